"""A linen closet: slatted shelves of folded linen, a vent, a laundry chute, a chest and a candle sconce,
dark until a candle burns (props read `ctx.lit`), and the darkness itself."""

import random

from kit.base import motes, rim, star4, urad
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from strokefont import text_el
from svgkit import C, el, lin, path, poly, rad


@prop("linen_shelves")
class LinenShelves:
    """Four slatted shelves along a side wall (wall, z [from, to], depth), stacked with folded sheets and
    blankets laid out by `seed`; their front edges catch the candle when lit."""

    @staticmethod
    def draw(ctx, p):
        cam = ctx.cam
        x = ctx.xl if p["wall"] == "left" else ctx.xr
        sgn = -1 if x < 0 else 1
        ctx.use(lin("shelf", 0, 0, 0, 1, [(0, "#5A4630"), (1, "#2A2016")]),
                lin("linen", 0, 0, 0, 1, [(0, "#D9D3C2"), (0.6, "#A7A596"), (1, "#6E706A")]),
                lin("linen2", 0, 0, 0, 1, [(0, "#B9C3C2"), (1, "#6A7675")]))
        rng = random.Random(p["seed"])
        (za, zb), d, out = p["z"], p["depth"], []
        xf, xs = x - sgn * d, x - sgn * (d - 0.02)
        for yy in (-1.0, -0.35, 0.3, 0.95):
            front = [(xf, yy, za), (xf, yy, zb), (xf, yy - 0.05, zb), (xf, yy - 0.05, za)]
            out.append(face(ctx, [(x, yy, za), (x, yy, zb), (xf, yy, zb), (xf, yy, za)], fill="url(#shelf)"))
            out.append(face(ctx, front, fill="#2A2016"))
            out.append(rim(cam.line(front[0], front[1]), 0.45 if ctx.lit else 0.2, 1.4, C["amber"] if ctx.lit else None))
            z = za + 0.05
            while z < zb - 0.2:
                wz, hgt = rng.uniform(0.35, 0.55), rng.uniform(0.25, 0.42)
                fill = "url(#linen)" if rng.random() < 0.65 else "url(#linen2)"
                ze = min(zb, z + wz)
                out.append(face(ctx, [(xs, yy + hgt, z), (xs, yy + hgt, ze), (xs, yy, ze), (xs, yy, z)], fill=fill,
                                stroke="#3A3A34", stroke_width=0.8))
                folds = " ".join(cam.line((xs, yy + hgt * k / 4, z + 0.02), (xs, yy + hgt * k / 4, ze - 0.02)) for k in (1, 2, 3))
                out.append(path(folds, fill="none", stroke="#5E605A", stroke_width=0.9, stroke_opacity=0.6))
                z += wz + 0.04
        return out


@prop("vent")
class Vent:
    """A slatted vent high in the back wall (x, y ranges); in the dark its sliver of moonlight reaches the
    floor at floor [[x0, z0], [x1, z1]] (offsets from its own x range)."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        slats = " ".join(ctx.cam.line((x0, y0 + 0.05 * k, zb), (x1, y0 + 0.05 * k, zb)) for k in range(1, 5))
        return [face(ctx, [(x0, y0, zb), (x1, y0, zb), (x1, y1, zb), (x0, y1, zb)], fill="#324A52"),
                path(slats, stroke="#0B1112", stroke_width=3)]

    @staticmethod
    def gleam(ctx, p):
        (x0, x1), (y0, y1), zb, yf = p["x"], p["y"], ctx.zb, ctx.yf
        vx0, _ = ctx.p(x0, y1, zb)
        vx1, vy1 = ctx.p(x1, y0, zb)
        (a, za), (b, zb2) = p["floor"]
        fl = ctx.cam.pts([(x0 + a, yf, za), (x1 + a, yf, za), (x1 + b, yf, zb2), (x0 + b, yf, zb2)])
        return [face(ctx, [(x0, y0, zb), (x1, y0, zb), (x1, y1, zb), (x0, y1, zb)], fill=C["moon_mid"], fill_opacity=0.5),
                path(poly([(vx0, vy1), (vx1, vy1), fl[1], fl[0]]), fill=C["moon"], fill_opacity=0.06, filter="url(#bl14)"),
                path(poly(fl), fill=C["moon"], fill_opacity=0.12, filter="url(#bl8)"),
                *motes(p["dust"], 18, (vx0 - 60, vy1, 240, 300), rmax=1.4, op=(0.2, 0.5))]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, y0, ctx.zb), (x1, y1, ctx.zb)], pad)


@prop("chute_hatch")
class ChuteHatch:
    """The iron hatch of a laundry chute in the back wall (x, y ranges), labelled. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        ctx.use(lin("hatch", 0, 0, 1, 1, [(0, "#4A5052"), (1, "#1E2223")]))
        hx, hy = ctx.p(x0 + 0.08, (y0 + y1) / 2, zb - 0.02)
        return [face(ctx, [(x0 - 0.04, y0 - 0.04, zb), (x1 + 0.04, y0 - 0.04, zb), (x1 + 0.04, y1 + 0.04, zb),
                           (x0 - 0.04, y1 + 0.04, zb)], fill="#151A1B"),
                face(ctx, [(x0, y0, zb - 0.01), (x1, y0, zb - 0.01), (x1, y1, zb - 0.01), (x0, y1, zb - 0.01)], fill="url(#hatch)"),
                el("rect", x=round(hx - 2, 1), y=round(hy - 8, 1), width=5, height=16, rx=2, fill="url(#brass)"),
                text_el(p["label"], *ctx.p((x0 + x1) / 2, y1 - 0.1, zb), 8, C["bone"], anchor="middle", width=1, opacity=0.5)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, y0, ctx.zb), (x1, y1, ctx.zb)], pad)


