"""Full-screen backgrounds: the sanatorium under the moon, and the lamp-lit corridor."""

import random

from svgkit import C, blur, circle, el, glow, lin, path, poly, rad, svg

W, H = 1280, 720


def ridge(rng, x0, x1, base, peaks, jag):
    """A mountain line from x0 to x1 through the given (x, y) peaks, with small jags."""
    pts = [(x0, base)]
    for (xa, ya), (xb, yb) in zip(peaks, peaks[1:]):
        steps = 6
        for i in range(steps):
            t = i / steps
            pts.append((xa + (xb - xa) * t, ya + (yb - ya) * t + (rng.uniform(-jag, jag) if i else 0)))
    pts.append(peaks[-1])
    pts.append((x1, base))
    return poly(pts)


def pine(x, base, hgt, fill):
    """A layered fir silhouette."""
    wdt = hgt * 0.42
    pts = [(x, base - hgt)]
    tiers = 5
    for i in range(1, tiers + 1):
        y = base - hgt + hgt * i / tiers * 0.92
        half = wdt * (0.3 + 0.7 * i / tiers) / 2
        pts.append((x + half, y))
        if i < tiers:
            pts.append((x + half * 0.45, y - hgt * 0.02))
    pts.append((x + wdt * 0.06, base))
    pts.append((x - wdt * 0.06, base))
    for i in range(tiers, 0, -1):
        y = base - hgt + hgt * i / tiers * 0.92
        half = wdt * (0.3 + 0.7 * i / tiers) / 2
        if i < tiers:
            pts.append((x - half * 0.45, y - hgt * 0.02))
        pts.append((x - half, y))
    return path(poly(pts), fill=fill)


def windows(x0, y0, cols, rows, dx, dy, lit, ww=10, wh=16):
    """A grid of windows, arched on the top floor; dark panes share one path, lit ones glow."""
    dark, out = [], []
    for r in range(rows):
        for c in range(cols):
            x, y = x0 + c * dx, y0 + r * dy
            if (c, r) in lit:
                out.append(el("rect", x=x, y=y, width=ww, height=wh, rx=1, fill="url(#lamp)", filter="url(#wg)"))
            elif r == 0:
                dark.append(f"M{x} {y + wh}V{y + ww / 2}a{ww / 2} {ww / 2} 0 0 1 {ww} 0V{y + wh}Z")
            else:
                dark.append(f"M{x} {y}h{ww}v{wh}h-{ww}Z")
    return [path("".join(dark), fill="#081013")] + out


def sanatorium():
    wall = "url(#wall)"
    roof = "#0C171A"
    lit_edge = C["moon_dk"]
    parts = [
        # wings, main block, tower
        el("rect", x=676, y=368, width=150, height=92, fill=wall),
        el("rect", x=974, y=368, width=150, height=92, fill=wall),
        el("rect", x=818, y=328, width=164, height=132, fill=wall),
        el("rect", x=872, y=254, width=56, height=80, fill=wall),
        path(poly([(670, 370), (688, 346), (826, 346), (826, 370)]), fill=roof),
        path(poly([(974, 370), (974, 346), (1112, 346), (1130, 370)]), fill=roof),
        path(poly([(812, 332), (836, 306), (964, 306), (988, 332)]), fill=roof),
        path(poly([(866, 256), (900, 196), (934, 256)]), fill=roof),
        el("rect", x=899, y=176, width=2, height=22, fill=roof),
        el("rect", x=720, y=330, width=12, height=20, fill=roof),
        el("rect", x=1060, y=330, width=12, height=20, fill=roof),
        el("rect", x=846, y=292, width=10, height=18, fill=roof),
        # moonlit roof edges and left faces (the moon is to the upper left)
        path("M670 370 L688 346 H826", fill="none", stroke=lit_edge, stroke_width=1.6),
        path("M974 346 H1112", fill="none", stroke=lit_edge, stroke_width=1.2),
        path("M812 332 L836 306 H964", fill="none", stroke=lit_edge, stroke_width=1.6),
        path("M866 256 L900 196", fill="none", stroke=C["moon_mid"], stroke_width=1.6),
        el("rect", x=676, y=370, width=3, height=90, fill=lit_edge, opacity=0.8),
        el("rect", x=818, y=332, width=3, height=128, fill=lit_edge, opacity=0.8),
        el("rect", x=872, y=256, width=3, height=74, fill=lit_edge, opacity=0.8),
        el("rect", x=974, y=370, width=3, height=90, fill=lit_edge, opacity=0.6),
        # string course under the eaves
        el("rect", x=676, y=376, width=150, height=2, fill=lit_edge, opacity=0.5),
        el("rect", x=974, y=376, width=150, height=2, fill=lit_edge, opacity=0.5),
        el("rect", x=818, y=338, width=164, height=2, fill=lit_edge, opacity=0.5),
    ]
    parts += windows(690, 388, 6, 3, 22, 24, {(4, 1)})
    parts += windows(988, 388, 6, 3, 22, 24, {(1, 0), (5, 2)})
    parts += windows(834, 350, 7, 4, 21, 25, {(3, 0), (1, 2)})
    parts += [el("circle", cx=900, cy=282, r=9, fill="url(#lamp)", filter="url(#wg)"),
              path("M886 460 V438 A14 14 0 0 1 914 438 V460 Z", fill="#060C0E")]
    return parts


