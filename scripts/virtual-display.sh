# Sourced by the window scripts: start_virtual_display LOG starts Xvfb on a display number no other X server
# holds, exports DISPLAY and sets xvfb_pid. Xvfb chooses the number itself and names it once it listens, so
# two runs on one machine never race for the same display.
start_virtual_display() {
    local log=$1 named
    named=$(mktemp)
    Xvfb -displayfd 3 -screen 0 1600x900x24 -nolisten tcp 3>"$named" >"$log" 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 200); do
        if [ -s "$named" ]; then
            export DISPLAY=":$(head -1 "$named")"
            rm -f "$named"
            return
        fi
        kill -0 "$xvfb_pid" 2>/dev/null || break
        sleep 0.1
    done
    rm -f "$named"
    echo "no virtual display: Xvfb $(kill -0 "$xvfb_pid" 2>/dev/null && echo "named none in 20 s" || echo "stopped"): $(cat "$log")" >&2
    exit 1
}
