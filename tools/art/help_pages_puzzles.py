"""Hint pages 9-17: the locks and puzzles."""

import math

from help_kit import arrow, digits, enamel_box, glint, hand, page, room, tap
from help_props import at
from paint import mix
from svgkit import C, circle, el, g, lin, path, poly, rad, rrect


def wheel(x, y, d, d_up, d_down, lit=False):
    """One ivory wheel of a combination lock showing its digit, the neighbours curving away."""
    out = [rrect(x, y, 64, 120, 10, fill="url(#wheel)", stroke=C["ink"], stroke_width=1.6),
           g(digits(d_up, x + 22, y + 4, 22, "sepia"), opacity=0.35),
           g(digits(d, x + 18, y + 40, 38, "ink", 4.5)),
           g(digits(d_down, x + 22, y + 94, 22, "sepia"), opacity=0.35),
           rrect(x, y, 64, 120, 10, fill="url(#wheelshade)")]
    if lit:
        out.append(rrect(x - 3, y - 3, 70, 126, 12, fill="none", stroke=C["amber_hi"], stroke_width=3, filter="url(#kg)"))
    return out


WHEEL_DEFS = [lin("wheel", 0, 0, 0, 1, [(0, "parch_dk"), (0.3, "bone"), (0.7, "bone"), (1, "parch_dk")]),
              lin("wheelshade", 0, 0, 0, 1, [(0, "#000000", 0.55), (0.3, "#000000", 0), (0.7, "#000000", 0),
                                               (1, "#000000", 0.55)])]


def p9():
    scene = room(440)
    lock = [path("M300 200 V130 A150 110 0 0 1 600 130 V200", fill="none", stroke="url(#iron)", stroke_width=34),
            path("M300 200 V130 A150 110 0 0 1 600 130 V200", fill="none", stroke=C["iron_lt"], stroke_opacity=0.4,
                 stroke_width=4, transform="translate(-8 -4)"),
            rrect(220, 190, 460, 250, 26, fill="url(#brass)", stroke=C["ink"], stroke_width=2, filter="url(#sh)"),
            rrect(250, 236, 400, 156, 14, fill=C["abyss"])]
    for i, (d, u, dn) in enumerate((("3", "2", "4"), ("8", "7", "9"), ("1", "0", "2"), ("5", "4", "6"))):
        lock += wheel(270 + i * 96, 254, d, u, dn, lit=i == 0)
    marks = [arrow(302, 236, 288, 200, 302, 164, width=5), arrow(302, 394, 288, 430, 302, 466, width=5),
             tap(300, 340, 0.9), hand(296, 346, 42)]
    return page(WHEEL_DEFS, scene + lock, marks)


def key_cap(x, y, label=None, symbol=None, pressed=False):
    out = [rrect(x, y + (4 if pressed else 0), 78, 70, 12, fill="url(#brass)", filter=None if pressed else "url(#sh)"),
           rrect(x + 5, y + 4 + (4 if pressed else 0), 68, 60, 9, fill="url(#ivory)", stroke=C["sepia"], stroke_width=1.2)]
    dy = 4 if pressed else 0
    if label:
        out += digits(label, x + 30, y + 18 + dy, 32, "ink", 4)
    if symbol:
        out.append(path(symbol, fill="none", stroke=C[("rose" if "L" in symbol[:4] else "verdigris")], stroke_width=5,
                        stroke_linecap="round", stroke_linejoin="round", transform=f"translate({x} {y + dy})"))
    return out


def p10():
    scene = room(440)
    pad = enamel_box(270, 40, 360, 470) + [
        rrect(300, 66, 300, 62, 10, fill="url(#parch)", stroke="url(#brass)", stroke_width=3),
        rrect(304, 70, 292, 54, 8, fill="none", stroke="#000000", stroke_opacity=0.35, stroke_width=5)]
    pad += digits("73", 330, 80, 34, "ink", 4.5) + [circle(430 + i * 34, 97, 5, fill=C["sepia"], fill_opacity=0.6) for i in range(2)]
    labels = ["1", "2", "3", "4", "5", "6", "7", "8", "9", None, "0", None]
    symbols = {9: "M26 35 L52 35 M26 35 L38 24 M26 35 L38 46", 11: "M24 36 L34 46 L54 24"}
    for i, lab in enumerate(labels):
        r, c = divmod(i, 3)
        pad += key_cap(306 + c * 98, 150 + r * 86, lab, symbols.get(i), pressed=i == 4)
    marks = [tap(444, 272), hand(450, 280, -18)]
    return page([], scene + pad, marks)


