"""Close-ups of the boiler room (960 x 600): the three damper rods in their notched slots and the warming
oven that opens when they are set, Felix's chalk marks on the flank, and the firebox."""

import random

import l5_layout as lay
from kit import workshop_things as th
from kit.base import crop_doc, drop_f, rim, star4, ulin, urad
from kit.closeup import CH, CW, closeup_doc
from kit.workshop_boiler import KNOBS, knob_shape
from l5_cu_kit import brick, closeup_crop, defs, thing_doc
from svgkit import C, circle, el, g, lin, path

K = 0.85
# the rods' columns and the four notches of every slot, in close-up pixels (canvas x -150, 0, 150; y +150 .. -150)
COLS = [480 + cx / K for cx in (-150, 0, 150)]
NOTCHES = [300 - cy / K for cy in (150, 50, -50, -150)]
START = (3, 0, 3)
KNOB = 96
OVEN = (744, 300, 180, 190)
OVEN_OPEN = (OVEN[0] - 4, OVEN[1] - 4, OVEN[2] + 8, OVEN[3] + 52)
FRAGMENT3 = (756, 330, 156, 130)


def knob_rect(k, notch):
    return (COLS[k] - KNOB / 2, NOTCHES[notch] - KNOB / 2, KNOB, KNOB)


def _iron():
    return [ulin("blI", 0, 0, 960, 0, [(0, "#0E1010"), (0.3, "#3A3C38"), (0.6, "#2A2C28"), (1, "#0A0B0A")])]


def dampers():
    bdefs, wall = brick()
    body = wall + [el("rect", x=140, y=40, width=700, height=520, rx=18, fill="url(#blI)", stroke="#050606", stroke_width=4,
                      filter="url(#sh)"),
                   rim("M150 48 H830", 0.35, 2)]
    for k, x in enumerate(COLS):
        body += [el("rect", x=x - 14, y=NOTCHES[0] - 40, width=28, height=NOTCHES[3] - NOTCHES[0] + 80, rx=12, fill="#050606",
                    stroke="#1E2022", stroke_width=2),
                 *[path(f"M{x - 34} {y} h16 M{x + 18} {y} h16", stroke=C["bone"], stroke_width=3, stroke_opacity=0.5) for y in NOTCHES],
                 # the shape of each rod's knob stamped over its slot, so the rods are told apart by shape
                 knob_shape(KNOBS[k], x, 64, 12, fill="none", stroke=C["brass_lt"], stroke_width=2.5)]
    body += [circle(x, y, 6, fill="url(#kb)") for x in (170, 810) for y in (70, 530)]
    body += oven_door(False)
    return closeup_doc(CW, CH, defs() + bdefs + _iron(), body)


def oven_door(open_):
    x, y, w, h = OVEN
    if open_:
        return [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="#120604", stroke="#050606", stroke_width=4),
                el("rect", x=x + 14, y=y + 14, width=w - 28, height=h - 28, rx=6, fill="url(#ovG)"),
                path(f"M{x} {y + h} L{x + w} {y + h} L{x + w + 4} {y + h + 44} L{x - 4} {y + h + 44} Z", fill="url(#blI)",
                     stroke="#050606", stroke_width=3),
                rim(f"M{x - 4} {y + h + 44} L{x + w + 4} {y + h + 44}", 0.35, 1.6)]
    return [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="#1E201C", stroke="#050606", stroke_width=4),
            el("rect", x=x + 20, y=y + 20, width=w - 40, height=h - 40, rx=6, fill="none", stroke="#3A3C38", stroke_width=2),
            el("rect", x=x + w - 50, y=y + h / 2 - 30, width=18, height=60, rx=6, fill=C["iron_lt"], stroke="#0A0B0A", stroke_width=2)]


def knob(k):
    def make():
        x, y, w, h = knob_rect(k, START[k])
        cx, cy = x + w / 2, y + h / 2
        return crop_doc(knob_rect(k, START[k]), [drop_f("sh", 3, 6, 5, 0.6), lin("kbB", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])],
                        [g([knob_shape(KNOBS[k], cx, cy, 34, fill="url(#kbB)", stroke=C["brass_dk"], stroke_width=3)], filter="url(#sh)"),
                         path(f"M{cx - 18} {cy - 20} q10 -8 24 -4", fill="none", stroke=C["brass_hi"], stroke_width=3, stroke_opacity=0.8)])
    return make


def oven_open():
    return crop_doc(OVEN_OPEN, [lin("ovG", 0, 0, 0, 1, [(0, "#F2B35A"), (0.5, "#B8702A"), (1, "#3A1A0A")])] + _iron(), oven_door(True))


CHALK = (220, 110, 520, 460)


def _flank():
    return [el("rect", width=CW, height=CH, fill="url(#blI)"),
            path(" ".join(f"M0 {y} H960" for y in (90, 520)), stroke="#0A0B0A", stroke_width=3),
            *[circle(x, y, 3, fill=C["iron_lt"], fill_opacity=0.4) for x in range(40, 960, 60) for y in (80, 510)]]


def _marks():
    """Felix's chalk: the three slots with their knobs where they must sit (round at the top, square at the
    bottom, the triangle one notch down) and a small flame under them."""
    ch = dict(fill="none", stroke=C["bone"], stroke_opacity=0.85, stroke_linecap="round", stroke_linejoin="round", stroke_width=5)
    xs, ys = (330, 480, 630), (170, 250, 330, 410)
    out = []
    for k, x in enumerate(xs):
        y = ys[(0, 3, 1)[k]]
        out.append(path(f"M{x} {ys[0] - 30} V{y - 24} M{x} {y + 24} V{ys[3] + 30}", **ch))
        out.append(path(" ".join(f"M{x - 22} {yy} h12 M{x + 10} {yy} h12" for yy in ys), **dict(ch, stroke_width=3)))
        out.append(knob_shape(KNOBS[k], x, y, 22, **ch))
    out.append(path("M480 540 Q455 505 475 480 Q478 500 490 505 Q500 485 492 462 Q525 495 505 540 Z", **ch))
    return out


