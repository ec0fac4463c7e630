#!/usr/bin/env bash
# Plays a packaged Linux build in a real window, with real mouse and key events.
# Usage: real-window.sh ARCHIVE.tar.gz
#
# It waits on what it can see: pixels, the log and the save. Places are in the 1080x1920 picture, from its top left.
set -euo pipefail

readonly WIDTH=540 HEIGHT=960 PATIENCE=120
readonly YELLOW=ffc83d GREEN=6fcf3f CREAM=fff3d6 WHITE=ffffff ROAD=f3d596 VEILED_ROAD=655553

work=$(mktemp -d)
in_german=(env LOCPATH="$work" LC_ALL=de_DE.UTF-8)
command=("${in_german[@]}" SDL_AUDIO_DRIVER=dummy "$work/game/DuckRoad" --save-dir "$work/save" --window "${WIDTH}x$HEIGHT")
game='' window='' screen=''

clean_up() {
    kill -KILL $game 2>/dev/null || true
    kill $screen 2>/dev/null || true
    wait
    rm -rf "$work"
}
trap clean_up EXIT

fail() {
    echo "FAILED: $1" >&2
    cat "$work/log" >&2
    exit 1
}

not() { ! "$@"; }

eventually() {
    local deadline=$((SECONDS + PATIENCE))
    until "$@"; do
        ((SECONDS < deadline)) || fail "waited in vain for: $*"
        sleep 0.05
    done
}

# The X server keeps its screen in a file that ends with the pixels, four bytes each. Rounding is forgiven.
shows() {
    local file=$work/Xvfb_screen0 blue green red
    local offset=$(($(stat -c %s "$file") + 4 * (($2 / 2 - HEIGHT) * WIDTH + $1 / 2)))
    read -r blue green red < <(od -An -tx1 -j$offset -N3 "$file")
    (((16#$red - 16#${3:0:2}) ** 2 + (16#$green - 16#${3:2:2}) ** 2 + (16#$blue - 16#${3:4:2}) ** 2 <= 12))
}

saved() { grep -qsE "\"$1\": $2,?$" "$work/save/prefs.json"; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

press() { xdotool mousemove $(($1 / 2)) $(($2 / 2)) click 1; }

# Buttons come alive only when their panel has arrived, so a press is repeated until it has its effect.
press_until() { eventually press_unless "$@"; }

press_unless() {
    "${@:3}" || { press "$1" "$2" && false; }
}

launch() {
    "${command[@]}" "$@" 2>"$work/log" &
    game=$!
    window=$(timeout $PATIENCE xdotool search --sync --onlyvisible --name 'Duck Road') || fail "no window opened"
    xdotool windowmove "$window" 0 0 windowfocus --sync "$window"
    eventually shows 320 1520 $YELLOW
}

expect_clean_exit() {
    eventually has_ended
    wait "$game" || fail "the game exited with $?"
    game=''
    not grep -E '^\[(Error|Exception|Assert)\]|^Unhandled' "$work/log" || fail "the log holds errors"
}

expect_refusal() {
    local said
    said=$("${command[@]}" 2>&1) && fail "the game ran where it should have said: $1"
    [[ $said == *"$1"* && $said != *$'\n'* ]] || fail "expected one line with \"$1\", but got: $said"
}

expect_progress() {
    local entry
    for entry in 'level 2' 'lineID [1-9]' 'duckHp 2' 'duckHpLv 2' 'useEgg 10' 'rewardOdds 0\.05' 'first 0' '1-loginnumber 1'; do
        saved "${entry% *}" "${entry#* }" || fail "the save lacks $entry: $(cat "$work/save/prefs.json")"
    done
}

mkdir "$work/game"
touch "$work/log"
tar -xzf "$1" -C "$work/game" --strip-components 1
cd /

localedef -i de_DE -f UTF-8 "$work/de_DE.UTF-8"
[[ $("${in_german[@]}" locale decimal_point) == , ]] || fail "the locale with a decimal comma is not in force"

unset DISPLAY WAYLAND_DISPLAY
expect_refusal 'No display'

Xvfb -displayfd 3 -screen 0 ${WIDTH}x${HEIGHT}x24 -fbdir "$work" -nocursor -noreset 3>"$work/display" 2>/dev/null &
screen=$!
eventually test -s "$work/display"
DISPLAY=:$(<"$work/display")
export DISPLAY

echo "A first launch, drawn in software"
launch --renderer software
expect_refusal 'Another copy'

echo "  signing in"
press_until 540 1520 shows 300 1100 $GREEN
press 540 1100
eventually shows 230 1765 $GREEN

echo "  picking cards"
press 540 1100
press_until 770 1700 shows 130 960 $WHITE # The toast that asks for three cards.
press 230 560
press 230 950
press 540 950
press 770 1700

echo "  following the tutorial"
eventually shows 480 1580 $VEILED_ROAD
press_until 320 1790 shows 480 1580 $ROAD # The spotlight has moved on to the road.
press 590 1580
press 590 1506
press 215 1450
eventually saved first 0

echo "  buying an upgrade"
press_until 790 709 shows 130 960 $WHITE # The toast that refuses a second one.
press 964 495
eventually shows 460 1720 $CREAM

echo "  placing a nest and winning"
press 540 1790
press 590 1580
eventually not shows 460 1720 $CREAM
press 990 590
eventually saved level 2

echo "  quitting by the back key"
xdotool key Escape
press_until 730 1110 has_ended
expect_clean_exit
expect_progress

echo "A second launch, drawn with OpenGL"
launch --renderer gl
press_until 540 1520 shows 920 1700 $GREEN # With the account remembered, these presses lead on to the chest.
kill -TERM $game
expect_clean_exit
grep -qx '\[Log\] load' "$work/log" || fail "the save was not loaded"
grep -qx '\[Log\] save' "$work/log" || fail "the game did not save on its way out"
expect_progress

echo "The real window passed."
