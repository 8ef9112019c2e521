"""Endings seen from outside: 1, leaving alone at dawn; 3, staying on, a lamp in one window."""

import random

from ending_kit import H, W, finish, mist, walker
from paint import dots, mix
from svgkit import C, circle, el, g, lin, path, poly, rad
from ui_backgrounds import pine, ridge, sanatorium


def ending1():
    """Cold dawn: a lone figure walks down the road; the ward behind stays dark, keeping what it knows."""
    rng = random.Random(31)
    defs = [
        lin("sky", 0, 0, 0, 1, [(0, "#0E1B20"), (0.22, mix("slate", "moon_dk", 0.6)), (0.42, mix("moon_mid", "rose_lt", 0.25)),
                                (0.5, mix("moon", "amber", 0.25)), (1, "moon_mid")]),
        rad("dawn", 0.78, 0.56, 0.45, [(0, "amber", 0.35), (0.3, "rose_lt", 0.16), (1, "rose_lt", 0)]),
        lin("far", 0, 0, 0, 1, [(0, mix("moon_dk", "moon_mid", 0.4)), (1, mix("slate", "moon_dk", 0.5))]),
        lin("mid", 0, 0, 0, 1, [(0, mix("slate", "moon_dk", 0.3)), (1, "ward")]),
        lin("near", 0, 0, 0, 1, [(0, mix("ward", "moon_dk", 0.35)), (1, "abyss")]),
        lin("wall", 0, 0, 1, 0, [(0, "#22343A"), (0.4, "#19272B"), (1, "#101B1E")]),
        rad("lamp", 0.5, 0.5, 0.6, [(0, "#1A2A2E"), (1, "#0E181B")]),
        lin("road", 0, 0, 0, 1, [(0, "moon_mid", 0.25), (1, "moon", 0.5)]),
        f'<filter id="wg"><feGaussianBlur stdDeviation="0.1"/></filter>',
    ]
    body = [el("rect", width=W, height=H, fill="url(#sky)"), el("rect", width=W, height=H, fill="url(#dawn)"),
            dots(5, 60, (0, 0, 700, 220), (0.5, 1.2), "bone", 0.25),
            mist(980, 330, 300, 16, "amber_hi", 0.22, "e6"), mist(700, 300, 360, 10, "moon", 0.3, "e6")]
    far = ridge(rng, -10, W + 10, 520, [(-10, 360), (160, 300), (330, 340), (520, 260), (720, 330), (900, 290),
                                         (1060, 350), (1180, 300), (1290, 340)], 8)
    body += [path(far, fill="url(#far)"),
             path(far, fill="none", stroke=C["amber_hi"], stroke_opacity=0.14, stroke_width=1.5),
             mist(640, 400, 760, 40, "moon", 0.35)]
    mid = ridge(rng, -10, W + 10, 720, [(-10, 420), (160, 390), (330, 404), (520, 440), (760, 470), (1000, 450),
                                         (1290, 430)], 4)
    body += [path(mid, fill="url(#mid)"),
             g(sanatorium(), transform="translate(-330 58) scale(0.8)")]
    # the road from the gate down the hill towards the viewer, frost on its verges
    road = ("M384 428 C430 446 560 446 660 458 C780 474 800 540 820 720 H1010 C960 560 900 480 680 450 "
            "C570 436 450 434 398 426 Z")
    body += [path(road, fill="url(#road)"),
             path("M384 428 C430 446 560 446 660 458 C780 474 800 540 820 720", fill="none", stroke=C["moon"],
                  stroke_opacity=0.3, stroke_width=2),
             mist(520, 450, 420, 22, "moon", 0.3)]
    near = ridge(rng, -10, W + 10, 730, [(-10, 540), (200, 580), (480, 620), (760, 640), (1040, 600), (1290, 560)], 3)
    body.append(path(near, fill="url(#near)"))
    body.append(path(road, fill="url(#road)", opacity=0.5))
    trees = [pine(x, base, h, "#050A0C") for x, base, h in
             ((40, 640, 300), (110, 650, 240), (170, 660, 190), (1110, 640, 230), (1180, 650, 300), (1250, 640, 260),
              (600, 470, 60), (660, 476, 50), (1000, 470, 70))]
    body += trees
    prints = "".join(f"M{640 - i * 26 + (i % 2) * 4} {456 - i * 1.6 + (i % 2) * 3}h5v2h-5Z" for i in range(8))
    body += [path(prints, fill=C["abyss"], fill_opacity=0.35),
             path("M690 466 L604 474 L626 480 Z", fill="#000000", fill_opacity=0.3, filter="url(#e2)"),
             walker(694, 466, 0.62, "amber_hi"),
             dots(8, 30, (560, 440, 900, 520), (0.6, 1.3), "moon", 0.3),
             mist(640, 700, 800, 50, "moon_dk", 0.35)]
    return finish(defs, body)


