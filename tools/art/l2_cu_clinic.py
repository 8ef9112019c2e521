"""Close-ups of the consulting room (scene 2) and the dictation closet (scene 3): the medicine cabinet,
the couch pillow, the counterweight lever, the X-ray box, the filing cabinet, the phonograph and the
coat."""

import l2_items as items
import l2_layout as lay
from kit.base import crop_doc, knob, rim, star4, urad
from kit.closeup import base_defs
from l2_cu_kit import backdrop, crescent, doc, item_sprite, plate, tiles, well
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the medicine cabinet ----------------------------------------------------------------------

CAB_DOOR = (280, 60, 400, 480)
SHELF = (280, 60, 400, 480)
FUSE = (330, 150, 110, 110)
MATCHES = (520, 150, 110, 110)
TONIC = (420, 330, 120, 120)


def med_cabinet():
    defs, body = backdrop("wall", 21)
    body += tiles(420)
    defs += [lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")])]
    x, y, w, h = CAB_DOOR
    body += [el("rect", x=x - 20, y=y - 20, width=w + 40, height=h + 40, rx=10, fill="#6E7470", filter="url(#sh)"),
             el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#enam)", stroke="#4A4F4C", stroke_width=2),
             el("rect", x=x + 40, y=y + 40, width=w - 80, height=h - 80, rx=6, fill="none", stroke="#8E918A", stroke_width=2),
             path(f"M{x + w / 2 - 30} {y + 150} h60 M{x + w / 2} {y + 120} v60", stroke=C["rose"], stroke_width=14),
             knob(x + w - 36, y + h / 2, 14), star4(x + w - 42, y + h / 2 - 8, 14),
             rim(f"M{x + 2} {y + h - 4} L{x + 2} {y + 2} L{x + w - 4} {y + 2}", 0.6, 2.4, "#FFFFFF")]
    return doc(defs, body)


def med_open():
    x, y, w, h = SHELF
    defs = base_defs() + [lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="#141A1A"),
            el("rect", x=x + 10, y=y + 10, width=w - 20, height=60, fill="#000000", fill_opacity=0.35)]
    for sy in (270, 460):
        body += [el("rect", x=x + 10, y=sy, width=w - 20, height=10, fill="#8E918A"), rim(f"M{x + 10} {sy} h{w - 20}", 0.5, 1.5)]
    for k, col in enumerate((C["amber_dk"], C["verdigris"], C["sepia"])):
        body.append(el("rect", x=x + 30 + k * 40, y=400, width=26, height=60, rx=5, fill=col, fill_opacity=0.8))
    body.append(el("rect", x=x + 250, y=380, width=110, height=80, rx=3, fill=C["bone"], fill_opacity=0.5))
    return crop_doc((x, y, w, h), defs, body)


# ---- the couch pillow --------------------------------------------------------------------------

PILLOW = (110, 180, 440, 220)
SLIP = (270, 250, 130, 130)


def couch():
    defs, body = backdrop("wall", 22)
    defs += [lin("leather", 0, 0, 0, 1, [(0, "#5A3428"), (0.5, "#3A221A"), (1, "#180D0A")])]
    body += [el("rect", x=40, y=300, width=880, height=300, rx=30, fill="url(#leather)", filter="url(#sh)"),
             rim("M60 304 L900 304", 0.4, 2.4),
             path(" ".join(f"M{x} 330 L{x} 590" for x in range(160, 900, 160)), stroke="#120806", stroke_width=3)]
    return doc(defs, body)


def pillow():
    defs = base_defs() + [lin("pl", 0, 0, 1, 1, [(0, "bone"), (0.6, "#B8B3A2"), (1, "#6F7472")])]
    x, y, w, h = PILLOW
    body = [g([path(f"M{x + 20} {y + 40} Q{x + w / 2} {y} {x + w - 20} {y + 40} Q{x + w + 10} {y + h / 2} {x + w - 20} "
                    f"{y + h - 30} Q{x + w / 2} {y + h + 10} {x + 20} {y + h - 30} Q{x - 10} {y + h / 2} {x + 20} {y + 40} Z",
                    fill="url(#pl)", stroke="#5E6361", stroke_width=2)], filter="url(#sh)"),
            path(f"M{x + 80} {y + 80} q60 30 120 0 M{x + 240} {y + 120} q40 20 90 -10", fill="none", stroke="#6F7472",
                 stroke_width=2, stroke_opacity=0.6),
            rim(f"M{x + 24} {y + 38} Q{x + w / 2} {y + 2} {x + w - 24} {y + 38}", 0.6, 2.4, "#FFFFFF"),
            star4(x + w - 40, y + h - 40, 14)]
    return crop_doc(PILLOW, defs, body)


