"""Washroom fittings: porcelain basins, a misted mirror, a medicine cabinet and a bathtub with its curtain."""

import random

from kit.base import knob, rim, star4
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path


def _porcelain(ctx):
    ctx.use(lin("porc", 0, 0, 1, 1, [(0, "#E9DFC8"), (0.5, "#B6B4A6"), (1, "#5E6462")]),
            lin("porcS", 0, 0, 0, 1, [(0, "#9DA09A"), (1, "#3A403F")]))


@prop("basin")
class Basin:
    """A pedestal basin against the back wall: x range, rim height (top), depth (how far it stands out)."""

    @staticmethod
    def draw(ctx, p):
        cam, P = ctx.cam, ctx.p
        _porcelain(ctx)
        (x0, x1), y, zb = p["x"], p["top"], ctx.zb
        z0, z1 = zb - p["depth"], zb
        faces = dict(cam.box(x0, x1, y - 0.18, y, z0, z1))
        out = [path(faces["top"], fill="url(#porc)"), path(faces["front"], fill="url(#porcS)")]
        if "right" in faces:
            out.append(path(faces["right"], fill="#4E5553"))
        xm = (x0 + x1) / 2
        out.append(face(ctx, [(x0 + 0.07, y, z0 + 0.07), (x1 - 0.07, y, z0 + 0.07), (x1 - 0.07, y, z1 - 0.1),
                              (x0 + 0.07, y, z1 - 0.1)], fill="#3E4644"))
        out.append(face(ctx, [(xm - 0.09, y - 0.18, z0 + 0.2), (xm + 0.09, y - 0.18, z0 + 0.2), (xm + 0.12, ctx.yf, z0 + 0.2),
                              (xm - 0.12, ctx.yf, z0 + 0.2)], fill="url(#porcS)"))
        out.append(rim(cam.line((x0, y, z0), (x1, y, z0)), 0.5, 1.6))
        tx, ty = P(xm, y + 0.12, z1 - 0.05)
        out.append(path(f"M{tx:.1f} {ty:.1f} l0 -8 l10 0", fill="none", stroke="url(#brass)", stroke_width=4))
        out.append(circle(tx - 8, ty - 6, 3, fill="url(#brass)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), zb = p["x"], ctx.zb
        return ctx.cam.bbox([(x0, ctx.yf, zb - p["depth"]), (x1, p["top"], zb - p["depth"]), (x1, p["top"], zb)], pad)


@prop("mirror")
class Mirror:
    """A brass-framed mirror on the back wall (x, y ranges), misted over. States: draw, cracked (rays of
    cracks from off its centre, seed `cracks`). Areas: body, glass."""

    @staticmethod
    def draw(ctx, p):
        P, zb = ctx.p, ctx.zb
        (x0, x1), (y0, y1) = p["x"], p["y"]
        ctx.use(lin("mist", 0, 0, 0, 1, [(0, "#8FA3AD"), (0.5, "#B9C7CC"), (1, "#7F939C")]))
        q = [(x0, y1, zb - 0.02), (x1, y1, zb - 0.02), (x1, y0, zb - 0.02), (x0, y0, zb - 0.02)]
        fr = [(x0 - 0.05, y1 + 0.05, zb - 0.01), (x1 + 0.05, y1 + 0.05, zb - 0.01), (x1 + 0.05, y0 - 0.05, zb - 0.01),
              (x0 - 0.05, y0 - 0.05, zb - 0.01)]
        mx0, my0 = P(x0, y1, zb)
        mx1, my1 = P(x1, y0, zb)
        return [face(ctx, fr, fill="url(#brass)", filter="url(#sh)"), face(ctx, q, fill="url(#mist)"),
                el("ellipse", cx=round((mx0 + mx1) / 2, 1), cy=round((my0 + my1) / 2, 1), rx=round((mx1 - mx0) / 3, 1),
                   ry=round((my1 - my0) / 3, 1), fill=C["bone"], fill_opacity=0.25, filter="url(#bl8)"),
                rim(ctx.cam.line(fr[0], fr[1]), 0.6, 1.6, C["brass_hi"]), star4(mx0 + 8, my0 + 8, 8, C["moon"])]

    @staticmethod
    def cracked(ctx, p):
        x, y, w, h = Mirror.area_glass(ctx, p, 2)
        cx, cy = x + w * 0.55, y + h * 0.45
        rng = random.Random(p["cracks"])
        rays = []
        for k in range(9):
            ex = x + rng.uniform(0, w)
            ey = y + (0 if k % 2 else h) * rng.random()
            rays.append(f"M{cx:.1f} {cy:.1f} L{(cx + ex) / 2 + rng.uniform(-4, 4):.1f} {(cy + ey) / 2:.1f} L{ex:.1f} {ey:.1f}")
        return [path(" ".join(rays), fill="none", stroke=C["abyss"], stroke_width=1.2, stroke_opacity=0.8),
                path(" ".join(rays), fill="none", stroke="#FFFFFF", stroke_width=0.6, stroke_opacity=0.5,
                     transform="translate(-1 -1)")]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0 - 0.05, y1 + 0.05, ctx.zb), (x1 + 0.05, y0 - 0.05, ctx.zb)], pad)

    @staticmethod
    def area_glass(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, y1, ctx.zb), (x1, y0, ctx.zb)], pad)


