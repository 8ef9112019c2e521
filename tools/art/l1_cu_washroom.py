"""Close-up views of the washroom (960 x 600): the misted mirror, the medicine cabinet, the bathtub."""

import random

import l1_layout as lay
from kit.base import blur_f, crop_doc, drop_f, knob, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash, tiled_wall
from svgkit import C, circle, el, g, lin, path

GLASS = (330, 44, 300, 430)   # tall, as the mirror over the basins is


def mirror_cu():
    defs = base_defs() + [
        ulin("tiles", 0, 0, 0, 600, [(0, "#6E7A77"), (1, "#2E3736")]),
        lin("frameB", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
        ulin("mist", 0, 44, 0, 474, [(0, "#9AAEB6"), (0.5, "#C3D0D4"), (1, "#8A9EA7")]),
        lin("porc", 0, 0, 0, 1, [(0, "#E9DFC8"), (1, "#7E837F")]),
    ]
    body = tiled_wall()
    x, y, w, h = GLASS
    body.append(el("rect", x=x - 22, y=y - 22, width=w + 44, height=h + 44, rx=12, fill="url(#frameB)", filter="url(#sh)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#mist)"))
    # behind the mist: the dim room reflected, a pale shape that might be a face
    body.append(el("ellipse", cx=x + w * 0.55, cy=y + h * 0.42, rx=70, ry=90, fill="#5E7078", fill_opacity=0.35,
                   filter="url(#bl14)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, fill=C["bone"], fill_opacity=0.2, filter="url(#bl14)"))
    body.append(rim(f"M{x + 4} {y + h - 4} L{x + 4} {y + 4} L{x + w - 4} {y + 4}", 0.55, 2))
    body.append(star4(x + 24, y + 24, 12, C["moon"]))
    body.append(path("M120 520 L840 520 L900 600 L60 600 Z", fill="url(#porc)"))
    body.append(rim("M120 521 L840 521", 0.5, 2))
    wash, wg = moon_wash(700, -40, 800, 0.2)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def _ring(x, y, w, h, op):
    """Eight fingermarks wiped through the mist in a 3 x 3 ring, the middle left misted."""
    out = []
    cx, cy = x + w / 2, y + h / 2
    for j in range(3):
        for i in range(3):
            if i == 1 and j == 1:
                continue
            px, py = cx + (i - 1) * 95, cy + (j - 1) * 95
            out.append(el("ellipse", cx=px, cy=py, rx=22, ry=30, fill="#3E545C", fill_opacity=op))
            out.append(el("ellipse", cx=px - 4, cy=py - 6, rx=10, ry=14, fill="#1E2C31", fill_opacity=op * 0.6))
    return g(out, filter="url(#bl2)")


def answer(kind):
    x, y, w, h = GLASS
    defs = [blur_f("bl2", 2), blur_f("bl6", 6)]
    body = [_ring(x, y, w, h, 0.3 if kind == "D" else 0.75)]
    if kind == "A":
        hx, hy = x + w * 0.78, y + h * 0.78
        fingers = " ".join(f"M{hx - 16 + k * 8} {hy - 6} l{(k - 1.5) * 3} -26" for k in range(4))
        body.append(g([el("ellipse", cx=hx, cy=hy + 6, rx=16, ry=14, fill="#2E4148", fill_opacity=0.7),
                       path(fingers, stroke="#2E4148", stroke_width=7, stroke_opacity=0.7, stroke_linecap="round"),
                       path(f"M{hx + 14} {hy + 2} l14 -12", stroke="#2E4148", stroke_width=7, stroke_opacity=0.7,
                            stroke_linecap="round")], filter="url(#bl2)"))
    elif kind == "B":
        rng = random.Random(5)
        cx, cy = x + w * 0.6, y + h * 0.35
        rays = []
        for k in range(14):
            ex, ey = x + rng.uniform(0, w), y + rng.uniform(0, h)
            mx, my = (cx + ex) / 2 + rng.uniform(-18, 18), (cy + ey) / 2 + rng.uniform(-18, 18)
            rays.append(f"M{cx:.1f} {cy:.1f} L{mx:.1f} {my:.1f} L{ex:.1f} {ey:.1f}")
        body.append(path(" ".join(rays), fill="none", stroke=C["abyss"], stroke_width=2, stroke_opacity=0.8))
        body.append(path(" ".join(rays), fill="none", stroke="#FFFFFF", stroke_width=1, stroke_opacity=0.55,
                         transform="translate(-1.5 -1.5)"))
    elif kind == "C":
        fx, fy = x + w * 0.18, y + h * 0.2
        arms = " ".join(f"M{fx} {fy} l{dx} {dy}" for dx, dy in ((0, -30), (26, -15), (26, 15), (0, 30), (-26, 15), (-26, -15)))
        body.append(path(arms, stroke=C["bone"], stroke_width=3, stroke_linecap="round"))
        body.append(path(arms, stroke=C["bone"], stroke_width=1.5, transform=f"rotate(30 {fx} {fy}) scale(1)"))
        body.append(circle(fx, fy, 4, fill=C["bone"]))
    return crop_doc(GLASS, defs, body)


CABDOOR = (300, 40, 360, 500)
CANDLE = (540, 224, 90, 150)   # stands on the lower shelf, right of the cotton jar


def cabinet_cu():
    defs = base_defs() + [
        ulin("tiles", 0, 0, 960, 0, [(0, "#5A6664"), (1, "#2B3433")]),
        lin("enam", 0, 0, 1, 1, [(0, "#EFE8D6"), (0.55, "#B9B7A7"), (1, "#6A6F6C")]),
    ]
    body = tiled_wall()
    x, y, w, h = CABDOOR
    body.append(el("rect", x=x - 10, y=y - 10, width=w + 20, height=h + 20, rx=10, fill="#7E837F", filter="url(#sh)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#enam)"))
    body.append(el("rect", x=x + 30, y=y + 30, width=w - 60, height=h - 60, rx=6, fill="none", stroke="#8E918A",
                   stroke_width=3))
    body.append(knob(x + w - 34, y + h / 2, 14))
    body.append(star4(x + w - 42, y + h / 2 - 10, 13))
    body.append(path(f"M{x + 70} {y + 100} l30 10 l-6 26 Z", fill="#5E6361", fill_opacity=0.35))
    body.append(rim(f"M{x + 2} {y + h - 4} L{x + 2} {y + 4} L{x + w - 4} {y + 4}", 0.55, 2, "#FFFFFF"))
    wash, wg = moon_wash(800, -40, 900, 0.18)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def cabinet_open_cu():
    """The cabinet open: two glass shelves, brown bottles, a jar of cotton (shelf picture)."""
    x, y, w, h = CABDOOR
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#0C1111"), (1, "#1E2828")]),
            lin("enam", 1, 0, 0, 0, [(0, "#EFE8D6"), (1, "#7E837F")]), drop_f("sh", 3, 6, 5, 0.6)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#in)")]
    for sy in (y + 170, y + 330):
        body.append(el("rect", x=x + 10, y=sy, width=w - 20, height=10, fill=C["moon_mid"], fill_opacity=0.6))
        body.append(rim(f"M{x + 10} {sy} L{x + w - 10} {sy}", 0.6, 1.6))
    bott = [(x + 40, y + 90, C["amber_dk"]), (x + 100, y + 100, C["sepia"]), (x + 250, y + 80, C["verdigris"])]
    for bx, by, col in bott:
        body.append(path(f"M{bx} {y + 170} V{by + 20} Q{bx} {by} {bx + 14} {by} V{by - 14} h12 v14 Q{bx + 40} {by} {bx + 40} "
                         f"{by + 20} V{y + 170} Z", fill=col, fill_opacity=0.85, stroke=C["abyss"], stroke_width=1.2))
        body.append(rim(f"M{bx + 5} {y + 165} V{by + 24}", 0.4, 2))
    body.append(el("rect", x=x + 170, y=y + 250, width=60, height=80, rx=8, fill=C["moon"], fill_opacity=0.3,
                   stroke=C["moon_mid"], stroke_width=1.5))
    body.append(el("ellipse", cx=x + 200, cy=y + 280, rx=22, ry=16, fill=C["bone"], fill_opacity=0.7))
    body.append(path(f"M{x + w} {y} L{x + w + 110} {y + 40} L{x + w + 110} {y + h - 40} L{x + w} {y + h} Z",
                     fill="url(#enam)", filter="url(#sh)"))
    return crop_doc((x, y, w + 120, h + 8), defs, body)


def candle_sprite():
    """The candle stub in the cabinet (shelf/mask/item)."""
    x, y, w, h = CANDLE
    defs = [lin("wax", 0, 0, 1, 0, [(0, "#F4ECDA"), (0.6, "bone"), (1, "parch_dk")]), drop_f("sh", 2, 5, 3, 0.6)]
    body = [el("rect", x=x + 25, y=y + 50, width=40, height=96, rx=6, fill="url(#wax)", stroke=C["sepia"], stroke_width=1.4,
               filter="url(#sh)"),
            path(f"M{x + 25} {y + 60} q10 12 4 30 M{x + 58} {y + 54} q-6 10 0 22", fill="none", stroke=C["parch_dk"],
                 stroke_width=2),
            path(f"M{x + 45} {y + 50} q2 -12 -2 -18", fill="none", stroke=C["ink"], stroke_width=3, stroke_linecap="round"),
            star4(x + 32, y + 58, 10)]
    return crop_doc(CANDLE, defs, body)


BOAT = (380, 250, 220, 160)


def tub_cu():
    """The bathtub from above: a tiled wall, the enamel rolled rim, rust run from the brass tap, a
    hand's depth of still cold water with the moon in it, the plug on its chain, the paper boat."""
    wash, wg = moon_wash(300, -60, 800, 0.28)
    defs = base_defs() + [wg,
        ulin("tiles", 0, 0, 0, 160, [(0, "#4E5B59"), (1, "#2B3433")]),
        ulin("rimG", 0, 110, 0, 200, [(0, "#F4EEDF"), (0.5, "#C9C6B8"), (1, "#7F847F")]),
        ulin("outer", 0, 0, 960, 0, [(0, "#A9A89C"), (0.5, "#7E817B"), (1, "#343B3A")]),
        urad("inner", 420, 260, 520, [(0, "#D9D5C6"), (0.55, "#9DA09A"), (1, "#505856")]),
        ulin("water", 0, 330, 0, 580, [(0, "#4F6C70", 0.55), (1, "#1F3436", 0.8)]),
        urad("moonW", 610, 430, 70, [(0, "moon", 0.65), (0.5, "moon", 0.2), (1, "moon", 0)]),
        ulin("rust", 0, 160, 0, 420, [(0, "#8A4B22", 0.6), (1, "#8A4B22", 0)]),
        '<clipPath id="tubIn"><path d="M90 190 Q480 160 870 190 Q840 560 480 580 Q120 560 90 190 Z"/></clipPath>',
    ]
    grout = " ".join([f"M0 {y} H960" for y in range(20, 160, 46)] + [f"M{x} 0 V150" for x in range(0, 960, 64)])
    body = [el("rect", width=CW, height=CH, fill="url(#tiles)"),
            path(grout, stroke="#141B1B", stroke_width=2, stroke_opacity=0.7),
            path(" ".join(f"M{x + 3} 3 H{x + 60}" for x in range(0, 960, 64)), stroke=C["moon"], stroke_width=1.2,
                 stroke_opacity=0.18),
            # the tub's outer body and its rolled rim
            path("M40 150 Q480 110 920 150 L880 600 L80 600 Z", fill="#000000", fill_opacity=0.5, filter="url(#bl14)",
                 transform="translate(8 14)"),
            path("M40 150 Q480 110 920 150 L880 600 L80 600 Z", fill="url(#outer)"),
            path("M40 150 Q480 110 920 150 L910 200 Q480 160 50 200 Z", fill="url(#rimG)"),
            path("M90 190 Q480 160 870 190 Q840 560 480 580 Q120 560 90 190 Z", fill="url(#inner)"),
            # the inner wall's shade: the far side falls in shadow
            g([path("M90 190 Q480 160 870 190 Q840 560 480 580 Q120 560 90 190 Z", fill="none", stroke="#2A3132",
                    stroke_width=60, stroke_opacity=0.45, filter="url(#bl14)"),
               # rust run from under the tap down the enamel
               path("M740 170 Q746 260 736 360 L724 360 Q730 260 722 170 Z", fill="url(#rust)", filter="url(#bl2)"),
               path("M770 176 Q772 230 766 290 L760 290 Q762 230 758 176 Z", fill="url(#rust)", filter="url(#bl2)"),
               # the still water: its surface, a moon in it, faint rings
               path("M118 340 Q480 316 842 340 Q820 560 480 578 Q140 560 118 340 Z", fill="url(#water)"),
               path("M118 340 Q480 316 842 340", fill="none", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35),
               el("ellipse", cx=610, cy=430, rx=70, ry=26, fill="url(#moonW)"),
               path("M560 430 q50 -6 100 0 M580 442 q30 -4 60 0", fill="none", stroke=C["moon"], stroke_width=1.4,
                    stroke_opacity=0.4),
               el("ellipse", cx=490, cy=410, rx=150, ry=30, fill="none", stroke=C["moon"], stroke_width=1,
                  stroke_opacity=0.18),
               el("ellipse", cx=490, cy=410, rx=220, ry=46, fill="none", stroke=C["moon"], stroke_width=1,
                  stroke_opacity=0.1)], clip_path="url(#tubIn)"),
            # chips in the enamel showing the black iron below
            path("M168 222 l9 -3 l4 6 l-8 4 Z M826 268 l7 -2 l2 6 l-7 2 Z M300 176 l8 -1 l1 5 l-8 1 Z",
                 fill="#1A1F20"),
            rim("M42 150 Q480 110 918 150", 0.65, 2.4),
            rim("M92 192 Q480 162 868 192", 0.3, 1.6),
            # the plug under water and its chain up to the rim
            el("ellipse", cx=480, cy=520, rx=26, ry=10, fill="#1E2626", stroke=C["iron"], stroke_width=3),
            path("M480 510 q4 -40 40 -60 q20 -30 40 -110 q6 -60 20 -150", fill="none", stroke=C["iron_lt"],
                 stroke_width=2, stroke_dasharray="3 2"),
            # the brass tap on the far rim
            path("M700 150 Q720 100 780 96 L800 96 Q810 130 790 160", fill="url(#brass)", stroke=C["brass_dk"],
                 stroke_width=2, filter="url(#sh)"),
            el("ellipse", cx=790, cy=160, rx=12, ry=5, fill="#120E08"),
            circle(792, 165, 3.5, fill=C["moon"], fill_opacity=0.7),
            star4(722, 112, 10)]
    body.append(el("ellipse", cx=490, cy=420, rx=170, ry=30, fill="#000000", fill_opacity=0.2, filter="url(#bl14)"))
    body += wash
    # the paper boat itself is part of the picture; its hit area is BOAT
    x, y, w, h = BOAT
    body.append(path(f"M{x + 30} {y + 146} L{x + 190} {y + 146} L{x + 160} {y + 178} L{x + 60} {y + 178} Z",
                     fill=C["parch"], fill_opacity=0.22, filter="url(#bl2)"))
    body.append(g([path(f"M{x + 10} {y + 90} L{x + 210} {y + 90} L{x + 170} {y + 140} L{x + 50} {y + 140} Z",
                        fill=C["parch"], stroke=C["sepia"], stroke_width=2),
                   path(f"M{x + 60} {y + 90} L{x + 110} {y + 10} L{x + 160} {y + 90} Z", fill=C["bone"], stroke=C["sepia"],
                        stroke_width=2),
                   path(f"M{x + 110} {y + 10} L{x + 160} {y + 90} L{x + 110} {y + 90} Z", fill=C["parch_dk"],
                        fill_opacity=0.6),
                   path(f"M{x + 110} {y + 10} L{x + 110} {y + 90}", stroke=C["sepia"], stroke_width=1.4),
                   path(f"M{x + 70} {y + 110} q40 -6 80 0 M{x + 70} {y + 122} q40 -6 70 0", fill="none", stroke=C["sepia"],
                        stroke_width=1.2, stroke_opacity=0.6),
                   path(f"M{x + 50} {y + 140} L{x + 170} {y + 140}", stroke="#2B2118", stroke_width=2,
                        stroke_opacity=0.5)], filter="url(#sh)"))
    body.append(rim(f"M{x + 62} {y + 88} L{x + 110} {y + 12}", 0.6, 1.6))
    body.append(star4(x + 116, y + 22, 12))
    return closeup_doc(CW, CH, defs, body)


def register_sprites():
    for k in "ABCD":
        lay.add("s4_guizi1", f"ans{k} (answer picture)", GLASS, "closeup", f"game1/obj/cu_s4_ans{k}")
    lay.add("s4_guizi1", "wipe/click (mirror glass)", GLASS, "closeup")
    lay.add("s4_guizi2", "door/click (cabinet door)", CABDOOR, "closeup")
    x, y, w, h = CABDOOR
    lay.add("s4_guizi2", "shelf (open cabinet picture)", (x, y, w + 120, h + 8), "closeup", "game1/obj/cu_s4_cabinet_open")
    lay.add("s4_guizi2", "shelf/mask/item (candle stub)", CANDLE, "closeup", "game1/obj/cu_s4_candle")
    lay.add("s4_guizi3", "boat/click (paper boat)", BOAT, "closeup")


SPRITES = {
    "game1/look/s4_mirror": mirror_cu,
    "game1/obj/cu_s4_ansA": lambda: answer("A"),
    "game1/obj/cu_s4_ansB": lambda: answer("B"),
    "game1/obj/cu_s4_ansC": lambda: answer("C"),
    "game1/obj/cu_s4_ansD": lambda: answer("D"),
    "game1/look/s4_cabinet": cabinet_cu,
    "game1/obj/cu_s4_cabinet_open": cabinet_open_cu,
    "game1/obj/cu_s4_candle": candle_sprite,
    "game1/look/s4_tub": tub_cu,
}
