"""Houses and other landmarks."""

from model import Prop


def _cottage(name, roof, shade, wall="#fff1d6", window="#9fe0fa"):
    return Prop(name, 184, 176, shadow=90, drawing=f"""
        <path d="M-70-90v86h140v-86z" fill="{wall}"/>
        <path d="M-67-82h134v12h-134z" fill="#000" fill-opacity=".12" stroke="none"/>
        <path d="M30-150v-24h24v24z" fill="#c9785a"/>
        <path d="M-62-152h124l28 62q2 8-8 8h-164q-10 0-8-8z" fill="{roof}"/>
        <path d="M-60-122q10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0
                 M-70-100q10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0 10 12 20 0"
              fill="none" stroke="{shade}" stroke-width="4"/>
        <path d="M-54-140h40" stroke="#fff" stroke-opacity=".55" stroke-width="6"/>
        <path d="M-50-4v-40c0-24 38-24 38 0v40z" fill="#a9703a"/>
        <path d="M12-60h40v34h-40zM32-60v34M12-43h40" fill="{window}" stroke-width="4"/>
        <path d="M-22-30h1" stroke="#ffd93b" stroke-width="6"/>""")


def _tent(name, cloth, stripe):
    return Prop(name, 176, 132, shadow=88, drawing=f"""
        <path d="M0-108v-22l24 8-24 8" fill="#ffc83d" stroke-width="4"/>
        <path d="M0-110c22 40 50 76 84 106h-168c34-30 62-66 84-106z" fill="{cloth}"/>
        <path d="M-1-102c-10 36-24 68-40 95h-20c24-28 44-60 60-95zM1-102c10 36 24 68 40 95h20c-24-28-44-60-60-95z"
              fill="{stripe}" stroke="none"/>
        <path d="M0-70c4 26 12 48 24 66h-48c12-18 20-40 24-66z" fill="#6b4226" stroke-width="4"/>""")


RED_COTTAGE = _cottage("red-cottage", "#f0705a", "#c9503f")
BLUE_COTTAGE = _cottage("blue-cottage", "#58aee6", "#3a88c4")
TEAL_COTTAGE = _cottage("teal-cottage", "#4cc0a8", "#2f9a86", wall="#ffe2d1")
THATCHED_COTTAGE = _cottage("thatched-cottage", "#ecbd5c", "#c4923a")
SNOWY_CABIN = _cottage("snowy-cabin", "#fff", "#cfe3f5", wall="#c98a45", window="#ffe27a")
LOG_CABIN = _cottage("log-cabin", "#5f9e6e", "#437d55", wall="#c98a45", window="#ffe27a")
CAMP_TENT = _tent("camp-tent", "#4cb5c9", "#d8f5f7")
DESERT_TENT = _tent("desert-tent", "#fff4dc", "#ee6a55")

BARN = Prop("barn", 236, 206, shadow=118, drawing="""
    <path d="M-98-4v-104l30-58 68-28 68 28 30 58v104z" fill="#e2574c"/>
    <path d="M-74-10v-92M74-10v-92M-46-104v-50M46-104v-50" stroke="#c2403a"/>
    <path d="M-116-96l38-78 78-30 78 30 38 78-18 6-34-68-64-25-64 25-34 68z" fill="#fff1d6"/>
    <path d="M-50-4v-86h100v86z" fill="#fff1d6"/>
    <path d="M-39-14v-66h78v66z" fill="#c2403a" stroke="none"/>
    <path d="M-38-79l76 64M38-79l-76 64M0-79v64" stroke="#fff1d6" stroke-width="8"/>
    <circle cy="-132" r="19" fill="#ffe27a"/><path d="M0-150v36M-18-132h36" stroke-width="4"/>""")

WINDMILL = Prop("windmill", 190, 236, shadow=66, drawing="""
    <path d="M-34-136l-20 130q54 12 108 0l-20-130z" fill="#fff1d6"/>
    <path d="M20-132h12l19 124-20 3z" fill="#e6cda2" stroke="none"/>
    <path d="M-42-132c0-60 84-60 84 0z" fill="#e2574c"/>
    <path d="M-16-1v-28c0-20 32-20 32 0v28z" fill="#a9703a"/>
    <g transform="translate(0 -146) rotate(38)" stroke-width="4">
    <path d="M0-24v-76h28v76zM24 0h76v28h-76zM0 24v76h-28v-76zM-24 0h-76v-28h76z" fill="#fffaf0"/>
    <path d="M4-50h20M4-75h20M50 4v20M75 4v20M-4 50h-20M-4 75h-20M-50-4v-20M-75-4v-20" stroke="#d9b27a"/>
    <path d="M0-100v200M-100 0h200" stroke-width="7"/><circle r="11" fill="#c98a45"/></g>""")

LIGHTHOUSE = Prop("lighthouse", 104, 246, shadow=56, drawing="""
    <path d="M-28-164l-18 158q46 12 92 0l-18-158z" fill="#fffaf0"/>
    <path d="M-31-136q31 8 62 0l4 32q-35 9-70 0zM-39-70q39 10 78 0l4 32q-43 11-86 0z" fill="#ef5b50" stroke-width="4"/>
    <path d="M-22-206h44v38h-44zM0-206v38" fill="#ffe27a"/>
    <rect x="-40" y="-174" width="80" height="15" rx="7" fill="#58aee6"/>
    <path d="M-32-206q10-26 32-32v-6 6q22 6 32 32z" fill="#ef5b50"/>
    <path d="M-11 0v-16c0-14 22-14 22 0v16z" fill="#a9703a" stroke-width="4"/>""")

