"""Dialogue portraits of the ward's staff: Dr. Marren (2), Nurse Voss (3), Tomas (4), Director Hallam (6)
and the Chaplain (7)."""

from paint import mix
from portrait_kit import (HX, HY, MOONLIT, WARM, Head, backdrop, build, bust, cap_of_hair, ell, fringe, hair_grad,
                          place, portrait, soft, strands)
from svgkit import BRASS, C, circle, el, f, g, glow, lin, path, rad, rrect


def lapels(lx, lit, dark, top=278, deep=420):
    """The two lapels of a coat meeting low on the chest, the lit one brighter."""
    out = []
    for side in (-1, 1):
        d = (f"M{180 + side * 34} {top} C{180 + side * 40} {top + 60} {180 + side * 30} {deep - 60} {180 + side * 6} {deep} "
             f"L{180 + side * 60} {deep - 40} C{180 + side * 70} {top + 80} {180 + side * 74} {top + 40} {180 + side * 66} {top + 18} Z")
        out.append(path(d, fill=lit if side == lx else dark))
        out.append(path(f"M{180 + side * 34} {top} C{180 + side * 40} {top + 60} {180 + side * 30} {deep - 60} {180 + side * 6} {deep}",
                        fill="none", stroke=C["abyss"], stroke_opacity=0.5, stroke_width=2))
    return out


def spectacles(hd, glint):
    a, b = hd.a, hd.b
    r = a * 0.25
    y = hd.eye_y - b * 0.02
    frame = {"stroke": C["brass_dk"], "stroke_width": 2.2}
    out = []
    for side in (-1, 1):
        cx = side * a * 0.41
        out.append(circle(cx, y, r, fill=C["moon"], fill_opacity=0.08, **frame))
        out.append(circle(cx, y, r - 1.5, fill="none", stroke=C["brass_lt"], stroke_opacity=0.5, stroke_width=0.8))
        out.append(path(f"M{f(side * (a * 0.41 + r))} {f(y - 2)} L{f(side * a * 0.98)} {f(y - 4)}", fill="none", **frame))
    out.append(path(f"M{f(-a * 0.41 + r)} {f(y - 1)} Q0 {f(y - 8)} {f(a * 0.41 - r)} {f(y - 1)}", fill="none", **frame))
    gx = hd.lx * a * 0.41
    out.append(path(f"M{f(gx - r * 0.6)} {f(y - r * 0.45)} A{f(r * 0.75)} {f(r * 0.75)} 0 0 1 {f(gx + r * 0.1)} {f(y - r * 0.75)}",
                    fill="none", stroke=C.get(glint, glint), stroke_opacity=0.8, stroke_width=2, stroke_linecap="round"))
    out.append(circle(gx + r * 0.45, y + r * 0.4, 1.4, fill=C["amber_hi"], fill_opacity=0.7))
    return out


