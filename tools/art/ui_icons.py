"""Round brass icon buttons: one base, one glyph each."""

import math

from svgkit import BRASS, C, circle, el, g, lin, path, poly, rad, rrect, shadow, star_points, svg
from ui_emblems import crescent


def base_defs():
    return [
        shadow("sh", 1, 3, 2.5, 0.6),
        lin("rim", 0, 0, 1, 1, BRASS),
        rad("face", 0.38, 0.3, 0.78, [(0, "#3D6B64"), (0.45, "patina"), (0.8, "slate"), (1, "ward")]),
        lin("bevel", 0, 0, 0, 1, [(0, "#000000", 0.6), (0.5, "#000000", 0.1), (1, "moon", 0.25)]),
        lin("gl", 0, 26, 0, 68, [(0, "#F6EFDD"), (0.6, "bone"), (1, "parch")], user=True),
        lin("am", 0, 28, 0, 66, [(0, "amber_hi"), (0.5, "amber"), (1, "amber_dk")], user=True),
        lin("rs", 0, 26, 0, 68, [(0, "rose_lt"), (1, "rose")], user=True),
    ]


def base_body():
    return [
        circle(48, 46, 43, fill=C["brass_dk"], filter="url(#sh)"),
        circle(48, 46, 41.5, fill="url(#rim)"),
        circle(48, 46, 35, fill="url(#face)", stroke=C["brass_dk"], stroke_width=1.5),
        circle(48, 46, 33.5, fill="none", stroke="url(#bevel)", stroke_width=2.5),
        path("M15 40 A34 34 0 0 1 42 12.5", fill="none", stroke="#FFFFFF", stroke_opacity=0.55,
             stroke_width=2, stroke_linecap="round"),
        path("M81 52 A34 34 0 0 1 54 79.5", fill="none", stroke="#000000", stroke_opacity=0.3,
             stroke_width=2, stroke_linecap="round"),
    ]


def sheen():
    return el("ellipse", cx=38, cy=30, rx=20, ry=11, fill="#FFFFFF", fill_opacity=0.07,
              transform="rotate(-30 38 30)")


def stroke(d, p, w=6):
    return path(d, fill="none", stroke=p, stroke_width=w, stroke_linecap="round", stroke_linejoin="round")


def fill(d, p):
    return path(d, fill=p)


# Each glyph takes (main paint, accent paint, hole paint) and returns its elements.
# The shadow pass calls it with dark paints and an offset.

def g_close(p, a, h):
    return [stroke("M35 33 L61 59 M61 33 L35 59", p, 7)]


def g_back(p, a, h):
    return [stroke("M62 60 C63 47 56 40 44 40 H35", p, 6), stroke("M43 31 L34 40 L43 49", p, 6)]


def g_next(p, a, h):
    return [stroke("M42 30 L58 46 L42 62", p, 7.5)]


def g_prev(p, a, h):
    return [stroke("M54 30 L38 46 L54 62", p, 7.5)]


def g_skip(p, a, h):
    return [stroke("M31 33 L43 46 L31 59 M46 33 L58 46 L46 59", p, 6), stroke("M64 32 V60", p, 6)]


def g_help(p, a, h):
    return [stroke("M38 38 C38 27 58 27 58 38 C58 46 48 46 48 54", p, 6.5), circle(48, 63.5, 4.2, fill=p)]


def g_home(p, a, h):
    return [stroke("M29 47 L48 30 L67 47", p, 6), fill("M35 45 L48 34 L61 45 V63 H35 Z", p),
            rrect(44, 51, 8, 12, 1.5, fill=h), rrect(56, 32, 5, 9, 1, fill=p)]


def g_moregames(p, a, h):
    out = []
    for x, y in ((32, 30), (50, 30), (32, 48)):
        out.append(rrect(x, y, 14, 14, 3.5, fill=p))
    out.append(stroke("M57 49 V61 M51 55 H63", a, 4.5))
    return out


def g_review(p, a, h):
    return [path(poly(star_points(48, 47.5, 21, 9)), fill=a, stroke=a, stroke_width=2, stroke_linejoin="round")]


