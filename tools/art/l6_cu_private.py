"""Close-ups of Crane's private rooms (960 x 600): the wardrobe and the valise packed in it, the washstand, the
lever of his private lift, the bed alcove and the four wheels of the stair door."""

import math

import l6_layout as lay
import l6_shapes as sh
from kit.base import brass_grad, crop_doc, drop_f, knob_grad, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l6_cu_kit import glint_doc, glint_rect, panel_wood, silk
from l6_cu_office import item_sprite
from strokefont import text_el
from svgkit import C, circle, el, lin, path, svg

# ---- the wardrobe ------------------------------------------------------------------------------

DOORS = (160, 20, 640, 560)
DOORS_GLINT = (500, 300, 13)
VALISE = (120, 20, 720, 560)
DISK = (390, 380, 180, 170)


def wardrobe_wall():
    wdefs, wall = silk("damask")
    return closeup_doc(CW, CH, base_defs() + wdefs, wall)


def doors():
    """The wardrobe shut: two tall mahogany doors, the key in their lock."""
    x, y, w, h = DOORS
    defs = [lin("wdD", 0, 0, 1, 1, [(0, "#5A3328"), (0.5, "#3A201A"), (1, "#1A0E0B")]), drop_f("sh", 4, 10, 8, 0.6)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#wdD)", stroke="#0E0705", stroke_width=3, filter="url(#sh)"),
            path(f"M{x + w / 2} {y} V{y + h}", stroke="#0E0705", stroke_width=3)]
    for dx in (x + 30, x + w / 2 + 20):
        body += [el("rect", x=dx, y=y + 40, width=w / 2 - 50, height=220, rx=6, fill="#000000", fill_opacity=0.18, stroke="#0E0705",
                    stroke_width=2),
                 el("rect", x=dx, y=y + 300, width=w / 2 - 50, height=220, rx=6, fill="#000000", fill_opacity=0.18, stroke="#0E0705",
                    stroke_width=2)]
    body += [el("rect", x=x + w / 2 - 16, y=y + 250, width=32, height=70, rx=6, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
             path(f"M{x + w / 2} {y + 270} v30", stroke="#0A0604", stroke_width=4),
             path(f"M{x + w / 2} {y + 285} h30", stroke=C["brass_lt"], stroke_width=6, stroke_linecap="round"),
             circle(x + w / 2 + 34, y + 285, 10, fill="none", stroke=C["brass"], stroke_width=5),
             rim(f"M{x + 2} {y + h - 2} V{y + 2} H{x + w - 2}", 0.4, 2)]
    return crop_doc(DOORS, defs + [brass_grad("brass")], body)


def valise():
    """The wardrobe open: dark suits on the rail and Crane's leather valise, packed, its lid open on a disk."""
    x, y, w, h = VALISE
    defs = [ulin("wdIn", 0, y, 0, y + h, [(0, "#050303"), (1, "#1A100C")]), lin("bag", 0, 0, 1, 1, [(0, "#7A5030"), (0.5, "#5A3820"),
                                                                                               (1, "#2A180C")]),
            lin("wdD", 0, 0, 1, 0, [(0, "#1A0E0B"), (1, "#5A3328")]), drop_f("sh", 4, 10, 8, 0.6)]
    body = [el("rect", x=x + 40, y=y, width=w - 80, height=h, fill="url(#wdIn)", stroke="#0E0705", stroke_width=3),
            path(f"M{x + 60} {y + 40} H{x + w - 60}", stroke=C["brass"], stroke_width=6)]
    for k in range(7):
        sx = x + 80 + k * 80
        body.append(path(f"M{sx} {y + 46} l-30 30 v200 h60 v-200 Z", fill="#15181C", stroke="#050607", stroke_width=2))
    body += [path(f"M{x + 160} {y + 420} L{x + w - 160} {y + 420} L{x + w - 140} {y + h - 20} L{x + 140} {y + h - 20} Z", fill="url(#bag)",
                  stroke="#140A04", stroke_width=3, filter="url(#sh)"),
             path(f"M{x + 160} {y + 420} L{x + 190} {y + 330} L{x + w - 190} {y + 330} L{x + w - 160} {y + 420} Z", fill="#3A2414",
                  stroke="#140A04", stroke_width=3),
             el("rect", x=x + 200, y=y + 440, width=120, height=80, rx=6, fill=C["bone"], fill_opacity=0.3),
             path(f"M{x + 230} {y + 430} V{y + h - 30} M{x + w - 230} {y + 430} V{y + h - 30}", stroke="#2A180C", stroke_width=6),
             path(f"M{x} {y} L{x + 40} {y + 10} V{y + h - 10} L{x} {y + h} Z", fill="url(#wdD)"),
             path(f"M{x + w} {y} L{x + w - 40} {y + 10} V{y + h - 10} L{x + w} {y + h} Z", fill="url(#wdD)"),
             rim(f"M{x + 160} {y + 420} H{x + w - 160}", 0.45, 2, C["brass_hi"])]
    return crop_doc(VALISE, defs, body)


# ---- the washstand ---------------------------------------------------------------------------

def washstand():
    wdefs, wall = silk("damask")
    defs = base_defs() + wdefs + [ulin("mar", 0, 360, 0, 600, [(0, "#C8C6BC"), (1, "#5A5852")]),
                                  lin("glass", 0, 0, 1, 1, [(0, "#4E626C"), (0.5, "#1E2A30"), (1, "#0A1014")]),
                                  lin("bottle", 0, 0, 1, 0, [(0, "#3A200C"), (0.5, "#7A4A1E"), (1, "#2A1608")])]
    body = wall + [el("rect", x=260, y=20, width=440, height=320, rx=10, fill="url(#glass)", stroke="url(#brass)", stroke_width=10),
                   path("M290 60 L420 40", stroke=C["moon"], stroke_width=4, stroke_opacity=0.3),
                   el("rect", x=0, y=380, width=CW, height=220, fill="url(#mar)"),
                   rim("M0 380 H960", 0.5, 2),
                   el("ellipse", cx=480, cy=460, rx=200, ry=50, fill=C["bone"], stroke=C["parch_dk"], stroke_width=3),
                   el("ellipse", cx=480, cy=460, rx=160, ry=36, fill="#8E8C84")]
    body += [path("M180 430 l90 -12 l6 10 l-90 14 Z", fill=C["iron_lt"], stroke=C["iron_dk"], stroke_width=1.5),
             path("M150 440 l40 -6", stroke="#2A1A12", stroke_width=10, stroke_linecap="round"),
             el("rect", x=680, y=370, width=60, height=90, rx=8, fill=C["moon"], fill_opacity=0.3, stroke=C["moon_mid"], stroke_width=2),
             path("M780 480 V350 Q780 330 796 330 V300 H824 V330 Q840 330 840 350 V480 Z", fill="url(#bottle)", stroke="#140A04",
                  stroke_width=2, filter="url(#sh)"),
             el("rect", x=784, y=390, width=52, height=50, rx=3, fill=C["parch"], fill_opacity=0.85),
             path("M806 402 a10 10 0 1 0 8 16 a8 8 0 1 1 -8 -16 Z", fill=C["ink"]),
             text_el("SOMNOL", 810, 434, 8, C["ink"], anchor="middle", width=1.2),
             path("M784 346 H836", stroke=C["amber"], stroke_width=2, stroke_opacity=0.5)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


# ---- the lift ------------------------------------------------------------------------------------

LEVER = (560, 120, 220, 340)
LEVER_GLINT = (720, 150, 13)


def lift():
    defs = base_defs() + [ulin("car", 0, 0, 0, 600, [(0, "#0A0806"), (1, "#2A1A10")])]
    body = [el("rect", width=CW, height=CH, fill="#1A1410"),
            el("rect", x=40, y=20, width=460, height=580, fill="url(#car)")]
    lat = []
    for k in range(9):
        xa, xb = 40 + k * 51, 40 + (k + 1) * 51
        lat.append(f"M{xa} 20 V600")
        for j in range(6):
            ya, yb = 20 + j * 97, 20 + (j + 1) * 97
            lat += [f"M{xa} {ya} L{xb} {yb}", f"M{xb} {ya} L{xa} {yb}"]
    body += [path(" ".join(lat), stroke=C["brass"], stroke_width=4, stroke_opacity=0.85),
             rim("M42 598 V22 H498", 0.4, 2, C["brass_hi"])]
    wdefs, wall = silk("damask")
    return closeup_doc(CW, CH, defs + wdefs, body + [el("rect", x=520, y=0, width=440, height=CH, fill="url(#slW)")])


def lever():
    """The brass lever in its slotted plate: down and up marked by arrows, the handle thrown up, its knob glinting
    (the lift can always be taken)."""
    x, y, w, h = LEVER
    defs = [lin("lv", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass"), (1, "brass_dk")]), drop_f("sh", 3, 8, 6, 0.6)]
    cx = x + 80
    body = [el("rect", x=x + 20, y=y + 20, width=120, height=h - 40, rx=14, fill="url(#lv)", stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)"),
            el("rect", x=cx - 8, y=y + 60, width=16, height=h - 120, rx=8, fill="#140C06"),
            path(f"M{cx} {y + 30} l-12 18 h24 Z M{cx} {y + h - 30} l-12 -18 h24 Z", fill=C["ink"]),
            path(f"M{cx} {y + 80} L{cx + 110} {y + 40}", stroke=C["brass_lt"], stroke_width=14, stroke_linecap="round"),
            circle(cx + 112, y + 40, 22, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
            circle(cx, y + 80, 14, fill=C["brass_dk"]),
            star4(*LEVER_GLINT)]
    return crop_doc(LEVER, defs + [knob_grad("kb")], body)


# ---- the bed alcove ----------------------------------------------------------------------------

def bed():
    wdefs, wall = silk("damask")
    defs = base_defs() + wdefs + [ulin("cover", 0, 300, 0, 600, [(0, "#3E4A3A"), (1, "#0E1410")]),
                                  lin("curt", 0, 0, 1, 0, [(0, "#0A1814"), (0.5, "#2F5248"), (1, "#0A1814")]),
                                  urad("lampB", 820, 200, 360, [(0, "amber_hi", 0.5), (0.4, "amber", 0.2), (1, "amber", 0)])]
    body = wall + [el("rect", x=140, y=60, width=680, height=220, rx=8, fill="#2A1A12", stroke="#120A06", stroke_width=3),
                   el("rect", x=120, y=260, width=720, height=340, fill="url(#cover)"),
                   *[el("rect", x=190 + k * 310, y=230, width=270, height=90, rx=30, fill=C["bone"], fill_opacity=0.85,
                        stroke=C["parch_dk"], stroke_width=2) for k in range(2)],
                   path("M120 360 H840", stroke=C["bone"], stroke_width=18, stroke_opacity=0.7),
                   path("M0 0 H150 Q110 300 170 600 H0 Z", fill="url(#curt)"), path("M960 0 H810 Q850 300 790 600 H960 Z", fill="url(#curt)"),
                   el("rect", width=CW, height=CH, fill="url(#lampB)")]
    # the travel clock on the pillow's side, stopped at 23:40
    body += [el("rect", x=610, y=380, width=110, height=100, rx=12, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
             circle(665, 428, 36, fill=C["bone"], stroke=C["brass_dk"], stroke_width=2),
             path("M665 428 L657 404 M665 428 L645 440", stroke=C["ink"], stroke_width=3.5, stroke_linecap="round"),
             *[circle(665 + 30 * math.cos(k * 0.5236), 428 + 30 * math.sin(k * 0.5236), 1.6, fill=C["ink"])
               for k in range(12)]]
    wash, wg = moon_wash(100, -60, 900, 0.1)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


# ---- the stair door's wheels ------------------------------------------------------------------

PLATE = (260, 180, 440, 220)
WHEEL_W, WHEEL_H = 64, 96


def wheel_rects():
    return {k: (480 + (k - 2.5) * 92 - WHEEL_W / 2, 242, WHEEL_W, WHEEL_H) for k in range(1, 5)}


def stair_door():
    pdefs, panels = panel_wood("iron")
    defs = base_defs() + pdefs + [lin("plate", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
                                  lin("well", 0, 0, 0, 1, [(0, "#120C06"), (0.5, "#2A2016"), (1, "#120C06")])]
    x, y, w, h = PLATE
    body = panels + [el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#plate)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
                     el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=9, fill="none", stroke=C["brass_dk"], stroke_opacity=0.5,
                        stroke_width=1.5),
                     sh.crest(x + 40, y + 40, 16, C["ink"], 1.6)]
    for k, (wx, wy, ww, wh) in wheel_rects().items():
        body.append(el("rect", x=wx - 6, y=wy - 6, width=ww + 12, height=wh + 12, rx=8, fill="url(#well)"))
    body += [el("rect", x=430, y=470, width=100, height=22, rx=11, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def wheel():
    """One brass digit wheel (node "1".."4"); the game writes the digit in its "Text" child."""
    defs = [lin("dr", 0, 0, 0, 1, [(0, "brass_dk"), (0.18, "brass"), (0.42, "brass_hi"), (0.6, "brass_lt"), (0.85, "brass"),
                                   (1, "brass_dk")]),
            lin("face", 0, 0, 0, 1, [(0, "#D9C08A"), (0.5, "#F1E3BC"), (1, "#CBB07A")])]
    w, h = WHEEL_W, WHEEL_H
    body = [el("rect", x=0, y=0, width=w, height=h, rx=6, fill="url(#dr)", stroke=C["brass_dk"], stroke_width=1.5),
            path(" ".join(f"M4 {y} H{w - 4}" for y in (8, 14, 20, h - 20, h - 14, h - 8)), stroke=C["brass_dk"], stroke_width=1.4,
                 stroke_opacity=0.7),
            el("rect", x=8, y=26, width=w - 16, height=h - 52, rx=4, fill="url(#face)", stroke=C["brass_dk"], stroke_width=1),
            path(f"M9 27 H{w - 9}", stroke="#FFFFFF", stroke_width=1.2, stroke_opacity=0.6)]
    return svg(w, h, defs, body)


def register_sprites():
    lay.add("s5_guizi1", "doors (the wardrobe shut; its click stretches over it)", DOORS, "closeup", "game6/obj/cu_s5_doors")
    lay.add("s5_guizi1", "doorsGlint (the key's glint; marks doors)", glint_rect(*DOORS_GLINT), "closeup", "game6/obj/cu_s5_doors_glint")
    lay.add("s5_guizi1", "valise (the wardrobe open, the valise packed)", VALISE, "closeup", "game6/obj/cu_s5_valise")
    lay.add("s5_guizi1", "valise/mask/item (Crane's disk)", DISK, "closeup", "game6/obj/cu_s5_disk")
    lay.add("s5_guizi3", "lever (the lift's brass lever; its click stretches over it)", LEVER, "closeup", "game6/obj/cu_s5_lever")
    lay.add("s5_guizi20", "wheels (lock plate)", PLATE, "closeup")
    for k, r in wheel_rects().items():
        lay.add("s5_guizi20", f"wheels/{k} (digit in wheels/{k}/Text, 40 px ink)", r, "closeup", "game6/obj/pz_wheel")


SPRITES = {
    "game6/look/s5_guizi1": wardrobe_wall,
    "game6/obj/cu_s5_doors": doors,
    "game6/obj/cu_s5_doors_glint": lambda: glint_doc(*DOORS_GLINT),
    "game6/obj/cu_s5_valise": valise,
    "game6/obj/cu_s5_disk": item_sprite(sh.disk, DISK, 1.8, -6),
    "game6/look/s5_guizi2": washstand,
    "game6/look/s5_guizi3": lift,
    "game6/obj/cu_s5_lever": lever,
    "game6/look/s5_guizi4": bed,
    "game6/look/s5_guizi20": stair_door,
    "game6/obj/pz_wheel": wheel,
}
