"""Draws roads, their surfaces and their bridges."""

import math

import geometry
import svg
from layout import ENEMY, PLAYER, ROAD_WIDTH, WIDTH

EDGE = 7
VERGE = 9
ACROSS = math.pi / 2


def draw(level, rng):
    """Verge, edge and surface go down in turn for all routes at once, so that forks join without a seam."""
    paving = level.paving
    lines = "".join(map(svg.polyline, [*level.routes, *level.aprons]))
    layers = [svg.stroke(lines, colour, ROAD_WIDTH + 2 * margin)
              for colour, margin in ((paving.verge, VERGE), (paving.edge, 0), (paving.surface, -EDGE))]
    return [*layers, paving.texture(level, paving.detail, rng)]


def _stations(level, spacing):
    """Evenly spaced (point, heading) pairs over the whole road, with shared stretches visited once."""
    found = []
    for line in level.routes:
        earlier = [point for point, _ in found]
        found += [(point, angle) for point, angle in geometry.walk(line, spacing)
                  if all(math.dist(point, other) > max(spacing * 0.8, 56) for other in earlier)]
    return found


def pebbles(level, colour, rng):
    large, small = [], []
    for point, angle in _stations(level, 62):
        start = geometry.step(point, angle + ACROSS, rng.uniform(-42, 42))
        end = geometry.step(start, angle + rng.uniform(-0.5, 0.5), rng.uniform(3, 10))
        (large if rng.random() < 0.6 else small).append(svg.polyline([start, end]))
    return svg.stroke("".join(large), colour, 13) + svg.stroke("".join(small), colour, 8)


def ruts(level, colour, rng):
    marks = []
    for line in level.routes:
        stations = list(geometry.walk(line, 16))
        for start in range(0, len(stations) - 6, 8):
            for side in (-27, 27):
                run = stations[start + rng.randrange(2):start + rng.randrange(5, 8)]
                marks.append(svg.polyline(geometry.step(point, angle + ACROSS, side) for point, angle in run))
    return svg.stroke("".join(marks), colour, 8)


def footprints(level, colour, rng):
    toes = []
    for index, (point, angle) in enumerate(_stations(level, 52)):
        heel = geometry.step(point, angle + ACROSS, (17 if index % 2 else -17) + rng.uniform(-3, 3))
        left, middle, right = (geometry.step(heel, angle + spread, 17) for spread in (-0.6, 0, 0.6))
        toes.append(svg.polyline([left, heel, right]) + svg.polyline([heel, middle]))
    return svg.stroke("".join(toes), colour, 5)


def planks(level, colour, _rng):
    reach = ROAD_WIDTH / 2 - EDGE
    joints, nails = [], []
    for line in level.routes:
        for point, angle in geometry.walk(line, 36):
            if min(math.dist(point, base) for base in (PLAYER, ENEMY)) < 20:
                continue
            joints.append(svg.polyline(geometry.step(point, angle + ACROSS, side) for side in (-reach, reach)))
            middle = geometry.step(point, angle, 18)
            nails += [f"M{svg.pair(geometry.step(middle, angle + ACROSS, side))}h1" for side in (-46, 46)]
    return svg.stroke("".join(joints), colour, 4) + svg.stroke("".join(nails), colour, 6)


def cobbles(level, colour, rng):
    stones = []
    for row, y in enumerate(range(0, int(PLAYER[1]) + 80, 28)):
        nearby = [point for point in level.centreline if abs(point[1] - y) < 45]
        for x in range(row % 2 * 20, WIDTH, 40):
            if any(math.dist((x, y), point) < 43 for point in nearby) and rng.random() < 0.62:
                stones.append(f"M{x - 6} {y}h12")
    return svg.stroke("".join(stones), colour, 20)


def flagstones(level, colour, rng):
    stones = []
    for index, (point, angle) in enumerate(_stations(level, 58)):
        centre = geometry.step(point, angle + ACROSS, rng.uniform(10, 30) * (1 if index % 2 else -1))
        stones.append(svg.oval(centre, rng.uniform(15, 25), rng.uniform(11, 16)))
    return svg.fill("".join(stones), colour)


def bridge(x, y, span):
    """A plank bridge that carries an upright stretch of road, centred on (x, y)."""
    top = -span // 2
    joints = "".join(f"M-70 {top + offset}h140" for offset in range(26, span - 10, 26))
    rails = f"M-74 {top}v{span}M74 {top}v{span}"
    posts = "".join(svg.oval((side, along), 13, 13) for side in (-74, 74) for along in (top, 0, -top))
    return f"""<g transform="translate({x} {y})">
        <rect x="-70" y="{top + 30}" width="172" height="{span - 50}" rx="14" fill="#000" fill-opacity=".13"/>
        <rect x="-74" y="{top}" width="148" height="{span}" fill="#e3ad68" stroke="{svg.INK}" stroke-width="5"/>
        {svg.stroke(joints, "#b97f40", 4)}{svg.stroke(rails, svg.INK, 20)}{svg.stroke(rails, "#a9703a", 10)}
        <path d="{posts}" fill="#c98a45" stroke="{svg.INK}" stroke-width="5"/></g>"""
