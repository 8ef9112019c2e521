"""Coin, medals, level windows, the default item and the film frame."""

import math

from svgkit import BRASS, C, blur, circle, el, g, glow, lin, path, rad, rivet, rivet_grad, rrect, shadow, svg

IRON = [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]


def crescent(cx, cy, r, ox, oy, r2):
    """Disc (cx, cy, r) less disc (cx+ox, cy+oy, r2), as one path."""
    d = math.hypot(ox, oy)
    a = (r * r - r2 * r2 + d * d) / (2 * d)
    hgt = math.sqrt(max(r * r - a * a, 0))
    ux, uy = ox / d, oy / d
    mx, my = cx + ux * a, cy + uy * a
    p1 = (mx - uy * hgt, my + ux * hgt)
    p2 = (mx + uy * hgt, my - ux * hgt)
    return (f"M{p1[0]:.2f} {p1[1]:.2f} A{r} {r} 0 1 1 {p2[0]:.2f} {p2[1]:.2f} "
            f"A{r2} {r2} 0 0 0 {p1[0]:.2f} {p1[1]:.2f} Z")


def coin():
    w = h = 64
    defs = [
        shadow("sh", 1, 2.5, 2, 0.6),
        lin("rim", 0, 0, 1, 1, BRASS),
        rad("face", 0.4, 0.35, 0.7, [(0, "brass_lt"), (0.6, "brass"), (1, "brass_dk")]),
        lin("moon", 0, 0, 1, 1, [(0, "brass_hi"), (1, "brass_lt")]),
    ]
    moon = crescent(30, 31, 14, 7, -5, 12)
    body = [
        circle(32, 31, 28, fill="url(#rim)", stroke=C["brass_dk"], stroke_width=1.5, filter="url(#sh)"),
        circle(32, 31, 25.5, fill="none", stroke=C["brass_dk"], stroke_width=2.5, stroke_dasharray="1.4 2.1",
               stroke_opacity=0.7),
        circle(32, 31, 22, fill="url(#face)", stroke=C["brass_dk"], stroke_width=1.2),
        g([path(moon, fill=C["brass_dk"])], transform="translate(1 1.5)", opacity=0.8),
        path(moon, fill="url(#moon)"),
        path("M42 36 L43 39 L46 40 L43 41 L42 44 L41 41 L38 40 L41 39 Z", fill=C["brass_hi"]),
        path("M9 26 A23 23 0 0 1 26 8.5", fill="none", stroke="#FFFFFF", stroke_opacity=0.7, stroke_width=2,
             stroke_linecap="round"),
    ]
    return svg(w, h, defs, body)


def candle(lit):
    wax = "url(#wax)"
    out = [
        el("ellipse", cx=48, cy=62, rx=12, ry=3.5, fill=C["brass_dk"] if lit else C["iron_dk"]),
        rrect(41, 38, 14, 24, 2, fill=wax),
        el("ellipse", cx=48, cy=38, rx=7, ry=2, fill=C["bone"] if lit else C["iron_lt"], fill_opacity=0.9),
        path("M44 38 Q43 45 44.5 48", fill="none", stroke="#FFFFFF", stroke_opacity=0.5 if lit else 0.2,
             stroke_width=1.5),
        path("M48 38 V33", stroke=C["ink"], stroke_width=1.6),
    ]
    if lit:
        out += [
            circle(48, 25, 17, fill="url(#halo)"),
            path("M48 13 C54 21 55 27 48 34 C41 27 42 21 48 13 Z", fill="url(#flame)", filter="url(#fg)"),
            path("M48 22 C50 26 50 29 48 32 C46 29 46 26 48 22 Z", fill="#FFFFFF", fill_opacity=0.85),
        ]
    else:
        out.append(path("M48 32 C45 28 51 25 47.5 20 C45 17 49 14 47 11", fill="none", stroke=C["moon_mid"],
                        stroke_opacity=0.45, stroke_width=1.4, stroke_linecap="round"))
    return out


