"""The ten maps. Every place is in picture pixels; a prop's place is where it stands."""

import roads
from geometry import circle, orbit
from layout import ENEMY, PLAYER
from model import Map, Paving, route
from props import animals, buildings, plants, things
from terrain import glints, island, lawn, plot, ripples, stripes, water, waves

START = PLAYER[1]  # The height at which every road leaves the player's base.
GOAL = ENEMY[1]  # A road reaches the enemy's base from the left at this height...
GATE = ENEMY[0]  # ...or from below, this far across.


def orchard():
    """One road that slants to and fro between the rows of trees."""
    return Map(
        1, "orchard",
        routes=[route((930, START), (930, 1320), (150, 1050), (150, 740), (GATE, 940), radius=135)],
        nests=[(480, START), (760, START), (780, 1268), (480, 1164), (150, 900), (470, 845), (GATE, 735)],
        ground="#a8dc62", patches="#a8dc62",
        paving=Paving("#74b740", "#c58a4a", "#f6dca4", "#e4c283", roads.pebbles),
        terrain=[stripes("#9bd358")],
        props=[
            *plants.APPLE_TREE.row((100, 390), (520, 390), 3),
            *plants.ORANGE_TREE.row((205, 560), (415, 590), 2),
            plants.BLOSSOM_TREE.at(10, 590), plants.APPLE_TREE.at(585, 770, 0.92),
            things.LADDER.at(352, 402), things.APPLES.at(70, 665), things.ORANGES.at(310, 620),
            plants.ORANGE_TREE.at(940, 900), plants.APPLE_TREE.at(1030, 1060), plants.BLOSSOM_TREE.at(880, 1150),
            things.CART.at(680, 1128, 0.95), things.APPLES.at(985, 1180),
            *things.BEEHIVE.row((330, 1005), (420, 1030), 2, 0.9),
            plants.APPLE_TREE.at(490, 1470), plants.ORANGE_TREE.at(660, 1496, 0.88), things.ORANGES.at(785, 1470),
            plants.BERRY_BUSH.at(60, 1225), animals.RABBIT.at(170, 1228, 0.9, flip=True),
            plants.BLOSSOM_TREE.at(1030, 1810, 0.95), *things.FENCE.row((40, 1730), (164, 1730), 2),
        ],
        scatter=[(plants.BUSH, 3), (plants.DAISY, 16), (plants.PINK_FLOWER, 14), (plants.tuft("#74b740"), 44)],
    )


def river():
    """Two roads of much the same length, each with a bridge of its own."""
    south = [(720, START), (720, 1345)]
    north = [(400, 745), (400, GOAL)]
    stream = [(-160, 900), (120, 905), (330, 890), (520, 870), (720, 900), (900, 950), (1240, 930),
              (1240, 1100), (920, 1090), (760, 1120), (580, 1050), (400, 1010), (160, 1020), (-160, 1030)]
    return Map(
        2, "river",
        routes=[route(*south, (480, 1345), (480, 1170), (150, 1170), (150, 745), *north, radius=100),
                route(*south, (930, 1345), (930, 745), *north, radius=100)],
        nests=[(450, START), (690, 1550), (300, 1170), (930, 1220), (230, 748), (700, 750), (400, 630), (535, GOAL)],
        ground="#83d16c", patches="#77c762",
        paving=Paving("#54ab4e", "#bd8a52", "#efd7a4", "#dcbd83", roads.pebbles),
        aprons=[[(620, 1345), (820, 1345)], [(300, 745), (500, 745)]],
        terrain=[water(stream, "#3f9a4a", shore="#a6df82"),
                 ripples("#d5f4ff", (14, 945), (275, 935), (340, 975), (560, 990), (790, 1070), (1030, 990),
                         (770, 965), (1025, 1050), (455, 915))],
        bridges=[roads.bridge(150, 960, 208), roads.bridge(930, 1020, 234)],
        props=[
            things.ROWBOAT.at(670, 1030), animals.FISH.at(470, 985), plants.LILY.at(560, 935),
            plants.LILY_PAD.at(615, 935, 0.8), plants.REEDS.at(290, 1060, 0.9), plants.REEDS.at(815, 1150),
            plants.REEDS.at(800, 925, 0.9), things.ROCK.at(600, 1115), plants.REEDS.at(1045, 925),
            buildings.CAMP_TENT.at(700, 1262, 0.95), things.CAMPFIRE.at(590, 1215, 0.75),
            buildings.THATCHED_COTTAGE.at(170, 590, 1.1), plants.FIR.at(40, 470), plants.FIR.at(160, 385, 0.95),
            plants.OAK.at(310, 395), plants.FIR.at(450, 390, 0.9), plants.POPLAR.at(555, 380, 0.9),
            things.LOG.at(90, 655, 0.8), plants.BERRY_BUSH.at(550, 662, 0.9),
            plants.FIR.at(890, 1640), plants.FIR.at(1020, 1590, 0.95), plants.OAK.at(985, 1740, 0.9),
            plants.BUSH.at(520, 1492, 0.9), plants.FIR.at(20, 1420, 0.85),
        ],
        scatter=[(plants.BUSH, 3), (things.ROCK, 2), (plants.DAISY, 14), (plants.BLUE_FLOWER, 14),
                 (plants.tuft("#54ab4e"), 40)],
    )


