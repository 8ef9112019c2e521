"""Fittings of the nave: the lectern with the burial register, a small book lying on a ledge, the empty
picture hook over the altar (and Ada's lake scroll hung on it) and the iron gate of the crypt stair."""

from kit.base import rim, star4, ulin, urad
from kit.chapel_rooms import arch_on
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_pt, wall_quad
from svgkit import C, circle, el, lin, path


@prop("chapel_lectern")
class ChapelLectern:
    """An oak lectern at [x, z] with a slanted desk `top` high, the burial register lying open on it, a
    ribbon hanging from its last page. Areas: body, book."""

    @staticmethod
    def draw(ctx, p):
        x, z = p["at"]
        top, yf = p["top"], ctx.yf
        stem, _ = solid(ctx, x - 0.06, x + 0.06, yf + 0.08, top - 0.12, z - 0.06, z + 0.06, "chapel_oak", "clc", rim_op=0.3)
        foot, _ = solid(ctx, x - 0.25, x + 0.25, yf, yf + 0.08, z - 0.2, z + 0.2, "chapel_oak", "clc", rim_op=0.25)
        desk = face(ctx, [(x - 0.32, top - 0.12, z - 0.2), (x + 0.32, top - 0.12, z - 0.2), (x + 0.32, top + 0.08, z + 0.2),
                          (x - 0.32, top + 0.08, z + 0.2)], fill="url(#clcfront)", stroke="#0A0705", stroke_width=1.2)
        edge = face(ctx, [(x - 0.32, top - 0.12, z - 0.2), (x + 0.32, top - 0.12, z - 0.2), (x + 0.32, top - 0.17, z - 0.2),
                          (x - 0.32, top - 0.17, z - 0.2)], fill="url(#clcside)")
        return foot + stem + [desk, edge] + ChapelLectern._book(ctx, p) + [
            rim(ctx.cam.line((x - 0.32, top - 0.12, z - 0.2), (x + 0.32, top - 0.12, z - 0.2)), 0.4, 1.4)]

    @staticmethod
    def _book(ctx, p):
        x, z = p["at"]
        top = p["top"]

        def pt(u, v):
            return (x + u, top - 0.1 + v * 0.18, z - 0.17 + v * 0.34)
        ctx.use(lin("clP", 0, 0, 1, 0, [(0, "#C9BC98"), (0.48, "#8E8266"), (0.52, "#6E644E"), (1, "#B8AA86")]))
        pages = face(ctx, [pt(-0.27, 0), pt(0.27, 0), pt(0.26, 1), pt(-0.26, 1)], fill="url(#clP)")
        lines = [ctx.cam.line(pt(-0.23, 0.2 + k * 0.13), pt(-0.04, 0.2 + k * 0.13)) + " " +
                 ctx.cam.line(pt(0.04, 0.2 + k * 0.13), pt(0.21 if k < 5 else 0.12, 0.2 + k * 0.13)) for k in range(6)]
        rx, ry = ctx.p(*pt(0.02, 0))
        return [pages, path(" ".join(lines), stroke=C["ink"], stroke_width=1, stroke_opacity=0.45),
                path(f"M{rx:.1f} {ry:.1f} q3 18 -2 34", fill="none", stroke=C["rose"], stroke_width=3),
                star4(*ctx.p(*pt(0.18, 0.55)), 8, C["moon"], 0.7)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.32, ctx.yf, z - 0.2), (x + 0.32, p["top"] + 0.1, z - 0.2)], pad)

    @staticmethod
    def area_book(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.3, p["top"] - 0.12, z - 0.2), (x + 0.3, p["top"] + 0.08, z + 0.2)], pad)


