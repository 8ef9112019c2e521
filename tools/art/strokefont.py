"""Single-stroke capitals and figures drawn as paths, for words that must read in any rasteriser.

Glyphs live on a grid 4 wide and 6 high (y down, baseline at 6) and use only absolute M, L and Q
commands, so a glyph is moved by adding its offset to every x. `text_path` returns the path data
of a line of text; `hand=True` adds a slight slant and a small wobble for handwriting.
"""

import random
import re

GLYPHS = {
    "A": "M0 6 L2 0 L4 6 M0.8 4 L3.2 4",
    "B": "M0 6 L0 0 L2.5 0 Q3.9 0 3.9 1.5 Q3.9 3 2.3 3 L0 3 M2.3 3 Q4.1 3 4.1 4.5 Q4.1 6 2.5 6 L0 6",
    "C": "M4 1 Q3.3 0 2.2 0 Q0 0 0 3 Q0 6 2.2 6 Q3.3 6 4 5",
    "D": "M0 0 L0 6 L1.8 6 Q4 6 4 3 Q4 0 1.8 0 L0 0",
    "E": "M3.8 0 L0 0 L0 6 L3.8 6 M0 3 L3 3",
    "F": "M3.8 0 L0 0 L0 6 M0 3 L3 3",
    "G": "M4 1 Q3.3 0 2.2 0 Q0 0 0 3 Q0 6 2.2 6 Q4 6 4 3.6 L2.4 3.6",
    "H": "M0 0 L0 6 M4 0 L4 6 M0 3 L4 3",
    "I": "M1.5 0 L1.5 6 M0.4 0 L2.6 0 M0.4 6 L2.6 6",
    "J": "M3.5 0 L3.5 4.3 Q3.5 6 1.8 6 Q0.4 6 0 4.8",
    "K": "M0 0 L0 6 M4 0 L0 3.7 M1.3 2.5 L4 6",
    "L": "M0 0 L0 6 L3.7 6",
    "M": "M0 6 L0 0 L2.2 4.2 L4.4 0 L4.4 6",
    "N": "M0 6 L0 0 L4 6 L4 0",
    "O": "M2.1 0 Q0 0 0 3 Q0 6 2.1 6 Q4.2 6 4.2 3 Q4.2 0 2.1 0",
    "P": "M0 6 L0 0 L2.5 0 Q4 0 4 1.6 Q4 3.2 2.5 3.2 L0 3.2",
    "Q": "M2.1 0 Q0 0 0 3 Q0 6 2.1 6 Q4.2 6 4.2 3 Q4.2 0 2.1 0 M2.7 4.5 L4.3 6.4",
    "R": "M0 6 L0 0 L2.5 0 Q4 0 4 1.6 Q4 3.2 2.5 3.2 L0 3.2 M2.2 3.2 L4 6",
    "S": "M3.8 0.9 Q3 0 2 0 Q0.2 0 0.2 1.6 Q0.2 3 2 3 Q3.8 3 3.8 4.5 Q3.8 6 1.9 6 Q0.8 6 0 5",
    "T": "M0 0 L4 0 M2 0 L2 6",
    "U": "M0 0 L0 4 Q0 6 2 6 Q4 6 4 4 L4 0",
    "V": "M0 0 L2 6 L4 0",
    "W": "M0 0 L1.2 6 L2.4 2.2 L3.6 6 L4.8 0",
    "X": "M0 0 L4 6 M4 0 L0 6",
    "Y": "M0 0 L2 3 L4 0 M2 3 L2 6",
    "Z": "M0 0 L4 0 L0 6 L4 6",
    "0": "M2 0 Q0 0 0 3 Q0 6 2 6 Q4 6 4 3 Q4 0 2 0",
    "1": "M0.7 1.2 L2.2 0 L2.2 6 M0.8 6 L3.6 6",
    "2": "M0.2 1.3 Q0.8 0 2 0 Q3.8 0 3.8 1.7 Q3.8 3 2 4 L0 6 L4 6",
    "3": "M0.3 0.6 Q1 0 2 0 Q3.7 0 3.7 1.5 Q3.7 2.9 1.8 2.9 Q4 2.9 4 4.5 Q4 6 2 6 Q0.8 6 0 5.3",
    "4": "M3 6 L3 0 L0 4.2 L4 4.2",
    "5": "M3.8 0 L0.6 0 L0.3 2.8 Q1 2.3 2 2.3 Q4 2.3 4 4.1 Q4 6 2 6 Q0.8 6 0.1 5.2",
    "6": "M3.6 0.5 Q3 0 2.1 0 Q0 0 0 3.4 Q0 6 2 6 Q4 6 4 4.1 Q4 2.4 2 2.4 Q0.6 2.4 0 3.6",
    "7": "M0 0 L4 0 L1.4 6",
    "8": "M2 3 Q0.3 3 0.3 1.5 Q0.3 0 2 0 Q3.7 0 3.7 1.5 Q3.7 3 2 3 Q0 3 0 4.5 Q0 6 2 6 Q4 6 4 4.5 Q4 3 2 3",
    "9": "M0.4 5.5 Q1 6 1.9 6 Q4 6 4 2.6 Q4 0 2 0 Q0 0 0 1.9 Q0 3.6 2 3.6 Q3.4 3.6 4 2.4",
    ".": "M0.6 5.9 L0.6 6",
    ",": "M0.8 5.8 L0.3 7",
    ":": "M0.6 1.9 L0.6 2 M0.6 5.9 L0.6 6",
    "·": "M0.6 3.1 L0.6 3.2",
    "-": "M0.3 3.2 L2.5 3.2",
    "/": "M3 0 L0 6",
    "'": "M0.6 0 L0.6 1.6",
    " ": "",
}

