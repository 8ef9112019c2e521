"""Pictures of the level 6 hint pages (help/1/21 .. help/1/24), 640 x 300, drawn as level 3's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l6_cu_board
import l6_cu_office
import l6_docs
import l6_items
from help_page import page
from l1_help import nested

PICTURES = {k[5:]: v for k, v in l6_items.SPRITES.items()}




def letter():
    """The torn letter put together, on its desk, as a close-up picture for the page."""
    doc = l6_docs.paper()
    whole = l6_docs.whole()
    x, y, w, h = l6_docs.LETTER
    return doc.replace("</svg>", nested(whole, "w_", x, y, w, h) + "</svg>")


def page21():
    return page(letter(), [["L6_suipian", ">", "g6_deskkey"], ["g6_deskkey", ">", "g6_strongkey"]], PICTURES)


def page22():
    return page(l6_cu_office.telephone(whole=True), [["L6_dianhuahaoma"]], PICTURES)


def page23():
    return page(l6_cu_board.frame_view(), [["g6_safekey", ">", "g6_privkey"], ["g6_disk"]], PICTURES)


def computer_files():
    """The computer with the disk in and its two files on the screen."""
    x, y, w, h = l6_cu_office.SCREEN
    dx, dy, dw, dh = l6_cu_office.DRIVE
    return l6_cu_office.computer().replace("</svg>", nested(l6_cu_office.files(), "cf_", x, y, w, h) +
                                            nested(l6_cu_office.disk_in(), "cd_", dx, dy, dw, dh) + "</svg>")


def page24():
    return page(computer_files(), [["g6_disk"]], PICTURES)


SPRITES = {"help/1/21": page21, "help/1/22": page22, "help/1/23": page23, "help/1/24": page24}
