"""Inventory icons of the level 1 items (96 x 96, lit from the top left, outlined for the dark slot)."""

from kit.base import blur_f, brass_grad
from strokefont import text_el
from svgkit import C, circle, el, lin, path, rad, svg

OUT = C["sepia"]
INK = C["ink"]


def icon(defs, body, ground=(48, 84, 30)):
    cx, cy, rx = ground
    base = [blur_f("gs", 3), brass_grad("brass"),
            lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")]),
            lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")])]
    return svg(96, 96, base + defs,
               [el("ellipse", cx=cx, cy=cy, rx=rx, ry=5, fill="#000000", fill_opacity=0.5, filter="url(#gs)")] + body)


def hi(d, op=0.55, w=2):
    return path(d, fill="none", stroke="#FFFFFF", stroke_opacity=op, stroke_width=w, stroke_linecap="round")


def certificate():
    body = [path("M16 22 L74 16 L80 70 L62 72 L58 78 L50 73 L22 80 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.5),
            path("M20 44 L77 40", stroke=C["parch_dk"], stroke_width=1.2),
            path("M24 28 L60 25 M24 34 L52 32 M24 52 L58 50 M24 58 L50 57", stroke=INK, stroke_width=2,
                 stroke_linecap="round", stroke_opacity=0.75),
            el("rect", x=60, y=22, width=12, height=15, fill=C["iron"], stroke=OUT, stroke_width=1),
            circle(66, 60, 8, fill="none", stroke=C["rose"], stroke_width=2),
            hi("M18 23 L72 17")]
    return icon([], body)


def hairpin():
    body = [path("M14 66 L80 30", stroke=C["iron_dk"], stroke_width=6, stroke_linecap="round"),
            path("M16 72 L82 38", stroke=C["iron"], stroke_width=5, stroke_linecap="round"),
            path("M80 30 Q90 32 82 38", fill="none", stroke=C["iron"], stroke_width=5),
            path("M30 58 q8 -24 24 -14 q16 -14 22 10 q-8 18 -22 10 q-14 14 -24 -6 Z", fill="url(#brass)", stroke=C["brass_dk"],
                 stroke_width=1.5),
            circle(52, 50, 4.5, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1),
            hi("M36 52 q6 -14 16 -8", 0.7)]
    return icon([], body)


def newspaper():
    body = [path("M12 30 L70 20 L86 66 L26 78 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.5),
            path("M26 78 L86 66 L84 72 L28 84 Z", fill=C["parch_dk"], stroke=OUT, stroke_width=1.2),
            path("M20 36 L66 28", stroke=INK, stroke_width=4),
            path("M26 46 L36 44 L42 66 L32 68 Z", fill=C["iron"], fill_opacity=0.6),
            path("M46 42 L74 37 M48 48 L76 43 M50 54 L78 49 M52 60 L80 55", stroke=C["sepia"], stroke_width=2),
            hi("M14 31 L68 21")]
    return icon([], body)


def roomkey():
    body = [circle(26, 40, 14, fill="none", stroke="url(#ir)", stroke_width=7),
            circle(26, 40, 14, fill="none", stroke=INK, stroke_width=1, stroke_opacity=0.5),
            path("M39 44 L80 60", stroke="url(#ir)", stroke_width=7, stroke_linecap="round"),
            path("M70 56 L66 68 M78 60 L74 71", stroke="url(#ir)", stroke_width=6, stroke_linecap="round"),
            path("M20 54 L12 72 L30 80 L36 62 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
            text_el("7", 21, 73, 9, INK, width=1.8),
            hi("M17 30 Q24 24 33 28", 0.6)]
    return icon([], body)


def scrap():
    body = [path("M20 30 L40 38 L48 24 L62 32 L78 22 L80 72 L18 76 Z", fill="url(#pp)", stroke=OUT, stroke_width=1.5),
            text_el("24", 28, 58, 14, INK, hand=True, width=2.6, seed=3),
            circle(66, 62, 9, fill="none", stroke=C["rose"], stroke_width=2),
            hi("M22 31 L40 39 L48 25")]
    return icon([], body)


def matches():
    body = [path("M14 44 L62 32 L82 52 L34 66 Z", fill=C["rose"], stroke=C["rose_dk"], stroke_width=1.5),
            path("M34 66 L82 52 L82 60 L34 74 Z", fill=C["rose_dk"], stroke=C["rose_dk"], stroke_width=1.2),
            path("M26 46 L60 38 L70 50 L36 59 Z", fill=C["parch"], stroke=OUT, stroke_width=1),
            path("M40 36 L70 12 M46 36 L78 18", stroke=C["parch_dk"], stroke_width=3.5, stroke_linecap="round"),
            circle(71, 11, 4, fill=C["rose_dk"]), circle(79, 17, 4, fill=C["rose_dk"]),
            circle(48, 50, 5, fill=C["amber"], fill_opacity=0.8),
            hi("M16 44 L60 33")]
    return icon([], body)


def candle(lit):
    defs = [lin("wax", 0, 0, 1, 0, [(0, "#F4ECDA"), (0.55, "bone"), (1, "parch_dk")]),
            rad("fl", 0.5, 0.7, 0.6, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)]),
            rad("glo", 0.5, 0.5, 0.5, [(0, "amber", 0.45), (1, "amber", 0)])]
    body = []
    if lit:
        body.append(circle(48, 30, 34, fill="url(#glo)"))
    body += [el("ellipse", cx=48, cy=78, rx=24, ry=6, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
             el("rect", x=36, y=42, width=24, height=36, rx=4, fill="url(#wax)", stroke=OUT, stroke_width=1.5),
             path("M36 48 q6 8 3 18 M58 46 q-4 6 0 12", fill="none", stroke=C["parch_dk"], stroke_width=2),
             path("M48 42 l0 -8", stroke=INK, stroke_width=2.2, stroke_linecap="round"),
             hi("M39 46 L39 74", 0.6)]
    if lit:
        body.append(el("ellipse", cx=48, cy=24, rx=8, ry=14, fill="url(#fl)"))
        body.append(el("ellipse", cx=48, cy=28, rx=3, ry=6, fill="#FFFFFF", fill_opacity=0.8))
    return icon(defs, body)


def icemug():
    defs = [lin("mg", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")]),
            lin("ice", 0, 0, 1, 1, [(0, "#F2F7F8"), (0.5, "#B7CDD4"), (1, "#6E8C96")])]
    body = [path("M22 78 L26 34 L66 34 L70 78 Z", fill="url(#mg)", stroke=OUT, stroke_width=1.5),
            path("M68 42 q16 0 14 16 q-2 12 -15 11", fill="none", stroke=C["parch"], stroke_width=5),
            path("M68 42 q16 0 14 16 q-2 12 -15 11", fill="none", stroke=OUT, stroke_width=1),
            path("M26 35 Q34 14 48 20 Q62 12 66 35 Z", fill="url(#ice)", stroke=C["moon_dk"], stroke_width=1.4),
            path("M42 32 L50 18 M52 15 a4 4 0 1 1 0.1 0", fill="none", stroke=C["iron_dk"], stroke_width=2.6),
            hi("M30 30 Q36 20 46 22", 0.8), hi("M28 40 L25 74", 0.5)]
    return icon(defs, body)


def wardkey():
    body = [circle(24, 30, 15, fill="none", stroke="url(#ir)", stroke_width=8),
            circle(24, 30, 15, fill="none", stroke=INK, stroke_width=1, stroke_opacity=0.5),
            path("M35 40 L78 76", stroke="url(#ir)", stroke_width=8, stroke_linecap="round"),
            path("M64 64 L56 74 M72 70 L64 80 M70 76 L80 66", stroke="url(#ir)", stroke_width=6, stroke_linecap="round"),
            path("M40 46 L78 78", stroke=INK, stroke_width=1, stroke_opacity=0.4),
            circle(24, 30, 5, fill=C["rose_dk"]),
            hi("M14 22 Q20 14 30 16", 0.6), hi("M37 39 L74 70", 0.35)]
    return icon([], body)


def closetkey():
    body = [path("M14 28 a10 10 0 1 1 16 10 a10 10 0 1 1 -6 16 a10 10 0 1 1 -10 -26 Z", fill="url(#brass)",
                 stroke=C["brass_dk"], stroke_width=1.5),
            circle(24, 38, 5, fill="#2A1D10"),
            path("M34 46 L80 68", stroke="url(#brass)", stroke_width=7, stroke_linecap="round"),
            path("M34 46 L80 68", stroke=C["brass_dk"], stroke_width=1, stroke_opacity=0.6),
            path("M70 64 L66 76 M78 68 L76 78", stroke="url(#brass)", stroke_width=6, stroke_linecap="round"),
            hi("M16 26 Q20 18 28 20", 0.7)]
    return icon([], body)


def handle():
    body = [el("rect", x=56, y=50, width=22, height=22, rx=3, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
            el("rect", x=62, y=56, width=10, height=10, fill="#2A1D10"),
            path("M60 54 L24 30 Q16 24 20 16 L28 18 L66 48 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
            circle(20, 20, 9, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
            hi("M26 24 L60 48", 0.7), hi("M16 16 Q18 12 24 13", 0.8)]
    return icon([], body)


SPRITES = {
    "item/L1_1_ruyuanZM": certificate,
    "item/L1_hairpin": hairpin,
    "item/L1_newspaper": newspaper,
    "item/L1_roomkey": roomkey,
    "item/L1_scrap": scrap,
    "item/L1_matches": matches,
    "item/L1_candle": lambda: candle(False),
    "item/L1_litcandle": lambda: candle(True),
    "item/L1_icemug": icemug,
    "item/L1_wardkey": wardkey,
    "item/L1_closetkey": closetkey,
    "item/L1_handle": handle,
}