def farm():
    """One long road that doubles back between the crops."""
    return Map(
        3, "farm",
        routes=[route((930, START), (930, 1310), (500, 1310), (500, 1040), (930, 1040), (930, 770), (160, 770),
                      (160, GOAL), radius=115)],
        nests=[(480, START), (760, START), (720, 1310), (500, 1175), (740, 1040), (600, 770), (160, 640), (460, GOAL)],
        ground="#b9d95e", patches="#aed054",
        paving=Paving("#8ab63f", "#b98148", "#f0cf98", "#dfb878", roads.ruts),
        terrain=[plot(420, 1402, 820, 1488), plot(610, 1132, 1110, 1218), plot(440, 862, 820, 948),
                 plot(270, 600, 860, 678), plot(-30, 215, 330, 405, "#e9c158", "#ddb04a", "#c4923a")],
        props=[
            *plants.CABBAGE.row((465, 1466), (775, 1466), 6), *plants.PUMPKIN.row((660, 1200), (1040, 1200), 6, 0.95),
            *plants.CARROT.row((480, 926), (780, 926), 7), *plants.CABBAGE.row((315, 660), (815, 660), 9, 0.92),
            *plants.WHEAT.row((20, 275), (295, 275), 7), *plants.WHEAT.row((42, 330), (272, 330), 6),
            *plants.WHEAT.row((20, 388), (295, 388), 7), things.SCARECROW.at(190, 368),
            buildings.WINDMILL.at(480, 420, 0.97), buildings.BARN.at(160, 1075),
            things.HAYSTACK.at(345, 1060, 0.9), animals.SHEEP.at(335, 1160), animals.SHEEP.at(90, 1165, flip=True),
            animals.SHEEP.at(215, 1150, 0.7), *things.FENCE.row((50, 1232), (298, 1232), 3),
            plants.SUNFLOWER.at(35, 620), plants.SUNFLOWER.at(45, 760), plants.SUNFLOWER.at(1045, 850),
            plants.SUNFLOWER.at(1045, 980), plants.SUNFLOWER.at(1045, 1400), plants.SUNFLOWER.at(1045, 1520),
            things.HAYSTACK.at(1015, 1720), things.HAYSTACK.at(45, 1700, 0.7), plants.BUSH.at(345, 920, 0.85),
        ],
        scatter=[(plants.DAISY, 16), (plants.tuft("#8ab63f"), 40)],
    )


