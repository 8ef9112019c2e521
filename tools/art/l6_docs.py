"""The papers of level 6 read from the bar (900 x 600) and the telephone's message display: Crane's torn
letter in nine pieces and put together, the index card filed under E. W., the display the voice's message
is written on. Only initials, figures and pictures are written on them."""

import random

import l6_layout as lay
import l6_shapes as sh
from kit.base import blur_f, crop_doc, rim
from kit.closeup import CH, CW, base_defs, closeup_doc
from l6_cu_kit import leather, mahogany_top
from strokefont import text_el
from svgkit import C, circle, el, lin, path, rad, svg

W, H = 900, 600
LETTER = (240, 60, 420, 480)
CELL_W, CELL_H = LETTER[2] / 3, LETTER[3] / 3


def _desk():
    """The desk leather the papers lie on, under the lamp."""
    tdefs, top = mahogany_top(0)
    ldefs, lt = leather(30, 30, W - 60, H - 60)
    defs = [blur_f("pbl", 8), rad("lampW", 0.3, 0.2, 0.8, [(0, "amber_hi", 0.3), (0.5, "amber", 0.1), (1, "#000000", 0.3)])]
    return tdefs + ldefs + defs, top + lt + [el("rect", width=W, height=H, fill="url(#lampW)")]


def paper():
    """The backdrop of the torn letter: the desk leather and the letter's shadow where the pieces lie."""
    defs, body = _desk()
    x, y, w, h = LETTER
    body.append(el("rect", x=x + 10, y=y + 16, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.45, filter="url(#pbl)"))
    return svg(W, H, defs, body)


def _letter_defs():
    return [lin("lp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")])]


def scrawl(x, y, w, rows, step):
    """Lines of a hurried hand too loose to read: words of joined loops of uneven height, laid out by a fixed
    sequence so the picture never changes."""
    rng = random.Random(61)
    d = []
    for r in range(rows):
        cx, cy = x, y + r * step
        end = x + w * (0.6 if r == rows - 1 else 1.0)
        while cx < end - 20:
            n = rng.randint(3, 8)
            d.append(f"M{cx:.1f} {cy:.1f}")
            for _ in range(n):
                hgt = rng.choice((6, 7, 9, 14))
                wd = rng.uniform(5, 8)
                d.append(f"q{wd * 0.5:.1f} {-hgt:.1f} {wd:.1f} {-hgt * 0.2:.1f} q{-wd * 0.3:.1f} {hgt * 0.5:.1f} {wd * 0.3:.1f} "
                         f"{hgt * 0.2:.1f}")
                cx += wd * 1.3
            cx += rng.uniform(8, 14)
    return " ".join(d)


def letter_body():
    """Crane's letter whole: his crest, lines of his hurried hand, a drawing of the computer and 2 4 · 1 2 large
    beside it, signed H. C. The handwriting runs on across every tear."""
    x, y, w, h = LETTER
    out = [el("rect", x=x, y=y, width=w, height=h, fill="url(#lp)", stroke=C["sepia"], stroke_width=1.5),
           sh.crest(x + 50, y + 50, 26, C["sepia"], 2)]
    out.append(path(scrawl(x + 36, y + 118, w - 72, 6, 26), fill="none", stroke=C["ink"], stroke_width=1.8, stroke_opacity=0.6,
                    stroke_linecap="round", stroke_linejoin="round"))
    mx, my = x + 90, y + 330
    out += [el("rect", x=mx - 50, y=my - 40, width=100, height=76, rx=8, fill="none", stroke=C["ink"], stroke_width=2.5),
            el("rect", x=mx - 36, y=my - 28, width=72, height=50, rx=5, fill="none", stroke=C["ink"], stroke_width=2),
            path(f"M{mx - 60} {my + 52} H{mx + 60} L{mx + 50} {my + 36} H{mx - 50} Z", fill="none", stroke=C["ink"], stroke_width=2),
            path(f"M{mx + 60} {my} L{mx + 110} {my}", stroke=C["ink"], stroke_width=2.5),
            path(f"M{mx + 100} {my - 8} L{mx + 112} {my} L{mx + 100} {my + 8}", fill="none", stroke=C["ink"], stroke_width=2.5),
            text_el("24.12", x + 300, y + 352, 58, C["ink"], anchor="middle", width=5, hand=True, seed=5),
            path(f"M{x + 200} {y + 372} q100 12 200 -4", fill="none", stroke=C["rose"], stroke_width=3, stroke_opacity=0.8),
            text_el("H.C.", x + w - 40, y + h - 40, 34, C["ink"], anchor="end", width=3, hand=True, seed=2),
            path(f"M{x + w - 150} {y + h - 30} q60 10 120 -6", fill="none", stroke=C["ink"], stroke_width=2)]
    return out


