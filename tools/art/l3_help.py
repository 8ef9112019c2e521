"""Pictures of the level 3 hint pages (help/1/9 .. help/1/12), 640 x 300, drawn as level 1's are: the close-up
where the step happens and the items involved, joined by small brass arrows."""

import l3_cu_corridor
import l3_cu_film
import l3_cu_hall
import l3_items
import l3_maze
from l1_help import arrow, nested, plus
from svgkit import C, el, lin, rad, svg

W, H = 640, 300
PICTURES = {**{k[5:]: v for k, v in l3_items.SPRITES.items()},
            "key_left": l3_maze.SPRITES["game3/obj/pz_maze_left"], "key_step": l3_maze.SPRITES["game3/obj/pz_maze_step"],
            "key_right": l3_maze.SPRITES["game3/obj/pz_maze_right"]}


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


def page9():
    return page(l3_cu_film.drawer_out(), [["g3_crank", ">", "g3_switchhandle"], ["g3_opener", "+", "L2_2_xinfeng"]])


def page10():
    return page(l3_cu_hall.board(), [["L2_2_book", "+", "L2_2_bingli"], ["L2_2_xinfeng", ">", "g3_grillekey"]])


def page11():
    return page(l3_cu_corridor.manifold_solved(), [["g3_handwheel"]])


def page12():
    return page(l3_cu_corridor.route(), [["key_step", "key_left"], ["key_right"]])


SPRITES = {"help/1/9": page9, "help/1/10": page10, "help/1/11": page11, "help/1/12": page12}
