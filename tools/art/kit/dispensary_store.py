"""The dispensary's store: the cold room's heavy door, the ice cabinet, the drug firm's packing crates and
the dumb-waiter hatch that sent trays down to the wards."""

import math

from kit.base import keyhole, rim, star4, urad
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from kit.wing_base import bbox_wall, wall_face, wall_pt, wall_quad
from svgkit import C, circle, el, lin, path


@prop("cold_room_door")
class ColdRoomDoor:
    """The insulated door of a cold room in the back wall (x range, top): a thick white-enamelled slab on
    big strap hinges with a lever latch, a round thermometer dial beside it. States: draw (shut), open
    (swung in: frost, cold light and slatted shelves beyond). Areas: body, open (the same), latch, dial."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        ctx.use(lin("crdS", 0, 0, 1, 1, [(0, "#A9A594"), (0.5, "#6D716B"), (1, "#2E3335")]))
        out = [face(ctx, [(x0 - 0.12, yf, zb), (x0 - 0.12, top + 0.12, zb), (x1 + 0.12, top + 0.12, zb), (x1 + 0.12, yf, zb)],
                    fill="#1A2224", stroke="#0A0E0E", stroke_width=1.5),
               face(ctx, [(x0, yf, zb - 0.06), (x0, top, zb - 0.06), (x1, top, zb - 0.06), (x1, yf, zb - 0.06)], fill="url(#crdS)",
                    stroke="#1A1E1F", stroke_width=2)]
        for y in (top - 0.3, yf + 0.35):
            out.append(face(ctx, [(x0 - 0.06, y + 0.05, zb - 0.07), (x0 + 0.45, y + 0.05, zb - 0.07), (x0 + 0.45, y - 0.05, zb - 0.07),
                                  (x0 - 0.06, y - 0.05, zb - 0.07)], fill=C["iron_dk"], stroke="#0A0C0C", stroke_width=1))
            out += [circle(*ctx.p(x0 + k * 0.12, y, zb - 0.07), 2.2, fill=C["iron_lt"]) for k in range(4)]
        out += ColdRoomDoor._latch(ctx, p)
        out += ColdRoomDoor._dial(ctx, p)
        out.append(rim(ctx.cam.line((x0, top, zb - 0.06), (x1, top, zb - 0.06)) + " " +
                       ctx.cam.line((x0, top, zb - 0.06), (x0, yf, zb - 0.06)), 0.35, 1.5))
        return out

    @staticmethod
    def _latch(ctx, p, glint=True):
        (_, x1), zb = p["x"], ctx.zb
        hx, hy = ctx.p(x1 - 0.15, -0.45, zb - 0.08)
        s = ctx.cam.f / zb
        out = [el("rect", x=round(hx - 0.05 * s, 1), y=round(hy - 0.1 * s, 1), width=round(0.1 * s, 1), height=round(0.2 * s, 1),
                  rx=3, fill=C["iron"], stroke="#0A0C0C", stroke_width=1.2),
               path(f"M{hx:.1f} {hy - 0.04 * s:.1f} L{hx - 0.22 * s:.1f} {hy - 0.02 * s:.1f}", stroke="url(#brass)",
                    stroke_width=max(4, 0.035 * s), stroke_linecap="round", filter="url(#sh)"),
               keyhole(hx, hy + 0.04 * s, max(3, 0.015 * s))]
        if glint:
            out.append(star4(hx - 0.2 * s, hy - 0.04 * s, max(7, 0.03 * s)))
        return out

    @staticmethod
    def _dial(ctx, p):
        (_, x1), zb = p["x"], ctx.zb
        cx, cy = ctx.p(x1 + 0.45, 0.1, zb)
        s = ctx.cam.f / zb
        r = 0.12 * s
        return [circle(cx + 2, cy + 4, r, fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
                circle(cx, cy, r, fill=C["bone"], stroke="url(#brass)", stroke_width=max(2.5, 0.02 * s)),
                path(" ".join(f"M{cx + r * 0.8 * _c(a):.1f} {cy + r * 0.8 * _s(a):.1f} L{cx + r * 0.92 * _c(a):.1f} "
                              f"{cy + r * 0.92 * _s(a):.1f}" for a in range(150, 391, 30)), stroke=C["ink"], stroke_width=1),
                path(f"M{cx:.1f} {cy:.1f} L{cx + r * 0.7 * _c(p.get('needle', 200)):.1f} {cy + r * 0.7 * _s(p.get('needle', 200)):.1f}",
                     stroke=C["rose"], stroke_width=1.6, stroke_linecap="round"),
                circle(cx, cy, 2, fill=C["ink"]),
                rim(f"M{cx - r * 0.7:.1f} {cy - r * 0.7:.1f} A{r:.1f} {r:.1f} 0 0 1 {cx + r * 0.2:.1f} {cy - r:.1f}", 0.6, 1.4)]

    @staticmethod
    def open(ctx, p):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        cx, cy = ctx.p((x0 + x1) / 2, -0.2, zb)
        ctx.use(urad("crdCold", cx, cy, 240, [(0, "moon", 0.9), (0.5, "moon_mid", 0.6), (1, "moon_dk", 0.3)]),
                lin("crdS", 0, 0, 1, 1, [(0, "#A9A594"), (0.5, "#6D716B"), (1, "#2E3335")]))
        shelves = " ".join(ctx.cam.line((x0 + 0.05, y, zb + 0.8), (x1 - 0.05, y, zb + 0.8)) for y in (-0.9, -0.45, 0.0, 0.45))
        return [face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="url(#crdCold)"),
                path(shelves, stroke=C["moon_dk"], stroke_width=5, stroke_opacity=0.8),
                face(ctx, [(x0, yf, zb), (x0, top, zb), (x0 + 0.05, top, zb + 0.9), (x0 + 0.05, yf, zb + 0.9)], fill="url(#crdS)",
                     stroke="#1A1E1F", stroke_width=1.5),
                face(ctx, [(x0, yf, zb - 0.8), (x1, yf, zb - 0.8), (x1, yf, zb), (x0, yf, zb)], fill=C["moon"], fill_opacity=0.15,
                     filter="url(#bl8)"),
                *ColdRoomDoor._dial(ctx, p)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.12, ctx.yf, ctx.zb), (x1 + 0.12, top + 0.12, ctx.zb)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        return ColdRoomDoor.area_body(ctx, p, pad)

    @staticmethod
    def area_latch(ctx, p, pad):
        (_, x1), zb = p["x"], ctx.zb
        hx, hy = ctx.p(x1 - 0.15, -0.45, zb - 0.08)
        s = ctx.cam.f / zb
        return (hx - 0.26 * s - pad, hy - 0.12 * s - pad, 0.32 * s + 2 * pad, 0.24 * s + 2 * pad)

    @staticmethod
    def area_dial(ctx, p, pad):
        (_, x1), zb = p["x"], ctx.zb
        cx, cy = ctx.p(x1 + 0.45, 0.1, zb)
        r = 0.12 * ctx.cam.f / zb
        return (cx - r - pad, cy - r - pad, 2 * (r + pad), 2 * (r + pad))


def _c(a):
    return math.cos(math.radians(a))


def _s(a):
    return math.sin(math.radians(a))


@prop("drug_crate")
class DrugCrate:
    """A packing crate of the drug firm standing on the floor: x, z ranges, top; slats, rope handles and the
    firm's stencilled crescent. States: draw (its lid nailed down, one corner prised up), open (the lid
    off: straw and the necks of bottles). Areas: body, open."""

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
        if p.get("lid", True):
            lift = p.get("prised", 0)
            out.append(face(ctx, [(x0, top, z0), (x1, top + lift, z0), (x1, top + lift, z1), (x0, top, z1)], fill="url(#dc_top)",
                            stroke="#140F09", stroke_width=1))
            if lift:
                gx, gy = ctx.p(x1, top + lift, z0)
                out.append(star4(gx - 4, gy + 2, 8))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        out = [face(ctx, [(x0 + 0.02, top, z0), (x1 - 0.02, top, z0), (x1 - 0.02, top, z1), (x0 + 0.02, top, z1)],
                    fill="#6E583C")]
        for k in range(5):
            a, b = ctx.p(x0 + 0.08 + k * (x1 - x0 - 0.16) / 4, top, (z0 + z1) / 2)
            out += [el("rect", x=round(a - 4, 1), y=round(b - 12, 1), width=8, height=14, rx=2, fill=C["amber_dk"],
                       stroke="#0A0806", stroke_width=0.8),
                    el("rect", x=round(a - 3, 1), y=round(b - 16, 1), width=6, height=5, fill=C["iron"])]
        straw = " ".join(f"M{ctx.p(x0 + (x1 - x0) * k / 14, top, z0)[0]:.1f} {ctx.p(x0, top, z0)[1]:.1f} l{(k % 3 - 1) * 6} -6"
                         for k in range(1, 14))
        out.append(path(straw, stroke=C["parch_dk"], stroke_width=1.5, stroke_linecap="round"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + p.get("prised", 0), z0), (x0, top, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, top - 0.05, z0), (x1, top + 0.04, z0), (x0, top + 0.04, z1)], pad)


@prop("dumb_waiter")
class DumbWaiter:
    """The hatch of a dumb-waiter in a wall (wall, u range, y range): a wooden sash that slides up, a brass
    finger pull, the rope running down beside it from a pulley. States: draw (shut), open (the sash up: the
    dark shaft and its tray). Areas: body, open, tray."""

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

    @staticmethod
    def area_tray(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return ctx.cam.bbox(wall_quad(ctx, wall, u0 + 0.04, u1 - 0.04, y0 + 0.04, y0 + (y1 - y0) * 0.5, 0.0), pad)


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
