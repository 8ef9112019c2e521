"""Dialogue portraits of the men of the ward: Old Bram the caretaker (1), Dr. Elias Wren (2), Director Hollis
Crane (5) and Felix Marsh the handyman (6)."""

from paint import dots, mix
from portrait_kit import (HX, HY, MOONLIT, WARM, Head, backdrop, build, bust, cap_of_hair, ell, fringe, hair_grad,
                          place, portrait, soft, strands)
from svgkit import BRASS, C, circle, el, f, g, lin, path, rrect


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


def short_hair(a, b, gid, fills, seeds, line, lift, jitter):
    """A man's short hair in the gradient gid: the crown behind the head, and over the brow the hair's cap with two
    layers of locks combed from the left; fills are the dark lock colour and the two colours of the finer top layer."""
    crown = (f"M{-a * 1.12} {b * 0.05} C{-a * 1.3} {-b * 0.8} {-a * 0.6} {-b * 1.26} {a * 0.1} {-b * 1.2} "
             f"C{a * 1.0} {-b * 1.16} {a * 1.3} {-b * 0.6} {a * 1.1} {b * 0.05} C{a * 0.9} {-b * 0.3} {-a * 0.9} {-b * 0.3} "
             f"{-a * 1.12} {b * 0.05} Z")
    hair = ([path(cap_of_hair(a, b, line=line, lift=lift), fill=f"url(#{gid})")] +
            fringe(a, b, [f"url(#{gid})", fills[0]], seed=seeds[0], n=9, line=line, drop=0.3, whorl=(-0.4, -1.05), width=30,
                   span=1.0) +
            fringe(a, b, list(fills[1:]), seed=seeds[1], n=6, line=line - 0.07, drop=0.2, whorl=(-0.2, -1.1), width=16,
                   span=0.8, jitter=jitter))
    return path(crown, fill=f"url(#{gid})"), hair


def wren():
    """Speaker 2: Dr. Wren, the ward physician, tired, round spectacles, lit by his desk lamp from the right."""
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
    crown, hair = short_hair(a, b, "mhair", (mix("sepia", "ink", 0.5), mix("sepia", "iron_lt", 0.25), mix("sepia", "ink", 0.2)),
                             (21, 5), line=-0.55, lift=1.04, jitter=0.1)
    hair += [strands([f"M{a * 0.9} {-b * 0.3} Q{a * 1.0} {-b * 0.7} {a * 0.6} {-b * 1.0}",
                      f"M{a * 0.7} {-b * 0.5} Q{a * 0.8} {-b * 0.9} {a * 0.3} {-b * 1.1}",
                      f"M{-a * 0.95} {-b * 0.2} Q{-a * 1.0} {-b * 0.5} {-a * 0.8} {-b * 0.7}"], "iron_lt", 0.5, 1.6),
             strands([f"M{a * 0.2} {-b * 1.12} Q{a * 0.7} {-b * 0.9} {a * 0.85} {-b * 0.5}"], "amber", 0.2, 1.4)]
    head_defs, head = build(hd, [crown], hair + spectacles(hd, "amber_hi"), hair_shadow=-0.5,
                            neck_w=1.2)
    figure = coat + [shirt] + tie + collar + lapels(1, mix("bone", "amber", 0.15), mix("parch_dk", "sepia", 0.5)) + steth + pocket
    figure.append(place(head, HX, HY + 6))
    defs = bd + cd + head_defs + [hair_grad("mhair", a, b, 1, mix("sepia", "iron_lt", 0.35), mix("sepia", "ink", 0.3),
                                            mix("ink", "abyss", 0.5)), lin("brassm", 0, 0, 1, 1, BRASS)]
    return portrait(defs, back, figure)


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


def bram():
    """Speaker 1: Old Bram, the caretaker, flat cap, grey stubble, his ring of keys; lantern light from the right."""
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


def crane():
    """Speaker 5: Director Crane, severe, high collar, hair combed back; cold moonlight from the right."""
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


def carved_bird(x, y, s=1.0):
    """The little wooden bird Felix carved for Ada: round, tail cocked, facing left."""
    return g([path("M16 -4 C24 -14 30 -26 34 -34 L40 -30 C36 -18 30 -6 22 4 Z", fill="url(#fwood)"),
              el("ellipse", cx=0, cy=0, rx=23, ry=16, fill="url(#fwood)"),
              circle(-16, -12, 9.5, fill="url(#fwood)"),
              path("M-25 -14 L-34 -11 L-25 -9 Z", fill=mix("sepia", "ink", 0.3)),
              circle(-19, -14, 1.7, fill=C["ink"]),
              strands(["M-6 -8 C4 -12 14 -8 20 -2", "M-2 -2 C6 -6 14 -3 18 2", "M26 -16 L34 -30"], "sepia", 0.7, 1.3),
              strands(["M-22 -19 C-16 -23 -10 -21 -8 -17", "M2 -15 C10 -15 16 -12 20 -8"], "amber_hi", 0.6, 1.2)],
             transform=f"translate({f(x)} {f(y)}) scale({f(s)})")


