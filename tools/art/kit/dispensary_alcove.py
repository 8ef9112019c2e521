"""Sister Agnes's alcove: a small side table, her tea tray on it, and the photograph on her wall."""

from kit.base import rim, star4
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from kit.wing_base import bbox_wall, wall_pt, wall_quad
from svgkit import C, circle, el, lin, path


@prop("side_table")
class SideTable:
    """A small wooden table on four legs: x, z ranges, top. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        legs = " ".join(ctx.cam.line((x, yf, z), (x, top - 0.04, z)) for x in (x0 + 0.04, x1 - 0.04) for z in (z1 - 0.04, z0 + 0.04))
        out = [face(ctx, [(x0, yf, z0 - 0.05), (x1 + 0.2, yf, z0), (x1 + 0.15, yf, z1 + 0.05), (x0, yf, z1)], fill="#000000",
                    fill_opacity=0.45, filter="url(#bl8)"),
               path(legs, stroke="#2A2016", stroke_width=5)]
        out += solid(ctx, (x0, x1, top - 0.04, top, z0, z1), "oak", "st_", shadow=0, lit_edge=0.35)
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top, z0), (x0, top, z1)], pad)



def on_top(ctx, p):
    """The world point of a piece standing `on` the table at [dx, dz] from its front left corner."""
    host = ctx.props[p["on"]]
    dx, dz = p["at"]
    return host["x"][0] + dx, host["top"], host["z"][0] + dz


@prop("tea_tray")
class TeaTray:
    """A tin tray standing on a piece (`on`, at [dx, dz]): a cup and saucer, folded spectacles and a small
    measuring glass. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        w = 0.22 * s
        return [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(w, 1), ry=round(w * 0.25, 1), fill=C["iron"],
                   stroke=C["iron_dk"], stroke_width=1.2),
                rim(f"M{cx - w:.1f} {cy:.1f} Q{cx - w * 0.6:.1f} {cy - w * 0.25:.1f} {cx:.1f} {cy - w * 0.25:.1f}", 0.45, 1.4),
                el("ellipse", cx=round(cx - w * 0.4, 1), cy=round(cy - 1, 1), rx=round(w * 0.28, 1), ry=round(w * 0.08, 1),
                   fill=C["bone"], stroke=C["sepia"], stroke_width=0.8),
                path(f"M{cx - w * 0.58:.1f} {cy - w * 0.3:.1f} L{cx - w * 0.22:.1f} {cy - w * 0.3:.1f} L{cx - w * 0.26:.1f} "
                     f"{cy - 2:.1f} L{cx - w * 0.54:.1f} {cy - 2:.1f} Z", fill=C["bone"], stroke=C["sepia"], stroke_width=0.8),
                el("rect", x=round(cx + w * 0.3, 1), y=round(cy - w * 0.42, 1), width=round(w * 0.14, 1), height=round(w * 0.4, 1),
                   rx=1.5, fill=C["moon"], fill_opacity=0.5, stroke=C["moon_dk"], stroke_width=0.8),
                path(f"M{cx:.1f} {cy - 3:.1f} a{w * 0.07:.1f} {w * 0.05:.1f} 0 1 1 {w * 0.14:.1f} 0 l{w * 0.04:.1f} 0 "
                     f"a{w * 0.07:.1f} {w * 0.05:.1f} 0 1 1 {w * 0.14:.1f} 0", fill="none", stroke=C["iron_lt"], stroke_width=1.2),
                star4(cx + w * 0.37, cy - w * 0.42, max(6, w * 0.1))]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        w = 0.22 * s
        return (cx - w - pad, cy - w * 0.45 - pad, 2 * w + 2 * pad, w * 0.7 + 2 * pad)



@prop("photo_frame")
class PhotoFrame:
    """A small framed photograph on a wall (wall, u, y ranges): a row of pale figures behind glass that catches
    the lamp. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("pfP", 0, 0, 1, 1, [(0, "#B8AE98"), (0.6, "#8A8070"), (1, "#4A4034")]))
        q = wall_quad(ctx, wall, u0, u1, y0, y1, 0.02)
        inner = wall_quad(ctx, wall, u0 + 0.05, u1 - 0.05, y0 + 0.05, y1 - 0.05, 0.021)
        out = [face(ctx, [(x, y - 0.03, z) for x, y, z in q], fill="#000000", fill_opacity=0.45, filter="url(#bl3)"),
               face(ctx, q, fill="#2A1E12", stroke="#0E0A06", stroke_width=1.4),
               face(ctx, inner, fill="url(#pfP)")]
        n = 5
        for k in range(n):
            u = u0 + 0.05 + (u1 - u0 - 0.1) * (k + 0.5) / n
            hx, hy = ctx.p(*wall_pt(ctx, wall, u, y0 + (y1 - y0) * 0.55, 0.022))
            fx, fy = ctx.p(*wall_pt(ctx, wall, u, y0 + 0.06, 0.022))
            w = (inner[1][0] - inner[0][0]) if wall == "back" else 0.1
            r = ctx.cam.f * w / n * 0.22 / q[0][2]
            out += [circle(hx, hy, r, fill="#4A4034"),
                    path(f"M{hx - r * 1.3:.1f} {fy:.1f} L{hx - r:.1f} {hy + r:.1f} L{hx + r:.1f} {hy + r:.1f} L{hx + r * 1.3:.1f} {fy:.1f} Z",
                         fill="#3A3028")]
        gx, gy = ctx.p(*q[0])
        out += [rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[0], q[3]), 0.4, 1.4), star4(gx + 8, gy + 8, 8)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.02, pad)
