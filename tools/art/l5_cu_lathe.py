"""Close-ups of the lathe bay (960 x 600): the sliding-block puzzle box with its carved bird, the lathe's
padlocked drawer and the spring in it, and the pegboard of painted tool outlines."""

import l5_layout as lay
from kit import workshop_things as th
from kit.base import crop_doc, drop_f, keyhole, rim, star4, ulin
from kit.closeup import CH, CW, closeup_doc
from kit.workshop_bench import TOOL_DRAW
from l5_cu_kit import defs, planks, thing_doc, warm_pool
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the puzzle box --------------------------------------------------------------------------

CELL = 140
GRID = (270, 90)


def cell_rect(k):
    """Cell k (1..9) of the lid in reading order."""
    i, j = (k - 1) % 3, (k - 1) // 3
    return (GRID[0] + i * CELL, GRID[1] + j * CELL, CELL, CELL)


INSIDE = (GRID[0], GRID[1], 3 * CELL, 3 * CELL)
FRAGMENT1 = (390, 220, 180, 160)


def _picture():
    """The relief carved across the whole lid: a wren on a hawthorn twig under a crescent moon and stars, a
    carved border round it all, so that every block carries a piece of it."""
    x0, y0 = GRID
    n = 3 * CELL
    cx, cy = x0 + 1.5 * CELL, y0 + 1.5 * CELL
    carve = dict(fill="none", stroke="#3A2A18", stroke_linecap="round", stroke_linejoin="round")
    leaves = [(70, 300, -30), (160, 322, 20), (210, 290, -50), (280, 318, 30), (350, 282, -20), (396, 246, 40)]
    stars = [(60, 60), (150, 40), (220, 110), (60, 170), (380, 180), (110, 230)]
    return [el("rect", x=x0, y=y0, width=n, height=n, fill="url(#pzW)"),
            path(" ".join(f"M{x0} {y0 + k * 9} Q{cx} {y0 + k * 9 + 8} {x0 + n} {y0 + k * 9}" for k in range(47)), fill="none",
                 stroke="#3A2A18", stroke_width=1, stroke_opacity=0.3),
            el("rect", x=x0 + 14, y=y0 + 14, width=n - 28, height=n - 28, rx=10, stroke_width=3, **carve),
            path(" ".join(f"M{x0 + 14 + k * 28} {y0 + n - 30} l8 8 l8 -8" for k in range(14)), stroke_width=2, **carve),
            path(f"M{x0 + 320} {y0 + 36} A50 50 0 1 0 {x0 + 320} {y0 + 136} A64 64 0 0 1 {x0 + 320} {y0 + 36} Z", fill="#E2C896",
                 stroke="#3A2A18", stroke_width=2),
            *[path(f"M{x0 + sx} {y0 + sy - 9} L{x0 + sx + 3} {y0 + sy - 3} L{x0 + sx + 9} {y0 + sy} L{x0 + sx + 3} {y0 + sy + 3} "
                   f"L{x0 + sx} {y0 + sy + 9} L{x0 + sx - 3} {y0 + sy + 3} L{x0 + sx - 9} {y0 + sy} L{x0 + sx - 3} {y0 + sy - 3} Z",
                   fill="#E2C896", stroke="#3A2A18", stroke_width=1.2) for sx, sy in stars],
            path(f"M{x0 + 20} {y0 + 330} Q{x0 + 160} {y0 + 290} {x0 + 250} {y0 + 300} Q{x0 + 330} {y0 + 310} {x0 + 400} {y0 + 250}",
                 stroke_width=12, **carve),
            path(f"M{x0 + 120} {y0 + 305} l-20 -40 M{x0 + 300} {y0 + 300} l10 40 M{x0 + 360} {y0 + 272} l20 -30", stroke_width=6, **carve),
            *[g([path("M0 0 Q10 -12 24 0 Q10 12 0 0 Z", fill="#6A7A4A", stroke="#2A3018", stroke_width=1.5)],
                transform=f"translate({x0 + lx} {y0 + ly}) rotate({a})") for lx, ly, a in leaves],
            *[circle(x0 + px, y0 + py, 7, fill=C["rose_dk"]) for px, py in ((96, 262), (312, 342), (384, 218))],
            g([th.bird(cx - 10, cy + 30, 3.2, -8)])]


