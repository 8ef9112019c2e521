"""Doorways without doors between the dispensary's rooms: the next room's light lying on the jambs and floor
so the way on reads as a way, and the curtained alcove where the night sister sat."""

from kit.base import rim, urad
from kit.room import face
from kit.scene import prop
from svgkit import C, g, lin, path


LIGHTS = {"warm": ("amber_hi", "amber", "amber_dk"), "cold": ("moon", "moon_mid", "moon_dk"),
          "green": ("#C8E8B0", "verdigris", "slate")}


def _quad(ctx, p):
    wall, (a0, a1), top, yf = p["wall"], p["span"], p["top"], ctx.yf
    if wall == "back":
        return [(a0, yf, ctx.zb), (a0, top, ctx.zb), (a1, top, ctx.zb), (a1, yf, ctx.zb)]
    x = ctx.xl if wall == "left" else ctx.xr
    return [(x, yf, a0), (x, top, a0), (x, top, a1), (x, yf, a1)]


@prop("doorway")
class Doorway:
    """An open doorway in a wall (wall "left", "right" or "back"; span: its z range on a side wall, x range on
    the back wall; top) with a lintel; `light` "warm", "cold" or "green" is the light of the room beyond,
    glowing in the opening, on its far jamb and spilling over the floor. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        q = _quad(ctx, p)
        hi, mid, lo = LIGHTS[p.get("light", "warm")]
        pts = ctx.cam.pts(q)
        cx = sum(x for x, _ in pts) / 4
        cy = sum(y for _, y in pts) / 4
        r = max(abs(pts[2][0] - pts[0][0]), abs(pts[1][1] - pts[0][1])) * 0.8
        gid = "dwy_" + p.get("id", "x")
        ctx.use(urad(gid, cx, cy + r * 0.45, r, [(0, hi, 0.42), (0.45, mid, 0.2), (1, lo, 0.05)]))
        wall = p["wall"]
        out = [f'<clipPath id="{gid}c"><path d="{ctx.cam.poly(q)}"/></clipPath>',
               g([face(ctx, q, fill="#020303")] + Doorway._beyond(ctx, p, q, mid) + [face(ctx, q, fill=f"url(#{gid})")],
                 clip_path=f"url(#{gid}c)")]
        if wall != "back":
            sgn = -1 if wall == "left" else 1
            far = [(q[2][0] + sgn * 0.25, q[2][1], q[2][2]), (q[3][0] + sgn * 0.25, q[3][1], q[3][2])]
            out.append(face(ctx, [q[3], q[2], far[0], far[1]], fill=C[lo] if lo in C else lo, fill_opacity=0.5))
        # the floor of the room beyond, catching its light at the threshold
        sill = [q[0], q[3], (q[3][0], q[3][1] + 0.12, q[3][2]), (q[0][0], q[0][1] + 0.12, q[0][2])]
        out.append(face(ctx, sill, fill=C[mid] if mid in C else mid, fill_opacity=0.35, filter="url(#bl1)"))
        spill = Doorway._spill(ctx, p, q)
        out.append(face(ctx, spill, fill=C[mid] if mid in C else mid, fill_opacity=0.16, filter="url(#bl8)"))
        lintel = [(x, y + (0.08 if y > ctx.yf else 0), z) for x, y, z in (q[1], q[2])]
        out.append(face(ctx, [q[1], q[2], lintel[1], lintel[0]], fill="#1A1F1C", stroke="#0A0C0B", stroke_width=1))
        out.append(rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[1], q[2]), 0.3, 1.5))
        return out

    @staticmethod
    def _beyond(ctx, p, q, mid):
        """The room beyond, seen through the opening: its floor, side walls and far wall, dim, its light on the floor."""
        yf, top = ctx.yf, q[1][1] + 0.4
        colour = C[mid] if mid in C else mid
        if p["wall"] == "back":
            (a0, a1), z0 = p["span"], ctx.zb
            x0, x1, z1 = a0 - 0.8, a1 + 0.8, ctx.zb + 1.6
            faces = [([(x0, yf, z0), (x1, yf, z0), (x1, yf, z1), (x0, yf, z1)], "#151712", 1),
                     ([(x0, yf, z1), (x1, yf, z1), (x1, top, z1), (x0, top, z1)], colour, 0.28),
                     ([(x0, yf, z0), (x0, yf, z1), (x0, top, z1), (x0, top, z0)], "#0A0C0B", 1),
                     ([(x1, yf, z0), (x1, yf, z1), (x1, top, z1), (x1, top, z0)], "#0A0C0B", 1)]
            pool = [(a0, yf, z0 + 0.5), (a1, yf, z0 + 0.5), (a1 + 0.3, yf, z1 - 0.2), (a0 - 0.3, yf, z1 - 0.2)]
        else:
            (a0, a1) = p["span"]
            sgn = -1 if p["wall"] == "left" else 1
            xw, xf = q[0][0], q[0][0] + sgn * 1.8
            faces = [([(xw, yf, a0 - 0.6), (xf, yf, a0 - 0.6), (xf, yf, a1 + 0.6), (xw, yf, a1 + 0.6)], "#151712", 1),
                     ([(xf, yf, a0 - 0.6), (xf, yf, a1 + 0.6), (xf, top, a1 + 0.6), (xf, top, a0 - 0.6)], colour, 0.28),
                     ([(xw, yf, a1 + 0.6), (xf, yf, a1 + 0.6), (xf, top, a1 + 0.6), (xw, top, a1 + 0.6)], "#0A0C0B", 1)]
            pool = [(xw + sgn * 0.5, yf, a0), (xf - sgn * 0.3, yf, a0), (xf - sgn * 0.3, yf, a1), (xw + sgn * 0.5, yf, a1)]
        return [face(ctx, pts, fill=fill, fill_opacity=op) for pts, fill, op in faces] + \
            [face(ctx, pool, fill=colour, fill_opacity=0.25, filter="url(#bl8)")]

    @staticmethod
    def _spill(ctx, p, q):
        if p["wall"] == "back":
            return [q[0], q[3], (q[3][0] + 0.2, ctx.yf, q[3][2] - 1.0), (q[0][0] - 0.2, ctx.yf, q[0][2] - 1.0)]
        sgn = 1 if p["wall"] == "left" else -1
        return [q[0], q[3], (q[3][0] + sgn * 0.9, ctx.yf, q[3][2] + 0.2), (q[0][0] + sgn * 0.9, ctx.yf, q[0][2] - 0.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        q = _quad(ctx, p)
        return ctx.cam.bbox(q + [(x, y + 0.08, z) for x, y, z in q[1:3]], pad)



@prop("alcove_curtain")
class AlcoveCurtain:
    """A faded curtain half drawn across an opening in a wall (as `doorway`: wall, span, top), a lamp's warm
    light showing in the gap at its `open` side ("near" or "far" end of the span), a brass rail. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        q = _quad(ctx, p)
        out = Doorway.draw(ctx, dict(p, light="warm"))
        ctx.use(lin("acC", 0, 0, 1, 0, [(0, "#5E2A2D"), (0.5, "#3A1C1E"), (1, "#1E0E10")]))
        t0, t1 = (0.0, 0.68) if p.get("open", "far") == "far" else (0.32, 1.0)
        out_ = 0.03 if p["wall"] == "left" else -0.03

        def at(t, y):
            a, b = q[0], q[3]
            return (a[0] + (b[0] - a[0]) * t + (out_ if p["wall"] != "back" else 0), y,
                    a[2] + (b[2] - a[2]) * t - (0.03 if p["wall"] == "back" else 0))
        top, yf = q[1][1] - 0.04, ctx.yf + 0.02
        cloth = [at(t0, top), at(t1, top), at(t1 + (0.04 if t1 < 1 else 0), yf), at(t0, yf)]
        folds = " ".join(ctx.cam.line(at(t0 + (t1 - t0) * k / 7, top), at(t0 + (t1 - t0) * k / 7 + 0.01, yf)) for k in range(1, 7))
        edge = t1 if t1 < 1 else t0
        out += [face(ctx, cloth, fill="url(#acC)", stroke="#140808", stroke_width=1.2),
                path(folds, stroke="#000000", stroke_width=3, stroke_opacity=0.3),
                path(ctx.cam.line(at(-0.03, q[1][1]), at(1.03, q[1][1])), stroke=C["brass"], stroke_width=4, stroke_linecap="round"),
                rim(ctx.cam.line(at(edge, top), at(edge, yf + 0.1)), 0.45, 1.6, C["amber_hi"])]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return Doorway.area_body(ctx, p, pad)
