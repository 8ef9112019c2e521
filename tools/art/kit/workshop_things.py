"""The small things of Felix's workshop drawn at any size: the same rabbit, bird, pry bar, key pieces and
music box are the inventory icons (s = 1, about 80 px), the close-ups' pictures and what lies in the
scenes. Each returns one SVG group centred on (cx, cy) and needs the gradients of `defs()`."""

from kit.base import brass_grad
from svgkit import C, circle, el, g, lin, path, rad

OUT = C["sepia"]


def defs():
    return [brass_grad("brass"), lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("wd", 0, 0, 1, 1, [(0, "#A8865A"), (0.5, "#7A5C3A"), (1, "#3A2A18")]),
            lin("wdD", 0, 0, 1, 1, [(0, "#6A5236"), (0.5, "#4A3824"), (1, "#211810")]),
            lin("felt", 0, 0, 1, 1, [(0, "#B8AE96"), (0.5, "#8E846E"), (1, "#4E4838")]),
            lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            rad("kbT", 0.35, 0.3, 0.8, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])]


def _t(cx, cy, s, body, rot=0):
    return g(body, transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot}) scale({s:g})")


def hi(d, op=0.5, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def rabbit(cx, cy, s=1.0, rot=0, belly=False):
    """Ada's toy rabbit of worn felt sitting up: long ears, one darned ear, button eyes; `belly` lays it on its
    back to show the three pictures stitched there (house, bird, moon)."""
    body = [path("M-26 34 Q-34 4 -16 -10 Q0 -18 16 -10 Q34 4 26 34 Z", fill="url(#felt)", stroke=OUT, stroke_width=1.5),
            circle(0, -20, 17, fill="url(#felt)", stroke=OUT, stroke_width=1.5),
            path("M-9 -32 Q-18 -62 -8 -70 Q0 -60 -3 -34 Z", fill="url(#felt)", stroke=OUT, stroke_width=1.5),
            path("M7 -33 Q14 -60 26 -62 Q26 -48 12 -31 Z", fill="url(#felt)", stroke=OUT, stroke_width=1.5),
            path("M-8 -62 l4 8 M-10 -54 l5 6", stroke=C["rose"], stroke_width=1.4),
            path("M-7 -56 Q-9 -46 -6 -38", fill="none", stroke="#E8C8B8", stroke_width=2.5, stroke_opacity=0.6),
            circle(-6, -22, 2.6, fill=C["ink"]), circle(6, -22, 2.6, fill=C["ink"]),
            path("M-2 -15 L2 -15 L0 -12 Z", fill=C["rose"]),
            el("ellipse", cx=-16, cy=34, rx=9, ry=5, fill="url(#felt)", stroke=OUT, stroke_width=1.3),
            el("ellipse", cx=16, cy=34, rx=9, ry=5, fill="url(#felt)", stroke=OUT, stroke_width=1.3),
            hi("M-20 2 Q-14 -8 -4 -10", 0.35)]
    if belly:
        body += [el("ellipse", cx=0, cy=14, rx=23, ry=15, fill="#D8CCB0", stroke=OUT, stroke_width=0.8)]
        body += stitched_row(0, 14, 0.24)
    return _t(cx, cy, s, body, rot)


def stitched_row(cx, cy, s):
    """The three pictures stitched in thread, left to right: a house, a bird, a moon."""
    st = dict(fill="none", stroke=C["rose_dk"], stroke_width=3.2, stroke_dasharray="5 2.5", stroke_linecap="round",
              stroke_linejoin="round")
    house = path("M-20 10 V-6 L0 -22 L20 -6 V10 Z M-6 10 V-2 H6 V10", **st)
    bird = path("M-22 4 Q-8 -16 10 -6 L22 -12 L16 0 Q6 14 -16 8 Z M-4 -4 Q2 -14 10 -16", **st)
    moon = path("M8 -20 A20 20 0 1 0 8 20 A26 26 0 0 1 8 -20 Z", **st)
    return [g([house], transform=f"translate({cx - 62 * s:.1f} {cy:.1f}) scale({s:g})"),
            g([bird], transform=f"translate({cx:.1f} {cy:.1f}) scale({s:g})"),
            g([moon], transform=f"translate({cx + 62 * s:.1f} {cy:.1f}) scale({s:g})")]


def bird(cx, cy, s=1.0, rot=0):
    """The carved wooden bird: a plump wren, its wings cut feather by feather, the grain showing."""
    feathers = " ".join(f"M{-6 + k * 6} {-4 + k * 2} q6 6 2 14" for k in range(4))
    return _t(cx, cy, s, [
        path("M-34 6 Q-30 -20 -4 -22 Q10 -34 24 -24 Q30 -20 36 -22 L30 -14 Q34 8 14 20 Q-12 30 -34 6 Z", fill="url(#wd)",
             stroke=OUT, stroke_width=1.6),
        path("M-34 6 L-46 -4 L-42 10 Z", fill="url(#wdD)", stroke=OUT, stroke_width=1.4),
        path("M-10 -6 Q8 -14 22 0 Q12 16 -6 14 Z", fill="url(#wdD)", stroke=OUT, stroke_width=1.2),
        path(feathers, fill="none", stroke="#2A1E10", stroke_width=1.1, stroke_opacity=0.7),
        circle(22, -22, 2.4, fill=C["ink"]), path("M34 -22 L42 -20 L34 -17 Z", fill="#4A3420"),
        path("M-4 20 l-2 10 M6 18 l2 10", stroke="#3A2A18", stroke_width=2.5, stroke_linecap="round"),
        hi("M-24 -10 Q-10 -22 6 -22", 0.4)], rot)


def crowbar(cx, cy, s=1.0, rot=0):
    """Felix's pry bar: a hexagonal iron bar, a curved claw at one end, a flat chisel end at the other."""
    return _t(cx, cy, s, [
        path("M-38 28 L30 -26", stroke=C["ink"], stroke_width=9, stroke_linecap="round"),
        path("M-38 28 L30 -26", stroke="url(#ir)", stroke_width=6.5, stroke_linecap="round"),
        path("M30 -26 Q42 -36 36 -44 Q30 -48 24 -42", fill="none", stroke=C["ink"], stroke_width=9, stroke_linecap="round"),
        path("M30 -26 Q42 -36 36 -44 Q30 -48 24 -42", fill="none", stroke="url(#ir)", stroke_width=6, stroke_linecap="round"),
        path("M24 -42 l-4 -3 M24 -42 l-5 2", stroke=C["iron_dk"], stroke_width=2),
        path("M-38 28 l-7 3 l2 -7 Z", fill=C["iron_lt"], stroke=OUT, stroke_width=1),
        path("M-10 6 L-2 0", stroke=C["rose_dk"], stroke_width=7, stroke_opacity=0.6),
        hi("M-34 22 L26 -26", 0.35, 1.5), hi("M31 -30 Q38 -37 34 -42", 0.45, 1.5)], rot)


def key_piece(cx, cy, s=1.0, rot=0, n=1):
    """One of the three pieces of the broken iron key: 1 the bow, 2 the shank, 3 the bit, each with its
    jagged break."""
    parts = {
        1: [circle(0, 0, 22, fill="none", stroke=C["ink"], stroke_width=11),
            circle(0, 0, 22, fill="none", stroke="url(#ir)", stroke_width=8),
            path("M20 -6 L34 -6 L38 -2 L33 2 L37 6 L20 6 Z", fill="url(#ir)", stroke=C["ink"], stroke_width=1.4),
            hi("M-14 -16 Q0 -26 14 -16", 0.4)],
        2: [path("M-36 -6 L-31 -2 L-36 2 L-32 6 L30 6 L34 2 L29 -1 L35 -6 Z", fill="url(#ir)", stroke=C["ink"], stroke_width=1.5),
            path("M-20 -6 V6 M14 -6 V6", stroke=C["iron_dk"], stroke_width=1.5),
            hi("M-30 -3 H28", 0.35, 1.5)],
        3: [path("M-30 -6 L-25 -1 L-30 4 L-26 6 L10 6 L10 30 L22 30 L22 20 L30 20 L30 6 L34 6 L34 -6 Z", fill="url(#ir)",
                 stroke=C["ink"], stroke_width=1.5),
            path("M16 6 V24", stroke=C["iron_dk"], stroke_width=2),
            hi("M-24 -3 H30", 0.35, 1.5)],
    }
    return _t(cx, cy, s, parts[n], rot)


def whole_key(cx, cy, s=1.0, rot=0):
    """The key put back together: bow, shank and bit, the breaks bound with bright brass wire."""
    k = 0.55
    return _t(cx, cy, s, [
        g([key_piece(-46, 0, n=1), key_piece(22, 0, n=2), key_piece(84, 0, n=3)], transform=f"scale({k})"),
        *[g([path("M-2 -5 V5 M2 -5 V5", stroke="url(#brass)", stroke_width=2.2)], transform=f"translate({x * k:.1f} 0)")
          for x in (-10, 54)]], rot)


def music_box(cx, cy, s=1.0, rot=0, open_=False):
    """The music box Felix made: a walnut box with a bird inlaid in its lid and a brass winding key at its
    side; open, its comb and pinned cylinder show under the raised lid."""
    body = [path("M-40 -4 L40 -4 L40 26 L-40 26 Z", fill="url(#wdD)", stroke=OUT, stroke_width=1.6),
            path("M-40 -4 L-30 -14 L50 -14 L40 -4 Z", fill="url(#wd)", stroke=OUT, stroke_width=1.4),
            path("M40 -4 L50 -14 L50 16 L40 26 Z", fill="#2A1E12", stroke=OUT, stroke_width=1.4),
            path("M50 4 h8 M58 -2 v12", stroke="url(#brass)", stroke_width=3.5, stroke_linecap="round"),
            hi("M-38 -2 H38", 0.3, 1.5)]
    if open_:
        body += [path("M-30 -14 L50 -14 L44 -52 L-36 -52 Z", fill="url(#wdD)", stroke=OUT, stroke_width=1.4),
                 path("M-24 -20 L40 -20 L36 -46 L-28 -46 Z", fill=C["rose_dk"], fill_opacity=0.8),
                 el("rect", x=-30, y=-12, width=60, height=9, rx=4, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                 path(" ".join(f"M{-26 + k * 5} -8 l0 -4" for k in range(11)), stroke=C["brass_hi"], stroke_width=1),
                 path(" ".join(f"M{-28 + k * 5} -3 v7" for k in range(12)), stroke=C["iron_lt"], stroke_width=1.6)]
    else:
        body += [path("M-14 -9 Q-4 -13 4 -10 L12 -12 L8 -8 Q2 -6 -10 -7 Z", fill=C["bone"], fill_opacity=0.5)]
    return _t(cx, cy, s, body, rot)


def spring(cx, cy, s=1.0, rot=0):
    """The music box's mainspring: a flat coil of bright brass, its tail hooked, a paper tag tied to it with
    a little drawing of the box."""
    coil = " ".join(f"M{-r} 0 A{r} {r} 0 0 1 {r} 0 A{r - 2} {r - 2} 0 0 1 {-r + 4} 0" for r in (30, 24, 18, 12))
    return _t(cx, cy, s, [
        path(coil, fill="none", stroke=C["brass_dk"], stroke_width=5),
        path(coil, fill="none", stroke="url(#brass)", stroke_width=3),
        path("M30 0 Q36 14 26 20 l-4 -4", fill="none", stroke="url(#brass)", stroke_width=3.5),
        path("M-20 24 L-36 38", stroke=C["bone"], stroke_width=1.2),
        path("M-56 30 L-34 34 L-38 52 L-60 48 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.2),
        path("M-54 44 h14 v-6 h-14 Z M-54 38 l4 -4 h14 l-4 4", fill="none", stroke=C["ink"], stroke_width=1.1),
        hi("M-22 -18 Q0 -30 22 -18", 0.5)], rot)


def small_key(cx, cy, s=1.0, rot=0):
    """The padlock's small brass key on a loop of string, paint on its bow."""
    return _t(cx, cy, s, [
        circle(-20, 0, 13, fill="none", stroke=C["brass_dk"], stroke_width=8),
        circle(-20, 0, 13, fill="none", stroke="url(#brass)", stroke_width=5),
        path("M-7 -3 H30 V3 H24 V12 H18 V3 H-7 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
        path("M-28 -10 Q-40 -30 -22 -34", fill="none", stroke=C["bone"], stroke_width=1.6),
        circle(-14, 8, 3, fill="#2E4A6E", fill_opacity=0.9),
        hi("M-28 -8 Q-20 -14 -12 -8", 0.55)], rot)


def kindling(cx, cy, s=1.0, rot=0):
    """A bundle of split pine kindling tied with twine."""
    sticks = [path(f"M{-36 + k * 3} {-14 + k * 6} L{36 - k * 2} {-18 + k * 6} L{38 - k * 2} {-12 + k * 6} L{-34 + k * 3} {-8 + k * 6} Z",
                   fill="url(#wd)" if k % 2 else "url(#wdD)", stroke=OUT, stroke_width=1.2) for k in range(5)]
    return _t(cx, cy, s, sticks + [path("M-8 -20 Q-4 0 -10 22 M8 -22 Q12 0 6 20", fill="none", stroke=C["parch_dk"], stroke_width=3),
                                   hi("M-30 -14 L30 -18", 0.35, 1.5)], rot)


def note(cx, cy, s=1.0, rot=0):
    """Felix's note folded small: a torn page from his order book, pencil showing through."""
    return _t(cx, cy, s, [
        path("M-30 -36 L28 -38 L32 36 L-28 38 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.5),
        path("M-30 -36 L28 -38 L30 0 L-29 2 Z", fill="#000000", fill_opacity=0.06),
        path("M-29 2 L30 0", stroke=C["parch_dk"], stroke_width=1.5),
        path("M-20 -24 h30 M-20 -14 h20 M-20 14 h36 M-20 24 h24", stroke=C["sepia"], stroke_width=2, stroke_opacity=0.5),
        hi("M-26 -32 L24 -34", 0.4)], rot)



def rag(cx, cy, s=1.0, rot=0):
    """A paint rag, crumpled: old linen stiff with every colour Felix used, one corner hanging."""
    return _t(cx, cy, s, [
        path("M-34 -10 Q-30 -30 -6 -26 Q10 -36 26 -22 Q40 -10 32 8 Q38 26 16 30 Q-2 40 -18 28 Q-40 22 -34 -10 Z", fill="#B8AE96",
             stroke=OUT, stroke_width=1.5),
        path("M-20 -14 Q-6 -4 -12 12 M4 -20 Q12 0 2 18 M18 -10 Q24 6 14 20", fill="none", stroke="#6E6450", stroke_width=1.6),
        path("M-26 0 q8 -6 14 2 q-6 8 -14 -2 Z", fill="#8E3A32", fill_opacity=0.8),
        path("M6 -16 q10 -2 12 8 q-8 4 -12 -8 Z", fill="#2E4A6E", fill_opacity=0.8),
        path("M-2 18 q8 -6 16 0 q-8 6 -16 0 Z", fill="#B8923A", fill_opacity=0.8),
        path("M16 30 Q22 44 14 56 Q6 46 8 34 Z", fill="#A89E86", stroke=OUT, stroke_width=1.3),
        hi("M-28 -14 Q-16 -26 0 -24", 0.4)], rot)
