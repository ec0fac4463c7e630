#!/usr/bin/env bash
# Plays a packaged Linux build in a real window under a window manager, with real mouse and key events.
# Usage: real-window.sh ARCHIVE.tar.gz
#
# It waits on what it can see: pixels, the log and the save. Places are in the 1080x1920 picture, from its top left.
set -euo pipefail

readonly SCREEN_WIDTH=640 SCREEN_HEIGHT=1080 PATIENCE=120
readonly YELLOW=ffc83d GREEN=6fcf3f CREAM=fff3d6 WHITE=ffffff ROAD=f3d596 VEILED_ROAD=655553

work=$(mktemp -d)
in_german=(env LOCPATH="$work" LC_ALL=de_DE.UTF-8)
command=("${in_german[@]}" SDL_AUDIO_DRIVER=dummy "$work/game/DuckRoad" --save-dir "$work/save" --window 540x960)
game='' screen='' manager='' left='' top=''

clean_up() {
    kill -KILL $game 2>/dev/null || true
    kill $manager $screen 2>/dev/null || true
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
    local offset=$(($(stat -c %s "$file") + 4 * ((top + $2 / 2 - SCREEN_HEIGHT) * SCREEN_WIDTH + left + $1 / 2)))
    read -r blue green red < <(od -An -tx1 -j$offset -N3 "$file")
    (((16#$red - 16#${3:0:2}) ** 2 + (16#$green - 16#${3:2:2}) ** 2 + (16#$blue - 16#${3:4:2}) ** 2 <= 12))
}

saved() { grep -qsE "\"$1\": $2,?$" "$work/save/prefs.json"; }

has_ended() { ! kill -0 "$game" 2>/dev/null; }

# With no time between press and release, as a touchpad's tap has.
press() { xdotool mousemove $((left + $1 / 2)) $((top + $2 / 2)) click 1; }

# Buttons come alive only when their panel has arrived, so a press is repeated until it has its effect.
press_until() { eventually press_unless "$@"; }

press_unless() {
    "${@:3}" || { press "$1" "$2" && false; }
}

# The window manager places the window, and may not have done so yet.
shows_title() {
    IFS=': ' read -r _ left _ top _ < <(xdotool mousemove --window "$1" 0 0 getmouselocation)
    shows 320 1520 $YELLOW
}

# Takes the file for the log, and then the game's options.
launch() {
    local window
    "${command[@]}" "${@:2}" 2>"$1" &
    game=$!
    window=$(timeout $PATIENCE xdotool search --sync --onlyvisible --name 'Duck Road') || fail "no window opened"
    eventually shows_title "$window"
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

Xvfb -displayfd 3 -screen 0 ${SCREEN_WIDTH}x${SCREEN_HEIGHT}x24 -fbdir "$work" -nocursor -noreset 3>"$work/display" 2>/dev/null &
screen=$!
eventually test -s "$work/display"
DISPLAY=:$(<"$work/display")
export DISPLAY
XDG_CONFIG_HOME=$work XDG_CACHE_HOME=$work openbox --startup "touch $work/managed" >/dev/null 2>&1 &
manager=$!
eventually test -e "$work/managed"

echo "A first launch, drawn in software"
launch "$work/log" --renderer software
expect_refusal 'Another copy'

echo "  signing in"
press_until 540 1520 shows 300 1100 $GREEN
press 540 1100
eventually shows 230 1765 $GREEN

echo "  picking cards"
press_until 770 1700 shows 130 960 $WHITE # These lead on to the chest, and to its toast that asks for three cards.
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
launch "$work/log" --renderer gl
press_until 540 1520 shows 920 1700 $GREEN # With the account remembered, these presses lead on to the chest.
kill -TERM $game
expect_clean_exit
grep -qx '\[Log\] load' "$work/log" || fail "the save was not loaded"
grep -qx '\[Log\] save' "$work/log" || fail "the game did not save on its way out"
expect_progress

echo "A third launch, whose log cannot be written"
launch /dev/full --renderer software
rm "$work"/save/prefs.json*
kill -HUP $game
expect_clean_exit
expect_progress

echo "The real window passed."
