"""Felix's sleeping nook: his cot under a patched blanket, the shelf over it, a curtain across the alcove,
a low hatch in the wall, a small barred window."""

from kit.base import keyhole, rim, star4, urad
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, el, lin, path


@prop("cot")
class Cot:
    """A narrow wooden cot along a side wall: x [left, right], z [foot, head], mattress height; a grey blanket
    with darned patches, a flat pillow at the head end, a box tucked under it (`box`: true). Areas: body,
    pillow, under."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (zf, zh), ym = p["x"], p["z"], p["mattress"]
        yf = ctx.yf
        out = [face(ctx, [(x0 - 0.05, yf, zf - 0.1), (x1 + 0.25, yf, zf - 0.05), (x1 + 0.2, yf, zh), (x0, yf, zh)],
                    fill="#000000", fill_opacity=0.55, filter="url(#bl8)")]
        if p.get("box"):
            faces, _ = solid(ctx, x0 + 0.15, x1 - 0.15, yf, yf + 0.22, zf + 0.2, zf + 0.7, "oak", "cotb_", rim_op=0.35)
            out += faces
            bx, by = ctx.p((x0 + x1) / 2, yf + 0.12, zf + 0.2)
            out += [keyhole(bx, by - 4, 4), star4(bx + 14, by - 10, 7)]
        faces, _ = solid(ctx, x0, x1, ym - 0.12, ym - 0.04, zf, zh, "oak", "cotf_", rim_op=0.3)
        out += faces
        for xx in (x0 + 0.02, x1 - 0.06):
            out.append(path(ctx.cam.line((xx, yf, zf), (xx, ym - 0.04, zf)), stroke="#2A2016", stroke_width=7))
        ctx.use(lin("cotBl", 0, 0, 1, 1, [(0, "#6A6E66"), (0.5, "#464A44"), (1, "#1E201C")]))
        blanket = [(x0 - 0.04, ym, zf - 0.02), (x1 + 0.04, ym, zf - 0.02), (x1 + 0.04, ym, zh - 0.55), (x0 - 0.04, ym, zh - 0.55)]
        drop = [(x1 + 0.04, ym, zf - 0.02), (x1 + 0.04, ym - 0.2, zf - 0.02), (x1 + 0.04, ym - 0.2, zh - 0.55),
                (x1 + 0.04, ym, zh - 0.55)]
        front = [(x0 - 0.04, ym, zf - 0.02), (x1 + 0.04, ym, zf - 0.02), (x1 + 0.04, ym - 0.2, zf - 0.02),
                 (x0 - 0.04, ym - 0.2, zf - 0.02)]
        out += [face(ctx, [(x0, ym - 0.02, zf), (x1, ym - 0.02, zf), (x1, ym - 0.02, zh), (x0, ym - 0.02, zh)], fill="#2E2A22"),
                face(ctx, drop, fill="#2A2C28"), face(ctx, front, fill="#34362F"),
                face(ctx, blanket, fill="url(#cotBl)"),
                rim(ctx.cam.line(blanket[0], blanket[1]), 0.3, 1.4)]
        for u, w in ((0.3, 0.35), (0.65, 0.7)):
            xa = x0 + (x1 - x0) * u
            za = zf + (zh - zf - 0.55) * w
            out.append(face(ctx, [(xa, ym + 0.003, za), (xa + 0.18, ym + 0.003, za), (xa + 0.18, ym + 0.003, za + 0.25),
                                  (xa, ym + 0.003, za + 0.25)], fill="#5A4A3A", fill_opacity=0.7, stroke=C["parch_dk"],
                            stroke_width=1, stroke_dasharray="3 2", stroke_opacity=0.6))
        out += Cot._pillow(ctx, p)
        return out

    @staticmethod
    def _pillow(ctx, p):
        (x0, x1), (_, zh), ym = p["x"], p["z"], p["mattress"]
        pts = [(x0 + 0.06, ym + 0.08, zh - 0.5), (x1 - 0.06, ym + 0.08, zh - 0.5), (x1 - 0.06, ym + 0.02, zh - 0.1),
               (x0 + 0.06, ym + 0.02, zh - 0.1)]
        ctx.use(lin("cotPi", 0, 0, 1, 1, [(0, "#B8B29E"), (1, "#5A5648")]))
        return [face(ctx, pts, fill="url(#cotPi)", stroke="#2A2820", stroke_width=1)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (zf, zh), ym = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0, ctx.yf, zf), (x1 + 0.04, ym + 0.1, zf), (x0, ym, zh)], pad)

    @staticmethod
    def area_pillow(ctx, p, pad):
        (x0, x1), (_, zh), ym = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0 + 0.06, ym + 0.1, zh - 0.5), (x1 - 0.06, ym, zh - 0.1)], pad)

    @staticmethod
    def area_under(ctx, p, pad):
        (x0, x1), (zf, _), _ = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0 + 0.15, ctx.yf, zf + 0.2), (x1 - 0.15, ctx.yf + 0.22, zf + 0.2)], pad)


@prop("wall_shelf")
class WallShelf:
    """A plain board shelf on brackets on a wall (wall, span, height y, depth d); things stand on it as extras
    (`on` it, at [u] along it). Areas: body, top."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], [p["y"] - 0.03, p["y"]])
        d = p.get("d", 0.22)
        ctx.use(lin("wsh", 0, 0, 0, 1, [(0, "#5E4830"), (1, "#2A2016")]))
        top = [pl.pt(0, 0), pl.pt(1, 0), pl.pt(1, 0, d), pl.pt(0, 0, d)]
        brackets = []
        for u in (0.12, 0.88):
            a, b = pl.pt(u, 1, d * 0.8), pl.pt(u, 5)
            brackets.append(f"M{_pt(pl.pt(u, 1))} L{_pt(a)} L{_pt(b)}")
        return [path(" ".join(brackets), fill="none", stroke="#1E1610", stroke_width=3),
                path("M" + " L".join(_pt(q) for q in top) + " Z", fill="#4A3826"),
                path(pl.rect(0, 0, 1, 1, out=d), fill="url(#wsh)", stroke="#140E08", stroke_width=1),
                rim(pl.line((0, 0), (1, 0), out=d), 0.35, 1.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], [p["y"] - 0.03, p["y"]])
        a = pl.bbox(0, out=p.get("d", 0.22))
        return (a[0] - pad, a[1] - a[3] * 4 - pad, a[2] + 2 * pad, a[3] * 5 + 2 * pad)

    @staticmethod
    def area_top(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], [p["y"] - 0.03, p["y"]])
        return pl.bbox(pad, out=p.get("d", 0.22) / 2)


