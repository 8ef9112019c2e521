"""The workshop's machines: Felix's treadle lathe with its padlocked tool drawer."""

from kit.base import keyhole, rim, star4
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, el, lin, path


def _ellipse(ctx, x, y, z, r, **kw):
    """A wheel turned to face the camera at (x, y, z) with radius r metres."""
    cx, cy = ctx.p(x, y, z)
    rr = ctx.cam.f * r / z
    return el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(rr * 0.35, 1), ry=round(rr, 1), **kw)


@prop("lathe")
class Lathe:
    """A treadle lathe standing free at front depth `z`: x range of its bed, bed height `bed`; cast legs, the
    headstock with its stepped pulley on the left, a half-turned spindle of pale wood between centres,
    the tailstock and its hand-wheel on the right, the treadle and flywheel below, and under the bed a
    tool drawer shut with a small padlock. States: draw, open (the drawer pulled out, the padlock gone).
    Areas: body, drawer, open."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), yb, z = p["x"], p["bed"], p["z"]
        yf = ctx.yf
        out = [face(ctx, [(x0 - 0.1, yf, z - 0.15), (x1 + 0.3, yf, z - 0.1), (x1 + 0.2, yf, z + 0.5), (x0, yf, z + 0.5)],
                    fill="#000000", fill_opacity=0.55, filter="url(#bl8)")]
        ctx.use(lin("lthI", 0, 0, 1, 1, [(0, "#56685C"), (0.5, "#2E3A33"), (1, "#101512")]))
        # the flywheel under the headstock, the treadle bar, the belt up to the pulley
        out += [_ellipse(ctx, x0 + 0.25, yf + 0.42, z + 0.2, 0.36, fill="none", stroke="url(#lthI)", stroke_width=7),
                _ellipse(ctx, x0 + 0.25, yf + 0.42, z + 0.2, 0.06, fill=C["iron_dk"]),
                path(ctx.cam.line((x0 + 0.25, yf + 0.42, z + 0.2), (x0 + 0.25, yf + 0.78, z + 0.2)) + " "
                     + ctx.cam.line((x0 + 0.25, yf + 0.42, z + 0.2), (x0 + 0.25, yf + 0.06, z + 0.2)), stroke=C["iron"],
                     stroke_width=3),
                path(ctx.cam.line((x0 - 0.05, yf + 0.12, z - 0.05), (x1 - 0.2, yf + 0.08, z - 0.05)), stroke="#3A2C1D",
                     stroke_width=9, stroke_linecap="round"),
                path(ctx.cam.line((x0 + 0.22, yf + 0.75, z + 0.2), (x0 + 0.22, yb + 0.14, z + 0.1)) + " "
                     + ctx.cam.line((x0 + 0.3, yf + 0.78, z + 0.2), (x0 + 0.3, yb + 0.14, z + 0.1)), stroke="#4A3420",
                     stroke_width=3)]
        for lx in (x0 + 0.05, x1 - 0.12):
            faces, _ = solid(ctx, lx, lx + 0.08, yf, yb - 0.06, z, z + 0.4, "machine_green", "lthl_", rim_op=0.2)
            out += faces
        faces, _ = solid(ctx, x0, x1, yb - 0.08, yb, z + 0.05, z + 0.35, "machine_green", "lthb_", rim_op=0.45)
        out += faces
        # headstock, its pulley steps and spindle nose
        faces, _ = solid(ctx, x0 + 0.02, x0 + 0.32, yb, yb + 0.28, z + 0.08, z + 0.32, "machine_green", "lthh_", rim_op=0.45)
        out += faces
        for k, r in enumerate((0.12, 0.09, 0.06)):
            out.append(_ellipse(ctx, x0 + 0.34 + k * 0.04, yb + 0.14, z + 0.2, r, fill="url(#lthI)", stroke="#0A0E0C",
                                stroke_width=1))
        # the work between centres: a spindle half turned, shavings curled on the bed below
        ctx.use(lin("lthW", 0, 0, 0, 1, [(0, "#E2C896"), (0.5, "#B08A58"), (1, "#5E4426")]))
        wa, wb = ctx.p(x0 + 0.46, yb + 0.14, z + 0.2), ctx.p(x1 - 0.34, yb + 0.14, z + 0.2)
        rw = ctx.cam.f * 0.05 / (z + 0.2)
        beads = " ".join(f"M{wa[0] + (wb[0] - wa[0]) * t:.1f} {wa[1] - rw * 1.25:.1f} v{rw * 2.5:.1f}" for t in (0.3, 0.42, 0.54))
        out += [el("rect", x=round(wa[0], 1), y=round(wa[1] - rw, 1), width=round(wb[0] - wa[0], 1), height=round(2 * rw, 1),
                   rx=round(rw * 0.6, 1), fill="url(#lthW)", stroke=C["sepia"], stroke_width=1),
                path(beads, stroke="#6E583C", stroke_width=2.5, stroke_opacity=0.7),
                path(" ".join(f"M{wa[0] + k * 14:.1f} {wa[1] + rw * 3:.1f} q6 -6 10 0 q-4 5 -8 1" for k in range(6)),
                     fill="none", stroke=C["parch"], stroke_width=1.2, stroke_opacity=0.6)]
        # tailstock and its hand-wheel
        faces, _ = solid(ctx, x1 - 0.34, x1 - 0.12, yb, yb + 0.22, z + 0.1, z + 0.3, "machine_green", "ltht_", rim_op=0.4)
        out += faces
        out += [_ellipse(ctx, x1 - 0.05, yb + 0.14, z + 0.2, 0.09, fill="none", stroke=C["iron_lt"], stroke_width=2.5)]
        # the tool rest: an empty T on its post, the place to set a chisel
        ra, rb = ctx.p(x0 + 0.55, yb + 0.1, z + 0.06), ctx.p(x1 - 0.45, yb + 0.1, z + 0.06)
        out += [path(f"M{ra[0]:.1f} {ra[1]:.1f} L{rb[0]:.1f} {rb[1]:.1f}", stroke=C["iron_lt"], stroke_width=4,
                     stroke_linecap="round"),
                path(ctx.cam.line(((x0 + x1) / 2, yb + 0.1, z + 0.06), ((x0 + x1) / 2, yb, z + 0.06)), stroke=C["iron"],
                     stroke_width=5),
                rim(ctx.cam.line((x0, yb, z + 0.05), (x1, yb, z + 0.05)), 0.4, 1.6)]
        return out + Lathe._drawer(ctx, p)

    @staticmethod
    def _dbox(p):
        (_, x1), yb, z = p["x"], p["bed"], p["z"]
        return x1 - 0.62, x1 - 0.16, yb - 0.34, yb - 0.09, z + 0.04, z + 0.36

    @staticmethod
    def _drawer(ctx, p, pulled=0.0):
        xa, xb, ya, yb, za, zb = Lathe._dbox(p)
        faces, _ = solid(ctx, xa, xb, ya, yb, za - pulled, zb - pulled, "oak", "lthd_", rim_op=0.45)
        hx, hy = ctx.p((xa + xb) / 2, (ya + yb) / 2, za - pulled)
        out = faces + [el("rect", x=round(hx - 12, 1), y=round(hy - 3, 1), width=24, height=6, rx=3, fill="url(#brass)",
                          stroke=C["brass_dk"], stroke_width=1)]
        if not pulled:
            # the hasp and a small brass padlock hanging from it
            px, py = ctx.p(xb - 0.05, yb - 0.02, za)
            out += [path(f"M{px - 4:.1f} {py:.1f} v10", stroke=C["iron_lt"], stroke_width=3),
                    path(f"M{px - 9:.1f} {py + 14:.1f} a7 7 0 0 1 14 0", fill="none", stroke=C["iron_lt"], stroke_width=2.5),
                    el("rect", x=round(px - 12, 1), y=round(py + 14, 1), width=20, height=16, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=1.2),
                    keyhole(px - 2, py + 19, 2.5), star4(px - 10, py + 14, 8)]
        return out

    @staticmethod
    def open(ctx, p):
        xa, xb, ya, yb, za, _ = Lathe._dbox(p)
        inside = [(xa + 0.02, yb, za - 0.3), (xb - 0.02, yb, za - 0.3), (xb - 0.02, yb, za), (xa + 0.02, yb, za)]
        return [face(ctx, [(xa, yb, za), (xb, yb, za), (xb, ya, za), (xa, ya, za)], fill="#050403")] + \
            Lathe._drawer(ctx, p, 0.3) + [face(ctx, inside, fill="#120C07")]

    @staticmethod
    def area_drawer(ctx, p, pad):
        xa, xb, ya, yb, za, _ = Lathe._dbox(p)
        return ctx.cam.bbox([(xa, yb + 0.02, za), (xb + 0.02, ya - 0.06, za)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        xa, xb, ya, yb, za, _ = Lathe._dbox(p)
        return ctx.cam.bbox([(xa, yb, za - 0.3), (xb, ya, za - 0.3), (xb, yb, za)], pad)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), yb, z = p["x"], p["bed"], p["z"]
        return ctx.cam.bbox([(x0 - 0.05, ctx.yf, z), (x1 + 0.05, yb + 0.32, z)], pad)
