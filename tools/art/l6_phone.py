"""The black telephone of Crane's desk drawn flat for the close-ups: seen from above and in front, its dial
with the ten finger holes, the handset in its cradle or lifted, the marks of its bell."""

import math

from kit.base import rim, star4
from strokefont import text_el
from l6_shapes import crest
from svgkit import C, circle, el, g, lin, path


def defs():
    return [lin("tpBody", 0, 0, 1, 1, [(0, "#4A4A45"), (0.45, "#1E1F1D"), (1, "#060606")]),
            lin("tpHand", 0, 0, 0, 1, [(0, "#5A5A54"), (0.4, "#242522"), (1, "#080808")]),
            lin("tpRing", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]


def hole_xy(d, cx0, cy0, r):
    """The centre of finger hole `d` (1..9, then 0) of a dial at (cx0, cy0) with its holes on radius r."""
    k = 10 if d == 0 else d
    a = math.radians(60 + (k - 1) * 30)
    return cx0 + r * math.cos(a), cy0 - r * math.sin(a)


def body(cx, cy, s):
    """The telephone's body: a sloping black case, its brass-ringed dial plate (without the holes)."""
    w, h = 260 * s, 200 * s
    return [el("ellipse", cx=cx + 14 * s, cy=cy + h * 0.55, rx=w * 0.62, ry=36 * s, fill="#000000", fill_opacity=0.55,
               filter="url(#bl14)"),
            path(f"M{cx - w / 2:.1f} {cy + h / 2:.1f} L{cx - w * 0.4:.1f} {cy - h * 0.35:.1f} Q{cx:.1f} {cy - h * 0.5:.1f} "
                 f"{cx + w * 0.4:.1f} {cy - h * 0.35:.1f} L{cx + w / 2:.1f} {cy + h / 2:.1f} Z", fill="url(#tpBody)",
                 stroke="#030303", stroke_width=2),
            rim(f"M{cx - w / 2 + 4:.1f} {cy + h / 2 - 4:.1f} L{cx - w * 0.4 + 2:.1f} {cy - h * 0.35 + 4:.1f} "
                f"Q{cx:.1f} {cy - h * 0.48:.1f} {cx + w * 0.3:.1f} {cy - h * 0.4:.1f}", 0.35, 2)]


def dial(cx, cy, r, holes=True):
    """The dial: a brass ring, the black plate, the paper centre, the finger stop; `holes` draws the ten holes."""
    out = [circle(cx, cy, r * 1.08, fill="url(#tpRing)", stroke=C["brass_dk"], stroke_width=2),
           circle(cx, cy, r, fill="#0C0C0B"),
           circle(cx, cy, r * 0.38, fill=C["parch"], stroke=C["sepia"], stroke_width=1.5),
           crest(cx, cy, r * 0.22, C["sepia"], max(1.2, r * 0.012)),
           path(f"M{cx + r * 0.72:.1f} {cy + r * 0.62:.1f} l{r * 0.22:.1f} {r * 0.2:.1f}", stroke=C["brass_lt"],
                stroke_width=max(3, r * 0.05), stroke_linecap="round")]
    if holes:
        for d in range(10):
            out += finger_hole(*hole_xy(d, cx, cy, r * 0.7), r * 0.16, d)
    return out


def finger_hole(x, y, hr, d):
    """One finger hole with its figure under it, lit from the top left."""
    return [circle(x, y, hr, fill="#050505", stroke="#2A2A26", stroke_width=2),
            path(f"M{x - hr * 0.7:.1f} {y - hr * 0.5:.1f} A{hr:.1f} {hr:.1f} 0 0 1 {x + hr * 0.3:.1f} {y - hr * 0.9:.1f}", fill="none",
                 stroke=C["moon"], stroke_width=1.5, stroke_opacity=0.45),
            text_el(str(d), x, y + hr * 0.35, hr * 0.95, C["bone"], anchor="middle", width=max(1.6, hr * 0.12))]


def handset(cx, cy, s, lifted=False):
    """The handset lying in its cradle over the body, or lifted off it and lying aside, its cord curling."""
    if lifted:
        cx, cy = cx + 170 * s, cy - 60 * s
        rot = -28
    else:
        rot = 0
    ear, mouth = -120 * s, 120 * s
    d = (f"M{ear:.1f} {-10 * s:.1f} Q{ear:.1f} {-42 * s:.1f} {ear + 40 * s:.1f} {-38 * s:.1f} L{mouth - 40 * s:.1f} {-38 * s:.1f} "
         f"Q{mouth:.1f} {-42 * s:.1f} {mouth:.1f} {-10 * s:.1f} L{mouth - 30 * s:.1f} {-10 * s:.1f} Q{mouth - 40 * s:.1f} "
         f"{-22 * s:.1f} {mouth - 60 * s:.1f} {-22 * s:.1f} L{ear + 60 * s:.1f} {-22 * s:.1f} Q{ear + 40 * s:.1f} {-22 * s:.1f} "
         f"{ear + 30 * s:.1f} {-10 * s:.1f} Z")
    cups = [el("ellipse", cx=ear + 12 * s, cy=-6 * s, rx=34 * s, ry=14 * s, fill="url(#tpHand)", stroke="#030303", stroke_width=1.5),
            el("ellipse", cx=mouth - 12 * s, cy=-6 * s, rx=34 * s, ry=14 * s, fill="url(#tpHand)", stroke="#030303", stroke_width=1.5)]
    return [g([path(d, fill="url(#tpHand)", stroke="#030303", stroke_width=2)] + cups +
              [rim(f"M{ear + 30 * s:.1f} {-36 * s:.1f} L{mouth - 40 * s:.1f} {-36 * s:.1f}", 0.5, 2)],
              transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot})", filter="url(#sh)")]


def cord(x0, y0, x1, y1):
    mx = (x0 + x1) / 2
    return path(f"M{x0:.1f} {y0:.1f} C{mx:.1f} {y0 + 80:.1f} {mx:.1f} {y1 + 60:.1f} {x1:.1f} {y1:.1f}", fill="none",
                stroke="#121211", stroke_width=5, stroke_dasharray="4 2")


def ring_marks(cx, cy, r):
    """The bell's strokes of sound on both sides of the telephone, and a jolt under the handset."""
    d = []
    for side in (-1, 1):
        for k in range(3):
            rr = r * (1.0 + k * 0.22)
            d.append(f"M{cx + side * rr:.1f} {cy - r * 0.35:.1f} q{side * r * 0.14:.1f} {r * 0.35:.1f} 0 {r * 0.7:.1f}")
    return [path(" ".join(d), fill="none", stroke=C["amber_hi"], stroke_width=5, stroke_opacity=0.85, stroke_linecap="round"),
            star4(cx - r * 0.9, cy - r * 0.55, 12, C["amber_hi"])]
