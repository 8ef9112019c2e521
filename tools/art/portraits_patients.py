"""Dialogue portraits of the patients: the player (1), Lina (5) and the Voice (9)."""

from paint import mix
from portrait_kit import (GHOST, HX, HY, MOONLIT, Head, backdrop, build, bust, cap_of_hair, ell, fringe, hair_grad, place,
                          portrait, soft, strands)
from svgkit import C, circle, el, f, g, lin, path, rad


def player():
    """Speaker 1: a young patient in a worn gown, moonlight from the left, half the face in shadow."""
    a, b = 56, 76
    hd = Head("p", MOONLIT, a=a, b=b, shadow=0.9, iris="moon_dk", mouth=-0.15, brow_tilt=0.25, rim_op=0.7)
    bd, back = backdrop((60, 80), "moon", 0.28)
    gown_d = ("M-10 480 C-4 400 30 340 96 318 C124 308 138 292 144 272 H216 C222 292 236 308 264 318 "
              "C330 340 364 400 370 480 Z")
    gd, gown = bust("gown", gown_d, mix("moon_mid", "bone", 0.25), mix("moon_dk", "moon_mid", 0.4),
                    mix("slate", "abyss", 0.4), rim_d="M96 320 C44 340 14 392 4 470", rim_op=0.6,
                    extra=[strands([f"M{x} 330 C{x + 4} 380 {x - 4} 430 {x + 2} 480" for x in range(40, 340, 26)],
                                   "abyss", 0.18, 5)])
    crown = (f"M{-a * 1.1} {b * 0.1} C{-a * 1.26} {-b * 0.84} {-a * 0.5} {-b * 1.2} {a * 0.1} {-b * 1.16} "
             f"C{a * 0.92} {-b * 1.12} {a * 1.24} {-b * 0.62} {a * 1.08} {b * 0.1} "
             f"C{a * 0.9} {-b * 0.3} {-a * 0.9} {-b * 0.3} {-a * 1.08} {b * 0.1} Z")
    hair = (fringe(a, b, ["url(#phair)", mix("slate", "abyss", 0.5)], seed=4, n=12) +
            fringe(a, b, [C["moon_dk"]], seed=9, n=5, line=-0.5, width=12, span=0.9)[:2] +
            [strands([f"M{-a * 0.1} {-b * 1.08} Q{-a * 0.45} {-b * 0.85} {-a * 0.72} {-b * 0.42}",
                      f"M{-a * 0.02} {-b * 1.1} Q{-a * 0.2} {-b * 0.8} {-a * 0.32} {-b * 0.46}",
                      f"M{-a * 0.4} {-b * 1.02} Q{-a * 0.85} {-b * 0.75} {-a * 0.98} {-b * 0.2}"], "moon", 0.22, 1.6),
             strands([f"M{a * 0.2} {-b * 1.05} Q{a * 0.35} {-b * 0.8} {a * 0.3} {-b * 0.5}",
                      f"M{a * 0.5} {-b * 0.98} Q{a * 0.8} {-b * 0.7} {a * 0.78} {-b * 0.4}"], "abyss", 0.5, 2.2)])
    head_defs, head = build(hd, [path(crown, fill="url(#phair)")], [path(cap_of_hair(a, b), fill="url(#phair)")] + hair)
    figure = gown + [
        path("M136 276 C146 310 214 310 224 276 L216 272 C208 296 152 296 144 272 Z", fill=mix("moon_dk", "slate", 0.3)),
        strands(["M176 298 C170 312 172 326 164 338", "M184 298 C190 312 188 326 198 336"], "bone", 0.55, 2),
        circle(180, 296, 3, fill=C["moon_mid"]),
        place(head, HX, HY),
    ]
    defs = bd + gd + head_defs + [hair_grad("phair", a, b, -1, "moon_dk", mix("slate", "ink", 0.5), "abyss")]
    return portrait(defs, back, figure)