def facade():
    """The front of the ward close up at night: two floors of tall windows, a porch, a roof with chimneys."""
    out = [path("M1018 176 L1070 196 V500 L1018 516 Z", fill="#0B1518"),
           path("M1030 176 L1080 190 L1070 196 L1018 176 Z", fill="#0A1316"),
           path("M250 176 L330 120 H950 L1030 176 Z", fill="#0A1316"),
           el("rect", x=286, y=70, width=24, height=66, fill="#0A1316"), el("rect", x=960, y=80, width=24, height=60, fill="#0A1316"),
           path("M250 176 L330 120 H950", fill="none", stroke=C["moon_dk"], stroke_width=2),
           el("rect", x=262, y=176, width=756, height=340, fill="url(#fwall)"),
           el("rect", x=262, y=176, width=756, height=8, fill=C["moon_dk"], fill_opacity=0.5),
           el("rect", x=262, y=332, width=756, height=5, fill=C["moon_dk"], fill_opacity=0.35)]
    for row, y in enumerate((206, 362)):
        for col in range(8):
            x = 296 + col * 88
            if (row, col) == (0, 5):
                continue
            out += [path(f"M{x} {y + 104} V{y + 16} A20 16 0 0 1 {x + 40} {y + 16} V{y + 104} Z", fill="#060C0E"),
                    path(f"M{x} {y + 104} V{y + 16} A20 16 0 0 1 {x + 40} {y + 16}", fill="none", stroke=C["moon_dk"],
                         stroke_opacity=0.6, stroke_width=1.5),
                    path(f"M{x + 20} {y + 4} V{y + 104} M{x} {y + 56} H{x + 40}", stroke="#16242A", stroke_width=2),
                    el("rect", x=x - 4, y=y + 104, width=48, height=5, fill=C["moon_dk"], fill_opacity=0.5)]
    out += [el("rect", x=584, y=420, width=112, height=96, fill="#050A0C"),
            path("M572 420 L640 386 L708 420 Z", fill="#0A1316", stroke=C["moon_dk"], stroke_width=1.5),
            path("M606 516 V446 A34 26 0 0 1 674 446 V516 Z", fill="#0C1518", stroke=C["moon_dk"], stroke_width=1.5)]
    return out


