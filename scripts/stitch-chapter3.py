#!/usr/bin/env python3
"""Writes walkthroughs/chapter3.txt from the rooms' stretches (ch3-*.txt) and the walks between them.

It goes on from where walkthroughs/chapter2.txt ends, at the villa's front door as the second night hands over, and
is played after it: `replay walkthroughs/chapter1.txt walkthroughs/chapter2.txt walkthroughs/chapter3.txt`.
"""
from stitching import walk, write

HEAD = """# after: chapter2.txt
# Chapter 3, «دهِ پشت جنگل», played by pointer on from the end of chapter 2: the car and the stone, the jungle,
# the path that shows itself, the rose board, the village, its tree, smithy and post, the villa's paintings, the
# clock's memory, the scarecrow, the scale, the portal, the perfumer, the jinn's cups and duel, the present again,
# Fereydoon's drum, the bridge and the hill.
# Written by scripts/stitch-chapter3.py from the rooms' stretches; change those, then run it again.
"""

def tap_into(name, scene):
    return f"tap {name}\nwait 3\nexpect scene {scene}\nwait 1\n"


ROAD = [
    "ch3-01-road",
    "ch3-02-village",
]

if __name__ == "__main__":
    write("chapter3.txt", HEAD, ROAD, "ch3-")
