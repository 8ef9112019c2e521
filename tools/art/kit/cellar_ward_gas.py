"""The boiler room of the cellar ward (level 7): the boiler's water valves with their hand-wheels, the old gas
main with its yellow cock, and the enamel warning plate that says with a picture what the gas does."""

import math

from kit.base import rim, star4
from kit.plane import Plane
from kit.scene import prop
from kit.wing_base import bbox_wall, wall_pt
from svgkit import C, circle, el, lin, path


def wheel(cx, cy, r, turn, spokes=5):
    """A spoked iron hand-wheel at (cx, cy), radius r, turned by `turn` degrees, its brass hub lit."""
    d = " ".join(f"M{cx:.1f} {cy:.1f} L{cx + r * math.cos(math.radians(turn + k * 360 / spokes)):.1f} "
                 f"{cy + r * math.sin(math.radians(turn + k * 360 / spokes)):.1f}" for k in range(spokes))
    return [circle(cx + 3, cy + 6, r, fill="none", stroke="#000000", stroke_width=r * 0.2, stroke_opacity=0.5, filter="url(#bl3)"),
            path(d, stroke="#2A2F30", stroke_width=max(2, r * 0.12), stroke_linecap="round"),
            circle(cx, cy, r, fill="none", stroke="url(#cwWh)", stroke_width=max(3, r * 0.18)),
            path(f"M{cx - r * 0.7:.1f} {cy - r * 0.7:.1f} A{r:.1f} {r:.1f} 0 0 1 {cx + r * 0.3:.1f} {cy - r * 0.95:.1f}", fill="none",
                 stroke=C["moon"], stroke_width=1.5, stroke_opacity=0.45),
            circle(cx, cy, r * 0.22, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1)]


