"""Scene 4: the washroom. Background, state sprites and its close-ups (mirror, cabinet, bathtub)."""

import random

import l1_layout as lay
from kit.base import (blur_f, brass_grad, closeup_doc, crack, crop_doc, drop_f, knob, knob_grad, motes, rim, stains,
                       star4, ulin, urad, vignette)
from l1_cu_room7 import CH, CW, base_defs, moon_wash
from room3d import Cam, cast, url_fills
from room3d import shell as shell3d
from svgkit import C, circle, el, g, lin, path, poly, rad, svg

cam = Cam(620, 640, 330)
P = cam.p
XL, XR, YF, YC, ZB = -2.0, 2.0, -1.55, 1.6, 5.0
ZN = 1.0
Y_TILE = 0.3

BASINS = [(-1.65, -1.05), (-0.75, -0.15)]
MIRROR = dict(x0=-0.72, x1=-0.18, y0=-0.28, y1=0.55)
CAB = dict(z0=3.0, z1=3.6, y0=-0.05, y1=0.62)
TUB = dict(x0=0.95, x1=1.95, y1=-0.95, z0=3.35, z1=4.95)
HIWIN = dict(x0=0.55, x1=1.25, y0=0.75, y1=1.3)
MOON = (-0.45, -1.0, -0.9)


def defs_all():
    bx0, by0 = P(XL, YC, ZB)
    bx1, by1 = P(XR, YF, ZB)
    wc = P(0.9, 0.6, ZB)
    return [
        ulin("ceil", 0, 0, 0, by0, [(0, "#050A0B"), (1, "#141F21")]),
        ulin("lwall", 0, 0, bx0, 0, [(0, "#101819"), (1, "#2A3A3B")]),
        ulin("rwall", 1280, 0, bx1, 0, [(0, "#0C1415"), (1, "#263638")]),
        urad("bwall", wc[0], wc[1], 520, [(0, "#4A5F60"), (0.4, "#2E4142"), (1, "#172324")]),
        ulin("ltile", 0, 0, bx0, 0, [(0, "#1A2324"), (1, "#4E5C5A")]),
        ulin("rtile", 1280, 0, bx1, 0, [(0, "#172021"), (1, "#48605E")]),
        urad("btile", wc[0], wc[1] + 120, 520, [(0, "#6C7A76"), (0.5, "#4A5653"), (1, "#242C2B")]),
        ulin("floor", 0, by1, 0, 720, [(0, "#3E4644"), (1, "#121716")]),
        lin("porc", 0, 0, 1, 1, [(0, "#E9DFC8"), (0.5, "#B6B4A6"), (1, "#5E6462")]),
        lin("porcS", 0, 0, 0, 1, [(0, "#9DA09A"), (1, "#3A403F")]),
        lin("mist", 0, 0, 0, 1, [(0, "#8FA3AD"), (0.5, "#B9C7CC"), (1, "#7F939C")]),
        lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")]),
        lin("curt", 0, 0, 1, 0, [(0, "#3F5251"), (0.3, "#5F7371"), (0.55, "#3A4C4B"), (0.8, "#566968"), (1, "#2C3A3A")]),
        lin("sky", 0, 0, 0, 1, [(0, "#22363F"), (1, "#6C8691")]),
        ulin("beam", 0, P(0, HIWIN["y1"], ZB)[1], 0, 720, [(0, "moon", 0.22), (1, "moon", 0.03)]),
        brass_grad("brass"), knob_grad("kb"),
        blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl1", 1), blur_f("bl14", 14),
        drop_f("sh", 3, 6, 5, 0.6),
    ]


def tile_lines(x_fixed=None, z_fixed=None, y0=YF, y1=Y_TILE, a=None, b=None, step=0.2):
    """Grout lines of a tiled wall: on the side walls (x_fixed) from z=a to b, on the back wall z_fixed."""
    d = []
    y = y0
    while y <= y1 + 0.001:
        if x_fixed is not None:
            d.append(cam.line((x_fixed, y, a), (x_fixed, y, b)))
        else:
            d.append(cam.line((a, y, z_fixed), (b, y, z_fixed)))
        y += step
    if x_fixed is not None:
        z = a
        while z <= b:
            d.append(cam.line((x_fixed, y0, z), (x_fixed, y1, z)))
            z += step
    else:
        x = a
        while x <= b + 0.001:
            d.append(cam.line((x, y0, z_fixed), (x, y1, z_fixed)))
            x += step
    return " ".join(d)


