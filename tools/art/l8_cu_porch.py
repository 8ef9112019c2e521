"""Close-ups of the chapel stair (960 x 600): the alms box and its padlock, the notice board, Bram's lantern."""

import l8_layout as lay
import l8_shapes as sh
from l8_scenes import scene
from kit.base import keyhole, rim, ulin
from l8_cu_kit import FIELD_H, FIELD_W, View, field, item_sprite, row_rects
from strokefont import text_el
from svgkit import C, circle, el, path

SCENE = scene(1)


def view(w=300):
    box = SCENE.ctx.area("alms")
    return View(SCENE, box[0] + box[2] / 2, box[1] + box[3] * 0.3, w)


# ---- the alms box ----------------------------------------------------------------------------------

LOCK = (330, 250, 300, 300)
FIELDS = row_rects(480, 372, 4, FIELD_W, FIELD_H, 8)
LID = (150, 0, 660, 560)
MATCHES = (380, 160, 200, 110)


def padlock():
    """The big brass padlock hung on the box's hasp: four engraved fields and "DD · MM" under them."""
    x, y, w, h = LOCK
    defs = [ulin("plB", x, y, x + w, y + h, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    body = [path(f"M{x + 60} {y + 20} V{y - 40} Q{x + w / 2} {y - 150} {x + w - 60} {y - 40} V{y + 20}", fill="none",
                 stroke=C["iron_lt"], stroke_width=26, filter="url(#sh)"),
            path(f"M{x + 60} {y + 20} V{y - 40} Q{x + w / 2} {y - 150} {x + w - 60} {y - 40} V{y + 20}", fill="none",
                 stroke=C["iron_dk"], stroke_width=8, stroke_opacity=0.6),
            el("rect", x=x, y=y, width=w, height=h - 50, rx=34, fill="url(#plB)", stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)"),
            el("rect", x=x + 14, y=y + 14, width=w - 28, height=h - 78, rx=24, fill="none", stroke=C["brass_dk"], stroke_width=1.5,
               stroke_opacity=0.6),
            text_el("D D", 414, y + 232, 20, C["ink"], anchor="middle", width=2.4),
            circle(480, y + 224, 3.5, fill=C["ink"]),
            text_el("M M", 546, y + 232, 20, C["ink"], anchor="middle", width=2.4),
            keyhole(480, y + 70, 9, "#1A120A"),
            rim(f"M{x + 6} {y + h - 60} V{y + 30} Q{x + 6} {y + 6} {x + 34} {y + 6} H{x + w - 40}", 0.5, 2, C["brass_hi"])]
    for fx, fy, fw, fh in FIELDS.values():
        body.append(el("rect", x=fx - 4, y=fy - 4, width=fw + 8, height=fh + 8, rx=8, fill="#2A1E10", fill_opacity=0.7))
    return defs, body


def box():
    """The alms box with its lid up; the padlock and the shut lid lie over it until the lock opens."""
    return view().doc(states=["game8/obj/s1_box_open"])


def lock():
    """The shut lid and the padlock on its hasp, over the open box."""
    defs, body = padlock()
    return view().crop(LID, [], defs, body)


def notice():
    """The notice board close: Christmas Eve's service, 24 · 12 under a star and a clock at midnight, and a
    card with a bell signed F. M."""
    b = SCENE.ctx.area("notice")
    v = View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, b[2] * 1.6)
    defs = [ulin("ntP", 300, 80, 620, 520, [(0, "#E2D6B8"), (1, "#A69674")]),
            ulin("ntC", 640, 140, 860, 420, [(0, "#D3C39E"), (1, "#8E7E5E")])]
    body = [el("rect", x=290, y=70, width=340, height=460, rx=4, fill="url(#ntP)", filter="url(#sh)", transform="rotate(-2 460 300)"),
            circle(460, 92, 7, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2),
            path("M460 130 l11 26 28 2 -21 18 7 27 -25 -15 -25 15 7 -27 -21 -18 28 -2 Z", fill=C["brass"], stroke=C["brass_dk"],
                 stroke_width=2),
            text_el("24 · 12", 460, 300, 64, C["ink"], anchor="middle", width=5, hand=True, seed=24),
            circle(460, 400, 56, fill="none", stroke=C["ink"], stroke_width=4),
            path("M460 400 V356 M460 400 V362", stroke=C["ink"], stroke_width=6, stroke_linecap="round"),
            path(" ".join(f"M{460 + 48 * dx} {400 + 48 * dy} L{460 + 42 * dx} {400 + 42 * dy}" for dx, dy in
                          ((0, -1), (1, 0), (0, 1), (-1, 0))), stroke=C["ink"], stroke_width=3),
            el("rect", x=650, y=170, width=200, height=140, rx=3, fill="url(#ntC)", filter="url(#sh)", transform="rotate(4 750 240)"),
            circle(750, 184, 6, fill=C["rose"]),
            sh.bell(720, 250, 0.9),
            text_el("F. M.", 790, 280, 26, C["ink"], anchor="middle", width=2.5, hand=True, seed=7)]
    return v.doc(defs, body)


def lantern():
    b = SCENE.ctx.area("lantern")
    return View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, b[2] * 3.2).doc(wash=0.06)


def register_sprites():
    lay.add("s1_guizi1", "lock (the padlock on the shut lid)", LID, "closeup", "game8/obj/cu_s1_lock")
    for k, r in FIELDS.items():
        lay.add("s1_guizi1", f"lock/{k} (field; the typed figure in lock/{k}/Text, 40 px)", r, "closeup", "game8/obj/pz_field")
    lay.add("s1_guizi1", "lid (the open box)", LID, "closeup")
    lay.add("s1_guizi1", "lid/mask/item (the matches)", MATCHES, "closeup", "game8/obj/cu_s1_matches")
    lay.add("s1_guizi3", "scroll/mask/item (Ada's scroll rolled up by the lantern)", SCROLL, "closeup", "item/g2_juanZhou")


SCROLL = (600, 420, 200, 140)

SPRITES = {
    "game8/look/s1_guizi1": box,
    "game8/obj/pz_field": field,
    "game8/obj/cu_s1_lock": lock,
    "game8/obj/cu_s1_matches": item_sprite(sh.matches, MATCHES, 1.9, -8, sh.defs()),
    "game8/look/s1_guizi2": notice,
    "game8/look/s1_guizi3": lantern,
}
