"""Close-ups of the compounding room (960 x 600): the pill press with its empty lever socket, the scrambled die
plate and the hopper; the dumb-waiter's hatch and what its car brings back up; the pill under the lens."""

import l4_items
import l4_layout as lay
from kit.base import crop_doc, keyhole, rim, star4, ulin, urad
from kit.closeup import base_defs
from kit.dispensary_bottles import GLASS, bottle
from l2_cu_kit import plate
from l3_cu_kit import glint_doc, glint_rect
from l4_cu_kit import cut, oak, plaster_tiles, view
from l4_marks import emblem
from svgkit import C, circle, el, g, lin, path

# ---- the pill press ----------------------------------------------------------------------------

CELL, GAP = 88, 6
DIE_X, DIE_Y = 392, 300
SOCKET = (610, 100, 170, 150)
SOCKET_GLINT = (672, 150, 14)
HATCH_GLINT = (504, 440, 12)
LEVER = (600, 10, 330, 250)
HOPPER = (150, 80, 190, 190)
LIFT_KEY = (175, 110, 140, 140)
TRAY = (140, 60, 660, 530)
LIFT = (140, 20, 760, 570)


def cell(k):
    """Tile position k (1..9, left to right, top to bottom) of the die plate."""
    r, c = divmod(k - 1, 3)
    return (DIE_X + c * (CELL + GAP), DIE_Y + r * (CELL + GAP), CELL, CELL)


def _die_face(struck):
    """The die plate's face: the firm's emblem cut in steel across the nine tiles."""
    size = 3 * CELL + 2 * GAP
    cx, cy = DIE_X + size / 2, DIE_Y + size / 2
    out = [el("rect", x=DIE_X, y=DIE_Y, width=size, height=size, fill="url(#dieS)")]
    out.append(g([emblem(cx, cy, size * 0.42, "#0A0C0C", "#2E3335", 12)], transform="translate(3 4)", opacity=0.7))
    out.append(emblem(cx, cy, size * 0.42, C["bone"], "#3A4042", 8))
    if struck:
        out += [el("ellipse", cx=cx + 150, cy=cy + 120, rx=26, ry=9, fill=C["bone"], stroke=C["sepia"], stroke_width=1.2)]
    return out


# the tile each position shows when the plate is first seen (the puzzle's starting order)
START = [3, 6, 9, 1, 5, 7, 2, 8, 4]


def _die_scrambled():
    """The nine tiles in their starting order: position k shows tile START[k - 1]."""
    defs, out = [], []
    for k in range(1, 10):
        x, y, w, h = cell(k)
        tx, ty, _, _ = cell(START[k - 1])
        defs.append(f'<clipPath id="dc{k}"><rect x="{x}" y="{y}" width="{w}" height="{h}"/></clipPath>')
        out.append(g([g(_die_face(False) + _tile_edge(START[k - 1]), transform=f"translate({x - tx} {y - ty})")],
                     clip_path=f"url(#dc{k})"))
    return defs, out


def _tile_edge(k):
    x, y, w, h = cell(k)
    return [el("rect", x=x + 1, y=y + 1, width=w - 2, height=h - 2, rx=4, fill="none", stroke=C["iron_dk"], stroke_width=3),
            rim(f"M{x + 3} {y + h - 6} V{y + 3} H{x + w - 6}", 0.45, 1.6)]