def _soot(seed, op):
    rng = random.Random(seed)
    return [el("ellipse", cx=rng.randint(240, 720), cy=rng.randint(130, 550), rx=rng.randint(60, 160), ry=rng.randint(40, 120),
               fill="#050505", fill_opacity=op, filter="url(#bl14)") for _ in range(22)]


def chalk():
    """The boiler's flank black with soot: the chalk under it only shows once it is wiped."""
    return closeup_doc(CW, CH, defs() + _iron(), _flank() + _soot(3, 0.85) + [star4(700, 150, 12)])


def chalk_marks():
    """The flank wiped: the chalk marks showing through the last smears of soot."""
    x, y, w, h = CHALK
    wiped = el("ellipse", cx=x + w / 2, cy=y + h / 2, rx=w / 2 - 60, ry=h / 2 - 56, fill="url(#blI)", filter="url(#bl14)")
    return closeup_crop(CHALK, defs() + _iron(), _flank() + _soot(3, 0.85) + [wiped] + _marks())


def rag_wiping():
    x, y, w, h = CHALK
    return crop_doc(CHALK, defs() + _iron(), [g([th.rag(x + w / 2 + 60, y + h / 2 - 40, 3.0, -20)], filter="url(#sh)")] +
                    [path("M300 200 q90 40 180 0 q90 -40 180 0", fill="none", stroke="#1A1A18", stroke_width=40, stroke_opacity=0.25,
                          stroke_linecap="round")])


FIREBOX = (300, 180, 360, 280)


def firebox():
    bdefs, wall = brick()
    x, y, w, h = FIREBOX
    body = wall + [el("rect", x=150, y=60, width=660, height=500, rx=16, fill="url(#blI)", stroke="#050606", stroke_width=4),
                   el("rect", x=x - 20, y=y - 20, width=w + 40, height=h + 40, rx=10, fill="#141614", stroke="#050606", stroke_width=4),
                   el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#040404"),
                   path(" ".join(f"M{x + 30 + k * 60} {y + h - 20} l20 -10" for k in range(5)), stroke="#2A2420", stroke_width=6),
                   path(f"M{x} {y + h - 30} H{x + w}", stroke="#1A1410", stroke_width=4),
                   rim(f"M{x - 18} {y - 18} H{x + w + 18}", 0.35, 2),
                   star4(x + w - 30, y + 30, 12)]
    return closeup_doc(CW, CH, defs() + bdefs + _iron(), body)


def kindling_burning():
    x, y, w, h = FIREBOX
    return crop_doc(FIREBOX, th.defs() + [urad("fbF", x + w / 2, y + h - 60, 260, [(0, "amber_hi", 0.95), (0.35, "amber", 0.6),
                                                                                   (1, "amber_dk", 0)]),
                                          drop_f("sh", 2, 4, 3, 0.6)],
                    [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#1A0A04"),
                     el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#fbF)"),
                     g([th.kindling(x + w / 2, y + h - 60, 2.6)], filter="url(#sh)"),
                     path(f"M{x + 120} {y + h - 90} Q{x + 110} {y + 120} {x + 150} {y + 80} Q{x + 160} {y + 140} {x + 180} {y + 150} "
                          f"Q{x + 200} {y + 90} {x + 190} {y + 40} Q{x + 260} {y + 130} {x + 240} {y + h - 90} Z", fill=C["amber_hi"],
                          fill_opacity=0.85)])


def register_sprites():
    for k in range(3):
        lay.add("s3_guizi1", f"dampers/op/{k + 1} ({('round', 'square', 'triangular')[k]} knob at its start notch)",
                knob_rect(k, START[k]), "closeup", f"game5/obj/pz_knob{k + 1}")
    lay.add("s3_guizi1", "ash (the warming oven open)", OVEN_OPEN, "closeup", "game5/obj/cu_s3_oven_open")
    lay.add("s3_guizi1", "ash/mask/item (key fragment III)", FRAGMENT3, "closeup", "game5/obj/cu_s3_piece")
    lay.add("s3_guizi2", "soot, its rag (the sooty flank; the rag wiping it)", CHALK, "closeup", "game5/obj/cu_s3_rag_wiping")
    lay.add("s3_guizi2", "chalk (the chalk marks wiped clean)", CHALK, "closeup", "game5/obj/cu_s3_chalk")
    lay.add("s3_guizi3", "firebox, its kindling (the firebox door; the kindling burning in it)", FIREBOX, "closeup",
            "game5/obj/cu_s3_kindling")


SPRITES = {
    "game5/look/s3_dampers": dampers,
    **{f"game5/obj/pz_knob{k + 1}": knob(k) for k in range(3)},
    "game5/obj/cu_s3_oven_open": oven_open,
    "game5/obj/cu_s3_piece": lambda: thing_doc(FRAGMENT3, th.key_piece, 2.0, 8, n=3),
    "game5/look/s3_chalk": chalk,
    "game5/obj/cu_s3_chalk": chalk_marks,
    "game5/obj/cu_s3_rag_wiping": rag_wiping,
    "game5/look/s3_firebox": firebox,
    "game5/obj/cu_s3_kindling": kindling_burning,
}
