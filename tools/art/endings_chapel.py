"""Endings in the chapel: 2, the truth told, a candle lit by Ada's photograph; 4, the ward released,
morning light through the windows and birds flying out."""

from ending_kit import H, W, bird, candle, finish, flame_defs, mist, rays
from paint import dots, mix
from svgkit import C, circle, el, g, lin, path, poly, rad

VP = (640, 280)
L, R, TOP, SPRING, FLOOR = -320, 1600, -520, 40, 820
BACK = 0.45


def at(x, y, s):
    return (VP[0] + (x - VP[0]) * s, VP[1] + (y - VP[1]) * s)


def pts(points):
    return poly(points)


def arch(s):
    """The pointed vault's rib at depth s, from wall to wall."""
    (ax, ay), (bx, by), (cx, cy) = at(L, SPRING, s), at(640, TOP, s), at(R, SPRING, s)
    k = 0.55
    return (f"M{ax:.1f} {ay:.1f} C{ax:.1f} {ay + (by - ay) * k:.1f} {bx - (bx - ax) * 0.45:.1f} {by:.1f} {bx:.1f} {by:.1f} "
            f"C{bx + (cx - bx) * 0.45:.1f} {by:.1f} {cx:.1f} {cy + (by - cy) * k:.1f} {cx:.1f} {cy:.1f}")


def side_window(x, s0, s1, y0, y1, peak):
    """A lancet window on the side wall at x between depths s0 (near) and s1 (far)."""
    sm = (s0 + s1) / 2
    outline = [at(x, y1, s0), at(x, y0, s0), at(x, peak, sm), at(x, y0, s1), at(x, y1, s1)]
    return pts(outline)


def lancet(cx, top, bottom, w):
    """A pointed window on the back wall."""
    return (f"M{cx - w / 2} {bottom} V{top + w * 0.8} C{cx - w / 2} {top + w * 0.3} {cx - w * 0.1} {top + w * 0.05} {cx} {top} "
            f"C{cx + w * 0.1} {top + w * 0.05} {cx + w / 2} {top + w * 0.3} {cx + w / 2} {top + w * 0.8} V{bottom} Z")


def pews(lit_col, lit_op):
    out = []
    s = 1.0
    rows = []
    while s > 0.6:
        rows.append(s)
        s *= 0.86
    for s in reversed(rows):
        for x0, x1 in ((L + 160, 540), (740, R - 160)):
            top_a, top_b = at(x0, FLOOR - 90, s), at(x1, FLOOR - 90, s)
            bot_a, bot_b = at(x0, FLOOR, s), at(x1, FLOOR, s)
            back_a, back_b = at(x0, FLOOR - 170, s * 0.985), at(x1, FLOOR - 170, s * 0.985)
            out += [path(pts([back_a, back_b, bot_b, bot_a]), fill="#070D0F"),
                    path(pts([top_a, top_b, bot_b, bot_a]), fill="#0B1416"),
                    path(f"M{back_a[0]:.1f} {back_a[1]:.1f} L{back_b[0]:.1f} {back_b[1]:.1f}", stroke=C.get(lit_col, lit_col),
                         stroke_opacity=lit_op, stroke_width=max(1.0, 2.5 * s))]
    return out


def photograph(x, y):
    """Ada's photograph in a small brass frame on a stand, seen from the nave."""
    return g([el("rect", x=-22, y=-56, width=44, height=56, rx=3, fill="url(#frame)", stroke=C["brass_dk"], stroke_width=1.2),
              el("rect", x=-16, y=-50, width=32, height=44, fill="url(#photo)"),
              path("M-9 -20 C-11 -36 -6 -42 0 -42 C6 -42 11 -36 9 -20 C6 -22 -6 -22 -9 -20 Z", fill=C["sepia"]),
              el("ellipse", cx=0, cy=-30, rx=5.5, ry=7, fill=mix("parch", "sepia", 0.2)),
              path("M-10 -6 C-9 -14 9 -14 10 -6 Z", fill=mix("parch", "bone", 0.4)),
              path("M-14 0 L-20 8 M14 0 L20 8", stroke=C["brass_dk"], stroke_width=2)],
             transform=f"translate({x} {y})")