def medal(lit):
    w = h = 96
    metal = BRASS if lit else IRON
    ribbon = [(0, "rose_lt"), (1, "rose_dk")] if lit else [(0, "#5A5052"), (1, "#2E2A2B")]
    defs = [
        shadow("sh", 1, 3, 2.5, 0.6),
        lin("rim", 0, 0, 1, 1, metal),
        rad("face", 0.4, 0.3, 0.75, [(0, "slate"), (0.7, "ward"), (1, "abyss")] if lit
            else [(0, "#3A4042"), (0.7, "#272B2D"), (1, "#181B1C")]),
        lin("rib", 0, 0, 0, 1, ribbon),
        lin("wax", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "parch_dk")] if lit
            else [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
        rad("halo", 0.5, 0.5, 0.5, [(0, "amber", 0.7), (0.5, "amber", 0.25), (1, "amber", 0)]),
        lin("flame", 0, 0, 0, 1, [(0, "amber"), (0.6, "amber_hi"), (1, "#FFF6DD")]),
        rad("glowbg", 0.5, 0.45, 0.5, [(0, "amber", 0.45), (0.7, "amber", 0.12), (1, "amber", 0)]),
        glow("fg", 1.5),
    ]
    body = []
    if lit:
        body.append(circle(48, 46, 44, fill="url(#glowbg)"))
    body += [
        path("M34 62 L26 92 L35 86 L40 93 L46 66 Z", fill="url(#rib)", stroke="#000000", stroke_opacity=0.3,
             stroke_width=1),
        path("M62 62 L70 92 L61 86 L56 93 L50 66 Z", fill="url(#rib)", stroke="#000000", stroke_opacity=0.3,
             stroke_width=1),
        circle(48, 42, 34, fill="url(#rim)", stroke=C["brass_dk"] if lit else C["iron_dk"], stroke_width=1.5,
               filter="url(#sh)"),
    ]
    for i in range(24):
        a = math.radians(i * 15)
        body.append(circle(48 + 30.5 * math.cos(a), 42 + 30.5 * math.sin(a), 1.1,
                           fill=C["brass_dk"] if lit else C["iron_dk"], fill_opacity=0.7))
    body += [
        circle(48, 42, 26.5, fill="url(#face)", stroke=C["brass_dk"] if lit else C["iron_dk"], stroke_width=1.5),
        g(candle(lit), transform="translate(0 -4)"),
        path("M17 34 A32 32 0 0 1 38 11.5", fill="none", stroke="#FFFFFF", stroke_opacity=0.55 if lit else 0.3,
             stroke_width=2, stroke_linecap="round"),
    ]
    return svg(w, h, defs, body)


ARCH_OUT = "M22 190 V88 A78 78 0 0 1 178 88 V190 Z"


