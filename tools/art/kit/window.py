"""Windows in the back wall and the moonlight they let in."""

import math

from kit.base import motes, rim, ulin, urad
from kit.room import face
from kit.scene import prop
from room3d import cast
from svgkit import C, circle, el, g, lin, path, poly, rad


def arch(x0, x1, yb, yt, z, n=14):
    """Outline of a round-topped opening."""
    r = (x1 - x0) / 2
    xc, ys = (x0 + x1) / 2, yt - r
    pts = [(x0, yb, z), (x0, ys, z)]
    for i in range(1, n):
        a = math.pi - math.pi * i / n
        pts.append((xc + r * math.cos(a), ys + r * math.sin(a), z))
    return pts + [(x1, ys, z), (x1, yb, z)]


def _dims(ctx, p):
    (x0, x1), (yb, yt) = p["x"], p["y"]
    r = (x1 - x0) / 2
    return x0, x1, yb, yt, p["glass"], r, (x0 + x1) / 2, yt - r


def _bars(p, x0, x1, xc, ys, r, lift=0.0):
    out = []
    for i in range(1, p["bars"] + 1):
        bx = x0 + (x1 - x0) * i / (p["bars"] + 1)
        out.append((bx, ys + math.sqrt(max(0.0, r ** 2 - (bx - xc) ** 2)) - lift))
    return out


@prop("arched_window")
class ArchedWindow:
    """A barred, round-topped window in the back wall: x [left, right], y [sill, top], glass (depth of the
    glass behind the wall), bars (iron bars), moon [dx, dy] (where the moon hangs, from the left edge
    and the spring of the arch), frost (frost in the lower corners)."""

    @staticmethod
    def draw(ctx, p):
        cam, zb = ctx.cam, ctx.zb
        x0, x1, yb, yt, zg, r, xc, ys = _dims(ctx, p)
        ctx.use(ulin("sky", 0, ctx.p(0, yt, zg)[1], 0, ctx.p(0, yb, zg)[1],
                     [(0, "#1B2F37"), (0.6, "#3A5561"), (1, "#5B7582")]),
                rad("moonG", 0.4, 0.35, 0.7, [(0, "#F4F7F5"), (0.55, "moon"), (1, "moon_mid")]),
                rad("moonHalo", 0.5, 0.5, 0.5, [(0, "moon", 0.55), (0.4, "moon", 0.18), (1, "moon", 0)]))
        inner = arch(x0 + 0.02, x1 - 0.02, yb, yt - 0.02, zg)
        out = [path(cam.poly(arch(x0, x1, yb, yt, zb)), fill="#2C3F41"),
               face(ctx, [(x0, yb, zb), (x0, ys, zb), (x0 + 0.02, ys, zg), (x0 + 0.02, yb, zg)], fill="#4E6A6D"),
               path(cam.poly(inner), fill="url(#sky)")]
        ix0, iy0 = ctx.p(x0, yt, zg)
        ix1, iy1 = ctx.p(x1, yb, zg)
        mx, my = ctx.p(x0 + p["moon"][0], ys + p["moon"][1], zg)
        view = [circle(mx, my, 44, fill="url(#moonHalo)"), circle(mx, my, 17, fill="url(#moonG)"),
                circle(mx - 5, my - 3, 3.5, fill=C["moon_mid"], fill_opacity=0.5),
                circle(mx + 6, my + 5, 2.5, fill=C["moon_mid"], fill_opacity=0.4)]
        view += mountains(ix0, ix1, iy1)
        view += motes(p.get("snow", 21), 14, (ix0, iy0, ix1 - ix0, iy1 - iy0), color=C["bone"], rmax=1.3, op=(0.4, 0.8))
        if p.get("frost"):
            view.append(el("ellipse", cx=round(ix0 + 8, 1), cy=round(iy1 - 4, 1), rx=40, ry=26, fill=C["moon"],
                           fill_opacity=0.28, filter="url(#bl8)"))
            view.append(el("ellipse", cx=round(ix1 - 6, 1), cy=round(iy1 - 2, 1), rx=34, ry=20, fill=C["moon"],
                           fill_opacity=0.22, filter="url(#bl8)"))
        out.append(f'<clipPath id="wclip"><path d="{cam.poly(inner)}"/></clipPath>')
        out.append(g(view, clip_path="url(#wclip)"))
        gl = [cam.line((xc, yb, zg), (xc, yt, zg)), cam.line((x0, ys - 0.55, zg), (x1, ys - 0.55, zg)),
              cam.line((x0, ys, zg), (x1, ys, zg))]
        out.append(path(" ".join(gl), fill="none", stroke="#1A2628", stroke_width=3))
        for bx, top in _bars(p, x0, x1, xc, ys, r, 0.02):
            (ax, ay), (bx2, by2) = ctx.p(bx, top, zb + 0.1), ctx.p(bx, yb, zb + 0.1)
            out.append(path(f"M{ax:.1f} {ay:.1f} L{bx2:.1f} {by2:.1f}", stroke="#0E1416", stroke_width=5.5,
                            stroke_linecap="round"))
            out.append(path(f"M{ax - 1.2:.1f} {ay:.1f} L{bx2 - 1.2:.1f} {by2:.1f}", stroke=C["moon"], stroke_width=1.2,
                            stroke_opacity=0.45))
        out.append(path(cam.line((x0, yb + 0.55, zb + 0.1), (x1, yb + 0.55, zb + 0.1)), stroke="#0E1416",
                        stroke_width=5))
        out.append(face(ctx, [(x0 - 0.08, yb, zb - 0.12), (x1 + 0.08, yb, zb - 0.12), (x1 + 0.02, yb, zg),
                              (x0 - 0.02, yb, zg)], fill="#5E7576"))
        out.append(face(ctx, [(x0 - 0.08, yb, zb - 0.12), (x1 + 0.08, yb, zb - 0.12), (x1 + 0.08, yb - 0.06, zb - 0.12),
                              (x0 - 0.08, yb - 0.06, zb - 0.12)], fill="#223234"))
        out.append(rim(cam.line((x0 - 0.08, yb, zb - 0.12), (x1 + 0.08, yb, zb - 0.12)), 0.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (yb, yt) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, yb, ctx.zb), (x1, yt, ctx.zb)], pad)