@prop("cw_valve")
class CwValve:
    """A water valve of the boiler on a pipe coming up a wall (wall, u: its place along the wall, y: the
    valve's height) into the dark; a brass pointer shows shut (across the pipe) or open (along it) and a
    brass tag with `tag` pips tells the valves apart; fault "bare" (its hand-wheel taken off: only the
    square spindle) or "rusted" (wheel and body furred with rust). States: draw (as its fault leaves it),
    open (the wheel on and turned, the pointer along the pipe). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        return CwValve._valve(ctx, p, False)

    @staticmethod
    def open(ctx, p):
        return CwValve._valve(ctx, p, True)

    @staticmethod
    def _frame(ctx, p):
        wall, u, y = p["wall"], p["u"], p["y"]
        pt = wall_pt(ctx, wall, u, y, 0.2)
        return ctx.p(*pt), ctx.cam.f / pt[2]

    @staticmethod
    def _valve(ctx, p, opened):
        wall, u = p["wall"], p["u"]
        ctx.use(lin("cwMn", 0, 0, 1, 0, [(0, "#6E6A5A"), (0.4, "#3E3C32"), (1, "#14130F")]),
                lin("cwWh", 0, 0, 1, 1, [(0, "#6A8AA8"), (0.5, "#34506A"), (1, "#142230")]),
                lin("cwRu", 0, 0, 1, 1, [(0, "#A0603A"), (0.5, "#6A3A20"), (1, "#2A160C")]))
        bx, by = ctx.p(*wall_pt(ctx, wall, u, ctx.yf, 0.2))
        tx, ty = ctx.p(*wall_pt(ctx, wall, u, ctx.yc, 0.2))
        (vx, vy), s = CwValve._frame(ctx, p)
        pw = 0.14 * s
        rusted = p["fault"] == "rusted" and not opened
        body_fill = "url(#cwRu)" if rusted else "url(#cwMn)"
        out = [path(f"M{bx + 6:.1f} {by:.1f} L{tx + 6:.1f} {ty:.1f}", stroke="#000000", stroke_width=pw, stroke_opacity=0.45,
                    filter="url(#bl8)"),
               path(f"M{bx:.1f} {by:.1f} L{tx:.1f} {ty:.1f}", stroke="#3E3C32", stroke_width=pw),
               path(f"M{bx - pw * 0.25:.1f} {by:.1f} L{tx - pw * 0.25:.1f} {ty:.1f}", stroke="#6E6A5A", stroke_width=pw * 0.3,
                    stroke_opacity=0.6),
               rim(f"M{bx - pw / 2 + 1:.1f} {by:.1f} L{tx - pw / 2 + 1:.1f} {ty:.1f}", 0.3, 1.5),
               el("rect", x=round(vx - pw, 1), y=round(vy - 0.14 * s, 1), width=round(pw * 2, 1), height=round(0.28 * s, 1),
                  rx=4, fill=body_fill, stroke="#0E0D0A", stroke_width=1.4, filter="url(#sh)"),
               path(f"M{vx:.1f} {vy - 0.14 * s:.1f} V{vy - 0.3 * s:.1f}", stroke="#2A2C2A", stroke_width=max(3, 0.04 * s))]
        wy = vy - 0.3 * s
        if p["fault"] == "bare" and not opened:
            out += [el("rect", x=round(vx - 0.025 * s, 1), y=round(wy - 0.025 * s, 1), width=round(0.05 * s, 1),
                       height=round(0.05 * s, 1), fill="#4A4C48", stroke="#0A0A08", stroke_width=1),
                    rim(f"M{vx - 0.025 * s:.1f} {wy - 0.025 * s:.1f} h{0.05 * s:.1f}", 0.6, 1.4),
                    star4(vx + 0.04 * s, wy - 0.05 * s, 6, C["moon"])]
        else:
            out += wheel(vx, wy, 0.2 * s, 36 if opened else 0)
            if rusted:
                ctx.use(lin("cwRs", 0, 0, 0, 1, [(0, "#B0683A", 0.9), (1, "#5A2A12", 0.6)]))
                out += [circle(vx, wy, 0.2 * s, fill="none", stroke="url(#cwRs)", stroke_width=max(3, 0.2 * s * 0.2),
                               stroke_dasharray=f"{0.05 * s:.1f} {0.03 * s:.1f}"),
                        path(f"M{vx - 0.05 * s:.1f} {vy + 0.14 * s:.1f} q{0.01 * s:.1f} {0.2 * s:.1f} {-0.01 * s:.1f} {0.4 * s:.1f} "
                             f"M{vx + 0.06 * s:.1f} {vy + 0.14 * s:.1f} q{-0.01 * s:.1f} {0.15 * s:.1f} {0.01 * s:.1f} {0.3 * s:.1f}",
                             fill="none", stroke="#7A3E1E", stroke_width=3, stroke_opacity=0.7)]
        pl, ang = 0.13 * s, (0 if opened else 90)
        px, py = vx + 0.02 * s, vy + 0.02 * s
        ex, ey = px + pl * math.sin(math.radians(ang)), py - pl * math.cos(math.radians(ang))
        out += [path(f"M{px:.1f} {py:.1f} L{ex:.1f} {ey:.1f}", stroke=C["brass_lt"], stroke_width=max(3, 0.035 * s),
                     stroke_linecap="round", filter="url(#sh)"),
                circle(px, py, 0.03 * s, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1)]
        hx, hy = vx + 0.16 * s, vy - 0.05 * s
        out += [path(f"M{vx + 0.1 * s:.1f} {vy - 0.1 * s:.1f} L{hx:.1f} {hy:.1f}", stroke=C["iron_lt"], stroke_width=1),
                circle(hx, hy + 0.04 * s, 0.045 * s, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1)]
        n = p["tag"]
        out += [circle(hx + (k - (n - 1) / 2) * 0.022 * s, hy + 0.04 * s, max(1.2, 0.008 * s), fill=C["ink"]) for k in range(n)]
        if opened:
            out.append(star4(vx - 0.14 * s, wy - 0.14 * s, 6, C["brass_hi"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (vx, vy), s = CwValve._frame(ctx, p)
        return (vx - 0.26 * s - pad, vy - 0.54 * s - pad, 0.52 * s + 2 * pad, 0.72 * s + 2 * pad)

    @staticmethod
    def area_open(ctx, p, pad):
        return CwValve.area_body(ctx, p, pad)


@prop("cw_gas_cock")
class CwGasCock:
    """The old gas main painted yellow, coming out of a wall (wall, span: its run along the wall, y: its
    height) to a lever cock, shut, the crack beside it bound with rag. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), y = p["wall"], p["span"], p["y"]
        ctx.use(lin("cwGy", 0, 0, 0, 1, [(0, "#D8B64A"), (0.5, "#9A7A24"), (1, "#3A2C0C")]))
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y, 0.1)), ctx.p(*wall_pt(ctx, wall, u1, y, 0.1))
        m = u0 + (u1 - u0) * 0.6
        cx, cy = ctx.p(*wall_pt(ctx, wall, m, y, 0.1))
        s = ctx.cam.f / wall_pt(ctx, wall, m, y, 0.1)[2]
        rx, ry = ctx.p(*wall_pt(ctx, wall, u0 + (u1 - u0) * 0.25, y, 0.1))
        return [path(f"M{a[0]:.1f} {a[1] + 6:.1f} L{b[0]:.1f} {b[1] + 6:.1f}", stroke="#000000", stroke_width=0.1 * s,
                     stroke_opacity=0.5, filter="url(#bl3)"),
                path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#9A7A24", stroke_width=0.09 * s),
                path(f"M{a[0]:.1f} {a[1] - 0.02 * s:.1f} L{b[0]:.1f} {b[1] - 0.02 * s:.1f}", stroke="#D8B64A", stroke_width=0.03 * s,
                     stroke_opacity=0.7),
                path(f"M{a[0]:.1f} {a[1] - 0.03 * s:.1f} L{b[0]:.1f} {b[1] - 0.03 * s:.1f}", stroke=C["amber_hi"], stroke_width=1.4,
                     stroke_opacity=0.35),
                el("ellipse", cx=round(rx, 1), cy=round(ry, 1), rx=round(0.07 * s, 1), ry=round(0.065 * s, 1), fill="#5A5040",
                   stroke="#1A1812", stroke_width=1),
                path(f"M{rx - 0.05 * s:.1f} {ry - 0.05 * s:.1f} l{0.03 * s:.1f} {0.1 * s:.1f} M{rx + 0.01 * s:.1f} {ry - 0.06 * s:.1f} "
                     f"l{0.03 * s:.1f} {0.11 * s:.1f}", stroke="#1A1812", stroke_width=1.2),
                el("rect", x=round(cx - 0.07 * s, 1), y=round(cy - 0.08 * s, 1), width=round(0.14 * s, 1), height=round(0.16 * s, 1),
                   rx=4, fill="url(#cwGy)", stroke="#2A1E08", stroke_width=1.4, filter="url(#sh)"),
                path(f"M{cx:.1f} {cy:.1f} L{cx:.1f} {cy + 0.26 * s:.1f}", stroke="#C8A43A", stroke_width=max(4, 0.045 * s),
                     stroke_linecap="round"),
                circle(cx, cy, 0.03 * s, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                star4(cx - 0.05 * s, cy - 0.07 * s, 6, C["amber_hi"])]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), y = p["wall"], p["span"], p["y"]
        return ctx.cam.bbox([wall_pt(ctx, wall, u0, y + 0.12, 0.1), wall_pt(ctx, wall, u1, y - 0.35, 0.1)], pad)


