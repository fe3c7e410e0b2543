#!/usr/bin/env python3
"""Writes walkthroughs/chapter1.txt from the rooms' stretches and the walks between them.

Each stretch in tests/Orosi.Game.Tests/Walkthroughs/rooms/ch1-*.txt is played there from the state its
"# given:" line names; here they follow one another from a first start, so the given lines are dropped and
the profile's keys are checked under the profile this walkthrough makes ("player").
"""
import pathlib
import re

root = pathlib.Path(__file__).resolve().parent.parent
rooms = root / "tests/Orosi.Game.Tests/Walkthroughs/rooms"

HEAD = """# Chapter 1, «برف اول», played by pointer from a first start with an empty data folder: the logo and the
# intro, a new profile made in the start menu, the night in the flat, the drive, the villa, the call, the
# lists, the radio, the plates, the potion and the child's bed, to the hand-over to chapter 2.
# Written by scripts/stitch-chapter1.py from the rooms' stretches; change those, then run it again.
wait 0.1
expect scene 1-LogoPart
wait 5.5
expect scene Intro
wait 17
expect scene Start Menu
wait 4
tap lamp
wait 2.5
tap New Profile
wait 2.5
tap Name Field
type player
expect shown Name Accepted
tap Mode 0
expect shown Mode Tick 0
tap Finger Pad
wait 4
expect scene Loading Mission
wait for Handset
"""


def walk(*ways):
    """Taps through the villa's ways, each leading to the scene it names."""
    lines = []
    for way in ways:
        scene = way[len("To "):]
        lines += [f"tap {way}", "wait 3", f"expect scene {scene}", "wait 1"]
    return "\n".join(lines) + "\n"


# In the order the story goes: a stretch, or a walk between two.
ROAD = [
    "ch1-01-pregame",
    "ch1-02-arrival",
    "ch1-03-hall",
    "expect key playercurrentMission=1\n",
    "ch1-04-call",
    "expect key playercurrentMission=2\n",
    "ch1-05-cup",
    "ch1-06-kitchen",
    "ch1-07-shelf",
    walk("To hall", "To Radio Room"),
    "ch1-08-vase",
    "ch1-09-vase-list",
    # Back in the radio room with honey, ginger and violets, I wonder aloud what the recipe's last line was.
    "wait for Close Hint\ntap Close Hint\nwait 1\n" + walk("To hall", "To Kitchen", "To Courtyard", "To hayat2"),
    "ch1-10-ask",
    "expect key playercurrentMission=3\n",
    walk("To Kitchen", "To hall", "To 1-Pc-Fereydoon-Room"),
    "ch1-11-disk",
    walk("To Radio Room"),
    "ch1-12-radio",
    walk("To Kitchen", "To Courtyard") + "tap woodpile-corner\nwait 3\nexpect scene Woodpile List\n",
    "ch1-13-woodpile",
    "ch1-14-plates",
    "expect key playercurrentMission=4\n",
    walk("To Kitchen") + "tap Clutter\nwait 3\nexpect scene Kitchen Tray\n",
    "ch1-15-tray",
    walk("To Courtyard", "To hayat2"),
    "ch1-16-snow",
    walk("To Kitchen"),
    "ch1-17-kettle",
    "expect key playercurrentMission=5\n",
    "ch1-18-end",
]


def stretch(name):
    text = (rooms / f"{name}.txt").read_text(encoding="utf-8").splitlines()
    body = [l for l in text if not l.startswith("# starts in:") and not l.startswith("# given:")]
    body = [re.sub(r"^expect key Player", "expect key player", l) for l in body]
    return f"\n# ---- {name}\n" + "\n".join(body) + "\n"


def part(r):
    if r.startswith("ch1-"):
        return stretch(r)
    return r if r.startswith("expect ") else "\n# ---- walking on\n" + r


out = HEAD + "".join(part(r) for r in ROAD)
out += "expect key playerCurrentMissNum=1\n" + "".join(f"expect key playerHint{n}=1\n" for n in range(26))
(root / "walkthroughs/chapter1.txt").write_text(out, encoding="utf-8")
print(f"walkthroughs/chapter1.txt: {len(out.splitlines())} lines")