@prop("chapel_book")
class ChapelBook:
    """A small book lying shut at [x, y, z] (its near left corner), bound in `colour`, a bookmark ribbon out
    of it. Areas: body."""

    @staticmethod
    def _q(p):
        x, y, z = p["at"]
        return [(x, y, z), (x + 0.24, y, z), (x + 0.26, y, z + 0.12), (x + 0.02, y, z + 0.12)]

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        q = ChapelBook._q(p)
        col = p.get("colour", "#4A2A2A")
        ctx.use(lin("cbkC", 0, 0, 1, 1, [(0, col), (1, "#120808")]))
        side = face(ctx, [(x, y, z), (x + 0.24, y, z), (x + 0.24, y - 0.035, z), (x, y - 0.035, z)], fill=C["parch_dk"])
        cover = face(ctx, [(px, py + 0.005, pz) for px, py, pz in q], fill="url(#cbkC)", stroke="#0A0505", stroke_width=1)
        bx, by = ctx.p(x + 0.16, y - 0.035, z)
        return [face(ctx, [(x - 0.03, y - 0.036, z - 0.02), (x + 0.3, y - 0.036, z - 0.01), (x + 0.3, y - 0.036, z + 0.15),
                           (x - 0.02, y - 0.036, z + 0.14)], fill="#000000", fill_opacity=0.45, filter="url(#bl3)"),
                side, cover, path(f"M{bx:.1f} {by:.1f} q2 8 -3 14", fill="none", stroke=C["rose_lt"], stroke_width=2),
                rim(ctx.cam.line(q[0], q[1]), 0.45, 1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        return ctx.cam.bbox(ChapelBook._q(p) + [(x, y - 0.04, z)], pad)


@prop("chapel_hook")
class ChapelHook:
    """The brass picture hook on the back wall at [x, y] over the altar and the paler stone where a picture
    w x h metres hung below it. States: draw (empty), hung (Ada's lake scroll on it: a watercolour of the
    lake below the hills on a paper scroll with wooden rods). Areas: body."""

    @staticmethod
    def _frame(ctx, p):
        x, y = p["at"]
        w, h = p["size"]
        return x - w / 2, x + w / 2, y - 0.08 - h, y - 0.08

    @staticmethod
    def draw(ctx, p):
        x, y = p["at"]
        u0, u1, y0, y1 = ChapelHook._frame(ctx, p)
        zb = ctx.zb - 0.01
        hx, hy = ctx.p(x, y, zb)
        return [face(ctx, wall_quad(ctx, "back", u0, u1, y0, y1, 0.005), fill=C["moon"], fill_opacity=0.09),
                face(ctx, wall_quad(ctx, "back", u0, u1, y0, y1, 0.005), fill="none", stroke="#000000", stroke_opacity=0.25,
                     stroke_width=1.5),
                path(f"M{hx - 3:.1f} {hy - 2:.1f} q3 9 6 0", fill="none", stroke="url(#brass)", stroke_width=2.6),
                circle(hx, hy - 3, 2.4, fill="url(#brass)"),
                star4(hx + 6, hy - 4, 9)]

    @staticmethod
    def hung(ctx, p):
        x, y = p["at"]
        u0, u1, y0, y1 = ChapelHook._frame(ctx, p)
        a, b = ctx.p(u0, y1, ctx.zb), ctx.p(u1, y0, ctx.zb)
        ctx.use(ulin("chSky", 0, a[1], 0, b[1], [(0, "#8FA3AD"), (0.45, "#C9C2AE"), (1, "#B8AA86")]),
                ulin("chLake", 0, a[1], 0, b[1], [(0, "#4F7A72"), (1, "#1F3A3F")]),
                urad("chShine", (a[0] + b[0]) / 2, a[1], (b[0] - a[0]) * 1.2, [(0, "moon", 0.25), (1, "moon", 0)]))

        def wp(fu, fv):
            return ctx.p(u0 + (u1 - u0) * fu, y1 - (y1 - y0) * fv, ctx.zb - 0.02)
        hills = [wp(0.04, 0.5), wp(0.22, 0.32), wp(0.42, 0.44), wp(0.62, 0.26), wp(0.82, 0.4), wp(0.96, 0.34), wp(0.96, 0.55),
                 wp(0.04, 0.55)]
        lake = [wp(0.04, 0.55), wp(0.96, 0.55), wp(0.96, 0.9), wp(0.04, 0.9)]
        hx, hy = ctx.p(x, y, ctx.zb - 0.01)
        rod_t, rod_b = wp(0, 0.02), wp(1, 0.98)
        return [path(f"M{hx:.1f} {hy:.1f} L{wp(0.15, 0)[0]:.1f} {wp(0.15, 0)[1]:.1f} M{hx:.1f} {hy:.1f} "
                     f"L{wp(0.85, 0)[0]:.1f} {wp(0.85, 0)[1]:.1f}", stroke=C["parch_dk"], stroke_width=1.2),
                face(ctx, wall_quad(ctx, "back", u0, u1, y0 - 0.05, y1, 0.04), fill="#000000", fill_opacity=0.4, filter="url(#bl3)"),
                face(ctx, wall_quad(ctx, "back", u0, u1, y0, y1, 0.02), fill="url(#chSky)"),
                path("M" + " L".join(f"{px:.1f} {py:.1f}" for px, py in hills) + " Z", fill="#3A4E52", fill_opacity=0.85),
                path("M" + " L".join(f"{px:.1f} {py:.1f}" for px, py in lake) + " Z", fill="url(#chLake)"),
                path(f"M{wp(0.3, 0.7)[0]:.1f} {wp(0.3, 0.7)[1]:.1f} H{wp(0.7, 0.7)[0]:.1f}", stroke=C["moon"], stroke_width=1,
                     stroke_opacity=0.6),
                el("rect", x=round(rod_t[0] - 4, 1), y=round(rod_t[1] - 3, 1), width=round(rod_b[0] - rod_t[0] + 8, 1), height=5, rx=2,
                   fill=C["sepia"]),
                el("rect", x=round(rod_t[0] - 5, 1), y=round(rod_b[1] - 2, 1), width=round(rod_b[0] - rod_t[0] + 10, 1), height=6, rx=3,
                   fill=C["sepia"]),
                el("rect", x=round(a[0] - 40, 1), y=round(a[1] - 40, 1), width=round(b[0] - a[0] + 80, 1),
                   height=round(b[1] - a[1] + 80, 1), fill="url(#chShine)")]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y = p["at"]
        u0, u1, y0, y1 = ChapelHook._frame(ctx, p)
        return bbox_wall(ctx, "back", u0, u1, y0, y + 0.05, 0.02, pad)

    area_hung = area_body


@prop("chapel_gate")
class ChapelGate:
    """The crypt stair's opening in a wall (wall, u range, y [foot, spring], apex), shut by an iron grille gate
    with a box of four number wheels; steps go down beyond it into the dark. States: draw (shut), open (the
    gate swung back, candle-warm dark below). Areas: body, lock, open."""

    @staticmethod
    def _opening(ctx, p, lit):
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        w = (u1 - u0) * 0.1
        a, b = ctx.p(*wall_pt(ctx, wall, u0, ap, 0)), ctx.p(*wall_pt(ctx, wall, u0, y0, 0))
        ctx.use(ulin("cgDark", 0, a[1], 0, b[1], [(0, "#050707"), (1, "#2A1E12" if lit else "#0E1212")]),
                ulin("cgStone", a[0], a[1], b[0], b[1], [(0, "#5A625E"), (1, "#1A201E")]))
        out = [path(arch_on(ctx, wall, u0 - w, u1 + w, y0, sp, ap + w * 1.3), fill="url(#cgStone)"),
               path(arch_on(ctx, wall, u0, u1, y0, sp, ap), fill="url(#cgDark)")]
        steps = []
        for k in range(4):
            yy = y0 + 0.05 + k * 0.2
            steps.append(ctx.cam.line(wall_pt(ctx, wall, u0 + 0.05, yy - 0.45, -0.3 - k * 0.25),
                                      wall_pt(ctx, wall, u1 - 0.05, yy - 0.45, -0.3 - k * 0.25)))
        out.append(path(" ".join(steps), stroke=C["amber_dk"] if lit else C["moon_dk"], stroke_width=2,
                        stroke_opacity=0.5 if lit else 0.25))
        out.append(rim(arch_on(ctx, wall, u0 - w, u1 + w, y0, sp, ap + w * 1.3), 0.3, 1.4))
        return out

    @staticmethod
    def _bars(ctx, p, u0, u1):
        wall, (y0, sp), ap = p["wall"], p["y"], p["apex"]
        bars = []
        n = 7
        for k in range(n + 1):
            u = u0 + (u1 - u0) * k / n
            mid = abs(k - n / 2) / (n / 2)
            bars.append(ctx.cam.line(wall_pt(ctx, wall, u, y0, 0.02), wall_pt(ctx, wall, u, sp + (ap - sp) * (1 - mid * mid) * 0.9, 0.02)))
        for yy in (y0 + 0.12, y0 + (sp - y0) * 0.55, sp):
            bars.append(ctx.cam.line(wall_pt(ctx, wall, u0, yy, 0.02), wall_pt(ctx, wall, u1, yy, 0.02)))
        return [path(" ".join(bars), stroke="#050606", stroke_width=5, stroke_linecap="round"),
                path(" ".join(bars), stroke=C["iron_lt"], stroke_width=1.2, stroke_opacity=0.35, transform="translate(-1.5 -1)")]

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, sp) = p["wall"], p["u"], p["y"]
        out = ChapelGate._opening(ctx, p, False) + ChapelGate._bars(ctx, p, u0, u1)
        um, ly = (u0 + u1) / 2, y0 + (sp - y0) * 0.55
        q = wall_quad(ctx, wall, um - 0.18, um + 0.18, ly - 0.12, ly + 0.12, 0.04)
        out.append(face(ctx, q, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5))
        for k in range(4):
            uu = um - 0.135 + k * 0.09
            out.append(face(ctx, wall_quad(ctx, wall, uu - 0.03, uu + 0.03, ly - 0.07, ly + 0.07, 0.045), fill="#1A140C"))
        sx, sy = ctx.p(*wall_pt(ctx, wall, um + 0.18, ly + 0.12, 0.04))
        out.append(star4(sx, sy, 9))
        return out

    @staticmethod
    def open(ctx, p):
        wall, (u0, u1), (y0, sp) = p["wall"], p["u"], p["y"]
        out = ChapelGate._opening(ctx, p, True)
        cx, cy = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y0 - 0.2, -0.6))
        ctx.use(urad("cgWarm", cx, cy, 120, [(0, "amber", 0.35), (1, "amber_dk", 0)]))
        out.append(circle(cx, cy, 120, fill="url(#cgWarm)"))
        swung = wall_quad(ctx, wall, u1 - 0.04, u1 + 0.02, y0, sp, 0.05)
        out.append(face(ctx, swung, fill="#0A0C0C", stroke=C["iron_lt"], stroke_width=1, stroke_opacity=0.3))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["apex"], 0.02, pad)

    area_open = area_body

    @staticmethod
    def area_lock(ctx, p, pad):
        wall, (u0, u1), (y0, sp) = p["wall"], p["u"], p["y"]
        um, ly = (u0 + u1) / 2, y0 + (sp - y0) * 0.55
        return bbox_wall(ctx, wall, um - 0.2, um + 0.2, ly - 0.14, ly + 0.14, 0.04, pad)
