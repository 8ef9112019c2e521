"""The room itself: walls with a wainscot, floors, ceiling lamps and radiators, in the scene's perspective."""

import random

from kit.base import crack, motes, rim, stains, ulin, urad
from kit.materials import ROOMS
from kit.scene import prop
from room3d import shell as shell3d
from room3d import url_fills
from svgkit import C, el, lin, path


def face(ctx, pts, **kw):
    return path(ctx.cam.poly(pts), **kw)


@prop("shell")
class Shell:
    """Ceiling, side walls, back wall and floor of a box room.

    palette: a room palette of kit/materials.py (with "end" the back wall is one surface, wainscot
    and all); glow: [x, y] on the back wall where its light is brightest; dado: height of the wainscot
    (none: plain walls); rail: the lines of the dado rail, each [height above the dado, colour, width,
    opacity, shift down in px]; skirting: a dark skirting board; grout: tile size of a tiled wainscot;
    floor: "boards" (planks every `board` metres, seams at `seams`), "grid" (small tiles of `grid`
    metres from depth `grid_from`), "squares" (linoleum squares of `square` metres, cross seams at
    `seams`) or "tiles" (a chequer of `tile` metres from depth `tiles_from`, colours `tile_colours`);
    stains / cracks: lists of damp patches [seed, count, box, options] and plaster cracks [seed,
    "back_left" or "back_right", dx, dy, length]; a stain box ["back", dx, dy, w, h] is placed from the
    top left corner of the back wall, w 0 being its full width.
    """

    @staticmethod
    def draw(ctx, p):
        cam, xl, xr, yf, yc, zn, zb = ctx.cam, ctx.xl, ctx.xr, ctx.yf, ctx.yc, ctx.zn, ctx.zb
        pal = ROOMS[p["palette"]]
        bx0, by0 = ctx.p(xl, yc, zb)
        bx1, by1 = ctx.p(xr, yf, zb)
        wc = ctx.p(*p.get("glow", (0, 0)), zb)
        dado = p.get("dado")
        end = pal.get("end")
        ctx.use(ulin("ceil", 0, 0, 0, by0, pal["ceil"]), ulin("lwall", 0, 0, bx0, 0, pal["lwall"]),
                ulin("rwall", 1280, 0, bx1, 0, pal["rwall"]), ulin("floor", 0, by1, 0, 720, pal["floor"]),
                (ulin("bwall", 0, by0, 0, by1, pal["bwall"]) if pal.get("bwall_linear") else
                 urad("bwall", wc[0], wc[1], pal.get("glow_r", 420), end or pal["bwall"])))
        if dado is not None:
            ctx.use(ulin("lwains", 0, 0, bx0, 0, pal["lwains"]), ulin("rwains", 1280, 0, bx1, 0, pal["rwains"]))
        if "wains_glow" in pal:
            dy, r = pal["wains_glow"]
            ctx.use(urad("wains", wc[0], wc[1] + dy, r, pal["wains"]))
        elif not end and dado is not None:
            ctx.use(ulin("wains", 0, ctx.p(0, dado, zb)[1], 0, by1, pal["wains"]))
        tiles = p.get("floor") == "tiles"
        fills = url_fills("ceil", "lwall", "lwains", "rwall", "rwains", "bwall", wains="url(#bwall)" if end else "url(#wains)",
                          floor=None if tiles else "url(#floor)")
        if dado is None:
            fills = url_fills("ceil", "lwall", "rwall", "bwall", "floor")
        out = shell3d(cam, xl, xr, yf, yc, zn, zb, fills, dado)
        if tiles:
            out += Shell.tiles(ctx, p["tile"], p["tiles_from"], p["tile_colours"])
        if "grout" in p:
            out.append(path(Shell.grout(ctx, dado, p["grout"]), fill="none", stroke="#0E1414", stroke_width=1,
                            stroke_opacity=0.55))
        for dy, col, wdt, op, shift in p.get("rail", []):
            d = " ".join([cam.line((xl, dado + dy, zn), (xl, dado + dy, zb)), cam.line((xl, dado + dy, zb), (xr, dado + dy, zb)),
                          cam.line((xr, dado + dy, zb), (xr, dado + dy, zn))])
            out.append(path(d, fill="none", stroke=C.get(col, col), stroke_width=wdt, stroke_opacity=op,
                            transform=f"translate(0 {shift})" if shift else None))
        if p.get("skirting"):
            sk = yf + 0.12
            out.append(face(ctx, [(xl, yf, zn), (xl, sk, zn), (xl, sk, zb), (xl, yf, zb)], fill="#0A1010", fill_opacity=0.8))
            out.append(face(ctx, [(xl, yf, zb), (xl, sk, zb), (xr, sk, zb), (xr, yf, zb)], fill="#0C1414", fill_opacity=0.8))
        if p.get("floor") == "boards":
            out += Shell.boards(ctx, p["board"], p["seams"])
        if p.get("floor") == "grid":
            step = p["grid"]
            fl = [cam.line((k * step, yf, zn), (k * step, yf, zb)) for k in range(-10, 11)]
            z = p["grid_from"]
            while z < zb:
                fl.append(cam.line((xl, yf, z), (xr, yf, z)))
                z += step
            out.append(path(" ".join(fl), fill="none", stroke="#0A0E0E", stroke_width=0.9, stroke_opacity=0.6))
        if p.get("floor") == "squares":
            sq = [cam.line((k * p["square"], yf, zn), (k * p["square"], yf, zb)) for k in range(-6, 7)]
            sq += [cam.line((xl, yf, z), (xr, yf, z)) for z in p["seams"]]
            out.append(path(" ".join(sq), fill="none", stroke="#000000", stroke_opacity=0.4, stroke_width=1.2))
        return out + ShellMarks.draw(ctx, p)

    @staticmethod
    def grout(ctx, top, step):
        """Grout lines of the tiles below the dado on all three walls."""
        cam, yf, d = ctx.cam, ctx.yf, []
        for x in (ctx.xl, ctx.xr):
            y = yf
            while y <= top + 0.001:
                d.append(cam.line((x, y, ctx.zn), (x, y, ctx.zb)))
                y += step
            z = ctx.zn
            while z <= ctx.zb:
                d.append(cam.line((x, yf, z), (x, top, z)))
                z += step
        y = yf
        while y <= top + 0.001:
            d.append(cam.line((ctx.xl, y, ctx.zb), (ctx.xr, y, ctx.zb)))
            y += step
        x = ctx.xl
        while x <= ctx.xr + 0.001:
            d.append(cam.line((x, yf, ctx.zb), (x, top, ctx.zb)))
            x += step
        return " ".join(d)

    @staticmethod
    def tiles(ctx, size, z_from, colours):
        """A chequered floor, darkened towards the camera by the palette's floor gradient."""
        cam, xl, xr, yf, zb = ctx.cam, ctx.xl, ctx.xr, ctx.yf, ctx.zb
        a, b = [], []
        for iz in range(int((zb - z_from) / size) + 1):
            z0 = z_from + iz * size
            z1 = min(zb, z0 + size)
            ix, x = 0, xl
            while x < xr - 0.01:
                (a if (ix + iz) % 2 == 0 else b).append(cam.poly([(x, yf, z0), (x + size, yf, z0), (x + size, yf, z1),
                                                                  (x, yf, z1)]))
                x += size
                ix += 1
        return [path(" ".join(a), fill=colours[0]), path(" ".join(b), fill=colours[1]),
                face(ctx, [(xl, yf, ctx.zn), (xr, yf, ctx.zn), (xr, yf, zb), (xl, yf, zb)], fill="url(#floor)",
                     fill_opacity=0.55)]

    @staticmethod
    def boards(ctx, step, seams):
        cam, xl, xr, yf, zn, zb = ctx.cam, ctx.xl, ctx.xr, ctx.yf, ctx.zn, ctx.zb
        lines = []
        x = xl
        while x < xr - 0.01:
            lines.append(cam.line((x, yf, zn), (x, yf, zb)))
            x += step
        out = [path(" ".join(lines), fill="none", stroke="#000000", stroke_opacity=0.55, stroke_width=1.3)]
        if not seams:
            return out
        cuts = []
        for i, z in enumerate(seams):
            for k in range(18):
                xa = xl + step * k
                if (k + i) % 3 == 0:
                    cuts.append(cam.line((xa, yf, z), (xa + step, yf, z)))
        out.append(path(" ".join(cuts), fill="none", stroke="#000000", stroke_opacity=0.45, stroke_width=1))
        return out


