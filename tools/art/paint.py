"""Colour mixing and soft-edge helpers shared by the portraits, the endings and the hint pages."""

import re

from svgkit import C, f


def mix(a, b, t):
    """The colour t of the way from palette colour (or hex) a to b."""
    ca, cb = C.get(a, a), C.get(b, b)
    pa = [int(ca[i:i + 2], 16) for i in (1, 3, 5)]
    pb = [int(cb[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02X}" for x, y in zip(pa, pb))


def fade_mask(id_, w, h, y0, y1):
    """A mask that keeps everything above y0 and fades it out towards y1."""
    return (f'<linearGradient id="{id_}g" x1="0" y1="{f(y0)}" x2="0" y2="{f(y1)}" gradientUnits="userSpaceOnUse">'
            f'<stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#000000"/></linearGradient>'
            f'<mask id="{id_}" maskUnits="userSpaceOnUse" x="0" y="0" width="{f(w)}" height="{f(h)}">'
            f'<rect width="{f(w)}" height="{f(h)}" fill="url(#{id_}g)"/></mask>')


def clip(id_, *shapes):
    return f'<clipPath id="{id_}">{"".join(shapes)}</clipPath>'


def short(text):
    """Numbers with at most two decimals, so hand-built path data stays small."""
    return re.sub(r"(\d+\.\d\d)\d+", r"\1", text)
