"""Rocks, fences and whatever else lies about."""

from model import Prop


def _rock(name, body, shade, light):
    return Prop(name, 80, 52, shadow=42, drawing=f"""
        <path d="M-36-4c-6-20 6-44 26-46 22-2 34 8 38 24 12 2 14 14 10 22z" fill="{body}"/>
        <path d="M-34-13c24 4 46-2 58-16l3 6c8 1 11 8 9 16h-69z" fill="{shade}" stroke="none"/>
        <path d="M-22-30q4-9 13-10" fill="none" stroke="{light}" stroke-width="6"/>""")


def _parasol(name, colour):
    return Prop(name, 140, 144, shadow=56, drawing=f"""<g transform="rotate(-8)">
        <path d="M0-2v-140" stroke-width="7"/>
        <path d="M-62-80c4-72 136-72 140 0q-18-12-36 0-34-14-68 0-18-12-36 0z" fill="{colour}"
              transform="translate(-6)"/>
        <path d="M2-134c-22 10-32 30-34 54q34-14 68 0c-2-24-12-44-34-54z" fill="#fffaf0" stroke-width="4"/></g>""")


def _basket(name, fruit):
    return Prop(name, 68, 58, shadow=34, drawing=f"""<g stroke-width="4">
        <circle cy="-45" r="11" fill="{fruit}"/><circle cx="-15" cy="-37" r="11" fill="{fruit}"/>
        <circle cx="15" cy="-37" r="11" fill="{fruit}"/>
        <path d="M-32-34h64l-8 30q-24 6-48 0z" fill="#d99c50"/>
        <path d="M-23-23h46M-19-12h38" stroke="#9a642c"/></g>""")


def specks(colour):
    return Prop("specks", 40, 22, f'<path d="M-16-6h4M4-17h2M13-4h3" stroke="{colour}" stroke-width="8"/>')


def drift(colour):
    """The crest of a dune or of a snowdrift."""
    return Prop("drift", 120, 30, f"""
        <path d="M-58-6q30-34 66-8M0-4q28-20 58 0" fill="none" stroke="{colour}" stroke-width="6"/>""")


ROCK = _rock("rock", "#bfc0c4", "#9b9ca6", "#ececf0")
SANDSTONE = _rock("sandstone", "#d98a58", "#b96a42", "#f5bd90")
SNOWY_ROCK = _rock("snowy-rock", "#f4faff", "#9fb4cc", "#fff")
MOSSY_ROCK = _rock("mossy-rock", "#9fb3ad", "#7b918e", "#b6e08a")
RED_PARASOL = _parasol("red-parasol", "#f76a55")
BLUE_PARASOL = _parasol("blue-parasol", "#45aee8")
APPLES = _basket("apples", "#ff5a4d")
ORANGES = _basket("oranges", "#ffa52e")

FENCE = Prop("fence", 124, 58, """<g stroke-width="4">
    <path d="M-62-42h124v10h-124zM-62-22h124v10h-124z" fill="#c98a45"/>
    <path d="M-49 0v-48l8-8 8 8v48zM-8 0v-48l8-8 8 8v48zM33 0v-48l8-8 8 8v48z" fill="#fff1d6"/></g>""")

STUMP = Prop("stump", 76, 54, shadow=40, drawing="""
    <path d="M-26-40c0 16-2 26-10 34 20 8 52 8 72 0-8-8-10-18-10-34z" fill="#a9703a"/>
    <ellipse cy="-40" rx="26" ry="11" fill="#f0cd8e" stroke-width="4"/>
    <path d="M-8-40h16M-12-20v10M12-22v9" stroke="#8f5a28" stroke-width="4"/>""")

LOG = Prop("log", 124, 48, shadow=62, drawing="""
    <path d="M-44-44h88c20 2 20 40 0 42h-88z" fill="#a9703a"/>
    <ellipse cx="-44" cy="-23" rx="15" ry="21" fill="#f0cd8e"/>
    <path d="M-44-28v10M-14-32h34M6-16h36" stroke="#8f5a28" stroke-width="4"/>""")

CAMPFIRE = Prop("campfire", 76, 80, shadow=40, drawing="""
    <path d="M-28-6l56-12M28-6l-56-12" stroke-width="18"/>
    <path d="M-28-6l56-12M28-6l-56-12" stroke="#a9703a" stroke-width="10"/>
    <path d="M0-16c-28 0-26-28-14-42l5 9c0-12 5-22 13-28 2 18 18 24 18 42 0 12-10 19-22 19z" fill="#ff7a35"
          stroke-width="4"/>
    <path d="M0-20c-14-2-8-18 1-26 8 10 13 24-1 26z" fill="#ffd93b" stroke="none"/>""")

