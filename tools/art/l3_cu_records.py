"""Close-ups of the stacks and the archivist's cage (960 x 600): the shelving crank, the rolling ladder and
the top shelf, the file drawers' wheel lock, the blotter and the stamp rack."""

import l3_layout as lay
import l3_shapes as sh
from kit.base import crop_doc, drop_f, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l3_cu_kit import darken, glint_doc, glint_rect, lamp_pool, oak_top, plaster
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the crank hub of the mobile shelving -----------------------------------------------------

SOCKET = (360, 180, 240, 240)
HUB_GLINT = (458, 270, 12)
ROLLED = (0, 0, CW, CH)


def crank_hub():
    defs = base_defs() + [ulin("panel", 0, 0, 960, 0, [(0, "#2A2016"), (0.3, "#4E3A26"), (0.7, "#3A2C1D"), (1, "#140E08")]),
                          lin("rail", 0, 0, 0, 1, [(0, "iron_lt"), (1, "iron_dk")])]
    body = [el("rect", width=CW, height=CH, fill="url(#panel)"),
            path("M40 0 V600 M920 0 V600", stroke="#0E0A06", stroke_width=6),
            el("rect", x=0, y=540, width=CW, height=60, fill="#0E0B08"),
            path("M0 560 H960 M0 584 H960", stroke="url(#rail)", stroke_width=6),
            el("rect", x=330, y=40, width=300, height=80, rx=4, fill=C["parch"], fill_opacity=0.6, stroke=C["brass_dk"],
               stroke_width=3),
            path("M360 70 H600 M380 92 H580", stroke=C["ink"], stroke_width=3, stroke_opacity=0.45)]
    cx, cy = 480, 300
    spokes = " ".join(f"M{cx} {cy} l{150 * c:.1f} {150 * s:.1f}" for c, s in ((1, 0), (-1, 0), (0, 1), (0, -1)))
    body += [circle(cx + 6, cy + 12, 150, fill="none", stroke="#000000", stroke_width=26, stroke_opacity=0.4, filter="url(#bl6)"),
             circle(cx, cy, 150, fill="none", stroke="url(#brass)", stroke_width=22),
             path(spokes, stroke="url(#brass)", stroke_width=14),
             circle(cx, cy, 48, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=3),
             el("rect", x=cx - 18, y=cy - 18, width=36, height=36, fill="#0A0705"),
             rim(f"M{cx - 140} {cy - 50} A150 150 0 0 1 {cx - 50} {cy - 140}", 0.6, 2.5, C["brass_hi"])]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def crank_fitted():
    x, y, w, h = SOCKET
    return crop_doc(SOCKET, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.crank(x + w / 2 + 40, y + h / 2 - 38, 2.4, 0)], filter="url(#sh)")])


def rolled():
    """The shelves rolled apart: the end panel slides aside and the aisle opens beyond, lit from the cage."""
    defs = [ulin("aisle", 0, 0, 0, 600, [(0, "#05080A"), (0.6, "#12202A"), (1, "#2A3A40")]),
            urad("cage", 480, 380, 300, [(0, "moon", 0.35), (1, "moon", 0)]),
            ulin("panelR", 0, 0, 960, 0, [(0, "#2A2016"), (0.3, "#4E3A26"), (1, "#140E08")])]
    body = [el("rect", x=300, y=14, width=360, height=572, fill="url(#aisle)"),
            el("rect", x=300, y=14, width=360, height=572, fill="url(#cage)"),
            path("M300 586 L430 330 L530 330 L660 586 Z", fill="#0E0C09"),
            path("M300 14 L430 260 M660 14 L530 260", stroke="#2A2016", stroke_width=4),
            path("M440 260 H520 V330 H440 Z", fill="none", stroke="#5B6163", stroke_width=2, stroke_opacity=0.6),
            el("rect", x=14, y=14, width=286, height=572, fill="url(#panelR)"),
            el("rect", x=660, y=14, width=286, height=572, fill="url(#panelR)"),
            rim("M300 14 V586 M660 14 V586", 0.35, 2)]
    return crop_doc(ROLLED, defs, body)


# ---- the rolling ladder and the top shelf --------------------------------------------------------

LADDER = (380, 40, 280, 540)
SHELF = (120, 60, 720, 440)
HANDLE = (300, 250, 340, 130)


