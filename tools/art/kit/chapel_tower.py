"""The bell tower: four bells in their frame overhead, their ropes hanging down with tagged sallies, and
the louvred belfry opening."""

from kit.base import rim, star4, ulin
from kit.scene import prop
from kit.wing_base import bbox_wall, wall_pt
from svgkit import C, el, lin, path

BRONZE = [(0, "#C9A466"), (0.35, "#8C6B3A"), (0.7, "#4A3619"), (1, "#1E160A")]


def bell_path(cx, top, w, h):
    """A bell's outline seen from the side: crown at (cx, top), mouth w wide at top + h."""
    return (f"M{cx - w * 0.18:.1f} {top:.1f} C{cx - w * 0.3:.1f} {top:.1f} {cx - w * 0.32:.1f} {top + h * 0.55:.1f} "
            f"{cx - w * 0.42:.1f} {top + h * 0.82:.1f} Q{cx - w * 0.5:.1f} {top + h:.1f} {cx - w * 0.5:.1f} {top + h:.1f} "
            f"H{cx + w * 0.5:.1f} Q{cx + w * 0.5:.1f} {top + h:.1f} {cx + w * 0.42:.1f} {top + h * 0.82:.1f} "
            f"C{cx + w * 0.32:.1f} {top + h * 0.55:.1f} {cx + w * 0.3:.1f} {top:.1f} {cx + w * 0.18:.1f} {top:.1f} Z")


