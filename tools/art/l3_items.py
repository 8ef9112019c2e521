"""Inventory icons of the level 3 items (96 x 96, lit from the top left, outlined for the dark slot)."""

import l3_shapes as sh
from kit.base import blur_f
from svgkit import el, svg


def icon(body):
    return svg(96, 96, [blur_f("gs", 3)] + sh.defs(),
               [el("ellipse", cx=48, cy=84, rx=30, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")] + body)


SPRITES = {
    "item/g3_crank": lambda: icon([sh.crank(46, 46, 1.05, -12)]),
    "item/g3_switchhandle": lambda: icon([sh.switch_handle(48, 48, 1.2, -25)]),
    "item/g3_opener": lambda: icon([sh.opener(48, 48, 1.0, -35)]),
    "item/g3_handwheel": lambda: icon([sh.handwheel(48, 46, 1.15)]),
    "item/g3_grillekey": lambda: icon([sh.grille_key(48, 46, 1.0, -30)]),
    "item/g3_dispkey": lambda: icon([sh.disp_key(50, 50, 1.05, -10)]),
    "item/L2_2_bingli": lambda: icon([sh.case_file(48, 48, 1.1, -6)]),
    "item/L2_2_book": lambda: icon([sh.ledger(46, 46, 1.05, -8)]),
    "item/L2_2_xinfeng": lambda: icon([sh.envelope(48, 50, 1.1, -10)]),
}
