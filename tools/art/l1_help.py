"""Pictures of the level 1 hint pages (help/1/1 .. help/1/4; 2 and 3 per language group), 640 x 300.

Each page shows the close-up where the step happens and the items involved, joined by small
brass arrows (hint pages explain; scene art never uses arrows). The pictures reuse the level's own
drawings as nested SVG, with their ids prefixed so that nothing collides.
"""

import re

import l1_cu_closet
import l1_cu_corridor
import l1_cu_room7
import l1_cu_station
import l1_items
from lettering import LANGS
from svgkit import C, el, lin, path, rad, svg

W, H = 640, 300


def nested(doc, prefix, x, y, w, h):
    """An SVG document placed as a nested <svg> at (x, y), w x h, ids renamed with `prefix`."""
    body = doc.split(">", 1)[1].rsplit("</svg>", 1)[0]
    vb = re.search(r'viewBox="([^"]+)"', doc).group(1)
    body = re.sub(r'id="([^"]+)"', lambda m: f'id="{prefix}{m.group(1)}"', body)
    body = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{prefix}{m.group(1)})", body)
    return f'<svg x="{x}" y="{y}" width="{w}" height="{h}" viewBox="{vb}">{body}</svg>'


def arrow(x, y):
    return path(f"M{x} {y - 7} L{x + 16} {y} L{x} {y + 7} Z M{x - 14} {y - 2.5} H{x + 2} V{y + 2.5} H{x - 14} Z",
                fill="url(#ar)", stroke=C["brass_dk"], stroke_width=1)


def plus(x, y):
    return path(f"M{x - 8} {y - 2.5} H{x + 8} V{y + 2.5} H{x - 8} Z M{x - 2.5} {y - 8} H{x + 2.5} V{y + 8} H{x - 2.5} Z",
                fill="url(#ar)", stroke=C["brass_dk"], stroke_width=1)


def page(closeup, rows):
    """`rows`: up to two rows of item names with the joiners '+' and '>' between them."""
    defs = [lin("ar", 0, 0, 1, 1, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass_dk")]),
            rad("bg", 0.5, 0.5, 0.7, [(0, "#1F3A3F"), (1, "#0B1416")])]
    body = [el("rect", width=W, height=H, rx=10, fill="url(#bg)"),
            nested(closeup, "c_", 12, 30, 384, 240)]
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
                body.append(nested(l1_items.SPRITES["item/" + it](), f"i{n}_", x, y, 64, 64))
                n += 1
                x += 64
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)


def page1():
    return page(l1_cu_room7.door(), [["L1_newspaper", "+", "L1_hairpin"], [">", "L1_roomkey"]])


def page2(lang):
    return page(l1_cu_corridor.card_cu(lang), [["L1_1_ruyuanZM", "+", "L1_scrap"]])


def page3(lang):
    return page(l1_cu_station.roster_cu(lang), [["L1_newspaper", "+", "L1_matches"], ["L1_icemug", ">", "L1_wardkey"]])


def page4():
    return page(l1_cu_closet.chest_cu(True), [["L1_litcandle", ">", "L1_handle"], ["L1_wardkey", "+", "L1_handle"]])


# pages 2 and 3 show lettered close-ups, so they come once per language group
SPRITES = {"help/1/1": page1,
           **{f"help/1/2_{lang}": (lambda lang=lang: page2(lang)) for lang in LANGS},
           **{f"help/1/3_{lang}": (lambda lang=lang: page3(lang)) for lang in LANGS},
           "help/1/4": page4}
