"""The pages the note close-up shows at their own size (item/<name>, also their icon in the bar): Wren's
three case notes on Ada, drawn as charts with no words to read, and the envelope of Felix's letter."""

import random

from kit.base import blur_f, drop_f
from l2_cu_kit import crescent
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad, svg

W, H = 460, 540


def _defs():
    return [rad("pg", 0.35, 0.3, 0.9, [(0, "#F2EAD6"), (0.5, "bone"), (0.85, "parch"), (1, "parch_dk")]),
            rad("age", 0.5, 0.5, 0.75, [(0.6, "sepia", 0), (1, "sepia", 0.4)]),
            blur_f("sb", 5), drop_f("sh", 2, 4, 3, 0.5)]


def _page(body, seed):
    rng = random.Random(seed)
    outline = f"M14 12 L{W - 12} 8 L{W - 8} {H - 14} L{W / 2 + rng.uniform(-20, 20):.0f} {H - 10} L12 {H - 12} Z"
    return [path(outline, fill="#000000", fill_opacity=0.5, filter="url(#sb)", transform="translate(4 8)"),
            path(outline, fill="url(#pg)", stroke=C["sepia"], stroke_width=1.6),
            path(outline, fill="url(#age)"),
            # the chart's ruled frame and the clinic's punched holes
            el("rect", x=40, y=40, width=W - 80, height=H - 80, fill="none", stroke=C["sepia"], stroke_width=1.4,
               stroke_opacity=0.6),
            circle(26, 120, 6, fill="#1E170F"), circle(26, H - 120, 6, fill="#1E170F")] + body


def _date(text, x, y, size=24):
    return text_el(text, x, y, size, C["ink"], hand=True, width=2.6, seed=len(text))


def admission():
    """g2_zhi2: a girl asleep, a crescent moon over her, her bed numbered 7 and the day she came."""
    body = [path("M80 260 L380 260 L380 300 L80 300 Z", fill="none", stroke=C["ink"], stroke_width=3),
            path("M80 300 L80 340 M380 300 L380 340 M80 260 L80 200", stroke=C["ink"], stroke_width=3),
            path("M110 250 Q150 210 200 236 L360 236 Q372 250 360 260 L110 260 Z", fill=C["moon_mid"], fill_opacity=0.4,
                 stroke=C["ink"], stroke_width=2.4),
            circle(132, 232, 22, fill=C["bone"], stroke=C["ink"], stroke_width=2.4),
            path("M122 230 q6 4 12 0", fill="none", stroke=C["ink"], stroke_width=2),
            path(crescent(330, 120, 40), fill=C["ink"], fill_opacity=0.85),
            text_el("7", 62, 238, 34, C["rose"], width=4, hand=True),
            circle(72, 222, 27, fill="none", stroke=C["rose"], stroke_width=2.4),
            path("M180 200 q10 -14 20 0 q10 14 20 0 M214 176 q8 -10 16 0 q8 10 16 0", fill="none", stroke=C["sepia"],
                 stroke_width=2),
            path("M60 400 L400 400", stroke=C["sepia"], stroke_width=1.2),
            _date("24 · 11 · 1999", 120, 450, 28)]
    return svg(W, H, _defs(), _page(body, 2))


def drops():
    """g2_zhi3: a bottle with a crescent-moon label and a column of drops that grows night after night
    through December."""
    body = [path("M70 110 L70 90 L110 90 L110 110 Q130 120 130 150 L130 250 L50 250 L50 150 Q50 120 70 110 Z",
                 fill=C["amber_dk"], fill_opacity=0.6, stroke=C["ink"], stroke_width=2.4),
            el("rect", x=60, y=160, width=60, height=50, fill=C["parch"], stroke=C["ink"], stroke_width=1.6),
            path(crescent(90, 185, 16), fill=C["ink"]),
            path("M160 380 L400 380 M160 380 L160 100", stroke=C["ink"], stroke_width=2.4)]
    for k in range(10):
        x = 180 + k * 22
        n = 1 + k // 2 + (1 if k > 6 else 0)
        for j in range(n):
            body.append(path(f"M{x} {370 - j * 26} q-8 -10 0 -20 q8 10 0 20 Z", fill="#3E5E8A", fill_opacity=0.75,
                             stroke=C["ink"], stroke_width=1))
    body += [text_el("1 · 12", 150, 410, 20, C["sepia"], width=2), text_el("20 · 12", 316, 410, 20, C["sepia"], width=2),
             path("M60 450 L400 450", stroke=C["sepia"], stroke_width=1.2)]
    return svg(W, H, _defs(), _page(body, 3))


