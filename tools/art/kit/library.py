"""The library and the conservatory: a wall of shelves with a box on the top one, a reading stand, a
globe on its wind-rose stand, the herbarium cabinet, a dead tree in its pot and a glass roof."""

import math
import random

from kit.base import knob, motes, rim, star4, urad
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, g, lin, path


@prop("book_wall")
class BookWall:
    """Open shelves against the back wall: x range, top, depth, seed; a small wooden box stands on the
    top shelf at `box` (x), out of reach. States: draw, box_down (the box fallen to the floor in front of
    the shelves, its lid off). Areas: body, box, box_down."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0, z1, yf = ctx.zb - d, ctx.zb, ctx.yf
        rng = random.Random(p["seed"])
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.2, z0 - 0.05), (x1, z1), (x0, z1)], 0.6)]
        faces, m = solid(ctx, x0, x1, yf, y1, z0, z1, "walnut", "bw_")
        out += faces
        out.append(face(ctx, [(x0 + 0.05, y1 - 0.05, z0), (x1 - 0.05, y1 - 0.05, z0), (x1 - 0.05, yf + 0.1, z0),
                              (x0 + 0.05, yf + 0.1, z0)], fill="#0A0705"))
        cols = ["#4A2224", "#2F3A2E", "#3A2C1E", "#5E4A2E", "#24303A", "#5E2A2D", "#403826", "#2A3A3A"]
        n = 6
        step = (y1 - yf - 0.15) / n
        for k in range(n):
            yb = yf + 0.1 + k * step
            xx = x0 + 0.06
            while xx < x1 - 0.1:
                w = rng.uniform(0.03, 0.07)
                h = step * rng.uniform(0.55, 0.9)
                if k == n - 1 and abs(xx - p["box"]) < 0.25:
                    xx += w
                    continue
                lean = rng.random() < 0.08
                top = (xx + (0.04 if lean else 0), yb + h, z0 + 0.02)
                out.append(face(ctx, [top, (top[0] + w, yb + h, z0 + 0.02), (xx + w, yb, z0 + 0.02), (xx, yb, z0 + 0.02)],
                                fill=rng.choice(cols)))
                xx += w + 0.003
            out.append(face(ctx, [(x0 + 0.04, yb, z0 - 0.01), (x1 - 0.04, yb, z0 - 0.01), (x1 - 0.04, yb - 0.03, z0 - 0.01),
                                  (x0 + 0.04, yb - 0.03, z0 - 0.01)], fill="#2A1F14"))
        out += BookWall.box_at(ctx, p["box"], yf + 0.1 + (n - 1) * step, z0 + 0.1, True)
        return out

    @staticmethod
    def box_at(ctx, x, y, z, shut):
        ctx.use(lin("bwBox", 0, 0, 1, 1, [(0, "#7A5E3E"), (0.5, "#5A4630"), (1, "#2A2016")]))
        faces = ctx.cam.box(x - 0.16, x + 0.16, y, y + 0.14, z - 0.08, z + 0.08)
        out = [path(d, fill="url(#bwBox)" if n == "front" else "#3B2D1E") for n, d in faces]
        bx, by = ctx.p(x, y + 0.07, z - 0.08)
        out.append(el("rect", x=round(bx - 5, 1), y=round(by - 3, 1), width=10, height=6, rx=1, fill="url(#brass)"))
        out.append(rim(ctx.cam.line((x - 0.16, y + 0.14, z - 0.08), (x + 0.16, y + 0.14, z - 0.08)), 0.5, 1.5))
        if shut:
            out.append(star4(*ctx.p(x - 0.14, y + 0.14, z - 0.08), 9))
        return out

    @staticmethod
    def box_down(ctx, p):
        """The box fallen to the floor; its empty place on the top shelf is painted over (the picture
        spans both)."""
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0 = ctx.zb - d
        y = ctx.yf + 0.1 + 5 * (y1 - ctx.yf - 0.15) / 6
        x, z = p["box"] + 0.05, z0 - 0.45
        lx, ly = ctx.p(x + 0.3, ctx.yf, z - 0.1)
        bx = p["box"]
        gap = [face(ctx, [(bx - 0.2, y + 0.22, z0 + 0.01), (bx + 0.2, y + 0.22, z0 + 0.01), (bx + 0.2, y, z0 + 0.01),
                          (bx - 0.2, y, z0 + 0.01)], fill="#0A0705"),
               face(ctx, [(bx - 0.2, y + 0.005, z0 - 0.005), (bx + 0.2, y + 0.005, z0 - 0.005), (bx + 0.2, y, z0 + 0.3),
                          (bx - 0.2, y, z0 + 0.3)], fill="#2A1F14", fill_opacity=0.6)]
        return gap + BookWall.box_at(ctx, x, ctx.yf, z, False) + [
            path(f"M{lx - 14:.1f} {ly:.1f} l28 -4 l4 -6 l-28 4 Z", fill="#5A4630", stroke="#2A2016", stroke_width=1)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - p["depth"]), (x1, y1, ctx.zb - p["depth"])], pad)

    @staticmethod
    def area_box(ctx, p, pad):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        y = ctx.yf + 0.1 + 5 * (y1 - ctx.yf - 0.15) / 6
        return ctx.cam.bbox([(p["box"] - 0.18, y, ctx.zb - d), (p["box"] + 0.18, y + 0.2, ctx.zb - d)], pad)

    @staticmethod
    def area_box_down(ctx, p, pad):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        y = ctx.yf + 0.1 + 5 * (y1 - ctx.yf - 0.15) / 6
        x, z = p["box"] + 0.05, ctx.zb - d - 0.45
        return ctx.cam.bbox([(x - 0.16, ctx.yf, z - 0.1), (x + 0.5, ctx.yf + 0.16, z - 0.1),
                             (p["box"] - 0.21, y + 0.23, ctx.zb - d)], pad)


@prop("reading_stand")
class ReadingStand:
    """A slanted reading stand on a slim column at [x, z]; a brass rail holds what lies on it, with a
    reading lamp hood over it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, z = p["at"]
        yf = ctx.yf
        out = [floor_shadow(ctx, [(x - 0.2, z - 0.15), (x + 0.3, z - 0.15), (x + 0.3, z + 0.2), (x - 0.2, z + 0.2)])]
        col, _ = solid(ctx, x - 0.03, x + 0.03, yf, -0.62, z - 0.03, z + 0.03, "walnut", "rs_", 0.3)
        feet = path(ctx.cam.line((x - 0.22, yf, z), (x + 0.22, yf, z)) + " " + ctx.cam.line((x, yf, z - 0.2), (x, yf, z + 0.2)),
                    stroke="#1A130C", stroke_width=5, stroke_linecap="round")
        out += [feet] + col
        ctx.use(lin("rsTop", 0, 0, 1, 1, [(0, "#6A523A"), (1, "#2E2318")]))
        top = [(x - 0.26, -0.56, z - 0.1), (x + 0.26, -0.56, z - 0.1), (x + 0.26, -0.45, z + 0.15), (x - 0.26, -0.45, z + 0.15)]
        out.append(face(ctx, top, fill="url(#rsTop)", stroke="#120C06", stroke_width=1.2))
        out.append(path(ctx.cam.line((x - 0.26, -0.56, z - 0.11), (x + 0.26, -0.56, z - 0.11)), stroke=C["brass_lt"],
                        stroke_width=3))
        out.append(rim(ctx.cam.line(top[3], top[2]), 0.45, 1.5))
        out.append(star4(*ctx.p(x - 0.2, -0.56, z - 0.11), 9))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.27, ctx.yf, z - 0.1), (x + 0.27, -0.44, z + 0.15)], pad)


