"""The room itself: walls with a wainscot, floors, ceiling lamps and radiators, in the scene's perspective."""

from kit.base import crack, rim, stains, ulin, urad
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

    palette: a room palette of kit/materials.py; glow: [x, y] on the back wall where its light is
    brightest; dado: height of the wainscot rail; floor: "boards" (planks every `board` metres, with
    seams at `seams`); stains / cracks: [seed, ...] lists of damp patches and plaster cracks.
    """

    @staticmethod
    def draw(ctx, p):
        cam, xl, xr, yf, yc, zn, zb = ctx.cam, ctx.xl, ctx.xr, ctx.yf, ctx.yc, ctx.zn, ctx.zb
        pal = ROOMS[p["palette"]]
        bx0, by0 = ctx.p(xl, yc, zb)
        bx1, by1 = ctx.p(xr, yf, zb)
        wc = ctx.p(p["glow"][0], p["glow"][1], zb)
        dado = p["dado"]
        ctx.use(ulin("ceil", 0, 0, 0, by0, pal["ceil"]), ulin("lwall", 0, 0, bx0, 0, pal["lwall"]),
                ulin("rwall", 1280, 0, bx1, 0, pal["rwall"]), urad("bwall", wc[0], wc[1], 420, pal["bwall"]),
                ulin("wains", 0, ctx.p(0, dado, zb)[1], 0, by1, pal["wains"]),
                ulin("lwains", 0, 0, bx0, 0, pal["lwains"]), ulin("rwains", 1280, 0, bx1, 0, pal["rwains"]),
                ulin("floor", 0, by1, 0, 720, pal["floor"]))
        out = shell3d(cam, xl, xr, yf, yc, zn, zb, url_fills("ceil", "lwall", "lwains", "rwall", "rwains", "bwall",
                                                              "wains", "floor"), dado)
        for y, col, wdt in ((dado, C["brass_dk"], 2.2), (dado + 0.03, C["moon_dk"], 1.0)):
            d = " ".join([cam.line((xl, y, zn), (xl, y, zb)), cam.line((xl, y, zb), (xr, y, zb)),
                          cam.line((xr, y, zb), (xr, y, zn))])
            out.append(path(d, fill="none", stroke=col, stroke_width=wdt, stroke_opacity=0.7))
        sk = yf + 0.12
        out.append(face(ctx, [(xl, yf, zn), (xl, sk, zn), (xl, sk, zb), (xl, yf, zb)], fill="#0A1010", fill_opacity=0.8))
        out.append(face(ctx, [(xl, yf, zb), (xl, sk, zb), (xr, sk, zb), (xr, yf, zb)], fill="#0C1414", fill_opacity=0.8))
        if p.get("floor") == "boards":
            out += Shell.boards(ctx, p["board"], p["seams"])
        for seed, n, box, *rest in p.get("stains", []):
            box = [bx0, by0, bx1 - bx0, box[3]] if box[0] == "back" else box
            kw = rest[0] if rest else {}
            out.append(stains(seed, n, box, color="#000000", **{k: tuple(v) for k, v in kw.items()}))
        for seed, where, dx, dy, length in p.get("cracks", []):
            ox = bx0 if where == "back_left" else bx1
            out.append(crack(seed, ox + dx, by0 + dy, length))
        return out

    @staticmethod
    def boards(ctx, step, seams):
        cam, xl, xr, yf, zn, zb = ctx.cam, ctx.xl, ctx.xr, ctx.yf, ctx.zn, ctx.zb
        lines = []
        x = xl
        while x < xr - 0.01:
            lines.append(cam.line((x, yf, zn), (x, yf, zb)))
            x += step
        out = [path(" ".join(lines), fill="none", stroke="#000000", stroke_opacity=0.55, stroke_width=1.3)]
        cuts = []
        for i, z in enumerate(seams):
            for k in range(18):
                xa = xl + step * k
                if (k + i) % 3 == 0:
                    cuts.append(cam.line((xa, yf, z), (xa + step, yf, z)))
        out.append(path(" ".join(cuts), fill="none", stroke="#000000", stroke_opacity=0.45, stroke_width=1))
        return out


@prop("ceiling_lamp")
class CeilingLamp:
    """An enamel shade hanging from the ceiling on its flex at depth z, its bulb dead."""

    @staticmethod
    def draw(ctx, p):
        z = p["z"]
        lx, ly = ctx.p(0, ctx.yc, z)
        sx, sy = ctx.p(0, p["shade"], z)
        return [path(f"M{lx:.1f} {ly:.1f} L{sx:.1f} {sy:.1f}", stroke="#050808", stroke_width=2),
                path(f"M{sx - 6:.1f} {sy:.1f} L{sx + 6:.1f} {sy:.1f} L{sx + 30:.1f} {sy + 20:.1f} "
                     f"Q{sx:.1f} {sy + 27:.1f} {sx - 30:.1f} {sy + 20:.1f} Z", fill="#14242A"),
                path(f"M{sx - 6:.1f} {sy:.1f} L{sx - 30:.1f} {sy + 20:.1f}", stroke=C["moon"], stroke_width=1.2,
                     stroke_opacity=0.4),
                el("ellipse", cx=round(sx, 1), cy=round(sy + 21, 1), rx=29, ry=4, fill="#070C0D")]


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