def both_sides():
    """The two halves of a part drawn for the left half: x mirrored about the middle for each, and whether that
    half faces the lamp on the right."""
    for s_ in (-1, 1):
        yield (lambda v, s_=s_: 180 + s_ * (180 - v)), s_ > 0


def forearms():
    """Both forearms with the sleeves rolled above the elbow, coming up to the hands."""
    out = []
    for X, lit in both_sides():
        arm = f"M{X(30)} 430 C{X(70)} 416 {X(112)} 396 {X(146)} 370 L{X(156)} 396 C{X(122)} 418 {X(84)} 444 {X(44)} 462 Z"
        cuff = (f"M{X(36)} 420 C{X(50)} 414 {X(62)} 408 {X(72)} 404 C{X(82)} 418 {X(86)} 436 {X(84)} 452 "
                f"C{X(72)} 458 {X(58)} 464 {X(48)} 470 C{X(38)} 456 {X(34)} 438 {X(36)} 420 Z")
        out += [path(arm, fill="url(#farm)" if lit else mix("sepia", "rose_dk", 0.35)),
                strands([f"M{X(92)} 424 q16 -8 34 -22", f"M{X(98)} 436 q14 -7 30 -19"], "ink", 0.2, 1.4),
                path(cuff, fill="url(#fshirt)"),
                strands([f"M{X(50)} 418 C{X(56)} 432 {X(58)} 450 {X(54)} 466", f"M{X(62)} 412 C{X(68)} 426 {X(70)} 444 {X(66)} 460"],
                        "abyss", 0.4, 1.6)]
    return out


def cupped_hands():
    """Two hands cupped together, holding what sits in them; the fingers curl underneath, the thumbs rest on top."""
    out = []
    for X, lit in both_sides():
        fill = "url(#farm)" if lit else mix("parch_dk", "rose_dk", 0.4)
        out += [path(f"M{X(142)} 372 C{X(146)} 360 {X(156)} 354 {X(166)} 356 C{X(172)} 366 {X(178)} 374 {X(181)} 376 "
                     f"L{X(181)} 404 C{X(166)} 408 {X(150)} 402 {X(146)} 394 Z", fill=fill),
                path(f"M{X(150)} 362 C{X(156)} 352 {X(168)} 350 {X(174)} 356 C{X(172)} 362 {X(164)} 364 {X(156)} 368 Z",
                     fill=mix("parch", "amber_hi", 0.3) if lit else mix("parch_dk", "sepia", 0.3)),
                strands([f"M{X(150)} 386 Q{X(164)} 392 {X(180)} 390", f"M{X(148)} 378 Q{X(164)} 384 {X(180)} 382",
                         f"M{X(154)} 396 Q{X(166)} 400 {X(180)} 398"], "rose_dk", 0.5, 1.2)]
    return out + [strands(["M180 378 V404"], "ink", 0.45, 1.4)]