def _tile(k, x, y):
    """Block k of the lid drawn at (x, y): its part of the relief, its bevel and its carved number."""
    cx0, cy0, w, h = cell_rect(k)
    clip = f"pzc{k}"
    return [f'<clipPath id="{clip}"><rect x="{cx0 + 4}" y="{cy0 + 4}" width="{w - 8}" height="{h - 8}" rx="6"/></clipPath>',
            g([g(_picture(), clip_path=f"url(#{clip})"),
               el("rect", x=cx0 + 4, y=cy0 + 4, width=w - 8, height=h - 8, rx=6, fill="none", stroke="#1A120A", stroke_width=3),
               rim(f"M{cx0 + 8} {cy0 + h - 10} V{cy0 + 8} H{cx0 + w - 10}", 0.5, 2, C["brass_hi"]),
               circle(cx0 + 26, cy0 + 26, 16, fill="#2A1E12", fill_opacity=0.75),
               text_el(str(k), cx0 + 26, cy0 + 34, 22, C["parch"], width=2.6, anchor="middle")],
              transform=f"translate({x - cx0} {y - cy0})")]


def _box_ground():
    pdefs, wall = planks("tar")
    wdefs, pool = warm_pool(300, 80, 700, 0.26, "wpX")
    body = wall + [el("rect", x=GRID[0] - 50, y=GRID[1] - 50, width=3 * CELL + 100, height=3 * CELL + 100, rx=14, fill="url(#pbBox)",
                      stroke="#0E0905", stroke_width=4, filter="url(#sh)"),
                   el("rect", x=GRID[0] - 8, y=GRID[1] - 8, width=3 * CELL + 16, height=3 * CELL + 16, rx=6, fill="#0A0705"),
                   rim(f"M{GRID[0] - 46} {GRID[1] + 3 * CELL + 46} V{GRID[1] - 46} H{GRID[0] + 3 * CELL + 46}", 0.4, 2)]
    return pdefs + wdefs + [lin("pbBox", 0, 0, 1, 1, [(0, "#6A5236"), (0.5, "#4A3824"), (1, "#1E150C")]),
                            lin("pzW", 0, 0, 1, 1, [(0, "#B8966A"), (0.5, "#9A7A50"), (1, "#6A5236")])], body, pool


def puzzle_box():
    gdefs, body, pool = _box_ground()
    return closeup_doc(CW, CH, defs() + gdefs, body + pool)


def box_solved():
    """The lid with every block in its place (the hint page's picture)."""
    gdefs, body, pool = _box_ground()
    tiles = [e for k in range(1, 9) for e in _tile(k, *cell_rect(k)[:2])]
    return closeup_doc(CW, CH, defs() + gdefs, body + tiles + pool)


def tile(k):
    def make():
        x, y, w, h = cell_rect(k)
        return crop_doc(cell_rect(k), th.defs() + [lin("pzW", 0, 0, 1, 1, [(0, "#B8966A"), (0.5, "#9A7A50"), (1, "#6A5236")])],
                        _tile(k, x, y))
    return make


def box_inside():
    x, y, w, h = INSIDE
    return crop_doc(INSIDE, [lin("pzV", 0, 0, 0, 1, [(0, "#3A1A1C"), (1, "#12080A")]), drop_f("sh", 2, 5, 4, 0.6)],
                    [el("rect", x=x, y=y, width=w, height=h, fill="#0A0705"),
                     el("rect", x=x + 16, y=y + 16, width=w - 32, height=h - 32, rx=6, fill="url(#pzV)"),
                     path(f"M{x + 16} {y + 16} H{x + w - 16}", stroke="#000000", stroke_width=8, stroke_opacity=0.5),
                     rim(f"M{x + 20} {y + h - 18} H{x + w - 20}", 0.25, 2, C["rose_lt"])])


