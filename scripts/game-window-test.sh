#!/usr/bin/env bash
# Plays the game itself in a real window on a virtual display, from a first start: the logo and the intro
# run to the start menu, the real mouse taps the pool, and the camera must fly to the settings station.
# Leaves the screenshots in OUT_DIR.
#
#   scripts/game-window-test.sh [OUT_DIR]
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-$root/out/game-window-test}"
mkdir -p "$out"
data="$(mktemp -d)"

cleanup() {
    [ -n "${game_pid:-}" ] && kill "$game_pid" 2>/dev/null || true
    [ -n "${xvfb_pid:-}" ] && kill "$xvfb_pid" 2>/dev/null || true
    rm -rf "$data"
}
trap cleanup EXIT
fail() { echo "game-window-test: FAIL: $*" >&2; exit 1; }

. "$root/scripts/virtual-display.sh"
start_virtual_display "$out/xvfb.log"
export LIBGL_ALWAYS_SOFTWARE=1

program="$root/src/Orosi/bin/${CONFIGURATION:-Release}/net10.0/Orosi"
[ -x "$program" ] || fail "build the program first ($program)"
"$program" --data "$data" >"$out/game.log" 2>&1 &
game_pid=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --pid "$game_pid" 2>/dev/null | head -1) || true
[ -n "$window" ] || fail "no game window appeared: $(cat "$out/game.log")"
sleep 33   # the first start: the logo (5 s), the intro (about 17 s), the start menu settling (4 s)

shot() { import -window "$window" "$out/$1.png"; }
shot before
# The pool lies at (640, 600) on the 1280×720 screen, which the window shows 1:1.
xdotool mousemove --window "$window" 640 600
sleep 0.3
xdotool mousedown 1
sleep 0.15
xdotool mouseup 1
sleep 3
shot after

difference=$(compare -metric AE -fuzz 12% "$out/before.png" "$out/after.png" null: 2>&1 || true)
echo "game-window-test: ${difference%%.*} of 921600 pixels changed after the tap"
[ "${difference%%.*}" -gt 200000 ] || fail "the camera did not fly after the tap on the pool (see $out)"
kill -0 "$game_pid" 2>/dev/null || fail "the game closed by itself (see $out/game.log)"
echo "game-window-test: ok"