def marren():
    """Speaker 2: the ward doctor, tired, round spectacles, lit by his desk lamp from the right."""
    a, b = 56, 76
    hd = Head("m", WARM, a=a, b=b, lx=1, rim="amber", rim_op=0.5, shadow=0.8, iris="sepia", droop=0.35, bags=0.9,
              brow_tilt=0.5, mouth=-0.3, age=0.55, stubble=0.35, jaw=1.06, chin=1.1, nose=1.2)
    bd, back = backdrop((300, 200), "amber", 0.22)
    coat_d = ("M-10 480 C-4 400 30 340 98 318 C124 308 138 292 144 270 H216 C222 292 236 308 262 318 "
              "C330 340 364 400 370 480 Z")
    cd, coat = bust("coat", coat_d, mix("bone", "amber", 0.2), mix("parch_dk", "moon_dk", 0.3), mix("sepia", "abyss", 0.55),
                    lx=1, rim_d="M262 320 C318 340 348 392 356 470", rim_col="amber", rim_op=0.55)
    shirt = path("M146 272 L180 340 L214 272 C206 300 154 300 146 272 Z", fill=mix("bone", "moon_mid", 0.3))
    tie = [path("M172 300 L188 300 L192 312 L184 420 L176 420 L168 312 Z", fill=mix("ward", "rose_dk", 0.35)),
           path("M172 300 L188 300 L186 312 H174 Z", fill=mix("rose_dk", "ink", 0.3))]
    collar = [path("M146 270 L174 304 L160 312 L138 282 Z", fill=mix("bone", "parch", 0.4)),
              path("M214 270 L186 304 L200 312 L222 282 Z", fill=mix("parch_dk", "sepia", 0.2))]
    steth = [path("M120 300 C118 360 150 390 150 430", fill="none", stroke=C["iron_dk"], stroke_width=5, stroke_linecap="round"),
             path("M240 300 C244 350 232 380 236 418", fill="none", stroke=C["iron_dk"], stroke_width=5, stroke_linecap="round"),
             path("M240 300 C244 350 232 380 236 418", fill="none", stroke=C["iron_lt"], stroke_opacity=0.5, stroke_width=1.5),
             circle(236, 428, 12, fill="url(#brassm)", stroke=C["brass_dk"], stroke_width=1.5),
             circle(236, 428, 6, fill=C["iron"], stroke=C["brass_dk"], stroke_width=1)]
    pocket = [path("M96 396 L150 392 L152 448 L100 452 Z", fill=C["abyss"], fill_opacity=0.18),
              path("M96 396 L150 392", stroke=C["abyss"], stroke_opacity=0.5, stroke_width=2),
              rrect(108, 372, 6, 28, 2, fill=C["ink"]), rrect(120, 378, 6, 22, 2, fill=mix("rose_dk", "ink", 0.4)),
              rrect(109, 376, 2, 14, 1, fill="url(#brassm)"), rrect(121, 382, 2, 12, 1, fill="url(#brassm)")]
    crown = (f"M{-a * 1.12} {b * 0.05} C{-a * 1.3} {-b * 0.8} {-a * 0.6} {-b * 1.26} {a * 0.1} {-b * 1.2} "
             f"C{a * 1.0} {-b * 1.16} {a * 1.3} {-b * 0.6} {a * 1.1} {b * 0.05} C{a * 0.9} {-b * 0.3} {-a * 0.9} {-b * 0.3} "
             f"{-a * 1.12} {b * 0.05} Z")
    hair = ([path(cap_of_hair(a, b, line=-0.55, lift=1.04), fill="url(#mhair)")] +
            fringe(a, b, ["url(#mhair)", mix("sepia", "ink", 0.5)], seed=21, n=9, line=-0.55, drop=0.3,
                   whorl=(-0.4, -1.05), width=30, span=1.0) +
            fringe(a, b, [mix("sepia", "iron_lt", 0.25), mix("sepia", "ink", 0.2)], seed=5, n=6, line=-0.62, drop=0.2,
                   whorl=(-0.2, -1.1), width=16, span=0.8, jitter=0.1) +
            [strands([f"M{a * 0.9} {-b * 0.3} Q{a * 1.0} {-b * 0.7} {a * 0.6} {-b * 1.0}",
                      f"M{a * 0.7} {-b * 0.5} Q{a * 0.8} {-b * 0.9} {a * 0.3} {-b * 1.1}",
                      f"M{-a * 0.95} {-b * 0.2} Q{-a * 1.0} {-b * 0.5} {-a * 0.8} {-b * 0.7}"], "iron_lt", 0.5, 1.6),
             strands([f"M{a * 0.2} {-b * 1.12} Q{a * 0.7} {-b * 0.9} {a * 0.85} {-b * 0.5}"], "amber", 0.2, 1.4)])
    head_defs, head = build(hd, [path(crown, fill="url(#mhair)")], hair + spectacles(hd, "amber_hi"), hair_shadow=-0.5,
                            neck_w=1.2)
    figure = coat + [shirt] + tie + collar + lapels(1, mix("bone", "amber", 0.15), mix("parch_dk", "sepia", 0.5)) + steth + pocket
    figure.append(place(head, HX, HY + 6))
    defs = bd + cd + head_defs + [hair_grad("mhair", a, b, 1, mix("sepia", "iron_lt", 0.35), mix("sepia", "ink", 0.3),
                                            mix("ink", "abyss", 0.5)), lin("brassm", 0, 0, 1, 1, BRASS)]
    return portrait(defs, back, figure)


