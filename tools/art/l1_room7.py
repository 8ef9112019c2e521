"""Scene 1: Room 7, the patient room where the player wakes. Background and state sprites."""

import math

import l1_layout as lay
from kit.base import (crop_doc, blur_f, brass_grad, crack, drop_f, keyhole, knob, knob_grad, motes, rim, stains, star4,
                       ulin, urad, vignette)
from room3d import Cam, cast, url_fills
from room3d import shell as shell3d
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly, rad, svg

cam = Cam(620, 640, 330)
P = cam.p
XL, XR, YF, YC, ZB = -2.2, 2.2, -1.55, 1.65, 5.2
ZN = 1.2

# the window on the back wall: opening at ZB, glass set back at ZG
WX0, WX1, WYB, WYT, ZG = -0.6, 0.9, -0.2, 1.35, 5.42
WR = (WX1 - WX0) / 2
WXC, WYS = (WX0 + WX1) / 2, WYT - WR
MOON_DIR = (-0.22, -1.0, -1.0)

BED = dict(x0=-2.12, x1=-1.22, y_mat=-0.8, z0=3.05, z1=5.0)
CAB = dict(x0=-1.12, x1=-0.55, y1=-0.78, z0=4.62, z1=5.1)
LOCK = dict(x0=1.25, x1=2.15, y1=0.62, z0=4.55, z1=5.15)
DOOR = dict(z0=2.55, z1=3.62, y1=0.62)


def arch(x0, x1, yb, yt, z, n=14):
    r = (x1 - x0) / 2
    xc, ys = (x0 + x1) / 2, yt - r
    pts = [(x0, yb, z), (x0, ys, z)]
    for i in range(1, n):
        a = math.pi - math.pi * i / n
        pts.append((xc + r * math.cos(a), ys + r * math.sin(a), z))
    pts += [(x1, ys, z), (x1, yb, z)]
    return pts


