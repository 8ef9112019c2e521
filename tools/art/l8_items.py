"""Inventory icons of the level 8 items (96 x 96, lit from the top left, outlined for the dark slot)."""

import l8_shapes as sh
from kit.base import blur_f
from svgkit import el, svg


def icon(body):
    return svg(96, 96, [blur_f("gs", 3)] + sh.defs(),
               [el("ellipse", cx=48, cy=84, rx=30, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")] + body)


SPRITES = {
    "item/g8_matches": lambda: icon([sh.matches(46, 50, 1.05, -10)]),
    "item/g8_candle": lambda: icon([sh.candle(48, 50, 0.95, 30)]),
    "item/g8_towerkey": lambda: icon([sh.tower_key(48, 48, 0.95, -30)]),
    "item/g8_doorkey": lambda: icon([sh.door_key(52, 46, 0.95, -30)]),
    "item/L3_3_riji": lambda: icon([sh.diary(48, 46, 0.95, -8)]),
    "item/L3_3_shizijia": lambda: icon([sh.crucifix(48, 46, 0.85, 12)]),
}
