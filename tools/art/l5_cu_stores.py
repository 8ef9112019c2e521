"""Close-ups of the timber store and the paint shop (960 x 600): the plank rack with Felix's pry bar, the
crate of offcuts and half-carved birds, the paint cabinet's picture wheels and its drawer, the brush jar
and the small key in it, and the unfinished portrait on the easel."""

import random

import l5_layout as lay
from kit import workshop_things as th
from kit.base import crop_doc, drop_f, rim, ulin
from kit.closeup import CH, CW, closeup_doc
from l5_cu_kit import defs, planks, thing_doc, warm_pool
from svgkit import C, circle, el, g, lin, path, poly, star_points

# ---- the plank rack --------------------------------------------------------------------------

CROWBAR = (330, 120, 300, 340)


def rack():
    pdefs, wall = planks("raw")
    rng = random.Random(4)
    body = wall + [el("rect", width=CW, height=CH, fill="#000000", fill_opacity=0.35)]
    for r, y in enumerate((90, 250, 410, 560)):
        body.append(path(f"M0 {y} H960", stroke="#1A1E1C", stroke_width=18))
        for k in range(6):
            x = 40 + k * 150 + rng.randint(-10, 10)
            th_ = rng.randint(30, 46)
            body += [el("rect", x=x, y=y - th_ - 9, width=140, height=th_, rx=3, fill="url(#rkB)", stroke="#140E08", stroke_width=2),
                     el("ellipse", cx=x + 12, cy=y - th_ / 2 - 9, rx=8, ry=th_ / 2 - 4, fill="none", stroke="#2A1E12", stroke_width=1.5),
                     rim(f"M{x} {y - th_ - 9} H{x + 140}", 0.3, 1.5)]
    body += [circle(424, 118, 9, fill=C["iron_lt"], stroke="#0A0C0C", stroke_width=2)]
    wdefs, pool = warm_pool(700, -40, 700, 0.12, "wpK")
    return closeup_doc(CW, CH, defs() + pdefs + wdefs + [lin("rkB", 0, 0, 0, 1, [(0, "#8A6A44"), (1, "#4A3824")])], body + pool)


# ---- the crate of offcuts --------------------------------------------------------------------

KINDLING = (300, 250, 360, 200)


def crate():
    defs_ = defs() + [ulin("crS", 0, 300, 0, 600, [(0, "#4A3A28"), (1, "#1A130C")])]
    rng = random.Random(8)
    body = [el("rect", width=CW, height=CH, fill="#0E0B08")]
    for _ in range(40):
        x, y = rng.randint(40, 900), rng.randint(40, 420)
        a = rng.randint(-40, 40)
        body.append(el("rect", x=x, y=y, width=rng.randint(60, 160), height=rng.randint(18, 36), rx=3, fill="url(#wd)",
                       stroke="#140E08", stroke_width=1.5, transform=f"rotate({a} {x} {y})", opacity=0.9))
    for x, y, r, a in ((140, 180, 1.8, -20), (780, 140, 1.6, 25), (700, 330, 1.5, -40), (170, 380, 1.7, 10)):
        body.append(g([th.bird(x, y, r, a)], opacity=0.85, filter="url(#sh)"))
    body += [el("rect", x=0, y=440, width=CW, height=160, fill="url(#crS)", stroke="#0A0705", stroke_width=3),
             path("M0 500 H960 M0 550 H960", stroke="#0A0705", stroke_width=3),
             rim("M0 442 H960", 0.4, 2)]
    return closeup_doc(CW, CH, defs_, body)


# ---- the paint cabinet -----------------------------------------------------------------------

WHEEL_R = 110
WHEELS = [(480 + dx, 250) for dx in (-250, 0, 250)]
DRAWER = (230, 430, 500, 150)
FRAGMENT2 = (400, 440, 160, 120)
PICTURES = ("moon", "bird", "house", "star")


def wheel_rect(k):
    x, y = WHEELS[k]
    return (x - WHEEL_R, y - WHEEL_R, 2 * WHEEL_R, 2 * WHEEL_R)