# Marks of the code alphabet: signs rather than the letters of any one language.
RUNES = ["M10 0 V30 M0 10 L10 0 L20 10", "M0 30 C4 4 16 4 20 30", "M10 15 m-10 0 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0 M10 0 V30",
         "M0 0 L20 30 M20 0 L10 15", "M0 0 V12 Q10 22 20 12 V0 M10 0 V30", "M0 4 H20 M0 15 H20 M10 15 V30",
         "M0 0 H20 L0 30 H20 Z"]


def rune(i, x, y, colour="ink", w=3.5):
    return path(RUNES[i % len(RUNES)], fill="none", stroke=C.get(colour, colour), stroke_width=w, stroke_linecap="round",
                stroke_linejoin="round", transform=f"translate({x} {y})")


def p11():
    scene = room(440)
    field = [rrect(190, 90, 520, 90, 14, fill=C["ward"], stroke="url(#brass)", stroke_width=3, filter="url(#sh)"),
             rrect(198, 98, 504, 74, 10, fill="url(#parch)"),
             rrect(202, 100, 496, 70, 9, fill="none", stroke="#000000", stroke_opacity=0.3, stroke_width=6)]
    field += [rune(i, 232 + i * 40, 120) for i in range(4)]
    field += [path("M398 112 V158", stroke=C["amber_dk"], stroke_width=3)]
    keys = []
    for i in range(7):
        x = 140 + i * 92
        keys += [rrect(x, 300, 78, 78, 12, fill="url(#brass)", filter="url(#sh)"),
                 rrect(x + 5, 304, 68, 68, 9, fill="url(#ivory)", stroke=C["sepia"], stroke_width=1.2),
                 rune(i + 1, x + 29, 323, "ink", 3.2)]
    marks = [arrow(420, 290, 440, 240, 400, 190, width=5), tap(416, 340, 0.9), hand(420, 346, -12)]
    return page([], scene + field + keys, marks)


def emblem(kind, x, y):
    """The symbols of a tap-sequence panel."""
    paints = {"fill": "url(#rbglyph)", "stroke": C["ink"], "stroke_width": 1.5}
    shapes = {"moon": "M8 -20 A22 22 0 1 0 8 20 A16 16 0 1 1 8 -20 Z",
              "star": poly([(0, -22), (6, -7), (22, -7), (9, 3), (14, 19), (0, 9), (-14, 19), (-9, 3), (-22, -7), (-6, -7)]),
              "flame": "M0 -24 C12 -10 14 2 0 20 C-14 2 -12 -10 0 -24 Z",
              "eye": "M-24 0 C-10 -16 10 -16 24 0 C10 16 -10 16 -24 0 Z M0 -7 A7 7 0 1 0 0.1 -7 Z"}
    return at([path(shapes[kind], fill_rule="evenodd", **paints)], x, y, 1.2)


def stone(x, y, lit):
    out = [circle(x, y, 54, fill="url(#enamel)", stroke="url(#brass)", stroke_width=3, filter="url(#sh)")]
    if lit:
        out.append(circle(x, y, 54, fill=C["amber"], fill_opacity=0.22, stroke=C["amber_hi"], stroke_width=3))
    return out


def p12():
    scene = room(440)
    spots = [("moon", 200, 180), ("star", 620, 150), ("flame", 700, 360), ("eye", 300, 380)]
    out = []
    for i, (kind, x, y) in enumerate(spots):
        out += stone(x, y, i < 3) + [emblem(kind, x, y)]
        out += [circle(x - 44, y - 44, 18, fill=C["ward"], stroke="url(#brass)", stroke_width=2)]
        out += digits(str(i + 1), x - 50, y - 54, 20, "bone", 3)
    trail = [arrow(260, 168, 420, 110, 560, 150, width=5, dashed=True),
             arrow(640, 210, 700, 260, 690, 296, width=5, dashed=True),
             arrow(640, 380, 500, 430, 364, 386, width=5, colour="amber_hi", dashed=True)]
    marks = trail + [tap(700, 360, 0.9), hand(706, 366, 24)]
    return page([], scene + out, marks)


def picture():
    """The little moonlit landscape the tile and slider puzzles are cut from (300 x 300 at the origin)."""
    return [el("rect", width=300, height=300, fill="url(#picsky)"),
            circle(90, 80, 34, fill=C["moon"]), circle(90, 80, 60, fill=C["moon"], fill_opacity=0.15),
            path("M0 200 L60 150 L110 180 L170 110 L230 170 L300 130 V300 H0 Z", fill=mix("moon_dk", "slate", 0.4)),
            path("M150 210 H250 V170 L270 170 L200 130 L130 170 H150 Z", fill=C["abyss"]),
            el("rect", x=196, y=180, width=8, height=12, fill=C["amber"]),
            path("M0 250 C80 230 200 240 300 226 V300 H0 Z", fill=C["ward"]),
            path("M40 300 L60 230 L80 300 Z M250 300 L266 240 L282 300 Z", fill=C["abyss"])]