def snow():
    """A short road, and a long one round the frozen lake."""
    south = [(940, START), (940, 1370), (560, 1320), (560, 1120)]
    lake = [(250, 490), (385, 490), (395, 660), (365, 800), (425, 1015), (240, 1030), (228, 850), (255, 690)]
    return Map(
        4, "snow",
        routes=[route(*south, (930, 1120), (930, 870), (GATE, 870), radius=105),
                route(*south, (130, 1140, 150), (130, 370, 180), (495, 370, 180), (495, 870), (GATE, 870),
                      radius=105)],
        nests=[(480, START), (780, START), (690, 1337), (850, 1118), (130, 860), (310, 370), (495, 700), (GATE, 730)],
        ground="#e0effb", patches="#d0e5f7",
        paving=Paving("#fff", "#a38e7e", "#e2d2bd", "#c8b39a", roads.footprints),
        aprons=[[(450, 1125), (670, 1120)], [(660, 870), (850, 870)]],
        terrain=[water(lake, "#fff", "#7fcbea", "#a9e3f7"), glints("#fff", (285, 590), (310, 780), (270, 960))],
        props=[
            animals.PENGUIN.at(310, 720), animals.PENGUIN.at(335, 900, 0.8), animals.PENGUIN.at(275, 870, 0.65),
            buildings.IGLOO.at(700, 1042, 0.85), things.SNOWMAN.at(430, 1480),
            plants.SNOWY_FIR.at(960, 795, 0.66), plants.SNOWY_FIR.at(1040, 860, 0.8),
            buildings.SNOWY_CABIN.at(1005, 1318, 0.72), things.SLED.at(770, 1268, 0.85),
            plants.SNOWY_FIR.at(50, 300, 0.85), plants.SNOWY_FIR.at(560, 300, 0.7),
            plants.SNOWY_FIR.at(630, 770, 0.8), plants.SNOWY_FIR.at(30, 1400, 0.9),
            plants.SNOWY_FIR.at(1030, 1800, 0.9), plants.SNOWY_FIR.at(70, 1820, 0.9),
            plants.HOLLY.at(620, 1490, 0.9), things.SNOWY_ROCK.at(760, 1490, 0.8),
        ],
        scatter=[(plants.HOLLY, 2), (things.SNOWY_ROCK, 3), (things.drift("#bcd7ee"), 14), (things.SNOWFLAKE, 30),
                 (things.specks("#c4dcf1"), 20)],
    )


def beach():
    """One boardwalk that swings wide round the bay."""
    sea = [(1300, 560), (960, 640), (780, 700), (560, 660), (330, 690), (320, 960), (560, 1060), (800, 1130),
           (960, 1260), (1000, 1480), (1300, 1560)]
    return Map(
        5, "beach",
        routes=[route((790, START), (790, 1320), (480, 1300, 170), (400, 1160, 170), (140, 1090, 220),
                      (140, 360, 160), (420, 360), (490, GOAL), radius=130)],
        nests=[(470, START), (740, 1550), (620, 1310), (280, 1125), (140, 850), (140, 580), (300, 360), (520, 496)],
        ground="#fbe7b0", patches="#f6dc9c",
        paving=Paving("#e6c482", "#8f5f34", "#dcaa6c", "#bb8548", roads.planks),
        terrain=[water(sea, "#fff", "#a3ecec", "#62d3e4", shore="#edcf8e"),
                 lawn([(1300, 660), (900, 760), (640, 760), (440, 760), (450, 930), (800, 1020), (1020, 1180),
                       (1100, 1420), (1300, 1400)], "#4cc2e2"),
                 island([(860, 930), (980, 900), (1090, 940), (1060, 1020), (880, 1020)], "#fbe7b0", "#fff"),
                 waves("#d5f4ff", (390, 790), (640, 740), (430, 930), (790, 790), (610, 1010), (880, 1120),
                       (1000, 1290), (1000, 1100), (660, 850))],
        props=[
            buildings.LIGHTHOUSE.at(985, 975), things.ROCK.at(915, 985, 0.7), things.SAILBOAT.at(540, 900),
            animals.WHALE.at(765, 1010, 0.9), plants.PALM.at(312, 660, 0.9), animals.CRAB.at(520, 625, 0.9),
            things.BLUE_PARASOL.at(450, 1495, 0.85), things.TOWEL.at(550, 1495, 0.9), things.BALL.at(655, 1465, 0.85),
            buildings.SANDCASTLE.at(610, 1222, 0.9), animals.CRAB.at(760, 1222, 0.85),
            plants.PALM.at(975, 1700), things.RED_PARASOL.at(70, 1770, 0.85), plants.PALM.at(540, 335, 0.75, True),
            plants.PALM.at(20, 1370, 0.85), plants.PALM.at(20, 330, 0.8),
        ],
        scatter=[(things.STARFISH, 5), (things.SHELL, 8), (things.drift("#ebcd8a"), 6),
                 (things.specks("#e6c482"), 40)],
    )


