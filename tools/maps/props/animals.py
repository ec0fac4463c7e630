"""The neighbours. All of them face left."""

from model import Prop

SHEEP = Prop("sheep", 100, 78, shadow=42, drawing="""
    <path d="M-12-20v17M22-20v17" stroke-width="9"/>
    <path d="M-24-56c0-18 22-22 30-12 12-12 32-4 30 10 16 4 16 26 2 30-2 16-22 16-28 10-12 10-30 4-30-6
             -16-6-16-26-4-32z" fill="#fffaf0" stroke-width="4"/>
    <path d="M4-34q8 6 16 0M14-50q6 4 12-1" fill="none" stroke="#e3d8c4" stroke-width="4"/>
    <path d="M-42-58c6-10 20-8 24 0l12 4-10 6c0 26-32 28-32 6z" fill="#8a7266" stroke-width="4"/>
    <path d="M-39-48v2M-27-48v2" stroke="#fff"/>""")

RABBIT = Prop("rabbit", 64, 76, shadow=28, drawing="""<g stroke-width="4" fill="#fffaf0">
    <circle cx="25" cy="-14" r="8"/><path d="M-14-3c-8-40 44-42 38 0z"/>
    <path d="M-20-46c-12-32 8-36 8-2zM-9-47c2-36 22-28 8 3z"/><ellipse cx="-13" cy="-35" rx="17" ry="15"/>
    <path d="M-19-38v2" stroke-width="5"/><path d="M-10-30h2" stroke="#ffb3c1" stroke-width="6"/></g>""")

FROG = Prop("frog", 72, 62, """
    <ellipse cy="-12" rx="36" ry="14" fill="#6fcf3f" stroke="#2f7d32" stroke-width="4"/>
    <path d="M-22-12c-8-12-4-24 0-30-4-20 18-22 18-6h8c0-16 22-14 18 6 4 6 8 18 0 30z" fill="#a5dc4c" stroke-width="4"/>
    <path d="M-13-48v1M13-48v1" stroke-width="6"/><path d="M-11-35q11 9 22 0" fill="none" stroke-width="3"/>
    <ellipse cy="-19" rx="11" ry="5" fill="#eefac0" stroke="none"/>""")

SNAIL = Prop("snail", 76, 54, shadow=34, drawing="""<g stroke-width="4">
    <path d="M-30-36l-4-12M-22-36l3-12M36-3h-56c-18 0-18-34-6-34 10 0 10 14 14 22z" fill="#ffe3b0"/>
    <circle cx="8" cy="-27" r="22" fill="#f9a245"/>
    <path d="M8-26c6 0 6-10-1-10-12 0-12 20 2 20 8 0 12-5 13-11" fill="none" stroke="#b9642a"/>
    <path d="M-27-26v1"/></g>""")

HEDGEHOG = Prop("hedgehog", 88, 58, shadow=40, drawing="""<g stroke-width="4">
    <path d="M-20-4l-4-34 10 1 2-14 11 7 8-12 7 13 13-6v13l13 1-6 11 9 8-8 4 2 8z" fill="#8f5f3c"/>
    <path d="M-42-16c10-4 14-18 24-18 12 4 16 20 12 30-14 2-28-2-36-12z" fill="#ffe3b0"/>
    <path d="M-42-16h1M-21-21v1" stroke-width="6"/><path d="M6-30l7-4M16-18l8-2" stroke="#c49464"/></g>""")

FOX = Prop("fox", 104, 100, shadow=42, drawing="""<g stroke-width="4">
    <path d="M6-4c36 4 52-24 38-58-20 8-22 26-38 36z" fill="#f27a30"/>
    <path d="M44-62c5 12 6 22 4 30l-8-7-13-5c4-8 9-14 17-18z" fill="#fffaf0"/>
    <path d="M-36-3c-4-26 2-42 8-50h26c10 12 18 30 16 50z" fill="#f27a30"/>
    <path d="M-26-46h20q0 22-10 30-10-8-10-30z" fill="#fffaf0" stroke="none"/>
    <path d="M-42-72l-1-25 19 13h16l19-13-1 25 8 10c-14 26-54 26-68 0z" fill="#f27a30"/>
    <path d="M-46-61q18-4 30 12 12-16 30-12c-14 20-46 20-60 0z" fill="#fffaf0" stroke="none"/>
    <path d="M-28-68v2M-4-68v2M-17-52h2" stroke-width="6"/></g>""")

