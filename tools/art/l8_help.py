"""Pictures of the level 8 hint pages (help/1/28, help/1/29), 640 x 300, drawn as level 6's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l8_cu_porch
import l8_cu_tower
import l8_items
from l1_help import arrow, nested, plus
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {k[5:]: v for k, v in l8_items.SPRITES.items()}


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


def page28():
    return page(l8_cu_porch.notice(), [["g8_matches"], ["g8_towerkey", "+", "g8_candle"]])


def page29():
    return page(l8_cu_tower.ropes(), [["L3_3_shizijia"], ["g8_candle", "+", "g8_matches", ">", "g8_doorkey"]])


SPRITES = {"help/1/28": page28, "help/1/29": page29}
