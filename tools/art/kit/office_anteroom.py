"""The secretary's anteroom before the director's office: her desk with its typewriter, the bench where
visitors waited, a bentwood coat stand with Crane's coat, the card index and the wall calendar."""

import math

from kit.base import rim, star4
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid, wall_face, wall_quad
from svgkit import C, circle, el, lin, path


@prop("typewriter")
class Typewriter:
    """A black office typewriter on a top at [x, y, z]: its keys in rows, the carriage with a sheet of paper
    rolled in (`sheet` true), the return lever catching the light. States: draw. Areas: body."""

    @staticmethod
    def _c(ctx, p):
        x, y, z = p["at"]
        return x, y, z, ctx.cam.f / z

    @staticmethod
    def draw(ctx, p):
        x, y, z, s = Typewriter._c(ctx, p)
        ctx.use(lin("twBody", 0, 0, 1, 1, [(0, "#3E403C"), (0.5, "#1C1E1C"), (1, "#080908")]))
        out = []
        faces, _ = solid(ctx, x - 0.2, x + 0.2, y, y + 0.09, z, z + 0.28, "office_bakelite", "tw_", 0.35)
        out += faces
        px, py = ctx.p(x, y + 0.09, z + 0.02)
        for r in range(4):
            for k in range(10 - r % 2):
                kx = px - s * 0.16 + k * s * 0.034 + (r % 2) * s * 0.017
                ky = py + s * 0.012 - r * s * 0.018
                out.append(circle(kx, ky, max(1.2, s * 0.008), fill=C["bone"], fill_opacity=0.55, stroke="#050505",
                                  stroke_width=0.5))
        cx0, cy0 = ctx.p(x - 0.24, y + 0.15, z + 0.2)
        cx1, _ = ctx.p(x + 0.24, y + 0.15, z + 0.2)
        out.append(el("rect", x=round(cx0, 1), y=round(cy0 - 4, 1), width=round(cx1 - cx0, 1), height=8, rx=4, fill="url(#twBody)",
                      stroke="#050505", stroke_width=1))
        if p.get("sheet", True):
            sx0, sy0 = ctx.p(x - 0.13, y + 0.4, z + 0.22)
            sx1, sy1 = ctx.p(x + 0.13, y + 0.15, z + 0.2)
            out.append(path(f"M{sx0:.1f} {sy1:.1f} L{sx0 + 2:.1f} {sy0:.1f} L{sx1 - 2:.1f} {sy0:.1f} L{sx1:.1f} {sy1:.1f} Z",
                            fill=C["parch"], stroke=C["sepia"], stroke_width=1))
            lines = " ".join(f"M{sx0 + 6:.1f} {sy0 + 8 + k * 6:.1f} h{(sx1 - sx0 - 12) * (0.9 - 0.2 * (k % 2)):.1f}"
                             for k in range(int((sy1 - sy0 - 12) / 6)))
            out.append(path(lines, stroke=C["ink"], stroke_width=1, stroke_opacity=0.45))
        lx, ly = ctx.p(x - 0.26, y + 0.16, z + 0.2)
        out.append(path(f"M{lx:.1f} {ly:.1f} l{-s * 0.05:.1f} {-s * 0.02:.1f}", stroke=C["iron_lt"], stroke_width=2.5,
                        stroke_linecap="round"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z, _ = Typewriter._c(ctx, p)
        return ctx.cam.bbox([(x - 0.3, y, z), (x + 0.26, y + 0.4, z + 0.2)], pad)

@prop("secretary_desk")
class SecretaryDesk:
    """The secretary's plain oak desk, long side to the camera: x, z ranges, top, material; three drawers
    down its right pedestal (the top one with a small lock), a wire letter tray and a desk calendar on it.
    States: draw, open (the top drawer pulled out). Areas: body, open."""

    @staticmethod
    def _d(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p, opened=False):
        x0, x1, y1, z0, z1 = SecretaryDesk._d(p)
        yf = ctx.yf
        out = [floor_shadow(ctx, [(x0, z0 - 0.05), (x1 + 0.25, z0), (x1 + 0.25, z1 + 0.05), (x0, z1)], 0.5)]
        px0 = x1 - (x1 - x0) * 0.38
        leg, m = solid(ctx, x0 + 0.03, x0 + 0.09, yf, y1 - 0.05, z0 + 0.03, z0 + 0.09, p["material"], "sd_", 0)
        out += leg
        faces, m = solid(ctx, px0, x1 - 0.02, yf, y1 - 0.05, z0 + 0.02, z1 - 0.03, p["material"], "sd_", 0.3)
        out += faces
        h = (y1 - 0.07 - yf - 0.05) / 3
        for k in range(3):
            ya, yb = y1 - 0.07 - k * h, y1 - 0.07 - (k + 1) * h + 0.02
            if k == 0 and opened:
                ctx.use(lin("sdIn", 0, 0, 0, 1, [(0, "#0A0806"), (1, "#261C12")]))
                out.append(face(ctx, [(px0 + 0.03, ya, z0 - 0.35), (x1 - 0.05, ya, z0 - 0.35), (x1 - 0.05, ya, z0 + 0.02),
                                      (px0 + 0.03, ya, z0 + 0.02)], fill="url(#sdIn)", stroke=m["seam"], stroke_width=1.4))
                out.append(face(ctx, [(px0 + 0.03, ya, z0 - 0.35), (x1 - 0.05, ya, z0 - 0.35), (x1 - 0.05, yb, z0 - 0.35),
                                      (px0 + 0.03, yb, z0 - 0.35)], fill=m["front"], stroke=m["seam"], stroke_width=1.4))
                out.append(rim(ctx.cam.line((px0 + 0.03, ya, z0 - 0.35), (x1 - 0.05, ya, z0 - 0.35)), 0.4, 1.5))
                continue
            out.append(face(ctx, [(px0 + 0.03, ya, z0 + 0.02), (x1 - 0.05, ya, z0 + 0.02), (x1 - 0.05, yb, z0 + 0.02),
                                  (px0 + 0.03, yb, z0 + 0.02)], fill="#000000", fill_opacity=0.15, stroke=m["seam"],
                            stroke_width=1.4))
            kx, ky = ctx.p((px0 + x1) / 2, (ya + yb) / 2, z0 + 0.02)
            out.append(el("rect", x=round(kx - 7, 1), y=round(ky - 1.5, 1), width=14, height=3, rx=1.5, fill="url(#brass)"))
            if k == 0:
                out.append(circle(kx, ky - 7, 2.2, fill="#050505", stroke=C["brass"], stroke_width=1))
        faces, m = solid(ctx, x0, x1, y1 - 0.05, y1, z0, z1, p["material"], "sd_", 0.45)
        out += faces
        tx, tz = x0 + 0.2, z0 + 0.25
        out.append(face(ctx, [(tx, y1 + 0.06, tz), (tx + 0.3, y1 + 0.06, tz), (tx + 0.3, y1, tz + 0.2), (tx, y1, tz + 0.2)],
                        fill="none", stroke=C["iron_lt"], stroke_width=1, stroke_opacity=0.6))
        out.append(face(ctx, [(tx + 0.02, y1 + 0.03, tz + 0.05), (tx + 0.28, y1 + 0.03, tz + 0.05), (tx + 0.28, y1 + 0.01, tz + 0.18),
                              (tx + 0.02, y1 + 0.01, tz + 0.18)], fill=C["parch"], fill_opacity=0.6))
        return out

    @staticmethod
    def open(ctx, p):
        return SecretaryDesk.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = SecretaryDesk._d(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1), (x1, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, _ = SecretaryDesk._d(p)
        px0 = x1 - (x1 - x0) * 0.38
        h = (y1 - 0.07 - ctx.yf - 0.05) / 3
        return ctx.cam.bbox([(px0 + 0.03, y1 - 0.07, z0 - 0.35), (x1 - 0.05, y1 - 0.05 - h, z0 + 0.02)], pad)

@prop("waiting_bench")
class WaitingBench:
    """A slatted oak bench along a side wall (wall, z range) where visitors waited; `hat` leaves a man's hat on
    it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (z0, z1) = p["wall"], p["z"]
        x = ctx.xl if wall == "left" else ctx.xr
        d = 0.45 * (1 if wall == "left" else -1)
        seat, yf = -1.1, ctx.yf
        out = [floor_shadow(ctx, [(x, z0), (x + d, z0), (x + d, z1), (x, z1)], 0.45)]
        legs = " ".join(ctx.cam.line((x + d * 0.9, yf, zz), (x + d * 0.9, seat, zz)) for zz in (z0 + 0.05, z1 - 0.05))
        out.append(path(legs, stroke="#120C08", stroke_width=5))
        for k in range(4):
            xa = x + d * (0.1 + k * 0.22)
            out.append(face(ctx, [(xa, seat, z0), (xa + d * 0.18, seat, z0), (xa + d * 0.18, seat, z1), (xa, seat, z1)],
                            fill="#4A3826" if k % 2 else "#3E2E1F", stroke="#140E08", stroke_width=1))
        for k in range(3):
            yb = seat + 0.15 + k * 0.16
            out.append(face(ctx, [(x + 0.02 * (d / abs(d)), yb, z0), (x + 0.02 * (d / abs(d)), yb + 0.1, z0),
                                  (x + 0.02 * (d / abs(d)), yb + 0.1, z1), (x + 0.02 * (d / abs(d)), yb, z1)],
                            fill="#3A2C1E", stroke="#140E08", stroke_width=1))
        out.append(rim(ctx.cam.line((x + d, seat, z0), (x + d, seat, z1)), 0.3, 1.3))
        if p.get("hat"):
            hx, hy = ctx.p(x + d * 0.5, seat, (z0 + z1) / 2)
            s = ctx.cam.f / ((z0 + z1) / 2)
            out += [el("ellipse", cx=round(hx, 1), cy=round(hy, 1), rx=round(s * 0.16, 1), ry=round(s * 0.04, 1), fill="#15181A"),
                    path(f"M{hx - s * 0.09:.1f} {hy:.1f} q0 {-s * 0.13:.1f} {s * 0.09:.1f} {-s * 0.13:.1f} q{s * 0.09:.1f} 0 "
                         f"{s * 0.09:.1f} {s * 0.13:.1f} Z", fill="#1E2224", stroke="#0A0C0C", stroke_width=1),
                    path(f"M{hx - s * 0.09:.1f} {hy - s * 0.03:.1f} h{s * 0.18:.1f}", stroke=C["rose_dk"], stroke_width=3)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (z0, z1) = p["wall"], p["z"]
        x = ctx.xl if wall == "left" else ctx.xr
        d = 0.45 * (1 if wall == "left" else -1)
        return ctx.cam.bbox([(x, ctx.yf, z0), (x + d, -0.5, z0), (x, -0.5, z1), (x + d, ctx.yf, z1)], pad)


@prop("coat_stand")
class CoatStand:
    """A bentwood coat stand at [x, z], an umbrella in its foot ring and a long scarf hung from a hook; with
    `coat` a dark overcoat and a hat hang on it too, the pocket's edge catching the light. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, z = p["at"]
        yf, top = ctx.yf, 0.35
        (bx, by), (tx, ty) = ctx.p(x, yf, z), ctx.p(x, top, z)
        s = ctx.cam.f / z
        feet = " ".join(f"M{bx:.1f} {by - s * 0.15:.1f} q{s * 0.2 * math.cos(a):.1f} {s * 0.05:.1f} "
                        f"{s * 0.25 * math.cos(a):.1f} {s * 0.15 + s * 0.04 * math.sin(a):.1f}" for a in (0.3, 2.0, 3.6, 5.2))
        hooks = " ".join(f"M{tx:.1f} {ty + s * 0.05:.1f} q{d * s * 0.14:.1f} {-s * 0.02:.1f} {d * s * 0.12:.1f} {s * 0.1:.1f}"
                         for d in (-1, 1))
        return [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(s * 0.3, 1), ry=round(s * 0.05, 1), fill="#000000",
                   fill_opacity=0.5, filter="url(#bl3)"),
                path(f"M{bx:.1f} {by - s * 0.1:.1f} L{tx:.1f} {ty:.1f}", stroke="#1E150E", stroke_width=max(3, s * 0.035)),
                path(feet + " " + hooks, fill="none", stroke="#1E150E", stroke_width=max(2.5, s * 0.025), stroke_linecap="round"),
                path(f"M{tx + s * 0.1:.1f} {ty + s * 0.12:.1f} q{s * 0.04:.1f} {s * 0.4:.1f} {-s * 0.02:.1f} {s * 0.8:.1f} "
                     f"l{s * 0.06:.1f} 0 q{s * 0.03:.1f} {-s * 0.4:.1f} {-s * 0.01:.1f} {-s * 0.8:.1f} Z", fill=C["rose_dk"],
                     fill_opacity=0.7),
                path(f"M{bx - s * 0.06:.1f} {by - s * 0.12:.1f} L{bx - s * 0.12:.1f} {by - s * 0.85:.1f} q{-s * 0.02:.1f} "
                     f"{-s * 0.06:.1f} {s * 0.04:.1f} {-s * 0.05:.1f}", fill="none", stroke="#0E1012", stroke_width=max(2, s * 0.02)),
                rim(f"M{bx - 1:.1f} {by - s * 0.1:.1f} L{tx - 1:.1f} {ty:.1f}", 0.18, 1.0)] + (
            CoatStand.coat(ctx, tx, ty, s) if p.get("coat") else [])

    @staticmethod
    def coat(ctx, tx, ty, s):
        """The overcoat on the far hook and the hat on top, the pocket flap catching the light."""
        ctx.use(lin("csCoat", 0, 0, 1, 1, [(0, "#3A3F3C"), (0.5, "#222725"), (1, "#0C0F0E")]))
        cx, cy = tx - s * 0.05, ty + s * 0.08
        return [path(f"M{cx - s * 0.08:.1f} {cy:.1f} L{cx - s * 0.22:.1f} {cy + s * 0.95:.1f} L{cx + s * 0.16:.1f} {cy + s * 0.98:.1f} "
                     f"L{cx + s * 0.08:.1f} {cy:.1f} Z", fill="url(#csCoat)", stroke="#070908", stroke_width=1.2, filter="url(#sh)"),
                path(f"M{cx:.1f} {cy + s * 0.05:.1f} L{cx - s * 0.03:.1f} {cy + s * 0.95:.1f}", stroke="#070908", stroke_width=1.5),
                path(f"M{cx - s * 0.16:.1f} {cy + s * 0.55:.1f} l{s * 0.12:.1f} {s * 0.01:.1f}", stroke=C["moon"], stroke_width=2,
                     stroke_opacity=0.5),
                rim(f"M{cx - s * 0.08:.1f} {cy:.1f} L{cx - s * 0.22:.1f} {cy + s * 0.95:.1f}", 0.35, 1.5),
                el("ellipse", cx=round(tx, 1), cy=round(ty - s * 0.02, 1), rx=round(s * 0.13, 1), ry=round(s * 0.03, 1), fill="#15181A"),
                path(f"M{tx - s * 0.07:.1f} {ty - s * 0.02:.1f} q0 {-s * 0.11:.1f} {s * 0.07:.1f} {-s * 0.11:.1f} q{s * 0.07:.1f} 0 "
                     f"{s * 0.07:.1f} {s * 0.11:.1f} Z", fill="#1E2224", stroke="#0A0C0C", stroke_width=1),
                star4(cx - s * 0.12, cy + s * 0.54, max(6, s * 0.05))]

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.3, -0.8, z), (x + 0.3, 0.45, z)], pad)


