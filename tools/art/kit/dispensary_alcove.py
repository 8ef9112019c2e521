"""Sister Agnes's alcove: a small side table and her tea tray on it."""

from kit.base import rim
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from svgkit import C, el, path


@prop("side_table")
class SideTable:
    """A small wooden table on four legs: x, z ranges, top. Areas: body, top."""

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

    @staticmethod
    def area_top(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, top, z0), (x1, top, z0), (x0, top + 0.2, z1)], pad)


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
                     f"a{w * 0.07:.1f} {w * 0.05:.1f} 0 1 1 {w * 0.14:.1f} 0", fill="none", stroke=C["iron_lt"], stroke_width=1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        w = 0.22 * s
        return (cx - w - pad, cy - w * 0.45 - pad, 2 * w + 2 * pad, w * 0.7 + 2 * pad)