# ---- the lathe drawer ------------------------------------------------------------------------

DRAWER = (180, 330, 600, 230)
PADLOCK = (560, 230, 180, 220)
SPRING = (340, 380, 280, 170)


def lathe_drawer():
    defs_ = defs() + [ulin("lthC", 0, 0, 0, 600, [(0, "#3F5247"), (0.5, "#28362F"), (1, "#111815")]),
                      ulin("lthF", 0, 300, 0, 600, [(0, "#5A4630"), (1, "#1E170F")])]
    wdefs, pool = warm_pool(200, 40, 700, 0.22, "wpL")
    body = [el("rect", width=CW, height=CH, fill="#0A0C0B"),
            el("rect", x=0, y=40, width=CW, height=200, fill="url(#lthC)"),
            rim("M0 44 H960", 0.4, 2),
            # the bed's two ways along the top, shavings curled on them, the tool rest's foot
            path("M0 70 H960 M0 120 H960", stroke="#0A100C", stroke_width=6),
            path("M0 66 H960 M0 116 H960", stroke=C["iron_lt"], stroke_width=1.5, stroke_opacity=0.4),
            *[path(f"M{x} {y} a12 7 0 1 1 20 -3 a8 5 0 1 1 -12 4", fill="none", stroke=C["parch"], stroke_width=2.5, stroke_opacity=0.75)
              for x, y in ((120, 100), (170, 150), (260, 96), (610, 160), (700, 104), (760, 150), (840, 98))],
            el("rect", x=430, y=130, width=100, height=60, rx=6, fill="#1E2A24", stroke="#0A100C", stroke_width=2),
            circle(480, 160, 12, fill="url(#kb)"),
            path("M60 240 V600 M900 240 V600", stroke="#1E2A24", stroke_width=60),
            el("rect", x=160, y=300, width=640, height=270, rx=8, fill="url(#lthF)", stroke="#0E0905", stroke_width=4,
               filter="url(#sh)"),
            el("rect", x=410, y=420, width=140, height=26, rx=12, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
            rim("M164 304 H796", 0.45, 2),
            # the hasp over the drawer's edge and the small brass padlock through it
            el("rect", x=626, y=270, width=40, height=80, rx=6, fill=C["iron"], stroke="#0A0C0C", stroke_width=2),
            path("M620 330 a26 26 0 0 1 52 0", fill="none", stroke=C["iron_lt"], stroke_width=9),
            el("rect", x=596, y=330, width=100, height=90, rx=12, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)"),
            keyhole(646, 362, 10), star4(612, 342, 14)]
    return closeup_doc(CW, CH, defs_ + wdefs, body + pool)


def key_in_padlock():
    return crop_doc(PADLOCK, th.defs() + [drop_f("sh", 3, 6, 5, 0.6)],
                    [el("rect", x=596, y=330, width=100, height=90, rx=12, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3),
                     path("M620 330 a26 26 0 0 1 52 0", fill="none", stroke=C["iron_lt"], stroke_width=9,
                          transform="translate(0 -18)"),
                     g([th.small_key(650, 372, 1.3, 90)], filter="url(#sh)")])


def drawer_out():
    x, y, w, h = DRAWER
    return crop_doc(DRAWER, [ulin("ldI", 0, y, 0, y + h, [(0, "#0E0B08"), (1, "#221A10")]),
                             ulin("ldF", 0, y + h - 70, 0, y + h, [(0, "#5A4630"), (1, "#2A2016")]), drop_f("sh", 3, 8, 6, 0.6)],
                    [path(f"M{x + 40} {y} L{x + w - 40} {y} L{x + w} {y + h - 70} L{x} {y + h - 70} Z", fill="url(#ldI)", stroke="#2A2016",
                          stroke_width=6, filter="url(#sh)"),
                     path(f"M{x + 80} {y + 40} L{x + 180} {y + 28} M{x + 420} {y + 30} l90 10", stroke=C["iron_lt"], stroke_width=5,
                          stroke_linecap="round"),
                     el("rect", x=x, y=y + h - 72, width=w, height=72, rx=4, fill="url(#ldF)", stroke="#140E08", stroke_width=2),
                     el("rect", x=x + w / 2 - 70, y=y + h - 46, width=140, height=22, rx=11, fill=C["brass"], stroke=C["brass_dk"],
                        stroke_width=2),
                     rim(f"M{x} {y + h - 72} H{x + w}", 0.45, 1.8)])


# ---- the pegboard ----------------------------------------------------------------------------

def pegboard():
    defs_ = defs() + [ulin("pgB", 0, 0, 960, 600, [(0, "#6A5A40"), (0.6, "#4A3C28"), (1, "#1E170F")])]
    wdefs, pool = warm_pool(260, 60, 760, 0.24, "wpP")
    body = [el("rect", width=CW, height=CH, fill="url(#pgB)"),
            path(" ".join(f"M{x} {y} h1" for x in range(40, 960, 40) for y in range(40, 600, 40)), stroke="#140E08", stroke_width=6,
                 stroke_linecap="round")]
    tools = ("saw", "hammer", "crowbar", "square", "chisel", "pliers", "mallet", "file")
    for k, name in enumerate(tools):
        cx = 80 + k * 112
        body.append(g([TOOL_DRAW[name](cx, 280, 660, name == "crowbar")]))
    # Felix's pencil sketch beside the empty outline: a stack of planks with an arrow into it
    body += [path("M300 470 h150 M300 490 h150 M300 510 h150 M300 470 v40 M450 470 v40", fill="none", stroke=C["bone"],
                  stroke_width=3, stroke_opacity=0.7, stroke_linecap="round"),
             path("M310 410 Q320 440 360 462 M350 452 l10 10 l-14 2", fill="none", stroke=C["bone"], stroke_width=3, stroke_opacity=0.7,
                  stroke_linecap="round", stroke_linejoin="round")]
    return closeup_doc(CW, CH, defs_ + wdefs, body + pool)


def register_sprites():
    for k in range(1, 10):
        lay.add("s2_guizi1", f"cell{k}, its block and marker (cell {k} of the lid; block {k} lies here once the picture is whole)",
                cell_rect(k), "closeup",
                f"game5/obj/pz_tile{k}" if k < 9 else "")
    lay.add("s2_guizi1", "inside (the open box)", INSIDE, "closeup", "game5/obj/cu_s2_box_open")
    lay.add("s2_guizi1", "inside/mask/item (key fragment I)", FRAGMENT1, "closeup", "game5/obj/cu_s2_piece")
    lay.add("s2_guizi2", "padlock/click and padlock/itemRoot/g5_smallkey", PADLOCK, "closeup", "game5/obj/cu_s2_key_in_padlock")
    lay.add("s2_guizi2", "drawer (the drawer pulled out)", DRAWER, "closeup", "game5/obj/cu_s2_drawer")
    lay.add("s2_guizi2", "drawer/mask/item (the music-box spring)", SPRING, "closeup", "game5/obj/cu_s2_spring")


SPRITES = {
    "game5/look/s2_box": puzzle_box,
    **{f"game5/obj/pz_tile{k}": tile(k) for k in range(1, 9)},
    "game5/obj/cu_s2_box_open": box_inside,
    "game5/obj/cu_s2_piece": lambda: thing_doc(FRAGMENT1, th.key_piece, 2.2, -10, n=1),
    "game5/look/s2_lathe": lathe_drawer,
    "game5/obj/cu_s2_key_in_padlock": key_in_padlock,
    "game5/obj/cu_s2_drawer": drawer_out,
    "game5/obj/cu_s2_spring": lambda: thing_doc(SPRING, th.spring, 1.9, -6),
    "game5/look/s2_pegboard": pegboard,
}
