"""The corridors under the ward: pipes, caged bulbs, junction boxes, street grates with moonlight falling
through, a laundry cart, a sheet hung to dry, chalk drawings, the steam valves and the boiler gauge, the
black mouth of the passage on."""

import math
import random

from kit.base import motes, rim, star4, urad
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, g, lin, path


def _wp(ctx, p):
    return Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.02))


def rays(cx, cy, r0, r1, n=8):
    """Short rays round a burning lamp, so that lit reads apart from dead by its shape as well as its light."""
    d = " ".join(f"M{cx + r0 * math.cos(a):.1f} {cy + r0 * math.sin(a):.1f} L{cx + r1 * math.cos(a):.1f} {cy + r1 * math.sin(a):.1f}"
                 for a in (k * 2 * math.pi / n + math.pi / n for k in range(n)))
    return path(d, stroke=C["amber_hi"], stroke_width=2, stroke_opacity=0.75, stroke_linecap="round")


@prop("pipe_run")
class PipeRun:
    """Pipes along a side wall (wall), each [height, thickness in metres, colour], with brackets every
    `step` metres and a lit top edge."""

    @staticmethod
    def draw(ctx, p):
        x = ctx.xl if p["wall"] == "left" else ctx.xr
        sgn = 1 if p["wall"] == "left" else -1
        out = []
        for y, t, colour in p["pipes"]:
            xx = x + sgn * (t / 2 + 0.04)
            pts = ctx.cam.pts([(xx, y + t / 2, ctx.zn), (xx, y + t / 2, ctx.zb), (xx, y - t / 2, ctx.zb), (xx, y - t / 2, ctx.zn)])
            out.append(path("M" + " L".join(f"{q[0]:.1f} {q[1]:.1f}" for q in pts) + " Z", fill=C.get(colour, colour)))
            out.append(rim(ctx.cam.line((xx, y + t / 2, ctx.zn), (xx, y + t / 2, ctx.zb)), 0.3, 1.5))
            out.append(path(ctx.cam.line((xx, y - t / 2, ctx.zn), (xx, y - t / 2, ctx.zb)), stroke="#000000",
                            stroke_width=2, stroke_opacity=0.5))
            z = ctx.zn + 0.4
            br = []
            while z < ctx.zb:
                br.append(ctx.cam.line((x, y, z), (xx, y, z)))
                br.append(ctx.cam.line((xx, y + t / 2 + 0.01, z), (xx, y - t / 2 - 0.01, z)))
                z += p.get("step", 1.1)
            out.append(path(" ".join(br), stroke="#2A2F30", stroke_width=3))
        return out


@prop("caged_bulb")
class CagedBulb:
    """A bulb in a wire cage under the ceiling at [x, z]. States: draw (dead), lit (burning, a pool of warm
    light round it and on the floor below). Areas: body, lit."""

    @staticmethod
    def draw(ctx, p, lit=False):
        x, z = p["at"]
        y = ctx.yc - 0.25
        bx, by = ctx.p(x, y, z)
        r = ctx.cam.f * 0.09 / z
        top = ctx.p(x, ctx.yc, z)
        out = []
        if lit:
            fx, fy = ctx.p(x, ctx.yf, z)
            ctx.use(urad(f"cbL{p['id']}", bx, by, r * 14, [(0, "amber_hi", 0.4), (0.35, "amber", 0.14), (1, "amber", 0)]),
                    urad(f"cbF{p['id']}", fx, fy, r * 10, [(0, "amber", 0.25), (1, "amber", 0)]))
            a = CagedBulb.area_lit(ctx, p, 0)
            out += [el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(a[2], 1), height=round(a[3], 1),
                       fill=f"url(#cbL{p['id']})"),
                    el("ellipse", cx=round(fx, 1), cy=round(fy, 1), rx=round(r * 9, 1), ry=round(r * 2, 1),
                       fill=f"url(#cbF{p['id']})"),
                    circle(bx, by, r * 1.8, fill=C["amber"], fill_opacity=0.5, filter="url(#bl8)"),
                    circle(bx, by, r * 0.8, fill=C["amber_hi"]),
                    rays(bx, by, r * 1.6, r * 3.2)]
        else:
            out += [circle(bx, by, r * 0.8, fill="#2A302E"),
                    path(f"M{bx - r * 0.5:.1f} {by - r * 0.3:.1f} q{r * 0.2:.1f} {-r * 0.4:.1f} {r * 0.5:.1f} {-r * 0.4:.1f}",
                         fill="none", stroke=C["moon"], stroke_width=1, stroke_opacity=0.4)]
        cage = (f"M{bx - r:.1f} {by:.1f} Q{bx - r:.1f} {by + r * 1.3:.1f} {bx:.1f} {by + r * 1.3:.1f} "
                f"Q{bx + r:.1f} {by + r * 1.3:.1f} {bx + r:.1f} {by:.1f} M{bx:.1f} {by - r:.1f} L{bx:.1f} {by + r * 1.3:.1f} "
                f"M{bx - r:.1f} {by:.1f} L{bx + r:.1f} {by:.1f}")
        out += [path(f"M{top[0]:.1f} {top[1]:.1f} L{bx:.1f} {by - r:.1f}", stroke="#060909", stroke_width=2),
                el("rect", x=round(bx - r * 0.6, 1), y=round(by - r * 1.2, 1), width=round(r * 1.2, 1), height=round(r * 0.5, 1),
                   fill="#2E3335"),
                path(cage, fill="none", stroke="#5B6163", stroke_width=1.4)]
        return out

    @staticmethod
    def lit(ctx, p):
        return CagedBulb.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.12, ctx.yc - 0.1, z), (x + 0.12, ctx.yc - 0.4, z)], pad)

    @staticmethod
    def area_lit(ctx, p, pad):
        x, z = p["at"]
        bx, by = ctx.p(x, ctx.yc - 0.25, z)
        _, fy = ctx.p(x, ctx.yf, z)
        r = ctx.cam.f * 0.09 / z
        top = max(0.0, by - r * 14 - pad)
        return (bx - r * 14 - pad, top, r * 28 + 2 * pad, max(fy + r * 3, by + r * 14) + pad - top)


