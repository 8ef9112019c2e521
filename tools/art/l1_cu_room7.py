"""Close-up views of scene 1 (960 x 600) and the sprites that change inside them."""

import l1_layout as lay
from kit.base import blur_f, brass_grad, crop_doc, drop_f, keyhole, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, bar_shadows, base_defs, closeup_doc, moon_wash
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly

# ---- bedside cabinet -------------------------------------------------------------------------

CERT = (330, 300, 290, 190)


def bedside():
    wash, wgrad = moon_wash(120, 40, 820, 0.3)
    defs = base_defs() + [
        ulin("wall", 0, 0, 0, 260, [(0, "#142426"), (1, "#22393A")]),
        ulin("top", 0, 230, 0, 600, [(0, "#3E3122"), (0.5, "#5A4630"), (1, "#2A2016")]),
        ulin("edge", 0, 540, 0, 600, [(0, "#6E583C"), (1, "#1E170F")]),
        lin("cup", 0, 0, 1, 0, [(0, "iron_lt"), (0.4, "iron"), (1, "iron_dk")]),
        lin("frameW", 0, 0, 1, 1, [(0, "#6E583C"), (1, "#2A2016")]),
        lin("photo", 0, 0, 0, 1, [(0, "#8A7658"), (1, "#4F412E")]),
        wgrad,
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            path("M0 250 L960 250 L960 600 L0 600 Z", fill="url(#top)")]
    # wood grain in perspective
    grain = []
    for k in range(12):
        y = 262 + k * k * 2.6
        grain.append(f"M0 {y:.1f} Q300 {y + 6:.1f} 620 {y - 2:.1f} T960 {y + 3:.1f}")
    body.append(path(" ".join(grain), fill="none", stroke="#1A120A", stroke_opacity=0.45, stroke_width=1.2))
    body.append(path("M0 250 L960 250", stroke=C["moon"], stroke_opacity=0.35, stroke_width=2))
    body.append(bar_shadows(130, 250, 120, 5, 26, -140, 350, 0.3))
    # tin cup, left
    body.append(el("ellipse", cx=150, cy=372, rx=66, ry=16, fill="#000000", fill_opacity=0.5, filter="url(#bl6)"))
    body.append(path("M92 240 L100 364 Q150 384 200 364 L208 240 Z", fill="url(#cup)", filter="url(#sh)"))
    body.append(el("ellipse", cx=150, cy=240, rx=58, ry=16, fill="#1C2325", stroke=C["iron_lt"], stroke_width=2))
    body.append(el("ellipse", cx=150, cy=243, rx=50, ry=11, fill="#0C1011"))
    body.append(path("M210 270 Q250 280 246 310 Q242 338 206 340", fill="none", stroke=C["iron"], stroke_width=9,
                     stroke_linecap="round"))
    body.append(rim("M104 252 L110 352", 0.55, 2.5))
    # framed photograph standing at the back right: two children by a lake, faded
    body.append(path("M640 70 L820 60 L830 282 L650 290 Z", fill="url(#frameW)", filter="url(#sh)"))
    body.append(path("M660 88 L805 80 L812 262 L668 268 Z", fill="url(#photo)"))
    body.append(path("M668 200 Q740 190 812 198 L812 262 L668 268 Z", fill="#3E3324", fill_opacity=0.8))
    body.append(circle(712, 175, 11, fill="#2F261B"))
    body.append(path("M698 236 Q712 188 726 236 Z", fill="#2F261B"))
    body.append(circle(752, 188, 8, fill="#2F261B"))
    body.append(path("M741 240 Q752 200 763 240 Z", fill="#2F261B"))
    body.append(circle(785, 110, 9, fill=C["parch"], fill_opacity=0.45))
    body.append(rim("M642 72 L820 62", 0.45, 2))
    body.append(el("ellipse", cx=740, cy=300, rx=110, ry=14, fill="#000000", fill_opacity=0.45, filter="url(#bl6)"))
    body += wash
    body += motes(4, 40, (0, 0, 960, 300), rmax=1.8)
    return closeup_doc(CW, CH, defs, body)