def ladder():
    wdefs, wall = plaster("archive")
    defs = base_defs() + wdefs + [lin("rl", 0, 0, 1, 0, [(0, "#8A6A44"), (0.5, "#5E4830"), (1, "#2A2016")])]
    body = wall
    for k in range(9):
        y = 40 + k * 60
        body.append(el("rect", x=40, y=y, width=880, height=54, fill="#1A130C"))
        xx = 40
        while xx < 900:
            wdt = 22 + (k * 7 + xx) % 30
            body.append(el("rect", x=xx, y=y + 4 + (xx % 11), width=wdt, height=50 - (xx % 11), fill=["#3A2A1C", "#2A3028", "#4A3A26", "#2E2A20"][(k + xx) % 4],
                           stroke="#0A0806", stroke_width=1))
            xx += wdt + 2
        body.append(el("rect", x=40, y=y + 54, width=880, height=6, fill="#4A3826"))
    body.append(darken(0.4))
    body += [path("M430 600 L470 20 M610 600 L570 20", stroke="url(#rl)", stroke_width=18, stroke_linecap="round",
                  filter="url(#sh)"),
             path(" ".join(f"M{430 + k * 3.9:.1f} {560 - k * 58} H{610 - k * 3.9:.1f}" for k in range(10)), stroke="url(#rl)",
                  stroke_width=10),
             path("M470 20 L480 0 M570 20 L560 0", stroke=C["iron_lt"], stroke_width=6),
             rim("M424 600 L464 20", 0.45, 2),
             star4(470, 80, 12)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def shelf():
    """The top shelf seen from the ladder's head: dusty boxes, and the switch handle left behind them."""
    x, y, w, h = SHELF
    defs = [ulin("sh1", 0, y, 0, y + h, [(0, "#0E0B08"), (1, "#2A2016")]), drop_f("sh", 3, 8, 6, 0.6),
            ulin("boxF", 0, y, 0, y + h, [(0, "#6E5A3C"), (1, "#3A2C1D")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#sh1)", stroke="#4A3826", stroke_width=8,
               filter="url(#sh)"),
            el("rect", x=x + 30, y=y + 30, width=200, height=150, fill="url(#boxF)", stroke="#140E08", stroke_width=2),
            el("rect", x=x + 490, y=y + 20, width=200, height=170, fill="url(#boxF)", stroke="#140E08", stroke_width=2),
            el("rect", x=x + 80, y=y + 80, width=100, height=40, fill=C["parch"], fill_opacity=0.55),
            el("rect", x=x + 540, y=y + 70, width=100, height=40, fill=C["parch"], fill_opacity=0.55),
            path(f"M{x} {y + h - 40} H{x + w}", stroke="#4A3826", stroke_width=12)]
    body += motes(77, 60, (x, y, w, h), C["parch"], 1.8, (0.2, 0.5))
    body.append(rim(f"M{x} {y + h - 46} H{x + w}", 0.4, 2))
    return crop_doc(SHELF, defs, body)


def handle_sprite():
    x, y, w, h = HANDLE
    return crop_doc(HANDLE, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.switch_handle(x + w / 2, y + h / 2, 3.6, -6)], filter="url(#sh)"), star4(x + 70, y + 36, 12)])


# ---- the file drawers and their wheel lock ---------------------------------------------------------

PLATE = (300, 150, 360, 200)
PLATE_GLINT = (330, 166, 12)
WHEEL_W, WHEEL_H = 64, 96
FILE_DRAWER = (180, 330, 600, 256)
CASE_FILE = (340, 370, 280, 170)


def wheel_rects():
    return {k: (480 + (k - 2) * 96 - WHEEL_W / 2, 196, WHEEL_W, WHEEL_H) for k in range(1, 4)}


