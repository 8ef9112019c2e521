"""Hint pages 18-20 and 25-29: talking, moving between scenes and levels, the game's panels, secrets and endings."""

from help_kit import arrow, dim_overlay, enamel_box, glint, hand, page, rbutton, room, tap
from help_props import at, candle_item, choice, door, medal
from paint import mix
from svgkit import C, circle, el, g, lin, path, rrect


def text_bars(x, y, widths, colour="bone", op=0.6, gap=30, w=6):
    d = " ".join(f"M{x} {y + i * gap} h{wd}" for i, wd in enumerate(widths))
    return path(d, stroke=C.get(colour, colour), stroke_opacity=op, stroke_width=w, stroke_linecap="round",
                stroke_dasharray="46 12 30 12 60 12")


def bust(x, y, s=1.0, rim="moon"):
    """A speaker's silhouette, rim-lit, as the dialogue portraits stand over the box."""
    shape = ("M-110 150 C-104 90 -70 64 -34 56 C-46 40 -52 20 -52 -4 C-52 -48 -28 -72 0 -72 C28 -72 52 -48 52 -4 "
             "C52 20 46 40 34 56 C70 64 104 90 110 150 Z")
    return at([path(shape, fill="url(#bustfill)"),
               path("M-110 150 C-104 90 -70 64 -34 56 C-46 40 -52 20 -52 -4 C-52 -48 -28 -72 0 -72", fill="none",
                    stroke=C.get(rim, rim), stroke_opacity=0.6, stroke_width=3)], x, y, s)


BUST_DEFS = [lin("bustfill", 0, 0, 0.4, 1, [(0, mix("moon_dk", "slate", 0.4)), (1, "abyss")])]


