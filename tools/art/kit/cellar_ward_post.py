"""The night nurse's post of the cellar ward (level 7): the medicine cabinet with its digit-wheel lock, the
duty roster pinned by the door and the kettle on the cold stove."""

from kit.base import rim, star4
from kit.plane import Plane
from kit.scene import prop
from kit.wing_base import wall_box
from svgkit import C, circle, el, lin, path


@prop("cw_med_cabinet")
class CwMedCabinet:
    """A glass-fronted medicine cabinet hung on a wall (wall, span, y), `depth` deep: two glazed doors with
    bottles dim behind them and a brass lock of four digit wheels between them. States: draw (shut), open
    (both doors swung out: the shelves, one bare). Areas: body, open."""

    @staticmethod
    def _plane(ctx, p, out=0.0):
        return Plane(ctx, p["wall"], p["span"], p["y"], p["depth"] + out)

    @staticmethod
    def _case(ctx, p):
        ctx.use(lin("cwMcF", 0, 0, 1, 1, [(0, "#A8A690"), (0.5, "#7A7A68"), (1, "#3A3B32")]),
                lin("cwMcS", 0, 0, 1, 0, [(0, "#34352D"), (1, "#5E5E50")]))
        (u0, u1), (y0, y1) = p["span"], p["y"]
        return wall_box(ctx, p["wall"], u0, u1, y0, y1, p["depth"], {"front": "url(#cwMcF)", "side": "url(#cwMcS)"})

    @staticmethod
    def _shelves(ctx, w, bare):
        out = [path(w.rect(0.06, 0.06, 0.94, 0.94), fill="#0C100E")]
        for k, v in enumerate((0.36, 0.66, 0.92)):
            out.append(path(w.rect(0.06, v - 0.02, 0.94, v), fill="#5A5A4C"))
            if k == 1 and bare:
                continue
            for j in range(6):
                u = 0.12 + j * 0.13
                out.append(path(w.rect(u, v - 0.2 + (j % 2) * 0.04, u + 0.07, v - 0.02), fill=["#5A3418", "#2A4A5A", "#6A6A58"][j % 3],
                                fill_opacity=0.8, stroke="#0A0A08", stroke_width=0.8))
        return out

    @staticmethod
    def draw(ctx, p):
        w = CwMedCabinet._plane(ctx, p)
        out = CwMedCabinet._case(ctx, p) + CwMedCabinet._shelves(ctx, w, False)
        out += [path(w.rect(0.06, 0.06, 0.49, 0.94), fill=C["moon"], fill_opacity=0.12, stroke="#3A3A30", stroke_width=3),
                path(w.rect(0.51, 0.06, 0.94, 0.94), fill=C["moon"], fill_opacity=0.12, stroke="#3A3A30", stroke_width=3),
                path(w.line((0.1, 0.1), (0.3, 0.5)) + " " + w.line((0.55, 0.1), (0.75, 0.5)), stroke="#FFFFFF", stroke_width=2,
                     stroke_opacity=0.25)]
        s = w.scale()
        cx, cy = w.pt(0.5, 0.55)
        out += [el("rect", x=round(cx - 0.09 * s, 1), y=round(cy - 0.035 * s, 1), width=round(0.18 * s, 1), height=round(0.07 * s, 1),
                   rx=3, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)")]
        out += [el("rect", x=round(cx - 0.075 * s + k * 0.04 * s, 1), y=round(cy - 0.022 * s, 1), width=round(0.03 * s, 1),
                   height=round(0.044 * s, 1), rx=1.5, fill=C["bone"], fill_opacity=0.85) for k in range(4)]
        out.append(star4(cx - 0.08 * s, cy - 0.05 * s, 7))
        return out

    @staticmethod
    def open(ctx, p):
        w = CwMedCabinet._plane(ctx, p)
        out = CwMedCabinet._shelves(ctx, w, True)
        for u0, u1, swing in ((0.06, 0.49, -0.42), (0.51, 0.94, 0.42)):
            hinge = u0 if swing < 0 else u1
            out.append(path(w.poly([(hinge, 0.04), (hinge + swing * 0.45, -0.02), (hinge + swing * 0.45, 1.0), (hinge, 0.96)], 0.1),
                            fill=C["moon"], fill_opacity=0.15, stroke="#4A4A3E", stroke_width=3))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return CwMedCabinet._plane(ctx, p).bbox(pad)

    @staticmethod
    def area_open(ctx, p, pad):
        return CwMedCabinet._plane(ctx, p).bbox(pad, -0.18, -0.05, 1.18, 1.05, out=0.1)


@prop("cw_roster")
class CwRoster:
    """The duty roster pinned to a wall (wall, span, y): a ruled sheet, a column of nights with the same
    initials in every row, a brass pin at each corner. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = Plane(ctx, p["wall"], p["span"], p["y"], 0.01)
        ctx.use(lin("cwRo", 0, 0, 1, 1, [(0, "#D8CCA8"), (0.6, "#A8987A"), (1, "#5A5040")]))
        rows = " ".join(w.line((0.08, 0.18 + k * 0.07), (0.92, 0.18 + k * 0.07)) for k in range(11))
        ticks = " ".join(w.line((0.62, 0.2 + k * 0.07), (0.8, 0.23 + k * 0.07)) for k in range(10))
        out = [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.45, filter="url(#bl3)", transform="translate(3 5)"),
               path(w.rect(0, 0, 1, 1), fill="url(#cwRo)", stroke=C["sepia"], stroke_width=1),
               path(w.rect(0.08, 0.05, 0.7, 0.12), fill=C["sepia"], fill_opacity=0.5),
               path(rows, stroke=C["sepia"], stroke_width=0.8, stroke_opacity=0.7),
               path(w.line((0.3, 0.16), (0.3, 0.9)), stroke=C["sepia"], stroke_width=0.8, stroke_opacity=0.7),
               path(ticks, stroke=C["ink"], stroke_width=1.4, stroke_opacity=0.8)]
        out += [circle(*w.pt(u, v), 2.5, fill="url(#brass)") for u in (0.05, 0.95) for v in (0.04, 0.96)]
        out.append(rim(w.line((0, 0), (1, 0)), 0.4, 1.2))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"], 0.01).bbox(pad)


@prop("cw_kettle")
class CwKettle:
    """An enamel kettle standing at [x, y, z] (on a stove's top), two cups beside it, all cold."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f / z * 0.01
        ctx.use(lin("cwKt", 0, 0, 1, 1, [(0, "#C8C4B0"), (0.5, "#8A8878"), (1, "#3A3A32")]))
        out = [el("ellipse", cx=round(cx + 2, 1), cy=round(cy, 1), rx=round(12 * s, 1), ry=round(2.5 * s, 1), fill="#000000",
                  fill_opacity=0.5, filter="url(#bl3)"),
               path(f"M{cx - 10 * s:.1f} {cy:.1f} Q{cx - 12 * s:.1f} {cy - 14 * s:.1f} {cx:.1f} {cy - 15 * s:.1f} "
                    f"Q{cx + 12 * s:.1f} {cy - 14 * s:.1f} {cx + 10 * s:.1f} {cy:.1f} Z", fill="url(#cwKt)", stroke=C["ink"],
                    stroke_width=1),
               path(f"M{cx + 9 * s:.1f} {cy - 7 * s:.1f} L{cx + 17 * s:.1f} {cy - 14 * s:.1f}", stroke="url(#cwKt)",
                    stroke_width=max(2, 3 * s), stroke_linecap="round"),
               path(f"M{cx - 7 * s:.1f} {cy - 14 * s:.1f} Q{cx:.1f} {cy - 26 * s:.1f} {cx + 7 * s:.1f} {cy - 14 * s:.1f}", fill="none",
                    stroke="#2A2A24", stroke_width=max(1.5, 1.5 * s)),
               rim(f"M{cx - 9 * s:.1f} {cy - 4 * s:.1f} Q{cx - 10 * s:.1f} {cy - 13 * s:.1f} {cx - 2 * s:.1f} {cy - 14.5 * s:.1f}",
                   0.55, 1.4)]
        for k in (1, 2):
            ux, uy = ctx.p(x - 0.14 - 0.09 * k, y, z - 0.04)
            out += [path(f"M{ux - 4 * s:.1f} {uy:.1f} L{ux - 5 * s:.1f} {uy - 7 * s:.1f} H{ux + 5 * s:.1f} L{ux + 4 * s:.1f} {uy:.1f} Z",
                         fill=C["bone"], fill_opacity=0.8, stroke=C["ink"], stroke_width=0.8)]
        return out


@prop("cw_pin_board")
class CwPinBoard:
    """A cork board on a wall (wall, span, y) with a big sheet pinned to it, a drawing of pipes and wheels
    too small to make out from across the room, its corner lifting. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = Plane(ctx, p["wall"], p["span"], p["y"], 0.02)
        ctx.use(lin("cwCk", 0, 0, 1, 1, [(0, "#6A5238"), (0.5, "#4A3826"), (1, "#2A1E14")]),
                lin("cwPs", 0, 0, 1, 1, [(0, "#E0D8C0"), (0.6, "#B8AC8A"), (1, "#6A6048")]))
        ink = dict(fill="none", stroke=C["sepia"], stroke_width=1.2, stroke_opacity=0.8)
        return [path(w.rect(0, 0, 1, 1), fill="#000000", fill_opacity=0.5, filter="url(#bl3)", transform="translate(3 6)"),
                path(w.rect(0, 0, 1, 1), fill="url(#cwCk)", stroke="#1A120A", stroke_width=3),
                path(w.poly([(0.1, 0.12), (0.9, 0.1), (0.88, 0.86), (0.78, 0.92), (0.12, 0.9)]), fill="url(#cwPs)", stroke=C["sepia"],
                     stroke_width=1),
                path(w.rect(0.18, 0.25, 0.36, 0.6) + " " + w.line((0.36, 0.35), (0.55, 0.35)) + " " + w.line((0.36, 0.5), (0.55, 0.5)) +
                     " " + w.line((0.62, 0.42), (0.78, 0.42)) + " " + w.rect(0.72, 0.22, 0.84, 0.62), **ink),
                *[circle(*w.pt(0.58, v), 2.6, fill="#3A5A78") for v in (0.35, 0.5)],
                path(w.line((0.18, 0.76), (0.45, 0.76)), stroke="#C8A43A", stroke_width=2.5),
                *[circle(*w.pt(u, v), 2.6, fill="url(#brass)") for u, v in ((0.13, 0.15), (0.86, 0.13))],
                rim(w.line((0, 0), (1, 0)), 0.4, 1.5), star4(*w.pt(0.88, 0.14), 6)]

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"], 0.02).bbox(pad)