def press(lever, struck, hopper_open):
    wdefs, wall = plaster_tiles(250, 41)
    tdefs, top = oak(560, 600)
    defs = wdefs + tdefs + [lin("ppF", 0, 0, 1, 1, [(0, "#6A7072"), (0.5, "#34393B"), (1, "#121516")]),
                            lin("dieS", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#3A4042"), (1, "#1A1E1F")])]
    body = wall + top
    # the frame: two columns over the die plate and a head carrying the screw
    body += [g([path("M300 580 L300 60 Q300 30 330 30 L630 30 Q660 30 660 60 L660 580 L620 580 L620 110 L340 110 L340 580 Z",
                     fill="url(#ppF)", stroke="#0A0C0C", stroke_width=3)], filter="url(#sh)"),
             path("M302 578 L302 62 Q302 34 330 34 L628 34", fill="none", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35),
             el("rect", x=462, y=110, width=36, height=140 if not struck else 170, fill=C["iron_lt"], stroke="#0A0C0C",
                stroke_width=2),
             path(" ".join(f"M466 {120 + k * 16} l28 8" for k in range(7)), stroke=C["iron_dk"], stroke_width=2),
             el("rect", x=430, y=248 if not struck else 278, width=100, height=26, rx=4, fill=C["iron"], stroke="#0A0C0C",
                stroke_width=2)]
    size = 3 * CELL + 2 * GAP
    body.append(el("rect", x=DIE_X - 14, y=DIE_Y - 14, width=size + 28, height=size + 28, rx=6, fill=C["iron_dk"], stroke="#0A0C0C",
                   stroke_width=2))
    if struck:
        body += _die_face(True)
    else:
        cdefs, tiles = _die_scrambled()
        defs += cdefs
        body += tiles
    # the socket at the head's right end: a brass collar with nothing in it, or the lever standing in it
    body += [circle(695, 175, 44, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
             circle(695, 175, 20, fill="#0A0806")]
    if lever:
        body += [path("M695 175 L900 40", stroke=C["iron_dk"], stroke_width=26, stroke_linecap="round"),
                 path("M695 175 L900 40", stroke=C["iron"], stroke_width=18, stroke_linecap="round"),
                 circle(904, 38, 26, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
                 rim("M700 166 L896 36", 0.35, 2)]
    # the hopper on its bracket, its lid down or lifted on a key lodged inside
    hx, hy, hw, hh = HOPPER
    body += [path(f"M{hx + 20} {hy + 40} L{hx + hw - 20} {hy + 40} L{hx + hw / 2 + 30} {hy + hh} L{hx + hw / 2 - 30} {hy + hh} Z",
                  fill="url(#ppF)", stroke="#0A0C0C", stroke_width=2),
             path(f"M{hx + hw / 2} {hy + hh} L{hx + hw / 2 + 110} {hy + hh + 30}", stroke=C["iron_dk"], stroke_width=10)]
    if hopper_open:
        body += [path(f"M{hx + 20} {hy + 40} L{hx + 40} {hy - 40} L{hx + hw - 40} {hy - 40} L{hx + hw - 20} {hy + 40}", fill="#2E3335",
                      stroke="#0A0C0C", stroke_width=2),
                 el("ellipse", cx=hx + hw / 2, cy=hy + 44, rx=hw / 2 - 22, ry=10, fill="#050606")]
    else:
        body += [el("ellipse", cx=hx + hw / 2, cy=hy + 40, rx=hw / 2 - 16, ry=14, fill=C["iron"], stroke="#0A0C0C", stroke_width=2)]
    return defs, body


def tile(k):
    """Tile k of the solved emblem, cut from the die plate's face."""
    def make():
        x, y, w, h = cell(k)
        defs = [lin("dieS", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#3A4042"), (1, "#1A1E1F")])]
        return crop_doc((x, y, w, h), base_defs() + defs, _die_face(False) + _tile_edge(k))
    return make


# ---- the dumb-waiter ---------------------------------------------------------------------------

HATCH_LOCK = (420, 390, 120, 150)


def lift(state):
    """`state`: "shut", "rope" (the hatch open on the empty shaft, the pull rope beside it), "tray" (the car
    come up with its empty tray), "up1".."up3" (what comes back up)."""
    wdefs, wall = plaster_tiles(520, 42)
    defs = wdefs + [ulin("dwW", 0, 60, 0, 540, [(0, "#5E4830"), (1, "#1E160E")]),
                    ulin("dwShaft", 0, 60, 0, 580, [(0, "#000000"), (1, "#120E08")]),
                    urad("dwFrost", 480, 320, 360, [(0, "bone", 0.75), (0.6, "moon", 0.5), (1, "moon_mid", 0.25)])] + \
        [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]
    body = wall + [el("rect", x=150, y=50, width=660, height=530, rx=8, fill="#2A1E12", stroke="#0E0A06", stroke_width=4)]
    rope = [path("M850 40 L850 590", stroke=C["parch_dk"], stroke_width=6, stroke_dasharray="8 3"),
            circle(850, 40, 16, fill=C["iron"], stroke="#0A0C0C", stroke_width=2)]
    if state == "shut":
        body += [el("rect", x=190, y=90, width=580, height=470, fill="url(#dwW)", stroke="#0E0A06", stroke_width=2),
                 path(" ".join(f"M190 {90 + k * 78} H770" for k in range(1, 6)), stroke="#0E0A06", stroke_width=2),
                 rim("M192 92 H768", 0.35, 2)]
        body += plate(430, 400, 100, 130, 12) + [keyhole(480, 450, 12)] + rope
        return defs, body
    body += [el("rect", x=190, y=90, width=580, height=470, fill="url(#dwShaft)"),
             el("rect", x=190, y=20, width=580, height=70, fill="url(#dwW)", stroke="#0E0A06", stroke_width=2),
             path("M250 90 L250 560 M710 90 L710 560", stroke=C["iron_dk"], stroke_width=6)]
    if state == "rope":
        body += rope + [el("ellipse", cx=850, cy=520, rx=18, ry=40, fill="none", stroke=C["parch_dk"], stroke_width=6),
                        star4(836, 470, 16)]
        return defs, body
    body += [path("M250 120 L250 430 M710 120 L710 430", stroke=C["parch_dk"], stroke_width=4, stroke_dasharray="8 3"),
             path("M210 430 L750 430 L770 520 L190 520 Z", fill="#3A2C1E", stroke="#0E0A06", stroke_width=2),
             rim("M210 430 H750", 0.4, 2)] + rope
    if state == "tray":
        body.append(star4(470, 440, 14))

    if state in ("up1", "up2", "up3"):
        kind = {"up1": "somnol", "up2": "somnol", "up3": "empty"}[state]
        label = {"up1": "sun", "up2": "moon", "up3": "moon"}[state]
        body += bottle(380, 470, 900, kind, label)
        if state == "up1":
            body += [path("M520 468 Q540 420 560 380", fill="none", stroke="#4F7A5A", stroke_width=4),
                     *[circle(560 + dx, 376 + dy, 9, fill=C["bone"], stroke=C["parch_dk"], stroke_width=1.2)
                       for dx, dy in ((0, 0), (-14, 6), (14, 6), (-8, -12), (8, -12))]]
        if state == "up3":
            body += [el("ellipse", cx=380, cy=380, rx=50, ry=34, fill=C["bone"], fill_opacity=0.9)]
        if state == "up2":
            # the car come up white with frost: rime over everything, ice along the jar's edges
            body += [el("rect", x=190, y=90, width=580, height=470, fill="url(#dwFrost)"),
                     path("M312 300 L312 460 M448 300 L448 460 M330 214 Q380 200 430 214", fill="none", stroke="#FFFFFF",
                          stroke_width=6, stroke_opacity=0.7, stroke_linecap="round", filter="url(#bl2)"),
                     path(" ".join(f"M{210 + k * 37} 430 l8 -14 l8 14" for k in range(15)), fill="none", stroke=C["bone"],
                          stroke_width=2, stroke_opacity=0.8),
                     path("M210 430 H750 M250 120 V430 M710 120 V430", stroke=C["bone"], stroke_width=5, stroke_opacity=0.6)]
    return defs, body


# ---- the mortar bench --------------------------------------------------------------------------

def mortar_bench():
    wdefs, wall = plaster_tiles(260, 43)
    tdefs, top = oak(300, 600)
    defs = wdefs + tdefs + [urad("lensG", 520, 300, 200, [(0, "moon", 0.25), (0.8, "moon", 0.08), (1, "moon", 0.3)]),
                            lin("moS", 0, 0, 1, 0, [(0, "#8D9496"), (0.5, "#5B6163"), (1, "#2E3335")])]
    body = wall + top
    body += [path("M80 420 Q80 520 180 520 Q280 520 280 420 Z", fill="url(#moS)", stroke="#1A1E1F", stroke_width=2),
             el("ellipse", cx=180, cy=420, rx=100, ry=22, fill="#1A1E1F"),
             path("M150 420 L280 260", stroke="#8D9496", stroke_width=22, stroke_linecap="round")]
    # the lens on its brass arm, the pill under it magnified: the emblem struck on its face
    body += [path("M760 560 L760 240 L640 160", fill="none", stroke="url(#brass)", stroke_width=12),
             el("ellipse", cx=760, cy=562, rx=70, ry=16, fill="url(#brass)"),
             el("ellipse", cx=520, cy=430, rx=170, ry=40, fill="#000000", fill_opacity=0.4, filter="url(#bl6)"),
             circle(520, 300, 190, fill="url(#lensG)", stroke="url(#brass)", stroke_width=16, filter="url(#sh)"),
             circle(520, 310, 120, fill=C["bone"], stroke=C["parch_dk"], stroke_width=3),
             emblem(520, 310, 90, C["parch_dk"], None, 6),
             path("M380 220 Q400 160 470 140", fill="none", stroke="#FFFFFF", stroke_width=5, stroke_opacity=0.5)]
    return defs, body


def register_sprites():
    lay.add("s3_guizi1", "socket/click and socket/itemRoot/g4_handle", SOCKET, "closeup", "game4/obj/s3_guizi1_socket_itemRoot_g4_handle")
    lay.add("s3_guizi1", "socketGlint (the empty socket's glint; marks socket/click)", glint_rect(*SOCKET_GLINT), "closeup",
            "game4/obj/s3_guizi1_socketGlint")
    lay.add("s3_guizi1", "lever (the lever standing in its socket)", LEVER, "closeup", "game4/obj/s3_guizi1_lever")
    for k in range(1, 10):
        lay.add("s3_guizi1", f"die/{k} (tile position {k} of the die plate)", cell(k), "closeup", f"game4/obj/die_{START[k - 1]}",
                f"starts showing tile {START[k - 1]}; die_n is tile n of the whole emblem, left to right, top to bottom")
    lay.add("s3_guizi1", "tray (the hopper open, the ram down on the struck die)", TRAY, "closeup", "game4/obj/s3_guizi1_tray")
    lay.add("s3_guizi1", "tray/mask/item (the dumb-waiter key)", LIFT_KEY, "closeup", "game4/obj/s3_guizi1_tray_mask_item")
    lay.add("s3_guizi2", "hatch/click and hatch/itemRoot/g4_liftkey", HATCH_LOCK, "closeup", "game4/obj/s3_guizi2_hatch_itemRoot_g4_liftkey")
    lay.add("s3_guizi2", "hatchGlint (the hatch lock's glint; marks hatch/click)", glint_rect(*HATCH_GLINT), "closeup",
            "game4/obj/s3_guizi2_hatchGlint")
    lay.add("s3_guizi2", "rope (the hatch open on the empty shaft, the pull rope beside it)", LIFT, "closeup",
            "game4/obj/s3_guizi2_rope")
    lay.add("s3_guizi2", "tray (the car come up with its empty tray)", LIFT, "closeup", "game4/obj/s3_guizi2_tray")
    for k in (1, 2, 3):
        lay.add("s3_guizi2", f"up{k} (what the car brings back up)", LIFT, "closeup", f"game4/obj/s3_guizi2_up{k}")


def _key_in(rect, cx, cy):
    defs = [lin("kiB", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (1, "brass_dk")])]
    return crop_doc(rect, base_defs() + defs,
                    [g([el("rect", x=cx - 7, y=cy - 6, width=14, height=50, rx=5, fill=C["iron_lt"], stroke=C["iron_dk"],
                           stroke_width=1.6),
                        circle(cx - 11, cy + 62, 12, fill="none", stroke=C["iron_lt"], stroke_width=8),
                        circle(cx + 11, cy + 62, 12, fill="none", stroke=C["iron_lt"], stroke_width=8),
                        circle(cx, cy + 80, 12, fill="none", stroke=C["iron_lt"], stroke_width=8)], filter="url(#sh)"),
                     star4(cx - 22, cy + 50, 12)])


SPRITES = {
    "game4/look/s3_guizi1": lambda: view(press(False, False, False)),
    "game4/obj/s3_guizi1_socket_itemRoot_g4_handle": lambda: cut(SOCKET, press(True, False, False)),
    "game4/obj/s3_guizi1_socketGlint": lambda: glint_doc(*SOCKET_GLINT),
    "game4/obj/s3_guizi2_hatchGlint": lambda: glint_doc(*HATCH_GLINT),
    "game4/obj/s3_guizi1_lever": lambda: cut(LEVER, press(True, False, False)),
    **{f"game4/obj/die_{k}": tile(k) for k in range(1, 10)},
    "game4/obj/s3_guizi1_tray": lambda: cut(TRAY, press(True, True, True)),
    "game4/obj/s3_guizi1_tray_mask_item": l4_items.placed("g4_liftkey", LIFT_KEY),
    "game4/look/s3_guizi2": lambda: view(lift("shut")),
    "game4/obj/s3_guizi2_hatch_itemRoot_g4_liftkey": lambda: _key_in(HATCH_LOCK, 480, 450),
    "game4/obj/s3_guizi2_rope": lambda: cut(LIFT, lift("rope")),
    "game4/obj/s3_guizi2_tray": lambda: cut(LIFT, lift("tray")),
    **{f"game4/obj/s3_guizi2_up{k}": (lambda k=k: cut(LIFT, lift(f"up{k}"))) for k in (1, 2, 3)},
    "game4/look/s3_guizi3": lambda: view(mortar_bench()),
}
