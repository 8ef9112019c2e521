"""The level 6 things drawn at any size: Crane's keys, his disk, the torn letter and the index card are the
inventory icons (s = 1, about 80 px) and the pictures of them lying in the close-ups. Each returns SVG
elements centred on (cx, cy) and needs the gradients of `defs()`."""

from kit.base import brass_grad
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

OUT = C["sepia"]


def defs():
    return [brass_grad("brass"), lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            lin("card", 0, 0, 1, 1, [(0, "#F4EEDC"), (0.6, "#E2D6B8"), (1, "#B8A67E")]),
            lin("disk", 0, 0, 1, 1, [(0, "#3A4246"), (0.5, "#1E2428"), (1, "#0A0E10")]),
            lin("shut", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "#C8CED0"), (1, "iron")])]


def _t(cx, cy, s, body, rot=0):
    return g(body, transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot}) scale({s:g})")


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def crest(cx, cy, r, colour=None, width=1.4):
    """The crane crest of the director's office: a standing crane, its neck curved, inside a ring."""
    c = colour or C["brass_dk"]
    k = r / 12
    return g([circle(cx, cy, r, fill="none", stroke=c, stroke_width=width),
              path(f"M{cx - 4 * k:.1f} {cy + 7 * k:.1f} L{cx - 1 * k:.1f} {cy + 1 * k:.1f} Q{cx - 6 * k:.1f} {cy - 2 * k:.1f} "
                   f"{cx - 1 * k:.1f} {cy - 6 * k:.1f} Q{cx + 3 * k:.1f} {cy - 9 * k:.1f} {cx + 5 * k:.1f} {cy - 5 * k:.1f} "
                   f"M{cx + 5 * k:.1f} {cy - 5 * k:.1f} L{cx + 8 * k:.1f} {cy - 4 * k:.1f} M{cx - 1 * k:.1f} {cy + 1 * k:.1f} "
                   f"L{cx + 5 * k:.1f} {cy + 2 * k:.1f} L{cx + 1 * k:.1f} {cy - 2 * k:.1f} M{cx - 1 * k:.1f} {cy + 1 * k:.1f} "
                   f"L{cx + 2 * k:.1f} {cy + 8 * k:.1f}", fill="none", stroke=c, stroke_width=width, stroke_linecap="round",
                   stroke_linejoin="round")])


def _key(bow, shaft, bit, tag=None):
    """A brass key: bow ring radius, shaft length, bit notches; `tag` adds a card tag on a loop with its mark."""
    body = []
    if tag:
        body += [path(f"M{-bow - 6} 0 Q{-bow - 16} -14 -{bow + 22} -20", fill="none", stroke=C["sepia"], stroke_width=1.6),
                 path(f"M{-bow - 40} -34 L{-bow - 18} -30 L{-bow - 22} -6 L{-bow - 44} -10 Z", fill="url(#card)", stroke=OUT,
                      stroke_width=1.3), tag(-bow - 31, -20)]
    body += [circle(0 - shaft / 2, 0, bow, fill="none", stroke=C["brass_dk"], stroke_width=8),
             circle(0 - shaft / 2, 0, bow, fill="none", stroke="url(#brass)", stroke_width=6),
             path(f"M{-shaft / 2 + bow} 0 L{shaft / 2} 0", stroke=C["brass_dk"], stroke_width=7, stroke_linecap="round"),
             path(f"M{-shaft / 2 + bow} 0 L{shaft / 2} 0", stroke="url(#brass)", stroke_width=5, stroke_linecap="round"),
             path(bit, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2),
             hi(f"M{-shaft / 2 - bow * 0.7} {-bow * 0.7} A{bow} {bow} 0 0 1 {-shaft / 2 + bow * 0.3} {-bow} "
                f"M{-shaft / 2 + bow + 2} -2 L{shaft / 2 - 4} -2", 0.55, 1.5)]
    return body


def desk_key(cx, cy, s=1.0, rot=0):
    """The small key of Crane's desk on a card tag stamped with the crane crest."""
    return _t(cx, cy, s, _key(8, 40, "M14 2 L14 12 L19 12 L19 7 L22 7 L22 2 Z", lambda x, y: crest(x, y, 8, C["ink"], 1.1)),
              rot)


