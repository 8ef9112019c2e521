"""Close-ups of the library (scene 4) and the conservatory (scene 5): the reading stand, the top shelf,
the wind rose of the globe, the bedroom lock, the radiator gap, the herbarium, the rowan and the moon."""

import math

import l2_items as items
import l2_layout as lay
from kit.base import crop_doc, keyhole, knob, rim, star4, urad
from kit.closeup import CH, base_defs
from l2_cu_kit import backdrop, doc, item_sprite, plate, shelves_behind
from l1_help import nested
from svgkit import C, circle, el, g, lin, path

# ---- the reading stand -------------------------------------------------------------------------

STAND = (200, 160, 560, 300)


def stand():
    defs, body = backdrop("wood", 41)
    body += shelves_behind(41)
    defs += [lin("top", 0, 0, 1, 1, [(0, "#6A523A"), (1, "#2E2318")])]
    x, y, w, h = STAND
    grain = " ".join(f"M{x + 40 + k * 4} {y + 20 + k * 26} L{x + w - 40 - k * 4} {y + 24 + k * 26}" for k in range(10))
    body += [el("rect", x=x + w / 2 - 30, y=y + h, width=60, height=CH - y - h, fill="#2A2016"),
             rim(f"M{x + w / 2 - 28} {y + h + 4} V{CH}", 0.3, 2),
             path(f"M{x} {y + h} L{x + 40} {y} L{x + w - 40} {y} L{x + w} {y + h} Z", fill="url(#top)", stroke="#120C06",
                  stroke_width=3, filter="url(#sh)"),
             path(grain, stroke="#120C06", stroke_width=1.2, stroke_opacity=0.35),
             # the reading lamp's hood on its arm over the stand, dark
             path(f"M{x + w - 20} 0 L{x + w - 20} 40 Q{x + w - 20} 60 {x + w - 60} 70", fill="none", stroke="#1A1E1F",
                  stroke_width=8),
             path(f"M{x + w - 150} 90 Q{x + w - 70} 40 {x + w - 10} 90 Z", fill="#24463A", stroke=C["brass_dk"], stroke_width=2),
             path(f"M{x - 10} {y + h} L{x + w + 10} {y + h}", stroke=C["brass_lt"], stroke_width=12, stroke_linecap="round"),
             rim(f"M{x + 40} {y + 2} L{x + w - 40} {y + 2}", 0.45, 2.2),
             star4(x + 30, y + h - 6, 14)]
    return doc(defs, body)


