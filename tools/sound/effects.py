"""Makes the twelve effects. Usage: effects.py PLAYED_SCORES_DIR OUTPUT_DIR (raw floats).

Pitched effects keep to F major, the key of the theme that they are heard over.
"""

import math
import sys
from itertools import accumulate
from pathlib import Path

from dsp import (band_pass, curve, fade_out, from_db, high_pass, low_pass, mix, noise, peak, read,
                 ring, samples, saturate, shape, strike, tone, write)

LOUDNESS_DB = -18
# Leaves room under -6 dB for the overshoot of Vorbis.
CEILING_DB = -6.8
# The game stops a source once its length has passed, so a stop that is a frame early must cut nothing.
CLOSING_SILENCE = 0.04


def swoosh():
    """Air that sweeps up and away."""
    sweep = curve((0, 450), (0.14, 2300), (0.36, 800))
    air = low_pass(band_pass(noise(0.36, seed=1), sweep, 2.2), 5000)
    whistle = band_pass(noise(0.36, seed=2), lambda t: 0.6 * sweep(t), 9)
    return shape(mix((0, 1, air), (0, 0.5, whistle)), curve((0, 0.25), (0.11, 1), (0.36, 0)))


def pop():
    """A round bubble, with little treble to tire the ear."""
    bubble = tone(0.1, curve((0, 330), (0.04, 880)), (1, 0.15))
    return mix((0, 1, shape(bubble, strike(0.026, attack=0.003))), (0, 0.15, ring((1750, 1, 0.003))))


def coin():
    """Two bright chinks, C and then F."""

    def chink(hertz, decay):
        return ring((hertz, 1, decay), (2 * hertz, 0.4, 0.7 * decay),
                    (2.76 * hertz, 0.3, 0.5 * decay), (5.4 * hertz, 0.12, 0.25 * decay))

    return mix((0, 0.75, chink(1046.5, 0.03)), (0.06, 1, chink(1396.9, 0.06)))


def quack():
    """A rough, buzzing voice through a bill that opens ("kwa") and snaps shut ("ck")."""
    length = 0.25
    contour = curve((0, 225), (0.04, 290), (0.15, 255), (length, 185))
    jitter = mix((0, 0.06, low_pass(noise(length + 0.01, seed=3), 250)))

    def half_pitch(t):
        return contour(t) * (1 + jitter[samples(t)]) / 2

    # Weak partials halfway between the harmonics make every other pulse differ: the croak.
    harmonics = [(0.28 if n % 2 else 1) / n ** 0.45 for n in range(1, 57)]
    voice = mix((0, 1, tone(length, half_pitch, harmonics)), (0, 0.05, noise(length, seed=4)))
    bill = mix(
        (0, 0.9, band_pass(voice, curve((0, 480), (0.055, 1080), (0.17, 1000), (length, 650)), 6)),
        (0, 1.0, band_pass(voice, curve((0, 950), (0.06, 1800), (0.17, 1700), (length, 1500)), 8)),
        (0, 0.55, band_pass(voice, curve((0, 2300), (0.06, 2750), (length, 2500)), 9)))
    call = low_pass(high_pass(saturate(bill, 2.6), 420), 5200)
    call = shape(call, curve((0, 0.2), (0.025, 1), (0.16, 0.85), (0.235, 0)))
    click = shape(band_pass(noise(0.04, seed=5), 1900, 3), strike(0.006))
    return mix((0, 0.3, click), (0, 1, call), (0.225, 0.2, click))


def puff():
    """A soft thump in a cloud of breath that darkens as it clears."""
    cloud = low_pass(high_pass(noise(0.34, seed=6), 220), curve((0, 3400), (0.09, 1300), (0.34, 500)), 1.1)
    thump = tone(0.2, curve((0, 300), (0.08, 120)))
    return mix((0, 1, shape(saturate(cloud, 2), strike(0.085, attack=0.01))),
               (0, 0.4, shape(thump, strike(0.03, attack=0.004))))


def nest():
    """Straw set down with a plump thud, and a small chime."""
    thud = shape(tone(0.3, curve((0, 420), (0.05, 175)), (1, 0.45, 0.2)), strike(0.04, attack=0.002))
    straw = band_pass([x ** 9 for x in noise(0.3, seed=7)], 3600, 1.2)
    chime = ring((698.5, 1, 0.05), (1046.5, 0.5, 0.045), (2794, 0.2, 0.02))
    return mix((0, 1, thud), (0, 0.4, shape(straw, strike(0.05))), (0.055, 0.7, chime))


