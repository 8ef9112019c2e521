"""Pictures of the level 6 hint pages (help/1/21 .. help/1/24), 640 x 300, drawn as level 3's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l6_cu_board
import l6_cu_office
import l6_docs
import l6_items
from l1_help import arrow, nested, plus
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {k[5:]: v for k, v in l6_items.SPRITES.items()}


def page(closeup, rows):
    """`rows`: up to two rows of pictures with the joiners '+' and '>' between them."""
    defs = [lin("ar", 0, 0, 1, 1, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass_dk")]),
            rad("bg", 0.5, 0.5, 0.7, [(0, "#1F3A3F"), (1, "#0B1416")])]
    body = [el("rect", width=W, height=H, rx=10, fill="url(#bg)"), nested(closeup, "c_", 12, 30, 384, 240)]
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
                body.append(nested(PICTURES[it](), f"i{n}_", x, y, 64, 64))
                n += 1
                x += 64
    body.append(el("rect", x=1, y=1, width=W - 2, height=H - 2, rx=10, fill="none", stroke=C["brass"], stroke_width=2))
    return svg(W, H, defs, body)


def letter():
    """The torn letter put together, on its desk, as a close-up picture for the page."""
    doc = l6_docs.paper()
    whole = l6_docs.whole()
    x, y, w, h = l6_docs.LETTER
    return doc.replace("</svg>", nested(whole, "w_", x, y, w, h) + "</svg>")


def page21():
    return page(letter(), [["L6_suipian", ">", "g6_deskkey"], ["g6_deskkey", ">", "g6_strongkey"]])


def page22():
    return page(l6_cu_office.telephone(whole=True), [["L6_dianhuahaoma"]])


def page23():
    return page(l6_cu_board.frame_view(), [["g6_safekey", ">", "g6_privkey"], ["g6_disk"]])


def computer_files():
    """The computer with the disk in and its two files on the screen."""
    x, y, w, h = l6_cu_office.SCREEN
    dx, dy, dw, dh = l6_cu_office.DRIVE
    return l6_cu_office.computer().replace("</svg>", nested(l6_cu_office.files(), "cf_", x, y, w, h) +
                                            nested(l6_cu_office.disk_in(), "cd_", dx, dy, dw, dh) + "</svg>")


def page24():
    return page(computer_files(), [["g6_disk"]])


SPRITES = {"help/1/21": page21, "help/1/22": page22, "help/1/23": page23, "help/1/24": page24}