def oasis():
    """A ring road: ducks pass the water on either side."""
    centre, radius = (640, 1040), 280
    south = [(900, START, 130), (958, 1432, 130), (820, 1270, 80)]
    north = [(392, 885, 80), (160, 760), (160, GOAL)]
    pool = [(490, 1030), (620, 1050), (720, 1000), (810, 1040), (770, 1160), (630, 1200), (510, 1140)]
    return Map(
        6, "oasis",
        routes=[route(*south, *orbit(centre, radius, 84, 116, 148, 180), *north),
                route(*south, *orbit(centre, radius, 20, -12, -44, -76, -108), *north)],
        nests=[(480, START), (780, START), (560, 1310), (918, 1020), (365, 1080), (660, 760), (160, 650), (460, GOAL)],
        ground="#efb971", patches="#e8ad63",
        paving=Paving("#dc9c54", "#b9773f", "#fbe6b8", "#efd197", roads.flagstones),
        aprons=[circle(centre, radius)],
        terrain=[lawn([(400, 800), (880, 800), (880, 1280), (400, 1280)], "#9bd05c"), water(pool, "#4fa544"),
                 ripples("#d5f4ff", (550, 1090), (720, 1060), (620, 1145))],
        props=[
            plants.PALM.at(625, 1018, 0.8), plants.BUSH.at(735, 985, 0.7), plants.REEDS.at(505, 1050, 0.8),
            plants.LILY.at(715, 1130), plants.PINK_FLOWER.at(545, 1000), plants.PINK_FLOWER.at(765, 1010),
            buildings.PYRAMID.at(230, 400, 1.1), buildings.PYRAMID.at(470, 412, 0.75), plants.CACTUS.at(45, 420, 0.8),
            buildings.DESERT_TENT.at(130, 1090), things.JAR.at(235, 1130, 0.85), animals.CAMEL.at(110, 1232, 0.9, True),
            plants.PALM.at(70, 980, 0.75), plants.CACTUS.at(370, 735, 0.9), things.SANDSTONE.at(480, 670),
            plants.CACTUS.at(1010, 860), plants.CACTUS.at(1020, 1300, 0.9), plants.CACTUS.at(440, 1495, 0.85),
            things.SANDSTONE.at(720, 1480), plants.BARREL_CACTUS.at(600, 1480), plants.CACTUS.at(1010, 1760, 0.9),
        ],
        scatter=[(plants.BARREL_CACTUS, 4), (things.SANDSTONE, 3), (things.drift("#d8984f"), 14),
                 (things.specks("#d8984f"), 30), (plants.tuft("#b98f42"), 12)],
    )


def autumn_wood():
    """One long road that winds deep into the trees and out again."""
    return Map(
        7, "autumn wood",
        routes=[route((940, START, 190), (940, 790), (640, 790), (640, 1140, 175), (140, 1140, 200), (140, GOAL, 200),
                      radius=150)],
        nests=[(470, START), (740, START), (940, 1230), (800, 790), (600, 1085), (300, 1138), (140, 780), (460, GOAL)],
        ground="#c9c76a", patches="#bfba5c",
        paving=Paving("#a89a42", "#a9703a", "#f3dcae", "#e0c08a", roads.pebbles),
        props=[
            plants.RED_MAPLE.at(70, 390), plants.GOLD_POPLAR.at(190, 370, 0.95), plants.ORANGE_MAPLE.at(310, 410),
            plants.FIR.at(440, 370, 0.9), plants.GOLD_MAPLE.at(545, 415, 0.9),
            plants.ORANGE_MAPLE.at(335, 790), plants.RED_MAPLE.at(490, 770, 0.95), plants.GOLD_POPLAR.at(265, 900, 0.9),
            buildings.LOG_CABIN.at(455, 965), plants.PUMPKIN.at(420, 1035, 0.8), things.LOG.at(305, 1000, 0.75),
            plants.RED_MAPLE.at(765, 1370), plants.GOLD_MAPLE.at(630, 1450), plants.ORANGE_MAPLE.at(470, 1420),
            animals.FOX.at(755, 1490, 0.9), plants.TOADSTOOLS.at(530, 1485), plants.FIR.at(795, 1130, 0.95),
            animals.HEDGEHOG.at(790, 945, 0.9), plants.PUMPKIN.at(650, 670), things.STUMP.at(780, 680),
            plants.GOLD_POPLAR.at(1060, 1000), plants.GOLD_POPLAR.at(1062, 1380), plants.RED_MAPLE.at(1040, 1760),
            plants.ORANGE_MAPLE.at(10, 1390, 0.9), plants.GOLD_MAPLE.at(50, 1830, 0.9),
        ],
        scatter=[(plants.RUST_BUSH, 3), (plants.TOADSTOOLS, 4), (plants.RED_LEAF, 30), (plants.ORANGE_LEAF, 30),
                 (plants.PALE_LEAF, 24), (plants.tuft("#a0943c"), 24)],
    )


