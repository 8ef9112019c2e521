"""The dispensary's store: the ice cabinet, the drug firm's packing crates, the frost of the cold store, and
the dumb-waiter hatch that sent trays down to the wards."""

import random

from kit.base import rim, star4
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from kit.wing_base import bbox_wall, wall_face, wall_pt
from svgkit import C, circle, el, g, lin, path


@prop("drug_crate")
class DrugCrate:
    """A packing crate of the drug firm standing on the floor: x, z ranges, top; slats, rope handles and the
    firm's stencilled crescent; its lid nailed down, one corner `prised` up (metres) with a glint. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        out = solid(ctx, (x0, x1, yf, top, z0, z1), "wood", "dc_", shadow=0.5, lit_edge=0.3)
        slats = " ".join(ctx.cam.line((x0, y, z0), (x1, y, z0)) for y in (yf + (top - yf) * k / 4 for k in (1, 2, 3)))
        out.append(path(slats, stroke="#140F09", stroke_width=1.4))
        cx, cy = ctx.p((x0 + x1) / 2, (yf + top) / 2, z0)
        r = 0.1 * ctx.cam.f / z0
        x, dy, ri = cx + r * 0.5, r * 0.866, r * 0.9
        out.append(path(f"M{x:.1f} {cy - dy:.1f} A{r:.1f} {r:.1f} 0 1 0 {x:.1f} {cy + dy:.1f} A{ri:.1f} {ri:.1f} 0 0 1 "
                        f"{x:.1f} {cy - dy:.1f} Z", fill=C["parch"], fill_opacity=0.35))
        lift = p.get("prised", 0)
        out.append(face(ctx, [(x0, top, z0), (x1, top + lift, z0), (x1, top + lift, z1), (x0, top, z1)], fill="url(#dc_top)",
                        stroke="#140F09", stroke_width=1))
        if lift:
            gx, gy = ctx.p(x1, top + lift, z0)
            out.append(star4(gx - 4, gy + 2, 8))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + p.get("prised", 0), z0), (x0, top, z1)], pad)



@prop("dumb_waiter")
class DumbWaiter:
    """The hatch of a dumb-waiter in a wall (wall, u range, y range): a wooden sash that slides up, a brass
    finger pull, the rope running down beside it from a pulley. States: draw (shut), open (the sash up: the
    dark shaft and its tray). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("dwS", 0, 0, 0, 1, [(0, "#4E3A26"), (1, "#1E160E")]))
        out = [wall_face(ctx, wall, u0 - 0.06, u1 + 0.06, y0 - 0.06, y1 + 0.06, 0.01, fill="#2A2016", stroke="#0E0A06",
                         stroke_width=1.4),
               wall_face(ctx, wall, u0, u1, y0, y1, 0.02, fill="url(#dwS)", stroke="#0E0A06", stroke_width=1.2)]
        for k in range(1, 3):
            y = y0 + (y1 - y0) * k / 3
            out.append(path(ctx.cam.line(wall_pt(ctx, wall, u0, y, 0.02), wall_pt(ctx, wall, u1, y, 0.02)), stroke="#0E0A06",
                            stroke_width=1.2))
        px, py = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y0 + 0.06, 0.03))
        out += [el("rect", x=round(px - 10, 1), y=round(py - 3, 1), width=20, height=6, rx=3, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=1), star4(px + 8, py - 2, 7)]
        out += DumbWaiter._rope(ctx, p)
        out.append(rim(ctx.cam.line(wall_pt(ctx, wall, u0, y1, 0.02), wall_pt(ctx, wall, u1, y1, 0.02)), 0.35, 1.4))
        return out

    @staticmethod
    def _rope(ctx, p):
        wall, (_, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        step = 0.14 if wall == "back" else -0.14
        a = ctx.p(*wall_pt(ctx, wall, u1 + step, y1 + 0.3, 0.04))
        b = ctx.p(*wall_pt(ctx, wall, u1 + step, y0 - 0.2, 0.04))
        return [circle(a[0], a[1], 6, fill=C["iron"], stroke="#0A0C0C", stroke_width=1),
                path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke=C["parch_dk"], stroke_width=2.4,
                     stroke_dasharray="3 1.5")]

    @staticmethod
    def open(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("dwS", 0, 0, 0, 1, [(0, "#4E3A26"), (1, "#1E160E")]),
                lin("dwSh", 0, 0, 0, 1, [(0, "#000000"), (1, "#141008")]))
        h = y1 - y0
        ty = y0 + 0.04
        return [wall_face(ctx, wall, u0, u1, y0, y1, 0.005, fill="url(#dwSh)"),
                face(ctx, [wall_pt(ctx, wall, u0 + 0.02, ty, 0.005), wall_pt(ctx, wall, u1 - 0.02, ty, 0.005),
                           wall_pt(ctx, wall, u1 - 0.02, ty, -0.4), wall_pt(ctx, wall, u0 + 0.02, ty, -0.4)], fill="#3A2C1E"),
                wall_face(ctx, wall, u0, u1, y1 + 0.01, y1 + h * 0.5, 0.03, fill="url(#dwS)", stroke="#0E0A06", stroke_width=1.2),
                *DumbWaiter._rope(ctx, p)]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0 - 0.06, u1 + 0.06, y0 - 0.06, y1 + 0.06, 0.02, pad)

    @staticmethod
    def area_open(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1 + (y1 - y0) * 0.5, 0.03, pad)



