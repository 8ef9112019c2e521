"""The maze of scene 12: six corridor views that look alike in the dark (the maze's "root" pictures), the
black curtain its steps fade through, and the three keys (turn left, a step ahead, turn right)."""

import os

import l3_layout as lay
from kit.base import drop_f, rim
from kit.scene import Ctx, background, load
from svgkit import C, circle, el, g, lin, path, rad, svg

HERE = os.path.dirname(os.path.abspath(__file__))
VIEWS = range(1, 7)
KEY = 112
KEYS = {1: (640 - 170, 520), 2: (640, 520), 3: (640 + 170, 520)}


def _view(n):
    return lambda: background(Ctx(load(os.path.join(HERE, "level3", f"maze{n}.json"))), strength=0.95)


def curtain():
    return svg(1280, 720, [rad("cv", 0.5, 0.5, 0.7, [(0, "#020404"), (1, "#000000")])],
               [el("rect", width=1280, height=720, fill="url(#cv)")])


def key(kind):
    """A round brass-rimmed key, teal face, a bone glyph: a left arrow, a footprint, a right arrow."""
    def make():
        c = KEY / 2
        defs = [lin("kr", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
                rad("kf", 0.4, 0.35, 0.8, [(0, "patina"), (0.6, "slate"), (1, "ward")]), drop_f("sh", 2, 5, 4, 0.6)]
        if kind == "step":
            glyph = [el("ellipse", cx=c - 9, cy=c + 8, rx=9, ry=17, fill=C["bone"], transform=f"rotate(-8 {c - 9} {c + 8})"),
                     el("ellipse", cx=c + 11, cy=c - 12, rx=9, ry=17, fill=C["bone"], transform=f"rotate(8 {c + 11} {c - 12})")]
            glyph += [circle(c - 13 + k * 4, c - 14 + abs(k - 1) * 1.5, 2.6, fill=C["bone"]) for k in range(3)]
            glyph += [circle(c + 7 + k * 4, c - 34 + abs(k - 1) * 1.5, 2.6, fill=C["bone"]) for k in range(3)]
        else:
            s = -1 if kind == "left" else 1
            glyph = [path(f"M{c - 22 * s} {c + 20} V{c - 4} Q{c - 22 * s} {c - 16} {c - 8 * s} {c - 16} H{c + 12 * s}",
                          fill="none", stroke=C["bone"], stroke_width=7, stroke_linecap="round", stroke_linejoin="round"),
                     path(f"M{c + 6 * s} {c - 30} L{c + 24 * s} {c - 16} L{c + 6 * s} {c - 2} Z", fill=C["bone"])]
        body = [g([circle(c, c, c - 8, fill="url(#kf)", stroke="url(#kr)", stroke_width=6)], filter="url(#sh)"),
                g(glyph, transform="translate(1.5 2)", opacity=0.5, fill="#000000"),
                *glyph, rim(f"M{c - 38} {c - 22} A{c - 8} {c - 8} 0 0 1 {c - 22} {c - 38}", 0.5, 2)]
        return svg(KEY, KEY, defs, body)
    return make


def register_sprites():
    for n in VIEWS:
        lay.add("scene12", f"maze/root/{n} (a corridor in the dark, full canvas)", (0, 0, 1280, 720), "scene",
                f"game3/obj/maze_view{n}")
    lay.add("scene12", "maze/curtain (the black between two steps)", (0, 0, 1280, 720), "scene", "game3/obj/maze_curtain")
    for k, name in ((1, "left"), (2, "step"), (3, "right")):
        x, y = KEYS[k]
        lay.add("scene12", f"maze/keys/{k} ({ {1: 'turn left', 2: 'a step ahead', 3: 'turn right'}[k]})",
                (x - KEY / 2, y - KEY / 2, KEY, KEY), "scene", f"game3/obj/pz_maze_{name}")


SPRITES = {
    **{f"game3/obj/maze_view{n}": _view(n) for n in VIEWS},
    "game3/obj/maze_curtain": curtain,
    "game3/obj/pz_maze_left": key("left"),
    "game3/obj/pz_maze_step": key("step"),
    "game3/obj/pz_maze_right": key("right"),
}
