"""Shared pieces of the four ending pictures (1280 x 720): the lower third is kept dark and calm for the
ending's lines and its leave button."""

import math
import random

from paint import short
from svgkit import C, blur, circle, el, f, g, glow, lin, path, rad, svg

W, H = 1280, 720


def common_defs():
    return [
        blur("e2", 2, 60), blur("e6", 6, 60), blur("e12", 12, 40), blur("e18", 18, 30),
        lin("textfade", 0, 0, 0, 1, [(0, "abyss", 0), (0.35, "abyss", 0.55), (1, "abyss", 0.92)]),
        rad("vig", 0.5, 0.42, 0.78, [(0.5, "#000000", 0), (1, "#000000", 0.8)]),
        glow("eglow", 3, 150),
    ]


def finish(defs, body):
    """The document with the dark band for the text and the vignette over everything."""
    body = list(body) + [el("rect", x=0, y=440, width=W, height=H - 440, fill="url(#textfade)"),
                         el("rect", width=W, height=H, fill="url(#vig)")]
    return short(svg(W, H, common_defs() + list(defs), body))



def mist(cx, cy, rx, ry, colour="moon_mid", opacity=0.25, blur_id="e18"):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=C.get(colour, colour), fill_opacity=opacity,
              filter=f"url(#{blur_id})")


def walker(x, y, s, rim):
    """A small figure in a long coat walking away, rim-lit on its right side."""
    body = ("M-7 -58 C-4 -64 4 -64 7 -58 C9 -52 8 -46 5 -43 C12 -40 15 -30 16 -14 L18 8 C14 10 10 10 8 8 "
            "L6 -6 L4 30 H-1 L-3 2 L-6 30 H-11 L-9 -6 L-11 8 C-14 10 -17 9 -18 7 L-15 -14 C-14 -30 -12 -40 -5 -43 "
            "C-8 -46 -9 -52 -7 -58 Z")
    rim_d = "M7 -58 C9 -52 8 -46 5 -43 C12 -40 15 -30 16 -14 L18 8"
    parts = [path(body, fill="#070D0F"),
             path(rim_d, fill="none", stroke=C.get(rim, rim), stroke_opacity=0.7, stroke_width=1.6)]
    return g(parts, transform=f"translate({f(x)} {f(y)}) scale({f(s)})")


def bird(x, y, s, rot=0, colour="abyss", opacity=1.0):
    """A swift in flight: two swept wings and a small body."""
    d = "M0 0 C-8 -6 -18 -8 -28 -4 C-18 -4 -9 -1 -2 4 L0 6 L2 4 C9 -1 18 -4 28 -4 C18 -8 8 -6 0 0 Z"
    return path(d, fill=C.get(colour, colour), fill_opacity=opacity,
                transform=f"translate({f(x)} {f(y)}) rotate({f(rot)}) scale({f(s)})")


def flame(x, y, s, gid="flame"):
    """A candle flame with its white core; gid is a radial gradient of the flame."""
    return g([path("M0 -26 C7 -16 8 -8 0 0 C-8 -8 -7 -16 0 -26 Z", fill=f"url(#{gid})", filter="url(#eglow)"),
              path("M0 -14 C2.5 -10 2.5 -5 0 -2 C-2.5 -5 -2.5 -10 0 -14 Z", fill="#FFFFFF", fill_opacity=0.85)],
             transform=f"translate({f(x)} {f(y)}) scale({f(s)})")


def flame_defs():
    return [rad("flame", 0.5, 0.75, 0.7, [(0, "#FFFFFF"), (0.35, "amber_hi"), (1, "amber")]),
            lin("wax", 0, 0, 1, 0, [(0, "#F6EFDD"), (0.5, "bone"), (1, "parch_dk")])]


def candle(x, y, h, s=1.0, lit=True):
    """A standing candle on a small brass dish; the flame is drawn only when lit."""
    out = [el("ellipse", cx=0, cy=0, rx=16, ry=4, fill=C["brass"], stroke=C["brass_dk"], stroke_width=1),
           el("rect", x=-6, y=-h, width=12, height=h, rx=2, fill="url(#wax)"),
           el("ellipse", cx=0, cy=-h, rx=6, ry=1.8, fill=C["bone"]),
           path(f"M0 {-h} V{-h - 6}", stroke=C["ink"], stroke_width=1.4)]
    if lit:
        out.append(flame(0, -h - 5, 0.7))
    return g(out, transform=f"translate({f(x)} {f(y)}) scale({f(s)})")


def rays(x, y, angle, spread, length, n, colour, opacity, seed=3):
    """Shafts of light falling from a window at (x, y) along the given angle (degrees, 90 = down)."""
    rng = random.Random(seed)
    out = []
    for i in range(n):
        a = math.radians(angle + (i - (n - 1) / 2) * spread / max(n - 1, 1))
        w = rng.uniform(18, 46)
        ln = length * rng.uniform(0.75, 1.0)
        ex, ey = x + math.cos(a) * ln, y + math.sin(a) * ln
        px, py = -math.sin(a), math.cos(a)
        d = (f"M{x - px * w * 0.3:.1f} {y - py * w * 0.3:.1f} L{x + px * w * 0.3:.1f} {y + py * w * 0.3:.1f} "
             f"L{ex + px * w:.1f} {ey + py * w:.1f} L{ex - px * w:.1f} {ey - py * w:.1f} Z")
        out.append(path(d, fill=C.get(colour, colour), fill_opacity=opacity * rng.uniform(0.5, 1.0)))
    return g(out, filter="url(#e12)")


def tint(colour, amount):
    """A translucent full-picture wash of one colour."""
    return el("rect", width=W, height=H, fill=C.get(colour, colour), fill_opacity=amount)
