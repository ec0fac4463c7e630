"""Small helpers that write SVG text."""

import re

from layout import HEIGHT, WIDTH

INK = "#4a2c17"
ROUND = 'stroke-linejoin="round" stroke-linecap="round"'


def number(value, digits=1):
    return f"{round(value, digits) + 0:g}" if round(value, digits) else "0"


def pair(point):
    return f"{number(point[0])} {number(point[1])}"


def polyline(points):
    return "M" + "L".join(map(pair, points))


def fill(data, colour):
    return f'<path d="{data}" fill="{colour}"/>'


def stroke(data, colour, width):
    return f'<path d="{data}" fill="none" stroke="{colour}" stroke-width="{width}"/>'


def oval(centre, rx, ry):
    """Path data of an ellipse, so that many of one colour can share an element."""
    rx, ry = round(rx), round(ry)
    return f"M{round(centre[0]) - rx} {round(centre[1])}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z"


def blob(points):
    """Path data of a smooth closed curve that touches the middle of each side of a polygon."""
    def middle(a, b):
        return pair(((a[0] + b[0]) / 2, (a[1] + b[1]) / 2))

    curves = (f"Q{pair(a)} {middle(a, b)}" for a, b in zip(points, [*points[1:], points[0]]))
    return f"M{middle(points[-1], points[0])}{''.join(curves)}z"


def compact(markup):
    return re.sub(r"\s+", " ", markup).replace("> <", "><").strip()


def document(definitions, layers):
    return "\n".join([
        '<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" '
        f'width="{WIDTH}" height="{HEIGHT}" viewBox="0 0 {WIDTH} {HEIGHT}">',
        "<defs>", *map(compact, definitions), "</defs>",
        f"<g {ROUND}>", *map(compact, layers), "</g>",
        "</svg>\n",
    ])
