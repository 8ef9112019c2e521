"""Close-ups of the sleeping ward (960 x 600): the foot of Bed 7 with its chart and the locker, the floor under
the bed, the other beds, and the marks Ada scratched into the wall by her pillow."""

import l7_layout as lay
import l7_shapes as sh
from kit.base import brass_grad, crop_doc, rim, star4, ulin
from kit.closeup import CH, CW, base_defs, closeup_doc
from l7_cu_kit import bulb_light, item_sprite, speckle, wall
from strokefont import text_el
from svgkit import C, circle, el, lin, path

# ---- Bed 7 -----------------------------------------------------------------------------------

CHART = (150, 250, 230, 290)
PHIAL = (640, 150, 130, 160)


def bed():
    """The foot of Bed 7: the turned-down sheet, the dented pillow far off, the chart on the foot rail, and the
    locker beside it with the phial standing on it."""
    wdefs, ground = wall("tile", 74)
    ldefs, light = bulb_light(520, -120, 820, 0.26)
    defs = base_defs() + wdefs + ldefs + [lin("blk", 0, 0, 1, 1, [(0, "#4C5A52"), (0.5, "#34413A"), (1, "#141C18")]),
                                          lin("lck", 0, 0, 1, 1, [(0, "#A8A690"), (0.5, "#7A7A68"), (1, "#3A3B32")]),
                                          lin("shtC", 0, 0, 1, 1, [(0, "#E8E2CE"), (1, "#8A8678")])]
    body = ground + [el("rect", x=0, y=420, width=CW, height=180, fill="#141712"),
                     path("M60 300 L520 270 L560 420 L20 470 Z", fill="url(#blk)", stroke="#0A0F0D", stroke_width=2),
                     path("M120 296 L470 274 L490 320 L110 344 Z", fill="url(#shtC)", fill_opacity=0.85),
                     path("M300 290 q60 -20 140 -10 q-40 40 -150 30 Z", fill="#000000", fill_opacity=0.25),
                     path("M40 250 H560 M40 540 H560 M40 250 V580 M560 250 V580", stroke="#3A4547", stroke_width=12,
                          stroke_linecap="round"),
                     path(" ".join(f"M{x} 260 V540" for x in range(120, 520, 90)), stroke="#2E3739", stroke_width=6),
                     rim("M40 246 H560", 0.45, 2),
                     el("rect", x=600, y=300, width=200, height=280, rx=4, fill="url(#lck)", stroke="#1A1A14", stroke_width=3),
                     el("rect", x=600, y=290, width=200, height=16, fill="#B8B6A0"),
                     path("M610 350 H790 M610 360 V570 H790 V360", fill="none", stroke="#1A1A14", stroke_width=2),
                     circle(700, 330, 7, fill="url(#kb)"), circle(770, 460, 7, fill="url(#kb)")]
    return closeup_doc(CW, CH, defs, body + light)


def chart():
    """The chart hung on the foot rail: Bed 7, the nights ruled off, a line of temperatures falling away."""
    x, y, w, h = CHART
    body = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#6A4A30", stroke="#2A1A0C", stroke_width=3),
            el("rect", x=x + 12, y=y + 30, width=w - 24, height=h - 44, fill=C["parch"], stroke=C["sepia"], stroke_width=1.5),
            el("rect", x=x + w / 2 - 30, y=y + 2, width=60, height=20, rx=4, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
            text_el("7", x + 30, y + 70, 30, C["ink"], width=2.6),
            path(" ".join(f"M{x + 24} {y + 96 + k * 20} H{x + w - 24}" for k in range(8)), stroke=C["sepia"], stroke_width=1,
                 stroke_opacity=0.6),
            path(" ".join(f"M{x + 30 + k * 24} {y + 170 - (k % 3) * 14} l24 {((k + 1) % 3) * 14 - (k % 3) * 14}"
                          for k in range(7)), fill="none", stroke=C["rose"], stroke_width=2),
            star4(x + 20, y + 44, 10)]
    return crop_doc(CHART, [brass_grad("brass")], body)


# ---- under the bed ----------------------------------------------------------------------------

SHARD = (460, 360, 170, 130)


def under():
    """Under the bed: the spring mesh, the dark between the iron legs, dust, and something catching the light."""
    defs = base_defs() + [ulin("flr", 0, 200, 0, 600, [(0, "#0A0C0A"), (1, "#242620")])]
    body = [el("rect", width=CW, height=CH, fill="url(#flr)"),
            path(" ".join(f"M0 {y} H960" for y in (300, 380, 480)), stroke="#000000", stroke_width=2, stroke_opacity=0.5),
            path("M0 0 H960 V150 Q480 190 0 150 Z", fill="#101614"),
            path("M0 150 Q480 190 960 150", fill="none", stroke="#2A3430", stroke_width=4),
            path("M120 0 V600 M840 0 V600", stroke="#2A3234", stroke_width=22),
            rim("M112 0 V600", 0.3, 2)] + speckle(75, 90, (140, 200, 680, 380), "#6A6A5A", (0.1, 0.35))
    body += [el("ellipse", cx=545, cy=430, rx=160, ry=70, fill=C["moon"], fill_opacity=0.06, filter="url(#bl14)"),
             path(" ".join(f"M{x} 20 L{x + 60} 150" for x in range(140, 820, 60)) + " " +
                  " ".join(f"M{x + 60} 20 L{x} 150" for x in range(140, 820, 60)), stroke="#2A3430", stroke_width=1.5,
                  stroke_opacity=0.6)]
    return closeup_doc(CW, CH, defs, body)


