"""Dialogue portraits of the Lindens and the line: Sam (0), Ada in the glass (4) and the voice on the telephone (9)."""

from paint import dots, mix
from portrait_kit import (GHOST, HX, HY, MOONLIT, Head, backdrop, build, bust, cap_of_hair, ell, fringe, hair_grad, lock,
                          outline, place, portrait, soft, strands)
from svgkit import C, circle, el, f, g, lin, path, rad, rrect


def scarf(pre, x, y, tail_x):
    """A knitted scarf wound once round the neck, its knot at (x, y) and one frayed tail hanging at tail_x."""
    band = path(f"M{x - 50} {y - 18} C{x - 30} {y + 8} {x + 30} {y + 8} {x + 50} {y - 18} L{x + 60} {y + 4} "
                f"C{x + 36} {y + 40} {x - 36} {y + 40} {x - 60} {y + 4} Z", fill=f"url(#{pre})")
    tail = path(f"M{tail_x - 16} {y + 14} C{tail_x - 20} {y + 70} {tail_x - 10} {y + 120} {tail_x - 18} {y + 170} "
                f"L{tail_x + 16} {y + 172} C{tail_x + 14} {y + 120} {tail_x + 20} {y + 70} {tail_x + 14} {y + 12} Z",
                fill=f"url(#{pre})")
    stripes = strands([f"M{tail_x - 18} {y + yy} Q{tail_x} {y + yy + 4} {tail_x + 16} {y + yy - 2}" for yy in (60, 72, 130, 142)],
                      "bone", 0.45, 4)
    ribs = strands([f"M{x + dx} {y - 10 + abs(dx) * 0.2} l{dx * 0.08} 26" for dx in range(-48, 52, 8)], "ink", 0.22, 1.6)
    fray = strands([f"M{tail_x + dx} {y + 170} l{dx * 0.1} 10" for dx in range(-16, 18, 4)], "bone", 0.35, 1.6)
    knot = [soft(ell(tail_x, y + 18, 22, 14, "abyss", 0.45), "b4"), el("ellipse", cx=tail_x, cy=y + 10, rx=18, ry=14, fill=f"url(#{pre})")]
    return [band, ribs, tail, stripes, fray] + knot


