"""Scene 3: the nurse's station. Background (cold) and state sprites (the lit stove and its warmth)."""

import l1_layout as lay
from kit.base import (blur_f, brass_grad, crack, crop_doc, drop_f, keyhole, knob, knob_grad, motes, rim, stains,
                       star4, ulin, urad, vignette)
from room3d import Cam, cast, url_fills
from room3d import shell as shell3d
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly, rad, svg

cam = Cam(620, 640, 330)
P = cam.p
XL, XR, YF, YC, ZB = -2.3, 2.3, -1.55, 1.6, 5.0
ZN = 1.0
Y_DADO = -0.35

DESK = dict(x0=-1.95, x1=-0.35, y1=-0.72, z0=4.2, z1=4.95)
DRAWER = dict(x0=-0.95, x1=-0.45, y0=-0.98, y1=-0.78)
TUBE = dict(x=-0.05, y=-0.05)
WIN = dict(x0=0.35, x1=1.45, y0=-0.35, y1=0.95)
STOVE = dict(x0=1.25, x1=2.05, y1=-0.62, z0=3.3, z1=3.95)
ROSTER = dict(z0=4.15, z1=4.75, y0=-0.05, y1=0.62)
BELLS = dict(z0=2.85, z1=3.85, y0=-0.2, y1=0.62)
MOON = (-0.35, -0.9, -1.0)


