#!/usr/bin/env bash
# Opens the game's window for real on a virtual X display and checks it end to end: the test
# pattern host runs, the real mouse clicks at known window pixels and each click must land on the
# expected logical point, at 1280×720 and at a taller-than-16:9 size; keys and typed text arrive;
# screenshots are not blank and show the letterbox; Escape closes the window cleanly.
# It runs on Mesa's software OpenGL, drawing on the CPU by choice (OROSI_SOFTWARE=1), and drawing on
# the CPU because OpenGL cannot be loaded; the first run plays its sound into a file to check the
# sound device is fed; and the window must tell its least size. Then it times each drawing path left alone at 1280×720.
#
#   scripts/window-test.sh [OUT_DIR]    screenshots and logs go to OUT_DIR (default out/window-test)
set -euo pipefail

root="$(cd "$(dirname "$0")/.." && pwd)"
out="${1:-$root/out/window-test}"
mkdir -p "$out"
configuration="${CONFIGURATION:-Release}"

fail() {
    echo "window-test: FAIL: $*" >&2
    exit 1
}

need_tools() {
    local missing=()
    command -v Xvfb >/dev/null || missing+=(xvfb)
    command -v xdotool >/dev/null || missing+=(xdotool)
    command -v xprop >/dev/null || missing+=(x11-utils)
    command -v convert >/dev/null || missing+=(imagemagick)
    [ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || missing+=(libgl1-mesa-dri libglx-mesa0)
    if [ ${#missing[@]} -gt 0 ]; then
        [ "$(id -u)" = 0 ] || fail "needs ${missing[*]}"
        echo "window-test: installing ${missing[*]}"
        apt-get update -qq >/dev/null
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
    fi
}

xvfb_pid=""
game_pid=""
window=""
cleanup() {
    [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null || true
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
    wait 2>/dev/null || true
}
trap cleanup EXIT
. "$root/scripts/virtual-display.sh"

# Waits until FILE has more than COUNT lines; fails after a few seconds.
wait_for_lines() {
    local file=$1 count=$2
    for _ in $(seq 100); do
        [ "$(wc -l <"$file")" -gt "$count" ] && return
        kill -0 "$game_pid" 2>/dev/null || fail "the game exited early: $(cat "${file%.out}.err")"
        sleep 0.05
    done
    fail "no answer in $file after line $count"
}

# The colour of a screen pixel as "R G B".
pixel() {
    convert "$1" -format '%[fx:int(255*p{'"$2,$3"'}.r)] %[fx:int(255*p{'"$2,$3"'}.g)] %[fx:int(255*p{'"$2,$3"'}.b)]' info:
}

# Fails unless the pixel at X Y of SHOT is within 40 of R G B on each channel.
expect_colour() {
    local shot=$1 x=$2 y=$3 r=$4 g=$5 b=$6 what=$7
    read -r pr pg pb <<<"$(pixel "$shot" "$x" "$y")"
    for pair in "$pr $r" "$pg $g" "$pb $b"; do
        set -- $pair
        [ $(($1 > $2 ? $1 - $2 : $2 - $1)) -le 40 ] || fail "$what: pixel $x,$y of $shot is $pr $pg $pb, not $r $g $b"
    done
}

# start_game NAME EXPECTED_DRAWING [ENV=VALUE ...]: opens the test pattern and sets $window.
start_game() {
    local name=$1 drawing=$2
    shift 2
    local log="$out/$name.out" err="$out/$name.err"
    : >"$log"
    env OROSI_WINDOW_DEMO=1 OROSI_FRAME_TIMES=1 LIBGL_ALWAYS_SOFTWARE=1 "$@" "$program" >"$log" 2>"$err" &
    game_pid=$!
    window=$(timeout 30 xdotool search --sync --onlyvisible --pid "$game_pid" 2>/dev/null | head -1) || true
    [ -n "$window" ] || fail "$name: no window appeared: $(cat "$err")"
    grep -q "window: drawing with $drawing" "$err" || fail "$name: expected drawing with $drawing, got: $(grep 'window:' "$err")"
}

# close_game NAME: Escape must close the window and the program must exit cleanly.
close_game() {
    local name=$1 err="$out/$1.err"
    xdotool key --window "$window" Escape
    for _ in $(seq 100); do
        kill -0 "$game_pid" 2>/dev/null || break
        sleep 0.1
    done
    kill -0 "$game_pid" 2>/dev/null && fail "$name: the window did not close on Escape"
    wait "$game_pid" || fail "$name: exited with $?: $(cat "$err")"
    game_pid=""
    echo "window-test: $name: $(grep '^frames:' "$err")"
}

# measure NAME EXPECTED_DRAWING [ENV=VALUE ...]: frame times of the test pattern left alone at 1280×720.
measure() {
    start_game "$@"
    sleep "${MEASURE_SECONDS:-6}"
    close_game "$1"
}

# expect_least_size NAME: the window tells the window manager the least size it may be made, 960×540.
expect_least_size() {
    local hints
    hints=$(xprop -id "$window" WM_NORMAL_HINTS)
    grep -q "minimum size: 960 by 540" <<<"$hints" || fail "$1: the window's least size is not 960×540: $hints"
    echo "window-test: $1: least size 960×540"
}

# run_case NAME EXPECTED_DRAWING [ENV=VALUE ...]
run_case() {
    local name=$1
    start_game "$@"
    expect_least_size "$name"
    local log="$out/$name.out"

    # Window size, then clicks as window pixel X Y and the logical X Y they must land on.
    local cases=(
        "1280 720  640 360 640 360  100 620 100 100  1200 40 1200 680"
        "1000 900  500 450 640 360  100 200 128 680  900 700 1152 40"
    )
    for case in "${cases[@]}"; do
        set -- $case
        local width=$1 height=$2
        shift 2
        xdotool windowmove "$window" 0 0 windowsize "$window" "$width" "$height"
        for _ in $(seq 50); do
            xdotool getwindowgeometry "$window" | grep -q "Geometry: ${width}x$height" && break
            sleep 0.1
        done
        # Give the window a few frames to take its new size.
        sleep 0.5
        local last_x last_y
        while [ $# -gt 0 ]; do
            local wx=$1 wy=$2 lx=$3 ly=$4
            shift 4
            local before
            before=$(wc -l <"$log")
            xdotool mousemove --window "$window" "$wx" "$wy" click 1
            wait_for_lines "$log" "$before"
            local line
            line=$(sed -n "$((before + 1))p" "$log")
            awk -v line="$line" -v x="$lx" -v y="$ly" 'BEGIN {
                split(line, f, " ")
                d = (f[2] - x) ^ 2 + (f[3] - y) ^ 2
                exit !(f[1] == "click" && d <= 4)
            }' || fail "$name at ${width}x$height: window pixel $wx,$wy gave \"$line\", expected click $lx $ly"
            echo "window-test: $name ${width}x$height: window $wx,$wy -> $line"
            last_x=$wx last_y=$wy
        done

        sleep 0.3
        local shot="$out/$name-${width}x$height.png"
        import -window root "$shot"
        local spread
        spread=$(convert "$shot" -format '%[fx:standard_deviation]' info:)
        awk -v s="$spread" 'BEGIN { exit !(s > 0.05) }' || fail "$name: $shot is blank (spread $spread)"
        expect_colour "$shot" "$last_x" "$last_y" 232 184 74 "$name click marker"
        # The lower left square of the checkerboard is dark, the one right of it light.
        local box_bottom=$((height - (height - width * 720 / 1280) / 2))
        [ "$box_bottom" -le "$height" ] || box_bottom=$height
        local square=$((width * 80 / 1280))
        expect_colour "$shot" $((square + square / 2)) $((box_bottom - square / 2)) 107 74 47 "$name checkerboard"
        if [ "$height" -gt $((width * 720 / 1280 + 20)) ]; then
            expect_colour "$shot" $((width / 2)) 5 0 0 0 "$name letterbox bar"
        fi
    done

    local before
    before=$(wc -l <"$log")
    xdotool key --window "$window" a F11 F11 shift+b
    wait_for_lines "$log" $((before + 3))
    sleep 0.3
    local keys
    keys=$(tail -n +$((before + 1)) "$log" | tr '\n' '|')
    [ "$keys" = "key A|text a latin a|key B|text B latin B|" ] || fail "$name: keys gave \"$keys\""

    close_game "$name"

    # With SDL's file-writing sound driver standing in for a device, each click's tone must be in the file.
    if [ -n "${sound_file:-}" ]; then
        local sounding
        sounding=$(od -An -v -tf4 "$sound_file" | tr -s ' ' '\n' | awk '$1 != 0 && $1 != "" { n++ } END { print n + 0 }')
        [ "$sounding" -gt 4800 ] || fail "$name: the sound device got $sounding sounding samples"
        echo "window-test: $name: the sound device played $((sounding / 2)) sounding frames"
    fi
}

need_tools
dotnet build "$root/src/Orosi" -c "$configuration" -nologo -v quiet >"$out/build.log" 2>&1 || fail "build: $(tail -20 "$out/build.log")"
program="$root/src/Orosi/bin/$configuration/net10.0/Orosi"
start_virtual_display "$out/xvfb.log"
sound_file="$out/opengl-sound.raw" run_case opengl "OpenGL" SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$out/opengl-sound.raw"
run_case cpu "the CPU" OROSI_SOFTWARE=1
# OpenGL that cannot be loaded: the window must fall back to the CPU by itself.
run_case no-opengl "the CPU" SDL_OPENGL_LIBRARY=/nonexistent/libGL.so.1
measure opengl-1280x720 "OpenGL"
measure cpu-1280x720 "the CPU" OROSI_SOFTWARE=1
echo "window-test: ok"
