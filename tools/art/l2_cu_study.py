"""Close-ups of the study (scene 1): the desk with its drawer and lamp, the fuse board, the stair door,
the atlas, the bookcase catch, and the torn memo slip the bar opens."""

import l2_items as items
import l2_layout as lay
from kit.base import crop_doc, keyhole, knob, rim, star4, urad
from kit.closeup import base_defs
from l2_cu_kit import backdrop, doc, item_sprite, plate, wainscot, warm, well
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, svg

# ---- the desk (guiziContl: drawer, inside, lamp, glow) -----------------------------------------

DRAWER_FRONT = (300, 380, 360, 120)
DRAWER_OPEN = (240, 300, 480, 270)
COMPASS = (330, 360, 110, 110)
NOTE = (500, 350, 120, 120)
LAMP = (90, 60, 240, 330)
CHAIN = (240, 200, 60, 130)


def _lamp(lit):
    x, y = 200, 140
    out = [el("ellipse", cx=x, cy=380, rx=70, ry=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
           path(f"M{x} 376 L{x} 190", stroke=C["brass"], stroke_width=9),
           path(f"M{x - 110} {y + 60} Q{x} {y - 50} {x + 110} {y + 60} Z", fill="url(#shade)", stroke=C["brass_dk"],
                stroke_width=2.5, filter="url(#sh)"),
           rim(f"M{x - 104} {y + 56} Q{x - 50} {y - 10} {x} {y - 14}", 0.5, 2.4),
           path(f"M{x + 70} {y + 60} L{x + 70} {y + 160}", stroke=C["brass_lt"], stroke_width=2.5, stroke_dasharray="4 3"),
           circle(x + 70, y + 166, 8, fill="url(#kb)", stroke=C["brass_dk"])]
    if lit:
        out.insert(0, el("ellipse", cx=x, cy=y + 70, rx=230, ry=140, fill="url(#lampHalo)"))
        out.append(el("ellipse", cx=x, cy=y + 62, rx=96, ry=14, fill=C["amber_hi"]))
    else:
        out.append(el("ellipse", cx=x, cy=y + 62, rx=96, ry=14, fill="#0A0C0B"))
        out.append(star4(x + 74, y + 162, 14))
    return out


def _lamp_defs():
    return [lin("shade", 0, 0, 0, 1, [(0, "#4F7A62"), (0.6, "#24463A"), (1, "#10221C")]),
            urad("lampHalo", 200, 210, 240, [(0, "amber_hi", 0.8), (0.4, "amber", 0.35), (1, "amber", 0)])]


def desk():
    defs, body = backdrop("wall", 11)
    defs += _lamp_defs() + [lin("top", 0, 0, 0, 1, [(0, "#5F4B33"), (1, "#2E2318")]),
                            lin("front", 0, 0, 0, 1, [(0, "#4E3C28"), (1, "#1E170F")])]
    body += [el("rect", x=0, y=360, width=960, height=40, fill="url(#top)"),
             rim("M0 360 L960 360", 0.4, 2),
             el("rect", x=0, y=400, width=960, height=200, fill="url(#front)")]
    x, y, w, h = DRAWER_FRONT
    body += [el("rect", x=x, y=y + 30, width=w, height=h - 20, rx=6, fill="#3B2D1E", stroke="#120C06", stroke_width=3),
             knob(x + w / 2, y + 80, 16), star4(x + w / 2 - 6, y + 72, 14)]
    # papers and the photograph lying face down
    body += [path("M520 320 L700 300 L720 356 L540 372 Z", fill=C["parch"], fill_opacity=0.7, stroke=C["sepia"]),
             path("M740 330 L860 322 L866 350 L746 358 Z", fill="#2A2016", stroke=C["brass_dk"], stroke_width=2)]
    body += _lamp(False)
    return doc(defs, body)


def drawer_open():
    x, y, w, h = DRAWER_OPEN
    defs = base_defs() + [lin("dIn", 0, 0, 0, 1, [(0, "#0E0A06"), (1, "#2A2016")]),
                          lin("dFr", 0, 0, 0, 1, [(0, "#5A4630"), (1, "#2A2016")])]
    body = [path(f"M{x} {y} L{x + w} {y} L{x + w - 40} {y + h - 70} L{x + 40} {y + h - 70} Z", fill="url(#dIn)"),
            el("rect", x=x - 10, y=y + h - 70, width=w + 20, height=70, rx=6, fill="url(#dFr)", filter="url(#sh)"),
            knob(x + w / 2, y + h - 36, 14), rim(f"M{x - 8} {y + h - 69} L{x + w + 8} {y + h - 69}", 0.5, 2)]
    return crop_doc(DRAWER_OPEN, defs, body)


def lamp_glow():
    defs = base_defs() + _lamp_defs()
    wd, wb = warm(200, 220, 700, 0.35)
    return crop_doc((0, 0, 960, 600), defs + wd, wb + _lamp(True))


# ---- the fuse board -----------------------------------------------------------------------------

SOCKET = (560, 200, 120, 200)


def fuses():
    defs, body = backdrop("wall", 12)
    body += wainscot(470)
    defs += [lin("board", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")])]
    body += [el("rect", x=200, y=90, width=560, height=420, rx=12, fill="url(#board)", filter="url(#sh)"),
             rim("M204 500 L204 96 L754 94", 0.4, 2)]
    for k, sx in enumerate((240, 400, 560)):
        body += well(sx, 200, 120, 200, 10)
        if k != 2:
            body += _fuse_in(sx)
    body += [path("M480 90 L480 0", stroke="#0A0C0C", stroke_width=10),
             star4(620, 300, 16)]
    return doc(defs, body)


def _fuse_in(sx):
    return [el("rect", x=sx + 20, y=220, width=80, height=160, rx=10, fill=C["bone"], stroke=C["sepia"], stroke_width=2),
            el("rect", x=sx + 44, y=206, width=32, height=22, rx=3, fill="url(#brass)"),
            el("rect", x=sx + 44, y=372, width=32, height=22, rx=3, fill="url(#brass)"),
            rim(f"M{sx + 24} {372} L{sx + 24} {226}", 0.6, 2.5, "#FFFFFF")]


def fuse_in():
    return crop_doc(SOCKET, base_defs(), _fuse_in(SOCKET[0]))


# ---- the stair door and the stick --------------------------------------------------------------

DOOR = (300, 40, 360, 520)
STICK = (690, 150, 200, 400)


def stair_door():
    defs, body = backdrop("wall", 13)
    body += wainscot(430)
    defs += [lin("slab", 0, 0, 1, 0, [(0, "#1A140D"), (0.5, "#33271A"), (1, "#221A11")])]
    x, y, w, h = DOOR
    body += [el("rect", x=x - 24, y=y - 20, width=w + 48, height=h + 40, fill="#111A1B"),
             el("rect", x=x, y=y, width=w, height=h, fill="url(#slab)", stroke="#0A0806", stroke_width=3),
             el("rect", x=x + 40, y=y + 40, width=w - 80, height=200, rx=4, fill="#000000", fill_opacity=0.18,
                stroke="#140E08", stroke_width=3),
             el("rect", x=x + 40, y=y + 290, width=w - 80, height=190, rx=4, fill="#000000", fill_opacity=0.18,
                stroke="#140E08", stroke_width=3),
             el("rect", x=x + w - 60, y=y + 250, width=30, height=50, rx=4, fill="#0A0806"),
             el("rect", x=x + w - 64, y=y + 246, width=38, height=58, rx=5, fill="none", stroke=C["brass_dk"], stroke_width=2),
             circle(x + w - 45, y + 262, 4, fill="#1A130C"),
             rim(f"M{x} {y + h} L{x} {y} L{x + w} {y}", 0.35, 2)]
    # hinges, the dark gap under it and the cold draught of the stair behind
    body += [el("rect", x=x - 6, y=y + 60 + k * 330, width=14, height=60, rx=3, fill="url(#brass)", stroke=C["brass_dk"])
             for k in range(2)]
    body += [el("rect", x=x, y=y + h - 4, width=w, height=6, fill="#000000"),
             path(f"M{x + 10} {y + h + 2} H{x + w - 10}", stroke=C["moon_mid"], stroke_width=2, stroke_opacity=0.35),
             el("rect", x=0, y=y + h + 8, width=960, height=60, fill="#120E0A")]
    return doc(defs, body)


def stick_sprite():
    x, y, w, h = STICK
    defs = base_defs() + [lin("stickW", 0, 0, 1, 0, [(0, "#4A3A2A"), (0.5, "#2A2016"), (1, "#120C06")])]
    body = [g([path(f"M{x + 40} {y + h - 10} L{x + 150} {y + 60}", stroke="url(#stickW)", stroke_width=18,
                    stroke_linecap="round"),
               path(f"M{x + 150} {y + 60} Q{x + 170} {y + 10} {x + 120} {y + 20}", fill="none", stroke="#2A2016",
                    stroke_width=18, stroke_linecap="round")], filter="url(#sh)"),
            path(f"M{x + 132} {y + 84} L{x + 142} {y + 72}", stroke=C["moon"], stroke_width=18),
            rim(f"M{x + 36} {y + h - 16} L{x + 144} {y + 58}", 0.4, 2),
            star4(x + 128, y + 26, 16)]
    return crop_doc(STICK, defs, body)


# ---- the atlas on its lectern (secret 1) -------------------------------------------------------

COVER = (250, 110, 460, 380)
PAGE = (120, 90, 720, 420)
EDELWEISS = (500, 200, 200, 200)


def atlas():
    defs, body = backdrop("wood", 14)
    defs += [lin("cover", 0, 0, 1, 1, [(0, "#7A3A3A"), (0.5, "#5E2A2D"), (1, "#2A1214")])]
    x, y, w, h = COVER
    body += [el("rect", x=x, y=y + h - 10, width=w, height=24, fill=C["parch_dk"]),
             el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#cover)", stroke="#1E0E0F", stroke_width=3,
                filter="url(#sh)"),
             circle(x + w / 2, y + h / 2, 110, fill="none", stroke=C["brass_lt"], stroke_width=3, stroke_opacity=0.7),
             path(f"M{x + w / 2 - 110} {y + h / 2} L{x + w / 2 + 110} {y + h / 2} M{x + w / 2} {y + h / 2 - 110} "
                  f"L{x + w / 2} {y + h / 2 + 110}", stroke=C["brass_lt"], stroke_width=1.6, stroke_opacity=0.6),
             el("rect", x=x + w - 30, y=y + h / 2 - 40, width=44, height=80, rx=6, fill="url(#brass)", stroke=C["brass_dk"]),
             rim(f"M{x + 4} {y + h - 8} L{x + 4} {y + 6} L{x + w - 8} {y + 4}", 0.45, 2.2),
             star4(x + w - 8, y + h / 2 - 30, 16)]
    return doc(defs, body)


def atlas_page():
    x, y, w, h = PAGE
    defs = base_defs() + [lin("pg", 0, 0, 1, 0, [(0, "#D9CBA6"), (0.48, "bone"), (0.5, "#A68F66"), (0.52, "bone"),
                                                  (1, "#C9B88A")])]
    ex, ey = EDELWEISS[0] + 100, EDELWEISS[1] + 90
    petals = [el("ellipse", cx=ex + 30 * dx, cy=ey + 30 * dy, rx=26, ry=11, fill=C["bone"], stroke=C["parch_dk"],
                 stroke_width=1.5, transform=f"rotate({a} {ex + 30 * dx} {ey + 30 * dy})")
              for dx, dy, a in ((1, 0, 0), (-1, 0, 0), (0, 1, 90), (0, -1, 90), (0.7, 0.7, 45), (-0.7, -0.7, 45),
                                (0.7, -0.7, -45), (-0.7, 0.7, -45))]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#pg)", stroke=C["sepia"], stroke_width=2, filter="url(#sh)"),
            path(f"M{x + 40} {y + 300} q80 -120 160 -60 t140 -20 M{x + 60} {y + 120} q60 40 120 10", fill="none",
                 stroke=C["sepia"], stroke_width=2, stroke_opacity=0.6),
            path(f"M{x + 90} {y + 260} l30 -60 l30 60 l20 -30 l26 30", fill="none", stroke=C["sepia"], stroke_width=2.4),
            path(f"M{ex} {ey + 30} L{ex - 10} {ey + 130}", stroke=C["verdigris"], stroke_width=4)] + petals + [
            circle(ex, ey, 14, fill=C["amber"], fill_opacity=0.8),
            path(f"M{ex + 80} {ey + 60} L{ex + 170} {ey + 50} L{ex + 176} {ey + 110} L{ex + 86} {ey + 118} Z", fill=C["parch"],
                 stroke=C["sepia"], stroke_width=1.5, transform=f"rotate(-6 {ex + 120} {ey + 90})"),
            path(f"M{ex + 96} {ey + 78} l60 -6 M{ex + 98} {ey + 94} l44 -4", stroke=C["ink"], stroke_width=2,
                 stroke_opacity=0.6),
            star4(ex - 30, ey - 34, 14)]
    return crop_doc(PAGE, defs, body)


# ---- the bookcase catch ------------------------------------------------------------------------

PADLOCK = (410, 250, 140, 180)


def catch():
    defs, body = backdrop("wood", 15)
    body += [path("M0 300 L380 300", stroke="#0A0C0C", stroke_width=22),
             path("M0 300 L380 300", stroke=C["iron_lt"], stroke_width=12, stroke_dasharray="22 6"),
             path("M580 300 L960 300", stroke="#0A0C0C", stroke_width=22),
             path("M580 300 L960 300", stroke=C["iron_lt"], stroke_width=12, stroke_dasharray="22 6")]
    body += plate(360, 230, 240, 60, 8) + plate(620, 200, 60, 200, 6)
    body += [path("M450 260 Q450 190 480 190 Q510 190 510 260", fill="none", stroke=C["iron_lt"], stroke_width=14),
             el("rect", x=420, y=260, width=120, height=130, rx=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3,
                filter="url(#sh)"),
             keyhole(480, 310, 14),
             star4(434, 272, 16)]
    return doc(defs, body, 0.15)


def key_in_lock():
    defs = base_defs()
    body = [path("M480 330 L480 400", stroke=C["brass_lt"], stroke_width=10),
            circle(480, 410, 18, fill="none", stroke="url(#brass)", stroke_width=8)]
    return crop_doc(PADLOCK, defs, body)


def catch_open():
    defs = base_defs()
    x, y, w, h = PADLOCK
    body = [el("rect", x=x, y=y, width=w, height=h, fill="#2A2016"),
            path("M450 250 Q450 200 480 200 Q510 200 510 246", fill="none", stroke=C["iron_lt"], stroke_width=12,
                 transform="rotate(-30 450 250)"),
            el("rect", x=420, y=290, width=120, height=130, rx=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)", transform="rotate(14 480 350)"),
            keyhole(488, 340, 14)]
    return crop_doc(PADLOCK, defs, body)


# ---- the torn memo slip (Event_tip), drawn like the certificate of level 1 at 900 x 600 ------------

TIP_W, TIP_H = 900, 600
EDGE = (400, 40, 100, 520)


def _lever(x, y, side):
    """A small drawing of the lever thrown to one side, an arrow showing which way."""
    dx = -1 if side == "left" else 1
    return [path(f"M{x} {y + 50} L{x + dx * 36} {y - 10}", stroke=C["ink"], stroke_width=6, stroke_linecap="round"),
            circle(x + dx * 36, y - 10, 9, fill="none", stroke=C["ink"], stroke_width=3.5),
            path(f"M{x - 32} {y + 50} L{x + 32} {y + 50}", stroke=C["ink"], stroke_width=5),
            path(f"M{x + dx * 44} {y + 26} l{dx * 20} 0 m{-dx * 8} -8 l{dx * 8} 8 l{-dx * 8} 8", fill="none",
                 stroke=C["rose"], stroke_width=3.5)]


def _torn(left):
    """The outline of one half, torn along a ragged line near x 450."""
    rag = [(450, 40), (432, 120), (462, 200), (438, 290), (466, 370), (440, 460), (458, 560)]
    edge = " ".join(f"L{x} {y}" for x, y in rag)
    if left:
        return f"M60 40 {edge} L60 560 Z"
    back = " ".join(f"L{x} {y}" for x, y in reversed(rag))
    return f"M840 40 L840 560 {back} Z"


def memo_half(left):
    defs = base_defs() + [lin("slip", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")])]
    body = [path(_torn(left), fill="url(#slip)", stroke=C["sepia"], stroke_width=2.5, filter="url(#sh)")]
    sides = ["left", "left", "right"] if left else ["left", "right", "right"]
    x0 = 130 if left else 560
    for k, side in enumerate(sides):
        body += _lever(x0 + (k % 2) * 150, 130 + (k // 2) * 190, side)
        body.append(text_el(str(k + (1 if left else 4)), x0 - 40 + (k % 2) * 150, 110 + (k // 2) * 190, 26, C["sepia"],
                            width=2.4))
    if left:
        body += [el("rect", x=130, y=430, width=110, height=80, fill="none", stroke=C["ink"], stroke_width=3.5),
                 path("M185 430 L185 390 M170 470 h30", stroke=C["ink"], stroke_width=3, stroke_dasharray="5 4"),
                 rim("M62 42 L446 42", 0.6, 2.4, "#FFFFFF")]
    else:
        body.append(star4(470, 60, 14))
    return svg(TIP_W, TIP_H, defs, body)


def register_sprites():
    lay.add("s1_guizi1", "look (the close-up picture; the desk's interactables are its own children)", (0, 0, 960, 600),
            "closeup", "game2/look/s1_desk")
    lay.add("s1_guizi1", "drawer/click (drawer handle)", DRAWER_FRONT, "closeup")
    lay.add("s1_guizi1", "inside (the drawer pulled open)", DRAWER_OPEN, "closeup", "game2/obj/cu_s1_drawer_open")
    lay.add("s1_guizi1", "inside/mask/item (compass)", COMPASS, "closeup", "game2/obj/cu_s1_compass")
    lay.add("s1_guizi1", "inside/mask1/item (case note)", NOTE, "closeup", "game2/obj/cu_s1_note")
    lay.add("s1_guizi1", "lamp/click (the lamp's pull chain)", CHAIN, "closeup")
    lay.add("s1_guizi1", "glow (the lamp burning)", (0, 0, 960, 600), "closeup", "game2/obj/cu_s1_lamp_lit")
    lay.add("s1_guizi2", "socket/click and socket/itemRoot/g2_fuse", SOCKET, "closeup", "game2/obj/cu_s1_fuse")
    lay.add("s1_guizi7", "door/click (the shut stair door)", DOOR, "closeup")
    lay.add("s1_guizi7", "stick/mask/item (walking stick)", STICK, "closeup", "game2/obj/cu_s1_stick")
    lay.add("s1_guizi16", "atlas/click (atlas cover)", COVER, "closeup")
    lay.add("s1_guizi16", "page (the atlas open at the Alps)", PAGE, "closeup", "game2/obj/cu_s1_atlas_page")
    lay.add("s1_guizi16", "page/click (the pressed edelweiss)", EDELWEISS, "closeup")
    lay.add("s1_guizi20", "catch/click and catch/itemRoot/g2_catchkey", PADLOCK, "closeup", "game2/obj/cu_s1_catch_key")
    lay.add("s1_guizi20", "catchOpen (the padlock hanging open)", PADLOCK, "closeup", "game2/obj/cu_s1_catch_open")
    lay.add("Event_tip", "paper (the left half of Wren's memo slip)", (0, 0, TIP_W, TIP_H), "cert", "game2/look/tip_left")
    lay.add("Event_tip", "mend/click (the torn edge)", EDGE, "cert")
    lay.add("Event_tip", "mend/itemRoot/g2_tiphalf (the right half, same size and place as the paper)", (0, 0, TIP_W, TIP_H),
            "cert", "game2/look/tip_right")


SPRITES = {
    "game2/look/s1_desk": desk,
    "game2/obj/cu_s1_drawer_open": drawer_open,
    "game2/obj/cu_s1_compass": item_sprite(items.compass, COMPASS),
    "game2/obj/cu_s1_note": item_sprite(items.chart_page, NOTE),
    "game2/obj/cu_s1_lamp_lit": lamp_glow,
    "game2/look/s1_fuses": fuses,
    "game2/obj/cu_s1_fuse": fuse_in,
    "game2/look/s1_stairdoor": stair_door,
    "game2/obj/cu_s1_stick": stick_sprite,
    "game2/look/s1_atlas": atlas,
    "game2/obj/cu_s1_atlas_page": atlas_page,
    "game2/look/s1_catch": catch,
    "game2/obj/cu_s1_catch_key": key_in_lock,
    "game2/obj/cu_s1_catch_open": catch_open,
    "game2/look/tip_left": lambda: memo_half(True),
    "game2/look/tip_right": lambda: memo_half(False),
}