def level_button():
    w = h = 200
    defs = [
        shadow("sh", 1, 5, 4, 0.6),
        lin("frame", 0, 0, 1, 1, [(0, "patina"), (0.5, "slate"), (1, "abyss")]),
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("sky", 0, 0, 0, 1, [(0, "#3E5660"), (0.55, "#22363D"), (1, "#14232A")]),
        rad("moonglow", 0.28, 0.22, 0.55, [(0, "moon", 0.55), (0.35, "moon", 0.15), (1, "moon", 0)]),
        lin("glass", 0, 0, 1, 1, [(0, "#FFFFFF", 0), (0.42, "#FFFFFF", 0), (0.45, "#FFFFFF", 0.1),
                                  (0.55, "#FFFFFF", 0.03), (0.58, "#FFFFFF", 0), (1, "#FFFFFF", 0)]),
        rad("mg2", 0.5, 0.5, 0.5, [(0, "moon", 0.5), (0.4, "moon", 0.15), (1, "moon", 0)]),
        lin("sill", 0, 0, 0, 1, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]),
        rivet_grad("rv"),
        '<clipPath id="win"><path d="M38 178 V90 A62 62 0 0 1 162 90 V178 Z"/></clipPath>',
    ]
    win = "M38 178 V90 A62 62 0 0 1 162 90 V178 Z"
    body = [
        path(ARCH_OUT, fill="url(#frame)", stroke="url(#brass)", stroke_width=3, filter="url(#sh)"),
        path("M29 186 V88 A71 71 0 0 1 171 88 V186", fill="none", stroke=C["brass_lt"], stroke_opacity=0.35,
             stroke_width=1.2),
        path(win, fill="url(#sky)"),
        g([
            el("rect", x=38, y=28, width=124, height=150, fill="url(#moonglow)"),
            circle(70, 64, 26, fill="url(#mg2)"),
            circle(70, 64, 10, fill=C["moon"], fill_opacity=0.9),
            circle(66, 61, 2.5, fill=C["moon_mid"], fill_opacity=0.5),
            circle(73, 68, 1.8, fill=C["moon_mid"], fill_opacity=0.5),
            path("M38 178 L38 160 L62 150 L86 158 L112 146 L140 156 L162 148 V178 Z", fill=C["abyss"],
                 fill_opacity=0.8),
            path("M100 98 L52 36 M100 98 L100 20 M100 98 L148 36 M38 98 H162", stroke=C["ward"], stroke_width=5),
            path("M82 98 A18 18 0 0 1 118 98", fill=C["slate"], stroke=C["ward"], stroke_width=3),
            path("M100 98 L52 36 M100 98 L100 20 M100 98 L148 36 M38 98 H162", stroke=C["brass"],
                 stroke_width=1.2, stroke_opacity=0.55),
            el("rect", x=38, y=28, width=124, height=150, fill="url(#glass)"),
        ], clip_path="url(#win)"),
        path(win, fill="none", stroke=C["abyss"], stroke_width=3),
        path(win, fill="none", stroke=C["brass_lt"], stroke_opacity=0.4, stroke_width=1, transform="translate(0 1)"),
        rrect(16, 176, 168, 16, 4, fill="url(#sill)", stroke=C["brass_dk"], stroke_width=1.2),
        rivet(100, 24, 5, "rv"),
        rivet(26, 184, 3, "rv"), rivet(174, 184, 3, "rv"),
    ]
    return svg(w, h, defs, body)


def level_locked():
    w = h = 200
    defs = [
        shadow("sh", 1, 4, 3, 0.7),
        lin("iron", 0, 0, 1, 1, IRON),
        lin("shackle", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "#B7BDBE"), (1, "iron")]),
        rad("veil", 0.5, 0.45, 0.65, [(0, "abyss", 0.55), (1, "#000000", 0.82)]),
    ]
    body = [
        path(ARCH_OUT, fill="url(#veil)"),
        g([
            path("M84 108 V92 A16 16 0 0 1 116 92 V108", fill="none", stroke="url(#shackle)", stroke_width=8,
                 stroke_linecap="round"),
            rrect(74, 104, 52, 44, 8, fill="url(#iron)", stroke=C["iron_dk"], stroke_width=1.5),
            rrect(78, 108, 44, 8, 3, fill="#FFFFFF", fill_opacity=0.15),
            circle(100, 122, 5.5, fill=C["abyss"]),
            path("M97.5 124 L96 138 H104 L102.5 124 Z", fill=C["abyss"]),
            circle(80, 142, 1.8, fill=C["iron_lt"]), circle(120, 142, 1.8, fill=C["iron_lt"]),
        ], filter="url(#sh)"),
    ]
    return svg(w, h, defs, body)