def home_bg():
    rng = random.Random(7)
    defs = [
        lin("sky", 0, 0, 0, 1, [(0, "#09141A"), (0.45, "#16292F"), (0.7, "#24393D"), (1, "#1A2C30")]),
        rad("moonlight", 0.14, 0.2, 0.75, [(0, "moon", 0.32), (0.35, "moon", 0.08), (1, "moon", 0)]),
        rad("moon", 0.38, 0.35, 0.65, [(0, "#F3F5EE"), (0.55, "moon"), (1, "moon_mid")]),
        rad("halo", 0.5, 0.5, 0.5, [(0, "moon", 0.5), (0.3, "moon", 0.18), (1, "moon", 0)]),
        lin("far", 0, 0, 0, 1, [(0, "#2E474C"), (1, "#1B2D31")]),
        lin("mid", 0, 0, 0, 1, [(0, "#1B2E33"), (1, "#0F1D21")]),
        lin("near", 0, 0, 0, 1, [(0, "#0C171A"), (1, "#060B0D")]),
        lin("wall", 0, 0, 1, 0, [(0, "#24383C"), (0.4, "#1A2A2E"), (1, "#111D20")]),
        rad("lamp", 0.5, 0.4, 0.7, [(0, "amber_hi"), (0.6, "amber"), (1, "amber_dk")]),
        rad("vig", 0.5, 0.45, 0.75, [(0.55, "#000000", 0), (1, "#000000", 0.7)]),
        glow("wg", 3, 150),
        blur("mist", 18, 30),
        blur("mist2", 9, 30),
    ]
    body = [
        el("rect", width=W, height=H, fill="url(#sky)"),
        el("rect", width=W, height=H, fill="url(#moonlight)"),
    ]
    for op in (0.2, 0.35, 0.55):
        stars = []
        for _ in range(18):
            x, y, r = rng.uniform(0, W), rng.uniform(0, 330), rng.uniform(0.6, 1.4)
            stars.append(f"M{x - r:.0f} {y:.0f}a{r:.1f} {r:.1f} 0 1 0 {2 * r:.1f} 0a{r:.1f} {r:.1f} 0 1 0 -{2 * r:.1f} 0")
        body.append(path("".join(stars), fill=C["bone"], fill_opacity=op))
    mx, my = 170, 132
    body += [
        circle(mx, my, 150, fill="url(#halo)"),
        circle(mx, my, 54, fill="url(#moon)"),
        el("ellipse", cx=mx - 14, cy=my - 8, rx=14, ry=10, fill=C["moon_mid"], fill_opacity=0.22,
           transform=f"rotate(-20 {mx - 14} {my - 8})"),
        el("ellipse", cx=mx + 12, cy=my + 14, rx=10, ry=7, fill=C["moon_mid"], fill_opacity=0.2),
        el("ellipse", cx=mx + 22, cy=my - 18, rx=6, ry=5, fill=C["moon_mid"], fill_opacity=0.18),
        el("ellipse", cx=220, cy=170, rx=190, ry=14, fill=C["moon_dk"], fill_opacity=0.5, filter="url(#mist2)"),
        el("ellipse", cx=90, cy=110, rx=120, ry=9, fill=C["moon_dk"], fill_opacity=0.4, filter="url(#mist2)"),
        el("ellipse", cx=760, cy=120, rx=260, ry=12, fill=C["moon_dk"], fill_opacity=0.25, filter="url(#mist2)"),
    ]
    far = ridge(rng, -10, W + 10, 520, [(-10, 400), (120, 330), (260, 380), (420, 270), (560, 350), (700, 300),
                                         (860, 240), (1010, 310), (1150, 260), (1290, 330)], 8)
    body.append(path(far, fill="url(#far)"))
    body.append(path(far, fill="none", stroke=C["moon"], stroke_opacity=0.18, stroke_width=2))
    body.append(el("ellipse", cx=640, cy=420, rx=760, ry=40, fill=C["moon_mid"], fill_opacity=0.22,
                   filter="url(#mist)"))
    mid = ridge(rng, -10, W + 10, 720, [(-10, 480), (200, 450), (420, 492), (600, 476), (700, 458), (900, 452),
                                         (1130, 458), (1290, 420)], 4)
    body.append(path(mid, fill="url(#mid)"))
    body += sanatorium()
    body += [
        # the drive up to the door, pale under the moon
        path("M900 462 C880 500 820 520 760 560 C700 600 690 650 720 720", fill="none", stroke=C["moon_mid"],
             stroke_opacity=0.12, stroke_width=14),
        el("ellipse", cx=820, cy=488, rx=520, ry=34, fill=C["moon_mid"], fill_opacity=0.3, filter="url(#mist)"),
        el("ellipse", cx=300, cy=520, rx=420, ry=30, fill=C["moon_mid"], fill_opacity=0.22, filter="url(#mist)"),
    ]
    near = ridge(rng, -10, W + 10, 730, [(-10, 560), (240, 600), (520, 640), (820, 660), (1060, 610),
                                          (1290, 570)], 3)
    body.append(path(near, fill="url(#near)"))
    trees = []
    for x, hgt in ((30, 250), (90, 200), (150, 230), (205, 160), (1080, 180), (1140, 240), (1210, 280),
                   (1265, 220), (420, 90), (600, 70), (980, 110)):
        base = 640 if 300 < x < 1000 else 620
        trees.append(pine(x, base + hgt * 0.1, hgt, "#050A0C"))
    body += trees
    body += [
        el("ellipse", cx=640, cy=690, rx=800, ry=40, fill=C["moon_dk"], fill_opacity=0.3, filter="url(#mist)"),
        el("rect", width=W, height=H, fill="url(#vig)"),
    ]
    return svg(W, H, defs, body)