HAYSTACK = Prop("haystack", 108, 92, shadow=56, drawing="""
    <path d="M-52-6c0-50 20-82 52-82s52 32 52 82q-52 12-104 0z" fill="#f3cb5c"/>
    <path d="M26-74c14 14 22 38 23 66l-24 4c7-22 8-46 1-70z" fill="#dba93e" stroke="none"/>
    <path d="M-30-18l2-14M-8-12v-16M12-36l-1-14M-14-46l2-12" stroke="#c4923a" stroke-width="4"/>
    <path d="M-32-52q5-14 14-21" fill="none" stroke="#fff0b0" stroke-width="6"/>""")

SCARECROW = Prop("scarecrow", 112, 146, shadow=26, drawing="""<g stroke-width="4">
    <path d="M-5-50h10v48h-10zM-54-84l14 4v10l-14 4 4-9zM54-84l-14 4v10l14 4-4-9z" fill="#e3ad68"/>
    <path d="M-42-86h84v22h-22l4 30h-48l4-30h-22z" fill="#58aee6"/>
    <path d="M2-58h12v12h-12z" fill="#ff6b5a" stroke-width="3"/><circle cy="-102" r="20" fill="#ffe3b0"/>
    <path d="M-34-112l16-8c2-30 34-30 36 0l16 8z" fill="#ecbd5c"/>
    <path d="M-7-103v1M7-103v1M-7-94q7 5 14 0" fill="none"/></g>""")

BEEHIVE = Prop("beehive", 72, 92, shadow=36, drawing="""<g stroke-width="4">
    <path d="M-24-20v18M24-20v18" stroke-width="8"/>
    <path d="M-30-24c-4-86 64-86 60 0z" fill="#f3c04a"/>
    <path d="M-26-42q26 7 52 0M-22-58q22 6 44 0M-14-73q14 4 28 0" fill="none" stroke="#c98a2c"/>
    <path d="M-35-26h70v9h-70z" fill="#c98a45"/><path d="M-7-27c0-14 14-14 14 0z" fill="#4a2c17"/></g>""")

LADDER = Prop("ladder", 60, 112, """
    <path d="M-28-2l22-106M0-2l22-106M-23-24h27M-18-46h27M-14-68h27M-9-90h27" fill="none" stroke-width="13"/>
    <path d="M-28-2l22-106M0-2l22-106M-23-24h27M-18-46h27M-14-68h27M-9-90h27" fill="none" stroke="#f0c27e"
          stroke-width="6"/>""")

CART = Prop("cart", 160, 104, shadow=66, drawing="""
    <path d="M-50-50l-28-12M-38-34l-6 30" stroke-width="8"/>
    <path d="M-26-88a13 13 0 1 0 26 0 13 13 0 1 0-26 0M2-90a13 13 0 1 0 26 0 13 13 0 1 0-26 0"
          fill="#ff5a4d" stroke-width="4"/>
    <path d="M-46-74a13 13 0 1 0 26 0 13 13 0 1 0-26 0M-18-74a13 13 0 1 0 26 0 13 13 0 1 0-26 0
             M10-74a13 13 0 1 0 26 0 13 13 0 1 0-26 0M34-76a13 13 0 1 0 26 0 13 13 0 1 0-26 0"
          fill="#ff5a4d" stroke-width="4"/>
    <path d="M-58-72h128l-10 44h-108z" fill="#d99c50"/><path d="M-46-50h104" stroke="#9a642c" stroke-width="4"/>
    <circle cx="22" cy="-25" r="23" fill="#f0cd8e"/>
    <path d="M22-46v42M1-25h42M7-40l30 30M37-40l-30 30" stroke-width="3"/>""")

PICNIC = Prop("picnic", 170, 84, f"""
    <path d="M-62-76h124l22 72h-168z" fill="#fffaf0" stroke-width="4"/>
    <path d="M-42-73l-14 66M0-73v66M42-73l14 66M-65-55h130M-74-25h148" stroke="#f76a55" stroke-opacity=".55"
          stroke-width="17" stroke-linecap="butt"/>
    <g transform="translate(22 -32) scale(.85)">{APPLES.drawing}</g>
    <ellipse cx="-36" cy="-32" rx="20" ry="11" fill="#f0c27e" stroke-width="4"/>""")

ROWBOAT = Prop("rowboat", 140, 60, """
    <path d="M-68-40c18 52 112 48 132 0z" fill="#e2574c"/>
    <path d="M-68-40c30-22 104-24 132 0-28 20-102 18-132 0z" fill="#f0c27e"/>
    <path d="M-22-52v24M22-53v25" stroke="#a9703a" stroke-width="10" stroke-linecap="butt"/>
    <path d="M2-40l34 40" stroke-width="7"/>""")

