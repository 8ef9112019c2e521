"""The chapel's nave: its lancet windows and their light, the rib vault, pews, the altar, candles and the
great pointed door."""

from kit.base import keyhole, knob, rim, ulin, urad
from kit.chapel_rooms import arch_on
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_pt, wall_quad
from svgkit import C, circle, el, path


def _arch_box(ctx, p, pad, d=0.0):
    (u0, u1), (y0, _) = p["u"], p["y"]
    return bbox_wall(ctx, p["wall"], u0, u1, y0, p["apex"], d, pad)


@prop("chapel_lancet")
class ChapelLancet:
    """A pointed window on a wall (wall, u range, y [sill, spring], apex): a deep stone reveal, leaded panes
    lit by the moon (`tint` "moon", "dawn" or "stained"), a mullion when `mullion`; with `beam` [x, z] its
    light falls in a shaft to that spot on the floor. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        tint = p.get("tint", "moon")
        key = f"cl{wall[0]}{int(u0 * 100) & 0xFFFF}"
        glass = {"moon": [(0, "#A8C0C8"), (0.5, "#5E7A84"), (1, "#22343A")],
                 "dawn": [(0, "#F2D6A2"), (0.5, "#B8A07A"), (1, "#4A4638")],
                 "stained": [(0, "#7A9AA6"), (0.45, "#4A5A7A"), (1, "#3A2030")]}[tint]
        top = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, ap, 0))
        bot = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y0, 0))
        ctx.use(ulin(key + "g", 0, top[1], 0, bot[1], glass))
        w = (u1 - u0) * 0.12
        out = [path(arch_on(ctx, wall, u0 - w, u1 + w, y0 - 0.06, sp, ap + w * 1.3), fill="#0A1011", fill_opacity=0.85),
               path(arch_on(ctx, wall, u0, u1, y0, sp, ap), fill="#101A1C"),
               path(arch_on(ctx, wall, u0 + w * 0.5, u1 - w * 0.5, y0 + 0.04, sp, ap - w * 0.4), fill=f"url(#{key}g)")]
        lead = []
        n = 4
        for k in range(1, n):
            u = u0 + (u1 - u0) * k / n
            lead.append(ctx.cam.line(wall_pt(ctx, wall, u, y0, 0), wall_pt(ctx, wall, u, sp + (ap - sp) * 0.6, 0)))
        y = y0 + 0.22
        while y < sp:
            lead.append(ctx.cam.line(wall_pt(ctx, wall, u0, y, 0), wall_pt(ctx, wall, u1, y, 0)))
            y += 0.22
        out.append(path(" ".join(lead), stroke="#0A1011", stroke_width=1.4, stroke_opacity=0.8))
        if p.get("mullion"):
            um = (u0 + u1) / 2
            out.append(path(ctx.cam.line(wall_pt(ctx, wall, um, y0, 0), wall_pt(ctx, wall, um, ap, 0)), stroke="#1E2A2B",
                            stroke_width=5))
        if tint == "stained":
            rs = [(0.3, 0.35, C["rose"]), (0.7, 0.55, C["brass_lt"]), (0.45, 0.75, C["verdigris"])]
            for fu, fy, col in rs:
                cx, cy = ctx.p(*wall_pt(ctx, wall, u0 + (u1 - u0) * fu, y0 + (sp - y0) * fy, 0))
                out.append(circle(cx, cy, 6, fill=col, fill_opacity=0.4, filter="url(#bl3)"))
        out.append(rim(arch_on(ctx, wall, u0 - w, u1 + w, y0 - 0.06, sp, ap + w * 1.3), 0.22, 1.4))
        if "beam" in p:
            bx, bz = p["beam"]
            ctx.use(ulin(key + "b", 0, top[1], 0, ctx.p(bx, ctx.yf, bz)[1],
                         [(0, glass[0][1], 0.3), (1, glass[0][1], 0.0)]))
            q = wall_quad(ctx, wall, u0, u1, y0, sp, 0)
            spread = 0.5
            floor = [(bx - spread, ctx.yf, bz + 0.4), (bx + spread, ctx.yf, bz - 0.4)]
            shaft = [ctx.p(*q[0]), ctx.p(*q[1]), ctx.p(*floor[1]), ctx.p(*floor[0])]
            out.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in shaft) + " Z", fill=f"url(#{key}b)",
                            filter="url(#bl14)"))
            cx, cy = ctx.p(bx, ctx.yf, bz)
            out.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=140, ry=26, fill=glass[0][1], fill_opacity=0.12,
                          filter="url(#bl14)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return _arch_box(ctx, p, pad)


@prop("chapel_vault")
class ChapelVault:
    """Stone ribs across the ceiling every `bay` metres from the near edge, each carried down the side walls
    by a pilaster, in the colour `rib` (default a cold grey stone); `courses` draws the ashlar joints of the
    walls (course height in metres)."""

    @staticmethod
    def draw(ctx, p):
        cam, out = ctx.cam, []
        z = ctx.zn + p["bay"] * 0.5
        ribs = []
        while z < ctx.zb - 0.2:
            ribs += [cam.line((ctx.xl, ctx.yf, z), (ctx.xl, ctx.yc, z)), cam.line((ctx.xl, ctx.yc, z), (ctx.xr, ctx.yc, z)),
                     cam.line((ctx.xr, ctx.yc, z), (ctx.xr, ctx.yf, z))]
            z += p["bay"]
        h = p.get("courses")
        if h:
            lines, y = [], ctx.yf + h
            while y < ctx.yc:
                for x in (ctx.xl, ctx.xr):
                    lines.append(cam.line((x, y, ctx.zn), (x, y, ctx.zb)))
                lines.append(cam.line((ctx.xl, y, ctx.zb), (ctx.xr, y, ctx.zb)))
                y += h
            out += [path(" ".join(lines), stroke="#000000", stroke_width=1.4, stroke_opacity=0.35),
                    path(" ".join(lines), stroke=C["moon_dk"], stroke_width=0.7, stroke_opacity=0.18,
                         transform="translate(0 1.5)")]
        out.append(path(" ".join(ribs), fill="none", stroke="#000000", stroke_width=14, stroke_opacity=0.4, filter="url(#bl3)"))
        out.append(path(" ".join(ribs), fill="none", stroke=p.get("rib", "#2A3638"), stroke_width=7))
        out.append(path(" ".join(ribs), fill="none", stroke=C["moon_dk"], stroke_width=1.5, stroke_opacity=0.4,
                        transform="translate(-3 0)"))
        return out


@prop("chapel_pews")
class ChapelPews:
    """A block of oak pews between x range facing the altar, one row at each depth of `rows` (far rows drawn
    first): the high back towards the viewer with a book ledge, the seat behind it, carved ends. Areas: body,
    near (the nearest pew), ledge (the nearest pew's book ledge)."""

    @staticmethod
    def _pew(ctx, x0, x1, z):
        yf = ctx.yf
        seat, _ = solid(ctx, x0, x1, yf + 0.38, yf + 0.45, z + 0.06, z + 0.44, "chapel_oak", "cpw", rim_op=0.15)
        back, _ = solid(ctx, x0, x1, yf + 0.25, yf + 0.95, z, z + 0.06, "chapel_oak", "cpw", rim_op=0.35)
        ledge, _ = solid(ctx, x0 + 0.04, x1 - 0.04, yf + 0.8, yf + 0.83, z - 0.13, z, "chapel_oak", "cpw", rim_op=0.3)
        ends = []
        for x in (x0, x1):
            ends += solid(ctx, x - 0.03, x + 0.03, yf, yf + 1.02, z - 0.02, z + 0.46, "chapel_oak", "cpw", rim_op=0.3)[0]
        return seat + back + ledge + ends

    @staticmethod
    def draw(ctx, p):
        out = []
        for z in sorted(p["rows"], reverse=True):
            out += ChapelPews._pew(ctx, p["x"][0], p["x"][1], z)
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), rows = p["x"], p["rows"]
        return ctx.cam.bbox([(x0, ctx.yf, min(rows)), (x1, ctx.yf + 1.02, min(rows)), (x0, ctx.yf + 1.02, max(rows) + 0.46),
                             (x1, ctx.yf, max(rows) + 0.46)], pad)

    @staticmethod
    def area_near(ctx, p, pad):
        (x0, x1), z = p["x"], min(p["rows"])
        return ctx.cam.bbox([(x0, ctx.yf, z - 0.13), (x1, ctx.yf + 1.02, z - 0.13), (x1, ctx.yf + 1.02, z + 0.46)], pad)

    @staticmethod
    def area_ledge(ctx, p, pad):
        (x0, x1), z = p["x"], min(p["rows"])
        return ctx.cam.bbox([(x0, ctx.yf + 0.8, z - 0.13), (x1, ctx.yf + 0.83, z)], pad)


