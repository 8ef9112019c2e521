"""Inventory icons of the level 2 items (96 x 96, lit from the top left, outlined for the dark slot).

Each drawing is also laid into the close-ups where the item is found (`at_size`), so an item looks
the same in its cabinet and in the bar.
"""

from kit.base import blur_f, brass_grad
from svgkit import C, circle, el, g, lin, path, rad, svg

OUT = C["sepia"]
INK = C["ink"]


def base_defs():
    return [blur_f("gs", 3), brass_grad("brass"),
            lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]),
            lin("wd", 0, 0, 1, 1, [(0, "#6E583C"), (0.5, "#4A3A28"), (1, "#1E170F")])]


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def ground(cx=48, cy=84, rx=30):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")


def stick():
    return [], [ground(48, 84, 34),
                path("M18 86 L70 18", stroke=INK, stroke_width=9, stroke_linecap="round"),
                path("M18 86 L70 18", stroke="url(#wd)", stroke_width=6.5, stroke_linecap="round"),
                path("M70 18 Q78 8 88 14 Q92 18 88 24", fill="none", stroke=INK, stroke_width=9, stroke_linecap="round"),
                path("M70 18 Q78 8 88 14 Q92 18 88 24", fill="none", stroke="#4A3A28", stroke_width=6, stroke_linecap="round"),
                path("M62 29 L67 23", stroke=C["moon"], stroke_width=7), path("M62 29 L67 23", stroke="#FFFFFF",
                                                                             stroke_width=2, stroke_opacity=0.6),
                circle(40, 57, 2, fill=INK), circle(30, 70, 2, fill=INK), hi("M20 82 L66 22", 0.35)]


def compass():
    defs = [rad("cpF", 0.4, 0.35, 0.7, [(0, "#F2EAD6"), (1, "parch_dk")])]
    return defs, [ground(),
                  circle(48, 50, 32, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.6),
                  circle(48, 50, 25, fill="url(#cpF)", stroke=C["brass_dk"], stroke_width=1.2),
                  path("M48 28 L53 50 L48 72 L43 50 Z", fill=C["rose"], stroke=INK, stroke_width=1),
                  path("M48 50 L53 50 L48 72 L43 50 Z", fill=C["iron"]),
                  circle(48, 50, 3, fill="url(#brass)"),
                  el("rect", x=44, y=12, width=8, height=8, rx=2, fill="url(#brass)", stroke=C["brass_dk"]),
                  hi("M24 38 Q30 24 44 20", 0.6)]


def fuse():
    return [], [ground(),
                el("rect", x=26, y=30, width=44, height=40, rx=6, fill=C["bone"], stroke=OUT, stroke_width=1.5),
                el("rect", x=18, y=40, width=10, height=20, rx=2, fill="url(#brass)", stroke=C["brass_dk"]),
                el("rect", x=68, y=40, width=10, height=20, rx=2, fill="url(#brass)", stroke=C["brass_dk"]),
                path("M34 50 L62 50", stroke=C["iron_dk"], stroke_width=2),
                el("rect", x=38, y=44, width=20, height=12, rx=2, fill="none", stroke=OUT, stroke_width=1),
                hi("M29 33 L66 33", 0.7)]


def matches():
    defs = [lin("mbox", 0, 0, 1, 1, [(0, "rose_lt"), (0.5, "rose"), (1, "rose_dk")])]
    return defs, [ground(),
                  path("M14 52 L70 36 L84 54 L28 72 Z", fill="url(#mbox)", stroke=C["rose_dk"], stroke_width=1.6),
                  path("M28 72 L84 54 L84 62 L28 80 Z", fill="#4A2224", stroke=C["rose_dk"], stroke_width=1.2),
                  path("M30 56 L66 46 L74 56 L38 66 Z", fill=C["parch"], fill_opacity=0.85),
                  circle(52, 56, 5, fill=C["amber"]),
                  path("M58 30 L80 20", stroke=C["parch"], stroke_width=3, stroke_linecap="round"),
                  circle(81, 19, 3.4, fill=C["rose_dk"]), hi("M16 52 L68 37")]


