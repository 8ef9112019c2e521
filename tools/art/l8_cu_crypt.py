"""Close-ups of the crypt (960 x 600): Ada's stone with its candle cup and Felix's tin, the old sisters'
niches, Felix's ladder up to the porch."""

import l8_layout as lay
import l8_shapes as sh
from kit.base import crop_doc, rim, urad
from l8_cu_kit import View, item_sprite
from l8_scenes import scene
from strokefont import text_el
from svgkit import C, el, g, path

SCENE = scene(5)


def stone_view():
    b = SCENE.ctx.area("stone")
    return View(SCENE, b[0] + b[2] * 0.45, b[1] + b[3] * 0.55, b[2] * 2.3)


def cup_at():
    """The candle cup's mouth in close-up pixels."""
    p = SCENE.ctx.props["stone"]
    x, z = p["at"]
    sx, sy = SCENE.ctx.p(x + 0.16, SCENE.ctx.yf + 0.18, z - 0.15)
    v = stone_view()
    cx, cy, _, _ = v.rect((sx, sy, 0, 0))
    return cx, cy - 9 * v.k, v.k


def tin_at():
    p = SCENE.ctx.props["stone"]
    x, z = p["at"]
    sx, sy = SCENE.ctx.p(x - 0.32 - 0.25, SCENE.ctx.yf, z - 0.5)
    v = stone_view()
    cx, cy, _, _ = v.rect((sx, sy, 0, 0))
    return cx, cy, v.k


def _cup_rect():
    cx, cy, k = cup_at()
    return (cx - 60, cy - 40, 120, 80)


def _wick_rect():
    cx, cy, k = cup_at()
    return (cx - 40, cy - 190, 80, 200)


def _voice_rect():
    cx, cy, k = cup_at()
    return (cx - 300, cy - 330, 600, 420)


def _tin_rect():
    cx, cy, k = tin_at()
    return (cx - 110, cy - 110, 220, 130)


def _key_rect():
    cx, cy, k = tin_at()
    return (cx - 90, cy - 110, 180, 80)


def stone():
    return stone_view().doc()


def wick():
    """The altar candle standing in the cup, unlit."""
    cx, cy, _ = cup_at()
    return crop_doc(_wick_rect(), sh.defs(), [g([sh.candle(cx, cy - 90, 2.4)]), path(f"M{cx} {cy - 178} q4 -10 -2 -16", fill="none",
                                                                                         stroke="#1A1410", stroke_width=4)])


def voice():
    """The candle burning: its flame standing still, the cold going out of the stone."""
    cx, cy, _ = cup_at()
    x, y, w, h = _voice_rect()
    defs = sh.defs() + [urad("vcW", cx, cy - 200, 300, [(0, "amber", 0.5), (0.4, "amber_dk", 0.2), (1, "amber_dk", 0)])]
    return crop_doc(_voice_rect(), defs, [el("rect", x=x, y=y, width=w, height=h, fill="url(#vcW)"),
                                          g([sh.candle(cx, cy - 90, 2.4)]),
                                          el("ellipse", cx=cx, cy=cy - 200, rx=9, ry=24, fill=C["amber_hi"]),
                                          el("ellipse", cx=cx, cy=cy - 194, rx=4, ry=11, fill="#FFFFFF", fill_opacity=0.9)])


def niches():
    """The niches close: old brass plates with sisters' initials, and one stone new and bare."""
    b = SCENE.ctx.area("niches")
    v = View(SCENE, b[0] + b[2] * 0.55, b[1] + b[3] / 2, b[3] * 1.5)
    body = []
    p = SCENE.ctx.props["niches"]
    (u0, u1), (y0, y1), cols, rows = p["u"], p["y"], p["cols"], p["rows"]
    names = ["M.G.", "E.H.", "R.S.", "C.B.", "J.W.", "A.T.", "L.P.", "N.O."]
    du, dy = (u1 - u0) / cols, (y1 - y0) / rows
    k = 0
    for c in range(cols):
        for r in range(rows):
            if (c, r) == tuple(p["new"]):
                continue
            sx, sy = SCENE.ctx.p(SCENE.ctx.xl + 0.045, y0 + (r + 0.5) * dy, u0 + (c + 0.5) * du)
            cx, cy, _, _ = v.rect((sx, sy, 0, 0))
            body.append(text_el(names[k], cx, cy + 6, 14, C["ink"], anchor="middle", width=1.8, opacity=0.85))
            k += 1
    return v.doc(body=body)


