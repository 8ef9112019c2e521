"""Close-ups of the cellar landing (960 x 600): the dumb-waiter's hatch, the plant diagram on the notice
board and the lock of the night post door."""

import math

import l7_layout as lay
import l7_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, ulin
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l7_cu_kit import bulb_light, glint_doc, glint_rect, speckle, wall
from svgkit import C, circle, el, g, lin, path

# ---- the dumb-waiter ----------------------------------------------------------------------------


def hatch():
    """The hatch open on the shaft: the empty car on its ropes, scuffs on its floor where things came down."""
    wdefs, ground = wall("stone", 71)
    ldefs, light = bulb_light(300, -100, 700, 0.22)
    defs = base_defs() + wdefs + ldefs + [ulin("shaft", 0, 120, 0, 520, [(0, "#000000"), (1, "#1A140E")]),
                                          lin("car", 0, 0, 0, 1, [(0, "#5A4430"), (1, "#2A1E14")])]
    body = ground + [el("rect", x=250, y=90, width=460, height=440, rx=6, fill="#2A2016", stroke="#0E0A06", stroke_width=4),
                     el("rect", x=280, y=120, width=400, height=380, fill="url(#shaft)"),
                     path("M330 120 V330 M630 120 V330", stroke=C["parch_dk"], stroke_width=4, stroke_dasharray="6 3"),
                     el("rect", x=300, y=330, width=360, height=150, rx=4, fill="url(#car)", stroke="#0E0A06", stroke_width=3),
                     el("rect", x=300, y=440, width=360, height=40, fill="#3A2C1E"),
                     path("M340 452 q40 -8 90 2 M470 462 q50 -10 110 0 M380 470 q30 4 70 -2", fill="none", stroke=C["parch"],
                          stroke_width=2, stroke_opacity=0.35),
                     el("ellipse", cx=520, cy=458, rx=26, ry=6, fill="#000000", fill_opacity=0.35),
                     el("rect", x=250, y=40, width=460, height=60, rx=4, fill="#3A2C1E", stroke="#0E0A06", stroke_width=3),
                     rim("M252 528 V92 H708", 0.35, 2)]
    return closeup_doc(CW, CH, defs, body + light)


# ---- the plant diagram ----------------------------------------------------------------------------

PLAN = (170, 60, 620, 480)


