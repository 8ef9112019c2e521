"""The two items of level 7 seen close (960 x 600): the glass shard held against the lamp, and the empty phial
with its torn label, which the shard's curl of label mends to read the night dose's time."""

import l7_layout as lay
import l7_shapes as sh
from kit.base import crop_doc, drop_f, star4, urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from svgkit import C, el, g

SHARD = (240, 80, 480, 440)
LABEL = (330, 60, 300, 480)
GAP = (380, 330, 200, 130)
WHOLE = (330, 60, 300, 480)


def lamp_ground(x, y):
    defs = [urad("lg", x, y, 620, [(0, "amber_hi", 0.5), (0.35, "amber", 0.22), (1, "#0B1416", 1)])]
    return defs, [el("rect", width=CW, height=CH, fill="#0B1416"), el("rect", width=CW, height=CH, fill="url(#lg)")]


def shard_view():
    """The shard against the lamp: the curl of label on it, a little bed drawn and a 7."""
    gdefs, ground = lamp_ground(480, 260)
    defs = base_defs() + gdefs + sh.defs()
    x, y, w, h = SHARD
    return closeup_doc(CW, CH, defs, ground + [g([sh.shard(x + w / 2, y + h / 2, 5.0, -8)], filter="url(#sh)")])


def phial_view():
    """The phial stood up under the lamp, its label torn: SOMNOL, and a ragged gap where the time was."""
    gdefs, ground = lamp_ground(300, 120)
    defs = base_defs() + gdefs + sh.defs()
    x, y, w, h = LABEL
    return closeup_doc(CW, CH, defs, ground + [g([sh.phial(x + w / 2, y + h / 2 - 20, 5.6, 0)], filter="url(#sh)")])


def shard_in_gap():
    """The shard laid into the gap, its curl of label lining up with the tear."""
    x, y, w, h = GAP
    return crop_doc(GAP, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([sh.shard(x + w / 2, y + h / 2, 2.2, 4)], filter="url(#sh)"),
                                                                    star4(x + 40, y + 30, 10)])


def whole():
    """The label whole again: SOMNOL, a clock face at twenty to eleven and 22:40."""
    x, y, w, h = WHOLE
    return crop_doc(WHOLE, sh.defs(), [sh.phial(x + w / 2, y + h / 2 - 20, 5.6, 0, torn=False, whole=True)])


def register_sprites():
    lay.add("Event_bolisuip", "shard (the shard against the lamp)", SHARD, "closeup")
    lay.add("Event_kong", "label (the phial's torn label)", LABEL, "closeup")
    lay.add("Event_kong", "mend (the gap in the label)", GAP, "closeup")
    lay.add("Event_kong", "mend/click (the gap in the label)", GAP, "closeup")
    lay.add("Event_kong", "mend/itemRoot/L3_bolisuip (the shard laid in the gap)", GAP, "closeup", "game7/obj/cu_kong_shard")
    lay.add("Event_kong", "whole (the label whole: 22:40)", WHOLE, "closeup", "game7/obj/cu_kong_whole")


SPRITES = {
    "game7/look/L3_bolisuip": shard_view,
    "game7/look/L3_kong": phial_view,
    "game7/obj/cu_kong_shard": shard_in_gap,
    "game7/obj/cu_kong_whole": whole,
}
