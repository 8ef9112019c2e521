"""The vestry: the tall vestment press, the hymn board with its number slips, the spotted mirror and the
vestry table with its cold candlestick."""

from kit.base import knob, rim, star4, ulin, urad
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_box, wall_pt, wall_quad
from svgkit import C, el, path


def _press(p):
    (x0, x1), (z0, z1) = p["x"], p["z"]
    return x0, x1, z0, z1, p["top"]


@prop("chapel_press")
class ChapelPress:
    """A tall oak vestment press standing at x, z ranges, `top` high, two doors with iron pull rings and a
    cornice. States: draw (shut), open (the doors wide, white surplices hanging, a candle box on the shelf
    below). Areas: body, open."""

    @staticmethod
    def _carcass(ctx, p):
        x0, x1, z0, z1, top = _press(p)
        yf = ctx.yf
        body, m = solid(ctx, x0, x1, yf, top, z0, z1, "chapel_oak", "cvp", rim_op=0.35)
        cornice, _ = solid(ctx, x0 - 0.05, x1 + 0.05, top, top + 0.1, z0 - 0.05, z1, "chapel_oak", "cvp", rim_op=0.45)
        shade = face(ctx, [(x0 - 0.1, yf, z0 - 0.1), (x1 + 0.4, yf, z0 - 0.05), (x1 + 0.3, yf, z1), (x0, yf, z1)],
                     fill="#000000", fill_opacity=0.5, filter="url(#bl8)")
        return [shade] + body + cornice, m

    @staticmethod
    def draw(ctx, p):
        x0, x1, z0, z1, top = _press(p)
        yf = ctx.yf
        out, m = ChapelPress._carcass(ctx, p)
        xm = (x0 + x1) / 2
        panels = []
        for a, b in ((x0 + 0.06, xm - 0.03), (xm + 0.03, x1 - 0.06)):
            for y0, y1 in ((yf + 0.15, yf + (top - yf) * 0.45), (yf + (top - yf) * 0.5, top - 0.12)):
                panels.append(face(ctx, [(a, y1, z0 - 0.002), (b, y1, z0 - 0.002), (b, y0, z0 - 0.002), (a, y0, z0 - 0.002)],
                                   fill="#000000", fill_opacity=0.2, stroke="#000000", stroke_opacity=0.5, stroke_width=1.2))
        out += panels
        out.append(path(ctx.cam.line((xm, yf + 0.05, z0 - 0.003), (xm, top - 0.03, z0 - 0.003)), stroke="#050302", stroke_width=2.5))
        for dx in (-0.06, 0.06):
            kx, ky = ctx.p(xm + dx, yf + (top - yf) * 0.48, z0 - 0.01)
            out += [el("circle", cx=round(kx, 1), cy=round(ky + 6, 1), r=6, fill="none", stroke=C["iron_lt"], stroke_width=2),
                    knob(kx, ky, 3)]
        sx, sy = ctx.p(xm + 0.06, yf + (top - yf) * 0.48, z0 - 0.01)
        out.append(star4(sx + 10, sy - 6, 9))
        return out

    @staticmethod
    def open(ctx, p):
        x0, x1, z0, z1, top = _press(p)
        yf = ctx.yf
        out, m = ChapelPress._carcass(ctx, p)
        a, b = ctx.p(x0, top, z0), ctx.p(x1, yf, z0)
        ctx.use(ulin("cvpIn", 0, a[1], 0, b[1], [(0, "#0A0806"), (1, "#1E160F")]),
                ulin("cvpRobe", a[0], 0, b[0], 0, [(0, "#B8B2A0"), (0.5, "#E9DFC8"), (1, "#7A7466")]))
        out.append(face(ctx, [(x0 + 0.04, top - 0.04, z0), (x1 - 0.04, top - 0.04, z0), (x1 - 0.04, yf + 0.06, z0),
                              (x0 + 0.04, yf + 0.06, z0)], fill="url(#cvpIn)"))
        rail = top - 0.18
        out.append(path(ctx.cam.line((x0 + 0.06, rail, z0 + 0.1), (x1 - 0.06, rail, z0 + 0.1)), stroke=C["brass"], stroke_width=3))
        n = 4
        w = (x1 - x0 - 0.16) / n
        for k in range(n):
            rx = x0 + 0.08 + k * w
            robe = [(rx, rail, z0 + 0.1), (rx + w * 0.9, rail, z0 + 0.1), (rx + w, rail - 0.9 - 0.08 * (k % 2), z0 + 0.08),
                    (rx - w * 0.1, rail - 0.92 - 0.06 * (k % 2), z0 + 0.08)]
            out.append(face(ctx, robe, fill="url(#cvpRobe)", fill_opacity=0.85, stroke="#3A362E", stroke_width=1))
        shelf = yf + 0.45
        out.append(face(ctx, [(x0 + 0.04, shelf, z0), (x1 - 0.04, shelf, z0), (x1 - 0.04, shelf - 0.04, z0),
                              (x0 + 0.04, shelf - 0.04, z0)], fill="url(#cvpfront)"))
        box, _ = solid(ctx, x0 + 0.15, x0 + 0.45, shelf, shelf + 0.13, z0 + 0.05, z0 + 0.25, "chapel_oak", "cvb", rim_op=0.5)
        out += box
        bx, by = ctx.p(x0 + 0.3, shelf + 0.13, z0 + 0.05)
        out.append(star4(bx, by - 4, 10))
        for sgn, edge in ((-1, x0), (1, x1)):
            leaf = [(edge, top - 0.02, z0), (edge + sgn * 0.02, top - 0.02, z0 - 0.4), (edge + sgn * 0.02, yf + 0.05, z0 - 0.4),
                    (edge, yf + 0.05, z0)]
            out.append(face(ctx, leaf, fill=m["front"], stroke="#0A0705", stroke_width=1))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, z0, z1, top = _press(p)
        return ctx.cam.bbox([(x0 - 0.05, ctx.yf, z0 - 0.05), (x1 + 0.05, top + 0.1, z0 - 0.05)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, z0, z1, top = _press(p)
        return ctx.cam.bbox([(x0 - 0.05, ctx.yf, z0 - 0.42), (x1 + 0.05, top + 0.1, z0 - 0.42), (x1, top + 0.1, z0)], pad)


@prop("chapel_hymn_board")
class ChapelHymnBoard:
    """A hymn board on a wall (wall, u, y ranges): dark wood, an arched top, four white number slips in its
    rails (`slips`, drawn as plain strokes so they read from afar). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y1, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("chbW", a[0], a[1], b[0], b[1], [(0, "#4A3424"), (1, "#180F0A")]))
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.04, {"front": "url(#chbW)", "side": "#0E0A07"})
        um = (u0 + u1) / 2
        crest = [ctx.p(*wall_pt(ctx, wall, u0, y1, 0.04)), ctx.p(*wall_pt(ctx, wall, um, y1 + (u1 - u0) * 0.25, 0.04)),
                 ctx.p(*wall_pt(ctx, wall, u1, y1, 0.04))]
        out.append(path(f"M{crest[0][0]:.1f} {crest[0][1]:.1f} Q{crest[1][0]:.1f} {crest[1][1]:.1f} {crest[2][0]:.1f} {crest[2][1]:.1f} Z",
                        fill="url(#chbW)"))
        n = len(p["slips"])
        h = (y1 - y0 - 0.08) / n
        for k in range(n):
            sy1 = y1 - 0.04 - k * h
            out.append(face(ctx, wall_quad(ctx, wall, u0 + 0.05, u1 - 0.05, sy1 - h + 0.03, sy1, 0.05), fill=C["bone"],
                            fill_opacity=0.8))
            out.append(path(ctx.cam.line(wall_pt(ctx, wall, u0 + 0.03, sy1 - h + 0.015, 0.05),
                                         wall_pt(ctx, wall, u1 - 0.03, sy1 - h + 0.015, 0.05)), stroke=C["brass"], stroke_width=2))
        out.append(rim(ctx.cam.line(wall_pt(ctx, wall, u0, y0, 0.04), wall_pt(ctx, wall, u0, y1, 0.04)), 0.4, 1.4))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1 + (u1 - u0) * 0.25, 0.05, pad)


@prop("chapel_mirror")
class ChapelMirror:
    """A tall spotted mirror in a black frame on a wall (wall, u, y ranges), catching a grey shape that is not
    in the room. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        a, b = ctx.p(*wall_pt(ctx, wall, u0, y1, 0)), ctx.p(*wall_pt(ctx, wall, u1, y0, 0))
        ctx.use(ulin("cmG", a[0], a[1], b[0], b[1], [(0, "#8FA3AD"), (0.4, "#4E626C"), (1, "#1A2428")]),
                urad("cmFig", (a[0] + b[0]) / 2, (a[1] + b[1]) / 2, abs(b[1] - a[1]) * 0.35,
                     [(0, "moon", 0.35), (1, "moon", 0)]))
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.03, {"front": "#0C0A08", "side": "#050403"})
        q = wall_quad(ctx, wall, u0 + 0.05, u1 - 0.05, y0 + 0.05, y1 - 0.05, 0.035)
        out.append(face(ctx, q, fill="url(#cmG)"))
        cx, cy = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2 + 0.05, (y0 + y1) / 2, 0.035))
        hh = abs(b[1] - a[1])
        out += [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(hh * 0.12, 1), ry=round(hh * 0.3, 1), fill="url(#cmFig)"),
                el("ellipse", cx=round(cx, 1), cy=round(cy - hh * 0.22, 1), rx=round(hh * 0.05, 1), ry=round(hh * 0.06, 1),
                   fill=C["moon"], fill_opacity=0.18)]
        spots = " ".join(f"M{(a[0] + b[0]) / 2 + dx:.1f} {(a[1] + b[1]) / 2 + dy:.1f} h0.1" for dx, dy in
                         ((-8, -30), (6, 22), (-3, 40), (10, -12)))
        out += [path(spots, stroke="#000000", stroke_width=4, stroke_opacity=0.35, stroke_linecap="round"),
                rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[0], q[3]), 0.45, 1.4)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.03, pad)


