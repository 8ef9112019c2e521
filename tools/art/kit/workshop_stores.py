"""The workshop's store rooms: racks of seasoning timber, a sawhorse, the paint shop's shelves of tins and
its spattered floor."""

import random

from kit.base import rim
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, g, lin, path, poly, star_points

# paint colours, each with the mark stencilled on its tin so a colour never has to be told by hue alone
PAINTS = {"red": ("#8E3A32", "circle"), "blue": ("#2E4A6E", "square"), "yellow": ("#B8923A", "triangle"),
          "green": ("#3E6A4A", "star"), "white": ("#C9C3B0", "cross"), "black": ("#1A1A18", "bar")}


def mark(kind, cx, cy, r, colour):
    """The stencilled mark of a paint colour: a circle, square, triangle, star, cross or bar."""
    if kind == "circle":
        return circle(cx, cy, r, fill=colour)
    if kind == "square":
        return el("rect", x=round(cx - r, 1), y=round(cy - r, 1), width=round(2 * r, 1), height=round(2 * r, 1), fill=colour)
    if kind == "triangle":
        return path(f"M{cx:.1f} {cy - r * 1.1:.1f} L{cx + r * 1.1:.1f} {cy + r * 0.9:.1f} L{cx - r * 1.1:.1f} {cy + r * 0.9:.1f} Z",
                    fill=colour)
    if kind == "star":
        return path(poly(star_points(cx, cy, r * 1.2, r * 0.5)), fill=colour)
    if kind == "cross":
        return path(f"M{cx - r:.1f} {cy - r:.1f} L{cx + r:.1f} {cy + r:.1f} M{cx + r:.1f} {cy - r:.1f} L{cx - r:.1f} {cy + r:.1f}",
                    stroke=colour, stroke_width=max(1.5, r * 0.55), stroke_linecap="round")
    return el("rect", x=round(cx - r * 1.2, 1), y=round(cy - r * 0.35, 1), width=round(r * 2.4, 1), height=round(r * 0.7, 1),
              fill=colour)


def tin(cx, cy, w, h, paint, label=True):
    """A paint tin standing at (cx, bottom cy): its colour run down the side, its mark on a paper label."""
    colour, kind = PAINTS[paint]
    return g([el("rect", x=round(cx - w / 2, 1), y=round(cy - h, 1), width=round(w, 1), height=round(h, 1), rx=2,
                 fill="url(#wsTin)", stroke="#0A0C0C", stroke_width=1),
              el("ellipse", cx=round(cx, 1), cy=round(cy - h, 1), rx=round(w / 2, 1), ry=round(w * 0.12, 1), fill=colour,
                 stroke="#0A0C0C", stroke_width=1),
              path(f"M{cx - w * 0.3:.1f} {cy - h:.1f} q2 {h * 0.3:.1f} 0 {h * 0.45:.1f}", stroke=colour, stroke_width=max(2, w * 0.1),
                   stroke_linecap="round"),
              *([el("rect", x=round(cx - w * 0.32, 1), y=round(cy - h * 0.68, 1), width=round(w * 0.64, 1),
                    height=round(h * 0.42, 1), fill=C["parch"], fill_opacity=0.85),
                 mark(kind, cx, cy - h * 0.47, min(w, h) * 0.13, C["ink"])] if label else [])])