VP = (640, 330)


def at(x, y, s):
    """Perspective point: a corridor cross-section coordinate (x, y) at depth scale s."""
    return (VP[0] + (x - VP[0]) * s, VP[1] + (y - VP[1]) * s)


L, R, TOP, FLOOR = -160, 1440, -290, 970
BACK = 0.14


def quad(x0, y0, x1, y1, s0, s1, on_wall_x=None):
    """A rectangle on a side wall (x fixed) between depths s0 and s1 and heights y0..y1."""
    x = on_wall_x
    return poly([at(x, y0, s0), at(x, y0, s1), at(x, y1, s1), at(x, y1, s0)])


def loading_bg():
    rng = random.Random(11)
    lamp_s = 0.36
    lx, ly = 640, 205
    pool_y = at(0, FLOOR, lamp_s)[1]
    defs = [
        lin("ceil", 0, 0, 0, 1, [(0, "#060B0C"), (1, "#13211F")]),
        lin("floor", 0, 1, 0, 0, [(0, "#080C0C"), (1, "#1E2A27")]),
        lin("lwall", 0, 0, 1, 0, [(0, "#0A1213"), (1, "#223533")]),
        lin("rwall", 1, 0, 0, 0, [(0, "#0A1213"), (1, "#203230")]),
        lin("wains", 0, 0, 0, 1, [(0, "patina"), (1, "slate")]),
        lin("back", 0, 0, 0, 1, [(0, "#1A2A29"), (1, "#101A19")]),
        rad("warm", 0.5, 0.36, 0.5, [(0, "amber", 0.4), (0.3, "amber", 0.14), (1, "amber", 0)]),
        rad("pool", 0.5, 0.5, 0.5, [(0, "amber_hi", 0.32), (0.5, "amber", 0.12), (1, "amber", 0)]),
        lin("cone", 0, 0, 0, 1, [(0, "amber_hi", 0.22), (1, "amber", 0)]),
        rad("bulb", 0.5, 0.5, 0.5, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)]),
        lin("shade", 0, 0, 1, 0, [(0, "brass_lt"), (0.5, "brass"), (1, "brass_dk")]),
        rad("vig", 0.5, 0.45, 0.72, [(0.45, "#000000", 0), (1, "#000000", 0.85)]),
        lin("door", 0, 0, 0, 1, [(0, "#0D1516"), (1, "#070B0C")]),
        blur("soft", 10, 40),
        blur("dust", 1, 100),
    ]
    n, b = 2.0, BACK
    corners = {k: (at(x, y, n), at(x, y, b)) for k, (x, y) in
               {"lt": (L, TOP), "rt": (R, TOP), "lb": (L, FLOOR), "rb": (R, FLOOR)}.items()}
    (nlt, blt), (nrt, brt) = corners["lt"], corners["rt"]
    (nlb, blb), (nrb, brb) = corners["lb"], corners["rb"]
    body = [
        path(poly([nlt, nrt, brt, blt]), fill="url(#ceil)"),
        path(poly([nlb, nrb, brb, blb]), fill="url(#floor)"),
        path(poly([nlt, blt, blb, nlb]), fill="url(#lwall)"),
        path(poly([nrt, brt, brb, nrb]), fill="url(#rwall)"),
        path(poly([blt, brt, brb, blb]), fill="url(#back)"),
    ]
    # floor tiles
    tiles = []
    for i in range(-5, 6):
        x = 640 + i * 160
        tiles.append(f"M{at(x, FLOOR, 1)[0]:.1f} {at(x, FLOOR, 1)[1]:.1f} "
                     f"L{at(x, FLOOR, BACK)[0]:.1f} {at(x, FLOOR, BACK)[1]:.1f}")
    s = 1.0
    while s > BACK:
        a, b = at(L, FLOOR, s), at(R, FLOOR, s)
        tiles.append(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}")
        s *= 0.78
    body.append(path(" ".join(tiles), fill="none", stroke="#000000", stroke_opacity=0.45, stroke_width=1.5))
    # wainscot and rail on both walls
    for x, fill in ((L, "url(#wains)"), (R, "url(#wains)")):
        body.append(path(quad(0, 620, 0, FLOOR, 1.2, BACK, x), fill=fill, fill_opacity=0.28))
        a, b = at(x, 620, 1.2), at(x, 620, BACK)
        body.append(path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke=C["brass"],
                         stroke_opacity=0.35, stroke_width=3))
    # ceiling beams
    s = 0.95
    while s > BACK + 0.02:
        a, b = at(L, TOP, s), at(R, TOP, s)
        c, d = at(L, TOP + 60, s), at(R, TOP + 60, s)
        body.append(path(poly([a, b, d, c]), fill="#040808", fill_opacity=0.7))
        body.append(path(f"M{c[0]:.1f} {c[1]:.1f} L{d[0]:.1f} {d[1]:.1f}", stroke=C["amber"],
                         stroke_opacity=0.12, stroke_width=1.5))
        s *= 0.62
    # doors along the walls, each with a faint gap of light under it
    for x, s0, s1, ajar in ((L, 0.72, 0.52, False), (L, 0.3, 0.24, False), (R, 0.6, 0.44, True),
                            (R, 0.27, 0.22, False)):
        body.append(path(quad(0, 150, 0, FLOOR, s0 + 0.02, s1 - 0.02, x), fill="#16201F"))
        body.append(path(quad(0, 170, 0, FLOOR, s0, s1, x), fill="url(#door)"))
        pa, pb = at(x, FLOOR - 6, s0), at(x, FLOOR - 6, s1)
        body.append(path(f"M{pa[0]:.1f} {pa[1]:.1f} L{pb[0]:.1f} {pb[1]:.1f}", stroke=C["amber"],
                         stroke_opacity=0.2, stroke_width=2))
        k = at(x, 600, s1 + (s0 - s1) * 0.2)
        body.append(circle(k[0], k[1], 6 * s0, fill=C["brass_lt"], fill_opacity=0.6))
        if ajar:
            ea, eb = at(x, 170, s1), at(x, FLOOR, s1)
            body.append(path(poly([ea, (ea[0] - 14, ea[1] + 4), (eb[0] - 14, eb[1] - 4), eb]), fill="#000000",
                             fill_opacity=0.6))
            body.append(path(f"M{ea[0] - 14:.1f} {ea[1] + 4:.1f} L{eb[0] - 14:.1f} {eb[1] - 4:.1f}",
                             stroke=C["amber"], stroke_opacity=0.25, stroke_width=2))
    # the far door
    dl, dt = at(500, 120, BACK)
    dr, db = at(780, FLOOR, BACK)
    body += [path(poly([(dl, dt), (dr, dt), (dr, db), (dl, db)]), fill="#050909"),
             path(poly([(dl + 3, dt + 3), (dr - 3, dt + 3), (dr - 3, db), (dl + 3, db)]), fill="none",
                  stroke=C["moon_dk"], stroke_opacity=0.5, stroke_width=1.2)]
    # warm light of the lamp on everything, the cone and the pool
    body += [
        el("rect", width=W, height=H, fill="url(#warm)"),
        path(poly([(lx - 22, ly + 14), (lx + 22, ly + 14), (lx + 330, pool_y), (lx - 330, pool_y)]),
             fill="url(#cone)", filter="url(#soft)", opacity=0.8),
        el("ellipse", cx=lx, cy=pool_y, rx=360, ry=60, fill="url(#pool)"),
    ]
    for px, py, sx, sy, rot in ((540, 610, 46, 26, -12), (735, 650, 52, 28, 18), (610, 560, 30, 16, 6)):
        body.append(el("rect", x=-sx / 2, y=-sy / 2, width=sx, height=sy, fill=C["bone"], fill_opacity=0.2,
                       transform=f"translate({px} {py}) rotate({rot}) skewX(-30)"))
    for _ in range(40):
        t = rng.uniform(0.05, 1)
        x = lx + rng.uniform(-1, 1) * (22 + 300 * t)
        y = ly + 20 + (pool_y - ly - 20) * t
        body.append(circle(x, y, rng.uniform(0.6, 1.6), fill=C["amber_hi"], fill_opacity=rng.uniform(0.15, 0.5),
                           filter="url(#dust)"))
    top = at(640, TOP, lamp_s)
    body += [
        path(f"M{lx} {top[1]:.1f} V{ly - 16}", stroke="#050909", stroke_width=2),
        circle(lx, ly + 10, 60, fill="url(#bulb)", opacity=0.6),
        path(f"M{lx - 8} {ly - 16} H{lx + 8} L{lx + 26} {ly + 10} H{lx - 26} Z", fill="url(#shade)",
             stroke=C["brass_dk"], stroke_width=1),
        circle(lx, ly + 12, 7, fill="#FFF6DD"),
        el("ellipse", cx=lx, cy=ly + 10, rx=26, ry=3, fill=C["brass_dk"]),
        el("rect", width=W, height=H, fill="url(#vig)"),
    ]
    return svg(W, H, defs, body)


SPRITES = {"ui/home_bg": home_bg, "ui/loading_bg": loading_bg}