def letter_on_stand():
    x, y, w, h = STAND
    defs = base_defs() + [lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")])]
    body = [g([path(f"M{x + 120} {y + h - 16} L{x + 150} {y + 40} L{x + w - 150} {y + 40} L{x + w - 120} {y + h - 16} Z",
                    fill="url(#pp)", stroke=C["sepia"], stroke_width=2)], filter="url(#sh)"),
            path(" ".join(f"M{x + 170 - k * 3} {y + 80 + k * 30} L{x + w - 170 + k * 3} {y + 80 + k * 30}" for k in range(6)),
                 stroke=C["ink"], stroke_width=2, stroke_opacity=0.5),
            circle(x + 230, y + h - 40, 7, fill="#3E5E8A"), circle(x + 280, y + h - 40, 7, fill="#F2C85A"),
            circle(x + 330, y + h - 40, 7, fill="#D07A8C")]
    return crop_doc(STAND, defs, body)


# ---- the top shelf and its box -----------------------------------------------------------------

BOX = (360, 120, 240, 170)
BOX_DOWN = (300, 330, 360, 230)
GENTIAN = (420, 380, 120, 120)


def top_shelf():
    defs, body = backdrop("wood", 42)
    defs += [lin("box", 0, 0, 1, 1, [(0, "#8A6E4A"), (0.5, "#5A4630"), (1, "#2A2016")])]
    body += [el("rect", x=0, y=290, width=960, height=30, fill="#3B2D1E"), rim("M0 290 L960 290", 0.45, 2.2)]
    cols = ["#4A2224", "#2F3A2E", "#3A2C1E", "#5E4A2E", "#24303A", "#5E2A2D"]
    x = 20
    k = 0
    while x < 940:
        if 330 < x < 630:
            x = 630
        w = 30 + (k * 7) % 24
        body.append(el("rect", x=x, y=120 + (k * 13) % 40, width=w, height=170 - (k * 13) % 40, fill=cols[k % 6],
                       stroke="#0A0705", stroke_width=1.5))
        x += w + 3
        k += 1
    return doc(defs, body)


def box_on_shelf():
    x, y, w, h = BOX
    defs = base_defs() + [lin("box", 0, 0, 1, 1, [(0, "#8A6E4A"), (0.5, "#5A4630"), (1, "#2A2016")])]
    body = [el("rect", x=x, y=y + 30, width=w, height=h - 30, rx=6, fill="url(#box)", stroke="#1E170F", stroke_width=2,
               filter="url(#sh)"),
            el("rect", x=x - 6, y=y + 20, width=w + 12, height=30, rx=4, fill="#6E583C", stroke="#1E170F", stroke_width=2),
            el("rect", x=x + w / 2 - 14, y=y + 60, width=28, height=20, rx=3, fill="url(#brass)"),
            rim(f"M{x - 4} {y + 22} L{x + w + 4} {y + 22}", 0.5, 2), star4(x + 10, y + 26, 14)]
    return crop_doc(BOX, defs, body)


def stick_hooks():
    x, y, w, h = BOX
    defs = base_defs() + [lin("stickW", 0, 0, 1, 0, [(0, "#4A3A2A"), (0.5, "#2A2016"), (1, "#120C06")])]
    return crop_doc(BOX, defs, [path(f"M{x + w} {y + h} L{x + w / 2 + 20} {y + 30} Q{x + w / 2} {y + 6} {x + w / 2 - 24} "
                                     f"{y + 24}", fill="none", stroke="url(#stickW)", stroke_width=14, stroke_linecap="round")])


def box_down():
    x, y, w, h = BOX_DOWN
    defs = base_defs() + [lin("box", 0, 0, 1, 1, [(0, "#8A6E4A"), (0.5, "#5A4630"), (1, "#2A2016")])]
    body = [el("rect", x=x + 40, y=y + 70, width=w - 80, height=h - 90, rx=6, fill="url(#box)", stroke="#1E170F",
               stroke_width=2, filter="url(#sh)"),
            el("rect", x=x + 60, y=y + 84, width=w - 120, height=40, fill="#120C06"),
            path(f"M{x + w - 40} {y + 60} L{x + w + 10} {y + 10} L{x + w + 30} {y + 40} L{x + w - 20} {y + 90} Z", fill="#6E583C",
                 stroke="#1E170F", stroke_width=2)]
    return crop_doc((x, y - 10, w + 40, h + 10), defs, body)


# ---- the wind rose of the globe ----------------------------------------------------------------

DISCS = {k: (150 + (k - 1) * 180, 300, 130, 130) for k in range(1, 5)}
EMBLEMS = {1: "lamp", 2: "stethoscope", 3: "book", 4: "leaf"}
CAP = (300, 40, 360, 220)
BEDKEY = (420, 110, 120, 120)


def emblem(kind, cx, cy):
    s = 22
    if kind == "lamp":
        return [path(f"M{cx - s} {cy + s * 0.6} L{cx + s} {cy + s * 0.6} M{cx} {cy + s * 0.6} L{cx} {cy - s * 0.2} "
                     f"M{cx - s * 0.8} {cy - s * 0.2} Q{cx} {cy - s * 1.3} {cx + s * 0.8} {cy - s * 0.2} Z", fill="none",
                     stroke=C["ink"], stroke_width=4, stroke_linejoin="round")]
    if kind == "stethoscope":
        return [path(f"M{cx - s * 0.7} {cy - s} L{cx - s * 0.7} {cy} Q{cx} {cy + s} {cx + s * 0.7} {cy} L{cx + s * 0.7} {cy - s}",
                     fill="none", stroke=C["ink"], stroke_width=4), circle(cx, cy + s * 0.9, s * 0.3, fill=C["ink"])]
    if kind == "book":
        return [path(f"M{cx} {cy - s * 0.6} Q{cx - s * 0.5} {cy - s} {cx - s * 1.1} {cy - s * 0.7} L{cx - s * 1.1} {cy + s * 0.7} "
                     f"Q{cx - s * 0.5} {cy + s * 0.4} {cx} {cy + s * 0.8} Q{cx + s * 0.5} {cy + s * 0.4} {cx + s * 1.1} "
                     f"{cy + s * 0.7} L{cx + s * 1.1} {cy - s * 0.7} Q{cx + s * 0.5} {cy - s} {cx} {cy - s * 0.6} Z "
                     f"M{cx} {cy - s * 0.6} L{cx} {cy + s * 0.8}", fill="none", stroke=C["ink"], stroke_width=4)]
    return [path(f"M{cx - s} {cy + s} Q{cx - s} {cy - s} {cx + s} {cy - s} Q{cx + s} {cy + s} {cx - s} {cy + s} Z "
                 f"M{cx - s} {cy + s} L{cx + s * 0.5} {cy - s * 0.5}", fill="none", stroke=C["ink"], stroke_width=4)]


def wind_rose():
    defs, body = backdrop("wood", 43)
    body += shelves_behind(43)
    defs += [urad("gl", 480, 150, 300, [(0, "#C9B88A"), (0.5, "#8C7650"), (1, "#2A2016")])]
    body += [circle(480, 150, 240, fill="url(#gl)", stroke="#1A130C", stroke_width=4, filter="url(#sh)"),
             path("M300 60 q120 -40 220 20 t160 60 M280 220 q100 -20 200 30", fill="none", stroke="#4A3A28",
                  stroke_width=3, stroke_opacity=0.6),
             el("rect", x=60, y=250, width=840, height=330, rx=24, fill="#2A2016", stroke=C["brass"], stroke_width=4,
                filter="url(#sh)"),
             rim("M66 574 L66 258 L894 256", 0.4, 2.2)]
    for k, (x, y, w, h) in DISCS.items():
        cx, cy = x + w / 2, y + h / 2
        body += [circle(cx, cy, w / 2 + 10, fill="#0A0705", stroke=C["brass_dk"], stroke_width=2)]
        body += plate(x + 10, y + h + 22, w - 20, 80, 10)
        body += emblem(EMBLEMS[k], cx, y + h + 62)
        # an empty compass face engraved above each disc: its needle is the one the compass shows in that room
        body += [circle(cx, y - 24, 20, fill="#1A130C", stroke=C["brass_lt"], stroke_width=2.4),
                 path(f"M{cx} {y - 44} v7 M{cx} {y - 4} v-7 M{cx - 20} {y - 24} h7 M{cx + 20} {y - 24} h-7", stroke=C["brass_lt"],
                      stroke_width=2.4),
                 path(f"M{cx} {y - 37} l5 13 l-5 13 l-5 -13 Z", fill="none", stroke=C["brass_lt"], stroke_width=1.6,
                      stroke_dasharray="3 2", stroke_opacity=0.8)]
    return doc(defs, body)


def disc():
    """One turning disc of the wind rose: a brass arrow pointing up on its rose (each of wind/1..4)."""
    w = DISCS[1][2]
    c = w / 2
    pts = " ".join(f"M{c:.1f} {c:.1f} L{c + (c - 8) * math.sin(math.radians(a)):.1f} {c - (c - 8) * math.cos(math.radians(a)):.1f}"
                   for a in range(0, 360, 45))
    body = [circle(c, c, c - 2, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2.5),
            path(pts, stroke=C["brass_dk"], stroke_width=1.4, stroke_opacity=0.6),
            path(f"M{c} 10 L{c + 14} {c} L{c} {c - 10} L{c - 14} {c} Z", fill=C["rose"], stroke=C["ink"], stroke_width=2),
            path(f"M{c - 10} {c} L{c} {w - 18} L{c + 10} {c} Z", fill=C["ink"], fill_opacity=0.8),
            circle(c, c, 7, fill="url(#brass)", stroke=C["brass_dk"]),
            circle(c - 26, c - 30, 6, fill="#FFFFFF", fill_opacity=0.35)]
    return crop_doc((0, 0, w, w), base_defs(), body)


def globe_cap():
    x, y, w, h = CAP
    defs = base_defs() + [urad("gl", 480, 150, 300, [(0, "#C9B88A"), (0.5, "#8C7650"), (1, "#2A2016")])]
    body = [el("ellipse", cx=480, cy=200, rx=170, ry=46, fill="#0A0705", stroke=C["brass_dk"], stroke_width=3),
            g([path("M500 160 A180 180 0 0 1 650 60 L660 90 A170 150 0 0 0 520 180 Z", fill="url(#gl)", stroke="#1A130C",
                    stroke_width=2)], filter="url(#sh)")]
    return crop_doc(CAP, defs, body)


# ---- the bedroom lock --------------------------------------------------------------------------

LOCK = (400, 220, 160, 200)


def bedroom_lock():
    defs, body = backdrop("wood", 44)
    defs += [lin("slab", 0, 0, 1, 0, [(0, "#2E2418"), (0.6, "#3F3122"), (1, "#241B12")])]
    body += [el("rect", x=120, y=0, width=720, height=600, fill="url(#slab)"),
             el("rect", x=200, y=40, width=560, height=200, rx=4, fill="#000000", fill_opacity=0.15, stroke="#140E08",
                stroke_width=3)]
    body += plate(420, 200, 120, 260, 14)
    body += [knob(480, 270, 34), keyhole(480, 370, 14), star4(446, 352, 14)]
    return doc(defs, body)


def bedkey_in():
    defs = base_defs() + [lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")])]
    return crop_doc(LOCK, defs, [el("rect", x=474, y=370, width=12, height=40, fill="url(#ir)"),
                                 circle(480, 414, 20, fill="none", stroke="url(#ir)", stroke_width=8)])


# ---- the radiator gap --------------------------------------------------------------------------

GAP = (330, 110, 300, 120)
LETTER_OUT = (300, 80, 360, 480)
LETTER = (400, 400, 150, 150)


def radiator(letter=True):
    """The radiator close-up; with `letter` the corner of Felix's letter shows in the gap above it."""
    defs, body = backdrop("wall", 45)
    defs += [lin("ribs", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")])]
    body += [el("rect", x=0, y=80, width=960, height=40, fill="#0A0C0C")]
    for k in range(11):
        body.append(el("rect", x=90 + k * 72, y=120, width=52, height=420, rx=20, fill="url(#ribs)", stroke="#1C2527",
                       stroke_width=2))
    body += [el("rect", x=60, y=540, width=840, height=30, fill="#1C2527"), rim("M90 124 L880 124", 0.35, 2)]
    if letter:
        body += [path("M430 126 l50 -30 l24 24 l-40 14 Z", fill=C["parch"], stroke=C["sepia"], stroke_width=2),
                 star4(500, 104, 14)]
    return doc(defs, body)


def twig_in_gap():
    defs = base_defs()
    x, y, w, h = GAP
    return crop_doc(GAP, defs, [path(f"M{x + 10} {y + 40} L{x + w - 60} {y + 70} l30 -14", fill="none",
                                     stroke=C["moon_mid"], stroke_width=8, stroke_linecap="round")])


CORNER = (416, 84, 100, 50)


def letter_out():
    """The letter pushed out below the radiator: its shadow on the floor, and the gap above it empty again
    (that corner of the close-up as it looks without the letter)."""
    x, y, w, h = LETTER_OUT
    cx, cy, cw, ch = CORNER
    empty = nested(radiator(False), "e_", 0, 0, 960, 600)
    return crop_doc(LETTER_OUT, base_defs() + [f'<clipPath id="corner"><rect x="{cx}" y="{cy}" width="{cw}" height="{ch}"/>'
                                               '</clipPath>'],
                    [g([empty], clip_path="url(#corner)"),
                     el("ellipse", cx=x + w / 2, cy=y + h - 30, rx=w / 2 - 20, ry=20, fill="#000000", fill_opacity=0.4,
                        filter="url(#bl6)")])


# ---- the herbarium -----------------------------------------------------------------------------

FRAMES = {k: (170 + (k - 1) * 220, 90, 180, 230) for k in (1, 2, 3)}
HERB_DRAWER = (150, 380, 660, 190)
MOONGLASS = (300, 410, 130, 130)
LANTERN = (540, 400, 140, 140)
PLATES = {"g2_gentian": "gentian", "g2_arnica": "arnica", "g2_alprose": "alprose"}


def herbarium():
    defs, body = backdrop("wood", 51)
    defs += [lin("glass", 0, 0, 1, 1, [(0, "moon", 0.25), (1, "moon_dk", 0.05)])]
    body += [el("rect", x=130, y=60, width=700, height=300, rx=10, fill="#0C1110", stroke="#1A130C", stroke_width=6)]
    for k, (x, y, w, h) in FRAMES.items():
        body += [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#1A1A14", stroke="url(#brass)", stroke_width=8),
                 el("rect", x=x + 8, y=y + 8, width=w - 16, height=h - 16, fill="none", stroke=C["brass_dk"], stroke_width=1.5)]
    body += [el("rect", x=130, y=60, width=700, height=300, rx=10, fill="url(#glass)"),
             rim("M136 354 L136 66 L824 64", 0.5, 2.4),
             el("rect", x=HERB_DRAWER[0], y=HERB_DRAWER[1], width=HERB_DRAWER[2], height=HERB_DRAWER[3], rx=6, fill="#3B2D1E",
                stroke="#120C06", stroke_width=3),
             knob(480, 475, 16)]
    return doc(defs, body)


def plate_sprite(kind):
    w, h = FRAMES[1][2], FRAMES[1][3]
    defs, body = items.pressed(kind)
    k = min(w, h) / 96 * 1.15
    return crop_doc((0, 0, w, h), items.base_defs() + defs,
                    [g(body[1:], transform=f"translate({w / 2 - 48 * k:.1f} {h / 2 - 47 * k:.1f}) scale({k:.3f})")])


def pressed_all():
    defs = items.base_defs()
    body = []
    for k, kind in zip(FRAMES, ("gentian", "arnica", "alprose")):
        x, y, w, h = FRAMES[k]
        d, b = items.pressed(kind)
        defs += d
        s = min(w, h) / 96 * 1.15
        body.append(g(b[1:], transform=f"translate({x + w / 2 - 48 * s:.1f} {y + h / 2 - 47 * s:.1f}) scale({s:.3f})"))
    return crop_doc((130, 60, 700, 300), defs, body)


def herb_drawer():
    x, y, w, h = HERB_DRAWER
    defs = base_defs() + [lin("dIn", 0, 0, 0, 1, [(0, "#0E0A06"), (1, "#2A2016")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#dIn)"),
            el("rect", x=x - 10, y=y + h - 40, width=w + 20, height=40, rx=6, fill="#4A3A28", filter="url(#sh)"),
            knob(x + w / 2, y + h - 20, 12)]
    return crop_doc(HERB_DRAWER, defs, body)


# ---- the rowan and the moon --------------------------------------------------------------------

TWIG = (520, 170, 160, 160)


def rowan():
    defs, body = backdrop("night", 52)
    body += [path("M300 600 L320 480 L640 480 L660 600 Z", fill="#5E3A24"),
             path("M480 480 L470 300 L420 180 M470 300 L560 200 L600 120 M420 180 L360 80 M560 200 L650 190", fill="none",
                  stroke="#4E4A44", stroke_width=16, stroke_linecap="round"),
             path("M420 180 L440 90 M600 120 L620 40 M360 80 L320 40", fill="none", stroke="#5B5752", stroke_width=7,
                  stroke_linecap="round"),
             rim("M462 470 L456 310 L410 190", 0.4, 2.4)]
    return doc(defs, body, 0.3)


def moon_panes():
    defs, body = backdrop("night", 53)
    defs += [urad("mh", 420, 240, 260, [(0, "#F4F7F5", 0.9), (0.15, "moon", 0.6), (0.5, "moon", 0.15), (1, "moon", 0)])]
    body += [circle(420, 240, 260, fill="url(#mh)"), circle(420, 240, 80, fill=C["moon"]),
             circle(396, 222, 14, fill=C["moon_mid"], fill_opacity=0.5), circle(450, 270, 10, fill=C["moon_mid"], fill_opacity=0.4),
             path("M0 200 H960 M0 420 H960 M320 0 V600 M640 0 V600", stroke="#0A1214", stroke_width=14),
             path("M0 196 H960 M0 416 H960", stroke=C["bone"], stroke_width=6, stroke_opacity=0.5),
             path("M740 300 A30 30 0 1 0 740 360 A22 22 0 1 1 740 300 Z", fill="none", stroke=C["bone"], stroke_width=3,
                  stroke_opacity=0.7)]
    return doc(defs, body, 0.1)


def register_sprites_s4():
    lay.add("s4_guizi1", "stand/click and stand/itemRoot/L2_lianaiglzhi", STAND, "closeup", "game2/obj/cu_s4_letter")
    lay.add("s4_guizi2", "box/click and box/itemRoot/g2_mugun", BOX, "closeup", "game2/obj/cu_s4_box or cu_s4_stick_hook",
            "the box on the top shelf (the node's picture) and the stick hooking it")
    lay.add("s4_guizi2", "boxOpen (the box fallen open)", (BOX_DOWN[0], BOX_DOWN[1] - 10, BOX_DOWN[2] + 40, BOX_DOWN[3] + 10),
            "closeup", "game2/obj/cu_s4_box_down")
    lay.add("s4_guizi2", "boxOpen/mask/item (pressed gentian)", GENTIAN, "closeup", "game2/obj/cu_s4_gentian")
    for k, rect in DISCS.items():
        lay.add("s4_guizi3", f"wind/{k} (disc over the {EMBLEMS[k]})", rect, "closeup", "game2/obj/pz_s4_disc")
    lay.add("s4_guizi3", "cap (the globe's cap lifted)", CAP, "closeup", "game2/obj/cu_s4_cap")
    lay.add("s4_guizi3", "cap/mask/item (bedroom key)", BEDKEY, "closeup", "game2/obj/cu_s4_bedkey")
    lay.add("s4_guizi5", "lock/click and lock/itemRoot/g2_bedkey", LOCK, "closeup", "game2/obj/cu_s4_bedkey_in")
    lay.add("s4_guizi10", "gap/click and gap/itemRoot/g2_shuzhi", GAP, "closeup", "game2/obj/cu_s4_twig_in")
    lay.add("s4_guizi10", "letterOut (the letter pushed out)", LETTER_OUT, "closeup", "game2/obj/cu_s4_letter_out")
    lay.add("s4_guizi10", "letterOut/mask/item (Felix's letter)", LETTER, "closeup", "game2/obj/cu_s4_envelope")


def register_sprites_s5():
    for k, rect in FRAMES.items():
        lay.add("s5_guizi1", f"plates/btn/{k} and plates/itemRoot/{k}", rect, "closeup",
                " or ".join(f"game2/obj/cu_s5_{kind}" for kind in PLATES.values()))
    lay.add("s5_guizi1", "pressed (the three plates in their frames)", (130, 60, 700, 300), "closeup",
            "game2/obj/cu_s5_pressed")
    lay.add("s5_guizi1", "drawer (the drawer pulled out)", HERB_DRAWER, "closeup", "game2/obj/cu_s5_drawer")
    lay.add("s5_guizi1", "drawer/mask/item (moonglass)", MOONGLASS, "closeup", "game2/obj/cu_s5_moonglass")
    lay.add("s5_guizi1", "drawer/mask1/item (glasshouse lantern)", LANTERN, "closeup", "game2/obj/cu_s5_lantern")
    lay.add("s5_guizi2", "twig/mask/item (dry twig)", TWIG, "closeup", "game2/obj/cu_s5_twig")


SPRITES = {
    "game2/look/s4_stand": stand,
    "game2/obj/cu_s4_letter": letter_on_stand,
    "game2/look/s4_shelf": top_shelf,
    "game2/obj/cu_s4_box": box_on_shelf,
    "game2/obj/cu_s4_stick_hook": stick_hooks,
    "game2/obj/cu_s4_box_down": box_down,
    "game2/obj/cu_s4_gentian": item_sprite(lambda: items.pressed("gentian"), GENTIAN),
    "game2/look/s4_globe": wind_rose,
    "game2/obj/pz_s4_disc": disc,
    "game2/obj/cu_s4_cap": globe_cap,
    "game2/obj/cu_s4_bedkey": item_sprite(lambda: items.key(False), BEDKEY),
    "game2/look/s4_lock": bedroom_lock,
    "game2/obj/cu_s4_bedkey_in": bedkey_in,
    "game2/look/s4_radiator": radiator,
    "game2/obj/cu_s4_twig_in": twig_in_gap,
    "game2/obj/cu_s4_letter_out": letter_out,
    "game2/obj/cu_s4_envelope": item_sprite(items.envelope, LETTER),
    "game2/look/s5_herbarium": herbarium,
    "game2/obj/cu_s5_gentian": lambda: plate_sprite("gentian"),
    "game2/obj/cu_s5_arnica": lambda: plate_sprite("arnica"),
    "game2/obj/cu_s5_alprose": lambda: plate_sprite("alprose"),
    "game2/obj/cu_s5_pressed": pressed_all,
    "game2/obj/cu_s5_drawer": herb_drawer,
    "game2/obj/cu_s5_moonglass": item_sprite(items.moonglass, MOONGLASS),
    "game2/obj/cu_s5_lantern": item_sprite(items.lantern, LANTERN),
    "game2/look/s5_rowan": rowan,
    "game2/obj/cu_s5_twig": item_sprite(items.twig, TWIG),
    "game2/look/s5_moon": moon_panes,
}
