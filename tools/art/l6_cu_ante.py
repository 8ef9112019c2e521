"""Close-ups of the secretary's anteroom (960 x 600): her desk with the sheet in the typewriter and its drawer,
the card index, the wall calendar, the strongroom door's lock and the coat stand."""

import math

import l3_docs
import l6_layout as lay
import l6_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l6_cu_kit import glint_doc, glint_rect, silk
from l6_cu_office import item_sprite
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the secretary's desk -------------------------------------------------------------------

SHEET = (300, 20, 360, 300)
TYPEWRITER = (130, 15, 700, 430)
DRAWER = (330, 470, 300, 100)
DRAWER_GLINT = (600, 500, 12)
INSIDE = (280, 390, 400, 200)
KEY = (390, 430, 180, 120)


def desk():
    defs = base_defs() + [ulin("oakT", 0, 300, 0, 600, [(0, "#4E3A26"), (1, "#1E160E")])]
    wdefs, wall = silk("ante")
    body = wall + [el("rect", x=0, y=300, width=CW, height=300, fill="url(#oakT)"),
                   path("M0 300 H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3)]
    dx, dy, dw, dh = DRAWER
    body += [el("rect", x=0, y=450, width=CW, height=150, fill="#2A2016"),
             el("rect", x=dx, y=dy, width=dw, height=dh, rx=4, fill="#3E2E1F", stroke="#140E08", stroke_width=3),
             el("rect", x=dx + dw / 2 - 50, y=dy + 40, width=100, height=18, rx=9, fill="url(#brass)", stroke=C["brass_dk"],
                stroke_width=2, filter="url(#sh)"),
             rim(f"M{dx} {dy} H{dx + dw}", 0.4, 1.6)]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + wdefs + [wg], body + wash)


def typewriter():
    """The secretary's typewriter with the sheet still in it: LINDEN, A., 24 · 12 · 1999 and the discharge stamp."""
    defs = [lin("twB", 0, 0, 1, 1, [(0, "#3E403C"), (0.5, "#1C1E1C"), (1, "#080908")]),
            lin("sheetF", 0, 0, 0, 1, [(0, "#F2EAD6"), (1, "parch")]), drop_f("sh", 3, 7, 6, 0.6)]
    body = []
    x, y, w, h = SHEET
    body += [el("rect", x=x, y=y, width=w, height=h, fill="url(#sheetF)", stroke=C["sepia"], stroke_width=1.5),
             text_el("LINDEN, A.", x + 30, y + 60, 26, C["ink"], width=2.4),
             text_el("24.12.1999", x + 30, y + 104, 26, C["ink"], width=2.4),
             path(" ".join(f"M{x + 30} {y + 140 + k * 24} H{x + w - 40 - (k % 2) * 60}" for k in range(3)), stroke=C["ink"],
                  stroke_width=2, stroke_opacity=0.35)]
    body += l3_docs.door_stamp(x + w - 80, y + 230, 46, C["rose"], 0.7)
    body += [path("M180 300 L780 300 L820 440 L140 440 Z", fill="url(#twB)", stroke="#030303", stroke_width=3, filter="url(#sh)"),
             el("rect", x=150, y=270, width=660, height=40, rx=18, fill="url(#twB)", stroke="#030303", stroke_width=2),
             rim("M170 276 H790", 0.35, 2)]
    keys = []
    for r in range(4):
        for k in range(11 - r % 2):
            keys.append(circle(250 + k * 46 + (r % 2) * 23, 330 + r * 26, 12, fill=C["bone"], fill_opacity=0.7, stroke="#050505",
                               stroke_width=2))
    body += keys
    return crop_doc(TYPEWRITER, defs, body)


def drawer_open():
    x, y, w, h = INSIDE
    defs = [ulin("dI", 0, y, 0, y + h, [(0, "#0A0806"), (1, "#261C12")]), ulin("dF", 0, y + h - 50, 0, y + h, [(0, "#4E3A26"), (1, "#1E160E")]),
            drop_f("sh", 3, 8, 6, 0.6)]
    body = [path(f"M{x + 30} {y} L{x + w - 30} {y} L{x + w} {y + h - 50} L{x} {y + h - 50} Z", fill="url(#dI)", stroke="#2A2016",
                 stroke_width=5, filter="url(#sh)"),
            el("rect", x=x, y=y + h - 52, width=w, height=52, rx=4, fill="url(#dF)", stroke="#140E08", stroke_width=2),
            el("rect", x=x + w / 2 - 50, y=y + h - 36, width=100, height=18, rx=9, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2),
            path(f"M{x + 40} {y + 30} l90 -6 M{x + 50} {y + 50} l70 -2", stroke=C["amber_dk"], stroke_width=5, stroke_linecap="round"),
            rim(f"M{x} {y + h - 52} H{x + w}", 0.4, 1.6)]
    return crop_doc(INSIDE, defs, body)


# ---- the card index ----------------------------------------------------------------------------

CARD = (380, 60, 260, 200)
CARD_GLINT = (610, 90, 13)


def cards():
    defs = base_defs() + [ulin("ciO", 0, 200, 0, 600, [(0, "#5E4830"), (1, "#1E160E")]),
                          ulin("ciIn", 0, 220, 0, 420, [(0, "#050403"), (1, "#1A140E")])]
    wdefs, wall = silk("ante")
    body = wall + [el("rect", x=140, y=200, width=680, height=400, rx=8, fill="url(#ciO)", stroke="#140E08", stroke_width=3,
                      filter="url(#sh)"),
                   el("rect", x=180, y=220, width=600, height=200, rx=4, fill="url(#ciIn)")]
    for k in range(14):
        y = 240 + k * 12
        body.append(path(f"M200 {y} H760", stroke=C["parch_dk"], stroke_width=6, stroke_opacity=0.5 - k * 0.02))
    for k in range(9):
        body.append(el("rect", x=210 + k * 62, y=226 - (k % 3) * 6, width=40, height=18, rx=3, fill=C["parch"], fill_opacity=0.55))
    body += [el("rect", x=380, y=470, width=200, height=40, rx=4, fill=C["parch"], fill_opacity=0.6, stroke=C["brass"], stroke_width=3),
             el("rect", x=440, y=530, width=80, height=22, rx=11, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
             rim("M142 598 V202 H818", 0.4, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + wdefs + [wg], body + wash)


def card_up():
    """The card standing up out of the others, filed under E. W."""
    x, y, w, h = CARD
    defs = [lin("cardF", 0, 0, 1, 1, [(0, "#F4EEDC"), (0.6, "#E2D6B8"), (1, "#B8A67E")]), drop_f("sh", 3, 6, 5, 0.6)]
    return crop_doc(CARD, defs, [el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 10, rx=4, fill="url(#cardF)", stroke=C["sepia"],
                                    stroke_width=2, filter="url(#sh)", transform=f"rotate(-3 {x + w / 2} {y + h / 2})"),
                                 text_el("E. W.", x + 40, y + 56, 28, C["ink"], width=2.6),
                                 path(f"M{x + 20} {y + 74} H{x + w - 20}", stroke=C["rose"], stroke_width=2, stroke_opacity=0.7)])


# ---- the calendar ----------------------------------------------------------------------------

def calendar():
    defs = base_defs() + [lin("calP", 0, 0, 0, 1, [(0, "#F2EAD6"), (1, "parch")]),
                          ulin("calPic", 0, 40, 0, 250, [(0, "#1E3040"), (1, "#6E8A96")])]
    wdefs, wall = silk("ante")
    body = wall + [el("rect", x=250, y=20, width=460, height=560, rx=4, fill="url(#calP)", stroke=C["sepia"], stroke_width=2,
                      filter="url(#sh)"),
                   el("rect", x=280, y=50, width=400, height=200, fill="url(#calPic)"),
                   path("M280 250 L380 160 L460 220 L560 130 L680 230 L680 250 Z", fill=C["bone"], fill_opacity=0.85),
                   circle(600, 90, 20, fill=C["moon"], fill_opacity=0.9),
                   text_el("12 . 1999", 480, 300, 34, C["ink"], anchor="middle", width=3),
                   circle(480, 16, 6, fill=C["iron_lt"])]
    for r in range(5):
        for c in range(7):
            day = r * 7 + c - 1
            if 1 <= day <= 31:
                body.append(text_el(str(day), 300 + c * 58, 350 + r * 44, 20, C["ink"], anchor="middle", width=1.8,
                                    opacity=0.8 if c < 6 else 0.6))
    # the 24th: ringed twice in red ink
    r, c = divmod(24 + 1, 7)
    cx, cy = 300 + c * 58, 342 + r * 44
    body += [el("ellipse", cx=cx, cy=cy, rx=26, ry=20, fill="none", stroke=C["rose"], stroke_width=3),
             el("ellipse", cx=cx + 2, cy=cy - 1, rx=31, ry=24, fill="none", stroke=C["rose"], stroke_width=2.2, transform=f"rotate(-8 {cx} {cy})")]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + wdefs + [wg], body + wash)


# ---- the strongroom door's lock -----------------------------------------------------------------

LOCK = (390, 255, 180, 180)
LOCK_GLINT = (440, 300, 13)
KEY_IN = (400, 280, 260, 120)


def strong_lock():
    """The strongroom's vault door seen close: its riveted steel face, the spoked wheel's hub and two spokes at the
    left, and below the dial a round brass escutcheon with the keyhole."""
    defs = base_defs() + [ulin("vs", 0, 0, 960, 600, [(0, "#8A9292"), (0.45, "#4E5656"), (1, "#181C1C")]),
                          urad("esc", 470, 330, 90, [(0, "brass_hi"), (0.45, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])]
    body = [el("rect", width=CW, height=CH, fill="#0A0C0C"),
            circle(480, 300, 620, fill="url(#vs)"),
            circle(480, 300, 560, fill="none", stroke="#1E2424", stroke_width=4)]
    body += [circle(480 + 590 * math.cos(a / 10), 300 + 590 * math.sin(a / 10), 8, fill=C["iron_lt"], fill_opacity=0.7)
             for a in range(0, 63, 3)]
    body += [path("M150 330 L-40 200 M150 330 L-20 520", stroke="#1A1E1E", stroke_width=30, stroke_linecap="round", transform="translate(4 6)",
                  stroke_opacity=0.6),
             path("M150 330 L-40 200 M150 330 L-20 520", stroke=C["brass"], stroke_width=24, stroke_linecap="round"),
             circle(150, 330, 56, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
             circle(620, 70, 70, fill="#1A1F1F"), circle(620, 70, 58, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
             circle(480, 345, 92, fill="#1A1F1F"),
             circle(480, 345, 80, fill="url(#esc)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
             circle(480, 345, 62, fill="none", stroke=C["brass_dk"], stroke_width=1.5, stroke_opacity=0.6),
             keyhole(480, 328, 16),
             rim("M420 300 A80 80 0 0 1 500 266", 0.55, 2.2, C["brass_hi"])]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def key_in(shape):
    def make():
        x, y, w, h = KEY_IN
        return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([shape(480 + 72, 345, 1.8, 180)], filter="url(#sh)")])
    return make


# ---- the coat stand ------------------------------------------------------------------------------

def coat():
    defs = base_defs() + [ulin("wool", 0, 0, 960, 600, [(0, "#3A403C"), (0.5, "#242A27"), (1, "#0E1211")]),
                          lin("tk", 0, 0, 1, 1, [(0, "#E2D6B8"), (1, "#B8A67E")])]
    body = [el("rect", width=CW, height=CH, fill="url(#wool)"),
            path(" ".join(f"M0 {y} L960 {y + 60}" for y in range(-60, 620, 7)), stroke="#000000", stroke_width=1.5, stroke_opacity=0.18),
            path("M200 200 L780 190 L800 560 L180 570 Z", fill="#0A0D0C", stroke="#050706", stroke_width=3),
            path("M190 130 L790 120 L800 200 L180 210 Z", fill="#2E3531", stroke="#050706", stroke_width=2.5, filter="url(#sh)"),
            rim("M200 140 L780 130", 0.35, 2)]
    # the bus ticket sticking out of the pocket
    body += [g([el("rect", x=330, y=220, width=300, height=150, rx=4, fill="url(#tk)", stroke=C["sepia"], stroke_width=2),
                path("M330 260 H630", stroke=C["rose"], stroke_width=2.5, stroke_opacity=0.7),
                path("M360 240 l20 -10 h60 l14 10 v10 h-94 Z M372 252 a6 6 0 1 0 0.1 0 M432 252 a6 6 0 1 0 0.1 0", fill="none",
                     stroke=C["ink"], stroke_width=2),
                text_el("25.12.1999", 480, 310, 30, C["ink"], anchor="middle", width=2.6),
                text_el("06:10", 480, 350, 30, C["ink"], anchor="middle", width=2.6),
                path("M600 226 v140", stroke=C["sepia"], stroke_width=1.5, stroke_dasharray="4 4")],
               transform="rotate(-6 480 300)", filter="url(#sh)")]
    wash, wg = moon_wash(100, -50, 900, 0.16)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def register_sprites():
    lay.add("s2_guizi1", "typewriter (the sheet in the typewriter)", TYPEWRITER, "closeup", "game6/obj/cu_s2_typewriter")
    lay.add("s2_guizi1", "drawer (the drawer's handle)", DRAWER, "closeup")
    lay.add("s2_guizi1", "drawerGlint (the handle's glint; marks drawer)", glint_rect(*DRAWER_GLINT), "closeup",
            "game6/obj/cu_s2_drawer_glint")
    lay.add("s2_guizi1", "inside (the drawer pulled out)", INSIDE, "closeup", "game6/obj/cu_s2_drawer_open")
    lay.add("s2_guizi1", "inside/mask/item (the desk key)", KEY, "closeup", "game6/obj/cu_s2_deskkey")
    lay.add("s2_guizi2", "cards/mask/item (the card standing up)", CARD, "closeup", "game6/obj/cu_s2_card")
    lay.add("s2_guizi2", "cardsGlint (the card's glint; marks cards/mask/item)", glint_rect(*CARD_GLINT), "closeup",
            "game6/obj/cu_s2_card_glint")
    lay.add("s2_guizi4", "lock (the keyhole)", LOCK, "closeup")
    lay.add("s2_guizi4", "lock/g6_strongkey (the key in the lock)", KEY_IN, "closeup", "game6/obj/cu_s2_key_in_lock")
    lay.add("s2_guizi4", "lockGlint (the keyhole's glint; marks lock)", glint_rect(*LOCK_GLINT), "closeup",
            "game6/obj/cu_s2_lock_glint")


SPRITES = {
    "game6/look/s2_guizi1": desk,
    "game6/obj/cu_s2_typewriter": typewriter,
    "game6/obj/cu_s2_drawer_glint": lambda: glint_doc(*DRAWER_GLINT),
    "game6/obj/cu_s2_drawer_open": drawer_open,
    "game6/obj/cu_s2_deskkey": item_sprite(sh.desk_key, KEY, 1.7, -10),
    "game6/look/s2_guizi2": cards,
    "game6/obj/cu_s2_card": card_up,
    "game6/obj/cu_s2_card_glint": lambda: glint_doc(*CARD_GLINT),
    "game6/look/s2_guizi3": calendar,
    "game6/look/s2_guizi4": strong_lock,
    "game6/obj/cu_s2_key_in_lock": key_in(sh.strong_key),
    "game6/obj/cu_s2_lock_glint": lambda: glint_doc(*LOCK_GLINT),
    "game6/look/s2_guizi6": coat,
}