@prop("shell_marks")
class ShellMarks:
    """Damp stains and plaster cracks on the walls (the same "stains" and "cracks" a shell takes), for
    when they must be drawn over props that stand on the floor."""

    @staticmethod
    def draw(ctx, p):
        bx0, by0 = ctx.p(ctx.xl, ctx.yc, ctx.zb)
        bx1, _ = ctx.p(ctx.xr, ctx.yf, ctx.zb)
        out = []
        for seed, n, box, *rest in p.get("stains", []):
            box = [bx0 + box[1], by0 + box[2], box[3] or bx1 - bx0, box[4]] if box[0] == "back" else box
            kw = dict(rest[0]) if rest else {}
            colour = kw.pop("color", "#000000")
            out.append(stains(seed, n, box, color=C.get(colour, colour), **{k: tuple(v) for k, v in kw.items()}))
        for seed, where, dx, dy, length in p.get("cracks", []):
            ox = bx0 if where == "back_left" else bx1
            out.append(crack(seed, ox + dx, by0 + dy, length))
        return out


@prop("ceiling_lamp")
class CeilingLamp:
    """An enamel shade hanging on its flex at depth z, its bulb dead: shape "dome" (a fixed size) or
    "cone" (sized by depth, hanging from a ceiling beam)."""

    @staticmethod
    def draw(ctx, p):
        z, yc = p["z"], ctx.yc
        out = []
        if p["shape"] == "cone":
            yc -= 0.12
            out.append(face(ctx, [(ctx.xl, ctx.yc, z), (ctx.xr, ctx.yc, z), (ctx.xr, yc, z), (ctx.xl, yc, z)],
                            fill="#0A1213"))
        lx, ly = ctx.p(0, yc, z)
        sx, sy = ctx.p(0, p["shade"], z)
        if p["shape"] == "cone":
            r = ctx.cam.f * 0.25 / z
            return out + [path(f"M{lx:.1f} {ly:.1f} L{sx:.1f} {sy:.1f}", stroke="#040707", stroke_width=2),
                          path(f"M{sx - r * 0.2:.1f} {sy:.1f} L{sx + r * 0.2:.1f} {sy:.1f} L{sx + r:.1f} {sy + r * 0.6:.1f} "
                               f"L{sx - r:.1f} {sy + r * 0.6:.1f} Z", fill="#142327"),
                          path(f"M{sx - r * 0.2:.1f} {sy:.1f} L{sx - r:.1f} {sy + r * 0.6:.1f}", stroke=C["moon"],
                               stroke_width=1.2, stroke_opacity=0.35)]
        return [path(f"M{lx:.1f} {ly:.1f} L{sx:.1f} {sy:.1f}", stroke="#050808", stroke_width=2),
                path(f"M{sx - 6:.1f} {sy:.1f} L{sx + 6:.1f} {sy:.1f} L{sx + 30:.1f} {sy + 20:.1f} "
                     f"Q{sx:.1f} {sy + 27:.1f} {sx - 30:.1f} {sy + 20:.1f} Z", fill="#14242A"),
                path(f"M{sx - 6:.1f} {sy:.1f} L{sx - 30:.1f} {sy + 20:.1f}", stroke=C["moon"], stroke_width=1.2,
                     stroke_opacity=0.4),
                el("ellipse", cx=round(sx, 1), cy=round(sy + 21, 1), rx=29, ry=4, fill="#070C0D")]