def chest():
    """A latch, the creak of a hinge and the knock of a wooden lid."""

    def wood(size, decay):
        return ring((195 / size, 0.8, decay), (410 / size, 1, 0.8 * decay), (680 / size, 0.8, 0.6 * decay),
                    (1130 / size, 0.55, 0.4 * decay), (1870 / size, 0.3, 0.25 * decay))

    # A creak is the hinge sticking and slipping, faster as the lid swings.
    slip = wood(0.55, 0.006)
    slips = accumulate(0.015 * 0.94 ** n for n in range(17))
    creak = mix(*((start, 0.5 + 0.5 * math.sin(math.pi * n / 17), slip) for n, start in enumerate(slips)))
    lid = saturate(wood(1, 0.035), 2)
    return mix((0, 0.8, wood(0.6, 0.016)), (0.02, 0.6, creak), (0.2, 1, lid), (0.265, 0.3, lid))


def refusal():
    """A mild "uh-uh": two hollow notes, A down to F."""

    def note(hertz, length):
        voice = tone(length, curve((0, 1.04 * hertz), (0.025, hertz)), (1, 0.2, 0.3, 0.05, 0.08))
        return shape(voice, curve((0, 0), (0.008, 1), (0.45 * length, 0.7), (length, 0)))

    return mix((0, 1, note(440, 0.11)), (0.13, 1, note(349.2, 0.2)))


def flick():
    """The snap of a card, over in 50 ms so that a run of them stays crisp."""
    paper = low_pass(band_pass(noise(0.05, seed=8), curve((0, 1500), (0.035, 4200)), 1.6), 7500)
    paper = shape(saturate(paper, 2.5), curve((0, 0.4), (0.012, 1), (0.05, 0)))
    return mix((0, 1, paper), (0, 0.6, ring((880, 1, 0.007), (1560, 0.5, 0.004))))


def jingle(played_file, length, fade):
    """The start of a played score, in mono."""
    played = read(played_file)
    mono = [left + right for left, right in zip(played[::2], played[1::2])]
    return fade_out(mono[:samples(length)], fade)


def loudness(signal):
    """The RMS of the loudest tenth of a second, with the bass discounted and the treble stressed."""
    body = high_pass(signal, 120)
    treble = high_pass(body, 1500)
    window = samples(0.1)
    power = [x * x + 1.2 * y * y for x, y in zip(body, treble)] + [0] * window
    energy = list(accumulate(power, initial=0))
    return math.sqrt(max(after - before for before, after in zip(energy, energy[window:])) / window)


def master(signal, trim_db):
    """Cuts the silence from both ends, sets the level and adds the closing silence."""
    signal = high_pass(signal, 60)
    top = peak(signal)
    first = next(i for i, x in enumerate(signal) if abs(x) > from_db(-40) * top)
    last = max(i for i, x in enumerate(signal) if abs(x) > from_db(-54) * top)
    signal = fade_out(shape(signal[first:last], curve((0, 0), (0.001, 1))), 0.015)
    gain = min(from_db(LOUDNESS_DB + trim_db) / loudness(signal), from_db(CEILING_DB) / peak(signal))
    return shape(signal, gain) + [0.0] * samples(CLOSING_SILENCE)


def main(played_dir, output_dir):
    # The trims, in decibels, hold back what is heard often or several at a time, and lift the jingles.
    effects = {
        "boss_artur_appear": (jingle(played_dir / "upgrade.f32", 1.0, fade=0.45), 1),
        "boss_artur_throw": (swoosh(), -1),
        "button_1": (pop(), -1),
        "coin": (coin(), 0),
        "duck": (quack(), 0),
        "failed": (jingle(played_dir / "failed.f32", 2.5, fade=0.35), 1),
        "fog": (puff(), -2),
        "gold_card": (nest(), 0),
        "interface1": (chest(), 0),
        "miss": (refusal(), -1),
        "switch-character": (flick(), -3),
        "win": (jingle(played_dir / "win.f32", 2.5, fade=0.6), 2),
    }
    for name, (signal, trim_db) in effects.items():
        write(output_dir / f"{name}.f32", master(signal, trim_db))


if __name__ == "__main__":
    main(*map(Path, sys.argv[1:]))
