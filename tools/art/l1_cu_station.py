"""Close-ups of scene 3 and their puzzle parts and state sprites."""

import l1_layout as lay
from kit.base import blur_f, crop_doc, drop_f, knob, knob_grad, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from lettering import LANGS, letter, words
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, rad

WARM = [urad("warmW", 480, 700, 700, [(0, "amber", 0.35), (0.5, "amber_dk", 0.12), (1, "amber_dk", 0)])]

# ---- desk drawer with the wheel lock ---------------------------------------------------------

PLATE = (300, 190, 360, 190)
WHEEL_W, WHEEL_H = 64, 96


def wheel_rects():
    return {k: (480 + (k - 2.5) * 80 - WHEEL_W / 2, 236, WHEEL_W, WHEEL_H) for k in range(1, 5)}


def desk_cu(lang):
    defs = base_defs() + [
        ulin("front", 0, 0, 0, 600, [(0, "#4E3C28"), (0.5, "#3B2D1E"), (1, "#1E170F")]),
        lin("plate", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
        lin("well", 0, 0, 0, 1, [(0, "#120C06"), (0.5, "#2A2016"), (1, "#120C06")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#front)")]
    body.append(el("rect", x=0, y=0, width=CW, height=70, fill="#5F4B33"))
    body.append(rim("M0 70 L960 70", 0.4, 2, C["brass_lt"]))
    body.append(el("rect", x=60, y=110, width=840, height=420, rx=6, fill="#000000", fill_opacity=0.12, stroke="#140E08",
                   stroke_width=5))
    grain = " ".join(f"M0 {130 + k * 36} Q480 {120 + k * 36} 960 {136 + k * 36}" for k in range(11))
    body.append(path(grain, fill="none", stroke="#140E08", stroke_width=1.4, stroke_opacity=0.35))
    x, y, w, h = PLATE
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#plate)", stroke=C["brass_dk"], stroke_width=3,
                   filter="url(#sh)"))
    body.append(el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=9, fill="none", stroke=C["brass_dk"],
                   stroke_opacity=0.5, stroke_width=1.5))
    for k, (wx, wy, ww, wh) in wheel_rects().items():
        body.append(el("rect", x=wx - 6, y=wy - 6, width=ww + 12, height=wh + 12, rx=8, fill="url(#well)"))
    plate = words(174, lang)[0]
    if lang == "u":
        body.append(letter(plate, 480, y + h - 22, 20, C["ink"], lang, width_=2.4, anchor="middle", spacing=1.2))
    else:
        # one character says what a pair of wheels holds: centred under the day's pair and the month's
        wheels = wheel_rects()
        day, month = plate.split(" · ")
        for mark, (a, b) in ((day, (1, 2)), (month, (3, 4))):
            cx = (wheels[a][0] + wheels[b][0] + wheels[b][2]) / 2
            body.append(letter(mark, cx, y + h - 22, 20, C["ink"], lang, anchor="middle"))
        body.append(letter("·", 480, y + h - 22, 20, C["ink"], lang, anchor="middle"))
    for sx in (x + 22, x + w - 22):
        for sy in (y + 22, y + h - 22):
            body.append(circle(sx, sy, 6, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1))
    body.append(star4(x + 30, y + 16, 12))
    body.append(knob(480, 470, 18))
    wash, wg = moon_wash(100, -50, 900, 0.15)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def wheel():
    """One brass digit wheel (node "1".."4"); the game writes the digit in its "Text" child."""
    defs = [lin("dr", 0, 0, 0, 1, [(0, "brass_dk"), (0.18, "brass"), (0.42, "brass_hi"), (0.6, "brass_lt"),
                                   (0.85, "brass"), (1, "brass_dk")]),
            lin("face", 0, 0, 0, 1, [(0, "#D9C08A"), (0.5, "#F1E3BC"), (1, "#CBB07A")])]
    w, h = WHEEL_W, WHEEL_H
    body = [el("rect", x=0, y=0, width=w, height=h, rx=6, fill="url(#dr)", stroke=C["brass_dk"], stroke_width=1.5)]
    ridges = " ".join(f"M4 {y} H{w - 4}" for y in (8, 14, 20, h - 20, h - 14, h - 8))
    body.append(path(ridges, stroke=C["brass_dk"], stroke_width=1.4, stroke_opacity=0.7))
    body.append(el("rect", x=6, y=27, width=w - 12, height=h - 54, rx=4, fill="url(#face)", stroke=C["brass_dk"],
                   stroke_width=1))
    body.append(rim(f"M7 {h - 28} V29 H{w - 8}", 0.6, 1.4, "#FFFFFF"))
    return crop_doc((0, 0, w, h), defs, body)


DRAWER = (150, 90, 660, 430)
MATCHES = (400, 260, 150, 100)


def drawer_open():
    """The drawer pulled open (the "drawer" node's own picture): papers, a pencil, the matches."""
    x, y, w, h = DRAWER
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#0E0A06"), (1, "#2A2016")]),
            lin("fr", 0, 0, 0, 1, [(0, "#5A4630"), (1, "#2A2016")]),
            lin("pp", 0, 0, 1, 1, [(0, "bone"), (1, "parch_dk")]), drop_f("sh", 3, 7, 6, 0.6), knob_grad("kb")]
    body = [path(f"M{x} {y} L{x + w} {y} L{x + w - 60} {y + h - 80} L{x + 60} {y + h - 80} Z", fill="url(#in)"),
            path(f"M{x} {y} L{x + 60} {y + h - 80} L{x + 40} {y + h - 60} L{x - 20} {y + 10} Z", fill="#3B2D1E"),
            path(f"M{x + w} {y} L{x + w - 60} {y + h - 80} L{x + w - 40} {y + h - 60} L{x + w + 20} {y + 10} Z",
                 fill="#2A2016"),
            el("rect", x=x - 20, y=y + h - 80, width=w + 40, height=90, rx=6, fill="url(#fr)", filter="url(#sh)"),
            knob(x + w / 2, y + h - 35, 16),
            rim(f"M{x - 18} {y + h - 79} L{x + w + 18} {y + h - 79}", 0.45, 2, C["brass_lt"])]
    body.append(path(f"M{x + 90} {y + 40} L{x + 300} {y + 30} L{x + 320} {y + 200} L{x + 110} {y + 212} Z",
                     fill="url(#pp)", stroke=C["sepia"], stroke_width=1.4))
    body.append(path(" ".join(f"M{x + 120} {y + 70 + k * 22} L{x + 290 - k * 6} {y + 64 + k * 22}" for k in range(5)),
                     fill="none", stroke=C["sepia"], stroke_width=1.2, stroke_opacity=0.6))
    body.append(path(f"M{x + 420} {y + 300} L{x + 580} {y + 250}", stroke=C["amber_dk"], stroke_width=7,
                     stroke_linecap="round"))
    body.append(path(f"M{x + 580} {y + 250} l14 -5", stroke=C["ink"], stroke_width=4, stroke_linecap="round"))
    return crop_doc((x - 24, y, w + 48, h + 14), defs, body)


