"""The level 3 things drawn at any size: the same crank, keys, wheel and papers are the inventory icons
(s = 1, about 80 px) and the pictures of them lying in the close-ups. Each returns SVG elements centred on
(cx, cy) and needs the gradients of `defs()`."""

from kit.base import brass_grad
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

OUT = C["sepia"]


def defs():
    return [brass_grad("brass"), lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            lin("wd", 0, 0, 1, 1, [(0, "#8A6A44"), (0.5, "#5E4830"), (1, "#2A2016")]),
            lin("cov", 0, 0, 1, 1, [(0, "#5A3A30"), (0.5, "#3E2620"), (1, "#1E1210")]),
            lin("fileC", 0, 0, 1, 1, [(0, "#C8B488"), (0.5, "#A68F66"), (1, "#6E583C")])]


def _t(cx, cy, s, body, rot=0):
    return g(body, transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot}) scale({s:g})")


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def crank(cx, cy, s=1.0, rot=0):
    """A cranked iron handle: square socket end, the bent arm, a turned wooden grip."""
    return _t(cx, cy, s, [
        path("M-30 22 L-30 -6 L24 -6", fill="none", stroke=C["ink"], stroke_width=10.5, stroke_linejoin="round"),
        path("M-30 22 L-30 -6 L24 -6", fill="none", stroke=C["iron_lt"], stroke_width=7.5, stroke_linejoin="round"),
        path("M-28 20 L-28 -4 L24 -4", fill="none", stroke=C["iron_dk"], stroke_width=3, stroke_linejoin="round",
             stroke_opacity=0.6),
        el("rect", x=-37, y=18, width=14, height=14, rx=2, fill="url(#ir)", stroke=OUT, stroke_width=1.4),
        el("rect", x=-33, y=22, width=6, height=6, fill="#0A0C0C"),
        path("M22 -14 Q20 -6 22 2 L42 2 Q44 -6 42 -14 Z", fill="url(#wd)", stroke=OUT, stroke_width=1.5),
        hi("M-32 18 L-32 -6 M24 -12 L40 -12", 0.45)], rot)


def switch_handle(cx, cy, s=1.0, rot=0):
    """The knife switch's handle: a black bakelite grip on a copper fork."""
    return _t(cx, cy, s, [
        path("M-10 6 L-30 6 M-10 -6 L-30 -6", stroke="#B87333", stroke_width=5, stroke_linecap="round"),
        path("M-10 -8 L-10 8", stroke="#8A5426", stroke_width=6),
        path("M-8 -9 L30 -7 Q38 0 30 7 L-8 9 Z", fill="#1A1816", stroke=OUT, stroke_width=1.5),
        circle(-30, 6, 3, fill="url(#brass)"), circle(-30, -6, 3, fill="url(#brass)"),
        hi("M-4 -6 L28 -4", 0.5)], rot)