def defs_all():
    bx0, by0 = P(XL, YC, ZB)
    bx1, by1 = P(XR, YF, ZB)
    wc = P((WIN["x0"] + WIN["x1"]) / 2, WIN["y0"], ZB)
    return [
        ulin("ceil", 0, 0, 0, by0, [(0, "#050A0B"), (1, "#111D1F")]),
        ulin("lwall", 0, 0, bx0, 0, [(0, "#070D0E"), (0.7, "#182B2C"), (1, "#1E3233")]),
        ulin("rwall", 1280, 0, bx1, 0, [(0, "#060B0C"), (0.6, "#132223"), (1, "#1A2D2E")]),
        urad("bwall", wc[0], wc[1], 460, [(0, "#33504D"), (0.4, "#213738"), (1, "#101D1F")]),
        ulin("wains", 0, P(0, Y_DADO, ZB)[1], 0, by1, [(0, "#2A4D4A"), (1, "#142A2B")]),
        ulin("lwains", 0, 0, bx0, 0, [(0, "#081111"), (1, "#1F3C3A")]),
        ulin("rwains", 1280, 0, bx1, 0, [(0, "#070E0E"), (1, "#1B3533")]),
        ulin("floor", 0, by1, 0, 720, [(0, "#1C1A15"), (1, "#0A0907")]),
        ulin("frost", 0, P(0, WIN["y1"], ZB)[1], 0, P(0, WIN["y0"], ZB)[1],
             [(0, "#2C4550"), (0.5, "#5C7884"), (1, "#9AB0B8")]),
        lin("wood", 0, 0, 1, 1, [(0, "#5A4630"), (0.5, "#3B2D1E"), (1, "#1E170F")]),
        lin("woodTop", 0, 0, 1, 0, [(0, "#5F4B33"), (1, "#3E3021")]),
        lin("woodSide", 0, 0, 1, 0, [(0, "#221A11"), (1, "#3A2D1F")]),
        lin("stoveF", 0, 0, 1, 1, [(0, "#3F4547"), (0.5, "#272C2E"), (1, "#141819")]),
        lin("stoveS", 1, 0, 0, 0, [(0, "#1A1F20"), (1, "#2E3436")]),
        lin("stoveT", 0, 0, 1, 1, [(0, "#4B5254"), (1, "#23282A")]),
        lin("pipe", 0, 0, 1, 0, [(0, "#4A5153"), (0.35, "#2E3335"), (1, "#121516")]),
        lin("board", 0, 0, 1, 1, [(0, "#4A3A28"), (1, "#1E170F")]),
        lin("tube", 0, 0, 1, 0, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
        urad("pool", P(0.2, YF, 3.6)[0], P(0.2, YF, 3.6)[1], 260,
             [(0, "#C4D2D8", 0.26), (0.6, "#8FA3AD", 0.1), (1, "#8FA3AD", 0)]),
        brass_grad("brass"), knob_grad("kb"),
        blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl1", 1), blur_f("bl14", 14),
        drop_f("sh", 3, 6, 5, 0.6),
    ]


def shell():
    out = shell3d(cam, XL, XR, YF, YC, ZN, ZB, url_fills("ceil", "lwall", "lwains", "rwall", "rwains", "bwall",
                                                           "wains", "floor"), Y_DADO)
    rail = (cam.line((XL, Y_DADO, ZN), (XL, Y_DADO, ZB)) + " " + cam.line((XL, Y_DADO, ZB), (XR, Y_DADO, ZB)) + " " +
            cam.line((XR, Y_DADO, ZB), (XR, Y_DADO, ZN)))
    out.append(path(rail, fill="none", stroke=C["brass_dk"], stroke_width=2.2, stroke_opacity=0.7))
    # linoleum squares, worn
    sq = []
    for k in range(-6, 7):
        sq.append(cam.line((k * 0.45, YF, ZN), (k * 0.45, YF, ZB)))
    for z in (2.5, 2.95, 3.45, 4.0, 4.55):
        sq.append(cam.line((XL, YF, z), (XR, YF, z)))
    out.append(path(" ".join(sq), fill="none", stroke="#000000", stroke_opacity=0.4, stroke_width=1.2))
    # a threadbare rug
    out.append(path(cam.poly([(-1.3, YF, 2.6), (0.9, YF, 2.6), (0.9, YF, 3.9), (-1.3, YF, 3.9)]), fill=C["rose_dk"],
                    fill_opacity=0.55))
    out.append(path(cam.poly([(-1.15, YF, 2.75), (0.75, YF, 2.75), (0.75, YF, 3.75), (-1.15, YF, 3.75)]), fill="none",
                    stroke=C["sepia"], stroke_width=1.5, stroke_opacity=0.5))
    bx0, by0 = P(XL, YC, ZB)
    out.append(stains(41, 12, (bx0, by0, 560, 160), op=(0.08, 0.2)))
    out.append(stains(42, 8, (0, 100, 320, 300), op=(0.08, 0.2), rx=(20, 60), ry=(20, 70)))
    out.append(crack(11, bx0 + 120, by0 + 6, 70))
    return out


def window():
    w = WIN
    x0, x1, y0, y1 = w["x0"], w["x1"], w["y0"], w["y1"]
    z, zg = ZB, ZB + 0.2
    out = [path(cam.poly([(x0 - 0.06, y0 - 0.06, z), (x1 + 0.06, y0 - 0.06, z), (x1 + 0.06, y1 + 0.06, z),
                          (x0 - 0.06, y1 + 0.06, z)]), fill="#1E2C2E"),
           path(cam.poly([(x0, y0, zg), (x1, y0, zg), (x1, y1, zg), (x0, y1, zg)]), fill="url(#frost)")]
    # frost ferns on the panes, dense at the bottom
    fx0, fy0 = P(x0, y1, zg)
    fx1, fy1 = P(x1, y0, zg)
    ferns = []
    for k in range(9):
        bx = fx0 + (fx1 - fx0) * (k + 0.5) / 9
        ferns.append(f"M{bx:.1f} {fy1:.1f} Q{bx - 8:.1f} {fy1 - 30:.1f} {bx + 4:.1f} {fy1 - 55 - (k % 3) * 12:.1f}")
        ferns.append(f"M{bx:.1f} {fy1 - 20:.1f} l-10 -8 M{bx + 1:.1f} {fy1 - 34:.1f} l9 -9")
    out.append(path(" ".join(ferns), fill="none", stroke=C["bone"], stroke_width=1.2, stroke_opacity=0.45))
    out.append(el("rect", x=round(fx0, 1), y=round(fy1 - 40, 1), width=round(fx1 - fx0, 1), height=40, fill=C["bone"],
                  fill_opacity=0.18, filter="url(#bl3)"))
    mull = cam.line(((x0 + x1) / 2, y0, zg), ((x0 + x1) / 2, y1, zg)) + " " + cam.line((x0, (y0 + y1) / 2, zg),
                                                                                    (x1, (y0 + y1) / 2, zg))
    out.append(path(mull, stroke="#1A2628", stroke_width=4))
    # deep sill
    sill = [(x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18), (x1, y0, zg), (x0, y0, zg)]
    out.append(path(cam.poly(sill), fill="#5A7072"))
    out.append(path(cam.poly([(x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18), (x1 + 0.1, y0 - 0.07, z - 0.18),
                              (x0 - 0.1, y0 - 0.07, z - 0.18)]), fill="#203032"))
    out.append(rim(cam.line((x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18)), 0.5))
    # frost lying on the sill
    out.append(path(cam.poly([(x0, y0 + 0.005, z - 0.1), (x1, y0 + 0.005, z - 0.1), (x1, y0 + 0.005, zg),
                              (x0, y0 + 0.005, zg)]), fill=C["bone"], fill_opacity=0.25))
    # the beam onto the floor
    pool = [cast(q, MOON, YF) for q in [(x0, y0, zg), (x1, y0, zg), (x1, y1, zg), (x0, y1, zg)]]
    out.append(path(cam.poly(pool), fill="url(#pool)", filter="url(#bl8)"))
    return out


def desk():
    d = DESK
    x0, x1, y1, z0, z1 = d["x0"], d["x1"], d["y1"], d["z0"], d["z1"]
    out = [path(cam.poly([(x0, YF, z0 - 0.1), (x1 + 0.3, YF, z0 - 0.05), (x1 + 0.3, YF, z1), (x0, YF, z1)]),
                fill="#000000", fill_opacity=0.5, filter="url(#bl8)")]
    faces = dict(cam.box(x0, x1, YF, y1, z0, z1))
    out.append(path(faces["right"], fill="url(#woodSide)"))
    out.append(path(faces["front"], fill="url(#wood)"))
    out.append(path(faces["top"], fill="url(#woodTop)"))
    # kneehole and drawers
    out.append(path(cam.poly([(x0 + 0.55, y1 - 0.28, z0), (x1 - 0.55, y1 - 0.28, z0), (x1 - 0.55, YF, z0),
                              (x0 + 0.55, YF, z0)]), fill="#0B0805"))
    dr = []
    for (xa, xb) in ((x0 + 0.05, x0 + 0.5), (x1 - 0.5, x1 - 0.05)):
        for (ya, yb) in ((y1 - 0.05, y1 - 0.25), (y1 - 0.3, y1 - 0.5), (y1 - 0.55, YF + 0.08)):
            dr.append(cam.poly([(xa, ya, z0), (xb, ya, z0), (xb, yb, z0), (xa, yb, z0)]))
    out.append(path(" ".join(dr), fill="none", stroke="#120C06", stroke_width=1.8))
    for (xa, xb) in ((x0 + 0.05, x0 + 0.5), (x1 - 0.5, x1 - 0.05)):
        for ya in (y1 - 0.15, y1 - 0.4):
            kx, ky = P((xa + xb) / 2, ya, z0)
            out.append(knob(kx, ky, 3.2))
    # the locked drawer: a brass plate with four little wheels
    dx0, dx1 = x1 - 0.5, x1 - 0.05
    lx, ly = P((dx0 + dx1) / 2, y1 - 0.15, z0)
    out.append(el("rect", x=round(lx - 22, 1), y=round(ly - 9, 1), width=44, height=18, rx=3, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
    for k in range(4):
        out.append(el("rect", x=round(lx - 17 + k * 9, 1), y=round(ly - 5, 1), width=6, height=10, rx=1,
                      fill="#2A2016"))
    out.append(star4(lx - 18, ly - 8, 8))
    out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x1, y1, z0), (x1, y1, z1)), 0.45, 1.6))
    # desk things: a dead lamp, a tray of papers, an ink bottle
    lx2, ly2 = P(x0 + 0.3, y1, z0 + 0.4)
    out.append(path(f"M{lx2:.1f} {ly2:.1f} l2 -48 l-14 -14 m14 14 l22 -10", fill="none", stroke="#1A2224",
                    stroke_width=3))
    out.append(path(f"M{lx2 - 26:.1f} {ly2 - 60:.1f} l20 -16 l16 14 l-20 14 Z", fill="#14262A", stroke=C["moon_dk"],
                    stroke_width=1))
    out.append(el("ellipse", cx=round(lx2, 1), cy=round(ly2, 1), rx=12, ry=3, fill="#1A2224"))
    papers = [(x0 + 0.75, y1 + 0.003, z0 + 0.12), (x0 + 1.2, y1 + 0.003, z0 + 0.1), (x0 + 1.22, y1 + 0.003, z0 + 0.5),
              (x0 + 0.78, y1 + 0.003, z0 + 0.52)]
    out.append(path(cam.poly(papers), fill=C["parch"], fill_opacity=0.45))
    ix, iy = P(x1 - 0.25, y1, z0 + 0.3)
    out.append(path(f"M{ix - 5:.1f} {iy:.1f} h10 v-10 h-3 v-4 h-4 v4 h-3 Z", fill="#0C1416", stroke=C["moon_dk"],
                    stroke_width=0.8))
    # chair in front
    cx0, cx1, cz0, cz1 = -1.45, -0.85, 3.6, 4.1
    seat = dict(cam.box(cx0, cx1, -1.05, -1.0, cz0, cz1))
    out.append(path(seat["top"], fill="#3A2D1F"))
    out.append(path(seat["front"], fill="#21190F"))
    legs = " ".join(cam.line((xx, -1.05, zz), (xx, YF, zz)) for xx in (cx0 + 0.03, cx1 - 0.03) for zz in (cz0 + 0.03, cz1))
    out.append(path(legs, stroke="#1A140D", stroke_width=4))
    posts = " ".join(cam.line((xx, -1.0, cz1), (xx, -0.35, cz1 + 0.05)) for xx in (cx0 + 0.03, cx1 - 0.03))
    out.append(path(posts, stroke="#2A2016", stroke_width=5))
    slat = cam.poly([(cx0, -0.4, cz1 + 0.05), (cx1, -0.4, cz1 + 0.05), (cx1, -0.58, cz1 + 0.04), (cx0, -0.58, cz1 + 0.04)])
    out.append(path(slat, fill="#33271A", stroke="#1A140D", stroke_width=1.5))
    out.append(rim(cam.line((cx0, -0.4, cz1 + 0.05), (cx1, -0.4, cz1 + 0.05)), 0.3, 1.2))
    out.append(rim(cam.line((cx0, -1.0, cz0), (cx1, -1.0, cz0)), 0.3, 1.2))
    return out