@prop("chapel_table")
class ChapelTable:
    """A plain vestry table at x, z ranges, `top` high, with a linen runner, a brass candlestick (its candle
    burnt to the socket) and a pewter plate. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        yf = ctx.yf
        out = [face(ctx, [(x0, yf, z0), (x1 + 0.3, yf, z0), (x1 + 0.3, yf, z1), (x0, yf, z1)], fill="#000000", fill_opacity=0.45,
                    filter="url(#bl8)")]
        for lx, lz in ((x0 + 0.05, z1 - 0.08), (x1 - 0.1, z1 - 0.08), (x0 + 0.05, z0 + 0.02), (x1 - 0.1, z0 + 0.02)):
            out += solid(ctx, lx, lx + 0.05, yf, top - 0.05, lz, lz + 0.05, "chapel_oak", "cvt", rim_op=0.2)[0]
        out += solid(ctx, x0, x1, top - 0.05, top, z0, z1, "chapel_oak", "cvt", rim_op=0.4)[0]
        xm = (x0 + x1) / 2
        out.append(face(ctx, [(xm - 0.25, top + 0.001, z0), (xm + 0.25, top + 0.001, z0), (xm + 0.25, top + 0.001, z1),
                              (xm - 0.25, top + 0.001, z1)], fill=C["bone"], fill_opacity=0.35))
        cx, cy = ctx.p(xm + 0.15, top, (z0 + z1) / 2)
        tx, ty = ctx.p(xm + 0.15, top + 0.25, (z0 + z1) / 2)
        out += [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=9, ry=3, fill="url(#brass)"),
                path(f"M{cx:.1f} {cy:.1f} L{tx:.1f} {ty:.1f}", stroke=C["brass"], stroke_width=3),
                el("ellipse", cx=round(tx, 1), cy=round(ty, 1), rx=6, ry=2, fill="url(#brass)"),
                el("rect", x=round(tx - 2.5, 1), y=round(ty - 5, 1), width=5, height=5, fill=C["bone"], fill_opacity=0.6)]
        px, py = ctx.p(xm - 0.2, top, (z0 + z1) / 2)
        out.append(el("ellipse", cx=round(px, 1), cy=round(py, 1), rx=14, ry=4, fill=C["iron_lt"], fill_opacity=0.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + 0.25, z0)], pad)

