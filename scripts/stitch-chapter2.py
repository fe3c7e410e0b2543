#!/usr/bin/env python3
"""Writes walkthroughs/chapter2.txt from the rooms' stretches (ch2-*.txt) and the walks between them.

It goes on from where walkthroughs/chapter1.txt ends, in "PreDemo M2" as the first night closes, and is played
after it: `replay walkthroughs/chapter1.txt walkthroughs/chapter2.txt`.
"""
from stitching import walk, write

HEAD = """# after: chapter1.txt
# Chapter 2, «خانه‌ی آن زمستان», played by pointer on from the end of chapter 1: the house of that winter,
# the carved door, the mirror and the house behind it, the four queens, the cellar, the hospital and the
# fortieth night, to the villa's front door and the hand-over to chapter 3.
# Written by scripts/stitch-chapter2.py from the rooms' stretches; change those, then run it again.
"""


def tap_into(name, scene):
    return f"tap {name}\nwait 3\nexpect scene {scene}\nwait 1\n"


# Through the bedroom's mirror; a glass that will not take the hand yet (too long behind it before) is
# tried again after a while in the warm room, as a player does.
MIRROR = ("tap Mirror Pass\nwait 3\n"
          "if shown Mirror Pass: tap Close Hint\nif shown Mirror Pass: wait 60\n"
          "if shown Mirror Pass: tap Mirror Pass\nif shown Mirror Pass: wait 3\n"
          "expect scene Mirror Bedroom M2\nwait 1\n")
HALL_TO_MIRROR = walk("To 2-Upstairs M2", "To 2-Bedroom M2") + MIRROR
MIRROR_TO_HALL = walk("To 2-Bedroom M2", "To 2-Upstairs M2", "To 2-InsideHall M2")

ROAD = [
    "ch2-01-waking",
    "ch2-02-entrance",
    "ch2-03-upstairs",
    "ch2-04-pieces",
    "ch2-05-books",
    walk("To 2-InsideHall M2"),
    "ch2-06-ruby",
    "ch2-07-yard",
    walk("To 2-Upstairs M2") + tap_into("To Door Jigsaw M2", "Door Jigsaw M2"),
    "ch2-08-jigsaw",
    walk("To 2-Bedroom M2"),
    "ch2-09-bedroom",
    "ch2-10-mirror-bedroom",
    "ch2-11-corridor",
    "ch2-12-fereydoon",
    "ch2-13-warning",
    walk("To Mirror Bedroom M2") + MIRROR_TO_HALL + walk("To 2-Study M2", "To 2-Yard M2") + tap_into("woodpile-way", "Yard List1 M2"),
    "ch2-14-yard-list1",
    walk("To 2-Study M2", "To 2-InsideHall M2", "To 2-MedallionRoom M2"),
    "ch2-15-ash",
    HALL_TO_MIRROR + walk("To Mirror Corridor M2"),
    "ch2-16-mirror-bathroom",
    walk("To Mirror Bedroom M2") + MIRROR_TO_HALL + walk("To 2-MedallionRoom M2", "To 2-Bathroom M2") + tap_into("shelf-way", "Bathroom List M2"),
    "ch2-17-bathroom-list",
    walk("To 2-MedallionRoom M2", "To 2-InsideHall M2") + HALL_TO_MIRROR + walk("To Mirror Corridor M2", "To Mirror Hall M2", "To Mirror Entrance M2"),
    "ch2-18-peep-show",
    walk("To Mirror Corridor M2", "To Mirror Fereydoon M2", "To Mirror Snowman M2", "To Mirror Yard M2"),
    "ch2-19-devil",
    walk("To Mirror Fereydoon M2", "To Mirror Corridor M2", "To Mirror Hall M2"),
    "ch2-20-fireplace",
    "ch2-21-fireplace-room",
    walk("To Mirror Corridor M2", "To Mirror Fereydoon M2", "To Mirror Snowman M2", "To Mirror Yard M2"),
    "ch2-22-kitchen-window",
    walk("To Mirror Fereydoon M2", "To Mirror Corridor M2", "To Mirror Bedroom M2") + MIRROR_TO_HALL + walk("To 2-Kitchen M2") + tap_into("table-way", "Kitchen List M2"),
    "ch2-23-kitchen-list",
    walk("To 2-InsideHall M2"),
    "ch2-24-quilt",
    "ch2-25-chest",
    walk("To 2-Study M2", "To 2-Yard M2") + tap_into("sledge-way", "Yard List2 M2"),
    "ch2-26-yard-list2",
    walk("To 2-Study M2", "To 2-InsideHall M2") + HALL_TO_MIRROR + walk("To Mirror Corridor M2", "To Mirror Fereydoon M2", "To Mirror Snowman M2", "To Mirror Yard M2"),
    "ch2-27-dig",
    walk("To Mirror Fereydoon M2", "To Mirror Corridor M2"),
    "ch2-28-ghost-key",
    walk("To 2-Bedroom M2"),
    "ch2-29-drawer",
    "ch2-30-under-bed",
    "ch2-31-queens",
    walk("To 2-InsideHall M2", "To 2-Entrance M2"),
    "ch2-32-storeroom",
    "ch2-33-cellar",
    walk("To 2-InsideHall M2", "To 2-Upstairs M2"),
    "ch2-34-fear",
    "ch2-35-hospital",
    "ch2-36-boss",
    "ch2-37-end",
]

write("chapter2.txt", HEAD, ROAD, "ch2-",
      "expect key playerCurrentMissNum=2\nexpect key playerLastScene=InsideCar M3\n"
      + "".join(f"expect key playerHint{n}=1\n" for n in range(96)))
