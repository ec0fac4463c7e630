#!/usr/bin/env python3
"""Writes each map's picture (assets/Sprite/N.svg) and routes (assets/Data/N.csv).

The maps are defined in maps.py. If one breaks a rule of checks.py, nothing is written.
"""

import sys
from pathlib import Path

sys.dont_write_bytecode = True

import checks
import geometry
import picture
import svg
from layout import UNIT, to_world
from maps import MAPS

ASSETS = Path(__file__).resolve().parents[2] / "assets"


def route_file(level):
    """One line for each route and a last one for the nest points, with no final line feed."""
    def waypoint(point):
        return "/".join(svg.number(value, 3) for value in to_world(point))

    return "\n".join(",".join(map(waypoint, line)) for line in [*level.routes, level.points])


def write(path, text):
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_bytes(text.encode())


def main():
    painted = [(level, picture.paint(level)) for level in MAPS]
    faults = [f"map {level.number} ({level.name}): {fault}"
              for level, drawing in painted for fault in checks.faults(level, drawing)]
    if faults:
        sys.exit("\n".join(faults))
    for level, drawing in painted:
        write(ASSETS / "Sprite" / f"{level.number}.svg", drawing)
        write(ASSETS / "Data" / f"{level.number}.csv", route_file(level))
        lengths = " / ".join(f"{geometry.length(line) / UNIT:.1f}" for line in level.routes)
        print(f"{level.number:2} {level.name:15} {lengths:>18} units, {len(level.points)} nests, "
              f"{checks.shape_count(drawing):4} shapes, {len(drawing) / 1000:.0f} KB")


if __name__ == "__main__":
    main()
