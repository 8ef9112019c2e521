"""The admission certificate close-up (900 x 600) and its torn corner, drawn on the same canvas.

Both pictures share one tear line, so the corner fits exactly when it is shown at the same
position as the certificate (the "mend" placement of Event_ruyuanZM). Both come once per language
group (lettering.py): the printed words and the handwriting are the player's language, the date is
the same in all.
"""

import random

import l1_layout as lay
from kit.base import blur_f
from lettering import LANGS, letter, words
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly, rad, svg

W, H = 900, 600
TL, TR, BR, BL = (34, 26), (870, 18), (878, 584), (26, 576)


def tear():
    """The jagged tear from the right edge, in to the middle, and down to the bottom edge."""
    rng = random.Random(24)
    a, m, b = (875, 300), (540, 338), (508, 581)
    pts = [a]
    for k in range(1, 16):
        t = k / 16
        pts.append((a[0] + (m[0] - a[0]) * t + rng.uniform(-5, 5), a[1] + (m[1] - a[1]) * t + rng.uniform(-9, 9)))
    pts.append(m)
    for k in range(1, 12):
        t = k / 12
        pts.append((m[0] + (b[0] - m[0]) * t + rng.uniform(-9, 9), m[1] + (b[1] - m[1]) * t + rng.uniform(-4, 4)))
    pts.append(b)
    return pts


def main_outline():
    return [TL, TR] + tear() + [BL]


def piece_outline():
    t = tear()
    return [t[0], BR, t[-1]] + list(reversed(t[1:-1]))


def defs():
    return [
        rad("paper", 0.35, 0.3, 0.9, [(0, "#F2EAD6"), (0.45, "bone"), (0.8, "parch"), (1, "parch_dk")]),
        lin("photo", 0, 0, 0, 1, [(0, "#8A8478"), (1, "#4E4A42")]),
        rad("age", 0.5, 0.5, 0.7, [(0.6, "sepia", 0), (1, "sepia", 0.45)]),
        '<filter id="mt" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.02" '
        'numOctaves="3" seed="7" result="n"/><feFlood flood-color="#6E583C"/><feComposite in2="n" operator="in"/></filter>',
        blur_f("sb", 6),
    ]


