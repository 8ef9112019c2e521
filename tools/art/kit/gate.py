"""An iron gate across the end of a corridor, with stairs going down beyond it."""

import math

from kit.base import keyhole, rim, star4, ulin
from kit.room import face
from kit.scene import prop
from svgkit import C, el, g, lin, path, rad


@prop("gate")
class Gate:
    """A barred iron gate in the back wall: x [left, right], top. Shut it is chained with a padlock and its
    bolt has lost its handle; open, its leaf stands swung back against the right jamb (swing degrees).
    Beyond: a landing and stairs down to a faint warm glow. States: draw, open. Areas: body, picture."""

    @staticmethod
    def draw(ctx, p, open_=False):
        cam, P, yf, z = ctx.cam, ctx.p, ctx.yf, ctx.zb
        (x0, x1), y1 = p["x"], p["top"]
        ctx.use(ulin("stairW", 0, P(0, 0.9, z + 2.4)[1], 0, P(0, -3.1, z + 2.4)[1],
                     [(0, "#060A0A"), (0.55, "#2A2216"), (1, "#8A5A26")]),
                rad("below", 0.5, 0.5, 0.5, [(0, "amber", 0.45), (0.5, "amber_dk", 0.18), (1, "amber_dk", 0)]),
                lin("ironV", 0, 0, 0, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]))
        hole = [(x0, yf, z), (x1, yf, z), (x1, y1, z), (x0, y1, z)]
        zf = z + 2.4
        inner = [face(ctx, hole, fill="#030606"),
                 face(ctx, [(x0 - 0.4, yf - 1.6, zf), (x1 + 0.4, yf - 1.6, zf), (x1 + 0.4, y1 + 0.3, zf),
                            (x0 - 0.4, y1 + 0.3, zf)], fill="url(#stairW)"),
                 face(ctx, [(x1, yf - 1.0, z + 0.5), (x1, y1, z + 0.5), (x1, y1, zf), (x1, yf - 1.6, zf)], fill="#0A1010"),
                 path(cam.line((x0 + 0.1, -0.6, z + 0.5), (x0 + 0.1, -1.9, zf)), stroke=C["brass_dk"], stroke_width=3),
                 path(cam.line((x0 + 0.1, -0.6, z + 0.5), (x0 + 0.1, -1.9, zf)), stroke=C["amber"], stroke_width=1,
                      stroke_opacity=0.5),
                 face(ctx, [(x0, yf, z), (x1, yf, z), (x1, yf, z + 0.5), (x0, yf, z + 0.5)], fill="#101818")]
        steps = [cam.poly([(x0, yf - 0.17 * k, z + 0.5 + 0.27 * k), (x1, yf - 0.17 * k, z + 0.5 + 0.27 * k),
                           (x1, yf - 0.17 * k - 0.17, z + 0.5 + 0.27 * k), (x0, yf - 0.17 * k - 0.17, z + 0.5 + 0.27 * k)])
                 for k in range(7)]
        inner.append(path(" ".join(steps), fill="#0C1212", stroke=C["moon_dk"], stroke_width=1, stroke_opacity=0.35))
        cx, cy = P(0, yf - 0.9, z + 2.2)
        inner.append(el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=95, ry=45, fill="url(#below)", filter="url(#bl8)"))
        clip_id = "gh" + ("o" if open_ else "c")
        out = [f'<clipPath id="{clip_id}"><path d="{cam.poly(hole)}"/></clipPath>', g(inner, clip_path=f"url(#{clip_id})"),
               face(ctx, [(x0 - 0.15, yf, z), (x0, yf, z), (x0, y1, z), (x0 - 0.15, y1 + 0.12, z)], fill="#192426"),
               face(ctx, [(x1 + 0.15, yf, z), (x1, yf, z), (x1, y1, z), (x1 + 0.15, y1 + 0.12, z)], fill="#101a1b"),
               face(ctx, [(x0 - 0.15, y1, z), (x1 + 0.15, y1, z), (x1 + 0.15, y1 + 0.15, z), (x0 - 0.15, y1 + 0.15, z)],
                    fill="#192426")]
        rails = (y1 - 0.1, -0.55, yf + 0.12)
        if open_:
            a = math.radians(p["swing"])
            ex, ez = x1 - 1.6 * math.cos(a), z - 1.6 * math.sin(a)
            bars = " ".join(cam.line((x1 + (ex - x1) * k / 8, yf + 0.05, z + (ez - z) * k / 8),
                                     (x1 + (ex - x1) * k / 8, y1 - 0.05, z + (ez - z) * k / 8)) for k in range(9))
            out.append(path(bars, stroke="#121819", stroke_width=5, stroke_linecap="round"))
            out.append(path(bars, stroke=C["moon"], stroke_width=1, stroke_opacity=0.4, transform="translate(-1.5 0)"))
            out += [path(cam.line((x1, yy, z), (ex, yy, ez)), stroke="#1B2325", stroke_width=6) for yy in rails]
            return out
        bars = " ".join(cam.line((x0 + (x1 - x0) * k / 8, yf + 0.03, z - 0.05), (x0 + (x1 - x0) * k / 8, y1 - 0.03, z - 0.05))
                        for k in range(9))
        out.append(path(bars, stroke="#121819", stroke_width=5, stroke_linecap="round"))
        out.append(path(bars, stroke=C["moon"], stroke_width=1, stroke_opacity=0.4, transform="translate(-1.5 0)"))
        for yy in rails:
            out.append(path(cam.line((x0, yy, z - 0.06), (x1, yy, z - 0.06)), stroke="#1B2325", stroke_width=6))
            out.append(rim(cam.line((x0, yy + 0.02, z - 0.06), (x1, yy + 0.02, z - 0.06)), 0.3, 1.2))
        bx, by = P(0.3, -0.55, z - 0.08)
        out.append(el("rect", x=round(bx - 22, 1), y=round(by - 9, 1), width=44, height=18, rx=3, fill="url(#ironV)",
                      stroke=C["iron_dk"], stroke_width=1.2))
        out.append(el("rect", x=round(bx - 4, 1), y=round(by - 4, 1), width=8, height=8, fill="#050808"))
        out.append(star4(bx + 14, by - 6, 7, C["moon"]))
        px, py = P(-0.05, -0.72, z - 0.1)
        out += [el("ellipse", cx=round(px - 30 + k * 9, 1), cy=round(py - 18 + abs(k - 3) * 4, 1), rx=5, ry=3.2, fill="none",
                   stroke=C["iron_lt"], stroke_width=2) for k in range(7)]
        out.append(path(f"M{px - 7:.1f} {py - 10:.1f} q7 -12 14 0", fill="none", stroke=C["iron_lt"], stroke_width=3))
        out.append(el("rect", x=round(px - 11, 1), y=round(py - 10, 1), width=22, height=20, rx=4, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
        out.append(keyhole(px, py - 3, 2.6))
        out.append(star4(px - 6, py - 7, 8))
        return out

    @staticmethod
    def open(ctx, p):
        return Gate.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb), (x1, y1, ctx.zb)], pad)

    @staticmethod
    def area_picture(ctx, p, pad):
        """What the gate's pictures take in, shut or open."""
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.2, ctx.yf - 0.1, ctx.zb), (x1 + 0.2, y1 + 0.2, ctx.zb), (x1 - 0.6, ctx.yf, ctx.zb - 1.6)],
                            pad)