def matches_sprite():
    """The matchbox in the drawer (drawer/mask/item)."""
    x, y, w, h = MATCHES
    defs = [lin("box", 0, 0, 1, 1, [(0, "rose_lt"), (0.5, "rose"), (1, "rose_dk")]), drop_f("sh", 3, 6, 4, 0.6)]
    body = [g([path(f"M{x + 10} {y + 40} L{x + 110} {y + 20} L{x + 140} {y + 60} L{x + 40} {y + 84} Z",
                    fill="url(#box)", stroke=C["rose_dk"], stroke_width=1.5),
               path(f"M{x + 40} {y + 84} L{x + 140} {y + 60} L{x + 140} {y + 72} L{x + 40} {y + 96} Z", fill="#4A2224")],
              filter="url(#sh)"),
            path(f"M{x + 34} {y + 46} L{x + 108} {y + 31} L{x + 124} {y + 53} L{x + 52} {y + 70} Z", fill=C["parch"],
                 fill_opacity=0.8),
            circle(x + 80, y + 50, 9, fill=C["amber"], fill_opacity=0.8),
            star4(x + 22, y + 38, 9)]
    return crop_doc(MATCHES, defs, body)


# ---- the stove -------------------------------------------------------------------------------

FIREBOX = (300, 300, 360, 220)
HOTPLATE = (300, 70, 360, 110)


