"""Close-ups of the poison cupboard wall (960 x 600): the cupboard's brass keypad and what stands behind its
doors, Bed 7's dose chart, and the drug scale with its weights box and tare drawer."""

import l4_items
import l4_layout as lay
from kit.base import keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW
from kit.dispensary_bottles import GLASS, bottle
from l2_cu_kit import plate, well
from l3_cu_kit import glint_doc, glint_rect
from l4_cu_kit import cut, oak, plaster_tiles, steel, view
from l4_marks import drop, emblem
from strokefont import text_el
from svgkit import C, circle, el, lin, path


def _bottle_defs():
    return [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]


# ---- the keypad --------------------------------------------------------------------------------

KEYPAD = (310, 96, 340, 440)
DISPLAY = (340, 120, 280, 70)
KEY_W, KEY_H = 76, 62
KEY_ROWS = [["7", "8", "9"], ["4", "5", "6"], ["1", "2", "3"], ["C", "0", ""]]
INSIDE = (40, 30, 880, 540)
OFFICE_KEY = (410, 250, 140, 140)
KEYPAD_GLINT = (332, 118, 14)


def key_rect(name):
    for r, row in enumerate(KEY_ROWS):
        if name in row:
            c = row.index(name)
            return (346 + c * (KEY_W + 16), 214 + r * (KEY_H + 14), KEY_W, KEY_H)
    raise KeyError(name)


def _doors():
    ddefs, left = steel(60, 30, 416, 540, "pcL")
    rdefs, right = steel(484, 30, 416, 540, "pcR")
    body = [el("rect", width=CW, height=CH, fill="#0E1614")] + left + right
    body += [el("rect", x=80 + k * 420, y=50, width=376, height=500, rx=4, fill="none", stroke="#0A0C0C", stroke_width=2)
             for k in (0, 1)]
    body += [el("rect", x=420, y=40, width=120, height=26, rx=3, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2),
             path("M470 46 l20 14 m0 -14 l-20 14", stroke=C["bone"], stroke_width=3, stroke_linecap="round")]
    return ddefs + rdefs, body


def cupboard():
    defs, body = _doors()
    x, y, w, h = KEYPAD
    body += plate(x, y, w, h, 16)
    dx, dy, dw, dh = DISPLAY
    body += well(dx, dy, dw, dh, 8)
    body.append(el("rect", x=dx + 6, y=dy + 6, width=dw - 12, height=dh - 12, rx=5, fill=C["parch"], fill_opacity=0.85))
    for row in KEY_ROWS:
        for name in row:
            if not name:
                continue
            kx, ky, kw, kh = key_rect(name)
            face = C["rose"] if name == "C" else C["bone"]
            body += [el("rect", x=kx + 2, y=ky + 5, width=kw, height=kh, rx=12, fill="#000000", fill_opacity=0.45),
                     el("rect", x=kx, y=ky, width=kw, height=kh, rx=12, fill=face, stroke=C["brass_dk"], stroke_width=2),
                     rim(f"M{kx + 4} {ky + kh - 10} V{ky + 6} H{kx + kw - 10}", 0.6, 2, "#FFFFFF")]
            if name == "C":
                body.append(path(f"M{kx + 26} {ky + 20} l24 22 m0 -22 l-24 22", stroke=C["bone"], stroke_width=4,
                                 stroke_linecap="round"))
            else:
                body.append(text_el(name, kx + kw / 2, ky + kh / 2 + 13, 30, C["ink"], anchor="middle", width=3.4))
    body.append(drop(x + w - 46, y + h - 24, 20, C["ink"]))
    return defs, body