def sam():
    """Speaker 0: the player, come up the mountain road: a duffle coat with snow on it, a scarf, moonlight from the
    left and half the face in shadow."""
    a, b = 56, 76
    hd = Head("p", MOONLIT, a=a, b=b, shadow=1.0, iris="moon_dk", mouth=-0.15, brow_tilt=0.25, rim_op=0.75)
    bd, back = backdrop((60, 80), "moon", 0.28)
    coat_d = ("M-14 480 C-8 396 28 336 94 314 C122 304 134 290 140 270 H220 C226 290 238 304 266 314 "
              "C332 336 368 396 374 480 Z")
    coat_lit, coat_mid = mix("parch_dk", "moon_mid", 0.55), mix("sepia", "slate", 0.55)
    cd, coat = bust("coat", coat_d, coat_lit, coat_mid, mix("ink", "abyss", 0.6), rim_d="M94 316 C40 336 10 392 0 470",
                    rim_op=0.65, extra=[dots(31, 26, (20, 300, 160, 380), (0.8, 1.8), "bone", 0.7),
                                        dots(32, 10, (200, 300, 330, 360), (0.6, 1.4), "moon", 0.4),
                                        strands(["M60 400 C70 420 64 446 74 470", "M300 390 C292 420 300 450 292 476"],
                                                "abyss", 0.3, 3)])
    hood = path("M100 322 C96 282 128 256 180 254 C232 256 264 282 260 322 C236 300 124 300 100 322 Z", fill=mix(coat_mid, "abyss", 0.4))
    hood_rim = strands(["M100 322 C96 282 128 256 180 254"], "moon", 0.35, 2.5)
    # a darned patch on the lit shoulder
    patch = [path("M48 388 C62 378 84 376 94 382 C100 398 98 414 92 426 C78 432 62 432 54 428 C48 414 46 400 48 388 Z",
                  fill=mix(coat_mid, "moon_dk", 0.35), fill_opacity=0.7),
             strands(["M50 392 C64 382 82 380 92 384"], "bone", 0.3, 1.2),
             strands([f"M{x} {y} l2 -4" for x, y in ((56, 390), (64, 386), (72, 384), (80, 383), (88, 384))], "bone", 0.4, 1)]
    toggles = []
    for y in (360, 412, 464):
        toggles += [path(f"M214 {y - 3} C216 {y - 12} 228 {y - 12} 232 {y - 4}", fill="none", stroke=C["parch_dk"],
                         stroke_opacity=0.6, stroke_width=1.8),
                    g([rrect(200, y - 3, 22, 6, 3, fill="url(#toggle)")], transform=f"rotate(-10 211 {y})")]
    seam = strands(["M186 300 C190 360 186 420 190 480"], "abyss", 0.6, 3)
    crown = (f"M{-a * 1.1} {b * 0.1} C{-a * 1.26} {-b * 0.84} {-a * 0.5} {-b * 1.2} {a * 0.1} {-b * 1.16} "
             f"C{a * 0.92} {-b * 1.12} {a * 1.24} {-b * 0.62} {a * 1.08} {b * 0.1} "
             f"C{a * 0.9} {-b * 0.3} {-a * 0.9} {-b * 0.3} {-a * 1.08} {b * 0.1} Z")
    hair = (fringe(a, b, ["url(#phair)", mix("slate", "abyss", 0.5)], seed=4, n=12) +
            fringe(a, b, [C["moon_dk"]], seed=9, n=5, line=-0.5, width=12, span=0.9)[:2] +
            [strands([f"M{-a * 0.1} {-b * 1.08} Q{-a * 0.45} {-b * 0.85} {-a * 0.72} {-b * 0.42}",
                      f"M{-a * 0.02} {-b * 1.1} Q{-a * 0.2} {-b * 0.8} {-a * 0.32} {-b * 0.46}",
                      f"M{-a * 0.4} {-b * 1.02} Q{-a * 0.85} {-b * 0.75} {-a * 0.98} {-b * 0.2}"], "moon", 0.22, 1.6),
             strands([f"M{a * 0.2} {-b * 1.05} Q{a * 0.35} {-b * 0.8} {a * 0.3} {-b * 0.5}",
                      f"M{a * 0.5} {-b * 0.98} Q{a * 0.8} {-b * 0.7} {a * 0.78} {-b * 0.4}"], "abyss", 0.5, 2.2),
             dots(33, 9, (-a * 0.9, -b * 1.12, a * 0.2, -b * 0.8), (0.8, 1.6), "bone", 0.75)])
    head_defs, head = build(hd, [path(crown, fill="url(#phair)")], [path(cap_of_hair(a, b), fill="url(#phair)")] + hair)
    figure = [hood, hood_rim] + coat + patch + [seam] + toggles + [place(head, HX, HY)] + scarf("scarf", 180, 280, 150)
    defs = bd + cd + head_defs + [
        hair_grad("phair", a, b, -1, "moon_dk", mix("slate", "ink", 0.5), "abyss"),
        lin("scarf", 0, 0, 1, 0.4, [(0, mix("amber_dk", "moon_mid", 0.5)), (0.5, mix("amber_dk", "slate", 0.55)),
                                    (1, mix("ink", "abyss", 0.4))]),
        lin("toggle", 0, 0, 0, 1, [(0, mix("parch_dk", "moon_mid", 0.3)), (1, "ink")]),
    ]
    return portrait(defs, back, figure)


