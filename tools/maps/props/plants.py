"""Trees, flowers, crops and mushrooms."""

import svg
from model import Prop

GREEN = ("#4fb548", "#37963d", "#9be37a")
LIME = ("#7cc943", "#5aa838", "#c2ee8a")
TEAL = ("#3a9c80", "#2a7d69", "#7fd3ae")
PINK = ("#ffb7cf", "#f08fb3", "#ffe6ef")
ORANGE = ("#f7933a", "#dc7028", "#ffc985")
RUST = ("#e2603f", "#bb4533", "#ffa383")
GOLD = ("#f2bb3c", "#d99729", "#ffe694")


def _berries(colour, radius, *centres):
    if not colour:
        return ""
    data = "".join(svg.oval(centre, radius, radius) for centre in centres)
    return f'<path d="{data}" fill="{colour}" stroke-width="3"/>'


def _tree(name, leaves, fruit=None, laden=False):
    body, shade, light = leaves
    crop = [(62, 102), (122, 78)] + ([(88, 66), (104, 112), (36, 98), (142, 106)] if laden else [])
    crown = "M42 140C6 136 2 90 30 76 26 40 52 26 68 30c14-28 58-22 64 8 26 2 34 26 26 42 26 22 12 62-20 60" \
            "-20 20-74 20-96 0z"
    return Prop(name, 156, 184, shadow=56, drawing=f"""<g transform="translate(-90 -196)">
        <path d="M76 130l-6 62c12 6 28 6 40 0l-6-62z" fill="#a9703a"/>
        <path d="{crown}" fill="{body}"/>
        <path d="M26 122c34 18 96 22 138-10-3 16-14 25-28 25-20 19-72 19-93 0-7-2-13-7-17-15z"
              fill="{shade}" stroke="none"/>
        <path d="M50 66c2-10 8-16 16-17M88 34c8-5 17-3 22 2" fill="none" stroke="{light}" stroke-width="7"/>
        {_berries(fruit, 9 if laden else 8, *crop)}</g>""")


def _poplar(name, leaves):
    body, shade, light = leaves
    return Prop(name, 92, 184, shadow=38, drawing=f"""
        <path d="M-9-44l-2 42c6 3 16 3 22 0l-2-42z" fill="#a9703a"/>
        <path d="M0-182c28 8 45 66 45 102 0 30-20 46-45 46s-45-16-45-46c0-36 17-94 45-102z" fill="{body}"/>
        <path d="M-38-60c36 16 72-4 76-62 14 54 0 85-38 85-18 0-32-8-38-23z" fill="{shade}" stroke="none"/>
        <path d="M-26-112c3-18 9-34 17-45" fill="none" stroke="{light}" stroke-width="7"/>""")


def _bush(name, leaves, berries=None):
    body, shade, light = leaves
    return Prop(name, 100, 66, shadow=50, drawing=f"""
        <path d="M-34-3c-22-4-20-36 2-37 0-26 36-32 46-10 16-6 28 4 25 17 16 8 12 28-5 30z" fill="{body}"/>
        <path d="M-44-17c24 9 62 8 89-4 1 8-4 14-12 15h-66c-5-1-9-5-11-11z" fill="{shade}" stroke="none"/>
        <path d="M-20-42c2-6 7-10 14-10" fill="none" stroke="{light}" stroke-width="6"/>
        {_berries(berries, 6, (-22, -24), (4, -34), (24, -22))}""")


def _fir(name, body, shade, snow=False):
    trim = '<path d="M-8-150l-12 18M-24-98l-12 14M-34-56l-12 12" fill="none" stroke="#8fdc9a" stroke-width="6"/>'
    if snow:
        trim = """<path d="M0-180c8 14 18 30 29 42-6 10-14 8-19 2-5 10-16 10-21 0-5 6-13 7-18-2 11-12 21-28 29-42z
            M-30-114q30 10 60 0l14 18c-6 9-16 8-22 2-8 11-20 11-26 1-8 8-16 6-20-1-6 6-15 5-20-2z
            M-42-70q42 12 84 0l14 17c-7 9-18 8-24 2-8 12-22 12-30 2-8 10-22 9-28-1-8 6-24 6-30-3z"
            fill="#fff" stroke-width="4"/>"""
    return Prop(name, 136, 182, shadow=52, drawing=f"""
        <path d="M-12-30v28c7 4 17 4 24 0v-28z" fill="#a9703a"/>
        <path d="M0-180c10 20 26 42 42 58l-12 7c8 14 18 26 27 36l-15 8c8 12 16 23 26 33-30 20-106 20-136 0
                 10-10 18-21 26-33l-15-8c9-10 19-22 27-36l-12-7c16-16 32-38 42-58z" fill="{body}"/>
        <path d="M-28-116q28 9 56 0l5 10q-32 9-61-10zM-40-72q40 12 80 0l6 11q-46 12-86-11z
                 M-58-37q62 14 116-7l5 5c-28 16-88 16-121 2z" fill="{shade}" stroke="none"/>{trim}""")


