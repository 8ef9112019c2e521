"""Felix's sleeping nook: his cot under a patched blanket, the shelf over it, the curtain across its
opening."""

from kit.base import rim, urad
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, lin, path


@prop("cot")
class Cot:
    """A narrow wooden cot along a side wall: x [left, right], z [foot, head], mattress height; a plank head
    board against the wall, a grey blanket with darned patches hanging over the near side and the foot, a
    flat pillow at the head end. Areas: body, pillow."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (zf, zh), ym = p["x"], p["z"], p["mattress"]
        yf = ctx.yf
        out = [face(ctx, [(x0 - 0.05, yf, zf - 0.1), (x1 + 0.3, yf, zf - 0.05), (x1 + 0.25, yf, zh), (x0, yf, zh)],
                    fill="#000000", fill_opacity=0.6, filter="url(#bl8)")]
        # legs, side rail and the head board
        for xx, zz in ((x1 - 0.05, zf), (x1 - 0.05, zh - 0.05)):
            faces, _ = solid(ctx, xx, xx + 0.05, yf, ym - 0.1, zz, zz + 0.05, "oak", "cotl_", rim_op=0)
            out += faces
        faces, _ = solid(ctx, x0, x1, ym - 0.16, ym - 0.08, zf, zh, "oak", "cotf_", rim_op=0.3)
        out += faces
        faces, _ = solid(ctx, x0, x1, yf, ym + 0.22, zh - 0.06, zh, "oak", "coth_", rim_op=0.4)
        out += faces
        ctx.use(lin("cotBl", 0, 0, 1, 1, [(0, "#767A70"), (0.5, "#50544C"), (1, "#24261F")]),
                lin("cotBd", 0, 0, 0, 1, [(0, "#4A4E46"), (1, "#1A1C18")]))
        ym2 = ym + 0.05
        top = [(x0 - 0.02, ym2, zf - 0.03), (x1 + 0.03, ym2, zf - 0.03), (x1 + 0.03, ym2, zh - 0.5), (x0 - 0.02, ym2, zh - 0.5)]
        side = [(x1 + 0.03, ym2, zf - 0.03), (x1 + 0.05, ym - 0.24, zf - 0.05), (x1 + 0.05, ym - 0.24, zh - 0.5),
                (x1 + 0.03, ym2, zh - 0.5)]
        foot = [(x0 - 0.02, ym2, zf - 0.03), (x1 + 0.03, ym2, zf - 0.03), (x1 + 0.05, ym - 0.24, zf - 0.05),
                (x0 - 0.02, ym - 0.24, zf - 0.05)]
        out += [face(ctx, [(x0, ym, zf), (x1, ym, zf), (x1, ym, zh - 0.06), (x0, ym, zh - 0.06)], fill="#3A3428"),
                face(ctx, side, fill="url(#cotBd)"), face(ctx, foot, fill="url(#cotBd)"),
                face(ctx, top, fill="url(#cotBl)"),
                rim(ctx.cam.line(top[0], top[1]) + " " + ctx.cam.line(top[1], top[2]), 0.35, 1.5)]
        folds = " ".join(ctx.cam.line((x1 + 0.04, ym2 - 0.02, z), (x1 + 0.05, ym - 0.22, z + 0.04)) for z in (zf + 0.4, zf + 0.9))
        out.append(path(folds, stroke="#14150F", stroke_width=2, stroke_opacity=0.6))
        for u, w in ((0.25, 0.3), (0.6, 0.65)):
            xa = x0 + (x1 - x0) * u
            za = zf + (zh - 0.5 - zf) * w
            out.append(face(ctx, [(xa, ym2 + 0.003, za), (xa + 0.2, ym2 + 0.003, za), (xa + 0.2, ym2 + 0.003, za + 0.28),
                                  (xa, ym2 + 0.003, za + 0.28)], fill="#5A4A3A", fill_opacity=0.75, stroke=C["parch_dk"],
                            stroke_width=1.2, stroke_dasharray="3 2", stroke_opacity=0.7))
        out += Cot._pillow(ctx, p)
        return out

    @staticmethod
    def _pillow(ctx, p):
        (x0, x1), (_, zh), ym = p["x"], p["z"], p["mattress"]
        pts = [(x0 + 0.06, ym + 0.12, zh - 0.52), (x1 - 0.04, ym + 0.12, zh - 0.52), (x1 - 0.04, ym + 0.16, zh - 0.1),
               (x0 + 0.06, ym + 0.16, zh - 0.1)]
        front = [(x0 + 0.06, ym + 0.12, zh - 0.52), (x1 - 0.04, ym + 0.12, zh - 0.52), (x1 - 0.04, ym + 0.02, zh - 0.5),
                 (x0 + 0.06, ym + 0.02, zh - 0.5)]
        ctx.use(lin("cotPi", 0, 0, 1, 1, [(0, "#C8C2AE"), (1, "#6A6658")]))
        return [face(ctx, front, fill="#6A6658"), face(ctx, pts, fill="url(#cotPi)", stroke="#2A2820", stroke_width=1),
                rim(ctx.cam.line(pts[0], pts[1]), 0.4, 1.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (zf, zh), ym = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0, ctx.yf, zf), (x1 + 0.05, ym + 0.1, zf), (x0, ym + 0.22, zh)], pad)

    @staticmethod
    def area_pillow(ctx, p, pad):
        (x0, x1), (_, zh), ym = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0 + 0.06, ym + 0.16, zh - 0.52), (x1 - 0.04, ym + 0.02, zh - 0.1)], pad)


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


@prop("nook_curtain")
class AlcoveCurtain:
    """An opening at depth z, x range, floor to just under the ceiling, with a curtain on a sagging wire drawn
    back to its left edge (`drawn` its share of the width); a lantern's warmth shows in the dark beyond.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z, k = p["x"], p["z"], p.get("drawn", 0.3)
        yt, yf = ctx.yc - 0.1, ctx.yf
        xm = x0 + (x1 - x0) * k
        gx, gy = ctx.p((xm + x1) / 2, yf + 0.6, z)
        ctx.use(lin("acC", 0, 0, 1, 0, [(0, "#3A2628"), (0.3, "#5E3A38"), (0.6, "#402A2A"), (1, "#1E1214")]),
                urad("acG", gx, gy, ctx.cam.f * 0.9 / z, [(0, "amber", 0.28), (0.6, "amber_dk", 0.08), (1, "abyss", 0)]))
        hole = [(x0, yt, z), (x1, yt, z), (x1, yf, z), (x0, yf, z)]
        a, b = ctx.p(x0, yt, z), ctx.p(x1, yt, z)
        folds = []
        n = 6
        for i in range(n):
            xa = x0 + (xm - x0) * i / n
            xb = x0 + (xm - x0) * (i + 1) / n
            folds.append(face(ctx, [(xa, yt, z), (xb, yt, z), (xb + 0.02 * i, yf + 0.02, z - 0.03 * i),
                                    (xa + 0.02 * i, yf + 0.02, z - 0.03 * i)], fill="url(#acC)", stroke="#140A0A",
                              stroke_width=1))
        return [face(ctx, hole, fill="#040404"), face(ctx, hole, fill="url(#acG)"),
                path(ctx.cam.line((x0, yf, z), (x1, yf, z)), stroke=C["amber"], stroke_width=1.5, stroke_opacity=0.3),
                path(f"M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] + 10:.1f} {b[0]:.1f} {b[1]:.1f}", fill="none",
                     stroke="#2E3335", stroke_width=1.5), *folds,
                rim(ctx.cam.line((xm, yt, z), (xm + 0.02 * n, yf, z - 0.03 * n)), 0.3, 1.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z = p["x"], p["z"]
        return ctx.cam.bbox([(x0, ctx.yc - 0.1, z), (x1, ctx.yf, z)], pad)