def stove_cu():
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#0E1819"), (1, "#1C2F30")]),
        lin("iron", 0, 0, 1, 1, [(0, "#4A5052"), (0.45, "#2C3133"), (1, "#121516")]),
        lin("top", 0, 0, 0, 1, [(0, "#5A6264"), (1, "#2A3032")]),
        lin("door", 0, 0, 1, 0, [(0, "#3A4042"), (1, "#1A1E1F")]),
        ulin("ash", 0, 440, 0, 520, [(0, "#3A3A36"), (1, "#151514")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)")]
    body.append(el("rect", x=180, y=40, width=600, height=560, rx=18, fill="url(#iron)", filter="url(#sh)"))
    body.append(el("rect", x=200, y=50, width=560, height=150, rx=10, fill="url(#top)"))
    hx, hy, hw, hh = HOTPLATE
    body.append(el("ellipse", cx=hx + hw / 2, cy=hy + hh / 2 + 10, rx=hw / 2, ry=hh / 2, fill="#23282A", stroke="#0E1011",
                   stroke_width=4))
    body.append(el("ellipse", cx=hx + hw / 2, cy=hy + hh / 2 + 10, rx=hw / 2 - 36, ry=hh / 2 - 18, fill="none",
                   stroke="#0E1011", stroke_width=3))
    body.append(rim(f"M{hx + 20} {hy + 40} Q{hx + hw / 2} {hy + 2} {hx + hw - 20} {hy + 40}", 0.4, 2))
    body.append(rim("M182 598 L182 58 Q182 42 198 42 L762 42", 0.4, 2.2))
    # the open firebox: cold grate, grey ash
    fx, fy, fw, fh = FIREBOX
    body.append(el("rect", x=fx - 16, y=fy - 16, width=fw + 32, height=fh + 32, rx=10, fill="#0D0F10"))
    body.append(el("rect", x=fx, y=fy, width=fw, height=fh, rx=6, fill="#050606"))
    body.append(el("rect", x=fx + 10, y=fy + fh - 80, width=fw - 20, height=70, fill="url(#ash)"))
    body.append(path(" ".join(f"M{fx + 30 + k * 42} {fy + fh - 80} L{fx + 24 + k * 42} {fy + fh - 10}" for k in range(8)),
                     stroke="#0A0B0B", stroke_width=5))
    body.append(path(" ".join(f"M{fx + 20} {fy + fh - 80 + k * 22} L{fx + fw - 20} {fy + fh - 80 + k * 22}"
                              for k in range(3)), stroke="#16191A", stroke_width=4))
    # the door hanging open to the left, with its vent and a brass knob
    body.append(path(f"M{fx - 16} {fy - 14} L{fx - 150} {fy + 10} L{fx - 150} {fy + fh + 2} L{fx - 16} {fy + fh + 18} Z",
                     fill="url(#door)", stroke="#0A0C0C", stroke_width=2, filter="url(#sh)"))
    body.append(path(" ".join(f"M{fx - 120 + k * 20} {fy + 60} L{fx - 120 + k * 20} {fy + 150}" for k in range(5)),
                     stroke="#050606", stroke_width=5))
    body.append(knob(fx - 130, fy + fh / 2 + 60, 10))
    body.append(star4(fx + 20, fy + 18, 12, C["moon"]))
    body.append(el("rect", x=200, y=560, width=560, height=40, fill="#0C0E0F"))
    return closeup_doc(CW, CH, defs, body)


def grate_paper():
    """Crumpled newspaper laid in the grate (grate/itemRoot/L1_newspaper)."""
    fx, fy, fw, fh = FIREBOX
    defs = [lin("np", 0, 0, 1, 1, [(0, "bone"), (0.5, "parch"), (1, "parch_dk")]), drop_f("sh", 2, 5, 4, 0.6)]
    body = [g([path(f"M{fx + 60} {fy + fh - 70} Q{fx + 80} {fy + fh - 150} {fx + 150} {fy + fh - 130} "
                    f"Q{fx + 190} {fy + fh - 170} {fx + 240} {fy + fh - 120} Q{fx + 300} {fy + fh - 130} {fx + 300} "
                    f"{fy + fh - 70} Z", fill="url(#np)", stroke=C["sepia"], stroke_width=1.6),
               path(f"M{fx + 100} {fy + fh - 110} l30 20 l20 -30 M{fx + 190} {fy + fh - 130} l10 40 l40 -10",
                    fill="none", stroke=C["sepia"], stroke_width=1.4, stroke_opacity=0.7)], filter="url(#sh)")]
    return crop_doc(FIREBOX, defs, body)


def strike_match():
    """A struck match dropped on the paper (strike/itemRoot/L1_matches)."""
    fx, fy, fw, fh = FIREBOX
    cx, cy = fx + 180, fy + fh - 120
    defs = [rad("fl", 0.5, 0.7, 0.6, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)])]
    body = [path(f"M{cx - 40} {cy + 30} L{cx} {cy}", stroke=C["parch_dk"], stroke_width=4, stroke_linecap="round"),
            circle(cx + 2, cy - 2, 5, fill=C["rose_dk"]),
            el("ellipse", cx=cx + 4, cy=cy - 16, rx=12, ry=22, fill="url(#fl)")]
    return crop_doc(FIREBOX, defs, body)


def _flame(bx, base, top, half, lean):
    """One licking tongue of flame from a base half-width wide up to its tip, bent by lean."""
    return (f"M{bx - half:.1f} {base:.1f} C{bx - half * 1.1:.1f} {base - (base - top) * 0.45:.1f} "
            f"{bx + lean - half * 0.2:.1f} {top + (base - top) * 0.35:.1f} {bx + lean:.1f} {top:.1f} "
            f"C{bx + lean * 0.4 + half * 0.5:.1f} {top + (base - top) * 0.4:.1f} {bx + half * 1.15:.1f} "
            f"{base - (base - top) * 0.4:.1f} {bx + half:.1f} {base:.1f} Z")