def speaking_tube():
    t = TUBE
    x, y = t["x"], t["y"]
    top = P(x, YC, ZB - 0.05)
    bend = P(x, y + 0.2, ZB - 0.05)
    mouth = P(x, y, ZB - 0.2)
    out = [path(f"M{top[0]:.1f} {top[1]:.1f} L{bend[0]:.1f} {bend[1]:.1f} Q{bend[0]:.1f} {mouth[1]:.1f} "
                f"{mouth[0]:.1f} {mouth[1]:.1f}", fill="none", stroke="url(#tube)", stroke_width=8,
                stroke_linecap="round"),
           path(f"M{top[0] - 2:.1f} {top[1]:.1f} L{bend[0] - 2:.1f} {bend[1]:.1f}", stroke=C["brass_hi"],
                stroke_width=1.5, stroke_opacity=0.5)]
    out.append(el("ellipse", cx=round(mouth[0], 1), cy=round(mouth[1] + 3, 1), rx=11, ry=9, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
    out.append(el("ellipse", cx=round(mouth[0], 1), cy=round(mouth[1] + 3, 1), rx=5, ry=4, fill="#1E160C"))
    out.append(path(f"M{mouth[0] + 8:.1f} {mouth[1] - 5:.1f} q10 -6 12 4", fill="none", stroke=C["brass_lt"],
                    stroke_width=1.5))
    out.append(star4(mouth[0] - 6, mouth[1] - 4, 7))
    # wall brackets
    for yy in (0.9, 0.4):
        bx, by = P(x, yy, ZB - 0.05)
        out.append(el("rect", x=round(bx - 7, 1), y=round(by - 2, 1), width=14, height=4, fill=C["brass_dk"]))
    return out


def stove(lit=False):
    s = STOVE
    x0, x1, y1, z0, z1 = s["x0"], s["x1"], s["y1"], s["z0"], s["z1"]
    out = []
    if not lit:
        out.append(path(cam.poly([(x0 - 0.3, YF, z0 - 0.05), (x1, YF, z0 - 0.1), (x1, YF, z1), (x0 - 0.25, YF, z1)]),
                        fill="#000000", fill_opacity=0.5, filter="url(#bl8)"))
        # the stovepipe up and into the right wall
        a, b = P((x0 + x1) / 2, y1, (z0 + z1) / 2), P((x0 + x1) / 2, 1.05, (z0 + z1) / 2)
        c = P(XR, 1.05, (z0 + z1) / 2)
        w = 620 * 0.15 / ((z0 + z1) / 2)
        out.append(path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f}", fill="none",
                        stroke="url(#pipe)", stroke_width=round(w, 1), stroke_linejoin="round"))
        out.append(path(f"M{a[0] - w * 0.3:.1f} {a[1]:.1f} L{b[0] - w * 0.3:.1f} {b[1] + w * 0.3:.1f}", stroke=C["moon"],
                        stroke_width=1.2, stroke_opacity=0.35))
        faces = dict(cam.box(x0, x1, YF + 0.12, y1, z0, z1))
        out.append(path(faces["left"], fill="url(#stoveS)"))
        out.append(path(faces["front"], fill="url(#stoveF)"))
        out.append(path(faces["top"], fill="url(#stoveT)"))
        legs = " ".join(cam.line((xx, YF + 0.12, zz), (xx, YF, zz)) for xx in (x0 + 0.05, x1 - 0.05)
                        for zz in (z0 + 0.03, z1 - 0.03))
        out.append(path(legs, stroke="#0F1314", stroke_width=5))
        out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x0, y1, z0), (x0, y1, z1)), 0.4, 1.6))
        # hot-plate rings on the top
        hc = P((x0 + x1) / 2, y1, (z0 + z1) / 2)
        out.append(el("ellipse", cx=round(hc[0], 1), cy=round(hc[1], 1), rx=26, ry=7, fill="none", stroke="#101415",
                      stroke_width=2))
    # the fire door on the front
    fd = [(x0 + 0.18, y1 - 0.15, z0), (x1 - 0.18, y1 - 0.15, z0), (x1 - 0.18, y1 - 0.55, z0), (x0 + 0.18, y1 - 0.55, z0)]
    if lit:
        out.append(path(cam.poly(fd), fill="url(#fire)", filter="url(#glowF)"))
        slots = " ".join(cam.line((x0 + 0.22 + k * 0.07, y1 - 0.2, z0), (x0 + 0.22 + k * 0.07, y1 - 0.5, z0))
                         for k in range(6))
        out.append(path(slots, stroke="#1A0E05", stroke_width=3))
    else:
        out.append(path(cam.poly(fd), fill="#161A1B", stroke="#0A0C0C", stroke_width=2))
        slots = " ".join(cam.line((x0 + 0.22 + k * 0.07, y1 - 0.2, z0), (x0 + 0.22 + k * 0.07, y1 - 0.5, z0))
                         for k in range(6))
        out.append(path(slots, stroke="#050606", stroke_width=3))
        hx, hy = P(x1 - 0.22, y1 - 0.35, z0)
        out.append(el("rect", x=round(hx - 2, 1), y=round(hy - 8, 1), width=10, height=5, rx=2, fill="url(#brass)"))
        out.append(star4(hx + 2, hy - 8, 7))
    return out


