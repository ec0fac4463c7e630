"""Small signal tools. A signal is a list of samples; a curve is a function of time in seconds."""

import math
import random
from array import array

RATE = 44100


def read(path):
    """Reads raw 32-bit floats."""
    return list(array("f", path.read_bytes()))


def write(path, signal):
    """Writes raw 32-bit floats."""
    path.write_bytes(array("f", signal).tobytes())


def samples(seconds):
    return round(seconds * RATE)


def from_db(db):
    return 10 ** (db / 20)


def peak(signal):
    return max(map(abs, signal))


def rms(signal):
    return math.sqrt(sum(x * x for x in signal) / len(signal))


def curve(*points):
    """Eases through (time, value) points and then holds the last value."""

    def at(t):
        for (start, low), (end, high) in zip(points, points[1:]):
            if t < end:
                return low + (high - low) * (1 - math.cos(math.pi * (t - start) / (end - start))) / 2
        return points[-1][1]

    return at


def strike(decay, attack=0.001):
    """The level of something struck: a quick rise, then a fall with the given time constant."""
    return lambda t: min(1, t / attack) * math.exp(-t / decay)


def as_curve(value):
    return value if callable(value) else lambda t: value


def shape(signal, level):
    """Multiplies by a number or a curve."""
    level = as_curve(level)
    return [x * level(i / RATE) for i, x in enumerate(signal)]


def tone(seconds, pitch, harmonics=(1,)):
    """A sum of harmonics at a pitch in hertz, which is a number or a curve."""
    pitch = as_curve(pitch)
    signal, phase = [], 0
    for i in range(samples(seconds)):
        signal.append(sum(level * math.sin(n * phase) for n, level in enumerate(harmonics, 1)))
        phase += math.tau * pitch(i / RATE) / RATE
    return signal


def noise(seconds, seed):
    source = random.Random(seed)
    return [2 * source.random() - 1 for _ in range(samples(seconds))]


def ring(*modes):
    """A struck object, from its modes as (hertz, level, decay)."""
    return mix(*((0, level, shape(tone(7 * decay, hertz), strike(decay))) for hertz, level, decay in modes))


def mix(*layers):
    """Adds layers given as (start, peak level, signal)."""
    total = [0.0] * max(samples(start) + len(signal) for start, _, signal in layers)
    for start, level, signal in layers:
        gain = level / peak(signal)
        for i, x in enumerate(signal, samples(start)):
            total[i] += gain * x
    return total


def _state_variable(signal, hertz, q):
    """Yields (low, band, high) from a two-pole filter that stays stable while it is swept."""
    hertz = as_curve(hertz)
    first = second = 0
    for i, x in enumerate(signal):
        g = math.tan(math.pi * hertz(i / RATE) / RATE)
        high = (x - (1 / q + g) * first - second) / (1 + g / q + g * g)
        band = g * high + first
        low = g * band + second
        first, second = g * high + band, g * band + low
        yield low, band / q, high


def low_pass(signal, hertz, q=0.707):
    return [low for low, _, _ in _state_variable(signal, hertz, q)]


def band_pass(signal, hertz, q):
    return [band for _, band, _ in _state_variable(signal, hertz, q)]


def high_pass(signal, hertz, q=0.707):
    return [high for _, _, high in _state_variable(signal, hertz, q)]


def saturate(signal, drive):
    """Rounds off the peaks, which adds body and some rasp."""
    gain = drive / peak(signal)
    return [math.tanh(gain * x) for x in signal]


def fade_out(signal, seconds):
    end = (len(signal) - 1) / RATE
    return shape(signal, curve((0, 1), (end - seconds, 1), (end, 0)))
