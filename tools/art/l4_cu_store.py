"""Close-ups of the cold store and Agnes's alcove (960 x 600): the ice cabinet and the empty jar of Bed 7, the
drug firm's crates, the back-stair door's lock; her tea tray, her locker and the photograph of the night
staff."""

import math
import random

import l4_items
import l4_layout as lay
from kit.base import crop_doc, keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs
from kit.dispensary_bottles import GLASS, bottle
from l2_cu_kit import crescent, plate
from l3_cu_kit import glint_doc, glint_rect
from l4_cu_kit import cut, oak, steel, view
from l4_marks import drop, emblem, jar_sign
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


def _bottle_defs():
    return [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]


def _frost_wall():
    defs = [ulin("csW", 0, 0, CW * 0.4, CH, [(0, "#3A4E58"), (0.6, "#22323A"), (1, "#0E161A")])]
    return defs, [el("rect", width=CW, height=CH, fill="url(#csW)"),
                  path(" ".join(f"M0 {y} H{CW}" for y in range(60, CH, 90)), stroke="#000000", stroke_width=2, stroke_opacity=0.3)]


def _key_in(rect, cx, cy, colour, tag=None):
    """A key standing in a keyhole at (cx, cy), its bow hanging below."""
    out = [g([el("rect", x=cx - 7, y=cy - 4, width=14, height=48, rx=5, fill=colour, stroke=C["ink"], stroke_width=1.4),
              circle(cx, cy + 68, 20, fill="none", stroke=colour, stroke_width=10)], filter="url(#sh)"),
           star4(cx - 20, cy + 52, 12)]
    if tag:
        out += [path(f"M{cx} {cy + 88} q-6 20 4 34", fill="none", stroke=C["sepia"], stroke_width=2),
                el("rect", x=cx - 12, y=cy + 118, width=30, height=20, rx=3, fill=tag, stroke=C["ink"], stroke_width=1.2)]
    return crop_doc(rect, base_defs(), out)


# ---- the ice cabinet ---------------------------------------------------------------------------

ICE_DOOR = (220, 40, 520, 540)
ICE_INSIDE = (150, 20, 680, 570)
EMPTY_JAR = (390, 250, 180, 180)


def ice_cabinet(opened=False):
    wdefs, wall = _frost_wall()
    defs = wdefs + _bottle_defs() + [ulin("icO", 0, 0, CW, CH, [(0, "#5E4830"), (0.5, "#3A2C1E"), (1, "#1A130C")]),
                                     ulin("icZ", 0, 0, CW, CH, [(0, "#C4D2D8"), (0.5, "#8FA3AD"), (1, "#3E4A50")]),
                                     urad("icCold", 480, 300, 360, [(0, "moon", 0.5), (1, "moon", 0)])]
    body = wall + [el("rect", x=200, y=20, width=560, height=580, rx=8, fill="url(#icO)", stroke="#0E0A06", stroke_width=3)]
    if opened:
        body += [el("rect", x=240, y=60, width=480, height=520, fill="url(#icZ)", stroke="#2E3A3E", stroke_width=3),
                 el("rect", x=240, y=60, width=480, height=520, fill="url(#icCold)")]
        for y in (250, 430):
            body += [el("rect", x=240, y=y, width=480, height=14, fill=C["moon_mid"], stroke="#2E3A3E", stroke_width=1.5),
                     rim(f"M240 {y + 1} H720", 0.5, 1.5)]
        for k in range(4):
            body += [el("rect", x=300 + k * 40, y=392, width=18, height=38, rx=4, fill=C["moon"], fill_opacity=0.6,
                        stroke=C["moon_dk"], stroke_width=1.2)]
        # rime feathering in from the corners of the zinc lining
        rng = random.Random(51)
        ferns = []
        for _ in range(26):
            x0, y0 = rng.choice(((244, 64), (716, 64), (244, 576), (716, 576)))
            sx, sy = (1 if x0 < 480 else -1), (1 if y0 < 300 else -1)
            a, ln = rng.uniform(0.15, 1.4), rng.uniform(30, 90)
            ferns.append(f"M{x0} {y0} L{x0 + sx * ln * math.cos(a):.1f} {y0 + sy * ln * math.sin(a):.1f}")
        body.append(path(" ".join(ferns), stroke="#FFFFFF", stroke_width=2, stroke_opacity=0.45, stroke_linecap="round"))
        body += [path("M200 20 L60 0 L60 600 L200 600 Z", fill="#2A1E14", stroke="#0E0A06", stroke_width=3),
                 path("M190 40 L80 24 L80 580 L190 580 Z", fill="url(#icZ)", fill_opacity=0.5)]
        return defs, body
    x, y, w, h = ICE_DOOR
    body += [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="none", stroke="#0E0A06", stroke_width=3),
             el("rect", x=x, y=y, width=w, height=h, rx=6, fill="none", stroke=C["moon"], stroke_width=6, stroke_opacity=0.25,
                filter="url(#bl2)")]
    for ly in (140, 440):
        body += [el("rect", x=x + w - 90, y=ly, width=70, height=34, rx=8, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2,
                    filter="url(#sh)"), rim(f"M{x + w - 88} {ly + 4} H{x + w - 24}", 0.6, 1.6, C["brass_hi"])]
    body.append(star4(x + w - 80, 144, 14))
    return defs, body


