"""Close-ups of the archive hall (960 x 600): the archivist's desk and its green lamp, Wren's greatcoat, the
memorial board, the padlocked grille and the main switch, with the sprites that change inside them."""

import l3_layout as lay
import l3_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l3_cu_kit import glint_doc, glint_rect, lamp_pool, oak_top, plaster
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the archivist's desk --------------------------------------------------------------------

LAMP = (560, 30, 300, 330)
DRAWER = (190, 440, 580, 130)
DRAWER_OPEN = (160, 360, 640, 226)
CRANK = (330, 420, 300, 130)


def desk():
    tdefs, top = oak_top(250)
    pdefs, pool = lamp_pool(700, 300)
    wdefs, wall = plaster("archive")
    defs = base_defs() + tdefs + pdefs + wdefs + [
        lin("shade", 0, 0, 0, 1, [(0, "#6FB08A"), (0.45, "#2E6A4A"), (1, "#0E2A1A")]),
        ulin("front", 0, 430, 0, 600, [(0, "#4E3A26"), (1, "#1E160E")]),
        lin("blot", 0, 0, 1, 1, [(0, "#2A4A3A"), (1, "#12261C")]),
    ]
    body = wall + top
    body.append(path("M150 300 L600 290 L640 420 L110 430 Z", fill="url(#blot)", stroke=C["brass_dk"], stroke_width=3))
    body.append(path("M150 300 L600 290", stroke=C["brass_lt"], stroke_width=1.5, stroke_opacity=0.5))
    body.append(path("M210 330 L520 322 M200 352 L480 346 M196 376 L540 368", stroke=C["parch"], stroke_width=1.4,
                     stroke_opacity=0.25))
    # an inkwell and its pen, a stack of index cards, a card left out
    body += [el("ellipse", cx=92, cy=318, rx=40, ry=12, fill="#000000", fill_opacity=0.5, filter="url(#bl6)"),
             path("M60 270 L120 270 L126 316 L54 316 Z", fill="#1A2630", stroke=C["ink"], stroke_width=2),
             el("ellipse", cx=90, cy=270, rx=30, ry=8, fill="#0A1014", stroke=C["brass_dk"], stroke_width=2),
             path("M96 268 L150 190", stroke=C["ink"], stroke_width=5, stroke_linecap="round"),
             path("M150 190 L156 180", stroke=C["brass_lt"], stroke_width=3, stroke_linecap="round"),
             *[el("rect", x=470 + k * 3, y=262 - k * 5, width=120, height=76, rx=3, fill=C["parch"], stroke=C["sepia"],
                  stroke_width=1.2, transform=f"rotate({-4 + k * 2} 530 300)") for k in range(4)],
             path("M484 270 H570 M484 282 H560", stroke=C["ink"], stroke_width=1.6, stroke_opacity=0.5,
                  transform="rotate(2 530 300)")]
    # the banker's lamp: brass foot and stem, green glass shade, its bulb burning
    body += [el("ellipse", cx=710, cy=338, rx=92, ry=20, fill="#000000", fill_opacity=0.5, filter="url(#bl6)"),
             el("ellipse", cx=710, cy=330, rx=80, ry=18, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
             path("M706 328 L706 170 Q706 150 690 150 M714 328 L714 170", fill="none", stroke="url(#brass)", stroke_width=9),
             el("ellipse", cx=710, cy=176, rx=126, ry=22, fill=C["amber_hi"], fill_opacity=0.85, filter="url(#bl6)"),
             path("M586 178 Q590 96 710 92 Q830 96 834 178 Z", fill="url(#shade)", stroke="#0B1F14", stroke_width=2,
                  filter="url(#sh)"),
             path("M600 168 Q610 110 700 102", fill="none", stroke="#D8F4E0", stroke_width=3, stroke_opacity=0.55),
             path("M740 230 L740 300", stroke=C["brass_lt"], stroke_width=2),
             circle(740, 304, 5, fill="url(#kb)"),
             star4(612, 120, 12)]
    body += pool
    # the drawer front along the bottom edge, its brass pull
    x, y, w, h = DRAWER
    body += [el("rect", x=0, y=430, width=CW, height=170, fill="url(#front)"),
             el("rect", x=x, y=y + 10, width=w, height=h - 20, rx=4, fill="#000000", fill_opacity=0.2, stroke="#0E0A06",
                stroke_width=3),
             el("rect", x=x + w / 2 - 50, y=y + 54, width=100, height=16, rx=8, fill="url(#brass)", stroke=C["brass_dk"],
                stroke_width=2, filter="url(#sh)"),
             rim(f"M{x} {y + 10} H{x + w}", 0.35, 1.6),
             star4(x + w / 2 + 46, y + 54, 10)]
    return closeup_doc(CW, CH, defs, body)


def drawer_open():
    """The drawer pulled out towards the viewer (inside): dark felt, a few pencils, room for the crank."""
    x, y, w, h = DRAWER_OPEN
    defs = [ulin("dI", 0, y, 0, y + h, [(0, "#0E0B08"), (1, "#1E1710")]),
            ulin("dF", 0, y + h - 60, 0, y + h, [(0, "#5A4630"), (1, "#2A2016")]), drop_f("sh", 3, 8, 6, 0.6)]
    body = [path(f"M{x + 40} {y} L{x + w - 40} {y} L{x + w} {y + h - 60} L{x} {y + h - 60} Z", fill="url(#dI)",
                 stroke="#2A2016", stroke_width=6, filter="url(#sh)"),
            el("rect", x=x, y=y + h - 62, width=w, height=62, rx=4, fill="url(#dF)", stroke="#140E08", stroke_width=2),
            el("rect", x=x + w / 2 - 50, y=y + h - 40, width=100, height=16, rx=8, fill=C["brass"], stroke=C["brass_dk"],
               stroke_width=2),
            path(f"M{x + 80} {y + 40} L{x + 200} {y + 30} M{x + 90} {y + 56} L{x + 180} {y + 52}", stroke=C["amber_dk"],
                 stroke_width=5, stroke_linecap="round"),
            rim(f"M{x} {y + h - 62} H{x + w}", 0.4, 1.6)]
    return crop_doc(DRAWER_OPEN, defs, body)


def crank_sprite():
    x, y, w, h = CRANK
    return crop_doc(CRANK, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.crank(x + w / 2, y + h / 2, 2.6, -8)], filter="url(#sh)"), star4(x + 60, y + 40, 12)])


