"""Close-ups of the boiler room (960 x 600): the yellow gas cock under its warning plate and the gas that
comes when it is turned, the pressure gauge, the feed valve's bare spindle, the rusted return valve and
the pressure door at the foot of the chapel stair."""

import math

import l7_layout as lay
import l7_shapes as sh
from kit.base import crop_doc, drop_f, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc
from l7_cu_kit import bulb_light, glint_doc, glint_rect, wall
from svgkit import C, circle, el, g, lin, path

# ---- the gas cock -----------------------------------------------------------------------------------

COCK = (380, 300, 200, 220)


def sign(x, y, w, h):
    """The warning plate seen close: a flame struck through, a sleeper's closed eyes over the gas."""
    ink = dict(fill="none", stroke=C["rose_dk"], stroke_width=5, stroke_linecap="round", stroke_linejoin="round")
    cx, cy = x + w * 0.3, y + h * 0.5
    return [el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#sg)", stroke=C["rose_dk"], stroke_width=4, filter="url(#sh)"),
            el("rect", x=x + 12, y=y + 12, width=w - 24, height=h - 24, rx=6, fill="none", stroke=C["rose_dk"], stroke_width=2),
            path(f"M{cx} {cy + 40} Q{cx - 30} {cy + 4} {cx - 6} {cy - 30} Q{cx} {cy - 8} {cx + 12} {cy - 14} Q{cx + 8} {cy - 40} "
                 f"{cx + 26} {cy - 52} Q{cx + 30} {cy - 16} {cx + 44} {cy + 4} Q{cx + 50} {cy + 36} {cx} {cy + 40} Z", **ink),
            circle(cx + 10, cy - 4, 62, **ink), path(f"M{cx - 34} {cy + 40} L{cx + 54} {cy - 48}", **ink),
            path(f"M{x + w * 0.62} {cy - 24} q18 14 36 0 M{x + w * 0.62 + 50} {cy - 24} q18 14 36 0", **ink),
            path(" ".join(f"M{x + w * 0.6} {cy + 16 + k * 18} q16 -10 32 0 t32 0 t32 0" for k in range(3)), **dict(ink, stroke_width=4))]