def _chest(p):
    return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]


@prop("chest")
class Chest:
    """A wooden chest with brass bands and a name plate: x, z ranges, top. States: draw, open (lid raised,
    by candlelight), gleam (its lid edge in the dark). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        cam, yf = ctx.cam, ctx.yf
        x0, x1, y1, z0, z1 = _chest(p)
        ctx.use(lin("chestF", 0, 0, 1, 1, [(0, "#6A4A2C"), (0.5, "#4A321E"), (1, "#24180E")]),
                lin("chestT", 0, 0, 0, 1, [(0, "#7A5A38"), (1, "#4E3822")]))
        faces = dict(cam.box(x0, x1, yf, y1, z0, z1))
        out = [floor_shadow(ctx, [(x0 - 0.1, z0 - 0.15), (x1 + 0.2, z0 - 0.1), (x1 + 0.2, z1), (x0, z1)]),
               path(faces["front"], fill="url(#chestF)"), path(faces["top"], fill="url(#chestT)")]
        for k in (0.1, 0.9):
            xx = x0 + (x1 - x0) * k
            out.append(path(cam.line((xx, yf, z0), (xx, y1, z0)) + " " + cam.line((xx, y1, z0), (xx, y1, z1)), fill="none",
                            stroke="url(#brass)", stroke_width=4))
        out.append(face(ctx, [(x0 + 0.3, y1 + 0.002, z0 + 0.12), (x1 - 0.3, y1 + 0.002, z0 + 0.12),
                              (x1 - 0.3, y1 + 0.002, z1 - 0.12), (x0 + 0.3, y1 + 0.002, z1 - 0.12)], fill="#2A1D10",
                        stroke=C["brass_dk"], stroke_width=1.2))
        px, py = ctx.p((x0 + x1) / 2, y1 - 0.2, z0)
        out.append(el("rect", x=round(px - 22, 1), y=round(py - 7, 1), width=44, height=14, rx=2, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)), 0.5 if ctx.lit else 0.3, 1.6, C["amber"] if ctx.lit else None))
        return out

    @staticmethod
    def gleam(ctx, p):
        x0, x1, y1, z0, _ = _chest(p)
        return [rim(ctx.cam.line((x0, y1, z0), (x1, y1, z0)), 0.25, 1.4)]

    @staticmethod
    def open(ctx, p):
        cam = ctx.cam
        x0, x1, y1, z0, z1 = _chest(p)
        ctx.use(lin("lidO", 0, 0, 0, 1, [(0, "#6A4A2C"), (1, "#2A1D10")]))
        out = [face(ctx, [(x0 + 0.04, y1, z0 + 0.04), (x1 - 0.04, y1, z0 + 0.04), (x1 - 0.04, y1, z1 - 0.04),
                          (x0 + 0.04, y1, z1 - 0.04)], fill="#0E0905"),
               face(ctx, [(x0 + 0.1, y1 - 0.02, z0 + 0.1), (x1 - 0.5, y1 - 0.02, z0 + 0.1), (x1 - 0.5, y1 - 0.02, z1 - 0.1),
                          (x0 + 0.1, y1 - 0.02, z1 - 0.1)], fill=C["rose_dk"], fill_opacity=0.7),
               face(ctx, [(x0, y1, z1), (x1, y1, z1), (x1, y1 + 0.58, z1 + 0.12), (x0, y1 + 0.58, z1 + 0.12)],
                    fill="url(#lidO)", stroke=C["brass_dk"], stroke_width=1.5)]
        for k in (0.1, 0.9):
            xx = x0 + (x1 - x0) * k
            out.append(path(cam.line((xx, y1, z1), (xx, y1 + 0.58, z1 + 0.12)), stroke="url(#brass)", stroke_width=4))
        out.append(rim(cam.line((x0, y1 + 0.58, z1 + 0.12), (x1, y1 + 0.58, z1 + 0.12)), 0.5, 1.6, C["amber"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = _chest(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, z1 = _chest(p)
        return ctx.cam.bbox([(x0, y1, z0), (x1, y1, z1), (x0, y1 + 0.6, z1 + 0.1), (x1, y1 + 0.6, z1 + 0.1)], pad)


@prop("sconce")
class Sconce:
    """A brass candle sconce on the left wall at [z, y]; with `ctx.lit` a candle burns in it and its warm
    light fills the room. States: draw, gleam (its brass in the dark). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        sx, sy = ctx.p(ctx.xl, p["at"][1], p["at"][0])
        out = [path(f"M{sx:.1f} {sy - 30:.1f} l0 40 l16 10 l0 -8", fill="none", stroke="url(#brass)", stroke_width=4),
               el("ellipse", cx=round(sx + 16, 1), cy=round(sy + 14, 1), rx=16, ry=5, fill="url(#brass)", stroke=C["brass_dk"],
                  stroke_width=1),
               el("rect", x=round(sx + 11, 1), y=round(sy + 2, 1), width=10, height=12, fill="#2A2016")]
        if not ctx.lit:
            return out
        ctx.use(urad("candle", sx, sy, 760, [(0, "amber_hi", 0.5), (0.2, "amber", 0.3), (0.55, "amber_dk", 0.14),
                                             (1, "amber_dk", 0)]),
                rad("flame", 0.5, 0.7, 0.6, [(0, "#FFF6DD"), (0.4, "amber_hi"), (1, "amber", 0)]))
        return out + [el("rect", x=round(sx + 10, 1), y=round(sy - 26, 1), width=12, height=32, rx=2, fill=C["bone"]),
                      el("ellipse", cx=round(sx + 16, 1), cy=round(sy - 40, 1), rx=9, ry=18, fill="url(#flame)"),
                      el("rect", width=1280, height=720, fill="url(#candle)"),
                      *motes(p["motes"], 40, (sx - 100, sy - 200, 500, 400), color=C["amber_hi"], rmax=1.8, op=(0.2, 0.7))]

    @staticmethod
    def gleam(ctx, p):
        sx, sy = ctx.p(ctx.xl, p["at"][1], p["at"][0])
        return [star4(sx + 16, sy + 12, 11), rim(f"M{sx:.1f} {sy - 30:.1f} l0 40 l16 10", 0.4, 1.5, C["brass_hi"])]

    @staticmethod
    def area_body(ctx, p, pad):
        sx, sy = ctx.p(ctx.xl, p["at"][1], p["at"][0])
        return (sx - 24 - pad, sy - 60 - pad, 70 + 2 * pad, 90 + 2 * pad)


@prop("darkness")
class Darkness:
    """Night over the whole room unless `ctx.lit`: a dark veil, then what still shows through it: the
    "gleam" state of every prop named in `gleams`."""

    @staticmethod
    def draw(ctx, p):
        if ctx.lit:
            return []
        out = [el("rect", width=1280, height=720, fill="#030606", fill_opacity=p["opacity"])]
        for ref in p["gleams"]:
            out += ctx.draw(ctx.props[ref], "gleam")
        return out
