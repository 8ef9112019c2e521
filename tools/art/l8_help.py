"""Pictures of the level 8 hint pages (help/1/28, help/1/29): the close-up where the step happens and the items
involved, in the frame every level's hint pictures share."""

import l8_cu_porch
import l8_cu_tower
import l8_items
from help_page import page

PICTURES = {k[5:]: v for k, v in l8_items.SPRITES.items()}


def page28():
    return page(l8_cu_porch.notice(), [["g8_matches"], ["g8_towerkey", "+", "g8_candle"]], PICTURES)


def page29():
    return page(l8_cu_tower.ropes(), [["L3_3_shizijia"], ["g8_candle", "+", "g8_matches", ">", "g8_doorkey"]], PICTURES)


SPRITES = {"help/1/28": page28, "help/1/29": page29}