IGLOO = Prop("igloo", 180, 112, shadow=92, drawing="""
    <path d="M-86-8c-2-136 174-136 172 0q-86 14-172 0z" fill="#fff"/>
    <path d="M44-94c26 18 38 48 39 84l-26 3c6-30 2-60-13-87z" fill="#d5e8f8" stroke="none"/>
    <path d="M-76-42q76 14 152 0M-58-76q58 12 116 0M-14-104l-4 32M26-70l4 32M-34-70l-4 30M48-36v28"
          fill="none" stroke="#a6c8e6" stroke-width="4"/>
    <path d="M-56-2c-4-76 80-76 76 0z" fill="#fff"/>
    <path d="M-39-2c-2-50 44-50 42 0z" fill="#4d7099" stroke-width="4"/>""")

PYRAMID = Prop("pyramid", 260, 170, shadow=130, drawing="""
    <path d="M0-168l128 152-84 16-172-10z" fill="#fbd98a"/>
    <path d="M0-168l128 152-84 16z" fill="#dba353"/>
    <path d="M-26-128l32 2M-56-90l72 4M-88-52l114 6M-14-124v34M-44-86v34M-4-84v34M-72-48v34M12-44v36"
          fill="none" stroke="#dfb162" stroke-width="4"/>
    <path d="M-46-5v-28l26 1v28z" fill="#6b4226" stroke-width="4"/>""")

MUSHROOM_HOUSE = Prop("mushroom-house", 216, 216, shadow=82, drawing="""
    <path d="M-50-112c-10 36-18 70-12 104 30 11 94 11 124 0 6-34-2-68-12-104z" fill="#fff1d6"/>
    <path d="M-49-102h98l5 22q-54-10-108 0z" fill="#e6cda2" stroke="none"/>
    <path d="M44-184v-28h22v40z" fill="#b9b4ad"/>
    <path d="M-105-122c0-52 48-88 105-88s105 36 105 88c0 34-210 34-210 0z" fill="#f0604f"/>
    <path d="M-102-126c44 20 160 20 203-8 4 17-4 21-20 26-44 12-118 12-162 0-14-4-21-9-21-18z"
          fill="#cc443d" stroke="none"/>
    <path d="M-78-152a19 15 0 1 0 38 0 19 15 0 1 0-38 0M-18-182a19 13 0 1 0 38 0 19 13 0 1 0-38 0
             M36-148a20 15 0 1 0 40 0 20 15 0 1 0-40 0M-14-138a10 8 0 1 0 20 0 10 8 0 1 0-20 0"
          fill="#fff8e8" stroke="none"/>
    <path d="M-40-2v-40c0-28 42-28 42 0v42z" fill="#a9703a"/>
    <circle cx="32" cy="-50" r="15" fill="#ffe27a" stroke-width="4"/>
    <path d="M32-64v28M18-50h28M-9-30h1" stroke-width="4"/>""")

FOUNTAIN = Prop("fountain", 168, 156, shadow=84, drawing="""
    <path d="M-80-46v20c10 34 150 34 160 0v-20z" fill="#c4c2c6"/>
    <ellipse cy="-46" rx="80" ry="30" fill="#ebe9ea"/>
    <ellipse cy="-46" rx="63" ry="19" fill="#5cc8f2" stroke-width="4"/>
    <path d="M-8-92l-5 46q13 7 26 0l-5-46z" fill="#ebe9ea" stroke-width="4"/>
    <path d="M-34-102h68c-4 26-64 26-68 0z" fill="#ebe9ea" stroke-width="4"/>
    <path d="M0-106c0-62-52-56-52 50M0-106c0-62 52-56 52 50M0-106v-44" fill="none" stroke="#d5f4ff"
          stroke-width="7"/>""")

WELL = Prop("well", 112, 144, shadow=52, drawing="""
    <path d="M-40-104h10v60h-10zM30-104h10v60h-10z" fill="#a9703a" stroke-width="4"/>
    <path d="M-44-46v36c16 14 72 14 88 0v-36z" fill="#c4c2c6"/>
    <ellipse cy="-46" rx="44" ry="13" fill="#4d86b8"/>
    <path d="M-38-20q38 10 76 0M-14-30v12M16-14v10" fill="none" stroke="#97949c" stroke-width="4"/>
    <path d="M0-102v18M-10-84h20l-3 17h-14z" fill="#e3ad68" stroke-width="4"/>
    <path d="M-36-140h72l18 38h-108z" fill="#f0705a"/>""")

SANDCASTLE = Prop("sandcastle", 124, 128, shadow=64, drawing="""
    <path d="M0-92v-34l26 9-26 9" fill="#ef5b50" stroke-width="4"/>
    <path d="M-22-40v-54h12v8h20v-8h12v54z" fill="#f0c778" stroke-width="4"/>
    <path d="M-60-3l4-62h11v8h9v-8h11v20h50v-20h11v8h9v-8h11l4 62z" fill="#f6d48c" stroke-width="4"/>
    <path d="M-12-3v-14c0-16 24-16 24 0v14zM-41-40v9M41-40v9M0-72v9" fill="#b9853f" stroke-width="4"/>""")