@prop("junction_box")
class JunctionBox:
    """An iron junction box on a wall (wall, span, y): riveted lid, a conduit going up, a switch lever
    (`lever` "down"), or only its bare spindle (`lever` "spindle", the hand-wheel missing); glint false leaves
    its glint to a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        s = w.scale()
        ctx.use(lin("jbF", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#363C3D"), (1, "#14191A")]))
        out = [path(w.line((0.5, 0), (0.5, -3)), stroke="#1E2324", stroke_width=max(3, 0.05 * s)),
               path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.5, filter="url(#bl8)", transform="translate(4 8)"),
               path(w.rect(0, 0, 1, 1, 0.06), fill="url(#jbF)", stroke="#0A0C0C", stroke_width=1.5),
               path(w.rect(0.1, 0.1, 0.9, 0.9, 0.07), fill="none", stroke="#0A0C0C", stroke_width=1, stroke_opacity=0.7)]
        for u, v in ((0.06, 0.06), (0.94, 0.06), (0.06, 0.94), (0.94, 0.94)):
            out.append(circle(*w.pt(u, v, 0.07), max(1.5, 0.012 * s), fill=C["iron_lt"]))
        out.append(path(w.poly([(0.35, 0.18), (0.65, 0.18), (0.5, 0.3)], 0.07), fill=C["amber_dk"], fill_opacity=0.7))
        cx, cy = w.pt(0.5, 0.6, 0.07)
        if p.get("lever") == "spindle":
            out += [circle(cx, cy, 0.06 * s, fill="#0A0C0C"), circle(cx, cy, 0.025 * s, fill=C["iron_lt"])]
        else:
            ex, ey = w.pt(0.5, 0.85, 0.12)
            out += [circle(cx, cy, 0.05 * s, fill="url(#kb)"),
                    path(f"M{cx:.1f} {cy:.1f} L{ex:.1f} {ey:.1f}", stroke="#0A0A0A", stroke_width=max(3, 0.035 * s),
                         stroke_linecap="round")]
        if p.get("glint", True):
            out.append(star4(*JunctionBox.glint(ctx, p)))
        out.append(rim(w.line((0, 0), (1, 0), 0.06) + " " + w.line((0, 0), (0, 1), 0.06), 0.45, 1.5))
        return out

    @staticmethod
    def glint(ctx, p):
        w = _wp(ctx, p)
        s = w.scale()
        if p.get("lever") == "spindle":
            cx, cy = w.pt(0.5, 0.6, 0.07)
            return cx - 0.03 * s, cy - 0.03 * s, 7, C["brass_hi"]
        ex, ey = w.pt(0.5, 0.85, 0.12)
        return ex + 3, ey - 3, 7, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad, out=0.06)


@prop("street_grate")
class StreetGrate:
    """A grate in the ceiling (x range, z range) opening to the street: snow on its bars and moonlight
    falling through in a shaft to the floor, with the shadow of the bars there. Areas: body, pool."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        yc, yf = ctx.yc, ctx.yf
        lx, lz = p.get("lean", (0.3, 0.5))
        ctx.use(lin(f"sgBeam{p['id']}", 0, 0, 0, 1, [(0, "moon", 0.32), (1, "moon", 0.04)]))
        beam = [(x0, yc, z0), (x1, yc, z0), (x1 + lx, yf, z0 + lz), (x1 + lx, yf, z1 + lz), (x0 + lx, yf, z1 + lz),
                (x0, yc, z1)]
        pool = [(x0 + lx, yf, z0 + lz), (x1 + lx, yf, z0 + lz), (x1 + lx, yf, z1 + lz), (x0 + lx, yf, z1 + lz)]
        bars = []
        for k in range(1, 6):
            xx = x0 + (x1 - x0) * k / 6
            bars.append(ctx.cam.line((xx + lx, yf + 0.001, z0 + lz), (xx + lx, yf + 0.001, z1 + lz)))
        out = [face(ctx, [(x0 - 0.05, yc, z0 - 0.05), (x1 + 0.05, yc, z0 - 0.05), (x1 + 0.05, yc, z1 + 0.05),
                          (x0 - 0.05, yc, z1 + 0.05)], fill="#0A0D0E"),
               face(ctx, [(x0, yc, z0), (x1, yc, z0), (x1, yc, z1), (x0, yc, z1)], fill=C["moon_mid"], fill_opacity=0.55),
               path(ctx.cam.poly(beam), fill=f"url(#sgBeam{p['id']})", filter="url(#bl8)"),
               face(ctx, pool, fill=C["moon"], fill_opacity=0.22, filter="url(#bl3)"),
               path(" ".join(bars), stroke="#000000", stroke_width=4, stroke_opacity=0.35)]
        gb = [ctx.cam.line((x0 + (x1 - x0) * k / 6, yc, z0), (x0 + (x1 - x0) * k / 6, yc, z1)) for k in range(1, 6)]
        out.append(path(" ".join(gb), stroke="#1A2022", stroke_width=5))
        out.append(path(" ".join(gb), stroke=C["bone"], stroke_width=1.5, stroke_opacity=0.6,
                        transform="translate(-1 1)"))
        px0, py0, pw, ph = StreetGrate.area_pool(ctx, p, 0)
        out += motes(p.get("seed", 5), 24, (px0, ctx.p(0, yc, z0)[1], pw, py0 - ctx.p(0, yc, z0)[1] + ph), C["bone"], 1.8,
                     (0.2, 0.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0, ctx.yc, z0), (x1, ctx.yc, z1)], pad)

    @staticmethod
    def area_pool(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        lx, lz = p.get("lean", (0.3, 0.5))
        return ctx.cam.bbox([(x0 + lx, ctx.yf, z0 + lz), (x1 + lx, ctx.yf, z1 + lz)], pad)


@prop("laundry_cart")
class LaundryCart:
    """A canvas laundry cart on castors at x, z ranges, top: grey sheets heaped in it, a small white
    nightgown hanging over its rim. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        ctx.use(lin("lcC", 0, 0, 1, 1, [(0, "#6E6A5C"), (0.5, "#4A473E"), (1, "#1E1D19")]))
        y0 = yf + 0.15
        out = [face(ctx, [(x0, yf, z0), (x1 + 0.2, yf, z0), (x1 + 0.2, yf, z1), (x0, yf, z1)], fill="#000000",
                    fill_opacity=0.5, filter="url(#bl8)")]
        for name, d in ctx.cam.box(x0, x1, y0, top, z0, z1):
            if name != "top":
                out.append(path(d, fill="url(#lcC)" if name == "front" else "#2E2C26", stroke="#12110E", stroke_width=1.2))
        heap = ctx.cam.pts([(x0 + 0.02, top, z0), (x0 + 0.2, top + 0.18, z0 + 0.2), (x0 + 0.5, top + 0.1, z0 + 0.3),
                            (x1 - 0.2, top + 0.22, z0 + 0.2), (x1 - 0.02, top, z0)])
        out.append(path("M" + " L".join(f"{q[0]:.1f} {q[1]:.1f}" for q in heap) + " Z", fill="#8A9090", stroke="#2A2E2E",
                        stroke_width=1, stroke_linejoin="round"))
        gx, gy = ctx.p(x0 + (x1 - x0) * 0.6, top, z0)
        s = ctx.cam.f / z0
        out += [path(f"M{gx - 0.12 * s:.1f} {gy:.1f} L{gx + 0.12 * s:.1f} {gy:.1f} L{gx + 0.1 * s:.1f} {gy + 0.4 * s:.1f} "
                     f"L{gx - 0.1 * s:.1f} {gy + 0.42 * s:.1f} Z", fill=C["bone"], fill_opacity=0.9, stroke=C["sepia"],
                     stroke_width=1),
                path(f"M{gx - 0.05 * s:.1f} {gy:.1f} q{0.05 * s:.1f} {0.06 * s:.1f} {0.1 * s:.1f} 0", fill="none",
                     stroke=C["sepia"], stroke_width=1.2)]
        for xx in (x0 + 0.05, x1 - 0.05):
            out.append(circle(*ctx.p(xx, yf + 0.06, z0), max(3, 0.05 * s), fill="#1A1E1F", stroke=C["iron"], stroke_width=1.2))
        out.append(rim(ctx.cam.line((x0, top, z0), (x1, top, z0)), 0.4, 1.6))
        out.append(star4(gx + 0.1 * s, gy + 0.05 * s, 7))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, _), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + 0.25, z0)], pad)


@prop("hanging_sheet")
class HangingSheet:
    """A sheet hung to dry on a line across a wall (wall, span, y), sagging, its hem lifted by a draught;
    glint (default true) marks it as something to lift. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        ctx.use(lin("hsS", 0, 0, 1, 1, [(0, "#9EA39C"), (0.5, "#6A716B"), (1, "#2A302C")]))
        sheet = w.poly([(0, 0.02), (0.5, 0.08), (1, 0.02), (0.98, 0.85), (0.8, 0.95), (0.55, 0.88), (0.3, 1.0), (0.05, 0.9)],
                       0.2)
        folds = w.lines([((0.2, 0.05), (0.15, 0.92)), ((0.45, 0.08), (0.42, 0.9)), ((0.7, 0.06), (0.74, 0.9))], 0.2)
        return [path(w.line((-0.1, 0.0), (1.1, 0.0), 0.2), stroke="#8D9496", stroke_width=1.2),
                path(sheet, fill="#000000", fill_opacity=0.45, filter="url(#bl8)", transform="translate(6 10)"),
                path(sheet, fill="url(#hsS)", stroke="#2E3431", stroke_width=1),
                path(folds, stroke="#4A504C", stroke_width=4, stroke_opacity=0.35, filter="url(#bl3)"),
                rim(w.line((0, 0.02), (0.05, 0.9), 0.2), 0.5, 1.6),
                *[el("rect", x=round(w.pt(u, 0.0, 0.2)[0] - 2, 1), y=round(w.pt(u, 0.0, 0.2)[1] - 4, 1), width=4, height=9,
                     fill="#6E583C") for u in (0.05, 0.5, 0.95)],
                *([star4(*HangingSheet.glint(ctx, p))] if p.get("glint", True) else [])]

    @staticmethod
    def glint(ctx, p):
        return *_wp(ctx, p).pt(0.9, 0.88, 0.21), 7, C["moon"]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad, out=0.2)


