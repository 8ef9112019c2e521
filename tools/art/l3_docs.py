"""The papers of level 3 read from the bar (900 x 600): Ada's case file, the night porter's ledger in the dark
and under the archive's lamp, the unposted envelope and what was sealed inside it. Only names, figures and
pictures are written on them; what they mean is said in the dialogues."""

import l3_layout as lay
import l3_shapes as sh
from kit.base import blur_f, crop_doc, drop_f
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad, svg

W, H = 900, 600


def _paper_defs():
    return [blur_f("pbl", 6), lin("pg", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            rad("pv", 0.5, 0.5, 0.75, [(0.6, "#000000", 0), (1, "#3A2A14", 0.35)]),
            '<filter id="mott" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.03" '
            'numOctaves="3" seed="7" result="n"/><feFlood flood-color="#6E583C"/><feComposite in2="n" operator="in"/></filter>']


def _sheet(x, y, w, h, rot=0):
    return [el("rect", x=x + 8, y=y + 14, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.5, filter="url(#pbl)",
               transform=f"rotate({rot} {x + w / 2} {y + h / 2})"),
            el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#pg)", stroke=C["sepia"], stroke_width=1.5,
               transform=f"rotate({rot} {x + w / 2} {y + h / 2})"),
            el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#pv)", transform=f"rotate({rot} {x + w / 2} {y + h / 2})")]


def ruled(x, y, w, rows, step=22, op=0.45):
    return path(" ".join(f"M{x} {y + k * step} H{x + w * (0.55 + 0.45 * ((k * 37) % 10) / 10):.0f}" for k in range(rows)),
                stroke=C["sepia"], stroke_width=2.2, stroke_opacity=op, stroke_linecap="round")


def door_stamp(cx, cy, r, colour, op=0.75):
    """The discharge stamp: an open door in a ring, footprints going out of it into snow."""
    out = [circle(cx, cy, r, fill="none", stroke=colour, stroke_width=r * 0.07, stroke_opacity=op),
           path(f"M{cx - r * 0.35} {cy + r * 0.45} V{cy - r * 0.45} H{cx + r * 0.1} V{cy + r * 0.45}", fill="none",
                stroke=colour, stroke_width=r * 0.06, stroke_opacity=op),
           path(f"M{cx + r * 0.1} {cy - r * 0.45} L{cx + r * 0.35} {cy - r * 0.34} V{cy + r * 0.55} L{cx + r * 0.1} {cy + r * 0.45} Z",
                fill=colour, fill_opacity=op * 0.45)]
    for k in range(4):
        fx, fy = cx + r * (0.4 + k * 0.17), cy + r * (0.5 + k * 0.06)
        out.append(el("ellipse", cx=round(fx, 1), cy=round(fy, 1), rx=round(r * 0.04, 1), ry=round(r * 0.08, 1), fill=colour,
                      fill_opacity=op, transform=f"rotate(-60 {fx:.1f} {fy:.1f})"))
    return out


def case_file():
    """Ada's case file open: her photograph, the 7 of her room, admitted 24 11 1999; across the last page the
    discharge stamp dated 24 12 1999 under Wren's signature."""
    defs = _paper_defs() + sh.defs()
    body = [el("rect", x=30, y=24, width=840, height=560, rx=8, fill="url(#fileC)", stroke=C["sepia"], stroke_width=2)]
    body += _sheet(60, 40, 380, 520, -1.5) + _sheet(460, 40, 380, 520, 1.2)
    body += [el("rect", x=90, y=80, width=130, height=170, fill="#8A8070", stroke=C["sepia"], stroke_width=2),
             circle(155, 140, 32, fill="#4A4034"), path("M105 250 Q155 170 205 250 Z", fill="#4A4034"),
             path("M180 120 q10 6 6 18", fill="none", stroke=C["rose"], stroke_width=4),
             el("rect", x=150, y=70, width=14, height=26, fill=C["iron_lt"], fill_opacity=0.8),
             text_el("LINDEN ADA", 240, 110, 19, C["ink"], width=2.2, spacing=1.05),
             text_el("7", 260, 176, 44, C["ink"], width=4.5),
             el("rect", x=246, y=134, width=56, height=56, fill="none", stroke=C["ink"], stroke_width=2),
             text_el("24 11 1999", 240, 232, 20, C["ink"], width=2.2, spacing=1.1),
             ruled(90, 290, 320, 11)]
    body += [ruled(500, 90, 300, 9)] + door_stamp(640, 400, 92, C["rose"])
    body += [text_el("24 12 1999", 640, 530, 22, C["rose"], anchor="middle", width=2.6, spacing=1.1),
             text_el("Wren", 700, 330, 30, C["ink"], hand=True, seed=12, width=2.4, opacity=0.85)]
    body.append(el("rect", x=60, y=40, width=780, height=520, fill="#000000", opacity=0.15, filter="url(#mott)"))
    return svg(W, H, defs, body)


def _ledger_page(lit):
    defs = _paper_defs() + [lin("lcov", 0, 0, 1, 1, [(0, "#5A3A30"), (1, "#1E1210")])]
    body = [el("rect", x=20, y=20, width=860, height=560, rx=10, fill="url(#lcov)", stroke=C["sepia"], stroke_width=2)]
    body += _sheet(50, 40, 400, 520) + _sheet(450, 40, 400, 520)
    body.append(path("M450 40 V560", stroke=C["sepia"], stroke_width=3))
    # columns: hour, room, where to, the gate
    cols = " ".join(f"M{x} 90 V540" for x in (140, 300, 560, 700, 780))
    body.append(path(cols, stroke=C["rose"], stroke_width=1.5, stroke_opacity=0.5))
    body.append(ruled(70, 110, 360, 19, 23, 0.35))
    body.append(ruled(470, 110, 360, 19, 23, 0.35))
    if lit:
        ink = dict(fill="none", stroke=C["ink"], stroke_width=3, stroke_linejoin="round", stroke_linecap="round")
        body += [text_el("24 12 99", 470, 78, 24, C["ink"], width=2.6, spacing=1.1),
                 el("rect", x=466, y=262, width=310, height=126, rx=6, fill=C["bone"], fill_opacity=0.9),
                 el("rect", x=466, y=262, width=310, height=126, rx=6, fill=C["amber"], fill_opacity=0.14),
                 circle(510, 300, 30, **ink), path("M510 300 V280 M510 300 L526 290", **ink),
                 text_el("23 40", 482, 362, 20, C["ink"], width=2.4),
                 el("rect", x=560, y=286, width=72, height=30, rx=4, **ink), path("M560 316 v14 M632 316 v14 M560 300 h-8", **ink),
                 text_el("7", 588, 310, 18, C["ink"], width=2.4),
                 path("M648 280 h18 v18 h18 v18 h18 v18 h18", **ink),
                 path("M690 372 Q716 340 742 372 V380 H690 Z", **ink),
                 path("M604 356 l18 -10 l18 10 l-5 10 h-26 Z", **ink),
                 path("M612 354 h20 M622 346 v14", stroke=C["rose"], stroke_width=2.4),
                 text_el("20 00", 790, 118, 14, C["ink"], width=1.8),
                 text_el("07 00", 790, 532, 14, C["ink"], width=1.8),
                 path("M800 130 V510", stroke=C["sepia"], stroke_width=1.5, stroke_dasharray="2 10", stroke_opacity=0.6),
                 path("M784 130 h10 M784 510 h10 M789 130 V510", fill="none", stroke=C["rose"], stroke_width=2, stroke_opacity=0.5),
                 el("rect", width=W, height=H, fill="url(#lampL)")]
        defs.append(rad("lampL", 0.55, 0.5, 0.7, [(0, "#C8E8B0", 0.18), (0.6, "amber", 0.08), (1, "amber", 0)]))
    else:
        body += [el("rect", width=W, height=H, fill="#030606", fill_opacity=0.82),
                 path("M470 320 H620 M480 350 H600", stroke=C["moon_dk"], stroke_width=3, stroke_opacity=0.35)]
    return svg(W, H, defs, body)


def ledger_dark():
    return _ledger_page(False)


def ledger_lit():
    return _ledger_page(True)


def envelope():
    """The envelope addressed to Ada's parents, a little house by a lake drawn by the address, no postmark."""
    defs = _paper_defs() + sh.defs()
    body = _sheet(110, 110, 680, 380, -2)
    body += [path("M116 116 L450 330 L784 100", fill="none", stroke=C["sepia"], stroke_width=2.5, transform="rotate(-2 450 300)"),
             path("M150 140 L450 326 L750 124", fill="none", stroke="#FFFFFF", stroke_width=2, stroke_opacity=0.45,
                  transform="rotate(-2 450 300) translate(0 -5)"),
             text_el("LINDEN", 460, 380, 26, C["ink"], hand=True, seed=3, width=2.4),
             path("M460 410 H700 M460 440 H660", stroke=C["ink"], stroke_width=2.5, stroke_opacity=0.6),
             path("M210 430 V380 L250 350 L290 380 V430 Z M240 430 V400 H260 V430", fill="none", stroke=C["sepia"], stroke_width=3),
             path("M180 450 Q250 436 330 452", fill="none", stroke=C["moon_dk"], stroke_width=3.5),
             el("rect", x=660, y=150, width=70, height=84, fill="none", stroke=C["sepia"], stroke_width=2, stroke_dasharray="6 6")]
    return svg(W, H, defs, body)


OPEN_AT = (380, 230, 300, 160)


def opener_at_flap():
    x, y, w, h = OPEN_AT
    return crop_doc(OPEN_AT, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.opener(x + w / 2, y + h / 2, 2.6, -12)], filter="url(#sh)")])


