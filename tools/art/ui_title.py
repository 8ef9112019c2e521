"""The "Hollow Ward" title, lettered with paths (no font needed).

Letters are drawn on a cap height of 100 units: thick stems of 16, thin strokes of 6,
slab serifs of 5 — the lettering of an old institution's gate sign.
"""

from svgkit import C, blur, el, g, lin, path, poly, rad, svg


def box(x0, y0, x1, y1):
    return poly([(x0, y0), (x1, y0), (x1, y1), (x0, y1)])


def stem_serifs(x0, x1):
    return [box(x0 - 8, 0, x1 + 8, 5), box(x0 - 8, 95, x1 + 8, 100)]


# Each letter: (advance width, solid parts, parts with a counter drawn even-odd)
def letter_h():
    return 84, [box(8, 0, 24, 100), box(60, 0, 76, 100), box(24, 46, 60, 53)] + stem_serifs(8, 24) + \
        stem_serifs(60, 76), []


def letter_o():
    ring = ("M45 -1 C69 -1 88 22 88 50 C88 78 69 101 45 101 C21 101 2 78 2 50 C2 22 21 -1 45 -1 Z "
            "M45 5 C34 5 26 24 26 50 C26 76 34 95 45 95 C56 95 64 76 64 50 C64 24 56 5 45 5 Z")
    return 90, [], [ring]


def letter_l():
    return 68, [box(8, 0, 24, 100), box(0, 94, 64, 100), box(0, 0, 32, 5),
                poly([(58, 100), (66, 100), (66, 70), (62, 70)])], []


def letter_w():
    parts = [poly([(2, 0), (20, 0), (42, 100), (31, 100)]),
             poly([(33, 100), (39, 100), (65, 0), (59, 0)]),
             poly([(56, 0), (74, 0), (96, 100), (85, 100)]),
             poly([(87, 100), (93, 100), (119, 0), (113, 0)]),
             box(-4, 0, 26, 5), box(52, 0, 78, 5), box(108, 0, 126, 5)]
    return 122, parts, []


def letter_a():
    parts = [poly([(41, 0), (47, 0), (14, 100), (8, 100)]),
             poly([(41, 0), (54, 0), (86, 100), (70, 100)]),
             box(24, 62, 72, 69), box(0, 95, 24, 100), box(62, 95, 94, 100)]
    return 92, parts, []


def letter_r():
    bowl = ("M24 0 H48 C64 0 73 11 73 27 C73 43 64 54 48 54 H24 Z "
            "M24 6 H45 C53 6 57 14 57 27 C57 40 53 48 45 48 H24 Z")
    parts = [box(8, 0, 24, 100), box(0, 0, 32, 5), box(0, 95, 32, 100),
             poly([(37, 52), (53, 52), (84, 100), (67, 100)]), box(62, 95, 90, 100)]
    return 88, parts, [bowl]


def letter_d():
    bowl = ("M24 0 H42 C68 0 83 22 83 50 C83 78 68 100 42 100 H24 Z "
            "M24 6 H40 C57 6 66 24 66 50 C66 76 57 94 40 94 H24 Z")
    return 86, [box(8, 0, 24, 100), box(0, 0, 32, 5), box(0, 95, 32, 100)], [bowl]


LETTERS = {"H": letter_h, "O": letter_o, "L": letter_l, "W": letter_w, "A": letter_a, "R": letter_r,
           "D": letter_d}
SMALL = 0.78


def layout(words, gap, track):
    """Places letters: first letter of each word full height, the rest small caps on the same baseline."""
    placed, x = [], 0
    for wi, word in enumerate(words):
        for li, ch in enumerate(word):
            s = 1 if li == 0 else SMALL
            adv, solid, counters = LETTERS[ch]()
            placed.append((x, 100 - 100 * s, s, solid, counters))
            x += adv * s + track
        x += gap - track if wi < len(words) - 1 else -track
    return placed, x


def letters(placed):
    out = []
    for x, y, s, solid, counters in placed:
        parts = [path(d) for d in solid]
        parts += [path(d, fill_rule="evenodd") for d in counters]
        out.append(g(parts, transform=f"translate({x:.1f} {y:.1f}) scale({s})"))
    return out


def title():
    w, h = 760, 220
    placed, width = layout(["HOLLOW", "WARD"], 44, 7)
    k = 690 / width
    ox, oy = (w - width * k) / 2, 66
    defs = [
        lin("gold", 0, 0, 0, 100, [(0, "brass_hi"), (0.3, "brass_lt"), (0.62, "brass"), (1, "brass_dk")],
            user=True),
        lin("shine", 0, 0, 0, 100, [(0, "#FFFFFF", 0.45), (0.25, "#FFFFFF", 0.08), (0.26, "#FFFFFF", 0)],
            user=True),
        lin("rule", 0, 0, 1, 0, [(0, "brass_lt", 0), (0.5, "brass_hi"), (1, "brass_lt", 0)]),
        rad("halo", 0.5, 0.5, 0.5, [(0, "moon", 0.22), (0.6, "moon", 0.07), (1, "moon", 0)]),
        blur("sb", 4, 10),
        rad("sglow", 0.5, 0.5, 0.5, [(0, "amber_hi", 0.4), (0.45, "amber", 0.1), (1, "amber", 0)]),
    ]
    tf = f"translate({ox:.1f} {oy:.1f}) scale({k:.4f})"
    shapes = letters(placed)
    word = lambda **paint: g(shapes, transform=tf, **paint)
    cx = w / 2
    body = [
        el("ellipse", cx=cx, cy=118, rx=360, ry=80, fill="url(#halo)"),
        g([word(fill="#000000")], filter="url(#sb)", opacity=0.75, transform="translate(3 7)"),
        g([word(fill=C["brass_dk"])], transform="translate(1.5 3)"),
        word(fill="url(#gold)", stroke=C["ink"], stroke_width=1.6, stroke_opacity=0.8),
        word(fill="url(#shine)"),
        # a brass glint on the rule above the lettering (the moon itself hangs in the sky behind)
        el("rect", x=cx - 250, y=36, width=500, height=1.6, fill="url(#rule)"),
        el("circle", cx=cx, cy=37, r=34, fill="url(#sglow)"),
        path(poly([(cx, 17), (cx + 5, 32), (cx + 20, 37), (cx + 5, 42), (cx, 57), (cx - 5, 42), (cx - 20, 37),
                   (cx - 5, 32)]), fill="url(#gold)", stroke=C["brass_dk"], stroke_width=1),
        # underline with a diamond and two dots
        el("rect", x=cx - 300, y=186, width=600, height=1.8, fill="url(#rule)"),
        path(poly([(cx, 180), (cx + 10, 187), (cx, 194), (cx - 10, 187)]), fill=C["brass_lt"],
             stroke=C["brass_dk"], stroke_width=1),
        el("circle", cx=cx - 24, cy=187, r=2.4, fill=C["brass_lt"]),
        el("circle", cx=cx + 24, cy=187, r=2.4, fill=C["brass_lt"]),
    ]
    return svg(w, h, defs, body)


SPRITES = {"ui/title": title}