def cert_sprite():
    """The folded admission certificate in the bedside close-up (pick/mask/item)."""
    x, y, w, h = CERT
    defs = [lin("pp", 0, 0, 1, 1, [(0, "bone"), (0.6, "parch"), (1, "parch_dk")]), drop_f("sh", 4, 8, 6, 0.55)]
    ox, oy = x + 20, y + 20
    pts = [(ox, oy + 10), (ox + 230, oy), (ox + 252, oy + 120), (ox + 200, oy + 128), (ox + 190, oy + 150),
           (ox + 160, oy + 140), (ox + 150, oy + 156), (ox + 24, oy + 160)]
    body = [path(poly(pts), fill="url(#pp)", stroke=C["sepia"], stroke_width=1.4, filter="url(#sh)")]
    body.append(path(f"M{ox + 12} {oy + 84} L{ox + 244} {oy + 72}", stroke=C["parch_dk"], stroke_width=1.6))
    body.append(text_el("HOLLOW WARD", ox + 128, oy + 34, 12, C["ink"], anchor="middle", spacing=1.2))
    lines = " ".join(f"M{ox + 30} {oy + 52 + k * 13:.1f} L{ox + 200 - k * 12} {oy + 49 + k * 13:.1f}" for k in range(3))
    body.append(path(lines, fill="none", stroke=C["sepia"], stroke_width=1.2, stroke_opacity=0.7))
    body.append(text_el("ADA LINDEN", ox + 40, oy + 110, 11, C["ink"], hand=True, seed=3))
    body.append(circle(ox + 200, oy + 100, 14, fill="none", stroke=C["rose"], stroke_width=1.6, stroke_opacity=0.6))
    body.append(rim(f"M{ox + 2} {oy + 11} L{ox + 229} {oy + 1}", 0.6, 1.6))
    body.append(star4(ox + 14, oy + 16, 10))
    return crop_doc(CERT, defs, body)


# ---- pillow ----------------------------------------------------------------------------------

PIN = (470, 360, 170, 90)