@prop("chalk_marks")
class ChalkMarks:
    """Chalk on a wall (wall, span, y): "drawings" (a bird, a house by a lake, a girl with a ribbon, low
    where a child would draw) or "route" (the night porter's round: a compass rose with a red north tip,
    a lamp, a cross, and the eight strokes between them). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        s = w.scale()
        sw = max(1.5, 0.014 * s)
        chalk = dict(fill="none", stroke=C["bone"], stroke_opacity=0.62, stroke_width=sw, stroke_linecap="round",
                     stroke_linejoin="round")
        if p["kind"] == "drawings":
            d = " ".join([w.line((0.05, 0.35), (0.12, 0.28)), w.line((0.12, 0.28), (0.19, 0.35)),
                          w.poly([(0.35, 0.55), (0.5, 0.55), (0.5, 0.8), (0.35, 0.8)]), w.poly([(0.33, 0.56), (0.425, 0.38), (0.52, 0.56)]),
                          w.line((0.3, 0.9), (0.62, 0.9)), w.line((0.33, 0.95), (0.58, 0.95)),
                          w.line((0.8, 0.45), (0.8, 0.75)), w.line((0.8, 0.75), (0.74, 0.95)), w.line((0.8, 0.75), (0.86, 0.95)),
                          w.line((0.72, 0.55), (0.88, 0.55)), w.poly([(0.76, 0.62), (0.84, 0.62), (0.88, 0.8), (0.72, 0.8)])])
            hx, hy = w.pt(0.8, 0.38)
            out = [path(d, **chalk), circle(hx, hy, 0.035 * s, **chalk),
                   path(f"M{hx + 0.03 * s:.1f} {hy - 0.02 * s:.1f} l{0.03 * s:.1f} {-0.02 * s:.1f} l0 {0.04 * s:.1f} Z",
                        fill=C["rose_lt"], fill_opacity=0.7)]
            return out + [path(d, **dict(chalk, stroke_opacity=0.15, stroke_width=sw * 3), filter="url(#bl3)"),
                          star4(*w.pt(0.95, 0.3), 6, C["bone"])]
        cx, cy = w.pt(0.16, 0.3)
        r = 0.08 * s
        out = [path(f"M{cx:.1f} {cy - r:.1f} L{cx + r * 0.25:.1f} {cy:.1f} L{cx:.1f} {cy + r:.1f} L{cx - r * 0.25:.1f} {cy:.1f} Z "
                    f"M{cx - r:.1f} {cy:.1f} L{cx:.1f} {cy - r * 0.25:.1f} L{cx + r:.1f} {cy:.1f} L{cx:.1f} {cy + r * 0.25:.1f} Z",
                    **chalk),
               path(f"M{cx:.1f} {cy - r:.1f} L{cx + r * 0.25:.1f} {cy:.1f} L{cx - r * 0.25:.1f} {cy:.1f} Z", fill=C["rose"],
                    fill_opacity=0.85)]
        steps = [(1, 0), (0, -1), (0, -1), (1, 0), (0, 1), (1, 0), (0, -1), (1, 0)]
        u, v, du, dv = 0.32, 0.7, 0.075, 0.16
        lx, ly = w.pt(u - 0.04, v)
        out += [circle(lx, ly, 0.03 * s, **chalk), path(f"M{lx:.1f} {ly - 0.03 * s:.1f} l0 {-0.03 * s:.1f}", **chalk)]
        d = []
        for k, (a, b) in enumerate(steps):
            nu, nv = u + a * du, v + b * dv
            d.append(w.line((u + a * du * 0.12, v + b * dv * 0.12), (nu - a * du * 0.12, nv - b * dv * 0.12)))
            u, v = nu, nv
        out.append(path(" ".join(d), **dict(chalk, stroke_width=sw * 1.4)))
        ex, ey = w.pt(u + 0.05, v)
        out.append(path(f"M{ex - 0.03 * s:.1f} {ey:.1f} h{0.06 * s:.1f} M{ex:.1f} {ey - 0.03 * s:.1f} v{0.06 * s:.1f}",
                        **chalk))
        out.append(star4(*w.pt(0.03, 0.1), 6, C["bone"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad)


@prop("valve_manifold")
class ValveManifold:
    """Three steam pipes coming down a wall (wall, span, y) into a manifold, each with a brass gate
    handle in a slot, frost on the cold pipes; glint false leaves its glint to a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        s = w.scale()
        ctx.use(lin("vmP", 0, 0, 1, 0, [(0, "#8D9496"), (0.4, "#5B6163"), (1, "#1E2324")]),
                lin("vmH", 0, 0, 0, 1, [(0, "#8D9496"), (0.45, "#5B6163"), (1, "#1E2324")]))
        out = [path(w.rect(0.0, 0.55, 1.0, 0.75, 0.08), fill="#000000", fill_opacity=0.5, filter="url(#bl8)",
                    transform="translate(4 10)"),
               path(w.rect(0.0, 0.55, 1.0, 0.75, 0.08), fill="url(#vmH)", stroke="#0A0C0C", stroke_width=1.2),
               *[path(w.rect(u - 0.03, 0.53, u + 0.03, 0.77, 0.085), fill="#2E3335", stroke="#0A0C0C", stroke_width=1)
                 for u in (0.05, 0.95)],
               path(w.lines([((0.05, 0.6), (0.95, 0.6))], 0.085), stroke=C["bone"], stroke_width=2, stroke_opacity=0.3,
                    stroke_dasharray="3 5")]
        for k in range(3):
            u = 0.2 + k * 0.3
            out.append(path(w.rect(u - 0.05, -0.35, u + 0.05, 0.55, 0.08), fill="url(#vmP)", stroke="#0A0C0C", stroke_width=1))
            out.append(path(w.rect(u - 0.12, 0.25, u + 0.12, 0.32, 0.1), fill="#0A0C0C"))
            hx, hy = w.pt(u - 0.06 + 0.04 * k, 0.285, 0.12)
            out.append(el("rect", x=round(hx - 0.03 * s, 1), y=round(hy - 0.05 * s, 1), width=round(0.06 * s, 1),
                          height=round(0.1 * s, 1), rx=3, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
            out.append(path(w.line((u - 0.06, 0.0), (u + 0.05, 0.2), 0.085), stroke=C["bone"], stroke_width=2,
                            stroke_opacity=0.35, stroke_dasharray="3 4"))
        out.append(rim(w.line((0, 0.55), (1, 0.55), 0.08), 0.4, 1.5))
        if p.get("glint", True):
            out.append(star4(*ValveManifold.glint(ctx, p)))
        return out

    @staticmethod
    def glint(ctx, p):
        return *_wp(ctx, p).pt(0.5, 0.26, 0.13), 8, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad, out=0.1)


@prop("boiler_gauge")
class BoilerGauge:
    """A round pressure gauge on a wall (wall, span, y: a square the dial fills), its needle at zero and
    rime on the glass. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        cx, cy = w.pt(0.5, 0.5, 0.1)
        r = w.bbox()[2] / 2
        ticks = " ".join(f"M{cx + r * 0.8 * c:.1f} {cy + r * 0.8 * s_:.1f} L{cx + r * 0.68 * c:.1f} {cy + r * 0.68 * s_:.1f}"
                         for c, s_ in ((-0.7, 0.7), (-1, 0), (-0.7, -0.7), (0, -1), (0.7, -0.7), (1, 0), (0.7, 0.7)))
        return [path(w.line((0.5, 0.5), (0.5, 1.6), 0.05), stroke="#3A4042", stroke_width=max(4, r * 0.25)),
                circle(cx + 3, cy + 6, r, fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
                circle(cx, cy, r, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
                circle(cx, cy, r * 0.86, fill=C["bone"], fill_opacity=0.85),
                path(ticks, stroke=C["ink"], stroke_width=1.5),
                path(f"M{cx:.1f} {cy:.1f} L{cx - r * 0.55:.1f} {cy + r * 0.55:.1f}", stroke=C["rose"], stroke_width=2.2,
                     stroke_linecap="round"),
                circle(cx, cy, r * 0.86, fill=C["moon"], fill_opacity=0.25),
                path(f"M{cx - r * 0.7:.1f} {cy + r * 0.2:.1f} Q{cx - r * 0.2:.1f} {cy + r * 0.85:.1f} {cx + r * 0.6:.1f} "
                     f"{cy + r * 0.45:.1f}", fill="none", stroke="#FFFFFF", stroke_width=r * 0.18, stroke_opacity=0.35,
                     filter="url(#bl1)"),
                star4(cx - r * 0.6, cy - r * 0.6, 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad, out=0.1)


@prop("passage_end")
class PassageEnd:
    """The mouth of the passage on, in the back wall (x range, top): a brick arch and black beyond, a
    faint cold line on its floor. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        (ax, ay), (bx, by) = ctx.p(x0, top, zb), ctx.p(x1, yf, zb)
        rx = (bx - ax) / 2
        d = f"M{ax:.1f} {by:.1f} L{ax:.1f} {ay + rx * 0.5:.1f} Q{ax:.1f} {ay:.1f} {ax + rx:.1f} {ay:.1f} Q{bx:.1f} {ay:.1f} {bx:.1f} {ay + rx * 0.5:.1f} L{bx:.1f} {by:.1f} Z"
        ctx.use(lin("peD", 0, 0, 0, 1, [(0, "#000000"), (0.8, "#030505"), (1, "#0A1010")]))
        cx, cyy, ry = ax + rx, ay + rx * 0.5, rx * 0.5
        bricks = " ".join(f"M{cx - (rx + 2) * math.cos(t):.1f} {cyy - (ry + 2) * math.sin(t):.1f} "
                          f"L{cx - (rx + 12) * math.cos(t):.1f} {cyy - (ry + 12) * math.sin(t):.1f}"
                          for t in (k * math.pi / 10 for k in range(11)))
        return [path(d, fill="none", stroke="#2A221A", stroke_width=22),
                path(bricks, stroke="#0E0B08", stroke_width=2),
                path(d, fill="none", stroke="#3A2E22", stroke_width=10),
                path(d, fill="url(#peD)"),
                path(f"M{ax + rx * 0.6:.1f} {by - 2:.1f} L{bx - rx * 0.6:.1f} {by - 2:.1f}", stroke=C["moon_dk"],
                     stroke_width=2, stroke_opacity=0.5),
                rim(f"M{ax:.1f} {by:.1f} L{ax:.1f} {ay + rx * 0.5:.1f} Q{ax:.1f} {ay:.1f} {ax + rx:.1f} {ay:.1f}", 0.35, 1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb), (x1, top, ctx.zb)], pad)


