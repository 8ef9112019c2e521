"""Pictures of the level 5 hint pages (help/1/17 .. help/1/20), 640 x 300, drawn as the other levels' are: the
close-up where the step happens and the things involved, joined by small brass arrows."""

import l5_cu_boiler
import l5_cu_lathe
import l5_cu_nook
import l5_cu_stores
import l5_items
import l5_papers
from l1_help import arrow, nested, plus
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {**{k[5:]: v for k, v in l5_items.SPRITES.items()}, "g5_zhi1": l5_papers.note,
            **{f"wheel_{n}": l5_cu_stores.wheel_picture(n) for n in l5_cu_stores.PICTURES},
            **{f"knob{k + 1}": l5_cu_boiler.knob(k) for k in range(3)}}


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


def page17():
    return page(l5_papers.anvil_done(), [["g5_zhi1", ">", "L5_suiTie1"], ["L5_suiTie2", "+", "L5_suiTie3"]])


def page18():
    return page(l5_cu_lathe.box_solved(), [["g5_tuzi_LookItem", ">", "wheel_house"], ["wheel_bird", "wheel_moon"]])


def page19():
    return page(l5_cu_boiler.chalk(), [["g5_kindling", ">", "knob1"], ["knob2", "knob3"]])


def page20():
    return page(l5_cu_nook.musicbox_playing(), [["g5_crowbar", ">", "g5_spring"], ["g5_smallkey"]])


SPRITES = {"help/1/17": page17, "help/1/18": page18, "help/1/19": page19, "help/1/20": page20}