def p18():
    scene = room(430) + [bust(680, 170, 1.05)]
    box = enamel_box(40, 300, 820, 196) + [
        path("M66 286 H270 L284 306 L270 326 H66 L52 306 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
        path("M92 306 H230", stroke=C["ink"], stroke_opacity=0.7, stroke_width=6, stroke_linecap="round", stroke_dasharray="50 10 40"),
        text_bars(80, 360, [620, 540, 380])]
    marks = box + [rbutton(800, 450, 34, "next"), rbutton(820, 56, 34, "skip"),
                   tap(800, 450, 0.8), hand(792, 456, 72, 0.85)]
    return page(BUST_DEFS, scene, marks)


def p19():
    scene = room(430) + [dim_overlay(0.4)]
    q = enamel_box(170, 40, 560, 110) + [text_bars(220, 82, [400, 300], gap=28)]
    answers = choice(190, 190, 520) + choice(190, 270, 520, lit=True) + choice(190, 350, 520)
    marks = q + answers + [tap(480, 298, 0.8), hand(486, 304, -24)]
    return page([], scene, marks)


def mini_scene(x, y, w, h):
    """A small picture of the previous, wider view of the room."""
    cid = f"ms{x}"
    return [f'<clipPath id="{cid}">{rrect(x, y, w, h, 8)}</clipPath>',
            g([el("rect", x=x, y=y, width=w, height=h, fill="url(#wall)"),
               el("rect", x=x, y=y + h * 0.7, width=w, height=h * 0.3, fill="url(#floor)"),
               el("rect", x=x + w * 0.15, y=y + h * 0.3, width=w * 0.2, height=h * 0.4, fill="url(#wood)"),
               el("rect", x=x + w * 0.6, y=y + h * 0.45, width=w * 0.25, height=h * 0.25, fill="url(#wood)")],
              clip_path=f"url(#{cid})"),
            rrect(x, y, w, h, 8, fill="none", stroke="url(#brass)", stroke_width=2.5)]


def p20():
    scene = room(380) + [el("rect", x=300, y=120, width=300, height=200, fill=mix("ward", "sepia", 0.3), stroke="url(#wood)",
                            stroke_width=14),
                         path("M320 300 L400 220 L460 270 L520 200 L580 300 Z", fill=C["slate"]),
                         path("M250 540 L330 430 H570 L650 540 Z", fill=C["abyss"], fill_opacity=0.6),
                         path("M330 430 H570", stroke=C["moon"], stroke_opacity=0.45, stroke_width=2.5)]
    marks = [path("M410 450 L450 478 L490 450", fill="none", stroke=C["moon"], stroke_width=6, stroke_linecap="round",
                  stroke_linejoin="round", filter="url(#kg)")]
    marks += mini_scene(40, 40, 200, 130) + [arrow(560, 440, 700, 300, 250, 150, width=6), tap(450, 464, 0.8),
                                             hand(440, 468, 80, 0.9)]
    return page([], scene, marks)




def panel_parch(x, y, w, h):
    return enamel_box(x, y, w, h, 18) + [rrect(x + 20, y + 20, w - 40, h - 40, 8, fill="url(#parch)")]








def p25():
    scene = room(440) + [dim_overlay(0.45)]
    out = panel_parch(190, 40, 620, 460)
    for i, lit in enumerate((True, True, False)):
        y = 130 + i * 130
        out += [medal(290, y, lit), text_bars(360, y - 16, [340, 240], colour="ink", op=0.5 if lit else 0.25, gap=30)]
    marks = out + [rbutton(90, 90, 40, "achievements"), arrow(140, 100, 170, 90, 200, 110, width=5),
                   tap(90, 90, 0.8), hand(96, 98, -25, 0.9)]
    return page([], scene, marks)


def p26():
    scene = room(440)
    viewer = panel_parch(300, 60, 520, 420) + [
        rrect(350, 100, 420, 250, 10, fill="url(#wall)", stroke="url(#brass)", stroke_width=2),
        at([path("M-30 -20 H30 V30 H-30 Z", fill="url(#wood)")], 460, 250), glint(480, 230),
        text_bars(360, 390, [400, 300], colour="ink", op=0.45, gap=26),
        rbutton(340, 440, 26, "prev"), rbutton(780, 440, 26, "next")]
    marks = viewer + [rbutton(100, 90, 44, "help"), arrow(150, 110, 220, 120, 290, 200, width=6),
                      tap(100, 90, 0.9), hand(104, 98, -25)]
    return page([], scene, marks)


def p27():
    scene = room(380) + [
        el("rect", x=0, y=380, width=900, height=160, fill="#000000", fill_opacity=0.3),
        path(" ".join(f"M0 {y} H900" for y in (410, 448, 492)), stroke="#000000", stroke_opacity=0.4, stroke_width=2),
        path("M420 420 L640 410 L644 428 L424 438 Z", fill="url(#wood)", stroke=C["ink"], stroke_width=1.6),
        path("M424 438 L644 428", stroke=C["amber"], stroke_width=4, stroke_opacity=0.8, filter="url(#k3)"),
        at(candle_item(True), 160, 360, 1.3),
        el("rect", x=560, y=130, width=170, height=130, fill=mix("ward", "sepia", 0.3), stroke="url(#wood)", stroke_width=10,
           transform="rotate(4 645 195)"),
        path("M716 250 L740 262 L722 270 Z", fill=C["abyss"])]
    marks = [glint(600, 424, 0.9), glint(728, 262, 0.6, "moon"),
             at([circle(0, 0, 52, fill=C["moon"], fill_opacity=0.1, stroke="url(#brass)", stroke_width=9),
                 path("M-34 -18 A40 40 0 0 1 -12 -40", fill="none", stroke="#FFFFFF", stroke_opacity=0.4, stroke_width=4),
                 path("M38 38 L84 84", stroke="url(#brass)", stroke_width=14, stroke_linecap="round")], 590, 420, 1.0)]
    return page([], scene, marks)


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


SPRITES = {**{f"help/1/{i}": fn for i, fn in enumerate((p18, p19, p20), start=18)},
           **{f"help/1/{i}": fn for i, fn in enumerate((p25, p26, p27, p28, p29), start=25)}}
