"""Close-ups of the night nurse's post (960 x 600): Agnes's desk with the night book and its drawer, the
medicine cabinet's digit wheels, the cold stove with the kettle, and the duty roster of December 1999."""

import l7_layout as lay
import l7_shapes as sh
from kit.base import blur_f, crop_doc, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from l7_cu_kit import glint_doc, glint_rect, item_sprite, wall
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the desk -------------------------------------------------------------------------------------

BOOK = (200, 90, 520, 300)
DRAWER = (300, 440, 360, 110)
DRAWER_GLINT = (470, 478, 12)
INSIDE = (240, 400, 480, 190)
OILCAN = (400, 400, 160, 170)


def lamp_pool():
    return ([urad("lp", 260, 60, 620, [(0, "amber_hi", 0.34), (0.45, "amber", 0.12), (1, "amber", 0)])],
            [el("rect", width=CW, height=CH, fill="url(#lp)")])


def desk():
    """The desk top under the lamp: the night book open, a pen laid across it, the drawer below."""
    ldefs, light = lamp_pool()
    defs = base_defs() + ldefs + [ulin("dt", 0, 0, 0, 420, [(0, "#4A3626"), (1, "#22180E")]),
                                  ulin("df", 0, 420, 0, 600, [(0, "#3A2A1C"), (1, "#140E08")]),
                                  lin("pg", 0, 0, 1, 1, [(0, "#F0E8D2"), (0.6, "#D8CCA8"), (1, "#A8987A")])]
    x, y, w, h = BOOK
    body = [el("rect", width=CW, height=420, fill="url(#dt)"), el("rect", y=420, width=CW, height=180, fill="url(#df)"),
            path("M0 420 H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3),
            el("rect", x=x - 10, y=y - 8, width=w + 20, height=h + 20, rx=6, fill="#3A1E16", filter="url(#sh)"),
            el("rect", x=x, y=y, width=w / 2 - 4, height=h, fill="url(#pg)"), el("rect", x=x + w / 2 + 4, y=y, width=w / 2 - 4, height=h, fill="url(#pg)"),
            path(f"M{x + w / 2} {y} V{y + h}", stroke="#5A4A36", stroke_width=3),
            text_el("24 · 12 · 1999", x + w * 0.75, y + 36, 20, C["ink"], anchor="middle", width=1.8)]
    rows = [f"M{x + 16} {y + 60 + k * 24} H{x + w / 2 - 16} M{x + w / 2 + 16} {y + 60 + k * 24} H{x + w - 16}" for k in range(10)]
    body.append(path(" ".join(rows), stroke=C["sepia"], stroke_width=0.8, stroke_opacity=0.5))
    xx = x + w / 2 + 20
    for k, t in enumerate(("19:00", "20:00", "21:00", "22:00", "22:40")):
        yy = y + 56 + k * 24
        body.append(text_el(t, xx, yy, 16, C["ink"], width=1.5))
        if k < 4:
            body.append(path(f"M{xx + 62} {yy - 4} q20 -6 40 0 t40 0 t30 -2", fill="none", stroke=C["ink"], stroke_width=1.3,
                             stroke_opacity=0.7))
    body += [path(f"M{x + 20} {y + 70 + k * 24} q30 -6 60 0 t60 0 t40 -2", fill="none", stroke=C["ink"], stroke_width=1.3,
                  stroke_opacity=0.6) for k in range(9)]
    body.append(star4(x + w - 40, y + 24, 10))
    dx, dy, dw, dh = DRAWER
    body += [el("rect", x=dx, y=dy, width=dw, height=dh, rx=4, fill="#2E2016", stroke="#0E0A06", stroke_width=3),
             path(f"M{dx + 4} {dy + dh - 4} V{dy + 4} H{dx + dw - 4}", fill="none", stroke=C["brass_lt"], stroke_width=1.5, stroke_opacity=0.3),
             el("rect", x=dx + dw / 2 - 40, y=dy + dh / 2 - 8, width=80, height=16, rx=8, fill="url(#brass)", stroke=C["brass_dk"],
                stroke_width=1.5),
             path(f"M{dx + 10} {dy + dh + 2} H{dx + dw - 10}", stroke=C["amber"], stroke_width=2, stroke_opacity=0.4)]
    return closeup_doc(CW, CH, defs, body + light)


PEN = (600, 230, 200, 150)
LAST_LINE = (540, 214, 176, 34)


def pen(cx=700, cy=305, rot=-38):
    return [path(f"M{cx - 70} {cy} L{cx + 70} {cy}", stroke="#000000", stroke_width=10, stroke_opacity=0.4, stroke_linecap="round",
                 transform=f"rotate({rot} {cx} {cy}) translate(3 6)", filter="url(#bl)"),
            g([path(f"M{cx - 70} {cy} L{cx + 56} {cy}", stroke="#1A1410", stroke_width=9, stroke_linecap="round"),
               path(f"M{cx + 56} {cy} L{cx + 74} {cy}", stroke=C["brass_lt"], stroke_width=6, stroke_linecap="round"),
               path(f"M{cx - 62} {cy - 3} L{cx + 50} {cy - 3}", stroke="#FFFFFF", stroke_width=1.5, stroke_opacity=0.35)],
              transform=f"rotate({rot} {cx} {cy})")]


def pen_doc():
    """The night nurse's pen lying across the open book, waiting for the last line."""
    return crop_doc(PEN, [blur_f("bl", 2)], pen() + [star4(PEN[0] + 150, PEN[1] + 30, 10)])


def scrawl(x, y, w, seed):
    """A line of handwriting too quick to read: the loops of a word, then another."""
    d, k, cx = [], seed, x
    while cx < x + w - 20:
        n = 3 + k % 4
        d.append(f"M{cx} {y}" + "".join(f" q4 -{8 + (k + j) % 5} 8 0" for j in range(n)))
        cx += n * 8 + 12
        k += 3
    return path(" ".join(d), fill="none", stroke=C["ink"], stroke_width=1.6, stroke_linecap="round")


def written(kind):
    """The book's last line once Sam has answered: what was written is drawn, not spelt, so that it reads in every
    language: "true" the Somnol phial and Crane's crane, "true2" Ada's initials and a bed with closed eyes,
    "lie" a calm sleeper smiling, "none" the line left blank and the pen laid down across it."""
    x, y, w, h = LAST_LINE
    by = y + h - 8
    ink = dict(fill="none", stroke=C["ink"], stroke_width=1.8, stroke_linecap="round", stroke_linejoin="round")
    body = []
    if kind == "none":
        body += pen(x + w / 2, y + h / 2, -4)
    else:
        body.append(scrawl(x + 4, by, 96, {"true": 1, "true2": 4, "lie": 7}[kind]))
    if kind == "true":
        body += [path(f"M{x + 110} {by} v-16 h8 v16 Z M{x + 112} {by - 16} v-5 h4 v5", **ink),
                 path(f"M{x + 140} {by} L{x + 146} {by - 14} Q{x + 140} {by - 20} {x + 150} {by - 24} L{x + 158} {by - 20} "
                      f"M{x + 146} {by - 14} L{x + 156} {by}", **ink)]
    if kind == "true2":
        body += [text_el("A. L.", x + 106, by, 16, C["ink"], width=1.8, hand=True, seed=5),
                 path(f"M{x + 156} {by} v-10 M{x + 156} {by - 5} h26 v5 M{x + 160} {by - 14} q4 4 8 0", **ink)]
    if kind == "lie":
        body += [path(f"M{x + 110} {by - 12} q5 4 10 0 M{x + 128} {by - 12} q5 4 10 0 M{x + 114} {by - 2} q10 6 20 0", **ink),
                 text_el("z z", x + 152, by - 8, 12, C["ink"], width=1.4, hand=True, seed=9)]
    return crop_doc(LAST_LINE, [blur_f("bl", 2)], body)


def drawer_open():
    x, y, w, h = INSIDE
    defs = [ulin("dri", 0, y, 0, y + h, [(0, "#0A0604"), (1, "#2A1E14")])]
    return crop_doc(INSIDE, defs, [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#dri)", stroke="#4A3626", stroke_width=8),
                                   el("rect", x=x, y=y + h - 40, width=w, height=40, fill="#3A2A1C", stroke="#0E0A06", stroke_width=2),
                                   el("rect", x=x + w / 2 - 40, y=y + h - 28, width=80, height=16, rx=8, fill="url(#brass)"),
                                   path(f"M{x + 30} {y + 30} l80 10 l-6 30 l-80 -10 Z", fill=C["parch"], fill_opacity=0.5)])


# ---- the medicine cabinet's wheels --------------------------------------------------------------------

PLATE = (290, 250, 380, 150)
WHEEL_W, WHEEL_H = 64, 96
CAB_INSIDE = (180, 40, 600, 520)
WHEEL = (370, 160, 220, 200)


def wheel_rects():
    return {k: (480 + (k - 2.5) * 84 - WHEEL_W / 2, 277, WHEEL_W, WHEEL_H) for k in range(1, 5)}


def cabinet():
    """The cabinet's glazed doors, bottles dim behind the glass, the brass plate of four wheels between them."""
    defs = base_defs() + [ulin("cab", 0, 0, CW, CH, [(0, "#A8A690"), (0.5, "#7A7A68"), (1, "#3A3B32")]),
                          lin("well", 0, 0, 0, 1, [(0, "#120C06"), (0.5, "#2A2016"), (1, "#120C06")])]
    body = [el("rect", width=CW, height=CH, fill="url(#cab)")]
    for gx in (40, 500):
        body += [el("rect", x=gx, y=30, width=420, height=540, fill="#0C100E", stroke="#3A3A30", stroke_width=10)]
        for sy in (200, 380, 540):
            body.append(el("rect", x=gx + 6, y=sy, width=408, height=10, fill="#5A5A4C"))
            for j in range(5):
                bx = gx + 30 + j * 78
                body.append(el("rect", x=bx, y=sy - 110 + (j % 2) * 20, width=40, height=110 - (j % 2) * 20, rx=6,
                               fill=["#5A3418", "#2A4A5A", "#6A6A58"][j % 3], fill_opacity=0.75))
        body += [el("rect", x=gx, y=30, width=420, height=540, fill=C["moon"], fill_opacity=0.1),
                 path(f"M{gx + 40} 60 L{gx + 200} 420", stroke="#FFFFFF", stroke_width=4, stroke_opacity=0.15)]
    x, y, w, h = PLATE
    body += [el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
             el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=9, fill="none", stroke=C["brass_dk"], stroke_opacity=0.5,
                stroke_width=1.5)]
    for wx, wy, ww, wh in wheel_rects().values():
        body.append(el("rect", x=wx - 6, y=wy - 6, width=ww + 12, height=wh + 12, rx=8, fill="url(#well)"))
    ldefs, light = lamp_pool()
    return closeup_doc(CW, CH, defs + ldefs, body + light)