def tonic():
    defs = [lin("tnG", 0, 0, 1, 0, [(0, "#7A5A2A"), (0.4, "#B8702A"), (1, "#4A3014")])]
    return defs, [ground(),
                  path("M36 30 L36 22 L60 22 L60 30 Q72 36 72 50 L72 80 Q72 86 64 86 L32 86 Q24 86 24 80 L24 50 Q24 36 36 30 Z",
                       fill="url(#tnG)", stroke=INK, stroke_width=1.6),
                  el("rect", x=38, y=10, width=20, height=13, rx=2, fill=C["iron"], stroke=INK, stroke_width=1.2),
                  el("rect", x=30, y=52, width=36, height=24, rx=3, fill=C["parch"], stroke=OUT, stroke_width=1),
                  circle(48, 64, 6, fill=C["amber"]),
                  path("M48 54 L48 56 M48 72 L48 74 M38 64 L40 64 M56 64 L58 64 M41 57 L42 58 M54 70 L55 71 M41 71 L42 70 "
                       "M54 58 L55 57", stroke=C["amber_dk"], stroke_width=1.6, stroke_linecap="round"),
                  hi("M30 44 Q30 36 38 32", 0.6, 3)]


def torn_left():
    return [], [ground(44),
                path("M14 24 L54 20 L50 30 L56 40 L48 52 L55 62 L50 76 L18 80 Z", fill="url(#pp)", stroke=OUT,
                     stroke_width=1.5),
                path("M22 36 l6 -6 m-6 6 l6 6 M22 54 l6 -6 m-6 6 l6 6 M38 40 l-6 -6 m6 6 l-6 6", stroke=INK,
                     stroke_width=2, fill="none", stroke_linecap="round"),
                el("rect", x=22, y=62, width=14, height=10, fill="none", stroke=INK, stroke_width=1.4),
                hi("M16 25 L52 21")]


def torn_right():
    return [], [ground(52),
                path("M42 22 L82 18 L80 76 L46 80 L50 66 L44 56 L52 44 L46 32 Z", fill="url(#pp)", stroke=OUT,
                     stroke_width=1.5),
                path("M56 36 l6 -6 m-6 6 l6 6 M72 40 l-6 -6 m6 6 l-6 6 M72 60 l-6 -6 m6 6 l-6 6", stroke=INK,
                     stroke_width=2, fill="none", stroke_linecap="round"),
                hi("M46 23 L80 19")]


def twig():
    return [], [ground(),
                path("M14 70 Q40 54 82 30", fill="none", stroke=INK, stroke_width=7, stroke_linecap="round"),
                path("M14 70 Q40 54 82 30", fill="none", stroke=C["moon_mid"], stroke_width=4.5, stroke_linecap="round"),
                path("M44 53 L52 34 M62 44 L80 50 M30 62 L26 48", fill="none", stroke=C["moon_dk"], stroke_width=3.4,
                     stroke_linecap="round"),
                hi("M18 66 Q40 52 78 32", 0.35)]


def key(brass, small=False):
    # solid strokes: a gradient on a straight horizontal stroke has no box to spread over
    fill = C["brass_lt"] if brass else C["iron_lt"]
    dark = C["brass_dk"] if brass else C["iron_dk"]
    k = 0.9 if small else 1.1
    # the bow sits left of centre; shift the key so bow and bit both stay inside the icon
    body = [path(f"M{48 - 30 * k} {50} L{48 + 30 * k} {50}", stroke=dark, stroke_width=9 * k, stroke_linecap="round"),
            path(f"M{48 - 30 * k} {50} L{48 + 30 * k} {50}", stroke=fill, stroke_width=6 * k, stroke_linecap="round"),
            path(f"M{48 + 22 * k} 50 L{48 + 22 * k} {50 + 12 * k} M{48 + 30 * k} 50 L{48 + 30 * k} {50 + 9 * k}",
                 stroke=fill, stroke_width=6 * k, stroke_linecap="round"),
            circle(48 - 30 * k, 50, 13 * k, fill="none", stroke=fill, stroke_width=7 * k),
            circle(48 - 30 * k, 50, 13 * k, fill="none", stroke=dark, stroke_width=1, stroke_opacity=0.6),
            hi(f"M{48 - 40 * k} 44 Q{48 - 36 * k} 38 {48 - 28 * k} 38", 0.7)]
    return [], [ground(), g(body, transform=f"translate({6 * k:.1f} 0)")]


