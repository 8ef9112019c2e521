"""The crypt under the nave: Ada's small stone with its candle cup and Felix's tin, the old sisters' niches
and Felix's ladder up through the floor of the porch."""

from kit.base import rim, star4, ulin, urad
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_box, wall_pt, wall_quad
from svgkit import C, circle, el, path


def _stone(p):
    x, z = p["at"]
    return x - 0.32, x + 0.32, z, z + 0.14, p["top"]


@prop("chapel_gravestone")
class ChapelGravestone:
    """Ada's stone: a small round-topped headstone at [x, z] `top` high over fresh-laid flags, a stone ledge
    with an empty brass candle cup, Felix's tin at its foot. States: draw, lit (the candle burning in the cup),
    left_name (her name chalked on the stone), left_page (the diary open on the ledge), left_promise (a pair
    of mittens on the ledge). Areas: body, cup."""

    @staticmethod
    def draw(ctx, p):
        x0, x1, z0, z1, top = _stone(p)
        yf = ctx.yf
        xm = (x0 + x1) / 2
        a, b = ctx.p(x0, top, z0), ctx.p(x1, yf, z0)
        ctx.use(ulin("cgsF", a[0], a[1], b[0], b[1], [(0, "#7A786C"), (0.5, "#4E4C44"), (1, "#1E1D1A")]))
        flags = face(ctx, [(x0 - 0.4, yf + 0.003, z0 - 1.1), (x1 + 0.4, yf + 0.003, z0 - 1.1), (x1 + 0.4, yf + 0.003, z0),
                           (x0 - 0.4, yf + 0.003, z0)], fill="#3A342A", fill_opacity=0.6, stroke="#0A0908", stroke_width=1.2)
        seams = path(ctx.cam.line((xm, yf, z0 - 1.1), (xm, yf, z0)) + " " + ctx.cam.line((x0 - 0.4, yf, z0 - 0.55),
                                                                                         (x1 + 0.4, yf, z0 - 0.55)),
                     stroke="#0A0908", stroke_width=1.2)
        body, _ = solid(ctx, x0, x1, yf, top - 0.25, z0, z1, "chapel_stone", "cgs", rim_op=0.0)
        rx, ry = ctx.p(x1, top - 0.25, z0)
        tx, ty = ctx.p(xm, top, z0)
        lx, ly = ctx.p(x0, top - 0.25, z0)
        crown = path(f"M{lx:.1f} {ly:.1f} Q{lx:.1f} {ty:.1f} {tx:.1f} {ty:.1f} Q{rx:.1f} {ty:.1f} {rx:.1f} {ry:.1f} Z", fill="url(#cgsF)")
        cross = path(ctx.cam.line((xm, top - 0.08, z0 - 0.002), (xm, top - 0.3, z0 - 0.002)) + " " +
                     ctx.cam.line((xm - 0.07, top - 0.14, z0 - 0.002), (xm + 0.07, top - 0.14, z0 - 0.002)),
                     stroke="#1A1916", stroke_width=2.5)
        ledge, _ = solid(ctx, x0 - 0.06, x1 + 0.06, yf, yf + 0.18, z0 - 0.3, z0, "chapel_stone", "cgl", rim_op=0.45)
        cx, cy = ctx.p(xm + 0.16, yf + 0.18, z0 - 0.15)
        cup = [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=9, ry=3.5, fill="url(#brass)"),
               el("rect", x=round(cx - 5, 1), y=round(cy - 9, 1), width=10, height=9, rx=2, fill="url(#brass)"),
               el("ellipse", cx=round(cx, 1), cy=round(cy - 9, 1), rx=5, ry=1.8, fill="#1A1208")]
        fx, fy = ctx.p(x0 - 0.25, yf, z0 - 0.5)
        tin = [el("rect", x=round(fx - 16, 1), y=round(fy - 14, 1), width=32, height=14, rx=2, fill="#3A4240", stroke="#0C0F0E",
                  stroke_width=1),
               el("rect", x=round(fx - 17, 1), y=round(fy - 17, 1), width=34, height=5, rx=2, fill="#5A6260"),
               path(f"M{fx - 12:.1f} {fy - 7:.1f} h24", stroke=C["rose_dk"], stroke_width=2, stroke_opacity=0.6)]
        return [flags, seams] + body + [crown, cross, rim(f"M{lx:.1f} {ly:.1f} Q{lx:.1f} {ty:.1f} {tx:.1f} {ty:.1f}", 0.35, 1.4)] + \
            ledge + cup + tin + [star4(cx + 10, cy - 14, 9)]

    @staticmethod
    def lit(ctx, p):
        x0, x1, z0, z1, top = _stone(p)
        xm = (x0 + x1) / 2
        cx, cy = ctx.p(xm + 0.16, ctx.yf + 0.18, z0 - 0.15)
        ctx.use(urad("cgsLit", cx, cy - 40, 260, [(0, "amber", 0.45), (0.4, "amber_dk", 0.18), (1, "amber_dk", 0)]))
        return [circle(cx, cy - 40, 260, fill="url(#cgsLit)"),
                el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=9, ry=3.5, fill="url(#brass)"),
                el("rect", x=round(cx - 5, 1), y=round(cy - 9, 1), width=10, height=9, rx=2, fill="url(#brass)"),
                el("rect", x=round(cx - 3.5, 1), y=round(cy - 34, 1), width=7, height=26, rx=1.5, fill=C["bone"]),
                el("ellipse", cx=round(cx, 1), cy=round(cy - 42, 1), rx=3.5, ry=8, fill=C["amber_hi"]),
                el("ellipse", cx=round(cx, 1), cy=round(cy - 40, 1), rx=1.5, ry=4, fill="#FFFFFF", fill_opacity=0.85)]

    @staticmethod
    def left_name(ctx, p):
        x0, x1, z0, z1, top = _stone(p)
        xm = (x0 + x1) / 2
        y = top - 0.45
        pts = [ctx.p(xm - 0.2 + k * 0.1, y + (0.03 if k % 2 else -0.02), z0 - 0.003) for k in range(5)]
        d = "M" + " L".join(f"{px:.1f} {py:.1f}" for px, py in pts)
        return [path(d, fill="none", stroke=C["bone"], stroke_width=2.2, stroke_opacity=0.8, stroke_linecap="round"),
                path(ctx.cam.line((xm - 0.2, y - 0.07, z0 - 0.003), (xm + 0.2, y - 0.07, z0 - 0.003)), stroke=C["bone"],
                     stroke_width=1.4, stroke_opacity=0.6)]

    @staticmethod
    def left_page(ctx, p):
        x0, x1, z0, z1, top = _stone(p)
        xm = (x0 + x1) / 2
        y = ctx.yf + 0.185
        q = [(xm - 0.3, y, z0 - 0.26), (xm + 0.02, y, z0 - 0.26), (xm + 0.02, y, z0 - 0.06), (xm - 0.3, y, z0 - 0.06)]
        return [face(ctx, q, fill=C["parch"], stroke=C["sepia"], stroke_width=1),
                path(ctx.cam.line((xm - 0.14, y, z0 - 0.26), (xm - 0.14, y, z0 - 0.06)), stroke=C["sepia"], stroke_width=1.2),
                path(" ".join(ctx.cam.line((xm - 0.27, y, z0 - 0.22 + k * 0.04), (xm - 0.17, y, z0 - 0.22 + k * 0.04)) for k in range(4)),
                     stroke=C["ink"], stroke_width=0.8, stroke_opacity=0.5)]

    @staticmethod
    def left_promise(ctx, p):
        x0, x1, z0, z1, top = _stone(p)
        xm = (x0 + x1) / 2
        out = []
        for dx in (-0.22, -0.08):
            cx, cy = ctx.p(xm + dx, ctx.yf + 0.2, z0 - 0.15)
            out += [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=9, ry=6, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1),
                    el("ellipse", cx=round(cx - 8, 1), cy=round(cy - 2, 1), rx=3.5, ry=4, fill=C["rose"]),
                    path(f"M{cx - 8:.1f} {cy + 4:.1f} h16", stroke=C["bone"], stroke_width=2, stroke_opacity=0.7)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, z0, z1, top = _stone(p)
        return ctx.cam.bbox([(x0 - 0.3, ctx.yf, z0 - 0.5), (x1 + 0.06, top, z0)], pad)

    area_lit = area_left_name = area_left_page = area_left_promise = area_body