def cabinet_open():
    """The cabinet open: bottles of Somnol in rows, the middle shelf bare but for the wheel lying on it."""
    x, y, w, h = CAB_INSIDE
    defs = [ulin("ci", 0, y, 0, y + h, [(0, "#0A0D0B"), (1, "#1E241F")])]
    body = [el("rect", x=x, y=y, width=w, height=h, fill="url(#ci)", stroke="#6A6A58", stroke_width=10)]
    for sy in (160, 360, 540):
        body.append(el("rect", x=x + 6, y=sy, width=w - 12, height=10, fill="#5A5A4C"))
        if sy == 360:
            continue
        for j in range(7):
            bx = x + 30 + j * 80
            body += [el("rect", x=bx, y=sy - 100, width=44, height=100, rx=7, fill="#5A3418", fill_opacity=0.85,
                        stroke="#1A0E06", stroke_width=1.5),
                     el("rect", x=bx + 6, y=sy - 70, width=32, height=30, fill=C["parch"], fill_opacity=0.7)]
    return crop_doc(CAB_INSIDE, defs, body)


# ---- the stove and the roster -------------------------------------------------------------------------

def stove():
    """The stove gone cold, the kettle on it and two cups turned down, one of them chipped."""
    wdefs, ground = wall("post", 82)
    defs = base_defs() + wdefs + [ulin("st", 0, 200, 0, 600, [(0, "#3A4042"), (1, "#0E1112")]),
                                  lin("kt", 0, 0, 1, 1, [(0, "#D8D4C0"), (0.5, "#8A8878"), (1, "#3A3A32")])]
    body = ground + [el("rect", x=180, y=300, width=600, height=300, rx=8, fill="url(#st)", stroke="#0A0C0C", stroke_width=4),
                     el("rect", x=160, y=280, width=640, height=30, rx=6, fill="#4A5052", stroke="#0A0C0C", stroke_width=3),
                     el("rect", x=380, y=380, width=200, height=150, rx=6, fill="#141718", stroke="#3A4042", stroke_width=4),
                     path(" ".join(f"M{x} 395 V515" for x in range(400, 570, 24)), stroke="#2A2F30", stroke_width=5),
                     el("rect", x=440, y=0, width=80, height=280, fill="#2A2F30"),
                     path("M300 280 Q280 160 420 150 Q560 160 540 280 Z", fill="url(#kt)", stroke=C["ink"], stroke_width=2),
                     path("M530 220 L640 130", stroke="url(#kt)", stroke_width=18, stroke_linecap="round"),
                     path("M340 160 Q420 60 500 160", fill="none", stroke="#2A2A24", stroke_width=8),
                     rim("M305 270 Q290 170 400 155", 0.5, 2.5)]
    for cx in (640, 720):
        body += [path(f"M{cx - 30} 280 L{cx - 34} 230 H{cx + 34} L{cx + 30} 280 Z", fill=C["bone"], stroke=C["ink"], stroke_width=1.8),
                 rim(f"M{cx - 32} 236 H{cx + 30}", 0.5, 1.5)]
    body.append(path("M690 236 l10 8 l8 -8", fill="#2A2A24"))
    return closeup_doc(CW, CH, defs, body)