def defs_room():
    bx0, by0 = P(XL, YC, ZB)
    bx1, by1 = P(XR, YF, ZB)
    wc = P(WXC, WYS, ZB)
    return [
        ulin("ceil", 0, 0, 0, by0, [(0, "#060B0C"), (1, "#142325")]),
        ulin("lwall", 0, 0, bx0, 0, [(0, "#0A1213"), (0.7, "#1B2F31"), (1, "#24393A")]),
        ulin("rwall", 1280, 0, bx1, 0, [(0, "#070D0E"), (0.6, "#172A2C"), (1, "#203436")]),
        urad("bwall", wc[0], wc[1], 420, [(0, "#39524F"), (0.35, "#263D3D"), (1, "#132224")]),
        ulin("wains", 0, P(0, -0.35, ZB)[1], 0, by1, [(0, "#2F5653"), (1, "#172E30")]),
        ulin("lwains", 0, 0, bx0, 0, [(0, "#0A1516"), (1, "#234340")]),
        ulin("rwains", 1280, 0, bx1, 0, [(0, "#08100F"), (1, "#1E3A38")]),
        ulin("floor", 0, by1, 0, 720, [(0, "#1A1D17"), (0.5, "#15150F"), (1, "#0B0C09")]),
        ulin("sky", 0, P(0, WYT, ZG)[1], 0, P(0, WYB, ZG)[1], [(0, "#1B2F37"), (0.6, "#3A5561"), (1, "#5B7582")]),
        rad("moonG", 0.4, 0.35, 0.7, [(0, "#F4F7F5"), (0.55, "moon"), (1, "moon_mid")]),
        rad("moonHalo", 0.5, 0.5, 0.5, [(0, "moon", 0.55), (0.4, "moon", 0.18), (1, "moon", 0)]),
        ulin("beam", 0, P(0, WYT, ZB)[1], 0, 720, [(0, "moon", 0.2), (0.55, "moon", 0.07), (1, "moon", 0.02)]),
        urad("pool", P(-0.25, YF, 3.2)[0], P(-0.25, YF, 3.2)[1], 330,
             [(0, "#C4D2D8", 0.34), (0.6, "#8FA3AD", 0.16), (1, "#8FA3AD", 0.03)]),
        lin("iron", 0, 0, 1, 0, [(0, "iron_lt"), (0.4, "iron"), (1, "iron_dk")]),
        lin("ironV", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
        lin("blanket", 1, 0, 0, 1, [(0, "#52646A"), (0.45, "#3A4A50"), (1, "#1A2428")]),
        lin("blanketSide", 0, 0, 0, 1, [(0, "#34454A"), (1, "#141D20")]),
        lin("pillow", 0, 0, 1, 1, [(0, "bone"), (0.5, "#B8B3A2"), (1, "#6F7472")]),
        lin("wood", 0, 0, 1, 1, [(0, "#5A4630"), (0.5, "#3B2D1E"), (1, "#1E170F")]),
        lin("woodTop", 0, 0, 1, 0, [(0, "#6E583C"), (1, "#4A3A28")]),
        lin("woodSide", 0, 0, 1, 0, [(0, "#2A2116"), (1, "#3F3122")]),
        lin("enamelF", 0, 0, 1, 1, [(0, "#32544F"), (0.45, "#213D3E"), (1, "#101F21")]),
        lin("enamelS", 0, 0, 1, 0, [(0, "#0E1B1C"), (1, "#1F3A3A")]),
        lin("doorG", 0, 0, 1, 0, [(0, "#2E2418"), (0.6, "#3F3122"), (1, "#241B12")]),
        lin("frameG", 0, 0, 1, 0, [(0, "#1A2224"), (1, "#2E3A3A")]),
        brass_grad("brass"),
        knob_grad("kb"),
        blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl14", 14), blur_f("bl1", 1),
        drop_f("sh", 3, 6, 5, 0.6),
    ]


def shell():
    """Ceiling, walls with enamel wainscot, plank floor."""
    Y_DADO = -0.35
    out = shell3d(cam, XL, XR, YF, YC, ZN, ZB, url_fills("ceil", "lwall", "lwains", "rwall", "rwains", "bwall",
                                                           "wains", "floor"), Y_DADO)
    # dado rail and skirting, in perspective on all three walls
    for y, col, wdt in ((Y_DADO, C["brass_dk"], 2.2), (Y_DADO + 0.03, C["moon_dk"], 1.0)):
        d = cam.line((XL, y, ZN), (XL, y, ZB)) + " " + cam.line((XL, y, ZB), (XR, y, ZB)) + " " + \
            cam.line((XR, y, ZB), (XR, y, ZN))
        out.append(path(d, fill="none", stroke=col, stroke_width=wdt, stroke_opacity=0.7))
    out.append(path(cam.poly([(XL, YF, ZN), (XL, YF + 0.12, ZN), (XL, YF + 0.12, ZB), (XL, YF, ZB)]),
                    fill="#0A1010", fill_opacity=0.8))
    out.append(path(cam.poly([(XL, YF, ZB), (XL, YF + 0.12, ZB), (XR, YF + 0.12, ZB), (XR, YF, ZB)]),
                    fill="#0C1414", fill_opacity=0.8))
    # floorboards converge on the vanishing point
    boards = []
    x = XL
    while x < XR - 0.01:
        boards.append(cam.line((x, YF, ZN), (x, YF, ZB)))
        x += 0.24
    out.append(path(" ".join(boards), fill="none", stroke="#000000", stroke_opacity=0.55, stroke_width=1.3))
    seams = []
    for i, z in enumerate((2.6, 3.05, 3.7, 4.4)):
        for k in range(18):
            xa = XL + 0.24 * k
            if (k + i) % 3 == 0:
                seams.append(cam.line((xa, YF, z), (xa + 0.24, YF, z)))
    out.append(path(" ".join(seams), fill="none", stroke="#000000", stroke_opacity=0.45, stroke_width=1))
    bx0, by0 = P(XL, YC, ZB)
    bx1, by1 = P(XR, YF, ZB)
    out.append(stains(11, 14, (bx0, by0, bx1 - bx0, 180), color="#000000", op=(0.1, 0.25)))
    out.append(stains(12, 6, (0, 160, 280, 240), color="#000000", op=(0.08, 0.18), rx=(20, 60), ry=(30, 70)))
    out.append(crack(3, bx0 + 60, by0 + 8, 90))
    out.append(crack(8, bx1 - 80, by0 + 4, 70))
    # the dead ceiling lamp
    lx, ly = P(0, YC, 3.6)
    sx, sy = P(0, 1.05, 3.6)
    out.append(path(f"M{lx:.1f} {ly:.1f} L{sx:.1f} {sy:.1f}", stroke="#050808", stroke_width=2))
    out.append(path(f"M{sx - 6:.1f} {sy:.1f} L{sx + 6:.1f} {sy:.1f} L{sx + 30:.1f} {sy + 20:.1f} "
                    f"Q{sx:.1f} {sy + 27:.1f} {sx - 30:.1f} {sy + 20:.1f} Z", fill="#14242A"))
    out.append(path(f"M{sx - 6:.1f} {sy:.1f} L{sx - 30:.1f} {sy + 20:.1f}", stroke=C["moon"], stroke_width=1.2,
                    stroke_opacity=0.4))
    out.append(el("ellipse", cx=round(sx, 1), cy=round(sy + 21, 1), rx=29, ry=4, fill="#070C0D"))
    return out


def window():
    out = []
    outer = arch(WX0, WX1, WYB, WYT, ZB)
    inner = arch(WX0 + 0.02, WX1 - 0.02, WYB, WYT - 0.02, ZG)
    out.append(path(cam.poly(outer), fill="#2C3F41"))
    # the reveal catches moonlight on its left side
    rl = [(WX0, WYB, ZB), (WX0, WYS, ZB), (WX0 + 0.02, WYS, ZG), (WX0 + 0.02, WYB, ZG)]
    out.append(path(cam.poly(rl), fill="#4E6A6D"))
    out.append(path(cam.poly(inner), fill="url(#sky)"))
    ix0, iy0 = P(WX0, WYT, ZG)
    ix1, iy1 = P(WX1, WYB, ZG)
    # mountains and moon behind the glass
    mx, my = P(WX0 + 0.95, WYS + 0.2, ZG)
    sky_clip = f'<clipPath id="wclip"><path d="{cam.poly(inner)}"/></clipPath>'
    scene = [
        circle(mx, my, 44, fill="url(#moonHalo)"),
        circle(mx, my, 17, fill="url(#moonG)"),
        circle(mx - 5, my - 3, 3.5, fill=C["moon_mid"], fill_opacity=0.5),
        circle(mx + 6, my + 5, 2.5, fill=C["moon_mid"], fill_opacity=0.4),
        path(f"M{ix0 - 5:.1f} {iy1 - 38:.1f} L{ix0 + 30:.1f} {iy1 - 62:.1f} L{ix0 + 55:.1f} {iy1 - 50:.1f} "
             f"L{ix0 + 90:.1f} {iy1 - 80:.1f} L{ix0 + 122:.1f} {iy1 - 52:.1f} L{ix1 + 5:.1f} {iy1 - 60:.1f} "
             f"L{ix1 + 5:.1f} {iy1 + 5:.1f} L{ix0 - 5:.1f} {iy1 + 5:.1f} Z", fill="#2A3E46"),
        path(f"M{ix0 + 30:.1f} {iy1 - 62:.1f} L{ix0 + 40:.1f} {iy1 - 55:.1f} L{ix0 + 55:.1f} {iy1 - 50:.1f} "
             f"M{ix0 + 90:.1f} {iy1 - 80:.1f} L{ix0 + 100:.1f} {iy1 - 68:.1f}", fill="none", stroke=C["moon"],
             stroke_opacity=0.6, stroke_width=1.5),
        path(f"M{ix0 - 5:.1f} {iy1 - 18:.1f} Q{(ix0 + ix1) / 2:.1f} {iy1 - 34:.1f} {ix1 + 5:.1f} {iy1 - 20:.1f} "
             f"L{ix1 + 5:.1f} {iy1 + 5:.1f} L{ix0 - 5:.1f} {iy1 + 5:.1f} Z", fill="#18262B"),
    ]
    scene += motes(21, 14, (ix0, iy0, ix1 - ix0, iy1 - iy0), color=C["bone"], rmax=1.3, op=(0.4, 0.8))
    # frost creeping in from the lower corners
    scene.append(el("ellipse", cx=round(ix0 + 8, 1), cy=round(iy1 - 4, 1), rx=40, ry=26, fill=C["moon"],
                    fill_opacity=0.28, filter="url(#bl8)"))
    scene.append(el("ellipse", cx=round(ix1 - 6, 1), cy=round(iy1 - 2, 1), rx=34, ry=20, fill=C["moon"],
                    fill_opacity=0.22, filter="url(#bl8)"))
    out.append(sky_clip)
    out.append(g(scene, clip_path="url(#wclip)"))
    # glazing bars and iron bars
    gl = [cam.line((WXC, WYB, ZG), (WXC, WYT, ZG)), cam.line((WX0, WYS - 0.55, ZG), (WX1, WYS - 0.55, ZG)),
          cam.line((WX0, WYS, ZG), (WX1, WYS, ZG))]
    out.append(path(" ".join(gl), fill="none", stroke="#1A2628", stroke_width=3))
    bars = []
    for i in range(1, 6):
        bx = WX0 + (WX1 - WX0) * i / 6
        top = WYS + math.sqrt(max(0.0, WR ** 2 - (bx - WXC) ** 2)) - 0.02
        bars.append((bx, top))
    for bx, top in bars:
        x0, y0 = P(bx, top, ZB + 0.1)
        x1, y1 = P(bx, WYB, ZB + 0.1)
        out.append(path(f"M{x0:.1f} {y0:.1f} L{x1:.1f} {y1:.1f}", stroke="#0E1416", stroke_width=5.5,
                        stroke_linecap="round"))
        out.append(path(f"M{x0 - 1.2:.1f} {y0:.1f} L{x1 - 1.2:.1f} {y1:.1f}", stroke=C["moon"], stroke_width=1.2,
                        stroke_opacity=0.45))
    out.append(path(cam.line((WX0, WYB + 0.55, ZB + 0.1), (WX1, WYB + 0.55, ZB + 0.1)), stroke="#0E1416",
                    stroke_width=5))
    # deep sill, lit from above
    sill = [(WX0 - 0.08, WYB, ZB - 0.12), (WX1 + 0.08, WYB, ZB - 0.12), (WX1 + 0.02, WYB, ZG),
            (WX0 - 0.02, WYB, ZG)]
    out.append(path(cam.poly(sill), fill="#5E7576"))
    out.append(path(cam.poly([(WX0 - 0.08, WYB, ZB - 0.12), (WX1 + 0.08, WYB, ZB - 0.12),
                              (WX1 + 0.08, WYB - 0.06, ZB - 0.12), (WX0 - 0.08, WYB - 0.06, ZB - 0.12)]),
                    fill="#223234"))
    out.append(rim(cam.line((WX0 - 0.08, WYB, ZB - 0.12), (WX1 + 0.08, WYB, ZB - 0.12)), 0.5))
    # tally marks scratched beside the window (Ada counting the days)
    tx, ty = P(WX1 + 0.18, 0.2, ZB)
    marks = []
    for k in range(3):
        for i in range(4):
            xx = tx + k * 13 + i * 2.4
            marks.append(f"M{xx:.1f} {ty:.1f} L{xx + 0.6:.1f} {ty + 12:.1f}")
        marks.append(f"M{tx + k * 13 - 2:.1f} {ty + 9:.1f} L{tx + k * 13 + 10:.1f} {ty + 3:.1f}")
    out.append(path(" ".join(marks), fill="none", stroke=C["moon_mid"], stroke_opacity=0.45, stroke_width=1))
    return out


def moonlight():
    """The beam through the bars and its pool on the floor."""
    outline = arch(WX0 + 0.02, WX1 - 0.02, WYB, WYT - 0.02, ZG, n=10)
    pool = [cast(q, MOON_DIR, YF) for q in outline]
    pts_w = cam.pts(outline)
    pts_f = cam.pts(pool)
    hull = [pts_w[0], pts_w[len(pts_w) // 2], pts_w[-1], pts_f[-1], pts_f[len(pts_f) // 2], pts_f[0]]
    out = [path(poly(hull), fill="url(#beam)", filter="url(#bl8)")]
    out.append(path(cam.poly(pool), fill="url(#pool)", filter="url(#bl3)"))
    # bar shadows across the pool
    sh = []
    for i in range(1, 6):
        bx = WX0 + (WX1 - WX0) * i / 6
        top = WYS + math.sqrt(max(0.0, WR ** 2 - (bx - WXC) ** 2))
        a = cast((bx - 0.02, WYB, ZB + 0.1), MOON_DIR, YF)
        b = cast((bx + 0.02, WYB, ZB + 0.1), MOON_DIR, YF)
        c = cast((bx + 0.02, top, ZB + 0.1), MOON_DIR, YF)
        d = cast((bx - 0.02, top, ZB + 0.1), MOON_DIR, YF)
        sh.append(cam.poly([a, b, c, d]))
    a = cast((WX0, WYB + 0.55, ZB + 0.1), MOON_DIR, YF)
    b = cast((WX1, WYB + 0.55, ZB + 0.1), MOON_DIR, YF)
    c = cast((WX1, WYB + 0.6, ZB + 0.1), MOON_DIR, YF)
    d = cast((WX0, WYB + 0.6, ZB + 0.1), MOON_DIR, YF)
    sh.append(cam.poly([a, b, c, d]))
    out.append(path(" ".join(sh), fill="#0B0E0B", fill_opacity=0.6, filter="url(#bl1)"))
    x0, y0 = pts_w[0]
    x1, y1 = pts_f[-1]
    out += motes(5, 40, (min(x0, x1) - 40, y0, abs(x1 - x0) + 160, y1 - y0), color=C["moon"], rmax=1.7)
    return out


def radiator():
    out = []
    x0, x1, y0, y1, z = -0.45, 0.75, -1.45, -0.82, 5.1
    out.append(path(cam.poly([(x0, y0, z), (x1, y0, z), (x1, y1, z), (x0, y1, z)]), fill="#1C2527"))
    ribs = []
    n = 13
    for i in range(n):
        xa = x0 + (x1 - x0) * (i + 0.2) / n
        xb = x0 + (x1 - x0) * (i + 0.8) / n
        ribs.append(cam.poly([(xa, y0 + 0.04, z - 0.02), (xb, y0 + 0.04, z - 0.02), (xb, y1 - 0.03, z - 0.02),
                              (xa, y1 - 0.03, z - 0.02)]))
    out.append(path(" ".join(ribs), fill="url(#ironV)", fill_opacity=0.55))
    out.append(rim(cam.line((x0, y1, z - 0.02), (x1, y1, z - 0.02)), 0.35))
    return out


def bed():
    b = BED
    out = []
    x0, x1, z0, z1, ym = b["x0"], b["x1"], b["z0"], b["z1"], b["y_mat"]
    # shadow on the floor
    out.append(path(cam.poly([(x0 - 0.05, YF, z0 - 0.2), (x1 + 0.35, YF, z0 - 0.1), (x1 + 0.3, YF, z1),
                              (x0, YF, z1)]), fill="#000000", fill_opacity=0.55, filter="url(#bl8)"))
    # headboard (behind the mattress)
    hz = z1 + 0.05
    posts = []
    for xp in (x0, x1):
        posts.append(cam.line((xp, YF, hz), (xp, -0.1, hz)))
    rods = [cam.line((x0 + (x1 - x0) * k / 6, ym, hz), (x0 + (x1 - x0) * k / 6, -0.28, hz)) for k in range(1, 6)]
    out.append(path(" ".join(rods), fill="none", stroke="#2A3234", stroke_width=2.4))
    ax, ay = P(x0, -0.22, hz)
    bx, by = P(x1, -0.22, hz)
    mx, my = P((x0 + x1) / 2, -0.05, hz)
    out.append(path(f"M{ax:.1f} {ay:.1f} Q{mx:.1f} {my - 16:.1f} {bx:.1f} {by:.1f}", fill="none",
                    stroke="#2A3234", stroke_width=4))
    out.append(path(f"M{ax:.1f} {ay - 1.5:.1f} Q{mx:.1f} {my - 17.5:.1f} {bx:.1f} {by - 1.5:.1f}", fill="none",
                    stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.45))
    out.append(path(" ".join(posts), fill="none", stroke="#323B3D", stroke_width=5, stroke_linecap="round"))
    # mattress and blanket
    faces = dict(cam.box(x0, x1, -1.02, ym, z0, z1))
    out.append(path(faces["right"], fill="#1D2A2D"))
    out.append(path(faces["top"], fill="url(#blanket)"))
    # blanket draped over the long side, with folds
    drape = [(x1, ym, z0), (x1, ym, z1 - 0.55), (x1 + 0.04, -1.12, z1 - 0.6), (x1 + 0.05, -1.16, z0 + 0.05)]
    out.append(path(cam.poly(drape), fill="url(#blanketSide)"))
    folds = " ".join(cam.line((x1 + 0.01, ym - 0.02, z), (x1 + 0.045, -1.13, z + 0.05)) for z in (3.4, 3.8, 4.15))
    out.append(path(folds, fill="none", stroke="#0C1315", stroke_width=2, stroke_opacity=0.6))
    out.append(path(faces["front"], fill="#26353A"))
    tops = []
    for z, dx in ((3.5, 0.0), (3.95, 0.05), (4.3, -0.04)):
        a = P(x0 + 0.1, ym + 0.005, z)
        m = P((x0 + x1) / 2 + dx, ym + 0.005, z + 0.18)
        e = P(x1 - 0.05, ym + 0.005, z + 0.05)
        tops.append(f"M{a[0]:.1f} {a[1]:.1f} Q{m[0]:.1f} {m[1]:.1f} {e[0]:.1f} {e[1]:.1f}")
    out.append(path(" ".join(tops), fill="none", stroke="#0E1618", stroke_width=2.2, stroke_opacity=0.55))
    out.append(path(" ".join(tops), fill="none", stroke=C["moon_mid"], stroke_width=1, stroke_opacity=0.25,
                    transform="translate(0 -2)"))
    # turned-down sheet edge and pillow near the head
    out.append(path(cam.poly([(x0, ym + 0.01, z1 - 0.75), (x1, ym + 0.01, z1 - 0.75), (x1, ym + 0.01, z1 - 0.6),
                              (x0, ym + 0.01, z1 - 0.6)]), fill=C["parch"], fill_opacity=0.55))
    px0, px1, pz0, pz1 = x0 + 0.08, x1 - 0.1, z1 - 0.5, z1 - 0.05
    pl = cam.pts([(px0, ym + 0.02, pz0), (px1, ym + 0.02, pz0), (px1, ym + 0.03, pz1), (px0, ym + 0.02, pz1)])
    top = cam.pts([(px0 + 0.05, ym + 0.17, pz0 + 0.1), (px1 - 0.05, ym + 0.17, pz0 + 0.1)])
    d = (f"M{pl[0][0]:.1f} {pl[0][1]:.1f} Q{top[0][0]:.1f} {top[0][1]:.1f} {pl[3][0]:.1f} {pl[3][1] - 10:.1f} "
         f"L{pl[2][0]:.1f} {pl[2][1] - 10:.1f} Q{top[1][0] + 8:.1f} {top[1][1]:.1f} {pl[1][0]:.1f} {pl[1][1]:.1f} Z")
    out.append(path(d, fill="url(#pillow)", filter="url(#sh)"))
    out.append(rim(f"M{pl[0][0] + 4:.1f} {pl[0][1] - 3:.1f} Q{top[0][0]:.1f} {top[0][1] + 2:.1f} "
                   f"{pl[3][0] + 4:.1f} {pl[3][1] - 11:.1f}", 0.5, 1.8))
    # the blanket's lit top edge (the beam brushes the bed)
    out.append(rim(cam.line((x1, ym, z0 + 0.05), (x1, ym, z1 - 0.6)), 0.35, 1.5))
    # footboard in front
    fz = z0 - 0.04
    fposts = " ".join(cam.line((xp, YF, fz), (xp, -0.5, fz)) for xp in (x0, x1))
    frods = " ".join(cam.line((x0 + (x1 - x0) * k / 5, -1.05, fz), (x0 + (x1 - x0) * k / 5, -0.62, fz))
                     for k in range(1, 5))
    out.append(path(frods, fill="none", stroke="#2E3739", stroke_width=3.2))
    out.append(path(cam.line((x0, -0.58, fz), (x1, -0.58, fz)) + " " + cam.line((x0, -1.05, fz), (x1, -1.05, fz)),
                    fill="none", stroke="#394446", stroke_width=5, stroke_linecap="round"))
    out.append(path(fposts, fill="none", stroke="#3E494B", stroke_width=7, stroke_linecap="round"))
    out.append(rim(cam.line((x0, -0.585, fz), (x1, -0.585, fz)), 0.45, 1.5))
    for xp in (x0, x1):
        cx, cy = P(xp, -0.5, fz)
        out.append(circle(cx, cy, 5.5, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
    return out


def cabinet():
    c = CAB
    out = []
    x0, x1, y1, z0, z1 = c["x0"], c["x1"], c["y1"], c["z0"], c["z1"]
    out.append(path(cam.poly([(x0, YF, z0 - 0.1), (x1 + 0.25, YF, z0 - 0.05), (x1 + 0.2, YF, z1), (x0, YF, z1)]),
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)"))
    faces = dict(cam.box(x0, x1, YF, y1, z0, z1))
    out.append(path(faces["right"], fill="url(#woodSide)"))
    out.append(path(faces["front"], fill="url(#wood)"))
    out.append(path(faces["top"], fill="url(#woodTop)"))
    # drawer and door on the front
    dr = cam.poly([(x0 + 0.04, y1 - 0.05, z0), (x1 - 0.04, y1 - 0.05, z0), (x1 - 0.04, y1 - 0.2, z0),
                   (x0 + 0.04, y1 - 0.2, z0)])
    dn = cam.poly([(x0 + 0.04, y1 - 0.25, z0), (x1 - 0.04, y1 - 0.25, z0), (x1 - 0.04, YF + 0.06, z0),
                   (x0 + 0.04, YF + 0.06, z0)])
    out.append(path(dr + " " + dn, fill="none", stroke="#140F09", stroke_width=1.6))
    kx, ky = P((x0 + x1) / 2, y1 - 0.125, z0)
    out.append(knob(kx, ky, 3.6))
    kx2, ky2 = P(x1 - 0.1, y1 - 0.5, z0)
    out.append(knob(kx2, ky2, 3.2))
    out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x1, y1, z0), (x1, y1, z1)), 0.5, 1.6))
    # a tin cup beside the certificate
    cx, cy = P(x0 + 0.13, y1, z0 + 0.22)
    out.append(path(f"M{cx - 7:.1f} {cy:.1f} L{cx - 6:.1f} {cy - 15:.1f} L{cx + 6:.1f} {cy - 15:.1f} "
                    f"L{cx + 7:.1f} {cy:.1f} Z", fill="url(#ironV)"))
    out.append(el("ellipse", cx=round(cx, 1), cy=round(cy - 15, 1), rx=6, ry=2, fill="#1B2224"))
    out.append(rim(f"M{cx - 6:.1f} {cy - 14:.1f} L{cx - 7:.1f} {cy - 1:.1f}", 0.5, 1.2))
    return out


def locker():
    c = LOCK
    out = []
    x0, x1, y1, z0, z1 = c["x0"], c["x1"], c["y1"], c["z0"], c["z1"]
    out.append(path(cam.poly([(x0 - 0.25, YF, z0 - 0.1), (x1, YF, z0 - 0.1), (x1, YF, z1), (x0 - 0.2, YF, z1)]),
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)"))
    faces = dict(cam.box(x0, x1, YF, y1, z0, z1))
    out.append(path(faces["left"], fill="url(#enamelS)"))
    out.append(path(faces["front"], fill="url(#enamelF)"))
    # door seam, louvres, number plate
    seam = cam.line((x0 + 0.05, y1 - 0.05, z0), (x0 + 0.05, YF + 0.05, z0))
    out.append(path(cam.poly([(x0 + 0.05, y1 - 0.05, z0), (x1 - 0.05, y1 - 0.05, z0), (x1 - 0.05, YF + 0.08, z0),
                              (x0 + 0.05, YF + 0.08, z0)]), fill="none", stroke="#0C1819", stroke_width=1.8))
    lv = []
    for k in range(6):
        yy = y1 - 0.2 - k * 0.07
        lv.append(cam.line((x0 + 0.25, yy, z0), (x1 - 0.25, yy, z0)))
    out.append(path(" ".join(lv), fill="none", stroke="#0A1415", stroke_width=2.2))
    lv2 = [cam.line((x0 + 0.25, y1 - 0.215 - k * 0.07, z0), (x1 - 0.25, y1 - 0.215 - k * 0.07, z0)) for k in range(6)]
    out.append(path(" ".join(lv2), fill="none", stroke=C["moon_mid"], stroke_width=0.9, stroke_opacity=0.35))
    px, py = P((x0 + x1) / 2, y1 - 0.75, z0)
    out.append(el("rect", x=round(px - 11, 1), y=round(py - 8, 1), width=22, height=16, rx=2, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1))
    out.append(text_el("7", px - 3.2, py + 5, 10, C["ink"], width=1.6))
    # brass latch handle with its glint
    hx, hy = P(x0 + 0.16, -0.35, z0)
    out.append(el("rect", x=round(hx - 3, 1), y=round(hy - 16, 1), width=6, height=32, rx=3, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1, filter="url(#sh)"))
    out.append(star4(hx - 1, hy - 12, 7))
    out.append(rim(seam, 0.3, 1.2))
    out.append(rim(cam.line((x0, y1, z0), (x0, YF, z0)), 0.4, 1.6))
    # a chipped enamel patch
    cx, cy = P(x1 - 0.2, -1.0, z0)
    out.append(path(f"M{cx:.1f} {cy:.1f} l9 -3 l5 6 l-4 7 l-9 -2 Z", fill="#121A1A", fill_opacity=0.8))
    return out


def door():
    d = DOOR
    out = []
    z0, z1, y1 = d["z0"], d["z1"], d["y1"]
    fr = 0.09
    out.append(path(cam.poly([(XR, YF, z0 - fr), (XR, y1 + fr, z0 - fr), (XR, y1 + fr, z1 + fr),
                              (XR, YF, z1 + fr)]), fill="url(#frameG)"))
    out.append(path(cam.poly([(XR, YF, z0), (XR, y1, z0), (XR, y1, z1), (XR, YF, z1)]), fill="url(#doorG)"))
    # panels
    pn = []
    for (ya, yb) in ((y1 - 0.12, -0.2), (-0.42, YF + 0.15)):
        pn.append(cam.poly([(XR, ya, z0 + 0.12), (XR, ya, z1 - 0.12), (XR, yb, z1 - 0.12), (XR, yb, z0 + 0.12)]))
    out.append(path(" ".join(pn), fill="#000000", fill_opacity=0.18, stroke="#140E08", stroke_width=2))
    out.append(path(" ".join(pn), fill="none", stroke=C["brass_lt"], stroke_width=0.8, stroke_opacity=0.18,
                    transform="translate(-1.5 -1.5)"))
    # gap under the door: a thin cold line of corridor light
    ga, gb = P(XR, YF + 0.012, z0 + 0.02), P(XR, YF + 0.012, z1 - 0.02)
    out.append(path(f"M{ga[0]:.1f} {ga[1]:.1f} L{gb[0]:.1f} {gb[1]:.1f}", stroke="#030505", stroke_width=5))
    out.append(path(f"M{ga[0]:.1f} {ga[1] - 1:.1f} L{gb[0]:.1f} {gb[1] - 1:.1f}", stroke=C["moon_mid"],
                    stroke_width=1.6, stroke_opacity=0.55))
    out.append(el("ellipse", cx=round((ga[0] + gb[0]) / 2, 1), cy=round((ga[1] + gb[1]) / 2 + 4, 1), rx=60,
                  ry=6, fill=C["moon_mid"], fill_opacity=0.1, filter="url(#bl3)"))
    # handle, escutcheon and keyhole with a brass glint
    hx, hy = P(XR, -0.45, z1 - 0.12)
    out.append(el("ellipse", cx=round(hx, 1), cy=round(hy + 9, 1), rx=6, ry=19, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
    out.append(path(f"M{hx:.1f} {hy:.1f} l-26 3 l0 6 l26 -2 Z", fill="url(#brass)", stroke=C["brass_dk"],
                    stroke_width=1))
    out.append(keyhole(hx, hy + 14, 3.4))
    out.append(star4(hx - 3, hy - 4, 8))
    # number plate
    nx, ny = P(XR, 0.25, (z0 + z1) / 2)
    out.append(el("rect", x=round(nx - 10, 1), y=round(ny - 9, 1), width=20, height=18, rx=2, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1))
    out.append(text_el("7", nx - 3, ny + 5, 10, C["ink"], width=1.6))
    out.append(rim(cam.line((XR, y1, z0), (XR, y1, z1)) + " " + cam.line((XR, y1, z0), (XR, YF, z0)), 0.35, 1.6))
    return out


def wall_drawing():
    """Ada's drawing pinned above the bed: a house by a lake under the moon."""
    zc, yc, wz, hy = 4.3, 0.45, 0.55, 0.42
    x = XL + 0.005
    q = [(x, yc + hy / 2, zc - wz / 2), (x, yc + hy / 2, zc + wz / 2), (x, yc - hy / 2, zc + wz / 2),
         (x, yc - hy / 2, zc - wz / 2)]
    out = [path(cam.poly(q), fill=C["parch_dk"], fill_opacity=0.55, filter="url(#sh)")]

    def wp(u, v):  # u 0..1 along Z, v 0..1 down
        return (x, yc + hy / 2 - v * hy, zc - wz / 2 + u * wz)

    lines = [cam.line(wp(0.1, 0.72), wp(0.9, 0.72)),
             cam.line(wp(0.25, 0.72), wp(0.25, 0.45)) + " " + cam.line(wp(0.25, 0.45), wp(0.4, 0.3)) + " " +
             cam.line(wp(0.4, 0.3), wp(0.55, 0.45)) + " " + cam.line(wp(0.55, 0.45), wp(0.55, 0.72)),
             cam.line(wp(0.6, 0.8), wp(0.9, 0.8)) + " " + cam.line(wp(0.65, 0.87), wp(0.85, 0.87))]
    out.append(path(" ".join(lines), fill="none", stroke=C["sepia"], stroke_width=1.3, stroke_opacity=0.8))
    mx, my = P(*wp(0.78, 0.22))
    out.append(circle(mx, my, 3.5, fill="none", stroke=C["sepia"], stroke_width=1.2))
    px, py = P(*wp(0.5, 0.04))
    out.append(circle(px, py, 2, fill=C["rose"]))
    return out


def bg():
    body = shell() + window() + radiator() + wall_drawing() + moonlight()
    body += locker() + cabinet() + bed() + door()
    grad, vig = vignette()
    body.append(vig)
    return svg(1280, 720, defs_room() + [grad], body)


def register():
    # hit areas of the slots, straight from the drawn geometry
    c = CAB
    lay.add("scene1", "btn_1 bedside cabinet", cam.bbox([(c["x0"], YF, c["z0"]), (c["x1"], c["y1"], c["z0"]),
                                                          (c["x1"], c["y1"], c["z1"]), (c["x0"], c["y1"], c["z1"])], 6))
    b = BED
    lay.add("scene1", "btn_2 pillow", cam.bbox([(b["x0"] + 0.08, b["y_mat"] + 0.2, b["z1"] - 0.5),
                                                 (b["x1"] - 0.1, b["y_mat"], b["z1"] - 0.05)], 10))
    lk = LOCK
    lay.add("scene1", "btn_3 locker", cam.bbox([(lk["x0"], YF, lk["z0"]), (lk["x1"], lk["y1"], lk["z0"]),
                                                 (lk["x0"], lk["y1"], lk["z1"])], 2))
    d = DOOR
    lay.add("scene1", "btn_4 door (lock and gap)", cam.bbox([(XR, YF, d["z0"]), (XR, d["y1"], d["z1"])], 0))
    lay.add("scene1", "btn_5 open doorway", cam.bbox([(XR, YF, d["z0"]), (XR, d["y1"], d["z1"])], 0),
            note="shown once the door is unlocked; same area as btn_4")



def defs_small():
    return [brass_grad("brass"), blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl1", 1), drop_f("sh", 3, 6, 5, 0.6)]


def door_rect():
    d = DOOR
    x, y, w, h = cam.bbox([(XR, YF, d["z0"] - 0.1), (XR, d["y1"] + 0.1, d["z1"] + 0.1), (1.2, YF, 3.1)], 4)
    return (x, y, min(w, 1280 - x), min(h, 720 - y))


def door_open():
    """The door of Room 7 swung into the room: the dark corridor beyond, a cold moon patch on its floor."""
    d = DOOR
    z0, z1, y1 = d["z0"], d["z1"], d["y1"]
    hole = [(XR, YF, z0), (XR, y1, z0), (XR, y1, z1), (XR, YF, z1)]
    body = [path(cam.poly(hole), fill="url(#corr)")]
    # a glimpse of the corridor: its far wall and floor, one moonlit patch
    fa, fb = P(XR, YF + 0.4, z0 + 0.2), P(XR, YF + 0.02, z1)
    body.append(path(cam.poly([(XR, YF, z0), (XR, YF + 0.35, z0 + 0.35), (XR, YF + 0.35, z1), (XR, YF, z1)]),
                     fill="#111A1B"))
    body.append(path(cam.poly([(XR, YF + 0.02, z0 + 0.3), (XR, YF + 0.22, z0 + 0.45), (XR, YF + 0.22, z1 - 0.3),
                               (XR, YF + 0.02, z1 - 0.45)]), fill=C["moon_mid"], fill_opacity=0.28,
                     filter="url(#bl3)"))
    # the far wall of the corridor, brushed by moonlight from its window, and a dead wall lamp
    body.append(path(cam.poly([(XR, YF + 0.38, z0 + 0.1), (XR, y1 - 0.1, z0 + 0.1), (XR, y1 - 0.1, z1 - 0.05),
                               (XR, YF + 0.38, z1 - 0.05)]), fill="url(#farw)"))
    lx, ly = P(XR, 0.05, z0 + 0.55)
    body.append(el("rect", x=round(lx - 3, 1), y=round(ly - 10, 1), width=6, height=14, rx=2, fill="#1C2628"))
    body.append(circle(lx, ly - 12, 5, fill=C["moon_dk"], fill_opacity=0.5))
    # the slab, hinged on the far jamb, inner face towards the room
    a = math.radians(46)
    ex, ez = XR - 1.07 * math.sin(a), z1 - 1.07 * math.cos(a)
    slab = [(XR, YF, z1), (XR, y1, z1), (ex, y1, ez), (ex, YF, ez)]
    body.append(path(cam.poly([(XR - 0.05, YF, z1), (ex, YF, ez), (ex + 0.3, YF, ez - 0.2)]), fill="#000000",
                     fill_opacity=0.4, filter="url(#bl8)"))
    edge = [(ex, YF, ez), (ex, y1, ez), (ex + 0.05 * math.cos(a), y1, ez - 0.05 * math.sin(a)),
            (ex + 0.05 * math.cos(a), YF, ez - 0.05 * math.sin(a))]
    body.append(path(cam.poly(slab), fill="url(#doorO)"))
    body.append(path(cam.poly(edge), fill="#1A130C"))

    def sp(u, v):
        return (XR + (ex - XR) * u, v, z1 + (ez - z1) * u)

    pn = []
    for ya, yb in ((y1 - 0.12, -0.2), (-0.42, YF + 0.15)):
        pn.append(cam.poly([sp(0.12, ya), sp(0.88, ya), sp(0.88, yb), sp(0.12, yb)]))
    body.append(path(" ".join(pn), fill="#000000", fill_opacity=0.15, stroke="#140E08", stroke_width=2))
    hx, hy = P(*sp(0.88, -0.45))
    body.append(el("ellipse", cx=round(hx, 1), cy=round(hy + 8, 1), rx=5, ry=15, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=1))
    body.append(rim(cam.line(sp(1, y1), sp(1, YF)), 0.45, 1.6))
    return crop_doc(door_rect(), defs_small() + [
        ulin("corr", 0, P(0, 0.6, 3)[1], 0, 720, [(0, "#030606"), (1, "#0C1414")]),
        ulin("farw", P(XR, 0, DOOR["z0"])[0], 0, P(XR, 0, DOOR["z1"])[0], 0,
             [(0, "#0B1415"), (0.6, "#1D3033"), (1, "#10191A")]),
        lin("doorO", 1, 0, 0, 0, [(0, "#4A3A28"), (0.7, "#33271A"), (1, "#1E170F")])], body)


def locker_rect():
    c = LOCK
    return cam.bbox([(c["x0"], YF, c["z0"]), (c["x1"], c["y1"], c["z0"]), (1.85, c["y1"], 3.7), (1.85, YF, 3.7)], 6)


def locker_open():
    """The locker door swung open: a shelf, a cardigan on its hanger, small shoes."""
    c = LOCK
    x0, x1, y1, z0, z1 = c["x0"], c["x1"], c["y1"], c["z0"], c["z1"]
    ix0, ix1, iy0, iy1 = x0 + 0.05, x1 - 0.05, YF + 0.08, y1 - 0.05
    body = [path(cam.poly([(ix0, iy0, z0), (ix1, iy0, z0), (ix1, iy1, z0), (ix0, iy1, z0)]), fill="#060C0D")]
    # inside walls in perspective
    body.append(path(cam.poly([(ix0, iy0, z0), (ix0, iy1, z0), (ix0, iy1, z1 - 0.05), (ix0, iy0, z1 - 0.05)]),
                     fill="#122223"))
    body.append(path(cam.poly([(ix0, iy1, z0), (ix1, iy1, z0), (ix1, iy1, z1 - 0.05), (ix0, iy1, z1 - 0.05)]),
                     fill="#0B1516"))
    sy = 0.12
    body.append(path(cam.poly([(ix0, sy, z0), (ix1, sy, z0), (ix1, sy, z1 - 0.05), (ix0, sy, z1 - 0.05)]),
                     fill="#2A4442"))
    body.append(path(cam.poly([(ix0, sy, z0), (ix1, sy, z0), (ix1, sy - 0.03, z0), (ix0, sy - 0.03, z0)]),
                     fill="#1B3131"))
    body.append(rim(cam.line((ix0, sy, z0), (ix1, sy, z0)), 0.45))
    # cardigan on a hanger
    hx, hy = P((ix0 + ix1) / 2, -0.05, z0 + 0.3)
    body.append(path(f"M{hx:.1f} {hy - 10:.1f} q0 -8 6 -8 q5 0 5 5", fill="none", stroke=C["iron_lt"],
                     stroke_width=1.6))
    body.append(path(f"M{hx - 32:.1f} {hy + 6:.1f} L{hx:.1f} {hy - 10:.1f} L{hx + 32:.1f} {hy + 6:.1f}",
                     fill="none", stroke=C["iron_lt"], stroke_width=1.6))
    body.append(path(f"M{hx - 30:.1f} {hy + 6:.1f} Q{hx - 36:.1f} {hy + 70:.1f} {hx - 26:.1f} {hy + 130:.1f} "
                     f"L{hx + 26:.1f} {hy + 130:.1f} Q{hx + 36:.1f} {hy + 70:.1f} {hx + 30:.1f} {hy + 6:.1f} "
                     f"Q{hx:.1f} {hy - 4:.1f} {hx - 30:.1f} {hy + 6:.1f} Z", fill="url(#cardi)", filter="url(#sh)"))
    body.append(path(f"M{hx:.1f} {hy - 2:.1f} L{hx:.1f} {hy + 128:.1f}", stroke="#3A2A26", stroke_width=1.4))
    btn = [circle(hx + 3, hy + 20 + 22 * k, 2, fill=C["bone"], fill_opacity=0.7) for k in range(5)]
    body += btn
    body.append(rim(f"M{hx - 29:.1f} {hy + 10:.1f} Q{hx - 34:.1f} {hy + 70:.1f} {hx - 25:.1f} {hy + 126:.1f}",
                    0.35, 1.4))
    # small shoes
    for k in (-1, 1):
        sx, sy2 = P((ix0 + ix1) / 2 + k * 0.12, YF + 0.1, z0 + 0.25)
        body.append(path(f"M{sx - 13:.1f} {sy2:.1f} q2 -10 12 -9 q12 2 14 9 Z", fill="#2B1E1E",
                         stroke=C["rose_dk"], stroke_width=1))
    # the door, swung out towards the room
    a = math.radians(74)
    w = x1 - x0
    ex, ez = x1 - w * math.cos(a), z0 - w * math.sin(a)
    slab = [(x1, YF, z0), (x1, y1, z0), (ex, y1, ez), (ex, YF, ez)]
    body.append(path(cam.poly([(x1, YF, z0), (ex, YF, ez), (ex - 0.2, YF, ez + 0.2)]), fill="#000000",
                     fill_opacity=0.45, filter="url(#bl8)"))
    body.append(path(cam.poly(slab), fill="url(#lockD)"))

    def sp(u, v):
        return (x1 + (ex - x1) * u, v, z0 + (ez - z0) * u)

    lv = " ".join(cam.line(sp(0.25, y1 - 0.2 - k * 0.07), sp(0.75, y1 - 0.2 - k * 0.07)) for k in range(6))
    body.append(path(lv, fill="none", stroke="#0A1415", stroke_width=2))
    body.append(rim(cam.line(sp(1, y1), sp(1, YF)), 0.45, 1.6))
    return crop_doc(locker_rect(), defs_small() + [
        lin("cardi", 0, 0, 1, 1, [(0, "#6E6466"), (0.5, "#4A3F42"), (1, "#262022")]),
        lin("lockD", 0, 0, 1, 0, [(0, "#1C3334"), (1, "#2E504C")])], body)


def locker_paper_rect():
    c = LOCK
    return cam.bbox([(c["x0"] + 0.1, 0.12, c["z0"] + 0.02), (c["x1"] - 0.12, 0.19, c["z0"] + 0.3)], 4)


def locker_paper():
    """The newspaper lining the locker shelf (taken: openGuiziRoot/locker_open/L1_newspaper)."""
    c = LOCK
    x0, x1, z0 = c["x0"] + 0.1, c["x1"] - 0.12, c["z0"]
    q = [(x0, 0.125, z0 + 0.02), (x1, 0.125, z0 + 0.02), (x1, 0.125, z0 + 0.3), (x0, 0.125, z0 + 0.3)]
    front = [(x0, 0.125, z0 + 0.02), (x1, 0.125, z0 + 0.02), (x1, 0.06, z0 + 0.01), (x0, 0.06, z0 + 0.01)]
    body = [path(cam.poly(q), fill=C["parch"]), path(cam.poly(front), fill=C["parch_dk"])]
    cols = " ".join(cam.line((x0 + 0.08 + k * 0.13, 0.126, z0 + 0.05), (x0 + 0.08 + k * 0.13, 0.126, z0 + 0.27))
                    for k in range(5))
    body.append(path(cols, fill="none", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.6))
    body.append(rim(cam.line((x0, 0.125, z0 + 0.02), (x1, 0.125, z0 + 0.02)), 0.5))
    tx, ty = P(x0 + 0.1, 0.1, z0 + 0.01)
    body.append(star4(tx, ty, 6))
    return crop_doc(locker_paper_rect(), [], body)


def cert_rect():
    c = CAB
    return cam.bbox([(c["x0"] + 0.18, c["y1"], c["z0"] + 0.04), (c["x1"] - 0.03, c["y1"], c["z0"] + 0.36)], 9)


def cert_on_cabinet():
    """The admission certificate lying on the cabinet (getItemRoot/L1_1_ruyuanZM)."""
    c = CAB
    y = c["y1"] + 0.004
    xa, xb, za, zb = c["x0"] + 0.2, c["x1"] - 0.05, c["z0"] + 0.06, c["z0"] + 0.34
    q = [(xa, y, za), (xb - 0.02, y, za + 0.03), (xb, y, zb), (xa + 0.02, y, zb - 0.02)]
    body = [path(cam.poly(q), fill="#000000", fill_opacity=0.45, filter="url(#bl1)", transform="translate(2 3)"),
            path(cam.poly(q), fill="url(#certP)")]
    lines = " ".join(cam.line((xa + 0.05, y, za + 0.07 + k * 0.05), (xb - 0.08, y, za + 0.08 + k * 0.05))
                     for k in range(4))
    body.append(path(lines, fill="none", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.6))
    body.append(rim(cam.line((xa, y, za), (xb - 0.02, y, za + 0.03)), 0.6, 1.4))
    gx, gy = P(xa + 0.03, y, za + 0.02)
    body.append(star4(gx, gy, 7))
    return crop_doc(cert_rect(), defs_small() + [lin("certP", 0, 0, 1, 1, [(0, "bone"), (1, "parch_dk")])], body)


def glint_rect():
    c = CAB
    x, y = P(c["x0"] + 0.3, c["y1"] + 0.05, c["z0"] + 0.2)
    return (x - 32, y - 32, 64, 64)


def glint():
    """The glint that draws the eye to the cabinet after the opening dialogue ("anim")."""
    x, y, w, h = glint_rect()
    cx, cy = x + 32, y + 32
    body = [circle(cx, cy, 26, fill="url(#gl)"), star4(cx, cy, 18, C["amber_hi"])]
    return crop_doc(glint_rect(), [rad("gl", 0.5, 0.5, 0.5, [(0, "amber_hi", 0.5), (1, "amber", 0)])], body)


def ribbon_rect():
    b = BED
    return cam.bbox([(b["x0"] + 0.2, b["y_mat"] + 0.1, b["z1"] - 0.45), (b["x1"] - 0.2, b["y_mat"] + 0.1,
                                                                         b["z1"] - 0.3)], 14)


def ribbon():
    """Ada's ribbon left on the pillow (answer 1 of the mirror question)."""
    x, y, w, h = ribbon_rect()
    cx, cy = x + w / 2, y + h / 2
    d = (f"M{cx - 16:.1f} {cy - 6:.1f} Q{cx - 6:.1f} {cy - 12:.1f} {cx:.1f} {cy:.1f} Q{cx - 8:.1f} {cy + 6:.1f} "
         f"{cx - 16:.1f} {cy + 3:.1f} Z M{cx + 16:.1f} {cy - 7:.1f} Q{cx + 6:.1f} {cy - 12:.1f} {cx:.1f} {cy:.1f} "
         f"Q{cx + 8:.1f} {cy + 5:.1f} {cx + 16:.1f} {cy + 2:.1f} Z")
    tails = (f"M{cx:.1f} {cy:.1f} Q{cx - 4:.1f} {cy + 10:.1f} {cx - 10:.1f} {cy + 16:.1f} M{cx:.1f} {cy:.1f} "
             f"Q{cx + 5:.1f} {cy + 9:.1f} {cx + 12:.1f} {cy + 14:.1f}")
    body = [path(d, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1, filter="url(#sh)"),
            path(tails, fill="none", stroke=C["rose"], stroke_width=3, stroke_linecap="round"),
            circle(cx, cy, 2.5, fill=C["rose_lt"])]
    return crop_doc(ribbon_rect(), [drop_f("sh", 1, 2, 1.5, 0.6)], body)


register_sprites, PLACED = lay.placed("scene1", [
    ("openGuiziRoot/door7_open", door_rect, "game1/obj/s1_door_open", door_open),
    ("openGuiziRoot/locker_open", locker_rect, "game1/obj/s1_locker_open", locker_open),
    ("openGuiziRoot/locker_open/L1_newspaper", locker_paper_rect, "game1/obj/s1_locker_paper", locker_paper),
    ("getItemRoot/L1_1_ruyuanZM", cert_rect, "game1/obj/s1_cert", cert_on_cabinet),
    ("opening/anim", glint_rect, "game1/obj/s1_glint", glint),
    ("ribbonKeeper/ribbon", ribbon_rect, "game1/obj/s1_ribbon", ribbon),
])

SPRITES = {"game1/bg/scene1": bg, **PLACED}
