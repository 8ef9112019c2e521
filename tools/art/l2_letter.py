"""Felix's letter to Ada as it is read on the library's reading stand, one picture per language group
(rj/L2_lianaiglzhi_u, _c, _r): a sheet of lined paper in his careful hand, the three flowers he pressed
drawn along its foot. Chinese and Japanese lines come outlined from level2/letter_glyphs.json; the
English one is written in the game's own stroke letters."""

import json
import os
import random

from kit.base import blur_f
from strokefont import measure, text_el
from svgkit import C, circle, g, path, rad, svg

W, H = 740, 540
TOP, STEP, LEFT = 78, 40, 52
HERE = os.path.dirname(os.path.abspath(__file__))

ENGLISH = [
    "ADA -",
    "DR WREN SAYS YOU ARE NOT TO HAVE LETTERS,",
    "SO I'M GIVING THIS TO HIM AND HOPING.",
    "I PRESSED YOU THREE FLOWERS FROM THE PATH UP,",
    "IN THE ORDER WE SAW THEM: THE BLUE GENTIAN",
    "BY THE GATE, THE YELLOW ARNICA AT THE BEND,",
    "THE ALPINE ROSE AT THE TOP. PUT THEM IN THE",
    "DOCTOR'S GLASS CABINET SO THEY KEEP.",
    "I'M FINISHING YOUR MUSIC BOX.",
    "- FELIX",
]


def _glyphs():
    with open(os.path.join(HERE, "level2", "letter_glyphs.json"), encoding="utf-8") as fh:
        return json.load(fh)


def _sheet(body):
    rng = random.Random(7)
    defs = [rad("lp", 0.35, 0.3, 0.9, [(0, "#F2EAD6"), (0.5, "bone"), (0.85, "parch"), (1, "parch_dk")]),
            rad("lage", 0.5, 0.5, 0.75, [(0.6, "sepia", 0), (1, "sepia", 0.35)]), blur_f("lsb", 5)]
    outline = f"M12 10 L{W - 10} 14 L{W - 14} {H - 10} L12 {H - 14} Z"
    rules = " ".join(f"M{LEFT - 10} {TOP + 8 + k * STEP + rng.uniform(-0.5, 0.5):.1f} L{W - 40} {TOP + 8 + k * STEP:.1f}"
                     for k in range(10))
    folds = f"M12 {H / 3:.0f} L{W - 12} {H / 3 + 4:.0f} M12 {2 * H / 3:.0f} L{W - 12} {2 * H / 3 + 2:.0f}"
    foot = []
    for k, col in enumerate(("#3E5E8A", "#F2C85A", "#D07A8C")):
        cx, cy = W / 2 - 120 + k * 120, H - 48
        foot += [path(f"M{cx} {cy + 26} L{cx} {cy}", stroke=C["verdigris"], stroke_width=2.4),
                 path(f"M{cx} {cy + 16} q-10 -2 -14 -10 M{cx} {cy + 20} q10 -2 14 -10", fill="none", stroke=C["verdigris"],
                      stroke_width=1.8),
                 circle(cx, cy - 6, 11, fill=col, stroke=C["ink"], stroke_width=1.4)]
    return svg(W, H, defs, [path(outline, fill="#000000", fill_opacity=0.5, filter="url(#lsb)", transform="translate(4 8)"),
                            path(outline, fill="url(#lp)", stroke=C["sepia"], stroke_width=1.6),
                            path(outline, fill="url(#lage)"),
                            path(rules, stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.35),
                            path(folds, stroke=C["parch_dk"], stroke_width=1.6, stroke_opacity=0.6)] + body + foot)


def english():
    size = min(22.0, min((W - LEFT - 40) / measure(line, 1) for line in ENGLISH))
    return _sheet([text_el(line, LEFT, TOP + k * STEP, size, C["ink"], hand=True, width=2.1, seed=k + 3)
                   for k, line in enumerate(ENGLISH)])


def outlined(group):
    lines = _glyphs()["languages"][group]
    k = min(1.0, (W - LEFT - 40) / max(line["width"] for line in lines))
    body = [g([path(line["d"], fill=C["ink"])], transform=f"translate({LEFT} {TOP + n * STEP}) scale({k:.3f})")
            for n, line in enumerate(lines)]
    return _sheet(body)


SPRITES = {
    "rj/L2_lianaiglzhi_u": english,
    "rj/L2_lianaiglzhi_c": lambda: outlined("c"),
    "rj/L2_lianaiglzhi_r": lambda: outlined("r"),
}
