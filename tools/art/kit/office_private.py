"""Director Crane's private rooms behind the office: the curtained bed in its alcove, the marble-topped
washstand with its jug and mirror, the night table whose lamp was left burning."""

from kit.base import rim, star4, urad
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, lin, path


@prop("alcove_bed")
class AlcoveBed:
    """A heavy bed against the back wall (x range, top of its canopy, depth of the bed): a carved headboard, a
    quilted cover and two pillows, dark green curtains falling from the canopy at its foot, tied back; `dent`
    leaves the hollow of someone who lay on it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, depth = p["x"], p["top"], p["depth"]
        zb, yf = ctx.zb, ctx.yf
        z0 = zb - depth
        ctx.use(lin("abCurt", 0, 0, 1, 0, [(0, "#1E3A30"), (0.4, "#2F5248"), (0.7, "#16302A"), (1, "#0A1814")]),
                lin("abQuilt", 0, 0, 1, 1, [(0, "#3E4A3A"), (0.5, "#26302A"), (1, "#0E1410")]))
        out = [face(ctx, [(x0, yf, zb - 0.01), (x0, top, zb - 0.01), (x1, top, zb - 0.01), (x1, yf, zb - 0.01)], fill="#0A0C0B"),
               face(ctx, [(x0 + 0.05, -0.95, zb - 0.02), (x0 + 0.05, -0.2, zb - 0.02), (x1 - 0.05, -0.2, zb - 0.02),
                          (x1 - 0.05, -0.95, zb - 0.02)], fill="#2A1A12", stroke="#120A06", stroke_width=1.5)]
        faces, _ = solid(ctx, x0 + 0.05, x1 - 0.05, yf + 0.1, -1.0, z0, zb - 0.05, "office_mahogany", "ab_", 0.3)
        out += faces
        w = x1 - x0
        for k in range(2):
            px = x0 + 0.12 + k * (w / 2 - 0.05)
            q = [(px, -0.85, zb - 0.45), (px + w / 2 - 0.2, -0.85, zb - 0.45), (px + w / 2 - 0.2, -0.68, zb - 0.12),
                 (px, -0.68, zb - 0.12)]
            out.append(face(ctx, q, fill=C["bone"], fill_opacity=0.75, stroke=C["parch_dk"], stroke_width=1))
        cover = [(x0 + 0.02, -0.95, z0 - 0.04), (x1 - 0.02, -0.95, z0 - 0.04), (x1 - 0.02, -0.9, zb - 0.5), (x0 + 0.02, -0.9, zb - 0.5)]
        out.append(face(ctx, cover, fill="url(#abQuilt)", stroke="#050805", stroke_width=1))
        out.append(face(ctx, [cover[0], cover[1], (x1 - 0.02, yf + 0.15, z0 - 0.05), (x0 + 0.02, yf + 0.15, z0 - 0.05)],
                        fill="url(#abQuilt)", stroke="#050805", stroke_width=1))
        quilt = " ".join(ctx.cam.line((x0 + 0.02 + k * (w - 0.04) / 6, -0.95, z0 - 0.04), (x0 + 0.02 + k * (w - 0.04) / 6, -0.9, zb - 0.5))
                         for k in range(1, 6))
        out.append(path(quilt, stroke="#050805", stroke_width=1, stroke_opacity=0.6))
        if p.get("dent"):
            dx, dy = ctx.p((x0 + x1) / 2, -0.93, z0 + depth * 0.45)
            s = ctx.cam.f / (z0 + depth * 0.45)
            out.append(el("ellipse", cx=round(dx, 1), cy=round(dy, 1), rx=round(s * 0.35, 1), ry=round(s * 0.06, 1), fill="#000000",
                          fill_opacity=0.35, filter="url(#bl8)"))
        out.append(face(ctx, [(x0 - 0.05, top, z0), (x1 + 0.05, top, z0), (x1 + 0.05, top, zb), (x0 - 0.05, top, zb)], fill="#120A07"))
        out.append(face(ctx, [(x0 - 0.05, top, z0), (x1 + 0.05, top, z0), (x1 + 0.05, top - 0.18, z0), (x0 - 0.05, top - 0.18, z0)],
                        fill="#2A1812", stroke="#0A0504", stroke_width=1))
        for xa, sgn in ((x0, 1), (x1, -1)):
            q = [(xa, top - 0.18, z0), (xa + sgn * 0.4, top - 0.18, z0), (xa + sgn * 0.1, -0.45, z0), (xa + sgn * 0.25, yf, z0),
                 (xa, yf, z0)]
            out.append(face(ctx, q, fill="url(#abCurt)", stroke="#06100C", stroke_width=1))
            folds = " ".join(ctx.cam.line((xa + sgn * t, top - 0.18, z0), (xa + sgn * t * 0.3, -0.45, z0)) for t in (0.1, 0.2, 0.3))
            out.append(path(folds, stroke="#06100C", stroke_width=2, stroke_opacity=0.5))
            cx, cy = ctx.p(xa + sgn * 0.08, -0.45, z0)
            out.append(path(f"M{cx - 9:.1f} {cy - 2:.1f} q9 7 18 0", fill="none", stroke=C["brass_lt"], stroke_width=2.5))
        out.append(rim(ctx.cam.line(cover[0], cover[1]) + " " + ctx.cam.line((x0 - 0.05, top - 0.18, z0), (x1 + 0.05, top - 0.18, z0)),
                       0.35, 1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top, depth = p["x"], p["top"], p["depth"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - depth), (x1, top, ctx.zb - depth)], pad)

@prop("washstand")
class Washstand:
    """A marble-topped washstand against a side wall (wall, z range), a jug standing in its basin and a
    tilting mirror above. Areas: body (the marble top, the jug and the mirror)."""

    @staticmethod
    def draw(ctx, p):
        wall, (z0, z1) = p["wall"], p["z"]
        s = 1 if wall == "left" else -1
        x = ctx.xl if wall == "left" else ctx.xr
        xa, xb = (x, x + 0.5) if s > 0 else (x - 0.5, x)
        top = -0.7
        out = [floor_shadow(ctx, [(xa, z0), (xb, z0), (xb, z1), (xa, z1)], 0.45)]
        faces, m = solid(ctx, xa, xb, ctx.yf, top - 0.05, z0, z1, "office_mahogany", "ws_", 0.3)
        out += faces
        ctx.use(lin("wsMarble", 0, 0, 1, 1, [(0, "#C8C6BC"), (0.6, "#8E8C84"), (1, "#5A5852")]))
        faces, _ = solid(ctx, xa - 0.02, xb + 0.02, top - 0.05, top, z0 - 0.02, z1 + 0.02, "white_enamel", "wsm_", 0.45)
        out += faces
        cz = (z0 + z1) / 2
        cx = (xa + xb) / 2
        bx, by = ctx.p(cx, top, cz)
        sc = ctx.cam.f / cz
        out += [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(sc * 0.16, 1), ry=round(sc * 0.04, 1), fill=C["bone"],
                   stroke=C["parch_dk"], stroke_width=1),
                path(f"M{bx - sc * 0.06:.1f} {by:.1f} q{-sc * 0.02:.1f} {-sc * 0.12:.1f} {sc * 0.02:.1f} {-sc * 0.2:.1f} l{-sc * 0.02:.1f} "
                     f"{-sc * 0.03:.1f} l{sc * 0.1:.1f} 0 l{-sc * 0.02:.1f} {sc * 0.03:.1f} q{sc * 0.04:.1f} {sc * 0.08:.1f} "
                     f"{sc * 0.02:.1f} {sc * 0.2:.1f} Z", fill=C["bone"], fill_opacity=0.9, stroke=C["parch_dk"], stroke_width=1),
                rim(f"M{bx - sc * 0.07:.1f} {by - sc * 0.05:.1f} q{-sc * 0.01:.1f} {-sc * 0.08:.1f} {sc * 0.02:.1f} {-sc * 0.14:.1f}", 0.6, 1.4)]
        mq = [(x + s * 0.02, 0.4, z0 + 0.1), (x + s * 0.02, 0.4, z1 - 0.1), (x + s * 0.02, -0.45, z1 - 0.1), (x + s * 0.02, -0.45, z0 + 0.1)]
        ctx.use(lin("wsGlass", 0, 0, 1, 1, [(0, "#4E626C"), (0.5, "#1E2A30"), (1, "#0A1014")]))
        out += [face(ctx, mq, fill="url(#wsGlass)", stroke="url(#brass)", stroke_width=3),
                path(ctx.cam.line(mq[0], (x + s * 0.02, -0.1, z0 + 0.1)), stroke=C["moon"], stroke_width=2, stroke_opacity=0.3)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (z0, z1) = p["wall"], p["z"]
        x = ctx.xl if wall == "left" else ctx.xr
        d = 0.5 if wall == "left" else -0.5
        return ctx.cam.bbox([(x, -0.85, z0), (x + d, -0.3, z0), (x, 0.4, z1), (x + d, -0.85, z1)], pad)

@prop("night_table")
class NightTable:
    """A small night table at x, z ranges (top) with a drawer and a fringed lamp burning on it, its warm light
    the one light of the room; flat and dark below the lamp, nothing to tap."""

    @staticmethod
    def _d(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p):
        x0, x1, y1, z0, z1 = NightTable._d(p)
        out = [floor_shadow(ctx, [(x0, z0), (x1 + 0.15, z0), (x1 + 0.15, z1), (x0, z1)], 0.5)]
        faces, m = solid(ctx, x0, x1, ctx.yf, y1, z0, z1, "office_mahogany", "nt_", 0.35)
        out += faces
        out.append(face(ctx, [(x0 + 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - 0.16, z0),
                              (x0 + 0.03, y1 - 0.16, z0)], fill="#000000", fill_opacity=0.15, stroke=m["seam"], stroke_width=1.4))
        out.append(circle(*ctx.p((x0 + x1) / 2, y1 - 0.1, z0), 3, fill="url(#kb)"))
        lx, ly = ctx.p((x0 + x1) / 2, y1, (z0 + z1) / 2)
        s = ctx.cam.f / ((z0 + z1) / 2)
        ctx.use(lin("ntShade", 0, 0, 0, 1, [(0, "amber_hi"), (0.5, "amber"), (1, "amber_dk")]),
                urad("ntPool", lx, ly - s * 0.35, s * 1.6, [(0, "amber_hi", 0.45), (0.3, "amber", 0.2), (1, "amber", 0)]))
        out.insert(0, circle(lx, ly - s * 0.35, s * 1.6, fill="url(#ntPool)"))
        out += [path(f"M{lx:.1f} {ly:.1f} L{lx:.1f} {ly - s * 0.3:.1f}", stroke=C["brass"], stroke_width=3),
                el("ellipse", cx=round(lx, 1), cy=round(ly, 1), rx=round(s * 0.05, 1), ry=round(s * 0.015, 1), fill=C["brass"]),
                path(f"M{lx - s * 0.08:.1f} {ly - s * 0.46:.1f} L{lx + s * 0.08:.1f} {ly - s * 0.46:.1f} L{lx + s * 0.14:.1f} "
                     f"{ly - s * 0.3:.1f} L{lx - s * 0.14:.1f} {ly - s * 0.3:.1f} Z", fill="url(#ntShade)", stroke=C["amber_dk"],
                     stroke_width=1),
                path(f"M{lx - s * 0.14:.1f} {ly - s * 0.3:.1f} h{s * 0.28:.1f}", stroke=C["amber_dk"], stroke_width=2,
                     stroke_dasharray="1.5 1.5")]
        return out

@prop("office_wardrobe")
class Wardrobe:
    """Crane's tall mahogany wardrobe against a side wall (wall, z range, top, depth): two doors with brass
    escutcheons, a carved cornice. States: draw (shut, the key in its lock glinting), open (doors swung out:
    dark suits on the rail and a packed leather valise on its floor). Areas: body, open."""

    @staticmethod
    def _front(ctx, p):
        wall, (z0, z1), top, d = p["wall"], p["z"], p["top"], p["depth"]
        x = (ctx.xl + d) if wall == "left" else (ctx.xr - d)
        return x, z0, z1, top

    @staticmethod
    def draw(ctx, p, opened=False):
        x, z0, z1, top = Wardrobe._front(ctx, p)
        wall, yf = p["wall"], ctx.yf
        xw = ctx.xl if wall == "left" else ctx.xr
        from kit.materials import grads
        m = grads(ctx, "office_mahogany", "wr_")
        out = [face(ctx, [(xw, yf, z0), (x, yf, z0), (x, top, z0), (xw, top, z0)], fill=m["side"]),
               face(ctx, [(x, yf, z0), (x, top, z0), (x, top, z1), (x, yf, z1)], fill=m["front"], stroke=m["seam"], stroke_width=1.5),
               face(ctx, [(xw, top, z0), (x, top, z0), (x, top + 0.12, z0 - 0.05), (xw, top + 0.12, z0 - 0.05)], fill=m["top"]),
               face(ctx, [(x, top, z0 - 0.05), (x, top + 0.12, z0 - 0.05), (x, top + 0.12, z1 + 0.05), (x, top, z1 + 0.05)],
                    fill=m["top"], stroke=m["seam"], stroke_width=1)]
        zm = (z0 + z1) / 2
        if opened:
            ctx.use(lin("wrIn", 0, 0, 1, 0, [(0, "#050303"), (1, "#1A100C")]))
            out.append(face(ctx, [(x, yf + 0.1, z0 + 0.03), (x, top - 0.03, z0 + 0.03), (x, top - 0.03, z1 - 0.03),
                                  (x, yf + 0.1, z1 - 0.03)], fill="url(#wrIn)"))
            suits = " ".join(ctx.cam.line((x, top - 0.15, z0 + 0.1 + k * 0.1), (x, -0.8, z0 + 0.12 + k * 0.1)) for k in range(int((z1 - z0) / 0.1) - 1))
            out.append(path(suits, stroke="#1A1E22", stroke_width=7, stroke_opacity=0.8))
            out += Wardrobe.valise(ctx, p)
            s = 1 if wall == "left" else -1
            # the near leaf folded back along the wardrobe's side, the far one swung out into the room
            for za, (dx, dz) in ((z0, (s * 0.12, -0.5)), (z1, (s * 0.5, -0.05))):
                out.append(face(ctx, [(x, yf + 0.1, za), (x, top - 0.03, za), (x + dx, top - 0.03, za + dz),
                                      (x + dx, yf + 0.1, za + dz)], fill=m["front"], stroke=m["seam"], stroke_width=1.5))
            return out
        for za, zb_ in ((z0 + 0.05, zm - 0.01), (zm + 0.01, z1 - 0.05)):
            out.append(face(ctx, [(x, top - 0.15, za + 0.06), (x, top - 0.15, zb_ - 0.06), (x, yf + 0.3, zb_ - 0.06),
                                  (x, yf + 0.3, za + 0.06)], fill="#000000", fill_opacity=0.15, stroke=m["seam"], stroke_width=1.4))
        kx, ky = ctx.p(x, -0.3, zm)
        out += [path(ctx.cam.line((x, top - 0.02, zm), (x, yf + 0.1, zm)), stroke="#0A0504", stroke_width=2),
                el("rect", x=round(kx - 5, 1), y=round(ky - 9, 1), width=10, height=18, rx=2, fill="url(#brass)", stroke=C["brass_dk"],
                   stroke_width=0.8),
                star4(kx + 2, ky - 2, 8),
                rim(ctx.cam.line((x, top, z0), (x, top, z1)) + " " + ctx.cam.line((x, top, z0), (x, yf, z0)), 0.35, 1.5)]
        return out

    @staticmethod
    def valise(ctx, p):
        x, z0, z1, _ = Wardrobe._front(ctx, p)
        yf = ctx.yf
        zm = (z0 + z1) / 2
        ctx.use(lin("wrBag", 0, 0, 1, 1, [(0, "#7A5030"), (0.5, "#5A3820"), (1, "#2A180C")]))
        q = [(x, yf + 0.45, zm - 0.3), (x, yf + 0.45, zm + 0.25), (x, yf + 0.12, zm + 0.25), (x, yf + 0.12, zm - 0.3)]
        hx, hy = ctx.p(x, yf + 0.5, zm - 0.02)
        return [face(ctx, q, fill="url(#wrBag)", stroke="#140A04", stroke_width=1.4),
                path(ctx.cam.line((x, yf + 0.45, zm - 0.15), (x, yf + 0.12, zm - 0.15)) + " " +
                     ctx.cam.line((x, yf + 0.45, zm + 0.1), (x, yf + 0.12, zm + 0.1)), stroke="#2A180C", stroke_width=3),
                path(f"M{hx - 8:.1f} {hy + 4:.1f} q8 -10 16 0", fill="none", stroke=C["brass"], stroke_width=3),
                rim(ctx.cam.line(q[0], q[1]), 0.45, 1.5, C["brass_hi"])]

    @staticmethod
    def open(ctx, p):
        return Wardrobe.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x, z0, z1, top = Wardrobe._front(ctx, p)
        xw = ctx.xl if p["wall"] == "left" else ctx.xr
        return ctx.cam.bbox([(xw, ctx.yf, z0), (x, top + 0.12, z0), (x, ctx.yf, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x, z0, z1, top = Wardrobe._front(ctx, p)
        s = 1 if p["wall"] == "left" else -1
        xw = ctx.xl if p["wall"] == "left" else ctx.xr
        return ctx.cam.bbox([(xw, ctx.yf, z0 - 0.5), (x + s * 0.12, top + 0.12, z0 - 0.5), (x + s * 0.5, ctx.yf, z1 - 0.05),
                             (x, top + 0.12, z1)], pad)

@prop("private_lift")
class PrivateLift:
    """Crane's private lift in the back wall (x range, top): a folding brass cage gate, the dark car behind
    it, and beside it on the wall a brass lever in a slotted plate (down / up). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        out = [face(ctx, [(x0 - 0.08, yf, zb), (x0 - 0.08, top + 0.1, zb), (x1 + 0.08, top + 0.1, zb), (x1 + 0.08, yf, zb)],
                    fill="#1A1410", stroke="#0A0604", stroke_width=1.5),
               face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="#050606")]
        ctx.use(urad("plCar", *ctx.p((x0 + x1) / 2, -0.2, zb), 140, [(0, "amber_dk", 0.25), (1, "amber_dk", 0)]))
        out.append(face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="url(#plCar)"))
        n = 9
        lattice = []
        for k in range(n + 1):
            xa = x0 + (x1 - x0) * k / n
            lattice.append(ctx.cam.line((xa, yf, zb - 0.01), (xa, top, zb - 0.01)))
        for k in range(n):
            xa, xb = x0 + (x1 - x0) * k / n, x0 + (x1 - x0) * (k + 1) / n
            for j in range(5):
                ya = yf + (top - yf) * j / 5
                yb = yf + (top - yf) * (j + 1) / 5
                lattice.append(ctx.cam.line((xa, ya, zb - 0.01), (xb, yb, zb - 0.01)))
                lattice.append(ctx.cam.line((xb, ya, zb - 0.01), (xa, yb, zb - 0.01)))
        out += [path(" ".join(lattice), stroke=C["brass"], stroke_width=1.6, stroke_opacity=0.85),
                rim(ctx.cam.line((x0, top, zb - 0.01), (x1, top, zb - 0.01)) + " " + ctx.cam.line((x0, top, zb - 0.01), (x0, yf, zb - 0.01)),
                    0.4, 1.6, C["brass_hi"])]
        lx = x1 + 0.25
        q = [(lx - 0.07, 0.1, zb), (lx + 0.07, 0.1, zb), (lx + 0.07, -0.45, zb), (lx - 0.07, -0.45, zb)]
        (ax, ay), (bx, by) = ctx.p(lx, -0.05, zb), ctx.p(lx + 0.05, 0.05, zb)
        out += [face(ctx, q, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"),
                path(ctx.cam.line((lx, 0.02, zb), (lx, -0.38, zb)), stroke="#1A1008", stroke_width=3),
                path(f"M{ax:.1f} {ay:.1f} L{bx + 10:.1f} {by - 12:.1f}", stroke=C["brass_lt"], stroke_width=5, stroke_linecap="round"),
                circle(bx + 10, by - 12, 6, fill="url(#kb)"),
                star4(bx + 8, by - 16, 8)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.08, ctx.yf, ctx.zb), (x1 + 0.4, top + 0.1, ctx.zb)], pad)
