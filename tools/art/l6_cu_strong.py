"""Close-ups of the records strongroom (960 x 600): the safe, Crane's dossier on Ada with its five sleeves and
the shelves of trial ledgers."""

import math

import l6_layout as lay
import l6_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l6_cu_kit import glint_doc, glint_rect, silk
from l6_cu_office import item_sprite
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the safe ----------------------------------------------------------------------------------

LOCK = (560, 240, 140, 160)
LOCK_GLINT = (600, 276, 12)
KEY_IN = (560, 270, 260, 110)
INSIDE = (180, 60, 600, 480)
PRIVKEY = (330, 300, 300, 150)


def safe():
    wdefs, wall = silk("steel")
    defs = base_defs() + wdefs + [ulin("sfD", 150, 40, 810, 560, [(0, "#7C8484"), (0.45, "#4A5252"), (1, "#1A1F1F")])]
    body = wall + [el("rect", x=150, y=40, width=660, height=520, rx=10, fill="#0A0C0C"),
                   el("rect", x=170, y=56, width=620, height=488, rx=8, fill="url(#sfD)", stroke="#0C0F0F", stroke_width=3,
                      filter="url(#sh)"),
                   el("rect", x=200, y=86, width=560, height=428, rx=6, fill="none", stroke="#1E2424", stroke_width=3)]
    body += [circle(x, y, 5, fill=C["iron_lt"], fill_opacity=0.7) for x in (190, 770) for y in range(80, 540, 60)]
    body += [circle(380, 300, 90, fill="#1A1F1F"), circle(380, 300, 76, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
             path(" ".join(f"M{380 + 62 * math.cos(k * 0.314):.1f} {300 + 62 * math.sin(k * 0.314):.1f} "
                           f"L{380 + 72 * math.cos(k * 0.314):.1f} {300 + 72 * math.sin(k * 0.314):.1f}"
                           for k in range(20)), stroke=C["ink"], stroke_width=2),
             circle(380, 300, 24, fill=C["brass_dk"])]
    x, y, w, h = LOCK
    body += [el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
             keyhole(x + w / 2, y + h / 2 - 10, 14),
             path("M620 430 H720", stroke="url(#brass)", stroke_width=22, stroke_linecap="round"),
             rim("M172 542 V58 H788", 0.4, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def key_in():
    x, y, w, h = KEY_IN
    return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([sh.safe_key(630 + 61, 310, 1.8, 180)], filter="url(#sh)")])


def inside():
    """The safe open: its door swung out, the steel box dark inside, papers on the lower shelf."""
    x, y, w, h = INSIDE
    defs = [ulin("sfI", 0, y, 0, y + h, [(0, "#040505"), (1, "#161A1A")]), drop_f("sh", 3, 8, 6, 0.6),
            lin("sfDoor", 0, 0, 1, 0, [(0, "#2A3030"), (1, "#6A7272")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#sfI)", stroke="#2A3030", stroke_width=6),
            path(f"M{x + 20} {y + h / 2} H{x + w - 20}", stroke="#3A4242", stroke_width=8),
            path(f"M{x + 60} {y + h - 60} l200 -4 l10 -36 l-200 6 Z", fill=C["parch_dk"], fill_opacity=0.6),
            path(f"M{x} {y} L{x - 160} {y - 40} L{x - 160} {y + h + 40} L{x} {y + h} Z", fill="url(#sfDoor)", stroke="#0C0F0F",
                 stroke_width=3, filter="url(#sh)")]
    return crop_doc((x - 170, y - 50, w + 180, h + 100), defs, body)


def inside_rect():
    x, y, w, h = INSIDE
    return (x - 170, y - 50, w + 180, h + 100)


# ---- the dossier ---------------------------------------------------------------------------------

SLEEVES = (80, 60, 800, 480)
MARKS = ["W", "W", "W", "cross", "bird"]


def mark(kind, cx, cy):
    c = dict(fill="none", stroke=C["ink"], stroke_width=3, stroke_linecap="round", stroke_linejoin="round")
    if kind == "W":
        return text_el("W", cx, cy + 14, 34, C["ink"], anchor="middle", width=3, hand=True, seed=cx)
    if kind == "cross":
        return path(f"M{cx} {cy - 18} V{cy + 18} M{cx - 14} {cy - 6} H{cx + 14}", **c)
    return path(f"M{cx - 20} {cy + 4} Q{cx - 6} {cy - 16} {cx + 6} {cy - 2} L{cx + 20} {cy - 8} L{cx + 10} {cy + 4} "
                f"Q{cx} {cy + 14} {cx - 20} {cy + 4} Z", **c)


def table():
    """The steel reading table under the strongroom's bulb."""
    defs = base_defs() + [ulin("tbl", 0, 0, 0, 600, [(0, "#4A5252"), (1, "#1A1E1E")]),
                          urad("bulb", 480, -80, 700, [(0, "amber_hi", 0.3), (0.5, "amber", 0.08), (1, "amber", 0)])]
    body = [el("rect", width=CW, height=CH, fill="url(#tbl)"),
            path(" ".join(f"M0 {y} H960" for y in range(60, 600, 120)), stroke="#000000", stroke_width=2, stroke_opacity=0.25),
            el("rect", width=CW, height=CH, fill="url(#bulb)")]
    return closeup_doc(CW, CH, defs, body)


def dossier():
    """Crane's dossier on Ada open on the table: her name on the tab, and five empty sleeves, each marked in his
    hand for a note someone else wrote."""
    defs = [lin("fol", 0, 0, 1, 1, [(0, "#D8C69C"), (0.5, "#B8A47C"), (1, "#7E6A48")]),
            lin("slv", 0, 0, 0, 1, [(0, "#E8E2D0", 0.9), (1, "#C8BEA4", 0.8)]), drop_f("sh", 3, 8, 6, 0.6)]
    x, y, w, h = SLEEVES
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#fol)", stroke=C["sepia"], stroke_width=2.5, filter="url(#sh)"),
            path(f"M{x + w / 2} {y} V{y + h}", stroke=C["sepia"], stroke_width=3, stroke_opacity=0.6),
            text_el("LINDEN, A.", x + 40, y + 50, 28, C["ink"], width=2.6),
            sh.crest(x + w - 60, y + 44, 24, C["sepia"], 2),
            path(f"M{x + w / 2 - 20} {y + h / 2} h40", stroke=C["rose"], stroke_width=6)]
    for k, kind in enumerate(MARKS):
        sx = x + 50 + (k % 3) * 240 if k < 3 else x + 170 + (k - 3) * 240
        sy = y + 100 if k < 3 else y + 290
        body += [el("rect", x=sx, y=sy, width=200, height=160, rx=4, fill="url(#slv)", stroke=C["parch_dk"], stroke_width=2),
                 path(f"M{sx} {sy + 30} H{sx + 200}", stroke=C["parch_dk"], stroke_width=2),
                 mark(kind, sx + 100, sy + 95)]
    return crop_doc(SLEEVES, defs, body)


# ---- the ledgers -----------------------------------------------------------------------------

def ledgers():
    defs = base_defs() + [ulin("shf", 0, 0, 0, 600, [(0, "#3A4242"), (1, "#141818")]),
                          lin("spine", 0, 0, 1, 0, [(0, "#2A1A14"), (0.4, "#5A3A2A"), (1, "#1A100C")])]
    body = [el("rect", width=CW, height=CH, fill="#0A0D0D")]
    for r, y in enumerate((60, 330)):
        body.append(el("rect", x=0, y=y + 230, width=CW, height=22, fill="url(#shf)"))
        x = 40
        for k in range(9):
            gap = (r == 1 and k == 6)
            if not gap:
                body += [el("rect", x=x, y=y, width=84, height=230, rx=4, fill="url(#spine)", stroke="#0A0504", stroke_width=2),
                         el("rect", x=x + 12, y=y + 30, width=60, height=90, rx=2, fill=C["parch"], fill_opacity=0.75),
                         *([text_el("SOMNOL", x + 42, y + 60, 11, C["ink"], anchor="middle", width=1.4)] if r else []),
                         text_el(str(1989 + k if r == 0 else 1998 + (k > 3)), x + 42, y + 96, 14, C["ink"], anchor="middle",
                                 width=1.6),
                         path(f"M{x + 6} {y + 170} H{x + 78} M{x + 6} {y + 180} H{x + 78}", stroke=C["brass"], stroke_width=2)]
            else:
                body.append(el("rect", x=x, y=y, width=84, height=230, fill="#000000", fill_opacity=0.6))
            x += 96
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def register_sprites():
    lay.add("s3_guizi1", "lock (the safe's keyhole)", LOCK, "closeup")
    lay.add("s3_guizi1", "lock/g6_safekey (the key in the lock)", KEY_IN, "closeup", "game6/obj/cu_s3_key_in_lock")
    lay.add("s3_guizi1", "lockGlint (the keyhole's glint; marks lock)", glint_rect(*LOCK_GLINT), "closeup", "game6/obj/cu_s3_lock_glint")
    lay.add("s3_guizi1", "inside (the safe open)", inside_rect(), "closeup", "game6/obj/cu_s3_inside")
    lay.add("s3_guizi1", "inside/mask/item (the key of the private rooms)", PRIVKEY, "closeup", "game6/obj/cu_s3_privkey")
    lay.add("s3_guizi2", "sleeves (the dossier open: five sleeves)", SLEEVES, "closeup", "game6/obj/cu_s3_dossier")
    lay.add("s3_guizi2", "read (the dossier; its click stretches over it)", SLEEVES, "closeup")


SPRITES = {
    "game6/look/s3_guizi1": safe,
    "game6/obj/cu_s3_key_in_lock": key_in,
    "game6/obj/cu_s3_lock_glint": lambda: glint_doc(*LOCK_GLINT),
    "game6/obj/cu_s3_inside": inside,
    "game6/obj/cu_s3_privkey": item_sprite(sh.priv_key, PRIVKEY, 2.0, -6),
    "game6/look/s3_guizi2": table,
    "game6/obj/cu_s3_dossier": dossier,
    "game6/look/s3_guizi3": ledgers,
}
