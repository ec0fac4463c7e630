"""Plane geometry in picture pixels: origin at the top left, y down."""

import math
from typing import NamedTuple

Point = tuple[float, float]

SHORTEST_CHORD = 15
CHORD_TURN = math.radians(7)
DIAGONAL_MARGIN = 2.6


class Box(NamedTuple):
    left: float
    top: float
    right: float
    bottom: float

    @staticmethod
    def around(centre, width, height):
        x, y = centre
        return Box(x - width / 2, y - height / 2, x + width / 2, y + height / 2)

    @property
    def centre(self):
        return (self.left + self.right) / 2, (self.top + self.bottom) / 2

    @property
    def corners(self):
        return [(x, y) for x in (self.left, self.right) for y in (self.top, self.bottom)]

    def grown(self, margin):
        return Box(self.left - margin, self.top - margin, self.right + margin, self.bottom + margin)

    def overlaps(self, other):
        return (self.left < other.right and other.left < self.right
                and self.top < other.bottom and other.top < self.bottom)

    def distance(self, point):
        x, y = point
        return math.hypot(max(self.left - x, 0, x - self.right), max(self.top - y, 0, y - self.bottom))


def heading(a, b):
    return math.atan2(b[1] - a[1], b[0] - a[0])


def step(point, angle, distance):
    return point[0] + distance * math.cos(angle), point[1] + distance * math.sin(angle)


def segments(line):
    return zip(line, line[1:])


def length(line):
    return sum(math.dist(a, b) for a, b in segments(line))


def off_diagonal(a, b):
    """Degrees between a segment and the nearest diagonal."""
    return abs(math.degrees(heading(a, b)) % 90 - 45)


def nearest(line, point):
    """The point of a polyline that is closest to `point`."""
    def foot(a, b):
        angle = heading(a, b)
        along = (point[0] - a[0]) * math.cos(angle) + (point[1] - a[1]) * math.sin(angle)
        return step(a, angle, min(max(along, 0), math.dist(a, b)))

    return min((foot(a, b) for a, b in segments(line)), key=lambda found: math.dist(found, point))


def walk(line, spacing):
    """Yields (point, heading) at even distances along a polyline."""
    ahead = 0
    for a, b in segments(line):
        angle, span = heading(a, b), math.dist(a, b)
        while ahead <= span:
            yield step(a, angle, ahead), angle
            ahead += spacing
        ahead -= span


def inside(polygon, point):
    x, y = point
    crossings = sum((ay > y) != (by > y) and x < ax + (y - ay) * (bx - ax) / (by - ay)
                    for (ax, ay), (bx, by) in segments([*polygon, polygon[0]]))
    return crossings % 2 == 1


def rounded(corners, radius):
    """A polyline through `corners`, each replaced by an arc of `radius` or of its own third value."""
    line = [corners[0]]
    for before, corner, after in zip(corners, corners[1:], corners[2:]):
        arc = _fillet(before[:2], corner[:2], after[:2], corner[2] if len(corner) > 2 else radius)
        line += arc[1:] if math.dist(line[-1], arc[0]) < SHORTEST_CHORD else arc
    return [*line, corners[-1]]


def _fillet(before, corner, after, radius):
    """The arc that rounds one corner. It takes at most half of each leg, and none of its chords is diagonal."""
    start = heading(before, corner)
    turn = (heading(corner, after) - start + math.pi) % math.tau - math.pi
    if abs(turn) * radius < SHORTEST_CHORD:
        return [corner]
    slope = math.tan(abs(turn) / 2)
    reach = min(radius * slope, math.dist(before, corner) / 2, math.dist(corner, after) / 2)
    radius = reach / slope
    inward = start + math.copysign(math.pi / 2, turn)
    centre = step(step(corner, start, -reach), inward, radius)
    finest = max(1, int(abs(turn) / max(CHORD_TURN, SHORTEST_CHORD / radius)))
    for count in range(finest, 0, -1):
        arc = [step(centre, inward + turn * i / count, -radius) for i in range(count + 1)]
        if all(off_diagonal(a, b) > DIAGONAL_MARGIN for a, b in segments(arc)):
            return arc
    raise ValueError(f"the corner at {corner} cannot be rounded without a diagonal")


def circle(centre, radius):
    return [step(centre, math.radians(angle), radius) for angle in range(0, 361, 5)]


def orbit(centre, radius, *degrees):
    """Corners at evenly spaced bearings that `rounded` turns into an arc of the given circle."""
    half = math.radians(degrees[1] - degrees[0]) / 2
    return [(*step(centre, math.radians(angle), radius / math.cos(half)), radius) for angle in degrees]
