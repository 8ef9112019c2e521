"""The level 8 things drawn at any size: the matches, the altar candle, the tower and chapel keys, Ada's diary
and the crucifix are the inventory icons (s = 1, about 80 px) and the pictures of them lying in the
close-ups; the bell is drawn on the notice card and the tags. Each returns SVG elements centred on (cx, cy)
and needs the gradients of `defs()`."""

from kit.base import brass_grad
from svgkit import C, circle, el, g, lin, path

OUT = "#1A120A"


def defs():
    return [brass_grad("brass"), lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("wax", 0, 0, 1, 0, [(0, "#C9C0A8"), (0.4, "#F4EEDC"), (1, "#A49A80")]),
            lin("oak", 0, 0, 1, 1, [(0, "#6A4E36"), (0.5, "#3A281A"), (1, "#1A110A")]),
            lin("cloth", 0, 0, 1, 1, [(0, "#4E6478"), (0.6, "#2E3E50"), (1, "#16202A")]),
            lin("box", 0, 0, 1, 1, [(0, "#C9A466"), (0.5, "#9B4A4A"), (1, "#5E2A2D")])]


def _t(cx, cy, s, body, rot=0):
    return g(body, transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot}) scale({s:g})")


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def matches(cx, cy, s=1.0, rot=0):
    """A small cardboard box of matches, its drawer half out, three red heads showing."""
    return _t(cx, cy, s, [el("rect", x=-30, y=-14, width=52, height=30, rx=3, fill="url(#box)", stroke=OUT, stroke_width=2),
                          el("rect", x=-24, y=-8, width=40, height=18, rx=2, fill="none", stroke=C["bone"], stroke_width=1.5,
                             stroke_opacity=0.6),
                          el("rect", x=14, y=-11, width=22, height=24, rx=2, fill="#D8C8A0", stroke=OUT, stroke_width=2),
                          path("M20 -6 H36 M20 1 H36 M20 8 H36", stroke="#C9A466", stroke_width=3),
                          circle(37, -6, 3, fill=C["rose_dk"]), circle(37, 1, 3, fill=C["rose_dk"]), circle(37, 8, 3, fill=C["rose_dk"]),
                          hi("M-28 -12 H10")], rot)


def candle(cx, cy, s=1.0, rot=0):
    """A tall white altar candle, its wick black, a drip of wax down one side."""
    return _t(cx, cy, s, [el("rect", x=-9, y=-36, width=18, height=72, rx=4, fill="url(#wax)", stroke=OUT, stroke_width=2),
                          el("ellipse", cx=0, cy=-36, rx=9, ry=3, fill="#F4EEDC", stroke=OUT, stroke_width=1.5),
                          path("M0 -38 q2 -6 -1 -10", fill="none", stroke="#1A1410", stroke_width=2.2, stroke_linecap="round"),
                          path("M6 -34 q2 10 0 16 q-2 4 -2 0", fill="#FFFFFF", fill_opacity=0.7),
                          hi("M-5 -30 V30", 0.5, 2)], rot)


def _key(bow, shank, bits, fill):
    return [circle(-24, 0, bow, fill="none", stroke=fill, stroke_width=7),
            circle(-24, 0, bow, fill="none", stroke=OUT, stroke_width=1, stroke_opacity=0.6),
            el("rect", x=-24 + bow, y=-3.5, width=shank, height=7, rx=2, fill=fill, stroke=OUT, stroke_width=1.2),
            path(bits, fill=fill, stroke=OUT, stroke_width=1.2)]


def tower_key(cx, cy, s=1.0, rot=0):
    """The tower key: a long iron key, its bow a ring, two plain bits."""
    return _t(cx, cy, s, _key(12, 50, "M28 3 h10 v14 h-5 v-6 h-5 Z M18 3 h6 v9 h-6 Z", "url(#ir)") + [hi("M-36 -6 q6 -8 14 -4")], rot)


def door_key(cx, cy, s=1.0, rot=0):
    """The chapel key: a heavy brass key with a trefoil bow and a deep comb of wards."""
    bow = [circle(-30, 0, 8, fill="url(#brass)", stroke=OUT, stroke_width=1.5),
           circle(-40, -8, 7, fill="url(#brass)", stroke=OUT, stroke_width=1.5),
           circle(-40, 8, 7, fill="url(#brass)", stroke=OUT, stroke_width=1.5),
           circle(-34, 0, 4, fill=OUT)]
    return _t(cx, cy, s, bow + [el("rect", x=-24, y=-4, width=58, height=8, rx=2, fill="url(#brass)", stroke=OUT, stroke_width=1.2),
                                path("M22 4 h14 v18 h-4 v-6 h-3 v6 h-4 v-10 h-3 Z", fill="url(#brass)", stroke=OUT, stroke_width=1.2),
                                hi("M-22 -2 H30", 0.5, 1.5)], rot)


def diary(cx, cy, s=1.0, rot=0):
    """Ada's diary: a small clothbound book with a faded blue cover, a pressed flower peeping out, a ribbon."""
    return _t(cx, cy, s, [el("rect", x=-28, y=-34, width=56, height=68, rx=3, fill="#D3C39E", stroke=OUT, stroke_width=2),
                          el("rect", x=-30, y=-36, width=54, height=68, rx=3, fill="url(#cloth)", stroke=OUT, stroke_width=2),
                          path("M-24 -36 V32", stroke="#0C1218", stroke_width=3),
                          el("rect", x=-12, y=-20, width=28, height=16, rx=2, fill="#D3C39E", fill_opacity=0.8),
                          path("M-6 -12 H10", stroke=C["ink"], stroke_width=1.5, stroke_opacity=0.6),
                          path("M8 32 q2 10 -4 16", fill="none", stroke=C["rose"], stroke_width=3),
                          path("M20 -30 l10 -8 l-2 10 Z", fill=C["rose_lt"]),
                          hi("M-22 -33 H20")], rot)


def crucifix(cx, cy, s=1.0, rot=0):
    """The dark oak crucifix from the bell frame, brass caps on its three ends."""
    return _t(cx, cy, s, [path("M0 -40 V40 M-22 -16 H22", stroke=OUT, stroke_width=13, stroke_linecap="butt"),
                          path("M0 -40 V40 M-22 -16 H22", stroke="url(#oak)", stroke_width=10, stroke_linecap="butt"),
                          circle(0, -41, 5, fill="url(#brass)"), circle(-23, -16, 5, fill="url(#brass)"),
                          circle(23, -16, 5, fill="url(#brass)"),
                          hi("M-3 -36 V36", 0.4, 1.5)], rot)


def bell(cx, cy, s=1.0, colour=None):
    """A small bell drawn in ink, as on the notice card."""
    c = colour or C["ink"]
    return _t(cx, cy, s, [path("M-14 10 Q-12 -14 0 -16 Q12 -14 14 10 Z", fill="none", stroke=c, stroke_width=2.5),
                          path("M-18 10 H18", stroke=c, stroke_width=2.5), circle(0, 15, 3, fill=c)])