# ---- the counterweight lever -------------------------------------------------------------------

HOUSING = (300, 80, 360, 440)
LEVER = (420, 140, 120, 300)
KEY_RIGHT = (660, 230, 150, 150)
KEY_LEFT = (150, 230, 150, 150)
RELEASED = (300, 80, 360, 440)


def housing():
    defs, body = backdrop("wall", 23)
    body += tiles(470)
    defs += [lin("iron", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#3B4341"), (1, "#1C2120")])]
    x, y, w, h = HOUSING
    body += [el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#iron)", stroke="#101413", stroke_width=3,
                filter="url(#sh)")]
    body += [circle(cx, cy, 6, fill=C["iron_lt"]) for cx in (x + 24, x + w - 24) for cy in (y + 24, y + h - 24)]
    body += well(x + 40, y + 50, w - 80, h - 100, 8)
    # inside, behind a grille: the chain and the hanging weight
    body += [path(f"M{x + w / 2} {y + 50} L{x + w / 2} {y + 230}", stroke=C["iron"], stroke_width=8, stroke_dasharray="14 4"),
             el("rect", x=x + w / 2 - 40, y=y + 230, width=80, height=110, rx=6, fill="#2A2F30", stroke="#101413",
                stroke_width=2),
             rim(f"M{x + w / 2 - 38} {y + 232} L{x + w / 2 + 38} {y + 232}", 0.3, 2),
             path(" ".join(f"M{x + 60 + k * 40} {y + 50} L{x + 60 + k * 40} {y + h - 50}" for k in range(7)), stroke="#0A0C0C",
                  stroke_width=6),
             path(" ".join(f"M{x + 58 + k * 40} {y + 50} L{x + 58 + k * 40} {y + h - 50}" for k in range(7)), stroke=C["iron_lt"],
                  stroke_width=1.4, stroke_opacity=0.4),
             path(f"M{x + w / 2} {y} L{x + w / 2} 0", stroke=C["iron"], stroke_width=10, stroke_dasharray="16 5"),
             path(f"M{x + w / 2 - 50} {y + h - 90} L{x + w / 2 + 50} {y + h - 90}", stroke="#0A0C0C", stroke_width=8),
             rim(f"M{x + 3} {y + h - 6} L{x + 3} {y + 4} L{x + w - 6} {y + 3}", 0.45, 2.2)]
    return doc(defs, body)


def lever():
    """The iron lever standing up (lever/item), turned about its foot by the puzzle."""
    x, y, w, h = LEVER
    defs = base_defs() + [lin("lv", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")])]
    body = [g([el("rect", x=x + w / 2 - 12, y=y + 50, width=24, height=h - 80, rx=6, fill="url(#lv)"),
               circle(x + w / 2, y + 40, 34, fill="url(#lv)", stroke=C["iron_dk"], stroke_width=2),
               circle(x + w / 2, y + h - 30, 26, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2)],
              filter="url(#sh)"),
            rim(f"M{x + w / 2 - 10} {y + h - 40} L{x + w / 2 - 10} {y + 60}", 0.5, 2.4),
            circle(x + w / 2 - 10, y + 30, 8, fill="#FFFFFF", fill_opacity=0.35)]
    return crop_doc(LEVER, defs, body)


def lever_key(side):
    """A worn brass push either side of the lever, an arrow engraved on it (keys/1 right, keys/2 left)."""
    x, y, w, h = KEY_RIGHT if side == "right" else KEY_LEFT
    dx = 1 if side == "right" else -1
    cx, cy = x + w / 2, y + h / 2
    body = [circle(cx + 3, cy + 6, 60, fill="#000000", fill_opacity=0.5),
            circle(cx, cy, 60, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=3),
            circle(cx, cy, 46, fill="none", stroke=C["brass_dk"], stroke_width=1.4, stroke_opacity=0.6),
            path(f"M{cx - dx * 26} {cy} L{cx + dx * 22} {cy} M{cx + dx * 6} {cy - 18} L{cx + dx * 26} {cy} "
                 f"L{cx + dx * 6} {cy + 18}", fill="none", stroke=C["ink"], stroke_width=7, stroke_linecap="round",
                 stroke_linejoin="round"),
            star4(cx - 30, cy - 30, 12)]
    return crop_doc((x, y, w, h), base_defs(), body)


def released():
    x, y, w, h = RELEASED
    defs = base_defs() + [lin("iron", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#3B4341"), (1, "#1C2120")])]
    body = [el("rect", x=x + 60, y=y + h - 150, width=w - 120, height=90, rx=6, fill="url(#iron)", stroke="#101413",
               stroke_width=2),
            path(f"M{x + w / 2} {y + 40} Q{x + w / 2 + 30} {y + 200} {x + w / 2} {y + h - 150}", fill="none",
                 stroke=C["iron_lt"], stroke_width=6, stroke_dasharray="12 4"),
            rim(f"M{x + 62} {y + h - 148} L{x + w - 62} {y + h - 148}", 0.5, 2)]
    return crop_doc(RELEASED, defs, body)


# ---- the X-ray light box -----------------------------------------------------------------------

VIEWER = (250, 70, 460, 380)
SWITCH = (720, 400, 90, 120)


def light_box():
    defs, body = backdrop("wall", 24)
    body += tiles(500)
    defs += [lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")])]
    x, y, w, h = VIEWER
    body += [el("rect", x=x - 24, y=y - 24, width=w + 48, height=h + 48, rx=12, fill="url(#enam)", filter="url(#sh)"),
             el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#1A2225", stroke="#3E4442", stroke_width=3)]
    sx, sy, sw, sh = SWITCH
    body += plate(sx, sy, sw, sh, 8) + [el("rect", x=sx + 33, y=sy + 30, width=24, height=60, rx=6, fill="#2A2016"),
                                        el("rect", x=sx + 37, y=sy + 34, width=16, height=26, rx=4, fill=C["bone"])]
    return doc(defs, body)


def film():
    x, y, w, h = VIEWER
    cx, cy = x + w / 2, y + h / 2
    defs = base_defs() + [urad("fg", cx, cy, w * 0.7, [(0, "#EEF4F4"), (0.6, "moon"), (1, "moon_mid")])]
    ribs = " ".join(f"M{cx - 14} {cy - 120 + k * 40} Q{cx - 100} {cy - 110 + k * 40} {cx - 140} {cy - 70 + k * 40} "
                    f"M{cx + 14} {cy - 120 + k * 40} Q{cx + 100} {cy - 110 + k * 40} {cx + 140} {cy - 70 + k * 40}"
                    for k in range(6))
    body = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#fg)"),
            path(ribs, fill="none", stroke="#4E626C", stroke_width=6, stroke_opacity=0.55, stroke_linecap="round"),
            path(f"M{cx} {cy - 160} L{cx} {cy + 150}", stroke="#4E626C", stroke_width=12, stroke_opacity=0.45),
            el("ellipse", cx=cx - 70, cy=cy + 10, rx=60, ry=110, fill="#4E626C", fill_opacity=0.18),
            el("ellipse", cx=cx + 70, cy=cy + 10, rx=60, ry=110, fill="#4E626C", fill_opacity=0.18),
            text_el("24 . 11 . 1999", x + 24, y + h - 22, 22, C["ink"], width=2.2),
            path(f"M{x + w - 110} {y + 30} l40 24 l40 -24 l-40 10 Z", fill=C["bone"], stroke=C["sepia"], stroke_width=2),
            circle(x + w - 70, y + 24, 5, fill=C["rose"])]
    return crop_doc(VIEWER, defs, body)


# ---- the filing cabinet ------------------------------------------------------------------------

FIELDS = {k: (430, 150 + (k - 1) * 110, 300, 80) for k in (1, 2, 3)}
SIGNS = {1: "moon", 2: "bell", 3: "bird"}
CAB_DRAWER = (150, 80, 660, 470)
CYLINDER = (300, 260, 130, 130)
NOTE3 = (520, 250, 140, 140)


def sign(kind, cx, cy, s):
    """An engraved sign: a crescent moon, a bell or a bird."""
    if kind == "moon":
        return path(crescent(cx, cy, s), fill=C["ink"])
    if kind == "bell":
        return path(f"M{cx - s} {cy + s * 0.6} Q{cx - s * 0.7} {cy - s} {cx} {cy - s} Q{cx + s * 0.7} {cy - s} {cx + s} "
                    f"{cy + s * 0.6} Z M{cx - s * 0.2} {cy + s * 0.7} a{s * 0.2} {s * 0.2} 0 1 0 {s * 0.4} 0", fill=C["ink"])
    return path(f"M{cx - s} {cy} Q{cx - s * 0.4} {cy - s * 0.7} {cx} {cy - s * 0.1} Q{cx + s * 0.4} {cy - s * 0.7} "
                f"{cx + s} {cy} Q{cx + s * 0.4} {cy - s * 0.3} {cx} {cy + s * 0.3} Q{cx - s * 0.4} {cy - s * 0.3} {cx - s} {cy} Z",
                fill=C["ink"])


def filing():
    defs, body = backdrop("wall", 31)
    defs += [lin("fcG", 0, 0, 1, 1, [(0, "#4F6B5F"), (0.5, "#2A4137"), (1, "#13201B")])]
    body += [el("rect", x=150, y=60, width=660, height=500, rx=10, fill="url(#fcG)", filter="url(#sh)"),
             rim("M154 556 L154 64 L806 62", 0.4, 2.2)]
    body += plate(250, 120, 500, 380, 12)
    for k, (x, y, w, h) in FIELDS.items():
        body += [circle(330, y + h / 2, 38, fill=C["brass_lt"], stroke=C["brass_dk"], stroke_width=2),
                 sign(SIGNS[k], 330, y + h / 2, 22)]
    body.append(star4(266, 136, 14))
    return doc(defs, body)


def cab_drawer():
    x, y, w, h = CAB_DRAWER
    defs = base_defs() + [lin("fcG", 0, 0, 1, 1, [(0, "#4F6B5F"), (0.5, "#2A4137"), (1, "#13201B")]),
                          lin("dIn", 0, 0, 0, 1, [(0, "#060A08"), (1, "#1A2620")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#fcG)"),
            path(f"M{x + 30} {y + 40} L{x + w - 30} {y + 40} L{x + w - 70} {y + h - 120} L{x + 70} {y + h - 120} Z",
                 fill="url(#dIn)"),
            path(" ".join(f"M{x + 90 + k * 50} {y + 60} L{x + 110 + k * 46} {y + h - 130}" for k in range(10)),
                 stroke=C["parch_dk"], stroke_width=3, stroke_opacity=0.5),
            el("rect", x=x + 20, y=y + h - 120, width=w - 40, height=100, rx=8, fill="url(#fcG)", filter="url(#sh)"),
            el("rect", x=x + w / 2 - 50, y=y + h - 80, width=100, height=18, rx=6, fill="url(#brass)"),
            rim(f"M{x + 22} {y + h - 118} L{x + w - 22} {y + h - 118}", 0.5, 2)]
    return crop_doc(CAB_DRAWER, defs, body)


# ---- the phonograph and its answers ------------------------------------------------------------

MANDREL = (330, 300, 300, 90)
HORN = (520, 40, 340, 300)
ANS_CHALK = (80, 380, 200, 180)
SPRIG = (640, 380, 220, 150)


def _horn(silent=False):
    return [g([path("M600 330 Q620 220 720 140 L800 80 Q850 120 830 170 L740 220 Q660 270 640 340 Z", fill="url(#horn)",
                    stroke=C["brass_dk"], stroke_width=2.5)], filter="url(#sh)"),
            el("ellipse", cx=810, cy=120, rx=56, ry=28, fill="#1A130C" if not silent else "#050403", stroke=C["brass_lt"],
               stroke_width=4, transform="rotate(-38 810 120)"),
            rim("M606 322 Q624 222 718 146", 0.5, 2.4, C["brass_hi"])]


def phonograph():
    defs, body = backdrop("wood", 32)
    defs += [lin("horn", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")]),
             lin("cab", 0, 0, 0, 1, [(0, "#5A4630"), (1, "#1E170F")])]
    body += [el("rect", x=200, y=380, width=560, height=200, rx=10, fill="url(#cab)", filter="url(#sh)"),
             rim("M204 382 L756 382", 0.45, 2.2),
             el("rect", x=330, y=320, width=300, height=50, rx=20, fill=C["iron_lt"], stroke=C["iron_dk"], stroke_width=2),
             el("rect", x=620, y=330, width=40, height=60, rx=4, fill="url(#brass)"),
             # the reproducer arm over the mandrel and the winding crank at the cabinet's side
             path("M640 318 L420 300 L400 316", fill="none", stroke=C["iron_lt"], stroke_width=6, stroke_linejoin="round"),
             circle(400, 320, 10, fill="url(#kb)", stroke=C["brass_dk"]),
             path("M760 470 h60 v50", fill="none", stroke=C["iron"], stroke_width=10, stroke_linecap="round"),
             circle(820, 528, 14, fill="#2A2016", stroke=C["ink"], stroke_width=2),
             el("rect", x=240, y=410, width=480, height=140, rx=6, fill="none", stroke="#120C06", stroke_width=2.5)] + _horn() + [
             star4(350, 326, 14), circle(300, 470, 22, fill="url(#kb)", stroke=C["brass_dk"])]
    return doc(defs, body)


def cylinder_on():
    defs = base_defs() + [lin("cyG", 0, 0, 0, 1, [(0, "#B8702A"), (0.5, "#8A5A2A"), (1, "#3A2410")])]
    x, y, w, h = MANDREL
    body = [el("rect", x=x + 10, y=y + 14, width=w - 20, height=62, rx=24, fill="url(#cyG)", stroke="#2A1C10", stroke_width=2),
            path(" ".join(f"M{x + 30 + k * 22} {y + 16} L{x + 30 + k * 22} {y + 74}" for k in range(12)), stroke="#2A1C10",
                 stroke_width=1, stroke_opacity=0.6),
            rim(f"M{x + 30} {y + 22} L{x + w - 30} {y + 22}", 0.55, 2.4, C["amber_hi"])]
    return crop_doc(MANDREL, defs, body)


def cylinder_cracked():
    defs = base_defs() + [lin("cyG", 0, 0, 0, 1, [(0, "#B8702A"), (0.5, "#8A5A2A"), (1, "#3A2410")])]
    x, y, w, h = MANDREL
    body = [el("rect", x=x + 10, y=y + 14, width=w - 20, height=62, rx=24, fill="url(#cyG)", stroke="#2A1C10", stroke_width=2),
            path(f"M{x + 120} {y + 14} L{x + 140} {y + 40} L{x + 128} {y + 56} L{x + 150} {y + 76}", fill="none",
                 stroke="#0E0804", stroke_width=4)]
    return crop_doc(MANDREL, defs, body)


def chalk_seven():
    x, y, w, h = ANS_CHALK
    return crop_doc(ANS_CHALK, base_defs(), [
        path(f"M{x + 50} {y + 40} L{x + 150} {y + 36} L{x + 90} {y + 150}", fill="none", stroke=C["bone"], stroke_width=12,
             stroke_linecap="round", stroke_opacity=0.85),
        path(f"M{x + 70} {y + 96} L{x + 130} {y + 94}", stroke=C["bone"], stroke_width=8, stroke_opacity=0.7)])


def sprig():
    x, y, w, h = SPRIG
    cx, cy = x + 150, y + 60
    petals = [el("ellipse", cx=cx + 18 * dx, cy=cy + 18 * dy, rx=15, ry=6, fill=C["bone"], stroke=C["parch_dk"],
                 transform=f"rotate({a} {cx + 18 * dx} {cy + 18 * dy})")
              for dx, dy, a in ((1, 0, 0), (-1, 0, 0), (0, 1, 90), (0, -1, 90), (0.7, 0.7, 45), (-0.7, -0.7, 45),
                                (0.7, -0.7, -45), (-0.7, 0.7, -45))]
    return crop_doc(SPRIG, base_defs(), [path(f"M{cx} {cy} L{x + 20} {y + 120}", stroke=C["verdigris"], stroke_width=5)]
                    + petals + [circle(cx, cy, 8, fill=C["amber"])])


def silent_horn():
    defs = base_defs() + [lin("horn", 0, 0, 1, 1, [(0, "brass_lt"), (0.5, "brass"), (1, "brass_dk")])]
    return crop_doc(HORN, defs, _horn(True))


# ---- the coat ----------------------------------------------------------------------------------

POCKET = (430, 330, 130, 130)


def coat():
    defs, body = backdrop("wall", 33)
    defs += [lin("coatW", 0, 0, 1, 1, [(0, "#3A4244"), (0.5, "#1A1F21"), (1, "#0A0D0E")])]
    body += [path("M300 78 Q480 10 660 78", fill="none", stroke="#4A3A28", stroke_width=10, stroke_linecap="round"),
             g([path("M280 90 Q380 44 480 56 Q580 44 680 90 L730 600 L230 600 Z", fill="url(#coatW)", stroke="#050707",
                     stroke_width=3)], filter="url(#sh)"),
             # collar and lapels, the sleeves hanging at the sides, the buttons
             path("M400 60 L480 250 L560 60 M300 110 L280 470 M660 110 L680 470", fill="none", stroke="#050707", stroke_width=3),
             path("M480 250 L480 600", stroke="#050707", stroke_width=3),
             path("M400 340 Q495 360 590 340 L580 470 Q495 480 410 470 Z", fill="#14191A", stroke="#050707", stroke_width=3),
             rim("M284 92 Q380 46 478 58", 0.4, 2.6),
             rim("M404 342 Q495 362 588 342", 0.35, 2)]
    body += [circle(492, y, 8, fill=C["moon_dk"], stroke="#050707") for y in (290, 510)]
    body.append(circle(480, 30, 14, fill="url(#kb)", stroke=C["brass_dk"]))
    return doc(defs, body)


def register_sprites_s2():
    lay.add("s2_guizi1", "door/click (cabinet door)", CAB_DOOR, "closeup")
    lay.add("s2_guizi1", "shelf (the cabinet open)", SHELF, "closeup", "game2/obj/cu_s2_med_open")
    lay.add("s2_guizi1", "shelf/mask/item (fuse)", FUSE, "closeup", "game2/obj/cu_s2_fuse")
    lay.add("s2_guizi1", "shelf/mask1/item (matches)", MATCHES, "closeup", "game2/obj/cu_s2_matches")
    lay.add("s2_guizi1", "shelf/mask2/item (tonic)", TONIC, "closeup", "game2/obj/cu_s2_tonic")
    lay.add("s2_guizi2", "pillow (the couch pillow at rest; its click stretches over it)", PILLOW, "closeup",
            "game2/obj/cu_s2_pillow")
    lay.add("s2_guizi2", "pillowPick/move/1 (the pillow, sliding aside)", PILLOW, "closeup", "game2/obj/cu_s2_pillow",
            "endPositing 300 px to the right on the canvas: the slip lies bare and the pillow stays inside the frame")
    lay.add("s2_guizi2", "pillowPick/mask/item (memo slip under the pillow)", SLIP, "closeup", "game2/obj/cu_s2_slip")
    lay.add("s2_guizi3", "winch/click (counterweight housing)", HOUSING, "closeup")
    lay.add("s2_guizi3", "lever/item (the iron lever)", LEVER, "closeup", "game2/obj/cu_s2_lever")
    lay.add("s2_guizi3", "lever/keys/1 (push: lever right)", KEY_RIGHT, "closeup", "game2/obj/cu_s2_key_right")
    lay.add("s2_guizi3", "lever/keys/2 (push: lever left)", KEY_LEFT, "closeup", "game2/obj/cu_s2_key_left")
    lay.add("s2_guizi3", "released (the weight dropped)", RELEASED, "closeup", "game2/obj/cu_s2_released")
    lay.add("s2_guizi5", "switch/click (light-box switch)", SWITCH, "closeup")
    lay.add("s2_guizi5", "film (Ada's X-ray, lit)", VIEWER, "closeup", "game2/obj/cu_s2_film")


def register_sprites_s3():
    for k, rect in FIELDS.items():
        lay.add("s3_guizi1", f"fields/{k} (field beside the {SIGNS[k]})", (rect[0] + 20, rect[1], rect[2] - 20, rect[3]),
                "closeup", "game2/obj/pz_field")
    lay.add("s3_guizi1", "drawer (the top drawer open)", CAB_DRAWER, "closeup", "game2/obj/cu_s3_drawer")
    lay.add("s3_guizi1", "drawer/mask/item (wax cylinder)", CYLINDER, "closeup", "game2/obj/cu_s3_cylinder")
    lay.add("s3_guizi1", "drawer/mask1/item (case note)", NOTE3, "closeup", "game2/obj/cu_s3_note")
    lay.add("s3_guizi2", "slot/click and slot/itemRoot/g2_cylinder", MANDREL, "closeup", "game2/obj/cu_s3_on")
    lay.add("s3_guizi2", "play/click (the horn)", HORN, "closeup")
    lay.add("s3_guizi2", "ansA (edelweiss laid by the phonograph)", SPRIG, "closeup", "game2/obj/cu_s3_sprig")
    lay.add("s3_guizi2", "ansB (the cylinder cracked)", MANDREL, "closeup", "game2/obj/cu_s3_cracked")
    lay.add("s3_guizi2", "ansC (a chalked seven)", ANS_CHALK, "closeup", "game2/obj/cu_s3_chalk")
    lay.add("s3_guizi2", "ansD (the silent horn)", HORN, "closeup", "game2/obj/cu_s3_silent")
    lay.add("s3_guizi3", "pocket/mask/item (torn half of a memo)", POCKET, "closeup", "game2/obj/cu_s3_tiphalf")


def field():
    """The paper slip under each sign of the filing cabinet, where the typed figure shows."""
    x, y, w, h = FIELDS[1]
    w -= 20
    defs = base_defs() + [lin("slipF", 0, 0, 0, 1, [(0, "#F2EAD6"), (1, "parch")])]
    body = [el("rect", x=2, y=4, width=w - 4, height=h - 8, rx=6, fill="url(#slipF)", stroke=C["sepia"], stroke_width=2),
            el("rect", x=8, y=10, width=w - 16, height=h - 20, rx=4, fill="none", stroke=C["parch_dk"], stroke_width=1.4),
            el("rect", x=2, y=4, width=w - 4, height=10, rx=6, fill="#000000", fill_opacity=0.12)]
    return crop_doc((0, 0, w, h), defs, body)


SPRITES = {
    "game2/obj/pz_field": field,
    "game2/look/s2_cabinet": med_cabinet,
    "game2/obj/cu_s2_med_open": med_open,
    "game2/obj/cu_s2_fuse": item_sprite(items.fuse, FUSE),
    "game2/obj/cu_s2_matches": item_sprite(items.matches, MATCHES),
    "game2/obj/cu_s2_tonic": item_sprite(items.tonic, TONIC),
    "game2/look/s2_couch": couch,
    "game2/obj/cu_s2_pillow": pillow,
    "game2/obj/cu_s2_slip": item_sprite(items.torn_left, SLIP),
    "game2/look/s2_weight": housing,
    "game2/obj/cu_s2_lever": lever,
    "game2/obj/cu_s2_key_right": lambda: lever_key("right"),
    "game2/obj/cu_s2_key_left": lambda: lever_key("left"),
    "game2/obj/cu_s2_released": released,
    "game2/look/s2_xray": light_box,
    "game2/obj/cu_s2_film": film,
    "game2/look/s3_cabinet": filing,
    "game2/obj/cu_s3_drawer": cab_drawer,
    "game2/obj/cu_s3_cylinder": item_sprite(items.cylinder, CYLINDER),
    "game2/obj/cu_s3_note": item_sprite(items.chart_page, NOTE3),
    "game2/look/s3_phonograph": phonograph,
    "game2/obj/cu_s3_on": cylinder_on,
    "game2/obj/cu_s3_sprig": sprig,
    "game2/obj/cu_s3_cracked": cylinder_cracked,
    "game2/obj/cu_s3_chalk": chalk_seven,
    "game2/obj/cu_s3_silent": silent_horn,
    "game2/look/s3_coat": coat,
    "game2/obj/cu_s3_tiphalf": item_sprite(items.torn_right, POCKET),
}