def fire():
    """The fire burning in the firebox and its glow over the stove front (hotplate/flames): two
    charred logs on a bed of embers with glowing cracks, three layers of flame from deep amber to a
    white-hot core, rising sparks and a curl of smoke."""
    fx, fy, fw, fh = FIREBOX
    rect = (fx - 170, fy - 120, fw + 340, fh + 200)
    base = fy + fh - 44
    defs = [urad("glo", fx + fw / 2, fy + fh - 40, 320, [(0, "amber_hi", 0.55), (0.4, "amber", 0.25), (1, "amber", 0)]),
            ulin("outerF", 0, fy, 0, base, [(0, "rose", 0.0), (0.35, "amber_dk", 0.85), (1, "#8A3A1E")]),
            ulin("midF", 0, fy + 30, 0, base, [(0, "amber", 0.0), (0.3, "amber", 0.95), (1, "amber_dk")]),
            ulin("coreF", 0, fy + 80, 0, base, [(0, "amber_hi", 0.0), (0.35, "#FFF6DD"), (1, "amber_hi")]),
            ulin("log", 0, base - 30, 0, base + 10, [(0, "#3A2A1C"), (0.5, "#1E150D"), (1, "#0B0705")]),
            urad("ember", fx + fw / 2, base + 10, fw / 2, [(0, "amber_hi", 0.95), (0.5, "amber_dk", 0.8), (1, "#3A1A0C", 0.6)]),
            blur_f("bl4", 4), blur_f("bl10", 10)]
    body = [el("rect", x=rect[0], y=rect[1], width=rect[2], height=rect[3], fill="url(#glo)")]
    # the ember bed
    body.append(el("ellipse", cx=fx + fw / 2, cy=base + 8, rx=fw / 2 - 10, ry=18, fill="url(#ember)"))
    body.append(path(" ".join(f"M{fx + 30 + k * 27} {base + 6 + (k * 7) % 9} l6 -3 l5 4" for k in range(11)),
                     fill="none", stroke="#FFF6DD", stroke_width=1.4, stroke_opacity=0.7))
    # flames: deep and wide behind, brighter and narrower in front, a white core low down
    layers = [("outerF", 8, 34, 0, 0.9), ("midF", 7, 24, 28, 1.0), ("coreF", 5, 15, 70, 1.0)]
    for gid, n, half, drop, op in layers:
        tongues = []
        for k in range(n):
            bx = fx + 46 + k * (fw - 92) / (n - 1)
            top = fy + 20 + drop + (k * 41 + len(gid) * 13) % 70
            lean = ((k * 29) % 23 - 11) * 1.4
            tongues.append(_flame(bx, base, top, half, lean))
        d = " ".join(tongues)
        body.append(path(d, fill=f"url(#{gid})", fill_opacity=op * 0.7, filter="url(#bl10)"))
        sharp = {} if gid == "coreF" else {"filter": "url(#bl4)"}
        body.append(path(d, fill=f"url(#{gid})", fill_opacity=op, **sharp))
    # two charred logs crossed over the embers, their cracks glowing
    body.append(g([path(f"M{fx + 20} {base - 6} L{fx + fw - 60} {base - 34} L{fx + fw - 50} {base - 8} L{fx + 28} {base + 16} Z",
                        fill="url(#log)"),
                   path(f"M{fx + 80} {base - 30} L{fx + fw - 20} {base - 2} L{fx + fw - 30} {base + 20} L{fx + 70} {base - 8} Z",
                        fill="url(#log)")]))
    body.append(path(f"M{fx + 60} {base - 2} l30 -6 l8 4 l34 -8 M{fx + 190} {base - 14} l26 8 l12 -3 l30 10 "
                     f"M{fx + 120} {base - 16} l20 -4", fill="none", stroke=C["amber_hi"], stroke_width=2,
                     stroke_opacity=0.85))
    body.append(path(f"M{fx + 60} {base - 2} l30 -6 l8 4 l34 -8 M{fx + 190} {base - 14} l26 8 l12 -3 l30 10",
                     fill="none", stroke=C["amber"], stroke_width=6, stroke_opacity=0.35, filter="url(#bl4)"))
    # a thin curl of smoke and the sparks
    body.append(path(f"M{fx + fw / 2} {fy + 30} q-30 -40 0 -80 q30 -40 -6 -70", fill="none", stroke=C["moon_mid"],
                     stroke_width=10, stroke_opacity=0.12, filter="url(#bl10)"))
    body += motes(31, 22, (fx, fy - 80, fw, 140), color=C["amber_hi"], rmax=2.2, op=(0.5, 0.95))
    return crop_doc(rect, defs, body)


