"""Pictures of the level 4 hint pages (help/1/13 .. help/1/16), 640 x 300, drawn as the earlier levels' are: the
close-up where the step happens and the items or pictures involved, joined by small brass arrows."""

import l4_cu_poison
import l4_cu_press
import l4_cu_store
import l2_items
import l4_items
from l4_cu_kit import view
from help_page import page

PICTURES = {**{k[5:]: v for k, v in l4_items.SPRITES.items()},
            "chart": lambda: view(l4_cu_poison.chart()),
            "tile": l4_cu_press.SPRITES["game4/obj/die_5"],
            "pill": lambda: view(l4_cu_press.mortar_bench()),
            "stair": lambda: view(l4_cu_store.stair_door()),
            "g2_norYaoshui": l2_items.SPRITES["item/g2_norYaoshui"]}




def page13():
    return page(view(l4_cu_poison.cupboard()), [["chart", ">", "g4_officekey"]], PICTURES, fit_wide=True)


def page14():
    return page(view(l4_cu_poison.scale("tipped")), [["g4_weight", ">", "g4_lockerkey"], ["g4_lockerkey", ">", "g4_handle"]], PICTURES, fit_wide=True)


def page15():
    return page(view(l4_cu_press.press(True, True, False)), [["g4_handle", "+", "tile"], ["pill", ">", "g4_liftkey"]], PICTURES, fit_wide=True)


def page16():
    return page(view(l4_cu_press.lift("up1")), [["g4_liftkey", ">", "g2_norYaoshui"], ["g4_stairkey", ">", "stair"]], PICTURES, fit_wide=True)


SPRITES = {"help/1/13": page13, "help/1/14": page14, "help/1/15": page15, "help/1/16": page16}
