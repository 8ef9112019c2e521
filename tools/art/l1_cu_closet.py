"""Close-up views of the linen closet (960 x 600): the sconce, Ada's chest with its tile puzzle, the chute."""

import l1_layout as lay
from kit.base import blur_f, brass_grad, crop_doc, drop_f, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad

SOCKET = (400, 150, 160, 300)


def sconce_cu():
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#162121"), (1, "#070B0B")]),
        lin("arm", 0, 0, 1, 0, [(0, "brass_dk"), (0.3, "brass"), (0.5, "brass_hi"), (0.75, "brass_lt"), (1, "brass_dk")]),
        rad("tray", 0.4, 0.35, 0.7, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=430, y=60, width=100, height=120, rx=12, fill="url(#tray)", filter="url(#sh)"),
            path("M470 170 L470 360 Q470 400 430 420 L420 440 L540 440 L530 420 Q490 400 490 360 L490 170 Z",
                 fill="url(#arm)", filter="url(#sh)"),
            el("ellipse", cx=480, cy=440, rx=110, ry=26, fill="url(#tray)", stroke=C["brass_dk"], stroke_width=2.5,
               filter="url(#sh)"),
            el("rect", x=452, y=390, width=56, height=46, rx=6, fill="url(#arm)"),
            el("ellipse", cx=480, cy=392, rx=28, ry=8, fill="#1E160C"),
            path("M400 450 q-6 30 4 40 M560 452 q8 24 0 36", fill="none", stroke=C["bone"], stroke_width=6,
                 stroke_opacity=0.6, stroke_linecap="round"),
            star4(440, 424, 14),
            rim("M372 438 Q480 410 590 438", 0.55, 2, C["brass_hi"])]
    body.append(el("rect", width=CW, height=CH, fill="#000000", fill_opacity=0.35))
    body.append(el("ellipse", cx=480, cy=620, rx=300, ry=120, fill="url(#hand)"))
    return closeup_doc(CW, CH, defs + [urad("hand", 480, 620, 300, [(0, "amber", 0.25), (1, "amber", 0)])], body)


def sconce_candle():
    """The lit candle set in the sconce, its glow filling the view (sconce/itemRoot/L1_litcandle)."""
    x, y, w, h = SOCKET
    rect = (x - 320, y - 150, w + 640, h + 300)
    defs = [urad("glo", x + w / 2, y + 40, 420, [(0, "amber_hi", 0.55), (0.3, "amber", 0.25), (1, "amber", 0)]),
            lin("wax", 0, 0, 1, 0, [(0, "#F4ECDA"), (0.6, "bone"), (1, "parch_dk")]),
            rad("fl", 0.5, 0.7, 0.6, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)]), drop_f("sh", 2, 4, 3, 0.5)]
    cx = x + w / 2
    body = [el("rect", x=rect[0], y=rect[1], width=rect[2], height=rect[3], fill="url(#glo)"),
            el("rect", x=cx - 24, y=y + 110, width=48, height=140, rx=6, fill="url(#wax)", stroke=C["sepia"],
               stroke_width=1.4, filter="url(#sh)"),
            path(f"M{cx - 24} {y + 124} q12 14 6 36", fill="none", stroke=C["parch_dk"], stroke_width=3),
            path(f"M{cx} {y + 110} l0 -12", stroke=C["ink"], stroke_width=3),
            el("ellipse", cx=cx, cy=y + 66, rx=20, ry=44, fill="url(#fl)")]
    return crop_doc(rect, defs, body)


TILE = 130
LID = (285, 90, 3 * TILE + 24, 3 * TILE + 24)


def tile_positions():
    x, y = LID[0] + 12, LID[1] + 12
    return {3 * j + i + 1: (x + i * TILE, y + j * TILE, TILE, TILE) for j in range(3) for i in range(3)}


