"""Scene 2: the ward corridor, the hub of level 1. Background and state sprites."""

import math

import l1_layout as lay
from kit.base import (blur_f, brass_grad, crack, crop_doc, drop_f, keyhole, knob, knob_grad, motes, rim, stains,
                       star4, ulin, urad, vignette)
from room3d import Cam, cast, url_fills
from room3d import shell as shell3d
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly, rad, svg

cam = Cam(620, 640, 330)
P = cam.p
XL, XR, YF, YC, ZE = -1.9, 1.9, -1.55, 1.6, 6.2
ZN = 1.0
Y_DADO = -0.3

NURSE = dict(z0=2.6, z1=3.7, y1=0.62)
WASH = dict(z0=4.4, z1=5.3, y1=0.5)
WIN = dict(z0=2.55, z1=3.85, y0=-0.4, y1=1.2)
CARD = dict(z0=4.05, z1=4.32, y0=0.05, y1=0.42)
CLOSET = dict(z0=4.65, z1=5.5, y1=0.45)
GATE = dict(x0=-0.8, x1=0.8, y1=0.75)
LIGHT = (-1.0, -0.62, 0.3)


def defs_all():
    ex0, ey0 = P(XL, YC, ZE)
    ex1, ey1 = P(XR, YF, ZE)
    return [
        ulin("ceil", 0, 0, 0, ey0, [(0, "#050A0B"), (1, "#121F21")]),
        ulin("lwall", 0, 0, ex0, 0, [(0, "#070D0E"), (0.65, "#172A2B"), (1, "#1F3334")]),
        ulin("rwall", 1280, 0, ex1, 0, [(0, "#0A1314"), (0.5, "#1C3133"), (1, "#213638")]),
        ulin("lwains", 0, 0, ex0, 0, [(0, "#081111"), (1, "#1F3C3A")]),
        ulin("rwains", 1280, 0, ex1, 0, [(0, "#091212"), (1, "#223F3D")]),
        urad("ewall", 640, ey1 - 40, 260, [(0, "#1E2E2D"), (1, "#0D1617")]),
        ulin("floorA", 0, ey1, 0, 720, [(0, "#1A1E1B"), (1, "#0C0E0C")]),
        lin("wood", 0, 0, 1, 0, [(0, "#1E170F"), (0.5, "#3A2C1E"), (1, "#271D13")]),
        lin("woodR", 1, 0, 0, 0, [(0, "#1A140D"), (0.5, "#33271A"), (1, "#221A11")]),
        lin("frame", 0, 0, 1, 0, [(0, "#111A1B"), (1, "#253233")]),
        lin("shut", 0, 0, 0, 1, [(0, "#3A2D1F"), (1, "#1C150D")]),
        lin("ironV", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
        ulin("stairW", 0, P(0, 0.9, ZE + 2.4)[1], 0, P(0, -3.1, ZE + 2.4)[1],
             [(0, "#060A0A"), (0.55, "#2A2216"), (1, "#8A5A26")]),
        rad("below", 0.5, 0.5, 0.5, [(0, "amber", 0.45), (0.5, "amber_dk", 0.18), (1, "amber_dk", 0)]),
        brass_grad("brass"), knob_grad("kb"),
        blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl1", 1), blur_f("bl14", 14),
        drop_f("sh", 3, 6, 5, 0.6),
    ]


def tiles():
    """A chequered floor in perspective, darker towards the camera."""
    out = []
    size = 0.38
    a, b = [], []
    nz = int((ZE - 2.2) / size) + 1
    for iz in range(nz):
        z0 = 2.2 + iz * size
        z1 = min(ZE, z0 + size)
        ix = 0
        x = XL
        while x < XR - 0.01:
            q = cam.poly([(x, YF, z0), (x + size, YF, z0), (x + size, YF, z1), (x, YF, z1)])
            (a if (ix + iz) % 2 == 0 else b).append(q)
            x += size
            ix += 1
    out.append(path(" ".join(a), fill="#343632"))
    out.append(path(" ".join(b), fill="#151816"))
    out.append(path(cam.poly([(XL, YF, ZN), (XR, YF, ZN), (XR, YF, ZE), (XL, YF, ZE)]), fill="url(#floorA)",
                    fill_opacity=0.55))
    return out


def shell():
    # the end wall is one surface; the chequered floor is drawn by tiles()
    out = shell3d(cam, XL, XR, YF, YC, ZN, ZE, url_fills("ceil", "lwall", "lwains", "rwall", "rwains",
                                                           bwall="url(#ewall)", wains="url(#ewall)", floor=None), Y_DADO)
    out += tiles()
    rail = (cam.line((XL, Y_DADO, ZN), (XL, Y_DADO, ZE)) + " " + cam.line((XL, Y_DADO, ZE), (XR, Y_DADO, ZE)) + " " +
            cam.line((XR, Y_DADO, ZE), (XR, Y_DADO, ZN)))
    out.append(path(rail, fill="none", stroke=C["brass_dk"], stroke_width=2.4, stroke_opacity=0.75))
    out.append(path(rail, fill="none", stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.6,
                    transform="translate(0 2)"))
    ex0, ey0 = P(XL, YC, ZE)
    out.append(stains(31, 16, (0, 60, 420, 300), op=(0.08, 0.2), rx=(20, 60), ry=(20, 70)))
    out.append(stains(32, 12, (860, 60, 420, 300), op=(0.08, 0.2), rx=(20, 60), ry=(20, 70)))
    out.append(crack(5, ex0 + 40, ey0 + 20, 80))
    # ceiling beams and two dead lamps
    for z in (2.9, 4.6):
        out.append(path(cam.poly([(XL, YC, z), (XR, YC, z), (XR, YC - 0.12, z), (XL, YC - 0.12, z)]), fill="#0A1213"))
        cx, cy = P(0, YC - 0.12, z)
        sx, sy = P(0, 1.05, z)
        out.append(path(f"M{cx:.1f} {cy:.1f} L{sx:.1f} {sy:.1f}", stroke="#040707", stroke_width=2))
        r = 620 * 0.25 / z
        out.append(path(f"M{sx - r * 0.2:.1f} {sy:.1f} L{sx + r * 0.2:.1f} {sy:.1f} L{sx + r:.1f} {sy + r * 0.6:.1f} "
                        f"L{sx - r:.1f} {sy + r * 0.6:.1f} Z", fill="#142327"))
        out.append(path(f"M{sx - r * 0.2:.1f} {sy:.1f} L{sx - r:.1f} {sy + r * 0.6:.1f}", stroke=C["moon"],
                        stroke_width=1.2, stroke_opacity=0.35))
    # a heating pipe along the left wall
    out.append(path(cam.line((XL + 0.05, -1.35, ZN), (XL + 0.05, -1.35, ZE)), stroke="#1A2224", stroke_width=9))
    out.append(path(cam.line((XL + 0.05, -1.33, ZN), (XL + 0.05, -1.33, ZE)), stroke=C["moon_dk"], stroke_width=1.5,
                    stroke_opacity=0.6))
    return out


def side_door(x, z0, z1, y1, gid, plate=None, lit_edge=True, glass=False):
    """A door in a side wall with its frame, panels, handle glint and the thin light of its gap."""
    out = []
    sgn = 1 if x > 0 else -1
    fr = 0.08
    out.append(path(cam.poly([(x, YF, z0 - fr), (x, y1 + fr, z0 - fr), (x, y1 + fr, z1 + fr), (x, YF, z1 + fr)]),
                    fill="url(#frame)"))
    out.append(path(cam.poly([(x, YF, z0), (x, y1, z0), (x, y1, z1), (x, YF, z1)]), fill=f"url(#{gid})"))
    wz = z1 - z0
    if glass:
        gq = [(x, y1 - 0.1, z0 + 0.15 * wz), (x, y1 - 0.1, z1 - 0.15 * wz), (x, -0.15, z1 - 0.15 * wz),
              (x, -0.15, z0 + 0.15 * wz)]
        out.append(path(cam.poly(gq), fill="#0B1517", stroke="#120C07", stroke_width=2))
        out.append(path(cam.poly([gq[0], gq[1], (x, y1 - 0.35, z1 - 0.15 * wz), (x, y1 - 0.35, z0 + 0.15 * wz)]),
                        fill=C["moon_dk"], fill_opacity=0.25))
    else:
        out.append(path(cam.poly([(x, y1 - 0.12, z0 + 0.15 * wz), (x, y1 - 0.12, z1 - 0.15 * wz),
                                  (x, -0.2, z1 - 0.15 * wz), (x, -0.2, z0 + 0.15 * wz)]), fill="#000000",
                        fill_opacity=0.2, stroke="#120C07", stroke_width=1.6))
    out.append(path(cam.poly([(x, -0.42, z0 + 0.15 * wz), (x, -0.42, z1 - 0.15 * wz), (x, YF + 0.15, z1 - 0.15 * wz),
                              (x, YF + 0.15, z0 + 0.15 * wz)]), fill="#000000", fill_opacity=0.2, stroke="#120C07",
                    stroke_width=1.6))
    hz = z1 - 0.12 if sgn < 0 else z0 + 0.12
    hx, hy = P(x, -0.45, hz)
    r = 620 * 0.035 / hz
    out.append(knob(hx, hy, r))
    out.append(star4(hx - r * 0.4, hy - r * 0.4, r * 2.2))
    if plate:
        px, py = P(x, 0.25 if not glass else y1 + 0.0, (z0 + z1) / 2)
        s = 620 * 0.1 / ((z0 + z1) / 2)
        from strokefont import measure
        hw = measure(plate, s * 0.7) / 2 + s * 0.4
        out.append(el("rect", x=round(px - hw, 1), y=round(py - s * 0.6, 1), width=round(2 * hw, 1),
                      height=round(s * 1.2, 1), rx=2, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
        out.append(text_el(plate, px, py + s * 0.35, s * 0.7, C["ink"], anchor="middle", width=max(1, s * 0.12)))
    ga, gb = P(x, YF + 0.01, z0 + 0.03), P(x, YF + 0.01, z1 - 0.03)
    out.append(path(f"M{ga[0]:.1f} {ga[1]:.1f} L{gb[0]:.1f} {gb[1]:.1f}", stroke="#030505", stroke_width=4))
    if lit_edge:
        near = z0 if sgn < 0 else z0
        out.append(rim(cam.line((x, YF, near), (x, y1, near)) + " " + cam.line((x, y1, z0), (x, y1, z1)), 0.38, 1.6))
    return out


def window_shutters(open_=False):
    """The tall window on the right wall, its 3 x 3 louvred shutters closed (or open to the moon)."""
    w = WIN
    out = []
    x = XR
    z0, z1, y0, y1 = w["z0"], w["z1"], w["y0"], w["y1"]
    out.append(path(cam.poly([(x, y0 - 0.12, z0 - 0.1), (x, y1 + 0.1, z0 - 0.1), (x, y1 + 0.1, z1 + 0.1),
                              (x, y0 - 0.12, z1 + 0.1)]), fill="url(#frame)"))
    # the reveal (window set into the thick wall), seen on its far side
    out.append(path(cam.poly([(x, y0, z1), (x, y1, z1), (x + 0.25, y1, z1), (x + 0.25, y0, z1)]), fill="#0E1819"))
    dz, dy = (z1 - z0) / 3, (y1 - y0) / 3
    for i in range(3):
        for j in range(3):
            za, zb = z0 + i * dz + 0.02, z0 + (i + 1) * dz - 0.02
            ya, yb = y1 - j * dy - 0.02, y1 - (j + 1) * dy + 0.02
            q = [(x, ya, za), (x, ya, zb), (x, yb, zb), (x, yb, za)]
            if open_ and not (i == 1 and j == 1):
                out.append(path(cam.poly(q), fill="url(#night)"))
                out.append(path(cam.poly(q), fill="none", stroke="#0B1112", stroke_width=2.5))
            else:
                out.append(path(cam.poly(q), fill="url(#shut)"))
                sl = []
                for k in range(1, 6):
                    yy = ya - (ya - yb) * k / 6
                    sl.append(cam.line((x, yy, za + 0.02), (x, yy, zb - 0.02)))
                out.append(path(" ".join(sl), fill="none", stroke="#0D0A06", stroke_width=1.6))
                out.append(path(" ".join(sl), fill="none", stroke=C["moon"], stroke_width=0.8, stroke_opacity=0.28,
                                transform="translate(0 -1.5)"))
    out.append(path(cam.poly([(x, y0 - 0.12, z0 - 0.15), (x, y0 - 0.12, z1 + 0.15), (x - 0.1, y0 - 0.12, z1 + 0.15),
                              (x - 0.1, y0 - 0.12, z0 - 0.15)]), fill="#3B4E50"))
    out.append(rim(cam.line((x - 0.1, y0 - 0.12, z0 - 0.15), (x - 0.1, y0 - 0.12, z1 + 0.15)), 0.4))
    if not open_:
        # slivers of moonlight leak between the slats onto the floor
        leak = []
        for j in range(3):
            for k in range(1, 6):
                yy = y1 - j * dy - dy * k / 6
                a = cast((x, yy, z0 + 0.1), LIGHT, YF)
                b = cast((x, yy, z1 - 0.1), LIGHT, YF)
                leak.append(cam.line(a, b))
        out.append(path(" ".join(leak), fill="none", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.16,
                        filter="url(#bl1)"))
        out.append(rim(cam.line((x, y1 + 0.1, z0 - 0.1), (x, y0 - 0.12, z0 - 0.1)), 0.35, 1.6))
    return out


def ring_cells():
    """The eight moonlit quads the open shutters throw on the floor, and the dark middle one."""
    w = WIN
    z0, z1, y0, y1 = w["z0"], w["z1"], w["y0"], w["y1"]
    dz, dy = (z1 - z0) / 3, (y1 - y0) / 3
    cells = {}
    for i in range(3):
        for j in range(3):
            za, zb = z0 + i * dz + 0.03, z0 + (i + 1) * dz - 0.03
            ya, yb = y1 - j * dy - 0.03, y1 - (j + 1) * dy + 0.03
            cells[(i, j)] = [cast((XR, ya, za), LIGHT, YF), cast((XR, ya, zb), LIGHT, YF),
                             cast((XR, yb, zb), LIGHT, YF), cast((XR, yb, za), LIGHT, YF)]
    return cells


def tile_rect():
    c = ring_cells()[(1, 1)]
    return cam.bbox(c, 4)


def card():
    c = CARD
    q = [(XR, c["y1"], c["z0"]), (XR, c["y1"], c["z1"]), (XR, c["y0"], c["z1"]), (XR, c["y0"], c["z0"])]
    out = [path(cam.poly(q), fill=C["parch"], fill_opacity=0.75, filter="url(#sh)")]

    def cp(u, v):
        return (XR, c["y1"] - (c["y1"] - c["y0"]) * v, c["z0"] + (c["z1"] - c["z0"]) * u)

    grid = []
    for i in range(3):
        for j in range(3):
            u0, v0 = 0.2 + i * 0.2, 0.35 + j * 0.18
            grid.append(cam.poly([cp(u0, v0), cp(u0 + 0.15, v0), cp(u0 + 0.15, v0 + 0.14), cp(u0, v0 + 0.14)]))
    out.append(path(" ".join(grid[:4] + grid[5:]), fill="none", stroke=C["sepia"], stroke_width=1))
    out.append(path(grid[4], fill=C["ink"], fill_opacity=0.8))
    out.append(path(cam.line(cp(0.15, 0.15), cp(0.85, 0.15)), stroke=C["ink"], stroke_width=1.2, stroke_opacity=0.7))
    px, py = P(*cp(0.5, 0.0))
    out.append(circle(px, py + 2, 2.5, fill=C["rose"]))
    out.append(rim(cam.poly(q), 0.3, 1.2))
    return out


def gate(open_=False):
    """The iron ward gate at the end of the corridor; padlocked chain and a bolt without its handle."""
    gd = GATE
    x0, x1, y1 = gd["x0"], gd["x1"], gd["y1"]
    z = ZE
    out = []
    # the opening beyond: a landing and stairs going down to a faint warm glow
    hole = [(x0, YF, z), (x1, YF, z), (x1, y1, z), (x0, y1, z)]
    inner = [path(cam.poly(hole), fill="#030606")]
    zf = z + 2.4
    inner.append(path(cam.poly([(x0 - 0.4, YF - 1.6, zf), (x1 + 0.4, YF - 1.6, zf), (x1 + 0.4, y1 + 0.3, zf),
                                (x0 - 0.4, y1 + 0.3, zf)]), fill="url(#stairW)"))
    inner.append(path(cam.poly([(x1, YF - 1.0, z + 0.5), (x1, y1, z + 0.5), (x1, y1, zf), (x1, YF - 1.6, zf)]),
                      fill="#0A1010"))
    inner.append(path(cam.line((x0 + 0.1, -0.6, z + 0.5), (x0 + 0.1, -1.9, zf)), stroke=C["brass_dk"], stroke_width=3))
    inner.append(path(cam.line((x0 + 0.1, -0.6, z + 0.5), (x0 + 0.1, -1.9, zf)), stroke=C["amber"], stroke_width=1,
                      stroke_opacity=0.5))
    inner.append(path(cam.poly([(x0, YF, z), (x1, YF, z), (x1, YF, z + 0.5), (x0, YF, z + 0.5)]), fill="#101818"))
    steps = []
    for k in range(7):
        yy = YF - 0.17 * k
        zz = z + 0.5 + 0.27 * k
        steps.append(cam.poly([(x0, yy, zz), (x1, yy, zz), (x1, yy - 0.17, zz), (x0, yy - 0.17, zz)]))
    inner.append(path(" ".join(steps), fill="#0C1212", stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.35))
    cx, cy = P(0, YF - 0.9, z + 2.2)
    inner.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=95, ry=45, fill="url(#below)", filter="url(#bl8)"))
    clip_id = "gh" + ("o" if open_ else "c")
    out.append(f'<clipPath id="{clip_id}"><path d="{cam.poly(hole)}"/></clipPath>')
    out.append(g(inner, clip_path=f"url(#{clip_id})"))
    out.append(path(cam.poly([(x0 - 0.15, YF, z), (x0, YF, z), (x0, y1, z), (x0 - 0.15, y1 + 0.12, z)]), fill="#192426"))
    out.append(path(cam.poly([(x1 + 0.15, YF, z), (x1, YF, z), (x1, y1, z), (x1 + 0.15, y1 + 0.12, z)]), fill="#101a1b"))
    out.append(path(cam.poly([(x0 - 0.15, y1, z), (x1 + 0.15, y1, z), (x1 + 0.15, y1 + 0.15, z),
                              (x0 - 0.15, y1 + 0.15, z)]), fill="#192426"))
    if open_:
        # the gate leaf swung back against the right jamb
        a = math.radians(70)
        ex, ez = x1 - 1.6 * math.cos(a), z - 1.6 * math.sin(a)
        bars = []
        for k in range(9):
            u = k / 8
            bx, bz = x1 + (ex - x1) * u, z + (ez - z) * u
            bars.append(cam.line((bx, YF + 0.05, bz), (bx, y1 - 0.05, bz)))
        out.append(path(" ".join(bars), stroke="#121819", stroke_width=5, stroke_linecap="round"))
        out.append(path(" ".join(bars), stroke=C["moon"], stroke_width=1, stroke_opacity=0.4,
                        transform="translate(-1.5 0)"))
        for yy in (y1 - 0.1, -0.55, YF + 0.12):
            out.append(path(cam.line((x1, yy, z), (ex, yy, ez)), stroke="#1B2325", stroke_width=6))
        return out
    bars = []
    n = 9
    for k in range(n):
        bx = x0 + (x1 - x0) * k / (n - 1)
        bars.append(cam.line((bx, YF + 0.03, z - 0.05), (bx, y1 - 0.03, z - 0.05)))
    out.append(path(" ".join(bars), stroke="#121819", stroke_width=5, stroke_linecap="round"))
    out.append(path(" ".join(bars), stroke=C["moon"], stroke_width=1, stroke_opacity=0.4, transform="translate(-1.5 0)"))
    for yy in (y1 - 0.1, -0.55, YF + 0.12):
        out.append(path(cam.line((x0, yy, z - 0.06), (x1, yy, z - 0.06)), stroke="#1B2325", stroke_width=6))
        out.append(rim(cam.line((x0, yy + 0.02, z - 0.06), (x1, yy + 0.02, z - 0.06)), 0.3, 1.2))
    # bolt housing with an empty square socket (the handle is missing)
    bx, by = P(0.3, -0.55, z - 0.08)
    out.append(el("rect", x=round(bx - 22, 1), y=round(by - 9, 1), width=44, height=18, rx=3, fill="url(#ironV)",
                  stroke=C["iron_dk"], stroke_width=1.2))
    out.append(el("rect", x=round(bx - 4, 1), y=round(by - 4, 1), width=8, height=8, fill="#050808"))
    out.append(star4(bx + 14, by - 6, 7, C["moon"]))
    # a chain looped round two bars with the padlock hanging from it
    px, py = P(-0.05, -0.72, z - 0.1)
    links = []
    for k in range(7):
        lx = px - 30 + k * 9
        ly = py - 18 + abs(k - 3) * 4
        links.append(el("ellipse", cx=round(lx, 1), cy=round(ly, 1), rx=5, ry=3.2, fill="none", stroke=C["iron_lt"],
                        stroke_width=2))
    out += links
    out.append(path(f"M{px - 7:.1f} {py - 10:.1f} q7 -12 14 0", fill="none", stroke=C["iron_lt"], stroke_width=3))
    out.append(el("rect", x=round(px - 11, 1), y=round(py - 10, 1), width=22, height=20, rx=4, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
    out.append(keyhole(px, py - 3, 2.6))
    out.append(star4(px - 6, py - 7, 8))
    return out


def bg():
    n = NURSE
    wd = WASH
    cl = CLOSET
    body = shell()
    body += gate()
    body += side_door(XL, n["z0"], n["z1"], n["y1"], "wood", plate="STATION", glass=True)
    body += side_door(XL, wd["z0"], wd["z1"], wd["y1"], "wood", plate="W.C.")
    body += side_door(XR, cl["z0"], cl["z1"], cl["y1"], "woodR", plate="LINEN")
    body += window_shutters(False)
    body += card()
    # keyhole glint on the linen door (it is locked)
    kx, ky = P(XR, -0.58, cl["z0"] + 0.12)
    body.append(keyhole(kx, ky, 2))
    x0, y0 = P(XL, YC, 2.2)
    body += motes(9, 60, (200, 120, 880, 480), rmax=1.5, op=(0.1, 0.4))
    # wheelchair silhouette abandoned by the washroom door
    wx, wy = P(XL + 0.55, YF, 4.0)
    body.append(g([circle(wx, wy - 26, 24, fill="none", stroke="#0E1415", stroke_width=4),
                   circle(wx, wy - 26, 24, fill="none", stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.7),
                   path(f"M{wx - 14:.1f} {wy - 40:.1f} L{wx - 14:.1f} {wy - 80:.1f} L{wx + 18:.1f} {wy - 82:.1f} "
                        f"M{wx - 14:.1f} {wy - 52:.1f} L{wx + 22:.1f} {wy - 52:.1f} L{wx + 30:.1f} {wy - 12:.1f}",
                        fill="none", stroke="#10181A", stroke_width=4, stroke_linecap="round"),
                   path(f"M{wx - 14:.1f} {wy - 80:.1f} L{wx + 18:.1f} {wy - 82:.1f}", stroke=C["moon_dk"],
                        stroke_width=1.2)]))
    grad, vig = vignette()
    body.append(vig)
    return svg(1280, 720, defs_all() + [grad], body)


def moonring_rect():
    w = WIN
    pts = [(XR, yy, zz) for yy in (w["y0"] - 0.15, w["y1"] + 0.12) for zz in (w["z0"] - 0.15, w["z1"] + 0.12)]
    for q in ring_cells().values():
        pts += q
    x, y, ww, hh = cam.bbox(pts, 14)
    return (x, y, min(ww, 1280 - x), min(hh, 720 - y))


def moonring():
    """Shutters open (all but the middle): moonlight throws a ring of eight panes on the floor."""
    body = window_shutters(True)
    cells = ring_cells()
    lit = [cam.poly(q) for k, q in cells.items() if k != (1, 1)]
    body.append(path(" ".join(lit), fill=C["moon"], fill_opacity=0.32, filter="url(#bl3)"))
    body.append(path(" ".join(lit), fill=C["moon"], fill_opacity=0.18))
    # the beam itself, faint, from the window to the floor
    w = WIN
    a = cam.p(XR, w["y1"], w["z0"])
    b = cam.p(XR, w["y0"], w["z1"])
    pool = cam.pts(cells[(0, 0)] + cells[(2, 2)])
    xs = [q[0] for q in pool]
    body.insert(0, path(poly([a, (a[0], b[1]), b, (max(xs), max(q[1] for q in pool)),
                              (min(xs), max(q[1] for q in pool)), (min(xs), min(q[1] for q in pool))]),
                        fill="url(#beam)", filter="url(#bl14)"))
    x, y, ww, hh = tile_rect()
    body.append(star4(x + ww / 2, y + hh / 2, 10, C["moon"]))
    body.append(rim(cam.poly(cells[(1, 1)]), 0.45, 1.5))
    body += motes(14, 50, (min(xs), a[1], a[0] - min(xs), max(q[1] for q in pool) - a[1]), rmax=1.8)
    return crop_doc(moonring_rect(), [
        ulin("night", 0, P(0, w["y1"], w["z0"])[1], 0, P(0, w["y0"], w["z0"])[1],
             [(0, "#22363F"), (0.7, "#4E6A76"), (1, "#7E97A2")]),
        ulin("shut", 0, 0, 0, 720, [(0, "#3A2D1F"), (1, "#1C150D")]),
        lin("frame", 0, 0, 1, 0, [(0, "#111A1B"), (1, "#253233")]),
        ulin("beam", 1280, 0, 400, 0, [(0, "moon", 0.26), (1, "moon", 0.04)]),
        blur_f("bl3", 3), blur_f("bl14", 14), blur_f("bl1", 1)], body)


def closet_rect():
    c = CLOSET
    return cam.bbox([(XR, YF, c["z0"] - 0.1), (XR, c["y1"] + 0.1, c["z1"] + 0.1), (XR - 0.6, YF, c["z0"] + 0.1)], 4)


def closet_open():
    """The linen closet door standing ajar, darkness and a glint of brass beyond."""
    c = CLOSET
    z0, z1, y1 = c["z0"], c["z1"], c["y1"]
    body = [path(cam.poly([(XR, YF, z0), (XR, y1, z0), (XR, y1, z1), (XR, YF, z1)]), fill="#020404")]
    sx, sy = P(XR + 0.6, -0.1, (z0 + z1) / 2 + 0.4)
    body.append(circle(sx, sy, 3, fill=C["brass_hi"], fill_opacity=0.5))
    a = math.radians(55)
    ex, ez = XR - (z1 - z0) * math.sin(a), z0 - (z1 - z0) * math.cos(a) + (z1 - z0)
    ex, ez = XR - (z1 - z0) * math.sin(a), z1 - (z1 - z0) * math.cos(a)
    slab = [(XR, YF, z1), (XR, y1, z1), (ex, y1, ez), (ex, YF, ez)]
    body.append(path(cam.poly(slab), fill="url(#woodR)"))
    body.append(rim(cam.line((ex, y1, ez), (ex, YF, ez)), 0.45, 1.6))
    return crop_doc(closet_rect(), [lin("woodR", 1, 0, 0, 0, [(0, "#1A140D"), (0.5, "#3A2C1E"), (1, "#221A11")])],
                    body)


def gate_rect():
    gd = GATE
    return cam.bbox([(gd["x0"] - 0.2, YF - 0.1, ZE), (gd["x1"] + 0.2, gd["y1"] + 0.2, ZE), (gd["x1"] - 0.6, YF, ZE - 1.6)], 6)


def gate_closed():
    """The closed gate, on the btn_20 slot button (the same picture as in the background)."""
    return crop_doc(gate_rect(), defs_all(), gate(False))


def gate_open():
    """The gate standing open over the stairs down to the doctor's wing (btn_21)."""
    return crop_doc(gate_rect(), defs_all(), gate(True))


def register():
    n, wd, cl = NURSE, WASH, CLOSET
    w, c, gd = WIN, CARD, GATE
    lay.add("scene2", "btn_1 window shutters", cam.bbox([(XR, w["y0"], w["z0"]), (XR, w["y1"], w["z1"])], 8))
    lay.add("scene2", "btn_2 moonlit loose tile", tile_rect(), note="shown after the shutters are solved")
    lay.add("scene2", "btn_3 nurse's station door", cam.bbox([(XL, YF, n["z0"]), (XL, n["y1"], n["z1"])], 0))
    lay.add("scene2", "btn_4 washroom door", cam.bbox([(XL, YF, wd["z0"]), (XL, wd["y1"], wd["z1"])], 8))
    lay.add("scene2", "btn_5 linen closet door (locked)", cam.bbox([(XR, YF, cl["z0"]), (XR, cl["y1"], cl["z1"])], 8))
    lay.add("scene2", "btn_6 open linen closet", closet_rect(), note="shown once unlocked; same place as btn_5")
    lay.add("scene2", "btn_10 airing card", cam.bbox([(XR, c["y0"], c["z0"]), (XR, c["y1"], c["z1"])], 12))
    lay.add("scene2", "btn_20 ward gate", cam.bbox([(gd["x0"], YF, ZE), (gd["x1"], gd["y1"], ZE)], 4),
            note="hit area; its picture is the closed gate, its child btn_20/gate")
    lay.add("scene2", "btn_21 open gate", cam.bbox([(gd["x0"], YF, ZE), (gd["x1"], gd["y1"], ZE)], 4),
            note="hidden until the gate opens; its picture is the open gate, its child btn_21/gate")


def register_sprites():
    lay.add("scene2", "openGuiziRoot/moonring", moonring_rect(), sprite="game1/obj/s2_moonring")
    lay.add("scene2", "openGuiziRoot/closet_open", closet_rect(), sprite="game1/obj/s2_closet_open")
    lay.add("scene2", "btn_20/gate and btn_21/gate (the gate pictures)", gate_rect(),
            sprite="game1/obj/s2_gate_closed or s2_gate_open")


SPRITES = {
    "game1/bg/scene2": bg,
    "game1/obj/s2_moonring": moonring,
    "game1/obj/s2_closet_open": closet_open,
    "game1/obj/s2_gate_closed": gate_closed,
    "game1/obj/s2_gate_open": gate_open,
}