def empty_jar():
    """The empty jar on its shelf: clear glass, a 7 on its label in Agnes's hand."""
    x, y, w, h = EMPTY_JAR
    defs = _bottle_defs()
    body = bottle(x + w / 2, y + h - 6, 820, "empty", None) + [
        el("rect", x=x + w / 2 - 38, y=y + h * 0.5, width=76, height=56, rx=4, fill=C["parch"], stroke=C["sepia"], stroke_width=1.4),
        text_el("7", x + w / 2, y + h * 0.5 + 46, 40, C["ink"], anchor="middle", width=3.4, hand=True, seed=7),
        star4(x + 30, y + 40, 12)]
    return crop_doc(EMPTY_JAR, base_defs() + defs, body)


# ---- the crates --------------------------------------------------------------------------------

def crates():
    wdefs, wall = _frost_wall()
    defs = wdefs + [ulin("crW", 0, 0, CW, CH, [(0, "#6E583C"), (0.5, "#4A3A28"), (1, "#1E170F")])]
    body = list(wall)
    for x, y, w, h in ((60, 180, 420, 400), (500, 260, 400, 320)):
        body += [el("rect", x=x + 10, y=y + 14, width=w, height=h, fill="#000000", fill_opacity=0.5, filter="url(#bl6)"),
                 el("rect", x=x, y=y, width=w, height=h, fill="url(#crW)", stroke="#140F09", stroke_width=3),
                 path(" ".join(f"M{x} {y + h * k / 4} H{x + w}" for k in (1, 2, 3)), stroke="#140F09", stroke_width=2.4),
                 path(f"M{x + 20} {y} V{y + h} M{x + w - 20} {y} V{y + h}", stroke="#140F09", stroke_width=2),
                 emblem(x + w * 0.32, y + h * 0.45, min(w, h) * 0.2, C["parch"], None, 5),
                 text_el("12", x + w * 0.52, y + h * 0.52, 44, C["parch"], width=4.4, opacity=0.85),
                 path(f"M{x + w * 0.7 - 9} {y + h * 0.45 - 9} l18 18 m0 -18 l-18 18", stroke=C["parch"], stroke_width=4,
                      stroke_opacity=0.85, stroke_linecap="round"),
                 jar_sign(x + w * 0.86, y + h * 0.45, 60, C["parch"]),
                 rim(f"M{x + 2} {y + h} V{y + 2} H{x + w}", 0.35, 2)]
    return defs, body


# ---- the back-stair door -----------------------------------------------------------------------

STAIR_LOCK = (400, 220, 160, 240)
LOCK_GLINT = (478, 262, 16)


def stair_door():
    ddefs, door = steel(100, 0, 760, 600, "sdS")
    defs = ddefs
    body = [el("rect", width=CW, height=CH, fill="#0A0E10")] + door
    body += [circle(x, y, 6, fill=C["iron_lt"]) for x in (140, 820) for y in range(40, 600, 80)]
    body += plate(410, 230, 140, 220, 14) + [keyhole(480, 330, 16)]
    return defs, body


# ---- Agnes's alcove ----------------------------------------------------------------------------