PIC_DEFS = [lin("picsky", 0, 0, 0, 1, [(0, "#1E3238"), (1, "#3E5660")])]


def tile(src, x, y, size=100, hole=False, lit=False):
    """The piece of the picture at grid cell src, drawn at (x, y)."""
    cid = f"t{src[0]}{src[1]}x{int(x)}y{int(y)}"
    sx, sy = src[0] * 100, src[1] * 100
    k = size / 100
    out = [f'<clipPath id="{cid}"><rect x="{x}" y="{y}" width="{size}" height="{size}" rx="4"/></clipPath>',
           g([g(picture(), transform=f"translate({x - sx * k} {y - sy * k}) scale({k})")], clip_path=f"url(#{cid})"),
           rrect(x, y, size, size, 4, fill="none", stroke=C["abyss"], stroke_width=3),
           rrect(x + 2, y + 2, size - 4, size - 4, 3, fill="none", stroke=C["moon"], stroke_opacity=0.25, stroke_width=1.5)]
    if lit:
        out.append(rrect(x - 2, y - 2, size + 4, size + 4, 6, fill=C["amber"], fill_opacity=0.15, stroke=C["amber_hi"],
                         stroke_width=4, filter="url(#kg)"))
    return out


def grid_frame(x, y, n, size):
    full = n * size
    return enamel_box(x - 20, y - 20, full + 40, full + 40)


def p13():
    scene = room(440)
    order = {(0, 0): (0, 0), (1, 0): (2, 1), (2, 0): (2, 0), (0, 1): (0, 1), (1, 1): (1, 1), (2, 1): (1, 0),
             (0, 2): (0, 2), (1, 2): (1, 2), (2, 2): (2, 2)}
    out = grid_frame(300, 100, 3, 110)
    for (c, r), src in order.items():
        out += tile(src, 300 + c * 110, 100 + r * 110, 106, lit=(c, r) in ((1, 0), (2, 1)))
    marks = [arrow(470, 104, 560, 40, 640, 200, width=6), arrow(620, 270, 520, 330, 436, 200, width=6, colour="amber_hi"),
             tap(408, 160, 0.8)]
    return page(PIC_DEFS, scene + out, marks)


def p14():
    scene = room(440)
    layout = [((0, 0), (0, 0)), ((1, 0), (1, 0)), ((2, 0), (2, 0)), ((0, 1), (0, 1)), ((1, 1), (2, 1)), ((0, 2), (0, 2)),
              ((1, 2), (1, 2)), ((2, 2), (1, 1))]
    out = grid_frame(300, 100, 3, 110) + [rrect(520, 210, 106, 106, 4, fill=C["abyss"]),
                                          rrect(524, 214, 98, 98, 3, fill="none", stroke=C["amber"], stroke_opacity=0.4,
                                                stroke_width=2, stroke_dasharray="8 6")]
    for (c, r), src in layout:
        out += tile(src, 300 + c * 110, 100 + r * 110, 106, lit=(c, r) == (1, 1))
    marks = [arrow(440, 262, 480, 256, 560, 262, width=7), tap(356, 270, 0.8), hand(360, 276, -20)]
    return page(PIC_DEFS, scene + out, marks)


def ring(cx, cy, r0, r1, fill_, turn, marks_n=12):
    out = [circle(cx, cy, (r0 + r1) / 2, fill="none", stroke=fill_, stroke_width=r1 - r0),
           circle(cx, cy, r1, fill="none", stroke=C["ink"], stroke_width=1.6),
           circle(cx, cy, r0, fill="none", stroke=C["ink"], stroke_width=1.6)]
    ticks = []
    for i in range(marks_n):
        a = math.radians(turn + i * 360 / marks_n)
        ticks.append(f"M{cx + math.cos(a) * (r0 + 4):.1f} {cy + math.sin(a) * (r0 + 4):.1f} "
                     f"L{cx + math.cos(a) * (r1 - 4):.1f} {cy + math.sin(a) * (r1 - 4):.1f}")
    out.append(path(" ".join(ticks), stroke=C["ink"], stroke_opacity=0.35, stroke_width=2))
    a = math.radians(turn - 90)
    mx, my = cx + math.cos(a) * (r0 + r1) / 2, cy + math.sin(a) * (r0 + r1) / 2
    out.append(at([path("M0 -9 L8 6 H-8 Z", fill=C["amber_hi"], stroke=C["ink"], stroke_width=1.2)], mx, my, 1.0, turn))
    return out


