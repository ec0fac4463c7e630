"""The rules that every map obeys. Each check yields a sentence for each fault it finds."""

import heapq
import itertools
import math
from xml.etree import ElementTree

import geometry
from geometry import Box
from layout import COVERED, ENEMY, HEIGHT, INTERFACE, KINGS, NEST_SIZE, PLAYER, ROAD_WIDTH, UNIT, WIDTH
from layout import to_picture, to_world

# In world units.
ROUTE_LENGTH = (15, 26)
WAYPOINT_GAP = 0.08
STRETCH_GAP = 1.2
JUNCTION_REACH = 3  # Stretches this close to each other along the road belong to one bend or junction.
NEST_BASE_GAP = 1.5
NEST_GAP = 1.1

DIAGONAL_MARGIN = 2  # Degrees. On a diagonal a duck would flicker between its front and side views.
SHARPEST_BEND = 25  # Degrees from one segment to the next.
NEST_COUNT = (6, 8)
MOST_BYTES = 60_000
MOST_SHAPES = 1200
SHAPES = {"path", "rect", "circle", "ellipse"}
CONTAINERS = {"svg", "defs", "g", "use"}
SCREEN = Box(0, 0, WIDTH, HEIGHT)


def faults(level, picture):
    for check in (_routes, _spacing, _cover, _nests, _nest_shares, _props):
        yield from check(level)
    yield from _picture(picture)


def shape_count(picture):
    """How many shapes the renderer draws, with every reference expanded."""
    root = ElementTree.fromstring(picture)
    named = {element.get("id"): element for element in root.iter()}

    def count(element):
        if _tag(element) == "use":
            return count(named[element.get("{http://www.w3.org/1999/xlink}href")[1:]])
        return 0 if _tag(element) == "defs" else (_tag(element) in SHAPES) + sum(map(count, element))

    return count(root)


def _tag(element):
    return element.tag.rpartition("}")[2]


def _at(point):
    return f"({point[0]:.0f}, {point[1]:.0f})"


def _on_screen(box):
    return all(SCREEN.distance(corner) == 0 for corner in box.corners)


def _routes(level):
    for exact in level.routes:
        line = [to_picture(*to_world(point)) for point in exact]
        units = geometry.length(line) / UNIT
        if not ROUTE_LENGTH[0] <= units <= ROUTE_LENGTH[1]:
            yield f"a route is {units:.1f} units long"
        if (line[0], line[-1]) != (PLAYER, ENEMY):
            yield "a route does not join the bases"
        for a, b in geometry.segments(line):
            if math.dist(a, b) < WAYPOINT_GAP * UNIT:
                yield f"waypoints crowd at {_at(a)}"
            if geometry.off_diagonal(a, b) <= DIAGONAL_MARGIN:
                yield f"the segment at {_at(a)} is diagonal"
        for a, b, c in zip(line, line[1:], line[2:]):
            if math.cos(geometry.heading(b, c) - geometry.heading(a, b)) < math.cos(math.radians(SHARPEST_BEND)):
                yield f"the corner at {_at(b)} is sharp"


def _spacing(level):
    """Two places that are close across the grass must be close along the road as well."""
    points = level.centreline
    gaps = [[math.dist(a, b) for b in points] for a in points]
    links = [[(other, gap) for other, gap in enumerate(row) if gap < 14] for row in gaps]
    for start, row in enumerate(gaps):
        reached, frontier = set(), [(0, start)]
        while frontier and frontier[0][0] <= JUNCTION_REACH * UNIT:
            travelled, here = heapq.heappop(frontier)
            if here not in reached:
                reached.add(here)
                for other, gap in links[here]:
                    heapq.heappush(frontier, (travelled + gap, other))
        for other, gap in enumerate(row):
            if gap < STRETCH_GAP * UNIT and other not in reached:
                yield f"the road at {_at(points[start])} is too close to the road at {_at(points[other])}"
                return


def _cover(level):
    for name, box in INTERFACE.items():
        if level.clearance(box) < 0:
            yield f"the road runs under the {name}"
    for (name, box), base in zip(KINGS.items(), (PLAYER, ENEMY)):
        if any(box.distance(point) < ROAD_WIDTH / 2 and math.dist(point, base) > NEST_BASE_GAP * UNIT
               for point in level.centreline):
            yield f"the road brushes the {name}"
    if not all(_on_screen(Box.around(point, ROAD_WIDTH, ROAD_WIDTH)) for point in level.centreline):
        yield "the road leaves the screen"


def _nests(level):
    if not NEST_COUNT[0] <= len(level.points) <= NEST_COUNT[1]:
        yield f"there are {len(level.points)} nest points"
    for point in level.points:
        box = Box.around(point, *NEST_SIZE)
        if min(math.dist(point, base) for base in (PLAYER, ENEMY)) < NEST_BASE_GAP * UNIT:
            yield f"the nest at {_at(point)} is too close to a base"
        if not _on_screen(box):
            yield f"the nest at {_at(point)} leaves the screen"
        for name, cover in COVERED.items():
            if box.overlaps(cover):
                yield f"the nest at {_at(point)} is under the {name}"
    for a, b in itertools.combinations(level.points, 2):
        if math.dist(a, b) < NEST_GAP * UNIT:
            yield f"the nests at {_at(a)} and {_at(b)} are too close"


def _nest_shares(level):
    """Every route meets its nests in the listed order: the first and last are shared, and one is its own."""
    met = [_nests_along(line, level.points) for line in level.routes]
    for index, nests in enumerate(met):
        order = list(nests)
        if order != sorted(order, key=nests.get):
            yield f"route {index} meets the nests out of order"
        if not (nests.get(0, 1) < 0.5 < nests.get(len(level.points) - 1, 0)):
            yield f"route {index} misses the first or the last nest on its half"
        if not set(nests).difference(*met[:index], *met[index + 1:]):
            yield f"route {index} has no nest of its own"


def _nests_along(line, points):
    """For each nest on a route, by index, how far along it lies, from 0 to 1."""
    stations = [point for point, _ in geometry.walk(line, 4)]
    return {index: min(range(len(stations)), key=lambda i: math.dist(stations[i], point)) / len(stations)
            for index, point in enumerate(points) if math.dist(geometry.nearest(line, point), point) < 2}


def _props(level):
    for placed in level.props:
        if level.clearance(placed.box) < 0:
            yield f"the {placed.prop.name} at {_at((placed.x, placed.y))} overlaps the road"


def _picture(picture):
    if len(picture.encode()) > MOST_BYTES:
        yield f"the picture takes {len(picture.encode())} bytes"
    if shape_count(picture) > MOST_SHAPES:
        yield f"the picture draws {shape_count(picture)} shapes"
    for tag in sorted(set(map(_tag, ElementTree.fromstring(picture).iter())) - SHAPES - CONTAINERS):
        yield f"the picture uses <{tag}>"