FLOWERS = {"gentian": ("#3E5E8A", "#8FA3D8"), "arnica": ("#B8902A", "#F2C85A"), "alprose": ("#9B4A5A", "#D07A8C")}


def pressed(kind):
    dark, light = FLOWERS[kind]
    petals = []
    if kind == "gentian":
        petals = [path("M48 24 Q36 40 42 52 L54 52 Q60 40 48 24 Z", fill=light, stroke=dark, stroke_width=1.4),
                  path("M42 34 L48 24 L54 34", fill="none", stroke=dark, stroke_width=1)]
    elif kind == "arnica":
        petals = [el("ellipse", cx=48 + 10 * dx, cy=40 + 10 * dy, rx=6, ry=3, fill=light, stroke=dark, stroke_width=1,
                     transform=f"rotate({a} {48 + 10 * dx} {40 + 10 * dy})")
                  for dx, dy, a in ((1, 0, 0), (-1, 0, 0), (0, 1, 90), (0, -1, 90), (0.7, 0.7, 45), (-0.7, -0.7, 45),
                                    (0.7, -0.7, -45), (-0.7, 0.7, -45))] + [circle(48, 40, 5, fill=C["amber_dk"])]
    else:
        petals = [circle(48 + 7 * dx, 38 + 7 * dy, 6, fill=light, stroke=dark, stroke_width=1)
                  for dx, dy in ((0, -1), (0.95, -0.3), (0.6, 0.8), (-0.6, 0.8), (-0.95, -0.3))] + \
            [circle(48, 38, 3.5, fill=C["amber"])]
    return [], [ground(),
                el("rect", x=20, y=12, width=56, height=70, rx=3, fill="url(#pp)", stroke=OUT, stroke_width=1.5),
                path("M48 52 L48 74 M48 64 Q40 60 36 64 M48 68 Q56 64 60 68", fill="none", stroke=C["verdigris"],
                     stroke_width=2)] + petals + [hi("M22 14 L74 14", 0.6)]


def scroll():
    defs = [lin("scP", 0, 0, 0, 1, [(0, "bone"), (1, "parch_dk")])]
    return defs, [ground(),
                  path("M20 30 L76 30 L76 70 L20 70 Z", fill="url(#scP)", stroke=OUT, stroke_width=1.4),
                  path("M24 62 L38 46 L50 56 L62 42 L72 62 Z", fill=C["moon_mid"], fill_opacity=0.7),
                  el("ellipse", cx=48, cy=64, rx=20, ry=3, fill=C["moon_dk"], fill_opacity=0.7),
                  el("rect", x=14, y=24, width=68, height=9, rx=4.5, fill="url(#wd)", stroke=INK, stroke_width=1.2),
                  el("rect", x=14, y=67, width=68, height=9, rx=4.5, fill="url(#wd)", stroke=INK, stroke_width=1.2),
                  path("M48 24 Q44 14 40 12 M48 24 Q52 14 56 12", fill="none", stroke=C["rose"], stroke_width=1.6),
                  hi("M18 26 L78 26", 0.5)]


def moonglass():
    defs = [rad("mgG", 0.4, 0.35, 0.7, [(0, "#DDE8EA", 0.95), (0.6, "moon_mid", 0.8), (1, "moon_dk", 0.9)])]
    return defs, [ground(),
                  circle(48, 48, 31, fill="url(#mgG)", stroke=C["moon_dk"], stroke_width=2),
                  circle(48, 48, 31, fill="none", stroke=C["brass"], stroke_width=3.5, stroke_opacity=0.8),
                  path("M54 30 A18 18 0 1 0 54 66 A14 14 0 1 1 54 30 Z", fill="none", stroke=C["abyss"], stroke_width=1.6,
                       stroke_opacity=0.55),
                  hi("M28 36 Q32 24 46 20", 0.8, 3)]


