"""Felix's bench room: the long workbench with its vice and drawers, the pegboard of tools, the storm
lantern he left burning low."""

import random

from kit.base import rim, star4, urad, vignette
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from kit.plane import Plane
from svgkit import C, circle, el, lin, path


def _box(ctx, p):
    """x0, x1, floor, top, front z, back z of a piece standing against the back wall (or at `z`)."""
    (x0, x1), top, d = p["x"], p["top"], p["depth"]
    z0 = p.get("z", ctx.zb - d)
    return x0, x1, ctx.yf, top, z0, z0 + d


def floor_shadow(ctx, x0, x1, z0, z1, op=0.55):
    return face(ctx, [(x0 - 0.05, ctx.yf, z0 - 0.1), (x1 + 0.2, ctx.yf, z0 - 0.05), (x1 + 0.1, ctx.yf, z1),
                      (x0, ctx.yf, z1)], fill="#000000", fill_opacity=op, filter="url(#bl8)")


@prop("work_bench")
class WorkBench:
    """Felix's workbench against the back wall (or at front depth `z`): x range, top, depth; a thick beech
    top over an open frame with a shelf, a cast-iron vice on its left end, a row of `drawers` under the
    top; `drawer` (index, 0 from the left) is the one that opens, with a brass pull and a glint.
    States: draw, open (that drawer pulled out towards the viewer). Areas: body, top (the working
    surface, where things lie), vice, drawer, open."""

    @staticmethod
    def draw(ctx, p):
        x0, x1, yf, yt, z0, z1 = _box(ctx, p)
        th = 0.07
        out = [floor_shadow(ctx, x0, x1, z0, z1)]
        # legs and a low shelf of offcuts
        ctx.use(lin("wbLeg", 0, 0, 1, 0, [(0, "#3A2C1D"), (1, "#18110A")]))
        for lx in (x0 + 0.04, x1 - 0.12):
            for lz in (z0 + 0.02, z1 - 0.1):
                faces, _ = solid(ctx, lx, lx + 0.08, yf, yt - th, lz, lz + 0.08, "oak", "wbl_", rim_op=0)
                out += faces
        sh_faces, _ = solid(ctx, x0 + 0.04, x1 - 0.04, yf + 0.18, yf + 0.22, z0 + 0.05, z1 - 0.05, "oak", "wbs_", rim_op=0.15)
        out += sh_faces
        rng = random.Random(int(x0 * 100) + 7)
        for k in range(5):
            a = x0 + 0.15 + k * (x1 - x0 - 0.3) / 5
            w = rng.uniform(0.1, 0.22)
            faces, _ = solid(ctx, a, a + w, yf + 0.22, yf + 0.22 + rng.uniform(0.05, 0.12), z0 + 0.1, z0 + 0.35, "beech",
                             "wbo_", rim_op=0.1)
            out += faces
        # the apron with its drawers, then the thick top
        n = p.get("drawers", 3)
        faces, _ = solid(ctx, x0, x1, yt - th - 0.18, yt - th, z0, z1, "oak", "wba_", rim_op=0)
        out += faces
        for k in range(n):
            out += WorkBench._drawer_front(ctx, p, k, k == p.get("drawer"))
        faces, _ = solid(ctx, x0 - 0.04, x1 + 0.04, yt - th, yt, z0 - 0.04, z1, "beech", "wbt_", rim_op=0.45)
        out += faces
        out += WorkBench._scars(ctx, x0, x1, yt, z0, z1)
        out += WorkBench._vice(ctx, p)
        if p.get("note"):
            out += WorkBench._note(ctx, p)
        return out

    @staticmethod
    def _note(ctx, p):
        x0, _, _, yt, z0, _ = _box(ctx, p)
        s = ctx.cam.f / z0
        nx, ny = ctx.p(x0 + 0.1, yt + 0.12, z0 - 0.02)
        ctx.use(lin("wbN", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "#D3C39E"), (1, "#A68F66")]))
        return [path(f"M{nx - s * 0.08:.1f} {ny + 2:.1f} L{nx - s * 0.06:.1f} {ny - s * 0.16:.1f} L{nx + s * 0.07:.1f} {ny - s * 0.15:.1f} "
                     f"L{nx + s * 0.08:.1f} {ny + 2:.1f} Z", fill="url(#wbN)", stroke=C["sepia"], stroke_width=1.2, filter="url(#sh)"),
                path(f"M{nx - s * 0.04:.1f} {ny - s * 0.11:.1f} h{s * 0.07:.1f} M{nx - s * 0.04:.1f} {ny - s * 0.07:.1f} h{s * 0.05:.1f}",
                     stroke=C["sepia"], stroke_width=1.5, stroke_opacity=0.6),
                star4(nx + s * 0.06, ny - s * 0.14, 8)]

    @staticmethod
    def bare(ctx, p):
        out = []
        for q in ctx.spec["background"]["props"]:
            out += WorkBench.draw(ctx, dict(q, note=False)) if q is p else ctx.draw(q)
        grad, vig = vignette()
        ctx.use(grad)
        return out + [vig]

    @staticmethod
    def area_bare(ctx, p, pad):
        x0, _, _, yt, z0, _ = _box(ctx, p)
        return ctx.cam.bbox([(x0 - 0.05, yt + 0.3, z0 - 0.06), (x0 + 0.25, yt - 0.14, z0 - 0.06)], pad)

    @staticmethod
    def _scars(ctx, x0, x1, yt, z0, z1):
        """Saw cuts, a burn ring and old glue on the top: the bench was used every day."""
        rng = random.Random(int(x1 * 100))
        d = []
        for _ in range(9):
            x = rng.uniform(x0 + 0.1, x1 - 0.2)
            z = rng.uniform(z0 + 0.05, z1 - 0.1)
            d.append(ctx.cam.line((x, yt + 0.001, z), (x + rng.uniform(0.04, 0.16), yt + 0.001, z + rng.uniform(-0.03, 0.03))))
        bx, by = ctx.p(x1 - 0.35, yt, (z0 + z1) / 2)
        return [path(" ".join(d), stroke="#1A120A", stroke_width=1, stroke_opacity=0.55),
                el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=16, ry=4, fill="none", stroke="#1E140A", stroke_width=2.5,
                   stroke_opacity=0.4)]

    @staticmethod
    def _drawer_rect(ctx, p, k):
        x0, x1, _, yt, z0, _ = _box(ctx, p)
        n = p.get("drawers", 3)
        w = (x1 - x0 - 0.5) / n
        xa = x0 + 0.45 + k * w
        return xa + 0.02, xa + w - 0.02, yt - 0.07 - 0.16, yt - 0.09, z0

    @staticmethod
    def _drawer_front(ctx, p, k, marked):
        xa, xb, ya, yb, z0 = WorkBench._drawer_rect(ctx, p, k)
        hx, hy = ctx.p((xa + xb) / 2, (ya + yb) / 2, z0)
        out = [face(ctx, [(xa, yb, z0), (xb, yb, z0), (xb, ya, z0), (xa, ya, z0)], fill="#000000", fill_opacity=0.25,
                    stroke="#0E0905", stroke_width=1.5),
               el("rect", x=round(hx - 12, 1), y=round(hy - 3, 1), width=24, height=6, rx=3,
                  fill="url(#brass)" if marked else "#3A2E1E", stroke=C["brass_dk"], stroke_width=1)]
        if marked:
            out += [rim(ctx.cam.line((xa, yb, z0), (xb, yb, z0)), 0.45, 1.6), star4(hx + 14, hy - 3, 8)]
        return out

    @staticmethod
    def _vice(ctx, p):
        x0, _, _, yt, z0, _ = _box(ctx, p)
        ctx.use(lin("wbVice", 0, 0, 1, 1, [(0, "#5E6A64"), (0.5, "#34403B"), (1, "#141A17")]))
        jaw = [(x0 - 0.02, yt + 0.12, z0 - 0.06), (x0 + 0.22, yt + 0.12, z0 - 0.06), (x0 + 0.22, yt - 0.12, z0 - 0.06),
               (x0 - 0.02, yt - 0.12, z0 - 0.06)]
        back = [(x0 - 0.02, yt + 0.12, z0 + 0.04), (x0 + 0.22, yt + 0.12, z0 + 0.04), (x0 + 0.22, yt, z0 + 0.04),
                (x0 - 0.02, yt, z0 + 0.04)]
        sx, sy = ctx.p(x0 + 0.1, yt - 0.05, z0 - 0.07)
        s = ctx.cam.f / z0
        return [face(ctx, back, fill="url(#wbVice)", stroke="#0A0E0C", stroke_width=1),
                face(ctx, jaw, fill="url(#wbVice)", stroke="#0A0E0C", stroke_width=1.2),
                rim(ctx.cam.line(jaw[0], jaw[1]), 0.5, 1.5),
                path(f"M{sx:.1f} {sy:.1f} l0 {s * 0.02:.1f}", stroke="#0A0E0C", stroke_width=3),
                path(f"M{sx - s * 0.12:.1f} {sy + s * 0.03:.1f} h{s * 0.24:.1f}", stroke=C["iron_lt"], stroke_width=3.5,
                     stroke_linecap="round"),
                circle(sx - s * 0.12, sy + s * 0.03, 3, fill=C["iron_lt"]), circle(sx + s * 0.12, sy + s * 0.03, 3, fill=C["iron_lt"])]

    @staticmethod
    def open(ctx, p):
        xa, xb, ya, yb, z0 = WorkBench._drawer_rect(ctx, p, p["drawer"])
        zo = z0 - 0.32
        grads(ctx, "beech", "wbo_")
        ctx.use(lin("wbDr", 0, 0, 0, 1, [(0, "#0C0805"), (1, "#22180E")]))
        out = [face(ctx, [(xa, yb, zo), (xb, yb, zo), (xb, yb, z0), (xa, yb, z0)], fill="url(#wbDr)"),
               face(ctx, [(xb, yb, zo), (xb, yb, z0), (xb, ya, z0), (xb, ya, zo)], fill="#2A1E12", stroke="#0E0905",
                    stroke_width=1),
               face(ctx, [(xa, yb, zo), (xb, yb, zo), (xb, ya, zo), (xa, ya, zo)], fill="url(#wbo_front)", stroke="#0E0905",
                    stroke_width=1.5),
               rim(ctx.cam.line((xa, yb, zo), (xb, yb, zo)), 0.5, 1.6)]
        hx, hy = ctx.p((xa + xb) / 2, (ya + yb) / 2, zo)
        out.append(el("rect", x=round(hx - 14, 1), y=round(hy - 3, 1), width=28, height=7, rx=3, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, yf, yt, z0, _ = _box(ctx, p)
        return ctx.cam.bbox([(x0 - 0.04, yf, z0 - 0.06), (x1 + 0.04, yt + 0.12, z0 - 0.06)], pad)

    @staticmethod
    def area_top(ctx, p, pad):
        x0, x1, _, yt, z0, z1 = _box(ctx, p)
        return ctx.cam.bbox([(x0 + 0.25, yt, z0 - 0.04), (x1, yt, z1)], pad)

    @staticmethod
    def area_vice(ctx, p, pad):
        x0, _, _, yt, z0, _ = _box(ctx, p)
        return ctx.cam.bbox([(x0 - 0.02, yt + 0.12, z0 - 0.06), (x0 + 0.22, yt - 0.14, z0 - 0.06)], pad)

    @staticmethod
    def area_drawer(ctx, p, pad):
        xa, xb, ya, yb, z0 = WorkBench._drawer_rect(ctx, p, p["drawer"])
        return ctx.cam.bbox([(xa, yb, z0), (xb, ya, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        xa, xb, ya, yb, z0 = WorkBench._drawer_rect(ctx, p, p["drawer"])
        return ctx.cam.bbox([(xa, yb, z0 - 0.32), (xb, ya, z0 - 0.32), (xb, yb, z0)], pad)


@prop("tool_wall")
class ToolWall:
    """A pegboard on a wall (wall, span, y) with Felix's tools hung in painted outlines: `tools` in order
    from the left, each one of "saw", "hammer", "square", "chisel", "pliers", "brace", "mallet", "file",
    "crowbar";
    those in `missing` show only their pale outline. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        ctx.use(lin("twB", 0, 0, 1, 1, [(0, "#5A4A34"), (0.6, "#3A2E20"), (1, "#1C150D")]))
        out = [path(pl.rect(0, 0, 1, 1), fill="url(#twB)", stroke="#140E08", stroke_width=2, filter="url(#sh)")]
        holes = [pl.pt((i + 0.5) / 24, (j + 0.5) / 12) for i in range(24) for j in range(12)]
        out.append(path(" ".join(f"M{x:.1f} {y:.1f} h0.8" for x, y in holes), stroke="#0E0905", stroke_width=2.2,
                        stroke_linecap="round"))
        tools = p["tools"]
        missing = set(p.get("missing", []))
        s = pl.scale()
        for k, name in enumerate(tools):
            cx, cy = pl.pt((k + 0.5) / len(tools), 0.5)
            out.append(TOOL_DRAW[name](cx, cy, s, name in missing))
        out.append(rim(pl.line((0, 0), (1, 0)) + " " + pl.line((0, 0), (0, 1)), 0.35, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"]).bbox(pad)


def _tool(missing, parts):
    """A tool hung on its peg, or, when it is missing, only the pale outline painted round where it hung."""
    from svgkit import g
    if missing:
        return g([path(d, fill="none", stroke=C["parch"], stroke_width=1.6, stroke_opacity=0.55, stroke_dasharray="5 3")
                  for d, _ in parts])
    return g([path(d, fill=fill, stroke="#0A0705", stroke_width=1.2) for d, fill in parts], filter="url(#sh)")


def _saw(cx, cy, s, m):
    """A handsaw hung by its handle, blade down."""
    return _tool(m, [(f"M{cx - s * 0.05:.1f} {cy - s * 0.1:.1f} L{cx + s * 0.05:.1f} {cy - s * 0.1:.1f} L{cx + s * 0.025:.1f} "
                      f"{cy + s * 0.21:.1f} L{cx - s * 0.01:.1f} {cy + s * 0.21:.1f} Z", C["iron_lt"]),
                     (f"M{cx - s * 0.055:.1f} {cy - s * 0.2:.1f} h{s * 0.11:.1f} v{s * 0.1:.1f} h{-s * 0.11:.1f} Z M{cx - s * 0.03:.1f} "
                      f"{cy - s * 0.18:.1f} h{s * 0.06:.1f} v{s * 0.05:.1f} h{-s * 0.06:.1f} Z", "#5E4830")])


def _hammer(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.015:.1f} {cy - s * 0.12:.1f} h{s * 0.03:.1f} v{s * 0.3:.1f} h{-s * 0.03:.1f} Z", "#6A5236"),
                     (f"M{cx - s * 0.07:.1f} {cy - s * 0.17:.1f} h{s * 0.14:.1f} v{s * 0.05:.1f} h{-s * 0.14:.1f} Z", C["iron"])])


def _square(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.06:.1f} {cy - s * 0.16:.1f} v{s * 0.3:.1f} h{s * 0.2:.1f} v{-s * 0.025:.1f} "
                      f"h{-s * 0.17:.1f} v{-s * 0.275:.1f} Z", C["iron_lt"]),
                     (f"M{cx - s * 0.075:.1f} {cy - s * 0.16:.1f} h{s * 0.045:.1f} v{s * 0.16:.1f} h{-s * 0.045:.1f} Z", "#5E4830")])


def _chisel(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.018:.1f} {cy - s * 0.16:.1f} h{s * 0.036:.1f} v{s * 0.12:.1f} h{-s * 0.036:.1f} Z", "#8A6A44"),
                     (f"M{cx - s * 0.012:.1f} {cy - s * 0.04:.1f} h{s * 0.024:.1f} v{s * 0.16:.1f} l{-s * 0.012:.1f} "
                      f"{s * 0.02:.1f} l{-s * 0.012:.1f} {-s * 0.02:.1f} Z", C["iron_lt"])])


def _pliers(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.01:.1f} {cy - s * 0.15:.1f} l{-s * 0.03:.1f} {s * 0.28:.1f} h{s * 0.02:.1f} "
                      f"l{s * 0.02:.1f} {-s * 0.2:.1f} Z", C["iron"]),
                     (f"M{cx + s * 0.01:.1f} {cy - s * 0.15:.1f} l{s * 0.03:.1f} {s * 0.28:.1f} h{-s * 0.02:.1f} "
                      f"l{-s * 0.02:.1f} {-s * 0.2:.1f} Z", C["iron_lt"])])


def _brace(cx, cy, s, m):
    return _tool(m, [(f"M{cx:.1f} {cy - s * 0.16:.1f} v{s * 0.06:.1f} h{s * 0.06:.1f} v{s * 0.12:.1f} h{-s * 0.06:.1f} "
                      f"v{s * 0.12:.1f} h{-s * 0.01:.1f} v{-s * 0.11:.1f} h{s * 0.06:.1f} v{-s * 0.1:.1f} h{-s * 0.06:.1f} "
                      f"v{-s * 0.09:.1f} Z", C["iron_lt"]),
                     (f"M{cx - s * 0.025:.1f} {cy - s * 0.19:.1f} h{s * 0.05:.1f} v{s * 0.035:.1f} h{-s * 0.05:.1f} Z", "#6A5236")])


def _mallet(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.015:.1f} {cy - s * 0.08:.1f} h{s * 0.03:.1f} v{s * 0.25:.1f} h{-s * 0.03:.1f} Z", "#6A5236"),
                     (f"M{cx - s * 0.07:.1f} {cy - s * 0.17:.1f} h{s * 0.14:.1f} v{s * 0.09:.1f} h{-s * 0.14:.1f} Z", "#8A6A44")])


def _file(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.012:.1f} {cy - s * 0.06:.1f} h{s * 0.024:.1f} v{s * 0.2:.1f} l{-s * 0.012:.1f} "
                      f"{s * 0.02:.1f} l{-s * 0.012:.1f} {-s * 0.02:.1f} Z", C["iron"]),
                     (f"M{cx - s * 0.02:.1f} {cy - s * 0.16:.1f} h{s * 0.04:.1f} v{s * 0.1:.1f} h{-s * 0.04:.1f} Z", "#5E4830")])


def _crowbar(cx, cy, s, m):
    return _tool(m, [(f"M{cx - s * 0.015:.1f} {cy + s * 0.2:.1f} l{s * 0.03:.1f} 0 l0 {-s * 0.34:.1f} q0 {-s * 0.06:.1f} {s * 0.05:.1f} "
                      f"{-s * 0.06:.1f} l0 {s * 0.025:.1f} q{-s * 0.025:.1f} 0 {-s * 0.025:.1f} {s * 0.04:.1f} l0 {s * 0.335:.1f} Z",
                      C["iron"])])


TOOL_DRAW = {"crowbar": _crowbar, "saw": _saw, "hammer": _hammer, "square": _square, "chisel": _chisel, "pliers": _pliers, "brace": _brace,
             "mallet": _mallet, "file": _file}


@prop("storm_lantern")
class StormLantern:
    """A storm lantern hanging from a hook at [x, y, z], its wick turned low: a warm pool on the wall and floor
    round it (`reach` metres). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        fx, fy = ctx.p(x, ctx.yf, z)
        r = p.get("reach", 1.6) * s
        lid = f"slG{int(cx)}"
        ctx.use(urad(lid, cx, cy, r, [(0, "amber_hi", 0.32), (0.3, "amber", 0.16), (1, "amber", 0)]),
                urad(lid + "f", fx, fy, r * 0.8, [(0, "amber", 0.2), (1, "amber", 0)]))
        hook = ctx.p(x, ctx.yc, z)
        w, h = s * 0.09, s * 0.16
        return [el("rect", x=round(cx - r, 1), y=round(cy - r, 1), width=round(2 * r, 1), height=round(2 * r, 1),
                   fill=f"url(#{lid})"),
                el("ellipse", cx=round(fx, 1), cy=round(fy, 1), rx=round(r * 0.8, 1), ry=round(r * 0.18, 1), fill=f"url(#{lid}f)"),
                path(f"M{hook[0]:.1f} {hook[1]:.1f} L{cx:.1f} {cy - h * 0.8:.1f}", stroke="#0A0A08", stroke_width=1.5),
                path(f"M{cx - w * 0.7:.1f} {cy - h * 0.45:.1f} Q{cx:.1f} {cy - h * 1.1:.1f} {cx + w * 0.7:.1f} {cy - h * 0.45:.1f}",
                     fill="none", stroke="#2E3335", stroke_width=2),
                el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(w * 0.55, 1), ry=round(h * 0.4, 1), fill=C["amber"],
                   fill_opacity=0.55, stroke="#2E3335", stroke_width=2),
                el("ellipse", cx=round(cx, 1), cy=round(cy + h * 0.08, 1), rx=round(w * 0.12, 1), ry=round(h * 0.15, 1),
                   fill=C["amber_hi"]),
                el("rect", x=round(cx - w * 0.6, 1), y=round(cy + h * 0.35, 1), width=round(w * 1.2, 1), height=round(h * 0.2, 1),
                   rx=2, fill="#1E2224", stroke="#0A0C0C", stroke_width=1),
                el("rect", x=round(cx - w * 0.5, 1), y=round(cy - h * 0.5, 1), width=round(w, 1), height=round(h * 0.12, 1),
                   rx=2, fill="#1E2224")]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        return ctx.cam.bbox([(x - 0.06, y + 0.1, z), (x + 0.06, y - 0.1, z)], pad)


@prop("floor_shavings")
class FloorShavings:
    """Curled shavings swept into drifts on the floor round [x, z] (radius r metres)."""

    @staticmethod
    def draw(ctx, p):
        (x, z), r = p["at"], p["r"]
        rng = random.Random(int(x * 100 + z * 10) + 3)
        out = []
        for _ in range(40):
            px, pz = x + rng.uniform(-r, r), z + rng.uniform(-r * 0.5, r * 0.5)
            sx, sy = ctx.p(px, ctx.yf, pz)
            rr = rng.uniform(2, 5) * 4 / pz
            out.append(path(f"M{sx - rr:.1f} {sy:.1f} a{rr:.1f} {rr * 0.5:.1f} 0 1 1 {rr * 1.6:.1f} {-rr * 0.2:.1f}", fill="none",
                            stroke=rng.choice((C["parch_dk"], "#8A7048", "#B8966A")), stroke_width=1.4,
                            stroke_opacity=round(rng.uniform(0.35, 0.7), 2)))
        return out