@prop("globe")
class Globe:
    """A terrestrial globe in a brass meridian on a turned stand at [x, z], radius r, a wind rose of four
    small discs on its round base. States: draw, open (its northern cap lifted, a hollow inside). Areas:
    body."""

    @staticmethod
    def draw(ctx, p):
        (x, z), r, yf = p["at"], p["r"], ctx.yf
        cx, cy = ctx.p(x, yf + 0.55 + r, z)
        s = ctx.cam.f / z
        R = r * s
        ctx.use(urad("globeG", cx - R * 0.35, cy - R * 0.4, R * 1.5, [(0, "#C9B88A"), (0.4, "#8C7650"), (1, "#2A2016")]))
        bx, by = ctx.p(x, yf, z)
        base_r = 0.26 * s
        out = [el("ellipse", cx=round(bx + 8, 1), cy=round(by + 2, 1), rx=round(base_r * 1.2, 1), ry=round(base_r * 0.25, 1),
                  fill="#000000", fill_opacity=0.5, filter="url(#bl8)"),
               path(f"M{bx - base_r * 0.3:.1f} {by - 0.02 * s:.1f} L{bx - 0.04 * s:.1f} {cy + R:.1f} L{bx + 0.04 * s:.1f} "
                    f"{cy + R:.1f} L{bx + base_r * 0.3:.1f} {by - 0.02 * s:.1f} Z", fill="#3B2D1E"),
               el("ellipse", cx=round(bx, 1), cy=round(by - 0.03 * s, 1), rx=round(base_r, 1), ry=round(base_r * 0.22, 1),
                  fill="#2A2016", stroke=C["brass"], stroke_width=1.4)]
        for k in range(4):
            a = math.radians(200 + k * 45)
            out.append(circle(bx + base_r * 0.75 * math.cos(a), by - 0.03 * s + base_r * 0.18 * math.sin(a), 3.2,
                              fill="url(#kb)"))
        out += [circle(cx, cy, R, fill="url(#globeG)", stroke="#1A130C", stroke_width=1.5),
                path(f"M{cx - R * 0.6:.1f} {cy - R * 0.3:.1f} q{R * 0.3:.1f} -{R * 0.2:.1f} {R * 0.5:.1f} {R * 0.1:.1f} "
                     f"t{R * 0.4:.1f} {R * 0.4:.1f} M{cx - R * 0.3:.1f} {cy + R * 0.4:.1f} q{R * 0.2:.1f} -{R * 0.2:.1f} "
                     f"{R * 0.5:.1f} 0", fill="none", stroke="#4A3A28", stroke_width=2, stroke_opacity=0.7),
                path(f"M{cx - R:.1f} {cy:.1f} Q{cx:.1f} {cy + R * 0.3:.1f} {cx + R:.1f} {cy:.1f}", fill="none",
                     stroke="#4A3A28", stroke_width=1, stroke_opacity=0.6),
                path(f"M{cx - R * 1.08:.1f} {cy + R * 0.4:.1f} A{R * 1.12:.1f} {R * 1.12:.1f} 0 1 1 {cx + R * 1.08:.1f} "
                     f"{cy + R * 0.4:.1f}", fill="none", stroke="url(#brass)", stroke_width=4),
                rim(f"M{cx - R * 0.85:.1f} {cy - R * 0.5:.1f} A{R:.1f} {R:.1f} 0 0 1 {cx - R * 0.1:.1f} {cy - R:.1f}", 0.5, 2),
                star4(cx - R * 0.45, cy - R * 0.55, 10, C["bone"])]
        return out

    @staticmethod
    def open(ctx, p):
        (x, z), r, yf = p["at"], p["r"], ctx.yf
        cx, cy = ctx.p(x, yf + 0.55 + r, z)
        R = r * ctx.cam.f / z
        ctx.use(urad("globeG", cx - R * 0.35, cy - R * 0.4, R * 1.5, [(0, "#C9B88A"), (0.4, "#8C7650"), (1, "#2A2016")]))
        return [el("ellipse", cx=round(cx, 1), cy=round(cy - R * 0.45, 1), rx=round(R * 0.88, 1), ry=round(R * 0.2, 1),
                   fill="#0A0705", stroke=C["brass_dk"], stroke_width=1.2),
                g([path(f"M{cx + R * 0.2:.1f} {cy - R * 0.7:.1f} A{R * 0.9:.1f} {R * 0.9:.1f} 0 0 1 {cx + R * 1.5:.1f} "
                        f"{cy - R * 0.2:.1f} L{cx + R * 1.3:.1f} {cy + R * 0.05:.1f} Z", fill="url(#globeG)",
                        stroke="#1A130C", stroke_width=1.4)], filter="url(#sh)")]

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), r = p["at"], p["r"]
        cx, cy = ctx.p(x, ctx.yf + 0.55 + r, z)
        R = r * ctx.cam.f / z
        bx, by = ctx.p(x, ctx.yf, z)
        top = cy - R * 1.15
        return (cx - R * 1.15 - pad, top - pad, R * 2.3 + 2 * pad, by - top + 2 * pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x, y, w, h = Globe.area_body(ctx, p, pad)
        return (x, y, w * 1.35, h)


@prop("herbarium")
class Herbarium:
    """A glazed herbarium cabinet against a side wall (wall "left" or "right", z range, top, depth): three
    empty plate frames behind its glass over a wide shallow drawer. States: draw, open (the plates pressed
    in their frames and the drawer pulled out). Areas: body, open."""

    @staticmethod
    def _x(ctx, p):
        return (ctx.xl, ctx.xl + p["depth"]) if p["wall"] == "left" else (ctx.xr - p["depth"], ctx.xr)

    @staticmethod
    def draw(ctx, p):
        xa, xb = Herbarium._x(ctx, p)
        (z0, z1), y1, yf = p["z"], p["top"], ctx.yf
        out = []
        faces, m = solid(ctx, xa, xb, yf, y1, z0, z1, "walnut", "hb_")
        out += faces
        fx = xb if p["wall"] == "left" else xa
        ctx.use(lin("hbGlass", 0, 0, 1, 1, [(0, "moon", 0.35), (1, "moon_dk", 0.1)]))
        out.append(face(ctx, [(fx, y1 - 0.08, z0 + 0.06), (fx, y1 - 0.08, z1 - 0.06), (fx, -0.55, z1 - 0.06),
                              (fx, -0.55, z0 + 0.06)], fill="#0C1110", stroke="#1A130C", stroke_width=2))
        out += Herbarium.frames(ctx, p, fx, False)
        out.append(face(ctx, [(fx, y1 - 0.08, z0 + 0.06), (fx, y1 - 0.08, z1 - 0.06), (fx, -0.55, z1 - 0.06),
                              (fx, -0.55, z0 + 0.06)], fill="url(#hbGlass)"))
        out.append(face(ctx, [(fx, -0.62, z0 + 0.06), (fx, -0.62, z1 - 0.06), (fx, -0.85, z1 - 0.06), (fx, -0.85, z0 + 0.06)],
                        fill="none", stroke=m["seam"], stroke_width=1.8))
        out.append(knob(*ctx.p(fx, -0.735, (z0 + z1) / 2), 4))
        out.append(star4(*ctx.p(fx, y1 - 0.1, z0 + 0.1), 9))
        return out

    @staticmethod
    def frames(ctx, p, fx, pressed):
        (z0, z1), y1 = p["z"], p["top"]
        out = []
        w = (z1 - z0 - 0.2) / 3
        flowers = [C["moon_mid"], C["amber"], C["rose_lt"]]
        for k in range(3):
            za = z0 + 0.1 + k * w
            q = [(fx, y1 - 0.15, za + 0.02), (fx, y1 - 0.15, za + w - 0.02), (fx, -0.45, za + w - 0.02), (fx, -0.45, za + 0.02)]
            out.append(face(ctx, q, fill=C["parch"] if pressed else "#1A1A14", stroke=C["brass"], stroke_width=1.4))
            if pressed:
                cx, cy = ctx.p(fx, (y1 - 0.15 - 0.45) / 2, za + w / 2)
                out += [path(f"M{cx:.1f} {cy + 14:.1f} L{cx:.1f} {cy - 4:.1f}", stroke=C["verdigris"], stroke_width=1.5),
                        circle(cx, cy - 6, 5, fill=flowers[k])]
        return out

    @staticmethod
    def open(ctx, p):
        xa, xb = Herbarium._x(ctx, p)
        fx = xb if p["wall"] == "left" else xa
        (z0, z1) = p["z"]
        sgn = 1 if p["wall"] == "left" else -1
        xo = fx + sgn * 0.32
        return Herbarium.frames(ctx, p, fx, True) + [
            face(ctx, [(fx, -0.62, z0 + 0.06), (fx, -0.62, z1 - 0.06), (fx, -0.85, z1 - 0.06), (fx, -0.85, z0 + 0.06)],
                 fill="#050302"),
            face(ctx, [(fx, -0.85, z0 + 0.06), (xo, -0.85, z0 + 0.06), (xo, -0.85, z1 - 0.06), (fx, -0.85, z1 - 0.06)],
                 fill="#1A130C"),
            face(ctx, [(xo, -0.62, z0 + 0.06), (xo, -0.62, z1 - 0.06), (xo, -0.85, z1 - 0.06), (xo, -0.85, z0 + 0.06)],
                 fill="#4A3A28", stroke="#120C06", stroke_width=1.2),
            knob(*ctx.p(xo, -0.735, (z0 + z1) / 2), 4.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        xa, xb = Herbarium._x(ctx, p)
        (z0, z1), y1 = p["z"], p["top"]
        return ctx.cam.bbox([(xa, ctx.yf, z0), (xb, y1, z0), (xb, y1, z1), (xa, ctx.yf, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        xa, xb = Herbarium._x(ctx, p)
        sgn = 1 if p["wall"] == "left" else -1
        (z0, z1), y1 = p["z"], p["top"]
        return ctx.cam.bbox([(xa, ctx.yf, z0), (xb, y1, z0), (xb, y1, z1), (xa, ctx.yf, z1),
                             ((xb if sgn > 0 else xa) + sgn * 0.33, -0.9, z0)], pad)


@prop("potted_tree")
class PottedTree:
    """A dead tree in a big clay pot at [x, z], height h, seed: bare grey branches; `twig` false leaves
    the tree flat and dark (nothing to tap), else its trunk has a moonlit edge and a `twig` prop can hang
    a snapped twig from it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x, z), h, yf = p["at"], p["h"], ctx.yf
        rng = random.Random(p["seed"])
        s = ctx.cam.f / z
        bx, by = ctx.p(x, yf, z)
        ctx.use(lin("potC", 0, 0, 1, 0, [(0, "#8A5A3A"), (0.5, "#5E3A24"), (1, "#2A180E")]))
        pw, ph = 0.22 * s, 0.32 * s
        out = [el("ellipse", cx=round(bx + 6, 1), cy=round(by, 1), rx=round(pw * 1.3, 1), ry=round(pw * 0.3, 1),
                  fill="#000000", fill_opacity=0.5, filter="url(#bl8)"),
               path(f"M{bx - pw:.1f} {by - ph:.1f} L{bx - pw * 0.75:.1f} {by:.1f} L{bx + pw * 0.75:.1f} {by:.1f} "
                    f"L{bx + pw:.1f} {by - ph:.1f} Z", fill="url(#potC)"),
               el("rect", x=round(bx - pw * 1.05, 1), y=round(by - ph - 6, 1), width=round(pw * 2.1, 1), height=8, rx=2,
                  fill="#6E4A2E")]
        branches = []

        def grow(x0, y0, ang, ln, depth):
            x1 = x0 + ln * math.cos(ang)
            y1 = y0 - ln * math.sin(ang)
            branches.append(f"M{x0:.1f} {y0:.1f} L{x1:.1f} {y1:.1f}")
            if depth:
                for da in (-0.45, 0.4):
                    grow(x1, y1, ang + da + rng.uniform(-0.15, 0.15), ln * rng.uniform(0.55, 0.75), depth - 1)

        grow(bx, by - ph, math.pi / 2, h * s * 0.35, 4)
        out.append(path(" ".join(branches[:3]), stroke="#4E4A44", stroke_width=5, stroke_linecap="round"))
        out.append(path(" ".join(branches[3:]), stroke="#5B5752", stroke_width=2, stroke_linecap="round"))
        if p.get("twig", True):
            out.append(rim(f"M{bx - 3:.1f} {by - ph:.1f} L{bx - 3:.1f} {by - ph - h * s * 0.3:.1f}", 0.35, 1.4))
        return out

    @staticmethod
    def _twig(ctx, p):
        (x, z), h = p["at"], p["h"]
        s = ctx.cam.f / z
        bx, by = ctx.p(x, ctx.yf, z)
        return bx + 0.05 * s, by - 0.32 * s - h * s * 0.25

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), h = p["at"], p["h"]
        s = ctx.cam.f / z
        bx, by = ctx.p(x, ctx.yf, z)
        top = by - 0.32 * s - h * s * 0.8
        return (bx - h * s * 0.45 - pad, top - pad, h * s * 0.9 + 2 * pad, by - top + 2 * pad)


@prop("glass_roof")
class GlassRoof:
    """The conservatory's glazing: iron glazing bars over the ceiling and the back wall, snow on their
    ledges and the full moon in one pane at `moon` [x, y] on the back wall; its light falls to the floor.
    Areas: moon."""

    @staticmethod
    def draw(ctx, p):
        cam, zb, yf, yc = ctx.cam, ctx.zb, ctx.yf, ctx.yc
        mx, my = ctx.p(p["moon"][0], p["moon"][1], zb)
        ctx.use(urad("grMoon", mx, my, 160, [(0, "#F4F7F5", 0.9), (0.12, "moon", 0.6), (0.4, "moon", 0.15), (1, "moon", 0)]),
                lin("grBeam", 0, 0, 0, 1, [(0, "moon", 0.18), (1, "moon", 0.02)]))
        bars = []
        for k in range(-4, 5):
            x = k * (ctx.xr - ctx.xl) / 8
            bars.append(cam.line((x, yc, ctx.zn), (x, yc, zb)))
            bars.append(cam.line((x, yc, zb), (x, -0.6, zb)))
        z = ctx.zn
        while z < zb:
            bars.append(cam.line((ctx.xl, yc, z), (ctx.xr, yc, z)))
            bars.append(cam.line((ctx.xl, -0.6, z), (ctx.xl, yc, z)))
            bars.append(cam.line((ctx.xr, -0.6, z), (ctx.xr, yc, z)))
            z += 0.7
        for y in (0.2, 0.9):
            bars.append(cam.line((ctx.xl, y, zb), (ctx.xr, y, zb)))
        out = [circle(mx, my, 160, fill="url(#grMoon)"), circle(mx, my, 22, fill=C["moon"]),
               circle(mx - 6, my - 4, 4, fill=C["moon_mid"], fill_opacity=0.5),
               path(" ".join(bars), stroke="#0A1214", stroke_width=3),
               path(" ".join(bars), stroke=C["moon"], stroke_width=0.8, stroke_opacity=0.2, transform="translate(-1 -1)")]
        snow = [cam.line((ctx.xl, y + 0.01, zb), (ctx.xr, y + 0.01, zb)) for y in (0.2, 0.9)]
        out.append(path(" ".join(snow), stroke=C["bone"], stroke_width=2.4, stroke_opacity=0.5))
        a, b = ctx.p(p["moon"][0] - 0.4, 0.2, zb), ctx.p(p["moon"][0] + 0.4, 0.2, zb)
        fa, fb = ctx.p(p["moon"][0] - 1.0, yf, zb - 1.8), ctx.p(p["moon"][0] + 0.2, yf, zb - 1.8)
        out.append(path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{fb[0]:.1f} {fb[1]:.1f} L{fa[0]:.1f} {fa[1]:.1f} Z",
                        fill="url(#grBeam)", filter="url(#bl14)"))
        out += motes(p["seed"], 40, (int(fa[0]), int(a[1]), int(b[0] - fa[0]), int(fb[1] - a[1])))
        out.append(star4(mx + 16, my - 16, 9, C["moon"]))
        return out

    @staticmethod
    def area_moon(ctx, p, pad):
        mx, my = ctx.p(p["moon"][0], p["moon"][1], ctx.zb)
        return (mx - 40 - pad, my - 40 - pad, 80 + 2 * pad, 80 + 2 * pad)

    area_body = area_moon


@prop("twig")
class Twig:
    """The snapped twig hanging from a potted tree (`of`), with its glint: a sprite of its own that goes
    once the twig is taken. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        tx, ty = PottedTree._twig(ctx, ctx.props[p["of"]])
        return [path(f"M{tx:.1f} {ty:.1f} l18 24 l-4 10", stroke="#000000", stroke_width=4, stroke_opacity=0.4,
                     transform="translate(3 3)", filter="url(#bl1)"),
                path(f"M{tx:.1f} {ty:.1f} l18 24 l-4 10", stroke=C["moon_mid"], stroke_width=2.6, stroke_linecap="round"),
                path(f"M{tx + 9:.1f} {ty + 12:.1f} l8 -3", stroke=C["moon_mid"], stroke_width=1.6, stroke_linecap="round"),
                star4(tx + 16, ty + 22, 9, C["moon"])]

    @staticmethod
    def area_body(ctx, p, pad):
        tx, ty = PottedTree._twig(ctx, ctx.props[p["of"]])
        return (tx - 6 - pad, ty - 6 - pad, 32 + 2 * pad, 46 + 2 * pad)


@prop("letter_gap")
class LetterGap:
    """The corner of a letter showing in the gap behind a radiator (`of`), with its glint: a sprite of its
    own that goes once the letter is out. Areas: body."""

    @staticmethod
    def _spot(ctx, p):
        r = ctx.props[p["of"]]
        (x0, x1), (y0, y1), z = r["x"], r["y"], r["z"]
        return ctx.p(x0 + (x1 - x0) * 0.3, y1 + 0.02, z + 0.01)

    @staticmethod
    def draw(ctx, p):
        x, y = LetterGap._spot(ctx, p)
        return [path(f"M{x - 10:.1f} {y + 2:.1f} l18 -12 l8 10 l-14 4 Z", fill=C["parch"], stroke=C["sepia"], stroke_width=1),
                star4(x + 6, y - 6, 9)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y = LetterGap._spot(ctx, p)
        return (x - 16 - pad, y - 18 - pad, 36 + 2 * pad, 26 + 2 * pad)
