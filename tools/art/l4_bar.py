"""The things of level 4 looked at from the bar (900 x 600): the Somnol jar's label, the empty jar of Bed 7 and
the note rolled inside it, the drug firm's shipping letter; and Agnes's note itself (460 x 540), drawn with
no words. Only figures, names and signs are written on them; what they say is said in the dialogues."""

import math

import l4_layout as lay
from kit.base import blur_f, crop_doc, drop_f, star4
from kit.dispensary_bottles import GLASS, bottle
from l2_cu_kit import crescent
from l4_marks import drop, emblem, jar_sign
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad, svg

W, H = 900, 600


def _defs():
    return [blur_f("pbl", 6), blur_f("bl6", 6), drop_f("sh", 3, 7, 6, 0.6),
            lin("pg", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            rad("dk", 0.5, 0.45, 0.75, [(0, "#1F2A26"), (1, "#070A09")])] + \
        [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]


def _ground():
    return [el("rect", width=W, height=H, rx=18, fill="url(#dk)")]


def jar_label():
    """The Somnol jar close: its label, the firm's emblem over the drop that doses it."""
    body = _ground() + [g(bottle(450, 590, 2900, "somnol", None), filter="url(#sh)"),
                        el("rect", x=250, y=220, width=400, height=300, rx=14, fill="url(#pg)", stroke=C["sepia"], stroke_width=3),
                        el("rect", x=266, y=236, width=368, height=268, rx=10, fill="none", stroke=C["sepia"], stroke_width=1.5),
                        emblem(450, 340, 80, C["ink"], None, 6),
                        text_el("SOMNOL", 450, 466, 40, C["ink"], anchor="middle", width=3.6, spacing=1.2),
                        drop(590, 480, 34, C["ink"], C["moon_dk"])]
    return svg(W, H, _defs(), body)


LID = (330, 30, 240, 120)
NOTE_AT = (360, 430, 180, 130)


def empty_jar():
    """The empty jar of Bed 7: clear glass, its lid on, "7" on its label in Agnes's hand."""
    body = _ground() + [g(bottle(450, 580, 2600, "empty", None), filter="url(#sh)"),
                        el("rect", x=330, y=250, width=240, height=140, rx=10, fill="url(#pg)", stroke=C["sepia"], stroke_width=2.4),
                        path(crescent(390, 320, 34), fill=C["ink"]),
                        text_el("7", 500, 356, 80, C["ink"], anchor="middle", width=6, hand=True, seed=7)]
    return svg(W, H, _defs(), body)


def lid_sprite():
    body = [el("rect", x=LID[0] + 20, y=LID[1] + 30, width=200, height=70, rx=10, fill=C["iron"], stroke=C["ink"], stroke_width=3),
            path(f"M{LID[0] + 24} {LID[1] + 44} H{LID[0] + 216}", stroke=C["iron_lt"], stroke_width=3),
            path(" ".join(f"M{LID[0] + 34 + k * 16} {LID[1] + 54} v36" for k in range(12)), stroke=C["iron_dk"], stroke_width=3),
            star4(LID[0] + 40, LID[1] + 40, 14)]
    return crop_doc(LID, _defs(), body)


def inside_sprite():
    """The jar with its lid off: a paper rolled small and tied, lying at the bottom."""
    x, y, w, h = (300, 20, 300, 560)
    body = [g(bottle(450, 580, 2600, "empty", None, cap=False), filter="url(#sh)"),
            el("rect", x=330, y=250, width=240, height=140, rx=10, fill="url(#pg)", stroke=C["sepia"], stroke_width=2.4),
            path(crescent(390, 320, 34), fill=C["ink"]),
            text_el("7", 500, 356, 80, C["ink"], anchor="middle", width=6, hand=True, seed=7)]
    return crop_doc((x, y, w, h), _defs(), body)


def note_sprite():
    """Agnes's note rolled small and tied with grey wool, lying at the jar's bottom."""
    x, y, w, h = NOTE_AT
    body = [g([path(f"M{x + 20} {y + 40} L{x + w - 30} {y + h - 40} Q{x + w - 10} {y + h - 30} {x + w - 30} {y + h - 12} "
                    f"L{x + 10} {y + 62} Q{x} {y + 44} {x + 20} {y + 40} Z", fill="url(#pg)", stroke=C["sepia"], stroke_width=2),
               el("ellipse", cx=x + 16, cy=y + 52, rx=10, ry=14, fill=C["parch_dk"], stroke=C["sepia"], stroke_width=1.5,
                  transform=f"rotate(30 {x + 16} {y + 52})"),
               path(f"M{x + 80} {y + 60} l-12 26 M{x + 90} {y + 66} l-12 26", stroke="#8A8C86", stroke_width=5)], filter="url(#sh)"),
            star4(x + 40, y + 30, 14)]
    return crop_doc(NOTE_AT, _defs(), body)


def shipping_letter():
    """The firm's letter to the Director: its letterhead and emblem, twelve jar signs, the date, Crane's name,
    a signature and the firm's seal."""
    body = _ground()
    x, y, w, h = 150, 20, 600, 560
    body += [el("rect", x=x + 10, y=y + 14, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.5, filter="url(#pbl)"),
             el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#pg)", stroke=C["sepia"], stroke_width=2),
             emblem(x + 70, y + 70, 42, C["sepia"]),
             text_el("SOMNOL", x + 130, y + 66, 34, C["sepia"], width=3.2, spacing=1.2),
             path(f"M{x + 130} {y + 86} H{x + w - 40}", stroke=C["sepia"], stroke_width=2),
             text_el("H. CRANE", x + 60, y + 160, 24, C["ink"], width=2.4, spacing=1.1),
             text_el("1 · 12 · 1999", x + w - 250, y + 160, 22, C["ink"], width=2.2, spacing=1.05)]
    for k in range(12):
        r, c = divmod(k, 6)
        body.append(jar_sign(x + 90 + c * 60, y + 240 + r * 80, 50, C["ink"]))
    body += [path(f"M{x + 460} {y + 270} l22 22 m0 -22 l-22 22", stroke=C["ink"], stroke_width=4, stroke_linecap="round"),
             text_el("12", x + 500, y + 300, 40, C["ink"], width=3.6),
             path(" ".join(f"M{x + 60} {y + 420 + k * 26} H{x + w - 60 - (k * 53) % 120}" for k in range(3)), stroke=C["sepia"],
                  stroke_width=2, stroke_opacity=0.5),
             path(f"M{x + w - 260} {y + h - 50} q20 -30 40 0 t40 0 q10 -20 30 -4 t50 -6 q20 10 40 -6", fill="none", stroke=C["ink"],
                  stroke_width=2.6, stroke_opacity=0.85),
             circle(x + 100, y + h - 70, 34, fill="none", stroke=C["rose"], stroke_width=3, stroke_opacity=0.8),
             emblem(x + 100, y + h - 70, 24, C["rose"], None, 2.4)]
    return svg(W, H, _defs(), body)


NW, NH = 460, 540


def agnes_note():
    """g4_zhi2: Agnes's plan, drawn with no words: the moon bottle crossed out, the sun bottle with an arrow into
    the dumb-waiter, and the arrow on down to a bed numbered 7."""
    defs = [rad("npg", 0.35, 0.3, 0.9, [(0, "#F2EAD6"), (0.5, "bone"), (0.85, "parch"), (1, "parch_dk")]),
            blur_f("nsb", 5)] + [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]
    outline = f"M16 14 L{NW - 14} 10 L{NW - 10} {NH - 16} L{NW / 2} {NH - 8} L12 {NH - 14} Z"
    ink = dict(fill="none", stroke=C["ink"], stroke_width=3, stroke_linecap="round", stroke_linejoin="round")
    body = [path(outline, fill="#000000", fill_opacity=0.5, filter="url(#nsb)", transform="translate(4 8)"),
            path(outline, fill="url(#npg)", stroke=C["sepia"], stroke_width=1.6),
            # creases of a paper once rolled tight
            path(" ".join(f"M20 {60 + k * 70} L{NW - 20} {56 + k * 70}" for k in range(7)), stroke=C["parch_dk"], stroke_width=1,
                 stroke_opacity=0.5)]
    # the moon bottle, crossed out; the sun bottle beside it — both sketched in ink
    body += [jar_sign(110, 140, 110, C["ink"]), path(crescent(108, 150, 18), fill=C["ink"]),
             path("M58 84 L162 196 M162 84 L58 196", stroke=C["rose"], stroke_width=4, stroke_linecap="round", stroke_opacity=0.85),
             jar_sign(330, 140, 110, C["ink"]), circle(330, 150, 14, fill=C["amber"], stroke=C["ink"], stroke_width=2),
             path(" ".join(f"M{330 + 20 * math.cos(a / 57.3):.1f} {150 + 20 * math.sin(a / 57.3):.1f} "
                           f"L{330 + 28 * math.cos(a / 57.3):.1f} {150 + 28 * math.sin(a / 57.3):.1f}" for a in range(0, 360, 45)),
                  stroke=C["ink"], stroke_width=2, stroke_linecap="round"),
             path("M336 206 Q350 262 338 298", **ink), path("M326 286 L338 300 L350 286", **ink),
             # the dumb-waiter: its pulley and rope, the box hanging from it, and the arrow on down the shaft
             circle(275, 246, 9, **ink), path("M275 255 V290", **ink),
             el("rect", x=222, y=290, width=106, height=80, rx=4, **ink), path("M232 330 H318", **ink),
             path("M275 384 V452", **ink), path("M262 438 L275 454 L288 438", **ink),
             # the bed numbered 7
             path("M150 480 H330 M150 480 V510 M330 480 V510 M150 468 Q160 450 190 458 L330 458", **ink),
             el("rect", x=350, y=450, width=50, height=50, **ink),
             text_el("7", 375, 492, 36, C["ink"], anchor="middle", width=3.4, hand=True, seed=77),
             text_el("A.", 40, NH - 30, 28, C["ink"], hand=True, seed=4, width=2.4, opacity=0.8)]
    return svg(NW, NH, defs, body)


def register_sprites():
    lay.add("Event_konggz", "lid/click (the jar's lid on)", LID, "cert", "game4/obj/Event_konggz_lid")
    lay.add("Event_konggz", "inside (the lid off, a rolled paper at the bottom)", (300, 20, 300, 560), "cert",
            "game4/obj/Event_konggz_inside")
    lay.add("Event_konggz", "inside/mask/item (Agnes's note, rolled)", NOTE_AT, "cert", "game4/obj/Event_konggz_inside_mask_item")
    lay.add("Event_xinjian", "read (the letter; tap to read it)", (150, 20, 600, 560), "cert")


SPRITES = {
    "game4/look/Event_guanzi": jar_label,
    "game4/look/Event_konggz": empty_jar,
    "game4/obj/Event_konggz_lid": lid_sprite,
    "game4/obj/Event_konggz_inside": inside_sprite,
    "game4/obj/Event_konggz_inside_mask_item": note_sprite,
    "game4/look/Event_xinjian": shipping_letter,
    "item/g4_zhi2": agnes_note,
}
