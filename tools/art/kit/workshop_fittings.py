"""What Felix built into his rooms: the puzzle box on the tool wall, the paint cabinet with its picture
wheels, the crate of offcuts, the brush jar, the loose board behind his cot with the music box in its
niche, his chalk cross, a pinned photograph, and any of his small things lying about."""

import random

from kit import workshop_things as th
from kit.base import rim, star4, urad
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, g, lin, path


@prop("workshop_thing")
class WorkshopThing:
    """One of Felix's small things (`kind`: rabbit, bird, crowbar, music_box, spring, small_key, kindling, note)
    at [x, y, z], `size` metres across, turned `rot` degrees; `glint` adds a star on it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f * p["size"] / z / 80
        for d in th.defs():
            ctx.use(d)
        draw = getattr(th, p["kind"])
        out = [el("ellipse", cx=round(cx + 3, 1), cy=round(cy + 30 * s, 1), rx=round(34 * s, 1), ry=round(6 * s, 1), fill="#000000",
                  fill_opacity=0.5, filter="url(#bl3)"),
               g([draw(cx, cy, s, p.get("rot", 0))], filter="url(#sh)")]
        if p.get("glint"):
            out.append(star4(cx - 20 * s, cy - 20 * s, 8))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        r = ctx.cam.f * p["size"] / z / 2
        return (cx - r - pad, cy - r - pad, 2 * (r + pad), 2 * (r + pad))


@prop("puzzle_box")
class PuzzleBox:
    """The sliding-block puzzle box Felix made for Ada, hung on a wall (wall, span, y): a square walnut box
    whose lid is a 3 x 3 grid of blocks, one cell empty, numbers carved in their corners. States: draw,
    open (the lid swung down, the dark inside). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.01)
        ctx.use(lin("pbW", 0, 0, 1, 1, [(0, "#6A5236"), (0.5, "#4A3824"), (1, "#1E150C")]))
        out = [path(pl.rect(0, 0, 1, 1, out=0.08), fill="url(#pbW)", stroke="#0E0905", stroke_width=1.5, filter="url(#sh)")]
        s = pl.scale()
        for i in range(3):
            for j in range(3):
                if (i, j) == (2, 2):
                    out.append(path(pl.rect(0.08 + i * 0.28, 0.08 + j * 0.28, 0.34 + i * 0.28, 0.34 + j * 0.28, out=0.08),
                                    fill="#0A0705"))
                    continue
                out.append(path(pl.rect(0.08 + i * 0.28, 0.08 + j * 0.28, 0.34 + i * 0.28, 0.34 + j * 0.28, out=0.09),
                                fill="url(#wd)" if (i + j) % 2 else "url(#wdD)", stroke="#140E08", stroke_width=1))
                for d in th.defs():
                    ctx.use(d)
                nx, ny = pl.pt(0.11 + i * 0.28, 0.12 + j * 0.28, out=0.09)
                out.append(circle(nx + 2, ny + 2, max(1.5, s * 0.008), fill="#1A120A"))
        out += [rim(pl.line((0, 0), (1, 0), out=0.08) + " " + pl.line((0, 0), (0, 1), out=0.08), 0.45, 1.6),
                star4(*pl.pt(0.9, 0.1, out=0.09), 8)]
        return out

    @staticmethod
    def open(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.01)
        ctx.use(lin("pbW", 0, 0, 1, 1, [(0, "#6A5236"), (0.5, "#4A3824"), (1, "#1E150C")]))
        lid = [pl.pt(0, 1, 0.08), pl.pt(1, 1, 0.08), pl.pt(1, 1, 0.6), pl.pt(0, 1, 0.6)]
        return [path(pl.rect(0, 0, 1, 1, out=0.08), fill="url(#pbW)", stroke="#0E0905", stroke_width=1.5),
                path(pl.rect(0.08, 0.08, 0.92, 0.92, out=0.08), fill="#070504"),
                path(pl.rect(0.08, 0.7, 0.92, 0.92, out=0.06), fill=C["rose_dk"], fill_opacity=0.6),
                path("M" + " L".join(f"{a:.1f} {b:.1f}" for a, b in lid) + " Z", fill="url(#pbW)", stroke="#0E0905", stroke_width=1.2),
                rim(pl.line((0, 1), (1, 1), out=0.6), 0.4, 1.5)]

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad, out=0.08)

    @staticmethod
    def area_open(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        a, b = pl.bbox(0, out=0.08), pl.bbox(0, 0, 1, 1, 1, out=0.6)
        x0, y0 = min(a[0], b[0]), min(a[1], b[1])
        return (x0 - pad, y0 - pad, max(a[0] + a[2], b[0] + b[2]) - x0 + 2 * pad, max(a[1] + a[3], b[1] + b[3]) - y0 + 2 * pad)


WHEEL_MARKS = ("moon", "bird", "house", "star")


@prop("paint_cabinet")
class PaintCabinet:
    """A tall painted cabinet on the floor: x, z ranges, top; two doors spattered with paint, and across them a
    brass plate holding three wooden picture wheels side by side. States: draw, open (doors swung wide,
    shelves of jars and a drawer pulled out). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), yt = p["x"], p["z"], p["top"]
        out, _ = solid(ctx, x0, x1, ctx.yf, yt, z0, z1, "green_paint", "pcb_", rim_op=0.45)
        out.insert(0, face(ctx, [(x0 - 0.05, ctx.yf, z0 - 0.1), (x1 + 0.3, ctx.yf, z0 - 0.05), (x1 + 0.2, ctx.yf, z1),
                                 (x0, ctx.yf, z1)], fill="#000000", fill_opacity=0.55, filter="url(#bl8)"))
        xm = (x0 + x1) / 2
        out.append(path(ctx.cam.line((xm, ctx.yf + 0.05, z0), (xm, yt - 0.05, z0)), stroke="#0A120E", stroke_width=2))
        rng = random.Random(int(x0 * 100))
        for _ in range(18):
            sx, sy = ctx.p(rng.uniform(x0 + 0.05, x1 - 0.05), rng.uniform(ctx.yf + 0.1, yt - 0.1), z0)
            out.append(circle(sx, sy, rng.uniform(1, 3.5), fill=rng.choice(("#8E3A32", "#2E4A6E", "#B8923A", "#C9C3B0")),
                              fill_opacity=0.6))
        ya = yt - (yt - ctx.yf) * 0.35
        pa, pb = ctx.p(x0 + 0.08, ya + 0.13, z0), ctx.p(x1 - 0.08, ya - 0.13, z0)
        out.append(el("rect", x=round(pa[0], 1), y=round(pa[1], 1), width=round(pb[0] - pa[0], 1), height=round(pb[1] - pa[1], 1),
                      rx=4, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5, filter="url(#sh)"))
        rr = (pb[1] - pa[1]) * 0.4
        for k in range(3):
            wx = pa[0] + (pb[0] - pa[0]) * (k + 0.5) / 3
            wy = (pa[1] + pb[1]) / 2
            out += [circle(wx, wy, rr, fill="#5E4830", stroke="#1A120A", stroke_width=1.5),
                    circle(wx, wy, rr * 0.7, fill="#8A6A44"),
                    path(f"M{wx:.1f} {wy - rr:.1f} v{rr * 0.3:.1f}", stroke=C["ink"], stroke_width=2)]
        out += [star4(pb[0] - 4, pa[1] + 2, 8),
                circle(*ctx.p(xm - 0.06, ya - 0.35, z0), 4, fill="url(#kb)"), circle(*ctx.p(xm + 0.06, ya - 0.35, z0), 4, fill="url(#kb)")]
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), (z0, z1), yt = p["x"], p["z"], p["top"]
        yf = ctx.yf
        ctx.use(lin("pcbO", 1, 0, 0, 0, [(0, "#3E5A4E"), (1, "#13201B")]))
        out = [face(ctx, [(x0 + 0.03, yt - 0.03, z0), (x1 - 0.03, yt - 0.03, z0), (x1 - 0.03, yf + 0.03, z0), (x0 + 0.03, yf + 0.03, z0)],
                    fill="#070A09")]
        for k in range(3):
            y = yf + 0.35 + k * (yt - yf - 0.5) / 3
            out.append(face(ctx, [(x0 + 0.03, y, z0), (x1 - 0.03, y, z0), (x1 - 0.03, y, z0 + 0.3), (x0 + 0.03, y, z0 + 0.3)],
                            fill="#2A241A"))
            for j in range(4):
                jx, jy = ctx.p(x0 + 0.1 + j * (x1 - x0 - 0.2) / 3.5, y, z0 + 0.12)
                out.append(el("rect", x=round(jx - 6, 1), y=round(jy - 16, 1), width=12, height=16, rx=2,
                              fill=("#8E3A32", "#2E4A6E", "#B8923A", "#C9C3B0")[(j + k) % 4], fill_opacity=0.7, stroke="#0A0A08",
                              stroke_width=1))
        w = (x1 - x0) / 2
        out += [face(ctx, [(x0, yt, z0), (x0 - 0.03, yt, z0 - w * 0.9), (x0 - 0.03, yf, z0 - w * 0.9), (x0, yf, z0)], fill="url(#pcbO)",
                     stroke="#0A120E", stroke_width=1.2),
                face(ctx, [(x1, yt, z0), (x1 + 0.03, yt, z0 - w * 0.9), (x1 + 0.03, yf, z0 - w * 0.9), (x1, yf, z0)], fill="url(#pcbO)",
                     stroke="#0A120E", stroke_width=1.2)]
        dy = yf + 0.15
        out += [face(ctx, [(x0 + 0.05, dy + 0.15, z0 - 0.25), (x1 - 0.05, dy + 0.15, z0 - 0.25), (x1 - 0.05, dy + 0.15, z0),
                           (x0 + 0.05, dy + 0.15, z0)], fill="#120C07"),
                face(ctx, [(x0 + 0.05, dy + 0.15, z0 - 0.25), (x1 - 0.05, dy + 0.15, z0 - 0.25), (x1 - 0.05, dy, z0 - 0.25),
                           (x0 + 0.05, dy, z0 - 0.25)], fill="#3A2C1D", stroke="#0E0905", stroke_width=1),
                rim(ctx.cam.line((x0 + 0.05, dy + 0.15, z0 - 0.25), (x1 - 0.05, dy + 0.15, z0 - 0.25)), 0.45, 1.5)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, _), yt = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, yt, z0), (x1, ctx.yf, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (x0, x1), (z0, _), yt = p["x"], p["z"], p["top"]
        w = (x1 - x0) / 2
        return ctx.cam.bbox([(x0 - 0.03, yt, z0 - w * 0.9), (x1 + 0.03, ctx.yf, z0 - w * 0.9), (x1, ctx.yf, z0)], pad)


@prop("offcut_crate")
class OffcutCrate:
    """A slatted crate on the floor at x, z ranges, height h, heaped with offcuts and, among them, the
    half-carved birds Felix never finished; its glint is a `glint` prop of its own. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), h = p["x"], p["z"], p["h"]
        yf = ctx.yf
        yt = yf + h
        out = [face(ctx, [(x0 - 0.05, yf, z0 - 0.1), (x1 + 0.25, yf, z0 - 0.05), (x1 + 0.2, yf, z1), (x0, yf, z1)],
                    fill="#000000", fill_opacity=0.55, filter="url(#bl8)")]
        faces, _ = solid(ctx, x0, x1, yf, yt, z0, z1, "wood", "ocr_", rim_op=0.4)
        out += faces
        out.append(path(" ".join(ctx.cam.line((x0, yf + h * k / 4, z0), (x1, yf + h * k / 4, z0)) for k in (1, 2, 3)),
                        stroke="#0A0705", stroke_width=3))
        for d in th.defs():
            ctx.use(d)
        rng = random.Random(int(x1 * 100))
        for k in range(7):
            a = ctx.p(x0 + 0.05 + k * (x1 - x0 - 0.1) / 7, yt, z0 + 0.15)
            out.append(path(f"M{a[0]:.1f} {a[1]:.1f} l{rng.uniform(-8, 8):.1f} {-rng.uniform(10, 30):.1f}", stroke="#8A6A44",
                            stroke_width=rng.uniform(5, 9), stroke_linecap="round"))
        bx, by = ctx.p(x0 + (x1 - x0) * 0.35, yt + 0.05, z0 + 0.2)
        s = ctx.cam.f * 0.22 / (z0 + 0.2) / 80
        out += [g([th.bird(bx, by, s, -20)], filter="url(#sh)"), g([th.bird(bx + 60 * s, by + 6 * s, s * 0.9, 15)], opacity=0.85)]
        return out

    @staticmethod
    def glint(ctx, p):
        (x0, x1), (z0, _), h = p["x"], p["z"], p["h"]
        bx, by = ctx.p(x0 + (x1 - x0) * 0.35, ctx.yf + h + 0.05, z0 + 0.2)
        s = ctx.cam.f * 0.22 / (z0 + 0.2) / 80
        return bx + 80 * s, by - 10 * s, 9, None

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, _), h = p["x"], p["z"], p["h"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, ctx.yf + h + 0.25, z0)], pad)


