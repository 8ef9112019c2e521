"""Dialogue portraits of Sister Agnes, the night nurse: as her voice still walks the round (3), grey, with her lantern,
and as she was on the night in 1999 (7), young, dark-haired, with a candle. One builder draws both."""

from paint import mix
from portrait_kit import (HX, HY, WARM, Head, backdrop, build, bust, cap_of_hair, hair_grad, lock, place, portrait, soft,
                          strands)
from svgkit import BRASS, C, circle, el, f, g, glow, lin, path, rad, rrect


def lantern(x, y):
    """A small brass ward lantern with a lit wick, and its glow."""
    return g([
        circle(0, 0, 120, fill="url(#propglow)"),
        path("M-6 -58 A10 10 0 0 1 6 -58", fill="none", stroke=C["brass_dk"], stroke_width=3),
        path("M-16 -46 H16 L12 -38 H-12 Z", fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
        rrect(-14, -38, 28, 52, 4, fill="url(#lanternglass)", stroke=C["brass_dk"], stroke_width=1.5),
        path("M-14 -12 H14 M0 -38 V14", stroke=C["brass_dk"], stroke_width=1.5),
        path("M0 -26 C5 -18 5 -12 0 -6 C-5 -12 -5 -18 0 -26 Z", fill=C["amber_hi"], filter="url(#flameglow)"),
        path("M-18 14 H18 L14 24 H-14 Z", fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
        path("M-12 -36 V10", stroke=C["bone"], stroke_opacity=0.45, stroke_width=2),
    ], transform=f"translate({f(x)} {f(y)})")


def chamberstick(x, y):
    """A short candle in a brass chamberstick with its finger ring, and its glow."""
    return g([
        circle(0, -40, 110, fill="url(#propglow)"),
        path("M22 4 C40 2 42 -16 28 -16 C20 -16 18 -8 20 -4", fill="none", stroke="url(#brassv)", stroke_width=4),
        el("ellipse", cx=0, cy=4, rx=28, ry=8, fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
        el("ellipse", cx=0, cy=1, rx=20, ry=4.5, fill=C["brass_dk"], fill_opacity=0.6),
        rrect(-6, -8, 12, 10, 2, fill="url(#brassv)"),
        rrect(-8, -44, 16, 38, 3, fill="url(#wax)"),
        path("M6 -44 C8 -36 6 -30 7 -24", fill="none", stroke=C["bone"], stroke_width=2.4, stroke_linecap="round"),
        el("ellipse", cx=0, cy=-44, rx=8, ry=2.4, fill=C["bone"]),
        path("M0 -44 V-50", stroke=C["ink"], stroke_width=1.5),
        path("M0 -76 C7 -66 8 -58 0 -48 C-8 -58 -7 -66 0 -76 Z", fill="url(#flame)", filter="url(#flameglow)"),
        path("M0 -64 C2.5 -60 2.5 -55 0 -51 C-2.5 -55 -2.5 -60 0 -64 Z", fill="#FFFFFF", fill_opacity=0.85),
    ], transform=f"translate({f(x)} {f(y)})")


def fob_watch(x, y):
    """The nurse's watch pinned upside down on her breast, so she can read it looking down."""
    return g([path("M-8 -22 H8 M0 -22 V-12", fill="none", stroke="url(#brassv)", stroke_width=2.5),
              circle(0, 0, 12, fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1.2),
              circle(0, 0, 8.5, fill=C["bone"], fill_opacity=0.85),
              path("M0 0 V5 M0 0 L-4 -2", stroke=C["ink"], stroke_width=1.2, stroke_linecap="round"),
              circle(-4, -4, 2, fill="#FFFFFF", fill_opacity=0.5)], transform=f"translate({f(x)} {f(y)})")


def sister(hd, hair, prop, glow_at, glow_strength):
    """Agnes in her uniform, veil and starched cap, the light held low at the left; hair is the (lit, mid, dark)
    colours of the hair under the cap, prop the lamp she carries."""
    a, b = hd.a, hd.b
    bd, back = backdrop(glow_at, "amber", glow_strength)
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
             circle(180, 360, 5, fill="url(#brassv)", stroke=C["brass_dk"], stroke_width=1),
             fob_watch(204, 380)]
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
              strands([f"M0 {-b * 0.42} Q{a * 0.6} {-b * 0.46} {a * 0.98} {-b * 0.1}"], "abyss", 0.5, 1.4),
              strands([f"M{s_ * a * 0.1} {-b * y} Q{s_ * a * 0.7} {-b * (y - 0.06)} {s_ * a * 0.98} {-b * (y - 0.44)}"
                       for s_ in (-1, 1) for y in (0.5, 0.58, 0.66)], hair[0], 0.3, 1)]
    # a few locks slipped from under the cap at the temples
    wisps = [path(lock((s_ * a * 0.94, -b * 0.34), (s_ * a * (0.9 + 0.06 * k), b * (0.1 + 0.08 * k)), 5 - k, s_ * (3 + 2 * k)),
                  fill=C.get(hair[k], hair[k]), fill_opacity=0.85) for s_ in (-1, 1) for k in (0, 1)]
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
    head_defs, head = build(hd, [], parted + wisps + cap, hair_shadow=-0.36, neck_w=1.1)
    inner = soft(path(f"M{-a * 1.1} {-b * 0.4} C{-a * 1.16} {b * 0.4} {-a * 0.9} {b * 1.2} {-a * 0.6} {b * 1.5} H{a * 0.6} "
                      f"C{a * 0.9} {b * 1.2} {a * 1.16} {b * 0.4} {a * 1.1} {-b * 0.4} Z", fill=C["abyss"], fill_opacity=0.6), "b8")
    figure = dress + [place([veil, folds, inner], HX, HY + 8)] + collar + apron + [place(head, HX, HY + 8)]
    lit, mid, dark = hair
    defs = bd + dd + head_defs + [
        hair_grad("vhair", a, b, -1, lit, mid, dark),
        lin("veil", 0, 0.8, 0.9, 0.1, [(0, mix("parch", "amber", 0.3)), (0.3, mix("parch_dk", "sepia", 0.4)),
                                        (0.7, mix("sepia", "abyss", 0.55)), (1, "abyss")]),
        lin("starch", 0, 0.3, 1, 0.7, [(0, mix("bone", "amber_hi", 0.3)), (0.5, "parch"), (1, mix("parch_dk", "sepia", 0.4))]),
        lin("brassv", 0, 0, 1, 1, BRASS),
        rad("propglow", 0.5, 0.5, 0.5, [(0, "amber", 0.45), (0.4, "amber", 0.15), (1, "amber", 0)]),
        lin("lanternglass", 0, 0, 0, 1, [(0, "amber_hi", 0.9), (0.6, "amber", 0.75), (1, "amber_dk", 0.8)]),
        lin("wax", 0, 0, 1, 0, [(0, "#F6EFDD"), (0.5, "bone"), (1, "parch_dk")]),
        rad("flame", 0.5, 0.7, 0.7, [(0, "#FFFFFF"), (0.35, "amber_hi"), (1, "amber")]),
        glow("flameglow", 3),
    ]
    return portrait(defs, back, figure, [prop])


def agnes():
    """Speaker 3: the night nurse as her voice still walks the round: old and grey, more sorry than stern, her lantern
    held low."""
    hd = Head("v", WARM, a=54, b=76, lx=-1, low=True, rim="amber", rim_op=0.6, shadow=0.8, iris="slate", brow_tilt=0.2,
              brow_w=0.75, brow_col="iron_lt", mouth=-0.35, mouth_w=0.85, lips=0.5, jaw=0.92, chin=0.84, gaunt=0.6, nose=1.15,
              age=1.4, bags=0.8, droop=0.3, blush=0.06)
    hair = (mix("bone", "amber_hi", 0.2), "iron_lt", mix("iron", "abyss", 0.3))
    return sister(hd, hair, lantern(64, 420), (80, 420), 0.4)


def agnes_1999():
    """Speaker 7: Agnes on the night Ada fell asleep, twenty-five years younger, dark hair under the veil, a candle in
    her hand."""
    hd = Head("v", WARM, a=53, b=73, lx=-1, low=True, rim="amber", rim_op=0.6, shadow=0.85, iris="sepia", brow_tilt=0.6,
              brow_w=0.9, mouth=0.0, mouth_w=0.84, lips=1.05, jaw=0.95, chin=0.86, nose=0.9, eye=1.1, bags=0.2, blush=0.22,
              gaze=0.25)
    hair = (mix("sepia", "amber_dk", 0.25), mix("ink", "sepia", 0.2), "abyss")
    return sister(hd, hair, chamberstick(70, 452), (76, 400), 0.34)


SPRITES = {"avatar/avatar_3": agnes, "avatar/avatar_7": agnes_1999}
