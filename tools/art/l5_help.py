"""Pictures of the level 5 hint pages (help/1/17 .. help/1/20), 640 x 300, drawn as the other levels' are: the
close-up where the step happens and the things involved, joined by small brass arrows."""

import l5_cu_boiler
import l5_cu_lathe
import l5_cu_nook
import l5_cu_stores
import l5_items
import l5_papers
from help_page import page

PICTURES = {**{k[5:]: v for k, v in l5_items.SPRITES.items()}, "g5_zhi1": l5_papers.note,
            **{f"wheel_{n}": l5_cu_stores.wheel_picture(n) for n in l5_cu_stores.PICTURES},
            **{f"knob{k + 1}": l5_cu_boiler.knob(k) for k in range(3)}}




def page17():
    return page(l5_papers.anvil_done(), [["g5_zhi1", ">", "L5_suiTie1"], ["L5_suiTie2", "+", "L5_suiTie3"]], PICTURES)


def page18():
    return page(l5_cu_lathe.box_solved(), [["g5_tuzi_LookItem", ">", "wheel_house"], ["wheel_bird", "wheel_moon"]], PICTURES)


def page19():
    return page(l5_cu_boiler.chalk(), [["g5_kindling", ">", "knob1"], ["knob2", "knob3"]], PICTURES)


def page20():
    return page(l5_cu_nook.musicbox_playing(), [["g5_crowbar", ">", "g5_spring"], ["g5_smallkey"]], PICTURES)


SPRITES = {"help/1/17": page17, "help/1/18": page18, "help/1/19": page19, "help/1/20": page20}
