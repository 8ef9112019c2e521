"""Inventory icons of the level 5 items (96 x 96, lit from the top left, outlined for the dark slot); Felix's
note is drawn at its own size in l5_papers."""

from kit import workshop_things as th
from kit.base import blur_f, drop_f
from svgkit import el, g, svg


def icon(body):
    return svg(96, 96, [blur_f("gs", 3), drop_f("ish", 1, 2, 1.5, 0.5)] + th.defs(),
               [el("ellipse", cx=48, cy=84, rx=30, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)"),
                g([body], filter="url(#ish)")])


SPRITES = {
    "item/g5_tuzi_LookItem": lambda: icon(th.rabbit(48, 58, 0.76)),
    "item/L5_suiTie1": lambda: icon(th.key_piece(44, 48, 1.2, -20, n=1)),
    "item/L5_suiTie2": lambda: icon(th.key_piece(48, 48, 1.15, -30, n=2)),
    "item/L5_suiTie3": lambda: icon(th.key_piece(46, 44, 1.2, -20, n=3)),
    "item/g5_key": lambda: icon(th.whole_key(40, 50, 0.95, -30)),
    "item/g5_crowbar": lambda: icon(th.crowbar(48, 50, 0.95)),
    "item/g5_kindling": lambda: icon(th.kindling(48, 50, 1.05, -10)),
    "item/g5_smallkey": lambda: icon(th.small_key(50, 50, 1.05, -30)),
    "item/g5_spring": lambda: icon(th.spring(54, 44, 0.85)),
    "item/g5_rag": lambda: icon(th.rag(48, 44, 1.05, -10)),
}
