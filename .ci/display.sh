# Shared by the window checks (sourced, not run): the tools they need, a virtual display, the game's window,
# and pictures of the screen. Each check sets "work" to a scratch folder before sourcing this.

if command -v apt-get >/dev/null 2>&1 && [ "$(id -u)" = "0" ]; then
    need=""
    command -v Xvfb >/dev/null 2>&1 || need="$need xvfb"
    command -v xdotool >/dev/null 2>&1 || need="$need xdotool"
    [ -x /usr/bin/import ] && [ -x /usr/bin/compare ] || need="$need imagemagick"
    if [ -n "$need" ]; then
        apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $need >/dev/null
    fi
fi

xvfb_pid=""
game_pid=""
stop() {
    [ -n "$game_pid" ] && kill "$game_pid" 2>/dev/null || true
    [ -n "$xvfb_pid" ] && kill "$xvfb_pid" 2>/dev/null || true
    wait 2>/dev/null || true
    rm -rf "$work"
}
trap stop EXIT

fail() {
    echo "window: $1" >&2
    [ -f "$work/game.log" ] && cat "$work/game.log" >&2
    exit 1
}

# The server picks a free display number and writes it to the given descriptor once it is ready.
start_display() {
    Xvfb -displayfd 3 -screen 0 1280x800x24 -nolisten tcp 3>"$work/display" >"$work/xvfb.log" 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
    [ -s "$work/display" ] || { cat "$work/xvfb.log" >&2; fail "the virtual display did not start"; }
    export DISPLAY=":$(head -n1 "$work/display")"
}

# Starts the game at $1 on a scratch data folder (so no player's save is touched) and waits for its window
# to be drawn; sets "window".
start_game() {
    XDG_DATA_HOME="$work/data" "$1" >"$work/game.log" 2>&1 &
    game_pid=$!
    window=""
    for _ in $(seq 150); do
        window=$(xdotool search --name '^Halcyra$' 2>/dev/null | head -n1 || true)
        [ -n "$window" ] && break
        kill -0 "$game_pid" 2>/dev/null || fail "the game ended at start"
        sleep 0.2
    done
    [ -n "$window" ] || fail "no game window appeared"
    # Drawn: the picture is no single colour (the first scene, then the menu of tiles).
    local drawn=""
    for _ in $(seq 100); do
        shot "$work/drawn.png"
        if awk -v s="$(identify -format '%[fx:standard_deviation]' "$work/drawn.png")" 'BEGIN { exit !(s > 0.02) }'; then
            drawn=yes
            break
        fi
        sleep 0.2
    done
    [ -n "$drawn" ] || fail "the window stayed blank"
    sleep 2
    xdotool windowfocus --sync "$window" 2>/dev/null || true
}

shot() { import -silent -window root "$1"; }

# Waits until the screen differs from the picture $1 in more than a hundred pixels.
changed_from() {
    for _ in $(seq "${2:-50}"); do
        sleep 0.2
        shot "$work/now.png"
        local diff
        diff=$(compare -metric AE "$1" "$work/now.png" null: 2>&1 || true)
        [ "${diff%%.*}" -gt 100 ] 2>/dev/null && return 0
    done
    return 1
}

# Presses keys in the game's window, one at a time with a pause for the frame that answers each.
keys() {
    for k in "$@"; do
        xdotool key --window "$window" "$k"
        sleep 0.3
    done
}

alive() { kill -0 "$game_pid" 2>/dev/null || fail "the game ended while checked"; }