@prop("wall_pipe")
class WallPipe:
    """A pipe running the length of the left wall (`off` metres out from it) or across the back wall (`off`
    in front of it) at height y; width and colour of the pipe, rim (width and opacity of its lit edge)."""

    @staticmethod
    def draw(ctx, p):
        y, off, colour = p["y"], p["off"], p.get("colour", "#1A2224")
        rw, rop = p.get("rim", (1.5, 0.6))
        if p.get("wall", "left") == "back":
            ends = [((ctx.xl, yy, ctx.zb - off), (ctx.xr, yy, ctx.zb - off)) for yy in (y, y + 0.02)]
        else:
            ends = [((ctx.xl + off, yy, ctx.zn), (ctx.xl + off, yy, ctx.zb)) for yy in (y, y + 0.02)]
        return [path(ctx.cam.line(*ends[0]), stroke=colour, stroke_width=p.get("width", 9)),
                path(ctx.cam.line(*ends[1]), stroke=C["moon_dk"], stroke_width=rw, stroke_opacity=rop)]


@prop("dust")
class Dust:
    """Dust motes hanging in the air: seed, count, box [x, y, w, h] in picture pixels."""

    @staticmethod
    def draw(ctx, p):
        return motes(p["seed"], p["count"], tuple(p["box"]), rmax=p.get("size", 1.6), op=tuple(p.get("opacity", (0.15, 0.55))))


