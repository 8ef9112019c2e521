"""Close-ups of the corridors, the maze gate and the dispensary door (960 x 600): the junction boxes, the
street grate, the laundry cart, the sheet and the chalk drawings, the steam valves and the boiler gauge,
the gate's winch and the chalked route, the ribbon, Agnes's cardigan, the poster and the door's lock."""

import math

import l3_layout as lay
import l3_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, knob, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, frame_defs, moon_wash
from l3_cu_kit import glint_doc, glint_rect, plaster
from svgkit import C, circle, el, g, lin, path

IRON = [lin("jb", 0, 0, 1, 1, [(0, "#646B6C"), (0.5, "#3A4041"), (1, "#14191A")]),
        lin("ir2", 0, 0, 1, 0, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")])]


def _box_doc(extra):
    """A junction box on the brick wall: riveted door, warning flash, the conduit going up; `extra` its switch."""
    wdefs, wall = plaster("cellar")
    defs = base_defs() + wdefs + IRON
    body = wall + [path("M480 0 V80", stroke="#1E2324", stroke_width=40),
                   el("rect", x=230, y=70, width=500, height=480, rx=14, fill="url(#jb)", stroke="#0A0C0C", stroke_width=4,
                      filter="url(#sh)"),
                   el("rect", x=260, y=100, width=440, height=420, rx=8, fill="none", stroke="#0A0C0C", stroke_width=2)]
    for x, y in ((250, 90), (710, 90), (250, 530), (710, 530)):
        body.append(circle(x, y, 7, fill=C["iron_lt"]))
    body += [path("M440 130 L520 130 L480 196 Z", fill=C["amber_dk"], fill_opacity=0.75),
             path("M486 140 L470 168 L490 168 L474 190", fill="none", stroke=C["abyss"], stroke_width=4),
             rim("M232 548 V72 H728", 0.4, 2)] + extra
    wash, wg = moon_wash(100, -60, 900, 0.1)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


LEVER = (400, 250, 160, 240)
LEVER_GLINT = (500, 440, 12)


def junction7():
    return _box_doc([circle(480, 300, 34, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
                     path("M480 300 L480 450", stroke="#0A0A0A", stroke_width=22, stroke_linecap="round"),
                     path("M474 310 L474 440", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35)])


SPINDLE = (380, 230, 200, 200)
SPINDLE_GLINT = (456, 306, 12)


def junction8():
    return _box_doc([circle(480, 330, 40, fill="#0A0C0C"), circle(480, 330, 18, fill="url(#ir2)"),
                     el("rect", x=472, y=322, width=16, height=16, fill="#2A2F30")])


def wheel_fitted():
    x, y, w, h = SPINDLE
    return crop_doc(SPINDLE, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)], [g([sh.handwheel(480, 330, 2.6)], filter="url(#sh)")])


SHEET = (150, 20, 660, 560)
SWITCH9 = (400, 250, 160, 240)


def junction9():
    return _box_doc([circle(480, 300, 34, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
                     path("M480 300 L480 450", stroke="#0A0A0A", stroke_width=22, stroke_linecap="round")])


def sheet_sprite():
    """The sheet hung across the box: damp linen, sagging on its line, a draught lifting a corner."""
    x, y, w, h = SHEET
    defs = [lin("lin", 0, 0, 1, 1, [(0, "#B4B9B0"), (0.5, "#7E867F"), (1, "#3A403C")]), drop_f("sh", 6, 12, 10, 0.55)]
    outline = f"M{x} {y + 20} Q{x + w / 2} {y + 60} {x + w} {y + 20} L{x + w - 10} {y + h - 40} Q{x + w * 0.6} {y + h - 10} {x + w * 0.45} {y + h - 50} Q{x + w * 0.25} {y + h} {x + 20} {y + h - 30} Z"
    folds = " ".join(f"M{x + w * k / 6:.1f} {y + 40} Q{x + w * k / 6 + 20:.1f} {y + h / 2} {x + w * k / 6 - 10:.1f} {y + h - 40}"
                     for k in range(1, 6))
    return crop_doc(SHEET, defs, [path(f"M{x - 20} {y + 18} H{x + w + 20}", stroke=C["iron_lt"], stroke_width=3),
                                  path(outline, fill="url(#lin)", stroke="#2E3431", stroke_width=2, filter="url(#sh)"),
                                  path(folds, fill="none", stroke="#4A504C", stroke_width=10, stroke_opacity=0.3),
                                  rim(f"M{x} {y + 20} L{x + 20} {y + h - 30}", 0.5, 2.5),
                                  star4(x + w - 60, y + h - 80, 13, C["moon"])])


def switch_on():
    """The junction's lever thrown up (on): its tell-tale lit."""
    x, y, w, h = SWITCH9
    defs = [drop_f("sh", 3, 7, 5, 0.6), urad("tt", 480, 210, 40, [(0, "amber_hi", 0.9), (1, "amber", 0)])]
    return crop_doc((x, 170, w, h + 80), defs,
                    [circle(480, 210, 40, fill="url(#tt)"),
                     g([path("M480 300 L480 190", stroke="#0A0A0A", stroke_width=22, stroke_linecap="round")], filter="url(#sh)"),
                     circle(480, 300, 34, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2)])


def grate():
    defs = base_defs() + [ulin("sky", 0, 0, 0, 600, [(0, "#3A5561"), (1, "#8FA3AD")]),
                          lin("bar", 0, 0, 1, 0, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
                          ulin("barH", 0, 0, 0, 600, [(0, "iron_lt"), (1, "iron_dk")])]
    body = [el("rect", width=CW, height=CH, fill="url(#sky)"),
            el("ellipse", cx=300, cy=160, rx=50, ry=50, fill=C["moon"]),
            el("ellipse", cx=300, cy=160, rx=110, ry=110, fill=C["moon"], fill_opacity=0.2, filter="url(#bl14)")]
    body += motes(71, 120, (0, 0, 960, 600), C["bone"], 2.5, (0.4, 0.9))
    body += [*[el("rect", x=x - 20, y=0, width=40, height=CH, fill="url(#bar)") for x in range(60, 960, 110)],
             path(" ".join(f"M{x - 18} 0 V600" for x in range(60, 960, 110)), stroke=C["bone"], stroke_width=5, stroke_opacity=0.7),
             path("M0 190 H960 M0 420 H960", stroke="url(#barH)", stroke_width=34)]
    for yy in (190, 420):
        body.append(path(" ".join(f"M{x - 52} {yy - 17} Q{x} {yy - 40} {x + 52} {yy - 17} Z" for x in range(115, 960, 110)),
                         fill=C["bone"], fill_opacity=0.9))
    body += [path("M0 0 H960 V600 H0 Z M30 30 V570 H930 V30 Z", fill="#101416", fill_rule="evenodd"),
             rim("M30 570 V30 H930", 0.4, 2)]
    return closeup_doc(CW, CH, defs, body)


def cart():
    defs = base_defs() + [ulin("canvas", 0, 200, 0, 600, [(0, "#6E6A5C"), (1, "#2A2924")]),
                          lin("gown", 0, 0, 1, 1, [(0, "#F4F0E4"), (0.6, "bone"), (1, "parch_dk")])]
    wdefs, wall = plaster("cellar")
    body = wall + [path("M60 240 L900 240 L860 600 L100 600 Z", fill="url(#canvas)", filter="url(#sh)"),
                   path("M60 240 Q200 120 360 200 Q520 110 700 190 Q820 130 900 240 Z", fill="#8A9090", stroke="#2A2E2E",
                        stroke_width=2)]
    body += [path("M420 200 L620 196 L660 460 L400 470 Z", fill="url(#gown)", stroke=C["sepia"], stroke_width=2, filter="url(#sh)"),
             path("M470 200 Q520 250 570 198", fill="none", stroke=C["sepia"], stroke_width=3),
             path("M506 212 L512 236 M512 212 L500 236", stroke=C["rose"], stroke_width=4, stroke_linecap="round"),
             path("M502 206 H520 L506 238", fill="none", stroke=C["rose"], stroke_width=4, stroke_linecap="round"),
             rim("M60 240 L900 240", 0.4, 2)]
    return closeup_doc(CW, CH, defs + wdefs, body)


def drawings():
    wdefs, wall = plaster("cellar")
    chalk = dict(fill="none", stroke=C["bone"], stroke_opacity=0.7, stroke_width=5, stroke_linecap="round",
                 stroke_linejoin="round")
    body = wall + [path("M120 200 Q170 150 220 200 Q270 150 320 200", **chalk),
                   path("M380 380 H560 V520 H380 Z M370 384 L470 290 L570 384 M450 520 V450 H490 V520", **chalk),
                   path("M330 560 Q470 530 610 560 M350 580 Q470 556 590 580", **dict(chalk, stroke=C["moon"])),
                   circle(760, 260, 34, **chalk),
                   path("M760 294 V420 M760 420 L720 520 M760 420 L800 520 M700 330 L820 330 M730 360 L790 360 L820 440 L700 440 Z",
                        **chalk),
                   path("M790 240 L830 222 L826 262 Z", fill=C["rose_lt"], fill_opacity=0.8)]
    return closeup_doc(CW, CH, base_defs() + wdefs, body)


# ---- the steam valves (drawn on the canvas: the view pops up over the container) -----------------

SLOT_Y = (250, 360, 470)
NOTCH_X = (460, 580, 700, 820)
MANIFOLD = (300, 150, 680, 420)
MANIFOLD_GLINT = (480, 200, 13)


def manifold_cu():
    wdefs, wall = plaster("cellar")
    defs = base_defs() + wdefs + IRON
    body = wall + [*[el("rect", x=x - 30, y=0, width=60, height=CH, fill="url(#ir2)") for x in (200, 480, 760)],
                   path("M200 0 V600 M480 0 V600 M760 0 V600", stroke=C["bone"], stroke_width=6, stroke_opacity=0.35,
                        stroke_dasharray="4 12", transform="translate(-22 0)"),
                   el("rect", x=140, y=380, width=680, height=120, rx=20, fill="url(#ir2)", stroke="#0A0C0C", stroke_width=3,
                      filter="url(#sh)")]
    for x in (200, 480, 760):
        body += [el("rect", x=x - 50, y=220, width=100, height=40, rx=6, fill="#0A0C0C"),
                 el("rect", x=x - 16, y=210, width=32, height=60, rx=8, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def manifold_face():
    """The valve manifold as the puzzle shows it (1280 x 720 canvas picture, cut to its frame): three pipes
    each with a slot of four notches, frost on the pipes."""
    x, y, w, h = MANIFOLD
    defs = base_defs() + IRON + [ulin("mf", 0, y, 0, y + h, [(0, "#1A2222"), (1, "#070A0A")])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=18, fill="url(#mf)", stroke="url(#brass)", stroke_width=4,
               filter="url(#sh)")]
    for yy in SLOT_Y:
        body += [el("rect", x=x + 40, y=yy - 24, width=w - 80, height=48, rx=24, fill="url(#ir2)"),
                 path(f"M{x + 40} {yy - 24} H{x + w - 40}", stroke=C["bone"], stroke_width=5, stroke_opacity=0.4,
                      stroke_dasharray="6 10"),
                 el("rect", x=NOTCH_X[0] - 30, y=yy - 8, width=NOTCH_X[-1] - NOTCH_X[0] + 60, height=16, rx=8, fill="#050707")]
        for nx in NOTCH_X:
            body += [el("rect", x=nx - 3, y=yy - 18, width=6, height=36, fill="#050707"),
                     circle(nx, yy - 30, 4, fill=C["brass_lt"], fill_opacity=0.7)]
    body.append(rim(f"M{x + 4} {y + h - 4} V{y + 4} H{x + w - 4}", 0.4, 2))
    return crop_doc(MANIFOLD, defs, body)


def gate_handle():
    """One brass gate handle riding in a slot (op/1..3), 80 x 80."""
    from svgkit import svg
    defs = [lin("gh", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
            drop_f("sh", 2, 5, 4, 0.6)]
    return svg(80, 80, defs, [g([el("rect", x=24, y=6, width=32, height=68, rx=12, fill="url(#gh)", stroke=C["brass_dk"],
                                    stroke_width=2),
                                 path("M30 16 H50 M30 24 H50 M30 56 H50 M30 64 H50", stroke=C["brass_dk"], stroke_width=2)],
                                filter="url(#sh)"),
                               path("M28 12 Q28 8 34 8", fill="none", stroke="#FFFFFF", stroke_width=2, stroke_opacity=0.6)])


STEAM = (0, 0, CW, CH)


def steam():
    """The pipes warm: steam rising, the frost gone to beads of water."""
    defs = [urad("warm", 480, 500, 600, [(0, "amber", 0.25), (1, "amber", 0)]),
            '<filter id="st" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="16"/></filter>']
    body = [el("rect", width=CW, height=CH, fill="url(#warm)")]
    for x in (200, 480, 760):
        body += [el("ellipse", cx=x + 20, cy=300, rx=90, ry=200, fill=C["moon"], fill_opacity=0.2, filter="url(#st)"),
                 el("ellipse", cx=x - 10, cy=120, rx=70, ry=120, fill=C["bone"], fill_opacity=0.18, filter="url(#st)")]
    return crop_doc(STEAM, defs, body)


def gauge():
    wdefs, wall = plaster("cellar")
    defs = base_defs() + wdefs + IRON + [lin("dial", 0, 0, 1, 1, [(0, "#F4ECDA"), (1, "parch")])]
    cx, cy, r = 480, 300, 220
    ticks = " ".join(f"M{cx + r * 0.78 * c:.1f} {cy + r * 0.78 * s:.1f} L{cx + r * 0.66 * c:.1f} {cy + r * 0.66 * s:.1f}"
                     for c, s in ((-0.71, 0.71), (-1, 0), (-0.71, -0.71), (0, -1), (0.71, -0.71), (1, 0), (0.71, 0.71)))
    body = wall + [el("rect", x=450, y=500, width=60, height=100, fill="url(#ir2)"),
                   circle(cx + 6, cy + 14, r, fill="#000000", fill_opacity=0.5, filter="url(#bl14)"),
                   circle(cx, cy, r, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=4),
                   circle(cx, cy, r * 0.86, fill="url(#dial)"),
                   path(ticks, stroke=C["ink"], stroke_width=5),
                   path(f"M{cx - r * 0.55:.1f} {cy + r * 0.55:.1f} A{r * 0.72:.1f} {r * 0.72:.1f} 0 0 1 {cx - r * 0.72:.1f} {cy:.1f}",
                        fill="none", stroke=C["moon_dk"], stroke_width=10),
                   path(f"M{cx + r * 0.72:.1f} {cy:.1f} A{r * 0.72:.1f} {r * 0.72:.1f} 0 0 1 {cx + r * 0.55:.1f} {cy + r * 0.55:.1f}",
                        fill="none", stroke=C["rose"], stroke_width=10),
                   path(f"M{cx} {cy} L{cx - r * 0.56:.1f} {cy + r * 0.56:.1f}", stroke=C["ink"], stroke_width=7, stroke_linecap="round"),
                   circle(cx, cy, 16, fill="url(#kb)"),
                   circle(cx, cy, r * 0.86, fill=C["moon"], fill_opacity=0.3),
                   path(f"M{cx - 150} {cy + 60} Q{cx - 60} {cy + 190} {cx + 140} {cy + 110}", fill="none", stroke="#FFFFFF",
                        stroke_width=30, stroke_opacity=0.3, filter="url(#bl6)"),
                   rim(f"M{cx - r * 0.9:.1f} {cy - r * 0.4:.1f} A{r} {r} 0 0 1 {cx + r * 0.4:.1f} {cy - r * 0.9:.1f}", 0.5, 3, C["brass_hi"])]
    return closeup_doc(CW, CH, defs, body)


# ---- the maze gate ---------------------------------------------------------------------------------

HANDLE = (500, 250, 240, 260)
RAISED = (120, 14, 640, 572)


def _winch(angle, taut):
    """The winch's wheel, chain and crank; the crank at `angle` degrees below the level, the chain taut or slack."""
    cx, cy, r = 420, 330, 190
    teeth = " ".join(f"M{cx + r * math.cos(a):.2f} {cy + r * math.sin(a):.2f} L{cx + r * 1.1 * math.cos(a):.2f} "
                     f"{cy + r * 1.1 * math.sin(a):.2f}" for a in (k * math.pi / 8 for k in range(16)))
    a = math.radians(angle)
    hx, hy = cx + 255 * math.cos(a), cy + 255 * math.sin(a)
    gx, gy = hx + 92 * math.cos(a + math.pi / 2.6), hy + 92 * math.sin(a + math.pi / 2.6)
    chain = dict(stroke=C["iron_lt"], stroke_width=12) if taut else dict(stroke="#3A4042", stroke_width=16, stroke_dasharray="18 8")
    return [path(f"M{cx} 0 V{cy - r}", **chain),
            path(teeth, stroke="#3A4042", stroke_width=22),
            circle(cx + 6, cy + 12, r, fill="#000000", fill_opacity=0.5, filter="url(#bl14)"),
            circle(cx, cy, r, fill="url(#ir2)", stroke="#1A1E1F", stroke_width=4),
            circle(cx, cy, r * 0.7, fill="none", stroke="#1A1E1F", stroke_width=3),
            circle(cx, cy, 40, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=3),
            path(f"M{cx} {cy} L{hx:.1f} {hy:.1f}", stroke="url(#ir2)", stroke_width=30, stroke_linecap="round"),
            path(f"M{hx:.1f} {hy:.1f} L{gx:.1f} {gy:.1f}", stroke="#5E4830", stroke_width=44, stroke_linecap="round"),
            rim(f"M{cx - r * 0.9:.1f} {cy - r * 0.4:.1f} A{r} {r} 0 0 1 {cx + r * 0.4:.1f} {cy - r * 0.9:.1f}", 0.45, 3)]


def _winch_ground():
    wdefs, wall = plaster("cellar")
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return base_defs() + wdefs + IRON + [wg], wall, wash


def winch():
    defs, wall, wash = _winch_ground()
    return closeup_doc(CW, CH, defs, wall + _winch(25.6, False) + [star4(656, 440, 13)] + wash)


def raised():
    """The gate wound up: the crank turned over the top, the chain drawn taut (the wall behind drawn again so
    that the picture covers the crank as it was)."""
    defs, wall, wash = _winch_ground()
    vignette = el("rect", x=14, y=14, width=CW - 28, height=CH - 28, fill="url(#cfV)")
    return crop_doc(RAISED, defs + frame_defs(), wall + _winch(-70, True) + wash + [vignette])


def route():
    wdefs, wall = plaster("cellar")
    chalk = dict(fill="none", stroke=C["bone"], stroke_opacity=0.75, stroke_width=7, stroke_linecap="round",
                 stroke_linejoin="round")
    cx, cy, r = 170, 160, 90
    body = wall + [path(f"M{cx} {cy - r} L{cx + 22} {cy} L{cx} {cy + r} L{cx - 22} {cy} Z "
                        f"M{cx - r} {cy} L{cx} {cy - 22} L{cx + r} {cy} L{cx} {cy + 22} Z", **dict(chalk, stroke_width=5)),
                   path(f"M{cx} {cy - r} L{cx + 22} {cy} L{cx - 22} {cy} Z", fill=C["rose"], fill_opacity=0.9),
                   circle(cx, cy, 8, fill=C["bone"], fill_opacity=0.8)]
    steps = [(1, 0), (0, -1), (0, -1), (1, 0), (0, 1), (1, 0), (0, -1), (1, 0)]
    x, y, d = 330, 470, 72
    lamp = [circle(x - 40, y, 18, **chalk), path(f"M{x - 40} {y - 18} V{y - 40} M{x - 56} {y - 40} H{x - 24}", **chalk),
            path(f"M{x - 52} {y + 18} H{x - 28}", **chalk)]
    body += lamp
    for a, b in steps:
        nx, ny = x + a * d, y + b * d
        body.append(path(f"M{x + a * 10} {y + b * 10} L{nx - a * 10} {ny - b * 10}", **chalk))
        body.append(circle(nx, ny, 5, fill=C["bone"], fill_opacity=0.6))
        x, y = nx, ny
    body.append(path(f"M{x + 30} {y - 24} V{y + 24} M{x + 6} {y} H{x + 54}", **dict(chalk, stroke_width=9)))
    body.append(el("rect", width=CW, height=CH, fill=C["bone"], fill_opacity=0.02))
    return closeup_doc(CW, CH, base_defs() + wdefs, body)


# ---- the ribbon on the pipe, the cardigan, the poster, the dispensary lock -------------------------

RIBBON = (300, 150, 360, 360)


def ribbon_cu():
    wdefs, wall = plaster("cellar")
    defs = base_defs() + wdefs + IRON + [lin("rb", 0, 0, 1, 1, [(0, "rose_lt"), (0.5, "rose"), (1, "rose_dk")]),
                                         lin("pipeV", 0, 0, 0, 1, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")])]
    body = wall + [el("rect", x=0, y=275, width=CW, height=90, fill="#000000", fill_opacity=0.4, filter="url(#bl14)"),
                   el("rect", x=0, y=260, width=CW, height=80, fill="url(#pipeV)"),
                   rim("M0 262 H960", 0.35, 2.5),
                   el("rect", x=450, y=258, width=60, height=84, fill="url(#rb)"),
                   path("M480 300 Q400 230 360 270 Q380 320 480 300 Z M480 300 Q560 230 600 270 Q580 320 480 300 Z",
                        fill="url(#rb)", stroke=C["rose_dk"], stroke_width=2, filter="url(#sh)"),
                   path("M470 310 Q440 400 410 480 M490 310 Q520 390 530 470", fill="none", stroke="url(#rb)", stroke_width=24,
                        stroke_linecap="round"),
                   circle(480, 300, 18, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2),
                   star4(380, 262, 13, C["amber_hi"])]
    return closeup_doc(CW, CH, defs, body)


DISPKEY = (520, 330, 200, 200)


def cardigan():
    defs = base_defs() + [ulin("knit", 0, 0, 960, 600, [(0, "#8A8C86"), (0.5, "#5E605B"), (1, "#2A2C29")])]
    body = [el("rect", width=CW, height=CH, fill="url(#knit)"),
            path(" ".join(f"M{x} 0 V600" for x in range(20, 960, 26)), stroke="#2A2C29", stroke_width=6, stroke_opacity=0.25),
            path(" ".join(f"M0 {y} Q10 {y + 6} 20 {y}" for y in range(10, 600, 16)), stroke="#FFFFFF", stroke_width=1,
                 stroke_opacity=0.06),
            path("M440 300 L800 290 L810 560 L430 570 Z", fill="#4A4C48", stroke="#1A1C1A", stroke_width=3, filter="url(#sh)"),
            path("M440 300 L800 290", stroke=C["bone"], stroke_width=2, stroke_opacity=0.4),
            path("M200 0 V600", stroke="#2A2C29", stroke_width=40, stroke_opacity=0.4)]
    for y in (100, 250, 400, 550):
        body += [circle(200, y, 16, fill=C["bone"], stroke=C["sepia"], stroke_width=2), circle(195, y - 3, 3, fill=C["sepia"]),
                 circle(205, y + 3, 3, fill=C["sepia"])]
    wash, wg = moon_wash(100, -60, 900, 0.1)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def dispkey_sprite():
    x, y, w, h = DISPKEY
    return crop_doc(DISPKEY, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.disp_key(x + w / 2, y + h / 2, 2.3, 70)], filter="url(#sh)"), star4(x + 80, y + 20, 12)])


def poster():
    wdefs, wall = plaster("lodge")
    defs = base_defs() + wdefs + [lin("pap", 0, 0, 1, 1, [(0, "#C8B890"), (0.6, "#9A8A66"), (1, "#5A4E36")]),
                                  ulin("nightP", 0, 60, 0, 420, [(0, "#142A3A"), (1, "#2A4050")])]
    body = wall + [path("M200 30 L760 40 L750 570 L210 560 Z", fill="url(#pap)", stroke=C["sepia"], stroke_width=2, filter="url(#sh)"),
                   el("rect", x=250, y=80, width=460, height=320, fill="url(#nightP)"),
                   path("M560 120 Q640 150 630 230 Q620 300 540 320 Q600 260 590 210 Q585 160 560 120 Z", fill=C["parch"]),
                   path("M300 360 Q360 290 450 296 Q520 300 560 360 Z", fill=C["parch_dk"]),
                   path("M390 320 q14 -8 28 0 M440 322 q14 -8 28 0", fill="none", stroke=C["ink"], stroke_width=4),
                   path("M270 440 H690 M320 480 H640 M360 516 H600", stroke=C["ink"], stroke_width=8, stroke_opacity=0.5),
                   path("M700 520 L760 500 L750 570 L690 566 Z", fill="#000000", fill_opacity=0.3),
                   rim("M202 558 L200 32 L758 42", 0.35, 2)]
    return closeup_doc(CW, CH, defs, body)


LOCK20 = (380, 180, 200, 300)
LOCK20_GLINT = (456, 330, 13)


def door_lock():
    defs = base_defs() + [ulin("slab", 0, 0, 960, 0, [(0, "#1E170F"), (0.5, "#3A2C1E"), (1, "#271D13")]),
                          lin("esc", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    body = [el("rect", width=CW, height=CH, fill="url(#slab)"),
            el("rect", x=80, y=40, width=260, height=520, rx=6, fill="#000000", fill_opacity=0.18, stroke="#140E08", stroke_width=4),
            el("rect", x=620, y=40, width=260, height=520, rx=6, fill="#000000", fill_opacity=0.18, stroke="#140E08", stroke_width=4),
            el("rect", x=420, y=120, width=120, height=380, rx=50, fill="url(#esc)", stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)")]
    body += [knob(480, 210, 40), keyhole(480, 360, 18),
             el("rect", x=0, y=580, width=CW, height=20, fill=C["amber"], fill_opacity=0.35, filter="url(#bl6)"),
             rim("M424 480 V170 Q424 124 470 122", 0.5, 2.2, C["brass_hi"])]
    return closeup_doc(CW, CH, defs, body)


def dispkey_in_lock():
    x, y, w, h = LOCK20
    return crop_doc(LOCK20, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)],
                    [g([sh.disp_key(482, 400, 2.0, 90)], filter="url(#sh)")])


def register_sprites():
    lay.add("s7_guizi2", "switch/click (the junction's lever)", LEVER, "closeup")
    lay.add("s7_guizi2", "switchGlint (the lever's glint; marks switch/click)", glint_rect(*LEVER_GLINT), "closeup",
            "game3/obj/cu_s7_switch_glint")
    lay.add("s8_guizi2", "wheelGlint (the spindle's glint; marks wheel/click)", glint_rect(*SPINDLE_GLINT), "closeup",
            "game3/obj/cu_s8_wheel_glint")
    lay.add("s9_guizi2", "switchGlint (the lever's glint; marks switch/click)", glint_rect(*LEVER_GLINT), "closeup",
            "game3/obj/cu_s9_switch_glint")
    lay.add("s10_guizi2", "manifoldGlint (the manifold's glint; marks manifold/click)", glint_rect(*MANIFOLD_GLINT),
            "closeup", "game3/obj/cu_s10_manifold_glint")
    lay.add("s13_guizi20", "lockGlint (the keyhole's glint; marks lock/click)", glint_rect(*LOCK20_GLINT), "closeup",
            "game3/obj/cu_s13_lock_glint")
    lay.add("s8_guizi2", "wheel/click and wheel/itemRoot/g3_handwheel", SPINDLE, "closeup", "game3/obj/cu_s8_wheel_fitted")
    lay.add("s9_guizi2", "sheet/click (the sheet hung over the box)", SHEET, "closeup", "game3/obj/cu_s9_sheet")
    lay.add("s9_guizi2", "switch/click (the junction's lever)", SWITCH9, "closeup")
    lay.add("s9_guizi2", "on (the lever thrown up)", (SWITCH9[0], 170, SWITCH9[2], SWITCH9[3] + 80), "closeup",
            "game3/obj/cu_s9_switch_on")
    lay.add("s10_guizi2", "manifold/click (the valve manifold)", (120, 180, 720, 340), "closeup")
    lay.add("s10_guizi2", "valves/Image (the manifold's face, on the canvas)", MANIFOLD, "scene", "game3/obj/pz_manifold")
    for k, notch in zip((1, 2, 3), (0, 3, 1)):
        lay.add("s10_guizi2", f"valves/op/{k} (gate handle, starting at notch {notch + 1}; notches at x -180 -60 60 180)",
                (NOTCH_X[notch] - 40, SLOT_Y[k - 1] - 40, 80, 80), "scene", "game3/obj/pz_gate_handle")
    lay.add("s10_guizi2", "steam (the pipes warm)", STEAM, "closeup", "game3/obj/cu_s10_steam")
    lay.add("s11_guizi3", "handle/click (the winch's crank)", HANDLE, "closeup")
    lay.add("s11_guizi3", "raised (the chain taut, the gate up)", RAISED, "closeup", "game3/obj/cu_s11_raised")
    lay.add("s12_guizi3", "ribbon (the ribbon on the pipe)", RIBBON, "closeup")
    lay.add("s13_guizi1", "cardigan/mask/item (Agnes's key in the pocket)", DISPKEY, "closeup", "game3/obj/cu_s13_dispkey")
    lay.add("s13_guizi20", "lock/click and lock/itemRoot/g3_dispkey", LOCK20, "closeup", "game3/obj/cu_s13_key_in_lock")


SPRITES = {
    "game3/look/s7_junction": junction7,
    "game3/look/s7_grate": grate,
    "game3/look/s8_junction": junction8,
    "game3/obj/cu_s8_wheel_fitted": wheel_fitted,
    "game3/look/s8_cart": cart,
    "game3/look/s9_junction": junction9,
    "game3/obj/cu_s9_sheet": sheet_sprite,
    "game3/obj/cu_s9_switch_on": switch_on,
    "game3/look/s9_drawings": drawings,
    "game3/look/s10_manifold": manifold_cu,
    "game3/obj/pz_manifold": manifold_face,
    "game3/obj/pz_gate_handle": gate_handle,
    "game3/obj/cu_s10_steam": steam,
    "game3/look/s10_gauge": gauge,
    "game3/look/s11_winch": winch,
    "game3/obj/cu_s11_raised": raised,
    "game3/look/s11_route": route,
    "game3/look/s12_ribbon": ribbon_cu,
    "game3/look/s13_cardigan": cardigan,
    "game3/obj/cu_s13_dispkey": dispkey_sprite,
    "game3/look/s13_poster": poster,
    "game3/look/s13_door": door_lock,
    "game3/obj/cu_s13_key_in_lock": dispkey_in_lock,
    "game3/obj/cu_s7_switch_glint": lambda: glint_doc(*LEVER_GLINT),
    "game3/obj/cu_s8_wheel_glint": lambda: glint_doc(*SPINDLE_GLINT),
    "game3/obj/cu_s9_switch_glint": lambda: glint_doc(*LEVER_GLINT),
    "game3/obj/cu_s10_manifold_glint": lambda: glint_doc(*MANIFOLD_GLINT),
    "game3/obj/cu_s13_lock_glint": lambda: glint_doc(*LOCK20_GLINT),
}


def manifold_solved():
    """The manifold's face with its three gates set as the moonglass shows them (third, first, fourth notch),
    for the hint page."""
    face = manifold_face()
    handle = gate_handle()
    x, y, _, _ = MANIFOLD
    inner = [f'<svg x="{NOTCH_X[n] - 40 - x}" y="{SLOT_Y[k] - 40 - y}" width="80" height="80" viewBox="0 0 80 80">'
             + handle.split(">", 1)[1].rsplit("</svg>", 1)[0].replace('id="', f'id="h{k}').replace("url(#", f"url(#h{k}")
             + "</svg>" for k, n in enumerate((2, 0, 3))]
    return face.replace("\n</svg>\n", "\n" + "\n".join(inner) + "\n</svg>\n")
