"""The valve clue the moonglass shows in the corridors' moonlight: three etched bars across the lit glass,
each a slot of four notches with one bright ringed dot (third, first, fourth notch), drawn on the 960 x 600
canvas of the moonglass close-up (the glass is centred at 480, 300) so that it lies over its lit layer."""

import l3_layout as lay
from kit.base import blur_f
from kit.closeup import CH, CW
from svgkit import C, circle, el, g, path, svg

ROWS = (230, 300, 370)
NOTCHES = (360, 440, 520, 600)
SET = (2, 0, 3)


def clue():
    body = []
    for y, n in zip(ROWS, SET):
        etched = [path(f"M{NOTCHES[0] - 30} {y} H{NOTCHES[-1] + 30}", stroke="#FFFFFF", stroke_width=5, stroke_linecap="round"),
                  *[path(f"M{x} {y - 12} V{y + 12}", stroke="#FFFFFF", stroke_width=3, stroke_linecap="round") for x in NOTCHES]]
        shade = [path(f"M{NOTCHES[0] - 30} {y + 2} H{NOTCHES[-1] + 30}", stroke=C["ward"], stroke_width=9, stroke_linecap="round"),
                 *[path(f"M{x} {y - 10} V{y + 14}", stroke=C["ward"], stroke_width=6, stroke_linecap="round") for x in NOTCHES]]
        body += [g(shade, opacity=0.55), g(etched, opacity=0.35, filter="url(#glw)"), g(etched, opacity=0.8),
                 circle(NOTCHES[n], y, 20, fill="none", stroke=C["amber_hi"], stroke_width=3, opacity=0.9),
                 circle(NOTCHES[n], y, 11, fill="#FFFFFF", filter="url(#glw)"),
                 circle(NOTCHES[n], y, 7, fill=C["amber_hi"])]
    return svg(CW, CH, [blur_f("glw", 4)], body)


def register_sprites():
    lay.add("Event_g2_yueliangtishi", "1/clue (the valve notches on the lit glass, over the lit layer)", (0, 0, CW, CH),
            "closeup", "game3/obj/cu_moonglass_clue")


SPRITES = {"game3/obj/cu_moonglass_clue": clue}
