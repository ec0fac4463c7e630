"""The battle screen as a map sees it: its size, the bases and what the game draws on top."""

from geometry import Box

WIDTH, HEIGHT = 1080, 1920
UNIT = HEIGHT / 13

ROAD_WIDTH = 136
NEST_SIZE = (160, 150)


def to_picture(x, y):
    return WIDTH / 2 + x * UNIT, HEIGHT / 2 - y * UNIT


def to_world(point):
    """World units, y up, at the precision of the route files."""
    return round((point[0] - WIDTH / 2) / UNIT, 3), round((HEIGHT / 2 - point[1]) / UNIT, 3)


PLAYER = to_picture(-2.2, -4.2)
ENEMY = to_picture(1.5, 3.1)

KINGS = {
    "player's king": Box(85, 1310, 365, 1630),
    "enemy's king": Box(630, 235, 890, 550),
}
INTERFACE = {
    "counters": Box(0, 0, WIDTH, 190),
    "button column": Box(905, 210, WIDTH, 670),
    "slots": Box(210, 1685, 870, HEIGHT),
    "player's bar": Box(85, 1250, 345, 1320),
    "enemy's bar": Box(630, 175, 895, 240),
    "bottom left leaves": Box(0, HEIGHT - 200, 200, HEIGHT),
    "bottom right leaves": Box(WIDTH - 200, HEIGHT - 200, WIDTH, HEIGHT),
}
COVERED = KINGS | INTERFACE
