#!/usr/bin/env python3
"""Writes walkthroughs/chapter1.txt from the rooms' stretches (ch1-*.txt) and the walks between them."""
from stitching import walk, write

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


# In the order the story goes: a stretch, or a walk between two.
ROAD = [
    "ch1-01-pregame",
    "ch1-02-arrival",
    "ch1-03-hall",
    "expect key playercurrentMission=1\n",
    "ch1-04-call",
    "expect key playercurrentMission=2\n",
    # A step out of the front door and back in: the entrance's back button leads out, the gate in again.
    walk("To Entrance", "To House Exterior", "To Entrance", "To hall"),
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
    # The courtyard's way back is the kitchen door, even while the woodpile's corner leads into its list.
    walk("To Kitchen", "To Courtyard") + "key Escape\nwait 3\nexpect scene Kitchen\nwait 1\n" + walk("To Courtyard")
    + "tap woodpile-corner\nwait 3\nexpect scene Woodpile List\n",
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


write("chapter1.txt", HEAD, ROAD, "ch1-", "expect key playerCurrentMissNum=1\n" + "".join(f"expect key playerHint{n}=1\n" for n in range(26)))
