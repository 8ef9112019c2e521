"""Hint pages 1-8: looking around, taking things and using them."""

from help_kit import arrow, dim_overlay, enamel_box, glint, hand, page, paper, rbutton, room, tap
from help_props import at, bar, bottle, cabinet, door, key, lamp, match, note, piece, table
from paint import mix
from svgkit import C, el, g, path, rrect


def chest(x, y, w, h, handle_y):
    """A low chest of drawers; the middle drawer stands a finger's width open."""
    top = y - h
    return [el("ellipse", cx=x + w / 2, cy=y + 4, rx=w * 0.6, ry=10, fill="#000000", fill_opacity=0.5, filter="url(#k8)"),
            rrect(x - 8, top - 12, w + 16, 14, 3, fill="url(#wood)", stroke=C["ink"], stroke_width=1.6),
            el("rect", x=x, y=top, width=w, height=h, fill="url(#wood)", stroke=C["ink"], stroke_width=1.6),
            el("rect", x=x + 12, y=top + 14, width=w - 24, height=h / 2 - 22, fill="none", stroke=C["ink"], stroke_opacity=0.5,
               stroke_width=2),
            el("rect", x=x + 6, y=handle_y - 26, width=w - 12, height=52, fill="url(#wood)", stroke=C["ink"], stroke_width=1.6),
            path(f"M{x + 8} {handle_y + 28} H{x + w - 8}", stroke=C["amber"], stroke_width=3, stroke_opacity=0.7,
                 filter="url(#k3)"),
            rrect(x + w / 2 - 22, handle_y - 6, 44, 12, 6, fill="url(#brass)", stroke=C["ink"], stroke_width=1.4),
            path(f"M{x + w / 2 - 16} {handle_y - 3} H{x + w / 2 + 10}", stroke=C["brass_hi"], stroke_width=1.5)]


def frame_on_wall(x, y, w, h):
    """A dull picture on the wall: nothing to do there, so it stays flat and dark."""
    return [el("rect", x=x, y=y, width=w, height=h, fill=mix("ward", "sepia", 0.3), stroke=mix("sepia", "ink", 0.5),
               stroke_width=6),
            path(f"M{x + 10} {y + h - 12} L{x + w * 0.4} {y + h * 0.45} L{x + w * 0.6} {y + h * 0.65} L{x + w - 10} {y + h * 0.35}",
                 fill="none", stroke=C["slate"], stroke_width=3)]


def p5():
    scene = room(430) + cabinet(80, 430, 170, 240) + [dim_overlay(0.5)]
    closeup = enamel_box(230, 70, 420, 400) + [paper(280, 110, 320, 320, -3)]
    marks = closeup + bar(800, 210, [key(), note(), bottle()], selected=1) + [
        rbutton(800, 78, 40, "look"), arrow(756, 92, 700, 110, 660, 150, width=6),
        tap(800, 78, 0.9), hand(790, 92, 62, 0.9)]
    return page([], scene, marks)


def p6():
    scene = room(430) + [dim_overlay(0.5)]
    box = enamel_box(90, 70, 560, 400) + [
        rrect(110, 90, 520, 360, 10, fill=mix("ward", "slate", 0.4)),
        at(lamp(False), 250, 280, 2.0), at(lamp(True), 520, 280, 2.0),
        arrow(330, 200, 390, 160, 440, 200, width=6)]
    marks = box + bar(800, 160, [bottle(), match(), note()], selected=1) + [
        arrow(746, 256, 520, 420, 290, 320, colour="amber_hi", width=4, dashed=True),
        tap(252, 300, 0.9), hand(256, 306, -30, 0.9)]
    return page([], scene, marks)


PHOTO = "M200 110 H520 V400 H200 Z"
PIECES = {
    "tl": "M200 110 H370 L352 190 L380 250 H200 Z",
    "tr": "M370 110 H520 V240 L450 262 L380 250 L352 190 Z",
    "bl": "M200 250 H380 L400 320 L360 400 H200 Z",
    "br": "M380 250 L450 262 L520 240 V400 H360 L400 320 Z",
}


def p7():
    scene = room(430) + [dim_overlay(0.5)]
    box = enamel_box(150, 70, 420, 380) + [
        path(PHOTO, fill=C["abyss"], stroke=C["parch_dk"], stroke_opacity=0.6, stroke_width=2, stroke_dasharray="8 6")]
    for name in ("tl", "tr", "bl"):
        box += piece(PIECES[name], "url(#parch)")
    box += [el("ellipse", cx=360, cy=236, rx=46, ry=56, fill=C["sepia"], fill_opacity=0.55),
            path("M250 400 C256 320 300 300 360 300 C420 300 464 320 470 400 Z", fill=C["sepia"], fill_opacity=0.55),
            path(PIECES["br"], fill=C["abyss"]),
            path(PIECES["br"], fill="none", stroke=C["amber_hi"], stroke_width=3, stroke_dasharray="10 6", filter="url(#kg)")]
    marks = box + bar(800, 200, [[path("M-24 -20 L10 -26 L26 -4 L20 26 L-26 22 Z", fill="url(#parch)", stroke=C["ink"],
                                       stroke_width=1.6)], key()], selected=0) + [
        arrow(748, 210, 600, 380, 470, 340, width=6), glint(470, 320, 1.1)]
    return page([], scene, marks)


def p8():
    scene = room(430) + table(80, 360, 240) + [dim_overlay(0.45)]
    marks = [paper(210, 60, 400, 420, 2), rbutton(620, 80, 36, "back")] + bar(800, 160, [key(), note()], selected=1) + [
        arrow(748, 256, 700, 330, 620, 360, width=6), tap(800, 256, 0.9), hand(790, 268, 62, 0.9)]
    return page([], scene, marks)


# Pages 1 to 4 hold the level 1 hints (tools/art/l1_help.py).
SPRITES = {f"help/1/{i}": fn for i, fn in enumerate((p5, p6, p7, p8), start=5)}