WIDTH = {"I": 2.6, "M": 4.4, "W": 4.8, "O": 4.2, "Q": 4.3, ".": 1.2, ",": 1.2, ":": 1.2, "·": 1.2,
         "-": 2.8, "'": 1.2, " ": 2.4, "1": 3.6}

_NUM = re.compile(r"-?\d+(?:\.\d+)?")


def advance(ch):
    return WIDTH.get(ch, 4.0) + 1.3


def measure(text, size):
    """Width of a line in canvas units for a cap height of `size`."""
    return sum(advance(ch) for ch in text.upper()) * size / 6 - 1.3 * size / 6


def _glyph(ch, ox, oy, s, slant, wob, rng):
    spec = GLYPHS.get(ch)
    if spec is None:
        return ""
    out = []
    for tok in re.findall(r"[MLQ]|-?\d+(?:\.\d+)?", spec):
        out.append(tok)
    # pair the numbers into points and place them
    res, nums = [], []
    for tok in out:
        if tok in "MLQ":
            res.append(tok)
        else:
            nums.append(float(tok))
            if len(nums) == 2:
                x, y = nums
                nums = []
                jx = rng.uniform(-wob, wob) if wob else 0
                jy = rng.uniform(-wob, wob) if wob else 0
                px = ox + (x + (6 - y) * slant + jx) * s
                py = oy + (y - 6 + jy) * s
                res.append(f"{px:.1f} {py:.1f}")
    return " ".join(res)


def text_path(text, x, y, size, hand=False, seed=1, anchor="start", spacing=1.0):
    """Path data for `text` with its baseline starting at (x, y) and capitals `size` high."""
    rng = random.Random(seed)
    s = size / 6
    text = text.upper()
    total = measure(text, size) * spacing
    if anchor == "middle":
        x -= total / 2
    elif anchor == "end":
        x -= total
    slant = 0.16 if hand else 0
    wob = 0.18 if hand else 0
    parts, cx = [], x
    for ch in text:
        d = _glyph(ch, cx, y, s, slant, wob, rng)
        if d:
            parts.append(d)
        cx += advance(ch) * s * spacing
    return " ".join(parts)


def text_el(text, x, y, size, color, width=None, opacity=1, hand=False, seed=1, anchor="start",
            spacing=1.0):
    """A stroked path element for the text, round caps and joins."""
    d = text_path(text, x, y, size, hand, seed, anchor, spacing)
    w = width if width is not None else max(0.8, size * 0.11)
    op = f' stroke-opacity="{opacity:g}"' if opacity != 1 else ""
    return (f'<path d="{d}" fill="none" stroke="{color}" stroke-width="{w:.2f}"{op} '
            f'stroke-linecap="round" stroke-linejoin="round"/>')


def _check():
    for k, v in GLYPHS.items():
        assert len(_NUM.findall(v)) % 2 == 0, k


_check()