def _pt(q):
    return f"{q[0]:.1f} {q[1]:.1f}"


@prop("alcove_curtain")
class AlcoveCurtain:
    """A curtain on a sagging wire across an alcove at depth z, x range, from the ceiling to the floor, drawn back
    to the left edge (`drawn` its share of the width). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z, k = p["x"], p["z"], p.get("drawn", 0.3)
        yt, yf = ctx.yc - 0.1, ctx.yf
        xm = x0 + (x1 - x0) * k
        ctx.use(lin("acC", 0, 0, 1, 0, [(0, "#3A2628"), (0.3, "#5E3A38"), (0.6, "#402A2A"), (1, "#1E1214")]))
        a, b = ctx.p(x0, yt, z), ctx.p(x1, yt, z)
        folds = []
        n = 5
        for i in range(n):
            xa = x0 + (xm - x0) * i / n
            xb = x0 + (xm - x0) * (i + 1) / n
            folds.append(face(ctx, [(xa, yt, z), (xb, yt, z), (xb - 0.02 * i, yf + 0.02, z - 0.04 * i),
                                    (xa - 0.02 * i, yf + 0.02, z - 0.04 * i)], fill="url(#acC)", stroke="#140A0A",
                              stroke_width=1))
        return [path(f"M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] + 10:.1f} {b[0]:.1f} {b[1]:.1f}", fill="none",
                     stroke="#2E3335", stroke_width=1.5), *folds,
                rim(ctx.cam.line((x0, yt, z), (x0, yf, z)), 0.2, 1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z, k = p["x"], p["z"], p.get("drawn", 0.3)
        return ctx.cam.bbox([(x0 - 0.05, ctx.yc - 0.1, z), (x0 + (x1 - x0) * k, ctx.yf, z)], pad)


@prop("wall_hatch")
class WallHatch:
    """A low iron hatch in a wall (wall, span, y): riveted, on two strap hinges, a drop handle; once open
    (state open) a brick passage runs off into the dark with a cold draught of light on its floor.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.015)
        ctx.use(lin("whI", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#3A4042"), (1, "#15191A")]))
        s = pl.scale()
        rivets = [pl.pt(u, v) for u in (0.06, 0.94) for v in (0.1, 0.5, 0.9)]
        hx, hy = pl.pt(0.8, 0.55)
        return [path(pl.rect(-0.06, -0.06, 1.06, 1.04, out=-0.01), fill="#0E1010"),
                path(pl.rect(0, 0, 1, 1), fill="url(#whI)", stroke="#0A0C0C", stroke_width=1.5, filter="url(#sh)"),
                path(pl.lines([((0, 0.22), (0.45, 0.22)), ((0, 0.78), (0.45, 0.78))]), stroke="#1E2224", stroke_width=s * 0.035),
                *[el("circle", cx=round(x, 1), cy=round(y, 1), r=2, fill=C["iron_lt"]) for x, y in rivets],
                path(f"M{hx - s * 0.04:.1f} {hy:.1f} q{s * 0.04:.1f} {s * 0.08:.1f} {s * 0.08:.1f} 0", fill="none",
                     stroke="url(#brass)", stroke_width=3),
                rim(pl.line((0, 0), (1, 0)) + " " + pl.line((0, 0), (0, 1)), 0.4, 1.6),
                star4(hx + s * 0.04, hy - 2, 8)]

    @staticmethod
    def open(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.015)
        cx, cy = pl.pt(0.5, 1)
        ctx.use(urad("whD", cx, cy, pl.scale() * 0.5, [(0, "moon", 0.22), (1, "moon", 0)]))
        bricks = " ".join(pl.line((0.05, v), (0.95, v), out=-0.3) for v in (0.3, 0.55, 0.8))
        return [path(pl.rect(-0.06, -0.06, 1.06, 1.04, out=-0.01), fill="#0E1010"),
                path(pl.rect(0, 0, 1, 1), fill="#020303"),
                path(pl.rect(0.15, 0.15, 0.85, 1, out=-0.6), fill="#07090A"),
                path(bricks, stroke="#1E1A16", stroke_width=1.2, stroke_opacity=0.6),
                path(pl.rect(0.2, 0.85, 0.8, 1), fill="url(#whD)"),
                path(pl.poly([(0, 0), (-0.5, 0.05), (-0.5, 0.95), (0, 1)], out=0.25), fill="url(#whI)", stroke="#0A0C0C",
                     stroke_width=1.5),
                rim(pl.line((1, 0), (1, 1)), 0.3, 1.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad, -0.06, -0.06, 1.06, 1.04)

    @staticmethod
    def area_open(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        a, b = pl.bbox(0, -0.06, -0.06, 1.06, 1.04), pl.bbox(0, -0.5, 0, 0, 1, out=0.25)
        x0, y0 = min(a[0], b[0]), min(a[1], b[1])
        return (x0 - pad, y0 - pad, max(a[0] + a[2], b[0] + b[2]) - x0 + 2 * pad, max(a[1] + a[3], b[1] + b[3]) - y0 + 2 * pad)