def pillow():
    """Ada's pillow on the iron bed: a quilted ticking case with the dent of a head, a lace hem, her
    initials in rose thread, the sheet creased under it and the blanket folded back, in moonlight."""
    wash, wgrad = moon_wash(260, -40, 860, 0.34)
    defs = base_defs() + [
        ulin("sheet", 0, 0, 960, 600, [(0, "#8C9893"), (0.45, "#56625F"), (1, "#1E2627")]),
        lin("pil", 0, 0, 1, 1, [(0, "#FFF7E6"), (0.35, "#EADFC6"), (0.75, "#B0A892"), (1, "#625F55")]),
        urad("dent", 330, 200, 190, [(0, "#2A3132", 0.55), (0.6, "#2A3132", 0.18), (1, "#2A3132", 0)]),
        urad("puff", 200, 120, 260, [(0, "bone", 0.55), (1, "bone", 0)]),
        ulin("blk", 0, 430, 0, 600, [(0, "#46585F"), (0.5, "#2B3A40"), (1, "#111A1D")]),
        ulin("blkT", 0, 440, 0, 480, [(0, "#7E9298"), (1, "#3A4A50")]),
        lin("rail", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
        urad("pool", 520, 260, 420, [(0, "moon", 0.2), (0.7, "moon", 0.05), (1, "moon", 0)]),
        wgrad,
        '<clipPath id="pilC"><path d="M60 90 Q40 60 120 58 L520 70 Q600 74 590 130 L570 300 Q560 350 480 340 '
        'L110 318 Q40 312 48 260 Z"/></clipPath>',
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#sheet)")]
    # the weave of the sheet, barely there
    weave = " ".join(f"M0 {y} L960 {y - 40}" for y in range(60, 680, 9))
    body.append(path(weave, stroke="#1E2526", stroke_width=1, stroke_opacity=0.12))
    # creases: a dark trough with a lit ridge beside it
    creases = ["M0 120 Q240 100 480 140 T960 120", "M0 300 Q200 280 420 330 T960 300",
               "M560 360 Q700 330 960 380", "M600 160 Q760 220 940 200", "M60 520 Q300 470 540 500 T960 480"]
    for k, d in enumerate(creases):
        body.append(path(d, fill="none", stroke="#1E2526", stroke_width=12 - k, stroke_opacity=0.4, filter="url(#bl6)"))
        body.append(path(d, fill="none", stroke=C["bone"], stroke_width=4, stroke_opacity=0.2, filter="url(#bl2)",
                         transform="translate(-5 -9)"))
    # the iron head rail across the top, with its brass cap and a bloom of rust
    body.append(path("M0 40 L960 30", stroke="#000000", stroke_width=26, stroke_opacity=0.4, filter="url(#bl6)",
                     transform="translate(0 10)"))
    body.append(path("M0 40 L960 30", stroke="url(#rail)", stroke_width=22))
    body.append(rim("M0 31 L960 21", 0.5, 2))
    body.append(el("ellipse", cx=420, cy=36, rx=40, ry=8, fill=C["amber_dk"], fill_opacity=0.3, filter="url(#bl2)"))
    body.append(circle(930, 30, 22, fill="url(#kb)", filter="url(#sh)"))
    body.append(star4(922, 22, 9))
    body.append(el("rect", width=CW, height=CH, fill="url(#pool)"))
    # the pillow, pushed aside to the upper left: its shadow, the case, the dent, the quilting
    outline = ("M60 90 Q40 60 120 58 L520 70 Q600 74 590 130 L570 300 Q560 350 480 340 L110 318 "
               "Q40 312 48 260 Z")
    body.append(path(outline, fill="#000000", fill_opacity=0.5, filter="url(#bl14)", transform="translate(14 22)"))
    body.append(path(outline, fill="url(#pil)"))
    # the case swells: its edges turn away from the light
    body.append(g([path(outline, fill="none", stroke="#3A4242", stroke_width=46, stroke_opacity=0.5,
                        filter="url(#bl14)")], clip_path="url(#pilC)"))
    body.append(el("ellipse", cx=230, cy=130, rx=150, ry=50, fill="#FFFFFF", fill_opacity=0.22, filter="url(#bl14)"))
    stripes = " ".join(f"M{x} 62 Q{x - 14} 200 {x - 6} 330" for x in range(110, 580, 34))
    body.append(path(stripes, fill="none", stroke="#6C7E86", stroke_width=5, stroke_opacity=0.22))
    body.append(path(outline, fill="url(#puff)"))
    body.append(el("ellipse", cx=330, cy=200, rx=190, ry=90, fill="url(#dent)"))
    body.append(path("M190 170 Q330 140 470 180 M200 250 Q330 280 460 240", fill="none", stroke="#4D5554",
                     stroke_width=6, stroke_opacity=0.35, filter="url(#bl2)"))
    body.append(path("M120 120 Q320 150 540 120 M110 280 Q300 250 520 300", fill="none", stroke="#6F7472",
                     stroke_width=5, stroke_opacity=0.45, filter="url(#bl2)"))
    # seam and stitches just inside the edge, the lace hem along the bottom
    body.append(path("M78 100 Q64 76 124 74 L512 86 Q578 90 572 134 L554 292 Q546 328 480 324 L116 302 Q66 298 70 258 Z",
                     fill="none", stroke=C["parch_dk"], stroke_width=1.6, stroke_dasharray="6 5", stroke_opacity=0.8))
    lace = " ".join(f"M{110 + k * 24} {318 + k * 1.05:.1f} q12 16 24 1" for k in range(16))
    body.append(path(lace, fill="none", stroke=C["bone"], stroke_width=2.2, stroke_opacity=0.75))
    body.append(path(" ".join(f"M{122 + k * 24} {326 + k * 1.05:.1f} m-2 0 a2 2 0 1 0 4 0 a2 2 0 1 0 -4 0"
                              for k in range(16)), fill=C["bone"], fill_opacity=0.5))
    # her initials, embroidered in rose thread at the corner
    body.append(text_el("A.L.", 500, 296, 20, C["rose"], hand=True, seed=7, width=2.2))
    body.append(rim("M62 92 Q42 62 120 60 L520 72", 0.6, 2.5))
    # a few long dark hairs left on the case
    body.append(path("M250 150 q40 30 90 10 t70 30 M300 120 q20 40 70 50", fill="none", stroke="#2B2118",
                     stroke_width=1.1, stroke_opacity=0.6))
    # the blanket folded back along the bottom: its turned-down edge catches the light
    body.append(path("M0 470 Q480 430 960 460 L960 600 L0 600 Z", fill="#000000", fill_opacity=0.45,
                     filter="url(#bl14)", transform="translate(0 -10)"))
    body.append(path("M0 470 Q480 430 960 460 L960 600 L0 600 Z", fill="url(#blk)"))
    body.append(path("M0 470 Q480 430 960 460 L960 492 Q480 466 0 502 Z", fill="url(#blkT)"))
    body.append(path(" ".join(f"M{x} {470 - x * 0.02:.1f} L{x + 6} 600" for x in range(30, 960, 46)), fill="none",
                     stroke="#0C1214", stroke_width=2, stroke_opacity=0.35))
    body.append(rim("M0 470 Q480 430 960 460", 0.5, 2))
    body.append(el("ellipse", cx=560, cy=420, rx=120, ry=22, fill="#000000", fill_opacity=0.18, filter="url(#bl14)"))
    body.append(bar_shadows(40, 0, 170, 6, 34, -200, 620, 0.22))
    body += motes(8, 30, (0, 0, 960, 600), rmax=1.6)
    body += wash
    return closeup_doc(CW, CH, defs, body)


def pin_sprite():
    """Ada's hairpin on the sheet (pick/mask/item): a bar of enamel with a small brass moth."""
    x, y, w, h = PIN
    cx, cy = x + w / 2, y + h / 2
    defs = [lin("en", 0, 0, 1, 1, [(0, "#F0E7D4"), (0.5, "bone"), (1, "parch_dk")]), brass_grad("brass"),
            drop_f("sh", 2, 5, 3, 0.6)]
    body = [g([path(f"M{cx - 70} {cy + 16} L{cx + 58} {cy - 18}", stroke=C["iron_dk"], stroke_width=5,
                    stroke_linecap="round"),
               path(f"M{cx - 66} {cy + 24} L{cx + 60} {cy - 8}", stroke=C["iron"], stroke_width=4,
                    stroke_linecap="round"),
               path(f"M{cx + 58} {cy - 18} Q{cx + 74} {cy - 20} {cx + 60} {cy - 8}", fill="none", stroke=C["iron"],
                    stroke_width=4),
               path(f"M{cx - 30} {cy + 2} q10 -22 24 -14 q14 -14 22 8 q-6 18 -22 10 q-14 14 -24 -4 Z",
                    fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
               circle(cx - 6, cy - 4, 3.5, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1)],
              filter="url(#sh)"),
            rim(f"M{cx - 68} {cy + 13} L{cx + 56} {cy - 21}", 0.6, 1.4),
            star4(cx - 18, cy - 12, 9)]
    return crop_doc(PIN, defs, body)


# ---- locker ----------------------------------------------------------------------------------

LOCKER_DOOR = (250, 40, 460, 520)
LOCKER_PAPER = (300, 210, 360, 70)


def locker():
    wash, wgrad = moon_wash(-80, -80, 900, 0.25)
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#1E3434"), (1, "#0E1819")]),
        lin("enam", 0, 0, 1, 1, [(0, "#3B615C"), (0.45, "#264746"), (1, "#112223")]),
        lin("louv", 0, 0, 0, 1, [(0, "#0A1415"), (1, "#1F3A3A")]),
        wgrad,
    ]
    x, y, w, h = LOCKER_DOOR
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=x - 30, y=y - 26, width=w + 60, height=h + 60, rx=6, fill="#0C1718"),
            el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#enam)", filter="url(#sh)")]
    lv = []
    for k in range(7):
        yy = y + 50 + k * 22
        lv.append(f'<path d="M{x + 90} {yy} L{x + w - 90} {yy} L{x + w - 96} {yy + 12} L{x + 96} {yy + 12} Z" '
                  f'fill="url(#louv)"/>')
        lv.append(rim(f"M{x + 96} {yy + 13} L{x + w - 96} {yy + 13}", 0.3, 1.2))
    body += lv
    body.append(el("rect", x=x + w / 2 - 34, y=y + 250, width=68, height=50, rx=5, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=2, filter="url(#shs)"))
    body.append(text_el("7", x + w / 2 - 9, y + 290, 30, C["ink"], width=4))
    # latch handle with glint
    body.append(el("rect", x=x + 40, y=y + 230, width=22, height=120, rx=11, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"))
    body.append(el("rect", x=x + 46, y=y + 240, width=6, height=90, rx=3, fill=C["brass_hi"], fill_opacity=0.5))
    body.append(star4(x + 52, y + 244, 13))
    body.append(path(f"M{x + w - 150} {y + 440} l40 -8 l24 22 l-16 28 l-44 -6 Z", fill="#0A1212", fill_opacity=0.7))
    body.append(rim(f"M{x + 2} {y + h - 10} L{x + 2} {y + 8} Q{x + 2} {y + 2} {x + 10} {y + 2} L{x + w - 10} {y + 2}",
                    0.45, 2))
    body += wash
    return closeup_doc(CW, CH, defs, body)


def locker_open_cu():
    """The open locker in the close-up (door/… opens "shelf"): interior, cardigan, shoes."""
    x, y, w, h = LOCKER_DOOR
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#050A0B"), (1, "#0E1A1B")]),
            lin("shelf", 0, 0, 0, 1, [(0, "#3B5C58"), (1, "#1A2F30")]),
            lin("cardi", 0, 0, 1, 1, [(0, "#7B7073"), (0.5, "#4E4346"), (1, "#231D1F")]),
            lin("door", 1, 0, 0, 0, [(0, "#2F524E"), (1, "#132626")]),
            drop_f("sh", 3, 7, 6, 0.6), blur_f("bl6", 6)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#in)"),
            path(f"M{x} {y + 8} L{x + 40} {y + 40} L{x + 40} {y + h - 40} L{x} {y + h - 8} Z", fill="#0F1D1E"),
            path(f"M{x + 40} {y + 40} L{x + w - 40} {y + 40} L{x + w} {y + 8} L{x} {y + 8} Z", fill="#0A1415"),
            path(f"M{x + 16} {y + 170} L{x + w - 16} {y + 170} L{x + w - 40} {y + 190} L{x + 40} {y + 190} Z",
                 fill="url(#shelf)"),
            el("rect", x=x + 16, y=y + 190, width=w - 32, height=12, fill="#162929"),
            rim(f"M{x + 16} {y + 170} L{x + w - 16} {y + 170}", 0.5, 2)]
    hx, hy = x + w / 2, y + 250
    body += [path(f"M{hx} {hy - 30} q0 -14 10 -14 q9 0 9 9", fill="none", stroke=C["iron_lt"], stroke_width=3),
             path(f"M{hx - 80} {hy + 6} L{hx} {hy - 28} L{hx + 80} {hy + 6}", fill="none", stroke=C["iron_lt"],
                  stroke_width=3),
             path(f"M{hx - 78} {hy + 4} Q{hx - 96} {hy + 120} {hx - 70} {hy + 250} L{hx + 70} {hy + 250} "
                  f"Q{hx + 96} {hy + 120} {hx + 78} {hy + 4} Q{hx} {hy - 20} {hx - 78} {hy + 4} Z", fill="url(#cardi)",
                  filter="url(#sh)"),
             path(f"M{hx} {hy - 12} L{hx} {hy + 248}", stroke="#2E2224", stroke_width=3)]
    body += [circle(hx + 8, hy + 20 + 40 * k, 5, fill=C["bone"], fill_opacity=0.75) for k in range(5)]
    for k in (-1, 1):
        sx = hx + k * 60
        body.append(path(f"M{sx - 40} {y + h - 20} q6 -30 36 -28 q34 4 42 28 Z", fill="#2B1E1E", stroke=C["rose_dk"],
                         stroke_width=2))
    # the door hanging open at the right edge
    body.append(path(f"M{x + w} {y} L{x + w + 90} {y + 40} L{x + w + 90} {y + h - 40} L{x + w} {y + h} Z",
                     fill="url(#door)", filter="url(#sh)"))
    body.append(rim(f"M{x + w + 90} {y + 42} L{x + w + 90} {y + h - 42}", 0.4, 2))
    return crop_doc((x, y, w + 100, h + 10), defs, body)


def paper_sprite():
    """The newspaper on the locker shelf (shelf/mask/item)."""
    x, y, w, h = LOCKER_PAPER
    defs = [lin("np", 0, 0, 1, 1, [(0, "bone"), (0.5, "parch"), (1, "parch_dk")]), drop_f("sh", 2, 4, 3, 0.5)]
    body = [path(f"M{x + 10} {y + 50} L{x + 40} {y + 14} L{x + w - 30} {y + 10} L{x + w - 8} {y + 48} Z",
                 fill="url(#np)", stroke=C["sepia"], stroke_width=1.4, filter="url(#sh)"),
            path(f"M{x + 10} {y + 50} L{x + w - 8} {y + 48} L{x + w - 8} {y + 60} L{x + 10} {y + 62} Z",
                 fill=C["parch_dk"], stroke=C["sepia"], stroke_width=1.2)]
    cols = " ".join(f"M{x + 70 + k * 60} {y + 18} L{x + 56 + k * 62} {y + 46}" for k in range(4))
    body.append(path(cols, fill="none", stroke=C["sepia"], stroke_width=1.2, stroke_opacity=0.6))
    body.append(text_el("HERALD", x + w / 2, y + 34, 12, C["ink"], anchor="middle", width=1.8))
    body.append(star4(x + 36, y + 18, 9))
    return crop_doc(LOCKER_PAPER, defs, body)


# ---- door ------------------------------------------------------------------------------------

KEYHOLE = (520, 250, 90, 120)
GAP = (120, 500, 720, 80)


def door():
    defs = base_defs() + [
        ulin("slab", 0, 0, 960, 0, [(0, "#2B2016"), (0.45, "#46372A"), (1, "#201810")]),
        ulin("floor", 0, 530, 0, 600, [(0, "#15150F"), (1, "#0A0A07")]),
        lin("esc", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
        urad("gapL", 480, 536, 380, [(0, "moon_mid", 0.4), (1, "moon_mid", 0)]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#slab)")]
    # panel mouldings
    for (px, py, pw, ph) in ((90, -40, 780, 230), (90, 230, 780, 250)):
        body.append(el("rect", x=px, y=py, width=pw, height=ph, rx=4, fill="#000000", fill_opacity=0.16,
                       stroke="#140E08", stroke_width=5))
        body.append(rim(f"M{px + 4} {py + ph - 4} L{px + 4} {py + 4} L{px + pw - 4} {py + 4}", 0.2, 2,
                        C["brass_lt"]))
    grain = " ".join(f"M{40 + k * 70} 0 Q{60 + k * 70} 300 {30 + k * 70} 530" for k in range(13))
    body.append(path(grain, fill="none", stroke="#120C07", stroke_width=1.5, stroke_opacity=0.35))
    # the floor and the gap under the door
    body.append(el("rect", x=0, y=530, width=CW, height=70, fill="url(#floor)"))
    body.append(el("rect", x=0, y=522, width=CW, height=10, fill="#030404"))
    body.append(path("M0 526 L960 526", stroke=C["moon_mid"], stroke_width=2, stroke_opacity=0.6))
    body.append(el("rect", x=100, y=500, width=760, height=90, fill="url(#gapL)"))
    # escutcheon with handle and keyhole; the key's bit shows dark inside from the other side
    body.append(el("rect", x=520, y=120, width=90, height=260, rx=40, fill="url(#esc)", stroke=C["brass_dk"],
                   stroke_width=2.5, filter="url(#sh)"))
    body.append(path("M565 180 L380 196 Q360 198 362 214 L364 222 Q366 236 384 234 L565 222 Z", fill="url(#esc)",
                     stroke=C["brass_dk"], stroke_width=2.5, filter="url(#sh)"))
    body.append(circle(565, 200, 26, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2))
    body.append(keyhole(565, 292, 13))
    body.append(el("rect", x=561, y=300, width=8, height=14, fill="#3A3E40"))
    body.append(circle(562, 292, 2.2, fill=C["iron_lt"], fill_opacity=0.7))
    body.append(star4(548, 140, 14))
    body.append(rim("M524 360 L524 160 Q524 124 560 122", 0.5, 2.2, C["brass_hi"]))
    return closeup_doc(CW, CH, defs, body)


def door_paper():
    """The newspaper slid under the door (gap/itemRoot/L1_newspaper)."""
    x, y, w, h = GAP
    defs = [lin("np", 0, 0, 0, 1, [(0, "bone"), (1, "parch_dk")]), drop_f("sh", 2, 4, 3, 0.5)]
    body = [path(f"M{x + 200} {y + 28} L{x + 520} {y + 26} L{x + 560} {y + 76} L{x + 150} {y + 78} Z",
                 fill="url(#np)", stroke=C["sepia"], stroke_width=1.5, filter="url(#sh)")]
    cols = " ".join(f"M{x + 230 + k * 80} {y + 36} L{x + 214 + k * 84} {y + 72}" for k in range(4))
    body.append(path(cols, fill="none", stroke=C["sepia"], stroke_width=1.3, stroke_opacity=0.6))
    body.append(el("rect", x=x + 190, y=y + 20, width=340, height=8, fill="#030404"))
    return crop_doc(GAP, defs, body)


def door_pin():
    """The hairpin pushed into the keyhole (pin/itemRoot/L1_hairpin)."""
    x, y, w, h = KEYHOLE
    defs = [brass_grad("brass"), drop_f("sh", 2, 4, 3, 0.6)]
    cx = x + 45
    body = [g([path(f"M{cx} {y + 52} L{cx - 18} {y + 110}", stroke=C["iron"], stroke_width=4,
                    stroke_linecap="round"),
               path(f"M{cx - 34} {y + 112} q8 -20 20 -12 q12 -12 18 6 q-6 16 -18 9 q-12 12 -20 -3 Z",
                    fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2)], filter="url(#sh)")]
    return crop_doc(KEYHOLE, defs, body)


def door_key():
    """The room key turned in the lock (lock/itemRoot/L1_roomkey)."""
    x, y, w, h = KEYHOLE
    defs = [lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]), drop_f("sh", 2, 5, 3, 0.6)]
    cx = x + 45
    body = [g([el("rect", x=cx - 5, y=y + 36, width=10, height=40, fill="url(#ir)"),
               circle(cx, y + 96, 22, fill="url(#ir)", stroke=C["iron_dk"], stroke_width=2),
               circle(cx, y + 96, 9, fill="#2A1E14")], filter="url(#sh)"),
            rim(f"M{cx - 18} {y + 88} Q{cx - 12} {y + 76} {cx} {y + 74}", 0.5, 2)]
    return crop_doc(KEYHOLE, defs, body)


def register_sprites():
    lay.add("s1_guizi1", "pick/mask/item (certificate)", CERT, "closeup", "game1/obj/cu_s1_cert")
    lay.add("s1_guizi2", "pick/mask/item (hairpin)", PIN, "closeup", "game1/obj/cu_s1_hairpin")
    lay.add("s1_guizi3", "door/click (locker door)", LOCKER_DOOR, "closeup")
    x, y, w, h = LOCKER_DOOR
    lay.add("s1_guizi3", "shelf (open locker picture)", (x, y, w + 100, h + 10), "closeup", "game1/obj/cu_s1_locker_open")
    lay.add("s1_guizi3", "shelf/mask/item (newspaper)", LOCKER_PAPER, "closeup", "game1/obj/cu_s1_newspaper")
    lay.add("s1_guizi4", "gap/click and gap/itemRoot/L1_newspaper", GAP, "closeup", "game1/obj/cu_s1_door_paper")
    lay.add("s1_guizi4", "pin/click and pin/itemRoot/L1_hairpin", KEYHOLE, "closeup", "game1/obj/cu_s1_door_pin")
    lay.add("s1_guizi4", "lock/click and lock/itemRoot/L1_roomkey", KEYHOLE, "closeup", "game1/obj/cu_s1_door_key")


SPRITES = {
    "game1/look/s1_bedside": bedside,
    "game1/obj/cu_s1_cert": cert_sprite,
    "game1/look/s1_pillow": pillow,
    "game1/obj/cu_s1_hairpin": pin_sprite,
    "game1/look/s1_locker": locker,
    "game1/obj/cu_s1_locker_open": locker_open_cu,
    "game1/obj/cu_s1_newspaper": paper_sprite,
    "game1/look/s1_door": door,
    "game1/obj/cu_s1_door_paper": door_paper,
    "game1/obj/cu_s1_door_pin": door_pin,
    "game1/obj/cu_s1_door_key": door_key,
}