def board():
    wdefs, ground = wall("stone", 72)
    defs = base_defs() + wdefs + [lin("cork", 0, 0, 1, 1, [(0, "#6A5238"), (0.5, "#4A3826"), (1, "#2A1E14")])]
    body = ground + [el("rect", x=110, y=20, width=740, height=560, rx=8, fill="url(#cork)", stroke="#1A120A", stroke_width=6,
                        filter="url(#sh)")] + speckle(73, 80, (120, 30, 720, 540), "#1A120A", (0.2, 0.5))
    wash, wg = moon_wash(200, -80, 900, 0.1)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def plan():
    """The plant diagram pinned to the board, drawn so that it needs no words: the boiler, its two blue valves
    (one pip and two) with a plus between them, braced together into one arrow to the stair door; apart from
    them the yellow gas cock with a flame struck through and a sleeper's closed eyes."""
    x, y, w, h = PLAN
    ink = dict(fill="none", stroke=C["ink"], stroke_width=2.6, stroke_linecap="round", stroke_linejoin="round")
    defs = [lin("pp", 0, 0, 1, 1, [(0, "#EEE6CE"), (0.6, "#D8CCA8"), (1, "#A8987A")]), drop_f("sh", 3, 8, 6, 0.6),
            lin("bl", 0, 0, 1, 1, [(0, "#7A9AB8"), (1, "#2A4A68")]), lin("ye", 0, 0, 1, 1, [(0, "#E8C85A"), (1, "#9A7A24")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#pp)", stroke=C["sepia"], stroke_width=2, filter="url(#sh)"),
            el("rect", x=x + 16, y=y + 16, width=w - 32, height=h - 32, fill="none", stroke=C["sepia"], stroke_width=1.2,
               stroke_opacity=0.6)]
    # the boiler, a pipe to each valve
    body += [el("rect", x=220, y=150, width=110, height=170, rx=50, **ink),
             path("M330 200 H420 M330 270 H420", **ink)]
    for k, vy in enumerate((200, 270)):
        body += [circle(440, vy, 22, fill="url(#bl)", stroke=C["ink"], stroke_width=2.4),
                 path(" ".join(f"M440 {vy} l{22 * math.cos(a):.1f} {22 * math.sin(a):.1f}" for a in (0, 1.257, 2.513, 3.77, 5.027)),
                      stroke=C["ink"], stroke_width=1.6),
                 *[circle(480 + j * 10, vy, 3.2, fill=C["ink"]) for j in range(k + 1)]]
    # both together: a brace, the clasped hands, one arrow to the stair door
    body += [path("M505 190 Q520 190 520 215 V255 Q520 280 505 280", **ink), path("M520 235 H650", **ink),
             path("M640 225 L656 235 L640 245", **ink),
             path("M440 226 V244 M431 235 H449", **dict(ink, stroke_width=3.5)),
             path("M670 330 V180 Q670 150 700 150 Q730 150 730 180 V330 Z", **ink),
             path("M670 330 L690 310 H750 M690 310 L700 290 H750 M700 290 L710 270 H750", **ink)]
    # the gas cock, a flame struck through, the sleeper
    body += [el("rect", x=220, y=423, width=110, height=14, fill="url(#ye)"), path("M220 430 H330", fill="none", stroke=C["ink"],
                                                                               stroke_width=1.4),
             el("rect", x=300, y=418, width=22, height=24, rx=3, fill="url(#ye)", stroke=C["ink"], stroke_width=1.6),
             path("M311 442 V470", stroke=C["ink"], stroke_width=5, stroke_linecap="round"),
             path("M420 470 Q396 440 416 412 Q420 430 432 424 Q428 404 444 392 Q446 420 462 436 Q472 456 450 470 Z",
                  fill="none", stroke=C["rose"], stroke_width=3),
             circle(438, 436, 42, fill="none", stroke=C["rose"], stroke_width=3.5),
             path("M408 466 L468 406", stroke=C["rose"], stroke_width=3.5),
             path("M540 430 q14 12 28 0 M586 430 q14 12 28 0", **ink),
             path(" ".join(f"M536 {460 + j * 12} q14 -8 28 0 t28 0 t28 0" for j in range(3)), **dict(ink, stroke_width=2)),
             path("M350 430 H395", **ink), path("M490 436 H525", **ink)]
    body += [circle(x + 14, y + 14, 7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
             circle(x + w - 14, y + 14, 7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1)]
    return crop_doc(PLAN, defs, body)


# ---- the night post door's lock ---------------------------------------------------------------

LOCK = (400, 180, 160, 260)
LOCK_GLINT = (452, 330, 12)
KEY_IN = (470, 330, 240, 110)


def door():
    defs = base_defs() + [ulin("dr", 0, 0, CW, CH, [(0, "#3A2E22"), (1, "#120E0A")]),
                          lin("plt", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    body = [el("rect", width=CW, height=CH, fill="url(#dr)")]
    for px, py, pw, ph in ((60, 40, 280, 520), (620, 40, 280, 520)):
        body += [el("rect", x=px, y=py, width=pw, height=ph, rx=6, fill="#000000", fill_opacity=0.2, stroke="#000000",
                    stroke_width=3, stroke_opacity=0.5),
                 path(f"M{px + 4} {py + ph - 4} V{py + 4} H{px + pw - 4}", fill="none", stroke=C["moon"], stroke_width=1.5,
                      stroke_opacity=0.2)]
    x, y, w, h = LOCK
    body += [el("rect", x=x, y=y, width=w, height=h, rx=16, fill="url(#plt)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
             el("rect", x=x + 12, y=y + 12, width=w - 24, height=h - 24, rx=10, fill="none", stroke=C["brass_dk"], stroke_width=1.2,
                stroke_opacity=0.6),
             circle(x + w / 2, y + 70, 26, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
             path(f"M{x + w / 2} {y + 70} H{x + w / 2 + 150}", stroke=C["brass"], stroke_width=22, stroke_linecap="round"),
             path(f"M{x + w / 2} {y + 64} H{x + w / 2 + 146}", stroke=C["brass_hi"], stroke_width=3, stroke_opacity=0.6),
             keyhole(x + w / 2, y + 170, 18),
             rim(f"M{x + 4} {y + h - 12} V{y + 16}", 0.5, 2, C["brass_hi"])]
    ldefs, light = bulb_light(700, -100, 800, 0.18)
    return closeup_doc(CW, CH, defs + ldefs, body + light)


def key_in():
    x, y, w, h = KEY_IN
    return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([sh.post_key(x + 150, y + 40, 1.8, -25)], filter="url(#sh)")])


def register_sprites():
    lay.add("s1_guizi4", "plan (the plant diagram pinned to the board)", PLAN, "closeup", "game7/obj/cu_s1_plan")
    lay.add("s1_guizi5", "lock (the door's lock plate)", LOCK, "closeup")
    lay.add("s1_guizi5", "lock/click (the keyhole)", LOCK, "closeup")
    lay.add("s1_guizi5", "lock/itemRoot/g7_postkey (the key in the lock)", KEY_IN, "closeup", "game7/obj/cu_s1_key_in_lock")
    lay.add("s1_guizi5", "lockGlint (the keyhole's glint; marks lock)", glint_rect(*LOCK_GLINT), "closeup", "game7/obj/cu_s1_lock_glint")


SPRITES = {
    "game7/look/s1_guizi3": hatch,
    "game7/look/s1_guizi4": board,
    "game7/obj/cu_s1_plan": plan,
    "game7/look/s1_guizi5": door,
    "game7/obj/cu_s1_key_in_lock": key_in,
    "game7/obj/cu_s1_lock_glint": lambda: glint_doc(*LOCK_GLINT),
}