@prop("chapel_niches")
class ChapelNiches:
    """The old sisters' burial niches in a wall (wall, u, y ranges): `cols` x `rows` sealed stones, each with a
    small name plate, and one (`new` [col, row]) freshly mortared and unnamed. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1), cols, rows = p["wall"], p["u"], p["y"], p["cols"], p["rows"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y1, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("cnS", a[0], a[1], b[0], b[1], [(0, "#6A6456"), (1, "#24211C")]),
                ulin("cnN", a[0], a[1], b[0], b[1], [(0, "#9A9482"), (1, "#4A463C")]))
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.03, {"front": "#14120E", "side": "#0A0907"})
        du, dy = (u1 - u0) / cols, (y1 - y0) / rows
        new = tuple(p.get("new", (-1, -1)))
        for c in range(cols):
            for r in range(rows):
                q = wall_quad(ctx, wall, u0 + c * du + 0.03, u0 + (c + 1) * du - 0.03, y0 + r * dy + 0.03, y0 + (r + 1) * dy - 0.03, 0.04)
                fresh = (c, r) == new
                out.append(face(ctx, q, fill="url(#cnN)" if fresh else "url(#cnS)", stroke="#0A0907", stroke_width=1.2))
                if not fresh:
                    pq = wall_quad(ctx, wall, u0 + (c + 0.3) * du, u0 + (c + 0.7) * du, y0 + (r + 0.42) * dy, y0 + (r + 0.58) * dy, 0.045)
                    out.append(face(ctx, pq, fill="url(#brass)", fill_opacity=0.55))
        out.append(rim(ctx.cam.line(wall_pt(ctx, wall, u0, y1, 0.03), wall_pt(ctx, wall, u1, y1, 0.03)), 0.3, 1.4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.04, pad)


@prop("chapel_ladder")
class ChapelLadder:
    """Felix's wooden ladder against the back wall between x range, from the floor up through a square hatch in
    the ceiling, a thin grey light falling from above; a glint at the hatch unless `glint` is false (a ladder
    that is no place to tap). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z = p["x"], ctx.zb - 0.25
        yf, yc = ctx.yf, ctx.yc
        hx0, hy, hx1 = ctx.p(x0 - 0.15, yc, z - 0.2)[0], ctx.p(x0, yc, z - 0.2)[1], ctx.p(x1 + 0.15, yc, z + 0.2)[0]
        ctx.use(ulin("claLight", 0, hy, 0, ctx.p(0, yf, z)[1], [(0, "moon", 0.3), (1, "moon", 0)]))
        hatch = face(ctx, [(x0 - 0.15, yc, z - 0.25), (x1 + 0.15, yc, z - 0.25), (x1 + 0.15, yc, z + 0.25), (x0 - 0.15, yc, z + 0.25)],
                     fill="#6E7C80")
        beam = face(ctx, [(x0 - 0.15, yc, z - 0.25), (x1 + 0.15, yc, z - 0.25), (x1 + 0.4, yf, z - 0.1), (x0 - 0.4, yf, z - 0.1)],
                    fill="url(#claLight)", filter="url(#bl8)")
        rails = path(ctx.cam.line((x0, yf, z - 0.35), (x0, yc + 0.3, z + 0.1)) + " " + ctx.cam.line((x1, yf, z - 0.35),
                                                                                                     (x1, yc + 0.3, z + 0.1)),
                     stroke="#3A2B1E", stroke_width=7)
        rungs = []
        n = 9
        for k in range(1, n):
            t = k / n
            y = yf + (yc + 0.3 - yf) * t
            zz = z - 0.35 + 0.45 * t
            rungs.append(ctx.cam.line((x0, y, zz), (x1, y, zz)))
        out = [beam, hatch, rails, path(" ".join(rungs), stroke="#4A3828", stroke_width=5),
               rim(ctx.cam.line((x0, yf, z - 0.35), (x0, yc, z + 0.05)), 0.35, 1.4)]
        if p.get("glint", True):
            out.append(star4(hx0 + (hx1 - hx0) / 2, hy + 8, 9, C["moon"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z = p["x"], ctx.zb - 0.25
        return ctx.cam.bbox([(x0 - 0.1, ctx.yf, z - 0.35), (x1 + 0.1, ctx.yc, z - 0.35)], pad)
