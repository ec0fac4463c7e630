"""Water, fields and other things that lie flat on the ground."""

import svg
from geometry import Box
from layout import HEIGHT, WIDTH
from model import Area


def water(outline, bank, shallows="#8fdcf8", deep="#5cc8f2", shore=None):
    """A smooth body of water inside a polygon, with a pale rim and, if given a colour, a wide shore."""
    data = svg.blob(outline)
    strand = svg.stroke(data, shore, 74) if shore else ""
    body = f'<path d="{data}" fill="{deep}" stroke="{shallows}" stroke-width="20"/>'
    return Area(strand + svg.stroke(data, bank, 36) + body, outline)


def island(outline, colour, rim):
    return Area(f'<path d="{svg.blob(outline)}" fill="{colour}" stroke="{rim}" stroke-width="10"/>', outline)


def lawn(outline, colour):
    """A patch of another colour, which things may still be scattered on."""
    return Area(svg.fill(svg.blob(outline), colour))


def ripples(colour, *starts):
    return Area(svg.stroke("".join(f"M{x} {y}h{(44, 26, 36)[i % 3]}" for i, (x, y) in enumerate(starts)), colour, 6))


def waves(colour, *starts):
    return Area(svg.stroke("".join(f"M{x} {y}q12 14 26 0q12 14 26 0" for x, y in starts), colour, 6))


def glints(colour, *starts):
    return Area(svg.stroke("".join(f"M{x} {y}l34-26m-14 30l20-15" for x, y in starts), colour, 6))


def stripes(colour):
    """The slanted bands that a mower leaves."""
    bands = "".join(f"M0 {y}l{WIDTH} 330v110l{-WIDTH}-330z" for y in range(-330, HEIGHT, 220))
    return Area(svg.fill(bands, colour))


def plot(left, top, right, bottom, soil="#a9744a", furrow="#93603a", rim="#7d5030"):
    """A ploughed field or a flower bed."""
    furrows = "".join(f"M{left + 20} {y}H{right - 20}" for y in range(top + 22, bottom - 10, 26))
    markup = (f'<rect x="{left}" y="{top}" width="{right - left}" height="{bottom - top}" rx="24" '
              f'fill="{soil}" stroke="{rim}" stroke-width="7"/>' + svg.stroke(furrows, furrow, 7))
    a, b, c, d = Box(left, top, right, bottom).corners
    return Area(markup, [a, b, d, c])
