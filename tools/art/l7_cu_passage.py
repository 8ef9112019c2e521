"""Close-ups of the mortuary passage (960 x 600): the tool locker with its four marked buttons, the trolley
with the key ring on it, and the cold drawers with one tag still on."""

import l7_layout as lay
import l7_shapes as sh
from kit.base import crop_doc, rim, star4, ulin
from kit.closeup import CH, CW, base_defs, closeup_doc
from l7_cu_kit import bulb_light, glint_doc, glint_rect, item_sprite, speckle, wall
from l7_cu_ward import mark
from strokefont import text_el
from svgkit import C, circle, el, lin, path, svg

# ---- the tool locker -----------------------------------------------------------------------------

LOCK = (300, 180, 360, 130)
BUTTON = 72
# the buttons in their order on the plate, by node: 1 moon, 2 bell, 3 bird, 4 cross
KEYS = {1: "moon", 2: "bell", 3: "bird", 4: "cross"}
INSIDE = (200, 60, 560, 480)
SPANNER = (330, 330, 300, 140)


def key_rect(k):
    x, y, w, h = LOCK
    return (x + 18 + (k - 1) * 84, y + (h - BUTTON) / 2, BUTTON, BUTTON)


def locker():
    wdefs, ground = wall("white", 78)
    ldefs, light = bulb_light(300, -120, 800, 0.16)
    defs = base_defs() + wdefs + ldefs + [ulin("lk", 140, 0, 820, 600, [(0, "#5A6466"), (0.5, "#363E40"), (1, "#121617")])]
    body = ground + [el("rect", x=140, y=20, width=680, height=580, rx=6, fill="url(#lk)", stroke="#0A0C0C", stroke_width=4),
                     path(" ".join(f"M300 {y} H660" for y in range(60, 150, 14)), stroke="#0A0C0C", stroke_width=5,
                          stroke_opacity=0.7),
                     path("M160 40 V580", stroke="#0A0C0C", stroke_width=3), rim("M144 596 V24 H816", 0.35, 2)]
    x, y, w, h = LOCK
    body += [el("rect", x=x - 10, y=y - 10, width=w + 20, height=h + 20, rx=14, fill="url(#brass)", stroke=C["brass_dk"],
                stroke_width=3, filter="url(#sh)"),
             el("rect", x=x, y=y, width=w, height=h, rx=10, fill="#2A2016")]
    return closeup_doc(CW, CH, defs + ldefs, body + light)


def button(kind):
    """One brass push button with its mark stamped in (node keys/1..4)."""
    defs = [lin("bt", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])]
    c = BUTTON / 2
    return svg(BUTTON, BUTTON, defs, [circle(c, c, c - 2, fill="url(#bt)", stroke=C["brass_dk"], stroke_width=2.5),
                                      circle(c, c, c - 9, fill="none", stroke=C["brass_dk"], stroke_width=1.2, stroke_opacity=0.6),
                                      mark(kind, c, c, 17, stroke=C["ink"], stroke_width=4),
                                      path(f"M{c - 22} {c - 14} A{c - 6} {c - 6} 0 0 1 {c + 4} {c - 27}", fill="none", stroke="#FFFFFF",
                                           stroke_width=2, stroke_opacity=0.5)])


def inside():
    """The locker open: shelves of old tools, Felix's spanner on the middle one."""
    x, y, w, h = INSIDE
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#050707"), (1, "#1A1E1F")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#in)", stroke="#3A4244", stroke_width=8)]
    for sy in (200, 470):
        body.append(el("rect", x=x + 10, y=sy, width=w - 20, height=14, fill="#4A5254"))
    body += [path("M260 200 l20 -70 l14 0 l-10 70 Z M320 200 v-90 h12 v90 Z M640 200 q10 -60 40 -60 q10 30 -10 60 Z",
                  fill="#2A3032", stroke="#0A0C0C", stroke_width=1.5),
             path("M240 470 h120 v-40 h-120 Z M600 470 q30 -50 90 -40 l0 40 Z", fill="#3A3026", stroke="#0A0C0C", stroke_width=1.5)]
    return crop_doc(INSIDE, defs, body)


# ---- the trolley -----------------------------------------------------------------------------------

KEYRING = (390, 250, 200, 140)
KEYRING_GLINT = (440, 282, 13)