def shell():
    out = shell3d(cam, XL, XR, YF, YC, ZN, ZB, url_fills("ceil", "lwall", "rwall", "bwall", "floor", lwains="url(#ltile)",
                                                           rwains="url(#rtile)", wains="url(#btile)"), Y_TILE)
    grout = [tile_lines(x_fixed=XL, a=ZN, b=ZB), tile_lines(x_fixed=XR, a=ZN, b=ZB),
             tile_lines(z_fixed=ZB, a=XL, b=XR)]
    out.append(path(" ".join(grout), fill="none", stroke="#0E1414", stroke_width=1, stroke_opacity=0.55))
    fl = []
    for k in range(-10, 11):
        fl.append(cam.line((k * 0.2, YF, ZN), (k * 0.2, YF, ZB)))
    z = 2.4
    while z < ZB:
        fl.append(cam.line((XL, YF, z), (XR, YF, z)))
        z += 0.2
    out.append(path(" ".join(fl), fill="none", stroke="#0A0E0E", stroke_width=0.9, stroke_opacity=0.6))
    cap = (cam.line((XL, Y_TILE, ZN), (XL, Y_TILE, ZB)) + " " + cam.line((XL, Y_TILE, ZB), (XR, Y_TILE, ZB)) + " " +
           cam.line((XR, Y_TILE, ZB), (XR, Y_TILE, ZN)))
    out.append(path(cap, fill="none", stroke=C["moon_dk"], stroke_width=3))
    out.append(path(cap, fill="none", stroke=C["moon"], stroke_width=1, stroke_opacity=0.4, transform="translate(0 -2)"))
    # a few missing tiles and rust streaks
    rng = random.Random(4)
    miss = []
    for _ in range(4):
        xx = XL + 0.2 * rng.randint(1, 18)
        yy = YF + 0.2 * rng.randint(1, 8)
        miss.append(cam.poly([(xx, yy, ZB), (xx + 0.2, yy, ZB), (xx + 0.2, yy - 0.2, ZB), (xx, yy - 0.2, ZB)]))
    out.append(path(" ".join(miss), fill="#1E2626", fill_opacity=0.85))
    bx0, by0 = P(XL, YC, ZB)
    out.append(stains(51, 12, (bx0, by0, 640, 150), op=(0.08, 0.2)))
    out.append(stains(52, 10, (bx0, by0 + 190, 640, 150), color=C["amber_dk"], op=(0.05, 0.12), rx=(4, 10), ry=(20, 50)))
    out.append(crack(13, bx0 + 420, by0 + 10, 90))
    # the drain in the floor
    dx, dy = P(0.1, YF, 3.3)
    out.append(el("ellipse", cx=round(dx, 1), cy=round(dy, 1), rx=22, ry=7, fill="#0B0F0F", stroke=C["iron"], stroke_width=2))
    out.append(path(f"M{dx - 14:.1f} {dy:.1f} H{dx + 14:.1f} M{dx - 8:.1f} {dy - 4:.1f} H{dx + 8:.1f}", stroke=C["iron"],
                    stroke_width=1.2))
    return out


def hiwindow():
    w = HIWIN
    out = [path(cam.poly([(w["x0"], w["y0"], ZB), (w["x1"], w["y0"], ZB), (w["x1"], w["y1"], ZB), (w["x0"], w["y1"], ZB)]),
                fill="url(#sky)", stroke="#1A2426", stroke_width=4)]
    mx, my = P((w["x0"] + w["x1"]) / 2 + 0.15, w["y1"] - 0.15, ZB)
    out.append(circle(mx, my, 9, fill=C["moon"]))
    out.append(path(cam.line(((w["x0"] + w["x1"]) / 2, w["y0"], ZB), ((w["x0"] + w["x1"]) / 2, w["y1"], ZB)),
                    stroke="#1A2426", stroke_width=3))
    pool = [cast(q, MOON, YF) for q in [(w["x0"], w["y0"], ZB), (w["x1"], w["y0"], ZB), (w["x1"], w["y1"], ZB),
                                       (w["x0"], w["y1"], ZB)]]
    a, b = P(w["x0"], w["y0"], ZB), P(w["x1"], w["y1"], ZB)
    pp = cam.pts(pool)
    out.append(path(poly([a, (b[0], a[1]), b, pp[2], pp[1], pp[0]]), fill="url(#beam)", filter="url(#bl14)"))
    out.append(path(cam.poly(pool), fill=C["moon"], fill_opacity=0.16, filter="url(#bl8)"))
    return out


