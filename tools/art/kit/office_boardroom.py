"""The boardroom of the director's wing: the long table running into the room with its high-backed
chairs, the marble fireplace in the back wall, the tall moonlit windows of a side wall."""

from kit.base import rim, urad
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, lin, path


@prop("board_table")
class BoardTable:
    """The long boardroom table running away from the camera: x, z ranges, top, material; `chairs` per side
    (high-backed chairs down both long sides, and with `head` (default true) one at the far head); `papers` [[side, index], ...] puts a
    blotter and papers before those places; `cup` [x, z] a cold cup of coffee. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), y1, yf = p["x"], p["z"], p["top"], ctx.yf
        n = p["chairs"]
        out = [floor_shadow(ctx, [(x0 - 0.3, z0), (x1 + 0.4, z0), (x1 + 0.4, z1 + 0.3), (x0 - 0.3, z1 + 0.3)], 0.55)]
        if p.get("head", True):
            out += BoardTable.chair(ctx, (x0 + x1) / 2, z1 + 0.35, "head")
        for k in range(n):
            z = z1 - 0.35 - k * (z1 - z0 - 0.7) / max(1, n - 1)
            out += BoardTable.chair(ctx, x0 - 0.3, z, "left") + BoardTable.chair(ctx, x1 + 0.3, z, "right")
        for xa in (x0 + 0.1, x1 - 0.18):
            for za in (z0 + 0.1, z1 - 0.18):
                leg, _ = solid(ctx, xa, xa + 0.08, yf, y1 - 0.06, za, za + 0.08, p["material"], "bt_", 0)
                out += leg
        faces, m = solid(ctx, x0, x1, y1 - 0.06, y1, z0, z1, p["material"], "bt_", 0.5)
        out += faces
        out.append(face(ctx, [(x0 + 0.1, y1 + 0.001, z0 + 0.1), (x1 - 0.1, y1 + 0.001, z0 + 0.1), (x1 - 0.1, y1 + 0.001, z1 - 0.1),
                              (x0 + 0.1, y1 + 0.001, z1 - 0.1)], fill="none", stroke=C["brass_dk"], stroke_width=1,
                        stroke_opacity=0.6))
        ctx.use(urad("btSheen", *ctx.p((x0 + x1) / 2, y1, (z0 + z1) / 2), 300, [(0, "moon", 0.18), (1, "moon", 0)]))
        out.append(face(ctx, [(x0, y1 + 0.002, z0), (x1, y1 + 0.002, z0), (x1, y1 + 0.002, z1), (x0, y1 + 0.002, z1)],
                        fill="url(#btSheen)"))
        for i, _ in enumerate(p.get("papers", [])):
            q = BoardTable._place(ctx, p, i)
            out.append(face(ctx, q, fill=C["parch"], fill_opacity=0.55, stroke=C["sepia"], stroke_width=0.8))
        if "cup" in p:
            cx, cz = p["cup"]
            px, py = ctx.p(cx, y1, cz)
            s = ctx.cam.f / cz
            out += [el("ellipse", cx=round(px, 1), cy=round(py, 1), rx=round(s * 0.07, 1), ry=round(s * 0.015, 1), fill=C["bone"],
                       fill_opacity=0.5),
                    path(f"M{px - s * 0.035:.1f} {py:.1f} l0 {-s * 0.06:.1f} l{s * 0.07:.1f} 0 l0 {s * 0.06:.1f} Z", fill=C["bone"],
                         fill_opacity=0.7)]
        return out

    @staticmethod
    def _place(ctx, p, i):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        side, k = p["papers"][i]
        n = p["chairs"]
        z = z1 - 0.35 - k * (z1 - z0 - 0.7) / max(1, n - 1)
        xa = x0 + 0.12 if side == "left" else x1 - 0.52
        return [(xa, y1 + 0.003, z - 0.18), (xa + 0.4, y1 + 0.003, z - 0.16), (xa + 0.4, y1 + 0.003, z + 0.14),
                (xa, y1 + 0.003, z + 0.12)]

    @staticmethod
    def chair(ctx, x, z, side):
        """A high-backed leather chair at [x, z], its padded back away from the table (at the head: to the far
        wall), the top of the back arched, brass studs round its edge."""
        yf = ctx.yf
        seat, back, hw = -1.05, -0.5, 0.19
        ctx.use(lin("btLeather", 0, 0, 1, 1, [(0, "#5A3430"), (0.5, "#3A1E1A"), (1, "#160A08")]))

        def at(u, v):
            """A point of the back: u across it (-1..1), v up it (0 seat, 1 top)."""
            y = seat + (back - seat) * v
            if side == "head":
                return (x + u * hw, y, z + 0.18)
            d = -0.2 if side == "left" else 0.2
            return (x + d, y, z + u * hw)

        rim_pts = [at(-1, 0), at(-1, 0.85), at(-0.6, 0.97), at(0, 1.0), at(0.6, 0.97), at(1, 0.85), at(1, 0)]
        legs = [ctx.cam.line((x + dx, yf, z + dz), (x + dx, seat, z + dz)) for dx in (-0.17, 0.17) for dz in (-0.17, 0.17)]
        studs = [ctx.p(*at(u / 4 - 1, 0.85 + 0.1 * (1 - abs(u / 4 - 1)))) for u in range(9)]
        return [path(" ".join(legs), stroke="#120A07", stroke_width=3),
                face(ctx, [(x - 0.2, seat, z - 0.2), (x + 0.2, seat, z - 0.2), (x + 0.2, seat, z + 0.2), (x - 0.2, seat, z + 0.2)],
                     fill="#2A1410", stroke="#0A0504", stroke_width=1),
                face(ctx, rim_pts, fill="url(#btLeather)", stroke="#0A0504", stroke_width=1.4),
                path(ctx.cam.line(at(-0.7, 0.15), at(-0.7, 0.8)) + " " + ctx.cam.line(at(0.7, 0.15), at(0.7, 0.8)), stroke="#0A0504",
                     stroke_width=1, stroke_opacity=0.5),
                rim(ctx.cam.poly(rim_pts[1:6]).replace(" Z", ""), 0.22, 1.2),
                *[circle(sx, sy, 1.2, fill=C["brass_lt"], fill_opacity=0.55) for sx, sy in studs]]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1), (x1, y1, z1)], pad)


@prop("fireplace")
class Fireplace:
    """A grey marble fireplace in the back wall (x range, mantel height): a mantel shelf with a clock on it,
    a black iron grate, cold ashes. Areas: body, grate."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), ym, zb, yf = p["x"], p["mantel"], ctx.zb, ctx.yf
        ctx.use(lin("fpMarble", 0, 0, 1, 1, [(0, "#8A908C"), (0.5, "#5E6460"), (1, "#2A2E2C")]))
        w = x1 - x0
        out = [face(ctx, [(x0, yf, zb - 0.02), (x0, ym, zb - 0.02), (x1, ym, zb - 0.02), (x1, yf, zb - 0.02)],
                    fill="url(#fpMarble)", stroke="#1A1E1C", stroke_width=1.5)]
        ox0, ox1, oy = x0 + w * 0.2, x1 - w * 0.2, ym - 0.3
        out.append(face(ctx, [(ox0, yf, zb - 0.02), (ox0, oy, zb - 0.02), (ox1, oy, zb - 0.02), (ox1, yf, zb - 0.02)],
                        fill="#050606"))
        mq = [(x0 - 0.1, ym, zb - 0.3), (x1 + 0.1, ym, zb - 0.3), (x1 + 0.1, ym + 0.06, zb - 0.3), (x0 - 0.1, ym + 0.06, zb - 0.3)]
        out += [face(ctx, [(x0 - 0.1, ym + 0.06, zb - 0.3), (x1 + 0.1, ym + 0.06, zb - 0.3), (x1 + 0.1, ym + 0.06, zb),
                           (x0 - 0.1, ym + 0.06, zb)], fill="#9AA09C"),
                face(ctx, mq, fill="url(#fpMarble)", stroke="#1A1E1C", stroke_width=1),
                rim(ctx.cam.line(mq[3], mq[2]), 0.45, 1.6)]
        gx0, gx1 = ox0 + 0.08, ox1 - 0.08
        bars = " ".join(ctx.cam.line((gx0 + k * (gx1 - gx0) / 6, yf + 0.05, zb - 0.15), (gx0 + k * (gx1 - gx0) / 6, yf + 0.3, zb - 0.15))
                        for k in range(7))
        out.append(face(ctx, [(gx0, yf + 0.02, zb - 0.2), (gx1, yf + 0.02, zb - 0.2), (gx1, yf + 0.08, zb - 0.1),
                              (gx0, yf + 0.08, zb - 0.1)], fill=C["iron"], fill_opacity=0.5))
        out.append(path(bars + " " + ctx.cam.line((gx0, yf + 0.3, zb - 0.15), (gx1, yf + 0.3, zb - 0.15)), stroke="#141616",
                        stroke_width=3, stroke_linecap="round"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), ym = p["x"], p["mantel"]
        return ctx.cam.bbox([(x0 - 0.1, ctx.yf, ctx.zb - 0.3), (x1 + 0.1, ym + 0.06, ctx.zb - 0.3)], pad)

    @staticmethod
    def area_grate(ctx, p, pad):
        (x0, x1), ym = p["x"], p["mantel"]
        w = x1 - x0
        return ctx.cam.bbox([(x0 + w * 0.2, ctx.yf, ctx.zb), (x1 - w * 0.2, ym - 0.3, ctx.zb)], pad)


@prop("tall_window")
class TallWindow:
    """A tall sash window in a side wall (wall, z range, y [sill, top]) with the snowy night beyond and its
    moonlight falling in a slanting pane across the floor (`reach`: how far into the room, metres). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (z0, z1), (y0, y1) = p["wall"], p["z"], p["y"]
        x = ctx.xl if wall == "left" else ctx.xr
        s = 1 if wall == "left" else -1
        reach = p.get("reach", 1.4)
        ctx.use(lin("twNight", 0, 0, 0, 1, [(0, "#2E4652"), (0.6, "#4E6A76"), (1, "#8FA3AD")]))
        out = [face(ctx, [(x, y0 - 0.05, z0 - 0.08), (x, y1 + 0.08, z0 - 0.08), (x, y1 + 0.08, z1 + 0.08), (x, y0 - 0.05, z1 + 0.08)],
                    fill="#1A1612"),
               face(ctx, [(x, y0, z0), (x, y1, z0), (x, y1, z1), (x, y0, z1)], fill="url(#twNight)")]
        zm, ym = (z0 + z1) / 2, (y0 + y1) / 2
        bars = " ".join([ctx.cam.line((x, y0, zm), (x, y1, zm)), ctx.cam.line((x, ym, z0), (x, ym, z1)),
                         ctx.cam.line((x, y0 + (y1 - y0) * 0.25, z0), (x, y0 + (y1 - y0) * 0.25, z1)),
                         ctx.cam.line((x, y0 + (y1 - y0) * 0.75, z0), (x, y0 + (y1 - y0) * 0.75, z1))])
        out.append(path(bars, stroke="#1A1612", stroke_width=4))
        out.append(face(ctx, [(x, y0, z0), (x, y0 + 0.25, z0), (x, y0 + 0.2, z1), (x, y0, z1)], fill=C["bone"], fill_opacity=0.5))
        pool = [(x, ctx.yf, z0), (x, ctx.yf, z1), (x + s * reach, ctx.yf, z1 + 0.5), (x + s * reach, ctx.yf, z0 + 0.5)]
        out.append(face(ctx, pool, fill=C["moon"], fill_opacity=0.12, filter="url(#bl8)"))
        out.append(rim(ctx.cam.line((x, y1 + 0.08, z0 - 0.08), (x, y1 + 0.08, z1 + 0.08)), 0.3, 1.4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (z0, z1), (y0, y1) = p["wall"], p["z"], p["y"]
        x = ctx.xl if wall == "left" else ctx.xr
        return ctx.cam.bbox([(x, y0, z0), (x, y1, z1)], pad)
