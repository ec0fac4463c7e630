"""What a map is made of."""

import math
from collections.abc import Callable, Sequence
from dataclasses import dataclass
from functools import cached_property

import geometry
import svg
from geometry import Box, Point
from layout import ENEMY, PLAYER, ROAD_WIDTH


@dataclass(frozen=True)
class Prop:
    """A drawing that stands on (0, 0), `width` wide and `height` tall."""

    name: str
    width: float
    height: float
    drawing: str
    shadow: float = 0

    @property
    def definition(self):
        shadow = ""
        if self.shadow:
            shadow = (f'<ellipse cy="-2" rx="{self.shadow}" ry="{svg.number(4 + self.shadow / 8)}" '
                      'fill="#000" fill-opacity=".15" stroke="none"/>')
        return f'<g id="{self.name}" stroke="{svg.INK}" stroke-width="5" {svg.ROUND}>{shadow}{self.drawing}</g>'

    def at(self, x, y, scale=1, flip=False):
        return Placed(self, x, y, scale, flip)

    def row(self, start, end, count, scale=1):
        angle, span = geometry.heading(start, end), math.dist(start, end)
        return [self.at(*geometry.step(start, angle, span * i / (count - 1)), scale) for i in range(count)]


@dataclass(frozen=True)
class Placed:
    prop: Prop
    x: float
    y: float
    scale: float
    flip: bool

    @property
    def box(self):
        half = self.prop.width * self.scale / 2
        return Box(self.x - half, self.y - self.prop.height * self.scale, self.x + half, self.y)

    @property
    def markup(self):
        transform = f"translate({round(self.x)} {round(self.y)})"
        if self.flip or self.scale != 1:
            transform += f"scale({-self.scale if self.flip else self.scale:.3g} {self.scale:.3g})"
        return f'<use xlink:href="#{self.prop.name}" transform="{transform}"/>'


@dataclass(frozen=True)
class Area:
    """A piece of terrain. Nothing is scattered inside its outline, if it has one."""

    markup: str
    outline: Sequence[Point] = ()


@dataclass(frozen=True)
class Paving:
    """The look of a road. `texture` draws its surface, given the map, a colour and a random generator."""

    verge: str
    edge: str
    surface: str
    detail: str
    texture: Callable


@dataclass(frozen=True)
class Map:
    number: int
    name: str
    routes: Sequence[Sequence[Point]]
    nests: Sequence[Point]  # Roughly placed, from the player's end; each snaps to the road.
    ground: str
    patches: str
    paving: Paving
    aprons: Sequence[Sequence[Point]] = ()  # Paved but never walked: they smooth the notch where two routes part.
    terrain: Sequence[Area] = ()  # Under the road.
    bridges: Sequence[str] = ()  # Over the road.
    props: Sequence[Placed] = ()
    scatter: Sequence[tuple[Prop, int]] = ()  # Up to so many of each, wherever there is room.

    @cached_property
    def points(self):
        return [min((geometry.nearest(line, nest) for line in self.routes), key=lambda p: math.dist(p, nest))
                for nest in self.nests]

    @cached_property
    def centreline(self):
        """Closely spaced points along every route."""
        return [point for line in self.routes for point, _ in geometry.walk(line, 12)]

    def clearance(self, box):
        """Pixels between a box and the edge of the road; negative when they overlap."""
        return min(map(box.distance, self.centreline)) - ROAD_WIDTH / 2


def route(*corners, radius=130):
    """The way from the player's base to the enemy's, round the given corners."""
    return geometry.rounded([PLAYER, *corners, ENEMY], radius)