# ---- the other beds ------------------------------------------------------------------------------

def beds():
    """The other beds made up tight, their name cards turned face down on the blankets."""
    wdefs, ground = wall("tile", 76)
    ldefs, light = bulb_light(420, -100, 760, 0.2)
    defs = base_defs() + wdefs + ldefs + [lin("blk", 0, 0, 1, 1, [(0, "#4C5A52"), (0.5, "#34413A"), (1, "#141C18")])]
    body = ground + [el("rect", x=0, y=400, width=CW, height=200, fill="#141712")]
    for k, x in enumerate((60, 380, 700)):
        body += [path(f"M{x} 330 L{x + 220} 330 L{x + 250} 470 L{x - 20} 470 Z", fill="url(#blk)", stroke="#0A0F0D", stroke_width=2),
                 path(f"M{x + 20} 300 Q{x + 110} 270 {x + 200} 300 L{x + 210} 330 H{x + 10} Z", fill=C["bone"], fill_opacity=0.85),
                 path(f"M{x - 20} 470 V560 M{x + 250} 470 V560 M{x - 20} 480 H{x + 250}", stroke="#3A4547", stroke_width=9,
                      stroke_linecap="round"),
                 path(f"M{x + 80} 380 l60 -6 l6 34 l-60 6 Z", fill=C["parch_dk"], stroke=C["sepia"], stroke_width=1.5),
                 path(f"M{x + 86} 386 l48 -5", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.5)]
    return closeup_doc(CW, CH, defs, body + light)


# ---- the scratches --------------------------------------------------------------------------------

SCRATCHES = (150, 220, 660, 180)
MARKS = ("cross", "bird", "moon", "bell")


def mark(kind, cx, cy, r, **kw):
    """One of Ada's four marks (also the tool locker's buttons): cross, bird, moon, bell."""
    st = dict(fill="none", stroke_linecap="round", stroke_linejoin="round", **kw)
    if kind == "cross":
        return path(f"M{cx} {cy - r} V{cy + r} M{cx - r * 0.6} {cy - r * 0.3} H{cx + r * 0.6}", **st)
    if kind == "bird":
        return path(f"M{cx - r} {cy} Q{cx - r * 0.45} {cy - r * 0.8} {cx} {cy} Q{cx + r * 0.45} {cy - r * 0.8} {cx + r} {cy}", **st)
    if kind == "moon":
        return path(f"M{cx + r * 0.3} {cy - r} A{r} {r} 0 1 0 {cx + r * 0.3} {cy + r} A{r * 0.72} {r * 0.82} 0 1 1 {cx + r * 0.3} {cy - r}",
                    **st)
    return path(f"M{cx - r * 0.75} {cy + r * 0.6} Q{cx - r * 0.7} {cy - r} {cx} {cy - r} Q{cx + r * 0.7} {cy - r} {cx + r * 0.75} "
                f"{cy + r * 0.6} Z M{cx - r * 0.9} {cy + r * 0.6} H{cx + r * 0.9} M{cx} {cy + r * 0.6} v{r * 0.3}", **st)


def plaster():
    wdefs, ground = wall("tile", 77)
    ldefs, light = bulb_light(700, -100, 800, 0.22)
    defs = base_defs() + wdefs + ldefs + [ulin("pl", 0, 0, 0, 600, [(0, "#3E4A40"), (1, "#1A221C")])]
    body = ground + [path("M100 160 Q300 130 560 170 T880 150 L900 470 Q600 500 300 460 T90 480 Z", fill="url(#pl)"),
                     rim("M100 160 Q300 130 560 170 T880 150", 0.25, 2)]
    return closeup_doc(CW, CH, defs, body + light)


def scratches():
    """The four marks scratched in a row, deep and unsteady, as a child does with a hairpin."""
    x, y, w, h = SCRATCHES
    body = []
    for k, kind in enumerate(MARKS):
        cx, cy = x + 85 + k * 165, y + h / 2
        body += [mark(kind, cx + 2, cy + 3, 50, stroke="#000000", stroke_width=9, stroke_opacity=0.5),
                 mark(kind, cx, cy, 50, stroke=C["bone"], stroke_width=5, stroke_opacity=0.85),
                 mark(kind, cx - 1, cy - 1, 50, stroke="#FFFFFF", stroke_width=1.5, stroke_opacity=0.5)]
    return crop_doc(SCRATCHES, [], body)


def register_sprites():
    lay.add("s2_guizi1", "read and chart (the chart on the foot rail)", CHART, "closeup", "game7/obj/cu_s2_chart")
    lay.add("s2_guizi1", "phial/mask/item (the empty phial on the locker)", PHIAL, "closeup", "game7/obj/cu_s2_phial")
    lay.add("s2_guizi2", "shard/mask/item (the glass shard under the bed)", SHARD, "closeup", "game7/obj/cu_s2_shard")
    lay.add("s2_guizi4", "scratches (four marks in a row)", SCRATCHES, "closeup", "game7/obj/cu_s2_scratches")


SPRITES = {
    "game7/look/s2_guizi1": bed,
    "game7/obj/cu_s2_chart": chart,
    "game7/obj/cu_s2_phial": item_sprite(sh.phial, PHIAL, 1.6, 4),
    "game7/look/s2_guizi2": under,
    "game7/obj/cu_s2_shard": item_sprite(sh.shard, SHARD, 1.7, -10),
    "game7/look/s2_guizi3": beds,
    "game7/look/s2_guizi4": plaster,
    "game7/obj/cu_s2_scratches": scratches,
}
