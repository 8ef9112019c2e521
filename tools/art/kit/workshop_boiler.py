"""The boiler room's upright boiler: its firebox, the three damper rods over it, the warming oven at its
side, its pressure gauge and the chalk Felix left on its flank; the coal heap beside it."""

import random

from kit.base import rim, star4, urad
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path

KNOBS = ("circle", "square", "triangle")


def knob_shape(kind, cx, cy, r, **kw):
    """A damper knob seen end on: round, square or triangular."""
    if kind == "circle":
        return circle(cx, cy, r, **kw)
    if kind == "square":
        return el("rect", x=round(cx - r * 0.9, 1), y=round(cy - r * 0.9, 1), width=round(r * 1.8, 1), height=round(r * 1.8, 1),
                  rx=2, **kw)
    return path(f"M{cx:.1f} {cy - r * 1.1:.1f} L{cx + r * 1.05:.1f} {cy + r * 0.8:.1f} L{cx - r * 1.05:.1f} {cy + r * 0.8:.1f} Z",
                **kw)


@prop("upright_boiler")
class UprightBoiler:
    """A squat upright boiler standing before the back wall: centre x, radius r, height h, depth z of its front;
    the firebox door low in front, three damper rods standing out of its crown with round, square and
    triangular knobs, a warming oven bolted to its right side, a gauge, a flue up into the dark; `chalk`
    draws Felix's chalk marks on its left flank, half lost under soot. States: draw (cold, rime on the gauge), fire (the firebox
    door glowing), warm (the gauge lit and the oven door warm). Areas: body, firebox, dampers, chalk,
    fire, warm (the oven and gauge)."""

    @staticmethod
    def _geo(ctx, p):
        x, r, h, z = p["x"], p["r"], p["h"], p["z"]
        return x, r, ctx.yf, ctx.yf + h, z

    @staticmethod
    def draw(ctx, p):
        x, r, yf, yt, z = UprightBoiler._geo(ctx, p)
        ctx.use(lin("ubS", 0, 0, 1, 0, [(0, "#0E1010"), (0.25, "#4A4C48"), (0.5, "#2E302C"), (1, "#0A0B0A")]))
        left, right = ctx.p(x - r, yt, z + r), ctx.p(x + r, yf, z + r)
        top_c = ctx.p(x, yt, z + r)
        rx = (right[0] - left[0]) / 2
        ry = rx * 0.18
        out = [face(ctx, [(x - r - 0.1, yf, z), (x + r + 0.4, yf, z), (x + r + 0.3, yf, z + 2 * r), (x - r, yf, z + 2 * r)],
                    fill="#000000", fill_opacity=0.6, filter="url(#bl8)"),
               path(ctx.cam.line((x, yt, z + r), (x, ctx.yc, z + r)), stroke="#141515", stroke_width=ctx.cam.f * 0.22 / (z + r)),
               el("rect", x=round(left[0], 1), y=round(left[1], 1), width=round(2 * rx, 1), height=round(right[1] - left[1], 1),
                  fill="url(#ubS)"),
               el("ellipse", cx=round(top_c[0], 1), cy=round(left[1], 1), rx=round(rx, 1), ry=round(ry, 1), fill="#2A2C28",
                  stroke="#0A0B0A", stroke_width=1.5),
               rim(f"M{left[0] + rx * 0.3:.1f} {left[1] + 4:.1f} V{right[1] - 10:.1f}", 0.3, 2)]
        seams = " ".join(f"M{left[0]:.1f} {left[1] + (right[1] - left[1]) * k / 4:.1f} h{2 * rx:.1f}" for k in (1, 2, 3))
        out.append(path(seams, stroke="#0A0B0A", stroke_width=2, stroke_opacity=0.8))
        out += [circle(left[0] + 2 * rx * k / 12, left[1] + (right[1] - left[1]) * j / 4 - 4, 1.6, fill=C["iron_lt"],
                       fill_opacity=0.5) for j in (1, 2, 3) for k in range(1, 12)]
        out += UprightBoiler._firebox(ctx, p, False)
        out += UprightBoiler._oven(ctx, p, False)
        out += UprightBoiler._dampers(ctx, p)
        if p.get("chalk"):
            out += UprightBoiler._chalk(ctx, p)
        return out

    @staticmethod
    def _fb(ctx, p):
        x, r, yf, yt, z = UprightBoiler._geo(ctx, p)
        return (x - r * 0.42, x + r * 0.42, yf + 0.18, yf + 0.62, z)

    @staticmethod
    def _firebox(ctx, p, lit):
        xa, xb, ya, yb, z = UprightBoiler._fb(ctx, p)
        q = [(xa, yb, z), (xb, yb, z), (xb, ya, z), (xa, ya, z)]
        out = [face(ctx, q, fill="#141614", stroke="#050606", stroke_width=2)]
        cx, cy = ctx.p((xa + xb) / 2, (ya + yb) / 2, z)
        s = ctx.cam.f / z
        if lit:
            ctx.use(urad("ubF", cx, cy, s * 0.6, [(0, "amber_hi", 0.85), (0.3, "amber", 0.5), (0.7, "amber_dk", 0.2), (1, "amber_dk", 0)]))
            out += [circle(cx, cy, s * 0.6, fill="url(#ubF)"),
                    path(" ".join(f"M{cx - s * 0.2 + k * s * 0.1:.1f} {cy - s * 0.06:.1f} v{s * 0.12:.1f}" for k in range(5)),
                         stroke=C["amber_hi"], stroke_width=3.5, stroke_linecap="round"),
                    face(ctx, [(xa, ya + 0.04, z), (xb, ya + 0.04, z), (xb, ya, z), (xa, ya, z)], fill=C["amber"], fill_opacity=0.6)]
        else:
            out += [path(" ".join(f"M{cx - s * 0.2 + k * s * 0.1:.1f} {cy - s * 0.06:.1f} v{s * 0.12:.1f}" for k in range(5)),
                         stroke="#050606", stroke_width=3.5, stroke_linecap="round"),
                    circle(cx + s * 0.28, cy, 5, fill="url(#kb)"), star4(cx + s * 0.28, cy - 4, 8)]
        out.append(rim(ctx.cam.line(q[0], q[1]), 0.35, 1.5))
        return out

    @staticmethod
    def _ov(ctx, p):
        x, r, yf, _, z = UprightBoiler._geo(ctx, p)
        return x + r, x + r + 0.42, yf + 0.55, yf + 0.95, z + 0.15

    @staticmethod
    def _oven(ctx, p, warm):
        xa, xb, ya, yb, z = UprightBoiler._ov(ctx, p)
        ctx.use(lin("ubO", 0, 0, 1, 1, [(0, "#3A3C38"), (1, "#121311")]))
        box = [(xa, yb, z), (xb, yb, z), (xb, ya, z), (xa, ya, z)]
        out = [face(ctx, [(xa, yb, z), (xa, yb, z + 0.4), (xb, yb, z + 0.4), (xb, yb, z)], fill="#2A2C28"),
               face(ctx, box, fill="url(#ubO)", stroke="#050606", stroke_width=1.5),
               face(ctx, [(xa + 0.05, yb - 0.05, z), (xb - 0.05, yb - 0.05, z), (xb - 0.05, ya + 0.05, z), (xa + 0.05, ya + 0.05, z)],
                    fill="#3A1A10" if warm else "none", fill_opacity=0.7, stroke="#0A0B0A", stroke_width=1.5),
               rim(ctx.cam.line(box[0], box[1]), 0.35, 1.4)]
        gx, gy = ctx.p(xa + 0.21, yb + 0.3, z + 0.05)
        gr = ctx.cam.f * 0.1 / z
        out += [path(ctx.cam.line((xa, yb + 0.2, z + 0.05), (xa + 0.21, yb + 0.2, z + 0.05)), stroke=C["brass_dk"], stroke_width=3),
                circle(gx, gy, gr, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
                circle(gx, gy, gr * 0.8, fill=C["bone"] if warm else "#8FA3AD", fill_opacity=0.9 if warm else 0.6),
                path(f"M{gx:.1f} {gy:.1f} l{(gr * 0.6) if warm else (-gr * 0.5):.1f} {(-gr * 0.4) if warm else (gr * 0.45):.1f}",
                     stroke=C["rose"] if warm else C["ink"], stroke_width=2)]
        if warm:
            ox, oy = ctx.p((xa + xb) / 2, (ya + yb) / 2, z)
            ctx.use(urad("ubW", ox, oy, gr * 4, [(0, "amber", 0.45), (1, "amber", 0)]))
            out.append(circle(ox, oy, gr * 4, fill="url(#ubW)"))
        else:
            out.append(path(f"M{gx - gr * 0.7:.1f} {gy - gr * 0.3:.1f} l{gr * 0.4:.1f} {-gr * 0.3:.1f} M{gx + gr * 0.1:.1f} {gy + gr * 0.5:.1f} "
                            f"l{gr * 0.5:.1f} {-gr * 0.2:.1f}", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.7))
        return out

    @staticmethod
    def _dampers(ctx, p):
        x, r, _, yt, z = UprightBoiler._geo(ctx, p)
        out = []
        for k, kind in enumerate(KNOBS):
            xx = x - r * 0.5 + k * r * 0.5
            a, b = ctx.p(xx, yt, z + r * 0.4), ctx.p(xx, yt + 0.35 + 0.08 * (k % 2), z + r * 0.4)
            out += [path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke=C["iron"], stroke_width=4),
                    knob_shape(kind, b[0], b[1], 7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2)]
        return out

    @staticmethod
    def _chalk(ctx, p):
        x, r, yf, yt, z = UprightBoiler._geo(ctx, p)
        cx, cy = ctx.p(x - r * 0.55, (yf + yt) / 2 + 0.1, z + r * 0.3)
        s = ctx.cam.f / z
        d = " ".join(f"M{cx - s * 0.12 + k * s * 0.12:.1f} {cy - s * 0.2:.1f} v{s * 0.4:.1f}" for k in range(3))
        return [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(s * 0.22, 1), ry=round(s * 0.3, 1), fill="#050505",
                   fill_opacity=0.75, filter="url(#bl8)"),
                star4(cx + s * 0.14, cy - s * 0.2, 7),
                path(d, stroke=C["bone"], stroke_width=1.6, stroke_opacity=0.3, stroke_linecap="round"),
                path(f"M{cx - s * 0.16:.1f} {cy + s * 0.26:.1f} q{s * 0.04:.1f} {-s * 0.08:.1f} {s * 0.08:.1f} 0", fill="none",
                     stroke=C["bone"], stroke_width=1.6, stroke_opacity=0.3)]

    @staticmethod
    def fire(ctx, p):
        return UprightBoiler._firebox(ctx, p, True)

    @staticmethod
    def warm(ctx, p):
        return UprightBoiler._oven(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x, r, yf, yt, z = UprightBoiler._geo(ctx, p)
        return ctx.cam.bbox([(x - r, yt, z + r), (x + r, yf, z + r)], pad)

    @staticmethod
    def area_firebox(ctx, p, pad):
        xa, xb, ya, yb, z = UprightBoiler._fb(ctx, p)
        return ctx.cam.bbox([(xa, yb, z), (xb + 0.1, ya, z)], pad)

    @staticmethod
    def area_fire(ctx, p, pad):
        xa, xb, ya, yb, z = UprightBoiler._fb(ctx, p)
        cx, cy = ctx.p((xa + xb) / 2, (ya + yb) / 2, z)
        s = ctx.cam.f / z
        return (cx - s * 0.6 - pad, cy - s * 0.6 - pad, s * 1.2 + 2 * pad, s * 1.2 + 2 * pad)

    @staticmethod
    def area_dampers(ctx, p, pad):
        x, r, _, yt, z = UprightBoiler._geo(ctx, p)
        return ctx.cam.bbox([(x - r * 0.62, yt + 0.5, z + r * 0.4), (x + r * 0.62, yt - 0.05, z + r * 0.4)], pad)

    @staticmethod
    def area_chalk(ctx, p, pad):
        x, r, yf, yt, z = UprightBoiler._geo(ctx, p)
        cx, cy = ctx.p(x - r * 0.55, (yf + yt) / 2 + 0.1, z + r * 0.3)
        s = ctx.cam.f / z
        return (cx - s * 0.22 - pad, cy - s * 0.26 - pad, s * 0.44 + 2 * pad, s * 0.6 + 2 * pad)

    @staticmethod
    def area_warm(ctx, p, pad):
        xa, xb, ya, yb, z = UprightBoiler._ov(ctx, p)
        gr = ctx.cam.f * 0.1 / z
        ox, oy = ctx.p((xa + xb) / 2, (ya + yb) / 2, z)
        box = ctx.cam.bbox([(xa, yb + 0.45, z), (xb, ya, z)], 0)
        x0, y0 = min(box[0], ox - gr * 4), min(box[1], oy - gr * 4)
        x1, y1 = max(box[0] + box[2], ox + gr * 4), max(box[1] + box[3], oy + gr * 4)
        return (x0 - pad, y0 - pad, x1 - x0 + 2 * pad, y1 - y0 + 2 * pad)


@prop("coal_heap")
class CoalHeap:
    """A heap of coal on the floor at [x, z] (radius r metres) with a shovel stuck in it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x, z), r = p["at"], p["r"]
        rng = random.Random(int(x * 100 + z * 10))
        cx, cy = ctx.p(x, ctx.yf, z)
        s = ctx.cam.f / z
        out = [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(r * s * 1.2, 1), ry=round(r * s * 0.3, 1), fill="#000000",
                  fill_opacity=0.55, filter="url(#bl8)"),
               path(f"M{cx - r * s:.1f} {cy:.1f} Q{cx - r * s * 0.4:.1f} {cy - r * s * 0.9:.1f} {cx:.1f} {cy - r * s * 0.8:.1f} "
                    f"Q{cx + r * s * 0.5:.1f} {cy - r * s * 0.7:.1f} {cx + r * s:.1f} {cy:.1f} Z", fill="#141414")]
        for _ in range(26):
            px, py = cx + rng.uniform(-0.8, 0.8) * r * s, cy - rng.uniform(0.05, 0.6) * r * s
            out.append(path(f"M{px:.1f} {py:.1f} l{rng.uniform(3, 7):.1f} {-rng.uniform(2, 5):.1f} l{rng.uniform(3, 6):.1f} "
                            f"{rng.uniform(1, 5):.1f} Z", fill="#2A2C2C", stroke=C["moon_dk"], stroke_width=0.6, stroke_opacity=0.6))
        hx, hy = cx + r * s * 0.3, cy - r * s * 0.6
        out += [path(f"M{hx:.1f} {hy:.1f} L{hx + r * s * 0.5:.1f} {hy - r * s * 1.4:.1f}", stroke="#5E4830", stroke_width=5,
                     stroke_linecap="round"),
                path(f"M{hx - 10:.1f} {hy + 4:.1f} L{hx + 8:.1f} {hy - 4:.1f} L{hx + 4:.1f} {hy + 16:.1f} L{hx - 12:.1f} {hy + 20:.1f} Z",
                     fill=C["iron"], stroke="#0A0C0C", stroke_width=1)]
        return out
