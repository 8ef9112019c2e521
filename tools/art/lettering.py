"""Words lettered into the art in the player's language.

A picture with words comes once per language group, its name ending in "_u" (English, for every
language but Chinese and Japanese), "_c" (Chinese) or "_r" (Japanese); the game shows the one of the
device's language. The words are UI texts of content/Data/OtherInfo.xml listed in
lettering_texts.txt (fields of one text are parted by "|"), so they read as the tables do. English is drawn with the single-stroke
capitals of strokefont; Chinese and Japanese with the outlines of Noto Sans CJK SC and JP that
tools/FontGen writes to lettering_glyphs.json (run it again after these texts change).
"""

import json
import os
import random
import xml.etree.ElementTree as ET

from strokefont import measure, text_el

HERE = os.path.dirname(os.path.abspath(__file__))
TABLE = os.path.join(HERE, "..", "..", "content", "Data", "OtherInfo.xml")
GLYPHS = os.path.join(HERE, "lettering_glyphs.json")
LISTED = os.path.join(HERE, "lettering_texts.txt")

LANGS = ("u", "c", "r")
COUNTRY = {"u": "USA", "c": "中国", "r": "日本"}

# An ideograph drawn with an em of CJK_EM x the cap height stands as tall as the capitals beside it.
CJK_EM = 1.2

_texts = None
_glyphs = None


def _listed():
    ids = set()
    with open(LISTED, encoding="utf-8") as f:
        for line in f:
            line = line.strip()
            if line and not line.startswith("#"):
                first, _, last = line.partition("-")
                ids.update(range(int(first), int(last or first) + 1))
    return ids


def _load_texts():
    ns = {"ss": "urn:schemas-microsoft-com:office:spreadsheet"}
    listed = _listed()
    texts = {}
    for row in ET.parse(TABLE).getroot().iter("{urn:schemas-microsoft-com:office:spreadsheet}Row"):
        cells = ["".join(c.itertext()) for c in row.findall("ss:Cell", ns)]
        if len(cells) >= 3 and cells[1].isdigit() and int(cells[1]) in listed:
            texts[(cells[0], int(cells[1]))] = cells[2]
    return texts


def words(n, lang):
    """The fields of UI text n in the language group `lang` ("u", "c" or "r")."""
    global _texts
    if _texts is None:
        _texts = _load_texts()
    key = (COUNTRY[lang], n)
    if key not in _texts:
        raise KeyError(f"UI text {n} is not in lettering_texts.txt or has no {COUNTRY[lang]} row in content/Data/OtherInfo.xml")
    return _texts[key].split("|")


def _glyph(lang, ch):
    global _glyphs
    if _glyphs is None:
        with open(GLYPHS, encoding="utf-8") as f:
            _glyphs = json.load(f)
    found = _glyphs[lang].get(ch)
    if found is None:
        raise KeyError(f"no outline for {ch!r} ({lang}); run: dotnet run --project tools/FontGen -- --out content/font")
    return found


def width(text, size, lang, spacing=1.0):
    """Width of a lettered line in canvas units for a cap height of `size`."""
    if lang == "u":
        return measure(text, size) * spacing
    em = size * CJK_EM
    return sum(300 if ch == " " else _glyph(lang, ch)[0] for ch in text) * em / 1000 * spacing


def letter(text, x, y, size, color, lang, width_=None, opacity=1, hand=False, seed=1, anchor="start", spacing=1.0,
           fit=None):
    """The text on the baseline at (x, y) in the language group's lettering; `fit` caps its width."""
    full = width(text, size, lang, spacing)
    if fit is not None and full > fit + 0.5:
        size *= fit / full
        full = fit
    if lang == "u":
        return text_el(text, x, y, size, color, width=width_, opacity=opacity, hand=hand, seed=seed, anchor=anchor,
                       spacing=spacing)
    if anchor == "middle":
        x -= full / 2
    elif anchor == "end":
        x -= full
    em = size * CJK_EM
    k = em / 1000
    rng = random.Random(seed)
    parts, cx = [], 0.0
    for ch in text:
        if ch == " ":
            cx += 300 * spacing
            continue
        adv, d = _glyph(lang, ch)
        turn = f" rotate({rng.uniform(-3, 3):.1f} {adv / 2:.0f} -380)" if hand else ""
        parts.append(f'<path transform="translate({cx:.0f} 0){turn}" d="{d}"/>')
        cx += adv * spacing
    slant = " skewX(-7)" if hand else ""
    op = f' opacity="{opacity:g}"' if opacity != 1 else ""
    return (f'<g fill="{color}"{op} transform="translate({x:.1f} {y:.1f}){slant} scale({k:.4f})">'
            + "".join(parts) + "</g>")