def ladder():
    b = SCENE.ctx.area("ladder")
    return View(SCENE, b[0] + b[2] / 2, b[1] + b[3] * 0.5, b[3] * 1.65).doc()


def _rungs_rect():
    b = SCENE.ctx.area("ladder")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] * 0.5, b[3] * 1.65)
    x, y, w, h = v.area("ladder")
    return (x, max(y, 20), w, min(h, 560))



def _match_rect():
    cx, cy, _ = cup_at()
    return (cx - 10, cy - 230, 140, 90)


def matches_in():
    """A struck match held to the wick."""
    x, y, w, h = _match_rect()
    defs = [urad("miG", x + 14, y + 30, 60, [(0, "amber_hi", 0.7), (1, "amber", 0)])]
    return crop_doc(_match_rect(), defs, [el("circle", cx=x + 14, cy=y + 30, r=60, fill="url(#miG)"),
                                          path(f"M{x + 20} {y + 40} L{x + w - 10} {y + h - 12}", stroke="#D8C8A0", stroke_width=6,
                                               stroke_linecap="round"),
                                          el("ellipse", cx=x + 16, cy=y + 30, rx=7, ry=12, fill=C["amber_hi"])])


def left(kind):
    """What Sam left, seen close on the stone: her name chalked, the diary open at its page, the mittens."""
    def make():
        v = stone_view()
        state = {"name": "left_name", "page": "left_page", "promise": "left_promise"}[kind]
        return v.crop(_left_rect(), [f"game8/obj/s5_{state}"])
    return make


def _left_rect():
    v = stone_view()
    x, y, w, h = v.area("stone")
    return (max(0, x), max(0, y), min(960 - max(0, x), w), min(600 - max(0, y), h))


def rungs():
    """The ladder's rungs picked out by the porch light, as the place to climb."""
    x, y, w, h = _rungs_rect()
    b = SCENE.ctx.area("ladder")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] * 0.5, b[3] * 1.65)
    return v.crop(_rungs_rect(), [], body=[rim(f"M{x + 8} {y + h - 10} L{x + 30} {y + 12}", 0.5, 3)])


def register_sprites():
    lay.add("s5_guizi1", "candle (the empty candle cup)", _cup_rect(), "closeup")
    lay.add("s5_guizi1", "candle/g8_candle (the candle in the cup)", _wick_rect(), "closeup", "game8/obj/cu_s5_candle_in")
    lay.add("s5_guizi1", "wick (the candle's wick)", _match_rect(), "closeup")
    lay.add("s5_guizi1", "wick/g8_matches (a match to the wick)", _match_rect(), "closeup", "game8/obj/cu_s5_matches_in")
    lay.add("s5_guizi1", "flame (the candle burning)", _voice_rect(), "closeup", "game8/obj/cu_s5_flame")
    lay.add("s5_guizi1", "voice (the stone by candlelight)", _voice_rect(), "closeup")
    for node, kind in (("leftName", "name"), ("leftPage", "page"), ("leftPromise", "promise")):
        lay.add("s5_guizi1", f"{node} (what Sam left on the stone)", _left_rect(), "closeup", f"game8/obj/cu_s5_left_{kind}")
    lay.add("s5_guizi1", "tin (Felix's tin)", _tin_rect(), "closeup")
    lay.add("s5_guizi1", "tin/mask/item (the chapel key)", _key_rect(), "closeup", "game8/obj/cu_s5_doorkey")
    lay.add("s5_guizi3", "rungs (Felix's ladder)", _rungs_rect(), "closeup", "game8/obj/cu_s5_rungs")


SPRITES = {
    "game8/look/s5_guizi1": stone,
    "game8/obj/cu_s5_candle_in": wick,
    "game8/obj/cu_s5_matches_in": matches_in,
    "game8/obj/cu_s5_flame": voice,
    **{f"game8/obj/cu_s5_left_{k}": left(k) for k in ("name", "page", "promise")},
    "game8/obj/cu_s5_rungs": rungs,
    "game8/obj/cu_s5_doorkey": lambda: item_sprite(sh.door_key, _key_rect(), 1.5, -8, sh.defs())(),
    "game8/look/s5_guizi2": niches,
    "game8/look/s5_guizi3": ladder,
}