def files():
    defs = base_defs() + [ulin("steel", 0, 0, 0, 600, [(0, "#59615F"), (0.5, "#363D3C"), (1, "#181C1C")]),
                          lin("plate", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
                          lin("well", 0, 0, 0, 1, [(0, "#120C06"), (0.5, "#2A2016"), (1, "#120C06")])]
    body = [el("rect", width=CW, height=CH, fill="#0E1112")]
    for r, (y0, y1) in enumerate(((14, 120), (126, 360), (366, 586))):
        for c, (x0, x1) in enumerate(((14, 170), (176, 784), (790, 946))):
            body.append(el("rect", x=x0, y=y0, width=x1 - x0, height=y1 - y0, rx=4, fill="url(#steel)", stroke="#060808",
                           stroke_width=3))
            body.append(rim(f"M{x0 + 3} {y1 - 3} V{y0 + 3} H{x1 - 3}", 0.25, 1.5))
    x, y, w, h = PLATE
    body += [el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#plate)", stroke=C["brass_dk"], stroke_width=3,
                filter="url(#sh)"),
             el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=9, fill="none", stroke=C["brass_dk"],
                stroke_opacity=0.5, stroke_width=1.5)]
    for k, (wx, wy, ww, wh) in wheel_rects().items():
        body.append(el("rect", x=wx - 6, y=wy - 6, width=ww + 12, height=wh + 12, rx=8, fill="url(#well)"))
    # the sign of the cage beside the wheels: a little grid in a diamond, as on the catalogue card
    body += [path("M480 312 l14 14 l-14 14 l-14 -14 Z M472 326 H488 M480 318 V334", fill="none", stroke=C["ink"],
                  stroke_width=2),
             el("rect", x=430, y=420, width=100, height=22, rx=11, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2)]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def wheel():
    """One brass digit wheel (node "1".."3"); the game writes the digit in its "Text" child."""
    defs = [lin("dr", 0, 0, 0, 1, [(0, "brass_dk"), (0.18, "brass"), (0.42, "brass_hi"), (0.6, "brass_lt"), (0.85, "brass"),
                                   (1, "brass_dk")]),
            lin("face", 0, 0, 0, 1, [(0, "#D9C08A"), (0.5, "#F1E3BC"), (1, "#CBB07A")])]
    w, h = WHEEL_W, WHEEL_H
    from svgkit import svg
    body = [el("rect", x=0, y=0, width=w, height=h, rx=6, fill="url(#dr)", stroke=C["brass_dk"], stroke_width=1.5),
            path(" ".join(f"M4 {y} H{w - 4}" for y in (8, 14, 20, h - 20, h - 14, h - 8)), stroke=C["brass_dk"],
                 stroke_width=1.4, stroke_opacity=0.7),
            el("rect", x=8, y=26, width=w - 16, height=h - 52, rx=4, fill="url(#face)", stroke=C["brass_dk"], stroke_width=1),
            path(f"M9 27 H{w - 9}", stroke="#FFFFFF", stroke_width=1.2, stroke_opacity=0.6)]
    return svg(w, h, defs, body)


def file_drawer():
    x, y, w, h = FILE_DRAWER
    defs = [ulin("fdI", 0, y, 0, y + h, [(0, "#050606"), (1, "#1E2222")]),
            ulin("fdF", 0, y + h - 70, 0, y + h, [(0, "#59615F"), (1, "#262C2C")]), drop_f("sh", 3, 8, 6, 0.6)]
    body = [path(f"M{x + 30} {y} L{x + w - 30} {y} L{x + w} {y + h - 70} L{x} {y + h - 70} Z", fill="url(#fdI)",
                 stroke="#2E3335", stroke_width=6, filter="url(#sh)")]
    for k in range(5):
        yy = y + 20 + k * 30
        body.append(path(f"M{x + 40 - k * 4} {yy} H{x + w - 40 + k * 4}", stroke=C["parch_dk"], stroke_width=8,
                         stroke_opacity=0.5))
    body += [el("rect", x=x, y=y + h - 72, width=w, height=72, rx=4, fill="url(#fdF)", stroke="#060808", stroke_width=2),
             el("rect", x=x + w / 2 - 50, y=y + h - 44, width=100, height=18, rx=9, fill=C["brass"]),
             rim(f"M{x} {y + h - 72} H{x + w}", 0.4, 1.6)]
    return crop_doc(FILE_DRAWER, defs, body)


def case_file_sprite():
    x, y, w, h = CASE_FILE
    return crop_doc(CASE_FILE, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.case_file(x + w / 2, y + h / 2, 2.2, -4)], filter="url(#sh)"), star4(x + 60, y + 26, 12)])


# ---- the blotter and the stamp rack ---------------------------------------------------------------

def blotter():
    tdefs, top = oak_top(0)
    defs = base_defs() + tdefs + [lin("bl", 0, 0, 1, 1, [(0, "#2E4E3C"), (1, "#12261C")])]
    body = top + [el("rect", x=120, y=60, width=720, height=480, rx=6, fill="url(#bl)", stroke=C["brass_dk"], stroke_width=5,
                     filter="url(#sh)"),
                  el("rect", x=100, y=50, width=60, height=500, fill="#2A2016"),
                  el("rect", x=800, y=50, width=60, height=500, fill="#2A2016")]
    # a signature blotted the wrong way round, and the print of a stamp: an open door, footprints going out
    body.append(g([text_el("H CRANE", 0, 0, 40, C["ink"], hand=True, seed=9, opacity=0.8, width=3.4)],
                  transform="translate(560 200) scale(-1 1)"))
    body.append(path("M250 260 Q330 250 420 262", fill="none", stroke=C["ink"], stroke_width=3, stroke_opacity=0.45))
    sx, sy = 560, 380
    body += [circle(sx, sy, 90, fill="none", stroke=C["rose"], stroke_width=5, stroke_opacity=0.55),
             path(f"M{sx - 30} {sy + 40} V{sy - 40} H{sx + 10} V{sy + 40}", fill="none", stroke=C["rose"], stroke_width=4,
                  stroke_opacity=0.6),
             path(f"M{sx + 10} {sy - 40} L{sx + 34} {sy - 30} V{sy + 50} L{sx + 10} {sy + 40}", fill=C["rose"],
                  fill_opacity=0.35, stroke=C["rose"], stroke_width=3, stroke_opacity=0.6)]
    for k in range(4):
        fx, fy = sx + 40 + k * 16, sy + 52 + k * 6
        body.append(el("ellipse", cx=fx, cy=fy, rx=4, ry=7, fill=C["rose"], fill_opacity=0.55,
                       transform=f"rotate(-60 {fx} {fy})"))
    pdefs, pool = lamp_pool(200, 100, 600, 0.18)
    return closeup_doc(CW, CH, defs + pdefs, body + pool)