def opener(cx, cy, s=1.0, rot=0):
    """A brass letter opener with a thin steel blade."""
    return _t(cx, cy, s, [
        path("M-40 0 L10 -4 L10 4 Z", fill="url(#ir)", stroke=OUT, stroke_width=1.2),
        el("rect", x=8, y=-7, width=6, height=14, rx=2, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
        path("M14 -5 Q30 -8 40 -3 Q44 0 40 3 Q30 8 14 5 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.3),
        circle(36, 0, 2.5, fill=C["brass_dk"]),
        hi("M-36 -1 L8 -3", 0.6, 1.5)], rot)


def handwheel(cx, cy, s=1.0, rot=0):
    """A brass valve hand-wheel with four spokes and a square hub."""
    spokes = "M0 0 L0 -30 M0 0 L30 0 M0 0 L0 30 M0 0 L-30 0"
    return _t(cx, cy, s, [
        circle(0, 0, 32, fill="none", stroke=C["brass_dk"], stroke_width=10),
        circle(0, 0, 32, fill="none", stroke="url(#brass)", stroke_width=7),
        path(spokes, stroke=C["brass_dk"], stroke_width=6), path(spokes, stroke="url(#brass)", stroke_width=4),
        el("rect", x=-9, y=-9, width=18, height=18, rx=3, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2),
        el("rect", x=-4, y=-4, width=8, height=8, fill="#1A120A"),
        hi("M-26 -16 A30 30 0 0 1 -12 -28", 0.6)], rot)


def grille_key(cx, cy, s=1.0, rot=0):
    """A long iron key for the grille, its bow a ring, its bit notched."""
    return _t(cx, cy, s, [
        circle(-28, 0, 13, fill="none", stroke=C["iron_dk"], stroke_width=8),
        circle(-28, 0, 13, fill="none", stroke="url(#ir)", stroke_width=6),
        path("M-15 0 L38 0", stroke=C["iron_dk"], stroke_width=7, stroke_linecap="round"),
        path("M-15 0 L38 0", stroke="url(#ir)", stroke_width=5, stroke_linecap="round"),
        path("M26 2 L26 16 L32 16 L32 10 L38 10 L38 2 Z", fill="url(#ir)", stroke=OUT, stroke_width=1.2),
        hi("M-38 -6 A13 13 0 0 1 -24 -13 M-12 -2 L34 -2", 0.5, 1.5)], rot)


def disp_key(cx, cy, s=1.0, rot=0):
    """Agnes's small brass key on a faded blue ribbon."""
    return _t(cx, cy, s, [
        path("M-36 -26 Q-30 -8 -20 -6 Q-30 -2 -38 12", fill="none", stroke="#4E6A80", stroke_width=5, stroke_linecap="round"),
        path("M-36 -26 Q-30 -8 -20 -6", fill="none", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.5),
        circle(-14, -4, 10, fill="none", stroke=C["brass_dk"], stroke_width=7),
        circle(-14, -4, 10, fill="none", stroke="url(#brass)", stroke_width=5),
        path("M-4 -2 L34 6", stroke="url(#brass)", stroke_width=5, stroke_linecap="round"),
        path("M24 4 L22 16 L28 17 L29 11 L33 12 L34 6 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
        hi("M-22 -10 A10 10 0 0 1 -10 -14", 0.6, 1.5)], rot)


def case_file(cx, cy, s=1.0, rot=0):
    """A buff card folder tied with tape, a photograph clipped to it, the 7 of her room on its tab."""
    return _t(cx, cy, s, [
        path("M-34 -30 L-6 -30 L-2 -36 L18 -36 L22 -30 L34 -30 L34 32 L-34 32 Z", fill="url(#fileC)", stroke=OUT,
             stroke_width=1.5),
        el("rect", x=-24, y=-18, width=20, height=24, fill="#8A8070", stroke=OUT, stroke_width=1),
        circle(-14, -9, 4.5, fill="#3E3428"), path("M-21 6 Q-14 -4 -7 6 Z", fill="#3E3428"),
        path("M4 -16 L26 -16 M4 -8 L24 -8 M4 0 L26 0 M-24 14 L24 14", stroke=C["ink"], stroke_width=2, stroke_opacity=0.6),
        text_el("7", 8, -40, 7, C["ink"], width=1.6),
        circle(18, 22, 7, fill="none", stroke=C["rose"], stroke_width=1.8),
        path("M-34 2 L34 2", stroke=C["rose_dk"], stroke_width=2, stroke_opacity=0.7),
        hi("M-32 -29 L-6 -29", 0.5)], rot)


def ledger(cx, cy, s=1.0, rot=0):
    """The night porter's thick ledger, leather-backed, a ribbon marker hanging out."""
    return _t(cx, cy, s, [
        path("M-36 -28 L32 -32 L36 26 L-32 30 Z", fill="url(#cov)", stroke=OUT, stroke_width=1.5),
        path("M32 -32 L38 -28 L40 28 L36 26 Z", fill=C["parch_dk"], stroke=OUT, stroke_width=1),
        path("M-36 -28 L-30 -30 L-26 28 L-32 30 Z", fill="#2A1A14"),
        el("rect", x=-12, y=-14, width=34, height=14, fill=C["parch"], fill_opacity=0.75, stroke=C["brass_dk"],
           stroke_width=1, transform="rotate(-3)"),
        path("M10 28 L12 40 L16 34 L19 40 L18 27", fill=C["rose"], stroke=C["rose_dk"], stroke_width=1),
        path("M-20 -22 L26 -25 M-18 18 L28 15", stroke=C["brass_lt"], stroke_width=1.5, stroke_opacity=0.6),
        hi("M-34 -27 L30 -31", 0.4)], rot)


def envelope(cx, cy, s=1.0, rot=0, opened=False):
    """A long envelope with a little house by a lake drawn beside the address and no postmark."""
    flap = ("M-38 -22 L0 -50 L38 -22" if opened else "M-38 -22 L0 4 L38 -22")
    return _t(cx, cy, s, [
        el("rect", x=-38, y=-22, width=76, height=48, rx=2, fill="url(#pp)", stroke=OUT, stroke_width=1.5),
        path(flap, fill=C["parch"] if opened else "none", stroke=OUT, stroke_width=1.3),
        path("M2 6 L30 6 M2 12 L26 12 M2 18 L30 18", stroke=C["ink"], stroke_width=1.6, stroke_opacity=0.7),
        path("M-30 16 L-30 8 L-24 3 L-18 8 L-18 16 Z", fill="none", stroke=C["sepia"], stroke_width=1.3),
        path("M-32 20 Q-24 17 -14 20", fill="none", stroke=C["moon_dk"], stroke_width=1.5),
        el("rect", x=24, y=-16, width=10, height=12, fill="none", stroke=C["sepia"], stroke_width=1,
           stroke_dasharray="2 2"),
        hi("M-36 -21 L36 -21", 0.5)], rot)
