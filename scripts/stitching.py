"""What the chapter walkthroughs are stitched from: the rooms' stretches and the walks between them.

Each stretch in tests/Orosi.Game.Tests/Walkthroughs/rooms/ is played there from the state its "# given:" line
names or the stretch its "# after:" line goes on from left; a chapter's walkthrough plays them one after another
from a first start, so those lines are dropped
and the profile's keys are checked under the profile the walkthrough makes ("player").
"""
import pathlib
import re

root = pathlib.Path(__file__).resolve().parent.parent
rooms = root / "tests/Orosi.Game.Tests/Walkthroughs/rooms"


def walk(*ways):
    """Taps through ways named "To <scene>", each leading to the scene it names."""
    lines = []
    for way in ways:
        scene = way[len("To "):]
        lines += [f"tap {way}", "wait 3", f"expect scene {scene}", "wait 1"]
    return "\n".join(lines) + "\n"


def stretch(name):
    text = (rooms / f"{name}.txt").read_text(encoding="utf-8").splitlines()
    body = [l for l in text if not l.startswith(("# starts in:", "# given:", "# after:"))]
    body = [re.sub(r"^expect key Player", "expect key player", l) for l in body]
    return f"\n# ---- {name}\n" + "\n".join(body) + "\n"


def part(r, prefix):
    """A road entry: a stretch by name, a closing check, or a walk between two stretches."""
    if r.startswith(prefix):
        return stretch(r)
    return r if r.startswith("expect ") else "\n# ---- walking on\n" + r


def write(name, head, road, prefix, tail=""):
    out = head + "".join(part(r, prefix) for r in road) + tail
    (root / "walkthroughs" / name).write_text(out, encoding="utf-8")
    print(f"walkthroughs/{name}: {len(out.splitlines())} lines")