@prop("ice_cabinet")
class IceCabinet:
    """An oak ice cabinet standing on the floor: x, z ranges, top; a zinc-lined door with two heavy brass
    latches, frost creeping out of its seams. States: draw (shut), open (the door swung out to the left:
    frosted zinc shelves, a few vials). Areas: body, open, inside (the middle shelf)."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        out = solid(ctx, (x0, x1, yf + 0.1, top, z0, z1), "oak", "ic_", shadow=0.5, lit_edge=0.3)
        legs = " ".join(ctx.cam.line((x, yf, z0), (x, yf + 0.1, z0)) for x in (x0 + 0.04, x1 - 0.04))
        out.append(path(legs, stroke="#1A120A", stroke_width=6))
        q = [(x0 + 0.06, top - 0.06, z0), (x1 - 0.06, top - 0.06, z0), (x1 - 0.06, yf + 0.18, z0), (x0 + 0.06, yf + 0.18, z0)]
        out.append(face(ctx, q, fill="none", stroke="#0E0A06", stroke_width=1.6))
        frost = " ".join(ctx.cam.line(a, b) for a, b in zip(q, q[1:] + q[:1]))
        out.append(path(frost, stroke=C["moon"], stroke_width=3, stroke_opacity=0.35, filter="url(#bl1)"))
        for y in (top - 0.25, yf + 0.4):
            hx, hy = ctx.p(x1 - 0.1, y, z0)
            out.append(el("rect", x=round(hx - 14, 1), y=round(hy - 5, 1), width=22, height=10, rx=3, fill="url(#brass)",
                          stroke=C["brass_dk"], stroke_width=1, filter="url(#sh)"))
        gx, gy = ctx.p(x1 - 0.1, top - 0.25, z0)
        out.append(star4(gx - 10, gy - 4, 8))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        ctx.use(lin("icZ", 0, 0, 1, 1, [(0, "#A9B4B8"), (0.5, "#6D7A80"), (1, "#2E3A3E")]),
                lin("icD", 1, 0, 0, 0, [(0, "#4E3A26"), (1, "#1E160E")]))
        a, b = x0 + 0.05, x1 - 0.05
        out = [face(ctx, [(a, top - 0.05, z0), (b, top - 0.05, z0), (b, yf + 0.15, z0), (a, yf + 0.15, z0)], fill="url(#icZ)")]
        for y in IceCabinet._shelves(p, yf):
            out.append(face(ctx, [(a, y, z0), (b, y, z0), (b, y, z0 + 0.3), (a, y, z0 + 0.3)], fill=C["moon_mid"], stroke="#2E3A3E",
                            stroke_width=1))
        for k in range(3):
            vx, vy = ctx.p(a + 0.08 + k * 0.06, IceCabinet._shelves(p, yf)[2], z0 + 0.15)
            out.append(el("rect", x=round(vx - 3, 1), y=round(vy - 16, 1), width=6, height=16, rx=2, fill=C["moon"], fill_opacity=0.7,
                          stroke=C["moon_dk"], stroke_width=0.8))
        out += [face(ctx, [(a, top - 0.05, z0), (a - 0.45, top - 0.05, z0 - 0.35), (a - 0.45, yf + 0.15, z0 - 0.35),
                           (a, yf + 0.15, z0)], fill="url(#icD)", stroke="#0E0A06", stroke_width=1.4),
                face(ctx, [(a - 0.03, top - 0.1, z0 - 0.02), (a - 0.42, top - 0.1, z0 - 0.33), (a - 0.42, yf + 0.2, z0 - 0.33),
                           (a - 0.03, yf + 0.2, z0 - 0.02)], fill="url(#icZ)", fill_opacity=0.6),
                face(ctx, [(a, yf + 0.15, z0 - 0.4), (b, yf + 0.15, z0 - 0.4), (b, yf, z0 - 0.1), (a, yf, z0 - 0.1)], fill=C["moon"],
                     fill_opacity=0.12, filter="url(#bl8)")]
        return out

    @staticmethod
    def _shelves(p, yf):
        top = p["top"]
        return [yf + 0.16 + (top - yf - 0.2) * k / 3 for k in (1, 2)] + [yf + 0.16 + (top - yf - 0.2) * 0.45]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top, z0), (x0, top, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (x0, x1), (z0, _), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0 - 0.42, ctx.yf, z0 - 0.4), (x1, top, z0), (x0 - 0.42, top, z0 - 0.35)], pad)

    @staticmethod
    def area_inside(ctx, p, pad):
        (x0, x1), (z0, _) = p["x"], p["z"]
        y = IceCabinet._shelves(p, ctx.yf)[0]
        return ctx.cam.bbox([(x0 + 0.1, y, z0 + 0.1), (x1 - 0.1, y + 0.25, z0 + 0.1)], pad)


@prop("frost")
class Frost:
    """Rime on the walls of a cold room: pale patches along the floor seams and in the corners, by `seed`,
    `count` of them, and a mist lying low over the floor."""

    @staticmethod
    def draw(ctx, p):
        rng = random.Random(p["seed"])
        out = []
        for _ in range(p["count"]):
            wall = rng.choice(("left", "right", "back"))
            y = ctx.yf + rng.uniform(0, 0.6) ** 2 * 2.4
            if wall == "back":
                x, z = rng.uniform(ctx.xl, ctx.xr), ctx.zb
            else:
                x, z = (ctx.xl if wall == "left" else ctx.xr), rng.uniform(ctx.zn + 1.5, ctx.zb)
            cx, cy = ctx.p(x, y, z)
            s = ctx.cam.f / z
            out.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(s * rng.uniform(0.1, 0.35), 1),
                          ry=round(s * rng.uniform(0.05, 0.15), 1), fill=C["moon"], fill_opacity=round(rng.uniform(0.05, 0.14), 2)))
        (fl, fy) = ctx.p(ctx.xl, ctx.yf, ctx.zn + 1.0)
        (fr, by) = ctx.p(ctx.xr, ctx.yf + 0.25, ctx.zb)
        return [g(out, filter="url(#bl8)"),
                el("rect", x=round(fl, 1), y=round(by, 1), width=round(fr - fl, 1), height=round(fy - by, 1), fill=C["moon_mid"],
                   fill_opacity=0.07, filter="url(#bl14)")]