def last_page():
    """g2_zhi4: the same chart ending in a flat line at 24 · 12, a snowflake beside it, Wren's signature
    under a stamp of an open door with footprints going out (the false discharge)."""
    body = [path("M60 200 L100 170 L130 190 L160 150 L190 180 L220 140 L250 170 L280 200 L310 200 L400 200", fill="none",
                 stroke=C["rose"], stroke_width=3),
            path("M60 230 L400 230 M60 230 L60 90", stroke=C["ink"], stroke_width=2),
            text_el("24 · 12", 280, 260, 22, C["ink"], width=2.2, hand=True)]
    sx, sy = 370, 140
    for a in range(0, 180, 30):
        body.append(path(f"M{sx} {sy} l0 -26 M{sx} {sy} l0 26", stroke=C["moon_dk"], stroke_width=2.4,
                         transform=f"rotate({a} {sx} {sy})"))
    body += [g([circle(230, 370, 64, fill="none", stroke=C["rose"], stroke_width=4),
                path("M205 410 L205 330 L255 330 L255 410", fill="none", stroke=C["rose"], stroke_width=4),
                path("M205 330 L235 344 L235 420 L205 410 Z", fill=C["rose"], fill_opacity=0.5),
                el("ellipse", cx=270, cy=400, rx=5, ry=8, fill=C["rose"]),
                el("ellipse", cx=286, cy=388, rx=5, ry=8, fill=C["rose"]),
                el("ellipse", cx=300, cy=402, rx=5, ry=8, fill=C["rose"])], opacity=0.75,
               transform="rotate(-10 230 370)"),
             path("M90 470 C130 430 150 490 190 456 S260 430 292 466 S360 448 390 460", fill="none", stroke=C["ink"],
                  stroke_width=2.6, stroke_linecap="round")]
    return svg(W, H, _defs(), _page(body, 4))


EW, EH = 600, 400


def envelope():
    """L2_lianaiglzhi: the envelope of Felix's letter, three small flowers drawn in a row (blue, yellow,
    red) and sealed with a blot of candle wax."""
    defs = [lin("env", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")]), blur_f("sb", 5)]
    body = [el("rect", x=24, y=30, width=EW - 48, height=EH - 60, rx=6, fill="#000000", fill_opacity=0.5, filter="url(#sb)",
               transform="translate(4 8)"),
            el("rect", x=24, y=30, width=EW - 48, height=EH - 60, rx=6, fill="url(#env)", stroke=C["sepia"], stroke_width=2),
            path(f"M24 34 L{EW / 2} 220 L{EW - 24} 34", fill="none", stroke=C["sepia"], stroke_width=2),
            path(f"M24 {EH - 34} L{EW / 2 - 40} 210 M{EW - 24} {EH - 34} L{EW / 2 + 40} 210", fill="none", stroke=C["parch_dk"],
                 stroke_width=1.6),
            circle(EW / 2, 214, 26, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2),
            circle(EW / 2 - 6, 208, 6, fill="#FFFFFF", fill_opacity=0.3)]
    for k, col in enumerate(("#3E5E8A", "#F2C85A", "#D07A8C")):
        cx, cy = 200 + k * 100, 300
        body += [path(f"M{cx} {cy + 40} L{cx} {cy}", stroke=C["verdigris"], stroke_width=3),
                 circle(cx, cy - 6, 16, fill=col, stroke=C["ink"], stroke_width=1.6)]
    return svg(EW, EH, defs, body)


SPRITES = {
    "item/g2_zhi2": admission,
    "item/g2_zhi3": drops,
    "item/g2_zhi4": last_page,
    "item/L2_lianaiglzhi": envelope,
}