def _flower(name, petals, heart="#ffc83d"):
    return Prop(name, 32, 32, f"""
        <path d="M-5-23a7 7 0 1 1 10 0 7 7 0 1 1 4 10 7 7 0 1 1-9 6 7 7 0 1 1-9-6 7 7 0 1 1 4-10z"
              fill="{petals}" stroke="none"/>
        <circle cy="-16" r="5.5" fill="{heart}" stroke="none"/>""")


def _tulip(name, colour):
    return Prop(name, 32, 52, f"""
        <path d="M0 0v-26M0-1q-12-3-14-16M0-1q12-3 14-16" fill="none" stroke="#3c9a3c" stroke-width="6"/>
        <path d="M-13-48l8 7 5-9 5 9 8-7c3 34-29 34-26 0z" fill="{colour}" stroke-width="3.5"/>""")


def _leaf(name, colour):
    return Prop(name, 34, 24, f"""
        <path d="M-13-5c-2-16 14-21 29-16-2 16-14 22-29 16zM-13-5l-5 3" fill="{colour}" stroke="{colour}"
              stroke-width="3"/>""")


def _mushroom(name, cap, shade):
    return Prop(name, 150, 156, shadow=48, drawing=f"""
        <path d="M-18-80c0 30-4 50-10 70 10 12 46 12 56 0-6-20-10-40-10-70z" fill="#fff1d6"/>
        <path d="M-15-70h30l2 22q-14-10-33-8z" fill="#e6cda2" stroke="none"/>
        <path d="M-73-88c0-40 34-66 73-66s73 26 73 66c0 28-146 28-146 0z" fill="{cap}"/>
        <path d="M-70-90c30 14 110 14 139-8 3 14-2 17-14 21-30 10-80 10-110 0-10-3-15-7-15-13z"
              fill="{shade}" stroke="none"/>
        <path d="M-52-112a14 11 0 1 0 28 0 14 11 0 1 0-28 0M-6-132a13 9 0 1 0 26 0 13 9 0 1 0-26 0
                 M24-106a13 11 0 1 0 26 0 13 11 0 1 0-26 0M-9-100a7 6 0 1 0 14 0 7 6 0 1 0-14 0"
              fill="#fff8e8" stroke="none"/>""")


def _toadstools(name, cap):
    return Prop(name, 64, 50, shadow=30, drawing=f"""<g stroke-width="4">
        <path d="M-17-26l-2 23q9 5 18 0l-2-23zM14-16l-1 13q6 4 12 0l-1-13z" fill="#fff1d6"/>
        <path d="M-32-27c0-28 44-28 44 0 0 8-44 8-44 0zM5-17c0-19 28-19 28 0 0 5-28 5-28 0z" fill="{cap}"/>
        <path d="M-20-33h1M-6-38h1M1-30h1M19-23h1" stroke="#fff8e8" stroke-width="6"/></g>""")


def tuft(colour):
    return Prop("tuft", 32, 24, f'<path d="M-9-2l-5-15M0-2v-20M9-2l5-15" fill="none" stroke="{colour}"/>')


TREE = _tree("tree", GREEN, "#ff6b5a")
OAK = _tree("oak", GREEN)
APPLE_TREE = _tree("apple-tree", GREEN, "#ff5a4d", laden=True)
ORANGE_TREE = _tree("orange-tree", GREEN, "#ffa52e", laden=True)
BLOSSOM_TREE = _tree("blossom-tree", PINK)
ORANGE_MAPLE = _tree("orange-maple", ORANGE)
RED_MAPLE = _tree("red-maple", RUST)
GOLD_MAPLE = _tree("gold-maple", GOLD)
POPLAR = _poplar("poplar", LIME)
GOLD_POPLAR = _poplar("gold-poplar", GOLD)
FIR = _fir("fir", "#35a05c", "#26824c")
SNOWY_FIR = _fir("snowy-fir", "#3a9c80", "#2a7d69", snow=True)