def basin(x0, x1, mirror_above):
    out = []
    z0, z1, y = ZB - 0.5, ZB, -0.72
    faces = dict(cam.box(x0, x1, y - 0.18, y, z0, z1))
    out.append(path(faces["top"], fill="url(#porc)"))
    out.append(path(faces["front"], fill="url(#porcS)"))
    if "right" in faces:
        out.append(path(faces["right"], fill="#4E5553"))
    bowl = cam.poly([(x0 + 0.07, y, z0 + 0.07), (x1 - 0.07, y, z0 + 0.07), (x1 - 0.07, y, z1 - 0.1), (x0 + 0.07, y, z1 - 0.1)])
    out.append(path(bowl, fill="#3E4644"))
    ped = cam.poly([((x0 + x1) / 2 - 0.09, y - 0.18, z0 + 0.2), ((x0 + x1) / 2 + 0.09, y - 0.18, z0 + 0.2),
                    ((x0 + x1) / 2 + 0.12, YF, z0 + 0.2), ((x0 + x1) / 2 - 0.12, YF, z0 + 0.2)])
    out.append(path(ped, fill="url(#porcS)"))
    out.append(rim(cam.line((x0, y, z0), (x1, y, z0)), 0.5, 1.6))
    tx, ty = P((x0 + x1) / 2, y + 0.12, z1 - 0.05)
    out.append(path(f"M{tx:.1f} {ty:.1f} l0 -8 l10 0", fill="none", stroke="url(#brass)", stroke_width=4))
    out.append(circle(tx - 8, ty - 6, 3, fill="url(#brass)"))
    if mirror_above:
        m = MIRROR
        q = [(m["x0"], m["y1"], ZB - 0.02), (m["x1"], m["y1"], ZB - 0.02), (m["x1"], m["y0"], ZB - 0.02),
             (m["x0"], m["y0"], ZB - 0.02)]
        fr = [(m["x0"] - 0.05, m["y1"] + 0.05, ZB - 0.01), (m["x1"] + 0.05, m["y1"] + 0.05, ZB - 0.01),
              (m["x1"] + 0.05, m["y0"] - 0.05, ZB - 0.01), (m["x0"] - 0.05, m["y0"] - 0.05, ZB - 0.01)]
        out.append(path(cam.poly(fr), fill="url(#brass)", filter="url(#sh)"))
        out.append(path(cam.poly(q), fill="url(#mist)"))
        mx0, my0 = P(m["x0"], m["y1"], ZB)
        mx1, my1 = P(m["x1"], m["y0"], ZB)
        out.append(el("ellipse", cx=round((mx0 + mx1) / 2, 1), cy=round((my0 + my1) / 2, 1), rx=round((mx1 - mx0) / 3, 1),
                      ry=round((my1 - my0) / 3, 1), fill=C["bone"], fill_opacity=0.25, filter="url(#bl8)"))
        out.append(rim(cam.line((m["x0"] - 0.05, m["y1"] + 0.05, ZB - 0.01), (m["x1"] + 0.05, m["y1"] + 0.05, ZB - 0.01)),
                       0.6, 1.6, C["brass_hi"]))
        out.append(star4(mx0 + 8, my0 + 8, 8, C["moon"]))
    return out


def cabinet():
    c = CAB
    q = [(XL, c["y1"], c["z0"]), (XL, c["y1"], c["z1"]), (XL, c["y0"], c["z1"]), (XL, c["y0"], c["z0"])]
    out = [path(cam.poly([(XL, c["y1"], c["z0"]), (XL + 0.18, c["y1"], c["z0"]), (XL + 0.18, c["y0"], c["z0"]),
                          (XL, c["y0"], c["z0"])]), fill="#6E7470"),
           path(cam.poly([(XL + 0.18, c["y1"], c["z0"]), (XL + 0.18, c["y1"], c["z1"]), (XL + 0.18, c["y0"], c["z1"]),
                          (XL + 0.18, c["y0"], c["z0"])]), fill="url(#enam)", filter="url(#sh)")]
    kx, ky = P(XL + 0.18, (c["y0"] + c["y1"]) / 2, c["z0"] + 0.08)
    out.append(knob(kx, ky, 4.5))
    out.append(star4(kx - 2, ky - 3, 9))
    out.append(rim(cam.line((XL + 0.18, c["y1"], c["z0"]), (XL + 0.18, c["y0"], c["z0"])), 0.5, 1.6))
    return out


