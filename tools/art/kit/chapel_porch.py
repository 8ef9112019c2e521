"""The chapel's stair and porch: the steps up from the cellar, the alms box on its post, the notice board
and Bram's storm lantern on its hook."""

from kit.base import keyhole, rim, star4, ulin, urad
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_box, wall_pt, wall_quad
from svgkit import C, circle, el, path


@prop("chapel_steps")
class ChapelSteps:
    """A flight of `steps` worn stone steps rising away from the viewer between x range, from depth z[0] to the
    back wall (each `rise` high), with a snow-dusted edge on every tread. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, _), n, rise = p["x"], p["z"], p["steps"], p["rise"]
        run = (ctx.zb - z0) / (n + 1)
        out = []
        for k in range(n):
            zs = z0 + run * k
            y1 = ctx.yf + rise * (k + 1)
            body, _ = solid(ctx, x0, x1, y1 - rise, y1, zs, ctx.zb - 0.01, "chapel_step", "cst", rim_op=0.0)
            out += body
            out.append(path(ctx.cam.line((x0 + 0.05, y1, zs + 0.02), (x1 - 0.05, y1, zs + 0.02)), stroke=C["moon"],
                            stroke_width=2, stroke_opacity=0.35, stroke_dasharray="14 6 30 8"))
            out.append(path(ctx.cam.line((x0 + 0.2, y1 - rise * 0.5, zs), (x0 + 0.6, y1 - rise * 0.45, zs)), stroke="#000000",
                            stroke_width=1, stroke_opacity=0.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, _), n, rise = p["x"], p["z"], p["steps"], p["rise"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, ctx.yf + rise * n, ctx.zb)], pad)


def _box(p):
    x, z = p["at"]
    return (x - 0.22, x + 0.22, p["top"] - 0.36, p["top"], z - 0.18, z + 0.18)


@prop("chapel_alms_box")
class ChapelAlmsBox:
    """An iron-bound oak alms box on a post at [x, z], its lid `top` high, a brass padlock on its front.
    States: draw (locked), open (the lid up, the padlock gone). Areas: body (the box and the top of its post)."""

    @staticmethod
    def draw(ctx, p, opened=False):
        x0, x1, y0, y1, z0, z1 = _box(p)
        xm = (x0 + x1) / 2
        post, _ = solid(ctx, xm - 0.06, xm + 0.06, ctx.yf, y0, z0 + 0.12, z0 + 0.24, "chapel_oak", "cpo", rim_op=0.25)
        shade = face(ctx, [(xm - 0.25, ctx.yf, z0 + 0.05), (xm + 0.45, ctx.yf, z0 + 0.1), (xm + 0.4, ctx.yf, z1 + 0.2),
                           (xm - 0.2, ctx.yf, z1 + 0.1)], fill="#000000", fill_opacity=0.5, filter="url(#bl8)")
        box, _ = solid(ctx, x0, x1, y0, y1, z0, z1, "chapel_oak", "cab", rim_op=0.45)
        bands = [face(ctx, [(x, y0, z0 - 0.003), (x + 0.03, y0, z0 - 0.003), (x + 0.03, y1, z0 - 0.003), (x, y1, z0 - 0.003)],
                      fill=C["iron_dk"]) for x in (x0 + 0.04, x1 - 0.07)]
        slot = face(ctx, [(xm - 0.1, y1, z0 + 0.12), (xm + 0.1, y1, z0 + 0.12), (xm + 0.1, y1, z0 + 0.15),
                          (xm - 0.1, y1, z0 + 0.15)], fill="#050302")
        out = [shade] + post + box + bands + [slot]
        if opened:
            lid = face(ctx, [(x0, y1, z1), (x1, y1, z1), (x1, y1 + 0.34, z1 + 0.06), (x0, y1 + 0.34, z1 + 0.06)],
                       fill="url(#cabfront)", stroke="#0A0705", stroke_width=1)
            hole = face(ctx, [(x0 + 0.02, y1 + 0.001, z0 + 0.02), (x1 - 0.02, y1 + 0.001, z0 + 0.02), (x1 - 0.02, y1 + 0.001, z1),
                              (x0 + 0.02, y1 + 0.001, z1)], fill="#070504")
            return out + [hole, lid, rim(ctx.cam.line((x0, y1 + 0.34, z1 + 0.06), (x1, y1 + 0.34, z1 + 0.06)), 0.4, 1.4)]
        lx, ly = ctx.p(xm, y1 - 0.12, z0 - 0.01)
        s = 0.09 * ctx.cam.f / z0
        out += [path(f"M{lx - s * 0.45:.1f} {ly - s * 0.3:.1f} q{s * 0.45:.1f} {-s * 0.9:.1f} {s * 0.9:.1f} 0", fill="none",
                     stroke=C["iron_lt"], stroke_width=round(s * 0.16, 1)),
                el("rect", x=round(lx - s * 0.6, 1), y=round(ly - s * 0.35, 1), width=round(s * 1.2, 1), height=round(s, 1),
                   rx=round(s * 0.2, 1), fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                keyhole(lx, ly + s * 0.15, s * 0.18)]
        return out

    @staticmethod
    def open(ctx, p):
        return ChapelAlmsBox.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y0, y1, z0, z1 = _box(p)
        return ctx.cam.bbox([(x0, y0 - 0.3, z0), (x1, y1 + 0.36, z0), (x1, y1 + 0.36, z1 + 0.06)], pad)

    area_open = area_body


@prop("chapel_notice")
class ChapelNotice:
    """A framed notice board on a wall (wall, u, y ranges): three pinned papers, the middle one with a star
    and a large date in ink, too small to read from here. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y1, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("cnF", a[0], a[1], b[0], b[1], [(0, "#4A3828"), (1, "#1A120C")]),
                ulin("cnC", a[0], a[1], b[0], b[1], [(0, "#3E3A2E"), (1, "#1E1C16")]))
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.04, {"front": "url(#cnF)", "side": "#0E0A07"})
        du, dy = (u1 - u0) * 0.07, (y1 - y0) * 0.1
        out.append(face(ctx, wall_quad(ctx, wall, u0 + du, u1 - du, y0 + dy, y1 - dy, 0.045), fill="url(#cnC)"))
        w = (u1 - u0 - 2 * du) / 3
        for k, (tilt, tone) in enumerate(((0.03, "parch_dk"), (0.0, "parch"), (-0.04, "parch_dk"))):
            pu0 = u0 + du + w * k + w * 0.1
            q = wall_quad(ctx, wall, pu0, pu0 + w * 0.8, y0 + dy * 2 + tilt, y1 - dy * 2 - tilt, 0.05)
            out.append(face(ctx, q, fill=C[tone], fill_opacity=0.75 if k == 1 else 0.5))
            lines = [ctx.cam.line(wall_pt(ctx, wall, pu0 + w * 0.12, y1 - dy * 3.2 - j * (y1 - y0) * 0.09, 0.05),
                                  wall_pt(ctx, wall, pu0 + w * 0.68, y1 - dy * 3.2 - j * (y1 - y0) * 0.09, 0.05)) for j in range(5)]
            out.append(path(" ".join(lines), stroke=C["ink"], stroke_width=1, stroke_opacity=0.5))
            pin = ctx.p(*wall_pt(ctx, wall, pu0 + w * 0.4, y1 - dy * 2.3, 0.05))
            out.append(circle(pin[0], pin[1], 2.2, fill=C["rose"]))
        sx, sy = ctx.p(*wall_pt(ctx, wall, u0 + du + w * 1.5, y0 + (y1 - y0) * 0.32, 0.05))
        out.append(path(f"M{sx:.1f} {sy - 6:.1f} l1.8 4.4 4.6 0.4 -3.5 3 1.1 4.5 -4 -2.4 -4 2.4 1.1 -4.5 -3.5 -3 4.6 -0.4 Z",
                        fill=C["brass_lt"]))
        out.append(rim(ctx.cam.line(wall_pt(ctx, wall, u0, y1, 0.04), wall_pt(ctx, wall, u1, y1, 0.04)), 0.35, 1.4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.05, pad)


@prop("chapel_lantern")
class ChapelLantern:
    """Bram's storm lantern on an iron wall hook (wall, u, y: the hook's tip), burning low; it warms the
    stone round it. Areas: body."""

    @staticmethod
    def _at(ctx, p):
        return ctx.p(*wall_pt(ctx, p["wall"], p["u"], p["y"], 0.25))

    @staticmethod
    def draw(ctx, p):
        wall, u, y = p["wall"], p["u"], p["y"]
        hx, hy = ChapelLantern._at(ctx, p)
        bx, by = ctx.p(*wall_pt(ctx, wall, u, y + 0.05, 0))
        s = 0.5 * ctx.cam.f / wall_pt(ctx, wall, u, y, 0.25)[2]
        ctx.use(urad("clWarm", hx, hy + s * 0.5, s * 3.2, [(0, "amber", 0.42), (0.35, "amber_dk", 0.16), (1, "amber_dk", 0)]),
                ulin("clGlass", 0, hy, 0, hy + s, [(0, "#FFE3A6", 0.9), (1, "#B8702A", 0.7)]))
        lw = s * 0.42
        top, bot = hy + s * 0.16, hy + s * 0.95
        return [el("rect", x=round(hx - s * 3.2, 1), y=round(hy + s * 0.5 - s * 3.2, 1), width=round(s * 6.4, 1),
                   height=round(s * 6.4, 1), fill="url(#clWarm)"),
                path(f"M{bx:.1f} {by:.1f} L{hx:.1f} {hy - s * 0.05:.1f} v{s * 0.06:.1f}", fill="none", stroke=C["iron_dk"],
                     stroke_width=round(s * 0.05, 1), stroke_linecap="round"),
                path(f"M{hx - lw * 0.6:.1f} {top:.1f} Q{hx:.1f} {hy - s * 0.1:.1f} {hx + lw * 0.6:.1f} {top:.1f}", fill="none",
                     stroke=C["iron"], stroke_width=round(s * 0.03, 1)),
                el("rect", x=round(hx - lw * 0.55, 1), y=round(top, 1), width=round(lw * 1.1, 1), height=round(s * 0.12, 1),
                   rx=2, fill=C["iron_dk"]),
                el("ellipse", cx=round(hx, 1), cy=round((top + bot) / 2 + s * 0.05, 1), rx=round(lw * 0.5, 1),
                   ry=round((bot - top) * 0.4, 1), fill="url(#clGlass)"),
                el("ellipse", cx=round(hx, 1), cy=round((top + bot) / 2 + s * 0.1, 1), rx=round(lw * 0.12, 1), ry=round(s * 0.12, 1),
                   fill="#FFFFFF", fill_opacity=0.8),
                path(f"M{hx - lw * 0.5:.1f} {top + s * 0.1:.1f} V{bot - s * 0.05:.1f} M{hx + lw * 0.5:.1f} {top + s * 0.1:.1f} "
                     f"V{bot - s * 0.05:.1f}", stroke=C["iron_dk"], stroke_width=round(s * 0.04, 1)),
                el("rect", x=round(hx - lw * 0.6, 1), y=round(bot - s * 0.05, 1), width=round(lw * 1.2, 1), height=round(s * 0.1, 1),
                   rx=2, fill=C["iron_dk"]),
                star4(hx + lw * 0.5, top + s * 0.02, max(6, s * 0.14), C["amber_hi"], 0.7)]

    @staticmethod
    def area_body(ctx, p, pad):
        hx, hy = ChapelLantern._at(ctx, p)
        s = 0.5 * ctx.cam.f / wall_pt(ctx, p["wall"], p["u"], p["y"], 0.25)[2]
        return (hx - s * 0.4 - pad, hy - s * 0.15 - pad, s * 0.8 + 2 * pad, s * 1.15 + 2 * pad)