def item_default():
    w = h = 96
    defs = [
        lin("cloth", 0, 0, 1, 1, [(0, "#EFE6D2"), (0.45, "parch"), (1, "sepia")]),
        lin("tuft", 0, 0, 1, 1, [(0, "bone"), (1, "parch_dk")]),
        lin("tag", 0, 0, 1, 1, [(0, "bone"), (1, "parch")]),
        blur("sb", 3),
    ]
    sack = "M40 40 C21 42 15 62 23 75 C30 86 66 86 73 75 C81 62 75 42 56 40 Z"
    tuft = "M41 40 C33 31 34 20 43 24 C45 16 52 16 54 24 C63 20 64 31 55 40 Z"
    body = [
        el("ellipse", cx=50, cy=84, rx=28, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#sb)"),
        path(sack, fill="url(#cloth)", stroke=C["sepia"], stroke_width=1.5),
        path("M34 50 C30 60 31 70 36 78 M48 46 C46 58 47 70 50 82 M62 48 C66 58 66 68 62 77", fill="none",
             stroke=C["sepia"], stroke_opacity=0.45, stroke_width=1.6, stroke_linecap="round"),
        path("M30 52 C27 58 27 64 29 68", fill="none", stroke="#FFFFFF", stroke_opacity=0.5, stroke_width=2,
             stroke_linecap="round"),
        path(tuft, fill="url(#tuft)", stroke=C["sepia"], stroke_width=1.5),
        el("ellipse", cx=48, cy=40, rx=10, ry=3.2, fill="none", stroke=C["brass_dk"], stroke_width=3),
        el("ellipse", cx=48, cy=40, rx=10, ry=3.2, fill="none", stroke=C["brass_lt"], stroke_width=1.2),
        path("M57 41 C63 44 66 48 67 52", fill="none", stroke=C["brass_dk"], stroke_width=1.6),
        g([
            path("M60 52 L66 47 H82 V72 H60 Z", fill="url(#tag)", stroke=C["sepia"], stroke_width=1.4),
            circle(66, 52.5, 2, fill=C["sepia"]),
            path("M66.5 58 C66.5 53.5 75 53.5 75 58 C75 61.5 71 61.5 71 65", fill="none", stroke=C["ink"],
                 stroke_width=2.6, stroke_linecap="round"),
            circle(71, 69, 1.6, fill=C["ink"]),
        ], transform="rotate(8 70 60)"),
    ]
    return svg(w, h, defs, body)


def video_frame():
    w, h = 800, 450
    defs = [
        shadow("sh", 0, 6, 6, 0.6),
        lin("film", 0, 0, 0, 1, [(0, "#1A1612"), (0.5, "#0F0D0B"), (1, "#1A1612")]),
        rad("screen", 0.42, 0.42, 0.7, [(0, "#5A4630"), (0.45, "#33281C"), (0.85, "#15110D"), (1, "#0A0807")]),
        rad("flick", 0.3, 0.25, 0.6, [(0, "amber_hi", 0.12), (1, "amber_hi", 0)]),
        lin("brass", 0, 0, 1, 1, BRASS),
        blur("sb", 1.2),
    ]
    body = [
        rrect(6, 4, w - 12, h - 12, 10, fill="url(#film)", filter="url(#sh)"),
        rrect(6, 4, w - 12, h - 12, 10, fill="none", stroke="url(#brass)", stroke_width=2),
        rrect(40, 52, w - 80, h - 112, 18, fill="url(#screen)"),
        rrect(40, 52, w - 80, h - 112, 18, fill="url(#flick)"),
    ]
    for y in (14, h - 42):
        for i in range(22):
            x = 24 + i * 35.2
            body.append(rrect(x, y, 18, 20, 3.5, fill="#050403", stroke="#3A3026", stroke_width=1))
            body.append(rrect(x + 2, y + 2, 14, 4, 2, fill="#FFFFFF", fill_opacity=0.05))
    scratches = [(180, 70, 300, 0.16), (455, 90, 380, 0.1), (612, 60, 200, 0.14), (300, 250, 380, 0.08)]
    for x, y1, y2, op in scratches:
        body.append(path(f"M{x} {y1} L{x + 3} {y2}", stroke=C["bone"], stroke_opacity=op, stroke_width=1.2,
                         filter="url(#sb)"))
    for x, y, r in ((230, 140, 2.2), (520, 300, 1.6), (640, 150, 2.8), (120, 320, 1.4), (410, 120, 1.2)):
        body.append(circle(x, y, r, fill="#000000", fill_opacity=0.5))
    body.append(rrect(40, 52, w - 80, h - 112, 18, fill="none", stroke="#000000", stroke_width=3))
    for x, y, sx, sy in ((58, 70, 1, 1), (w - 58, 70, -1, 1), (58, h - 78, 1, -1), (w - 58, h - 78, -1, -1)):
        body.append(path(f"M{x} {y + sy * 18} V{y} H{x + sx * 18}", fill="none", stroke=C["bone"],
                         stroke_opacity=0.35, stroke_width=2))
    return svg(w, h, defs, body)


SPRITES = {
    "ui/coin": coin,
    "ui/ach_unlocked": lambda: medal(True),
    "ui/ach_locked": lambda: medal(False),
    "ui/level_button": level_button,
    "ui/level_locked": level_locked,
    "ui/video_frame": video_frame,
    "item/default": item_default,
}