@prop("wet_floor")
class WetFloor:
    """Puddles on the corridor floor catching what light there is: seed, count."""

    @staticmethod
    def draw(ctx, p):
        rng = random.Random(p["seed"])
        out = []
        for _ in range(p["count"]):
            x, z = rng.uniform(ctx.xl + 0.3, ctx.xr - 0.3), rng.uniform(ctx.zn + 0.3, ctx.zb - 0.5)
            cx, cy = ctx.p(x, ctx.yf, z)
            s = ctx.cam.f / z
            rx, ry = round(rng.uniform(0.2, 0.5) * s, 1), round(rng.uniform(0.03, 0.07) * s, 1)
            out.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=rx, ry=ry, fill="#050707",
                          fill_opacity=round(rng.uniform(0.3, 0.5), 2)))
            out.append(path(f"M{cx - rx * 0.7:.1f} {cy - ry * 0.3:.1f} Q{cx:.1f} {cy - ry * 0.9:.1f} {cx + rx * 0.6:.1f} "
                            f"{cy - ry * 0.4:.1f}", fill="none", stroke=C["moon_mid"], stroke_width=1.2, stroke_opacity=0.35))
        return [g(out, filter="url(#bl1)")]


@prop("darkness_wash")
class DarknessWash:
    """The dark of an unlit corridor laid over everything drawn before it: black falling off towards a
    faint cold centre (strength: how dark at the edges)."""

    @staticmethod
    def draw(ctx, p):
        k = p["strength"]
        ctx.use(urad("dkW", 640, 360, 700, [(0, "#000000", k * 0.55), (0.5, "#000000", k * 0.8), (1, "#000000", min(1, k * 1.2))]))
        return [el("rect", width=1280, height=720, fill="url(#dkW)")]