def _altar(p):
    (x0, x1), (z0, z1) = p["x"], p["z"]
    return x0, x1, z0, z1, p["top"]


@prop("chapel_altar")
class ChapelAltar:
    """A stone altar (x, z ranges, top) on a step, hung with a linen frontal with a brass band. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x0, x1, z0, z1, top = _altar(p)
        yf = ctx.yf
        step, _ = solid(ctx, x0 - 0.5, x1 + 0.5, yf, yf + 0.16, z0 - 0.45, ctx.zb - 0.01, "chapel_stone", "cas", rim_op=0.3)
        block, _ = solid(ctx, x0, x1, yf + 0.16, top, z0, z1, "chapel_stone", "cab", rim_op=0.4)
        slab, _ = solid(ctx, x0 - 0.06, x1 + 0.06, top, top + 0.07, z0 - 0.06, z1 + 0.04, "chapel_stone", "cat", rim_op=0.5)
        cloth, _ = solid(ctx, x0 + 0.02, x1 - 0.02, top - 0.45, top, z0 - 0.07, z0 - 0.065, "chapel_linen", "cal", rim_op=0.2)
        band = face(ctx, [(x0 + 0.02, top - 0.12, z0 - 0.071), (x1 - 0.02, top - 0.12, z0 - 0.071),
                          (x1 - 0.02, top - 0.18, z0 - 0.071), (x0 + 0.02, top - 0.18, z0 - 0.071)], fill="url(#brass)",
                    fill_opacity=0.8)
        xm = (x0 + x1) / 2
        cross = path(ctx.cam.line((xm, top - 0.26, z0 - 0.072), (xm, top - 0.42, z0 - 0.072)) + " " +
                     ctx.cam.line((xm - 0.05, top - 0.31, z0 - 0.072), (xm + 0.05, top - 0.31, z0 - 0.072)),
                     stroke=C["brass_lt"], stroke_width=2.2, stroke_opacity=0.8)
        return step + block + slab + cloth + [band, cross]

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, z0, z1, top = _altar(p)
        return ctx.cam.bbox([(x0 - 0.06, ctx.yf + 0.16, z0 - 0.07), (x1 + 0.06, top + 0.07, z0 - 0.07), (x1, top + 0.07, z1)], pad)


@prop("chapel_candles")
class ChapelCandles:
    """Church candles standing cold at points [x, y, z] (y their foot), each `h` metres tall, in brass holders.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        out = []
        for x, y, z in p["at"]:
            h = p.get("h", 0.3)
            bx, by = ctx.p(x, y, z)
            tx, ty = ctx.p(x, y + h, z)
            s = max(2.5, 0.06 * ctx.cam.f / z)
            out += [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(s * 1.8, 1), ry=round(s * 0.5, 1), fill="url(#brass)"),
                    el("rect", x=round(bx - s * 0.25, 1), y=round(by - s * 1.1, 1), width=round(s * 0.5, 1), height=round(s * 1.1, 1),
                       fill="url(#brass)"),
                    el("rect", x=round(tx - s / 2, 1), y=round(ty, 1), width=round(s, 1), height=round(by - ty - s, 1), rx=1,
                       fill=C["bone"], fill_opacity=0.55),
                    path(f"M{tx:.1f} {ty:.1f} v{-s * 0.7:.1f}", stroke="#1A1410", stroke_width=1)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        h = p.get("h", 0.3)
        pts = [(x, y, z) for x, y, z in p["at"]] + [(x, y + h + 0.12, z) for x, y, z in p["at"]]
        return ctx.cam.bbox(pts, pad + 6)


