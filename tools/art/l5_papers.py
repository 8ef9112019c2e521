"""What level 5 shows from the bar: the bench's anvil where the key's three pieces are laid together (900 x 600),
Ada's rabbit turned over to show the pictures stitched on its belly (960 x 600), and Felix's note (460 x 540,
also its icon): a key broken in three and the three places he hid the pieces, drawn, not written."""

import random

import l5_layout as lay
from kit import workshop_things as th
from kit.base import blur_f, crop_doc, drop_f, star4, urad
from kit.closeup import CH, CW, closeup_doc
from kit.workshop_stores import tin
from l5_cu_kit import beech_top, defs, planks, warm_pool
from svgkit import C, el, g, lin, path, rad, svg

# ---- the anvil -------------------------------------------------------------------------------

AW, AH = 900, 600
PIECES = [(150, 230, 200, 140), (343, 250, 200, 100), (512, 210, 200, 180)]
KEY = (140, 190, 620, 220)
SCALE = 2.6


def anvil():
    """The anvil on Felix's bench under the lantern: its face seen from above, the horn to the right, the waist
    and feet on the beech, and a square of felt spread on the face where the pieces go."""
    tdefs, top = beech_top(470)
    wdefs, pool = warm_pool(450, 40, 720, 0.32, "wpA")
    body = [el("rect", width=AW, height=AH, fill="#1A1410")] + top + [
        el("ellipse", cx=450, cy=560, rx=330, ry=26, fill="#000000", fill_opacity=0.55, filter="url(#bl6)"),
        # feet and waist
        path("M190 560 L250 470 L650 470 L710 560 Z", fill="url(#anS)", stroke="#050606", stroke_width=3),
        path("M250 470 Q300 430 290 410 L610 410 Q600 430 650 470 Z", fill="url(#anS)", stroke="#050606", stroke_width=3),
        # the face, a little thick, and the horn
        path("M110 200 L760 200 L790 410 L80 410 Z", fill="url(#anI)", stroke="#050606", stroke_width=4, filter="url(#sh)"),
        path("M80 410 L790 410 L790 440 L80 440 Z", fill="#1A1E20", stroke="#050606", stroke_width=3),
        path("M760 200 Q880 230 886 300 Q860 360 790 410 Z", fill="url(#anI)", stroke="#050606", stroke_width=3),
        path("M110 200 L760 200", stroke=C["iron_lt"], stroke_width=2.5, stroke_opacity=0.6),
        path("M762 202 Q860 232 872 290", fill="none", stroke=C["iron_lt"], stroke_width=2, stroke_opacity=0.5),
        # the felt where the pieces lie
        path("M150 222 L730 218 L752 392 L128 396 Z", fill="url(#anF)", stroke="#141A18", stroke_width=2),
        path("M180 240 Q300 250 420 236 M200 372 Q400 360 700 376", fill="none", stroke="#000000", stroke_width=2, stroke_opacity=0.3),
        path("M150 222 L730 218", stroke=C["moon"], stroke_width=1.5, stroke_opacity=0.25)]
    return svg(AW, AH, defs() + tdefs + wdefs + [lin("anI", 0, 0, 1, 1, [(0, "#6B7173"), (0.5, "#34393B"), (1, "#101214")]),
                                                 lin("anS", 0, 0, 1, 0, [(0, "#101214"), (0.4, "#3A4042"), (1, "#0A0C0D")]),
                                                 lin("anF", 0, 0, 1, 1, [(0, "#3A4A44"), (1, "#1A2420")])], body + pool + _frame())


def _frame():
    return [el("rect", x=4, y=4, width=AW - 8, height=AH - 8, rx=16, fill="none", stroke="url(#brass)", stroke_width=4),
            el("rect", x=1, y=1, width=AW - 2, height=AH - 2, rx=18, fill="none", stroke=C["moon"], stroke_width=1.5,
               stroke_opacity=0.25)]


def piece(n):
    def make():
        x, y, w, h = PIECES[n - 1]
        return crop_doc(PIECES[n - 1], th.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                        [g([th.key_piece(x + w / 2, y + h / 2, SCALE, 0, n=n)], filter="url(#sh)")])
    return make


def whole():
    x, y, w, h = KEY
    return crop_doc(KEY, th.defs() + [drop_f("sh", 3, 7, 5, 0.6)] +
                    [urad("kyG", x + w / 2, y + h / 2, 320, [(0, "amber_hi", 0.3), (1, "amber", 0)])],
                    [el("rect", x=x, y=y, width=w, height=h, fill="url(#kyG)"),
                     g([th.whole_key(x + w / 2 - 20, y + h / 2, SCALE * 1.8)], filter="url(#sh)"),
                     star4(x + 90, y + 70, 14)])