@prop("stair_flight")
class StairFlight:
    """The foot of a stone stair coming down along the left wall: `steps` steps of `rise` and `run` metres,
    `width` out from the wall, the lowest one ending at depth `foot`; an iron handrail along its open side."""

    @staticmethod
    def draw(ctx, p):
        n, rise, run, w, foot = p["steps"], p["rise"], p["run"], p["width"], p["foot"]
        x0, x1, yf = ctx.xl, ctx.xl + w, ctx.yf
        ctx.use(lin("sfT", 0, 0, 1, 0, [(0, "#161B1A"), (1, "#2E3532")]))
        out, last = [], 0
        for k in range(n):
            za, zb = foot - (k + 1) * run, foot - k * run
            if za < ctx.zn:
                break
            yt = yf + (k + 1) * rise
            out.append(face(ctx, [(x1, yt, za), (x1, yt, zb), (x1, yt - rise, zb), (x1, yf, zb), (x1, yf, za)], fill="#141918"))
            out.append(face(ctx, [(x0, yt, za), (x1, yt, za), (x1, yt, zb), (x0, yt, zb)], fill="url(#sfT)"))
            out.append(rim(ctx.cam.line((x1, yt, za), (x1, yt, zb)) + " " + ctx.cam.line((x0, yt, zb), (x1, yt, zb)), 0.3, 1.2))
            last = k
        za = foot - (last + 1) * run
        rail = ctx.cam.line((x1, yf + rise + 0.8, foot), (x1, yf + (last + 1) * rise + 0.8, za))
        posts = " ".join(ctx.cam.line((x1, yf + (k + 1) * rise, foot - (k + 0.5) * run),
                                      (x1, yf + (k + 1) * rise + 0.8, foot - (k + 0.5) * run)) for k in range(0, last + 1, 2))
        out += [path(posts, stroke="#2E3335", stroke_width=3), path(rail, stroke="#3A4042", stroke_width=5, stroke_linecap="round"),
                rim(rail, 0.35, 1.4)]
        return out


