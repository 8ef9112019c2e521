"""Furniture of the records archive: the archivist's desk and its green lamp, the greatcoat on its hook,
the patients' memorial board, the grille over the stair down, the main switch, shelving, ladders."""

import math
import random

from kit.base import rim, star4, urad
from kit.materials import grads
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.solid import front_pt, solid
from svgkit import C, circle, el, lin, path


def _wp(ctx, p):
    return Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.02))


def _box(ctx, p):
    (x0, x1), (z0, z1) = p["x"], p["z"]
    return (x0, x1, ctx.yf, p["top"], z0, z1)


@prop("archive_desk")
class ArchiveDesk:
    """The archivist's oak desk: x, z ranges, top; a drawer across its front with a brass pull; lamp: a
    green-shaded banker's lamp burning on it (its light pools on the desk and the floor); blotter.
    States: draw, open (the drawer pulled out, dark inside). Areas: body, drawer, open, inside (where a
    thing lies in the open drawer), lamp."""

    @staticmethod
    def draw(ctx, p):
        box = _box(ctx, p)
        x0, x1, yf, yt, z0, z1 = box
        out = solid(ctx, (x0, x1, yf, yt, z0, z1), p.get("material", "oak"), "ad_")
        out.append(path(ctx.cam.poly([(x0 + 0.05, yt - 0.04, z0), (x1 - 0.05, yt - 0.04, z0), (x1 - 0.05, yt - 0.2, z0),
                                      (x0 + 0.05, yt - 0.2, z0)]), fill="#000000", fill_opacity=0.25, stroke="#0E0A06",
                        stroke_width=1.5))
        kx, ky = front_pt(ctx, box, 0.5, 0.12)
        out.append(el("rect", x=round(kx - 14, 1), y=round(ky - 3, 1), width=28, height=6, rx=3, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        # the kneehole between two pedestals, each with its drawers and pulls
        kx0, kx1 = x0 + (x1 - x0) * 0.34, x0 + (x1 - x0) * 0.66
        out.append(face(ctx, [(kx0, yt - 0.24, z0), (kx1, yt - 0.24, z0), (kx1, yf, z0), (kx0, yf, z0)], fill="#0A0705"))
        for a, b in ((x0 + 0.04, kx0 - 0.03), (kx1 + 0.03, x1 - 0.04)):
            for k in range(2):
                ya = yt - 0.26 - k * (yt - yf - 0.3) / 2
                yb = ya - (yt - yf - 0.34) / 2
                out.append(face(ctx, [(a, ya, z0), (b, ya, z0), (b, yb, z0), (a, yb, z0)], fill="#000000",
                                fill_opacity=0.18, stroke="#0E0A06", stroke_width=1.2))
                px, py = ctx.p((a + b) / 2, ya - 0.06, z0)
                out.append(el("rect", x=round(px - 7, 1), y=round(py - 2, 1), width=14, height=4, rx=2, fill=C["brass"]))
        if p.get("blotter"):
            bx0, bx1 = x0 + (x1 - x0) * 0.25, x0 + (x1 - x0) * 0.75
            out.append(face(ctx, [(bx0, yt + 0.002, z0 + 0.1), (bx1, yt + 0.002, z0 + 0.1), (bx1, yt + 0.002, z1 - 0.15),
                                  (bx0, yt + 0.002, z1 - 0.15)], fill="#1E3A2E", stroke=C["brass_dk"], stroke_width=1.2))
        if p.get("lamp"):
            out += ArchiveDesk.lamp(ctx, p)
        out.append(star4(kx + 16, ky - 6, 6))
        return out

    @staticmethod
    def lamp(ctx, p):
        x0, x1, _, yt, z0, z1 = _box(ctx, p)
        lx, lz = x0 + (x1 - x0) * p["lamp"][0], z0 + (z1 - z0) * p["lamp"][1]
        P = ctx.p
        ctx.use(lin("adShade", 0, 0, 0, 1, [(0, "#5FA07A"), (0.5, "#2E6A4A"), (1, "#123222")]),
                urad("adPool", *P(lx, yt, lz), 330, [(0, "#C8E8B0", 0.42), (0.3, "amber", 0.2), (0.7, "amber", 0.06),
                                                    (1, "amber", 0)]),
                urad("adHot", *P(lx, yt + 0.25, lz), 70, [(0, "amber_hi", 0.7), (1, "amber_hi", 0)]))
        base, top = P(lx, yt, lz), P(lx, yt + 0.32, lz)
        s = ctx.cam.f / lz
        w = 0.2 * s
        shade = (f"M{top[0] - w:.1f} {top[1] + 0.06 * s:.1f} Q{top[0]:.1f} {top[1] - 0.07 * s:.1f} {top[0] + w:.1f} "
                 f"{top[1] + 0.06 * s:.1f} Z")
        return [el("rect", x=0, y=0, width=1280, height=720, fill="url(#adPool)"),
                el("ellipse", cx=round(base[0], 1), cy=round(base[1], 1), rx=round(0.09 * s, 1), ry=round(0.025 * s, 1),
                   fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                path(f"M{base[0]:.1f} {base[1]:.1f} L{top[0]:.1f} {top[1] + 0.05 * s:.1f}", stroke=C["brass"],
                     stroke_width=max(3, 0.025 * s)),
                path(f"M{base[0] - 1:.1f} {base[1]:.1f} L{top[0] - 1:.1f} {top[1] + 0.05 * s:.1f}", stroke=C["brass_hi"],
                     stroke_width=1, stroke_opacity=0.6),
                circle(top[0], top[1] + 0.12 * s, 0.09 * s, fill="url(#adHot)"),
                el("ellipse", cx=round(top[0], 1), cy=round(top[1] + 0.07 * s, 1), rx=round(w * 0.9, 1),
                   ry=round(0.025 * s, 1), fill=C["amber_hi"], fill_opacity=0.9, filter="url(#bl3)"),
                path(shade, fill="url(#adShade)", stroke="#0B1F14", stroke_width=1),
                path(f"M{top[0] - w * 0.8:.1f} {top[1] + 0.03 * s:.1f} Q{top[0] - w * 0.3:.1f} {top[1] - 0.04 * s:.1f} "
                     f"{top[0]:.1f} {top[1] - 0.045 * s:.1f}", fill="none", stroke="#CFF0D8", stroke_width=1.5,
                     stroke_opacity=0.55)]

    @staticmethod
    def open(ctx, p):
        x0, x1, _, yt, z0, _ = _box(ctx, p)
        d0, d1, depth = x0 + 0.05, x1 - 0.05, 0.32
        out = [face(ctx, [(d0, yt - 0.04, z0 - depth), (d1, yt - 0.04, z0 - depth), (d1, yt - 0.04, z0),
                          (d0, yt - 0.04, z0)], fill="#0B0806"),
               face(ctx, [(d0, yt - 0.04, z0 - depth), (d1, yt - 0.04, z0 - depth), (d1, yt - 0.2, z0 - depth),
                          (d0, yt - 0.2, z0 - depth)], fill="url(#ad_front)", stroke="#0E0A06", stroke_width=1.5)]
        out.append(face(ctx, [(d1, yt - 0.04, z0 - depth), (d1, yt - 0.04, z0), (d1, yt - 0.2, z0), (d1, yt - 0.2, z0 - depth)],
                        fill="#1E160E"))
        kx, ky = ctx.p((x0 + x1) / 2, yt - 0.1, z0 - depth)
        out.append(el("rect", x=round(kx - 16, 1), y=round(ky - 3, 1), width=32, height=7, rx=3, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        out.append(rim(ctx.cam.line((d0, yt - 0.04, z0 - depth), (d1, yt - 0.04, z0 - depth)), 0.45, 1.5))
        grads(ctx, p.get("material", "oak"), "ad_")
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, yf, yt, z0, z1 = _box(ctx, p)
        return ctx.cam.bbox([(x0, yf, z0), (x1, yt + (0.36 if p.get("lamp") else 0), z0), (x1, yt, z1)], pad)

    @staticmethod
    def area_drawer(ctx, p, pad):
        x0, x1, _, yt, z0, _ = _box(ctx, p)
        return ctx.cam.bbox([(x0, yt, z0), (x1, yt - 0.22, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, _, yt, z0, _ = _box(ctx, p)
        return ctx.cam.bbox([(x0, yt, z0 - 0.34), (x1, yt - 0.22, z0 - 0.34), (x1, yt, z0)], pad)

    @staticmethod
    def area_inside(ctx, p, pad):
        x0, x1, _, yt, z0, _ = _box(ctx, p)
        xm = (x0 + x1) / 2
        return ctx.cam.bbox([(xm - 0.25, yt - 0.04, z0 - 0.3), (xm + 0.25, yt - 0.04, z0 - 0.05)], pad)

    @staticmethod
    def area_lamp(ctx, p, pad):
        x0, x1, _, yt, z0, z1 = _box(ctx, p)
        lx, lz = x0 + (x1 - x0) * p["lamp"][0], z0 + (z1 - z0) * p["lamp"][1]
        return ctx.cam.bbox([(lx - 0.22, yt, lz), (lx + 0.22, yt + 0.4, lz)], pad)


@prop("greatcoat")
class Greatcoat:
    """A long dark greatcoat hanging from a brass hook on a wall (wall, span, y: its hook at the top, its
    hem at the bottom), one pocket flap catching the light. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        ctx.use(lin("coat", 0, 0, 1, 1, [(0, "#3A3E3A"), (0.5, "#202624"), (1, "#0C100F")]))
        coat = w.poly([(0.42, 0.02), (0.58, 0.02), (0.8, 0.1), (0.9, 0.4), (1.0, 0.98), (0.55, 1.0), (0.5, 0.96),
                       (0.45, 1.0), (0.0, 0.98), (0.1, 0.4), (0.2, 0.1)], out=0.06)
        lapel = w.poly([(0.42, 0.03), (0.5, 0.3), (0.58, 0.03), (0.53, 0.05), (0.5, 0.2), (0.47, 0.05)], out=0.07)
        hook = w.pt(0.5, 0.0, 0.02)
        s = w.scale()
        return [path(coat, fill="#000000", fill_opacity=0.5, filter="url(#bl8)", transform="translate(6 10)"),
                path(coat, fill="url(#coat)", stroke="#050707", stroke_width=1.5),
                path(w.lines([((0.5, 0.3), (0.5, 0.97)), ((0.3, 0.2), (0.25, 0.9)), ((0.72, 0.25), (0.8, 0.9))], 0.07),
                     stroke="#050707", stroke_width=1.5, stroke_opacity=0.7),
                path(lapel, fill="#2A302D", stroke="#050707", stroke_width=1),
                path(w.rect(0.6, 0.55, 0.82, 0.6, 0.075), fill="#2E3431", stroke=C["moon_dk"], stroke_width=1.2),
                rim(w.line((0.2, 0.1), (0.1, 0.4), 0.07) + " " + w.line((0.1, 0.4), (0.0, 0.98), 0.07), 0.35, 1.6),
                *[circle(*w.pt(0.535, v, 0.075), max(1.5, 0.012 * s), fill="url(#brass)") for v in (0.38, 0.5, 0.62)],
                circle(hook[0], hook[1] - 3, max(3, 0.02 * s), fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1),
                star4(*w.pt(0.64, 0.56, 0.08), 6)]

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad, out=0.06)


NAMES = [0.62, 0.48, 0.7, 0.55, 0.4, 0.66, 0.5, 0.58, 0.45, 0.68, 0.52, 0.6]


@prop("memorial_board")
class MemorialBoard:
    """The patients' memorial board on the back wall (x, y ranges): a black board with a brass rule, rows
    of painted names (the newest, brighter, at the bottom), four candle sconces below it. States: draw
    (the candles cold), lit (all four burning, their light on the board). Areas: body."""

    @staticmethod
    def draw(ctx, p, lit=False):
        w = Plane(ctx, "back", p["x"], p["y"], 0.03)
        ctx.use(lin("mbB", 0, 0, 1, 1, [(0, "#1D2622"), (0.6, "#0E1412"), (1, "#060908")]))
        s = w.scale()
        out = [path(w.rect(-0.04, -0.04, 1.04, 0.8), fill="#000000", fill_opacity=0.5, filter="url(#bl8)",
                    transform="translate(4 8)"),
               path(w.rect(-0.04, -0.04, 1.04, 0.8), fill="url(#brass)"),
               path(w.rect(0, 0, 1, 0.76), fill="url(#mbB)"),
               path(w.rect(0.04, 0.05, 0.96, 0.13), fill=C["brass_lt"], fill_opacity=0.25)]
        rows = []
        for i, frac in enumerate(NAMES):
            v = 0.2 + i * 0.043
            rows.append(w.line((0.5 - frac / 2, v), (0.5 + frac / 2 - 0.1, v)))
            rows.append(w.line((0.5 + frac / 2 - 0.06, v), (0.5 + frac / 2, v)))
        out.append(path(" ".join(rows), stroke=C["parch"], stroke_opacity=0.42, stroke_width=max(1, 0.012 * s),
                        stroke_dasharray=f"{0.02 * s:.1f} {0.006 * s:.1f}"))
        out.append(path(w.line((0.3, 0.72), (0.66, 0.72)), stroke=C["bone"], stroke_opacity=0.8,
                        stroke_width=max(1.2, 0.014 * s), stroke_dasharray=f"{0.02 * s:.1f} {0.006 * s:.1f}"))
        out.append(rim(w.line((-0.04, -0.04), (1.04, -0.04)) + " " + w.line((-0.04, -0.04), (-0.04, 0.8)), 0.45, 1.6))
        for k in range(4):
            out += MemorialBoard.sconce(ctx, w, 0.14 + k * 0.24, lit, s)
        if lit:
            ctx.use(urad("mbGlow", *w.pt(0.5, 0.9), 0.9 * s, [(0, "amber", 0.5), (0.6, "amber", 0.16), (1, "amber", 0)]))
            out.insert(3, path(w.rect(-0.3, -0.3, 1.3, 1.2), fill="url(#mbGlow)"))
        return out

    @staticmethod
    def sconce(ctx, w, u, lit, s):
        cx, cy = w.pt(u, 0.9, 0.05)
        r = 0.05 * s
        out = [path(f"M{cx - r:.1f} {cy:.1f} Q{cx:.1f} {cy + r * 1.2:.1f} {cx + r:.1f} {cy:.1f} Z", fill="url(#brass)",
                    stroke=C["brass_dk"], stroke_width=1),
               el("rect", x=round(cx - r * 0.25, 1), y=round(cy - r * 1.2, 1), width=round(r * 0.5, 1), height=round(r * 1.2, 1),
                  fill=C["bone"], fill_opacity=0.8),
               path(f"M{cx:.1f} {cy - r * 1.2:.1f} l0 {-r * 0.3:.1f}", stroke="#1A120A", stroke_width=1.2)]
        if lit:
            out += [el("ellipse", cx=round(cx, 1), cy=round(cy - r * 2.0, 1), rx=round(r * 1.2, 1), ry=round(r * 1.7, 1),
                       fill=C["amber"], fill_opacity=0.5, filter="url(#bl3)"),
                    path(f"M{cx:.1f} {cy - r * 2.9:.1f} Q{cx + r * 0.45:.1f} {cy - r * 1.8:.1f} {cx:.1f} {cy - r * 1.3:.1f} "
                         f"Q{cx - r * 0.45:.1f} {cy - r * 1.8:.1f} {cx:.1f} {cy - r * 2.9:.1f} Z", fill=C["amber_hi"])]
        return out

    @staticmethod
    def lit(ctx, p):
        return MemorialBoard.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, "back", p["x"], p["y"], 0.03).bbox(pad, -0.05, -0.3, 1.05, 1.0)

    @staticmethod
    def area_lit(ctx, p, pad):
        return Plane(ctx, "back", p["x"], p["y"], 0.03).bbox(pad, -0.32, -0.32, 1.32, 1.22)


@prop("grille")
class Grille:
    """An iron grille over a stair going down, set in the back wall (x range, top): shut with a padlock;
    open, its leaf swung back against the wall and the first steps lit faintly from below.
    States: draw, open. Areas: body."""

    @staticmethod
    def draw(ctx, p, opened=False):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        ctx.use(urad("grBelow", *ctx.p((x0 + x1) / 2, yf, zb), 160, [(0, "moon_dk", 0.6 if opened else 0.35), (1, "#000000", 0)]))
        out = [face(ctx, [(x0 - 0.08, yf, zb), (x0 - 0.08, top + 0.08, zb), (x1 + 0.08, top + 0.08, zb), (x1 + 0.08, yf, zb)],
                    fill="#15100A"),
               face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="#020303")]
        # the stairwell: the first steps dropping away from the threshold, a handrail going down into the dark
        (ax, ay), (bx, by) = ctx.p(x0, top, zb), ctx.p(x1, yf, zb)
        w, h = bx - ax, by - ay
        for k in range(4):
            yy = by - h * (0.02 + k * 0.05)
            out.append(path(f"M{ax + w * 0.05:.1f} {yy:.1f} H{bx - w * 0.05:.1f}", stroke=C["moon_dk"], stroke_width=2,
                            stroke_opacity=round((0.55 if opened else 0.25) - k * 0.12, 2)))
        out.append(path(f"M{ax + w * 0.12:.1f} {ay + h * 0.45:.1f} L{ax + w * 0.8:.1f} {ay + h * 0.85:.1f}", stroke="#2E3335",
                        stroke_width=3))
        out.append(path(f"M{ax + w * 0.12:.1f} {ay + h * 0.44:.1f} L{ax + w * 0.8:.1f} {ay + h * 0.84:.1f}", stroke=C["moon"],
                        stroke_width=1, stroke_opacity=0.35 if opened else 0.12))
        out.append(face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="url(#grBelow)"))
        bars = []
        if opened:
            for k in range(7):
                u = k / 6
                bars.append(ctx.cam.line((x0, yf, zb - u * (x1 - x0)), (x0, top, zb - u * (x1 - x0))))
            bars.append(ctx.cam.line((x0, top - 0.05, zb), (x0, top - 0.05, zb - (x1 - x0))))
            bars.append(ctx.cam.line((x0, yf + 0.1, zb), (x0, yf + 0.1, zb - (x1 - x0))))
        else:
            for k in range(7):
                xx = x0 + (x1 - x0) * k / 6
                bars.append(ctx.cam.line((xx, yf, zb - 0.03), (xx, top, zb - 0.03)))
            for yy in (top - 0.05, yf + 0.1, (top + yf) / 2):
                bars.append(ctx.cam.line((x0, yy, zb - 0.03), (x1, yy, zb - 0.03)))
        out.append(path(" ".join(bars), stroke="#3C4244", stroke_width=4, stroke_linecap="round"))
        out.append(path(" ".join(bars), stroke=C["moon"], stroke_width=1, stroke_opacity=0.25,
                        transform="translate(-1.5 0)"))
        if not opened:
            lx, ly = ctx.p((x0 + x1) / 2, (top + yf) / 2 - 0.1, zb - 0.05)
            out += [path(f"M{lx - 7:.1f} {ly:.1f} v-8 a7 7 0 0 1 14 0 v8", fill="none", stroke=C["iron_lt"], stroke_width=3),
                    el("rect", x=round(lx - 10, 1), y=round(ly, 1), width=20, height=16, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=1.2),
                    circle(lx, ly + 7, 2.5, fill="#0A0806"), star4(lx - 8, ly + 2, 7)]
        return out

    @staticmethod
    def open(ctx, p):
        return Grille.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.1, ctx.yf, ctx.zb), (x1 + 0.1, top + 0.1, ctx.zb), (x0, top, ctx.zb - (x1 - x0))], pad)


@prop("knife_switch")
class KnifeSwitch:
    """The main switch on a wall (wall, span, y): a slate panel with porcelain fuses, a copper knife switch
    whose handle is missing, heavy cables going up; glint false leaves its glint to a `glint` prop.
    States: draw, lit (a small amber tell-tale glowing). Areas: body."""

    @staticmethod
    def draw(ctx, p, lit=False):
        w = _wp(ctx, p)
        s = w.scale()
        ctx.use(lin("ksSlate", 0, 0, 1, 1, [(0, "#3A4444"), (0.6, "#1E2626"), (1, "#0C1010")]))
        out = [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.5, filter="url(#bl8)", transform="translate(4 8)"),
               path(w.rect(0, 0, 1, 1), fill="url(#ksSlate)", stroke="#060808", stroke_width=1.5),
               path(w.lines([((0.2, 0.0), (0.2, -1.5)), ((0.5, 0.0), (0.5, -1.5)), ((0.8, 0.0), (0.8, -1.5))], -0.01),
                    stroke="#0A0D0D", stroke_width=max(3, 0.03 * s))]
        for u in (0.2, 0.5, 0.8):
            out.append(path(w.rect(u - 0.07, 0.12, u + 0.07, 0.3, 0.01), fill=C["bone"], fill_opacity=0.7,
                            stroke=C["sepia"], stroke_width=1))
            out.append(path(w.line((u, 0.42), (u, 0.75), 0.03), stroke="#B87333", stroke_width=max(2, 0.02 * s),
                            stroke_linecap="round"))
            out.append(circle(*w.pt(u, 0.75, 0.03), max(2, 0.015 * s), fill="url(#brass)"))
        out.append(path(w.line((0.15, 0.42), (0.85, 0.42), 0.05), stroke="#5A6062", stroke_width=max(2, 0.015 * s),
                        stroke_dasharray=f"{0.02 * s:.1f} {0.01 * s:.1f}"))
        out.append(rim(w.line((0, 0), (1, 0)) + " " + w.line((0, 0), (0, 1)), 0.4, 1.5))
        tx, ty = w.pt(0.9, 0.9, 0.02)
        out.append(circle(tx, ty, max(2.5, 0.018 * s), fill=C["amber_hi"] if lit else "#2A1A0C",
                          stroke=C["brass_dk"], stroke_width=1))
        if p.get("glint", True):
            out.append(star4(*KnifeSwitch.glint(ctx, p)))
        return out

    @staticmethod
    def glint(ctx, p):
        """Where the switch's glint goes (as its own `glint` prop when it must go once the handle is in)."""
        return *_wp(ctx, p).pt(0.5, 0.42, 0.06), 7, C["brass_hi"]

    @staticmethod
    def lit(ctx, p):
        return KnifeSwitch.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad)


@prop("hall_lamps")
class HallLamps:
    """Milk-glass globes hanging on their chains at each [x, z] of `at`. States: draw (dead), lit (burning,
    a warm pool round each and on the floor: a full-canvas overlay). Areas: canvas."""

    @staticmethod
    def draw(ctx, p, lit=False):
        out = []
        for i, (x, z) in enumerate(p["at"]):
            top, (gx, gy) = ctx.p(x, ctx.yc, z), ctx.p(x, ctx.yc - p.get("drop", 0.55), z)
            r = ctx.cam.f * 0.14 / z
            fx, fy = ctx.p(x, ctx.yf, z + 0.4)
            if lit:
                ctx.use(urad(f"hlA{i}", gx, gy, r * 9, [(0, "amber_hi", 0.4), (0.3, "amber", 0.15), (1, "amber", 0)]),
                        urad(f"hlF{i}", fx, fy, r * 9, [(0, "amber", 0.2), (1, "amber", 0)]))
                out += [el("rect", x=0, y=0, width=1280, height=720, fill=f"url(#hlA{i})"),
                        el("ellipse", cx=round(fx, 1), cy=round(fy, 1), rx=round(r * 9, 1), ry=round(r * 2.5, 1),
                           fill=f"url(#hlF{i})"),
                        circle(gx, gy, r * 1.6, fill=C["amber"], fill_opacity=0.5, filter="url(#bl8)"),
                        circle(gx, gy, r, fill=C["amber_hi"]),
                        circle(gx - r * 0.3, gy - r * 0.35, r * 0.35, fill="#FFFFFF", fill_opacity=0.7)]
                continue
            ctx.use(lin("hlDead", 0, 0, 1, 1, [(0, "#5A6664"), (0.5, "#2A3332"), (1, "#101616")]))
            out += [path(f"M{top[0]:.1f} {top[1]:.1f} L{gx:.1f} {gy - r:.1f}", stroke="#060909", stroke_width=2),
                    circle(gx, gy, r, fill="url(#hlDead)", stroke="#060909", stroke_width=1),
                    path(f"M{gx - r * 0.7:.1f} {gy - r * 0.5:.1f} Q{gx - r * 0.4:.1f} {gy - r * 0.9:.1f} {gx:.1f} {gy - r:.1f}",
                         fill="none", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.4),
                    el("rect", x=round(gx - r * 0.35, 1), y=round(gy - r * 1.15, 1), width=round(r * 0.7, 1),
                       height=round(r * 0.3, 1), fill="url(#brass)")]
        return out

    @staticmethod
    def lit(ctx, p):
        return HallLamps.draw(ctx, p, True)

    @staticmethod
    def area_canvas(ctx, p, pad):
        return (0, 0, 1280, 720)


@prop("chalk_arrow")
class ChalkArrow:
    """A child's chalk arrow drawn on the floor from [x, z] to [x, z]. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (xa, za), (xb, zb) = p["from"], p["to"]
        yf = ctx.yf + 0.001
        dx, dz = xb - xa, zb - za
        n = (dx * dx + dz * dz) ** 0.5
        ux, uz = dx / n, dz / n
        hx, hz = xb - ux * 0.3, zb - uz * 0.3
        wing = [(hx - uz * 0.18, hz + ux * 0.18), (hx + uz * 0.18, hz - ux * 0.18)]
        d = " ".join([ctx.cam.line((xa, yf, za), (xb, yf, zb)), ctx.cam.line((xb, yf, zb), (wing[0][0], yf, wing[0][1])),
                      ctx.cam.line((xb, yf, zb), (wing[1][0], yf, wing[1][1]))])
        return [path(d, fill="none", stroke=C["bone"], stroke_opacity=0.5, stroke_width=4, stroke_linecap="round",
                     stroke_dasharray="14 3 6 2"),
                path(d, fill="none", stroke=C["bone"], stroke_opacity=0.2, stroke_width=8, filter="url(#bl3)")]

    @staticmethod
    def area_body(ctx, p, pad):
        (xa, za), (xb, zb) = p["from"], p["to"]
        return ctx.cam.bbox([(xa, ctx.yf, za), (xb, ctx.yf, zb)], pad + 12)


def _spines(rng, w, v0, v1, u0, u1, s):
    """Box files and ledgers standing on one shelf of a plane, each its own shade."""
    out, u = [], u0
    tones = ["#3A2A1C", "#2A3028", "#4A3A26", "#1E2622", "#3E2E22", "#2E2A20", "#4B3F2E"]
    while u < u1 - 0.02:
        bw = rng.uniform(0.025, 0.06)
        top = v0 + (v1 - v0) * rng.uniform(0.05, 0.3)
        out.append(path(w.rect(u, top, min(u1, u + bw), v1), fill=rng.choice(tones), stroke="#0A0806", stroke_width=0.8))
        if rng.random() < 0.5:
            out.append(path(w.rect(u + bw * 0.2, top + (v1 - top) * 0.2, u + bw * 0.8, top + (v1 - top) * 0.3, 0.001),
                            fill=C["parch"], fill_opacity=0.35))
        u += bw + rng.uniform(0, 0.01)
    return out


@prop("stacks")
class Stacks:
    """Tall shelving along a wall (wall, span, y), stacked with box files and ledgers by `seed`; shelves
    the number of boards. Areas: body, top (the top shelf's near end)."""

    @staticmethod
    def draw(ctx, p):
        w = _wp(ctx, p)
        rng = random.Random(p["seed"])
        n = p["shelves"]
        s = w.scale()
        out = [path(w.rect(0, 0, 1, 1), fill="#0C0906")]
        for k in range(n):
            v0, v1 = k / n, (k + 1) / n - 0.02
            out += _spines(rng, w, v0 + 0.02, v1, 0.01, 0.99, s)
            out.append(path(w.rect(0, v1, 1, v1 + 0.02, 0.03), fill="#4A3826", stroke="#140E08", stroke_width=0.8))
        out.append(path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.25))
        uprights = [w.line((u, 0), (u, 1), 0.03) for u in (0, 0.33, 0.66, 1)]
        out.append(path(" ".join(uprights), stroke="#2E2318", stroke_width=max(2, 0.05 * s)))
        out.append(rim(w.line((0, 0), (1, 0), 0.03), 0.3, 1.4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return _wp(ctx, p).bbox(pad)

    @staticmethod
    def area_top(ctx, p, pad):
        n = p["shelves"]
        return _wp(ctx, p).bbox(pad, 0.0, 0.0, 0.25, 1 / n)


@prop("wall_clock")
class WallClock:
    """A round wall clock on the back wall at [x, y] (radius r metres), stopped at `time` [hours, minutes];
    dim, for it cannot be touched."""

    @staticmethod
    def draw(ctx, p):
        (x, y), r = p["at"], p["r"]
        cx, cy = ctx.p(x, y, ctx.zb - 0.03)
        rr = ctx.cam.f * r / ctx.zb
        h, m = p["time"]
        ah, am = math.radians((h % 12 + m / 60) * 30), math.radians(m * 6)
        ticks = " ".join(f"M{cx + rr * 0.8 * math.sin(a):.1f} {cy - rr * 0.8 * math.cos(a):.1f} "
                         f"L{cx + rr * 0.68 * math.sin(a):.1f} {cy - rr * 0.68 * math.cos(a):.1f}"
                         for a in (math.radians(k * 30) for k in range(12)))
        return [circle(cx + 2, cy + 4, rr, fill="#000000", fill_opacity=0.45, filter="url(#bl3)"),
                circle(cx, cy, rr, fill="#2A2016", stroke=C["brass_dk"], stroke_width=2),
                circle(cx, cy, rr * 0.86, fill=C["parch_dk"], fill_opacity=0.55),
                path(ticks, stroke=C["ink"], stroke_width=1.2),
                path(f"M{cx:.1f} {cy:.1f} l{rr * 0.45 * math.sin(ah):.1f} {-rr * 0.45 * math.cos(ah):.1f} M{cx:.1f} {cy:.1f} "
                     f"l{rr * 0.7 * math.sin(am):.1f} {-rr * 0.7 * math.cos(am):.1f}", stroke=C["ink"], stroke_width=2,
                     stroke_linecap="round"),
                circle(cx, cy, 1.8, fill=C["brass_dk"])]