def roster():
    """The duty roster of December 1999: a night in every row, the same initial against each of them."""
    wdefs, ground = wall("post", 83)
    defs = base_defs() + wdefs + [lin("rp", 0, 0, 1, 1, [(0, "#EEE6CE"), (0.6, "#D8CCA8"), (1, "#A8987A")])]
    body = ground + [el("rect", x=230, y=30, width=500, height=540, rx=3, fill="url(#rp)", stroke=C["sepia"], stroke_width=2,
                        filter="url(#sh)"),
                     text_el("12 · 1999", 480, 84, 30, C["ink"], anchor="middle", width=2.6),
                     path("M260 104 H700", stroke=C["ink"], stroke_width=2)]
    for k in range(24):
        yy = 124 + k * 18
        body += [text_el(str(k + 1), 290, yy + 12, 12, C["ink"], anchor="end", width=1.2),
                 path(f"M300 {yy + 16} H700", stroke=C["sepia"], stroke_width=0.8, stroke_opacity=0.5),
                 text_el("A.", 560, yy + 13, 13, C["ink"], width=1.3, hand=True, seed=k + 1)]
    body += [path("M540 538 q20 -10 40 0", fill="none", stroke=C["rose"], stroke_width=2),
             *[circle(x, y, 6, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1) for x in (244, 716) for y in (44, 556)]]
    return closeup_doc(CW, CH, defs, body)