@prop("brush_jar")
class BrushJar:
    """A stoneware jar of stiff brushes standing at [x, y, z] (y: what it stands on); its glint is a `glint`
    prop of its own. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        ctx.use(lin("bjJ", 0, 0, 1, 0, [(0, "#2A2A24"), (0.3, "#7A7060"), (0.7, "#4A4438"), (1, "#1A1A16")]))
        w, h = s * 0.11, s * 0.15
        rng = random.Random(3)
        brushes = []
        for k in range(6):
            dx = (k - 2.5) * w * 0.16
            top = cy - h - rng.uniform(0.08, 0.2) * s
            brushes += [path(f"M{cx + dx:.1f} {cy - h * 0.5:.1f} L{cx + dx * 1.8:.1f} {top:.1f}", stroke="#6E583C", stroke_width=2.5),
                        path(f"M{cx + dx * 1.8:.1f} {top:.1f} l{-2 + k % 3:.1f} -9", stroke=("#8E3A32", "#2E4A6E", "#B8923A", "#C9C3B0")[k % 4],
                             stroke_width=4.5, stroke_linecap="round")]
        return [el("ellipse", cx=round(cx + 3, 1), cy=round(cy, 1), rx=round(w * 0.7, 1), ry=4, fill="#000000", fill_opacity=0.5,
                   filter="url(#bl3)")] + brushes + [
            path(f"M{cx - w / 2:.1f} {cy - h:.1f} Q{cx - w * 0.62:.1f} {cy - h / 2:.1f} {cx - w / 2:.1f} {cy:.1f} H{cx + w / 2:.1f} "
                 f"Q{cx + w * 0.62:.1f} {cy - h / 2:.1f} {cx + w / 2:.1f} {cy - h:.1f} Z", fill="url(#bjJ)", stroke="#0A0A08", stroke_width=1.2),
            rim(f"M{cx - w / 2:.1f} {cy - h:.1f} Q{cx - w * 0.62:.1f} {cy - h / 2:.1f} {cx - w / 2:.1f} {cy:.1f}", 0.4, 1.4)]

    @staticmethod
    def glint(ctx, p):
        x, y, z = p["at"]
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        return cx + s * 0.11 * 0.3, cy - s * 0.15 - 4, 9, None

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        return (cx - s * 0.12 - pad, cy - s * 0.38 - pad, s * 0.24 + 2 * pad, s * 0.38 + 2 * pad)


@prop("loose_board")
class LooseBoard:
    """A board of the wainscot on a wall (wall, span, y) standing a finger proud of its neighbours, one nail
    left in a corner. States: draw, open (levered off with the pry bar: the niche behind with the music box
    in it, cold air from below), split (forced with a stick and split in two), playing (the music box
    open, warm light and a thin tune). Areas: body, box, open, split, playing."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.012)
        ctx.use(lin("lbW", 0, 0, 1, 1, [(0, "#5E4830"), (0.6, "#3A2C1D"), (1, "#1A120A")]))
        return [path(pl.rect(-0.02, -0.02, 1.02, 1.02, out=-0.005), fill="#050403"),
                path(pl.rect(0, 0, 1, 1), fill="url(#lbW)", stroke="#0E0905", stroke_width=1.2),
                path(pl.lines([((0.5, 0.05), (0.52, 0.95))]), stroke="#1A120A", stroke_width=1, stroke_opacity=0.6),
                circle(*pl.pt(0.9, 0.08), 2.5, fill=C["iron_lt"]),
                rim(pl.line((0, 0), (1, 0)) + " " + pl.line((0, 0), (0, 1)), 0.4, 1.5),
                path(pl.line((1, 0.05), (1, 0.95)), stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.3),
                star4(*pl.pt(0.97, 0.5), 8)]

    @staticmethod
    def _niche(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.012)
        cx, cy = pl.pt(0.5, 0.7)
        ctx.use(urad("lbC", cx, cy, pl.scale() * 0.4, [(0, "moon_dk", 0.35), (1, "abyss", 0)]))
        return pl, [path(pl.rect(-0.02, -0.02, 1.02, 1.02, out=-0.005), fill="#020202"),
                    path(pl.rect(0.04, 0.05, 0.96, 1, out=-0.25), fill="#080A0A"),
                    path(pl.rect(0, 0, 1, 1), fill="url(#lbC)"),
                    path(pl.line((0, 1), (1, 1)), stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.3)]

    @staticmethod
    def _box_at(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.012)
        cx, cy = pl.pt(0.5, 0.72, out=-0.1)
        return cx, cy, pl.scale() * 0.3 / 80

    @staticmethod
    def _silent(ctx, p):
        _, out = LooseBoard._niche(ctx, p)
        for d in th.defs():
            ctx.use(d)
        cx, cy, s = LooseBoard._box_at(ctx, p)
        return out + [g([th.music_box(cx, cy, s)], filter="url(#sh)"), star4(cx + 40 * s, cy - 10 * s, 8)]

    @staticmethod
    def _leaning(ctx, p, halves):
        """The board off the wall, leaning beside the niche: whole, or split in two halves along a crack."""
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.03)
        ctx.use(lin("lbW", 0, 0, 1, 1, [(0, "#5E4830"), (0.6, "#3A2C1D"), (1, "#1A120A")]))
        parts = [(1.08, 1.62)] if halves == 1 else [(1.08, 1.32), (1.38, 1.66)]
        out = []
        for k, (u0, u1) in enumerate(parts):
            lean = 0.1 + 0.06 * k
            q = [(u0 + lean, 0.25), (u1 + lean, 0.25), (u1, 1.45), (u0, 1.45)]
            out += [path(pl.poly(q), fill="url(#lbW)", stroke="#0E0905", stroke_width=1.2, filter="url(#sh)"),
                    rim(pl.line(q[0], q[1]), 0.35, 1.3)]
        if halves == 2:
            out.append(path(pl.poly([(1.32, 0.25), (1.35, 0.6), (1.3, 0.9), (1.34, 1.45)]), fill="none", stroke="#0A0604",
                            stroke_width=2))
        return out

    @staticmethod
    def open(ctx, p):
        """Levered off with the pry bar, which is left lying in the gap."""
        cx, cy, s = LooseBoard._box_at(ctx, p)
        return LooseBoard._silent(ctx, p) + LooseBoard._leaning(ctx, p, 1) + [
            g([th.crowbar(cx - 30 * s, cy + 34 * s, s * 0.9, 62)], filter="url(#sh)")]

    @staticmethod
    def split(ctx, p):
        """Forced with the stick, which split it: the halves lean by the niche, the stick across its sill."""
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.03)
        a, b = pl.pt(0.02, 0.98, 0.04), pl.pt(1.2, 0.9, 0.04)
        return LooseBoard._silent(ctx, p) + LooseBoard._leaning(ctx, p, 2) + [
            path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke=C["ink"], stroke_width=7, stroke_linecap="round"),
            path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#5E4830", stroke_width=4.5, stroke_linecap="round")]

    @staticmethod
    def playing(ctx, p):
        _, out = LooseBoard._niche(ctx, p)
        for d in th.defs():
            ctx.use(d)
        cx, cy, s = LooseBoard._box_at(ctx, p)
        ctx.use(urad("lbP", cx, cy - 20 * s, 90 * s, [(0, "amber_hi", 0.45), (0.5, "amber", 0.15), (1, "amber", 0)]))
        notes = [path(f"M{cx + dx * s:.1f} {cy + dy * s:.1f} v{-12 * s:.1f} l{6 * s:.1f} {2 * s:.1f}", fill="none", stroke=C["amber_hi"],
                      stroke_width=max(1.2, 1.6 * s), stroke_opacity=0.8) for dx, dy in ((-30, -50), (6, -66), (36, -48))]
        notes += [el("ellipse", cx=round(cx + dx * s - 2, 1), cy=round(cy + dy * s, 1), rx=round(3 * s, 1), ry=round(2.2 * s, 1),
                     fill=C["amber_hi"], fill_opacity=0.8) for dx, dy in ((-30, -50), (6, -66), (36, -48))]
        return out + [circle(cx, cy - 20 * s, 90 * s, fill="url(#lbP)"), g([th.music_box(cx, cy, s, open_=True)], filter="url(#sh)")] + notes

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad, -0.02, -0.02, 1.02, 1.02)

    @staticmethod
    def area_open(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        return pl.bbox(pad, -0.25, -0.02, 1.85, 1.5)

    @staticmethod
    def area_split(ctx, p, pad):
        return LooseBoard.area_open(ctx, p, pad)

    @staticmethod
    def area_playing(ctx, p, pad):
        a = LooseBoard.area_body(ctx, p, 0)
        cx, cy, s = LooseBoard._box_at(ctx, p)
        x0, y0 = min(a[0], cx - 90 * s), min(a[1], cy - 110 * s)
        x1, y1 = max(a[0] + a[2], cx + 90 * s), max(a[1] + a[3], cy + 70 * s)
        return (x0 - pad, y0 - pad, x1 - x0 + 2 * pad, y1 - y0 + 2 * pad)

    @staticmethod
    def area_box(ctx, p, pad):
        cx, cy, s = LooseBoard._box_at(ctx, p)
        return (cx - 50 * s - pad, cy - 30 * s - pad, 110 * s + 2 * pad, 60 * s + 2 * pad)


@prop("chalk_cross")
class ChalkCross:
    """Felix's chalk cross on a wall (wall, span, y: the square it fills). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.014)
        return [path(pl.lines([((0.1, 0.1), (0.9, 0.9)), ((0.88, 0.12), (0.14, 0.86))]), stroke=C["bone"], stroke_width=3,
                     stroke_opacity=0.75, stroke_linecap="round"),
                path(pl.lines([((0.14, 0.1), (0.92, 0.86))]), stroke=C["bone"], stroke_width=1.2, stroke_opacity=0.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad)


@prop("pinned_photo")
class PinnedPhoto:
    """A small photograph pinned askew to a wall (wall, span, y): two figures on a step, sepia gone grey.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"], off=0.012)
        ctx.use(lin("ppP", 0, 0, 1, 1, [(0, "#D3C39E"), (1, "#8A7658")]))
        a, b = pl.pt(0.35, 0.45), pl.pt(0.68, 0.42)
        s = pl.scale() * (p["y"][1] - p["y"][0])
        return [path(pl.rect(0, 0, 1, 1), fill="url(#ppP)", stroke=C["sepia"], stroke_width=1.2, filter="url(#sh)"),
                path(pl.rect(0.08, 0.08, 0.92, 0.78), fill="#5A5040"),
                circle(a[0], a[1] - s * 0.12, s * 0.07, fill="#2A2418"), path(f"M{a[0] - s * 0.1:.1f} {a[1] + s * 0.25:.1f} L{a[0]:.1f} {a[1] - s * 0.05:.1f} "
                                                                           f"L{a[0] + s * 0.1:.1f} {a[1] + s * 0.25:.1f} Z", fill="#2A2418"),
                circle(b[0], b[1] - s * 0.02, s * 0.05, fill="#2A2418"), path(f"M{b[0] - s * 0.07:.1f} {b[1] + s * 0.25:.1f} L{b[0]:.1f} {b[1] + s * 0.03:.1f} "
                                                                           f"L{b[0] + s * 0.07:.1f} {b[1] + s * 0.25:.1f} Z", fill="#2A2418"),
                circle(*pl.pt(0.5, 0.04), 2.5, fill=C["rose"]),
                rim(pl.line((0, 0), (1, 0)), 0.4, 1.3), star4(*pl.pt(0.92, 0.1), 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad)