def cabinet():
    defs_ = defs() + [ulin("pcF", 0, 0, 960, 600, [(0, "#3E5A4E"), (0.5, "#2A4137"), (1, "#13201B")])]
    rng = random.Random(6)
    body = [el("rect", width=CW, height=CH, fill="url(#pcF)"),
            path("M480 0 V420", stroke="#0A120E", stroke_width=4),
            *[circle(rng.randint(20, 940), rng.randint(20, 580), rng.uniform(2, 7),
                     fill=rng.choice(("#8E3A32", "#2E4A6E", "#B8923A", "#C9C3B0")), fill_opacity=0.6) for _ in range(40)],
            el("rect", x=70, y=110, width=820, height=280, rx=16, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=4,
               filter="url(#sh)"),
            rim("M76 116 H884", 0.5, 2)]
    for x, y in WHEELS:
        body += [circle(x, y, WHEEL_R + 8, fill="#2A1E12", stroke=C["brass_dk"], stroke_width=3),
                 path(f"M{x} {y - WHEEL_R - 16} l-9 -14 h18 Z", fill=C["ink"])]
    body += [el("rect", x=DRAWER[0], y=DRAWER[1], width=DRAWER[2], height=DRAWER[3] - 20, rx=6, fill="#1E2E26", stroke="#0A120E",
                stroke_width=3),
             el("rect", x=430, y=480, width=100, height=20, rx=10, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2)]
    return closeup_doc(CW, CH, defs_, body)


def picture_mark(name, cx, cy, r):
    """The picture burnt into a wheel's face: each its own shape (moon, bird, house, star), dark on pale wood."""
    ink = dict(fill=C["ink"], stroke=C["ink"], stroke_width=2, stroke_linejoin="round")
    if name == "moon":
        return path(f"M{cx + r * 0.2} {cy - r * 0.6} A{r * 0.6} {r * 0.6} 0 1 0 {cx + r * 0.2} {cy + r * 0.6} "
                    f"A{r * 0.76} {r * 0.76} 0 0 1 {cx + r * 0.2} {cy - r * 0.6} Z", **ink)
    if name == "bird":
        return g([th.bird(cx, cy, r / 50)], opacity=1)
    if name == "house":
        return path(f"M{cx - r * 0.5} {cy + r * 0.45} V{cy - r * 0.1} L{cx} {cy - r * 0.55} L{cx + r * 0.5} {cy - r * 0.1} V{cy + r * 0.45} Z "
                    f"M{cx - r * 0.12} {cy + r * 0.45} V{cy + r * 0.12} H{cx + r * 0.12} V{cy + r * 0.45} Z", fill_rule="evenodd", **ink)
    return path(poly(star_points(cx, cy, r * 0.6, r * 0.25)), **ink)


def wheel_picture(name):
    def make():
        k = 0
        x, y = WHEELS[k]
        return crop_doc(wheel_rect(k), th.defs() + [drop_f("sh", 2, 5, 4, 0.6),
                                                    lin("whF", 0, 0, 1, 1, [(0, "#E2C896"), (0.5, "#B8966A"), (1, "#6A5236")])],
                        [circle(x, y, WHEEL_R - 2, fill="url(#whF)", stroke="#3A2A18", stroke_width=4),
                         circle(x, y, WHEEL_R - 16, fill="none", stroke="#6A5236", stroke_width=2, stroke_dasharray="6 6"),
                         picture_mark(name, x, y, WHEEL_R * 0.9),
                         path(f"M{x - WHEEL_R * 0.6} {y - WHEEL_R * 0.55} Q{x - WHEEL_R * 0.2} {y - WHEEL_R * 0.85} {x + WHEEL_R * 0.3} "
                              f"{y - WHEEL_R * 0.78}", fill="none", stroke="#FFFFFF", stroke_width=3, stroke_opacity=0.35)])
    return make