def anvil_done():
    """The anvil with the key lying whole on its cloth (the hint page's picture)."""
    doc = anvil()
    x, y, w, h = KEY
    key = g([th.whole_key(x + w / 2 - 20, y + h / 2, SCALE * 1.8)], filter="url(#sh)")
    return doc.replace("</svg>", key + "</svg>")


# ---- the rabbit's belly ----------------------------------------------------------------------

def rabbit_belly():
    """Ada's rabbit held up to the lantern, its belly towards the player: a house, a bird and a moon stitched
    there in a row, left to right."""
    pdefs, wall = planks("tar")
    tdefs, top = beech_top(430)
    wdefs, pool = warm_pool(480, 60, 700, 0.3, "wpRb")
    body = wall + top + [g([th.rabbit(480, 300, 4.6, 0, belly=True)], filter="url(#sh)")]
    return closeup_doc(CW, CH, defs() + pdefs + tdefs + wdefs, body + pool)


# ---- Felix's note ----------------------------------------------------------------------------

NW, NH = 460, 540


def note():
    """A page torn from Felix's order book: the key drawn broken in three, and under it, in pencil, the puzzle
    box, a paint pot and a flame, each joined to its piece by a dotted line."""
    rng = random.Random(5)
    outline = f"M16 14 L{NW - 14} 10 L{NW - 10} {NH - 16} L{NW / 2 + 12} {NH - 8} L14 {NH - 14} Z"
    pencil = dict(fill="none", stroke="#3A3A38", stroke_width=3, stroke_linecap="round", stroke_linejoin="round", stroke_opacity=0.85)
    body = [path(outline, fill="#000000", fill_opacity=0.5, filter="url(#sb)", transform="translate(4 8)"),
            path(outline, fill="url(#npg)", stroke=C["sepia"], stroke_width=1.6),
            path(outline, fill="url(#nage)"),
            path(" ".join(f"M40 {y} H{NW - 40}" for y in range(60, NH - 40, 34)), stroke="#6E8AA0", stroke_width=1, stroke_opacity=0.35),
            path(f"M70 30 V{NH - 30}", stroke=C["rose"], stroke_width=1.2, stroke_opacity=0.4),
            # the key, drawn whole in outline, with two jagged breaks
            g([th.key_piece(120, 120, 1.3, 0, n=1), th.key_piece(225, 120, 1.3, 0, n=2), th.key_piece(335, 116, 1.3, 0, n=3)],
              opacity=0.9),
            path("M172 100 l-6 10 l8 8 l-6 12 M278 100 l-6 10 l8 8 l-6 12", **dict(pencil, stroke=C["rose_dk"], stroke_width=3.5))]
    # the three hiding places, one under each piece, joined by dotted lines
    for x in (120, 225, 335):
        body.append(path(f"M{x} 170 V250", **dict(pencil, stroke_dasharray="4 7", stroke_width=2.5)))
    body += [path("M80 270 h80 v80 h-80 Z M80 297 h80 M80 323 h80 M107 270 v80 M133 270 v80", **pencil),
             path("M140 330 h20 v20 h-20", fill="#3A3A38", fill_opacity=0.25, stroke="none"),
             g([tin(225, 350, 70, 78, "blue", label=False)], opacity=0.8),
             path("M203 284 q10 -30 44 -8", **pencil),
             path("M335 350 Q300 315 322 284 Q326 305 338 310 Q350 290 340 262 Q382 300 360 350 Z", **pencil),
             path("M300 360 h70", **pencil)]
    body += [path(f"M{rng.randint(60, 400)} {rng.randint(390, 500)} q{rng.randint(10, 30)} -6 {rng.randint(40, 80)} 0", **dict(
        pencil, stroke_width=1.5, stroke_opacity=0.25)) for _ in range(5)]
    return svg(NW, NH, [rad("npg", 0.35, 0.3, 0.9, [(0, "#F2EAD6"), (0.5, "bone"), (0.85, "parch"), (1, "parch_dk")]),
                        rad("nage", 0.5, 0.5, 0.75, [(0.6, "sepia", 0), (1, "sepia", 0.4)]), blur_f("sb", 5)] + th.defs(), body)


def register_sprites():
    lay.add("Event_tieSui", "paper (the anvil on the bench with a cloth spread on it)", (0, 0, AW, AH), "cert", "game5/look/tie_anvil")
    for n in range(1, 4):
        lay.add("Event_tieSui", f"piece{n}, fragment {n} (key fragment {'I' * n}; where it joins the others)", PIECES[n - 1], "cert",
                f"game5/obj/cu_tie_piece{n}")
    lay.add("Event_tieSui", "key (the workshop key whole)", KEY, "cert", "game5/obj/cu_tie_key")


SPRITES = {
    "game5/look/tie_anvil": anvil,
    **{f"game5/obj/cu_tie_piece{n}": piece(n) for n in range(1, 4)},
    "game5/obj/cu_tie_key": whole,
    "game5/look/cu_rabbit": rabbit_belly,
    "item/g5_zhi1": note,
}
