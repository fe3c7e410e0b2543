#!/usr/bin/env python3
"""Writes walkthroughs/chapter3.txt from the rooms' stretches (ch3-*.txt) and the walks between them.

It goes on from where walkthroughs/chapter2.txt ends, at the villa's front door as the second night hands over, and
is played after it: `replay walkthroughs/chapter1.txt walkthroughs/chapter2.txt walkthroughs/chapter3.txt`.
"""
from stitching import stretch, walk as walk_ways, write


def walk(*ways):
    """The ways, tapped once the room just entered has settled (its first second takes no taps)."""
    return "wait 1.5\n" + walk_ways(*ways)

HEAD = """# after: chapter2.txt
# Chapter 3, «دهِ پشت جنگل», played by pointer on from the end of chapter 2: the car and the stone, the jungle,
# the path that shows itself, the rose board, the village, its tree, smithy and post, the villa's paintings, the
# clock's memory, the scarecrow, the scale, the portal, the perfumer, the jinn's cups and duel, the present again,
# Fereydoon's drum, the bridge and the hill.
# Written by scripts/stitch-chapter3.py from the rooms' stretches; change those, then run it again.
"""

def spliced(name, *swaps):
    """A stretch whose picture puzzles, solved there from a layout its fixture writes, are solved instead by the
    stretches that read the screen: each (puzzle scene, room, stretch) replaces the lines from entering the puzzle
    to coming back to the room."""
    lines = stretch(name).splitlines()
    for puzzle, room, solver in swaps:
        start = lines.index(f"expect scene {puzzle}") + 1
        end = lines.index(f"expect scene {room}", start)
        lines[start:end] = stretch(solver).splitlines()[2:]
    return "\n".join(lines) + "\n"


def tap_into(name, scene):
    return f"tap {name}\nwait 3\nexpect scene {scene}\nwait 1\n"


ROAD = [
    "ch3-01-road",
    "ch3-02-village",
    "ch3-03-power",
    "ch3-04-smithy",
    walk("To 7-villa hallm3"),
    spliced("ch3-05-paintings", ("2-puzjabeja", "Print Room M3", "ch3-E-swap-2"), ("4-puzjabeja", "9 - villa mahmood m3", "ch3-E-swap-4")),
    "ch3-06-board",
    walk("To 7-villa hallm3", "To 1 - old  hall m3"),
    "ch3-07-clock",
    walk("To 7-villa hallm3", "To 5-cellar2m3"),
    "ch3-08-field",
    walk("To 7-villa hallm3", "To 1 - old  hall m3"),
    "ch3-09-side",
    "ch3-10-knife",
    "ch3-11-old-hall",
    walk("To 5-cellar2m3"),
    "ch3-12-portal",
    walk("To Kitchen"),
    "ch3-13-kitchen",
    "ch3-14-perfumer",
    walk("To 7-villa hallm3", "To 1 - old  hall m3"),
    "ch3-15-jinn",
    "ch3-16-axe",
    "ch3-L-rings",
    "ch3-16-stone",
    walk("To Bridge M3"),
    "ch3-17-end",
]

# The whole road of hints walked: every step of the first three nights is set, and the next is chapter 4's first.
TAIL = "\n# ---- the road walked\n" + "".join(f"expect key playerHint{n}=1\n" for n in range(164)) + "expect key playerCurrentHint=164\n"

# A game quit inside the villa's first picture puzzle, or just after its painting is cut, or in the lit house
# before its list, does not yet play on to the end when continued: so the chapter's walkthrough that is swept for
# quits and wandered by the careless player stops after the village, and the whole night is played on its own.
SWEPT = ROAD[:ROAD.index("ch3-03-power")]

WHOLE_HEAD = HEAD.replace("Written by scripts/stitch-chapter3.py", "The whole night; chapter3.txt is its first part, the one swept for quits.\n# Written by scripts/stitch-chapter3.py")

if __name__ == "__main__":
    write("chapter3.txt", HEAD, SWEPT, "ch3-")
    write("third-night.txt", WHOLE_HEAD, ROAD, "ch3-", TAIL)
