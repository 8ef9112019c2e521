"""Hint pages 28-29: the game saves by itself, and its endings."""

from help_kit import arrow, glint, page, room
from help_props import door
from paint import mix
from svgkit import C, circle, el, path, rrect


def p28():
    scene = room(440)
    book = [rrect(300, 150, 300, 220, 10, fill=mix("rose_dk", "ward", 0.3), stroke=C["ink"], stroke_width=2, filter="url(#sh)"),
            rrect(592, 160, 14, 200, 4, fill="url(#parch)"),
            rrect(330, 170, 240, 180, 6, fill="none", stroke="url(#brass)", stroke_width=3),
            path("M420 360 V420 L436 406 L452 420 V360", fill=C["rose"], stroke=C["ink"], stroke_width=1.4),
            circle(450, 260, 28, fill="none", stroke="url(#brass)", stroke_width=4),
            path("M436 262 L446 272 L466 248", fill="none", stroke=C["amber_hi"], stroke_width=5, stroke_linecap="round",
                 stroke_linejoin="round")]
    marks = [arrow(640, 200, 720, 300, 640, 400, width=6), arrow(260, 400, 180, 300, 260, 190, width=6)]
    return page([], scene + book, marks)


def p29():
    scene = room(450)
    out = []
    for i, colour in enumerate(("moon", "amber", "amber_hi", "moon_mid")):
        x = 90 + i * 190
        out += door(x, 450, 140, 280, gap=False)
        out += [path(f"M{x + 6} {446} H{x + 134}", stroke=C[colour], stroke_width=6, filter="url(#k3)"),
                el("ellipse", cx=x + 70, cy=462, rx=86, ry=14, fill=C[colour], fill_opacity=0.45, filter="url(#k8)"),
                path(f"M{x + 112} {306} a6 6 0 1 1 0.1 0 Z M{x + 110} {311} L{x + 108} {326} H{x + 118} L{x + 116} {311} Z",
                     fill=C["abyss"])]
    marks = [glint(90 + i * 190 + 124, 300, 0.6) for i in range(4)]
    return page([], scene + out, marks)


SPRITES = {"help/1/28": p28, "help/1/29": p29}