CRAB = Prop("crab", 84, 56, shadow=34, drawing="""<g stroke-width="4" fill="#f76a55">
    <path d="M-20-14l-14 4M-16-9l-10 7M20-14l14 4M16-9l10 7M-18-24l-12-10M18-24l12-10M-8-30v-9M8-30v-9" fill="none"/>
    <path d="M-33-54l3 11 8-8c8 20-26 26-17 1zM33-54l-3 11-8-8c-8 20 26 26 17 1z"/>
    <ellipse cy="-19" rx="24" ry="15"/><path d="M-6-19q6 6 12 0" fill="none" stroke-width="3"/>
    <path d="M-8-40h.1M8-40h.1" stroke-width="8"/></g>""")

WHALE = Prop("whale", 170, 124, """
    <path d="M-30-76q0-36-24-34M-30-76q0-36 24-34M-30-76v-44" fill="none" stroke="#fff" stroke-width="7"/>
    <path d="M-76-6c-6-84 92-84 108-26 10 2 18-4 18-16-12-4-16-16-12-26 8 2 14 6 18 12 6-6 14-8 24-6 0 12-6 20-16 22
             2 18-4 32-14 40z" fill="#4a8fd6"/>
    <path d="M-56-46q10-12 26-13" fill="none" stroke="#9cccf7" stroke-width="6"/>
    <path d="M-38-32v2" stroke-width="8"/><path d="M-72-20q14 8 26 2" fill="none" stroke-width="4"/>
    <path d="M-84-5q12 9 24 0 12 9 24 0 12 9 24 0 12 9 24 0 12 9 24 0 12 9 24 0" fill="none" stroke="#fff"
          stroke-width="8"/>""")

FISH = Prop("fish", 60, 28, """
    <path d="M-28-14c10-16 30-14 40-3l14-9v24l-14-9c-10 11-30 13-40-3z" fill="#ff9a52" stroke="#2f8fc0"
          stroke-width="3"/><path d="M-17-16h.1"/>""")

PENGUIN = Prop("penguin", 68, 80, shadow=30, drawing="""<g stroke-width="4">
    <path d="M-22-44l-11 22 10-2c0 30 46 30 46 0l10 2-11-22c0-46-44-46-44 0z" fill="#4a5f7d"/>
    <path d="M0-58c-14-14-22 4-14 16-10 44 38 44 28 0 8-12 0-30-14-16z" fill="#fff" stroke="none"/>
    <path d="M-6-48h12l-6 8zM-18-1q6-9 14 0zM18-1q-6-9-14 0z" fill="#ff8a2a" stroke-width="3"/>
    <path d="M-9-55v1M9-55v1" stroke-width="5"/></g>""")

CAMEL = Prop("camel", 150, 136, shadow=58, drawing="""
    <path d="M-24-3v-40c-20-6-28-26-28-56-26 6-30-24-8-30 8-6 22-6 26 2l2 36q4 10 12 4c10-38 48-40 62-8
             18 6 22 28 14 48v44h-14l-4-36q-22 6-44 0l-4 36z" fill="#dda15e"/>
    <path d="M-10-102c12-20 36-20 48-2v38q-24 8-48 0z" fill="#3fb6b0" stroke-width="4"/>
    <path d="M-5-77q19 6 38 0" fill="none" stroke="#fff4dc"/>
    <path d="M-52-118v1" stroke-width="6"/><path d="M60-74q12 10 10 28M-38-128l5-7" fill="none"/>""")

FIREFLY = Prop("firefly", 28, 28, """
    <circle cy="-14" r="14" fill="#f6ffb0" fill-opacity=".3" stroke="none"/>
    <circle cy="-14" r="5" fill="#fbffd0" stroke="none"/>""")