def hot_mug():
    """The mug on the hot plate, ice melting, steam rising (hotplate/itemRoot/L1_icemug)."""
    hx, hy, hw, hh = HOTPLATE
    rect = (hx + 80, hy - 60, 200, 160)
    cx, cy = hx + hw / 2, hy + hh / 2 + 30
    defs = [lin("mg", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")]), drop_f("sh", 3, 6, 4, 0.6),
            blur_f("bl3", 3)]
    body = [g([path(f"M{cx - 46} {cy} L{cx - 40} {cy - 76} L{cx + 40} {cy - 76} L{cx + 46} {cy} Z", fill="url(#mg)",
                    stroke=C["sepia"], stroke_width=1.5),
               el("ellipse", cx=cx, cy=cy - 76, rx=40, ry=10, fill="#9FB6BE"),
               path(f"M{cx + 44} {cy - 60} q28 0 24 26 q-4 20 -26 18", fill="none", stroke=C["parch"], stroke_width=7)],
              filter="url(#sh)"),
            path(f"M{cx - 20} {cy - 90} q-16 -20 0 -40 q16 -20 0 -40 M{cx + 14} {cy - 92} q14 -18 0 -36", fill="none",
                 stroke=C["bone"], stroke_width=5, stroke_opacity=0.5, filter="url(#bl3)"),
            rim(f"M{cx - 38} {cy - 70} L{cx - 44} {cy - 4}", 0.6, 2)]
    return crop_doc(rect, defs, body)


def candle_lit_cu():
    """The candle stub held to the flames, lit (firedoor/itemRoot/L1_candle)."""
    fx, fy, fw, fh = FIREBOX
    rect = (fx + fw - 90, fy - 30, 140, 220)
    cx = fx + fw - 20
    defs = [lin("wax", 0, 0, 1, 0, [(0, "bone"), (0.6, "parch"), (1, "parch_dk")]),
            rad("fl", 0.5, 0.7, 0.6, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)]), drop_f("sh", 3, 6, 4, 0.6)]
    body = [el("rect", x=cx - 18, y=fy + 40, width=36, height=110, rx=6, fill="url(#wax)", stroke=C["sepia"],
               stroke_width=1.4, filter="url(#sh)"),
            path(f"M{cx} {fy + 40} l0 -12", stroke=C["ink"], stroke_width=2.5),
            el("ellipse", cx=cx, cy=fy + 6, rx=14, ry=30, fill="url(#fl)")]
    return crop_doc(rect, defs, body)


# ---- the window sill: cold and thawed --------------------------------------------------------

ICEMUG = (380, 250, 200, 200)
KEYWET = (560, 400, 180, 90)


