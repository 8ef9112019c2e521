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
    """A heavy bed in an alcove of the back wall (x range, top of the alcove, depth of the bed): dark
    green curtains drawn back on both sides, a quilted cover, two pillows; `dent` leaves the hollow of
    someone who lay on it. Areas: body, pillow."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, depth = p["x"], p["top"], p["depth"]
        zb, yf = ctx.zb, ctx.yf
        z0 = zb - depth
        ctx.use(lin("abCurt", 0, 0, 1, 0, [(0, "#1E3A30"), (0.4, "#2F5248"), (0.7, "#16302A"), (1, "#0A1814")]),
                lin("abQuilt", 0, 0, 1, 1, [(0, "#5E3A34"), (0.5, "#3E221E"), (1, "#1A0C0A")]))
        out = [face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="#080A09")]
        out.append(face(ctx, [(x0 + 0.1, -0.9, zb - 0.01), (x0 + 0.1, -0.1, zb - 0.01), (x1 - 0.1, -0.1, zb - 0.01),
                              (x1 - 0.1, -0.9, zb - 0.01)], fill="#2A1A12", stroke="#120A06", stroke_width=1.5))
        faces, _ = solid(ctx, x0 + 0.05, x1 - 0.05, yf + 0.1, -0.95, z0, zb, "office_mahogany", "ab_", 0.3)
        out += faces
        out.append(face(ctx, [(x0 + 0.02, -0.95, z0 - 0.05), (x1 - 0.02, -0.95, z0 - 0.05), (x1 - 0.02, -0.8, zb - 0.4),
                              (x0 + 0.02, -0.8, zb - 0.4)], fill="url(#abQuilt)", stroke="#0A0504", stroke_width=1))
        out.append(face(ctx, [(x0 + 0.02, -0.95, z0 - 0.05), (x1 - 0.02, -0.95, z0 - 0.05), (x1 - 0.02, yf + 0.15, z0 - 0.06),
                              (x0 + 0.02, yf + 0.15, z0 - 0.06)], fill="url(#abQuilt)", stroke="#0A0504", stroke_width=1))
        quilt = " ".join(ctx.cam.line((x0 + 0.02 + k * (x1 - x0 - 0.04) / 6, -0.95, z0 - 0.05),
                                      (x0 + 0.02 + k * (x1 - x0 - 0.04) / 6, -0.8, zb - 0.4)) for k in range(1, 6))
        out.append(path(quilt, stroke="#140806", stroke_width=1, stroke_opacity=0.6))
        w = x1 - x0
        for k in range(2):
            px = x0 + 0.12 + k * (w / 2 - 0.05)
            q = [(px, -0.8, zb - 0.35), (px + w / 2 - 0.2, -0.8, zb - 0.35), (px + w / 2 - 0.2, -0.62, zb - 0.1),
                 (px, -0.62, zb - 0.1)]
            out.append(face(ctx, q, fill=C["bone"], fill_opacity=0.75, stroke=C["parch_dk"], stroke_width=1))
        if p.get("dent"):
            dx, dy = ctx.p((x0 + x1) / 2, -0.9, z0 + depth * 0.45)
            s = ctx.cam.f / (z0 + depth * 0.45)
            out.append(el("ellipse", cx=round(dx, 1), cy=round(dy, 1), rx=round(s * 0.35, 1), ry=round(s * 0.07, 1), fill="#000000",
                          fill_opacity=0.35, filter="url(#bl8)"))
        for xa, sgn in ((x0, 1), (x1, -1)):
            q = [(xa, top, zb - 0.02), (xa + sgn * 0.45, top, zb - 0.02), (xa + sgn * 0.12, yf, zb - 0.3), (xa, yf, zb - 0.3)]
            out.append(face(ctx, q, fill="url(#abCurt)", stroke="#06100C", stroke_width=1))
            folds = " ".join(ctx.cam.line((xa + sgn * t, top, zb - 0.02), (xa + sgn * t * 0.3, yf, zb - 0.3)) for t in (0.12, 0.24, 0.36))
            out.append(path(folds, stroke="#06100C", stroke_width=2, stroke_opacity=0.5))
            cx, cy = ctx.p(xa + sgn * 0.2, -0.3, zb - 0.1)
            out.append(path(f"M{cx - 10:.1f} {cy:.1f} q10 6 20 0", fill="none", stroke=C["brass_lt"], stroke_width=2.5))
        out.append(face(ctx, [(x0 - 0.1, top, zb - 0.02), (x1 + 0.1, top, zb - 0.02), (x1 + 0.1, top + 0.15, zb - 0.02),
                              (x0 - 0.1, top + 0.15, zb - 0.02)], fill="#1A100A", stroke="#0A0604", stroke_width=1))
        out.append(rim(ctx.cam.line((x0 + 0.02, -0.95, z0 - 0.05), (x1 - 0.02, -0.95, z0 - 0.05)), 0.35, 1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top, depth = p["x"], p["top"], p["depth"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - depth), (x1, -0.6, ctx.zb - depth), (x0, -0.6, ctx.zb)], pad)

    @staticmethod
    def area_pillow(ctx, p, pad):
        (x0, x1) = p["x"]
        zb = ctx.zb
        return ctx.cam.bbox([(x0 + 0.1, -0.8, zb - 0.35), (x1 - 0.1, -0.62, zb - 0.1)], pad)


@prop("washstand")
class Washstand:
    """A marble-topped washstand against a side wall (wall, z range), a jug standing in its basin and a
    tilting mirror above; a shaving brush and razor laid by. States: draw. Areas: body, mirror."""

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
        return ctx.cam.bbox([(x, ctx.yf, z0), (x + d, -0.3, z0), (x, 0.4, z1), (x + d, ctx.yf, z1)], pad)

    @staticmethod
    def area_mirror(ctx, p, pad):
        wall, (z0, z1) = p["wall"], p["z"]
        x = ctx.xl if wall == "left" else ctx.xr
        return ctx.cam.bbox([(x, 0.4, z0 + 0.1), (x, -0.45, z1 - 0.1)], pad)


@prop("night_table")
class NightTable:
    """A small night table at x, z ranges (top) with a drawer and a fringed lamp burning on it, its warm light
    the one light of the room. States: draw, open (the drawer pulled out). Areas: body, drawer, open."""

    @staticmethod
    def _d(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p, opened=False):
        x0, x1, y1, z0, z1 = NightTable._d(p)
        out = [floor_shadow(ctx, [(x0, z0), (x1 + 0.15, z0), (x1 + 0.15, z1), (x0, z1)], 0.5)]
        faces, m = solid(ctx, x0, x1, ctx.yf, y1, z0, z1, "office_mahogany", "nt_", 0.35)
        out += faces
        if opened:
            ctx.use(lin("ntIn", 0, 0, 0, 1, [(0, "#0A0605"), (1, "#24150F")]))
            out.append(face(ctx, [(x0 + 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.04, z0),
                                  (x0 + 0.03, y1 - 0.04, z0)], fill="url(#ntIn)"))
            out.append(face(ctx, [(x0 + 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.16, z0 - 0.3),
                                  (x0 + 0.03, y1 - 0.16, z0 - 0.3)], fill=m["front"], stroke=m["seam"], stroke_width=1.4))
            out.append(rim(ctx.cam.line((x0 + 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.04, z0 - 0.3)), 0.4, 1.5))
        else:
            out.append(face(ctx, [(x0 + 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - 0.16, z0),
                                  (x0 + 0.03, y1 - 0.16, z0)], fill="#000000", fill_opacity=0.15, stroke=m["seam"],
                            stroke_width=1.4))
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

    @staticmethod
    def open(ctx, p):
        return NightTable.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = NightTable._d(p)
        s = ctx.cam.f / ((z0 + z1) / 2)
        x, y, w, h = ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x1, y1, z1)], pad)
        return (x, y - s * 0.46, w, h + s * 0.46)

    @staticmethod
    def area_drawer(ctx, p, pad):
        x0, x1, y1, z0, _ = NightTable._d(p)
        return ctx.cam.bbox([(x0 + 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - 0.16, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, _ = NightTable._d(p)
        return ctx.cam.bbox([(x0 + 0.03, y1 - 0.04, z0 - 0.3), (x1 - 0.03, y1 - 0.16, z0)], pad)