def stamps():
    wdefs, wall = plaster("lodge")
    defs = base_defs() + wdefs + [lin("rack", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")]),
                                  lin("hnd", 0, 0, 1, 0, [(0, "#3A2A1C"), (0.4, "#6E583C"), (1, "#1E160E")])]
    body = wall + [el("rect", x=120, y=60, width=720, height=470, rx=8, fill="url(#rack)", filter="url(#sh)"),
                   rim("M122 528 V62 H838", 0.4, 2)]
    for r in range(2):
        for c in range(5):
            x, y = 200 + c * 140, 110 + r * 220
            date = (r, c) == (1, 2)
            body += [el("rect", x=x - 18, y=y, width=36, height=90, rx=12, fill="url(#hnd)", stroke="#0A0806", stroke_width=1.5),
                     el("rect", x=x - 44, y=y + 90, width=88, height=26, rx=4, fill="#2A2A24", stroke="#0A0806", stroke_width=1.5),
                     el("rect", x=x - 42, y=y + 116, width=84, height=18, fill=C["rose_dk"] if date else "#141410")]
            if date:
                body += [el("rect", x=x - 70, y=y + 140, width=140, height=44, rx=4, fill=C["parch"], fill_opacity=0.85,
                            stroke=C["sepia"], stroke_width=1.5),
                         text_el("24 12 1999", x, y + 172, 20, C["rose"], anchor="middle", width=2.4, spacing=1.1)]
    body.append(star4(480, 346, 12))
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def register_sprites():
    lay.add("s2_guizi1", "socket/click and socket/itemRoot/g3_crank", SOCKET, "closeup", "game3/obj/cu_s2_crank_fitted")
    lay.add("s2_guizi1", "rolled (the shelves rolled apart, full close-up)", ROLLED, "closeup", "game3/obj/cu_s2_rolled")
    lay.add("s2_guizi1", "socketGlint (the hub's glint; marks socket/click)", glint_rect(*HUB_GLINT), "closeup",
            "game3/obj/cu_s2_socket_glint")
    lay.add("s2_guizi2", "ladder/click (the rolling ladder)", LADDER, "closeup")
    lay.add("s2_guizi2", "shelf (the top shelf picture)", SHELF, "closeup", "game3/obj/cu_s2_shelf")
    lay.add("s2_guizi2", "shelf/mask/item (switch handle)", HANDLE, "closeup", "game3/obj/cu_s2_handle")
    lay.add("s3_guizi1", "wheels (lock plate)", PLATE, "closeup")
    lay.add("s3_guizi1", "wheelsGlint (the lock plate's glint; marks wheels)", glint_rect(*PLATE_GLINT), "closeup",
            "game3/obj/cu_s3_wheels_glint")
    for k, r in wheel_rects().items():
        lay.add("s3_guizi1", f"wheels/{k} (digit in wheels/{k}/Text, 40 px ink)", r, "closeup", "game3/obj/pz_wheel")
    lay.add("s3_guizi1", "drawer (open drawer picture)", FILE_DRAWER, "closeup", "game3/obj/cu_s3_file_drawer")
    lay.add("s3_guizi1", "drawer/mask/item (Ada's case file)", CASE_FILE, "closeup", "game3/obj/cu_s3_case_file")
    lay.add("s3_guizi1", "read (the empty drawer)", FILE_DRAWER, "closeup")


SPRITES = {
    "game3/look/s2_crank": crank_hub,
    "game3/obj/cu_s2_crank_fitted": crank_fitted,
    "game3/obj/cu_s2_rolled": rolled,
    "game3/look/s2_ladder": ladder,
    "game3/obj/cu_s2_shelf": shelf,
    "game3/obj/cu_s2_handle": handle_sprite,
    "game3/look/s3_files": files,
    "game3/obj/pz_wheel": wheel,
    "game3/obj/cu_s3_file_drawer": file_drawer,
    "game3/obj/cu_s3_case_file": case_file_sprite,
    "game3/look/s3_blotter": blotter,
    "game3/look/s3_stamps": stamps,
    "game3/obj/cu_s2_socket_glint": lambda: glint_doc(*HUB_GLINT),
    "game3/obj/cu_s3_wheels_glint": lambda: glint_doc(*PLATE_GLINT),
}