# ---- Wren's greatcoat ----------------------------------------------------------------------

GLASS = (250, 250, 220, 220)
COMPASS = (520, 250, 220, 220)


def coat():
    defs = base_defs() + [
        ulin("wool", 0, 0, 960, 600, [(0, "#3A403C"), (0.5, "#242A27"), (1, "#0E1211")]),
        ulin("pock", 0, 230, 0, 560, [(0, "#0A0D0C"), (1, "#1A201E")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wool)")]
    weave = " ".join(f"M0 {y} L960 {y + 60}" for y in range(-60, 620, 7))
    body.append(path(weave, stroke="#000000", stroke_width=1.5, stroke_opacity=0.18))
    body.append(path("M120 0 Q150 300 110 600 M850 0 Q820 300 860 600", fill="none", stroke="#000000", stroke_width=30,
                     stroke_opacity=0.3, filter="url(#bl14)"))
    # the deep pocket, its flap turned up
    body += [path("M200 220 L780 210 L800 540 L180 550 Z", fill="url(#pock)", stroke="#050706", stroke_width=3),
             path("M190 140 L790 130 L800 220 L180 230 Z", fill="#2E3531", stroke="#050706", stroke_width=2.5,
                  filter="url(#sh)"),
             path("M200 150 L780 140", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35),
             path(" ".join(f"M{200 + k * 24} {148 - k * 0.17:.1f} l8 0" for k in range(24)), stroke="#141816", stroke_width=2),
             circle(490, 190, 16, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
             rim("M182 230 L178 540", 0.25, 2)]
    wash, wg = moon_wash(100, -50, 900, 0.16)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


# ---- the memorial board ----------------------------------------------------------------------

BOARD = (140, 28, 680, 360)
NAMES = ["E. MARSH  1958", "T. OKAFOR  1963", "R. VANCE  1971", "J. PELL  1977", "M. SOLBERG  1984", "C. DUNN  1990",
         "I. HARROW  1996"]
EMBLEMS = ["ledger", "file", "envelope", "reel"]


def sconce_x(k):
    return 200 + k * 187


def flame_rect(k):
    return (sconce_x(k) - 40, 430, 80, 110)


BOARD_DRAWER = (414, 524, 132, 58)
GRILLE_KEY = (404, 512, 152, 70)


def emblem(kind, cx, cy):
    c = dict(fill="none", stroke=C["brass_hi"], stroke_width=1.8, stroke_linejoin="round")
    if kind == "ledger":
        return g([path(f"M{cx - 14} {cy - 6} L{cx} {cy - 2} L{cx + 14} {cy - 6} L{cx + 14} {cy + 8} L{cx} {cy + 12} "
                       f"L{cx - 14} {cy + 8} Z M{cx} {cy - 2} L{cx} {cy + 12}", **c),
                  circle(cx + 18, cy - 10, 4, fill=C["brass_hi"])])
    if kind == "file":
        return path(f"M{cx - 12} {cy - 10} L{cx - 2} {cy - 10} L{cx + 1} {cy - 13} L{cx + 12} {cy - 13} L{cx + 12} {cy + 11} "
                    f"L{cx - 12} {cy + 11} Z", **c)
    if kind == "envelope":
        return path(f"M{cx - 14} {cy - 9} H{cx + 14} V{cy + 9} H{cx - 14} Z M{cx - 14} {cy - 9} L{cx} {cy + 2} L{cx + 14} {cy - 9}",
                    **c)
    return g([circle(cx, cy, 12, **c), circle(cx, cy, 3, **c)] +
             [circle(cx + 7 * dx, cy + 7 * dy, 2.5, **c) for dx, dy in ((1, 0), (-1, 0), (0, 1), (0, -1))])


def board():
    wdefs, wall = plaster("archive")
    defs = base_defs() + wdefs + [lin("mb", 0, 0, 1, 1, [(0, "#1E2824"), (0.6, "#0E1412"), (1, "#060908")]),
                                  lin("cup", 0, 0, 1, 0, [(0, "brass_dk"), (0.35, "brass_hi"), (1, "brass_dk")])]
    x, y, w, h = BOARD
    body = wall + [el("rect", x=x - 16, y=y - 16, width=w + 32, height=h + 32, rx=6, fill="url(#brass)", filter="url(#sh)"),
                   el("rect", x=x, y=y, width=w, height=h, rx=3, fill="url(#mb)"),
                   el("rect", x=x + 30, y=y + 22, width=w - 60, height=30, rx=3, fill=C["brass_dk"], fill_opacity=0.6)]
    body.append(path(f"M{x + 60} {y + 37} H{x + w - 60}", stroke=C["brass_lt"], stroke_width=3, stroke_dasharray="2 10",
                     stroke_linecap="round"))
    for i, name in enumerate(NAMES):
        body.append(text_el(name, x + w / 2, y + 84 + i * 34, 17, C["parch"], anchor="middle", opacity=0.55, spacing=1.3,
                            width=1.8))
    body.append(text_el("ADA LINDEN  1999", x + w / 2, y + 84 + len(NAMES) * 34 + 8, 20, C["bone"], anchor="middle",
                        opacity=0.95, spacing=1.3, width=2.3))
    body.append(rim(f"M{x - 16} {y + h + 16} V{y - 16} H{x + w + 16}", 0.45, 2))
    for k, kind in enumerate(EMBLEMS):
        cx = sconce_x(k)
        body += [path(f"M{cx - 46} 470 Q{cx} 520 {cx + 46} 470 Z", fill="url(#cup)", stroke=C["brass_dk"], stroke_width=2,
                      filter="url(#sh)"),
                 el("rect", x=cx - 11, y=478, width=22, height=58, rx=3, fill="#4A3A26"),
                 path(f"M{cx - 46} 470 H{cx + 46}", stroke=C["brass_hi"], stroke_width=2, stroke_opacity=0.6),
                 el("rect", x=cx - 10, y=410, width=20, height=60, rx=3, fill=C["bone"], fill_opacity=0.85),
                 path(f"M{cx} 410 l0 -10", stroke="#1A120A", stroke_width=2),
                 circle(cx, 556, 24, fill="#0E1412", stroke=C["brass"], stroke_width=2), emblem(kind, cx, 556)]
    wash, wg = moon_wash(120, -40, 880, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def flame(k):
    def make():
        x, y, w, h = flame_rect(k)
        cx = sconce_x(k)
        defs = [urad("fg", cx, 380, 70, [(0, "amber_hi", 0.8), (0.4, "amber", 0.35), (1, "amber", 0)])]
        body = [circle(cx, 380, 70, fill="url(#fg)"),
                path(f"M{cx} 352 Q{cx + 12} 380 {cx} 400 Q{cx - 12} 380 {cx} 352 Z", fill=C["amber_hi"]),
                path(f"M{cx} 366 Q{cx + 5} 384 {cx} 396 Q{cx - 5} 384 {cx} 366 Z", fill="#FFFFFF", fill_opacity=0.8)]
        return crop_doc((x, 300, w, 110 + (y - 300) - 100), defs, body)
    return make


def flame_rect_drawn(k):
    x, y, w, h = flame_rect(k)
    return (x, 300, w, 110 + (y - 300) - 100)


def board_drawer():
    x, y, w, h = BOARD_DRAWER
    defs = [ulin("bdI", 0, y, 0, y + h, [(0, "#050403"), (1, "#1A140E")]), drop_f("sh", 2, 6, 4, 0.6)]
    return crop_doc(BOARD_DRAWER, defs, [
        el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#bdI)", stroke="url(#brass)", stroke_width=4,
           filter="url(#sh)")] + [rim(f"M{x} {y} H{x + w}", 0.45, 1.6)])


def grille_key_sprite():
    x, y, w, h = GRILLE_KEY
    return crop_doc(GRILLE_KEY, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)],
                    [g([sh.grille_key(x + w / 2, y + h / 2, 1.45, -4)], filter="url(#sh)"), star4(x + 30, y + 18, 10)])


# ---- the grille over the stair ------------------------------------------------------------

PADLOCK = (380, 200, 200, 260)
PADLOCK_GLINT = (414, 322, 13)
KEY_IN = (360, 330, 240, 180)


def grille():
    defs = base_defs() + [ulin("below", 0, 0, 0, 600, [(0, "#000000"), (0.7, "#0A1214"), (1, "#1E2E30")]),
                          lin("bar", 0, 0, 1, 0, [(0, "iron_lt"), (0.4, "iron"), (1, "iron_dk")]),
                          lin("lock", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    body = [el("rect", width=CW, height=CH, fill="url(#below)")]
    for k in range(5):
        body.append(path(f"M{120 + k * 40} {600 - k * 60} H{840 - k * 40}", stroke=C["moon_dk"], stroke_width=3,
                         stroke_opacity=0.5 - k * 0.08))
    bars = " ".join(f"M{x} 0 V600" for x in range(90, 960, 130))
    body += [path(bars, stroke="#000000", stroke_width=30, stroke_opacity=0.5, filter="url(#bl6)", transform="translate(8 0)"),
             path(bars, stroke="url(#bar)", stroke_width=22),
             path("M0 150 H960 M0 480 H960", stroke="url(#bar)", stroke_width=26),
             rim(" ".join(f"M{x - 10} 0 V600" for x in range(90, 960, 130)), 0.3, 2),
             path("M400 300 Q330 300 330 360 Q330 420 400 420 M560 300 Q630 300 630 360 Q630 420 560 420", fill="none",
                  stroke=C["iron"], stroke_width=14)]
    x, y, w, h = PADLOCK
    body += [path(f"M{x + 40} {y + 100} V{y + 50} A60 60 0 0 1 {x + 160} {y + 50} V{y + 100}", fill="none",
                  stroke="url(#bar)", stroke_width=22),
             el("rect", x=x, y=y + 100, width=w, height=160, rx=24, fill="url(#lock)", stroke=C["brass_dk"], stroke_width=3,
                filter="url(#sh)"),
             keyhole(x + w / 2, y + 170, 14),
             rim(f"M{x + 6} {y + 250} V{y + 124} Q{x + 6} {y + 106} {x + 24} {y + 106}", 0.5, 2.2, C["brass_hi"])]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def key_in_lock():
    x, y, w, h = KEY_IN
    return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)],
                    [g([sh.grille_key(x + w / 2 - 6, y + 60, 2.2, 90)], filter="url(#sh)")])