@prop("wall_cabinet")
class WallCabinet:
    """An enamel medicine cabinet hung on the left wall: z, y ranges, depth. States: draw, open (door
    swung out: two shelves of bottles). Areas: body, open, shelf (the lower shelf, where a thing lies)."""

    @staticmethod
    def draw(ctx, p):
        xl, (z0, z1), (y0, y1), d = ctx.xl, p["z"], p["y"], p["depth"]
        ctx.use(lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")]))
        kx, ky = ctx.p(xl + d, (y0 + y1) / 2, z0 + 0.08)
        return [face(ctx, [(xl, y1, z0), (xl + d, y1, z0), (xl + d, y0, z0), (xl, y0, z0)], fill="#6E7470"),
                face(ctx, [(xl + d, y1, z0), (xl + d, y1, z1), (xl + d, y0, z1), (xl + d, y0, z0)], fill="url(#enam)",
                     filter="url(#sh)"),
                knob(kx, ky, 4.5), star4(kx - 2, ky - 3, 9),
                rim(ctx.cam.line((xl + d, y1, z0), (xl + d, y0, z0)), 0.5, 1.6)]

    @staticmethod
    def open(ctx, p):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        x = ctx.xl + p["depth"]
        ctx.use(lin("enam", 0, 0, 1, 1, [(0, "#E3DCC8"), (0.6, "#A9A797"), (1, "#5E6361")]))
        body = [face(ctx, [(x, y1, z0), (x, y1, z1), (x, y0, z1), (x, y0, z0)], fill="#0C1111")]
        for yy in p["shelves"]:
            body.append(path(ctx.cam.line((x, yy, z0 + 0.03), (x, yy, z1 - 0.03)), stroke="#8E918A", stroke_width=2))
            for k in range(3):
                bx, by = ctx.p(x, yy, z0 + 0.12 + k * 0.15)
                body.append(el("rect", x=round(bx - 3, 1), y=round(by - 14, 1), width=6, height=14, rx=2,
                               fill=[C["amber_dk"], C["verdigris"], C["sepia"]][k], fill_opacity=0.8))
        door = [(x, y1, z1), (x + 0.45, y1 + 0.02, z1 - 0.12), (x + 0.45, y0 - 0.02, z1 - 0.12), (x, y0, z1)]
        return body + [face(ctx, door, fill="url(#enam)"), rim(ctx.cam.line(door[1], door[2]), 0.5, 1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xl, y1, z0), (ctx.xl + p["depth"], y0, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (z0, z1), (y0, y1), xl = p["z"], p["y"], ctx.xl
        return ctx.cam.bbox([(xl, y1, z0 - 0.05), (xl, y0, z1), (xl + 0.5, y1 + 0.03, z1 - 0.12),
                             (xl + 0.5, y0 - 0.03, z1 - 0.12)], pad)


@prop("candle_stub")
class CandleStub:
    """An unlit candle stub standing on the lower shelf of a wall cabinet (`on`), near its far end."""

    @staticmethod
    def draw(ctx, p):
        c = ctx.props[p["on"]]
        bx, by = ctx.p(ctx.xl + c["depth"], c["shelves"][0], c["z"][1] - 0.16)
        return [el("rect", x=round(bx - 4, 1), y=round(by - 18, 1), width=8, height=18, rx=2, fill=C["bone"]),
                path(f"M{bx:.1f} {by - 18:.1f} l0 -4", stroke=C["ink"], stroke_width=1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        c = ctx.props[p["on"]]
        x, z1, sy = ctx.xl + c["depth"], c["z"][1], c["shelves"][0]
        return ctx.cam.bbox([(x, sy - 0.15, z1 - 0.22), (x, sy + 0.02, z1 - 0.1)], pad)


@prop("bathtub")
class Bathtub:
    """A claw-footed bathtub against the right wall (x, z ranges, top) with a paper boat on its rim and a
    curtain half drawn from its rail (curtain: x where the bunched curtain starts). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf, xr = ctx.cam, ctx.p, ctx.yf, ctx.xr
        _porcelain(ctx)
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        out = [face(ctx, [(x0 - 0.3, yf, z0), (x1, yf, z0 - 0.1), (x1, yf, z1), (x0 - 0.25, yf, z1)], fill="#000000",
                    fill_opacity=0.45, filter="url(#bl8)")]
        for xx in (x0 + 0.1, x1 - 0.1):
            for zz in (z0 + 0.1, z1 - 0.1):
                fx, fy = P(xx, yf + 0.02, zz)
                out.append(circle(fx, fy - 3, ctx.cam.f * 0.05 / zz, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
        faces = dict(cam.box(x0, x1, yf + 0.15, y1, z0, z1))
        out += [path(faces["left"], fill="url(#porcS)"), path(faces["front"], fill="#8E918A"),
                path(faces["top"], fill="url(#porc)"),
                face(ctx, [(x0 + 0.08, y1, z0 + 0.1), (x1 - 0.06, y1, z0 + 0.1), (x1 - 0.06, y1, z1 - 0.08),
                           (x0 + 0.08, y1, z1 - 0.08)], fill="#2A3231"),
                rim(cam.line((x0, y1, z0), (x0, y1, z1)) + " " + cam.line((x0, y1, z0), (x1, y1, z0)), 0.55, 1.8)]
        bx, by = P(x0 + 0.35, y1, z0 + 0.35)
        out.append(path(f"M{bx - 14:.1f} {by - 4:.1f} L{bx + 14:.1f} {by - 4:.1f} L{bx + 8:.1f} {by + 3:.1f} "
                        f"L{bx - 8:.1f} {by + 3:.1f} Z M{bx - 2:.1f} {by - 4:.1f} L{bx + 2:.1f} {by - 18:.1f} "
                        f"L{bx + 8:.1f} {by - 4:.1f} Z", fill=C["parch"], stroke=C["sepia"], stroke_width=0.8))
        out.append(star4(bx + 10, by - 16, 7))
        ra, rb, rc = (x0 - 0.05, 1.05, z1), (x0 - 0.05, 1.05, z0), (xr, 1.05, z0)
        out.append(path(cam.line(ra, rb) + " " + cam.line(rb, rc), fill="none", stroke="url(#brass)", stroke_width=3))
        c0, n = p["curtain"], 7
        for k in range(n):
            xa = c0 + (xr - 0.02 - c0) * k / n
            xb = c0 + (xr - 0.02 - c0) * (k + 1) / n
            za, zb = z0 - (0.06 if k % 2 else 0.0), z0 - (0.0 if k % 2 else 0.06)
            out.append(face(ctx, [(xa, 1.05, za), (xb, 1.05, zb), (xb, -0.75 - 0.03 * (k % 3), zb),
                                  (xa, -0.72 - 0.03 * ((k + 1) % 3), za)], fill="#4C605F" if k % 2 else "#31403F"))
        out += [circle(*P(c0 + 0.09 * k, 1.05, z0), 2.4, fill="none", stroke=C["brass_lt"], stroke_width=1) for k in range(7)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)
