"""The foot of the chapel stair (level 7): stone steps going up through an arch in the back wall towards
the chapel's candlelight, shut off by a steel door the boiler's pressure raises."""

from kit.base import rim, star4, urad
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, g, lin, path


@prop("cw_pressure_door")
class CwPressureDoor:
    """A stone stair rising away through an arch in the back wall (x range, top: the arch's height), lit warm
    from above; `steps` of them, going back `depth` metres; a riveted steel door with no handle shuts the
    arch, a piston rod beside it going down into the floor. States: draw (shut), raised (the door up in
    the arch's head, the stair and its light free). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        return CwPressureDoor._stair(ctx, p) + CwPressureDoor._door(ctx, p, False)

    @staticmethod
    def raised(ctx, p):
        return CwPressureDoor._stair(ctx, p) + CwPressureDoor._door(ctx, p, True)

    @staticmethod
    def _arch(ctx, p, z):
        (x0, x1), top, yf = p["x"], p["top"], ctx.yf
        (ax, ay), (bx, by) = ctx.p(x0, top, z), ctx.p(x1, yf, z)
        rx = (bx - ax) / 2
        return (f"M{ax:.1f} {by:.1f} L{ax:.1f} {ay + rx * 0.6:.1f} Q{ax:.1f} {ay:.1f} {ax + rx:.1f} {ay:.1f} "
                f"Q{bx:.1f} {ay:.1f} {bx:.1f} {ay + rx * 0.6:.1f} L{bx:.1f} {by:.1f} Z")

    @staticmethod
    def _stair(ctx, p):
        (x0, x1), zb, yf, n, depth = p["x"], ctx.zb, ctx.yf, p["steps"], p["depth"]
        rise, run = 0.17, depth / n
        ctx.use(lin("cwStT", 0, 0, 0, 1, [(0, "#4A4034"), (1, "#2A241C")]),
                urad("cwStL", *ctx.p((x0 + x1) / 2, p["top"], zb + depth), 420,
                     [(0, "amber_hi", 0.5), (0.35, "amber", 0.2), (1, "amber", 0)]))
        out = [path(CwPressureDoor._arch(ctx, p, zb), fill="#0A0806")]
        steps = []
        for k in range(n - 1, -1, -1):
            za, zz = zb + k * run, zb + (k + 1) * run
            yt = yf + (k + 1) * rise
            steps += [face(ctx, [(x0, yt - rise, za), (x1, yt - rise, za), (x1, yt, za), (x0, yt, za)], fill="#1A1610"),
                      face(ctx, [(x0, yt, za), (x1, yt, za), (x1, yt, zz), (x0, yt, zz)], fill="url(#cwStT)"),
                      rim(ctx.cam.line((x0, yt, za), (x1, yt, za)), 0.25, 1.2, C["amber_hi"])]
        out.append(g(steps, clip_path="url(#cwStC)"))
        ctx.use(f'<clipPath id="cwStC"><path d="{CwPressureDoor._arch(ctx, p, zb)}"/></clipPath>')
        out += [path(CwPressureDoor._arch(ctx, p, zb), fill="url(#cwStL)"),
                path(CwPressureDoor._arch(ctx, p, zb), fill="none", stroke="#3A3026", stroke_width=18),
                path(CwPressureDoor._arch(ctx, p, zb), fill="none", stroke="#14100C", stroke_width=3),
                rim(CwPressureDoor._arch(ctx, p, zb).split(" Q")[0], 0.35, 1.6)]
        return out

    @staticmethod
    def _door(ctx, p, raised):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        z = zb - 0.04
        ctx.use(lin("cwPd", 0, 0, 1, 1, [(0, "#6A7274"), (0.5, "#3A4244"), (1, "#121617")]))
        h = (top - yf) * 0.82
        y0 = yf + (h * 0.78 if raised else 0)
        y1 = y0 + h
        slab = ctx.cam.poly([(x0 + 0.04, y1, z), (x1 - 0.04, y1, z), (x1 - 0.04, y0, z), (x0 + 0.04, y0, z)])
        out = [g([path(slab, fill="url(#cwPd)", stroke="#0A0C0C", stroke_width=2),
                  path(" ".join(ctx.cam.line((x0 + 0.04, y0 + h * k / 4, z), (x1 - 0.04, y0 + h * k / 4, z)) for k in (1, 2, 3)),
                       stroke="#0A0C0C", stroke_width=2, stroke_opacity=0.7),
                  *[circle(*ctx.p(xx, y0 + h * k / 4 + 0.04, z), 2.2, fill=C["iron_lt"], fill_opacity=0.6)
                    for k in range(4) for xx in (x0 + 0.12, (x0 + x1) / 2, x1 - 0.12)],
                  rim(ctx.cam.line((x0 + 0.04, y1, z), (x1 - 0.04, y1, z)) + " " + ctx.cam.line((x0 + 0.04, y1, z), (x0 + 0.04, y0, z)),
                      0.35, 1.6)], clip_path="url(#cwStC)")]
        rx = x1 + 0.12
        out += [path(ctx.cam.line((rx, yf, zb - 0.1), (rx, y0 + h * 0.5, zb - 0.1)), stroke="#000000", stroke_width=10,
                     stroke_opacity=0.4, filter="url(#bl3)"),
                path(ctx.cam.line((rx, yf, zb - 0.1), (rx, yf + 0.9, zb - 0.1)), stroke="#2A3032", stroke_width=14),
                path(ctx.cam.line((rx, yf + 0.9, zb - 0.1), (rx, y0 + h * 0.5, zb - 0.1)), stroke="#9AA2A4", stroke_width=5),
                rim(ctx.cam.line((rx - 0.02, yf + 0.9, zb - 0.1), (rx - 0.02, y0 + h * 0.5, zb - 0.1)), 0.6, 1.2)]
        if raised:
            out.append(star4(*ctx.p((x0 + x1) / 2, yf + 0.4, zb + 0.3), 8, C["amber_hi"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb), (x1 + 0.2, top, ctx.zb)], pad)

    @staticmethod
    def area_raised(ctx, p, pad):
        return CwPressureDoor.area_body(ctx, p, pad)
