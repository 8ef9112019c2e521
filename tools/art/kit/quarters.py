"""Wren's bedroom, the back stair, the darkroom and the day room: a wardrobe, the lantern hook over a
stairwell, a window slit, the developing bench, a drying line, the safelight, a piano, an easel and a
window seat."""

from kit.base import knob, motes, rim, star4, urad
from kit.furniture import floor_shadow
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_face, wall_pt, wall_quad
from svgkit import C, circle, el, g, lin, path


@prop("armoire")
class Armoire:
    """A tall two-door armoire (Wren's wardrobe) against the back wall: x range, top, depth. States: draw, open (both doors
    swung out: dark coats inside and, low, a pair of small red mittens on a string). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0, z1 = ctx.zb - d, ctx.zb
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.2, z0 - 0.05), (x1, z1), (x0, z1)], 0.6)]
        faces, m = solid(ctx, x0, x1, ctx.yf, y1, z0, z1, "walnut", "wr_")
        out += faces
        xm = (x0 + x1) / 2
        for a, b in ((x0 + 0.05, xm - 0.01), (xm + 0.01, x1 - 0.05)):
            out.append(face(ctx, [(a, y1 - 0.1, z0), (b, y1 - 0.1, z0), (b, ctx.yf + 0.12, z0), (a, ctx.yf + 0.12, z0)],
                            fill="none", stroke=m["seam"], stroke_width=1.6))
            out.append(face(ctx, [(a + 0.06, y1 - 0.2, z0), (b - 0.06, y1 - 0.2, z0), (b - 0.06, -0.3, z0), (a + 0.06, -0.3, z0)],
                            fill="#000000", fill_opacity=0.15, stroke="#120C06", stroke_width=1.2))
        for xx in (xm - 0.05, xm + 0.05):
            out.append(knob(*ctx.p(xx, -0.4, z0), 3.4))
        out.append(star4(*ctx.p(xm + 0.05, -0.42, z0), 8))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0 = ctx.zb - d
        m = grads(ctx, "walnut", "wr_")
        xm = (x0 + x1) / 2
        out = [face(ctx, [(x0 + 0.05, y1 - 0.1, z0), (x1 - 0.05, y1 - 0.1, z0), (x1 - 0.05, ctx.yf + 0.12, z0),
                          (x0 + 0.05, ctx.yf + 0.12, z0)], fill="#050403")]
        ctx.use(lin("wrCoat", 0, 0, 1, 0, [(0, "#1A1F21"), (0.5, "#2A3032"), (1, "#101314")]))
        for k in range(4):
            cx = x0 + 0.2 + k * (x1 - x0 - 0.4) / 3
            out.append(face(ctx, [(cx - 0.12, y1 - 0.2, z0 + 0.3), (cx + 0.12, y1 - 0.2, z0 + 0.3),
                                  (cx + 0.16, -0.6, z0 + 0.3), (cx - 0.16, -0.6, z0 + 0.3)], fill="url(#wrCoat)"))
        mx, my = ctx.p(xm + 0.1, -0.75, z0 + 0.2)
        out += [path(f"M{mx - 18:.1f} {my - 20:.1f} Q{mx:.1f} {my - 2:.1f} {mx + 18:.1f} {my - 20:.1f}", fill="none",
                     stroke=C["bone"], stroke_width=1.2),
                path(f"M{mx - 26:.1f} {my - 20:.1f} q-6 14 2 24 l10 0 q4 -14 -2 -24 Z", fill=C["rose"], stroke=C["rose_dk"],
                     stroke_width=1.2),
                path(f"M{mx + 10:.1f} {my - 20:.1f} q-4 14 2 24 l10 0 q6 -14 -2 -24 Z", fill=C["rose"], stroke=C["rose_dk"],
                     stroke_width=1.2)]
        for a, b, sgn in ((x0 + 0.05, xm, -1), (xm, x1 - 0.05, 1)):
            hinge = a if sgn < 0 else b
            w = b - a
            ex, ez = hinge + sgn * w * 0.55, z0 - w * 0.8
            out.append(face(ctx, [(hinge, y1 - 0.1, z0), (ex, y1 - 0.1, ez), (ex, ctx.yf + 0.12, ez), (hinge, ctx.yf + 0.12, z0)],
                            fill=m["front"], stroke="#120C06", stroke_width=1.2))
            out.append(rim(ctx.cam.line((ex, y1 - 0.1, ez), (ex, ctx.yf + 0.12, ez)), 0.4, 1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - p["depth"]), (x1, y1, ctx.zb - p["depth"])], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0 = ctx.zb - d
        w = (x1 - x0) / 2 - 0.05
        return ctx.cam.bbox([(x0 + 0.05 - w * 0.55, y1, z0 - w * 0.8), (x1 - 0.05 + w * 0.55, ctx.yf, z0 - w * 0.8),
                             (x0, ctx.yf, z0)], pad)


@prop("stair_down")
class StairDown:
    """A stone stair going down through the floor between x range, from depth z to the back wall (the
    flight runs down towards the room, so its top steps show), an iron banister along its right side;
    with `ctx.lit` a lantern's light shows its steps. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z0, zb, yf = p["x"], p["z"], ctx.zb, ctx.yf
        hole = [(x0, yf, z0), (x1, yf, z0), (x1, yf, zb), (x0, yf, zb)]
        ctx.use(f'<clipPath id="sdClip"><path d="{ctx.cam.poly(hole)}"/></clipPath>')
        tread, riser = ("#5A4630", "#2A2016") if ctx.lit else ("#1E2424", "#0A0E0E")
        wall = "#1A140D" if ctx.lit else "#070909"
        steps = [face(ctx, [(x, yf, z0), (x, yf, zb), (x, yf - 2.5, zb), (x, yf - 2.5, z0)], fill=wall) for x in (x0, x1)]
        # the flight runs down from the far edge of the well towards the room
        n, depth = 9, (zb - z0) / 6
        for k in range(n):
            zc, za = zb - k * depth, zb - (k + 1) * depth
            ya = yf - 0.2 * (k + 1)
            steps.append(face(ctx, [(x0, ya + 0.2, zc), (x1, ya + 0.2, zc), (x1, ya, zc), (x0, ya, zc)], fill=riser))
            steps.append(face(ctx, [(x0, ya, za), (x1, ya, za), (x1, ya, zc), (x0, ya, zc)], fill=tread))
            steps.append(path(ctx.cam.line((x0, ya, za), (x1, ya, za)), stroke=C["amber"] if ctx.lit else C["moon_dk"],
                              stroke_width=1.4, stroke_opacity=0.5 if ctx.lit else 0.3))
        ctx.use(lin("sdFall", 0, 0, 0, 1, [(0, "#000000", 0.2), (1, "#000000", 0.9)]))
        out = [face(ctx, hole, fill="#010202"),
               g(steps + [face(ctx, hole, fill="url(#sdFall)")], clip_path="url(#sdClip)")]
        posts = [ctx.cam.line((x1, yf, z0 + k * 0.35), (x1, yf + 0.9, z0 + k * 0.35)) for k in range(int((zb - z0) / 0.35) + 1)]
        out += [path(" ".join(posts), stroke="#0A0C0C", stroke_width=3),
                path(ctx.cam.line((x1, yf + 0.9, z0), (x1, yf + 0.9, zb)), stroke="#0A0C0C", stroke_width=6),
                path(ctx.cam.line((x1, yf + 0.9, z0), (x1, yf + 0.9, zb)), stroke=C["amber"] if ctx.lit else C["moon_dk"],
                     stroke_width=1.5, stroke_opacity=0.6, transform="translate(0 -2)"),
                rim(ctx.cam.line((x0, yf, z0), (x1, yf, z0)), 0.35, 1.6)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z0 = p["x"], p["z"]
        bx, by, w, h = ctx.cam.bbox([(x0, ctx.yf, z0), (x1, ctx.yf, ctx.zb), (x1, ctx.yf - 0.6, ctx.zb)], pad)
        return (bx, by, w, min(h, 600 - by))


@prop("lantern_hook")
class LanternHook:
    """An iron hook on a wall bracket (wall, u, y) over the stairwell. With `ctx.lit` a glasshouse lantern
    burns on it and warms the whole stair; dark, only a moonlit edge marks it (no glint: the hook can be
    used only once Agnes has spoken). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, u, y = p["wall"], p["u"], p["y"]
        a = ctx.p(*wall_pt(ctx, wall, u, y, 0))
        b = ctx.p(*wall_pt(ctx, wall, u, y, 0.3))
        out = [path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} q0 14 -8 14", fill="none", stroke=C["iron_lt"],
                    stroke_width=3.4, stroke_linecap="round"),
               path(f"M{a[0]:.1f} {a[1] + 12:.1f} L{b[0] - 10:.1f} {b[1]:.1f}", stroke=C["iron"], stroke_width=2)]
        if ctx.lit:
            lx, ly = b[0] - 8, b[1] + 14
            ctx.use(urad("lhGlow", lx, ly + 30, 520, [(0, "amber_hi", 0.5), (0.25, "amber", 0.25), (1, "amber_dk", 0)]))
            out = [el("rect", width=1280, height=720, fill="url(#lhGlow)")] + out + [
                path(f"M{lx - 14:.1f} {ly + 8:.1f} h28 l-4 40 h-20 Z", fill=C["amber_hi"], fill_opacity=0.85,
                     stroke=C["brass_dk"], stroke_width=2),
                path(f"M{lx - 16:.1f} {ly + 8:.1f} h32 M{lx - 12:.1f} {ly + 48:.1f} h24", stroke="url(#brass)", stroke_width=4),
                el("ellipse", cx=round(lx, 1), cy=round(ly + 30, 1), rx=5, ry=9, fill="#FFF6DD")]
        else:
            out.append(rim(f"M{a[0]:.1f} {a[1] - 2:.1f} L{b[0]:.1f} {b[1] - 2:.1f}", 0.6, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, u, y = p["wall"], p["u"], p["y"]
        a = ctx.p(*wall_pt(ctx, wall, u, y, 0))
        b = ctx.p(*wall_pt(ctx, wall, u, y, 0.3))
        x0, x1 = min(a[0], b[0]) - 24, max(a[0], b[0]) + 10
        return (x0 - pad, min(a[1], b[1]) - 12 - pad, x1 - x0 + 2 * pad, 80 + 2 * pad)


@prop("window_slit")
class WindowSlit:
    """A narrow window slit in a wall (wall, u, y ranges): snow blowing past, the night beyond. Areas:
    body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("wsSky", 0, 0, 0, 1, [(0, "#1B2F37"), (1, "#4E6A76")]))
        out = [wall_face(ctx, wall, u0 - 0.04, u1 + 0.04, y0 - 0.04, y1 + 0.04, 0, fill="#2A3332"),
               wall_face(ctx, wall, u0, u1, y0, y1, 0, fill="url(#wsSky)")]
        q = [ctx.p(*v) for v in wall_quad(ctx, wall, u0, u1, y0, y1, 0)]
        xs, ys = [v[0] for v in q], [v[1] for v in q]
        out += motes(p["seed"], 12, (int(min(xs)), int(min(ys)), int(max(xs) - min(xs)), int(max(ys) - min(ys))),
                     C["bone"], 1.8, (0.4, 0.9))
        out.append(rim(f"M{q[3][0]:.1f} {q[3][1]:.1f} L{q[0][0]:.1f} {q[0][1]:.1f} L{q[1][0]:.1f} {q[1][1]:.1f}", 0.5, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["y"][1], 0, pad + 4)


@prop("dev_bench")
class DevBench:
    """A darkroom bench against the back wall: x range, top, depth, with an enlarger, three enamel trays
    and bottles; under its red light (`ctx.lit`) the trays show red. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0, z1 = ctx.zb - d, ctx.zb
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.2, z0 - 0.05), (x1, z1), (x0, z1)])]
        faces, m = solid(ctx, x0, x1, ctx.yf, y1, z0, z1, "walnut", "db_")
        out += faces
        w = (x1 - x0 - 0.2) / 3
        for k in range(3):
            xa = x0 + 0.1 + k * w
            out.append(face(ctx, [(xa + 0.03, y1 + 0.005, z0 + 0.08), (xa + w - 0.03, y1 + 0.005, z0 + 0.08),
                                  (xa + w - 0.03, y1 + 0.005, z1 - 0.1), (xa + 0.03, y1 + 0.005, z1 - 0.1)],
                            fill="#C9C6B6", stroke="#4A4F4C", stroke_width=1.4))
            out.append(face(ctx, [(xa + 0.06, y1 + 0.006, z0 + 0.12), (xa + w - 0.06, y1 + 0.006, z0 + 0.12),
                                  (xa + w - 0.06, y1 + 0.006, z1 - 0.14), (xa + 0.06, y1 + 0.006, z1 - 0.14)],
                            fill="#2A1416" if ctx.lit else "#1E2625"))
        # the enlarger at the bench's left end: a column, its lamp head and bellows over the baseboard
        ex, ey = ctx.p(x0 + 0.2, y1, z1 - 0.12)
        s = ctx.cam.f / (z1 - 0.12)
        out += [el("rect", x=round(ex - 3, 1), y=round(ey - s * 0.75, 1), width=6, height=round(s * 0.75, 1), fill="#1A1E1F"),
                path(f"M{ex + 2:.1f} {ey - s * 0.6:.1f} h{s * 0.12:.1f} v{s * 0.1:.1f} l{s * 0.04:.1f} {s * 0.12:.1f} "
                     f"h-{s * 0.2:.1f} l{s * 0.04:.1f} -{s * 0.12:.1f} Z", fill="#252B2C", stroke="#0A0C0C", stroke_width=1.2),
                el("rect", x=round(ex - s * 0.05, 1), y=round(ey - 6, 1), width=round(s * 0.3, 1), height=6, fill="#2A2016")]
        for k, col in enumerate(("#3A2414", "#24303A", "#3A2414")):
            bx, by = ctx.p(x1 - 0.1 - k * 0.08, y1, z1 - 0.08)
            out.append(el("rect", x=round(bx - 5, 1), y=round(by - 26, 1), width=10, height=26, rx=3, fill=col,
                          stroke="#0A0A0A", stroke_width=1))
        if not ctx.lit:
            out.append(star4(*ctx.p(x0 + 0.15, y1, z0 + 0.05), 8))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        z0 = ctx.zb - p["depth"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1 + 0.15, z0), (x1, y1, ctx.zb)], pad)


@prop("drying_line")
class DryingLine:
    """A line strung across the room at height y and depth z from x0 to x1 with photographs pegged on it.
    Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        a, b = ctx.p(x0, y, z), ctx.p(x1, y, z)
        out = [path(f"M{a[0]:.1f} {a[1]:.1f} Q{(a[0] + b[0]) / 2:.1f} {a[1] + 24:.1f} {b[0]:.1f} {b[1]:.1f}", fill="none",
                    stroke=C["bone"], stroke_width=1.2, stroke_opacity=0.7)]
        ctx.use(lin("dlPhoto", 0, 0, 0, 1, [(0, "#D3C39E"), (1, "#8A7658")]))
        for k in range(3):
            t = 0.25 + k * 0.25
            px = a[0] + (b[0] - a[0]) * t
            py = a[1] + (b[1] - a[1]) * t + 24 * 4 * t * (1 - t)
            # what each photograph shows, small: a snowman by two figures, the piano, the chapel
            scene = [[circle(px + 8, py + 24, 6, fill="#F2EAD6"), circle(px + 8, py + 15, 4, fill="#F2EAD6"),
                      path(f"M{px - 14:.1f} {py + 32:.1f} l4 -14 l4 14 Z M{px - 5:.1f} {py + 32:.1f} l3 -11 l3 11 Z",
                           fill="#3A2C1E")],
                     [el("rect", x=round(px - 14, 1), y=round(py + 14, 1), width=20, height=16, fill="#1E1A14"),
                      path(f"M{px + 8:.1f} {py + 32:.1f} l4 -14 l4 14 Z", fill="#5E2A2D")],
                     [path(f"M{px - 10:.1f} {py + 32:.1f} v-12 l10 -9 l10 9 v12 Z M{px:.1f} {py + 11:.1f} v-6",
                           fill="#3A2C1E", stroke="#3A2C1E", stroke_width=1.5)]][k]
            out += [g([el("rect", x=round(px - 22, 1), y=round(py, 1), width=44, height=34, fill="url(#dlPhoto)"),
                       el("rect", x=round(px - 19, 1), y=round(py + 3, 1), width=38, height=28, fill="#8A7658",
                          fill_opacity=0.5)] + scene,
                      transform=f"rotate({(-4, 3, -2)[k]} {px:.1f} {py:.1f})", filter="url(#sh)"),
                    el("rect", x=round(px - 2, 1), y=round(py - 4, 1), width=4, height=9, fill="#6E583C")]
        out.append(star4(a[0] + (b[0] - a[0]) * 0.25 - 18, a[1] + 16, 8))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        a, b = ctx.p(x0 + (x1 - x0) * 0.2, y, z), ctx.p(x0 + (x1 - x0) * 0.8, y, z)
        return (a[0] - 10 - pad, a[1] - 10 - pad, b[0] - a[0] + 20 + 2 * pad, 70 + 2 * pad)


@prop("safelight")
class Safelight:
    """A darkroom safelight: a red lamp over the bench on the back wall at [x, y], its brass switch on a
    wall (wall, u, sy: the switch's place). With `ctx.lit` its red light fills the room. Areas: body (the
    switch), lamp."""

    @staticmethod
    def draw(ctx, p):
        lx, ly = ctx.p(p["at"][0], p["at"][1], ctx.zb)
        sx, sy = ctx.p(*wall_pt(ctx, p["wall"], p["u"], p["sy"], 0.02))
        out = []
        if ctx.lit:
            ctx.use(urad("slGlow", lx, ly + 40, 640, [(0, "#E0604A", 0.55), (0.3, C["rose"], 0.3), (1, C["rose_dk"], 0.05)]))
            out.append(el("rect", width=1280, height=720, fill="url(#slGlow)"))
        out += [el("rect", x=round(lx - 22, 1), y=round(ly - 14, 1), width=44, height=28, rx=4,
                   fill="#E0604A" if ctx.lit else "#3A1A1A", stroke=C["brass_dk"], stroke_width=2),
                el("rect", x=round(sx - 7, 1), y=round(sy - 11, 1), width=14, height=22, rx=2, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=1),
                path(f"M{sx:.1f} {sy + (4 if ctx.lit else -4):.1f} v{-6 if ctx.lit else 6}", stroke=C["ink"], stroke_width=3),
                path(f"M{sx:.1f} {sy - 11:.1f} L{sx:.1f} {ly:.1f} L{lx + 22:.1f} {ly:.1f}", fill="none", stroke="#0A0C0C",
                     stroke_width=2)]
        if not ctx.lit:
            out.append(star4(sx - 5, sy - 9, 9))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        sx, sy = ctx.p(*wall_pt(ctx, p["wall"], p["u"], p["sy"], 0.02))
        return (sx - 14 - pad, sy - 18 - pad, 28 + 2 * pad, 36 + 2 * pad)


@prop("piano")
class Piano:
    """An upright piano against the back wall: x range, top, depth; its lid shut over the keys, a music
    rest with a pressed flower lying on it. States: draw. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0, z1 = ctx.zb - d, ctx.zb
        out = [floor_shadow(ctx, [(x0, z0 - 0.3), (x1 + 0.2, z0 - 0.25), (x1, z1), (x0, z1)], 0.6)]
        ctx.use(lin("pnBlack", 0, 0, 1, 1, [(0, "#2E2A28"), (0.5, "#161312"), (1, "#050404")]))
        out += [path(d_, fill="url(#pnBlack)") for _, d_ in ctx.cam.box(x0, x1, ctx.yf, y1, z0, z1)]
        out += [path(d_, fill="url(#pnBlack)") for _, d_ in ctx.cam.box(x0 + 0.04, x1 - 0.04, -0.72, -0.62, z0 - 0.28, z0)]
        out.append(rim(ctx.cam.line((x0 + 0.04, -0.62, z0 - 0.28), (x1 - 0.04, -0.62, z0 - 0.28)), 0.5, 1.6))
        # the fallboard's front with its brass keyhole, the music rest above and the carved front panels
        kx, ky = ctx.p((x0 + x1) / 2, -0.67, z0 - 0.28)
        out += [el("rect", x=round(kx - 4, 1), y=round(ky - 3, 1), width=8, height=6, rx=1, fill="url(#brass)"),
                face(ctx, [(x0 + 0.25, -0.3, z0 - 0.02), (x1 - 0.25, -0.3, z0 - 0.02), (x1 - 0.25, -0.5, z0 - 0.02),
                           (x0 + 0.25, -0.5, z0 - 0.02)], fill="#0E0C0B", stroke="#3A3432", stroke_width=1.2),
                face(ctx, [(x0 + 0.15, -0.85, z0), (x0 + (x1 - x0) / 2 - 0.05, -0.85, z0),
                           (x0 + (x1 - x0) / 2 - 0.05, ctx.yf + 0.15, z0), (x0 + 0.15, ctx.yf + 0.15, z0)],
                     fill="none", stroke="#2E2A28", stroke_width=1.6),
                face(ctx, [(x0 + (x1 - x0) / 2 + 0.05, -0.85, z0), (x1 - 0.15, -0.85, z0), (x1 - 0.15, ctx.yf + 0.15, z0),
                           (x0 + (x1 - x0) / 2 + 0.05, ctx.yf + 0.15, z0)], fill="none", stroke="#2E2A28", stroke_width=1.6)]
        for xx in (x0 + 0.12, x1 - 0.12):
            out.append(path(ctx.cam.line((xx, -0.05, z0), (xx, 0.2, z0)), stroke=C["brass"], stroke_width=3))
            out.append(circle(*ctx.p(xx, 0.22, z0), 5, fill=C["amber"], fill_opacity=0.3))
        out.append(rim(ctx.cam.line((x0, y1, z0), (x1, y1, z0)), 0.35, 1.4))
        out.append(star4(*ctx.p(x0 + 0.1, -0.62, z0 - 0.28), 9))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        z0 = ctx.zb - p["depth"]
        return ctx.cam.bbox([(x0, ctx.yf, z0 - 0.28), (x1, y1, z0)], pad)


@prop("easel")
class Easel:
    """A painter's easel at [x, z], height h; `scroll` hangs a rolled watercolour from its top bar (drawn
    as the sprite of its own state). States: draw (the bare easel), scroll. Areas: body, scroll."""

    @staticmethod
    def draw(ctx, p):
        (x, z), h, yf = p["at"], p["h"], ctx.yf
        a, b, c = ctx.p(x - 0.3, yf, z), ctx.p(x + 0.3, yf, z), ctx.p(x, yf + h, z)
        r = ctx.p(x, yf, z + 0.4)
        out = [path(f"M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f} L{b[0]:.1f} {b[1]:.1f} M{c[0]:.1f} {c[1]:.1f} "
                    f"L{r[0]:.1f} {r[1]:.1f}", fill="none", stroke="#3B2D1E", stroke_width=6, stroke_linecap="round"),
               rim(f"M{a[0]:.1f} {a[1]:.1f} L{c[0]:.1f} {c[1]:.1f}", 0.35, 1.4)]
        sh = ctx.p(x - 0.35, yf + h * 0.45, z)
        sh2 = ctx.p(x + 0.35, yf + h * 0.45, z)
        out.append(path(f"M{sh[0]:.1f} {sh[1]:.1f} L{sh2[0]:.1f} {sh2[1]:.1f}", stroke="#4A3A28", stroke_width=5))
        return out

    @staticmethod
    def scroll(ctx, p):
        (x, z), h, yf = p["at"], p["h"], ctx.yf
        tl = ctx.p(x - 0.28, yf + h * 0.92, z - 0.02)
        br = ctx.p(x + 0.28, yf + h * 0.46, z - 0.02)
        w, hh = br[0] - tl[0], br[1] - tl[1]
        ctx.use(lin("esPaper", 0, 0, 1, 1, [(0, "bone"), (0.6, "parch"), (1, "parch_dk")]),
                lin("esLake", 0, 0, 0, 1, [(0, "#8FA3AD"), (1, "#4E626C")]))
        return [g([el("rect", x=round(tl[0], 1), y=round(tl[1], 1), width=round(w, 1), height=round(hh, 1), fill="url(#esPaper)",
                      stroke=C["sepia"], stroke_width=1.4)], filter="url(#sh)"),
                path(f"M{tl[0] + w * 0.08:.1f} {tl[1] + hh * 0.7:.1f} L{tl[0] + w * 0.35:.1f} {tl[1] + hh * 0.3:.1f} "
                     f"L{tl[0] + w * 0.55:.1f} {tl[1] + hh * 0.55:.1f} L{tl[0] + w * 0.75:.1f} {tl[1] + hh * 0.25:.1f} "
                     f"L{tl[0] + w * 0.92:.1f} {tl[1] + hh * 0.7:.1f} Z", fill=C["moon_mid"], fill_opacity=0.6),
                el("ellipse", cx=round(tl[0] + w * 0.5, 1), cy=round(tl[1] + hh * 0.8, 1), rx=round(w * 0.38, 1),
                   ry=round(hh * 0.1, 1), fill="url(#esLake)", fill_opacity=0.8),
                el("rect", x=round(tl[0] - 5, 1), y=round(tl[1] - 6, 1), width=round(w + 10, 1), height=8, rx=4,
                   fill="#5A4630"),
                el("rect", x=round(tl[0] - 5, 1), y=round(br[1] - 2, 1), width=round(w + 10, 1), height=8, rx=4,
                   fill="#5A4630"),
                star4(tl[0] + 4, tl[1] + 4, 9)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), h = p["at"], p["h"]
        return ctx.cam.bbox([(x - 0.35, ctx.yf, z), (x + 0.35, ctx.yf + h, z)], pad)

    @staticmethod
    def area_scroll(ctx, p, pad):
        (x, z), h, yf = p["at"], p["h"], ctx.yf
        return ctx.cam.bbox([(x - 0.3, yf + h * 0.95, z - 0.02), (x + 0.3, yf + h * 0.44, z - 0.02)], pad)


@prop("window_seat")
class WindowSeat:
    """A deep window in the back wall (x range, y [sill, top]) with a cushioned seat in its bay and the
    frozen lake far below in moonlight. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        ctx.use(lin("wsNight", 0, 0, 0, 1, [(0, "#1B2F37"), (0.6, "#3A5561"), (1, "#8FA3AD")]),
                lin("wsCush", 0, 0, 1, 1, [(0, "#5E4A3E"), (1, "#2A1F18")]))
        zg = zb + 0.45
        out = [face(ctx, [(x0, y0, zb), (x0, y1, zb), (x1, y1, zb), (x1, y0, zb)], fill="#1E2624"),
               face(ctx, [(x0, y0, zg), (x0, y1, zg), (x1, y1, zg), (x1, y0, zg)], fill="url(#wsNight)")]
        lx, ly = ctx.p((x0 + x1) / 2, y0 + 0.25, zg)
        out.append(el("ellipse", cx=round(lx, 1), cy=round(ly, 1), rx=round((ctx.p(x1, 0, zg)[0] - ctx.p(x0, 0, zg)[0]) * 0.35, 1),
                      ry=8, fill=C["moon"], fill_opacity=0.55))
        out.append(path(ctx.cam.line(((x0 + x1) / 2, y0, zg), ((x0 + x1) / 2, y1, zg)) + " " +
                        ctx.cam.line((x0, (y0 + y1) / 2, zg), (x1, (y0 + y1) / 2, zg)), stroke="#1A2426", stroke_width=3))
        out.append(face(ctx, [(x0, y0, zb - 0.3), (x1, y0, zb - 0.3), (x1, y0, zg), (x0, y0, zg)], fill="url(#wsCush)"))
        out.append(face(ctx, [(x0, y0, zb - 0.3), (x1, y0, zb - 0.3), (x1, ctx.yf, zb - 0.3), (x0, ctx.yf, zb - 0.3)],
                        fill="#2A2016"))
        out.append(rim(ctx.cam.line((x0, y0, zb - 0.3), (x1, y0, zb - 0.3)), 0.45, 1.6))
        out += motes(p["seed"], 10, (int(ctx.p(x0, 0, zg)[0]), int(ctx.p(0, y1, zg)[1]),
                                     int(ctx.p(x1, 0, zg)[0] - ctx.p(x0, 0, zg)[0]), 60), C["bone"], 1.5, (0.3, 0.7))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - 0.3), (x1, y1, ctx.zb)], pad)