@prop("cw_gas_sign")
class CwGasSign:
    """An enamel warning plate on a wall (wall, span, y) that needs no words: a sleeper's closed eyes over
    three wavy lines of gas, and a ring round a hand-wheel with a stroke through it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["span"], p["y"]
        ctx.use(lin("cwSg", 0, 0, 1, 1, [(0, "#D8CDA8"), (0.6, "#A89C78"), (1, "#5A523E")]))
        w = Plane(ctx, wall, (u0, u1), (y0, y1), 0.02)
        s = w.scale()
        ink = dict(fill="none", stroke=C["rose_dk"], stroke_width=max(1.6, 0.018 * s), stroke_linecap="round")
        ex, ey = w.pt(0.3, 0.32)
        wx, wy = w.pt(0.3, 0.72)
        rx, ry = w.pt(0.74, 0.5)
        r = 0.09 * s
        return [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.5, filter="url(#bl3)", transform="translate(3 5)"),
                path(w.rect(0, 0, 1, 1), fill="url(#cwSg)", stroke=C["rose_dk"], stroke_width=2),
                path(w.rect(0.04, 0.07, 0.96, 0.93), fill="none", stroke=C["rose_dk"], stroke_width=1.2, stroke_opacity=0.8),
                path(f"M{ex - 0.08 * s:.1f} {ey:.1f} q{0.04 * s:.1f} {0.03 * s:.1f} {0.07 * s:.1f} 0 M{ex + 0.01 * s:.1f} {ey:.1f} "
                     f"q{0.04 * s:.1f} {0.03 * s:.1f} {0.07 * s:.1f} 0", **ink),
                path(" ".join(f"M{wx - 0.09 * s:.1f} {wy + k * 0.035 * s:.1f} q{0.045 * s:.1f} {-0.025 * s:.1f} {0.09 * s:.1f} 0 "
                              f"t{0.09 * s:.1f} 0" for k in (-1, 0, 1)), **ink),
                circle(rx, ry, r, **ink), *wheel_mark(rx, ry, r * 0.6, ink),
                path(f"M{rx - r * 0.7:.1f} {ry + r * 0.7:.1f} L{rx + r * 0.7:.1f} {ry - r * 0.7:.1f}", **ink),
                path(w.rect(0, 0, 1, 0.02), fill=C["bone"], fill_opacity=0.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["span"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.02, pad)


def wheel_mark(cx, cy, r, ink):
    return [circle(cx, cy, r, **ink),
            path(" ".join(f"M{cx:.1f} {cy:.1f} l{r * math.cos(k * 2.094):.1f} {r * math.sin(k * 2.094):.1f}" for k in range(3)), **ink)]