def flowers(x, y, colour, n=5):
    out = []
    for i in range(n):
        dx = (i - (n - 1) / 2) * 6
        out += [path(f"M{x + dx * 0.4} {y} Q{x + dx} {y - 14} {x + dx * 1.3} {y - 24 - (i % 2) * 5}", fill="none",
                     stroke=C["verdigris"], stroke_width=1.5),
                circle(x + dx * 1.3, y - 25 - (i % 2) * 5, 3.5, fill=C.get(colour, colour))]
    return out


def chapel(m):
    """The nave towards the altar; m holds the colours of the hour."""
    n, b = 1.2, BACK
    lt, rt, lb, rb = (L, TOP), (R, TOP), (L, FLOOR), (R, FLOOR)
    body = [el("rect", width=W, height=H, fill=m["air"]),
            path(pts([at(L, SPRING, n), at(L, SPRING, b), at(L, FLOOR, b), at(L, FLOOR, n)]), fill="url(#lwall)"),
            path(pts([at(R, SPRING, n), at(R, SPRING, b), at(R, FLOOR, b), at(R, FLOOR, n)]), fill="url(#rwall)"),
            path(pts([at(L, FLOOR, n), at(R, FLOOR, n), at(R, FLOOR, b), at(L, FLOOR, b)]), fill="url(#floor)")]
    # the vault between the ribs, then the ribs themselves
    body.append(path(arch(b) + f" L{at(R, SPRING, n)[0]:.1f} {at(R, SPRING, n)[1]:.1f} L{at(R, -2000, n)[0]:.1f} -200 "
                     f"L{at(L, -2000, n)[0]:.1f} -200 L{at(L, SPRING, n)[0]:.1f} {at(L, SPRING, n)[1]:.1f} Z", fill="url(#vault)"))
    back = [at(L, SPRING, b), at(L, FLOOR, b), at(R, FLOOR, b), at(R, SPRING, b)]
    body.append(path(arch(b) + f" L{back[2][0]:.1f} {back[2][1]:.1f} L{back[1][0]:.1f} {back[1][1]:.1f} Z", fill="url(#backwall)"))
    body.append(path(arch(b) + f" L{back[2][0]:.1f} {back[2][1]:.1f} L{back[1][0]:.1f} {back[1][1]:.1f} Z", fill="url(#backshade)"))
    s = 1.1
    while s > b + 0.02:
        body.append(path(arch(s), fill="none", stroke="#050A0C", stroke_width=14 * s))
        body.append(path(arch(s), fill="none", stroke=m["rib"], stroke_opacity=0.3, stroke_width=2 * s))
        for x in (L, R):
            p0, p1 = at(x, SPRING, s), at(x, FLOOR, s)
            body.append(path(f"M{p0[0]:.1f} {p0[1]:.1f} L{p1[0]:.1f} {p1[1]:.1f}", stroke="#070D0F", stroke_width=22 * s))
        s *= 0.72
    # windows: the tall lancet behind the altar and two on each side wall
    body += [path(lancet(640, 120, 380, 118), fill="#050A0C"),
             path(lancet(640, 127, 376, 104), fill="url(#glass)"),
             path("M640 130 V376 M588 300 H692 M588 230 H692", stroke="#0B1416", stroke_width=3.5)]
    for x in (L, R):
        for s0, s1 in ((0.86, 0.74), (0.6, 0.54)):
            d = side_window(x, s0, s1, y0=190, y1=520, peak=100)
            body += [path(d, fill="url(#glass)", opacity=0.9),
                     path(d, fill="none", stroke="#050A0C", stroke_width=8 * s0)]
    # stone courses on the back wall, the chancel steps, then the altar with its cloth
    back_d = arch(b) + f" L{back[2][0]:.1f} {back[2][1]:.1f} L{back[1][0]:.1f} {back[1][1]:.1f} Z"
    rows = list(range(200, 520, 34))
    joints = " ".join(f"M{x + (r % 2) * 40:.0f} {y} v34" for r, y in enumerate(rows[:-1])
                      for x in range(int(back[0][0]), int(back[3][0]), 80))
    courses = path(" ".join(f"M{back[0][0]:.0f} {y} H{back[3][0]:.0f}" for y in rows) + " " + joints, stroke="#000000",
                   stroke_opacity=0.16, stroke_width=1.5)
    body.append(g([f'<clipPath id="backclip"><path d="{back_d}"/></clipPath>', g([courses], clip_path="url(#backclip)")]))
    fl = at(L, FLOOR, b)[1]
    for i, (w, h) in enumerate(((420, 22), (340, 20))):
        y = fl - 22 * (i + 1) - 20 * i
        body += [el("rect", x=640 - w / 2, y=y, width=w, height=h + 4, fill=m["step"]),
                 el("rect", x=640 - w / 2, y=y, width=w, height=2, fill=m["rib"], fill_opacity=0.25)]
    al, ar = 544, 736
    top_y, bot_y = 400, fl - 64
    body += [path(pts([(al - 8, top_y), (ar + 8, top_y), (ar + 8, top_y + 6), (al - 8, top_y + 6)]), fill=m["altar_top"]),
             el("rect", x=al, y=top_y + 6, width=ar - al, height=bot_y - top_y - 6, fill="url(#altar)"),
             path(f"M{al + 40} {top_y + 6} V{bot_y} M{ar - 40} {top_y + 6} V{bot_y}", stroke="#050A0C", stroke_opacity=0.5,
                  stroke_width=2),
             el("rect", x=604, y=top_y + 20, width=72, height=26, rx=2, fill="url(#plaque)", stroke=C["brass_dk"], stroke_width=1),
             path(f"M614 {top_y + 29} H666 M620 {top_y + 37} H660", stroke=C["brass_dk"], stroke_width=1.8)]
    return body


