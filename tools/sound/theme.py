"""Makes the played theme into a loop. Usage: theme.py PLAYED_FILE LOOP_FILE (raw stereo floats)."""

import sys
from pathlib import Path

from dsp import RATE, from_db, high_pass, read, rms, shape, write

# These follow scores/theme.abc, without its closing rest.
BARS = 24
BEATS_PER_BAR = 4
BEATS_PER_MINUTE = 126
LOOP_FRAMES = BARS * BEATS_PER_BAR * 60 * RATE // BEATS_PER_MINUTE

RMS_DB = -33


def fold(channel):
    """Lays what rings on after the last bar over the first, as if the band had played on."""
    loop = channel[:LOOP_FRAMES]
    for i, x in enumerate(channel[LOOP_FRAMES:]):
        loop[i] += x
    return loop


def main(played_file, loop_file):
    played = read(played_file)
    left, right = (fold(high_pass(played[side::2], 45)) for side in (0, 1))
    loop = [x for frame in zip(left, right) for x in frame]
    write(loop_file, shape(loop, from_db(RMS_DB) / rms(loop)))


if __name__ == "__main__":
    main(*map(Path, sys.argv[1:]))