def ada():
    """Speaker 4: Sam's sister at seventeen, seen in an old mirror: pale and half transparent, her hair tied with a ribbon."""
    a, b = 51, 71
    hd = Head("l", GHOST, a=a, b=b, shadow=0.5, iris="slate", eye=1.12, eye_y=b * 0.03, nose=0.7, mouth=0.25,
              mouth_w=0.86, lips=1.0, jaw=0.94, chin=0.86, brow_tilt=0.4, brow_w=0.75, brow_col="moon_dk",
              rim_op=0.8, blush=0.14, gaze=-0.15)
    bd, back = backdrop((180, 180), "moon", 0.3)
    mirror = [el("ellipse", cx=HX, cy=232, rx=146, ry=206, fill="none", stroke="url(#lframe)", stroke_width=9),
              el("ellipse", cx=HX, cy=232, rx=138, ry=198, fill="none", stroke=C["moon"], stroke_opacity=0.2, stroke_width=1.5),
              soft(path("M70 120 L120 80 L300 320 L250 372 Z", fill=C["moon"], fill_opacity=0.06), "b8"),
              dots(41, 30, (40, 40, 320, 120), (1.2, 4), "moon_dk", 0.3)]
    gown_d = ("M30 480 C34 420 60 360 114 338 C136 328 146 314 150 296 H210 C214 314 224 328 246 338 "
              "C300 360 326 420 330 480 Z")
    gd, gown = bust("lgown", gown_d, mix("moon", "bone", 0.45), "moon_mid", "moon_dk", rim_d="M114 340 C70 360 44 410 36 470",
                    rim_op=0.7, shade_op=0.5)
    cardigan = [path(f"M{180 + s_ * 30} 300 C{180 + s_ * 40} 350 {180 + s_ * 34} 420 {180 + s_ * 24} 480 H{180 + s_ * 150} "
                     f"C{180 + s_ * 146} 420 {180 + s_ * 126} 360 {180 + s_ * 66} 336 C{180 + s_ * 52} 328 {180 + s_ * 40} 316 "
                     f"{180 + s_ * 30} 300 Z", fill=mix("moon_mid", "slate", 0.35 + 0.25 * (s_ > 0))) for s_ in (-1, 1)]
    cardigan.append(strands([f"M{180 + s_ * 30} 300 C{180 + s_ * 40} 350 {180 + s_ * 34} 420 {180 + s_ * 24} 480" for s_ in (-1, 1)],
                            "moon", 0.4, 2))
    cardigan += [circle(180 - 36 + 2 * (y - 360) / 60, y, 3.2, fill=C["bone"], fill_opacity=0.7) for y in (360, 404, 448)]
    neckline = [path("M150 296 C160 330 200 330 210 296", fill="none", stroke=C["bone"], stroke_opacity=0.6, stroke_width=2)]
    # long hair behind the head and shoulders, open round the neck
    long_hair = (f"M{-a * 1.1} {-b * 0.1} C{-a * 1.26} {-b * 0.86} {-a * 0.6} {-b * 1.16} 0 {-b * 1.14} "
                 f"C{a * 0.6} {-b * 1.16} {a * 1.26} {-b * 0.86} {a * 1.1} {-b * 0.1} C{a * 1.16} {b * 0.6} {a * 1.3} {b * 1.3} "
                 f"{a * 1.46} {b * 1.86} C{a * 1.2} {b * 1.98} {a * 0.9} {b * 1.8} {a * 0.76} {b * 1.4} "
                 f"C{a * 0.66} {b * 1.0} {a * 0.6} {b * 0.7} {a * 0.5} {b * 0.4} H{-a * 0.5} "
                 f"C{-a * 0.6} {b * 0.7} {-a * 0.66} {b * 1.0} {-a * 0.76} {b * 1.4} "
                 f"C{-a * 0.9} {b * 1.8} {-a * 1.2} {b * 1.98} {-a * 1.46} {b * 1.86} C{-a * 1.3} {b * 1.3} {-a * 1.16} {b * 0.6} "
                 f"{-a * 1.1} {-b * 0.1} Z")
    ends = [path(lock((s_ * a * r0, b * y0), (s_ * a * r1, b * y1), w, s_ * bend), fill=fill)
            for s_ in (-1, 1)
            for r0, y0, r1, y1, w, bend, fill in ((1.1, 0.5, 1.56, 1.96, 14, 8, "url(#lhair)"),
                                                  (0.95, 0.8, 1.2, 2.02, 12, -6, "url(#lhairb)"),
                                                  (0.82, 0.9, 0.9, 1.9, 10, 4, "url(#lhair)"))]
    # parted on the left: the hair sweeps from the parting over the temples and down past the cheeks
    px, py = -a * 0.32, -b * 1.1
    front = [path(f"M{f(px)} {f(py)} C{f(-a * 0.8)} {f(-b * 1.02)} {f(-a * 1.16)} {f(-b * 0.6)} {f(-a * 1.12)} {f(b * 0.1)} "
                  f"C{f(-a * 1.1)} {f(b * 0.5)} {f(-a * 1.0)} {f(b * 0.8)} {f(-a * 0.96)} {f(b * 1.0)} "
                  f"C{f(-a * 0.9)} {f(b * 0.6)} {f(-a * 0.92)} {f(b * 0.2)} {f(-a * 0.88)} {f(-b * 0.2)} "
                  f"C{f(-a * 0.8)} {f(-b * 0.56)} {f(-a * 0.56)} {f(-b * 0.8)} {f(px)} {f(-b * 0.86)} Z", fill="url(#lhair)"),
             path(f"M{f(px)} {f(py)} C{f(a * 0.4)} {f(-b * 1.16)} {f(a * 1.16)} {f(-b * 0.7)} {f(a * 1.12)} {f(b * 0.1)} "
                  f"C{f(a * 1.1)} {f(b * 0.5)} {f(a * 1.0)} {f(b * 0.8)} {f(a * 0.96)} {f(b * 1.0)} "
                  f"C{f(a * 0.9)} {f(b * 0.6)} {f(a * 0.94)} {f(b * 0.1)} {f(a * 0.86)} {f(-b * 0.28)} "
                  f"C{f(a * 0.7)} {f(-b * 0.62)} {f(a * 0.2)} {f(-b * 0.66)} {f(-a * 0.2)} {f(-b * 0.76)} "
                  f"C{f(-a * 0.26)} {f(-b * 0.8)} {f(-a * 0.3)} {f(-b * 0.84)} {f(px)} {f(-b * 0.86)} Z", fill="url(#lhair)"),
             strands([f"M{f(px)} {f(py + 4)} C{f(-a * 0.75)} {f(-b * 0.95)} {f(-a * 1.05)} {f(-b * 0.5)} {f(-a * 1.04)} {f(b * 0.3)}",
                      f"M{f(px + 4)} {f(py + 10)} C{f(-a * 0.6)} {f(-b * 0.9)} {f(-a * 0.9)} {f(-b * 0.5)} {f(-a * 0.96)} {f(b * 0.1)}",
                      f"M{f(-a * 1.15)} {f(b * 0.2)} Q{f(-a * 1.28)} {f(b * 0.9)} {f(-a * 1.4)} {f(b * 1.7)}"], "moon", 0.4, 1.4),
             strands([f"M{f(px + 6)} {f(py + 2)} C{f(a * 0.4)} {f(-b * 1.0)} {f(a * 1.0)} {f(-b * 0.6)} {f(a * 1.02)} {f(b * 0.2)}",
                      f"M{f(px + 10)} {f(py + 12)} C{f(a * 0.3)} {f(-b * 0.86)} {f(a * 0.84)} {f(-b * 0.5)} {f(a * 0.92)} {f(-b * 0.1)}",
                      f"M{f(a * 1.12)} {f(b * 0.3)} Q{f(a * 1.24)} {f(b * 1.0)} {f(a * 1.38)} {f(b * 1.7)}"], "abyss", 0.3, 1.4),
             strands([f"M{f(-a * 0.86)} {f(-b * 0.2)} Q{f(-a * 0.98)} {f(b * 0.2)} {f(-a * 0.84)} {f(b * 0.56)}"], "moon_dk", 0.8, 1.3)]
    bow_x, bow_y = a * 0.92, -b * 0.58
    ribbon = [path(f"M{f(bow_x)} {f(bow_y)} l16 -14 l4 22 Z M{f(bow_x)} {f(bow_y)} l-8 -18 l-10 12 Z",
                   fill=mix("rose_lt", "moon", 0.4), stroke=C["rose"], stroke_opacity=0.4, stroke_width=1),
              path(f"M{f(bow_x)} {f(bow_y)} q10 20 4 46 l6 2 q6 -26 -6 -48 Z M{f(bow_x)} {f(bow_y)} q-2 24 -12 40 l6 3 "
                   f"q8 -18 10 -43 Z", fill=mix("rose_lt", "moon", 0.5), fill_opacity=0.85),
              circle(bow_x, bow_y, 3.8, fill=mix("rose", "moon_mid", 0.35))]
    head_defs, head = build(hd, [path(long_hair, fill="url(#lhairb)")] + ends, front + ribbon, neck=0.35, neck_w=0.84,
                            hair_shadow=-0.8, ears=False)
    ghost = g(gown + cardigan + neckline + [place(head, HX, HY + 22)], opacity=0.8)
    aura = soft(path(gown_d, fill=C["moon"], fill_opacity=0.22), "b14")
    halo = soft(el("ellipse", cx=HX, cy=HY + 20, rx=92, ry=110, fill=C["moon"], fill_opacity=0.16), "b14")
    sheen = soft(path("M96 60 L128 40 L300 300 L270 326 Z", fill=C["moon"], fill_opacity=0.07), "b8")
    motes = [circle(x, y, r, fill=C["moon"], fill_opacity=o) for x, y, r, o in
             ((72, 150, 2, 0.5), (290, 120, 1.5, 0.4), (262, 260, 2.2, 0.35), (96, 300, 1.6, 0.45), (310, 340, 1.3, 0.5),
              (50, 230, 1.2, 0.4), (240, 70, 1.4, 0.3))]
    defs = bd + gd + head_defs + [
        hair_grad("lhair", a, b, -1, "moon_mid", "moon_dk", mix("slate", "abyss", 0.3)),
        hair_grad("lhairb", a, b * 2, -1, "moon_dk", mix("slate", "moon_dk", 0.4), mix("slate", "abyss", 0.5)),
        lin("lframe", 0, 0, 1, 1, [(0, mix("brass_lt", "moon", 0.5)), (0.5, mix("brass", "moon_dk", 0.5)), (1, "abyss")]),
    ]
    return portrait(defs, back + mirror, [aura, halo, ghost], [sheen] + motes)


