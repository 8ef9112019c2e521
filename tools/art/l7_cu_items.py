"""The two items of level 7 seen close (960 x 600): the glass shard held against the lamp, the curl of label
on it ending the time ":40", and the empty phial, its label torn after "22:"."""

import l7_layout as lay
import l7_shapes as sh
from kit.base import urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from svgkit import el, g

SHARD = (200, 60, 560, 480)
LABEL = (330, 60, 300, 480)
# the close-up's picture fills its frame: the template lays it on the place of its one node
WHOLE = (0, 0, CW, CH)


def lamp_ground(x, y):
    defs = [urad("lg", x, y, 620, [(0, "amber_hi", 0.5), (0.35, "amber", 0.22), (1, "#0B1416", 1)])]
    return defs, [el("rect", width=CW, height=CH, fill="#0B1416"), el("rect", width=CW, height=CH, fill="url(#lg)")]


def shard_view():
    """The shard against the lamp: the curl of label on it, a little bed, a 7 and ":40"."""
    gdefs, ground = lamp_ground(480, 260)
    defs = base_defs() + gdefs + sh.defs()
    x, y, w, h = SHARD
    return closeup_doc(CW, CH, defs, ground + [g([sh.shard(x + w / 2, y + h / 2, 6.0, -6)], filter="url(#sh)")])


def phial_view():
    """The phial stood up under the lamp, its label torn: SOMNOL, and the time broken off after "22:"."""
    gdefs, ground = lamp_ground(300, 120)
    defs = base_defs() + gdefs + sh.defs()
    x, y, w, h = LABEL
    return closeup_doc(CW, CH, defs, ground + [g([sh.phial(x + w / 2, y + h / 2 - 20, 5.6)], filter="url(#sh)")])


def register_sprites():
    lay.add("Event_bolisuip", "shard (the shard against the lamp)", WHOLE, "closeup", "game7/look/L3_bolisuip")
    lay.add("Event_kong", "label (the phial with its torn label)", WHOLE, "closeup", "game7/look/L3_kong")


SPRITES = {
    "game7/look/L3_bolisuip": shard_view,
    "game7/look/L3_kong": phial_view,
}
