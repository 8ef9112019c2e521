"""Close-ups of the bell tower (960 x 600): the four ropes to pull, the bells overhead with their tags, the
valley under snow from the window; the crucifix shaken down onto the boards."""

import l8_layout as lay
import l8_shapes as sh
from kit.base import crop_doc, drop_f, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from l8_cu_kit import View
from l8_scenes import scene
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

SCENE = scene(4)
ROPES = SCENE.ctx.props["ropes"]


def ropes_view():
    b = SCENE.ctx.area("ropes")
    return View(SCENE, b[0] + b[2] / 2, b[1] + b[3] * 0.45, b[2] * 1.25)


def sally_rect(k):
    """Close-up rectangle of rope k's sally (1.. from the left), where a pull is tapped."""
    x = ROPES["at"][k - 1]
    s0, s1 = ROPES["sally"]
    cam, z = SCENE.ctx.cam, ROPES["z"]
    return ropes_view().rect(cam.bbox([(x - 0.12, s1 + 0.1, z), (x + 0.18, s0 - 0.1, z)]))


FALL = (330, 440, 300, 150)
CRUCIFIX = (380, 430, 200, 160)


def ropes():
    return ropes_view().doc()


def rope(k):
    """Rope k's striped sally and its numbered paper tag, a picture of its own so that a pull can move it."""
    x, y, w, h = sally_rect(k)
    cx = x + w * 0.4
    sw = w * 0.3
    defs = [lin("rpS", 0, 0, 1, 0, [(0, "#5E2A2D"), (0.4, "#9B4A4A"), (1, "#3A181A")])]
    body = [path(f"M{cx:.1f} {y} V{y + h}", stroke="#6E583C", stroke_width=round(sw * 0.35, 1)),
            el("rect", x=round(cx - sw / 2, 1), y=round(y + h * 0.12, 1), width=round(sw, 1), height=round(h * 0.76, 1),
               rx=round(sw / 2, 1), fill="url(#rpS)", stroke="#2A1012", stroke_width=1.5),
            path(" ".join(f"M{cx - sw / 2:.1f} {y + h * (0.12 + 0.76 * j / 7):.1f} h{sw:.1f}" for j in range(1, 7)),
                 stroke=C["bone"], stroke_width=2.5, stroke_opacity=0.55),
            el("rect", x=round(cx + sw * 0.7, 1), y=round(y + h * 0.14, 1), width=40, height=34, rx=4, fill=C["parch"],
               stroke=C["sepia"], stroke_width=2, filter="url(#sh)"),
            text_el(str(k), cx + sw * 0.7 + 20, y + h * 0.14 + 27, 24, C["ink"], anchor="middle", width=3)]
    return crop_doc(sally_rect(k), [drop_f("sh", 2, 4, 3, 0.5)] + defs, body)


def crucifix():
    """The crucifix come down onto the boards in a puff of old dust."""
    x, y, w, h = CRUCIFIX
    defs = sh.defs() + [urad("flD", x + w / 2, y + h * 0.7, w / 2, [(0, "parch_dk", 0.45), (1, "parch_dk", 0)]),
                        drop_f("sh", 3, 7, 5, 0.6)]
    return crop_doc(CRUCIFIX, defs, [el("ellipse", cx=x + w / 2, cy=y + h * 0.7, rx=w / 2 - 4, ry=h * 0.25, fill="url(#flD)"),
                                     g([sh.crucifix(x + w / 2, y + h / 2, 1.6, 72)], filter="url(#sh)"),
                                     star4(x + w * 0.25, y + h * 0.3, 12)])


def bells():
    """The four bells from below, each with a brass tag on its headstock, the smallest numbered 1."""
    b = SCENE.ctx.area("bells")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] * 0.55, b[2] * 1.15)
    p = SCENE.ctx.props["bells"]
    body = []
    for k, x in enumerate(p["at"]):
        tx, ty = v.rect((*SCENE.ctx.p(x, p["y"] - 0.1, p["z"]), 0, 0))[:2]
        body += [el("rect", x=round(tx - 22, 1), y=round(ty - 8, 1), width=44, height=32, rx=5, fill="url(#brass)", stroke=C["brass_dk"],
                    stroke_width=2, filter="url(#sh)"),
                 text_el(str(k + 1), tx, ty + 18, 22, C["ink"], anchor="middle", width=3)]
    return v.doc(body=body)


def window():
    """Through the louvres: the valley under snow and the road Sam came up, the ward's roofs far below."""
    defs = base_defs() + [ulin("twS", 0, 0, 0, 600, [(0, "#1B2F37"), (0.6, "#4E6A76"), (1, "#8FA3AD")]),
                          ulin("twV", 0, 300, 0, 600, [(0, "#C4D2D8"), (1, "#6E7C80")])]
    body = [el("rect", width=CW, height=CH, fill="url(#twS)"),
            path("M0 300 L160 240 L320 290 L500 220 L700 280 L860 240 L960 260 V600 H0 Z", fill="#3A4E5A"),
            path("M0 380 Q480 330 960 380 V600 H0 Z", fill="url(#twV)"),
            path("M480 600 Q420 500 520 450 Q600 410 560 380", fill="none", stroke="#5E6E78", stroke_width=10),
            path("M600 440 h60 v-20 l-30 -16 -30 16 Z M680 446 h40 v-14 l-20 -10 -20 10 Z", fill="#1A2428"),
            circle(632, 430, 3, fill=C["amber"])]
    snow = " ".join(f"M{(k * 131) % 960} {(k * 83) % 600} h0.1" for k in range(80))
    body.append(path(snow, stroke="#FFFFFF", stroke_width=3, stroke_linecap="round", stroke_opacity=0.5))
    slats = " ".join(f"M0 {y} L960 {y + 34} L960 {y + 52} L0 {y + 18} Z" for y in range(-20, 600, 86))
    body.append(path(slats, fill="#1A1410"))
    return closeup_doc(CW, CH, defs, body)


def register_sprites():
    lay.add("s4_guizi1", "ropes (the four bell ropes)", ropes_view().area("ropes"), "closeup")
    for k in range(1, 5):
        lay.add("s4_guizi1", f"ropes/keys/{k} (the sally of rope {k})", sally_rect(k), "closeup", f"game8/obj/pz_rope_{k}")
    lay.add("s4_guizi1", "fall (the crucifix shaken down)", FALL, "closeup")
    lay.add("s4_guizi1", "fall/mask/item (the crucifix)", CRUCIFIX, "closeup", "game8/obj/cu_s4_crucifix")


SPRITES = {
    "game8/look/s4_guizi1": ropes,
    **{f"game8/obj/pz_rope_{k}": (lambda k=k: rope(k)) for k in range(1, 5)},
    "game8/obj/cu_s4_crucifix": crucifix,
    "game8/look/s4_guizi2": bells,
    "game8/look/s4_guizi3": window,
}