def village():
    """Three streets: one straight through the gardens and one round each side."""
    south = [(880, START, 105), (880, 1370, 105), (490, 1370, 105), (490, 1160)]
    north = [(490, 780), (490, GOAL)]
    return Map(
        8, "village",
        routes=[route(*south, (125, 1160, 100), (125, 780, 100), *north, radius=75),
                route(*south, *north, radius=75),
                route(*south, (855, 1160, 100), (855, 780, 100), *north, radius=75)],
        nests=[(470, START), (740, START), (690, 1370), (125, 970), (490, 970), (855, 970), (490, 692), (512, 524)],
        ground="#8fd77c", patches="#83ce71",
        paving=Paving("#5fb356", "#a3968a", "#ece3d3", "#dcd0bc", roads.cobbles),
        terrain=[plot(222, 876, 394, 1064), island([(570, 860), (775, 860), (775, 1080), (570, 1080)],
                                                   "#b5e89a", "#6cbd5e")],
        props=[
            buildings.FOUNTAIN.at(672, 1035),
            *plants.RED_TULIP.row((252, 935), (364, 935), 4), *plants.WHITE_TULIP.row((252, 990), (364, 990), 4),
            *plants.PINK_TULIP.row((252, 1046), (364, 1046), 4),
            buildings.RED_COTTAGE.at(115, 400), buildings.BLUE_COTTAGE.at(330, 385),
            plants.BLOSSOM_TREE.at(520, 385, 0.95), buildings.TEAL_COTTAGE.at(280, 625),
            plants.BLOSSOM_TREE.at(85, 630, 0.95), *things.FENCE.row((90, 692), (200, 692), 2, 0.88),
            plants.ROSE_BUSH.at(345, 692, 0.8), things.LAMP.at(595, 695, 0.85), things.BENCH.at(700, 688, 0.9),
            plants.ROSE_BUSH.at(820, 688, 0.85), plants.POPLAR.at(1000, 870), buildings.WELL.at(1005, 1060, 0.95),
            buildings.RED_COTTAGE.at(1025, 1305, 0.9), plants.BLOSSOM_TREE.at(1035, 1520, 0.95),
            plants.POPLAR.at(985, 1730, 0.85),
            *plants.PINK_TULIP.row((620, 1288), (820, 1288), 5, 0.85),
            *plants.RED_TULIP.row((470, 1498), (770, 1498), 7, 0.85), things.LAMP.at(392, 1400, 0.85),
        ],
        scatter=[(plants.ROSE_BUSH, 3), (plants.DAISY, 18), (plants.PINK_FLOWER, 18), (plants.tuft("#5fb356"), 30)],
    )


