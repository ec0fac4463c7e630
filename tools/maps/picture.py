"""Paints a map: ground, terrain, road, and then the props from back to front."""

import math
import random

import geometry
import roads
import svg
from geometry import Box
from layout import COVERED, ENEMY, HEIGHT, KINGS, PLAYER, WIDTH

ATTEMPTS = 400
CANDIDATES = 3
SMALL = 40  # Props up to this height are ground cover, which may lie under the interface.
CLEARINGS = [Box.around(base, 300, 180) for base in (PLAYER, ENEMY)]


def paint(level):
    rng = random.Random(level.number)
    layers = [
        f'<rect width="{WIDTH}" height="{HEIGHT}" fill="{level.ground}"/>',
        _patches(level.patches, rng),
        *(area.markup for area in level.terrain),
        *roads.draw(level, rng),
        *level.bridges,
    ]
    standing = sorted(_scatter(level, rng), key=lambda placed: placed.y)
    definitions = dict.fromkeys(placed.prop.definition for placed in standing)
    return svg.document(definitions, layers + [placed.markup for placed in standing])


def _patches(colour, rng):
    """Soft blotches, one pair to each cell of a loose grid."""
    ovals = []
    for row, y in enumerate(range(60, HEIGHT + 100, 240)):
        for x in range(row % 2 * 220, WIDTH + 100, 440):
            cx, cy, size = x + rng.uniform(-80, 80), y + rng.uniform(-60, 60), rng.uniform(70, 140)
            ovals += [svg.oval((cx, cy), size, size * 0.4),
                      svg.oval((cx + rng.choice((-0.6, 0.6)) * size, cy + size * 0.3), size * 0.7, size * 0.3)]
    return svg.fill("".join(ovals), colour)


def _scatter(level, rng):
    """The map's own props plus the scattered ones, each in the emptiest of a few places where it fits."""
    standing = list(level.props)
    for prop, count in level.scatter:
        for _ in range(count):
            candidates = _candidates(prop, level, standing, rng)
            if not candidates:
                break
            standing.append(max(candidates, key=lambda new: min(
                math.dist(new.box.centre, old.box.centre) for old in standing)))
    return standing


def _candidates(prop, level, standing, rng):
    taken = [*(KINGS if prop.height <= SMALL else COVERED).values(), *CLEARINGS, *(old.box for old in standing)]
    found = []
    for _ in range(ATTEMPTS):
        new = prop.at(rng.uniform(20, WIDTH - 20), rng.uniform(30, HEIGHT - 10),
                      round(rng.uniform(0.85, 1.1), 2), rng.random() < 0.5)
        if _fits(new.box, level, taken):
            found.append(new)
            if len(found) == CANDIDATES:
                break
    return found


def _fits(box, level, taken):
    return (not any(map(box.grown(8).overlaps, taken))
            and not any(geometry.inside(area.outline, corner)
                        for area in level.terrain if area.outline for corner in box.grown(20).corners)
            and level.clearance(box) > 16)