@prop("radiator")
class Radiator:
    """A ribbed iron radiator against the back wall: x [left, right], y [bottom, top], ribs."""

    @staticmethod
    def draw(ctx, p):
        ctx.use(lin("ironV", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]))
        (x0, x1), (y0, y1), z, n = p["x"], p["y"], p["z"], p["ribs"]
        out = [face(ctx, [(x0, y0, z), (x1, y0, z), (x1, y1, z), (x0, y1, z)], fill="#1C2527")]
        ribs = []
        for i in range(n):
            xa = x0 + (x1 - x0) * (i + 0.2) / n
            xb = x0 + (x1 - x0) * (i + 0.8) / n
            ribs.append(ctx.cam.poly([(xa, y0 + 0.04, z - 0.02), (xb, y0 + 0.04, z - 0.02), (xb, y1 - 0.03, z - 0.02),
                                      (xa, y1 - 0.03, z - 0.02)]))
        out.append(path(" ".join(ribs), fill="url(#ironV)", fill_opacity=0.55))
        out.append(rim(ctx.cam.line((x0, y1, z - 0.02), (x1, y1, z - 0.02)), 0.35))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1), z = p["x"], p["y"], p["z"]
        return ctx.cam.bbox([(x0, y0, z), (x1, y1, z)], pad)


@prop("rug")
class Rug:
    """A threadbare rug on the floor: x, z ranges, with a faded border."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), yf = p["x"], p["z"], ctx.yf
        return [face(ctx, [(x0, yf, z0), (x1, yf, z0), (x1, yf, z1), (x0, yf, z1)], fill=C["rose_dk"], fill_opacity=0.55),
                face(ctx, [(x0 + 0.15, yf, z0 + 0.15), (x1 - 0.15, yf, z0 + 0.15), (x1 - 0.15, yf, z1 - 0.15),
                           (x0 + 0.15, yf, z1 - 0.15)], fill="none", stroke=C["sepia"], stroke_width=1.5, stroke_opacity=0.5)]


@prop("missing_tiles")
class MissingTiles:
    """Tiles fallen off the back wall: seed, count, tile size."""

    @staticmethod
    def draw(ctx, p):
        rng = random.Random(p["seed"])
        step, zb, miss = p["tile"], ctx.zb, []
        for _ in range(p["count"]):
            xx = ctx.xl + step * rng.randint(1, 18)
            yy = ctx.yf + step * rng.randint(1, 8)
            miss.append(ctx.cam.poly([(xx, yy, zb), (xx + step, yy, zb), (xx + step, yy - step, zb), (xx, yy - step, zb)]))
        return [path(" ".join(miss), fill="#1E2626", fill_opacity=0.85)]


@prop("drain")
class Drain:
    """An iron floor drain at [x, z]."""

    @staticmethod
    def draw(ctx, p):
        dx, dy = ctx.p(p["at"][0], ctx.yf, p["at"][1])
        return [el("ellipse", cx=round(dx, 1), cy=round(dy, 1), rx=22, ry=7, fill="#0B0F0F", stroke=C["iron"], stroke_width=2),
                path(f"M{dx - 14:.1f} {dy:.1f} H{dx + 14:.1f} M{dx - 8:.1f} {dy - 4:.1f} H{dx + 8:.1f}", stroke=C["iron"],
                     stroke_width=1.2)]