@prop("chapel_door")
class ChapelDoor:
    """The chapel's great door: two oak leaves in a pointed arch on a wall (wall, u range, y [foot, spring],
    apex), iron strap hinges, ring handles and a lock plate. States: draw (shut), open (the leaves swung
    in, `beyond` "dawn" or "night" light in the arch). Areas: body, lock, open."""

    @staticmethod
    def _leaves(ctx, p, d=0.0):
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        return arch_on(ctx, wall, u0, u1, y0, sp, ap, d)

    @staticmethod
    def _frame(ctx, p):
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        w = (u1 - u0) * 0.1
        return [path(arch_on(ctx, wall, u0 - w, u1 + w, y0, sp, ap + w * 1.4), fill="url(#cdStone)"),
                rim(arch_on(ctx, wall, u0 - w, u1 + w, y0, sp, ap + w * 1.4), 0.3, 1.6),
                path(arch_on(ctx, wall, u0 - w * 0.45, u1 + w * 0.45, y0, sp, ap + w * 0.6), fill="none", stroke="#000000",
                     stroke_width=2, stroke_opacity=0.5)]

    @staticmethod
    def _defs(ctx, p):
        wall, (u0, u1), (y0, _), ap = p["wall"], p["u"], p["y"], p["apex"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, ap, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("cdStone", a[0], a[1], b[0], b[1], [(0, "#5E6864"), (0.5, "#3A4440"), (1, "#161C1A")]),
                ulin("cdOak", a[0], a[1], b[0], b[1], [(0, "#4E3826"), (0.55, "#33241A"), (1, "#150E09")]))

    @staticmethod
    def draw(ctx, p):
        ChapelDoor._defs(ctx, p)
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        um = (u0 + u1) / 2
        out = ChapelDoor._frame(ctx, p) + [path(ChapelDoor._leaves(ctx, p), fill="url(#cdOak)", stroke="#0A0705", stroke_width=2)]
        planks = [ctx.cam.line(wall_pt(ctx, wall, u0 + (u1 - u0) * k / 8, y0, 0),
                               wall_pt(ctx, wall, u0 + (u1 - u0) * k / 8, sp + (ap - sp) * (0.9 - abs(k - 4) * 0.2), 0))
                  for k in range(1, 8)]
        out.append(path(" ".join(planks), stroke="#0A0705", stroke_width=1.2, stroke_opacity=0.6))
        out.append(path(ctx.cam.line(wall_pt(ctx, wall, um, y0, 0), wall_pt(ctx, wall, um, ap, 0)), stroke="#050302",
                        stroke_width=3))
        straps = []
        for y in (y0 + (sp - y0) * 0.2, y0 + (sp - y0) * 0.75):
            straps.append(ctx.cam.line(wall_pt(ctx, wall, u0 + 0.02, y, 0), wall_pt(ctx, wall, um - 0.08, y, 0)))
            straps.append(ctx.cam.line(wall_pt(ctx, wall, um + 0.08, y, 0), wall_pt(ctx, wall, u1 - 0.02, y, 0)))
        out.append(path(" ".join(straps), stroke=C["iron_dk"], stroke_width=6, stroke_linecap="round"))
        out.append(path(" ".join(straps), stroke=C["iron_lt"], stroke_width=1, stroke_opacity=0.4, transform="translate(0 -2)"))
        ly = y0 + (sp - y0) * 0.48
        for du in (-0.12, 0.12):
            cx, cy = ctx.p(*wall_pt(ctx, wall, um + du, ly, 0))
            out += [circle(cx, cy + 9, 10, fill="none", stroke="url(#brass)", stroke_width=3), knob(cx, cy, 4)]
        cx, cy = ctx.p(*wall_pt(ctx, wall, um + 0.12, ly - 0.22, 0))
        out += [el("rect", x=round(cx - 8, 1), y=round(cy - 14, 1), width=16, height=28, rx=4, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=1), keyhole(cx, cy, 5)]
        gap = ctx.p(*wall_pt(ctx, wall, u0, y0, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        out.append(path(f"M{gap[0][0]:.1f} {gap[0][1]:.1f} L{gap[1][0]:.1f} {gap[1][1]:.1f}", stroke=C["moon"], stroke_width=2,
                        stroke_opacity=0.45, filter="url(#bl1)"))
        return out

    @staticmethod
    def open(ctx, p):
        ChapelDoor._defs(ctx, p)
        wall, (u0, u1), (y0, sp), ap = p["wall"], p["u"], p["y"], p["apex"]
        light = {"dawn": [(0, "#F4DDA8"), (0.5, "#C9A878"), (1, "#5A5040")],
                 "night": [(0, "#5E7A84"), (0.6, "#22343A"), (1, "#0A1214")]}[p.get("beyond", "night")]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, ap, 0)), ctx.p(*wall_pt(ctx, wall, u0, y0, 0))
        ctx.use(ulin("cdBeyond", 0, a[1], 0, b[1], light))
        um = (u0 + u1) / 2
        out = ChapelDoor._frame(ctx, p) + [path(ChapelDoor._leaves(ctx, p), fill="url(#cdBeyond)")]
        for e0, e1 in ((u0, u0 + 0.12), (u1 - 0.12, u1)):
            out.append(face(ctx, wall_quad(ctx, wall, e0, e1, y0, sp, 0), fill="url(#cdOak)", fill_opacity=0.95))
        fx, fy = ctx.p(*wall_pt(ctx, wall, um, y0, 0))
        out.append(el("ellipse", cx=round(fx, 1), cy=round(fy + 14, 1), rx=150, ry=22, fill=light[0][1], fill_opacity=0.25,
                      filter="url(#bl14)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["apex"], 0, pad)

    area_open = area_body

    @staticmethod
    def area_lock(ctx, p, pad):
        wall, (u0, u1), (y0, sp) = p["wall"], p["u"], p["y"]
        um, ly = (u0 + u1) / 2, y0 + (sp - y0) * 0.48
        return bbox_wall(ctx, wall, um - 0.2, um + 0.2, ly - 0.35, ly + 0.1, 0, pad)


@prop("chapel_glow")
class ChapelGlow:
    """A soft pool of light at [x, y, z] of radius `r` pixels in colour `colour` (a palette name) at `strength`."""

    @staticmethod
    def draw(ctx, p):
        cx, cy = ctx.p(*p["at"])
        gid = f"cgl{int(cx)}{int(cy)}"
        ctx.use(urad(gid, cx, cy, p["r"], [(0, p["colour"], p["strength"]), (1, p["colour"], 0)]))
        return [el("rect", x=round(cx - p["r"], 1), y=round(cy - p["r"], 1), width=2 * p["r"], height=2 * p["r"],
                   fill=f"url(#{gid})")]