def cabinet_drawer():
    x, y, w, h = DRAWER
    return crop_doc(DRAWER, [ulin("cdI", 0, y, 0, y + h, [(0, "#0A0806"), (1, "#1E170F")]),
                             ulin("cdF", 0, y + h - 60, 0, y + h, [(0, "#3E5A4E"), (1, "#13201B")]), drop_f("sh", 3, 6, 5, 0.6)],
                    [path(f"M{x + 30} {y} L{x + w - 30} {y} L{x + w} {y + h - 60} L{x} {y + h - 60} Z", fill="url(#cdI)", stroke="#1E2E26",
                          stroke_width=5, filter="url(#sh)"),
                     el("rect", x=x, y=y + h - 62, width=w, height=62, rx=4, fill="url(#cdF)", stroke="#0A120E", stroke_width=2),
                     el("rect", x=x + w / 2 - 50, y=y + h - 40, width=100, height=18, rx=9, fill=C["brass"], stroke=C["brass_dk"],
                        stroke_width=2),
                     rim(f"M{x} {y + h - 62} H{x + w}", 0.45, 1.8)])


# ---- the brush jar ---------------------------------------------------------------------------

SMALLKEY = (470, 130, 200, 150)


def jar():
    defs_ = defs() + [ulin("bjG", 300, 0, 660, 0, [(0, "#2A2A24"), (0.3, "#8A8070"), (0.6, "#4A4438"), (1, "#1A1A16")])]
    wdefs, pool = warm_pool(300, 60, 700, 0.25, "wpJ")
    rng = random.Random(9)
    body = [el("rect", width=CW, height=CH, fill="#1C1D1A"),
            el("rect", x=0, y=440, width=CW, height=160, fill="#3A2C1D"), rim("M0 440 H960", 0.35, 2)]
    for k in range(9):
        x0 = 400 + k * 20
        top = rng.randint(60, 160)
        body += [path(f"M{x0} 330 L{x0 + (k - 4) * 22} {top + 40}", stroke="#6E583C", stroke_width=9, stroke_linecap="round"),
                 path(f"M{x0 + (k - 4) * 22} {top + 40} l{(k - 4) * 4} -44", stroke=("#8E3A32", "#2E4A6E", "#B8923A", "#C9C3B0")[k % 4],
                      stroke_width=18, stroke_linecap="round")]
    body += [path("M330 240 Q310 340 340 470 H620 Q650 340 630 240 Z", fill="url(#bjG)", stroke="#0A0A08", stroke_width=3, filter="url(#sh)"),
             el("ellipse", cx=480, cy=240, rx=150, ry=20, fill="#141410", stroke="#0A0A08", stroke_width=2),
             rim("M334 246 Q316 340 344 466", 0.4, 2)]
    return closeup_doc(CW, CH, defs_ + wdefs, body + pool)


# ---- the easel -------------------------------------------------------------------------------

RAG = (660, 30, 220, 240)

