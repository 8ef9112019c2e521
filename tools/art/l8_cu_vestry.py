"""Close-ups of the vestry (960 x 600): the vestment press with its candle box, the hymn board, the mirror."""

import l8_layout as lay
import l8_shapes as sh
from kit.base import ulin, urad
from l8_cu_kit import View, item_sprite
from l8_scenes import scene
from strokefont import text_el
from svgkit import C, el, path

SCENE = scene(3)


def press_view():
    b = SCENE.ctx.area("press", "open")
    return View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, b[3] * 1.75)


DOORS = (330, 0, 300, 600)
BOX = (330, 400, 300, 160)
CANDLE = (400, 380, 160, 200)


def press():
    """The press open: surplices on the rail, the candle box on the shelf below."""
    return press_view().doc(states=["game8/obj/s3_press_open"])


def doors():
    """The press shut, its doors over the open press until they are opened."""
    return press_view().crop(_doors_rect(), [])


def _doors_rect():
    v = press_view()
    x, y, w, h = v.area("press")
    return (round(x), round(max(0, y)), round(w), round(min(600, y + h) - max(0, y)))


def hymns():
    """The hymn board close: four white slips in its rails, 2 · 4 · 1 · 3, a bell painted at its top."""
    b = SCENE.ctx.area("hymns")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, b[3] * 1.9)
    defs = [ulin("hbW", 300, 20, 660, 580, [(0, "#4A3424"), (1, "#180F0A")]),
            ulin("hbS", 0, 0, 0, 100, [(0, "#F4EEDC"), (1, "#C9C0A8")])]
    body = [path("M320 580 V120 Q480 10 640 120 V580 Z", fill="url(#hbW)", stroke="#0A0705", stroke_width=4, filter="url(#sh)"),
            sh.bell(480, 90, 1.6, C["brass_lt"])]
    for k, n in enumerate((2, 4, 1, 3)):
        y = 150 + k * 105
        body += [el("rect", x=350, y=y, width=260, height=84, rx=4, fill="url(#hbS)", stroke="#6A644E", stroke_width=1.5),
                 text_el(str(n), 480, y + 66, 58, C["ink"], anchor="middle", width=6),
                 path(f"M340 {y + 90} H620", stroke=C["brass"], stroke_width=4)]
    return v.doc(defs, body)


def mirror():
    """The vestry mirror: Sam's dim shape, and behind it for a moment a girl in a grey gown."""
    b = SCENE.ctx.area("mirror")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, b[3] * 1.7)
    defs = [urad("mgG", 560, 300, 220, [(0, "moon", 0.45), (0.6, "moon_mid", 0.15), (1, "moon_mid", 0)])]
    body = [el("ellipse", cx=560, cy=300, rx=220, ry=280, fill="url(#mgG)"),
            path("M540 210 q20 -46 44 0 q10 40 -22 52 q-32 -12 -22 -52 Z M520 270 q42 -20 84 0 l30 240 h-144 Z", fill=C["moon"],
                 fill_opacity=0.22, filter="url(#bl6)"),
            path("M380 600 q30 -160 70 -200 q50 -30 80 0 q40 40 70 200 Z", fill="#05080A", fill_opacity=0.7, filter="url(#bl6)")]
    return v.doc(defs, body, wash=0.08)


def register_sprites():
    lay.add("s3_guizi1", "doors (the press shut; its click stretches over it)", _doors_rect(), "closeup", "game8/obj/cu_s3_doors")
    lay.add("s3_guizi1", "box (the candle box on the shelf)", BOX, "closeup")
    lay.add("s3_guizi1", "box/mask/item (the altar candle)", CANDLE, "closeup", "game8/obj/cu_s3_candle")


SPRITES = {
    "game8/look/s3_guizi1": press,
    "game8/obj/cu_s3_doors": doors,
    "game8/obj/cu_s3_candle": item_sprite(sh.candle, CANDLE, 1.9, 70, sh.defs()),
    "game8/look/s3_guizi2": hymns,
    "game8/look/s3_guizi3": mirror,
}