@prop("stone_courses")
class StoneCourses:
    """Courses of rough stone blocks on the side walls and the back wall (course height `course`), the
    bare masonry of a service stair."""

    @staticmethod
    def draw(ctx, p):
        cam, h = ctx.cam, p["course"]
        lines, joints = [], []
        y, row = ctx.yf, 0
        while y < ctx.yc:
            for x in (ctx.xl, ctx.xr):
                lines.append(cam.line((x, y, ctx.zn), (x, y, ctx.zb)))
                z = ctx.zn + (0.3 if row % 2 else 0)
                while z < ctx.zb:
                    joints.append(cam.line((x, y, z), (x, min(y + h, ctx.yc), z)))
                    z += 0.6
            lines.append(cam.line((ctx.xl, y, ctx.zb), (ctx.xr, y, ctx.zb)))
            x = ctx.xl + (0.25 if row % 2 else 0)
            while x < ctx.xr:
                joints.append(cam.line((x, y, ctx.zb), (x, min(y + h, ctx.yc), ctx.zb)))
                x += 0.5
            y += h
            row += 1
        return [path(" ".join(lines), stroke="#000000", stroke_width=1.6, stroke_opacity=0.45),
                path(" ".join(joints), stroke="#000000", stroke_width=1.2, stroke_opacity=0.35),
                path(" ".join(lines), stroke=C["moon_dk"], stroke_width=0.8, stroke_opacity=0.2, transform="translate(0 1.5)")]