BUSH = _bush("bush", GREEN)
BERRY_BUSH = _bush("berry-bush", GREEN, "#ff6b5a")
ROSE_BUSH = _bush("rose-bush", GREEN, "#ffb3d1")
RUST_BUSH = _bush("rust-bush", RUST)
MARSH_BUSH = _bush("marsh-bush", TEAL)
HOLLY = _bush("holly", (*TEAL[:2], "#fff"), "#ff5a4d")

DAISY = _flower("daisy", "#fff")
PINK_FLOWER = _flower("pink-flower", "#ffb3d1", "#fff")
BLUE_FLOWER = _flower("blue-flower", "#bfe6ff")
RED_TULIP = _tulip("red-tulip", "#ff6b5a")
PINK_TULIP = _tulip("pink-tulip", "#ffb3d1")
WHITE_TULIP = _tulip("white-tulip", "#fff8e8")
RED_LEAF = _leaf("red-leaf", "#d9603b")
ORANGE_LEAF = _leaf("orange-leaf", "#ec8a30")
PALE_LEAF = _leaf("pale-leaf", "#f7dc7a")

RED_MUSHROOM = _mushroom("red-mushroom", "#f0604f", "#cc443d")
BLUE_MUSHROOM = _mushroom("blue-mushroom", "#58b7ea", "#3c93cf")
AMBER_MUSHROOM = _mushroom("amber-mushroom", "#f9a245", "#e07f2c")
TOADSTOOLS = _toadstools("toadstools", "#f0604f")
BLUE_TOADSTOOLS = _toadstools("blue-toadstools", "#58b7ea")

WILLOW = Prop("willow", 180, 196, shadow=60, drawing="""
    <path d="M-14-100c4 40 0 70-14 96 16 7 40 7 56 0-14-26-18-56-14-96z" fill="#8a6240"/>
    <path d="M-88-70c-4-70 26-124 88-124s92 54 88 124c0 22-28 22-30 0-2 30-32 28-32-8-2-18-18-22-26-12
             -8-10-24-6-26 12 0 36-30 38-32 8-2 22-30 22-30 0z" fill="#3a9c80"/>
    <path d="M-58-76q-2-30 6-52M58-76q2-30-6-52M-26-90q-1-22 4-42M26-90q1-22-4-42M0-100v-22"
          fill="none" stroke="#2a7d69" stroke-width="7"/>
    <path d="M-58-152q14-22 38-27" fill="none" stroke="#7fd3ae" stroke-width="7"/>""")

PALM = Prop("palm", 184, 206, shadow=46, drawing="""
    <path d="M-22-4c-2-50 4-100 16-144h20c-8 44-8 94-2 144-10 6-24 6-34 0z" fill="#c98a45"/>
    <path d="M-18-32q13 6 25 1M-17-62q12 6 23 1M-13-92q10 5 19 1" fill="none" stroke="#9a642c"/>
    <path d="M2-152c-40-8-70 22-66 62 14-24 36-40 66-62zM4-152c40-8 70 22 66 62-14-24-36-40-66-62z" fill="#37963d"/>
    <path d="M2-150c-22-34-72-32-92 12 30-12 58-2 92-12zM4-150c22-34 70-32 88 12-30-12-54-2-88-12z" fill="#4fb548"/>
    <path d="M3-150c-2-36-26-58-58-50 14 16 26 42 58 50zM3-150c2-36 26-58 58-50-14 16-26 42-58 50z" fill="#62c653"/>
    <path d="M-36-191q14 3 22 14M-66-154q14-8 28-7" fill="none" stroke="#9be37a"/>
    <path d="M-18-140a11 11 0 1 0 22 0 11 11 0 1 0-22 0M4-138a11 11 0 1 0 22 0 11 11 0 1 0-22 0"
          fill="#8f5a28" stroke-width="4"/>""")