def lina():
    """Speaker 5: the girl from the old photograph, a gentle ghost in her own cold glow."""
    a, b = 50, 64
    hd = Head("l", GHOST, a=a, b=b, shadow=0.5, iris="slate", eye=1.25, eye_y=b * 0.06, nose=0.5, mouth=0.35,
              mouth_w=0.75, lips=0.8, jaw=0.92, chin=0.88, brow_tilt=0.35, brow_w=0.7, brow_col="moon_dk",
              rim_op=0.8, blush=0.18)
    bd, back = backdrop((180, 200), "moon", 0.3)
    gown_d = ("M30 480 C34 420 58 362 112 340 C134 330 146 316 150 296 H210 C214 316 226 330 248 340 "
              "C302 362 326 420 330 480 Z")
    gd, gown = bust("lgown", gown_d, mix("moon", "bone", 0.5), "moon_mid", "moon_dk", rim_d="M112 342 C70 360 44 410 36 470",
                    rim_op=0.7, shade_op=0.5)
    collar = [path(f"M{180 + s_ * 2} 300 C{180 + s_ * 18} 330 {180 + s_ * 50} 334 {180 + s_ * 60} 306 "
                   f"C{180 + s_ * 46} 296 {180 + s_ * 24} 292 {180 + s_ * 2} 300 Z",
                   fill=mix("bone", "moon", 0.3), stroke=C["moon_dk"], stroke_opacity=0.6, stroke_width=1.2) for s_ in (-1, 1)]
    bob = (f"M{-a * 1.16} {b * 0.62} C{-a * 1.3} {-b * 0.3} {-a * 1.1} {-b * 1.2} 0 {-b * 1.2} "
           f"C{a * 1.1} {-b * 1.2} {a * 1.3} {-b * 0.3} {a * 1.16} {b * 0.62} C{a * 1.0} {b * 0.7} {a * 0.9} {b * 0.66} "
           f"{a * 0.84} {b * 0.6} L{a * 0.84} {-b * 0.3} H{-a * 0.84} L{-a * 0.84} {b * 0.6} "
           f"C{-a * 0.9} {b * 0.66} {-a * 1.0} {b * 0.7} {-a * 1.16} {b * 0.62} Z")
    fringe_d = (f"M{-a * 1.0} {-b * 0.1} C{-a * 1.1} {-b * 0.9} {-a * 0.5} {-b * 1.16} 0 {-b * 1.16} "
                f"C{a * 0.5} {-b * 1.16} {a * 1.1} {-b * 0.9} {a * 1.0} {-b * 0.1} L{a * 0.86} {-b * 0.3} "
                + " ".join(f"L{f(x * a)} {f(-b * (0.3 + 0.04 * (i % 2)))}" for i, x in enumerate((0.6, 0.3, 0, -0.3, -0.6)))
                + f" L{-a * 0.86} {-b * 0.3} Z")
    sides = [path(f"M{s_ * a * 0.86} {-b * 0.4} C{s_ * a * 1.06} {-b * 0.1} {s_ * a * 1.12} {b * 0.3} {s_ * a * 1.1} {b * 0.62} "
                  f"C{s_ * a * 0.98} {b * 0.6} {s_ * a * 0.9} {b * 0.5} {s_ * a * 0.86} {b * 0.3} Z", fill="url(#lhair)")
             for s_ in (-1, 1)]
    shine = [strands([f"M{x * a} {-b * 1.1} Q{x * a * 1.3} {-b * 0.7} {x * a * 1.2} {-b * 0.32}" for x in (-0.5, -0.25)], "moon",
                     0.45, 1.6),
             strands([f"M{x * a} {-b * 1.1} Q{x * a * 1.3} {-b * 0.7} {x * a * 1.2} {-b * 0.32}" for x in (0.3, 0.6)], "abyss",
                     0.3, 1.6)]
    ribbon = [path(f"M{a * 0.7} {-b * 0.78} l14 -12 l2 22 Z M{a * 0.7} {-b * 0.78} l-10 -14 l-4 20 Z",
                   fill=mix("rose_lt", "moon", 0.45), stroke=C["rose"], stroke_opacity=0.4, stroke_width=1),
              circle(a * 0.7, -b * 0.78, 3.5, fill=mix("rose", "moon_mid", 0.4))]
    head_defs, head = build(hd, [path(bob, fill="url(#lhair)")], [path(fringe_d, fill="url(#lhair)")] + sides + shine + ribbon,
                            neck=0.3, neck_w=0.95, hair_shadow=-0.26)
    ghost = g(gown + collar + [place(head, HX, HY + 42)], opacity=0.86)
    aura = soft(path(gown_d, fill=C["moon"], fill_opacity=0.25), "b14")
    halo = soft(el("ellipse", cx=HX, cy=HY + 30, rx=90, ry=100, fill=C["moon"], fill_opacity=0.16), "b14")
    motes = [circle(x, y, r, fill=C["moon"], fill_opacity=o) for x, y, r, o in
             ((72, 150, 2, 0.5), (290, 120, 1.5, 0.4), (262, 260, 2.2, 0.35), (96, 300, 1.6, 0.45), (310, 340, 1.3, 0.5),
              (50, 230, 1.2, 0.4), (240, 70, 1.4, 0.3))]
    defs = bd + gd + head_defs + [hair_grad("lhair", a, b, -1, "moon_mid", "moon_dk", mix("slate", "abyss", 0.3))]
    return portrait(defs, back, [aura, halo, ghost], motes)


def voice():
    """Speaker 9: the Voice, a presence glimpsed as a rippling reflection rather than a face."""
    a, b = 56, 76
    bd, back = backdrop((180, 60), "moon_mid", 0.3)
    shoulders = ("M-10 480 C-4 400 30 340 98 318 C124 308 138 292 144 270 H216 C222 292 236 308 262 318 "
                 "C330 340 364 400 370 480 Z")
    from portrait_kit import outline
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
    motes = [circle(x, y, r, fill=C["moon"], fill_opacity=o) for x, y, r, o in
             ((90, 120, 1.6, 0.5), (276, 150, 1.3, 0.4), (250, 300, 2, 0.3), (110, 330, 1.4, 0.4), (300, 90, 1.2, 0.35))]
    defs = bd + slices + [lin("vbody", 0, 0, 0.3, 1, [(0, "moon_dk", 0.9), (0.5, mix("slate", "abyss", 0.3), 0.85),
                                                      (1, "abyss", 0.6)])]
    glow_behind = soft(el("ellipse", cx=HX, cy=HY + 40, rx=120, ry=170, fill=C["moon_mid"], fill_opacity=0.2), "b14")
    return portrait(defs, back, [glow_behind] + bands + ripples, motes)


SPRITES = {"avatar/avatar_1": player, "avatar/avatar_5": lina, "avatar/avatar_9": voice}