def tea_tray():
    tdefs, top = oak(180, 600, ("#5E4830", "#3A2C1E", "#1A130C"))
    defs = tdefs + [urad("ttLamp", 300, 100, 600, [(0, "amber_hi", 0.35), (0.5, "amber", 0.12), (1, "amber", 0)]),
                    ulin("ttT", 0, 200, 0, 560, [(0, "#8D9496"), (1, "#3A4042")]),
                    lin("ttG", 0, 0, 1, 0, [(0, "#C4D2D8"), (0.5, "#8FA3AD"), (1, "#4E626C")])]
    body = [el("rect", width=CW, height=180, fill="#1E1A13")] + top
    body += [el("ellipse", cx=480, cy=400, rx=400, ry=150, fill="url(#ttT)", stroke=C["iron_dk"], stroke_width=4),
             el("ellipse", cx=480, cy=392, rx=370, ry=130, fill="none", stroke=C["iron_lt"], stroke_width=2, stroke_opacity=0.5),
             # the cup on its saucer, the tea gone cold
             el("ellipse", cx=300, cy=420, rx=120, ry=34, fill=C["bone"], stroke=C["sepia"], stroke_width=2),
             path("M220 300 L380 300 L360 410 Q300 430 240 410 Z", fill=C["bone"], stroke=C["sepia"], stroke_width=2),
             el("ellipse", cx=300, cy=300, rx=80, ry=18, fill="#4A3014", stroke=C["sepia"], stroke_width=2),
             path("M380 320 q44 10 30 50 q-10 24 -40 20", fill="none", stroke=C["bone"], stroke_width=10),
             # her spectacles folded
             circle(520, 470, 34, fill=C["moon"], fill_opacity=0.15, stroke=C["iron_lt"], stroke_width=4),
             circle(600, 470, 34, fill=C["moon"], fill_opacity=0.15, stroke=C["iron_lt"], stroke_width=4),
             path("M554 468 q6 -8 12 0 M486 460 L430 430 M634 460 L690 440", fill="none", stroke=C["iron_lt"], stroke_width=4),
             # the measuring glass, marked in drops up to 12
             path("M690 180 L770 180 L760 400 Q730 412 700 400 Z", fill="url(#ttG)", fill_opacity=0.55, stroke=C["moon_dk"],
                  stroke_width=2.4),
             path(" ".join(f"M700 {380 - k * 16} h{18 if k % 3 else 28}" for k in range(13)), stroke=C["ink"], stroke_width=1.6),
             text_el("12", 784, 232, 34, C["ink"], width=3.2),
             drop(790, 180, 24, C["ink"], C["moon_dk"]),
             path("M702 188 H758", stroke=C["rose"], stroke_width=3),
             el("rect", width=CW, height=CH, fill="url(#ttLamp)")]
    return defs, body


LOCKER_LOCK = (420, 200, 150, 230)
LOCKER_INSIDE = (130, 20, 700, 570)
LEVER = (350, 290, 260, 260)
LOCKER_GLINT = (520, 290, 12)


def locker(opened=False):
    ddefs, door = steel(160, 0, 640, 600, "lkS")
    defs = ddefs + [ulin("lkIn", 0, 0, 0, CH, [(0, "#050606"), (1, "#1A1F1E")]),
                    lin("shawl", 0, 0, 1, 1, [(0, "#9A9C96"), (0.5, "#6A6C66"), (1, "#2A2C29")])]
    body = [el("rect", width=CW, height=CH, fill="#120E0A")]
    if opened:
        body += [el("rect", x=160, y=0, width=640, height=600, fill="url(#lkIn)", stroke="#0A0C0C", stroke_width=3),
                 el("rect", x=160, y=160, width=640, height=14, fill=C["iron"]),
                 circle(480, 190, 8, fill=C["iron_lt"]),
                 path("M480 190 Q400 230 330 320 L300 560 Q480 600 660 560 L630 320 Q560 230 480 190 Z", fill="url(#shawl)",
                      stroke="#1A1C1A", stroke_width=2),
                 path(" ".join(f"M{480 + (k - 5) * 12} 200 Q{480 + (k - 5) * 30} 380 {330 + k * 33} 560" for k in range(11)),
                      fill="none", stroke="#2A2C29", stroke_width=1.6, stroke_opacity=0.55),
                 path(" ".join(f"M{304 + k * 14} 562 l{(k % 3) - 1} 18" for k in range(26)), stroke="#7A7C76", stroke_width=2),
                 rim("M476 196 Q404 236 336 322", 0.45, 2),
                 path("M160 0 L40 40 L40 580 L160 600 Z", fill="#2A3031", stroke="#0A0C0C", stroke_width=2)]
        return defs, body
    body += door + [path(" ".join(f"M380 {60 + k * 14} h200" for k in range(6)), stroke="#0A0C0C", stroke_width=4),
                    el("rect", x=450, y=140, width=60, height=40, rx=4, fill="url(#brass)"),
                    text_el("A", 480, 172, 26, C["ink"], anchor="middle", width=3)]
    body += plate(430, 220, 130, 200, 14) + [keyhole(495, 300, 14)]
    return defs, body