def lantern(x, y, s=1.0):
    """A small brass ward lantern with a lit wick; its glow goes in the backdrop."""
    return g([
        circle(0, 0, 120, fill="url(#lanternglow)"),
        path("M-6 -58 A10 10 0 0 1 6 -58", fill="none", stroke=C["brass_dk"], stroke_width=3),
        path("M-16 -46 H16 L12 -38 H-12 Z", fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
        rrect(-14, -38, 28, 52, 4, fill="url(#lanternglass)", stroke=C["brass_dk"], stroke_width=1.5),
        path("M-14 -12 H14 M0 -38 V14", stroke=C["brass_dk"], stroke_width=1.5),
        path("M0 -26 C5 -18 5 -12 0 -6 C-5 -12 -5 -18 0 -26 Z", fill=C["amber_hi"], filter="url(#flameglow)"),
        path("M-18 14 H18 L14 24 H-14 Z", fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
        path("M-12 -36 V10", stroke=C["bone"], stroke_opacity=0.45, stroke_width=2),
    ], transform=f"translate({f(x)} {f(y)}) scale({f(s)})")


def voss():
    """Speaker 3: the ward nurse, stern, starched cap, her lantern held low at the left."""
    a, b = 54, 76
    hd = Head("v", WARM, a=a, b=b, lx=-1, low=True, rim="amber", rim_op=0.6, shadow=0.8, iris="slate",
              brow_tilt=-0.6, brow_w=0.8, mouth=-0.45, mouth_w=0.85, lips=0.6, jaw=0.9, chin=0.82, gaunt=0.4, nose=1.1)
    bd, back = backdrop((80, 420), "amber", 0.4)
    dress_d = ("M-10 480 C-4 404 34 346 100 326 C126 316 140 300 146 276 H214 C220 300 234 316 260 326 "
               "C326 346 364 404 370 480 Z")
    dd, dress = bust("dress", dress_d, mix("patina", "amber_dk", 0.2), "slate", "abyss", lx=-1,
                     rim_d="M100 328 C46 346 16 396 6 470", rim_col="amber", rim_op=0.55)
    collar = [path("M140 274 C146 300 170 312 180 312 C190 312 214 300 220 274 L232 286 C224 316 200 330 180 330 "
                   "C160 330 136 316 128 286 Z", fill="url(#starch)"),
              path("M180 312 V330", stroke=C["sepia"], stroke_opacity=0.5, stroke_width=1.2)]
    apron = [path("M112 336 L132 480 H150 L128 332 Z", fill="url(#starch)", fill_opacity=0.85),
             path("M248 336 L228 480 H210 L232 332 Z", fill=mix("parch_dk", "sepia", 0.3), fill_opacity=0.85),
             path("M150 420 H210 V480 H150 Z", fill="url(#starch)", fill_opacity=0.8),
             circle(180, 360, 5, fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1)]
    veil = path(f"M0 {-b * 1.18} C{a * 0.9} {-b * 1.18} {a * 1.3} {-b * 0.6} {a * 1.32} {-b * 0.1} "
                f"C{a * 1.36} {b * 0.5} {a * 1.5} {b * 1.1} {a * 1.7} {b * 1.7} H{-a * 1.7} "
                f"C{-a * 1.5} {b * 1.1} {-a * 1.36} {b * 0.5} {-a * 1.32} {-b * 0.1} C{-a * 1.3} {-b * 0.6} {-a * 0.9} {-b * 1.18} "
                f"0 {-b * 1.18} Z", fill="url(#veil)")
    folds = strands([f"M{s_ * a * 1.2} {-b * 0.2} C{s_ * a * 1.24} {b * 0.4} {s_ * a * 1.34} {b * 1.0} {s_ * a * 1.5} {b * 1.6}"
                     for s_ in (-1, 1)] +
                    [f"M{s_ * a * 1.08} {b * 0.2} C{s_ * a * 1.12} {b * 0.7} {s_ * a * 1.2} {b * 1.1} {s_ * a * 1.3} {b * 1.6}"
                     for s_ in (-1, 1)], "sepia", 0.35, 2.5)
    parted = [path(cap_of_hair(a, b, line=-0.42, lift=0.98, width=1.03), fill="url(#vhair)"),
              strands([f"M0 {-b * 0.42} Q{-a * 0.6} {-b * 0.46} {-a * 0.98} {-b * 0.1}"], "amber", 0.3, 1.4),
              strands([f"M0 {-b * 0.42} Q{a * 0.6} {-b * 0.46} {a * 0.98} {-b * 0.1}"], "abyss", 0.5, 1.4)]
    band_d = (f"M{-a * 1.08} {-b * 0.3} C{-a * 1.1} {-b * 0.8} {-a * 0.6} {-b * 1.02} 0 {-b * 1.02} "
              f"C{a * 0.6} {-b * 1.02} {a * 1.1} {-b * 0.8} {a * 1.08} {-b * 0.3} L{a * 0.96} {-b * 0.26} "
              f"C{a * 0.96} {-b * 0.62} {a * 0.5} {-b * 0.76} 0 {-b * 0.76} C{-a * 0.5} {-b * 0.76} {-a * 0.96} {-b * 0.62} "
              f"{-a * 0.96} {-b * 0.26} Z")
    cap = [soft(path(f"M{-a * 0.96} {-b * 0.26} C{-a * 0.96} {-b * 0.62} {-a * 0.5} {-b * 0.72} 0 {-b * 0.72} "
                     f"C{a * 0.5} {-b * 0.72} {a * 0.96} {-b * 0.62} {a * 0.96} {-b * 0.26}", fill="none", stroke=C["abyss"],
                     stroke_opacity=0.5, stroke_width=6), "b2"),
           path(band_d, fill="url(#starch)", stroke=C["sepia"], stroke_opacity=0.5, stroke_width=1),
           path(f"M{-a * 1.02} {-b * 0.36} C{-a * 1.0} {-b * 0.74} {-a * 0.55} {-b * 0.9} 0 {-b * 0.9} "
                f"C{a * 0.55} {-b * 0.9} {a * 1.0} {-b * 0.74} {a * 1.02} {-b * 0.36}", fill="none", stroke=C["sepia"],
                stroke_opacity=0.4, stroke_width=1.2),
           path(f"M{-a * 0.96} {-b * 0.26} C{-a * 0.96} {-b * 0.62} {-a * 0.5} {-b * 0.76} 0 {-b * 0.76}", fill="none",
                stroke=C["amber_hi"], stroke_opacity=0.45, stroke_width=1.5)]
    head_defs, head = build(hd, [], parted + cap, hair_shadow=-0.36, neck_w=1.1)
    inner = soft(path(f"M{-a * 1.1} {-b * 0.4} C{-a * 1.16} {b * 0.4} {-a * 0.9} {b * 1.2} {-a * 0.6} {b * 1.5} H{a * 0.6} "
                      f"C{a * 0.9} {b * 1.2} {a * 1.16} {b * 0.4} {a * 1.1} {-b * 0.4} Z", fill=C["abyss"], fill_opacity=0.6), "b8")
    figure = dress + [place([veil, folds, inner], HX, HY + 8)] + collar + apron + [place(head, HX, HY + 8)]
    defs = bd + dd + head_defs + [
        hair_grad("vhair", a, b, -1, mix("sepia", "amber_dk", 0.3), mix("ink", "sepia", 0.3), "abyss"),
        lin("veil", 0, 0.8, 0.9, 0.1, [(0, mix("parch", "amber", 0.3)), (0.3, mix("parch_dk", "sepia", 0.4)),
                                        (0.7, mix("sepia", "abyss", 0.55)), (1, "abyss")]),
        lin("starch", 0, 0.3, 1, 0.7, [(0, mix("bone", "amber_hi", 0.3)), (0.5, "parch"), (1, mix("parch_dk", "sepia", 0.4))]),
        lin("brassv", 0, 0, 1, 1, BRASS),
        rad("lanternglow", 0.5, 0.5, 0.5, [(0, "amber", 0.45), (0.4, "amber", 0.15), (1, "amber", 0)]),
        lin("lanternglass", 0, 0, 0, 1, [(0, "amber_hi", 0.9), (0.6, "amber", 0.75), (1, "amber_dk", 0.8)]),
        glow("flameglow", 3),
    ]
    return portrait(defs, back, figure, [lantern(64, 420)])


def keys(x, y):
    """A ring of old keys hanging from a hook."""
    out = [circle(0, 0, 16, fill="none", stroke=C["iron_dk"], stroke_width=4),
           circle(0, 0, 16, fill="none", stroke=C["iron_lt"], stroke_opacity=0.6, stroke_width=1.2,
                  stroke_dasharray="12 40")]
    for ang, ln, col in ((-30, 54, "url(#brassk)"), (-5, 62, "url(#ironk)"), (18, 50, "url(#brassk)"), (38, 44, "url(#ironk)")):
        key = g([circle(0, 24, 7, fill="none", stroke=col, stroke_width=4),
                 rrect(-2.2, 30, 4.4, ln - 10, 2, fill=col),
                 path(f"M2 {ln + 8} h8 v-5 h-4 v-4 h4 v-5 h-8 Z", fill=col),
                 path(f"M-1 32 V{ln + 6}", stroke="#FFFFFF", stroke_opacity=0.3, stroke_width=1)],
                transform=f"rotate({ang})")
        out.append(key)
    return g(out, transform=f"translate({f(x)} {f(y)})", filter="url(#keysh)")


def tomas():
    """Speaker 4: the old caretaker, flat cap, grey stubble, his ring of keys; lantern light from the right."""
    a, b = 56, 74
    hd = Head("t", WARM, a=a, b=b, lx=1, rim="amber", rim_op=0.55, shadow=0.8, iris="sepia", droop=0.2, bags=0.6,
              brow_tilt=0.2, brow_w=1.4, brow_col="iron_lt", mouth=0.15, age=1.6, stubble=0.55, jaw=1.1, chin=1.1, nose=1.4,
              blush=0.25)
    bd, back = backdrop((310, 330), "amber", 0.3)
    coat_d = ("M-16 480 C-10 396 26 338 96 318 C124 308 136 294 142 272 H218 C224 294 236 308 264 318 "
              "C334 338 370 396 376 480 Z")
    cd, coat = bust("tcoat", coat_d, mix("sepia", "amber_dk", 0.3), mix("sepia", "ink", 0.45), mix("ink", "abyss", 0.5),
                    lx=1, rim_d="M264 320 C322 340 352 392 362 470", rim_col="amber", rim_op=0.5,
                    extra=[strands([f"M{x} 320 C{x + 6} 380 {x - 6} 430 {x} 480" for x in range(30, 340, 14)], "ink", 0.15, 2)])
    scarf = [path("M136 268 C150 300 210 300 224 268 L236 290 C220 324 140 324 124 290 Z", fill="url(#scarf)"),
             path("M196 306 C200 350 192 390 200 440 L226 436 C218 388 224 348 214 302 Z", fill="url(#scarf)"),
             strands(["M130 292 C150 312 210 312 230 292", "M200 330 L216 328 M198 360 L218 358 M198 392 L220 390"],
                     "ink", 0.35, 2)]
    buttons = [circle(150, 400, 5, fill=C["brass_dk"]), circle(150, 450, 5, fill=C["brass_dk"])]
    mous = [path(f"M{-a * 0.42} {b * 0.6} C{-a * 0.36} {b * 0.42} {-a * 0.1} {b * 0.4} 0 {b * 0.44} "
                 f"C{a * 0.1} {b * 0.4} {a * 0.36} {b * 0.42} {a * 0.42} {b * 0.6} C{a * 0.3} {b * 0.5} {a * 0.1} {b * 0.52} 0 {b * 0.5} "
                 f"C{-a * 0.1} {b * 0.52} {-a * 0.3} {b * 0.5} {-a * 0.42} {b * 0.6} Z", fill="url(#tmous)"),
            strands([f"M{x * a} {b * 0.43} q{x * a * 0.3} {b * 0.05} {x * a * 0.5} {b * 0.12}" for x in (-0.3, -0.15, 0.15, 0.3)],
                    "ink", 0.3, 1.2)]
    tufts = [path(f"M{s * a * 0.9} {-b * 0.4} C{s * a * 1.18} {-b * 0.2} {s * a * 1.16} {b * 0.1} {s * a * 1.02} {b * 0.22} "
                  f"C{s * a * 1.0} {0} {s * a * 0.96} {-b * 0.2} {s * a * 0.9} {-b * 0.4} Z", fill=mix("iron_lt", "parch", 0.2))
             for s in (-1, 1)]
    cap = [path(f"M{-a * 1.1} {-b * 0.42} C{-a * 1.24} {-b * 1.1} {a * 1.0} {-b * 1.26} {a * 1.16} {-b * 0.44} Z",
                fill="url(#tweed)"),
           strands([f"M{-a * 0.6} {-b * 0.5} C{-a * 0.5} {-b * 0.9} {a * 0.2} {-b * 1.1} {a * 0.7} {-b * 0.8}"], "ink", 0.4, 2),
           path(f"M{-a * 1.16} {-b * 0.4} C{-a * 0.6} {-b * 0.56} {a * 0.6} {-b * 0.58} {a * 1.2} {-b * 0.42} "
                f"C{a * 0.8} {-b * 0.24} {-a * 0.8} {-b * 0.22} {-a * 1.16} {-b * 0.4} Z", fill=mix("sepia", "ink", 0.35)),
           path(f"M{-a * 1.16} {-b * 0.4} C{-a * 0.6} {-b * 0.56} {a * 0.6} {-b * 0.58} {a * 1.2} {-b * 0.42}",
                fill="none", stroke=C["amber"], stroke_opacity=0.35, stroke_width=2),
           g([soft(ell(0, -b * 0.12, a * 1.0, b * 0.16, "ink", 0.7), "b4")], clip_path="url(#tface)")]
    head_defs, head = build(hd, tufts, mous + cap, hair_shadow=None, neck_w=1.25)
    figure = coat + scarf + buttons + [place(head, HX, HY + 4)]
    defs = bd + cd + head_defs + [
        lin("tmous", 0, 0, 1, 1, [(0, mix("iron_lt", "bone", 0.4)), (0.6, "iron_lt"), (1, "iron")]),
        lin("tweed", 0, 0, 1, 1, [(0, mix("sepia", "amber", 0.25)), (0.5, "sepia"), (1, mix("ink", "sepia", 0.3))]),
        lin("scarf", 0, 0, 1, 1, [(0, mix("rose", "amber_dk", 0.3)), (0.6, "rose_dk"), (1, mix("rose_dk", "ink", 0.6))]),
        lin("brassk", 0, 0, 1, 1, BRASS), lin("ironk", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
        f'<filter id="keysh" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur in="SourceAlpha" stdDeviation="2"/>'
        f'<feOffset dx="2" dy="4" result="o"/><feFlood flood-color="#000000" flood-opacity="0.6"/>'
        f'<feComposite in2="o" operator="in" result="s"/><feMerge><feMergeNode in="s"/><feMergeNode in="SourceGraphic"/></feMerge></filter>',
    ]
    return portrait(defs, back, figure, [keys(282, 372)])


def hallam():
    """Speaker 6: the director, severe, high collar, hair combed back; cold moonlight from the right."""
    a, b = 54, 80
    hd = Head("h", MOONLIT, a=a, b=b, lx=1, rim="moon", rim_op=0.7, shadow=0.95, iris="iron_dk", brow_tilt=-0.8,
              brow_w=1.1, brow_col="iron", mouth=-0.6, mouth_w=0.9, lips=0.5, jaw=0.9, chin=0.8, gaunt=0.8, age=0.6,
              nose=1.5)
    bd, back = backdrop((300, 90), "moon", 0.24)
    coat_d = ("M-10 480 C-4 400 30 340 98 316 C124 306 138 286 142 262 H218 C222 286 236 306 262 316 "
              "C330 340 364 400 370 480 Z")
    cd, coat = bust("hcoat", coat_d, mix("slate", "moon_dk", 0.3), mix("ward", "abyss", 0.3), "abyss", lx=1,
                    rim_d="M262 318 C320 338 350 390 358 470", rim_op=0.6)
    collar = [path("M138 250 L146 292 L176 300 L168 258 Z", fill=mix("bone", "moon_mid", 0.45)),
              path("M222 250 L214 292 L184 300 L192 258 Z", fill="url(#hcollar)"),
              path("M176 300 L150 318 L160 288 Z M184 300 L210 318 L200 288 Z", fill=mix("bone", "moon", 0.3)),
              path("M166 300 C170 290 190 290 194 300 C196 318 188 330 180 332 C172 330 164 318 166 300 Z", fill=C["abyss"]),
              path("M174 332 L170 400 L180 410 L190 400 L186 332 Z", fill=C["abyss"]),
              circle(180, 352, 3.5, fill=C["moon"]), path("M176 300 C180 296 186 298 188 304", fill="none",
                                                          stroke=C["moon_dk"], stroke_width=1.5)]
    chain = path("M228 400 C250 420 270 418 286 404", fill="none", stroke="url(#hbrass)", stroke_width=2.5,
                 stroke_dasharray="3 2")
    sideburns = [path(f"M{s * a * 0.96} {-b * 0.3} C{s * a * 1.02} {b * 0.0} {s * a * 0.98} {b * 0.22} {s * a * 0.86} {b * 0.32} "
                      f"L{s * a * 0.8} {b * 0.1} C{s * a * 0.82} {-b * 0.05} {s * a * 0.84} {-b * 0.2} {s * a * 0.86} {-b * 0.3} Z",
                      fill=mix("iron_lt", "moon_dk", 0.3), fill_opacity=0.9) for s in (-1, 1)]
    back_hair = path(f"M{-a * 1.06} {b * 0.05} C{-a * 1.2} {-b * 0.8} {-a * 0.5} {-b * 1.12} 0 {-b * 1.1} "
                     f"C{a * 0.5} {-b * 1.12} {a * 1.2} {-b * 0.8} {a * 1.06} {b * 0.05} C{a * 0.9} {-b * 0.3} "
                     f"{-a * 0.9} {-b * 0.3} {-a * 1.06} {b * 0.05} Z", fill="url(#hhair)")
    hairline = [(-1.02, -0.1), (-0.9, -0.5), (-0.62, -0.74), (-0.3, -0.7), (0, -0.64), (0.3, -0.7), (0.62, -0.74),
                (0.9, -0.5), (1.02, -0.1)]
    top = (f"M{-a * 1.02} {-b * 0.1} C{-a * 1.1} {-b * 0.9} {-a * 0.45} {-b * 1.16} {a * 0.05} {-b * 1.13} "
           f"C{a * 0.9} {-b * 1.1} {a * 1.1} {-b * 0.6} {a * 1.02} {-b * 0.1} ")
    top += " ".join(f"L{f(x * a)} {f(y * b)}" for x, y in reversed(hairline[:-1])) + " Z"
    combs = [f"M{f(x * a)} {f(y * b)} C{f(x * a * 1.05)} {f((y - 0.25) * b)} {f(x * a * (1 + 0.3 * abs(x)))} "
             f"{f((y - 0.4 + 0.25 * abs(x)) * b)} {f(x * a * (1.02 + 0.1 * abs(x)))} {f((y - 0.42 + 0.38 * abs(x)) * b)}"
             for x, y in hairline[1:-1]]
    combed = [path(top, fill="url(#hhair)"),
              soft(ell(a * 0.35, -b * 0.92, a * 0.55, b * 0.12, "moon", 0.3, -14), "b8"),
              strands(combs[3:], "moon", 0.22, 1.2), strands(combs[:4], "abyss", 0.3, 1.4)]
    head_defs, head = build(hd, [back_hair] + sideburns, combed, neck=0.3, hair_shadow=-0.66, neck_w=1.1)
    figure = coat + lapels(1, mix("slate", "moon_dk", 0.5), mix("ward", "abyss", 0.5), top=262, deep=400) + collar + [chain]
    figure.append(place(head, HX, HY - 2))
    defs = bd + cd + head_defs + [
        hair_grad("hhair", a, b, 1, mix("moon_mid", "iron_lt", 0.5), "iron", mix("iron_dk", "abyss", 0.5)),
        lin("hcollar", 0, 0, 1, 1, [(0, mix("bone", "moon", 0.4)), (1, "moon_mid")]),
        lin("hbrass", 0, 0, 1, 1, BRASS),
    ]
    return portrait(defs, back, figure)


def chaplain():
    """Speaker 7: the chaplain, hooded, the face lit from below by the candle held at the chest."""
    a, b = 52, 74
    hd = Head("c", WARM, a=a, b=b, lx=-1, low=True, rim="amber", rim_op=0.4, shadow=0.7, iris="ink", droop=0.55,
              brow_tilt=0.35, mouth=0.1, age=0.9, stubble=0.25, eye=0.95, jaw=1.02, nose=1.2)
    bd, back = backdrop((180, 380), "amber", 0.42)
    robe_d = ("M-14 480 C-6 392 30 330 92 304 C120 292 140 276 150 250 H210 C220 276 240 292 268 304 "
              "C330 330 366 392 374 480 Z")
    rd, robe = bust("robe", robe_d, mix("sepia", "amber_dk", 0.3), mix("ward", "sepia", 0.4), "abyss", lx=-1, shade_op=0.5,
                    extra=[soft(ell(180, 420, 90, 70, "amber", 0.25), "b14"),
                           strands(["M60 360 C80 400 84 440 80 480", "M300 360 C284 400 280 440 286 480",
                                    "M110 330 C124 380 126 430 122 480", "M250 330 C238 380 236 430 240 480"], "abyss", 0.4, 4)])
    hood_out = ("M70 340 C54 270 62 170 104 112 C130 76 156 62 180 62 C204 62 230 76 256 112 C298 170 306 270 290 340 "
                "C262 320 246 300 240 270 C248 210 236 140 180 124 C124 140 112 210 120 270 C114 300 98 320 70 340 Z")
    hood_in = ("M120 280 C108 210 120 140 180 120 C240 140 252 210 240 280 C226 300 200 306 180 306 "
               "C160 306 134 300 120 280 Z")
    cowl = ["M118 284 C140 320 220 320 242 284", "M128 300 C150 330 210 330 232 300", "M100 316 C140 350 220 350 260 316"]
    shadow_over = g([soft(path(f"M{-a * 1.4} {-b * 1.4} H{a * 1.4} V{b * 0.05} C{a * 0.6} {b * 0.0} {-a * 0.6} {b * 0.0} "
                               f"{-a * 1.4} {b * 0.05} Z", fill=C["abyss"], fill_opacity=0.7), "b8"),
                     soft(ell(0, -b * 0.9, a * 1.3, b * 0.5, "abyss", 0.8), "b8")],
                    clip_path="url(#cface)")
    head_defs, head = build(hd, [], [shadow_over], neck=0.4, hair_shadow=None, ears=False)
    hands = [path("M132 436 C122 408 146 390 170 398 L178 444 C164 458 140 456 132 436 Z", fill="url(#chand)"),
             path("M228 436 C238 408 214 390 190 398 L182 444 C196 458 220 456 228 436 Z", fill="url(#chand)"),
             strands(["M140 414 C150 406 160 406 168 412", "M136 426 C148 418 160 418 170 424",
                      "M220 414 C210 406 200 406 192 412", "M224 426 C212 418 200 418 190 424"], "amber_dk", 0.5, 1.5)]
    candle = [circle(180, 350, 120, fill="url(#candleglow)"),
              el("ellipse", cx=180, cy=410, rx=30, ry=8, fill="url(#cbrass)", stroke=C["brass_dk"], stroke_width=1),
              rrect(170, 348, 20, 62, 3, fill="url(#wax)"),
              el("ellipse", cx=180, cy=348, rx=10, ry=3, fill=C["bone"]),
              path("M180 348 V340", stroke=C["ink"], stroke_width=1.6),
              path("M180 314 C187 324 188 332 180 342 C172 332 173 324 180 314 Z", fill="url(#cflame)", filter="url(#cfg)"),
              path("M180 326 C182 330 182 335 180 339 C178 335 178 330 180 326 Z", fill="#FFFFFF", fill_opacity=0.85)]
    figure = robe + [path(hood_in, fill=mix("abyss", "ward", 0.2)),
                     soft(ell(180, 300, 56, 20, "amber", 0.2), "b8"),
                     place(head, HX, HY + 22, 0.9),
                     path(hood_out, fill="url(#hood)"),
                     strands(cowl, "abyss", 0.55, 3), strands(cowl, "amber", 0.18, 1.2),
                     path("M120 270 C112 210 124 140 180 124 C236 140 248 210 240 270", fill="none", stroke=C["amber"],
                          stroke_opacity=0.22, stroke_width=2),
                     path("M70 340 C54 270 62 170 104 112", fill="none", stroke=C["amber"], stroke_opacity=0.25, stroke_width=3),
                     strands(["M104 112 C90 180 92 260 100 330", "M256 112 C270 180 268 260 262 324"], "abyss", 0.4, 5)]
    figure += hands
    defs = bd + rd + head_defs + [
        lin("hood", 0, 1, 0.3, 0, [(0, mix("sepia", "amber_dk", 0.35)), (0.35, mix("ward", "sepia", 0.35)), (1, "abyss")]),
        lin("chand", 0, 0, 0, 1, [(0, mix("amber_hi", "parch", 0.3)), (0.6, mix("parch_dk", "amber_dk", 0.4)), (1, "sepia")]),
        rad("candleglow", 0.5, 0.5, 0.5, [(0, "amber", 0.5), (0.35, "amber", 0.16), (1, "amber", 0)]),
        lin("cbrass", 0, 0, 1, 1, BRASS),
        lin("wax", 0, 0, 1, 0, [(0, "#F6EFDD"), (0.5, "bone"), (1, "parch_dk")]),
        rad("cflame", 0.5, 0.7, 0.7, [(0, "#FFFFFF"), (0.35, "amber_hi"), (1, "amber")]),
        glow("cfg", 4),
    ]
    return portrait(defs, back, figure, candle)


SPRITES = {"avatar/avatar_2": marren, "avatar/avatar_3": voss, "avatar/avatar_4": tomas, "avatar/avatar_6": hallam,
           "avatar/avatar_7": chaplain}