@prop("boiler")
class Boiler:
    """A cold riveted boiler lying along the left wall (`x` its centre line, radius r, z range), its round
    end turned to the camera with a fire door, a flue going up into the dark."""

    @staticmethod
    def draw(ctx, p):
        x, r, (z0, z1) = p["x"], p["r"], p["z"]
        yc = ctx.yf + r + 0.15
        ctx.use(lin("boS", 0, 0, 0, 1, [(0, "#4A5052"), (0.45, "#2A2F30"), (1, "#0E1112")]),
                lin("boE", 0, 0, 1, 1, [(0, "#3A4042"), (0.6, "#1E2224"), (1, "#0A0C0D")]))
        top = [(x - r * 0.2, yc + r, z0), (x - r * 0.2, yc + r, z1)]
        side = ctx.cam.pts([(x + r, yc, z0), (x + r, yc, z1), (x + r * 0.7, yc - r * 0.7, z1), (x, yc - r, z1), (x, yc - r, z0),
                            (x + r * 0.7, yc - r * 0.7, z0)])
        body = ctx.cam.pts([(x - r * 0.2, yc + r, z0), (x - r * 0.2, yc + r, z1), (x + r * 0.7, yc + r * 0.7, z1), (x + r, yc, z1),
                            (x + r * 0.7, yc - r * 0.7, z1), (x, yc - r, z1), (x, yc - r, z0), (x + r * 0.7, yc - r * 0.7, z0),
                            (x + r, yc, z0), (x + r * 0.7, yc + r * 0.7, z0)])
        ex, ey = ctx.p(x, yc, z0)
        er = ctx.cam.f * r / z0
        rivets = [circle(*ctx.p(x + r * 0.98, yc, zz), 1.6, fill=C["iron_lt"], fill_opacity=0.6)
                  for zz in [z0 + (z1 - z0) * k / 10 for k in range(1, 10)]]
        flue = ctx.cam.line((x, yc + r, (z0 + z1) / 2), (x, ctx.yc, (z0 + z1) / 2))
        saddles = [face(ctx, [(x - r * 0.6, ctx.yf, zz), (x + r * 0.6, ctx.yf, zz), (x + r * 0.7, yc - r * 0.7, zz),
                              (x - r * 0.7, yc - r * 0.7, zz)], fill="#101314", stroke="#2E3335", stroke_width=1)
                   for zz in (z0 + 0.25, z1 - 0.3)]
        return [face(ctx, [(x - r, ctx.yf, z0 - 0.1), (x + r + 0.2, ctx.yf, z0 - 0.1), (x + r + 0.2, ctx.yf, z1),
                           (x - r, ctx.yf, z1)], fill="#000000", fill_opacity=0.5, filter="url(#bl8)"), *saddles[1:],
                path(flue, stroke="#1A1E1F", stroke_width=ctx.cam.f * 0.25 / ((z0 + z1) / 2)),
                path("M" + " L".join(f"{a:.1f} {b:.1f}" for a, b in body) + " Z", fill="url(#boS)"),
                path("M" + " L".join(f"{a:.1f} {b:.1f}" for a, b in side) + " Z", fill="#000000", fill_opacity=0.35),
                rim(ctx.cam.line(*top), 0.3, 1.5), *rivets,
                saddles[0], circle(ex, ey, er, fill="url(#boE)", stroke="#0A0C0C", stroke_width=2),
                circle(ex, ey, er * 0.92, fill="none", stroke=C["iron_lt"], stroke_width=1, stroke_opacity=0.3,
                       stroke_dasharray="2 6"),
                el("rect", x=round(ex - er * 0.3, 1), y=round(ey - er * 0.1, 1), width=round(er * 0.6, 1), height=round(er * 0.45, 1),
                   rx=3, fill="#141718", stroke="#3A4042", stroke_width=2),
                path(f"M{ex - er * 0.2:.1f} {ey + er * 0.12:.1f} h{er * 0.4:.1f}", stroke="#3A4042", stroke_width=2),
                el("ellipse", cx=round(ex - er * 0.4, 1), cy=round(ey - er * 0.5, 1), rx=round(er * 0.25, 1), ry=round(er * 0.12, 1),
                   fill=C["moon"], fill_opacity=0.12, filter="url(#bl3)")]


@prop("side_opening")
class SideOpening:
    """A passage branching off through the left or right wall (wall, z range, top): black beyond, the cold
    edge of its jamb catching what light there is."""

    @staticmethod
    def draw(ctx, p):
        x = ctx.xl if p["wall"] == "left" else ctx.xr
        (z0, z1), top, yf = p["z"], p["top"], ctx.yf
        sgn = -1 if p["wall"] == "left" else 1
        hole = [(x, yf, z0), (x, top, z0), (x, top, z1), (x, yf, z1)]
        beyond = [(x + sgn * 0.8, yf, z0 + 0.1), (x + sgn * 0.8, top, z0 + 0.1), (x, top, z0), (x, yf, z0)]
        return [face(ctx, hole, fill="#010202"),
                face(ctx, beyond, fill="#060A0A"),
                face(ctx, [(x, yf, z0), (x, yf, z1), (x + sgn * 0.8, yf, z1), (x + sgn * 0.8, yf, z0 + 0.1)], fill="#0A0D0B"),
                rim(ctx.cam.line((x, yf, z1), (x, top, z1)) + " " + ctx.cam.line((x, top, z0), (x, top, z1)), 0.22, 1.4)]
