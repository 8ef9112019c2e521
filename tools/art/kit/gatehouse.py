"""The gate at the head of the maze: an iron portcullis wound up by a handle, four caged lamps over it."""

from kit.base import rim, star4, urad
from kit.cellar import rays
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path


@prop("portcullis")
class Portcullis:
    """An iron portcullis in the back wall (x range, top), the maze black behind it. States: draw (down),
    open (wound up into the wall, only its spiked foot showing). Areas: body, picture."""

    @staticmethod
    def draw(ctx, p, raised=False):
        (x0, x1), top, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        out = [face(ctx, [(x0 - 0.2, yf, zb), (x0 - 0.2, top + 0.25, zb), (x1 + 0.2, top + 0.25, zb), (x1 + 0.2, yf, zb)],
                    fill="#1A1510"),
               face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="#010202")]
        if raised:
            ctx.use(urad("pcBeyond", *ctx.p((x0 + x1) / 2, yf + 0.4, zb), 120, [(0, "moon_dk", 0.35), (1, "#000000", 0)]))
            out.append(face(ctx, [(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)], fill="url(#pcBeyond)"))
        low = top - 0.18 if raised else yf
        bars = [ctx.cam.line((x0 + (x1 - x0) * k / 8, low, zb - 0.04), (x0 + (x1 - x0) * k / 8, top, zb - 0.04))
                for k in range(1, 8)]
        rails = [ctx.cam.line((x0, yy, zb - 0.04), (x1, yy, zb - 0.04))
                 for yy in ((top - 0.1,) if raised else (top - 0.1, (top + yf) / 2, yf + 0.25))]
        out += [path(" ".join(bars + rails), stroke="#2A2F30", stroke_width=7, stroke_linecap="butt"),
                path(" ".join(bars), stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.3, transform="translate(-2 0)")]
        spikes = []
        for k in range(1, 8):
            bx, by = ctx.p(x0 + (x1 - x0) * k / 8, low, zb - 0.04)
            spikes.append(f"M{bx - 4:.1f} {by:.1f} L{bx:.1f} {by + 9:.1f} L{bx + 4:.1f} {by:.1f} Z")
        out.append(path(" ".join(spikes), fill="#2A2F30"))
        out.append(rim(ctx.cam.line((x0 - 0.2, top + 0.25, zb), (x1 + 0.2, top + 0.25, zb)), 0.3, 1.5))
        return out

    @staticmethod
    def open(ctx, p):
        return Portcullis.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb), (x1, top, ctx.zb)], pad)

    @staticmethod
    def area_picture(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        return ctx.cam.bbox([(x0 - 0.2, ctx.yf, ctx.zb), (x1 + 0.2, top + 0.25, ctx.zb)], pad)


@prop("gate_lamp")
class GateLamp:
    """One of the four caged lamps over the gate, on the back wall at [x, y]. States: draw (dead), lit.
    Areas: body."""

    @staticmethod
    def draw(ctx, p, lit=False):
        x, y = p["at"]
        cx, cy = ctx.p(x, y, ctx.zb - 0.1)
        r = ctx.cam.f * 0.07 / ctx.zb
        out = []
        if lit:
            ctx.use(urad(f"glL{p['id']}", cx, cy, r * 5, [(0, "amber_hi", 0.55), (0.4, "amber", 0.2), (1, "amber", 0)]))
            out += [circle(cx, cy, r * 5, fill=f"url(#glL{p['id']})"), circle(cx, cy, r * 0.7, fill=C["amber_hi"]),
                    rays(cx, cy, r * 1.5, r * 2.1)]
        else:
            out += [circle(cx, cy, r * 0.7, fill="#1E2422"),
                    path(f"M{cx - r * 0.4:.1f} {cy - r * 0.3:.1f} q{r * 0.2:.1f} {-r * 0.3:.1f} {r * 0.45:.1f} {-r * 0.35:.1f}",
                         fill="none", stroke=C["moon"], stroke_width=1, stroke_opacity=0.4)]
        out += [path(f"M{cx - r:.1f} {cy + r:.1f} L{cx - r:.1f} {cy - r * 0.6:.1f} Q{cx:.1f} {cy - r * 1.4:.1f} {cx + r:.1f} "
                     f"{cy - r * 0.6:.1f} L{cx + r:.1f} {cy + r:.1f} Z M{cx:.1f} {cy - r * 1.2:.1f} L{cx:.1f} {cy + r:.1f}",
                     fill="none", stroke="#4A5052", stroke_width=1.5),
                el("rect", x=round(cx - r * 1.2, 1), y=round(cy + r, 1), width=round(r * 2.4, 1), height=round(r * 0.4, 1),
                   fill="#2E3335")]
        return out

    @staticmethod
    def lit(ctx, p):
        return GateLamp.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x, y = p["at"]
        cx, cy = ctx.p(x, y, ctx.zb - 0.1)
        r = ctx.cam.f * 0.07 / ctx.zb
        return (cx - r * 5 - pad, cy - r * 5 - pad, r * 10 + 2 * pad, r * 10 + 2 * pad)


@prop("winding_handle")
class WindingHandle:
    """The gate's winch on a wall (wall, span, y: a square the gear fills): a toothed wheel, the chain going
    up, a crank handle with a worn wooden grip; glint false leaves its glint to a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.05))
        cx, cy = w.pt(0.5, 0.5, 0.05)
        r = w.bbox()[3] * 0.42
        teeth = " ".join(f"M{cx + r * c:.1f} {cy + r * s:.1f} L{cx + r * 1.12 * c:.1f} {cy + r * 1.12 * s:.1f}"
                         for c, s in ((1, 0), (0.71, 0.71), (0, 1), (-0.71, 0.71), (-1, 0), (-0.71, -0.71), (0, -1), (0.71, -0.71)))
        ctx.use(lin("whG", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#343A3C"), (1, "#111416")]))
        top = w.pt(0.5, -3, 0.05)
        return [path(f"M{cx:.1f} {cy - r:.1f} L{top[0]:.1f} {top[1]:.1f}", stroke="#3A4042", stroke_width=4,
                     stroke_dasharray="6 3"),
                circle(cx + 3, cy + 6, r, fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
                path(teeth, stroke="#3A4042", stroke_width=max(3, r * 0.16)),
                circle(cx, cy, r, fill="url(#whG)", stroke="#1A1E1F", stroke_width=1.5),
                circle(cx, cy, r * 0.25, fill="url(#kb)"),
                path(f"M{cx:.1f} {cy:.1f} L{cx + r * 1.2:.1f} {cy + r * 0.6:.1f}", stroke="url(#whG)", stroke_width=max(4, r * 0.2),
                     stroke_linecap="round"),
                path(f"M{cx + r * 1.2:.1f} {cy + r * 0.6:.1f} l{r * 0.1:.1f} {r * 0.6:.1f}", stroke="#5E4830",
                     stroke_width=max(6, r * 0.28), stroke_linecap="round"),
                rim(f"M{cx - r * 0.9:.1f} {cy - r * 0.4:.1f} A{r:.1f} {r:.1f} 0 0 1 {cx + r * 0.4:.1f} {cy - r * 0.9:.1f}",
                    0.45, 1.6)] + ([star4(*WindingHandle.glint(ctx, p))] if p.get("glint", True) else [])

    @staticmethod
    def glint(ctx, p):
        w = Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.05))
        cx, cy = w.pt(0.5, 0.5, 0.05)
        r = w.bbox()[3] * 0.42
        return cx + r * 1.25, cy + r * 0.5, 8, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        w = Plane(ctx, p["wall"], p["span"], p["y"], p.get("off", 0.05))
        x, y, bw, bh = w.bbox(0, out=0.05)
        return (x - pad, y - pad, bw * 1.8 + 2 * pad, bh * 1.3 + 2 * pad)