def mountains(ix0, ix1, iy1):
    """Two ridges of snowy mountains seen through a window whose glass spans ix0..ix1 above iy1."""
    return [
        path(f"M{ix0 - 5:.1f} {iy1 - 38:.1f} L{ix0 + 30:.1f} {iy1 - 62:.1f} L{ix0 + 55:.1f} {iy1 - 50:.1f} "
             f"L{ix0 + 90:.1f} {iy1 - 80:.1f} L{ix0 + 122:.1f} {iy1 - 52:.1f} L{ix1 + 5:.1f} {iy1 - 60:.1f} "
             f"L{ix1 + 5:.1f} {iy1 + 5:.1f} L{ix0 - 5:.1f} {iy1 + 5:.1f} Z", fill="#2A3E46"),
        path(f"M{ix0 + 30:.1f} {iy1 - 62:.1f} L{ix0 + 40:.1f} {iy1 - 55:.1f} L{ix0 + 55:.1f} {iy1 - 50:.1f} "
             f"M{ix0 + 90:.1f} {iy1 - 80:.1f} L{ix0 + 100:.1f} {iy1 - 68:.1f}", fill="none", stroke=C["moon"],
             stroke_opacity=0.6, stroke_width=1.5),
        path(f"M{ix0 - 5:.1f} {iy1 - 18:.1f} Q{(ix0 + ix1) / 2:.1f} {iy1 - 34:.1f} {ix1 + 5:.1f} {iy1 - 20:.1f} "
             f"L{ix1 + 5:.1f} {iy1 + 5:.1f} L{ix0 - 5:.1f} {iy1 + 5:.1f} Z", fill="#18262B")]