def lantern():
    defs = [lin("lnG", 0, 0, 1, 0, [(0, "#3A4A50"), (0.5, "#1E2A2E"), (1, "#0E1416")])]
    return defs, [ground(),
                  path("M36 16 Q48 4 60 16", fill="none", stroke="url(#brass)", stroke_width=3.5),
                  el("rect", x=32, y=18, width=32, height=8, rx=2, fill="url(#brass)", stroke=C["brass_dk"]),
                  el("rect", x=34, y=26, width=28, height=44, rx=3, fill="url(#lnG)", stroke=INK, stroke_width=1.4),
                  path("M42 28 L42 68 M54 28 L54 68", stroke="url(#brass)", stroke_width=2.4),
                  el("rect", x=44, y=48, width=8, height=18, rx=2, fill=C["bone"]),
                  el("rect", x=30, y=70, width=36, height=9, rx=2, fill="url(#brass)", stroke=C["brass_dk"]),
                  hi("M36 30 L36 64", 0.45)]


def cylinder():
    defs = [lin("cyG", 0, 0, 1, 0, [(0, "#4A3014"), (0.3, "#B8702A"), (0.6, "#8A5A2A"), (1, "#3A2410")])]
    return defs, [ground(),
                  el("rect", x=30, y=22, width=36, height=56, rx=4, fill="url(#cyG)", stroke=INK, stroke_width=1.4),
                  el("ellipse", cx=48, cy=22, rx=18, ry=6, fill="#6E4A2A", stroke=INK, stroke_width=1.2),
                  el("ellipse", cx=48, cy=22, rx=8, ry=2.6, fill="#1E140A"),
                  path(" ".join(f"M31 {30 + k * 6} L65 {30 + k * 6}" for k in range(8)), stroke="#2A1C10", stroke_width=0.8,
                       stroke_opacity=0.7),
                  hi("M36 28 L36 72", 0.5, 3)]


def envelope():
    return [], [ground(),
                el("rect", x=14, y=28, width=68, height=44, rx=3, fill="url(#pp)", stroke=OUT, stroke_width=1.5),
                path("M14 30 L48 54 L82 30", fill="none", stroke=OUT, stroke_width=1.4),
                circle(34, 64, 3, fill="#3E5E8A"), circle(48, 64, 3, fill="#F2C85A"), circle(62, 64, 3, fill="#D07A8C"),
                hi("M16 30 L80 30", 0.6)]


def chart_page():
    return [], [ground(),
                path("M22 12 L70 10 L76 82 L26 84 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.5),
                path("M30 60 L40 52 L50 56 L60 36 L68 40", fill="none", stroke=C["rose"], stroke_width=2),
                path("M30 24 L64 22 M30 32 L56 31", stroke=INK, stroke_width=1.8, stroke_opacity=0.7),
                path("M30 70 L68 68", stroke=C["sepia"], stroke_width=1.2), hi("M24 13 L68 11")]


def icon(make):
    defs, body = make()
    return svg(96, 96, base_defs() + defs, body)


def at_size(make, size):
    """The item's drawing (without its ground shadow) scaled to a square sprite of `size` pixels."""
    defs, body = make()
    k = size / 96
    return svg(size, size, base_defs() + defs, [g(body[1:], transform=f"scale({k:.4f})")])


ICONS = {
    "g2_mugun": stick, "g2_zhiNanZhi": compass, "g2_fuse": fuse, "g2_matches": matches, "g2_norYaoshui": tonic,
    "L2_1_tip": torn_left, "g2_tiphalf": torn_right, "g2_shuzhi": twig, "g2_bedkey": lambda: key(False),
    "g2_gentian": lambda: pressed("gentian"), "g2_arnica": lambda: pressed("arnica"),
    "g2_alprose": lambda: pressed("alprose"), "g2_juanZhou": scroll, "g2_yueliangtishi": moonglass,
    "g2_lantern": lantern, "g2_cylinder": cylinder, "g2_catchkey": lambda: key(True, True),
}

SPRITES = {f"item/{name}": (lambda m=make: icon(m)) for name, make in ICONS.items()}