@prop("timber_rack")
class TimberRack:
    """Cantilever arms on a side wall (wall, z range) with boards lying on them in `rows` tiers from the floor
    to height `top`; `gap` [tier, slot] leaves one bay empty, its shadow showing. Areas: body, gap."""

    @staticmethod
    def draw(ctx, p):
        wall, (z0, z1), top = p["wall"], p["z"], p["top"]
        x = ctx.xl if wall == "left" else ctx.xr
        sg = 1 if wall == "left" else -1
        rows = p.get("rows", 4)
        yf = ctx.yf
        out = []
        ctx.use(lin("trArm", 0, 0, 1, 0, [(0, "#2A2E2C"), (1, "#121514")]))
        for zz in (z0 + 0.05, (z0 + z1) / 2, z1 - 0.05):
            out.append(path(ctx.cam.line((x + sg * 0.02, yf, zz), (x + sg * 0.02, top, zz)), stroke="#141716", stroke_width=7))
        rng = random.Random(int(z0 * 10) + rows)
        gap = p.get("gap")
        for r in range(rows):
            y = yf + 0.25 + r * (top - yf - 0.25) / rows
            out.append(path(" ".join(ctx.cam.line((x, y, zz), (x + sg * 0.55, y, zz)) for zz in (z0 + 0.05, (z0 + z1) / 2,
                                                                                               z1 - 0.05)),
                            stroke="url(#trArm)", stroke_width=4))
            for k in range(4):
                if gap and gap[0] == r and gap[1] == k:
                    continue
                xa = x + sg * (0.04 + k * 0.13)
                th = rng.uniform(0.04, 0.07)
                out += TimberRack._board(ctx, xa, xa + sg * 0.12, y, y + th, z0 - rng.uniform(0, 0.2), z1 + rng.uniform(0, 0.1),
                                         rng)
        out.append(rim(ctx.cam.line((x + sg * 0.55, top, z0), (x + sg * 0.55, yf + 0.25, z0)), 0.2, 1.4))
        return out

    @staticmethod
    def _board(ctx, xa, xb, y0, y1, z0, z1, rng):
        xa, xb = min(xa, xb), max(xa, xb)
        tone = rng.choice(("beech", "oak", "wood"))
        faces, _ = solid(ctx, xa, xb, y0, y1, z0, z1, tone, "trb_" + tone, rim_op=0.25)
        ex, ey = ctx.p((xa + xb) / 2, (y0 + y1) / 2, z0)
        rr = ctx.cam.f * (y1 - y0) / z0 * 0.3
        return faces + [el("ellipse", cx=round(ex, 1), cy=round(ey, 1), rx=round(rr * 2, 1), ry=round(rr, 1), fill="none",
                           stroke="#1A120A", stroke_width=0.8, stroke_opacity=0.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (z0, z1), top = p["wall"], p["z"], p["top"]
        x = ctx.xl if wall == "left" else ctx.xr
        sg = 1 if wall == "left" else -1
        return ctx.cam.bbox([(x, ctx.yf, z0 - 0.2), (x + sg * 0.55, top, z0 - 0.2), (x, top, z1)], pad)

    @staticmethod
    def area_gap(ctx, p, pad):
        wall, (z0, z1), top = p["wall"], p["z"], p["top"]
        x = ctx.xl if wall == "left" else ctx.xr
        sg = 1 if wall == "left" else -1
        r, k = p["gap"]
        rows = p.get("rows", 4)
        y = ctx.yf + 0.25 + r * (top - ctx.yf - 0.25) / rows
        xa = x + sg * (0.04 + k * 0.13)
        return ctx.cam.bbox([(xa, y, z0), (xa + sg * 0.12, y + 0.2, z0), (xa, y, z1)], pad)


@prop("sawhorse")
class Sawhorse:
    """A sawhorse on the floor at x range, depth z, with a board across it and a saw cut half through.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z = p["x"], p["z"]
        yf, yt = ctx.yf, ctx.yf + 0.6
        legs = " ".join(ctx.cam.line((xx, yt, z + 0.1), (xx + dx, yf, z + dz)) for xx in (x0 + 0.05, x1 - 0.05)
                        for dx, dz in ((-0.08, -0.05), (0.08, 0.3)))
        out = [face(ctx, [(x0 - 0.1, yf, z - 0.1), (x1 + 0.2, yf, z - 0.05), (x1 + 0.1, yf, z + 0.4), (x0, yf, z + 0.4)],
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)"),
               path(legs, stroke="#3A2C1D", stroke_width=6, stroke_linecap="round")]
        faces, _ = solid(ctx, x0, x1, yt - 0.06, yt, z + 0.05, z + 0.15, "oak", "swb_", rim_op=0.3)
        out += faces
        faces, _ = solid(ctx, x0 - 0.3, x1 + 0.25, yt, yt + 0.04, z - 0.05, z + 0.25, "beech", "sws_", rim_op=0.45)
        out += faces
        cx, cy = ctx.p(x1 - 0.05, yt + 0.04, z - 0.05)
        out.append(path(f"M{cx:.1f} {cy:.1f} l0 8", stroke="#0A0705", stroke_width=2))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z = p["x"], p["z"]
        return ctx.cam.bbox([(x0 - 0.3, ctx.yf, z), (x1 + 0.25, ctx.yf + 0.7, z)], pad)


@prop("paint_shelves")
class PaintShelves:
    """Open shelves on a wall (wall, span, y) of paint tins: `tins` is one list of colour names per shelf
    from the top (see PAINTS; "" leaves a ring in the dust where a tin stood); each tin carries its
    colour's stencilled mark. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        ctx.use(lin("wsTin", 0, 0, 1, 0, [(0, "#2A3032"), (0.3, "#7A8284"), (0.6, "#4A5254"), (1, "#1A1E1F")]))
        rows = p["tins"]
        out = [path(pl.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.25)]
        s = pl.scale()
        for r, row in enumerate(rows):
            v = (r + 1) / len(rows)
            out.append(path(pl.rect(0, v - 0.035, 1, v, out=0.18), fill="#3A2C1D", stroke="#140E08", stroke_width=1))
            out.append(rim(pl.line((0, v - 0.035), (1, v - 0.035), out=0.18), 0.3, 1.2))
            for k, paint in enumerate(row):
                cx, cy = pl.pt((k + 0.5) / len(row), v - 0.035, out=0.12)
                if paint:
                    out.append(tin(cx, cy, s * 0.14, s * 0.16, paint))
                else:
                    out.append(el("ellipse", cx=round(cx, 1), cy=round(cy - 2, 1), rx=round(s * 0.07, 1), ry=3, fill="none",
                                  stroke=C["parch"], stroke_width=1, stroke_opacity=0.35))
        out.append(path(pl.line((0, 0), (0, 1), out=0.18) + " " + pl.line((1, 0), (1, 1), out=0.18), stroke="#2A2016",
                        stroke_width=4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        pl = Plane(ctx, p["wall"], p["span"], p["y"])
        a, b = pl.bbox(pad), pl.bbox(pad, out=0.18)
        x0, y0 = min(a[0], b[0]), min(a[1], b[1])
        return (x0, y0, max(a[0] + a[2], b[0] + b[2]) - x0, max(a[1] + a[3], b[1] + b[3]) - y0)


@prop("spatter")
class Spatter:
    """Drips and spatters of paint on the floor round [x, z] (radius r metres), in the colours `paints`."""

    @staticmethod
    def draw(ctx, p):
        (x, z), r = p["at"], p["r"]
        rng = random.Random(int(x * 100 + z * 10))
        out = []
        for k in range(26):
            paint = p["paints"][k % len(p["paints"])]
            px, pz = x + rng.uniform(-r, r), z + rng.uniform(-r * 0.6, r * 0.6)
            sx, sy = ctx.p(px, ctx.yf, pz)
            rr = rng.uniform(2, 9) * ctx.cam.f / 600 * 3 / pz
            out.append(el("ellipse", cx=round(sx, 1), cy=round(sy, 1), rx=round(rr * 1.6, 1), ry=round(rr * 0.5, 1),
                          fill=PAINTS[paint][0], fill_opacity=round(rng.uniform(0.25, 0.55), 2)))
        return out


@prop("paint_table")
class PaintTable:
    """A trestle table at x range, z range, top, spread with newspaper, a jar of brushes and a half painted
    board on it. Areas: body, top."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), yt = p["x"], p["z"], p["top"]
        yf = ctx.yf
        out = [face(ctx, [(x0 - 0.1, yf, z0 - 0.1), (x1 + 0.25, yf, z0 - 0.05), (x1 + 0.15, yf, z1), (x0, yf, z1)],
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)")]
        legs = " ".join(ctx.cam.line((xx, yt, zz), (xx + dx, yf, zz)) for xx, dx in ((x0 + 0.15, -0.1), (x1 - 0.15, 0.1))
                        for zz in (z0 + 0.05, z1 - 0.05))
        out.append(path(legs, stroke="#2A2016", stroke_width=6))
        faces, _ = solid(ctx, x0, x1, yt - 0.04, yt, z0, z1, "oak", "ptt_", rim_op=0.4)
        out += faces
        out.append(face(ctx, [(x0 + 0.1, yt + 0.002, z0 + 0.05), (x0 + 0.7, yt + 0.002, z0 + 0.08), (x0 + 0.65, yt + 0.002, z1 - 0.1),
                              (x0 + 0.12, yt + 0.002, z1 - 0.05)], fill=C["parch_dk"], fill_opacity=0.6))
        jx, jy = ctx.p(x1 - 0.25, yt, z0 + 0.2)
        s = ctx.cam.f / (z0 + 0.2)
        out += [el("rect", x=round(jx - s * 0.05, 1), y=round(jy - s * 0.13, 1), width=round(s * 0.1, 1), height=round(s * 0.13, 1),
                   rx=3, fill=C["moon_dk"], fill_opacity=0.5, stroke=C["moon"], stroke_width=1, stroke_opacity=0.4),
                path(" ".join(f"M{jx + dx:.1f} {jy - s * 0.1:.1f} l{dx * 0.6:.1f} {-s * 0.14:.1f}" for dx in (-4, 0, 4)),
                     stroke="#6E583C", stroke_width=2.5, stroke_linecap="round")]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), yt = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, yt + 0.15, z0), (x1, yt, z1)], pad)

    @staticmethod
    def area_top(ctx, p, pad):
        (x0, x1), (z0, z1), yt = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, yt, z0), (x1, yt, z0), (x1, yt, z1)], pad)



@prop("easel_canvas")
class EaselCanvas:
    """The canvas standing on an easel at [x, z] of height h: Felix's unfinished portrait of Ada holding her
    rabbit, the face done, the rest charcoal lines. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x, z), h = p["at"], p["h"]
        y0, y1 = ctx.yf + h * 0.42, ctx.yf + h * 0.85
        a, b = ctx.p(x - 0.3, y1, z - 0.02), ctx.p(x + 0.3, y0, z - 0.02)
        w, hh = b[0] - a[0], b[1] - a[1]
        cx = a[0] + w / 2
        ctx.use(lin("ecC", 0, 0, 1, 1, [(0, "#E2D6B8"), (0.6, "#C8B890"), (1, "#8A7658")]))
        return [el("rect", x=round(a[0] + 3, 1), y=round(a[1] + 5, 1), width=round(w, 1), height=round(hh, 1), fill="#000000",
                   fill_opacity=0.5, filter="url(#bl3)"),
                el("rect", x=round(a[0], 1), y=round(a[1], 1), width=round(w, 1), height=round(hh, 1), fill="url(#ecC)",
                   stroke="#3A2C1D", stroke_width=3),
                el("ellipse", cx=round(cx, 1), cy=round(a[1] + hh * 0.3, 1), rx=round(w * 0.12, 1), ry=round(hh * 0.14, 1),
                   fill="#C89E82", stroke=C["sepia"], stroke_width=1),
                path(f"M{cx - w * 0.14:.1f} {a[1] + hh * 0.22:.1f} Q{cx:.1f} {a[1] + hh * 0.08:.1f} {cx + w * 0.15:.1f} {a[1] + hh * 0.24:.1f} "
                     f"L{cx + w * 0.17:.1f} {a[1] + hh * 0.5:.1f} M{cx - w * 0.14:.1f} {a[1] + hh * 0.22:.1f} L{cx - w * 0.16:.1f} {a[1] + hh * 0.48:.1f}",
                     fill="none", stroke="#5E3A22", stroke_width=3),
                path(f"M{cx - w * 0.3:.1f} {b[1] - 4:.1f} Q{cx - w * 0.25:.1f} {a[1] + hh * 0.5:.1f} {cx:.1f} {a[1] + hh * 0.48:.1f} "
                     f"Q{cx + w * 0.25:.1f} {a[1] + hh * 0.5:.1f} {cx + w * 0.3:.1f} {b[1] - 4:.1f} M{cx + w * 0.02:.1f} {a[1] + hh * 0.62:.1f} "
                     f"q{w * 0.05:.1f} {-hh * 0.16:.1f} {w * 0.08:.1f} 0 q{w * 0.06:.1f} {-hh * 0.14:.1f} {w * 0.07:.1f} {hh * 0.04:.1f} "
                     f"q{w * 0.04:.1f} {hh * 0.14:.1f} {-w * 0.1:.1f} {hh * 0.14:.1f}", fill="none", stroke=C["ink"], stroke_width=1.4,
                     stroke_opacity=0.7),
                rim(f"M{a[0]:.1f} {b[1]:.1f} V{a[1]:.1f} H{b[0]:.1f}", 0.4, 1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), h = p["at"], p["h"]
        return ctx.cam.bbox([(x - 0.3, ctx.yf + h * 0.85, z), (x + 0.3, ctx.yf, z)], pad)
