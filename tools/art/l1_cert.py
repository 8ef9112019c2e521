"""The admission certificate close-up (900 x 600) and its torn corner, drawn on the same canvas.

Both pictures share one tear line, so the corner fits exactly when it is shown at the same
position as the certificate (the "mend" placement of Event_ruyuanZM).
"""

import random

import l1_layout as lay
from kit.base import blur_f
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


def content():
    """Everything printed and written on the sheet, in sheet coordinates."""
    ink, sep = C["ink"], C["sepia"]
    out = [el("rect", x=0, y=0, width=W, height=H, fill="url(#paper)"),
           el("rect", x=0, y=0, width=W, height=H, filter="url(#mt)", opacity=0.22),
           el("rect", x=0, y=0, width=W, height=H, fill="url(#age)"),
           path("M450 20 L456 590", stroke=C["parch_dk"], stroke_width=2, stroke_opacity=0.6),
           path("M452 20 L458 590", stroke="#FFFFFF", stroke_width=1.5, stroke_opacity=0.35)]
    out.append(el("rect", x=60, y=50, width=780, height=500, fill="none", stroke=sep, stroke_width=2, stroke_opacity=0.6))
    out.append(el("rect", x=68, y=58, width=764, height=484, fill="none", stroke=sep, stroke_width=1, stroke_opacity=0.4))
    out.append(text_el("HOLLOW WARD SANATORIUM", 450, 108, 26, ink, anchor="middle", width=2.8, spacing=1.25))
    out.append(text_el("MOUNT ASHGROVE", 450, 136, 14, sep, anchor="middle", width=1.6, spacing=1.4))
    out.append(text_el("CERTIFICATE OF ADMISSION", 450, 186, 30, ink, anchor="middle", width=3.2))
    out.append(path("M120 206 L780 206 M160 212 L740 212", stroke=sep, stroke_width=1.4, stroke_opacity=0.7))
    # the photograph clipped to the corner
    out.append(el("rect", x=668, y=232, width=118, height=146, fill="url(#photo)", stroke=sep, stroke_width=2))
    out.append(circle(727, 288, 26, fill="#3A362F"))
    out.append(path("M690 378 Q727 318 764 378 Z", fill="#3A362F"))
    out.append(path("M700 270 Q727 240 754 270 L758 300 Q727 262 696 300 Z", fill="#2A2620"))
    out.append(path("M660 232 L680 232 L660 252 Z M794 232 L774 232 L794 252 Z", fill=sep))
    rows = [("NAME", 262, "ADA LINDEN"), ("AGE", 310, "17"), ("ROOM", 358, "7    WARD B"), ("CURE", 406, "REST · SLEEP")]
    for label, y, value in rows:
        out.append(text_el(label, 110, y, 15, sep, width=1.7, spacing=1.2))
        out.append(path(f"M230 {y + 4} L640 {y + 4}", stroke=sep, stroke_width=1, stroke_opacity=0.6))
        out.append(text_el(value, 246, y, 24, ink, hand=True, width=2.6, seed=len(label)))
    out.append(text_el("ADMITTED", 110, 456, 15, sep, width=1.7, spacing=1.2))
    out.append(path("M230 460 L800 460", stroke=sep, stroke_width=1, stroke_opacity=0.6))
    out.append(text_el("24 · 11 · 1999", 566, 455, 26, ink, hand=True, width=3, seed=24))
    out.append(text_el("DIRECTOR", 110, 512, 15, sep, width=1.7, spacing=1.2))
    out.append(path("M230 516 L800 516", stroke=sep, stroke_width=1, stroke_opacity=0.6))
    out.append(path("M250 512 C290 470 310 530 350 496 S420 470 452 506 S520 488 560 500 C600 510 640 480 700 494",
                    fill="none", stroke=ink, stroke_width=2.4, stroke_linecap="round"))
    out.append(text_el("H. CRANE", 600, 540, 14, sep, width=1.6))
    # the clinic's stamp, half on the corner
    out.append(g([circle(740, 500, 54, fill="none", stroke=C["rose"], stroke_width=4),
                  circle(740, 500, 42, fill="none", stroke=C["rose"], stroke_width=1.6),
                  text_el("ADMITTED", 740, 506, 14, C["rose"], anchor="middle", width=2)], opacity=0.7,
                 transform="rotate(-14 740 500)"))
    # a damp ring and a coffee-coloured stain
    out.append(circle(200, 160, 40, fill="none", stroke=C["sepia"], stroke_width=3, stroke_opacity=0.18))
    return out


def sheet(outline, cid):
    return [f'<clipPath id="{cid}"><path d="{poly(outline)}"/></clipPath>',
            path(poly(outline), fill="#000000", fill_opacity=0.55, filter="url(#sb)", transform="translate(4 9)"),
            g(content(), clip_path=f"url(#{cid})"),
            path(poly(outline), fill="none", stroke=C["sepia"], stroke_width=1.6)]


def certificate():
    body = sheet(main_outline(), "cm")
    t = tear()
    body.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in t), fill="none", stroke="#FFFFFF", stroke_width=2.2,
                     stroke_opacity=0.5))
    return svg(W, H, defs(), body)


def piece():
    body = sheet(piece_outline(), "cp")
    t = tear()
    body.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in t), fill="none", stroke=C["sepia"], stroke_width=1.2,
                     stroke_opacity=0.8))
    return svg(W, H, defs(), body)


def register_sprites():
    lay.add("Event_ruyuanZM", "paper (the certificate)", (0, 0, W, H), "cert", "game1/look/L1_1_ruyuanZM")
    xs = [p[0] for p in piece_outline()]
    ys = [p[1] for p in piece_outline()]
    lay.add("Event_ruyuanZM", "mend/click (the torn edge)", (min(xs), min(ys), max(xs) - min(xs), max(ys) - min(ys)), "cert")
    lay.add("Event_ruyuanZM", "mend/itemRoot/L1_scrap (same size and place as the paper)", (0, 0, W, H), "cert",
            "game1/look/L1_ruyuanZM_piece")


SPRITES = {"game1/look/L1_1_ruyuanZM": certificate, "game1/look/L1_ruyuanZM_piece": piece}
