"""Colour mixing and soft-edge helpers shared by the portraits, the endings and the hint pages."""

import random
import re

from svgkit import C, f, path


def mix(a, b, t):
    """The colour t of the way from palette colour (or hex) a to b."""
    ca, cb = C.get(a, a), C.get(b, b)
    pa = [int(ca[i:i + 2], 16) for i in (1, 3, 5)]
    pb = [int(cb[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02X}" for x, y in zip(pa, pb))


def fade_mask(id_, w, h, y0, y1, side=0):
    """A mask that keeps everything above y0 and fades it out towards y1, and within `side` of the left
    and right edges."""
    edges = ""
    if side:
        t = side / w
        edges = (f'<linearGradient id="{id_}s" x1="0" y1="0" x2="1" y2="0"><stop offset="0" stop-color="#000000"/>'
                 f'<stop offset="{f(t)}" stop-color="#000000" stop-opacity="0"/>'
                 f'<stop offset="{f(1 - t)}" stop-color="#000000" stop-opacity="0"/>'
                 f'<stop offset="1" stop-color="#000000"/></linearGradient>')
    body = f'<rect width="{f(w)}" height="{f(h)}" fill="url(#{id_}g)"/>'
    if side:
        body += f'<rect width="{f(w)}" height="{f(h)}" fill="url(#{id_}s)"/>'
    return (f'<linearGradient id="{id_}g" x1="0" y1="{f(y0)}" x2="0" y2="{f(y1)}" gradientUnits="userSpaceOnUse">'
            f'<stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#000000"/></linearGradient>{edges}'
            f'<mask id="{id_}" maskUnits="userSpaceOnUse" x="0" y="0" width="{f(w)}" height="{f(h)}">{body}</mask>')


def oval_mask(id_, w, h, inner=0.55):
    """A mask that keeps the middle of the picture and fades to nothing at the ellipse touching its edges."""
    return (f'<radialGradient id="{id_}g" cx="0.5" cy="0.5" r="0.5"><stop offset="{f(inner)}" stop-color="#FFFFFF"/>'
            f'<stop offset="1" stop-color="#000000"/></radialGradient>'
            f'<mask id="{id_}" maskUnits="userSpaceOnUse" x="0" y="0" width="{f(w)}" height="{f(h)}">'
            f'<rect width="{f(w)}" height="{f(h)}" fill="url(#{id_}g)"/></mask>')


def clip(id_, *shapes):
    return f'<clipPath id="{id_}">{"".join(shapes)}</clipPath>'


def short(text):
    """Numbers with at most two decimals, so hand-built path data stays small."""
    return re.sub(r"(\d+\.\d\d)\d+", r"\1", text)


def dots(seed, n, box, r_range, colour, opacity):
    """Many small round specks (stars, snow, dust) as one path."""
    rng = random.Random(seed)
    x0, y0, x1, y1 = box
    d = []
    for _ in range(n):
        x, y, r = rng.uniform(x0, x1), rng.uniform(y0, y1), rng.uniform(*r_range)
        d.append(f"M{x - r:.1f} {y:.1f}a{r:.1f} {r:.1f} 0 1 0 {2 * r:.1f} 0a{r:.1f} {r:.1f} 0 1 0 {-2 * r:.1f} 0")
    return path("".join(d), fill=C.get(colour, colour), fill_opacity=opacity)