def trolley():
    wdefs, ground = wall("white", 79)
    ldefs, light = bulb_light(480, -150, 760, 0.14)
    defs = base_defs() + wdefs + ldefs + [lin("tr", 0, 0, 1, 1, [(0, "#9AA4A6"), (0.5, "#6A7476"), (1, "#2A3032")])]
    body = ground + [path("M80 220 L880 220 L940 520 L20 520 Z", fill="url(#tr)", stroke="#0A0C0C", stroke_width=3),
                     path("M60 520 H900 V545 H60 Z", fill="#3A4244"),
                     rim("M80 222 H880", 0.5, 2),
                     path("M130 330 l120 -10 l10 60 l-130 10 Z", fill=C["bone"], fill_opacity=0.45),
                     el("ellipse", cx=700, cy=380, rx=80, ry=20, fill="#000000", fill_opacity=0.15)]
    body += speckle(80, 30, (100, 240, 760, 260), "#2A3032", (0.2, 0.4))
    return closeup_doc(CW, CH, defs, body + light)


def keyring():
    x, y, w, h = KEYRING
    return crop_doc(KEYRING, sh.defs(), [sh.post_key(x + w / 2, y + h / 2, 2.0, -6)])


# ---- the cold drawers --------------------------------------------------------------------------------

def drawers():
    """The cold room's doors in the tiled wall, every card holder empty but one: 7."""
    wdefs, ground = wall("white", 81)
    ldefs, light = bulb_light(200, -100, 800, 0.12)
    defs = base_defs() + wdefs + ldefs + [lin("cd", 0, 0, 1, 1, [(0, "#8A9496"), (0.5, "#566062"), (1, "#1E2324")])]
    body = ground + [el("rect", x=60, y=40, width=840, height=520, fill="#0E1415")]
    for r in range(2):
        for c in range(3):
            x, y = 80 + c * 276, 60 + r * 252
            tagged = (c, r) == (1, 1)
            body += [el("rect", x=x, y=y, width=252, height=232, rx=4, fill="url(#cd)", stroke="#0A0C0C", stroke_width=2.5),
                     rim(f"M{x + 2} {y + 230} V{y + 2} H{x + 250}", 0.35, 2),
                     el("rect", x=x + 200, y=y + 70, width=26, height=90, rx=6, fill="#3A4244", stroke="#0A0C0C", stroke_width=1.5),
                     el("rect", x=x + 50, y=y + 30, width=110, height=48, fill="#5A625E" if not tagged else C["parch"],
                        stroke="#1A1E1E", stroke_width=2)]
            if tagged:
                body += [text_el("7", x + 105, y + 68, 34, C["ink"], anchor="middle", width=3),
                         path(f"M{x + 60} {y + 30} l-14 -22", stroke=C["parch_dk"], stroke_width=2), star4(x + 56, y + 36, 9)]
    return closeup_doc(CW, CH, defs, body + light)


def register_sprites():
    lay.add("s3_guizi1", "lock (the plate of four buttons)", LOCK, "closeup")
    for k in KEYS:
        lay.add("s3_guizi1", f"lock/keys/{k} (the {KEYS[k]} button)", key_rect(k), "closeup", f"game7/obj/pz_button_{KEYS[k]}")
    lay.add("s3_guizi1", "inside (the locker open)", INSIDE, "closeup", "game7/obj/cu_s3_inside")
    lay.add("s3_guizi1", "inside/mask/item (Felix's spanner)", SPANNER, "closeup", "game7/obj/cu_s3_spanner")
    lay.add("s3_guizi2", "keys/mask/item (the key ring on the trolley)", KEYRING, "closeup", "game7/obj/cu_s3_keys")
    lay.add("s3_guizi2", "keysGlint (the key ring's glint; marks keys/mask/item)", glint_rect(*KEYRING_GLINT), "closeup",
            "game7/obj/cu_s3_keys_glint")


SPRITES = {
    "game7/look/s3_guizi1": locker,
    **{f"game7/obj/pz_button_{kind}": (lambda kind=kind: button(kind)) for kind in KEYS.values()},
    "game7/obj/cu_s3_inside": inside,
    "game7/obj/cu_s3_spanner": item_sprite(sh.spanner, SPANNER, 2.0, -12),
    "game7/look/s3_guizi2": trolley,
    "game7/obj/cu_s3_keys": keyring,
    "game7/obj/cu_s3_keys_glint": lambda: glint_doc(*KEYRING_GLINT),
    "game7/look/s3_guizi4": drawers,
}