@prop("chapel_bells")
class ChapelBells:
    """Four bronze bells hanging from a timber frame high in the tower: the frame's beam at height y and depth
    z from x[0] to x[1], the bells at `at` (x positions) with mouths `sizes` metres wide (smallest first).
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        a, b = ctx.p(x0, y + 0.1, z), ctx.p(x1, y - 0.1, z)
        ctx.use(ulin("cbBeam", 0, a[1], 0, b[1], [(0, "#3A2B1E"), (1, "#120C08")]), lin("cbBr0", 0, 0, 1, 0, BRONZE))
        out = [el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(b[0] - a[0], 1), height=round(b[1] - a[1], 1),
                  fill="url(#cbBeam)"),
               rim(f"M{a[0]:.1f} {a[1]:.1f} H{b[0]:.1f}", 0.35, 1.5)]
        for x, w in zip(p["at"], p["sizes"]):
            cx, top = ctx.p(x, y - 0.1, z)
            s = ctx.cam.f / z
            out += [path(bell_path(cx, top + 4, w * s, w * s * 0.95), fill="url(#cbBr0)", stroke="#120C06", stroke_width=1.5),
                    el("ellipse", cx=round(cx, 1), cy=round(top + 4 + w * s * 0.95, 1), rx=round(w * s * 0.5, 1),
                       ry=round(w * s * 0.08, 1), fill="#0A0704"),
                    path(f"M{cx - w * s * 0.3:.1f} {top + w * s * 0.6:.1f} Q{cx:.1f} {top + w * s * 0.66:.1f} "
                         f"{cx + w * s * 0.3:.1f} {top + w * s * 0.6:.1f}", fill="none", stroke=C["brass_hi"], stroke_width=1.2,
                         stroke_opacity=0.45),
                    rim(f"M{cx - w * s * 0.2:.1f} {top + 6:.1f} Q{cx - w * s * 0.34:.1f} {top + w * s * 0.5:.1f} "
                        f"{cx - w * s * 0.46:.1f} {top + w * s * 0.86:.1f}", 0.4, 1.6, C["brass_hi"])]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        big = max(p["sizes"])
        return ctx.cam.bbox([(x0, y + 0.1, z), (x1, y - 0.1 - big, z)], pad)


@prop("chapel_ropes")
class ChapelRopes:
    """Bell ropes hanging from height `top` (default the ceiling) at depth z, one at each x of `at`, down to height `end`, each with
    a striped woollen sally at `sally` [bottom, top] and a small numbered tag (1.. from the left). Areas:
    body."""

    @staticmethod
    def draw(ctx, p):
        z, end, (s0, s1) = p["z"], p["end"], p["sally"]
        ctx.use(lin("crSal", 0, 0, 1, 0, [(0, "#5E2A2D"), (0.4, "#9B4A4A"), (1, "#3A181A")]))
        out = []
        w = max(6.0, 0.07 * ctx.cam.f / z)
        for k, x in enumerate(p["at"]):
            tx, ty = ctx.p(x, p.get("top", ctx.yc), z)
            bx, by = ctx.p(x, end, z)
            sx, sy0 = ctx.p(x, s1, z)
            _, sy1 = ctx.p(x, s0, z)
            out += [path(f"M{tx:.1f} {ty:.1f} L{bx:.1f} {by:.1f}", stroke="#6E583C", stroke_width=round(w * 0.35, 1)),
                    path(f"M{tx - w * 0.1:.1f} {ty:.1f} L{bx - w * 0.1:.1f} {by:.1f}", stroke=C["parch"], stroke_width=1,
                         stroke_opacity=0.35),
                    el("rect", x=round(sx - w / 2, 1), y=round(sy0, 1), width=round(w, 1), height=round(sy1 - sy0, 1),
                       rx=round(w / 2, 1), fill="url(#crSal)"),
                    path(" ".join(f"M{sx - w / 2:.1f} {sy0 + (sy1 - sy0) * j / 6:.1f} h{w:.1f}" for j in range(1, 6)),
                         stroke=C["bone"], stroke_width=1.5, stroke_opacity=0.5),
                    path(f"M{bx:.1f} {by:.1f} q{w * 0.6:.1f} {w * 0.4:.1f} {w * 0.2:.1f} {w:.1f}", fill="none", stroke="#6E583C",
                         stroke_width=round(w * 0.3, 1)),
                    el("rect", x=round(sx + w * 0.6, 1), y=round(sy0 + 4, 1), width=round(w * 0.9, 1), height=round(w * 0.7, 1),
                       rx=2, fill=C["parch"], stroke=C["sepia"], stroke_width=0.8),
                    path(" ".join(f"M{sx + w * 0.8 + j * w * 0.18:.1f} {sy0 + 6:.1f} v{w * 0.45:.1f}" for j in range(k + 1)),
                         stroke=C["ink"], stroke_width=1.2)]
        lx, ly = ctx.p(p["at"][0], s1, z)
        out.append(star4(lx - w, ly, 10))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        z = p["z"]
        xs = p["at"]
        return ctx.cam.bbox([(min(xs) - 0.1, p["sally"][1] + 0.4, z), (max(xs) + 0.15, p["end"], z)], pad)


@prop("chapel_louvre")
class ChapelLouvre:
    """A tall belfry opening on a wall (wall, u range, y range) shut by slanting wooden louvres, snow-light
    and a far snowy valley between them. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y1, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("clvSky", 0, a[1], 0, b[1], [(0, "#2E4652"), (0.6, "#8FA3AD"), (1, "#C4D2D8")]))
        out = [el("rect", x=round(a[0] - 10, 1), y=round(a[1] - 10, 1), width=round(b[0] - a[0] + 20, 1),
                  height=round(b[1] - a[1] + 20, 1), fill="#0A1011"),
               el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(b[0] - a[0], 1), height=round(b[1] - a[1], 1),
                  fill="url(#clvSky)")]
        n = 9
        h = (b[1] - a[1]) / n
        slats = " ".join(f"M{a[0]:.1f} {a[1] + h * k:.1f} L{b[0]:.1f} {a[1] + h * k + h * 0.7:.1f} L{b[0]:.1f} {a[1] + h * k + h * 0.95:.1f} "
                         f"L{a[0]:.1f} {a[1] + h * k + h * 0.25:.1f} Z" for k in range(n))
        out += [path(slats, fill="#1A1410"), path(slats, fill="none", stroke=C["moon"], stroke_width=0.8, stroke_opacity=0.3),
                rim(f"M{a[0] - 10:.1f} {b[1] + 10:.1f} V{a[1] - 10:.1f} H{b[0] + 10:.1f}", 0.35, 1.6)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0, pad + 10)