def strong_key(cx, cy, s=1.0, rot=0):
    """The strongroom key: heavy, dark iron with a brass collar and a deep square bit."""
    return _t(cx, cy, s, [
        circle(-26, 0, 14, fill="none", stroke=C["iron_dk"], stroke_width=10),
        circle(-26, 0, 14, fill="none", stroke="url(#ir)", stroke_width=7),
        path("M-12 0 L38 0", stroke=C["iron_dk"], stroke_width=9, stroke_linecap="round"),
        path("M-12 0 L38 0", stroke="url(#ir)", stroke_width=6.5, stroke_linecap="round"),
        el("rect", x=-10, y=-6, width=7, height=12, rx=2, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
        path("M22 3 L22 20 L30 20 L30 14 L36 14 L36 20 L40 20 L40 3 Z", fill="url(#ir)", stroke=OUT, stroke_width=1.3),
        hi("M-38 -7 A14 14 0 0 1 -22 -14 M-6 -3 L34 -3", 0.45, 1.5)], rot)


def safe_key(cx, cy, s=1.0, rot=0):
    """The safe key: a brass shank with a bit on both sides (a double-bitted key) and a trefoil bow."""
    return _t(cx, cy, s, [
        *[circle(-30 + dx, dy, 7, fill="none", stroke=C["brass_dk"], stroke_width=6) for dx, dy in ((0, -7), (0, 7), (-8, 0))],
        *[circle(-30 + dx, dy, 7, fill="none", stroke="url(#brass)", stroke_width=4) for dx, dy in ((0, -7), (0, 7), (-8, 0))],
        path("M-22 0 L34 0", stroke=C["brass_dk"], stroke_width=7, stroke_linecap="round"),
        path("M-22 0 L34 0", stroke="url(#brass)", stroke_width=5, stroke_linecap="round"),
        path("M20 -2 L20 -14 L26 -14 L26 -8 L32 -8 L32 -2 Z M20 2 L20 14 L26 14 L26 8 L32 8 L32 2 Z", fill="url(#brass)",
             stroke=C["brass_dk"], stroke_width=1.1),
        hi("M-18 -2 L30 -2", 0.5, 1.4)], rot)


def bed_tag(x, y):
    return path(f"M{x - 8} {y + 4} L{x - 8} {y - 4} M{x - 8} {y} L{x + 8} {y} L{x + 8} {y + 4} M{x - 6} {y - 2} h4", fill="none",
                stroke=C["ink"], stroke_width=1.4, stroke_linecap="round")


def priv_key(cx, cy, s=1.0, rot=0):
    """The long key of Crane's private rooms on a brass tag with a bed drawn on it."""
    body = _key(9, 56, "M22 2 L22 14 L28 14 L28 9 L33 9 L33 14 L36 14 L36 2 Z")
    body = [path("M-37 0 Q-46 -12 -50 -20", fill="none", stroke=C["brass_dk"], stroke_width=1.6),
            path("M-66 -34 L-40 -30 L-44 -8 L-70 -12 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.3),
            bed_tag(-55, -21)] + body
    return _t(cx, cy, s, body, rot)


def disk(cx, cy, s=1.0, rot=0):
    """Crane's 3.5-inch disk: dark plastic, a steel shutter, a paper label written LINDEN."""
    return _t(cx, cy, s, [
        path("M-32 -34 L28 -34 L34 -28 L34 34 L-32 34 Z", fill="url(#disk)", stroke=C["ink"], stroke_width=1.5),
        el("rect", x=-14, y=-34, width=32, height=22, fill="url(#shut)", stroke=C["iron_dk"], stroke_width=1),
        el("rect", x=6, y=-30, width=7, height=14, fill="#1A1E20"),
        el("rect", x=-24, y=-2, width=50, height=32, rx=2, fill="url(#card)", stroke=OUT, stroke_width=1),
        text_el("LINDEN", 1, 18, 8.5, C["ink"], anchor="middle", width=1.5),
        path("M-20 24 H22", stroke=C["rose"], stroke_width=1.2, stroke_opacity=0.7),
        el("rect", x=-29, y=27, width=5, height=5, fill="#050607"),
        hi("M-31 -33 L27 -33", 0.35, 1.5)], rot)


def torn_letter(cx, cy, s=1.0, rot=0):
    """The torn letter as it comes out of the basket: three crumpled scraps of writing paper."""
    scraps = [("M-34 -20 L-6 -28 L-2 -6 L-10 4 L-30 8 Z", -4), ("M-4 -30 L30 -24 L26 2 L6 6 L0 -8 Z", 6),
              ("M-26 8 L-4 4 L10 10 L20 30 L-22 32 Z", -2)]
    body = []
    for d, r in scraps:
        body += [path(d, fill="url(#pp)", stroke=OUT, stroke_width=1.4, transform=f"rotate({r})"),
                 path(d, fill="none", stroke=C["ink"], stroke_width=0.8, stroke_opacity=0.35, stroke_dasharray="6 3",
                      transform=f"rotate({r}) scale(0.7)")]
    body.append(crest(-22, -12, 5, C["sepia"], 0.9))
    return _t(cx, cy, s, body, rot)


def index_card(cx, cy, s=1.0, rot=0):
    """The index card filed under E. W.: ruled lines, the initials and the number."""
    return _t(cx, cy, s, [
        el("rect", x=-36, y=-24, width=72, height=48, rx=2, fill="url(#card)", stroke=OUT, stroke_width=1.5),
        path("M-36 -12 H36", stroke=C["rose"], stroke_width=1.2, stroke_opacity=0.7),
        path("M-30 0 H30 M-30 10 H30 M-30 18 H30", stroke=C["moon_dk"], stroke_width=0.8, stroke_opacity=0.6),
        text_el("E.W.", -30, -15, 8, C["ink"], width=1.6),
        text_el("6038", 0, 9, 11, C["ink"], anchor="middle", width=2.0),
        hi("M-35 -23 H35", 0.5, 1.2)], rot)