def chapel_defs(m):
    return flame_defs() + [
        lin("lwall", 0, 0, 1, 0, [(0, m["wall_dk"]), (1, m["wall"])]),
        lin("rwall", 1, 0, 0, 0, [(0, m["wall_dk"]), (1, m["wall"])]),
        lin("floor", 0, 1, 0, 0, [(0, "abyss"), (1, m["floor"])]),
        lin("vault", 0, 0, 0, 1, [(0, "abyss"), (1, m["vault"])]),
        lin("backwall", 0, 0, 0, 1, [(0, m["vault"]), (1, m["back"])]),
        lin("glass", 0, 0, 0, 1, m["glass"]),
        rad("backshade", 0.5, 0.55, 0.6, [(0.4, "abyss", 0), (1, "abyss", 0.6)]),
        lin("altar", 0, 0, 0, 1, [(0, m["cloth"]), (1, mix(m["cloth"], "abyss", 0.6))]),
        lin("plaque", 0, 0, 1, 1, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass")]),
        lin("frame", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (1, "brass_dk")]),
        lin("photo", 0, 0, 0, 1, [(0, mix("parch", "bone", 0.3)), (1, "parch_dk")]),
    ]


def ending2():
    """Night: Lina's name is clean on the plaque, her photograph is back, and a candle burns beside it."""
    m = {"air": "#060C0E", "wall": mix("slate", "ward", 0.4), "wall_dk": "abyss", "floor": mix("ward", "sepia", 0.2),
         "vault": mix("ward", "abyss", 0.4), "back": mix("slate", "sepia", 0.25), "rib": "moon",
         "glass": [(0, "moon", 0.85), (0.5, "moon_mid", 0.7), (1, "moon_dk", 0.8)],
         "cloth": mix("rose_dk", "ward", 0.3), "altar_top": mix("parch_dk", "sepia", 0.4), "step": mix("slate", "abyss", 0.5)}
    defs = chapel_defs(m) + [
        rad("warm", 0.5, 0.55, 0.5, [(0, "amber", 0.5), (0.3, "amber", 0.2), (1, "amber", 0)]),
        lin("moonbeam", 0, 0, 0, 1, [(0, "moon", 0.22), (1, "moon", 0)]),
    ]
    body = chapel(m)
    body += [path("M590 150 L690 150 L800 520 L480 520 Z", fill="url(#moonbeam)", filter="url(#e12)"),
             circle(660, 370, 300, fill="url(#warm)"),
             g([photograph(0, 0)], transform="translate(618 400) scale(1.45)"), candle(690, 400, 34, 1.45)]
    body += flowers(572, 400, "rose_lt")
    body += pews("amber", 0.35)
    body += [dots(21, 40, (520, 250, 800, 470), (0.6, 1.4), "amber_hi", 0.35), mist(640, 470, 500, 30, "amber", 0.1)]
    return finish(defs, body)