def register_sprites():
    lay.add("s4_guizi1", "book (the night book; its click stretches over it)", BOOK, "closeup")
    lay.add("s4_guizi1", "ask/pen (the pen on the open book)", PEN, "closeup", "game7/obj/cu_s4_pen")
    for node, kind in (("wroteTrue", "true"), ("wroteTrue2", "true2"), ("wroteLie", "lie"), ("wroteNone", "none")):
        lay.add("s4_guizi1", f"{node} (the book's last line: {kind})", LAST_LINE, "closeup", f"game7/obj/cu_s4_wrote_{kind}")
    lay.add("s4_guizi1", "drawer (the drawer's pull)", DRAWER, "closeup")
    lay.add("s4_guizi1", "drawer/click (the drawer's pull)", DRAWER, "closeup")
    lay.add("s4_guizi1", "drawerGlint (the pull's glint; marks drawer)", glint_rect(*DRAWER_GLINT), "closeup", "game7/obj/cu_s4_drawer_glint")
    lay.add("s4_guizi1", "inside (the drawer pulled out)", INSIDE, "closeup", "game7/obj/cu_s4_drawer_open")
    lay.add("s4_guizi1", "inside/mask/item (the oil can)", OILCAN, "closeup", "game7/obj/cu_s4_oilcan")
    lay.add("s4_guizi2", "wheels (the lock plate)", PLATE, "closeup")
    for k, r in wheel_rects().items():
        lay.add("s4_guizi2", f"wheels/{k} (digit in wheels/{k}/Text, 40 px ink)", r, "closeup", "game6/obj/pz_wheel")
    lay.add("s4_guizi2", "inside (the cabinet open)", CAB_INSIDE, "closeup", "game7/obj/cu_s4_cabinet_open")
    lay.add("s4_guizi2", "inside/mask/item (the valve wheel)", WHEEL, "closeup", "game7/obj/cu_s4_wheel")


SPRITES = {
    "game7/look/s4_guizi1": desk,
    "game7/obj/cu_s4_pen": pen_doc,
    **{f"game7/obj/cu_s4_wrote_{kind}": (lambda kind=kind: written(kind)) for kind in ("true", "true2", "lie", "none")},
    "game7/obj/cu_s4_drawer_glint": lambda: glint_doc(*DRAWER_GLINT),
    "game7/obj/cu_s4_drawer_open": drawer_open,
    "game7/obj/cu_s4_oilcan": item_sprite(sh.oil_can, OILCAN, 1.6),
    "game7/look/s4_guizi2": cabinet,
    "game7/obj/cu_s4_cabinet_open": cabinet_open,
    "game7/obj/cu_s4_wheel": item_sprite(sh.valve_wheel, WHEEL, 2.2),
    "game7/look/s4_guizi3": stove,
    "game7/look/s4_guizi4": roster,
}