CACTUS = Prop("cactus", 104, 146, shadow=40, drawing="""
    <path d="M-18-4v-42c-22 0-32-10-32-28v-22c0-15 22-15 22 0v18q0 9 10 9v-54c0-28 36-28 36 0v36q10 0 10-9v-14
             c0-15 22-15 22 0v18c0 18-10 28-32 28v60c-10 5-26 5-36 0z" fill="#56b560"/>
    <path d="M9-122v112" stroke="#3c964d" stroke-width="8"/>
    <path d="M-7-122v36M-40-96v16" stroke="#a5e58f"/>
    <circle cx="12" cy="-140" r="8" fill="#ff8fb3" stroke-width="3"/>""")

BARREL_CACTUS = Prop("barrel-cactus", 56, 58, shadow=30, drawing="""
    <path d="M-18-3c-18-20-4-44 18-44s36 24 18 44z" fill="#56b560" stroke-width="4"/>
    <path d="M-8-8q-7-16 0-30M8-8q7-16 0-30" fill="none" stroke="#3c964d" stroke-width="4"/>
    <path d="M0-44l-11-10 8 1 3-6 3 6 8-1z" fill="#ff8fb3" stroke-width="3"/>""")

REEDS = Prop("reeds", 56, 84, """
    <path d="M-4 0l-8-56M5 0l6-66M-10 0q-4-22-16-34M11 0q4-24 16-36M0 0v-38" fill="none" stroke="#2f7d32"/>
    <path d="M-19-66a6 6 0 0 1 12-2l2 18a6 6 0 0 1-12 2zM6-77a6 6 0 0 1 12 1l-2 19a6 6 0 0 1-12-1z"
          fill="#a9703a" stroke-width="3"/>""")

LILY_PAD = Prop("lily-pad", 52, 32, """
    <path d="M0-15l22-9a24 15 0 1 0 2 14z" fill="#6fcf3f" stroke="#2f7d32" stroke-width="4"/>""")

LILY = Prop("lily", 52, 34, LILY_PAD.drawing + '<circle cx="-8" cy="-23" r="8" fill="#ffb3d1" stroke-width="3"/>')

SUNFLOWER = Prop("sunflower", 56, 100, shadow=18, drawing="""
    <path d="M0-2v-52M0-14q-14-2-19-16M0-22q14-2 19-16" fill="none" stroke="#37963d" stroke-width="7"/>
    <path d="M-7-90a8 8 0 0 1 14 0 8 8 0 0 1 11 10 8 8 0 0 1 0 15 8 8 0 0 1-11 10 8 8 0 0 1-14 0 8 8 0 0 1-11-10
             8 8 0 0 1 0-15 8 8 0 0 1 11-10z" fill="#ffc83d" stroke-width="3.5"/>
    <circle cy="-72" r="10" fill="#8f5a28" stroke-width="3"/>""")

CABBAGE = Prop("cabbage", 54, 44, """
    <path d="M0-2c-22 0-30-16-24-28l9 2c2-18 28-18 30 0l9-2c6 12-2 28-24 28z" fill="#7fd05a" stroke-width="4"/>
    <path d="M-14-27q10 6 14 21 4-15 14-21" fill="none" stroke="#3f9a3c" stroke-width="4"/>
    <path d="M-5-33q5-3 9 0" fill="none" stroke="#d2f5a8" stroke-width="4"/>""")

CARROT = Prop("carrot", 36, 48, """
    <path d="M0-18l-12-20M0-18v-26M0-18l12-20" fill="none" stroke="#6fcf3f" stroke-width="8"/>
    <path d="M-13-3c-4-24 30-24 26 0z" fill="#ff8a2a" stroke-width="4"/>""")

PUMPKIN = Prop("pumpkin", 64, 56, shadow=32, drawing="""
    <path d="M-4-40l1-13h9l-1 13z" fill="#4fb548" stroke-width="4"/>
    <path d="M0-41c38-12 42 44 0 38-42 6-38-50 0-38z" fill="#f98c2b" stroke-width="4"/>
    <path d="M-7-36q-10 14 0 28M7-36q10 14 0 28" fill="none" stroke="#d4681c" stroke-width="4"/>""")

WHEAT = Prop("wheat", 40, 56, """
    <path d="M0 0v-30M-4 0l-9-24M4 0l9-24" fill="none" stroke="#b9852c" stroke-width="4"/>
    <path d="M0-34v-16M-13-26l-4-14M13-26l4-14" fill="none" stroke="#fff0b0" stroke-width="10"/>""")