def inside():
    """What was sealed inside: the signed discharge letter, and a card Ada drew for Sam."""
    defs = _paper_defs()
    body = _sheet(90, 60, 400, 500, -4) + [ruled(130, 130, 320, 14)] + \
        door_stamp(330, 470, 50, C["rose"], 0.6) + [text_el("Wren", 140, 500, 26, C["ink"], hand=True, seed=12, width=2.2)]
    body += _sheet(480, 120, 340, 400, 5)
    # the card: a fir tree with a star, two children holding hands, a pair of mittens
    body += [g([path("M650 180 L720 300 H690 L740 380 H560 L610 300 H580 Z", fill="#2F5653", stroke=C["ink"], stroke_width=2),
                path("M650 160 l6 12 l13 2 l-10 8 l3 13 l-12 -7 l-12 7 l3 -13 l-10 -8 l13 -2 Z", fill=C["amber"]),
                circle(600, 420, 14, fill="none", stroke=C["ink"], stroke_width=3), path("M600 434 V480 M586 450 H640", stroke=C["ink"], stroke_width=3),
                circle(652, 430, 11, fill="none", stroke=C["ink"], stroke_width=3), path("M652 441 V480", stroke=C["ink"], stroke_width=3),
                path("M612 424 l10 -8", stroke=C["rose"], stroke_width=4),
                path("M720 420 q-10 -30 10 -34 q20 0 14 34 Z M750 420 q-10 -30 10 -34 q20 0 14 34 Z", fill=C["rose"],
                     stroke=C["ink"], stroke_width=2)], transform="rotate(5 650 320)")]
    return svg(W, H, defs, body)