def roster(lit=False):
    r = ROSTER
    q = [(XR, r["y1"], r["z0"]), (XR, r["y1"], r["z1"]), (XR, r["y0"], r["z1"]), (XR, r["y0"], r["z0"])]
    out = [path(cam.poly(q), fill="url(#board)")]

    def rp(u, v):
        return (XR, r["y1"] - (r["y1"] - r["y0"]) * v, r["z0"] + (r["z1"] - r["z0"]) * u)

    paper = [rp(0.1, 0.1), rp(0.9, 0.1), rp(0.9, 0.92), rp(0.1, 0.92)]
    out.append(path(cam.poly(paper), fill=C["parch"], fill_opacity=0.85 if lit else 0.12))
    if lit:
        rows = " ".join(cam.line(rp(0.18, 0.28 + k * 0.13), rp(0.82, 0.28 + k * 0.13)) for k in range(5))
        out.append(path(rows, fill="none", stroke=C["ink"], stroke_width=1.2, stroke_opacity=0.7))
        out.append(path(cam.line(rp(0.2, 0.18), rp(0.7, 0.18)), stroke=C["ink"], stroke_width=2))
    return out


def bellboard():
    b = BELLS
    z0, z1, y0, y1 = b["z0"], b["z1"], b["y0"], b["y1"]
    q = [(XL, y1, z0), (XL, y1, z1), (XL, y0, z1), (XL, y0, z0)]
    out = [path(cam.poly(q), fill="url(#board)", filter="url(#sh)")]
    for j in range(3):
        for i in range(3):
            zz = z0 + (z1 - z0) * (0.2 + 0.3 * i)
            yy = y1 - (y1 - y0) * (0.22 + 0.28 * j)
            bx, by = P(XL, yy, zz)
            r = 620 * 0.045 / zz
            out.append(circle(bx, by, r, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1))
            out.append(circle(bx - r * 0.3, by - r * 0.35, r * 0.3, fill=C["brass_hi"], fill_opacity=0.7))
    hq = [(XL, y0 + 0.02, z0 + 0.2), (XL, y0 + 0.02, z1 - 0.2), (XL, y0 - 0.22, z1 - 0.2), (XL, y0 - 0.22, z0 + 0.2)]
    out.append(path(cam.poly(hq), fill="#2A2016", stroke="#140E08", stroke_width=1.5))
    out.append(rim(cam.line((XL, y1, z0), (XL, y1, z1)) + " " + cam.line((XL, y1, z0), (XL, y0, z0)), 0.4, 1.6))
    gx, gy = P(XL, y1 - 0.05, z0 + 0.12)
    out.append(star4(gx, gy, 8))
    return out