def easel():
    """Felix's portrait of Ada holding her rabbit: her face and hair painted, the rest left in charcoal lines,
    the canvas's weave showing where no paint is."""
    defs_ = defs() + [ulin("ezC", 0, 0, 960, 600, [(0, "#E2D6B8"), (0.6, "#C8B890"), (1, "#8A7658")]),
                      lin("ezF", 0, 0, 1, 1, [(0, "#E8C0A0"), (0.6, "#C89A7A"), (1, "#8A5E46")]),
                      lin("ezH", 0, 0, 1, 1, [(0, "#7A4A2A"), (1, "#3A2212")])]
    weave = " ".join(f"M180 {y} H780" for y in range(30, 580, 6)) + " " + " ".join(f"M{x} 20 V580" for x in range(186, 780, 6))
    charcoal = dict(fill="none", stroke=C["ink"], stroke_width=3, stroke_opacity=0.55, stroke_linecap="round")
    body = [el("rect", width=CW, height=CH, fill="#2A2C28"),
            el("rect", x=180, y=20, width=600, height=560, fill="url(#ezC)", stroke="#3A2C1D", stroke_width=10, filter="url(#sh)"),
            path(weave, stroke="#8A7658", stroke_width=0.6, stroke_opacity=0.2),
            # her hair, falling to her shoulders, then her face
            path("M372 250 Q360 110 480 96 Q600 110 590 250 Q596 330 570 360 L560 250 Q540 160 480 150 Q420 160 402 250 L392 360 "
                 "Q366 330 372 250 Z", fill="url(#ezH)"),
            el("ellipse", cx=480, cy=236, rx=82, ry=102, fill="url(#ezF)"),
            path("M396 206 Q396 126 480 128 Q564 126 566 208 Q532 178 480 182 Q428 178 396 206 Z", fill="url(#ezH)"),
            el("ellipse", cx=448, cy=236, rx=9, ry=6, fill=C["ink"]), el("ellipse", cx=512, cy=236, rx=9, ry=6, fill=C["ink"]),
            path("M436 222 q12 -6 24 0 M500 222 q12 -6 24 0", **dict(charcoal, stroke_width=2)),
            path("M480 246 q-6 18 2 22", **dict(charcoal, stroke_width=2)),
            path("M458 290 Q480 302 504 290", fill="none", stroke=C["rose_dk"], stroke_width=4, stroke_linecap="round"),
            el("ellipse", cx=436, cy=270, rx=16, ry=9, fill=C["rose"], fill_opacity=0.2),
            el("ellipse", cx=524, cy=270, rx=16, ry=9, fill=C["rose"], fill_opacity=0.2),
            # the rest only drawn: shoulders, her arms round the rabbit
            path("M330 580 Q340 400 440 370 M630 580 Q620 400 520 370", **charcoal),
            path("M380 480 Q450 520 560 500 Q600 480 590 450", **charcoal),
            g([th.rabbit(520, 462, 1.9, 8)], opacity=0.5),
            path("M210 560 l40 -20 M700 60 l40 -10", **dict(charcoal, stroke_width=2, stroke_opacity=0.3))]
    return closeup_doc(CW, CH, defs_, body)


def register_sprites():
    lay.add("s5_guizi3", "rag/mask/item (the paint rag over the canvas's corner)", RAG, "closeup", "game5/obj/cu_s5_rag")
    lay.add("s4_guizi1", "rack/mask/item (Felix's pry bar on its hook)", CROWBAR, "closeup", "game5/obj/cu_s4_crowbar")
    lay.add("s4_guizi2", "crate/mask/item (a bundle of kindling)", KINDLING, "closeup", "game5/obj/cu_s4_kindling")
    for k in range(3):
        lay.add("s5_guizi1", f"wheels/{k + 1}, its pictures (a picture wheel; its four pictures share the place)", wheel_rect(k), "closeup",
                " or ".join(f"game5/obj/pz_wheel_{n}" if i == 0 else f"pz_wheel_{n}" for i, n in enumerate(PICTURES)))
    lay.add("s5_guizi1", "drawer (the cabinet's drawer out)", DRAWER, "closeup", "game5/obj/cu_s5_drawer")
    lay.add("s5_guizi1", "drawer/mask/item (key fragment II)", FRAGMENT2, "closeup", "game5/obj/cu_s5_piece")
    lay.add("s5_guizi2", "jar/mask/item (the small padlock key among the brushes)", SMALLKEY, "closeup", "game5/obj/cu_s5_smallkey")


SPRITES = {
    "game5/obj/cu_s5_rag": lambda: thing_doc(RAG, th.rag, 3.0, 12),
    "game5/look/s4_rack": rack,
    "game5/obj/cu_s4_crowbar": lambda: thing_doc(CROWBAR, th.crowbar, 3.6, -50),
    "game5/look/s4_crate": crate,
    "game5/obj/cu_s4_kindling": lambda: thing_doc(KINDLING, th.kindling, 3.4, -6),
    "game5/look/s5_cabinet": cabinet,
    **{f"game5/obj/pz_wheel_{n}": wheel_picture(n) for n in PICTURES},
    "game5/obj/cu_s5_drawer": cabinet_drawer,
    "game5/obj/cu_s5_piece": lambda: thing_doc(FRAGMENT2, th.key_piece, 2.0, -4, n=2),
    "game5/look/s5_jar": jar,
    "game5/obj/cu_s5_smallkey": lambda: thing_doc(SMALLKEY, th.small_key, 2.2, -30),
    "game5/look/s5_easel": easel,
}
