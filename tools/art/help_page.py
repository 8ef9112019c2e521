"""The frame every level's hint-page picture shares (640 x 300): the close-up where the step happens on the left, and
up to two rows of the pictures involved on the right, joined by small brass arrows and plus signs."""

from l1_help import arrow, nested, plus
from svgkit import C, el, lin, rad, svg

W, H = 640, 300


def page(closeup, rows, pictures, fit_wide=False):
    """`rows`: up to two rows of picture names (keys of `pictures`, each a function returning an SVG document) with
    the joiners '+' and '>' between them. With `fit_wide`, a picture as wide as a close-up (900 or 960 wide) is drawn
    96 x 60 instead of 64 x 64."""
    defs = [lin("ar", 0, 0, 1, 1, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass_dk")]),
            rad("bg", 0.5, 0.5, 0.7, [(0, "#1F3A3F"), (1, "#0B1416")])]
    body = [el("rect", width=W, height=H, rx=10, fill="url(#bg)"), nested(closeup, "c_", 12, 30, 384, 240)]
    n = 0
    for r, items in enumerate(rows):
        x, y = 420, 70 + r * 100 if len(rows) > 1 else 118
        for it in items:
            if it == "+":
                body.append(plus(x + 12, y + 32))
                x += 28
            elif it == ">":
                body.append(arrow(x + 8, y + 32))
                x += 30
            else:
                doc = pictures[it]()
                wide = fit_wide and ('width="960"' in doc or 'width="900"' in doc)
                body.append(nested(doc, f"i{n}_", x, y + (10 if wide else 0), 96 if wide else 64, 60 if wide else 64))
                n += 1
                x += 96 if wide else 64
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)