def g_coins(p, a, h):
    """The game's one coin, the moon coin of ui/coin, with a plus: get more."""
    return [circle(43, 52, 17, fill=a),
            circle(43, 52, 13.5, fill="none", stroke=h, stroke_width=1.4, stroke_dasharray="1.4 2"),
            path(crescent(41, 53, 9, 5, -3.5, 7.6), fill=h),
            stroke("M62 30 V44 M55 37 H69", p, 4.5)]


def g_video(p, a, h):
    return [rrect(29, 32, 38, 28, 5, fill="none", stroke=p, stroke_width=5),
            stroke("M40 66 H56", p, 4.5),
            fill(poly([(43, 38.5), (43, 53.5), (55, 46)]), a)]


def g_sound(p, a, h):
    return [fill(poly([(29, 40), (37, 40), (47, 31), (47, 61), (37, 52), (29, 52)]), p),
            stroke("M54 39 A10 10 0 0 1 54 53", p, 4.5), stroke("M59 32.5 A17 17 0 0 1 59 59.5", p, 4.5)]


def g_achievements(p, a, h):
    return [stroke("M37 34 H31 C31 43 35 46 39 46 M59 34 H65 C65 43 61 46 57 46", p, 3.5),
            fill("M36 30 H60 V38 C60 50 55 55 48 55 C41 55 36 50 36 38 Z", a),
            rrect(45, 54, 6, 7, 1, fill=a), rrect(37, 60, 22, 6, 2, fill=p),
            path(poly(star_points(48, 40.5, 6.5, 2.8)), fill=h)]


def gear(cx, cy, ro, ri, n, hole):
    pts = []
    for i in range(n * 4):
        a = math.radians(i * 360 / (n * 4) - 90 + 360 / (n * 8))
        r = ro if (i % 4) in (0, 1) else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    ring = (f"M{cx - hole} {cy} A{hole} {hole} 0 1 0 {cx + hole} {cy} "
            f"A{hole} {hole} 0 1 0 {cx - hole} {cy} Z")
    return poly(pts) + " " + ring


def g_settings(p, a, h):
    return [path(gear(48, 46, 21, 15.5, 8, 6.5), fill=p, fill_rule="evenodd")]


def g_fold(p, a, h):
    return [stroke("M29 34 L39 46 L29 58 M67 34 L57 46 L67 58", p, 6), stroke("M48 30 V62", p, 5)]


def g_look(p, a, h):
    return [circle(44, 42, 12.5, fill=h, fill_opacity=0.5, stroke=p, stroke_width=5.5),
            stroke("M53.5 51.5 L64 62", p, 8.5),
            stroke("M37 38 A8 8 0 0 1 42 34", a, 2.5)]


def g_share(p, a, h):
    return [stroke("M59 33 L37 46 L59 59", p, 4), circle(60, 32, 7, fill=p), circle(35, 46, 7, fill=p),
            circle(60, 60, 7, fill=p)]


def g_erase(p, a, h):
    return [stroke("M32 36 H64", p, 5), stroke("M43 35 V31 H53 V35", p, 3.5),
            fill("M36 40 L39.5 64 H56.5 L60 40 Z", p),
            stroke("M44 45 L45 59 M52 45 L51 59", h, 2.5)]


def g_about(p, a, h):
    return [circle(48, 31.5, 5, fill=p), stroke("M42 42 H48.5 V61", p, 7), stroke("M41 62 H56", p, 5)]


def g_intro(p, a, h):
    return [fill("M47 37 C41 32 33 32 28 34 V60 C33 58 41 58 47 62 Z", p),
            fill("M49 37 C55 32 63 32 68 34 V60 C63 58 55 58 49 62 Z", p),
            stroke("M33 41 C37 40 40 40 43 42 M33 47 C37 46 40 46 43 48 M53 42 C56 40 59 40 63 41", h, 1.6)]


def g_levels(p, a, h):
    return [fill("M36 64 V41 A12 12 0 0 1 60 41 V64 Z", p),
            path("M40.5 62 V42 A7.5 7.5 0 0 1 55.5 42 V62 Z", fill=h, fill_opacity=0.65),
            circle(52, 53, 2.3, fill=a), stroke("M29 65 H67", p, 4)]


