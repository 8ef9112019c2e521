"""The poison cupboard wall: a steel cupboard with a brass keypad lock (green poison bottles on its shelves
once it stands open), and the dose chart pinned beside it."""

from kit.base import rim, star4
from kit.dispensary_bottles import bottle, bottle_defs
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, wall_box, wall_face, wall_pt, wall_quad
from svgkit import C, el, lin, path


def _geom(p):
    (u0, u1), (y0, y1) = p["u"], p["y"]
    return u0, u1, y0, y1, p.get("depth", 0.3)


@prop("poison_cupboard")
class PoisonCupboard:
    """A steel cupboard hung on a wall (wall, u range: x on the back wall, z on a side wall; y range; depth)
    with two doors and a brass lock of ten keys and a little window of figures between them; a rose
    enamel plate over it. States: draw (shut), open (both doors swung out: three shelves of bottles).
    Areas: body, open, inside (the middle shelf)."""

    @staticmethod
    def draw(ctx, p):
        wall = p["wall"]
        u0, u1, y0, y1, d = _geom(p)
        m = grads(ctx, "steel", "pc_")
        out = [wall_face(ctx, wall, u0 - 0.02, u1 + 0.04, y0 - 0.08, y0 - 0.02, 0, fill="#000000", fill_opacity=0.35,
                         filter="url(#bl8)")]
        out += wall_box(ctx, wall, u0, u1, y0, y1, d, m)
        um = (u0 + u1) / 2
        out.append(path(ctx.cam.line(wall_pt(ctx, wall, um, y1 - 0.02, d), wall_pt(ctx, wall, um, y0 + 0.02, d)),
                        stroke="#0A0C0C", stroke_width=2))
        for a, b in ((u0 + 0.04, um - 0.03), (um + 0.03, u1 - 0.04)):
            out.append(wall_face(ctx, wall, a, b, y0 + 0.06, y1 - 0.06, d, fill="none", stroke="#101413", stroke_width=1.4))
        # the enamel warning plate over it: a bone X on rose
        out.append(wall_face(ctx, wall, um - 0.16, um + 0.16, y1 + 0.04, y1 + 0.14, 0.01, fill=C["rose"],
                             stroke=C["rose_dk"], stroke_width=1.5))
        cx, cy = ctx.p(*wall_pt(ctx, wall, um, y1 + 0.09, 0.01))
        s = ctx.cam.f / wall_pt(ctx, wall, um, y1, d)[2]
        out.append(path(f"M{cx - s * 0.03:.1f} {cy - s * 0.03:.1f} l{s * 0.06:.1f} {s * 0.06:.1f} m0 {-s * 0.06:.1f} "
                        f"l{-s * 0.06:.1f} {s * 0.06:.1f}", stroke=C["bone"], stroke_width=max(1.5, s * 0.01),
                        stroke_linecap="round"))
        out += PoisonCupboard.lock(ctx, p)
        return out

    @staticmethod
    def lock(ctx, p):
        """The brass lock plate across the meeting doors: a window of figures over two rows of five keys."""
        wall = p["wall"]
        u0, u1, y0, y1, d = _geom(p)
        um, ym = (u0 + u1) / 2, y0 + (y1 - y0) * 0.48
        q = wall_quad(ctx, wall, um - 0.09, um + 0.09, ym - 0.1, ym + 0.1, d + 0.01)
        s = ctx.cam.f / q[0][2]
        out = [face(ctx, q, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"),
               face(ctx, wall_quad(ctx, wall, um - 0.07, um + 0.07, ym + 0.04, ym + 0.08, d + 0.012), fill="#1A1208",
                    stroke=C["brass_dk"], stroke_width=0.8)]
        for r in range(2):
            for k in range(5):
                kx, ky = ctx.p(*wall_pt(ctx, wall, um - 0.06 + k * 0.03, ym - 0.0 - r * 0.045, d + 0.013))
                out.append(el("circle", cx=round(kx, 1), cy=round(ky, 1), r=round(max(1.5, s * 0.009), 1), fill=C["bone"],
                              stroke=C["brass_dk"], stroke_width=0.6))
        out.append(rim(ctx.cam.line(q[0], q[1]), 0.6, 1.2, C["brass_hi"]))
        gx, gy = ctx.p(*q[0])
        out.append(star4(gx + 3, gy + 3, max(7, s * 0.03)))
        return out

    @staticmethod
    def open(ctx, p):
        wall = p["wall"]
        u0, u1, y0, y1, d = _geom(p)
        bottle_defs(ctx)
        m = grads(ctx, "steel", "pc_")
        ctx.use(lin("pcIn", 0, 0, 0, 1, [(0, "#050606"), (1, "#141A19")]))
        out = [wall_face(ctx, wall, u0 + 0.02, u1 - 0.02, y0 + 0.02, y1 - 0.02, d, fill="url(#pcIn)")]
        for k, y in enumerate(PoisonCupboard._shelves(p)):
            out.append(face(ctx, [wall_pt(ctx, wall, u0 + 0.02, y, d), wall_pt(ctx, wall, u1 - 0.02, y, d),
                                  wall_pt(ctx, wall, u1 - 0.02, y, 0.02), wall_pt(ctx, wall, u0 + 0.02, y, 0.02)],
                            fill="#2A3031", stroke="#0A0C0C", stroke_width=0.8))
            n = 5
            for j in range(n):
                if k == 1 and j in p.get("gaps", []):
                    continue
                foot = wall_pt(ctx, wall, u0 + 0.06 + (u1 - u0 - 0.12) * (j + 0.5) / n, y, d * 0.5)
                fx, fy = ctx.p(*foot)
                kind = "green" if (j + k) % 3 else "cobalt"
                out += bottle(fx, fy, ctx.cam.f / foot[2], kind, "cross" if kind == "green" else "plain", 0.9 + 0.1 * (j % 2))
        # the doors swung out to either side, their inner faces dark
        w = (u1 - u0) / 2
        for a, sgn in ((u0, -1), (u1, 1)):
            tip = a + sgn * w * 0.35
            out.append(face(ctx, [wall_pt(ctx, wall, a, y1, d), wall_pt(ctx, wall, tip, y1, d + w * 0.9),
                                  wall_pt(ctx, wall, tip, y0, d + w * 0.9), wall_pt(ctx, wall, a, y0, d)],
                            fill=m["side"], stroke="#0A0C0C", stroke_width=1.4))
        return out

    @staticmethod
    def _shelves(p):
        y0, y1 = p["y"]
        return [y0 + 0.03, y0 + (y1 - y0) * 0.36, y0 + (y1 - y0) * 0.68]

    @staticmethod
    def area_body(ctx, p, pad):
        u0, u1, y0, y1, d = _geom(p)
        return bbox_wall(ctx, p["wall"], u0, u1, y0, y1 + 0.14, d, pad)

    @staticmethod
    def area_open(ctx, p, pad):
        u0, u1, y0, y1, d = _geom(p)
        w = (u1 - u0) / 2
        return bbox_wall(ctx, p["wall"], u0 - w * 0.35, u1 + w * 0.35, y0, y1, d + w * 0.9, pad)

    @staticmethod
    def area_inside(ctx, p, pad):
        u0, u1, _, _, d = _geom(p)
        y = PoisonCupboard._shelves(p)[1]
        return bbox_wall(ctx, p["wall"], u0 + 0.04, u1 - 0.04, y, y + 0.22, d * 0.5, pad)



@prop("dose_chart")
class DoseChart:
    """A dose chart pinned to a wall (wall, u range, y range): a card ruled in five rows, a column of dark
    drop marks growing down it and the last row empty; too small to read from across the room, its pin
    catching the light. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("dcP", 0, 0, 1, 1, [(0, "#E9DFC8"), (0.6, "parch"), (1, "parch_dk")]))
        q = wall_quad(ctx, wall, u0, u1, y0, y1, 0.01)
        out = [face(ctx, [(x, y - 0.02, z) for x, y, z in q], fill="#000000", fill_opacity=0.4, filter="url(#bl3)"),
               face(ctx, q, fill="url(#dcP)", stroke=C["sepia"], stroke_width=1)]
        rows = []
        for k in range(1, 6):
            y = y1 - (y1 - y0) * (0.12 + k * 0.16)
            rows.append(ctx.cam.line(wall_pt(ctx, wall, u0 + 0.04, y, 0.011), wall_pt(ctx, wall, u1 - 0.04, y, 0.011)))
        out.append(path(" ".join(rows), stroke=C["sepia"], stroke_width=1, stroke_opacity=0.7))
        for k in range(4):
            y = y1 - (y1 - y0) * (0.2 + (k + 1) * 0.16)
            n = 2 ** k
            for j in range(min(n, 8)):
                dx, dy = ctx.p(*wall_pt(ctx, wall, u0 + 0.3 * (u1 - u0) + j * (u1 - u0) * 0.07, y, 0.011))
                out.append(el("circle", cx=round(dx, 1), cy=round(dy, 1), r=1.6, fill=C["ink"], fill_opacity=0.75))
        tx, ty = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y1 - 0.02, 0.012))
        out += [el("circle", cx=round(tx, 1), cy=round(ty, 1), r=3, fill="url(#brass)"), star4(tx, ty, 7),
                rim(ctx.cam.line(q[0], q[1]), 0.4, 1.3)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0, y1, 0.01, pad)
