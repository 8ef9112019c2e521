"""Hint page 17: the lamp puzzle (pages 13-16 are level 4's, drawn by l4_help.py)."""

from help_kit import arrow, enamel_box, hand, page, room, tap
from svgkit import C, circle, path, rad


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


SPRITES = {"help/1/17": p17}
