"""Writes the stretches that put the two swap-and-turn pictures right from whatever layout the first visit drew.

Nothing in them knows the layout: every move is taken on what the screen shows. First each square that stands
turned is picked up and turned until it stands upright, then let go. Then, slot by slot, the square that lies
over the slot, if it is not the slot's own, is picked up and swapped with the slot's own square. The last swap
makes the picture whole, and the puzzle goes back to its room.

    python3 scripts/swap-picture-stretches.py
"""
import pathlib

root = pathlib.Path(__file__).resolve().parent.parent
rooms = root / "tests/Orosi.Game.Tests/Walkthroughs/rooms"

# A quarter turn takes under a quarter of a second and a swap's flight half a second; these waits let each
# finish before the screen is looked at again.
TURN_WAIT = "0.3"
SWAP_WAIT = "0.6"


def stretch(number, scene, tiles, room, what):
    lines = [
        f"# starts in: {scene}",
        "# given: CurrentMissNum=3 Hint127=1 Hint128=1",
        f"# {what}, solved from whatever start the first visit drew, by what the screen shows: each square",
        "# standing turned is picked up and turned upright, then each slot in turn gets its own square by a swap",
        "# with whichever square lies over it. Written by scripts/swap-picture-stretches.py.",
        "wait 1.5",
        f"shot ch3-E-swap-{number}-start",
    ]
    for t in range(tiles):
        tile = f"Tiles/{t}"
        lines.append(f"if turned {tile}: tap {tile}")
        for _ in range(3):
            lines += [f"if turned {tile}: tap Turn", f"if shown Turn: wait {TURN_WAIT}"]
        lines.append(f"if shown Turn: tap {tile}")
    lines.append(f"shot ch3-E-swap-{number}-upright")
    for s in range(tiles):
        lines += [f"if over Tiles/{t} Slots/{s}: tap Tiles/{t}" for t in range(tiles) if t != s]
        lines += [f"if shown Turn: tap Tiles/{s}", f"wait {SWAP_WAIT}"]
    lines += ["wait 0.6", f"shot ch3-E-swap-{number}-whole", "wait 3", f"expect scene {room}"]
    (rooms / f"ch3-E-swap-{number}.txt").write_text("\n".join(lines) + "\n", encoding="utf-8")


stretch(2, "2-puzjabeja", 24, "Print Room M3", "Fereydoon's print of the radio tower")
stretch(4, "4-puzjabeja", 15, "9 - villa mahmood m3", "Mahmood's painting of the field")