# ---- the main switch -----------------------------------------------------------------------

PIVOT = (330, 250, 300, 300)
PIVOT_GLINT = (500, 400, 13)


def switch():
    wdefs, wall = plaster("archive")
    defs = base_defs() + wdefs + [lin("slate", 0, 0, 1, 1, [(0, "#465050"), (0.5, "#262E2E"), (1, "#0E1212")]),
                                  lin("cu", 0, 0, 1, 0, [(0, "#6A3A18"), (0.45, "#D08A4A"), (1, "#6A3A18")])]
    body = wall + [el("rect", x=200, y=40, width=560, height=520, rx=10, fill="url(#slate)", stroke="#050707", stroke_width=3,
                      filter="url(#sh)"),
                   path("M300 0 V80 M480 0 V80 M660 0 V80", stroke="#0A0D0D", stroke_width=18)]
    for x in (300, 480, 660):
        body += [el("rect", x=x - 30, y=80, width=60, height=90, rx=8, fill=C["bone"], fill_opacity=0.85, stroke=C["sepia"],
                    stroke_width=2),
                 path(f"M{x} 90 V160", stroke=C["sepia"], stroke_width=3),
                 path(f"M{x - 14} 200 V250 M{x + 14} 200 V250", stroke="url(#cu)", stroke_width=8, stroke_linecap="round")]
    body += [path("M330 420 H630", stroke="#3A4042", stroke_width=10),
             circle(480, 420, 22, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
             path("M466 420 L466 470 M494 420 L494 470", stroke="url(#cu)", stroke_width=8),
             circle(720, 510, 12, fill="#2A1A0C", stroke=C["brass_dk"], stroke_width=2),
             rim("M202 558 V42 H758", 0.4, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def handle_fitted():
    """The handle fitted into the pivot and thrown up: the blades in their jaws, the tell-tale lit."""
    x, y, w, h = PIVOT
    defs = sh.defs() + [drop_f("sh", 3, 7, 5, 0.6), lin("cu", 0, 0, 1, 0, [(0, "#6A3A18"), (0.45, "#D08A4A"), (1, "#6A3A18")])]
    body = [path("M466 420 L466 250 M494 420 L494 250", stroke="url(#cu)", stroke_width=9, stroke_linecap="round"),
            g([sh.switch_handle(480, 300, 2.4, 90)], filter="url(#sh)")]
    return crop_doc(PIVOT, defs, body)


def register_sprites():
    lay.add("s1_guizi1", "lamp (the green lamp)", LAMP, "closeup")
    lay.add("s1_guizi1", "drawer/click (drawer front)", DRAWER, "closeup")
    lay.add("s1_guizi1", "inside (open drawer picture)", DRAWER_OPEN, "closeup", "game3/obj/cu_s1_drawer_open")
    lay.add("s1_guizi1", "inside/mask/item (crank)", CRANK, "closeup", "game3/obj/cu_s1_crank")
    lay.add("s1_guizi3", "pocket/mask/item (moonglass)", GLASS, "closeup", "item/g2_yueliangtishi")
    lay.add("s1_guizi3", "pocket/mask1/item (compass)", COMPASS, "closeup", "item/g2_zhiNanZhi")
    lay.add("s1_guizi5", "candles (the board)", (BOARD[0] - 16, BOARD[1] - 16, BOARD[2] + 32, 570), "closeup")
    for k in range(1, 5):
        lay.add("s1_guizi5", f"candles/{k} (flame)", flame_rect_drawn(k - 1), "closeup", f"game3/obj/cu_s1_flame{k}")
    lay.add("s1_guizi5", "drawer (open drawer below the board)", BOARD_DRAWER, "closeup", "game3/obj/cu_s1_board_drawer")
    lay.add("s1_guizi5", "drawer/mask/item (grille key)", GRILLE_KEY, "closeup", "game3/obj/cu_s1_grillekey")
    lay.add("s1_guizi10", "lock/click and lock/itemRoot/g3_grillekey", KEY_IN, "closeup", "game3/obj/cu_s1_key_in_lock")
    lay.add("s1_guizi10", "lockGlint (the padlock's glint; marks lock/click)", glint_rect(*PADLOCK_GLINT), "closeup",
            "game3/obj/cu_s1_lock_glint")
    lay.add("s1_guizi11", "leverGlint (the empty pivot's glint; marks lever/click)", glint_rect(*PIVOT_GLINT), "closeup",
            "game3/obj/cu_s1_lever_glint")
    lay.add("s1_guizi11", "lever/click and lever/itemRoot/g3_switchhandle", PIVOT, "closeup", "game3/obj/cu_s1_handle_fitted")


SPRITES = {
    "game3/look/s1_desk": desk,
    "game3/obj/cu_s1_drawer_open": drawer_open,
    "game3/obj/cu_s1_crank": crank_sprite,
    "game3/look/s1_coat": coat,
    "game3/look/s1_board": board,
    **{f"game3/obj/cu_s1_flame{k}": flame(k - 1) for k in range(1, 5)},
    "game3/obj/cu_s1_board_drawer": board_drawer,
    "game3/obj/cu_s1_grillekey": grille_key_sprite,
    "game3/look/s1_grille": grille,
    "game3/obj/cu_s1_key_in_lock": key_in_lock,
    "game3/look/s1_switch": switch,
    "game3/obj/cu_s1_handle_fitted": handle_fitted,
    "game3/obj/cu_s1_lock_glint": lambda: glint_doc(*PADLOCK_GLINT),
    "game3/obj/cu_s1_lever_glint": lambda: glint_doc(*PIVOT_GLINT),
}
