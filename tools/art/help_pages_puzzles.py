"""Hint pages 13-16: the puzzles."""

import math

from help_kit import arrow, enamel_box, hand, page, room, tap
from help_props import at
from paint import mix
from svgkit import C, circle, el, g, lin, path, rrect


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


SPRITES = {f"help/1/{i}": fn for i, fn in enumerate((p13, p14, p15, p16), start=13)}