def photograph():
    defs = [ulin("phW", 0, 0, CW, CH, [(0, "#42504A"), (0.5, "#2C3935"), (1, "#131B19")]),
            lin("phP", 0, 0, 1, 1, [(0, "#B8AE98"), (0.6, "#8A8070"), (1, "#4A4034")])]
    body = [el("rect", width=CW, height=CH, fill="url(#phW)"),
            el("rect", x=190, y=70, width=580, height=460, rx=6, fill="#2A1E12", stroke="#0E0A06", stroke_width=4, filter="url(#sh)"),
            el("rect", x=230, y=110, width=500, height=340, fill="url(#phP)"),
            path("M230 380 H730 V450 H230 Z", fill="#4A4034", fill_opacity=0.5)]
    # the night staff in a row, a paper garland over them; Agnes in her cap, Ada in a paper crown
    for k, (x, h, cap) in enumerate(((300, 190, "cap"), (390, 170, "crown"), (480, 200, None), (570, 185, "cap"),
                                     (650, 195, None))):
        top = 420 - h
        body += [path(f"M{x - 38} 450 L{x - 30} {top + 60} Q{x} {top + 40} {x + 30} {top + 60} L{x + 38} 450 Z", fill="#3A3028"),
                 circle(x, top + 30, 26, fill="#5E5444")]
        if cap == "cap":
            body.append(path(f"M{x - 26} {top + 14} L{x + 26} {top + 14} L{x + 18} {top - 4} L{x - 18} {top - 4} Z", fill=C["bone"],
                             fill_opacity=0.85))
        if cap == "crown":
            body.append(path(f"M{x - 24} {top + 8} L{x - 24} {top - 14} L{x - 12} {top - 2} L{x} {top - 18} L{x + 12} {top - 2} "
                             f"L{x + 24} {top - 14} L{x + 24} {top + 8} Z", fill=C["amber"], fill_opacity=0.85))
    body += [path("M240 140 Q360 190 480 140 Q600 190 720 140", fill="none", stroke=C["bone"], stroke_width=3, stroke_opacity=0.6,
                  stroke_dasharray="10 8"),
             text_el("1998", 680, 500, 26, C["parch"], width=2.6, hand=True, seed=98, opacity=0.8),
             path(crescent(262, 490, 12), fill=C["parch"], fill_opacity=0.6),
             rim("M232 448 V112 H728", 0.3, 2)]
    return defs, body


def register_sprites():
    lay.add("s5_guizi1", "door/click (the ice cabinet's door)", ICE_DOOR, "closeup")
    lay.add("s5_guizi1", "inside (the door open: frost and vials)", ICE_INSIDE, "closeup", "game4/obj/s5_guizi1_inside")
    lay.add("s5_guizi1", "inside/mask/item (the empty jar, a 7 on its label)", EMPTY_JAR, "closeup", "game4/obj/s5_guizi1_inside_mask_item")
    lay.add("s5_guizi20", "lock/click and lock/itemRoot/g4_stairkey", STAIR_LOCK, "closeup", "game4/obj/s5_guizi20_lock_itemRoot_g4_stairkey")
    lay.add("s5_guizi20", "lockGlint (the lock's glint; marks lock/click)", glint_rect(*LOCK_GLINT), "closeup",
            "game4/obj/s5_guizi20_lockGlint")
    lay.add("s6_guizi2", "lock/click and lock/itemRoot/g4_lockerkey", LOCKER_LOCK, "closeup", "game4/obj/s6_guizi2_lock_itemRoot_g4_lockerkey")
    lay.add("s6_guizi2", "lockGlint (the locker lock's glint; marks lock/click)", glint_rect(*LOCKER_GLINT), "closeup",
            "game4/obj/s6_guizi2_lockGlint")
    lay.add("s6_guizi2", "inside (the locker open: her shawl)", LOCKER_INSIDE, "closeup", "game4/obj/s6_guizi2_inside")
    lay.add("s6_guizi2", "inside/mask/item (the press lever wrapped in the shawl)", LEVER, "closeup", "game4/obj/s6_guizi2_inside_mask_item")


SPRITES = {
    "game4/look/s5_guizi1": lambda: view(ice_cabinet()),
    "game4/obj/s5_guizi1_inside": lambda: cut(ICE_INSIDE, ice_cabinet(True)),
    "game4/obj/s5_guizi1_inside_mask_item": empty_jar,
    "game4/look/s5_guizi2": lambda: view(crates()),
    "game4/look/s5_guizi20": lambda: view(stair_door()),
    "game4/obj/s5_guizi20_lock_itemRoot_g4_stairkey": lambda: _key_in(STAIR_LOCK, 480, 336, C["brass_lt"], C["moon_mid"]),
    "game4/obj/s5_guizi20_lockGlint": lambda: glint_doc(*LOCK_GLINT),
    "game4/look/s6_guizi1": lambda: view(tea_tray()),
    "game4/look/s6_guizi2": lambda: view(locker()),
    "game4/obj/s6_guizi2_lock_itemRoot_g4_lockerkey": lambda: _key_in(LOCKER_LOCK, 495, 306, C["iron_lt"], C["rose"]),
    "game4/obj/s6_guizi2_lockGlint": lambda: glint_doc(*LOCKER_GLINT),
    "game4/obj/s6_guizi2_inside": lambda: cut(LOCKER_INSIDE, locker(True)),
    "game4/obj/s6_guizi2_inside_mask_item": l4_items.placed("g4_handle", LEVER),
    "game4/look/s6_guizi3": lambda: view(photograph()),
}
