"""Pictures of the level 2 hint pages (help/1/5 .. help/1/8), 640 x 300, drawn like level 1's: the
close-up where the step happens beside what the player brings to it, joined by brass marks."""

import l2_carried
import l2_cu_clinic
import l2_cu_library
import l2_cu_study
import l2_items
import l2_notes
from l1_help import arrow, nested, plus
from svgkit import C, el, g, lin, rad, svg

W, H = 640, 300


def item(name, size=64):
    make = l2_notes.SPRITES.get("item/" + name) or l2_items.SPRITES["item/" + name]
    return (make(), size, size)


def view(doc, w=120, h=75):
    return (doc, w, h)


def page(closeup, rows):
    """`rows`: up to two rows of pictures (item(...) or view(...)) with the joiners '+' and '>' between them."""
    defs = [lin("ar", 0, 0, 1, 1, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass_dk")]),
            rad("bg", 0.5, 0.5, 0.7, [(0, "#1F3A3F"), (1, "#0B1416")])]
    body = [el("rect", width=W, height=H, rx=10, fill="url(#bg)"), nested(closeup, "c_", 12, 30, 384, 240)]
    n = 0
    for r, parts in enumerate(rows):
        x = 412
        y = (62 + r * 104) if len(rows) > 1 else 118
        for part in parts:
            if part == "+":
                body.append(plus(x + 12, y + 32))
                x += 26
            elif part == ">":
                body.append(arrow(x + 8, y + 32))
                x += 28
            else:
                doc, w, h = part
                body.append(nested(doc, f"i{n}_", x, y + 32 - h / 2, w, h))
                n += 1
                x += w + 2
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)


def _needle(angle):
    """The compass close-up with its needle turned as it points in one room."""
    doc = l2_carried.compass()
    needle = l2_carried.compass_needle()
    inner = needle.split(">", 1)[1].rsplit("</svg>", 1)[0]
    return doc.replace("</svg>", f'{g([inner], transform=f"rotate({angle} 480 300)")}</svg>')


def page5():
    return page(l2_cu_study.fuses(), [[item("g2_mugun"), item("g2_zhiNanZhi"), item("g2_zhi2")],
                                      [item("g2_fuse"), ">", view(_lamp_desk(), 130, 81)]])


def _lamp_desk():
    desk = l2_cu_study.desk()
    glow = l2_cu_study.lamp_glow()
    inner = glow.split(">", 1)[1].rsplit("</svg>", 1)[0]
    return desk.replace("</svg>", f'<g id="lit">{inner}</g></svg>')


def _rose_solved():
    """The wind rose with each disc's arrow turned as the compass points in its room: down, left, up, right."""
    rose = l2_cu_library.wind_rose()
    disc = l2_cu_library.disc()
    parts = []
    for k, angle in zip(l2_cu_library.DISCS, (180, -90, 0, 90)):
        x, y, w, h = l2_cu_library.DISCS[k]
        parts.append(g([nested(disc, f"d{k}_", x, y, w, h)], transform=f"rotate({angle} {x + w / 2} {y + h / 2})"))
    return rose.replace("</svg>", "".join(parts) + "</svg>")


def page6():
    # the needle points down in the study (it faces south), left in the consulting room (east), up in the
    # library (north) and right in the conservatory (west)
    return page(_rose_solved(), [[view(_needle(180), 72, 45), view(_needle(-90), 72, 45)],
                                 [view(_needle(0), 72, 45), view(_needle(90), 72, 45), ">", item("g2_bedkey", 40)]])


def _scroll(layer):
    base = l2_carried.scroll()
    over = layer()
    inner = over.split(">", 1)[1].rsplit("</svg>", 1)[0]
    return base.replace("</svg>", f"<g>{inner}</g></svg>")


def page7():
    return page(l2_cu_library.herbarium(), [[view(_scroll(l2_carried.scroll_moon), 80, 50), ">", item("g2_gentian", 36),
                                             item("g2_arnica", 36), item("g2_alprose", 36)],
                                            [view(_scroll(l2_carried.scroll_lamp), 96, 60), ">",
                                             view(l2_cu_clinic.filing(), 96, 60)]])


def page8():
    return page(l2_cu_clinic.housing(), [[item("g2_lantern", 52), "+", item("g2_matches", 52), ">",
                                          item("g2_catchkey", 52)],
                                         [view(_memo(), 96, 64), ">", view(l2_cu_study.catch(), 96, 60)]])


def _memo():
    left = l2_cu_study.memo_half(True)
    right = l2_cu_study.memo_half(False).split(">", 1)[1].rsplit("</svg>", 1)[0]
    return left.replace("</svg>", f"<g>{right}</g></svg>")


SPRITES = {"help/1/5": page5, "help/1/6": page6, "help/1/7": page7, "help/1/8": page8}