def piece_rect(k):
    x, y, _, _ = LETTER
    r, c = divmod(k - 1, 3)
    return (x + c * CELL_W, y + r * CELL_H, CELL_W, CELL_H)


def _torn(rect, k):
    """The torn edge round one piece: a ragged light line inside its square."""
    x, y, w, h = rect
    j = [(k * 7 + i * 5) % 9 - 4 for i in range(12)]
    d = (f"M{x + 2} {y + 2 + j[0] * 0.5} L{x + w / 3} {y + 3 + j[1] * 0.5} L{x + 2 * w / 3} {y + 1 + j[2] * 0.5} L{x + w - 2} {y + 3} "
         f"L{x + w - 3 + j[3] * 0.5} {y + h / 3} L{x + w - 1} {y + 2 * h / 3} L{x + w - 2} {y + h - 2} "
         f"L{x + 2 * w / 3} {y + h - 3 + j[4] * 0.5} L{x + w / 3} {y + h - 1} L{x + 2} {y + h - 2} "
         f"L{x + 3 + j[5] * 0.5} {y + 2 * h / 3} L{x + 1} {y + h / 3} Z")
    return [path(d, fill="none", stroke=C["parch_dk"], stroke_width=3), path(d, fill="none", stroke=C["sepia"], stroke_width=1)]


def piece(k):
    def make():
        rect = piece_rect(k)
        return crop_doc(rect, _letter_defs(), letter_body() + _torn(rect, k))
    return make


def whole():
    """The letter put together, the tears taped over."""
    x, y, w, h = LETTER
    tape = []
    for k in (1, 2):
        tape.append(el("rect", x=x + k * CELL_W - 8, y=y + 20, width=16, height=h - 40, fill=C["bone"], fill_opacity=0.35))
        tape.append(el("rect", x=x + 20, y=y + k * CELL_H - 8, width=w - 40, height=16, fill=C["bone"], fill_opacity=0.35))
    grid = " ".join([f"M{x + k * CELL_W} {y} V{y + h}" for k in (1, 2)] + [f"M{x} {y + k * CELL_H} H{x + w}" for k in (1, 2)])
    return crop_doc(LETTER, _letter_defs(), letter_body() + [path(grid, stroke=C["parch_dk"], stroke_width=2.5)] + tape)


def card():
    """The index card filed under E. W.: nothing on it but the initials and the number."""
    defs, body = _desk()
    defs += [lin("cardF", 0, 0, 1, 1, [(0, "#F4EEDC"), (0.6, "#E2D6B8"), (1, "#B8A67E")])]
    x, y, w, h = 170, 130, 560, 340
    body += [el("rect", x=x + 10, y=y + 16, width=w, height=h, rx=6, fill="#000000", fill_opacity=0.45, filter="url(#pbl)"),
             el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#cardF)", stroke=C["sepia"], stroke_width=2),
             path(f"M{x} {y + 80} H{x + w}", stroke=C["rose"], stroke_width=2.5, stroke_opacity=0.75),
             path(" ".join(f"M{x + 30} {y + 130 + k * 50} H{x + w - 30}" for k in range(4)), stroke=C["moon_dk"], stroke_width=1.5,
                  stroke_opacity=0.55),
             text_el("E. W.", x + 40, y + 62, 40, C["ink"], width=3.4),
             text_el("6 0 3 8", x + w / 2, y + 240, 84, C["ink"], anchor="middle", width=6, hand=True, seed=4),
             rim(f"M{x + 2} {y + h - 2} V{y + 2} H{x + w - 2}", 0.5, 2, C["bone"])]
    return svg(W, H, defs, body)


