"""Inventory icons of the level 7 items (96 x 96, lit from the top left, outlined for the dark slot)."""

import l7_shapes as sh
from kit.base import blur_f
from svgkit import el, svg


def icon(body):
    return svg(96, 96, [blur_f("gs", 3)] + sh.defs(),
               [el("ellipse", cx=48, cy=84, rx=30, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")] + body)


SPRITES = {
    "item/L3_bolisuip": lambda: icon([sh.shard(48, 48, 1.0, -8)]),
    "item/L3_kong": lambda: icon([sh.phial(48, 46, 0.95, 8)]),
    "item/g7_postkey": lambda: icon([sh.post_key(50, 44, 0.95, -8)]),
    "item/g7_spanner": lambda: icon([sh.spanner(50, 48, 0.95, -30)]),
    "item/g7_oilcan": lambda: icon([sh.oil_can(44, 52, 0.95)]),
    "item/g7_wheel": lambda: icon([sh.valve_wheel(44, 46, 1.0)]),
}
