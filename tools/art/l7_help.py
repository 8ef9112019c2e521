"""Pictures of the level 7 hint pages (help/1/25 .. help/1/27), 640 x 300, drawn as level 6's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l7_cu_boiler
import l7_cu_items
import l7_cu_passage
import l7_items
from l1_help import arrow, nested, plus
from strokefont import text_el
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {k[5:]: v for k, v in l7_items.SPRITES.items()}


def page(closeup, rows):
    """`rows`: up to two rows of pictures with the joiners '+' and '>' between them."""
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
                body.append(nested(PICTURES[it](), f"i{n}_", x, y, 64, 64))
                n += 1
                x += 64
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)


def over(doc, *parts):
    """A close-up with pictures of its nodes laid over it: (picture, rect) pairs."""
    return doc.replace("</svg>", "".join(nested(pic, f"o{k}_", *rect) for k, (pic, rect) in enumerate(parts)) + "</svg>")


def page25():
    """The phial's label mended with the shard: 22:40."""
    return page(over(l7_cu_items.phial_view(), (l7_cu_items.whole(), l7_cu_items.WHOLE)), [["L3_kong", "+", "L3_bolisuip"]])


def page26():
    """The tool locker's four buttons in the order of Ada's scratches, the spanner inside."""
    cu = l7_cu_passage
    doc = over(cu.locker(), *[(cu.button(kind), cu.key_rect(k)) for k, kind in cu.KEYS.items()])
    steps = [text_el(str(n), cu.key_rect(k)[0] + cu.BUTTON / 2, cu.key_rect(k)[1] - 14, 30, C["amber_hi"], anchor="middle", width=3.4)
             for n, k in enumerate((4, 3, 1, 2), start=1)]
    return page(doc.replace("</svg>", "".join(steps) + "</svg>"), [["g7_postkey"], ["g7_spanner"]])


def page27():
    """The feed valve with its wheel on; the return valve oiled, then turned with the spanner."""
    cu = l7_cu_boiler
    return page(over(cu.feed(), (cu.wheel_on(), cu.WHEEL_ON)), [["g7_wheel"], ["g7_oilcan", ">", "g7_spanner"]])


SPRITES = {"help/1/25": page25, "help/1/26": page26, "help/1/27": page27}