# ---- the telephone's message display -------------------------------------------------------------

INFO = (180, 150, 660, 236)
RETURN = (22, 484, 96, 96)


def display():
    """An answering set beside the telephone: a long amber-lit display where the voice's words are written,
    the figures of its buttons below."""
    defs = base_defs() + [lin("dsCase", 0, 0, 1, 1, [(0, "#3A3A36"), (0.5, "#1C1D1B"), (1, "#080808")]),
                          lin("dsGlass", 0, 0, 0, 1, [(0, "#3A2A10"), (0.5, "#24180A"), (1, "#120C05")]),
                          rad("dsGlow", 0.5, 0.5, 0.7, [(0, "amber", 0.35), (1, "amber", 0)])]
    tdefs, top = mahogany_top(0)
    x, y, w, h = INFO
    body = top + [el("rect", x=130, y=90, width=760, height=420, rx=30, fill="url(#dsCase)", stroke="#030303", stroke_width=3,
                     filter="url(#sh)"),
                  rim("M134 506 V118 Q134 94 158 94 H886", 0.35, 2),
                  el("rect", x=x - 14, y=y - 14, width=w + 28, height=h + 28, rx=14, fill="#050505"),
                  el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#dsGlass)"),
                  el("rect", x=x - 40, y=y - 40, width=w + 80, height=h + 80, rx=30, fill="url(#dsGlow)"),
                  path(" ".join(f"M{x + 8} {y + k * 5} H{x + w - 8}" for k in range(2, int(h / 5) - 1)), stroke="#000000",
                       stroke_width=1, stroke_opacity=0.25)]
    for k in range(6):
        bx = 250 + k * 100
        body += [el("rect", x=bx, y=420, width=70, height=46, rx=8, fill="#2A2A26", stroke="#050505", stroke_width=2),
                 rim(f"M{bx + 2} {464} V{422} H{bx + 68}", 0.3, 1.5)]
    body += [circle(860, 430, 14, fill=C["amber"], fill_opacity=0.9), circle(860, 430, 24, fill=C["amber"], fill_opacity=0.2,
                                                                               filter="url(#bl6)"),
             sh.crest(170, 126, 16, C["brass_lt"], 1.8)]
    return closeup_doc(CW, CH, defs + tdefs, body)


def register_sprites():
    lay.add("Event_suizhi", "paper (the desk the pieces lie on)", (0, 0, W, H), "cert", "game6/look/L6_suipian")
    for k in range(1, 10):
        lay.add("Event_suizhi", f"pieces/{k} (position {k}; each holds one of the nine pieces)", piece_rect(k), "cert",
                f"game6/obj/pz_letter_{k}")
    lay.add("Event_suizhi", "whole (the letter put together)", LETTER, "cert", "game6/obj/cu_letter_whole")
    lay.add("Event_dianhuahaoma", "card (the index card)", (0, 0, W, H), "cert", "game6/look/L6_dianhuahaoma")
    lay.add("Event_phone", "display (the message display)", (0, 0, CW, CH), "closeup", "game6/look/Event_phone")
    lay.add("Event_phone", "info (the message text, 26 px bone)", INFO, "closeup")
    lay.add("Event_phone", "return (back)", RETURN, "closeup", "ui/icon_back")


SPRITES = {
    "game6/look/L6_suipian": paper,
    **{f"game6/obj/pz_letter_{k}": piece(k) for k in range(1, 10)},
    "game6/obj/cu_letter_whole": whole,
    "game6/look/L6_dianhuahaoma": card,
    "game6/look/Event_phone": display,
}