def chest_cu(solved=False):
    defs = base_defs() + home_defs() + [
        ulin("floor", 0, 0, 0, 600, [(0, "#1A1510"), (1, "#0A0806")]),
        lin("lid", 0, 0, 1, 1, [(0, "#7A5A38"), (0.5, "#4E3822"), (1, "#2A1D10")]),
        lin("front", 0, 0, 0, 1, [(0, "#5A3E24"), (1, "#24180E")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#floor)"),
            el("rect", x=150, y=40, width=660, height=500, rx=16, fill="url(#lid)", filter="url(#sh)"),
            el("rect", x=150, y=500, width=660, height=100, fill="url(#front)")]
    for cx, cy in ((150, 40), (810, 40), (150, 540), (810, 540)):
        body.append(circle(cx, cy, 26, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2))
    x, y, w, h = LID
    body.append(el("rect", x=x - 8, y=y - 8, width=w + 16, height=h + 16, rx=8, fill="url(#brass)", stroke=C["brass_dk"],
                   stroke_width=2))
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#120C06"))
    if solved:
        body += home_picture()
    body.append(el("rect", x=400, y=520, width=160, height=40, rx=4, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2))
    body.append(text_el("A. LINDEN", 480, 549, 18, C["ink"], anchor="middle", width=2.2))
    body.append(rim("M152 520 L152 58 Q152 42 168 42 L792 42", 0.45, 2, C["amber"]))
    body.append(el("rect", width=CW, height=CH, fill="url(#warmC)"))
    return closeup_doc(CW, CH, defs + [urad("warmC", 0, 100, 900, [(0, "amber", 0.28), (1, "amber", 0)])], body)


def home_picture():
    """The marquetry picture of the lid, 390 x 390, drawn at the lid's position in the close-up."""
    x, y = LID[0] + 12, LID[1] + 12
    s = 3 * TILE
    out = [el("rect", x=x, y=y, width=s, height=s, fill="url(#skyW)"),
           circle(x + s * 0.78, y + s * 0.2, 34, fill="url(#moonW)", stroke=C["brass_dk"], stroke_width=2),
           path(f"M{x} {y + s * 0.55} L{x + s * 0.18} {y + s * 0.38} L{x + s * 0.33} {y + s * 0.5} L{x + s * 0.52} {y + s * 0.3} "
                f"L{x + s * 0.72} {y + s * 0.48} L{x + s * 0.86} {y + s * 0.4} L{x + s} {y + s * 0.52} L{x + s} {y + s * 0.6} "
                f"L{x} {y + s * 0.6} Z", fill="url(#mtW)", stroke=C["ink"], stroke_width=2),
           path(f"M{x + s * 0.52} {y + s * 0.3} L{x + s * 0.58} {y + s * 0.36} L{x + s * 0.47} {y + s * 0.36} Z "
                f"M{x + s * 0.18} {y + s * 0.38} L{x + s * 0.23} {y + s * 0.43} L{x + s * 0.13} {y + s * 0.43} Z",
                fill=C["bone"]),
           el("rect", x=x, y=y + s * 0.6, width=s, height=s * 0.4, fill="url(#lakeW)"),
           path(f"M{x + s * 0.72} {y + s * 0.66} h60 M{x + s * 0.7} {y + s * 0.74} h70 M{x + s * 0.74} {y + s * 0.82} h40",
                stroke=C["brass_hi"], stroke_width=4, stroke_linecap="round"),
           path(f"M{x} {y + s * 0.78} Q{x + s * 0.25} {y + s * 0.7} {x + s * 0.45} {y + s * 0.8} L{x + s * 0.45} {y + s} "
                f"L{x} {y + s} Z", fill="url(#shoreW)", stroke=C["ink"], stroke_width=2),
           path(f"M{x + s * 0.1} {y + s * 0.78} L{x + s * 0.1} {y + s * 0.64} L{x + s * 0.2} {y + s * 0.56} "
                f"L{x + s * 0.3} {y + s * 0.64} L{x + s * 0.3} {y + s * 0.78} Z", fill="url(#houseW)", stroke=C["ink"],
                stroke_width=2),
           path(f"M{x + s * 0.08} {y + s * 0.65} L{x + s * 0.2} {y + s * 0.545} L{x + s * 0.32} {y + s * 0.65}", fill="none",
                stroke=C["rose_dk"], stroke_width=6, stroke_linejoin="round"),
           el("rect", x=x + s * 0.14, y=y + s * 0.67, width=s * 0.05, height=s * 0.05, fill=C["amber"]),
           el("rect", x=x + s * 0.22, y=y + s * 0.69, width=s * 0.04, height=s * 0.09, fill="#2A1D10"),
           path(f"M{x + s * 0.36} {y + s * 0.8} L{x + s * 0.4} {y + s * 0.62} L{x + s * 0.44} {y + s * 0.8} Z "
                f"M{x + s * 0.02} {y + s * 0.8} L{x + s * 0.05} {y + s * 0.68} L{x + s * 0.08} {y + s * 0.8} Z",
                fill=C["verdigris"], stroke=C["ink"], stroke_width=1.5)]
    stars = [circle(x + s * fx, y + s * fy, 2.5, fill=C["brass_hi"]) for fx, fy in ((0.12, 0.12), (0.3, 0.22), (0.45, 0.08),
                                                                                      (0.6, 0.18), (0.92, 0.34))]
    return out + stars


def home_defs():
    return [lin("skyW", 0, 0, 0, 1, [(0, "#2A1D10"), (1, "#5A4630")]),
            rad("moonW", 0.4, 0.35, 0.7, [(0, "bone"), (1, "parch_dk")]),
            lin("mtW", 0, 0, 0, 1, [(0, "#6E583C"), (1, "#3B2D1E")]),
            lin("lakeW", 0, 0, 0, 1, [(0, "#3B4E50"), (1, "#1A2426")]),
            lin("shoreW", 0, 0, 0, 1, [(0, "#8C6B3A"), (1, "#4A3619")]),
            lin("houseW", 0, 0, 1, 1, [(0, "parch"), (1, "parch_dk")]),
            lin("bevel", 0, 0, 1, 1, [(0, "#FFFFFF", 0.22), (0.5, "#FFFFFF", 0), (1, "#000000", 0.35)])]


def tile_piece(k):
    """Piece k of the lid picture (row by row), as a 130 x 130 wooden tile."""
    pos = tile_positions()[k]
    x, y, w, h = pos
    body = [f'<clipPath id="tc"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="4"/></clipPath>',
            g(home_picture(), clip_path="url(#tc)"),
            el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#bevel)"),
            el("rect", x=x + 1, y=y + 1, width=w - 2, height=h - 2, rx=4, fill="none", stroke=C["ink"], stroke_width=2.5)]
    return crop_doc(pos, home_defs(), body)


INSIDE = (150, 40, 660, 500)
HANDLE = (520, 250, 200, 140)


def chest_open_cu():
    """The chest open by candlelight: plank walls with brass corners and a papered lid lining, her
    folded cardigan (cable knit, bone buttons), a rose scarf with its fringe, a pair of mittens and a
    sprig of dried lavender; the gate's bolt handle lies on the scarf (inside picture)."""
    x, y, w, h = INSIDE
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#0E0905"), (0.4, "#22170C"), (1, "#3A2814")]),
            ulin("lidIn", 0, y, 0, y + 64, [(0, "#7A6A4C"), (1, "#3E3322")]),
            lin("cloth", 0, 0, 1, 1, [(0, "#9A8F90"), (0.5, "#6A5E61"), (1, "#2E2629")]),
            lin("scarf", 0, 0, 1, 1, [(0, "rose_lt"), (0.45, "rose"), (1, "rose_dk")]),
            lin("mit", 0, 0, 1, 1, [(0, "#F4ECDA"), (1, "parch_dk")]),
            urad("candle", x + 60, y + 40, 620, [(0, "amber", 0.32), (0.5, "amber_dk", 0.12), (1, "amber_dk", 0)]),
            drop_f("sh", 3, 6, 5, 0.6), brass_grad("brass"), blur_f("bl2", 2), blur_f("bl6", 6)]
    body = [el("rect", x=x, y=y + 60, width=w, height=h - 60, rx=10, fill="url(#in)")]
    # the planks of the chest's floor and their grain
    body.append(path(" ".join(f"M{x + 8} {y + 60 + k * 88} H{x + w - 8}" for k in range(1, 6)), stroke="#0A0603",
                     stroke_width=3, stroke_opacity=0.8))
    body.append(path(" ".join(f"M{x + 10} {y + 100 + k * 22} Q{x + w / 2} {y + 92 + k * 22} {x + w - 10} {y + 104 + k * 22}"
                              for k in range(20)), fill="none", stroke="#5A4128", stroke_width=1, stroke_opacity=0.25))
    # the lid's underside, papered, with a faded sprig pattern
    body.append(path(f"M{x} {y + 60} L{x + w} {y + 60} L{x + w - 24} {y + 4} L{x + 24} {y + 4} Z", fill="url(#lidIn)",
                     stroke=C["brass_dk"], stroke_width=3))
    body.append(path(" ".join(f"M{x + 60 + k * 70} {y + 46} q6 -14 0 -28 m0 14 q8 -4 10 -12 m-10 18 q-8 -4 -10 -12"
                              for k in range(9)), fill="none", stroke=C["sepia"], stroke_width=1.4, stroke_opacity=0.55))
    # brass corner fittings with rivets
    for cx, cy, sx, sy in ((x + 2, y + 62, 1, 1), (x + w - 2, y + 62, -1, 1), (x + 2, y + h - 2, 1, -1),
                           (x + w - 2, y + h - 2, -1, -1)):
        body.append(path(f"M{cx} {cy} h{40 * sx} l{-40 * sx} {40 * sy} Z", fill="url(#brass)", stroke=C["brass_dk"],
                         stroke_width=1.5))
        body.append(circle(cx + 10 * sx, cy + 10 * sy, 3, fill=C["brass_hi"]))
    # the cardigan: folded, its ribbed hem, cables and buttons
    cx0, cy0 = x + 40, y + 110
    body.append(el("rect", x=cx0, y=cy0, width=300, height=220, rx=24, fill="url(#cloth)", filter="url(#sh)"))
    body.append(path(" ".join(f"M{cx0 + 70 + k * 60} {cy0 + 12} q-10 20 0 40 q10 20 0 40 q-10 20 0 40 q10 20 0 40 "
                              f"q-10 20 0 36" for k in range(3)), fill="none", stroke="#3A3034", stroke_width=5,
                     stroke_opacity=0.5))
    body.append(path(" ".join(f"M{cx0 + 64 + k * 60} {cy0 + 12} q-10 20 0 40 q10 20 0 40 q-10 20 0 40 q10 20 0 40"
                              for k in range(3)), fill="none", stroke="#B8AEAF", stroke_width=2, stroke_opacity=0.35))
    body.append(el("rect", x=cx0, y=cy0 + 180, width=300, height=40, rx=14, fill="#000000", fill_opacity=0.2))
    body.append(path(" ".join(f"M{cx0 + 10 + k * 10} {cy0 + 184} v32" for k in range(29)), stroke="#2A2224",
                     stroke_width=2, stroke_opacity=0.45))
    for k in range(4):
        body.append(circle(cx0 + 270, cy0 + 30 + k * 44, 7, fill=C["bone"], stroke=C["sepia"], stroke_width=1.2))
        body.append(circle(cx0 + 268, cy0 + 28 + k * 44, 2, fill="#FFFFFF", fill_opacity=0.6))
    body.append(rim(f"M{cx0 + 4} {cy0 + 200} V{cy0 + 24} Q{cx0 + 4} {cy0 + 2} {cx0 + 26} {cy0 + 2} H{cx0 + 280}", 0.45, 2,
                    C["amber_hi"]))
    # the scarf, its knit ribs and the fringe at its end
    sc = (f"M{x + 360} {y + 120} Q{x + 460} {y + 100} {x + 560} {y + 140} L{x + 600} {y + 340} Q{x + 500} {y + 380} "
          f"{x + 400} {y + 330} Z")
    body.append(path(sc, fill="url(#scarf)", filter="url(#sh)"))
    body.append(path(" ".join(f"M{x + 380 + k * 22} {y + 125 - k} L{x + 410 + k * 20} {y + 340 - k * 2}" for k in range(10)),
                     stroke=C["rose_dk"], stroke_width=3, stroke_opacity=0.45))
    body.append(path(" ".join(f"M{x + 392 + k * 22} {y + 124 - k} L{x + 420 + k * 20} {y + 338 - k * 2}" for k in range(10)),
                     stroke=C["rose_lt"], stroke_width=1.4, stroke_opacity=0.35))
    body.append(path(" ".join(f"M{x + 404 + k * 18} {y + 334 + k * 1.5:.1f} l-4 30" for k in range(11)), stroke=C["rose"],
                     stroke_width=3, stroke_linecap="round"))
    body.append(rim(f"M{x + 362} {y + 118} Q{x + 460} {y + 98} {x + 558} {y + 138}", 0.5, 2, C["amber_hi"]))
    # the mittens, cuffed, one over the other
    for mx, my in ((x + 80, y + 350), (x + 150, y + 356)):
        body.append(g([path(f"M{mx} {my + 60} q-6 -50 20 -60 q34 -8 40 30 q16 -6 18 10 q2 14 -16 18 L{mx + 60} {my + 60} Z",
                            fill="url(#mit)", stroke=C["sepia"], stroke_width=1.5),
                       el("rect", x=mx - 2, y=my + 56, width=64, height=20, rx=6, fill=C["rose"], stroke=C["rose_dk"],
                          stroke_width=1.2),
                       path(" ".join(f"M{mx + 6 + k * 8} {my + 58} v16" for k in range(7)), stroke=C["rose_dk"],
                            stroke_width=1.2)], filter="url(#sh)"))
    # a sprig of dried lavender laid across the corner
    body.append(path(f"M{x + 560} {y + 430} L{x + 640} {y + 380}", stroke="#5E5A3A", stroke_width=2))
    body.append(path(" ".join(f"M{x + 600 + k * 8} {y + 405 - k * 5} m-3 0 a3 4 0 1 0 6 0 a3 4 0 1 0 -6 0"
                              for k in range(6)), fill="#7E6E8E", fill_opacity=0.85))
    # dust and the warm light of the candle from the top left, the far corners in shadow
    body.append(el("rect", x=x, y=y + 60, width=w, height=h - 60, rx=10, fill="url(#candle)"))
    body.append(el("rect", x=x, y=y + 60, width=w, height=h - 60, rx=10, fill="none", stroke="#000000",
                   stroke_width=30, stroke_opacity=0.35, filter="url(#bl6)"))
    body += motes(21, 16, (x + 20, y + 70, w - 40, h - 90), color=C["amber_hi"], rmax=1.5)
    return crop_doc(INSIDE, defs, body)


def handle_sprite():
    """The brass bolt handle wrapped in nothing but dust (inside/mask/item)."""
    x, y, w, h = HANDLE
    defs = [brass_grad("brass"), drop_f("sh", 3, 7, 5, 0.6)]
    body = [g([el("rect", x=x + 130, y=y + 60, width=40, height=40, rx=4, fill="url(#brass)", stroke=C["brass_dk"],
                  stroke_width=2),
               path(f"M{x + 135} {y + 70} L{x + 40} {y + 30} Q{x + 20} {y + 22} {x + 26} {y + 8} L{x + 50} {y + 16} "
                    f"L{x + 150} {y + 62} Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
               circle(x + 28, y + 18, 16, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
               el("rect", x=x + 142, y=y + 72, width=16, height=16, fill="#2A1D10")], filter="url(#sh)"),
            rim(f"M{x + 44} {y + 22} L{x + 140} {y + 62}", 0.6, 2, C["brass_hi"]),
            star4(x + 20, y + 10, 12)]
    return crop_doc(HANDLE, defs, body)


HATCH = (300, 80, 360, 420)


def chute_cu():
    defs = base_defs() + [
        ulin("wall", 0, 0, 0, 600, [(0, "#2C3C3A"), (1, "#141D1C")]),
        rad("shaft", 0.5, 0.4, 0.7, [(0, "#000000"), (0.7, "#0A0F10"), (1, "#1E2626")]),
        lin("door", 0, 0, 1, 1, [(0, "#5A6264"), (1, "#1E2223")]),
    ]
    x, y, w, h = HATCH
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=x - 20, y=y - 20, width=w + 40, height=h + 40, rx=8, fill="#151A1B"),
            el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#shaft)"),
            path(f"M{x} {y} L{x - 160} {y + 60} L{x - 160} {y + h + 20} L{x} {y + h} Z", fill="url(#door)", filter="url(#sh)"),
            text_el("LAUNDRY", x - 80, y + 230, 18, C["bone"], anchor="middle", width=2, opacity=0.5),
            path(f"M{x + 60} {y + h - 40} q40 -60 0 -120 q-40 -60 20 -120 M{x + 200} {y + h - 20} q40 -80 -10 -160",
                 fill="none", stroke=C["moon"], stroke_width=14, stroke_opacity=0.1, filter="url(#bl14)"),
            el("rect", width=CW, height=CH, fill="url(#warmK)")]
    return closeup_doc(CW, CH, defs + [urad("warmK", 0, 300, 700, [(0, "amber", 0.25), (1, "amber", 0)])], body)


def register_sprites():
    lay.add("s5_guizi1", "sconce/click and sconce/itemRoot/L1_litcandle", SOCKET, "closeup")
    x, y, w, h = SOCKET
    lay.add("s5_guizi1", "sconce/itemRoot/L1_litcandle (picture)", (x - 320, y - 150, w + 640, h + 300), "closeup",
            "game1/obj/cu_s5_candle")
    for k, r in tile_positions().items():
        lay.add("s5_guizi2", f"lid/{k} (position; each holds pieces 1..9)", r, "closeup", f"game1/obj/pz_tile_{k}",
                note=f"piece {k} belongs here")
    lay.add("s5_guizi2", "inside (open chest picture)", INSIDE, "closeup", "game1/obj/cu_s5_chest_open")
    lay.add("s5_guizi2", "inside/mask/item (bolt handle)", HANDLE, "closeup", "game1/obj/cu_s5_handle")
    lay.add("s5_guizi3", "chute/click (hatch)", HATCH, "closeup")


SPRITES = {
    "game1/look/s5_sconce": sconce_cu,
    "game1/obj/cu_s5_candle": sconce_candle,
    "game1/look/s5_chest": chest_cu,
    "game1/obj/cu_s5_chest_open": chest_open_cu,
    "game1/obj/cu_s5_handle": handle_sprite,
    "game1/look/s5_chute": chute_cu,
}
for _k in range(1, 10):
    SPRITES[f"game1/obj/pz_tile_{_k}"] = (lambda k: (lambda: tile_piece(k)))(_k)
