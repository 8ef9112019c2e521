"""Small things: papers pinned to walls or lying on furniture, clothes, ribbons and the glint of a find.

Things that lie on a piece of furniture name it with "on" (its id) and are placed from its corner.
"""

from kit.base import drop_f, rim, star4
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, lin, path, rad


@prop("wall_drawing")
class WallDrawing:
    """A child's drawing pinned to the left wall: centre [z, y], size [w, h]; a house by a lake under the moon."""

    @staticmethod
    def draw(ctx, p):
        cam, P = ctx.cam, ctx.p
        (zc, yc), (wz, hy) = p["at"], p["size"]
        x = ctx.xl + 0.005
        q = [(x, yc + hy / 2, zc - wz / 2), (x, yc + hy / 2, zc + wz / 2), (x, yc - hy / 2, zc + wz / 2),
             (x, yc - hy / 2, zc - wz / 2)]
        out = [face(ctx, q, fill=C["parch_dk"], fill_opacity=0.55, filter="url(#sh)")]

        def wp(u, v):  # u 0..1 along the wall, v 0..1 down
            return (x, yc + hy / 2 - v * hy, zc - wz / 2 + u * wz)

        def ln(*pts):
            return " ".join(cam.line(wp(*a), wp(*b)) for a, b in zip(pts, pts[1:]))

        lines = [ln((0.1, 0.72), (0.9, 0.72)), ln((0.25, 0.72), (0.25, 0.45), (0.4, 0.3), (0.55, 0.45), (0.55, 0.72)),
                 ln((0.6, 0.8), (0.9, 0.8)) + " " + ln((0.65, 0.87), (0.85, 0.87))]
        out.append(path(" ".join(lines), fill="none", stroke=C["sepia"], stroke_width=1.3, stroke_opacity=0.8))
        out.append(circle(*P(*wp(0.78, 0.22)), 3.5, fill="none", stroke=C["sepia"], stroke_width=1.2))
        out.append(circle(*P(*wp(0.5, 0.04)), 2, fill=C["rose"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (zc, yc), (wz, hy) = p["at"], p["size"]
        return ctx.cam.bbox([(ctx.xl, yc + hy / 2, zc - wz / 2), (ctx.xl, yc - hy / 2, zc + wz / 2)], pad)


def _host(ctx, p):
    h = ctx.props[p["on"]]
    return h["x"][0], h["x"][1], h["top"], h["z"][0], h["z"][1]


@prop("shelf_paper")
class ShelfPaper:
    """A folded newspaper lining the shelf of a locker (`on`)."""

    @staticmethod
    def draw(ctx, p):
        cam, P = ctx.cam, ctx.p
        x0, x1, _, z0, _ = _host(ctx, p)
        x0, x1, y = x0 + 0.1, x1 - 0.12, ctx.props[p["on"]]["shelf"] + 0.005
        q = [(x0, y, z0 + 0.02), (x1, y, z0 + 0.02), (x1, y, z0 + 0.3), (x0, y, z0 + 0.3)]
        front = [(x0, y, z0 + 0.02), (x1, y, z0 + 0.02), (x1, y - 0.065, z0 + 0.01), (x0, y - 0.065, z0 + 0.01)]
        out = [face(ctx, q, fill=C["parch"]), face(ctx, front, fill=C["parch_dk"])]
        cols = " ".join(cam.line((x0 + 0.08 + k * 0.13, y + 0.001, z0 + 0.05), (x0 + 0.08 + k * 0.13, y + 0.001, z0 + 0.27))
                        for k in range(5))
        out.append(path(cols, fill="none", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.6))
        out.append(rim(cam.line((x0, y, z0 + 0.02), (x1, y, z0 + 0.02)), 0.5))
        out.append(star4(*P(x0 + 0.1, y - 0.025, z0 + 0.01), 6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, _, z0, _ = _host(ctx, p)
        sy = ctx.props[p["on"]]["shelf"]
        return ctx.cam.bbox([(x0 + 0.1, sy, z0 + 0.02), (x1 - 0.12, sy + 0.07, z0 + 0.3)], pad)


@prop("lying_paper")
class LyingPaper:
    """A ruled paper lying on top of a piece (`on`), askew, with a glint on its near corner."""

    @staticmethod
    def draw(ctx, p):
        cam, P = ctx.cam, ctx.p
        x0, x1, y1, z0, _ = _host(ctx, p)
        ctx.use(lin("certP", 0, 0, 1, 1, [(0, "bone"), (1, "parch_dk")]))
        y = y1 + 0.004
        xa, xb, za, zb = x0 + 0.2, x1 - 0.05, z0 + 0.06, z0 + 0.34
        q = [(xa, y, za), (xb - 0.02, y, za + 0.03), (xb, y, zb), (xa + 0.02, y, zb - 0.02)]
        out = [face(ctx, q, fill="#000000", fill_opacity=0.45, filter="url(#bl1)", transform="translate(2 3)"),
               face(ctx, q, fill="url(#certP)")]
        lines = " ".join(cam.line((xa + 0.05, y, za + 0.07 + k * 0.05), (xb - 0.08, y, za + 0.08 + k * 0.05))
                         for k in range(4))
        out.append(path(lines, fill="none", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.6))
        out.append(rim(cam.line((xa, y, za), (xb - 0.02, y, za + 0.03)), 0.6, 1.4))
        out.append(star4(*P(xa + 0.03, y, za + 0.02), 7))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, _ = _host(ctx, p)
        return ctx.cam.bbox([(x0 + 0.18, y1, z0 + 0.04), (x1 - 0.03, y1, z0 + 0.36)], pad)


@prop("glint")
class Glint:
    """A star drawing the eye to a tappable spot. Either a warm star on top of a piece (`on`), at [dx, dy, dz]
    from its front corner, or the glint of another prop (`of`), drawn where that prop's glint() puts it."""

    @staticmethod
    def draw(ctx, p):
        if "of" in p:
            return [star4(*_spot(ctx, p))]
        x, y, _, _ = Glint.area_body(ctx, p, 0)
        ctx.use(rad("gl", 0.5, 0.5, 0.5, [(0, "amber_hi", 0.5), (1, "amber", 0)]))
        return [circle(x + 32, y + 32, 26, fill="url(#gl)"), star4(x + 32, y + 32, 18, C["amber_hi"])]

    @staticmethod
    def area_body(ctx, p, pad):
        if "of" in p:
            cx, cy, r, _ = _spot(ctx, p)
            return (cx - r - pad, cy - r - pad, 2 * (r + pad), 2 * (r + pad))
        x0, _, y1, z0, _ = _host(ctx, p)
        dx, dy, dz = p["at"]
        x, y = ctx.p(x0 + dx, y1 + dy, z0 + dz)
        return (x - 32 - pad, y - 32 - pad, 64 + 2 * pad, 64 + 2 * pad)


def _spot(ctx, p):
    """The glint spot (centre x, y, radius, colour) the prop named by `of` gives."""
    host = ctx.props[p["of"]]
    return ctx.kind(host).glint(ctx, host)


@prop("ribbon")
class Ribbon:
    """A hair ribbon tied in a bow, lying on a bed (`on`) near its head."""

    @staticmethod
    def draw(ctx, p):
        x, y, w, h = Ribbon.area_body(ctx, p, p["pad"])
        cx, cy = x + w / 2, y + h / 2
        ctx.use(drop_f("shr", 1, 2, 1.5, 0.6))
        d = (f"M{cx - 16:.1f} {cy - 6:.1f} Q{cx - 6:.1f} {cy - 12:.1f} {cx:.1f} {cy:.1f} Q{cx - 8:.1f} {cy + 6:.1f} "
             f"{cx - 16:.1f} {cy + 3:.1f} Z M{cx + 16:.1f} {cy - 7:.1f} Q{cx + 6:.1f} {cy - 12:.1f} {cx:.1f} {cy:.1f} "
             f"Q{cx + 8:.1f} {cy + 5:.1f} {cx + 16:.1f} {cy + 2:.1f} Z")
        tails = (f"M{cx:.1f} {cy:.1f} Q{cx - 4:.1f} {cy + 10:.1f} {cx - 10:.1f} {cy + 16:.1f} M{cx:.1f} {cy:.1f} "
                 f"Q{cx + 5:.1f} {cy + 9:.1f} {cx + 12:.1f} {cy + 14:.1f}")
        return [path(d, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1, filter="url(#shr)"),
                path(tails, fill="none", stroke=C["rose"], stroke_width=3, stroke_linecap="round"),
                circle(cx, cy, 2.5, fill=C["rose_lt"])]

    @staticmethod
    def area_body(ctx, p, pad):
        b = ctx.props[p["on"]]
        (x0, x1), (_, z1), ym = b["x"], b["z"], b["mattress"]
        return ctx.cam.bbox([(x0 + 0.2, ym + 0.1, z1 - 0.45), (x1 - 0.2, ym + 0.1, z1 - 0.3)], pad)


@prop("cardigan")
class Cardigan:
    """A cardigan on a wire hanger, hanging in a cupboard (drawn inside it: `within` is [x0, x1, z])."""

    @staticmethod
    def draw(ctx, p):
        ix0, ix1, z0 = p["within"]
        ctx.use(lin("cardi", 0, 0, 1, 1, [(0, "#6E6466"), (0.5, "#4A3F42"), (1, "#262022")]))
        hx, hy = ctx.p((ix0 + ix1) / 2, p["hook"], z0 + 0.3)
        out = [path(f"M{hx:.1f} {hy - 10:.1f} q0 -8 6 -8 q5 0 5 5", fill="none", stroke=C["iron_lt"], stroke_width=1.6),
               path(f"M{hx - 32:.1f} {hy + 6:.1f} L{hx:.1f} {hy - 10:.1f} L{hx + 32:.1f} {hy + 6:.1f}",
                    fill="none", stroke=C["iron_lt"], stroke_width=1.6),
               path(f"M{hx - 30:.1f} {hy + 6:.1f} Q{hx - 36:.1f} {hy + 70:.1f} {hx - 26:.1f} {hy + 130:.1f} "
                    f"L{hx + 26:.1f} {hy + 130:.1f} Q{hx + 36:.1f} {hy + 70:.1f} {hx + 30:.1f} {hy + 6:.1f} "
                    f"Q{hx:.1f} {hy - 4:.1f} {hx - 30:.1f} {hy + 6:.1f} Z", fill="url(#cardi)", filter="url(#sh)"),
               path(f"M{hx:.1f} {hy - 2:.1f} L{hx:.1f} {hy + 128:.1f}", stroke="#3A2A26", stroke_width=1.4)]
        out += [circle(hx + 3, hy + 20 + 22 * k, 2, fill=C["bone"], fill_opacity=0.7) for k in range(5)]
        out.append(rim(f"M{hx - 29:.1f} {hy + 10:.1f} Q{hx - 34:.1f} {hy + 70:.1f} {hx - 25:.1f} {hy + 126:.1f}", 0.35, 1.4))
        return out


@prop("shoes")
class Shoes:
    """A pair of small shoes on a cupboard floor (`within` is [x0, x1, z])."""

    @staticmethod
    def draw(ctx, p):
        ix0, ix1, z0 = p["within"]
        out = []
        for k in (-1, 1):
            sx, sy = ctx.p((ix0 + ix1) / 2 + k * 0.12, ctx.yf + 0.1, z0 + 0.25)
            out.append(path(f"M{sx - 13:.1f} {sy:.1f} q2 -10 12 -9 q12 2 14 9 Z", fill="#2B1E1E",
                            stroke=C["rose_dk"], stroke_width=1))
        return out


@prop("wall_card")
class WallCard:
    """A card pinned to the right wall: z, y ranges; a ruled title and a 3 x 3 grid with its middle inked
    (the ward's airing chart)."""

    @staticmethod
    def draw(ctx, p):
        cam, x = ctx.cam, ctx.xr
        (z0, z1), (y0, y1) = p["z"], p["y"]
        q = [(x, y1, z0), (x, y1, z1), (x, y0, z1), (x, y0, z0)]
        out = [face(ctx, q, fill=C["parch"], fill_opacity=0.75, filter="url(#sh)")]

        def cp(u, v):
            return (x, y1 - (y1 - y0) * v, z0 + (z1 - z0) * u)

        grid = []
        for i in range(3):
            for j in range(3):
                u0, v0 = 0.2 + i * 0.2, 0.35 + j * 0.18
                grid.append(cam.poly([cp(u0, v0), cp(u0 + 0.15, v0), cp(u0 + 0.15, v0 + 0.14), cp(u0, v0 + 0.14)]))
        out.append(path(" ".join(grid[:4] + grid[5:]), fill="none", stroke=C["sepia"], stroke_width=1))
        out.append(path(grid[4], fill=C["ink"], fill_opacity=0.8))
        out.append(path(cam.line(cp(0.15, 0.15), cp(0.85, 0.15)), stroke=C["ink"], stroke_width=1.2, stroke_opacity=0.7))
        px, py = ctx.p(*cp(0.5, 0.0))
        out.append(circle(px, py + 2, 2.5, fill=C["rose"]))
        out.append(rim(cam.poly(q), 0.3, 1.2))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xr, y0, z0), (ctx.xr, y1, z1)], pad)