def marsh():
    """A figure of eight: two roads that cross in the middle."""
    south = [(930, START, 125), (945, 1340)]
    north = [(145, 735, 115), (160, GOAL, 115)]
    pools = [[(665, 1120), (850, 1105), (860, 1240), (660, 1255)],
             [(245, 835), (460, 825), (465, 975), (250, 985)],
             [(680, 700), (820, 660), (940, 740), (1160, 690), (1160, 960), (930, 880), (800, 925), (675, 880)]]
    return Map(
        9, "mushroom marsh",
        routes=[route(*south, (960, 1010), (560, 1030), (130, 1100), *north, radius=165),
                route(*south, (555, 1360), (560, 1030), (565, 720), *north, radius=165)],
        nests=[(480, START), (780, START), (660, 1350), (880, 1035), (200, 1050), (410, 725), (185, 545), (460, GOAL)],
        ground="#69b58c", patches="#5eaa83",
        paving=Paving("#478f6e", "#8a6a48", "#dcc99c", "#c8b383", roads.flagstones),
        terrain=[*(water(pool, "#3a7f66", "#7fd0cb", "#55b4bd") for pool in pools),
                 ripples("#c2eeea", (770, 1210), (290, 935), (740, 770), (960, 860), (830, 740))],
        props=[
            animals.FROG.at(730, 1205), plants.LILY.at(805, 1175, 0.9), plants.LILY.at(395, 935),
            plants.LILY_PAD.at(325, 895), plants.REEDS.at(260, 900, 0.8), animals.FROG.at(860, 850, 1.1),
            plants.LILY.at(760, 855), plants.LILY_PAD.at(970, 810), plants.LILY.at(1045, 830),
            plants.REEDS.at(690, 900), plants.REEDS.at(690, 720), plants.REEDS.at(1050, 950),
            buildings.MUSHROOM_HOUSE.at(330, 415), plants.WILLOW.at(100, 395), plants.BLUE_MUSHROOM.at(530, 400, 0.85),
            plants.RED_MUSHROOM.at(440, 1490, 0.75), plants.AMBER_MUSHROOM.at(415, 1290, 0.8),
            plants.BLUE_MUSHROOM.at(45, 1240, 0.75), animals.SNAIL.at(700, 1495, 0.9),
            plants.RED_MUSHROOM.at(1020, 1740, 0.85), plants.AMBER_MUSHROOM.at(70, 1790, 0.8),
            plants.TOADSTOOLS.at(400, 636), plants.BLUE_TOADSTOOLS.at(310, 640, 0.9),
        ],
        scatter=[(plants.TOADSTOOLS, 3), (plants.BLUE_TOADSTOOLS, 4), (plants.REEDS, 4), (things.MOSSY_ROCK, 2),
                 (plants.MARSH_BUSH, 2), (animals.FIREFLY, 26), (plants.tuft("#438a69"), 40)],
    )


def meadow():
    """The first battle: one gentle road."""
    pond = [(650, 790), (730, 745), (810, 780), (910, 745), (965, 850), (880, 925), (770, 905), (670, 915)]
    return Map(
        10, "meadow",
        routes=[route((850, START), (850, 1120), (540, 1120), (540, 855), (180, 855), (180, GOAL), radius=140)],
        nests=[(590, START), (850, 1400), (760, 1128), (540, 990), (340, 855), (180, 670), (450, GOAL)],
        ground="#93d65c", patches="#86cc52",
        paving=Paving("#5fae3c", "#c98f4c", "#f3d596", "#e2bc78", roads.pebbles),
        terrain=[water(pond, "#3f8f3a"), ripples("#d5f4ff", (700, 825), (785, 812), (810, 875))],
        props=[
            plants.LILY.at(880, 835), plants.LILY_PAD.at(735, 885, 0.8), plants.REEDS.at(945, 905),
            plants.TREE.at(130, 410), plants.TREE.at(110, 1150, 1.05), plants.TREE.at(330, 1120, 0.85),
            plants.TREE.at(630, 1430, 0.9), plants.TREE.at(1010, 1210), plants.TREE.at(1020, 1700, 0.9),
            plants.BERRY_BUSH.at(260, 395), *things.FENCE.row((400, 385), (524, 385), 2),
            things.PICNIC.at(440, 725), animals.RABBIT.at(490, 1400), plants.BUSH.at(1010, 1400, 0.9),
            plants.TOADSTOOLS.at(215, 1175, 0.85), things.ROCK.at(985, 945, 0.7),
        ],
        scatter=[(plants.BUSH, 2), (plants.DAISY, 28), (plants.PINK_FLOWER, 6), (plants.tuft("#5fae3c"), 50)],
    )


MAPS = [orchard(), river(), farm(), snow(), beach(), oasis(), autumn_wood(), village(), marsh(), meadow()]