def felix():
    """Speaker 6: Felix Marsh, the handyman, gentle and middle-aged: work apron, sleeves rolled, sawdust, the wooden
    bird in his hands; his workshop lamp from the right."""
    a, b = 57, 75
    hd = Head("f", WARM, a=a, b=b, lx=1, rim="amber", rim_op=0.85, shadow=0.6, iris="sepia", droop=0.15, bags=0.4,
              brow_tilt=0.45, brow_w=1.2, brow_col=mix("sepia", "ink", 0.5), mouth=0.35, mouth_w=1.05, age=0.7, stubble=0.45,
              jaw=1.08, chin=1.05, nose=1.3, blush=0.24, gaze=-0.1)
    bd, back = backdrop((300, 110), "amber", 0.42)
    shirt_d = ("M-16 480 C-10 396 26 338 96 318 C124 308 136 294 142 272 H218 C224 294 236 308 264 318 "
               "C334 338 370 396 376 480 Z")
    sd, shirt = bust("fshirt", shirt_d, mix("moon_mid", "amber", 0.3), mix("slate", "sepia", 0.35), mix("ink", "abyss", 0.5),
                     lx=1, rim_d="M264 320 C322 340 352 392 362 470", rim_col="amber", rim_op=0.6,
                     extra=[strands(["M70 340 C90 370 92 400 86 430", "M292 340 C276 370 274 400 280 430"], "abyss", 0.35, 2.5)])
    collar = [path("M140 272 C150 292 168 298 176 298 L172 310 C156 306 138 296 132 280 Z", fill=mix("moon_mid", "amber", 0.2)),
              path("M220 272 C210 292 192 298 184 298 L188 310 C204 306 222 296 228 280 Z", fill=mix("slate", "sepia", 0.5)),
              path("M172 298 L180 322 L188 298 Z", fill=mix("sepia", "rose_dk", 0.45)),
              circle(180, 330, 2.6, fill=C["bone"], fill_opacity=0.7)]
    apron_d = "M120 322 C124 380 110 430 100 480 H260 C250 430 236 380 240 322 C220 316 140 316 120 322 Z"
    # the apron keeps the shirt's shade strength: the renderer redraws a repeated blurred shape as its first copy
    ad, apron = bust("fapron", apron_d, mix("amber_dk", "parch_dk", 0.4), mix("sepia", "amber_dk", 0.3), mix("ink", "abyss", 0.3),
                     lx=1, extra=[dots(61, 40, (110, 320, 250, 470), (0.7, 1.6), "parch", 0.55)])
    apron += [strands(["M124 330 C124 380 112 430 104 480", "M236 330 C236 380 248 430 256 480"], "ink", 0.35, 1.2),
              path("M128 324 C136 300 146 286 152 276 L160 278 C154 290 146 306 140 322 Z", fill=mix("sepia", "ink", 0.3)),
              path("M232 324 C224 300 214 286 208 276 L200 278 C206 290 214 306 220 322 Z", fill=mix("amber_dk", "sepia", 0.4)),
              circle(134, 328, 3.5, fill="url(#brassf)"), circle(226, 328, 3.5, fill="url(#brassf)")]
    pocket = [rrect(206, 326, 5, 30, 1.5, fill=mix("amber", "brass_lt", 0.5), transform="rotate(8 208 340)"),
              path("M224 320 L236 322 L234 352 L222 350 Z", fill=mix("parch", "amber", 0.3)),
              strands(["M224 328 H236 M223 336 H235 M223 344 H234"], "ink", 0.45, 1),
              path("M196 348 H246 L244 384 H198 Z", fill=mix("sepia", "ink", 0.35)),
              strands(["M196 348 H246"], "amber", 0.4, 1.5)]
    # a curl of shaving caught on the apron strap
    shaving = [path("M214 300 c10 -6 20 0 16 8 c-4 7 -14 6 -13 0 c1 -4 6 -4 7 -1 c-4 -2 -6 2 -3 3 c5 1 9 -6 4 -9 "
                    "c-4 -3 -10 -2 -14 2 Z", fill=mix("parch", "amber_hi", 0.3)),
               strands(["M216 300 c8 -4 14 0 12 5"], "amber_dk", 0.6, 1)]
    crown, hair = short_hair(a, b, "fhair", (mix("sepia", "ink", 0.25), mix("sepia", "amber", 0.2), mix("sepia", "iron_lt", 0.3)),
                             (14, 8), line=-0.58, lift=1.03, jitter=0.08)
    # grey at the temples, sawdust in the hair and a pencil behind the ear
    hair += [strands([f"M{s_ * a * 0.98} {-b * 0.1} Q{s_ * a * 1.04} {-b * 0.4} {s_ * a * 0.86} {-b * 0.7}" for s_ in (-1, 1)],
                     "iron_lt", 0.55, 1.6),
             strands([f"M{a * 0.1} {-b * 1.12} Q{a * 0.7} {-b * 0.96} {a * 0.92} {-b * 0.5}"], "amber", 0.3, 1.5),
             dots(62, 8, (-a * 0.6, -b * 1.1, a * 0.7, -b * 0.85), (0.7, 1.3), "parch", 0.6),
             g([rrect(-3, -26, 6, 52, 2, fill=mix("amber", "brass", 0.4)), path("M-3 26 L0 34 L3 26 Z", fill=C["parch"]),
                path("M-1 31 L0 34 L1 31 Z", fill=C["ink"])], transform=f"translate({f(a * 1.0)} {f(-b * 0.28)}) rotate(-38)")]
    head_defs, head = build(hd, [crown], hair, hair_shadow=-0.5, neck_w=1.08)
    figure = (shirt + collar + apron + pocket + shaving + [place(head, HX, HY + 12)] + forearms()
              + [carved_bird(178, 360, 1.25)] + cupped_hands())
    motes = [dots(63, 24, (200, 50, 340, 280), (0.6, 1.5), "amber_hi", 0.45)]
    defs = bd + sd + ad + head_defs + [
        hair_grad("fhair", a, b, 1, mix("sepia", "amber", 0.35), "sepia", mix("ink", "abyss", 0.4)),
        lin("farm", 1, 0, 0, 0.4, [(0, mix("parch", "amber_hi", 0.3)), (0.6, mix("parch_dk", "rose", 0.3)), (1, "sepia")]),
        lin("fwood", 1, 0, 0, 1, [(0, mix("amber_hi", "brass_lt", 0.4)), (0.5, "brass"), (1, mix("sepia", "ink", 0.3))]),
        lin("brassf", 0, 0, 1, 1, BRASS),
    ]
    return portrait(defs, back, figure, motes)


SPRITES = {"avatar/avatar_1": bram, "avatar/avatar_2": wren, "avatar/avatar_5": crane, "avatar/avatar_6": felix}