def bg():
    body = shell() + window() + speaking_tube() + roster(False) + bellboard() + desk() + stove(False)
    body += motes(17, 40, (380, 150, 520, 400), rmax=1.4, op=(0.1, 0.4))
    grad, vig = vignette()
    body.append(vig)
    return svg(1280, 720, defs_all() + [grad], body)


def stove_lit():
    """The stove burning: fire behind the door and a warm pool over the whole room (openGuiziRoot/stove_lit)."""
    s = STOVE
    fx, fy = P((s["x0"] + s["x1"]) / 2, s["y1"] - 0.35, s["z0"])
    body = [el("rect", width=1280, height=720, fill="url(#warm)"),
            el("ellipse", cx=round(fx - 40, 1), cy=round(fy + 140, 1), rx=420, ry=120, fill="url(#warmF)")]
    body += stove(True)
    body += roster(True)
    # warm rims on the things the fire reaches
    d = DESK
    body.append(rim(cam.line((d["x1"], d["y1"], d["z0"]), (d["x1"], d["y1"], d["z1"])) + " " +
                    cam.line((d["x1"], d["y1"], d["z0"]), (d["x1"], YF, d["z0"])), 0.45, 1.8, C["amber"]))
    body.append(rim(cam.line((s["x0"], s["y1"], s["z0"]), (s["x1"], s["y1"], s["z0"])), 0.6, 2, C["amber_hi"]))
    body += motes(23, 30, (fx - 200, fy - 160, 300, 260), color=C["amber_hi"], rmax=1.8, op=(0.3, 0.8))
    return svg(1280, 720, [
        urad("warm", fx, fy, 700, [(0, "amber", 0.42), (0.25, "amber", 0.2), (0.6, "amber_dk", 0.08), (1, "amber_dk", 0)]),
        urad("warmF", fx - 40, fy + 140, 420, [(0, "amber_hi", 0.3), (1, "amber", 0)]),
        rad("fire", 0.5, 0.7, 0.7, [(0, "#FFF6DD"), (0.3, "amber_hi"), (0.7, "amber"), (1, "amber_dk")]),
        lin("board", 0, 0, 1, 1, [(0, "#6A5438"), (1, "#2A2016")]),
        '<filter id="glowF" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur in="SourceGraphic" '
        'stdDeviation="5" result="b"/><feMerge><feMergeNode in="b"/><feMergeNode in="SourceGraphic"/></feMerge></filter>',
    ], body)