def receiver(a, b):
    """An old telephone handset held to the left ear, in head coordinates: earpiece at the ear, the handle
    bowing out round the cheek to the mouthpiece before the chin, and its coiled cord."""
    ex, ey, mx, my = -a * 1.0, b * 0.02, -a * 0.42, b * 0.98
    handle = f"M{f(ex - 2)} {f(ey + 10)} C{f(ex - a * 0.32)} {f(b * 0.5)} {f(mx - a * 0.42)} {f(my - b * 0.02)} {f(mx - 6)} {f(my)}"
    coil = f"M{f(mx - 8)} {f(my + 12)} " + " ".join("q-10 3 -3 9 t-2 9" for _ in range(9))
    lobe = {"fill": "url(#vset)", "stroke": C["amber"], "stroke_opacity": 0.5, "stroke_width": 1.5}
    return [path(handle, fill="none", stroke=C["amber"], stroke_opacity=0.5, stroke_width=19, stroke_linecap="round"),
            path(handle, fill="none", stroke="url(#vset)", stroke_width=16, stroke_linecap="round"),
            el("ellipse", cx=ex, cy=ey, rx=14, ry=21, transform=f"rotate(14 {f(ex)} {f(ey)})", **lobe),
            el("ellipse", cx=mx, cy=my, rx=18, ry=13, transform=f"rotate(-24 {f(mx)} {f(my)})", **lobe),
            path(f"M{f(ex - 4)} {f(ey + 16)} C{f(ex - a * 0.3)} {f(b * 0.5)} {f(mx - a * 0.36)} {f(my - b * 0.06)} {f(mx - 8)} {f(my - 8)}",
                 fill="none", stroke=C["amber_hi"], stroke_opacity=0.35, stroke_width=2, stroke_linecap="round"),
            path(coil, fill="none", stroke=C["amber"], stroke_opacity=0.25, stroke_width=1.6)]