def lit_window(x, y):
    """The one lit window: lamp on the sill, warm panes, the keeper's silhouette at its side."""
    pane = f"M{x} {y + 104} V{y + 16} A20 16 0 0 1 {x + 40} {y + 16} V{y + 104} Z"
    return [circle(x + 20, y + 60, 90, fill="url(#warmhalo)"),
            path(pane, fill="url(#pane)"),
            path(f"M{x + 26} {y + 104} V{y + 40} C{x + 26} {y + 30} {x + 40} {y + 28} {x + 40} {y + 40} V{y + 104} Z",
                 fill="#2A1A10", fill_opacity=0.85),
            circle(x + 33, y + 32, 6.5, fill="#2A1A10", fill_opacity=0.85),
            path(f"M{x + 20} {y + 4} V{y + 104} M{x} {y + 56} H{x + 40}", stroke=mix("amber_dk", "ink", 0.4), stroke_width=2),
            el("ellipse", cx=x + 12, cy=y + 100, rx=7, ry=2.5, fill=C["brass"]),
            path(f"M{x + 8} {y + 100} V{y + 84} Q{x + 12} {y + 78} {x + 16} {y + 84} V{y + 100} Z", fill=C["amber_hi"],
                 fill_opacity=0.9, filter="url(#eglow)"),
            el("rect", x=x - 4, y=y + 104, width=48, height=5, fill=C["amber"], fill_opacity=0.7)]


def ending3():
    """Snowy night: the keeper has stayed; one window glows with a lamp and the snow below it is warm."""
    defs = [
        lin("sky", 0, 0, 0, 1, [(0, "#081216"), (0.6, mix("ward", "moon_dk", 0.3)), (1, mix("slate", "moon_dk", 0.4))]),
        rad("moonhaze", 0.82, 0.12, 0.35, [(0, "moon", 0.35), (0.4, "moon", 0.1), (1, "moon", 0)]),
        lin("fwall", 0, 0, 1, 0.3, [(0, "#1E3035"), (0.5, "#15242A"), (1, "#0D181B")]),
        lin("snow", 0, 0, 0, 1, [(0, mix("moon_mid", "moon_dk", 0.4)), (1, mix("moon_dk", "abyss", 0.4))]),
        rad("warmhalo", 0.5, 0.5, 0.5, [(0, "amber", 0.55), (0.4, "amber", 0.18), (1, "amber", 0)]),
        lin("pane", 0, 0, 0, 1, [(0, "amber_hi"), (0.6, "amber"), (1, "amber_dk")]),
        lin("spill", 0, 0, 0, 1, [(0, "amber", 0.32), (1, "amber", 0)]),
    ]
    body = [el("rect", width=W, height=H, fill="url(#sky)"), el("rect", width=W, height=H, fill="url(#moonhaze)"),
            circle(1060, 86, 30, fill=C["moon"], fill_opacity=0.8, filter="url(#e6)"),
            mist(900, 110, 340, 22, "moon_dk", 0.6, "e12"), mist(300, 70, 360, 18, "moon_dk", 0.5, "e12")]
    smoke = "M972 78 C960 50 990 36 978 10 C970 -6 990 -20 1000 -30"
    body += [path(smoke, fill="none", stroke=C["moon_mid"], stroke_opacity=0.25, stroke_width=14, filter="url(#e6)")]
    body += facade()
    body += lit_window(736, 206)
    body += [path("M716 312 L780 312 L900 540 L600 540 Z", fill="url(#spill)", filter="url(#e12)"),
             path("M-10 520 C300 500 980 500 1290 520 V730 H-10 Z", fill="url(#snow)"),
             el("ellipse", cx=760, cy=536, rx=170, ry=18, fill=C["amber"], fill_opacity=0.18, filter="url(#e12)")]
    steps = "".join(f"M{640 + (i % 2) * 14 - i * 3} {526 + i * 22}h8v4h-8Z" for i in range(9))
    body += [path(steps, fill=C["abyss"], fill_opacity=0.35)]
    body += [pine(x, base, h, "#050A0C") for x, base, h in
             ((60, 600, 380), (150, 580, 300), (220, 560, 220), (1080, 560, 240), (1160, 590, 340), (1240, 600, 400))]
    body += [dots(12, 220, (0, 0, W, 600), (0.7, 1.8), "bone", 0.45),
             dots(13, 60, (0, 0, W, 700), (1.8, 3.0), "moon", 0.3),
             mist(640, 600, 800, 40, "moon_mid", 0.2)]
    return finish(defs, body)


SPRITES = {"ending/ending1": ending1, "ending/ending3": ending3}
