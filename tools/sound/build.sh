#!/usr/bin/env bash
# Regenerates assets/Sound/*.ogg and assets/Music/theme.ogg from the sources beside this script.
#
#   scores/*.abc   the theme and the jingles, played on the FluidR3 GM sound font
#   effects.py     synthesises the other effects, and trims and levels all twelve
#   theme.py       makes the played theme into a loop and levels it
#
# Set SOUND_FONT if FluidR3_GM.sf2 is not where Debian puts it.
set -euo pipefail

here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
assets=$here/../../assets
sound_font=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}

fail() {
    echo "build.sh: $1" >&2
    exit 1
}

need() {
    command -v "$1" >/dev/null || fail "$1 is missing (Debian package $2)"
}

# Plays a score into raw stereo floats in the work directory.
play() {
    local name log
    name=$(basename "$1" .abc)
    # abc2midi reports a faulty score, such as a short bar, and still succeeds.
    if ! log=$(abc2midi "$1" -o "$work/$name.mid" 2>&1) || grep -qE 'Error|Warning' <<<"$log"; then
        fail "$name.abc: $log"
    fi
    fluidsynth -niq -r 44100 -g 0.5 -C 0 -T raw -O float -F "$work/$name.f32" \
        -o synth.reverb.room-size=0.5 -o synth.reverb.damp=0.4 -o synth.reverb.level=0.6 \
        "$sound_font" "$work/$name.mid"
}

# Arguments: raw floats, channels, Vorbis quality, Ogg file. With -R every run gives the same bytes.
encode() {
    mkdir -p "$(dirname "$4")"
    sox -R -r 44100 -c "$2" "$1" -C "$3" --comment '' "$4"
}

need abc2midi abcmidi
need fluidsynth fluidsynth
need sox sox
need python3 python3
[[ -f $sound_font ]] || fail "$sound_font is missing (Debian package fluid-soundfont-gm)"

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir "$work/effects"

for score in "$here"/scores/*.abc; do
    play "$score"
done

python3 -B "$here/effects.py" "$work" "$work/effects"
python3 -B "$here/theme.py" "$work/theme.f32" "$work/loop.f32"

for effect in "$work"/effects/*.f32; do
    encode "$effect" 1 6 "$assets/Sound/$(basename "$effect" .f32).ogg"
done
encode "$work/loop.f32" 2 3 "$assets/Music/theme.ogg"

echo "Wrote assets/Sound and assets/Music."