def content(lang):
    """Everything printed and written on the sheet, in sheet coordinates."""
    ink, sep = C["ink"], C["sepia"]
    out = [el("rect", x=0, y=0, width=W, height=H, fill="url(#paper)"),
           el("rect", x=0, y=0, width=W, height=H, filter="url(#mt)", opacity=0.22),
           el("rect", x=0, y=0, width=W, height=H, fill="url(#age)"),
           path("M450 20 L456 590", stroke=C["parch_dk"], stroke_width=2, stroke_opacity=0.6),
           path("M452 20 L458 590", stroke="#FFFFFF", stroke_width=1.5, stroke_opacity=0.35)]
    out.append(el("rect", x=60, y=50, width=780, height=500, fill="none", stroke=sep, stroke_width=2, stroke_opacity=0.6))
    out.append(el("rect", x=68, y=58, width=764, height=484, fill="none", stroke=sep, stroke_width=1, stroke_opacity=0.4))
    clinic, mount, title = words(170, lang)
    name_l, age_l, room_l, cure_l, admitted_l, director_l = words(171, lang)
    name, ward, cure, signed = words(172, lang)
    out.append(letter(clinic, 450, 108, 26, ink, lang, width_=2.8, anchor="middle", spacing=1.25, fit=700))
    out.append(letter(mount, 450, 136, 14, sep, lang, width_=1.6, anchor="middle", spacing=1.4, fit=500))
    # spaced out, as forms print their titles in Chinese and Japanese
    out.append(letter(title, 450, 186, 30, ink, lang, width_=3.2, anchor="middle", spacing=1 if lang == "u" else 1.6, fit=700))
    out.append(path("M120 206 L780 206 M160 212 L740 212", stroke=sep, stroke_width=1.4, stroke_opacity=0.7))
    # the photograph clipped to the corner
    out.append(el("rect", x=668, y=232, width=118, height=146, fill="url(#photo)", stroke=sep, stroke_width=2))
    out.append(circle(727, 288, 26, fill="#3A362F"))
    out.append(path("M690 378 Q727 318 764 378 Z", fill="#3A362F"))
    out.append(path("M700 270 Q727 240 754 270 L758 300 Q727 262 696 300 Z", fill="#2A2620"))
    out.append(path("M660 232 L680 232 L660 252 Z M794 232 L774 232 L794 252 Z", fill=sep))
    rows = [(name_l, 262, name, 4), (age_l, 310, "17", 3), (room_l, 358, "7    " + ward, 4), (cure_l, 406, cure, 4)]
    for label, y, value, seed in rows:
        out.append(letter(label, 110, y, 15, sep, lang, width_=1.7, spacing=1.2, fit=124))
        out.append(path(f"M230 {y + 4} L640 {y + 4}", stroke=sep, stroke_width=1, stroke_opacity=0.6))
        out.append(letter(value, 246, y, 24, ink, lang, width_=2.6, hand=True, seed=seed, fit=380))
    out.append(letter(admitted_l, 110, 456, 15, sep, lang, width_=1.7, spacing=1.2, fit=124))
    out.append(path("M230 460 L800 460", stroke=sep, stroke_width=1, stroke_opacity=0.6))
    out.append(text_el("24 · 11 · 1999", 566, 455, 26, ink, hand=True, width=3, seed=24))
    out.append(letter(director_l, 110, 512, 15, sep, lang, width_=1.7, spacing=1.2, fit=124))
    out.append(path("M230 516 L800 516", stroke=sep, stroke_width=1, stroke_opacity=0.6))
    out.append(path("M250 512 C290 470 310 530 350 496 S420 470 452 506 S520 488 560 500 C600 510 640 480 700 494",
                    fill="none", stroke=ink, stroke_width=2.4, stroke_linecap="round"))
    out.append(letter(signed, 600, 540, 14, sep, lang, width_=1.6, fit=180))
    # the clinic's stamp, half on the corner
    out.append(g([circle(740, 500, 54, fill="none", stroke=C["rose"], stroke_width=4),
                  circle(740, 500, 42, fill="none", stroke=C["rose"], stroke_width=1.6),
                  letter(words(173, lang)[0], 740, 506, 14, C["rose"], lang, width_=2, anchor="middle", fit=96)], opacity=0.7,
                 transform="rotate(-14 740 500)"))
    # a damp ring and a coffee-coloured stain
    out.append(circle(200, 160, 40, fill="none", stroke=C["sepia"], stroke_width=3, stroke_opacity=0.18))
    return out


def sheet(outline, cid, lang):
    return [f'<clipPath id="{cid}"><path d="{poly(outline)}"/></clipPath>',
            path(poly(outline), fill="#000000", fill_opacity=0.55, filter="url(#sb)", transform="translate(4 9)"),
            g(content(lang), clip_path=f"url(#{cid})"),
            path(poly(outline), fill="none", stroke=C["sepia"], stroke_width=1.6)]


def certificate(lang):
    body = sheet(main_outline(), "cm", lang)
    t = tear()
    body.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in t), fill="none", stroke="#FFFFFF", stroke_width=2.2,
                     stroke_opacity=0.5))
    return svg(W, H, defs(), body)


def piece(lang):
    body = sheet(piece_outline(), "cp", lang)
    t = tear()
    body.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in t), fill="none", stroke=C["sepia"], stroke_width=1.2,
                     stroke_opacity=0.8))
    return svg(W, H, defs(), body)


def register_sprites():
    lay.add("Event_ruyuanZM", "paper (the certificate)", (0, 0, W, H), "cert", "game1/look/L1_1_ruyuanZM_u")
    xs = [p[0] for p in piece_outline()]
    ys = [p[1] for p in piece_outline()]
    lay.add("Event_ruyuanZM", "mend/click (the torn edge)", (min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys)), "cert")
    lay.add("Event_ruyuanZM", "mend/itemRoot/L1_scrap (same size and place as the paper)", (0, 0, W, H), "cert",
            "game1/look/L1_ruyuanZM_piece_u")


SPRITES = {}
for _lang in LANGS:
    SPRITES[f"game1/look/L1_1_ruyuanZM_{_lang}"] = lambda lang=_lang: certificate(lang)
    SPRITES[f"game1/look/L1_ruyuanZM_piece_{_lang}"] = lambda lang=_lang: piece(lang)