@prop("card_index")
class CardIndex:
    """An oak card index of 2 x 3 small drawers standing on a top at [x, y, z], brass label frames and pulls, the
    cards' tops showing in its open top (a `standing_card` can stand up out of them). Areas: body."""

    W, H, D = 0.5, 0.4, 0.45

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        w, h, d = CardIndex.W, CardIndex.H, CardIndex.D
        out = []
        faces, m = solid(ctx, x - w / 2, x + w / 2, y, y + h, z, z + d, "oak", "ci_", 0.4)
        out += faces
        cw, rh = (w - 0.04) / 2, (h - 0.04) / 3
        for r in range(3):
            for c in range(2):
                xa, ya = x - w / 2 + 0.02 + c * cw, y + h - 0.02 - r * rh
                out.append(face(ctx, [(xa + 0.01, ya, z), (xa + cw - 0.01, ya, z), (xa + cw - 0.01, ya - rh + 0.01, z),
                                      (xa + 0.01, ya - rh + 0.01, z)], fill="#000000", fill_opacity=0.18, stroke=m["seam"],
                                stroke_width=1))
                lx, ly = ctx.p(xa + cw / 2, ya - rh * 0.35, z)
                out += [el("rect", x=round(lx - 8, 1), y=round(ly - 4, 1), width=16, height=8, fill=C["parch"], fill_opacity=0.6,
                           stroke=C["brass"], stroke_width=1),
                        circle(lx, ly + 9, 2.2, fill="url(#kb)")]
        tx0, ty0 = ctx.p(x - w / 2 + 0.03, y + h, z + 0.05)
        tx1, _ = ctx.p(x + w / 2 - 0.03, y + h, z + 0.05)
        out.append(path(f"M{tx0:.1f} {ty0:.1f} H{tx1:.1f}", stroke=C["parch_dk"], stroke_width=3, stroke_opacity=0.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        w, h, d = CardIndex.W, CardIndex.H, CardIndex.D
        return ctx.cam.bbox([(x - w / 2, y, z), (x + w / 2, y + h + 0.1, z), (x + w / 2, y + h, z + d)], pad)


@prop("standing_card")
class StandingCard:
    """One index card standing up out of a card index (`on`), its own sprite so that it goes once taken; its glint
    (over the card) is a `glint` prop of its own. Areas: body."""

    @staticmethod
    def _c(ctx, p):
        x, y, z = ctx.props[p["on"]]["at"]
        cx, cy = ctx.p(x + 0.06, y + CardIndex.H, z + 0.18)
        return cx, cy, ctx.cam.f / z

    @staticmethod
    def draw(ctx, p):
        cx, cy, s = StandingCard._c(ctx, p)
        return [path(f"M{cx - s * 0.07:.1f} {cy:.1f} l{s * 0.01:.1f} {-s * 0.1:.1f} l{s * 0.13:.1f} 0 l{s * 0.01:.1f} {s * 0.1:.1f} Z",
                     fill=C["bone"], stroke=C["sepia"], stroke_width=1),
                path(f"M{cx - s * 0.045:.1f} {cy - s * 0.075:.1f} h{s * 0.07:.1f}", stroke=C["ink"], stroke_width=1.4, stroke_opacity=0.6),
                rim(f"M{cx - s * 0.07:.1f} {cy:.1f} l{s * 0.01:.1f} {-s * 0.1:.1f} l{s * 0.13:.1f} 0", 0.5, 1.3)]

    @staticmethod
    def glint(ctx, p):
        cx, cy, _ = StandingCard._c(ctx, p)
        return cx + 10, cy - 14, 9, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        cx, cy, s = StandingCard._c(ctx, p)
        return (cx - s * 0.08 - pad, cy - s * 0.11 - pad, s * 0.16 + 2 * pad, s * 0.12 + 2 * pad)


@prop("wall_calendar")
class WallCalendar:
    """A paper wall calendar hanging from a nail on a wall (wall, u, y ranges): a snowy picture over the month's
    grid, one day ringed twice in red ink (`ring` [column, row] of the grid). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        q = [ctx.p(*v) for v in wall_quad(ctx, wall, u0, u1, y0, y1, 0.01)]
        out = [wall_face(ctx, wall, u0, u1, y0, y1, 0.01, fill=C["parch"], stroke=C["sepia"], stroke_width=1.2, filter="url(#sh)"),
               wall_face(ctx, wall, u0 + (u1 - u0) * 0.08, u1 - (u1 - u0) * 0.08, y0 + (y1 - y0) * 0.55, y1 - (y1 - y0) * 0.06, 0.012,
                         fill=C["moon_dk"], fill_opacity=0.8)]
        def at(a, b):
            top = (q[0][0] + (q[1][0] - q[0][0]) * a, q[0][1] + (q[1][1] - q[0][1]) * a)
            bot = (q[3][0] + (q[2][0] - q[3][0]) * a, q[3][1] + (q[2][1] - q[3][1]) * a)
            return top[0] + (bot[0] - top[0]) * b, top[1] + (bot[1] - top[1]) * b
        grid = []
        for r in range(5):
            for c in range(7):
                gx, gy = at(0.1 + c * 0.125, 0.5 + r * 0.09)
                grid.append(f"M{gx:.1f} {gy:.1f} h2")
        out.append(path(" ".join(grid), stroke=C["ink"], stroke_width=2, stroke_opacity=0.6))
        c, r = p["ring"]
        rx, ry = at(0.1 + c * 0.125 + 0.01, 0.5 + r * 0.09)
        out += [el("ellipse", cx=round(rx, 1), cy=round(ry, 1), rx=5, ry=4, fill="none", stroke=C["rose"], stroke_width=1.6),
                el("ellipse", cx=round(rx, 1), cy=round(ry, 1), rx=7, ry=5.5, fill="none", stroke=C["rose"], stroke_width=1.2),
                rim(f"M{q[3][0]:.1f} {q[3][1]:.1f} L{q[0][0]:.1f} {q[0][1]:.1f} L{q[1][0]:.1f} {q[1][1]:.1f}", 0.4, 1.4)]
        nx, ny = (q[0][0] + q[1][0]) / 2, (q[0][1] + q[1][1]) / 2
        out.append(circle(nx, ny - 4, 2, fill=C["iron_lt"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return ctx.cam.bbox(wall_quad(ctx, wall, u0, u1, y0, y1, 0.01), pad)