def desk_open_rect():
    d = DESK
    return cam.bbox([(d["x1"] - 0.52, d["y1"] - 0.03, d["z0"]), (d["x1"] - 0.02, d["y1"] - 0.3, d["z0"] - 0.45)], 6)


def desk_open():
    """The drawer pulled out of the desk (openGuiziRoot/desk_open)."""
    d = DESK
    xa, xb, ya, yb = d["x1"] - 0.5, d["x1"] - 0.05, d["y1"] - 0.05, d["y1"] - 0.25
    z0, zo = d["z0"], d["z0"] - 0.42
    body = [path(cam.poly([(xa, ya, z0), (xb, ya, z0), (xb, yb, z0), (xa, yb, z0)]), fill="#050302"),
            path(cam.poly([(xa, yb + 0.02, zo), (xb, yb + 0.02, zo), (xb, yb + 0.02, z0), (xa, yb + 0.02, z0)]),
                 fill="#1A130C"),
            path(cam.poly([(xb, ya - 0.03, zo), (xb, ya - 0.03, z0), (xb, yb, z0), (xb, yb, zo)]), fill="#2E2316"),
            path(cam.poly([(xa, ya - 0.03, zo), (xb, ya - 0.03, zo), (xb, yb, zo), (xa, yb, zo)]), fill="url(#wood)")]
    kx, ky = P((xa + xb) / 2, (ya + yb) / 2, zo)
    body.append(knob(kx, ky, 4))
    body.append(rim(cam.line((xa, ya - 0.03, zo), (xb, ya - 0.03, zo)), 0.5, 1.5))
    return crop_doc(desk_open_rect(), [lin("wood", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")]), knob_grad("kb")],
                    body)


def desk_matches_rect():
    d = DESK
    return cam.bbox([(d["x1"] - 0.4, d["y1"] - 0.22, d["z0"] - 0.35), (d["x1"] - 0.15, d["y1"] - 0.16, d["z0"] - 0.12)], 4)


def desk_matches():
    """The matchbox in the open drawer (openGuiziRoot/desk_open/L1_matches)."""
    d = DESK
    xa, xb, y, za, zb = d["x1"] - 0.38, d["x1"] - 0.17, d["y1"] - 0.22, d["z0"] - 0.33, d["z0"] - 0.14
    faces = dict(cam.box(xa, xb, y, y + 0.05, za, zb))
    body = [path(faces["top"], fill=C["rose"]), path(faces["front"], fill=C["rose_dk"])]
    if "left" in faces:
        body.append(path(faces["left"], fill="#3A1C1E"))
    if "right" in faces:
        body.append(path(faces["right"], fill="#3A1C1E"))
    tx, ty = P((xa + xb) / 2, y + 0.05, (za + zb) / 2)
    body.append(circle(tx, ty, 3, fill=C["amber_hi"], fill_opacity=0.8))
    return crop_doc(desk_matches_rect(), [], body)


def mug_rect():
    w = WIN
    return cam.bbox([(w["x0"] + 0.25, w["y0"], ZB - 0.05), (w["x0"] + 0.45, w["y0"] + 0.22, ZB - 0.05)], 6)


def mug(lit_steam=False, at=None):
    x, y, z = at or (WIN["x0"] + 0.35, WIN["y0"], ZB - 0.05)
    cx, cy = P(x, y, z)
    s = 620 * 0.1 / z
    body = [path(f"M{cx - s:.1f} {cy:.1f} L{cx - s * 0.9:.1f} {cy - s * 1.7:.1f} L{cx + s * 0.9:.1f} {cy - s * 1.7:.1f} "
                 f"L{cx + s:.1f} {cy:.1f} Z", fill="url(#mugG)", stroke="#1A2224", stroke_width=1),
            el("ellipse", cx=round(cx, 1), cy=round(cy - s * 1.7, 1), rx=round(s * 0.9, 1), ry=round(s * 0.25, 1),
               fill=C["bone"], fill_opacity=0.7),
            path(f"M{cx + s:.1f} {cy - s * 1.3:.1f} q{s * 0.6:.1f} 0 {s * 0.5:.1f} {s * 0.6:.1f} q-{s * 0.1:.1f} "
                 f"{s * 0.4:.1f} -{s * 0.55:.1f} {s * 0.4:.1f}", fill="none", stroke=C["bone"], stroke_width=2.2),
            rim(f"M{cx - s * 0.85:.1f} {cy - s * 1.5:.1f} L{cx - s * 0.95:.1f} {cy - 2:.1f}", 0.55, 1.4)]
    if lit_steam:
        body.append(path(f"M{cx - s * 0.3:.1f} {cy - s * 2:.1f} q-{s * 0.6:.1f} -{s * 0.8:.1f} 0 -{s * 1.6:.1f} "
                         f"q{s * 0.6:.1f} -{s * 0.8:.1f} 0 -{s * 1.6:.1f} M{cx + s * 0.3:.1f} {cy - s * 2.1:.1f} "
                         f"q{s * 0.5:.1f} -{s * 0.7:.1f} 0 -{s * 1.4:.1f}", fill="none", stroke=C["bone"],
                         stroke_width=2.4, stroke_opacity=0.45, filter="url(#bl2)"))
    return body


def mug_defs():
    return [lin("mugG", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")]), blur_f("bl2", 2)]


def sill_mug():
    """The tin mug on the frozen sill (getItemRoot/L1_icemug)."""
    return crop_doc(mug_rect(), mug_defs(), mug())


def stove_mug_rect():
    s = STOVE
    at = ((s["x0"] + s["x1"]) / 2, s["y1"], (s["z0"] + s["z1"]) / 2)
    return cam.bbox([(at[0] - 0.2, at[1], at[2]), (at[0] + 0.2, at[1] + 0.5, at[2])], 6)


def stove_mug():
    """The mug steaming on the hot plate (sceneOBJ1/L1_icemug)."""
    s = STOVE
    at = ((s["x0"] + s["x1"]) / 2, s["y1"], (s["z0"] + s["z1"]) / 2)
    return crop_doc(stove_mug_rect(), mug_defs(), mug(True, at))


def bells_open_rect():
    b = BELLS
    return cam.bbox([(XL, b["y0"] + 0.02, b["z0"] + 0.2), (XL, b["y0"] - 0.24, b["z1"] - 0.2),
                     (XL + 0.3, b["y0"] - 0.24, b["z0"] + 0.25)], 6)


def bells_open():
    """The little hatch under the bells hanging open, its hook empty (openGuiziRoot/bells_open)."""
    b = BELLS
    z0, z1, y0 = b["z0"] + 0.2, b["z1"] - 0.2, b["y0"]
    body = [path(cam.poly([(XL, y0 + 0.02, z0), (XL, y0 + 0.02, z1), (XL, y0 - 0.22, z1), (XL, y0 - 0.22, z0)]),
                 fill="#050302"),
            path(cam.poly([(XL, y0 - 0.22, z0), (XL, y0 - 0.22, z1), (XL + 0.28, y0 - 0.26, z1), (XL + 0.28, y0 - 0.26, z0)]),
                 fill="#3A2D1F", stroke="#140E08", stroke_width=1.2)]
    hx, hy = P(XL, y0 - 0.06, (z0 + z1) / 2)
    body.append(path(f"M{hx:.1f} {hy - 5:.1f} l0 6 q0 3 3 3", fill="none", stroke=C["brass_lt"], stroke_width=1.6))
    return crop_doc(bells_open_rect(), [], body)


def register():
    d, t, w, s, r, b = DESK, TUBE, WIN, STOVE, ROSTER, BELLS
    lay.add("scene3", "btn_1 desk drawer (wheel lock)", cam.bbox([(d["x1"] - 0.52, d["y1"] - 0.02, d["z0"]),
                                                                  (d["x1"] - 0.03, d["y1"] - 0.5, d["z0"])], 6))
    lay.add("scene3", "btn_2 iron stove", cam.bbox([(s["x0"], YF, s["z0"]), (s["x1"], s["y1"], s["z0"]),
                                                    (s["x0"], s["y1"], s["z1"])], 4))
    lay.add("scene3", "btn_3 window sill", cam.bbox([(w["x0"] - 0.1, w["y0"] - 0.07, ZB - 0.18),
                                                     (w["x1"] + 0.1, w["y0"] + 0.35, ZB)], 4))
    lay.add("scene3", "btn_4 call-bell board", cam.bbox([(XL, b["y0"] - 0.22, b["z0"]), (XL, b["y1"], b["z1"])], 4))
    lay.add("scene3", "btn_5 duty roster", cam.bbox([(XR, r["y0"], r["z0"]), (XR, r["y1"], r["z1"])], 8),
            note="shown once the stove burns")
    mx, my = P(t["x"], t["y"], ZB - 0.2)
    lay.add("scene3", "btn_10 speaking tube", (mx - 30, my - 60, 60, 90))


register_sprites, PLACED = lay.placed("scene3", [
    ("openGuiziRoot/stove_lit (carries SetFire)", lambda: (0, 0, 1280, 720), "game1/obj/s3_stove_lit", stove_lit,
     "full-canvas overlay"),
    ("openGuiziRoot/desk_open", desk_open_rect, "game1/obj/s3_desk_open", desk_open),
    ("openGuiziRoot/desk_open/L1_matches", desk_matches_rect, "game1/obj/s3_desk_matches", desk_matches),
    ("openGuiziRoot/bells_open", bells_open_rect, "game1/obj/s3_bells_open", bells_open),
    ("getItemRoot/L1_icemug (mug on the sill)", mug_rect, "game1/obj/s3_mug_sill", sill_mug),
    ("sceneOBJ1/L1_icemug (mug on the stove)", stove_mug_rect, "game1/obj/s3_mug_stove", stove_mug),
])

SPRITES = {"game1/bg/scene3": bg, **PLACED}