def tub():
    t = TUB
    x0, x1, y1, z0, z1 = t["x0"], t["x1"], t["y1"], t["z0"], t["z1"]
    out = [path(cam.poly([(x0 - 0.3, YF, z0), (x1, YF, z0 - 0.1), (x1, YF, z1), (x0 - 0.25, YF, z1)]), fill="#000000",
                fill_opacity=0.45, filter="url(#bl8)")]
    for xx in (x0 + 0.1, x1 - 0.1):
        for zz in (z0 + 0.1, z1 - 0.1):
            fx, fy = P(xx, YF + 0.02, zz)
            out.append(circle(fx, fy - 3, 620 * 0.05 / zz, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
    faces = dict(cam.box(x0, x1, YF + 0.15, y1, z0, z1))
    out.append(path(faces["left"], fill="url(#porcS)"))
    out.append(path(faces["front"], fill="#8E918A"))
    out.append(path(faces["top"], fill="url(#porc)"))
    inner = cam.poly([(x0 + 0.08, y1, z0 + 0.1), (x1 - 0.06, y1, z0 + 0.1), (x1 - 0.06, y1, z1 - 0.08), (x0 + 0.08, y1, z1 - 0.08)])
    out.append(path(inner, fill="#2A3231"))
    out.append(rim(cam.line((x0, y1, z0), (x0, y1, z1)) + " " + cam.line((x0, y1, z0), (x1, y1, z0)), 0.55, 1.8))
    # a paper boat on the rim, pale
    bx, by = P(x0 + 0.35, y1, z0 + 0.35)
    out.append(path(f"M{bx - 14:.1f} {by - 4:.1f} L{bx + 14:.1f} {by - 4:.1f} L{bx + 8:.1f} {by + 3:.1f} "
                    f"L{bx - 8:.1f} {by + 3:.1f} Z M{bx - 2:.1f} {by - 4:.1f} L{bx + 2:.1f} {by - 18:.1f} "
                    f"L{bx + 8:.1f} {by - 4:.1f} Z", fill=C["parch"], stroke=C["sepia"], stroke_width=0.8))
    out.append(star4(bx + 10, by - 16, 7))
    # curtain rail and the half-drawn curtain
    ra, rb, rc = (x0 - 0.05, 1.05, z1), (x0 - 0.05, 1.05, z0), (XR, 1.05, z0)
    out.append(path(cam.line(ra, rb) + " " + cam.line(rb, rc), fill="none", stroke="url(#brass)", stroke_width=3))
    # the curtain bunched at the foot end of the tub, hanging in folds
    folds = []
    n = 7
    for k in range(n):
        xa = 1.35 + (XR - 0.02 - 1.35) * k / n
        xb = 1.35 + (XR - 0.02 - 1.35) * (k + 1) / n
        za = z0 - (0.06 if k % 2 else 0.0)
        zb = z0 - (0.0 if k % 2 else 0.06)
        folds.append((cam.poly([(xa, 1.05, za), (xb, 1.05, zb), (xb, -0.75 - 0.03 * (k % 3), zb),
                                (xa, -0.72 - 0.03 * ((k + 1) % 3), za)]), k % 2))
    for d_, odd in folds:
        out.append(path(d_, fill="#4C605F" if odd else "#31403F"))
    rings = [circle(*P(1.35 + 0.09 * k, 1.05, z0), 2.4, fill="none", stroke=C["brass_lt"], stroke_width=1) for k in range(7)]
    out += rings
    return out


def bg():
    body = shell() + hiwindow()
    # pipes along the back wall
    body.append(path(cam.line((XL, -1.2, ZB - 0.03), (XR, -1.2, ZB - 0.03)), stroke="#2A3233", stroke_width=6))
    body.append(path(cam.line((XL, -1.18, ZB - 0.03), (XR, -1.18, ZB - 0.03)), stroke=C["moon_dk"], stroke_width=1.2))
    body += basin(*BASINS[0], False) + basin(*BASINS[1], True) + cabinet() + tub()
    body += motes(19, 40, (600, 120, 400, 500), rmax=1.5)
    grad, vig = vignette()
    body.append(vig)
    return svg(1280, 720, defs_all() + [grad], body)


def cab_open_rect():
    c = CAB
    return cam.bbox([(XL, c["y1"], c["z0"] - 0.05), (XL, c["y0"], c["z1"]), (XL + 0.5, c["y1"] + 0.03, c["z1"] - 0.12),
                     (XL + 0.5, c["y0"] - 0.03, c["z1"] - 0.12)], 6)


def cab_open():
    """The cabinet door standing open; shelves with bottles (openGuiziRoot/cabinet_open)."""
    c = CAB
    x = XL + 0.18
    body = [path(cam.poly([(x, c["y1"], c["z0"]), (x, c["y1"], c["z1"]), (x, c["y0"], c["z1"]), (x, c["y0"], c["z0"])]),
                 fill="#0C1111")]
    for yy in (0.1, 0.36):
        body.append(path(cam.line((x, yy, c["z0"] + 0.03), (x, yy, c["z1"] - 0.03)), stroke="#8E918A", stroke_width=2))
        for k in range(3):
            bx, by = P(x, yy, c["z0"] + 0.12 + k * 0.15)
            body.append(el("rect", x=round(bx - 3, 1), y=round(by - 14, 1), width=6, height=14, rx=2,
                           fill=[C["amber_dk"], C["verdigris"], C["sepia"]][k], fill_opacity=0.8))
    door = [(x, c["y1"], c["z1"]), (x + 0.45, c["y1"] + 0.02, c["z1"] - 0.12), (x + 0.45, c["y0"] - 0.02, c["z1"] - 0.12),
            (x, c["y0"], c["z1"])]
    body.append(path(cam.poly(door), fill="url(#enam)"))
    body.append(rim(cam.line(door[1], door[2]), 0.5, 1.6))
    return crop_doc(cab_open_rect(), [lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")])], body)


def cab_candle_rect():
    c = CAB
    return cam.bbox([(XL + 0.18, -0.05, c["z1"] - 0.22), (XL + 0.18, 0.12, c["z1"] - 0.1)], 4)


def cab_candle():
    """The candle stub on the lower shelf (openGuiziRoot/cabinet_open/L1_candle)."""
    c = CAB
    bx, by = P(XL + 0.18, 0.1, c["z1"] - 0.16)
    body = [el("rect", x=round(bx - 4, 1), y=round(by - 18, 1), width=8, height=18, rx=2, fill=C["bone"]),
            path(f"M{bx:.1f} {by - 18:.1f} l0 -4", stroke=C["ink"], stroke_width=1.2)]
    return crop_doc(cab_candle_rect(), [], body)


def crack_rect():
    m = MIRROR
    return cam.bbox([(m["x0"], m["y1"], ZB), (m["x1"], m["y0"], ZB)], 2)


def crack_sprite():
    """The mirror cracked (answer 2), shown in the scene by crackKeeper."""
    x, y, w, h = crack_rect()
    cx, cy = x + w * 0.55, y + h * 0.45
    rays = []
    rng = random.Random(9)
    for k in range(9):
        ex = x + rng.uniform(0, w)
        ey = y + (0 if k % 2 else h) * rng.random()
        rays.append(f"M{cx:.1f} {cy:.1f} L{(cx + ex) / 2 + rng.uniform(-4, 4):.1f} {(cy + ey) / 2:.1f} L{ex:.1f} {ey:.1f}")
    body = [path(" ".join(rays), fill="none", stroke=C["abyss"], stroke_width=1.2, stroke_opacity=0.8),
            path(" ".join(rays), fill="none", stroke="#FFFFFF", stroke_width=0.6, stroke_opacity=0.5,
                 transform="translate(-1 -1)")]
    return crop_doc(crack_rect(), [], body)


# ---- close-ups -------------------------------------------------------------------------------

GLASS = (250, 50, 460, 420)


def tiled_wall():
    """The white-tiled wall behind a washroom close-up (needs the gradient "tiles")."""
    grout = " ".join([f"M0 {y} H960" for y in range(0, 600, 60)] + [f"M{x} 0 V600" for x in range(0, 960, 60)])
    return [el("rect", width=CW, height=CH, fill="url(#tiles)"),
            path(grout, stroke="#1E2626", stroke_width=2, stroke_opacity=0.6)]


def mirror_cu():
    defs = base_defs() + [
        ulin("tiles", 0, 0, 0, 600, [(0, "#6E7A77"), (1, "#2E3736")]),
        lin("frameB", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
        ulin("mist", 0, 50, 0, 470, [(0, "#9AAEB6"), (0.5, "#C3D0D4"), (1, "#8A9EA7")]),
        lin("porc", 0, 0, 0, 1, [(0, "#E9DFC8"), (1, "#7E837F")]),
    ]
    body = tiled_wall()
    x, y, w, h = GLASS
    body.append(el("rect", x=x - 22, y=y - 22, width=w + 44, height=h + 44, rx=12, fill="url(#frameB)", filter="url(#sh)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#mist)"))
    # behind the mist: the dim room reflected, a pale shape that might be a face
    body.append(el("ellipse", cx=x + w * 0.55, cy=y + h * 0.42, rx=70, ry=90, fill="#5E7078", fill_opacity=0.35,
                   filter="url(#bl14)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, fill=C["bone"], fill_opacity=0.2, filter="url(#bl14)"))
    body.append(rim(f"M{x + 4} {y + h - 4} L{x + 4} {y + 4} L{x + w - 4} {y + 4}", 0.55, 2))
    body.append(star4(x + 24, y + 24, 12, C["moon"]))
    body.append(path("M120 520 L840 520 L900 600 L60 600 Z", fill="url(#porc)"))
    body.append(rim("M120 521 L840 521", 0.5, 2))
    wash, wg = moon_wash(700, -40, 800, 0.2)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def _ring(x, y, w, h, op):
    """Eight fingermarks wiped through the mist in a 3 x 3 ring, the middle left misted."""
    out = []
    cx, cy = x + w / 2, y + h / 2
    for j in range(3):
        for i in range(3):
            if i == 1 and j == 1:
                continue
            px, py = cx + (i - 1) * 95, cy + (j - 1) * 95
            out.append(el("ellipse", cx=px, cy=py, rx=22, ry=30, fill="#3E545C", fill_opacity=op))
            out.append(el("ellipse", cx=px - 4, cy=py - 6, rx=10, ry=14, fill="#1E2C31", fill_opacity=op * 0.6))
    return g(out, filter="url(#bl2)")


def answer(kind):
    x, y, w, h = GLASS
    defs = [blur_f("bl2", 2), blur_f("bl6", 6)]
    body = [_ring(x, y, w, h, 0.3 if kind == "D" else 0.75)]
    if kind == "A":
        hx, hy = x + w * 0.78, y + h * 0.78
        fingers = " ".join(f"M{hx - 16 + k * 8} {hy - 6} l{(k - 1.5) * 3} -26" for k in range(4))
        body.append(g([el("ellipse", cx=hx, cy=hy + 6, rx=16, ry=14, fill="#2E4148", fill_opacity=0.7),
                       path(fingers, stroke="#2E4148", stroke_width=7, stroke_opacity=0.7, stroke_linecap="round"),
                       path(f"M{hx + 14} {hy + 2} l14 -12", stroke="#2E4148", stroke_width=7, stroke_opacity=0.7,
                            stroke_linecap="round")], filter="url(#bl2)"))
    elif kind == "B":
        rng = random.Random(5)
        cx, cy = x + w * 0.6, y + h * 0.35
        rays = []
        for k in range(14):
            ex, ey = x + rng.uniform(0, w), y + rng.uniform(0, h)
            mx, my = (cx + ex) / 2 + rng.uniform(-18, 18), (cy + ey) / 2 + rng.uniform(-18, 18)
            rays.append(f"M{cx:.1f} {cy:.1f} L{mx:.1f} {my:.1f} L{ex:.1f} {ey:.1f}")
        body.append(path(" ".join(rays), fill="none", stroke=C["abyss"], stroke_width=2, stroke_opacity=0.8))
        body.append(path(" ".join(rays), fill="none", stroke="#FFFFFF", stroke_width=1, stroke_opacity=0.55,
                         transform="translate(-1.5 -1.5)"))
    elif kind == "C":
        fx, fy = x + w * 0.18, y + h * 0.2
        arms = " ".join(f"M{fx} {fy} l{dx} {dy}" for dx, dy in ((0, -30), (26, -15), (26, 15), (0, 30), (-26, 15), (-26, -15)))
        body.append(path(arms, stroke=C["bone"], stroke_width=3, stroke_linecap="round"))
        body.append(path(arms, stroke=C["bone"], stroke_width=1.5, transform=f"rotate(30 {fx} {fy}) scale(1)"))
        body.append(circle(fx, fy, 4, fill=C["bone"]))
    return crop_doc(GLASS, defs, body)


CABDOOR = (300, 40, 360, 500)
CANDLE = (430, 330, 90, 150)


def cabinet_cu():
    defs = base_defs() + [
        ulin("tiles", 0, 0, 960, 0, [(0, "#5A6664"), (1, "#2B3433")]),
        lin("enam", 0, 0, 1, 1, [(0, "#EFE8D6"), (0.55, "#B9B7A7"), (1, "#6A6F6C")]),
    ]
    body = tiled_wall()
    x, y, w, h = CABDOOR
    body.append(el("rect", x=x - 10, y=y - 10, width=w + 20, height=h + 20, rx=10, fill="#7E837F", filter="url(#sh)"))
    body.append(el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#enam)"))
    body.append(el("rect", x=x + 30, y=y + 30, width=w - 60, height=h - 60, rx=6, fill="none", stroke="#8E918A",
                   stroke_width=3))
    body.append(knob(x + w - 34, y + h / 2, 14))
    body.append(star4(x + w - 42, y + h / 2 - 10, 13))
    body.append(path(f"M{x + 70} {y + 100} l30 10 l-6 26 Z", fill="#5E6361", fill_opacity=0.35))
    body.append(rim(f"M{x + 2} {y + h - 4} L{x + 2} {y + 4} L{x + w - 4} {y + 4}", 0.55, 2, "#FFFFFF"))
    wash, wg = moon_wash(800, -40, 900, 0.18)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def cabinet_open_cu():
    """The cabinet open: two glass shelves, brown bottles, a jar of cotton (shelf picture)."""
    x, y, w, h = CABDOOR
    defs = [ulin("in", 0, y, 0, y + h, [(0, "#0C1111"), (1, "#1E2828")]),
            lin("enam", 1, 0, 0, 0, [(0, "#EFE8D6"), (1, "#7E837F")]), drop_f("sh", 3, 6, 5, 0.6)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=8, fill="url(#in)")]
    for sy in (y + 170, y + 330):
        body.append(el("rect", x=x + 10, y=sy, width=w - 20, height=10, fill=C["moon_mid"], fill_opacity=0.6))
        body.append(rim(f"M{x + 10} {sy} L{x + w - 10} {sy}", 0.6, 1.6))
    bott = [(x + 40, y + 90, C["amber_dk"]), (x + 100, y + 100, C["sepia"]), (x + 250, y + 80, C["verdigris"])]
    for bx, by, col in bott:
        body.append(path(f"M{bx} {y + 170} V{by + 20} Q{bx} {by} {bx + 14} {by} V{by - 14} h12 v14 Q{bx + 40} {by} {bx + 40} "
                         f"{by + 20} V{y + 170} Z", fill=col, fill_opacity=0.85, stroke=C["abyss"], stroke_width=1.2))
        body.append(rim(f"M{bx + 5} {y + 165} V{by + 24}", 0.4, 2))
    body.append(el("rect", x=x + 170, y=y + 250, width=60, height=80, rx=8, fill=C["moon"], fill_opacity=0.3,
                   stroke=C["moon_mid"], stroke_width=1.5))
    body.append(el("ellipse", cx=x + 200, cy=y + 280, rx=22, ry=16, fill=C["bone"], fill_opacity=0.7))
    body.append(path(f"M{x + w} {y} L{x + w + 110} {y + 40} L{x + w + 110} {y + h - 40} L{x + w} {y + h} Z",
                     fill="url(#enam)", filter="url(#sh)"))
    return crop_doc((x, y, w + 120, h + 8), defs, body)


def candle_sprite():
    """The candle stub in the cabinet (shelf/mask/item)."""
    x, y, w, h = CANDLE
    defs = [lin("wax", 0, 0, 1, 0, [(0, "#F4ECDA"), (0.6, "bone"), (1, "parch_dk")]), drop_f("sh", 2, 5, 3, 0.6)]
    body = [el("rect", x=x + 25, y=y + 50, width=40, height=96, rx=6, fill="url(#wax)", stroke=C["sepia"], stroke_width=1.4,
               filter="url(#sh)"),
            path(f"M{x + 25} {y + 60} q10 12 4 30 M{x + 58} {y + 54} q-6 10 0 22", fill="none", stroke=C["parch_dk"],
                 stroke_width=2),
            path(f"M{x + 45} {y + 50} q2 -12 -2 -18", fill="none", stroke=C["ink"], stroke_width=3, stroke_linecap="round"),
            star4(x + 32, y + 58, 10)]
    return crop_doc(CANDLE, defs, body)


BOAT = (380, 250, 220, 160)


def tub_cu():
    defs = base_defs() + [
        ulin("tiles", 0, 0, 0, 600, [(0, "#5A6664"), (1, "#2B3433")]),
        ulin("inner", 0, 150, 0, 600, [(0, "#C9C6B6"), (0.5, "#8E918A"), (1, "#4E5553")]),
        lin("rimG", 0, 0, 0, 1, [(0, "#F2EBDA"), (1, "#9DA09A")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#tiles)"),
            path("M40 150 Q480 110 920 150 L880 600 L80 600 Z", fill="url(#rimG)", filter="url(#sh)"),
            path("M90 190 Q480 160 870 190 Q840 560 480 580 Q120 560 90 190 Z", fill="url(#inner)"),
            el("ellipse", cx=480, cy=520, rx=26, ry=10, fill="#1E2626", stroke=C["iron"], stroke_width=3),
            path("M480 510 q4 -40 40 -60", fill="none", stroke=C["iron_lt"], stroke_width=2),
            rim("M42 150 Q480 110 918 150", 0.6, 2.4),
            path("M700 150 Q720 100 780 96 L800 96 Q810 130 790 160", fill="url(#brass)", stroke=C["brass_dk"],
                 stroke_width=2)]
    body.append(el("ellipse", cx=490, cy=420, rx=170, ry=30, fill="#000000", fill_opacity=0.2, filter="url(#bl14)"))
    wash, wg = moon_wash(300, -60, 800, 0.25)
    body += wash
    # the paper boat itself is part of the picture; its hit area is BOAT
    x, y, w, h = BOAT
    body.append(g([path(f"M{x + 10} {y + 90} L{x + 210} {y + 90} L{x + 170} {y + 140} L{x + 50} {y + 140} Z",
                        fill=C["parch"], stroke=C["sepia"], stroke_width=2),
                   path(f"M{x + 60} {y + 90} L{x + 110} {y + 10} L{x + 160} {y + 90} Z", fill=C["bone"], stroke=C["sepia"],
                        stroke_width=2),
                   path(f"M{x + 110} {y + 10} L{x + 110} {y + 90}", stroke=C["sepia"], stroke_width=1.4),
                   path(f"M{x + 70} {y + 110} q40 -6 80 0 M{x + 70} {y + 122} q40 -6 70 0", fill="none", stroke=C["sepia"],
                        stroke_width=1.2, stroke_opacity=0.6)], filter="url(#sh)"))
    body.append(star4(x + 116, y + 22, 12))
    return closeup_doc(CW, CH, defs + [wg], body)


def register():
    m, c, t = MIRROR, CAB, TUB
    lay.add("scene4", "btn_1 misted mirror", cam.bbox([(m["x0"] - 0.05, m["y1"] + 0.05, ZB), (m["x1"] + 0.05, m["y0"] - 0.05, ZB)], 6))
    lay.add("scene4", "btn_2 medicine cabinet", cam.bbox([(XL, c["y1"], c["z0"]), (XL + 0.18, c["y0"], c["z1"])], 8))
    lay.add("scene4", "btn_3 bathtub", cam.bbox([(t["x0"], YF, t["z0"]), (t["x1"], t["y1"], t["z0"]), (t["x0"], t["y1"], t["z1"])], 2))


def register_sprites():
    lay.add("scene4", "openGuiziRoot/cabinet_open", cab_open_rect(), sprite="game1/obj/s4_cabinet_open")
    lay.add("scene4", "openGuiziRoot/cabinet_open/L1_candle", cab_candle_rect(), sprite="game1/obj/s4_candle")
    lay.add("scene4", "crackKeeper/crack", crack_rect(), sprite="game1/obj/s4_crack")
    for k in "ABCD":
        lay.add("s4_guizi1", f"ans{k} (answer picture)", GLASS, "closeup", f"game1/obj/cu_s4_ans{k}")
    lay.add("s4_guizi1", "wipe/click (mirror glass)", GLASS, "closeup")
    lay.add("s4_guizi2", "door/click (cabinet door)", CABDOOR, "closeup")
    x, y, w, h = CABDOOR
    lay.add("s4_guizi2", "shelf (open cabinet picture)", (x, y, w + 120, h + 8), "closeup", "game1/obj/cu_s4_cabinet_open")
    lay.add("s4_guizi2", "shelf/mask/item (candle stub)", CANDLE, "closeup", "game1/obj/cu_s4_candle")
    lay.add("s4_guizi3", "boat/click (paper boat)", BOAT, "closeup")


SPRITES = {
    "game1/bg/scene4": bg,
    "game1/obj/s4_cabinet_open": cab_open,
    "game1/obj/s4_candle": cab_candle,
    "game1/obj/s4_crack": crack_sprite,
    "game1/look/s4_mirror": mirror_cu,
    "game1/obj/cu_s4_ansA": lambda: answer("A"),
    "game1/obj/cu_s4_ansB": lambda: answer("B"),
    "game1/obj/cu_s4_ansC": lambda: answer("C"),
    "game1/obj/cu_s4_ansD": lambda: answer("D"),
    "game1/look/s4_cabinet": cabinet_cu,
    "game1/obj/cu_s4_cabinet_open": cabinet_open_cu,
    "game1/obj/cu_s4_candle": candle_sprite,
    "game1/look/s4_tub": tub_cu,
}
