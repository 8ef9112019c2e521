"""Pictures of the level 4 hint pages (help/1/13 .. help/1/16), 640 x 300, drawn as the earlier levels' are: the
close-up where the step happens and the items or pictures involved, joined by small brass arrows."""

import l4_cu_poison
import l4_cu_press
import l4_cu_store
import l2_items
import l4_items
from l1_help import arrow, nested, plus
from l4_cu_kit import view
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {**{k[5:]: v for k, v in l4_items.SPRITES.items()},
            "chart": lambda: view(l4_cu_poison.chart()),
            "tile": l4_cu_press.SPRITES["game4/obj/die_5"],
            "pill": lambda: view(l4_cu_press.mortar_bench()),
            "stair": lambda: view(l4_cu_store.stair_door()),
            "g2_norYaoshui": l2_items.SPRITES["item/g2_norYaoshui"]}


def page(closeup, rows):
    """`rows`: up to two rows of picture names with the joiners '+' and '>' between them."""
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
                doc = PICTURES[it]()
                wide = 'width="960"' in doc or 'width="900"' in doc
                body.append(nested(doc, f"i{n}_", x, y + (10 if wide else 0), 96 if wide else 64, 60 if wide else 64))
                n += 1
                x += 96 if wide else 64
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)


def page13():
    return page(view(l4_cu_poison.cupboard()), [["chart", ">", "g4_officekey"]])


def page14():
    return page(view(l4_cu_poison.scale("tipped")), [["g4_weight", ">", "g4_lockerkey"], ["g4_lockerkey", ">", "g4_handle"]])


def page15():
    return page(view(l4_cu_press.press(True, True, False)), [["g4_handle", "+", "tile"], ["pill", ">", "g4_liftkey"]])


def page16():
    return page(view(l4_cu_press.lift("up1")), [["g4_liftkey", ">", "g2_norYaoshui"], ["g4_stairkey", ">", "stair"]])


SPRITES = {"help/1/13": page13, "help/1/14": page14, "help/1/15": page15, "help/1/16": page16}