def voice():
    """Speaker 9: the voice on the dead telephone, a presence glimpsed as a rippling reflection, the receiver at its ear
    faintly alight."""
    a, b = 56, 76
    bd, back = backdrop((180, 60), "moon_mid", 0.3)
    shoulders = ("M-10 480 C-4 400 30 340 98 318 C124 308 138 292 144 270 H216 C222 292 236 308 262 318 "
                 "C330 340 364 400 370 480 Z")
    head_d = outline(a * 1.08, b * 1.08, 0.96, 0.95)
    figure = [soft(path(shoulders, fill="url(#vbody)"), "b4"),
              place([soft(path(head_d, fill="url(#vbody)"), "b4"),
                     soft(el("ellipse", cx=-8, cy=-6, rx=a * 0.7, ry=b * 0.8, fill=C["moon_mid"], fill_opacity=0.3), "b14"),
                     soft(el("ellipse", cx=-a * 0.4, cy=-4, rx=10, ry=6, fill=C["abyss"], fill_opacity=0.3), "b4"),
                     soft(el("ellipse", cx=a * 0.4, cy=-4, rx=10, ry=6, fill=C["abyss"], fill_opacity=0.3), "b4")],
                    HX, HY)]
    edge = [soft(path(shoulders, fill="none", stroke=C["moon"], stroke_opacity=0.3, stroke_width=3), "b4"),
            place([soft(path(head_d, fill="none", stroke=C["moon"], stroke_opacity=0.45, stroke_width=3), "b2")], HX, HY)]
    slices = []
    for i in range(16):
        y0 = 60 + i * 26
        slices.append(f'<clipPath id="vs{i}"><rect x="0" y="{y0}" width="360" height="26"/></clipPath>')
    bands = [g([g(figure + edge, transform=f"translate({f((-1) ** i * (1 + (i % 4) * 1.2))} 0)")], clip_path=f"url(#vs{i})",
               opacity=0.8 + 0.2 * (i % 2)) for i in range(16)]
    ripples = [path(f"M{60 + (i * 37) % 60} {y} q60 -3 120 0 t{100 - (i * 23) % 50} 0", fill="none", stroke=C["moon"],
                    stroke_opacity=0.06 + 0.04 * (i % 3), stroke_width=1.2) for i, y in enumerate(range(112, 470, 52))]
    # the handset is not part of the reflection: it is here, and it glows faintly
    line_glow = [el("ellipse", cx=HX - a * 0.9, cy=HY + b * 0.4, rx=70, ry=100, fill="url(#vline)"),
                 g([place(receiver(a, b), HX, HY)], opacity=0.6)]
    motes = [circle(x, y, r, fill=C["moon"], fill_opacity=o) for x, y, r, o in
             ((90, 120, 1.6, 0.5), (276, 150, 1.3, 0.4), (250, 300, 2, 0.3), (110, 330, 1.4, 0.4), (300, 90, 1.2, 0.35))]
    defs = bd + slices + [lin("vbody", 0, 0, 0.3, 1, [(0, "moon_dk", 0.9), (0.5, mix("slate", "abyss", 0.3), 0.85),
                                                      (1, "abyss", 0.6)]),
                          rad("vline", 0.5, 0.5, 0.5, [(0, "amber", 0.22), (0.5, "amber", 0.07), (1, "amber", 0)]),
                          lin("vset", 1, 0, 0, 1, [(0, mix("brass_dk", "amber_dk", 0.3)), (0.5, mix("ink", "abyss", 0.3)),
                                                   (1, "abyss")])]
    glow_behind = soft(el("ellipse", cx=HX, cy=HY + 40, rx=120, ry=170, fill=C["moon_mid"], fill_opacity=0.2), "b14")
    return portrait(defs, back, [glow_behind] + bands + ripples, line_glow + motes)


SPRITES = {"avatar/avatar_0": sam, "avatar/avatar_4": ada, "avatar/avatar_9": voice}