def ending4():
    """Morning: the light pours in, the candle has burnt down, and birds fly out through the high window."""
    m = {"air": "#0E1A1D", "wall": mix("moon_dk", "moon_mid", 0.4), "wall_dk": mix("slate", "abyss", 0.3),
         "floor": mix("moon_dk", "parch_dk", 0.4), "vault": mix("slate", "moon_dk", 0.5), "back": mix("moon_mid", "parch", 0.35),
         "rib": "amber_hi", "glass": [(0, "#FFF6DD"), (0.45, "amber_hi"), (1, mix("amber_hi", "moon", 0.5))],
         "cloth": mix("rose", "parch_dk", 0.3), "altar_top": mix("parch", "bone", 0.4), "step": mix("moon_dk", "slate", 0.5)}
    defs = chapel_defs(m) + [rad("sun", 0.5, 0.3, 0.6, [(0, "amber_hi", 0.55), (0.4, "amber_hi", 0.18), (1, "amber_hi", 0)])]
    body = chapel(m)
    body += [circle(640, 260, 420, fill="url(#sun)"),
             rays(at(L, 300, 0.8)[0], at(L, 300, 0.8)[1], 28, 14, 820, 4, "amber_hi", 0.4, seed=4),
             rays(at(R, 300, 0.8)[0], at(R, 300, 0.8)[1], 152, 14, 820, 4, "amber_hi", 0.32, seed=6),
             rays(at(L, 300, 0.57)[0], at(L, 300, 0.57)[1], 32, 10, 600, 3, "amber_hi", 0.3, seed=9),
             rays(640, 250, 90, 40, 300, 3, "bone", 0.2, seed=8),
             g([photograph(0, 0)], transform="translate(618 400) scale(1.45)"), candle(690, 400, 10, 1.45, lit=False),
             path("M690 378 C684 364 698 354 690 338 C684 326 696 318 692 304", fill="none", stroke=C["moon"],
                  stroke_opacity=0.35, stroke_width=2, filter="url(#e2)")]
    body += flowers(572, 400, "amber_hi", 6)
    body += pews("amber_hi", 0.55)
    flock = [(560, 200, 0.9, -10), (610, 170, 0.7, -20), (700, 150, 0.6, 10), (520, 250, 1.1, -5), (740, 210, 0.8, 15),
             (660, 120, 0.5, -15), (470, 170, 0.65, -25), (800, 120, 0.45, 20)]
    body += [bird(x, y, s, r, "abyss", 0.85) for x, y, s, r in flock]
    body += [dots(22, 90, (200, 100, 1080, 520), (0.6, 1.6), "amber_hi", 0.4), mist(640, 480, 600, 40, "bone", 0.1)]
    return finish(defs, body)


SPRITES = {"ending/ending2": ending2, "ending/ending4": ending4}