def g_bag(p, a, h):
    return [stroke("M40 40 V35 Q40 30 45 30 H51 Q56 30 56 35 V40", p, 4),
            fill("M28 44 Q28 40 32 40 H64 Q68 40 68 44 L66 62 Q66 65 63 65 H33 Q30 65 30 62 Z", p),
            stroke("M29 48 H67", h, 2), rrect(44, 45, 8, 7, 1.5, fill=a)]


def g_nonet(p, a, h):
    r = "rs" if p.startswith("url") else None
    slash = "url(#rs)" if r else p
    return [stroke("M29 44 A27 27 0 0 1 67 44", p, 5), stroke("M35.5 51 A18 18 0 0 1 60.5 51", p, 5),
            circle(48, 59, 4.5, fill=p), stroke("M32 30 L64 64", h, 9), stroke("M32 30 L64 64", slash, 5.5)]


def g_padlock(p, a, h):
    return [stroke("M36 44 V34 A12 12 0 0 1 60 34 V44", p, 6.5),
            rrect(28, 42, 40, 32, 6, fill=p), rrect(31, 45, 34, 4, 2, fill="#FFFFFF", fill_opacity=0.18),
            circle(48, 55, 4.5, fill=h), path("M46 57 L44.5 67 H51.5 L50 57 Z", fill=h)]


def locked_mark():
    """The padlock that answers a tap on a place that will not open yet: no button base, a soft shadow."""
    dark = C["abyss"]
    shade = g(g_padlock(dark, dark, dark), transform="translate(1.5 2.5)", opacity=0.7, filter="url(#sh)")
    return svg(96, 96, base_defs(), [shade] + g_padlock("url(#am)", "url(#gl)", C["ward"]))


def g_quit(p, a, h):
    return [fill("M30 28 H52 V64 H30 Z", p), path("M34 32 H48 V60 H34 Z", fill=h, fill_opacity=0.7),
            circle(45, 47, 2.2, fill=a), stroke("M50 46 H68", p, 5), stroke("M61 38 L69 46 L61 54", p, 5)]


def g_backlog(p, a, h):
    """A page of lines read, a speech mark at its corner."""
    return [rrect(29, 26, 32, 42, 4, fill=p), stroke("M35 36 H55 M35 44 H55 M35 52 H49", h, 3.2),
            path("M52 52 H70 A4 4 0 0 1 74 56 V66 A4 4 0 0 1 70 70 H62 L56 76 V70 H52 A4 4 0 0 1 48 66 V56 "
                 "A4 4 0 0 1 52 52 Z", fill=a)]


def g_check(p, a, h):
    return [stroke("M27 49 L42 63 L69 31", p, 9)]


def chosen_mark():
    """The tick beside the chosen one of a set of options: no button base, a soft shadow."""
    dark = C["abyss"]
    shade = g(g_check(dark, dark, dark), transform="translate(1.5 2.5)", opacity=0.7, filter="url(#sh)")
    return svg(96, 96, base_defs(), [shade] + g_check("url(#am)", "url(#gl)", C["ward"]))


GLYPHS = {
    "close": g_close, "back": g_back, "next": g_next, "prev": g_prev, "skip": g_skip, "help": g_help,
    "home": g_home, "moregames": g_moregames, "review": g_review, "coins": g_coins, "video": g_video,
    "sound": g_sound, "achievements": g_achievements, "settings": g_settings, "fold": g_fold,
    "look": g_look, "share": g_share, "erase": g_erase, "about": g_about, "intro": g_intro,
    "levels": g_levels, "bag": g_bag, "quit": g_quit, "backlog": g_backlog,
}


def icon(glyph, size=96):
    dark = C["abyss"]
    shade = g(glyph(dark, dark, dark), transform="translate(1.2 2.2)", opacity=0.85)
    body = base_body() + [shade] + glyph("url(#gl)", "url(#am)", C["ward"]) + [sheen()]
    if size != 96:
        body = [g(body, transform=f"scale({size / 96:.4f})")]
    return svg(size, size, base_defs(), body)


SPRITES = {f"ui/icon_{name}": (lambda fn=fn: icon(fn)) for name, fn in GLYPHS.items()}
SPRITES["ui/no_network"] = lambda: icon(g_nonet, 160)
SPRITES["ui/locked_mark"] = locked_mark
SPRITES["ui/chosen_mark"] = chosen_mark