def inside():
    defs, body = _doors()
    defs = defs + _bottle_defs() + [ulin("pcIn", 0, 60, 0, 560, [(0, "#030404"), (1, "#141A19")])]
    body = [el("rect", width=CW, height=CH, fill="#0E1614"),
            el("rect", x=70, y=40, width=820, height=520, fill="url(#pcIn)", stroke="#0A0C0C", stroke_width=3)]
    for y, s in ((220, 360), (390, 380), (550, 400)):
        body += [el("rect", x=70, y=y, width=820, height=14, fill="#2A3031", stroke="#0A0C0C", stroke_width=1.5),
                 rim(f"M70 {y + 1} H890", 0.25, 1.2)]
        for k in range(6):
            if y == 390 and k in (2, 3):
                continue
            kind = "green" if (k + y // 10) % 3 else "cobalt"
            body += bottle(130 + k * 140, y, s, kind, "cross" if kind == "green" else "plain", 0.9 + 0.1 * (k % 2))
    # the hook the office key hangs from
    body += [path("M480 240 q0 -14 12 -14", fill="none", stroke=C["iron_lt"], stroke_width=4), circle(480, 226, 4, fill=C["iron"])]
    # the doors swung out to either side
    body += [path("M70 40 L24 10 L24 590 L70 560 Z", fill="#2A3031", stroke="#0A0C0C", stroke_width=2),
             path("M890 40 L936 10 L936 590 L890 560 Z", fill="#1A1F1E", stroke="#0A0C0C", stroke_width=2)]
    return defs, body


# ---- the dose chart ----------------------------------------------------------------------------

ROWS = [("20 · 12", 12), ("21 · 12", 24), ("22 · 12", 48), ("23 · 12", 96), ("24 · 12", None)]


def chart():
    wdefs, wall = plaster_tiles(560, 21)
    defs = wdefs + [lin("dcC", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")])]
    body = list(wall)
    x, y, w, h = 150, 40, 660, 520
    body += [el("rect", x=x + 10, y=y + 14, width=w, height=h, rx=6, fill="#000000", fill_opacity=0.5, filter="url(#bl6)"),
             el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#dcC)", stroke=C["sepia"], stroke_width=2),
             circle(x + w / 2, y + 16, 8, fill="url(#kb)")]
    # the bed's number in its box, the firm's emblem beside it
    body += [el("rect", x=x + 40, y=y + 40, width=70, height=70, fill="none", stroke=C["ink"], stroke_width=3),
             text_el("7", x + 75, y + 96, 50, C["ink"], anchor="middle", width=5),
             emblem(x + w - 80, y + 76, 36, C["sepia"])]
    for k, (date, dose) in enumerate(ROWS):
        ry = y + 160 + k * 66
        body += [path(f"M{x + 30} {ry - 40} H{x + w - 30}", stroke=C["sepia"], stroke_width=1.4, stroke_opacity=0.6),
                 text_el(date, x + 50, ry, 28, C["ink"], width=2.8, hand=True, seed=k + 3),
                 path(f"M{x + 250} {ry - 12} H{x + 320} m-14 -10 l14 10 l-14 10", fill="none", stroke=C["sepia"], stroke_width=2.4)]
        if dose is None:
            body += [el("rect", x=x + 360, y=ry - 40, width=110, height=50, fill="none", stroke=C["ink"], stroke_width=2.4)]
        else:
            body.append(text_el(str(dose), x + 360, ry, 34, C["ink"], width=3.2, hand=True, seed=dose))
        body.append(drop(x + 480, ry - 14, 30, C["ink"], C["moon_dk"]))
    # the cupboard's keypad drawn small in the corner, the same drop beside it
    kx, ky = x + w - 130, y + h - 150
    body += [el("rect", x=kx, y=ky, width=100, height=130, rx=8, fill="none", stroke=C["sepia"], stroke_width=2)]
    body += [el("rect", x=kx + 12 + c * 27, y=ky + 36 + r * 23, width=20, height=16, rx=4, fill="none", stroke=C["sepia"],
                stroke_width=1.4) for r in range(4) for c in range(3)]
    body += [el("rect", x=kx + 12, y=ky + 10, width=76, height=18, rx=3, fill="none", stroke=C["sepia"], stroke_width=1.4),
             drop(kx + 50, ky - 24, 24, C["ink"], C["moon_dk"])]
    return defs, body


# ---- the drug scale ----------------------------------------------------------------------------

BOX = (70, 330, 260, 170)
PAN = (600, 110, 240, 170)
SCALE = (360, 40, 540, 400)
DRAWER = (430, 430, 360, 150)
LOCKER_KEY = (545, 455, 120, 120)


def _scale(tilt, weight):
    """The scales on the table: the beam `tilt` (1 down on the left, -1 down on the right), a weight in the
    right pan when `weight`."""
    cx, top = 620, 120
    t = tilt * 60
    out = [el("rect", x=470, y=400, width=300, height=40, rx=6, fill="#2A1E12", stroke=C["brass_dk"], stroke_width=2),
           el("rect", x=604, y=top, width=32, height=290, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
           path(f"M{cx - 200} {top + t} L{cx + 200} {top - t}", stroke=C["brass_dk"], stroke_width=16, stroke_linecap="round"),
           path(f"M{cx - 200} {top + t} L{cx + 200} {top - t}", stroke=C["brass_lt"], stroke_width=10, stroke_linecap="round"),
           circle(cx, top, 18, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
           path(f"M{cx} {top - 60} L{cx} {top - 14}", stroke=C["brass_lt"], stroke_width=6),
           path(f"M{cx - 8} {top - 60} L{cx + 8} {top - 60}", stroke=C["brass_dk"], stroke_width=4)]
    for side, dy in ((-1, t), (1, -t)):
        px, py = cx + side * 200, top + dy
        pan_y = py + 150
        out += [path(f"M{px} {py} L{px - 90} {pan_y} M{px} {py} L{px + 90} {pan_y}", stroke=C["brass_lt"], stroke_width=2.4,
                     stroke_dasharray="6 3"),
                path(f"M{px - 110} {pan_y} Q{px} {pan_y + 60} {px + 110} {pan_y} Z", fill="url(#pan)", stroke=C["brass_dk"],
                     stroke_width=2.4, filter="url(#sh)"),
                rim(f"M{px - 100} {pan_y + 4} Q{px - 60} {pan_y + 30} {px} {pan_y + 32}", 0.5, 2, C["brass_hi"])]
        if side < 0 and tilt > 0:
            out += [el("rect", x=px - 40, y=pan_y - 30, width=80, height=34, rx=6, fill=C["iron"], stroke=C["iron_dk"], stroke_width=2)]
        if side > 0 and weight:
            out += [path(f"M{px - 34} {pan_y - 6} L{px + 34} {pan_y - 6} L{px + 30} {pan_y - 48} L{px - 30} {pan_y - 48} Z",
                         fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
                    circle(px, pan_y - 58, 12, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.6)]
        if side < 0 and tilt < 0:
            out += [el("rect", x=px - 40, y=pan_y - 30, width=80, height=34, rx=6, fill=C["iron"], stroke=C["iron_dk"], stroke_width=2)]
    if tilt > 0:
        out.append(star4(cx + 200, top - t + 150, 14))
    return out


def scale(state="shut"):
    """`state`: "shut" (the box shut, the right pan high), "weights" (the box open), "tipped" (the weight on the
    pan, the beam down), "drawer" (the tare drawer out)."""
    wdefs, wall = plaster_tiles(260, 31)
    tdefs, top = oak(440, 600)
    defs = wdefs + tdefs + [urad("pan", 560, 240, 180, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]),
                            ulin("wbx", 0, 330, 0, 500, [(0, "#4E3A26"), (1, "#1E160E")]),
                            ulin("vel", 0, 360, 0, 480, [(0, "#5E2A2D"), (1, "#2A1214")])]
    body = wall + top
    bx, by, bw, bh = BOX
    if state == "shut":
        body += [el("rect", x=bx, y=by + 40, width=bw, height=bh - 40, rx=6, fill="url(#wbx)", stroke="#0E0A06", stroke_width=2),
                 el("rect", x=bx - 6, y=by + 20, width=bw + 12, height=34, rx=6, fill="#5E4830", stroke="#0E0A06", stroke_width=2),
                 el("rect", x=bx + bw / 2 - 20, y=by + 48, width=40, height=14, rx=3, fill="url(#brass)"),
                 star4(bx + bw / 2 + 16, by + 50, 12)]
    else:
        body += [el("rect", x=bx, y=by + 40, width=bw, height=bh - 40, rx=6, fill="url(#wbx)", stroke="#0E0A06", stroke_width=2),
                 el("rect", x=bx + 14, y=by + 52, width=bw - 28, height=bh - 70, rx=4, fill="url(#vel)"),
                 path(f"M{bx - 6} {by + 40} L{bx + 20} {by - 50} L{bx + bw + 20} {by - 50} L{bx + bw + 6} {by + 40} Z", fill="#3A2C1E",
                      stroke="#0E0A06", stroke_width=2)]
        for k in range(4):
            hx = bx + 40 + k * 56
            body.append(el("ellipse", cx=hx, cy=by + 100, rx=18, ry=10, fill="#1A0A0C"))
        if state == "weights":
            body += [path(f"M{bx + 150} {by + 96} h36 l-3 -30 h-30 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.6),
                     circle(bx + 168, by + 60, 8, fill="url(#kb)"), star4(bx + 186, by + 62, 12)]
    body += [el("rect", x=440, y=438, width=340, height=130, rx=6, fill="#2E2218", stroke="#0E0A06", stroke_width=2)]
    if state == "drawer":
        body += [path("M430 560 L790 560 L830 600 L390 600 Z", fill="#1A120A", stroke="#0E0A06", stroke_width=2),
                 el("rect", x=420, y=520, width=380, height=60, rx=6, fill="#4A3826", stroke="#0E0A06", stroke_width=2)]
    else:
        body += [el("rect", x=560, y=490, width=100, height=16, rx=6, fill="url(#brass)"), keyhole(610, 470, 7)]
    body += _scale(-1 if state in ("tipped", "drawer") else 1, state in ("tipped", "drawer"))
    return defs, body


def register_sprites():
    lay.add("s2_guizi1", "keypad (the brass keypad)", KEYPAD, "closeup")
    lay.add("s2_guizi1", "keypadGlint (the keypad's glint; marks the keypad)", glint_rect(*KEYPAD_GLINT), "closeup",
            "game4/obj/s2_guizi1_keypadGlint")
    lay.add("s2_guizi1", "keypad/InputText (the window of figures; the game writes the digits)", DISPLAY, "closeup")
    lay.add("s2_guizi1", "keypad/ReSetBtn (the clear key)", key_rect("C"), "closeup")
    for d in "0123456789":
        lay.add("s2_guizi1", f"keypad/keys/{d} (key {d})", key_rect(d), "closeup")
    lay.add("s2_guizi1", "inside (the cupboard open: poison bottles)", INSIDE, "closeup", "game4/obj/s2_guizi1_inside")
    lay.add("s2_guizi1", "inside/mask/item (the office key on its hook)", OFFICE_KEY, "closeup", "game4/obj/s2_guizi1_inside_mask_item")
    lay.add("s2_guizi3", "box/click (the weights box, shut)", BOX, "closeup")
    lay.add("s2_guizi3", "weights (the box open, one brass weight in it)", BOX, "closeup", "game4/obj/s2_guizi3_weights")
    lay.add("s2_guizi3", "pan/click (the empty pan riding high)", PAN, "closeup")
    lay.add("s2_guizi3", "tipped (the weight on the pan, the beam down)", SCALE, "closeup", "game4/obj/s2_guizi3_tipped")
    lay.add("s2_guizi3", "drawer (the tare drawer open)", DRAWER, "closeup", "game4/obj/s2_guizi3_drawer")
    lay.add("s2_guizi3", "drawer/mask/item (Agnes's locker key)", LOCKER_KEY, "closeup", "game4/obj/s2_guizi3_drawer_mask_item")


SPRITES = {
    "game4/look/s2_guizi1": lambda: view(cupboard()),
    "game4/obj/s2_guizi1_keypadGlint": lambda: glint_doc(*KEYPAD_GLINT),
    "game4/obj/s2_guizi1_inside": lambda: cut(INSIDE, inside()),
    "game4/obj/s2_guizi1_inside_mask_item": l4_items.placed("g4_officekey", OFFICE_KEY),
    "game4/look/s2_guizi2": lambda: view(chart()),
    "game4/look/s2_guizi3": lambda: view(scale()),
    "game4/obj/s2_guizi3_weights": lambda: cut(BOX, scale("weights")),
    "game4/obj/s2_guizi3_tipped": lambda: cut(SCALE, scale("tipped")),
    "game4/obj/s2_guizi3_drawer": lambda: cut(DRAWER, scale("drawer")),
    "game4/obj/s2_guizi3_drawer_mask_item": l4_items.placed("g4_lockerkey", LOCKER_KEY),
}
