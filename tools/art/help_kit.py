"""The frame and the explaining marks of the hint pages (900 x 540): card, room, hand, taps, arrows, glints,
round buttons and digits drawn as strokes."""

import math

from paint import mix, short
from svgkit import BRASS, C, blur, circle, el, f, g, glow, lin, path, poly, rad, rrect, shadow, svg

W, H = 900, 540
CARD = (14, 14, W - 28, H - 28)


def common_defs():
    x, y, w, h = CARD
    return [
        shadow("sh", 1, 4, 3, 0.6), shadow("shs", 1, 2, 1.5, 0.55), blur("k3", 3, 60), blur("k8", 8, 60),
        glow("kg", 3, 120),
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("wall", 0, 0, 0, 1, [(0, mix("slate", "patina", 0.3)), (0.7, "ward"), (1, mix("ward", "abyss", 0.5))]),
        lin("floor", 0, 0, 0, 1, [(0, mix("ward", "sepia", 0.25)), (1, "abyss")]),
        rad("cardvig", 0.5, 0.45, 0.7, [(0.55, "#000000", 0), (1, "#000000", 0.6)]),
        rad("moonlight", 0.15, 0.1, 0.7, [(0, "moon", 0.2), (1, "moon", 0)]),
        lin("skin", 0, 0, 1, 1, [(0, "#F4ECD9"), (0.45, "bone"), (1, mix("parch_dk", "rose", 0.15))]),
        lin("sleeve", 0, 0, 1, 0, [(0, "moon_mid"), (1, "moon_dk")]),
        rad("tapglow", 0.5, 0.5, 0.5, [(0, "amber_hi", 0.7), (0.4, "amber", 0.3), (1, "amber", 0)]),
        lin("amberline", 0, 0, 1, 1, [(0, "amber_hi"), (1, "amber")]),
        rad("rbface", 0.38, 0.3, 0.78, [(0, "#3D6B64"), (0.45, "patina"), (0.8, "slate"), (1, "ward")]),
        lin("rbglyph", 0, 0, 0, 1, [(0, "#F6EFDD"), (0.6, "bone"), (1, "parch")]),
        lin("rbamber", 0, 0, 0, 1, [(0, "amber_hi"), (0.5, "amber"), (1, "amber_dk")]),
        lin("enamel", 0, 0, 0.3, 1, [(0, "patina"), (0.5, "slate"), (1, "abyss")]),
        rad("parch", 0.32, 0.25, 0.9, [(0, "bone"), (0.5, "parch"), (1, "parch_dk")]),
        lin("ivory", 0, 0, 0.4, 1, [(0, "#F4ECD9"), (0.55, "bone"), (1, "parch_dk")]),
        lin("iron", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
        lin("wood", 0, 0, 1, 1, [(0, mix("sepia", "amber_dk", 0.35)), (0.5, "sepia"), (1, mix("ink", "sepia", 0.4))]),
        f'<clipPath id="cardclip">{rrect(x, y, w, h, 18)}</clipPath>',
    ]


def page(defs, scene, marks=()):
    """The document: a dark card with its brass rule; the scene is clipped to the card, marks go on top."""
    x, y, w, h = CARD
    body = [rrect(x, y, w, h, 18, fill="url(#wall)", filter="url(#sh)"),
            g(list(scene) + [el("rect", x=x, y=y, width=w, height=h, fill="url(#cardvig)")], clip_path="url(#cardclip)"),
            rrect(x, y, w, h, 18, fill="none", stroke="url(#brass)", stroke_width=3),
            rrect(x + 7, y + 7, w - 14, h - 14, 12, fill="none", stroke=C["brass_lt"], stroke_opacity=0.3, stroke_width=1.2)]
    return short(svg(W, H, common_defs() + list(defs), body + list(marks)))


def room(floor_y=400, lit=True):
    """A dim ward wall with a wainscot rail, the floor below, moonlight from the top left."""
    out = [el("rect", x=0, y=0, width=W, height=floor_y, fill="url(#wall)"),
           el("rect", x=0, y=floor_y - 110, width=W, height=110, fill=C["abyss"], fill_opacity=0.25),
           el("rect", x=0, y=floor_y - 112, width=W, height=4, fill=C["brass"], fill_opacity=0.35),
           el("rect", x=0, y=floor_y, width=W, height=H - floor_y, fill="url(#floor)"),
           path(" ".join(f"M{450 + (x - 450) * 0.35:.0f} {floor_y} L{x} {H}" for x in range(-450, 1400, 150)),
                stroke="#000000", stroke_opacity=0.3, stroke_width=1.5),
           el("rect", x=0, y=floor_y, width=W, height=3, fill="#000000", fill_opacity=0.5)]
    if lit:
        out.append(el("rect", width=W, height=H, fill="url(#moonlight)"))
    return out


def lifted(elem):
    """A drop shadow under an already placed element. The filter sits outside the element's own transform:
    the game's SVG renderer draws filtered elements with equal local bounds as copies of the first one."""
    return g([elem], filter="url(#sh)")


def glint(x, y, s=1.0, colour="amber_hi"):
    """The four-point star that marks a tappable place."""
    r, q = 12 * s, 2.6 * s
    star = poly([(x, y - r), (x + q, y - q), (x + r, y), (x + q, y + q), (x, y + r), (x - q, y + q), (x - r, y), (x - q, y - q)])
    return g([circle(x, y, 14 * s, fill="url(#tapglow)"), path(star, fill=C.get(colour, colour))], filter="url(#kg)")


def arrow(x0, y0, cx, cy, x1, y1, colour="amber", width=5, dashed=False):
    """A curved arrow from (x0, y0) bending towards (cx, cy) and ending with its head at (x1, y1)."""
    a = math.atan2(y1 - cy, x1 - cx)
    hl, hw = 6 + width * 2.6, 4 + width * 1.5
    bx, by = x1 - math.cos(a) * hl, y1 - math.sin(a) * hl
    head = poly([(x1, y1), (bx - math.sin(a) * hw, by + math.cos(a) * hw), (bx + math.sin(a) * hw, by - math.cos(a) * hw)])
    col = C.get(colour, colour)
    line = path(f"M{f(x0)} {f(y0)} Q{f(cx)} {f(cy)} {f(bx)} {f(by)}", fill="none", stroke=col, stroke_width=width,
                stroke_linecap="round", stroke_dasharray=f"{width * 2} {width * 1.8}" if dashed else None)
    return g([line, path(head, fill=col, stroke=col, stroke_width=1.5, stroke_linejoin="round")], filter="url(#shs)")


DIGITS = {
    "0": "M10 1 C2 1 1 12 1 16 C1 20 2 31 10 31 C18 31 19 20 19 16 C19 12 18 1 10 1 Z",
    "1": "M5 7 L11 1 V31",
    "2": "M2 8 C2 0 18 0 18 9 C18 16 2 24 2 31 H18",
    "3": "M2 4 C8 -1 18 1 17 8 C16 14 8 15 7 15 C16 15 19 22 18 26 C16 33 5 33 2 28",
    "4": "M14 31 V1 L1 22 H19",
    "5": "M17 1 H4 L3 14 C8 11 18 12 18 21 C18 31 6 33 2 28",
    "6": "M16 3 C8 -2 2 8 2 18 C2 28 8 31 11 31 C16 31 19 27 19 22 C19 15 13 13 10 13 C6 13 3 16 2 19",
    "7": "M2 1 H18 L8 31",
    "8": "M10 15 C3 15 3 1 10 1 C17 1 17 15 10 15 C2 15 1 31 10 31 C19 31 18 15 10 15 Z",
    "9": "M4 29 C12 34 18 24 18 14 C18 4 12 1 9 1 C4 1 1 5 1 10 C1 17 7 19 10 19 C14 19 17 16 18 13",
}


def digits(text, x, y, hgt, colour="ink", width=None, gap=0.35):
    """Digits drawn as strokes, top-left at (x, y), hgt high."""
    k = hgt / 32
    out = []
    for i, ch in enumerate(text):
        out.append(path(DIGITS[ch], fill="none", stroke=C.get(colour, colour), stroke_width=(width or 3.4) / k,
                        stroke_linecap="round", stroke_linejoin="round",
                        transform=f"translate({f(x + i * (20 + 20 * gap) * k)} {f(y)}) scale({f(k)})"))
    return out


def paper(x, y, w, h, rot=0):
    """A sheet of parchment with faded written lines (never letters)."""
    lines = " ".join(f"M{x + 22} {y + 34 + i * 22} H{x + w - 22 - (i * 37) % 60}" for i in range(int((h - 50) / 22)))
    return lifted(g([rrect(x, y, w, h, 6, fill="url(#parch)", stroke=C["sepia"], stroke_width=1.5),
              path(lines, stroke=C["sepia"], stroke_opacity=0.55, stroke_width=3, stroke_linecap="round",
                   stroke_dasharray="26 6 14 6 30 6"),
              path(f"M{x + w - 30} {y} L{x + w} {y + 30} L{x + w - 30} {y + 30} Z", fill=C["parch_dk"])],
             transform=f"rotate({f(rot)} {f(x + w / 2)} {f(y + h / 2)})"))