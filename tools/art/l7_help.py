"""Pictures of the level 7 hint pages (help/1/25 .. help/1/27) in the shared hint-page frame: the close-up where
the step happens and the items involved."""

import help_page
import l6_cu_private
import l7_cu_passage
import l7_cu_post
import l7_cu_ward
import l7_items
from l1_help import nested
from strokefont import text_el
from svgkit import C, circle, path, svg


def no_cock():
    """The yellow gas cock in a red ring, struck through: never turn it."""
    return svg(96, 96, [], [path("M10 50 H86", stroke="#9A7A24", stroke_width=12), path("M10 46 H86", stroke="#D8B64A", stroke_width=3),
                            path("M48 50 V76", stroke="#C8A43A", stroke_width=7, stroke_linecap="round"),
                            circle(48, 50, 6, fill=C["brass_lt"]),
                            circle(48, 48, 40, fill="none", stroke=C["rose"], stroke_width=7),
                            path("M20 76 L76 20", stroke=C["rose"], stroke_width=7, stroke_linecap="round")])


PICTURES = {**{k[5:]: v for k, v in l7_items.SPRITES.items()}, "no_cock": no_cock}


def page(closeup, rows):
    return help_page.page(closeup, rows, PICTURES)


def over(doc, *parts):
    """A close-up with pictures of its nodes laid over it: (picture, rect) pairs."""
    return doc.replace("</svg>", "".join(nested(pic, f"o{k}_", *rect) for k, (pic, rect) in enumerate(parts)) + "</svg>")


def page25():
    """Bed 7's locker and the floor under it: the phial and the shard; and the gas cock never to be turned."""
    cu = l7_cu_ward
    return page(over(cu.bed(), (cu.chart(), cu.CHART), (cu.SPRITES["game7/obj/cu_s2_phial"](), cu.PHIAL)),
                [["L3_kong", "+", "L3_bolisuip"], ["no_cock"]])


def page26():
    """The tool locker's four buttons in the order of Ada's scratches, the spanner inside."""
    cu = l7_cu_passage
    doc = over(cu.locker(), *[(cu.button(kind), cu.key_rect(k)) for k, kind in cu.KEYS.items()])
    steps = [text_el(str(n), cu.key_rect(k)[0] + cu.BUTTON / 2, cu.key_rect(k)[1] - 14, 30, C["amber_hi"], anchor="middle", width=3.4)
             for n, k in enumerate((4, 3, 1, 2), start=1)]
    return page(doc.replace("</svg>", "".join(steps) + "</svg>"), [["g7_postkey"], ["g7_spanner"]])


def page27():
    """The medicine cabinet set to 2 2 4 0; the valve wheel, the oil can and the spanner for the two valves."""
    cu = l7_cu_post
    digits = [text_el(d, x + cu.WHEEL_W / 2, y + cu.WHEEL_H / 2 + 14, 40, C["ink"], anchor="middle", width=4)
              for d, (x, y, _, _) in zip("2240", cu.wheel_rects().values())]
    wheels = [(l6_cu_private.wheel(), r) for r in cu.wheel_rects().values()]
    doc = over(cu.cabinet(), *wheels)
    return page(doc.replace("</svg>", "".join(digits) + "</svg>"), [["g7_wheel"], ["g7_oilcan", ">", "g7_spanner"]])


SPRITES = {"help/1/25": page25, "help/1/26": page26, "help/1/27": page27}