@prop("tally")
class Tally:
    """Groups of five scratched marks on the back wall at [x, y] (someone counting days)."""

    @staticmethod
    def draw(ctx, p):
        tx, ty = ctx.p(p["at"][0], p["at"][1], ctx.zb)
        marks = []
        for k in range(p["groups"]):
            for i in range(4):
                xx = tx + k * 13 + i * 2.4
                marks.append(f"M{xx:.1f} {ty:.1f} L{xx + 0.6:.1f} {ty + 12:.1f}")
            marks.append(f"M{tx + k * 13 - 2:.1f} {ty + 9:.1f} L{tx + k * 13 + 10:.1f} {ty + 3:.1f}")
        return [path(" ".join(marks), fill="none", stroke=C["moon_mid"], stroke_opacity=0.45, stroke_width=1)]


@prop("moonbeam")
class Moonbeam:
    """The light of an arched window (`window`, its id) falling along `dir` onto the floor: beam, pool
    (brightest at pool [x, z]), the shadows of its bars and dust in the air (seed `dust`)."""

    @staticmethod
    def draw(ctx, p):
        cam, yf, zb = ctx.cam, ctx.yf, ctx.zb
        w = ctx.props[p["window"]]
        x0, x1, yb, yt, zg, r, xc, ys = _dims(ctx, w)
        d = tuple(p["dir"])
        pc = ctx.p(p["pool"][0], yf, p["pool"][1])
        ctx.use(ulin("beam", 0, ctx.p(0, yt, zb)[1], 0, 720, [(0, "moon", 0.2), (0.55, "moon", 0.07), (1, "moon", 0.02)]),
                urad("pool", pc[0], pc[1], 330, [(0, "#C4D2D8", 0.34), (0.6, "#8FA3AD", 0.16), (1, "#8FA3AD", 0.03)]))
        outline = arch(x0 + 0.02, x1 - 0.02, yb, yt - 0.02, zg, n=10)
        pool = [cast(q, d, yf) for q in outline]
        pts_w, pts_f = cam.pts(outline), cam.pts(pool)
        hull = [pts_w[0], pts_w[len(pts_w) // 2], pts_w[-1], pts_f[-1], pts_f[len(pts_f) // 2], pts_f[0]]
        out = [path(poly(hull), fill="url(#beam)", filter="url(#bl8)"),
               path(cam.poly(pool), fill="url(#pool)", filter="url(#bl3)")]
        sh = []
        for bx, top in _bars(w, x0, x1, xc, ys, r):
            q = [(bx - 0.02, yb, zb + 0.1), (bx + 0.02, yb, zb + 0.1), (bx + 0.02, top, zb + 0.1), (bx - 0.02, top, zb + 0.1)]
            sh.append(cam.poly([cast(v, d, yf) for v in q]))
        q = [(x0, yb + 0.55, zb + 0.1), (x1, yb + 0.55, zb + 0.1), (x1, yb + 0.6, zb + 0.1), (x0, yb + 0.6, zb + 0.1)]
        sh.append(cam.poly([cast(v, d, yf) for v in q]))
        out.append(path(" ".join(sh), fill="#0B0E0B", fill_opacity=0.6, filter="url(#bl1)"))
        (ax, ay), (bx, by) = pts_w[0], pts_f[-1]
        out += motes(p["dust"], 40, (min(ax, bx) - 40, ay, abs(bx - ax) + 160, by - ay), color=C["moon"], rmax=1.7)
        return out


def _cells(p, inset):
    """The 3 x 3 panes of a shuttered window as (i, j) -> (za, zb, ya, yb)."""
    (z0, z1), (y0, y1) = p["z"], p["y"]
    dz, dy = (z1 - z0) / 3, (y1 - y0) / 3
    return {(i, j): (z0 + i * dz + inset, z0 + (i + 1) * dz - inset, y1 - j * dy - inset, y1 - (j + 1) * dy + inset)
            for i in range(3) for j in range(3)}


@prop("shutter_window")
class ShutterWindow:
    """A tall window in the right wall behind 3 x 3 louvred shutters: z, y ranges; light (direction of the
    moonlight through it). States: draw (shut, slivers of light leaking through the slats), open (all
    panes but the middle open: a ring of eight moonlit panes on the floor). Areas: body, tile (the dark
    middle pane on the floor), open. Its glint (over the tile) is a `glint` prop of its own."""

    @staticmethod
    def draw(ctx, p, open_=False):
        cam, x = ctx.cam, ctx.xr
        (z0, z1), (y0, y1) = p["z"], p["y"]
        ctx.use(lin("frame", 0, 0, 1, 0, [(0, "#111A1B"), (1, "#253233")]),
                lin("shut", 0, 0, 0, 1, [(0, "#3A2D1F"), (1, "#1C150D")]))
        out = [face(ctx, [(x, y0 - 0.12, z0 - 0.1), (x, y1 + 0.1, z0 - 0.1), (x, y1 + 0.1, z1 + 0.1), (x, y0 - 0.12, z1 + 0.1)],
                    fill="url(#frame)"),
               face(ctx, [(x, y0, z1), (x, y1, z1), (x + 0.25, y1, z1), (x + 0.25, y0, z1)], fill="#0E1819")]
        for (i, j), (za, zb, ya, yb) in _cells(p, 0.02).items():
            q = [(x, ya, za), (x, ya, zb), (x, yb, zb), (x, yb, za)]
            if open_ and (i, j) != (1, 1):
                out.append(face(ctx, q, fill="url(#night)"))
                out.append(face(ctx, q, fill="none", stroke="#0B1112", stroke_width=2.5))
                continue
            out.append(face(ctx, q, fill="url(#shut)"))
            sl = " ".join(cam.line((x, ya - (ya - yb) * k / 6, za + 0.02), (x, ya - (ya - yb) * k / 6, zb - 0.02))
                          for k in range(1, 6))
            out.append(path(sl, fill="none", stroke="#0D0A06", stroke_width=1.6))
            out.append(path(sl, fill="none", stroke=C["moon"], stroke_width=0.8, stroke_opacity=0.28,
                            transform="translate(0 -1.5)"))
        out.append(face(ctx, [(x, y0 - 0.12, z0 - 0.15), (x, y0 - 0.12, z1 + 0.15), (x - 0.1, y0 - 0.12, z1 + 0.15),
                              (x - 0.1, y0 - 0.12, z0 - 0.15)], fill="#3B4E50"))
        out.append(rim(cam.line((x - 0.1, y0 - 0.12, z0 - 0.15), (x - 0.1, y0 - 0.12, z1 + 0.15)), 0.4))
        if open_:
            return out
        dy, light = (y1 - y0) / 3, tuple(p["light"])
        leak = []
        for j in range(3):
            for k in range(1, 6):
                yy = y1 - j * dy - dy * k / 6
                leak.append(cam.line(cast((x, yy, z0 + 0.1), light, ctx.yf), cast((x, yy, z1 - 0.1), light, ctx.yf)))
        out.append(path(" ".join(leak), fill="none", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.16,
                        filter="url(#bl1)"))
        out.append(rim(cam.line((x, y1 + 0.1, z0 - 0.1), (x, y0 - 0.12, z0 - 0.1)), 0.35, 1.6))
        return out

    @staticmethod
    def ring(ctx, p):
        """The floor patches the panes throw: (i, j) -> four floor points."""
        x, light = ctx.xr, tuple(p["light"])
        return {k: [cast((x, ya, za), light, ctx.yf), cast((x, ya, zb), light, ctx.yf), cast((x, yb, zb), light, ctx.yf),
                    cast((x, yb, za), light, ctx.yf)] for k, (za, zb, ya, yb) in _cells(p, 0.03).items()}

    @staticmethod
    def open(ctx, p):
        cam, P = ctx.cam, ctx.p
        (z0, z1), (y0, y1) = p["z"], p["y"]
        ctx.use(ulin("night", 0, P(0, y1, z0)[1], 0, P(0, y0, z0)[1], [(0, "#22363F"), (0.7, "#4E6A76"), (1, "#7E97A2")]),
                ulin("beam", 1280, 0, 400, 0, [(0, "moon", 0.26), (1, "moon", 0.04)]))
        body = ShutterWindow.draw(ctx, p, True)
        cells = ShutterWindow.ring(ctx, p)
        lit = " ".join(cam.poly(q) for k, q in cells.items() if k != (1, 1))
        body.append(path(lit, fill=C["moon"], fill_opacity=0.32, filter="url(#bl3)"))
        body.append(path(lit, fill=C["moon"], fill_opacity=0.18))
        a, b = P(ctx.xr, y1, z0), P(ctx.xr, y0, z1)
        pool = cam.pts(cells[(0, 0)] + cells[(2, 2)])
        xs, ys = [q[0] for q in pool], [q[1] for q in pool]
        body.insert(0, path(poly([a, (a[0], b[1]), b, (max(xs), max(ys)), (min(xs), max(ys)), (min(xs), min(ys))]),
                            fill="url(#beam)", filter="url(#bl14)"))
        body.append(rim(cam.poly(cells[(1, 1)]), 0.45, 1.5))
        body += motes(p["dust"], 50, (min(xs), a[1], a[0] - min(xs), max(ys) - a[1]), rmax=1.8)
        return body

    @staticmethod
    def glint(ctx, p):
        """Where the glint of the loose tile goes (its own `glint` prop): centre, radius, colour."""
        x, y, ww, hh = ShutterWindow.area_tile(ctx, p, 4)
        return x + ww / 2, y + hh / 2, 10, C["moon"]

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xr, y0, z0), (ctx.xr, y1, z1)], pad)

    @staticmethod
    def area_tile(ctx, p, pad):
        return ctx.cam.bbox(ShutterWindow.ring(ctx, p)[(1, 1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        pts = [(ctx.xr, yy, zz) for yy in (y0 - 0.15, y1 + 0.12) for zz in (z0 - 0.15, z1 + 0.12)]
        for q in ShutterWindow.ring(ctx, p).values():
            pts += q
        x, y, ww, hh = ctx.cam.bbox(pts, pad)
        return (x, y, min(ww, 1280 - x), min(hh, 720 - y))


@prop("frost_window")
class FrostWindow:
    """A four-paned window in the back wall, frost ferns on its glass and frost on its deep sill: x, y
    [sill, top]; light (direction of the moonlight), pool [x, z] (the brightest spot of its pool).
    States: draw (frosted), warmed (thawed by a stove's heat: clear night glass with the peaks and
    the stars, meltwater running down, a last rim of frost in the corners). Areas: sill."""

    @staticmethod
    def draw(ctx, p):
        cam, P, z = ctx.cam, ctx.p, ctx.zb
        (x0, x1), (y0, y1) = p["x"], p["y"]
        zg = z + 0.2
        pc = P(p["pool"][0], ctx.yf, p["pool"][1])
        ctx.use(ulin("frost", 0, P(0, y1, z)[1], 0, P(0, y0, z)[1], [(0, "#2C4550"), (0.5, "#5C7884"), (1, "#9AB0B8")]),
                urad("fpool", pc[0], pc[1], 260, [(0, "#C4D2D8", 0.26), (0.6, "#8FA3AD", 0.1), (1, "#8FA3AD", 0)]))
        out = [face(ctx, [(x0 - 0.06, y0 - 0.06, z), (x1 + 0.06, y0 - 0.06, z), (x1 + 0.06, y1 + 0.06, z),
                          (x0 - 0.06, y1 + 0.06, z)], fill="#1E2C2E"),
               face(ctx, [(x0, y0, zg), (x1, y0, zg), (x1, y1, zg), (x0, y1, zg)], fill="url(#frost)")]
        fx0, _ = P(x0, y1, zg)
        fx1, fy1 = P(x1, y0, zg)
        ferns = []
        for k in range(9):
            bx = fx0 + (fx1 - fx0) * (k + 0.5) / 9
            ferns.append(f"M{bx:.1f} {fy1:.1f} Q{bx - 8:.1f} {fy1 - 30:.1f} {bx + 4:.1f} {fy1 - 55 - (k % 3) * 12:.1f}")
            ferns.append(f"M{bx:.1f} {fy1 - 20:.1f} l-10 -8 M{bx + 1:.1f} {fy1 - 34:.1f} l9 -9")
        out.append(path(" ".join(ferns), fill="none", stroke=C["bone"], stroke_width=1.2, stroke_opacity=0.45))
        out.append(el("rect", x=round(fx0, 1), y=round(fy1 - 40, 1), width=round(fx1 - fx0, 1), height=40, fill=C["bone"],
                      fill_opacity=0.18, filter="url(#bl3)"))
        xm, ym = (x0 + x1) / 2, (y0 + y1) / 2
        out.append(path(cam.line((xm, y0, zg), (xm, y1, zg)) + " " + cam.line((x0, ym, zg), (x1, ym, zg)),
                        stroke="#1A2628", stroke_width=4))
        out.append(face(ctx, [(x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18), (x1, y0, zg), (x0, y0, zg)], fill="#5A7072"))
        out.append(face(ctx, [(x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18), (x1 + 0.1, y0 - 0.07, z - 0.18),
                              (x0 - 0.1, y0 - 0.07, z - 0.18)], fill="#203032"))
        out.append(rim(cam.line((x0 - 0.1, y0, z - 0.18), (x1 + 0.1, y0, z - 0.18)), 0.5))
        out.append(face(ctx, [(x0, y0 + 0.005, z - 0.1), (x1, y0 + 0.005, z - 0.1), (x1, y0 + 0.005, zg),
                              (x0, y0 + 0.005, zg)], fill=C["bone"], fill_opacity=0.25))
        pool = [cast(q, tuple(p["light"]), ctx.yf) for q in [(x0, y0, zg), (x1, y0, zg), (x1, y1, zg), (x0, y1, zg)]]
        out.append(face(ctx, pool, fill="url(#fpool)", filter="url(#bl8)"))
        return out

    @staticmethod
    def warmed(ctx, p):
        cam, P, z = ctx.cam, ctx.p, ctx.zb
        (x0, x1), (y0, y1) = p["x"], p["y"]
        zg = z + 0.2
        (ax, ay), (bx, by) = P(x0, y1, zg), P(x1, y0, zg)
        w, h = bx - ax, by - ay
        ctx.use(ulin("thaw", 0, ay, 0, by, [(0, "#0E1D24"), (0.55, "#284652"), (1, "#5E7A86")]),
                urad("thawM", ax + w * 0.2, ay + h * 0.1, w * 0.7, [(0, "moon", 0.45), (0.4, "moon", 0.12), (1, "moon", 0)]))
        glass = [(x0, y0, zg), (x1, y0, zg), (x1, y1, zg), (x0, y1, zg)]
        peaks = (f"M{ax:.1f} {ay + h * 0.78:.1f} L{ax + w * 0.22:.1f} {ay + h * 0.52:.1f} L{ax + w * 0.36:.1f} "
                 f"{ay + h * 0.64:.1f} L{ax + w * 0.6:.1f} {ay + h * 0.4:.1f} L{ax + w * 0.82:.1f} {ay + h * 0.62:.1f} "
                 f"L{bx:.1f} {ay + h * 0.55:.1f} L{bx:.1f} {by:.1f} L{ax:.1f} {by:.1f} Z")
        snow = (f"M{ax + w * 0.52:.1f} {ay + h * 0.47:.1f} L{ax + w * 0.6:.1f} {ay + h * 0.4:.1f} L{ax + w * 0.68:.1f} "
                f"{ay + h * 0.47:.1f} L{ax + w * 0.62:.1f} {ay + h * 0.46:.1f} L{ax + w * 0.58:.1f} {ay + h * 0.49:.1f} Z")
        runs = " ".join(f"M{ax + w * t:.1f} {ay + h * (0.1 + 0.37 * ((k * 5) % 3) / 2):.1f} q2 {h * 0.2:.1f} -1 {h * 0.42:.1f}"
                        for k, t in enumerate((0.12, 0.27, 0.41, 0.58, 0.71, 0.88)))
        drops = [circle(ax + w * t, ay + h * u, 1.6, fill=C["moon"], fill_opacity=0.6)
                 for t, u in ((0.15, 0.3), (0.33, 0.18), (0.47, 0.7), (0.66, 0.26), (0.8, 0.8), (0.9, 0.36))]
        xm, ym = (x0 + x1) / 2, (y0 + y1) / 2
        out = [face(ctx, glass, fill="url(#thaw)"),
               path(peaks, fill="#182A31"), path(snow, fill=C["moon_mid"], fill_opacity=0.7),
               face(ctx, glass, fill="url(#thawM)")]
        out += [circle(ax + w * t, ay + h * u, r, fill=C["bone"], fill_opacity=0.7)
                for t, u, r in ((0.3, 0.12, 1.2), (0.72, 0.08, 1), (0.9, 0.2, 1.3), (0.45, 0.26, 0.9))]
        out.append(path(runs, fill="none", stroke=C["moon"], stroke_width=1.4, stroke_opacity=0.45))
        out += drops
        out.append(el("rect", x=round(ax, 1), y=round(by - 12, 1), width=round(w, 1), height=12, fill=C["bone"],
                      fill_opacity=0.22, filter="url(#bl3)"))
        out.append(path(f"M{ax:.1f} {ay:.1f} l{w * 0.12:.1f} 0 q-{w * 0.08:.1f} 6 -{w * 0.12:.1f} {h * 0.1:.1f} Z "
                        f"M{bx:.1f} {by:.1f} l-{w * 0.14:.1f} 0 q{w * 0.1:.1f} -8 {w * 0.14:.1f} -{h * 0.12:.1f} Z",
                        fill=C["bone"], fill_opacity=0.35))
        out.append(path(cam.line((xm, y0, zg), (xm, y1, zg)) + " " + cam.line((x0, ym, zg), (x1, ym, zg)),
                        stroke="#1A2628", stroke_width=4))
        out.append(rim(cam.line((x0, y1, zg), (x1, y1, zg)) + " " + cam.line((x0, y1, zg), (x0, y0, zg)), 0.35, 1.4))
        return out

    @staticmethod
    def area_sill(ctx, p, pad):
        (x0, x1), (y0, _) = p["x"], p["y"]
        return ctx.cam.bbox([(x0 - 0.1, y0 - 0.07, ctx.zb - 0.18), (x1 + 0.1, y0 + 0.35, ctx.zb)], pad)


@prop("skylight")
class Skylight:
    """A small high window in the back wall (x, y ranges) with the moon in it and its light falling
    along `light` to the floor."""

    @staticmethod
    def draw(ctx, p):
        cam, P, zb = ctx.cam, ctx.p, ctx.zb
        (x0, x1), (y0, y1) = p["x"], p["y"]
        ctx.use(lin("skyL", 0, 0, 0, 1, [(0, "#22363F"), (1, "#6C8691")]),
                ulin("beamL", 0, P(0, y1, zb)[1], 0, 720, [(0, "moon", 0.22), (1, "moon", 0.03)]))
        glass = [(x0, y0, zb), (x1, y0, zb), (x1, y1, zb), (x0, y1, zb)]
        out = [face(ctx, glass, fill="url(#skyL)", stroke="#1A2426", stroke_width=4),
               circle(*P((x0 + x1) / 2 + 0.15, y1 - 0.15, zb), 9, fill=C["moon"]),
               path(cam.line(((x0 + x1) / 2, y0, zb), ((x0 + x1) / 2, y1, zb)), stroke="#1A2426", stroke_width=3)]
        pool = [cast(q, tuple(p["light"]), ctx.yf) for q in glass]
        a, b = P(x0, y0, zb), P(x1, y1, zb)
        pp = cam.pts(pool)
        out.append(path(poly([a, (b[0], a[1]), b, pp[2], pp[1], pp[0]]), fill="url(#beamL)", filter="url(#bl14)"))
        out.append(face(ctx, pool, fill=C["moon"], fill_opacity=0.16, filter="url(#bl8)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, y0, ctx.zb), (x1, y1, ctx.zb)], pad)

