"""Furniture standing on the floor: beds, bedside cabinets with a drawer, enamel lockers that open."""

import math

from kit.base import knob, knob_grad, rim, star4
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


def _box(p):
    return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]


def floor_shadow(ctx, q, op=0.5):
    """A soft shadow on the floor under a piece, its corners [x, z] pairs."""
    return face(ctx, [(x, ctx.yf, z) for x, z in q], fill="#000000", fill_opacity=op, filter="url(#bl8)")


@prop("bed")
class Bed:
    """An iron hospital bed along the left wall: x [left, right], z [foot, head], mattress (top height).
    Areas: pillow."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        (x0, x1), (z0, z1), ym = p["x"], p["z"], p["mattress"]
        ctx.use(lin("blanket", 1, 0, 0, 1, [(0, "#52646A"), (0.45, "#3A4A50"), (1, "#1A2428")]),
                lin("blanketSide", 0, 0, 0, 1, [(0, "#34454A"), (1, "#141D20")]),
                lin("pillow", 0, 0, 1, 1, [(0, "bone"), (0.5, "#B8B3A2"), (1, "#6F7472")]))
        out = [floor_shadow(ctx, [(x0 - 0.05, z0 - 0.2), (x1 + 0.35, z0 - 0.1), (x1 + 0.3, z1), (x0, z1)], 0.55)]
        hz = z1 + 0.05
        posts = [cam.line((xp, yf, hz), (xp, -0.1, hz)) for xp in (x0, x1)]
        rods = [cam.line((x0 + (x1 - x0) * k / 6, ym, hz), (x0 + (x1 - x0) * k / 6, -0.28, hz)) for k in range(1, 6)]
        out.append(path(" ".join(rods), fill="none", stroke="#2A3234", stroke_width=2.4))
        (ax, ay), (bx, by), (mx, my) = P(x0, -0.22, hz), P(x1, -0.22, hz), P((x0 + x1) / 2, -0.05, hz)
        out.append(path(f"M{ax:.1f} {ay:.1f} Q{mx:.1f} {my - 16:.1f} {bx:.1f} {by:.1f}", fill="none",
                        stroke="#2A3234", stroke_width=4))
        out.append(path(f"M{ax:.1f} {ay - 1.5:.1f} Q{mx:.1f} {my - 17.5:.1f} {bx:.1f} {by - 1.5:.1f}", fill="none",
                        stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.45))
        out.append(path(" ".join(posts), fill="none", stroke="#323B3D", stroke_width=5, stroke_linecap="round"))
        faces = dict(cam.box(x0, x1, -1.02, ym, z0, z1))
        out.append(path(faces["right"], fill="#1D2A2D"))
        out.append(path(faces["top"], fill="url(#blanket)"))
        out.append(face(ctx, [(x1, ym, z0), (x1, ym, z1 - 0.55), (x1 + 0.04, -1.12, z1 - 0.6),
                              (x1 + 0.05, -1.16, z0 + 0.05)], fill="url(#blanketSide)"))
        folds = " ".join(cam.line((x1 + 0.01, ym - 0.02, z), (x1 + 0.045, -1.13, z + 0.05)) for z in p["folds"])
        out.append(path(folds, fill="none", stroke="#0C1315", stroke_width=2, stroke_opacity=0.6))
        out.append(path(faces["front"], fill="#26353A"))
        tops = []
        for z, dx in ((3.5, 0.0), (3.95, 0.05), (4.3, -0.04)):
            a, m, e = P(x0 + 0.1, ym + 0.005, z), P((x0 + x1) / 2 + dx, ym + 0.005, z + 0.18), P(x1 - 0.05, ym + 0.005, z + 0.05)
            tops.append(f"M{a[0]:.1f} {a[1]:.1f} Q{m[0]:.1f} {m[1]:.1f} {e[0]:.1f} {e[1]:.1f}")
        out.append(path(" ".join(tops), fill="none", stroke="#0E1618", stroke_width=2.2, stroke_opacity=0.55))
        out.append(path(" ".join(tops), fill="none", stroke=C["moon_mid"], stroke_width=1, stroke_opacity=0.25,
                        transform="translate(0 -2)"))
        out.append(face(ctx, [(x0, ym + 0.01, z1 - 0.75), (x1, ym + 0.01, z1 - 0.75), (x1, ym + 0.01, z1 - 0.6),
                              (x0, ym + 0.01, z1 - 0.6)], fill=C["parch"], fill_opacity=0.55))
        px0, px1, pz0, pz1 = x0 + 0.08, x1 - 0.1, z1 - 0.5, z1 - 0.05
        pl = cam.pts([(px0, ym + 0.02, pz0), (px1, ym + 0.02, pz0), (px1, ym + 0.03, pz1), (px0, ym + 0.02, pz1)])
        top = cam.pts([(px0 + 0.05, ym + 0.17, pz0 + 0.1), (px1 - 0.05, ym + 0.17, pz0 + 0.1)])
        d = (f"M{pl[0][0]:.1f} {pl[0][1]:.1f} Q{top[0][0]:.1f} {top[0][1]:.1f} {pl[3][0]:.1f} {pl[3][1] - 10:.1f} "
             f"L{pl[2][0]:.1f} {pl[2][1] - 10:.1f} Q{top[1][0] + 8:.1f} {top[1][1]:.1f} {pl[1][0]:.1f} {pl[1][1]:.1f} Z")
        out.append(path(d, fill="url(#pillow)", filter="url(#sh)"))
        out.append(rim(f"M{pl[0][0] + 4:.1f} {pl[0][1] - 3:.1f} Q{top[0][0]:.1f} {top[0][1] + 2:.1f} "
                       f"{pl[3][0] + 4:.1f} {pl[3][1] - 11:.1f}", 0.5, 1.8))
        out.append(rim(cam.line((x1, ym, z0 + 0.05), (x1, ym, z1 - 0.6)), 0.35, 1.5))
        fz = z0 - 0.04
        fposts = " ".join(cam.line((xp, yf, fz), (xp, -0.5, fz)) for xp in (x0, x1))
        frods = " ".join(cam.line((x0 + (x1 - x0) * k / 5, -1.05, fz), (x0 + (x1 - x0) * k / 5, -0.62, fz))
                         for k in range(1, 5))
        out.append(path(frods, fill="none", stroke="#2E3739", stroke_width=3.2))
        out.append(path(cam.line((x0, -0.58, fz), (x1, -0.58, fz)) + " " + cam.line((x0, -1.05, fz), (x1, -1.05, fz)),
                        fill="none", stroke="#394446", stroke_width=5, stroke_linecap="round"))
        out.append(path(fposts, fill="none", stroke="#3E494B", stroke_width=7, stroke_linecap="round"))
        out.append(rim(cam.line((x0, -0.585, fz), (x1, -0.585, fz)), 0.45, 1.5))
        for xp in (x0, x1):
            cx, cy = P(xp, -0.5, fz)
            out.append(circle(cx, cy, 5.5, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
        return out

    @staticmethod
    def area_pillow(ctx, p, pad):
        (x0, x1), (z0, z1), ym = p["x"], p["z"], p["mattress"]
        return ctx.cam.bbox([(x0 + 0.08, ym + 0.2, z1 - 0.5), (x1 - 0.1, ym, z1 - 0.05)], pad)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0, ctx.yf, z0 - 0.04), (x1, ctx.yf, z0 - 0.04), (x1, -0.1, z1 + 0.05)], pad)


@prop("cabinet")
class Cabinet:
    """A bedside cabinet: x, z ranges, top height, material; a drawer over a door, each with a knob;
    cup: [x, z] of a tin cup standing on it (from its front left corner)."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x0, x1, y1, z0, z1 = _box(p)
        m = grads(ctx, p["material"], "cab_")
        ctx.use(knob_grad("kb"))
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.25, z0 - 0.05), (x1 + 0.2, z1), (x0, z1)])]
        faces = dict(cam.box(x0, x1, yf, y1, z0, z1))
        out += [path(faces["right"], fill=m["side"]), path(faces["front"], fill=m["front"]),
                path(faces["top"], fill=m["top"])]
        dr = cam.poly([(x0 + 0.04, y1 - 0.05, z0), (x1 - 0.04, y1 - 0.05, z0), (x1 - 0.04, y1 - 0.2, z0),
                       (x0 + 0.04, y1 - 0.2, z0)])
        dn = cam.poly([(x0 + 0.04, y1 - 0.25, z0), (x1 - 0.04, y1 - 0.25, z0), (x1 - 0.04, yf + 0.06, z0),
                       (x0 + 0.04, yf + 0.06, z0)])
        out.append(path(dr + " " + dn, fill="none", stroke=m["seam"], stroke_width=1.6))
        out.append(knob(*P((x0 + x1) / 2, y1 - 0.125, z0), 3.6))
        out.append(knob(*P(x1 - 0.1, y1 - 0.5, z0), 3.2))
        out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x1, y1, z0), (x1, y1, z1)), 0.5, 1.6))
        if "cup" in p:
            ctx.use(lin("ironV", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]))
            cx, cy = P(x0 + p["cup"][0], y1, z0 + p["cup"][1])
            out.append(path(f"M{cx - 7:.1f} {cy:.1f} L{cx - 6:.1f} {cy - 15:.1f} L{cx + 6:.1f} {cy - 15:.1f} "
                            f"L{cx + 7:.1f} {cy:.1f} Z", fill="url(#ironV)"))
            out.append(el("ellipse", cx=round(cx, 1), cy=round(cy - 15, 1), rx=6, ry=2, fill="#1B2224"))
            out.append(rim(f"M{cx - 6:.1f} {cy - 14:.1f} L{cx - 7:.1f} {cy - 1:.1f}", 0.5, 1.2))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = _box(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x1, y1, z1), (x0, y1, z1)], pad)