def cock_view():
    wdefs, ground = wall("brick", 84)
    ldefs, light = bulb_light(620, -120, 800, 0.2)
    defs = base_defs() + wdefs + ldefs + [lin("sg", 0, 0, 1, 1, [(0, "#E0D6B0"), (0.6, "#B0A47E"), (1, "#6A6048")]),
                                          ulin("gy", 0, 360, 0, 420, [(0, "#E8C85A"), (0.5, "#9A7A24"), (1, "#3A2C0C")])]
    body = ground + sign(260, 40, 440, 200)
    body += [el("rect", x=0, y=360, width=CW, height=60, fill="url(#gy)"),
             path("M0 366 H960", stroke=C["amber_hi"], stroke_width=3, stroke_opacity=0.4),
             el("ellipse", cx=180, cy=390, rx=50, ry=44, fill="#5A5040", stroke="#1A1812", stroke_width=2),
             path("M150 360 l20 60 M190 352 l16 70", stroke="#1A1812", stroke_width=2.5),
             el("rect", x=430, y=340, width=100, height=100, rx=12, fill="url(#gy)", stroke="#2A1E08", stroke_width=3, filter="url(#sh)"),
             path("M480 390 V500", stroke="#C8A43A", stroke_width=26, stroke_linecap="round"),
             path("M472 398 V496", stroke=C["amber_hi"], stroke_width=4, stroke_opacity=0.5),
             circle(480, 390, 16, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
             star4(460, 350, 12, C["amber_hi"])]
    return closeup_doc(CW, CH, defs, body + light)


def hiss():
    """The cock turned: the old gas pouring out sweet and yellow-green over the whole view, the sight going."""
    defs = [urad("gas", 480, 400, 620, [(0, "#C8D08A", 0.75), (0.4, "#8A9A5A", 0.55), (1, "#1A2010", 0.9)]),
            ulin("gd", 0, 0, 0, 600, [(0, "#000000", 0.5), (0.5, "#000000", 0), (1, "#000000", 0.6)])]
    curls = " ".join(f"M{480 + k * 40} 400 q{120 + k * 30} {-60 - k * 20} {60 + k * 50} {-200 - k * 10} "
                     f"t{-80 + k * 30} {-160}" for k in range(-5, 6))
    body = [el("rect", width=CW, height=CH, fill="url(#gas)"),
            g([path(curls, fill="none", stroke="#E0E6B0", stroke_width=26, stroke_opacity=0.25)], filter="url(#bl14)"),
            path(" ".join(f"M{480 + 60 * math.cos(a):.1f} {400 + 40 * math.sin(a):.1f} l{40 * math.cos(a):.1f} {30 * math.sin(a):.1f}"
                          for a in [k * 0.7 for k in range(9)]), stroke="#F0F2D0", stroke_width=4, stroke_linecap="round",
                 stroke_opacity=0.7),
            el("rect", width=CW, height=CH, fill="url(#gd)")]
    return closeup_doc(CW, CH, defs, body)


# ---- the gauge -------------------------------------------------------------------------------------

def gauge():
    """The boiler's pressure gauge: the needle at nothing, a red mark near the top where the door would rise."""
    wdefs, ground = wall("brick", 85)
    ldefs, light = bulb_light(300, -120, 800, 0.2)
    defs = base_defs() + wdefs + ldefs + [lin("dial", 0, 0, 1, 1, [(0, "#F0E8D2"), (1, "#B8AC8A")])]
    cx, cy, r = 480, 300, 210
    ticks = " ".join(f"M{cx + r * 0.82 * math.cos(a):.1f} {cy + r * 0.82 * math.sin(a):.1f} L{cx + r * (0.7 if k % 2 == 0 else 0.76) * math.cos(a):.1f} "
                     f"{cy + r * (0.7 if k % 2 == 0 else 0.76) * math.sin(a):.1f}"
                     for k, a in enumerate(math.radians(135 + 27 * j) for j in range(11)))
    ma = math.radians(135 + 27 * 8)
    body = ground + [path(f"M{cx} {cy + r} V600", stroke="#3A4042", stroke_width=40),
                     circle(cx + 6, cy + 12, r, fill="#000000", fill_opacity=0.5, filter="url(#bl14)"),
                     circle(cx, cy, r, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=4),
                     circle(cx, cy, r * 0.88, fill="url(#dial)"),
                     path(ticks, stroke=C["ink"], stroke_width=4),
                     path(f"M{cx + r * 0.84 * math.cos(ma - 0.12):.1f} {cy + r * 0.84 * math.sin(ma - 0.12):.1f} "
                          f"A{r * 0.84:.1f} {r * 0.84:.1f} 0 0 1 {cx + r * 0.84 * math.cos(ma + 0.12):.1f} {cy + r * 0.84 * math.sin(ma + 0.12):.1f}",
                          fill="none", stroke=C["rose"], stroke_width=16),
                     path(f"M{cx} {cy} L{cx + r * 0.66 * math.cos(math.radians(135)):.1f} {cy + r * 0.66 * math.sin(math.radians(135)):.1f}",
                          stroke=C["ink"], stroke_width=7, stroke_linecap="round"),
                     circle(cx, cy, 16, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
                     circle(cx, cy, r * 0.88, fill=C["moon"], fill_opacity=0.15),
                     path(f"M{cx - r * 0.6} {cy - r * 0.3} Q{cx - r * 0.2} {cy - r * 0.8} {cx + r * 0.4} {cy - r * 0.7}", fill="none",
                          stroke="#FFFFFF", stroke_width=10, stroke_opacity=0.25, filter="url(#bl2)")]
    return closeup_doc(CW, CH, defs, body + light)


# ---- the valves -------------------------------------------------------------------------------------

SPINDLE = (400, 150, 160, 160)
SPINDLE_GLINT = (500, 186, 12)
WHEEL_ON = (320, 70, 320, 320)
RUST = (380, 230, 200, 200)
OIL = (480, 70, 300, 260)
NUT = (380, 230, 200, 200)
SPANNER_ON = (300, 190, 480, 200)


def valve_body(pips, rusted):
    """The valve on its pipe, seen close, with its brass tag of `pips` pips."""
    wdefs, ground = wall("brick", 86 + pips)
    ldefs, light = bulb_light(400, -120, 800, 0.2)
    defs = base_defs() + wdefs + ldefs + [lin("vb", 0, 0, 1, 0, [(0, "#6E6A5A"), (0.4, "#3E3C32"), (1, "#14130F")]),
                                          lin("ru", 0, 0, 1, 1, [(0, "#A0603A"), (0.5, "#6A3A20"), (1, "#2A160C")])]
    body = ground + [el("rect", x=420, y=0, width=120, height=600, fill="url(#vb)"),
                     rim("M424 0 V600", 0.3, 2),
                     el("rect", x=360, y=380, width=240, height=140, rx=14, fill="url(#ru)" if rusted else "url(#vb)",
                        stroke="#0E0D0A", stroke_width=3, filter="url(#sh)"),
                     el("rect", x=462, y=240, width=36, height=150, fill="url(#ru)" if rusted else "#4A4C48", stroke="#0A0A08",
                        stroke_width=2),
                     path("M600 420 L660 470", stroke=C["iron_lt"], stroke_width=2),
                     circle(675, 490, 24, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
                     *[circle(675 + (k - (pips - 1) / 2) * 14, 490, 4, fill=C["ink"]) for k in range(pips)]]
    if rusted:
        body += [path("M380 520 q6 40 -4 80 M560 520 q-6 30 4 80", fill="none", stroke="#7A3E1E", stroke_width=8, stroke_opacity=0.6)]
    return closeup_doc(CW, CH, defs + ldefs, body + light)


def feed():
    """The feed valve without its wheel; its bare square spindle end is a picture of its own."""
    return valve_body(1, False)


def spindle_end():
    x, y, w, h = SPINDLE
    return crop_doc(SPINDLE, [lin("sp", 0, 0, 1, 1, [(0, "#8A8C88"), (1, "#2A2C2A")])],
                    [el("rect", x=x + 50, y=y + 50, width=60, height=60, fill="url(#sp)", stroke="#0A0A08", stroke_width=2),
                     rim(f"M{x + 52} {y + 108} V{y + 52} H{x + 108}", 0.6, 2)])


def wheel_on():
    x, y, w, h = WHEEL_ON
    return crop_doc(WHEEL_ON, sh.defs() + [drop_f("sh", 3, 8, 6, 0.6)], [g([sh.valve_wheel(x + w / 2 - 24, y + h / 2 - 24, 3.5, 30)],
                                                                              filter="url(#sh)")])


def rust():
    """The rust furring the return valve's nut and wheel, flaking red."""
    x, y, w, h = RUST
    defs = [lin("rs", 0, 0, 1, 1, [(0, "#B0683A"), (0.5, "#7A3E1E"), (1, "#3A1A0A")])]
    hexa = " ".join(f"{'M' if k == 0 else 'L'}{x + w / 2 + 70 * math.cos(math.radians(30 + 60 * k)):.1f} "
                    f"{y + h / 2 + 70 * math.sin(math.radians(30 + 60 * k)):.1f}" for k in range(6)) + " Z"
    return crop_doc(RUST, defs, [path(hexa, fill="url(#rs)", stroke="#2A1006", stroke_width=3),
                                 *[circle(x + 40 + (k * 37) % 120, y + 50 + (k * 53) % 110, 6 + k % 5, fill="#5A2A12", fill_opacity=0.7)
                                   for k in range(12)]])


def nut():
    """The nut oiled: dark and wet, the rust loosened, its flats catching the light."""
    x, y, w, h = NUT
    defs = [lin("nt", 0, 0, 1, 1, [(0, "#8A8C80"), (0.5, "#4A4A40"), (1, "#1A1A14")])]
    hexa = " ".join(f"{'M' if k == 0 else 'L'}{x + w / 2 + 70 * math.cos(math.radians(30 + 60 * k)):.1f} "
                    f"{y + h / 2 + 70 * math.sin(math.radians(30 + 60 * k)):.1f}" for k in range(6)) + " Z"
    return crop_doc(NUT, defs, [path(hexa, fill="url(#nt)", stroke="#0A0A08", stroke_width=3),
                                circle(x + w / 2, y + h / 2, 26, fill="#1A1A14"),
                                path(f"M{x + 60} {y + 50} L{x + 100} {y + 30}", stroke=C["amber_hi"], stroke_width=4, stroke_opacity=0.6),
                                star4(x + 70, y + 60, 12, C["amber_hi"])])


def oil_in():
    x, y, w, h = OIL
    return crop_doc(OIL, sh.defs() + [drop_f("sh", 3, 8, 6, 0.6)],
                    [g([sh.oil_can(x + w / 2 + 30, y + h / 2 - 10, 2.6, -150)], filter="url(#sh)"),
                     path(f"M{x + 60} {y + 200} q-4 30 0 60", stroke=C["amber"], stroke_width=5, stroke_opacity=0.8)])


def spanner_on():
    x, y, w, h = SPANNER_ON
    return crop_doc(SPANNER_ON, sh.defs() + [drop_f("sh", 3, 8, 6, 0.6)],
                    [g([sh.spanner(x + w / 2 + 60, y + h / 2 + 40, 3.6, 180)], filter="url(#sh)")])


def ret():
    """The return valve, rusted fast; the rust on its nut is a picture of its own."""
    return valve_body(2, True)


# ---- the pressure door ---------------------------------------------------------------------------

DOOR = (200, 110, 440, 490)


def door():
    """The arch of the pressure door, the piston rod beside it going down into the floor; the door is a picture
    of its own."""
    wdefs, ground = wall("stone", 88)
    ldefs, light = bulb_light(480, -140, 800, 0.18)
    defs = base_defs() + wdefs + ldefs
    body = ground + [path("M180 600 V160 Q180 30 420 30 Q660 30 660 160 V600 Z", fill="#14100C", stroke="#3A3026", stroke_width=26),
                     el("rect", x=720, y=360, width=60, height=240, fill="#2A3032"),
                     el("rect", x=736, y=120, width=28, height=250, fill="#9AA2A4"),
                     rim("M738 120 V370", 0.6, 2)]
    return closeup_doc(CW, CH, defs, body + light)


def door_slab():
    """The pressure door itself: riveted steel, no handle, no keyhole."""
    defs = [lin("pd", 0, 0, 1, 1, [(0, "#6A7274"), (0.5, "#3A4244"), (1, "#121617")])]
    return crop_doc(DOOR, defs, [el("rect", x=210, y=120, width=420, height=480, fill="url(#pd)", stroke="#0A0C0C", stroke_width=3),
                                 path(" ".join(f"M210 {y} H630" for y in (240, 360, 480)), stroke="#0A0C0C", stroke_width=4,
                                      stroke_opacity=0.7),
                                 *[circle(x, y, 6, fill=C["iron_lt"], fill_opacity=0.6) for x in (240, 420, 600)
                                   for y in (140, 260, 380, 500)],
                                 rim("M212 598 V122 H628", 0.35, 2)])


def register_sprites():
    lay.add("s5_guizi20", "door (the pressure door; a tap says how it opens)", DOOR, "closeup", "game7/obj/cu_s5_door")
    lay.add("s5_guizi3", "cock (the gas cock's lever)", COCK, "closeup")
    lay.add("s5_guizi3", "cock/click (the gas cock's lever)", COCK, "closeup")
    lay.add("s5_guizi3", "hiss (the gas pouring out over the whole view)", (0, 0, CW, CH), "closeup", "game7/obj/cu_s5_hiss")
    lay.add("s5_guizi15", "spindle (the bare spindle)", SPINDLE, "closeup", "game7/obj/cu_s5_spindle")
    lay.add("s5_guizi15", "spindle/click (the bare spindle)", SPINDLE, "closeup")
    lay.add("s5_guizi15", "spindle/itemRoot/g7_wheel (the wheel on the spindle)", WHEEL_ON, "closeup", "game7/obj/cu_s5_wheel_on")
    lay.add("s5_guizi15", "spindleGlint (the spindle's glint; marks spindle)", glint_rect(*SPINDLE_GLINT), "closeup",
            "game7/obj/cu_s5_spindle_glint")
    lay.add("s5_guizi16", "rust (the rusted nut)", RUST, "closeup", "game7/obj/cu_s5_rust")
    lay.add("s5_guizi16", "rust/click (the rusted nut)", RUST, "closeup")
    lay.add("s5_guizi16", "rust/itemRoot/g7_oilcan (the oil can tipped over the nut)", OIL, "closeup", "game7/obj/cu_s5_oil")
    lay.add("s5_guizi16", "nut (the oiled nut)", NUT, "closeup", "game7/obj/cu_s5_nut")
    lay.add("s5_guizi16", "nut/click (the oiled nut)", NUT, "closeup")
    lay.add("s5_guizi16", "nut/itemRoot/g7_spanner (the spanner on the nut)", SPANNER_ON, "closeup", "game7/obj/cu_s5_spanner_on")


SPRITES = {
    "game7/look/s5_guizi3": cock_view,
    "game7/obj/cu_s5_hiss": hiss,
    "game7/look/s5_guizi4": gauge,
    "game7/look/s5_guizi15": feed,
    "game7/obj/cu_s5_spindle": spindle_end,
    "game7/obj/cu_s5_wheel_on": wheel_on,
    "game7/obj/cu_s5_spindle_glint": lambda: glint_doc(*SPINDLE_GLINT),
    "game7/look/s5_guizi16": ret,
    "game7/obj/cu_s5_rust": rust,
    "game7/obj/cu_s5_oil": oil_in,
    "game7/obj/cu_s5_nut": nut,
    "game7/obj/cu_s5_spanner_on": spanner_on,
    "game7/look/s5_guizi20": door,
    "game7/obj/cu_s5_door": door_slab,
}
