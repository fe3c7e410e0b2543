#!/usr/bin/env bash
# Plays the game itself in a real window on a virtual display: the real mouse taps the portrait in the
# first room, and the line it speaks must then be drawn. Leaves the screenshots in OUT_DIR.
#
#   scripts/game-window-test.sh [OUT_DIR]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-$root/out/game-window-test}"
mkdir -p "$out"
data="$(mktemp -d)"
display=":93"

cleanup() {
    [ -n "${game_pid:-}" ] && kill "$game_pid" 2>/dev/null || true
    [ -n "${xvfb_pid:-}" ] && kill "$xvfb_pid" 2>/dev/null || true
    rm -rf "$data"
}
trap cleanup EXIT
fail() { echo "game-window-test: FAIL: $*" >&2; exit 1; }

Xvfb "$display" -screen 0 1600x900x24 >/dev/null 2>&1 &
xvfb_pid=$!
export DISPLAY="$display" LIBGL_ALWAYS_SOFTWARE=1
sleep 1

program="$root/src/Orosi/bin/${CONFIGURATION:-Release}/net10.0/Orosi"
[ -x "$program" ] || fail "build the program first ($program)"
"$program" --data "$data" >"$out/game.log" 2>&1 &
game_pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$game_pid" 2>/dev/null | head -1) || true
[ -n "$window" ] || fail "no game window appeared: $(cat "$out/game.log")"
sleep 4   # the first room bakes and settles

# The line under the carpet before and after the tap: the same crop of the window, compared.
shot() { import -window "$window" "$out/$1.png"; convert "$out/$1.png" -crop 700x60+290+630 +repage "$out/$1-line.png"; }
shot before
# The portrait hangs at (950, 224) on the 1280×720 screen, which the window shows 1:1.
xdotool mousemove --window "$window" 950 224
sleep 0.3
xdotool mousedown 1
sleep 0.15
xdotool mouseup 1
sleep 1.5
shot after

difference=$(compare -metric AE -fuzz 10% "$out/before-line.png" "$out/after-line.png" null: 2>&1 || true)
echo "game-window-test: $difference pixels of the line's place changed after the tap"
[ "${difference%%.*}" -gt 500 ] || fail "the portrait's line did not appear (see $out)"
kill -0 "$game_pid" 2>/dev/null || fail "the game closed by itself (see $out/game.log)"
echo "game-window-test: ok"