def register_sprites():
    lay.add("Event_bingli", "paper (Ada's case file)", (0, 0, W, H), "cert", "game3/look/L2_2_bingli")
    lay.add("Event_book", "page (the ledger open at December 1999)", (0, 0, W, H), "cert")
    lay.add("Event_book", "page/nor (too dark to read)", (0, 0, W, H), "cert", "game3/look/L2_2_book_dark")
    lay.add("Event_book", "page/ok (read by the archive lamp)", (0, 0, W, H), "cert", "game3/look/L2_2_book_lit")
    lay.add("Event_xinfen", "paper (the unposted envelope)", (0, 0, W, H), "cert", "game3/look/L2_2_xinfeng")
    lay.add("Event_xinfen", "open/click and open/itemRoot/g3_opener", OPEN_AT, "cert", "game3/obj/cu_xinfen_opener")
    lay.add("Event_xinfen", "inside (the letter and Ada's card)", (0, 0, W, H), "cert", "game3/look/L2_2_xinfeng_inside")


SPRITES = {
    "game3/look/L2_2_bingli": case_file,
    "game3/look/L2_2_book_dark": ledger_dark,
    "game3/look/L2_2_book_lit": ledger_lit,
    "game3/look/L2_2_xinfeng": envelope,
    "game3/obj/cu_xinfen_opener": opener_at_flap,
    "game3/look/L2_2_xinfeng_inside": inside,
}
