"""The level 7 things drawn at any size: the glass shard, the empty phial, the night post key, the spanner,
the oil can and the valve wheel are the inventory icons (s = 1, about 80 px) and the pictures of them in the
close-ups. Each returns SVG elements centred on (cx, cy) and needs the gradients of `defs()`."""

import math

from kit.base import brass_grad
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

OUT = C["sepia"]


def defs():
    return [brass_grad("brass"), lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("glass", 0, 0, 1, 1, [(0, "#E8F2F4", 0.75), (0.5, "#9AB4BA", 0.45), (1, "#4E626C", 0.6)]),
            lin("phial", 0, 0, 1, 0, [(0, "#A06A38", 0.95), (0.35, "#6A3E1C", 0.9), (1, "#2A160A", 0.95)]),
            lin("lbl", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "bone"), (1, "parch_dk")]),
            lin("blue", 0, 0, 1, 1, [(0, "#7A9AB8"), (0.5, "#3A5A78"), (1, "#16283A")]),
            lin("tin", 0, 0, 1, 1, [(0, "#B8B4A0"), (0.5, "#7A7866"), (1, "#34332A")])]


def _t(cx, cy, s, body, rot=0):
    return g(body, transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot}) scale({s:g})")


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


SHARD = "M-34 10 L-8 -30 L30 -18 L22 8 L36 26 L-6 22 Z"


def label_curl(x, y, k=1.0):
    """The curl of label stuck to the shard: a little bed, a 7 and the end of the time, ":40"."""
    return [path(f"M{x - 16 * k} {y - 12 * k} Q{x} {y - 17 * k} {x + 16 * k} {y - 11 * k} L{x + 15 * k} {y + 13 * k} "
                 f"Q{x} {y + 9 * k} {x - 16 * k} {y + 13 * k} Z", fill="url(#lbl)", stroke=OUT, stroke_width=1),
            path(f"M{x - 12 * k} {y - 1 * k} V{y - 8 * k} M{x - 12 * k} {y - 4 * k} H{x - 2 * k} V{y - 1 * k} M{x - 10 * k} "
                 f"{y - 8 * k} h{3 * k}", fill="none", stroke=C["ink"], stroke_width=1.2 * k, stroke_linecap="round"),
            text_el("7", x + 7 * k, y - 1 * k, 8 * k, C["ink"], anchor="middle", width=1.2 * k),
            text_el(":40", x + 1 * k, y + 10 * k, 9 * k, C["ink"], anchor="middle", width=1.3 * k)]


def shard(cx, cy, s=1.0, rot=0):
    """A shard of brown-edged glass with a curl of the phial's label stuck to it."""
    return _t(cx, cy, s, [path(SHARD, fill="url(#glass)", stroke=C["moon_dk"], stroke_width=1.6, stroke_linejoin="round"),
                          hi("M-28 6 L-8 -26 L26 -16", 0.7, 2.2), *label_curl(4, 2)], rot)


def _label():
    """The phial's label: SOMNOL, and the time of the dose torn off after "22:"."""
    return [path("M-17 -6 H17 V12 L13 15 L9 11 L6 17 L8 22 L4 28 H-17 Z", fill="url(#lbl)", stroke=OUT, stroke_width=1),
            text_el("SOMNOL", 0, 4, 6.4, C["ink"], anchor="middle", width=1.1),
            text_el("22:", -6, 21, 8, C["ink"], anchor="middle", width=1.3)]


def phial(cx, cy, s=1.0, rot=0):
    """The small brown phial, empty, its label torn."""
    body = [path("M-20 -14 Q-20 -22 -12 -22 H12 Q20 -22 20 -14 V34 Q20 40 14 40 H-14 Q-20 40 -20 34 Z", fill="url(#phial)",
                 stroke=C["ink"], stroke_width=1.5),
            el("rect", x=-8, y=-36, width=16, height=15, rx=2, fill="url(#phial)", stroke=C["ink"], stroke_width=1.4),
            el("rect", x=-10, y=-40, width=20, height=6, rx=2, fill="#3A2A1C", stroke=C["ink"], stroke_width=1.2),
            hi("M-14 -14 V30", 0.5, 2.5)]
    return _t(cx, cy, s, body + _label(), rot)


