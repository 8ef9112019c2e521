"""Pictures of the level 3 hint pages (help/1/9 .. help/1/12), 640 x 300, drawn as level 1's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l3_cu_corridor
import l3_cu_film
import l3_cu_hall
import l3_items
import l3_maze
from help_page import page

PICTURES = {**{k[5:]: v for k, v in l3_items.SPRITES.items()},
            "key_left": l3_maze.SPRITES["game3/obj/pz_maze_left"], "key_step": l3_maze.SPRITES["game3/obj/pz_maze_step"],
            "key_right": l3_maze.SPRITES["game3/obj/pz_maze_right"]}




def page9():
    return page(l3_cu_film.drawer_out(), [["g3_crank", ">", "g3_switchhandle"], ["g3_opener", "+", "L2_2_xinfeng"]], PICTURES)


def page10():
    return page(l3_cu_hall.board(), [["L2_2_book", "+", "L2_2_bingli"], ["L2_2_xinfeng", ">", "g3_grillekey"]], PICTURES)


def page11():
    return page(l3_cu_corridor.manifold_solved(), [["g3_handwheel"]], PICTURES)


def page12():
    return page(l3_cu_corridor.route(), [["key_step", "key_left"], ["key_right"]], PICTURES)


SPRITES = {"help/1/9": page9, "help/1/10": page10, "help/1/11": page11, "help/1/12": page12}