SAILBOAT = Prop("sailboat", 128, 150, """
    <path d="M4-30v-118" stroke-width="6"/>
    <path d="M-4-140c-30 24-46 58-50 92h50z" fill="#fffaf0"/><path d="M12-124c22 20 36 46 40 76h-40z" fill="#ffb84d"/>
    <path d="M-62-36h124c-6 20-16 30-30 32h-64c-14-2-24-12-30-32z" fill="#ef5b50"/>
    <path d="M-60-3q12 9 24 0 12 9 24 0 12 9 24 0 12 9 24 0 12 9 24 0" fill="none" stroke="#fff" stroke-width="7"/>""")

TOWEL = Prop("towel", 124, 48, """
    <path d="M-44-46h104l-16 44h-104z" fill="#4cc0a8" stroke-width="4"/>
    <path d="M-24-43l-14 38M38-43l-14 38" stroke="#fffaf0" stroke-width="10" stroke-linecap="butt"/>""")

BALL = Prop("ball", 52, 52, shadow=24, drawing="""<g stroke-width="4">
    <circle cy="-26" r="24" fill="#fffaf0"/><path d="M0-50c-32 2-32 46 0 48-14-12-14-36 0-48z" fill="#f76a55"/>
    <path d="M0-50c32 2 32 46 0 48 14-12 14-36 0-48z" fill="#45aee8"/></g>""")

STARFISH = Prop("starfish", 44, 42, """
    <path d="M2-41l5 14 15 2-12 10 3 15-13-8-14 6 4-15-11-11 16-1z" fill="#ff9a76" stroke-width="3.5"/>""")

SHELL = Prop("shell", 40, 34, """
    <path d="M-7-2v-4c-26-16-6-27 7-27s33 11 7 27v4z" fill="#ffe3e6" stroke="#c48a62" stroke-width="3"/>
    <path d="M0-9v-17M-4-10l-7-13M4-10l7-13" stroke="#f0a9ae" stroke-width="3"/>""")

JAR = Prop("jar", 52, 66, shadow=26, drawing="""<g stroke-width="4">
    <path d="M-14-62h28l-4 12c22 12 16 36 4 47h-28c-12-11-18-35 4-47z" fill="#d9744a"/>
    <path d="M-17-30l8 6 9-7 9 7 8-6" fill="none" stroke="#fff4dc"/></g>""")

SNOWMAN = Prop("snowman", 116, 146, shadow=46, drawing="""
    <path d="M-30-54l-24-18M-46-66l-10 3M30-54l24-18M46-66l10 3" fill="none"/>
    <ellipse cy="-37" rx="39" ry="35" fill="#fff"/>
    <path d="M-26-16c28 6 52-8 57-36 16 40-30 62-57 36z" fill="#d5e8f8" stroke="none"/>
    <circle cy="-90" r="28" fill="#fff"/>
    <path d="M-26-74q26 12 52 0l2 11-8 3 4 22-14 2-2-21q-20 2-36-6z" fill="#ef5b50" stroke-width="4"/>
    <path d="M-28-110h56M-18-112l2-30h32l2 30z" fill="#4a5f7d"/>
    <path d="M-11-96v1M10-96v1M-6-42v1M-6-26v1" stroke-width="6"/>
    <path d="M0-91l-22 7 22 3z" fill="#ff8a2a" stroke-width="3"/>""")

SLED = Prop("sled", 116, 76, shadow=54, drawing="""<g stroke-width="4">
    <path d="M54-4h-92c-20 0-22-24-8-26M-22-4v-18M32-4v-18" fill="none" stroke-width="6"/>
    <path d="M-14-72h46v42h-46z" fill="#4cc0a8"/><path d="M9-69v36M-11-52h40" stroke="#fff4dc" stroke-width="7"/>
    <rect x="-38" y="-32" width="90" height="13" rx="6" fill="#ef5b50"/></g>""")

SNOWFLAKE = Prop("snowflake", 28, 28, '<path d="M0-2v-24M-10-8l20-12M10-8l-20-12" stroke="#fff" stroke-width="4"/>')

LAMP = Prop("lamp", 40, 132, shadow=20, drawing="""<g stroke-width="4">
    <path d="M-4-92v76l-7 13h22l-7-13v-76z" fill="#4a6f7d"/><path d="M-15-116h30l-5 26h-20z" fill="#ffe27a"/>
    <path d="M-19-116l19-14 19 14z" fill="#4a6f7d"/></g>""")

BENCH = Prop("bench", 108, 62, shadow=54, drawing="""<g stroke-width="4">
    <path d="M-38-2v-54M38-2v-54" stroke-width="8"/>
    <path d="M-48-60h96v13h-96zM-48-42h96v11h-96zM-52-26h104v12h-104z" fill="#e3ad68"/></g>""")
