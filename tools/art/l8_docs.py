"""What is read from the bar in level 8 (960 x 600): Ada's diary open at its last pages, pencilled lines too
faint to read, her drawing of the four bells tagged 1-4 and a small sketch of the lake; and the crucifix
turned over, III · I · IV · II and F. M. scratched into its back."""

import random

import l8_layout as lay
import l8_shapes as sh
from kit.base import rim, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from strokefont import text_el
from svgkit import C, el, path

PAGES = (110, 50, 740, 500)


def _scribble(seed, x, y, w, rows, gap=30):
    """Lines of pencil that read as handwriting from afar but hold no words."""
    rng = random.Random(seed)
    d = []
    for r in range(rows):
        cx, end = x, x + w * rng.uniform(0.7, 1.0)
        yy = y + r * gap
        while cx < end:
            seg = rng.uniform(18, 60)
            pts = "M" + " L".join(f"{cx + seg * t / 6:.1f} {yy + rng.uniform(-5, 3):.1f}" for t in range(7))
            d.append(pts)
            cx += seg + rng.uniform(8, 16)
    return path(" ".join(d), fill="none", stroke="#5A5248", stroke_width=1.6, stroke_opacity=0.7, stroke_linejoin="round")


def diary():
    defs = base_defs() + [ulin("dyP", 110, 50, 850, 550, [(0, "#EDE4CC"), (0.5, "#D8CCAE"), (1, "#A89C7E")]),
                          ulin("dyC", 0, 0, 960, 600, [(0, "#3A4A5A"), (1, "#16202A")]),
                          urad("dyL", 300, 120, 700, [(0, "moon", 0.18), (1, "moon", 0)])]
    x, y, w, h = PAGES
    body = [el("rect", width=CW, height=CH, fill="#14100C"),
            path(f"M{x - 20} {y + 10} H{x + w + 20} V{y + h + 20} H{x - 20} Z", fill="url(#dyC)", filter="url(#sh)"),
            path(f"M{x} {y + 14} Q{x + w / 4} {y - 6} {x + w / 2 - 4} {y + 16} V{y + h} Q{x + w / 4} {y + h - 18} {x} {y + h} Z",
                 fill="url(#dyP)"),
            path(f"M{x + w / 2 + 4} {y + 16} Q{x + w * 3 / 4} {y - 6} {x + w} {y + 14} V{y + h} Q{x + w * 3 / 4} {y + h - 18} "
                 f"{x + w / 2 + 4} {y + h} Z", fill="url(#dyP)"),
            path(f"M{x + w / 2} {y + 16} V{y + h}", stroke="#6E644E", stroke_width=3),
            _scribble(5, x + 30, y + 70, w / 2 - 70, 5),
            _scribble(6, x + w / 2 + 34, y + 60, w / 2 - 70, 4)]
    for k in range(4):
        bx = x + 70 + k * 80
        body += [sh.bell(bx, y + 300, 1.3 + k * 0.2, "#4A4238"),
                 text_el(str(k + 1), bx, y + 356, 22, "#4A4238", anchor="middle", width=2.2, hand=True, seed=k)]
    lx, ly = x + w / 2 + 60, y + 250
    body += [path(f"M{lx} {ly + 80} L{lx + 60} {ly + 30} L{lx + 120} {ly + 60} L{lx + 190} {ly + 20} L{lx + 260} {ly + 70} V{ly + 80} Z",
                  fill="none", stroke="#5A5248", stroke_width=2),
             path(f"M{lx} {ly + 80} Q{lx + 130} {ly + 150} {lx + 260} {ly + 80}", fill="#8FA3AD", fill_opacity=0.35, stroke="#5A5248",
                  stroke_width=2),
             path(f"M{lx + 60} {ly + 104} h40 M{lx + 150} {ly + 110} h50", stroke="#5A5248", stroke_width=1.4),
             _scribble(7, x + w / 2 + 34, y + 420, w / 2 - 90, 2),
             path(f"M{x + w / 2 + 10} {y + 10} q6 260 -2 540", fill="none", stroke=C["rose"], stroke_width=6),
             el("rect", width=CW, height=CH, fill="url(#dyL)")]
    wash, wg = moon_wash(100, -60, 900, 0.1)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


BACK = (330, 40, 300, 520)


def back():
    """The crucifix lying face down: III · I · IV · II and F. M. scratched into the oak."""
    defs = base_defs() + [ulin("cbO", 380, 0, 580, 600, [(0, "#6A4E36"), (0.5, "#3A281A"), (1, "#1A110A")]),
                          ulin("cbT", 0, 0, 0, 600, [(0, "#2A2016"), (1, "#120C08")])]
    body = [el("rect", width=CW, height=CH, fill="url(#cbT)"),
            path(" ".join(f"M0 {yy} H960" for yy in range(40, 600, 90)), stroke="#000000", stroke_width=2, stroke_opacity=0.4),
            el("rect", x=420, y=40, width=120, height=520, rx=6, fill="url(#cbO)", stroke="#0A0705", stroke_width=3, filter="url(#sh)"),
            el("rect", x=240, y=170, width=480, height=110, rx=6, fill="url(#cbO)", stroke="#0A0705", stroke_width=3, filter="url(#sh)"),
            el("rect", x=420, y=170, width=120, height=110, fill="url(#cbO)"),
            path(" ".join(f"M{430 + k * 14} 50 V550" for k in range(7)), stroke="#000000", stroke_width=1, stroke_opacity=0.25)]
    for cx, cy in ((480, 40), (240, 225), (720, 225)):
        body.append(el("circle", cx=cx, cy=cy, r=16, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2))
    scratch = dict(width=3.2, hand=True)
    for k, (numeral, yy) in enumerate((("III", 340), ("I", 400), ("IV", 460), ("II", 520))):
        body.append(text_el(numeral, 480, yy, 40, C["bone"], anchor="middle", opacity=0.85, seed=k + 11, **scratch))
    body += [text_el("F. M.", 480, 244, 34, C["bone"], anchor="middle", opacity=0.7, seed=19, **scratch),
             rim("M422 556 V44 H538", 0.35, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def register_sprites():
    lay.add("Event_riji", "read (the diary open; its click stretches over it)", PAGES, "closeup")


SPRITES = {
    "game8/look/Event_riji": diary,
    "game8/look/Event_shizijia": back,
}
