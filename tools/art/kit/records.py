"""Fittings of the record rooms: the mobile shelving and its crank, the rolling ladder, the wire cage, the
file drawers with their wheel lock, the stamp rack, the microfilm reader and its film cabinet, the card
catalogue, the porter's key board and pigeonholes."""

import random

from kit.base import knob, rim, star4, urad
from kit.materials import grads
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.solid import front_pt, solid
from svgkit import C, circle, el, g, lin, path


def _wp(ctx, p):
    return Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.02))


def _b(ctx, p):
    (x0, x1), (z0, z1) = p["x"], p["z"]
    return (x0, x1, ctx.yf, p["top"], z0, z1)


@prop("mobile_stacks")
class MobileStacks:
    """Mobile shelving standing across the room (x range, z, top): units packed face to face on floor rails,
    the end panel of the middle one turned to the camera with a spoked crank hub. States: draw (packed),
    open (rolled apart: an aisle between them, lit faintly from the cage at its end). Areas: body, hub, aisle."""

    @staticmethod
    def draw(ctx, p, opened=False):
        (x0, x1), z, top, yf = p["x"], p["z"], p["top"], ctx.yf
        grads(ctx, "oak", "ms_")
        n = p["units"]
        step = (x1 - x0) / n
        out = [path(" ".join(ctx.cam.line((x0 - 0.3, yf + 0.001, zz), (x1 + 0.3, yf + 0.001, zz)) for zz in (z - 0.1, z + 0.6)),
                    stroke=C["iron"], stroke_width=3, stroke_opacity=0.6)]
        mid = n // 2
        for k in range(n):
            a, b = x0 + k * step, x0 + (k + 1) * step - 0.02
            if opened:
                a, b = (a - 0.45, b - 0.45) if k < mid else (a + 0.45, b + 0.45)
            if opened and k == mid:
                out += MobileStacks.aisle(ctx, p, x0 + mid * step - 0.47, a)
            out += solid(ctx, (a, b, yf, top, z, z + 2.2), "oak", "ms_", shadow=0.35, lit_edge=0.25)
            out.append(face(ctx, [(a + 0.04, top - 0.1, z), (b - 0.04, top - 0.1, z), (b - 0.04, top - 0.3, z),
                                  (a + 0.04, top - 0.3, z)], fill=C["parch"], fill_opacity=0.35, stroke=C["brass_dk"],
                            stroke_width=1))
        hx, hy = ctx.p(x0 + (mid + 0.5) * step - 0.01 + (0.45 if opened else 0), (top + yf) / 2, z - 0.02)
        r = ctx.cam.f * 0.16 / z
        out += [circle(hx + 2, hy + 4, r, fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
                circle(hx, hy, r, fill="none", stroke="url(#brass)", stroke_width=max(3, r * 0.16))]
        spokes = " ".join(f"M{hx:.1f} {hy:.1f} l{r * c:.1f} {r * s_:.1f}" for c, s_ in ((1, 0), (-1, 0), (0, 1), (0, -1)))
        out += [path(spokes, stroke="url(#brass)", stroke_width=max(2, r * 0.1)),
                circle(hx, hy, r * 0.28, fill="#0A0806", stroke=C["brass_dk"], stroke_width=1.5)]
        if not opened:
            out.append(star4(hx - r * 0.7, hy - r * 0.7, 8))
        return out

    @staticmethod
    def aisle(ctx, p, a, b):
        z, top, yf = p["z"], p["top"], ctx.yf
        ctx.use(urad("msAisle", *ctx.p((a + b) / 2, -0.6, z + 2.2), 120, [(0, "moon_mid", 0.55), (1, "#000000", 0)]))
        return [face(ctx, [(a, yf, z), (b, yf, z), (b, yf, z + 2.2), (a, yf, z + 2.2)], fill="#0E0C09"),
                face(ctx, [(a, yf, z + 2.2), (b, yf, z + 2.2), (b, top, z + 2.2), (a, top, z + 2.2)], fill="#05080A"),
                face(ctx, [(a, yf, z + 2.2), (b, yf, z + 2.2), (b, top, z + 2.2), (a, top, z + 2.2)], fill="url(#msAisle)")]

    @staticmethod
    def open(ctx, p):
        return MobileStacks.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z, top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0 - 0.45, ctx.yf, z), (x1 + 0.45, top, z)], pad)

    @staticmethod
    def area_hub(ctx, p, pad):
        (x0, x1), z, top = p["x"], p["z"], p["top"]
        n = p["units"]
        cx = x0 + (n // 2 + 0.5) * (x1 - x0) / n
        return ctx.cam.bbox([(cx - 0.25, (top + ctx.yf) / 2 - 0.25, z), (cx + 0.25, (top + ctx.yf) / 2 + 0.25, z)], pad)

    @staticmethod
    def area_aisle(ctx, p, pad):
        (x0, x1), z, top = p["x"], p["z"], p["top"]
        a = x0 + (p["units"] // 2) * (x1 - x0) / p["units"]
        return ctx.cam.bbox([(a - 0.47, ctx.yf, z), (a + 0.45, top, z)], pad)


@prop("rolling_ladder")
class RollingLadder:
    """A library ladder hooked to a rail along the right stacks, its foot on castors at [x, z], its top at
    [x, y, z]; glint false leaves its glint to a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (fx, fz), (tx, ty, tz) = p["foot"], p["head"]
        yf = ctx.yf
        rails, rungs = [], []
        for dz in (-0.22, 0.22):
            rails.append(ctx.cam.line((fx, yf, fz + dz), (tx, ty, tz + dz)))
        for k in range(1, 9):
            t = k / 9
            x, y, z = fx + (tx - fx) * t, yf + (ty - yf) * t, fz + (tz - fz) * t
            rungs.append(ctx.cam.line((x, y, z - 0.22), (x, y, z + 0.22)))
        return [path(" ".join(rails), stroke="#000000", stroke_width=9, stroke_opacity=0.4, filter="url(#bl3)",
                     transform="translate(6 6)"),
                path(" ".join(rungs), stroke="#4A3826", stroke_width=4),
                path(" ".join(rails), stroke="#5E4830", stroke_width=6, stroke_linecap="round"),
                rim(rails[0], 0.45, 1.5),
                *[circle(*ctx.p(fx, yf + 0.05, fz + dz), 5, fill="url(#brass)") for dz in (-0.22, 0.22)]] + \
            ([star4(*RollingLadder.glint(ctx, p))] if p.get("glint", True) else [])

    @staticmethod
    def glint(ctx, p):
        (tx, ty, tz) = p["head"]
        return *ctx.p(tx, ty - 0.3, tz - 0.22), 7, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        (fx, fz), (tx, ty, tz) = p["foot"], p["head"]
        return ctx.cam.bbox([(fx, ctx.yf, fz - 0.22), (fx, ctx.yf, fz + 0.22), (tx, ty, tz - 0.22), (tx, ty, tz + 0.22)], pad)


@prop("lying_handle")
class LyingHandle:
    """The switch handle lying on a shelf top, seen from below: a black grip with a brass fork, at [x, y, z]."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        a, b = ctx.p(x - 0.12, y, z), ctx.p(x + 0.12, y + 0.01, z)
        return [path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#0A0A0A", stroke_width=7, stroke_linecap="round"),
                path(f"M{b[0]:.1f} {b[1]:.1f} l10 -2 M{b[0]:.1f} {b[1]:.1f} l10 3", stroke="url(#brass)", stroke_width=3),
                path(f"M{a[0]:.1f} {a[1] - 2:.1f} L{b[0]:.1f} {b[1] - 2:.1f}", stroke=C["moon"], stroke_width=1.2,
                     stroke_opacity=0.5),
                star4(a[0] + 4, a[1] - 4, 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        return ctx.cam.bbox([(x - 0.14, y - 0.05, z), (x + 0.18, y + 0.06, z)], pad)


@prop("cage_mesh")
class CageMesh:
    """The wire mesh of the archivist's cage on a wall (wall, span, y): a steel frame with a diamond mesh,
    the dark archive showing through it."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        n = p.get("cells", 24)
        mesh = []
        for k in range(-n, 2 * n):
            a, b = k / n, (k + n) / n
            mesh.append(w.line((a, 0), (b, 1)))
            mesh.append(w.line((a, 1), (b, 0)))
        ctx.use('<clipPath id="cmClip%s"><path d="%s"/></clipPath>' % (p["id"], w.rect(0, 0, 1, 1)))
        frame = [w.line((0, 0), (1, 0)), w.line((0, 1), (1, 1)), w.line((0, 0), (0, 1)), w.line((1, 0), (1, 1)),
                 w.line((0.5, 0), (0.5, 1))]
        return [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.35),
                g([path(" ".join(mesh), stroke="#8D9496", stroke_width=0.9, stroke_opacity=0.35)],
                  clip_path=f"url(#cmClip{p['id']})"),
                path(" ".join(frame), stroke="#2E3335", stroke_width=5),
                rim(frame[0] + " " + frame[2], 0.3, 1.4)]


@prop("drawer_bank")
class DrawerBank:
    """A bank of steel file drawers on the back wall (x, y ranges), rows × cols, card holders on each; the
    drawer at `lock` [col, row] carries three brass number wheels. States: draw, open (that drawer out).
    Areas: body, open."""

    @staticmethod
    def draw(ctx, p, opened=False):
        w = Plane(ctx, "back", p["x"], p["y"], 0.3)
        cols, rows = p["cols"], p["rows"]
        lc, lr = p["lock"]
        ctx.use(lin("dbF", 0, 0, 1, 1, [(0, "#59615F"), (0.5, "#363D3C"), (1, "#181C1C")]))
        out = [face(ctx, [w.xyz(0, 1, -0.28), w.xyz(1, 1, -0.28), w.xyz(1, 1), w.xyz(0, 1)], fill="#000000",
                    fill_opacity=0.5, filter="url(#bl8)"),
               path(w.rect(0, 0, 1, 1), fill="#15191A", stroke="#070909", stroke_width=2)]
        s = w.scale()
        for r in range(rows):
            for c in range(cols):
                u0, v0 = c / cols + 0.01, r / rows + 0.015
                u1, v1 = (c + 1) / cols - 0.01, (r + 1) / rows - 0.015
                out.append(path(w.rect(u0, v0, u1, v1, 0.005), fill="url(#dbF)", stroke="#0A0C0C", stroke_width=1))
                um = (u0 + u1) / 2
                out.append(path(w.rect(um - 0.05, v0 + 0.12 * (v1 - v0) * 2, um + 0.05, v0 + 0.4 * (v1 - v0), 0.01),
                                fill=C["parch"], fill_opacity=0.45, stroke=C["brass_dk"], stroke_width=0.8))
                px, py = w.pt(um, v0 + 0.65 * (v1 - v0), 0.02)
                out.append(el("rect", x=round(px - 0.04 * s, 1), y=round(py - 2, 1), width=round(0.08 * s, 1), height=4,
                              rx=2, fill="url(#brass)"))
                if (c, r) == (lc, lr):
                    for k in range(3):
                        wx, wy = w.pt(u0 + (u1 - u0) * (0.25 + k * 0.25), v0 + 0.85 * (v1 - v0), 0.02)
                        out.append(circle(wx, wy, max(3, 0.022 * s), fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1))
                    out.append(star4(*w.pt(u1 - 0.02, v0 + 0.1, 0.03), 7))
        out.append(rim(w.line((0, 0), (1, 0)) + " " + w.line((0, 0), (0, 1)), 0.35, 1.5))
        if opened:
            out += DrawerBank.drawer_out(ctx, p, w)
        return out

    @staticmethod
    def drawer_out(ctx, p, w):
        cols, rows = p["cols"], p["rows"]
        lc, lr = p["lock"]
        u0, v0, u1, v1 = lc / cols + 0.01, lr / rows + 0.015, (lc + 1) / cols - 0.01, (lr + 1) / rows - 0.015
        (x0, y1, zf), (x1, y0, _) = w.xyz(u0, v0), w.xyz(u1, v1)
        zo = zf - 0.45
        return [face(ctx, [(x0, y1, zf), (x1, y1, zf), (x1, y1, zo), (x0, y1, zo)], fill="#070909"),
                face(ctx, [(x0, y1, zo), (x1, y1, zo), (x1, y0, zo), (x0, y0, zo)], fill="url(#dbF)", stroke="#0A0C0C",
                     stroke_width=1),
                face(ctx, [(x1, y1, zo), (x1, y1, zf), (x1, y0, zf), (x1, y0, zo)], fill="#202626"),
                rim(ctx.cam.line((x0, y1, zo), (x1, y1, zo)), 0.45, 1.5)]

    @staticmethod
    def open(ctx, p):
        w = Plane(ctx, "back", p["x"], p["y"], 0.3)
        ctx.use(lin("dbF", 0, 0, 1, 1, [(0, "#59615F"), (0.5, "#363D3C"), (1, "#181C1C")]))
        return DrawerBank.drawer_out(ctx, p, w)

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, "back", p["x"], p["y"], 0.3).bbox(pad)

    @staticmethod
    def area_open(ctx, p, pad):
        w = Plane(ctx, "back", p["x"], p["y"], 0.3)
        cols, rows = p["cols"], p["rows"]
        lc, lr = p["lock"]
        (x0, y1, zf), (x1, y0, _) = w.xyz(lc / cols, lr / rows), w.xyz((lc + 1) / cols, (lr + 1) / rows)
        return ctx.cam.bbox([(x0, y1, zf - 0.45), (x1, y0, zf - 0.45), (x1, y0, zf)], pad)


@prop("wall_rack")
class WallRack:
    """A rack on a wall (wall, span, y): "stamps" (rubber stamps on pegs, the date stamp among them),
    "keys" (a hook for every door, keys hanging, one tag), "pigeonholes" (a grid of cubbies with letters),
    "poster" (a faded poster: a crescent moon over a sleeping face); glint false leaves the pigeonholes' glint to
    a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        kind = p["kind"]
        s = w.scale()
        rng = random.Random(p.get("seed", 3))
        ctx.use(lin("wrB", 0, 0, 1, 1, [(0, "#4A3826"), (0.6, "#2A2016"), (1, "#140E08")]))
        out = [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.5, filter="url(#bl8)", transform="translate(4 8)")]
        if kind == "poster":
            ctx.use(lin("wrP", 0, 0, 1, 1, [(0, "#B8A884"), (0.6, "#8A7A5A"), (1, "#4A3E2A")]))
            out += [path(w.rect(0, 0, 1, 1), fill="url(#wrP)", stroke=C["sepia"], stroke_width=1.2),
                    path(w.rect(0.08, 0.06, 0.92, 0.7), fill="#1E2A3A", fill_opacity=0.85),
                    path(w.poly([(0.62, 0.14), (0.7, 0.2), (0.72, 0.32), (0.66, 0.42), (0.56, 0.44), (0.64, 0.36),
                                 (0.66, 0.26)]), fill=C["parch"], fill_opacity=0.85),
                    path(w.poly([(0.2, 0.62), (0.3, 0.5), (0.45, 0.48), (0.6, 0.55), (0.7, 0.62)]), fill=C["parch_dk"],
                         fill_opacity=0.7),
                    path(w.lines([((0.15, 0.78), (0.85, 0.78)), ((0.25, 0.86), (0.75, 0.86))]), stroke=C["ink"],
                         stroke_width=max(1.5, 0.02 * s), stroke_opacity=0.6),
                    path(w.poly([(0.85, 0.9), (1, 0.85), (1, 1), (0.9, 1)]), fill="#000000", fill_opacity=0.3)]
            out.append(rim(w.line((0, 0), (1, 0)) + " " + w.line((0, 0), (0, 1)), 0.35, 1.4))
            return out
        out += [path(w.rect(0, 0, 1, 1), fill="url(#wrB)", stroke="#0E0A06", stroke_width=1.5)]
        if kind == "pigeonholes":
            cols, rows = 6, 4
            for r in range(rows):
                for c in range(cols):
                    u0, v0, u1, v1 = c / cols + 0.012, r / rows + 0.02, (c + 1) / cols - 0.012, (r + 1) / rows - 0.02
                    out.append(path(w.rect(u0, v0, u1, v1), fill="#0A0705"))
                    if rng.random() < 0.45 or (c, r) == tuple(p.get("mark", (4, 2))):
                        h = rng.uniform(0.3, 0.6)
                        out.append(path(w.rect(u0 + 0.01, v1 - (v1 - v0) * h, u1 - 0.02, v1, 0.01), fill=C["parch"],
                                        fill_opacity=0.7 if (c, r) == tuple(p.get("mark", (4, 2))) else 0.4,
                                        stroke=C["sepia"], stroke_width=0.8))
            if p.get("glint", True):
                out.append(star4(*WallRack.glint(ctx, p)))
        elif kind == "keys":
            for r in range(3):
                for c in range(6):
                    hx, hy = w.pt(0.1 + c * 0.16, 0.18 + r * 0.3, 0.02)
                    out.append(circle(hx, hy, max(1.5, 0.01 * s), fill="url(#brass)"))
                    if (c * 3 + r) % 4 != 1:
                        kx, ky = w.pt(0.1 + c * 0.16, 0.18 + r * 0.3 + 0.14, 0.02)
                        out.append(path(f"M{hx:.1f} {hy:.1f} L{kx:.1f} {ky:.1f}", stroke=C["iron_lt"],
                                        stroke_width=max(1.5, 0.012 * s)))
                        out.append(circle(hx, hy + (ky - hy) * 0.35, max(2, 0.02 * s), fill="none", stroke=C["iron_lt"],
                                          stroke_width=1.2))
            tx, ty = w.pt(0.9, 0.75, 0.02)
            out.append(path(w.rect(0.84, 0.72, 0.98, 0.86, 0.025), fill=C["parch"], fill_opacity=0.75, stroke=C["sepia"],
                            stroke_width=0.8))
            out.append(star4(tx, ty, 6))
        else:
            for r in range(3):
                for c in range(5):
                    hx, hy = w.pt(0.12 + c * 0.19, 0.2 + r * 0.3, 0.02)
                    hx2, hy2 = w.pt(0.12 + c * 0.19, 0.33 + r * 0.3, 0.04)
                    out.append(path(f"M{hx:.1f} {hy:.1f} L{hx2:.1f} {hy2:.1f}", stroke="#1A120A", stroke_width=max(3, 0.03 * s),
                                    stroke_linecap="round"))
                    out.append(el("rect", x=round(hx2 - 0.035 * s, 1), y=round(hy2, 1), width=round(0.07 * s, 1),
                                  height=round(0.03 * s, 1), fill=C["rose_dk"] if (r, c) == (1, 2) else "#2A2A24",
                                  stroke="#0A0806", stroke_width=0.8))
            out.append(star4(*w.pt(0.5, 0.56, 0.05), 7))
        out.append(rim(w.line((0, 0), (1, 0)) + " " + w.line((0, 0), (0, 1)), 0.4, 1.5))
        return out

    @staticmethod
    def glint(ctx, p):
        """The glint of the pigeonhole `mark` [col, row] holding the letter."""
        c, r = p.get("mark", (4, 2))
        return *_wp(ctx, p).pt((c + 0.85) / 6, (r + 0.5) / 4, 0.03), 7, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad)


@prop("film_reader")
class FilmReader:
    """A microfilm reader on a steel table: x, z ranges of the table, top; its hooded screen faces the
    camera. States: draw (the screen dark), glow (the screen faintly lit). Areas: body, screen."""

    @staticmethod
    def draw(ctx, p, glow=False):
        x0, x1, yf, yt, z0, z1 = _b(ctx, p)
        out = solid(ctx, (x0, x1, yt - 0.05, yt, z0, z1), "cabinet_steel", "fr_", shadow=0)
        legs = " ".join(ctx.cam.line((xx, yf, zz), (xx, yt - 0.05, zz)) for xx in (x0 + 0.05, x1 - 0.05) for zz in (z0 + 0.05,))
        out.insert(0, path(legs, stroke="#2E3335", stroke_width=5))
        out.insert(0, face(ctx, [(x0, yf, z0), (x1 + 0.2, yf, z0), (x1 + 0.2, yf, z1), (x0, yf, z1)], fill="#000000",
                           fill_opacity=0.45, filter="url(#bl8)"))
        cx = (x0 + x1) / 2
        out += solid(ctx, (cx - 0.35, cx + 0.35, yt, yt + 0.75, z0 + 0.15, z1 - 0.1), "cabinet_steel", "fr_", shadow=0)
        out += FilmReader.screen(ctx, p, glow)
        # the two film spools on top of the head and the strip running between them
        zr = z0 + 0.4
        (ax, ay), (bx, by) = ctx.p(cx - 0.22, yt + 0.9, zr), ctx.p(cx + 0.22, yt + 0.9, zr)
        rr = ctx.cam.f * 0.13 / zr
        out.append(path(f"M{ax:.1f} {ay + rr * 0.9:.1f} L{(ax + bx) / 2:.1f} {ay + rr * 1.6:.1f} L{bx:.1f} {by + rr * 0.9:.1f}",
                        fill="none", stroke="#1A1E1F", stroke_width=max(2, rr * 0.25)))
        for sx, sy in ((ax, ay), (bx, by)):
            out += [path(f"M{sx:.1f} {sy:.1f} L{sx:.1f} {sy + rr * 1.4:.1f}", stroke="#3A4042", stroke_width=3),
                    circle(sx, sy, rr, fill="#2E3335", stroke=C["iron_lt"], stroke_width=1.5),
                    circle(sx, sy, rr * 0.55, fill="#141718"), circle(sx, sy, rr * 0.15, fill=C["iron_lt"]),
                    rim(f"M{sx - rr * 0.8:.1f} {sy - rr * 0.5:.1f} A{rr:.1f} {rr:.1f} 0 0 1 {sx:.1f} {sy - rr:.1f}", 0.4, 1.4)]
        for dx in (-0.25, 0.25):
            kx, ky = ctx.p(cx + dx, yt + 0.08, z0 + 0.15)
            out.append(knob(kx, ky, 5))
        return out

    @staticmethod
    def screen(ctx, p, glow):
        x0, x1, _, yt, z0, _ = _b(ctx, p)
        cx, zf = (x0 + x1) / 2, z0 + 0.149
        q = [(cx - 0.28, yt + 0.7, zf), (cx + 0.28, yt + 0.7, zf), (cx + 0.28, yt + 0.2, zf), (cx - 0.28, yt + 0.2, zf)]
        out = [face(ctx, q, fill="#040708", stroke="#1A1E1F", stroke_width=3)]
        if glow:
            ctx.use(urad("frGlow", *ctx.p(cx, yt + 0.45, zf), 80, [(0, "moon", 0.55), (0.7, "moon_dk", 0.25), (1, "moon_dk", 0)]))
            out += [face(ctx, q, fill="url(#frGlow)"),
                    el("ellipse", cx=round(ctx.p(cx, 0, zf)[0], 1), cy=round(ctx.p(0, yt + 0.45, zf)[1], 1), rx=60, ry=44,
                       fill=C["moon"], fill_opacity=0.12, filter="url(#bl14)")]
        else:
            out.append(path(ctx.cam.line(q[0], (cx, yt + 0.45, zf)), stroke=C["moon"], stroke_width=2, stroke_opacity=0.2))
            out.append(star4(*ctx.p(cx + 0.22, yt + 0.64, zf), 7, C["moon"]))
        return out

    @staticmethod
    def glow(ctx, p):
        return FilmReader.screen(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, yf, yt, z0, _ = _b(ctx, p)
        return ctx.cam.bbox([(x0, yf, z0), (x1, yt + 1.05, z0)], pad)

    @staticmethod
    def area_screen(ctx, p, pad):
        x0, x1, _, yt, z0, _ = _b(ctx, p)
        cx = (x0 + x1) / 2
        return ctx.cam.bbox([(cx - 0.3, yt + 0.72, z0 + 0.149), (cx + 0.3, yt + 0.18, z0 + 0.149)], pad)

    @staticmethod
    def area_glow(ctx, p, pad):
        return FilmReader.area_screen(ctx, p, pad)


@prop("steel_cabinet")
class SteelCabinet:
    """A steel cabinet standing on the floor: x, z ranges, top; one door with a latch handle; rows: what it
    holds ("reels" film canisters, "cards" catalogue drawers, many small drawers with brass pulls).
    States: draw, open (door open, or for "cards" the drawer `pull` [col, row] slid out). Areas: body,
    open, inside (where a thing lies inside)."""

    @staticmethod
    def draw(ctx, p):
        box = _b(ctx, p)
        x0, x1, yf, yt, z0, z1 = box
        mat = "oak" if p["rows"] == "cards" else "cabinet_steel"
        out = solid(ctx, box, mat, "sc_")
        if p["rows"] == "cards":
            cols, rows = 4, 6
            for r in range(rows):
                for c in range(cols):
                    u0, v0, u1, v1 = c / cols + 0.015, r / rows * 0.8 + 0.02, (c + 1) / cols - 0.015, (r + 1) / rows * 0.8
                    a, b = front_pt(ctx, box, u0, v0), front_pt(ctx, box, u1, v1)
                    out.append(el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(b[0] - a[0], 1),
                                  height=round(b[1] - a[1], 1), fill="#000000", fill_opacity=0.22, stroke="#0E0A06",
                                  stroke_width=1))
                    lx, ly = front_pt(ctx, box, (u0 + u1) / 2, v0 + (v1 - v0) * 0.3)
                    out.append(el("rect", x=round(lx - 6, 1), y=round(ly - 3, 1), width=12, height=6, fill=C["parch"],
                                  fill_opacity=0.5))
                    out.append(circle(lx, ly + 8, 2.5, fill="url(#brass)"))
            leg = " ".join(ctx.cam.line((xx, yf, z0), (xx, yf + 0.25, z0)) for xx in (x0 + 0.04, x1 - 0.04))
            out.append(path(leg, stroke="#1A120A", stroke_width=5))
            if p.get("pull"):
                c, r = p["pull"]
                gx, gy = front_pt(ctx, box, (c + 0.9) / cols, r / rows * 0.8 + 0.03)
                out.append(star4(gx, gy, 7))
        else:
            a, b = front_pt(ctx, box, 0.06, 0.04), front_pt(ctx, box, 0.94, 0.96)
            out.append(el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(b[0] - a[0], 1), height=round(b[1] - a[1], 1),
                          fill="none", stroke="#0A0C0C", stroke_width=1.5))
            hx, hy = front_pt(ctx, box, 0.85, 0.45)
            out += [el("rect", x=round(hx - 3, 1), y=round(hy - 14, 1), width=6, height=28, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=1), star4(hx - 2, hy - 14, 7)]
            vx, vy = front_pt(ctx, box, 0.5, 0.15)
            out.append(path(" ".join(f"M{vx - 18:.1f} {vy + k * 5:.1f} h36" for k in range(4)), stroke="#0A0C0C",
                            stroke_width=1.5))
        return out

    @staticmethod
    def open(ctx, p):
        box = _b(ctx, p)
        x0, x1, yf, yt, z0, z1 = box
        if p["rows"] == "cards":
            grads(ctx, "oak", "sc_")
            c, r = p["pull"]
            u0, u1 = c / 4 + 0.015, (c + 1) / 4 - 0.015
            v0, v1 = r / 6 * 0.8 + 0.02, (r + 1) / 6 * 0.8
            xa, xb = x0 + (x1 - x0) * u0, x0 + (x1 - x0) * u1
            ya, yb = yt - (yt - yf) * v0, yt - (yt - yf) * v1
            zo = z0 - 0.4
            return [face(ctx, [(xa, ya, z0), (xb, ya, z0), (xb, ya, zo), (xa, ya, zo)], fill="#0A0705"),
                    *[face(ctx, [(xa + 0.01, ya + 0.03, zz), (xb - 0.01, ya + 0.03, zz), (xb - 0.01, ya - 0.01, zz),
                                 (xa + 0.01, ya - 0.01, zz)], fill=C["parch"], fill_opacity=0.8, stroke=C["sepia"],
                           stroke_width=0.6) for zz in (zo + 0.3, zo + 0.22, zo + 0.14)],
                    face(ctx, [(xa, ya, zo), (xb, ya, zo), (xb, yb, zo), (xa, yb, zo)], fill="url(#sc_front)",
                         stroke="#0E0A06", stroke_width=1),
                    face(ctx, [(xb, ya, zo), (xb, ya, z0), (xb, yb, z0), (xb, yb, zo)], fill="#1E160E"),
                    circle(*ctx.p((xa + xb) / 2, (ya + yb) / 2, zo), 3, fill="url(#brass)"),
                    rim(ctx.cam.line((xa, ya, zo), (xb, ya, zo)), 0.5, 1.5)]
        grads(ctx, "cabinet_steel", "sc_")
        zo = z0 - (x1 - x0) * 0.8
        out = [face(ctx, [(x0 + 0.03, yf + 0.03, z0), (x1 - 0.03, yf + 0.03, z0), (x1 - 0.03, yt - 0.03, z0),
                          (x0 + 0.03, yt - 0.03, z0)], fill="#07090A")]
        for k in range(3):
            y = yf + 0.3 + k * (yt - yf - 0.4) / 3
            out.append(face(ctx, [(x0 + 0.03, y, z0), (x1 - 0.03, y, z0), (x1 - 0.03, y, z0 + 0.3), (x0 + 0.03, y, z0 + 0.3)],
                            fill="#2A3031"))
            for j in range(4):
                cx, cy = ctx.p(x0 + 0.1 + j * (x1 - x0 - 0.2) / 3.5, y + 0.08, z0 + 0.1)
                out.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=9, ry=8, fill="#3A4244", stroke=C["iron_lt"],
                              stroke_width=1))
        out.append(face(ctx, [(x0, yf + 0.02, z0), (x0, yt - 0.02, z0), (x0 - 0.02, yt - 0.02, zo), (x0 - 0.02, yf + 0.02, zo)],
                        fill="url(#sc_front)", stroke="#0A0C0C", stroke_width=1.2))
        out.append(rim(ctx.cam.line((x0, yt - 0.02, z0), (x0 - 0.02, yt - 0.02, zo)), 0.4, 1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, yf, yt, z0, _ = _b(ctx, p)
        return ctx.cam.bbox([(x0, yf, z0), (x1, yt, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, yf, yt, z0, _ = _b(ctx, p)
        if p["rows"] == "cards":
            c, r = p["pull"]
            xa, xb = x0 + (x1 - x0) * c / 4, x0 + (x1 - x0) * (c + 1) / 4
            ya, yb = yt - (yt - yf) * r / 6 * 0.8, yt - (yt - yf) * (r + 1) / 6 * 0.8
            return ctx.cam.bbox([(xa, ya + 0.05, z0 - 0.4), (xb, yb, z0 - 0.4), (xb, ya, z0)], pad)
        return ctx.cam.bbox([(x0 - 0.03, yf, z0 - (x1 - x0) * 0.8), (x1, yt, z0)], pad)

    @staticmethod
    def area_inside(ctx, p, pad):
        x0, x1, yf, yt, z0, _ = _b(ctx, p)
        y = yf + 0.3 + (yt - yf - 0.4) / 3
        return ctx.cam.bbox([(x0 + 0.1, y, z0 + 0.1), (x1 - 0.1, y + 0.25, z0 + 0.1)], pad)


@prop("lying_tool")
class LyingTool:
    """A tool lying inside an open piece (`on`, in the area "inside" of that piece): "crank" (a crank
    handle with a wooden grip) or "wheel" (a brass hand-wheel). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, w, h = ctx.area(p["on"], "inside")
        cx, cy = x + w / 2, y + h / 2
        r = min(w, h) * 0.42
        if p["kind"] == "wheel":
            spokes = " ".join(f"M{cx:.1f} {cy:.1f} l{r * c:.1f} {r * 0.45 * s:.1f}" for c, s in ((1, 0), (-0.5, 0.87), (-0.5, -0.87)))
            return [el("ellipse", cx=round(cx + 3, 1), cy=round(cy + 4, 1), rx=round(r, 1), ry=round(r * 0.45, 1),
                       fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
                    el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(r, 1), ry=round(r * 0.45, 1), fill="none",
                       stroke="url(#brass)", stroke_width=max(3, r * 0.18)),
                    path(spokes, stroke="url(#brass)", stroke_width=max(2, r * 0.1)),
                    circle(cx, cy, r * 0.15, fill="url(#kb)"), star4(cx - r * 0.6, cy - r * 0.25, 7)]
        a, b = (cx - w * 0.35, cy + h * 0.1), (cx + w * 0.2, cy - h * 0.05)
        return [path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} l{w * 0.08:.1f} {h * 0.25:.1f}", fill="none",
                     stroke=C["iron_lt"], stroke_width=max(3, h * 0.12), stroke_linecap="round", stroke_linejoin="round"),
                path(f"M{a[0]:.1f} {a[1]:.1f} l{-w * 0.12:.1f} {h * 0.05:.1f}", stroke="#5E4830", stroke_width=max(5, h * 0.2),
                     stroke_linecap="round"),
                star4(b[0], b[1] - 3, 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, w, h = ctx.area(p["on"], "inside")
        return (x - pad, y - pad, w + 2 * pad, h + 2 * pad)
