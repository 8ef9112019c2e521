"""Inventory icons of the level 6 items (96 x 96, lit from the top left, outlined for the dark slot)."""

import l6_shapes as sh
from kit.base import blur_f
from svgkit import el, svg


def icon(body):
    return svg(96, 96, [blur_f("gs", 3)] + sh.defs(),
               [el("ellipse", cx=48, cy=84, rx=30, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")] + body)


SPRITES = {
    "item/L6_suipian": lambda: icon([sh.torn_letter(48, 46, 1.05, -6)]),
    "item/L6_dianhuahaoma": lambda: icon([sh.index_card(48, 50, 1.0, -5)]),
    "item/g6_deskkey": lambda: icon([sh.desk_key(60, 56, 0.9, -20)]),
    "item/g6_strongkey": lambda: icon([sh.strong_key(46, 48, 0.95, -30)]),
    "item/g6_safekey": lambda: icon([sh.safe_key(50, 48, 1.15, -30)]),
    "item/g6_privkey": lambda: icon([sh.priv_key(64, 58, 0.78, -22)]),
    "item/g6_disk": lambda: icon([sh.disk(48, 46, 1.05, -6)]),
}