def p15():
    scene = room(440)
    cx, cy = 450, 270
    out = [circle(cx, cy, 212, fill="url(#enamel)", stroke="url(#brass)", stroke_width=4, filter="url(#sh)")]
    out += ring(cx, cy, 150, 200, "url(#brass)", 0) + ring(cx, cy, 100, 150, "url(#iron)", 40) + \
        ring(cx, cy, 50, 100, "url(#ivory)", -70)
    out += [circle(cx, cy, 50, fill=C["abyss"], stroke=C["ink"], stroke_width=1.6), circle(cx, cy, 14, fill="url(#brass)"),
            path(f"M{cx} {cy - 226} l-12 -18 h24 Z", fill=C["amber_hi"], filter="url(#kg)")]
    marks = [arrow(cx + 140, cy - 30, cx + 150, cy + 90, cx + 80, cy + 150, width=6),
             arrow(cx - 140, cy + 30, cx - 150, cy - 90, cx - 80, cy - 150, width=6, colour="amber_hi"),
             tap(cx + 88, cy + 76, 0.8), hand(cx + 92, cy + 80, -30)]
    return page([], scene + out, marks)


def p16():
    scene = room(440)
    x0, y0, size = 300, 90, 300
    out = enamel_box(x0 - 24, y0 - 24, size + 48, size + 48)
    for i, dx in enumerate((0, 56, -40, 0)):
        cid = f"strip{i}"
        y = y0 + i * 75
        out += [f'<clipPath id="{cid}"><rect x="{x0}" y="{y}" width="{size}" height="75"/></clipPath>',
                g([g(picture(), transform=f"translate({x0 + dx} {y0})"), g(picture(), transform=f"translate({x0 + dx - 300} {y0})"),
                   g(picture(), transform=f"translate({x0 + dx + 300} {y0})")], clip_path=f"url(#{cid})"),
                el("rect", x=x0, y=y, width=size, height=75, fill="none", stroke=C["abyss"], stroke_width=3)]
    out.append(el("rect", x=x0, y=y0 + 75, width=size, height=75, fill=C["amber"], fill_opacity=0.12, stroke=C["amber_hi"],
                  stroke_width=3, filter="url(#kg)"))
    marks = [arrow(x0 + size + 30, y0 + 112, x0 + size + 60, y0 + 100, x0 + size + 90, y0 + 112, width=6),
             arrow(x0 - 30, y0 + 112, x0 - 60, y0 + 100, x0 - 90, y0 + 112, width=6),
             tap(x0 + 200, y0 + 112, 0.8), hand(x0 + 204, y0 + 118, -10)]
    return page(PIC_DEFS, scene + out, marks)


def bulb(x, y, lit, hot=False):
    out = [circle(x, y, 40, fill=C["abyss"], stroke="url(#brass)", stroke_width=3)]
    if lit:
        out += [circle(x, y, 58, fill="url(#tapglow)"), circle(x, y, 32, fill="url(#bulbon)")]
    else:
        out += [circle(x, y, 32, fill="url(#bulboff)")]
    out.append(path(f"M{x - 16} {y - 14} A22 22 0 0 1 {x - 2} {y - 26}", fill="none", stroke="#FFFFFF", stroke_opacity=0.5,
                    stroke_width=3, stroke_linecap="round"))
    if hot:
        out.append(circle(x, y, 46, fill="none", stroke=C["amber_hi"], stroke_width=3, stroke_dasharray="6 5"))
    return out


def p17():
    scene = room(440)
    lit = {(0, 0), (2, 0), (1, 1), (0, 1), (2, 1), (1, 2)}
    out = enamel_box(290, 60, 320, 320)
    for r in range(3):
        for c in range(3):
            out += bulb(350 + c * 100, 120 + r * 100, (c, r) in lit, hot=abs(c - 1) + abs(r - 1) <= 1)
    marks = [arrow(428, 192, 420, 180, 418, 168, width=4), arrow(472, 248, 480, 260, 482, 272, width=4),
             arrow(422, 240, 410, 246, 398, 250, width=4), arrow(478, 200, 490, 194, 502, 190, width=4),
             tap(450, 220, 0.7), hand(458, 230, -40)]
    defs = [rad("bulbon", 0.4, 0.35, 0.7, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber")]),
            rad("bulboff", 0.4, 0.35, 0.7, [(0, "iron"), (1, "iron_dk")])]
    return page(defs, scene + out, marks)


SPRITES = {f"help/1/{i}": fn for i, fn in enumerate((p9, p10, p11, p12, p13, p14, p15, p16, p17), start=9)}