def post_key(cx, cy, s=1.0, rot=0):
    """The night post's brass key on its iron ring with two other keys."""
    body = [circle(-22, -10, 14, fill="none", stroke=C["iron_dk"], stroke_width=4.5),
            circle(-22, -10, 14, fill="none", stroke="url(#ir)", stroke_width=3),
            path("M-30 0 L-40 26 M-34 4 L-38 8", stroke="url(#ir)", stroke_width=4, stroke_linecap="round"),
            circle(-10, 6, 7, fill="none", stroke=C["brass_dk"], stroke_width=6.5),
            circle(-10, 6, 7, fill="none", stroke="url(#brass)", stroke_width=4.5),
            path("M-3 10 L34 28", stroke=C["brass_dk"], stroke_width=7, stroke_linecap="round"),
            path("M-3 10 L34 28", stroke="url(#brass)", stroke_width=5, stroke_linecap="round"),
            path("M26 24 l-4 9 l6 3 l2 -5 l4 2 l2 -4", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
            hi("M0 9 L30 23", 0.55, 1.5)]
    return _t(cx, cy, s, body, rot)


def spanner(cx, cy, s=1.0, rot=0):
    """Felix's open-ended spanner, its shank stamped with his bird."""
    body = [path("M-30 -6 L24 -6 L24 6 L-30 6 Z", fill="url(#ir)", stroke=C["ink"], stroke_width=1.5),
            path("M-30 -14 A16 16 0 1 0 -30 14 L-36 6 L-46 6 L-46 -6 L-36 -6 Z", fill="url(#ir)", stroke=C["ink"], stroke_width=1.5),
            path("M24 -11 A13 13 0 1 1 24 11 Z", fill="url(#ir)", stroke=C["ink"], stroke_width=1.5),
            circle(30, 0, 5, fill="#1A1E1F"),
            path("M-6 -1 q4 -4 8 0 l5 -2 l-3 4 q-5 3 -10 -2", fill="none", stroke=C["iron_dk"], stroke_width=1.2),
            hi("M-26 -4 H20", 0.5, 1.6)]
    return _t(cx, cy, s, body, rot)


def oil_can(cx, cy, s=1.0, rot=0):
    """A tin oil can with a long spout and a thumb pump, a drip at the spout's end."""
    body = [path("M-26 30 L-28 -4 Q-28 -12 -18 -14 H10 Q20 -12 20 -4 L18 30 Z", fill="url(#tin)", stroke=C["ink"], stroke_width=1.5),
            el("ellipse", cx=-4, cy=30, rx=22, ry=5, fill="#4A483C", stroke=C["ink"], stroke_width=1.2),
            path("M6 -14 L40 -40", stroke="#5A5848", stroke_width=5, stroke_linecap="round"),
            path("M6 -14 L40 -40", stroke="url(#tin)", stroke_width=3, stroke_linecap="round"),
            path("M-14 -14 V-22 H-4 V-14", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2),
            path("M22 0 Q36 6 22 22", fill="none", stroke="#3A382E", stroke_width=4),
            path("M41 -38 q3 5 0 8 q-3 -3 0 -8", fill=C["amber"], fill_opacity=0.85),
            hi("M-24 24 L-25 -4 Q-24 -10 -16 -11", 0.5, 2)]
    return _t(cx, cy, s, body, rot)


def valve_wheel(cx, cy, s=1.0, rot=0):
    """The feed valve's hand-wheel, painted blue, five spokes round a square hole and a brass tag with one pip."""
    spokes = " ".join(f"M{7 * math.cos(math.radians(a)):.1f} {7 * math.sin(math.radians(a)):.1f} "
                      f"L{30 * math.cos(math.radians(a)):.1f} {30 * math.sin(math.radians(a)):.1f}" for a in range(-90, 270, 72))
    body = [path(spokes, stroke="#16283A", stroke_width=7, stroke_linecap="round"),
            path(spokes, stroke="url(#blue)", stroke_width=4.5, stroke_linecap="round"),
            circle(0, 0, 32, fill="none", stroke="#16283A", stroke_width=9),
            circle(0, 0, 32, fill="none", stroke="url(#blue)", stroke_width=6.5),
            circle(0, 0, 9, fill="url(#blue)", stroke="#16283A", stroke_width=1.5),
            el("rect", x=-3.5, y=-3.5, width=7, height=7, fill="#0A0E10"),
            path("M-26 -18 A32 32 0 0 1 -4 -32", fill="none", stroke="#FFFFFF", stroke_opacity=0.5, stroke_width=2),
            path("M30 10 L38 24", stroke=C["iron_lt"], stroke_width=1.2),
            circle(40, 30, 7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2), circle(40, 30, 1.6, fill=C["ink"])]
    return _t(cx, cy, s, body, rot)