def sill_cu(warm):
    defs = base_defs() + [
        ulin("glass", 0, 0, 0, 400, [(0, "#22363F"), (0.6, "#4C6773"), (1, "#8AA2AC")] if not warm else
             [(0, "#1E323B"), (0.7, "#3C5561"), (1, "#5E7884")]),
        ulin("sill", 0, 390, 0, 600, [(0, "#6B8283"), (1, "#2A3A3B")]),
        lin("frame", 0, 0, 1, 1, [(0, "#2F4546"), (1, "#101B1C")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#frame)"),
            el("rect", x=90, y=20, width=780, height=380, fill="url(#glass)"),
            path("M480 20 L480 400 M90 210 L870 210", stroke="#142022", stroke_width=14)]
    if not warm:
        ferns = []
        for k in range(26):
            bx = 100 + k * 30
            hgt = 90 + (k * 53) % 110
            ferns.append(f"M{bx} 400 Q{bx - 14} {400 - hgt / 2} {bx + 6} {400 - hgt}")
            ferns.append(f"M{bx - 2} {400 - hgt * 0.4} l-16 -12 M{bx} {400 - hgt * 0.6} l14 -14 "
                         f"M{bx - 3} {400 - hgt * 0.8} l-10 -10")
        body.append(path(" ".join(ferns), fill="none", stroke=C["bone"], stroke_width=2, stroke_opacity=0.55))
        body.append(el("rect", x=90, y=300, width=780, height=100, fill=C["bone"], fill_opacity=0.22, filter="url(#bl14)"))
    else:
        drops = []
        for k in range(30):
            x = 100 + (k * 97) % 760
            y = 60 + (k * 61) % 320
            drops.append(f"M{x} {y} q-3 8 0 11 q3 -3 0 -11 M{x} {y + 12} L{x} {y + 30 + k % 20}")
        body.append(path(" ".join(drops), fill="none", stroke=C["moon"], stroke_width=1.6, stroke_opacity=0.45))
        body.append(el("rect", width=CW, height=CH, fill="url(#warmW)"))
    body.append(path("M40 400 L920 400 L960 600 L0 600 Z", fill="url(#sill)"))
    body.append(rim("M40 401 L920 401", 0.55, 2.4))
    if not warm:
        body.append(path("M60 420 Q300 440 520 424 T900 430 L920 470 L40 470 Z", fill=C["bone"], fill_opacity=0.35,
                         filter="url(#bl6)"))
    else:
        body.append(el("ellipse", cx=620, cy=470, rx=230, ry=40, fill="#2E4A55", fill_opacity=0.65))
        body.append(el("ellipse", cx=600, cy=462, rx=160, ry=20, fill=C["moon"], fill_opacity=0.25))
        # the mug stays on the sill, its water clear now
        body.append(path("M400 440 L410 300 L530 300 L540 440 Z", fill="url(#mugS)", stroke=C["sepia"], stroke_width=2,
                         filter="url(#sh)"))
        body.append(el("ellipse", cx=470, cy=300, rx=60, ry=14, fill="#6E8C96"))
        body.append(path("M538 330 q36 0 32 40 q-4 28 -34 26", fill="none", stroke=C["parch"], stroke_width=9))
    body += motes(3 if warm else 6, 30, (90, 20, 780, 380), color=C["bone"], rmax=1.6)
    extra = [lin("mugS", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")])]
    return closeup_doc(CW, CH, defs + WARM + extra, body)


def icemug():
    """The tin mug frozen solid, a key locked in the ice (mask/item, cold look)."""
    x, y, w, h = ICEMUG
    defs = [lin("mg", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")]),
            lin("ice", 0, 0, 1, 1, [(0, "#E7F0F2"), (0.5, "#A9C2CA"), (1, "#6E8C96")]), drop_f("sh", 3, 7, 5, 0.6)]
    body = [g([path(f"M{x + 20} {y + 190} L{x + 30} {y + 50} L{x + 150} {y + 50} L{x + 160} {y + 190} Z",
                    fill="url(#mg)", stroke=C["sepia"], stroke_width=2),
               path(f"M{x + 158} {y + 80} q36 0 32 40 q-4 28 -34 26", fill="none", stroke=C["parch"], stroke_width=9)],
              filter="url(#sh)"),
            path(f"M{x + 30} {y + 52} Q{x + 60} {y + 4} {x + 100} {y + 20} Q{x + 140} {y + 0} {x + 150} {y + 52} Z",
                 fill="url(#ice)", stroke="#8FA3AD", stroke_width=1.5),
            el("ellipse", cx=x + 90, cy=y + 50, rx=60, ry=12, fill="url(#ice)"),
            path(f"M{x + 80} {y + 44} L{x + 98} {y + 14} M{x + 104} {y + 10} a8 8 0 1 1 0.1 0", fill="none",
                 stroke=C["iron_dk"], stroke_width=4, stroke_opacity=0.6),
            rim(f"M{x + 40} {y + 30} Q{x + 64} {y + 10} {x + 96} {y + 22}", 0.8, 2, "#FFFFFF"),
            star4(x + 122, y + 20, 11, C["moon"])]
    return crop_doc(ICEMUG, defs, body)


def wetkey():
    """The ward key lying in the thaw water (mask1/item, warm look)."""
    x, y, w, h = KEYWET
    defs = [lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]), drop_f("sh", 2, 4, 3, 0.6)]
    body = [g([circle(x + 40, y + 45, 24, fill="none", stroke="url(#ir)", stroke_width=9),
               path(f"M{x + 62} {y + 45} L{x + 160} {y + 45} M{x + 138} {y + 45} l0 18 M{x + 152} {y + 45} l0 14",
                    fill="none", stroke="url(#ir)", stroke_width=8, stroke_linecap="round")], filter="url(#sh)"),
            el("ellipse", cx=x + 100, cy=y + 64, rx=80, ry=10, fill=C["moon"], fill_opacity=0.2),
            star4(x + 30, y + 26, 10, C["moon"])]
    return crop_doc(KEYWET, defs, body)


# ---- the call-bell board ---------------------------------------------------------------------

BELL = 70


def bell_rects():
    return {3 * j + i + 1: (300 + i * 130, 110 + j * 120, BELL, BELL) for j in range(3) for i in range(3)}


HATCH = (330, 470, 300, 90)


def bells_cu():
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#0E1819"), (1, "#1D3132")]),
        lin("board", 0, 0, 1, 1, [(0, "#6A5438"), (0.5, "#4A3A28"), (1, "#2A2016")]),
        lin("plate", 0, 0, 0, 1, [(0, "bone"), (1, "parch_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=230, y=30, width=500, height=550, rx=14, fill="url(#board)", filter="url(#sh)"),
            el("rect", x=244, y=44, width=472, height=522, rx=8, fill="none", stroke="#1E170F", stroke_width=3),
            rim("M232 570 L232 46 Q232 32 246 32 L716 32", 0.4, 2, C["brass_lt"])]
    for k, (x, y, w, h) in bell_rects().items():
        body.append(circle(x + w / 2, y + h / 2, w / 2 + 10, fill="#1E170F", fill_opacity=0.6))
        body.append(el("rect", x=x + w + 8, y=y + 14, width=38, height=40, rx=4, fill="url(#plate)", stroke=C["sepia"],
                       stroke_width=1.2))
        body.append(text_el(str(k), x + w + 27, y + 44, 22, C["ink"], anchor="middle", width=3))
    x, y, w, h = HATCH
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#33271A", stroke="#140E08", stroke_width=2.5))
    body.append(knob(x + w - 24, y + h / 2, 8))
    body.append(text_el("NIGHT SISTER", x + w / 2 - 10, y + h / 2 + 8, 16, C["parch_dk"], anchor="middle", width=2))
    wash, wg = moon_wash(200, 0, 800, 0.15)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def bell_button():
    """One brass bell-push (keys/1..9)."""
    defs = [rad("bb", 0.35, 0.3, 0.75, [(0, "brass_hi"), (0.35, "brass_lt"), (0.75, "brass"), (1, "brass_dk")]),
            rad("ring", 0.5, 0.5, 0.5, [(0.7, "iron"), (0.85, "iron_lt"), (1, "iron_dk")])]
    s = BELL
    body = [circle(s / 2, s / 2, s / 2 - 1, fill="url(#ring)"),
            circle(s / 2, s / 2, s / 2 - 9, fill="url(#bb)", stroke=C["brass_dk"], stroke_width=1.5),
            circle(s / 2 - 8, s / 2 - 9, 6, fill="#FFFFFF", fill_opacity=0.45)]
    return crop_doc((0, 0, s, s), defs, body)


def hatch_open():
    """The hatch swung open, an empty hook inside (the "hatch" picture)."""
    x, y, w, h = HATCH
    defs = [drop_f("sh", 3, 6, 4, 0.6)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#080503"),
            path(f"M{x + w / 2} {y + 14} l0 30 q0 10 10 10 q8 0 8 -8", fill="none", stroke=C["brass_lt"], stroke_width=3),
            path(f"M{x} {y + h} L{x + w} {y + h} L{x + w - 20} {y + h + 40} L{x + 20} {y + h + 40} Z", fill="#4A3A28",
                 stroke="#140E08", stroke_width=2, filter="url(#sh)")]
    return crop_doc((x, y, w, h + 44), defs, body)


# ---- the roster ------------------------------------------------------------------------------

ROUND = {1: "02:00", 3: "23:30", 5: "01:00", 7: "22:00"}


def roster_cu(lang):
    defs = base_defs() + [
        lin("board", 0, 0, 1, 1, [(0, "#6A5438"), (1, "#2A2016")]),
        lin("paper", 0, 0, 1, 1, [(0, "bone"), (0.6, "parch"), (1, "parch_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#board)"),
            path("M250 26 L712 20 L720 580 L244 584 Z", fill="url(#paper)", stroke=C["sepia"], stroke_width=2,
                 filter="url(#sh)"),
            circle(480, 40, 8, fill=C["brass"], stroke=C["brass_dk"], stroke_width=1.5),
            letter(words(175, lang)[0], 480, 96, 32, C["ink"], lang, width_=3.6, anchor="middle", spacing=1.1, fit=420),
            letter(words(175, lang)[1], 480, 130, 15, C["sepia"], lang, width_=1.8, anchor="middle", fit=420)]
    for b in range(1, 10):
        y = 170 + (b - 1) * 44
        body.append(letter(words(176, lang)[0].format(b), 290, y + 18, 20, C["ink"], lang, width_=2.4, fit=104))
        t = ROUND.get(b)
        if t:
            body.append(text_el(t, 670, y + 18, 22, C["ink"], anchor="end", hand=True, width=2.6, seed=b))
            body.append(path(f"M400 {y + 12} Q480 {y + 4} 560 {y + 12}", fill="none", stroke=C["sepia"], stroke_width=1.6,
                             stroke_opacity=0.6))
        else:
            body.append(path(f"M600 {y + 10} L660 {y + 10}", stroke=C["sepia"], stroke_width=2))
        body.append(path(f"M280 {y + 28} L690 {y + 27}", stroke=C["parch_dk"], stroke_width=1))
    body.append(el("rect", width=CW, height=CH, fill="url(#warmW)"))
    return closeup_doc(CW, CH, defs + WARM, body)


# ---- the speaking tube -----------------------------------------------------------------------

CAP = (400, 250, 170, 170)


def tube_cu():
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#1C3233"), (1, "#0E1819")]),
        lin("tube", 0, 0, 1, 0, [(0, "brass_dk"), (0.2, "brass"), (0.45, "brass_hi"), (0.7, "brass_lt"), (1, "brass_dk")]),
        rad("mouth", 0.4, 0.35, 0.7, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=448, y=0, width=64, height=250, fill="url(#tube)", filter="url(#sh)"),
            path("M448 250 Q448 330 400 330 L400 394 Q512 394 512 250 Z", fill="url(#tube)")]
    for y in (60, 170):
        body.append(el("rect", x=430, y=y, width=100, height=18, rx=4, fill=C["brass_dk"]))
    x, y, w, h = CAP
    body.append(el("ellipse", cx=x + 40, cy=y + 110, rx=70, ry=76, fill="url(#mouth)", stroke=C["brass_dk"],
                   stroke_width=3, filter="url(#sh)"))
    body.append(el("ellipse", cx=x + 40, cy=y + 110, rx=40, ry=44, fill="#1E160C"))
    body.append(el("ellipse", cx=x + 30, cy=y + 100, rx=14, ry=16, fill="#000000"))
    # the whistle cap hanging on its chain
    body.append(path(f"M{x + 110} {y + 60} q30 30 40 90", fill="none", stroke=C["brass_lt"], stroke_width=3,
                     stroke_dasharray="6 4"))
    body.append(el("ellipse", cx=x + 150, cy=y + 170, rx=30, ry=22, fill="url(#mouth)", stroke=C["brass_dk"],
                   stroke_width=2))
    body.append(star4(x + 0, y + 52, 14))
    body.append(text_el("STATION · WARD B", 480, 530, 18, C["brass_lt"], anchor="middle", width=2))
    wash, wg = moon_wash(100, 0, 800, 0.18)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def register_sprites():
    x, y, w, h = DRAWER
    lay.add("s3_guizi1", "wheels (lock plate)", PLATE, "closeup")
    for k, r in wheel_rects().items():
        lay.add("s3_guizi1", f"wheels/{k} (digit in wheels/{k}/Text, 40 px ink)", r, "closeup", "game1/obj/pz_wheel")
    lay.add("s3_guizi1", "drawer (open drawer picture)", (x - 24, y, w + 48, h + 14), "closeup", "game1/obj/cu_s3_drawer")
    lay.add("s3_guizi1", "drawer/mask/item (matches)", MATCHES, "closeup", "game1/obj/cu_s3_matches")
    lay.add("s3_guizi2", "grate/click, strike/click, firedoor/click (firebox)", FIREBOX, "closeup")
    lay.add("s3_guizi2", "grate/itemRoot/L1_newspaper", FIREBOX, "closeup", "game1/obj/cu_s3_grate_paper")
    lay.add("s3_guizi2", "strike/itemRoot/L1_matches", FIREBOX, "closeup", "game1/obj/cu_s3_strike")
    fx, fy, fw, fh = FIREBOX
    lay.add("s3_guizi2", "hotplate/flames", (fx - 170, fy - 120, fw + 340, fh + 200), "closeup", "game1/obj/cu_s3_fire")
    lay.add("s3_guizi2", "hotplate/click (hot plate)", HOTPLATE, "closeup")
    hx, hy, hw, hh = HOTPLATE
    lay.add("s3_guizi2", "hotplate/itemRoot/L1_icemug", (hx + 80, hy - 60, 200, 160), "closeup", "game1/obj/cu_s3_hot_mug")
    lay.add("s3_guizi2", "firedoor/itemRoot/L1_candle", (fx + fw - 90, fy - 30, 140, 220), "closeup",
            "game1/obj/cu_s3_candle_lit")
    lay.add("s3_guizi3", "sill/mask (cold look, full close-up)", (0, 0, CW, CH), "closeup", "game1/look/s3_sill_cold")
    lay.add("s3_guizi3", "sill/mask/item (frozen mug)", ICEMUG, "closeup", "game1/obj/cu_s3_icemug")
    lay.add("s3_guizi3", "sill/mask1 (thawed look, full close-up)", (0, 0, CW, CH), "closeup", "game1/look/s3_sill_warm")
    lay.add("s3_guizi3", "sill/mask1/item (ward key in the puddle)", KEYWET, "closeup", "game1/obj/cu_s3_wardkey")
    for k, r in bell_rects().items():
        lay.add("s3_guizi4", f"board/keys/{k}", r, "closeup", "game1/obj/pz_bell")
    x, y, w, h = HATCH
    lay.add("s3_guizi4", "hatch (picture, opened on success)", (x, y, w, h + 44), "closeup", "game1/obj/cu_s3_hatch_open")
    lay.add("s3_guizi10", "tube/click (whistle cap)", CAP, "closeup")


SPRITES = {
    **{f"game1/look/s3_desk_{lang}": (lambda lang=lang: desk_cu(lang)) for lang in LANGS},
    "game1/obj/pz_wheel": wheel,
    "game1/obj/cu_s3_drawer": drawer_open,
    "game1/obj/cu_s3_matches": matches_sprite,
    "game1/look/s3_stove": stove_cu,
    "game1/obj/cu_s3_grate_paper": grate_paper,
    "game1/obj/cu_s3_strike": strike_match,
    "game1/obj/cu_s3_fire": fire,
    "game1/obj/cu_s3_hot_mug": hot_mug,
    "game1/obj/cu_s3_candle_lit": candle_lit_cu,
    "game1/look/s3_sill_cold": lambda: sill_cu(False),
    "game1/look/s3_sill_warm": lambda: sill_cu(True),
    "game1/obj/cu_s3_icemug": icemug,
    "game1/obj/cu_s3_wardkey": wetkey,
    "game1/look/s3_bells": bells_cu,
    "game1/obj/pz_bell": bell_button,
    "game1/obj/cu_s3_hatch_open": hatch_open,
    **{f"game1/look/s3_roster_{lang}": (lambda lang=lang: roster_cu(lang)) for lang in LANGS},
    "game1/look/s3_tube": tube_cu,
}
