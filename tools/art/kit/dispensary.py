"""The far end of the corridors: the dispensary door, Sister Agnes's chair with her cardigan over it, a
ribbon knotted round a pipe, the light at the end of a passage."""

from kit.base import keyhole, knob, rim, star4, urad
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from svgkit import C, circle, el, lin, path


@prop("dispensary_door")
class DispensaryDoor:
    """A panelled door in the back wall (x range, top) with a frosted glass panel and a brass plate;
    material a door material. States: draw (shut, its keyhole glinting), open (swung in, warm light
    beyond). Areas: body."""

    @staticmethod
    def draw(ctx, p, opened=False):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        m = grads(ctx, p["material"], "bd_")
        out = [face(ctx, [(x0 - 0.1, yf, zb), (x0 - 0.1, top + 0.1, zb), (x1 + 0.1, top + 0.1, zb), (x1 + 0.1, yf, zb)],
                    fill=m["frame"])]
        if opened:
            ctx.use(urad("bdWarm", *ctx.p((x0 + x1) / 2, -0.3, zb), 200, [(0, "amber_hi", 0.95), (0.5, "amber", 0.6),
                                                                             (1, "amber_dk", 0.3)]))
            shelves, bottles = [], []
            zs = zb + 1.2
            for k in range(3):
                ys = -0.9 + k * 0.45
                shelves.append(ctx.cam.line((x0 + 0.05, ys, zs), (x1 - 0.05, ys, zs)))
                for j in range(6):
                    bx, bh = x0 + 0.12 + j * (x1 - x0 - 0.24) / 5, 0.14 + 0.06 * ((j + k) % 3)
                    bottles.append(ctx.cam.poly([(bx - 0.035, ys, zs), (bx + 0.035, ys, zs), (bx + 0.035, ys + bh * 0.7, zs),
                                                 (bx + 0.012, ys + bh, zs), (bx - 0.012, ys + bh, zs), (bx - 0.035, ys + bh * 0.7, zs)]))
            out += [face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="url(#bdWarm)"),
                    path(" ".join(shelves), stroke="#3A2410", stroke_width=4, stroke_opacity=0.7, stroke_linecap="round"),
                    path(" ".join(bottles), fill="#4A2E14", fill_opacity=0.6),
                    face(ctx, [(x1, yf, zb), (x1, top, zb), (x1 - 0.05, top, zb + 0.8), (x1 - 0.05, yf, zb + 0.8)],
                         fill=m["open"], stroke="#0A0806", stroke_width=1),
                    face(ctx, [(x0, yf, zb - 0.6), (x1, yf, zb - 0.6), (x1, yf, zb), (x0, yf, zb)], fill=C["amber"],
                         fill_opacity=0.18, filter="url(#bl8)")]
            return out
        out.append(face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill=m["slab"]))
        w = x1 - x0
        out.append(face(ctx, [(x0 + w * 0.2, top - 0.15, zb), (x1 - w * 0.2, top - 0.15, zb), (x1 - w * 0.2, top - 0.9, zb),
                              (x0 + w * 0.2, top - 0.9, zb)], fill=C["moon_dk"], fill_opacity=0.45, stroke="#0A0806",
                        stroke_width=2))
        out.append(face(ctx, [(x0 + w * 0.2, -0.5, zb), (x1 - w * 0.2, -0.5, zb), (x1 - w * 0.2, yf + 0.2, zb),
                              (x0 + w * 0.2, yf + 0.2, zb)], fill="#000000", fill_opacity=0.2, stroke="#0A0806",
                        stroke_width=1.5))
        px, py = ctx.p((x0 + x1) / 2, top - 0.05, zb)
        out.append(el("rect", x=round(px - 22, 1), y=round(py - 1, 1), width=44, height=10, rx=2, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        hx, hy = ctx.p(x1 - w * 0.1, -0.35, zb)
        out += [knob(hx, hy, 6), keyhole(hx, hy + 14, 4), star4(hx + 1, hy + 13, 7)]
        out.append(path(ctx.cam.line((x0, yf + 0.005, zb), (x1, yf + 0.005, zb)), stroke=C["amber"], stroke_width=2,
                        stroke_opacity=0.55))
        out.append(rim(ctx.cam.line((x0, top, zb), (x1, top, zb)) + " " + ctx.cam.line((x0, top, zb), (x0, yf, zb)), 0.35, 1.5))
        return out

    @staticmethod
    def open(ctx, p):
        return DispensaryDoor.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.1, ctx.yf, ctx.zb), (x1 + 0.1, top + 0.1, ctx.zb)], pad)


