"""A flat rectangle on a wall or the ceiling, drawn in the scene's perspective from its own (u, v) coordinates.

u runs 0 → 1 from the rectangle's left to its right edge as seen, v from its top to its bottom, so a
prop can draw a board, a grate or a panel once in unit coordinates and every line meets the room's
vanishing point.
"""

from svgkit import f


class Plane:
    """`wall` "back", "left", "right" or "ceiling"; `span` its x range (back wall, ceiling) or z range
    (side walls, near to far); `y` its height range (for the ceiling: its z range); `off` how far it
    stands out from the wall."""

    def __init__(self, ctx, wall, span, y, off=0.02):
        self.ctx, self.wall, self.off = ctx, wall, off
        (self.a0, self.a1), (self.y0, self.y1) = span, y

    def xyz(self, u, v, out=0.0):
        ctx, d = self.ctx, self.off + out
        a = self.a0 + (self.a1 - self.a0) * u
        if self.wall == "back":
            return (a, self.y1 - (self.y1 - self.y0) * v, ctx.zb - d)
        if self.wall == "ceiling":
            return (a, ctx.yc - d, self.y1 - (self.y1 - self.y0) * v)
        y = self.y1 - (self.y1 - self.y0) * v
        if self.wall == "left":
            return (ctx.xl + d, y, a)
        return (ctx.xr - d, y, self.a1 - (self.a1 - self.a0) * u)

    def pt(self, u, v, out=0.0):
        return self.ctx.p(*self.xyz(u, v, out))

    def poly(self, uvs, out=0.0):
        return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in (self.pt(u, v, out) for u, v in uvs)) + " Z"

    def rect(self, u0, v0, u1, v1, out=0.0):
        return self.poly([(u0, v0), (u1, v0), (u1, v1), (u0, v1)], out)

    def line(self, a, b, out=0.0):
        (x1, y1), (x2, y2) = self.pt(*a, out), self.pt(*b, out)
        return f"M{f(x1)} {f(y1)} L{f(x2)} {f(y2)}"

    def lines(self, pairs, out=0.0):
        return " ".join(self.line(a, b, out) for a, b in pairs)

    def scale(self, u=0.5, v=0.5):
        """Pixels per metre at a point of the rectangle (for stroke widths and radii)."""
        return self.ctx.cam.f / self.xyz(u, v)[2]

    def bbox(self, pad=0, u0=0, v0=0, u1=1, v1=1, out=0.0):
        pts = [self.pt(u, v, out) for u in (u0, u1) for v in (v0, v1)]
        xs, ys = [q[0] for q in pts], [q[1] for q in pts]
        return (min(xs) - pad, min(ys) - pad, max(xs) - min(xs) + 2 * pad, max(ys) - min(ys) + 2 * pad)
