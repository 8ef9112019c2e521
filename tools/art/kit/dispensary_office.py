"""The pharmacist's office: a roll-top desk with its pigeonholes, and the framed licence on the wall that
hangs a little crooked on it."""

from kit.base import keyhole, rim, star4, urad
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from kit.wing_base import bbox_wall, wall_pt, wall_quad
from svgkit import C, circle, el, g, lin, path


@prop("roll_top_desk")
class RollTopDesk:
    """A roll-top desk against the back wall: x range, top (of its writing surface), depth; the tambour
    hood rises behind the writing surface, a green-shaded lamp stands on it at its left end (burning with
    `lamp`), a drawer with a keyhole and a glint on the right. Areas: body."""

    @staticmethod
    def _box(ctx, p):
        (x0, x1), top, d = p["x"], p["top"], p["depth"]
        return x0, x1, top, ctx.zb - d, ctx.zb

    @staticmethod
    def draw(ctx, p):
        x0, x1, top, z0, z1 = RollTopDesk._box(ctx, p)
        yf = ctx.yf
        out = solid(ctx, (x0, x1, yf, top, z0, z1), "oak", "rtd_", shadow=0.5, lit_edge=0.3)
        hood_y = top + 0.55
        zm = z0 + 0.25
        ctx.use(lin("rtdT", 0, 0, 0, 1, [(0, "#5E4830"), (0.5, "#3A2C1D"), (1, "#1E160E")]))
        slats = " ".join(ctx.cam.line((x0, top + k * 0.055, zm + (z1 - 0.05 - zm) * k * 0.1),
                                      (x1, top + k * 0.055, zm + (z1 - 0.05 - zm) * k * 0.1)) for k in range(1, 10))
        hx, hy = ctx.p((x0 + x1) / 2, top + 0.04, zm)
        out += [face(ctx, [(x0, top, zm), (x1, top, zm), (x1, hood_y, z1 - 0.05), (x0, hood_y, z1 - 0.05)], fill="url(#rtdT)",
                     stroke="#0E0A06", stroke_width=1.2),
                face(ctx, [(x0, top, zm), (x0, hood_y, z1 - 0.05), (x0, hood_y, z1), (x0, top, z1)], fill="#1E160E"),
                path(slats, stroke="#140E08", stroke_width=1.2),
                el("rect", x=round(hx - 12, 1), y=round(hy - 3, 1), width=24, height=6, rx=3, fill="url(#brass)"),
                rim(ctx.cam.line((x0, hood_y, z1 - 0.05), (x1, hood_y, z1 - 0.05)), 0.25, 1.2)]
        out += RollTopDesk._drawer(ctx, p)
        out += RollTopDesk._lamp(ctx, p)
        return out

    @staticmethod
    def _drawer(ctx, p):
        x0, x1, top, z0, _ = RollTopDesk._box(ctx, p)
        a, b = x1 - (x1 - x0) * 0.38, x1 - 0.05
        q = [(a, top - 0.05, z0), (b, top - 0.05, z0), (b, top - 0.22, z0), (a, top - 0.22, z0)]
        cx, cy = ctx.p((a + b) / 2, top - 0.13, z0)
        return [face(ctx, q, fill="none", stroke="#0E0A06", stroke_width=1.4),
                el("rect", x=round(cx - 14, 1), y=round(cy - 2.5, 1), width=28, height=5, rx=2.5, fill="url(#brass)"),
                keyhole(cx, cy - 12, 3.2), rim(ctx.cam.line(q[0], q[1]), 0.3, 1.2),
                star4(cx + 12, cy - 2, 7)]

    @staticmethod
    def _lamp(ctx, p):
        x0, _, top, z0, _ = RollTopDesk._box(ctx, p)
        bx, by = ctx.p(x0 + 0.2, top, z0 + 0.15)
        s = ctx.cam.f / (z0 + 0.15)
        ctx.use(lin("rtdL", 0, 0, 0, 1, [(0, "#6FB08A"), (0.45, "#2E6A4A"), (1, "#0E2A1A")]))
        out = []
        if p.get("lamp"):
            ctx.use(urad("rtdPool", bx + 0.1 * s, by, 0.7 * s, [(0, "#C8E8B0", 0.35), (0.4, "amber", 0.14), (1, "amber", 0)]))
            out.append(el("ellipse", cx=round(bx + 0.1 * s, 1), cy=round(by, 1), rx=round(0.7 * s, 1), ry=round(0.25 * s, 1),
                          fill="url(#rtdPool)"))
        out += [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(0.07 * s, 1), ry=round(0.015 * s, 1), fill="url(#brass)"),
                path(f"M{bx:.1f} {by:.1f} L{bx:.1f} {by - 0.28 * s:.1f}", stroke=C["brass_lt"], stroke_width=max(2, 0.012 * s)),
                path(f"M{bx - 0.12 * s:.1f} {by - 0.26 * s:.1f} Q{bx:.1f} {by - 0.38 * s:.1f} {bx + 0.12 * s:.1f} {by - 0.26 * s:.1f} Z",
                     fill="url(#rtdL)", stroke="#0B1F14", stroke_width=1)]
        if p.get("lamp"):
            out.append(el("ellipse", cx=round(bx, 1), cy=round(by - 0.26 * s, 1), rx=round(0.11 * s, 1), ry=round(0.02 * s, 1),
                          fill=C["amber_hi"], fill_opacity=0.85, filter="url(#bl3)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, top, z0, z1 = RollTopDesk._box(ctx, p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + 0.55, z1), (x1, ctx.yf, z0)], pad)



@prop("licence_frame")
class LicenceFrame:
    """The pharmacist's framed licence on a wall (wall, u, y ranges): a black frame, a parchment sheet with a
    seal and ribbon, hanging `tilt` degrees crooked on its nail, a glint on its low corner. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("lfP", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")]))
        q = wall_quad(ctx, wall, u0, u1, y0, y1, 0.03)
        px, py = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y1 + 0.06, 0.03))
        m = 0.06
        inner = wall_quad(ctx, wall, u0 + m, u1 - m, y0 + m, y1 - m, 0.035)
        su, sy = u0 + (u1 - u0) * 0.7, y0 + (y1 - y0) * 0.25
        sx, syy = ctx.p(*wall_pt(ctx, wall, su, sy, 0.036))
        s = ctx.cam.f / wall_pt(ctx, wall, su, sy, 0.036)[2]
        lines = " ".join(ctx.cam.line(wall_pt(ctx, wall, u0 + 0.12, yy, 0.036), wall_pt(ctx, wall, u1 - 0.12, yy, 0.036))
                         for yy in (y1 - 0.15, y1 - 0.22, y1 - 0.27))
        gx, gy = ctx.p(*q[3])
        frame = [face(ctx, [(x, y - 0.03, z) for x, y, z in q], fill="#000000", fill_opacity=0.45, filter="url(#bl3)"),
                 face(ctx, q, fill="#15100B", stroke="#050403", stroke_width=1.5),
                 face(ctx, inner, fill="url(#lfP)", stroke=C["sepia"], stroke_width=1),
                 path(lines, stroke=C["ink"], stroke_width=1.4, stroke_opacity=0.55),
                 el("circle", cx=round(sx, 1), cy=round(syy, 1), r=round(0.04 * s, 1), fill=C["rose"], stroke=C["rose_dk"],
                    stroke_width=1),
                 path(f"M{sx - 0.02 * s:.1f} {syy + 0.03 * s:.1f} l-4 14 M{sx + 0.02 * s:.1f} {syy + 0.03 * s:.1f} l4 14",
                      stroke=C["rose"], stroke_width=3),
                 rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[0], q[3]), 0.4, 1.5),
                 star4(gx + 4, gy - 2, 7, C["moon"])]
        tilt = p.get("tilt", 0)
        return [circle(px, py, 2.5, fill=C["iron_lt"]), g(frame, transform=f"rotate({tilt} {px:.1f} {py:.1f})")]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.03, pad)