@prop("cardigan_chair")
class CardiganChair:
    """A plain wooden chair seen from the front at x, z ranges of its seat, a grey knitted cardigan hung
    over its back, a pocket sagging with something in it. Areas: body, pocket."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), yf = p["x"], p["z"], ctx.yf
        seat = -0.95
        out = solid(ctx, (x0, x1, seat - 0.04, seat, z0, z1), "oak", "cc_", shadow=0.45, lit_edge=0.3)
        legs = " ".join(ctx.cam.line((xx, yf, zz), (xx, seat - 0.04, zz)) for xx in (x0 + 0.03, x1 - 0.03) for zz in (z0 + 0.03, z1 - 0.03))
        back = " ".join(ctx.cam.line((xx, seat, z1 - 0.03), (xx, seat + 0.55, z1 - 0.03)) for xx in (x0 + 0.03, x1 - 0.03))
        out.insert(1, path(legs, stroke="#2A2016", stroke_width=5))
        out.insert(1, path(back, stroke="#3A2C1E", stroke_width=6))
        ctx.use(lin("ccK", 0, 0, 1, 1, [(0, "#9A9C96"), (0.45, "#6A6C66"), (1, "#2A2C29")]),
                lin("ccS", 0, 0, 1, 0, [(0, "#7A7C76"), (1, "#3A3C38")]))
        (lx, ty), (rx, _) = ctx.p(x0 - 0.02, seat + 0.58, z1 - 0.03), ctx.p(x1 + 0.02, seat + 0.58, z1 - 0.03)
        _, sy = ctx.p(x0, seat + 0.02, z1 - 0.03)
        w, h = rx - lx, sy - ty
        body = (f"M{lx + w * 0.08:.1f} {ty + h * 0.05:.1f} Q{lx + w * 0.5:.1f} {ty - h * 0.12:.1f} {rx - w * 0.08:.1f} {ty + h * 0.05:.1f} "
                f"Q{rx + w * 0.04:.1f} {ty + h * 0.5:.1f} {rx - w * 0.02:.1f} {sy + h * 0.08:.1f} L{lx + w * 0.02:.1f} {sy + h * 0.08:.1f} "
                f"Q{lx - w * 0.04:.1f} {ty + h * 0.5:.1f} {lx + w * 0.08:.1f} {ty + h * 0.05:.1f} Z")
        neck = (f"M{lx + w * 0.3:.1f} {ty + h * 0.0:.1f} L{lx + w * 0.5:.1f} {ty + h * 0.55:.1f} L{lx + w * 0.7:.1f} {ty + h * 0.0:.1f}")
        sleeves = [f"M{x_:.1f} {ty + h * 0.1:.1f} q{d * w * 0.18:.1f} {h * 0.5:.1f} {d * w * 0.08:.1f} {h * 1.5:.1f} "
                   f"l{-d * w * 0.14:.1f} {h * 0.05:.1f} q{-d * w * 0.02:.1f} {-h * 0.8:.1f} {-d * w * 0.06:.1f} {-h * 1.3:.1f} Z"
                   for x_, d in ((lx + w * 0.04, -1), (rx - w * 0.04, 1))]
        out += [path(sl, fill="url(#ccS)", stroke="#1A1C1A", stroke_width=1.2) for sl in sleeves]
        out += [path(body, fill="url(#ccK)", stroke="#1A1C1A", stroke_width=1.4),
                path(neck, fill="none", stroke="#2A2C29", stroke_width=3),
                path(" ".join(f"M{lx + w * k / 9:.1f} {ty + h * 0.1:.1f} L{lx + w * k / 9:.1f} {sy + h * 0.05:.1f}"
                              for k in range(1, 9)), stroke="#2A2C29", stroke_width=1, stroke_opacity=0.35),
                rim(f"M{lx + w * 0.08:.1f} {ty + h * 0.05:.1f} Q{lx + w * 0.5:.1f} {ty - h * 0.12:.1f} {rx - w * 0.08:.1f} "
                    f"{ty + h * 0.05:.1f}", 0.45, 1.6)]
        for k in range(3):
            out.append(circle(lx + w * 0.5, ty + h * (0.65 + k * 0.14), max(1.8, w * 0.025), fill=C["bone"], fill_opacity=0.8))
        px, py, pw, ph = CardiganChair.area_pocket(ctx, p, 0)
        out.append(el("rect", x=round(px, 1), y=round(py, 1), width=round(pw, 1), height=round(ph, 1), rx=3, fill="#5A5C57",
                      stroke="#1A1C1A", stroke_width=1))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0 - 0.06, ctx.yf, z0), (x1 + 0.06, -0.95 + 0.62, z1)], pad)

    @staticmethod
    def area_pocket(ctx, p, pad):
        (x0, x1), (_, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0 + 0.58 * (x1 - x0), -0.72, z1 - 0.05), (x1 - 0.04, -0.84, z1 - 0.05)], pad)


@prop("pocket_key")
class PocketKey:
    """A key on a faded ribbon hanging out of the pocket of a cardigan chair (`on`). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, w, h = CardiganChair.area_pocket(ctx, ctx.props[p["on"]], 0)
        cx = x + w * 0.6
        return [path(f"M{cx:.1f} {y + 2:.1f} q-4 12 2 22 q6 10 0 20", fill="none", stroke=C["rose"], stroke_width=3,
                     stroke_linecap="round"),
                circle(cx + 1, y + h + 26, 6, fill="none", stroke="url(#brass)", stroke_width=3),
                path(f"M{cx + 1:.1f} {y + h + 32:.1f} l0 16 m0 -4 l5 0 m-5 -4 l4 0", stroke="url(#brass)", stroke_width=3),
                star4(cx - 4, y + h + 22, 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, w, h = CardiganChair.area_pocket(ctx, ctx.props[p["on"]], 0)
        return (x + w * 0.6 - 14 - pad, y - pad, 28 + 2 * pad, h + 56 + 2 * pad)


@prop("pipe_ribbon")
class PipeRibbon:
    """A faded hair ribbon knotted round a pipe at [x, y, z], its ends hanging. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        cx, cy = ctx.p(*p["at"])
        s = ctx.cam.f / p["at"][2]
        r = 0.08 * s
        return [path(f"M{cx:.1f} {cy - r:.1f} l0 {2 * r:.1f}", stroke=C["rose"], stroke_width=max(4, r * 0.6)),
                path(f"M{cx:.1f} {cy:.1f} q{-r:.1f} {-r:.1f} {-r * 1.6:.1f} {-r * 0.2:.1f} q{r * 0.6:.1f} {r * 0.8:.1f} {r * 1.6:.1f} "
                     f"{r * 0.2:.1f} Z M{cx:.1f} {cy:.1f} q{r:.1f} {-r:.1f} {r * 1.6:.1f} {-r * 0.2:.1f} q{-r * 0.6:.1f} {r * 0.8:.1f} "
                     f"{-r * 1.6:.1f} {r * 0.2:.1f} Z", fill=C["rose"], stroke=C["rose_dk"], stroke_width=1),
                path(f"M{cx:.1f} {cy:.1f} q{-r * 0.4:.1f} {r * 2:.1f} {-r * 0.9:.1f} {r * 3.4:.1f} M{cx:.1f} {cy:.1f} "
                     f"q{r * 0.5:.1f} {r * 1.6:.1f} {r * 0.4:.1f} {r * 3:.1f}", fill="none", stroke=C["rose"],
                     stroke_width=max(3, r * 0.45), stroke_linecap="round"),
                star4(cx - r * 0.8, cy - r * 0.6, 8, C["amber_hi"])]

    @staticmethod
    def area_body(ctx, p, pad):
        cx, cy = ctx.p(*p["at"])
        r = 0.08 * ctx.cam.f / p["at"][2]
        return (cx - r * 2.2 - pad, cy - r * 1.6 - pad, r * 4.4 + 2 * pad, r * 5.2 + 2 * pad)


@prop("end_light")
class EndLight:
    """Light at the far end of a passage (x range, top at the back wall): a doorway glowing warm, the
    floor before it lit. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        cx, cy = ctx.p((x0 + x1) / 2, (top + yf) / 2, zb)
        ctx.use(urad("elG", cx, cy, 260, [(0, "amber_hi", 0.5), (0.3, "amber", 0.2), (1, "amber", 0)]))
        return [el("rect", x=round(cx - 300, 1), y=round(cy - 260, 1), width=600, height=520, fill="url(#elG)"),
                face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill=C["amber"], fill_opacity=0.8,
                     filter="url(#bl3)"),
                face(ctx, [(x0 + 0.05, yf, zb), (x0 + 0.05, top - 0.05, zb), (x1 - 0.05, top - 0.05, zb), (x1 - 0.05, yf, zb)],
                     fill=C["amber_hi"], fill_opacity=0.9),
                face(ctx, [(x0 - 0.3, yf, zb - 1.5), (x1 + 0.3, yf, zb - 1.5), (x1, yf, zb), (x0, yf, zb)], fill=C["amber"],
                     fill_opacity=0.2, filter="url(#bl8)")]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        cx, cy = ctx.p((x0 + x1) / 2, (top + ctx.yf) / 2, ctx.zb)
        return (cx - 300 - pad, cy - 260 - pad, 600 + 2 * pad, 520 + 2 * pad)