@prop("locker")
class Locker:
    """A tall enamel locker against the right wall, door on its front: x, z ranges, top height, material,
    number (on its brass plate), shelf (height of the shelf inside), swing (degrees its door opens),
    reach ([x, z] on the floor the open picture must take in), wear (a chipped patch).
    States: draw (shut), open (door swung out, the inside and what stands in it: `inside`, a list of props).
    Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x0, x1, y1, z0, z1 = _box(p)
        m = grads(ctx, p["material"], "lk_")
        out = [floor_shadow(ctx, [(x0 - 0.25, z0 - 0.1), (x1, z0 - 0.1), (x1, z1), (x0 - 0.2, z1)])]
        faces = dict(cam.box(x0, x1, yf, y1, z0, z1))
        out += [path(faces["left"], fill=m["side"]), path(faces["front"], fill=m["front"])]
        seam = cam.line((x0 + 0.05, y1 - 0.05, z0), (x0 + 0.05, yf + 0.05, z0))
        out.append(face(ctx, [(x0 + 0.05, y1 - 0.05, z0), (x1 - 0.05, y1 - 0.05, z0), (x1 - 0.05, yf + 0.08, z0),
                              (x0 + 0.05, yf + 0.08, z0)], fill="none", stroke=m["seam"], stroke_width=1.8))
        lv = [cam.line((x0 + 0.25, y1 - 0.2 - k * 0.07, z0), (x1 - 0.25, y1 - 0.2 - k * 0.07, z0)) for k in range(6)]
        out.append(path(" ".join(lv), fill="none", stroke="#0A1415", stroke_width=2.2))
        lv2 = [cam.line((x0 + 0.25, y1 - 0.215 - k * 0.07, z0), (x1 - 0.25, y1 - 0.215 - k * 0.07, z0)) for k in range(6)]
        out.append(path(" ".join(lv2), fill="none", stroke=C["moon_mid"], stroke_width=0.9, stroke_opacity=0.35))
        px, py = P((x0 + x1) / 2, y1 - 0.75, z0)
        out.append(el("rect", x=round(px - 11, 1), y=round(py - 8, 1), width=22, height=16, rx=2, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        out.append(text_el(p["number"], px - 3.2, py + 5, 10, C["ink"], width=1.6))
        hx, hy = P(x0 + 0.16, -0.35, z0)
        out.append(el("rect", x=round(hx - 3, 1), y=round(hy - 16, 1), width=6, height=32, rx=3, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1, filter="url(#sh)"))
        out.append(star4(hx - 1, hy - 12, 7))
        out.append(rim(seam, 0.3, 1.2))
        out.append(rim(cam.line((x0, y1, z0), (x0, yf, z0)), 0.4, 1.6))
        if p.get("wear"):
            cx, cy = P(x1 - 0.2, -1.0, z0)
            out.append(path(f"M{cx:.1f} {cy:.1f} l9 -3 l5 6 l-4 7 l-9 -2 Z", fill="#121A1A", fill_opacity=0.8))
        return out

    @staticmethod
    def open(ctx, p):
        cam, yf = ctx.cam, ctx.yf
        x0, x1, y1, z0, z1 = _box(p)
        ix0, ix1, iy0, iy1 = x0 + 0.05, x1 - 0.05, yf + 0.08, y1 - 0.05
        out = [face(ctx, [(ix0, iy0, z0), (ix1, iy0, z0), (ix1, iy1, z0), (ix0, iy1, z0)], fill="#060C0D"),
               face(ctx, [(ix0, iy0, z0), (ix0, iy1, z0), (ix0, iy1, z1 - 0.05), (ix0, iy0, z1 - 0.05)], fill="#122223"),
               face(ctx, [(ix0, iy1, z0), (ix1, iy1, z0), (ix1, iy1, z1 - 0.05), (ix0, iy1, z1 - 0.05)], fill="#0B1516")]
        sy = p["shelf"]
        out.append(face(ctx, [(ix0, sy, z0), (ix1, sy, z0), (ix1, sy, z1 - 0.05), (ix0, sy, z1 - 0.05)], fill="#2A4442"))
        out.append(face(ctx, [(ix0, sy, z0), (ix1, sy, z0), (ix1, sy - 0.03, z0), (ix0, sy - 0.03, z0)], fill="#1B3131"))
        out.append(rim(cam.line((ix0, sy, z0), (ix1, sy, z0)), 0.45))
        for thing in p.get("inside", []):
            out += ctx.draw(dict(thing, within=[ix0, ix1, z0]))
        a = math.radians(p["swing"])
        w = x1 - x0
        ex, ez = x1 - w * math.cos(a), z0 - w * math.sin(a)
        out.append(face(ctx, [(x1, yf, z0), (ex, yf, ez), (ex - 0.2, yf, ez + 0.2)], fill="#000000",
                        fill_opacity=0.45, filter="url(#bl8)"))
        ctx.use(lin("lockD", 0, 0, 1, 0, [(0, "#1C3334"), (1, "#2E504C")]))
        out.append(face(ctx, [(x1, yf, z0), (x1, y1, z0), (ex, y1, ez), (ex, yf, ez)], fill="url(#lockD)"))

        def sp(u, v):
            return (x1 + (ex - x1) * u, v, z0 + (ez - z0) * u)

        lv = " ".join(cam.line(sp(0.25, y1 - 0.2 - k * 0.07), sp(0.75, y1 - 0.2 - k * 0.07)) for k in range(6))
        out.append(path(lv, fill="none", stroke="#0A1415", stroke_width=2))
        out.append(rim(cam.line(sp(1, y1), sp(1, yf)), 0.45, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = _box(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, z1 = _box(p)
        ex, ez = p["reach"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (ex, y1, ez), (ex, ctx.yf, ez)], pad)


@prop("wheelchair")
class Wheelchair:
    """The dark silhouette of an old wheelchair standing by the left wall at [dx from the wall, z]."""

    @staticmethod
    def draw(ctx, p):
        wx, wy = ctx.p(ctx.xl + p["at"][0], ctx.yf, p["at"][1])
        return [g([circle(wx, wy - 26, 24, fill="none", stroke="#0E1415", stroke_width=4),
                   circle(wx, wy - 26, 24, fill="none", stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.7),
                   path(f"M{wx - 14:.1f} {wy - 40:.1f} L{wx - 14:.1f} {wy - 80:.1f} L{wx + 18:.1f} {wy - 82:.1f} "
                        f"M{wx - 14:.1f} {wy - 52:.1f} L{wx + 22:.1f} {wy - 52:.1f} L{wx + 30:.1f} {wy - 12:.1f}",
                        fill="none", stroke="#10181A", stroke_width=4, stroke_linecap="round"),
                   path(f"M{wx - 14:.1f} {wy - 80:.1f} L{wx + 18:.1f} {wy - 82:.1f}", stroke=C["moon_dk"],
                        stroke_width=1.2)])]
