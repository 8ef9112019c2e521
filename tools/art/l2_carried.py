"""Close-ups of the items carried out of level 2 (opened from the bar in any later level too): the
compass and its needle, the moonglass dark and lit, Ada's scroll with its two hidden layers, the stick
and the tonic. Each is a 960 x 600 close-up; an overlay is drawn on the same canvas without a frame,
so that it lies exactly over its picture (the needle turns about the canvas centre)."""

import math

from kit.base import blur_f, drop_f, knob_grad, rim, star4, urad
from kit.closeup import CH, CW
from l2_cu_kit import backdrop, crescent, doc
from l2_cu_clinic import sign
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad, svg

CX, CY = CW / 2, CH / 2


def overlay(defs, body):
    """A layer over a close-up, on the close-up's own canvas."""
    return svg(CW, CH, [blur_f("bl2", 2), blur_f("bl6", 6), drop_f("sh", 3, 7, 6, 0.6), knob_grad("kb")] + defs, body)


# ---- the compass -------------------------------------------------------------------------------

R = 220


def compass():
    defs, body = backdrop("wood", 101)
    defs += [rad("case", 0.35, 0.3, 0.8, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
             rad("dial", 0.4, 0.35, 0.75, [(0, "#F2EAD6"), (0.7, "parch"), (1, "parch_dk")])]
    ticks = []
    for k in range(72):
        a = math.radians(k * 5)
        r0 = R - 40 - (14 if k % 18 == 0 else 8 if k % 2 == 0 else 4)
        ticks.append(f"M{CX + (R - 40) * math.sin(a):.1f} {CY - (R - 40) * math.cos(a):.1f} "
                     f"L{CX + r0 * math.sin(a):.1f} {CY - r0 * math.cos(a):.1f}")
    body += [circle(CX + 8, CY + 14, R + 10, fill="#000000", fill_opacity=0.55, filter="url(#bl14)"),
             circle(CX, CY, R + 10, fill="url(#case)", stroke=C["brass_dk"], stroke_width=4),
             circle(CX, CY, R - 20, fill="#2A2016"),
             circle(CX, CY, R - 30, fill="url(#dial)", stroke=C["brass_dk"], stroke_width=2),
             path(" ".join(ticks), stroke=C["ink"], stroke_width=2),
             circle(CX, CY, R - 110, fill="none", stroke=C["sepia"], stroke_width=1.5, stroke_opacity=0.6),
             # the little lantern engraved at the top of the case: the way you face
             path(f"M{CX - 14} {CY - R + 2} L{CX + 14} {CY - R + 2} L{CX + 10} {CY - R - 22} L{CX - 10} {CY - R - 22} Z",
                  fill=C["brass_dk"]),
             path(f"M{CX - 8} {CY - R - 24} Q{CX} {CY - R - 36} {CX + 8} {CY - R - 24}", fill="none", stroke=C["brass_dk"],
                  stroke_width=3),
             el("ellipse", cx=CX, cy=CY - R - 10, rx=4, ry=7, fill=C["amber"]),
             rim(f"M{CX - R * 0.9} {CY - R * 0.45} A{R + 8} {R + 8} 0 0 1 {CX - R * 0.2} {CY - R - 6}", 0.6, 3, C["brass_hi"]),
             path(f"M{CX - R * 0.6} {CY - R * 0.55} A{R - 40} {R - 40} 0 0 1 {CX + R * 0.1} {CY - R + 42}", fill="none",
                  stroke="#FFFFFF", stroke_width=10, stroke_opacity=0.12, stroke_linecap="round")]
    return doc(defs, body, 0.15)


def compass_needle():
    """The needle alone, north (rose) pointing up, turning about the canvas centre."""
    defs = [lin("nd", 0, 0, 1, 0, [(0, "#D07A6C"), (0.5, "rose"), (1, "rose_dk")]),
            lin("ns", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")])]
    L = R - 60
    body = [g([path(f"M{CX} {CY - L} L{CX + 18} {CY} L{CX - 18} {CY} Z", fill="url(#nd)", stroke=C["ink"], stroke_width=1.5),
               path(f"M{CX} {CY + L * 0.8} L{CX + 18} {CY} L{CX - 18} {CY} Z", fill="url(#ns)", stroke=C["ink"],
                    stroke_width=1.5)], filter="url(#sh)"),
            circle(CX, CY, 14, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
            path(f"M{CX - 2} {CY - L + 10} L{CX - 14} {CY - 4}", stroke="#FFFFFF", stroke_width=2, stroke_opacity=0.45)]
    return overlay(defs, body)


# ---- the moonglass -----------------------------------------------------------------------------

def moonglass():
    defs, body = backdrop("dark", 102)
    defs += [rad("mg", 0.4, 0.35, 0.75, [(0, "#6C8691"), (0.6, "#2E4652"), (1, "#142127")])]
    body += [circle(CX + 8, CY + 14, 210, fill="#000000", fill_opacity=0.55, filter="url(#bl14)"),
             circle(CX, CY, 210, fill="url(#mg)", stroke=C["brass"], stroke_width=10),
             circle(CX, CY, 200, fill="none", stroke=C["moon_dk"], stroke_width=2),
             path(crescent(CX - 20, CY - 50, 80), fill="none", stroke=C["moon_mid"], stroke_width=4, stroke_opacity=0.5),
             path(f"M{CX - 150} {CY - 90} Q{CX - 120} {CY - 160} {CX - 40} {CY - 184}", fill="none", stroke="#FFFFFF",
                  stroke_width=8, stroke_opacity=0.18, stroke_linecap="round"),
             star4(CX - 130, CY - 130, 14, C["moon"])]
    return doc(defs, body, 0.1)


# Lit by the moon, three short bars show across the glass, each with a bright dot at one of four notches
# (the third, the first, the fourth): the valve gates of level 3's boiler passage.
BARS = (3, 1, 4)


def moonglass_lit():
    defs = [urad("mgl", CX, CY, 260, [(0, "#F4F7F5", 0.85), (0.35, "moon", 0.5), (0.8, "moon", 0.1), (1, "moon", 0)])]
    body = [circle(CX, CY, 260, fill="url(#mgl)"),
            path(crescent(CX - 20, CY - 50, 80), fill="#F4F7F5", fill_opacity=0.9, filter="url(#bl2)"),
            path(crescent(CX - 20, CY - 50, 80), fill="none", stroke="#FFFFFF", stroke_width=3)]
    for row, notch in enumerate(BARS):
        y = CY + 60 + row * 42
        xs = [CX - 90 + k * 60 for k in range(4)]
        body += [path(f"M{CX - 120} {y} H{CX + 120}", stroke=C["moon"], stroke_width=5, stroke_linecap="round",
                      stroke_opacity=0.85),
                 path(" ".join(f"M{x} {y - 10} V{y + 10}" for x in xs), stroke=C["moon"], stroke_width=3, stroke_opacity=0.8),
                 circle(xs[notch - 1], y, 11, fill="#FFFFFF", fill_opacity=0.35, filter="url(#bl2)"),
                 circle(xs[notch - 1], y, 7, fill="#FFFFFF")]
    return overlay(defs, body)


# ---- Ada's scroll ------------------------------------------------------------------------------

PAPER = (150, 60, 660, 480)


def scroll():
    defs, body = backdrop("wood", 103)
    x, y, w, h = PAPER
    defs += [lin("paper", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "bone"), (1, "parch_dk")]),
             lin("sky", 0, 0, 0, 1, [(0, "#8FA3AD", 0.55), (1, "#C4D2D8", 0.2)]),
             lin("lake", 0, 0, 0, 1, [(0, "#6E8FB0", 0.75), (1, "#4E626C", 0.6)]),
             lin("rod", 0, 0, 0, 1, [(0, "#6E583C"), (1, "#1E170F")])]
    body += [g([el("rect", x=x, y=y, width=w, height=h, fill="url(#paper)", stroke=C["sepia"], stroke_width=2)],
               filter="url(#sh)"),
             el("rect", x=x + 30, y=y + 30, width=w - 60, height=240, fill="url(#sky)"),
             path(f"M{x + 30} {y + 270} L{x + 150} {y + 130} L{x + 230} {y + 200} L{x + 350} {y + 90} L{x + 470} {y + 210} "
                  f"L{x + 560} {y + 150} L{x + w - 30} {y + 240} L{x + w - 30} {y + 290} L{x + 30} {y + 290} Z",
                  fill="#6E8291", fill_opacity=0.75),
             path(f"M{x + 320} {y + 110} L{x + 350} {y + 90} L{x + 380} {y + 112} Z", fill=C["bone"], fill_opacity=0.9),
             el("ellipse", cx=x + w / 2, cy=y + 330, rx=w / 2 - 40, ry=46, fill="url(#lake)"),
             path(f"M{x + 30} {y + 380} Q{x + w / 2} {y + 350} {x + w - 30} {y + 390} L{x + w - 30} {y + h - 30} "
                  f"L{x + 30} {y + h - 30} Z", fill="#5E6E50", fill_opacity=0.55),
             circle(x + w - 120, y + 80, 26, fill=C["bone"], fill_opacity=0.8),
             el("rect", x=x - 20, y=y - 16, width=w + 40, height=26, rx=13, fill="url(#rod)", stroke=C["ink"], stroke_width=2),
             el("rect", x=x - 20, y=y + h - 10, width=w + 40, height=26, rx=13, fill="url(#rod)", stroke=C["ink"],
                stroke_width=2),
             rim(f"M{x + 2} {y + h - 4} L{x + 2} {y + 4}", 0.4, 2)]
    return doc(defs, body, 0.15)


def scroll_moon():
    """Moonlight through the paper: Ada's pencil underdrawing, three flowers in a row, blue, yellow, red."""
    x, y, w, h = PAPER
    defs = [urad("mw", x + w / 2, y + h / 2, 420, [(0, "moon", 0.45), (1, "moon", 0.05)])]
    body = [el("rect", x=x, y=y, width=w, height=h, fill="url(#mw)")]
    for k, (col, cx) in enumerate((("#3E5E8A", x + 180), ("#B8902A", x + w / 2), ("#9B4A5A", x + w - 180))):
        cy = y + h - 120
        body += [path(f"M{cx} {cy + 70} L{cx} {cy}", stroke=C["sepia"], stroke_width=2.4, stroke_opacity=0.8),
                 path(f"M{cx} {cy + 40} q-22 -6 -30 -20 M{cx} {cy + 50} q22 -6 30 -20", fill="none", stroke=C["sepia"],
                      stroke_width=2, stroke_opacity=0.7)]
        if k == 0:
            body.append(path(f"M{cx} {cy - 40} Q{cx - 26} {cy - 6} {cx - 14} {cy + 6} L{cx + 14} {cy + 6} Q{cx + 26} {cy - 6} "
                             f"{cx} {cy - 40} Z", fill=col, fill_opacity=0.55, stroke=C["sepia"], stroke_width=2))
        elif k == 1:
            body += [el("ellipse", cx=cx + 20 * dx, cy=cy - 14 + 20 * dy, rx=13, ry=6, fill=col, fill_opacity=0.6,
                        stroke=C["sepia"], stroke_width=1.5, transform=f"rotate({a} {cx + 20 * dx} {cy - 14 + 20 * dy})")
                     for dx, dy, a in ((1, 0, 0), (-1, 0, 0), (0, 1, 90), (0, -1, 90), (0.7, 0.7, 45), (-0.7, -0.7, 45),
                                       (0.7, -0.7, -45), (-0.7, 0.7, -45))]
        else:
            body += [circle(cx + 16 * dx, cy - 14 + 16 * dy, 13, fill=col, fill_opacity=0.55, stroke=C["sepia"],
                            stroke_width=1.5) for dx, dy in ((0, -1), (0.95, -0.3), (0.6, 0.8), (-0.6, 0.8), (-0.95, -0.3))]
    return overlay(defs, body)


def scroll_lamp():
    """By the warm lamp the milk ink browns into three signs with figures: moon 3, bell 9, bird 5."""
    x, y, w, h = PAPER
    defs = [urad("lw", x + w / 2, y + h / 2, 460, [(0, "amber", 0.35), (1, "amber_dk", 0.05)])]
    body = [el("rect", x=x, y=y, width=w, height=h, fill="url(#lw)")]
    for k, (kind, figure) in enumerate((("moon", "3"), ("bell", "9"), ("bird", "5"))):
        cx = x + 150 + k * 180
        cy = y + 120
        body += [g([sign(kind, cx, cy, 40)], opacity=0.8),
                 text_el(figure, cx - 24, cy + 200, 96, "#5A3414", width=10, hand=True)]
    return overlay(defs, [g(body[:1]), g(body[1:], fill_opacity=0.85)])


# ---- the stick and the tonic -------------------------------------------------------------------

def stick():
    defs, body = backdrop("wood", 104)
    defs += [lin("bt", 0, 0, 0, 1, [(0, "#5A4630"), (0.5, "#2A2016"), (1, "#120C06")])]
    body += [g([path("M120 470 L800 170", stroke="url(#bt)", stroke_width=30, stroke_linecap="round"),
                path("M800 170 Q880 120 860 80 Q840 50 790 70", fill="none", stroke="#2A2016", stroke_width=30,
                     stroke_linecap="round")], filter="url(#sh)"),
             path("M700 214 L730 200", stroke=C["moon"], stroke_width=34),
             path("M700 200 L730 186", stroke="#FFFFFF", stroke_width=6, stroke_opacity=0.6)]
    body += [circle(200 + k * 90, 434 - k * 40, 5, fill="#0A0705") for k in range(6)]
    body.append(rim("M126 458 L790 162", 0.35, 3))
    return doc(defs, body, 0.15)


def tonic():
    defs, body = backdrop("wall", 105)
    defs += [lin("glass", 0, 0, 1, 0, [(0, "#7A5A2A"), (0.4, "#B8702A"), (1, "#4A3014")]),
             lin("label", 0, 0, 0, 1, [(0, "#F2EAD6"), (1, "parch")])]
    body += [g([path("M400 150 L400 110 L560 110 L560 150 Q640 190 640 270 L640 520 Q640 550 610 550 L350 550 Q320 550 320 520 "
                     "L320 270 Q320 190 400 150 Z", fill="url(#glass)", stroke=C["ink"], stroke_width=3)], filter="url(#sh)"),
             el("rect", x=410, y=60, width=140, height=56, rx=6, fill=C["iron"], stroke=C["ink"], stroke_width=2),
             el("rect", x=350, y=300, width=260, height=180, rx=8, fill="url(#label)", stroke=C["sepia"], stroke_width=2),
             circle(480, 390, 40, fill=C["amber"], stroke=C["amber_dk"], stroke_width=3)]
    rays = " ".join(f"M{480 + 52 * math.cos(math.radians(a)):.1f} {390 + 52 * math.sin(math.radians(a)):.1f} "
                    f"L{480 + 70 * math.cos(math.radians(a)):.1f} {390 + 70 * math.sin(math.radians(a)):.1f}"
                    for a in range(0, 360, 30))
    body += [path(rays, stroke=C["amber_dk"], stroke_width=5, stroke_linecap="round"),
             rim("M340 520 L340 280 Q340 206 404 170", 0.5, 4, "#FFFFFF")]
    return doc(defs, body, 0.2)


SPRITES = {
    "game2/look/cu_compass": compass,
    "game2/look/cu_compass_needle": compass_needle,
    "game2/look/cu_moonglass": moonglass,
    "game2/look/cu_moonglass_lit": moonglass_lit,
    "game2/look/cu_scroll": scroll,
    "game2/look/cu_scroll_moon": scroll_moon,
    "game2/look/cu_scroll_lamp": scroll_lamp,
    "game2/look/cu_mugun": stick,
    "game2/look/cu_norYaoshui": tonic,
}
