"""The mortuary passage of the cellar ward (level 7), its small things: the steel trolley, the key ring left
on it, and the marks a child scratched into the plaster by her bed."""

from kit.base import rim, star4
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path


@prop("cw_trolley")
class CwTrolley:
    """A steel instrument trolley on castors: x, z ranges, top; two trays, a cloth on the lower one. Areas:
    body, tray (the top tray)."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        ctx.use(lin("cwTr", 0, 0, 1, 0, [(0, "#8A9496"), (1, "#4A5254")]))
        out = [face(ctx, [(x0, yf, z0 - 0.05), (x1 + 0.25, yf, z0), (x1 + 0.2, yf, z1 + 0.05), (x0, yf, z1)], fill="#000000",
                    fill_opacity=0.5, filter="url(#bl8)")]
        legs = " ".join(ctx.cam.line((x, yf + 0.08, z), (x, top, z)) for x in (x0, x1) for z in (z0, z1))
        out.append(path(legs, stroke="#5A6264", stroke_width=3))
        for y, cloth in ((top, False), (yf + 0.35, True)):
            for name, d in ctx.cam.box(x0, x1, y - 0.04, y, z0, z1):
                out.append(path(d, fill="url(#cwTr)" if name == "top" else "#3A4244", stroke="#0A0C0C", stroke_width=1))
            if cloth:
                out.append(face(ctx, [(x0 + 0.05, y + 0.01, z0 + 0.05), (x1 - 0.1, y + 0.01, z0 + 0.02), (x1 - 0.05, y + 0.01, z1 - 0.05),
                                      (x0 + 0.1, y + 0.01, z1 - 0.08)], fill=C["bone"], fill_opacity=0.5))
        out += [circle(*ctx.p(x, yf + 0.04, z0), 4, fill="#1A1E1F", stroke=C["iron_lt"], stroke_width=1) for x in (x0, x1)]
        out.append(rim(ctx.cam.line((x0, top, z0), (x1, top, z0)), 0.5, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + 0.05, z0), (x0, top, z1)], pad)


@prop("cw_key_ring")
class CwKeyRing:
    """An iron ring of three keys lying at [x, y, z] (on a tray), the night post's brass key among them,
    with its glint. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f / z * 0.01
        out = [el("ellipse", cx=round(cx, 1), cy=round(cy, 1), rx=round(5 * s, 1), ry=round(2 * s, 1), fill="none",
                  stroke=C["iron_lt"], stroke_width=max(1.2, 0.8 * s))]
        for k, (dx, col) in enumerate(((-4, "#6A7072"), (3, "url(#brass)"), (8, "#5A6062"))):
            bx, by = cx + dx * s, cy + 1.5 * s
            out += [path(f"M{bx:.1f} {by:.1f} l{(3 + k) * s:.1f} {2.5 * s:.1f}", stroke=col, stroke_width=max(1.6, 1.2 * s),
                         stroke_linecap="round"),
                    circle(bx, by, 1.6 * s, fill=col, stroke=C["ink"], stroke_width=0.6)]
        out.append(star4(cx + 2 * s, cy - 2 * s, 7))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        return ctx.cam.bbox([(x - 0.07, y + 0.03, z), (x + 0.16, y - 0.05, z)], pad)


@prop("cw_scratches")
class CwScratches:
    """Four small marks scratched in a row into the plaster of a wall (wall, span, y): cross, bird, moon,
    bell, too small to read from across the room; a pale rim where the plaster flaked. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        w = Plane(ctx, p["wall"], p["span"], p["y"], 0.005)
        s = w.scale()
        mark = dict(fill="none", stroke=C["bone"], stroke_width=max(1, 0.006 * s), stroke_opacity=0.55, stroke_linecap="round")
        out = [path(w.rect(-0.05, -0.1, 1.05, 1.1), fill="#000000", fill_opacity=0.18, filter="url(#bl3)")]
        for k in range(4):
            cx, cy = w.pt(0.12 + k * 0.25, 0.5)
            r = 0.025 * s
            d = [f"M{cx:.1f} {cy - r:.1f} V{cy + r:.1f} M{cx - r * 0.6:.1f} {cy - r * 0.3:.1f} H{cx + r * 0.6:.1f}",
                 f"M{cx - r:.1f} {cy:.1f} Q{cx - r * 0.4:.1f} {cy - r:.1f} {cx:.1f} {cy:.1f} Q{cx + r * 0.4:.1f} {cy - r:.1f} {cx + r:.1f} {cy:.1f}",
                 f"M{cx + r * 0.3:.1f} {cy - r:.1f} A{r:.1f} {r:.1f} 0 1 0 {cx + r * 0.3:.1f} {cy + r:.1f} A{r * 0.7:.1f} {r * 0.8:.1f} 0 1 1 "
                 f"{cx + r * 0.3:.1f} {cy - r:.1f}",
                 f"M{cx - r * 0.7:.1f} {cy + r * 0.6:.1f} Q{cx - r * 0.6:.1f} {cy - r:.1f} {cx:.1f} {cy - r:.1f} Q{cx + r * 0.6:.1f} "
                 f"{cy - r:.1f} {cx + r * 0.7:.1f} {cy + r * 0.6:.1f} Z"][k]
            out.append(path(d, **mark))
        out.append(star4(*w.pt(0.0, 0.1), 6, C["bone"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return Plane(ctx, p["wall"], p["span"], p["y"], 0.005).bbox(pad)


@prop("cw_locker_tools")
class CwLockerTools:
    """Old tools inside an open locker (drawn inside it: `within` is [x0, x1, z]): a saw and a hammer on hooks
    above the shelf at height `shelf`, a tin box on it."""

    @staticmethod
    def draw(ctx, p):
        ix0, ix1, z0 = p["within"]
        z = z0 + 0.3
        (ax, ay), (bx, by) = ctx.p(ix0 + 0.08, p["shelf"] + 0.75, z), ctx.p(ix1 - 0.08, p["shelf"] + 0.75, z)
        (sx, sy) = ctx.p((ix0 + ix1) / 2, p["shelf"], z)
        s = ctx.cam.f / z * 0.01
        return [path(f"M{ax:.1f} {ay:.1f} l{-4 * s:.1f} {40 * s:.1f} l{12 * s:.1f} 0 l{-2 * s:.1f} {-40 * s:.1f} Z", fill="#5A6264",
                     stroke="#0A0C0C", stroke_width=1),
                el("rect", x=round(ax - 5 * s, 1), y=round(ay - 12 * s, 1), width=round(14 * s, 1), height=round(12 * s, 1), rx=2,
                   fill="#4A3626"),
                path(f"M{bx:.1f} {by:.1f} v{34 * s:.1f}", stroke="#4A3626", stroke_width=max(2, 3 * s)),
                el("rect", x=round(bx - 8 * s, 1), y=round(by - 4 * s, 1), width=round(16 * s, 1), height=round(6 * s, 1), fill="#3A4042"),
                el("rect", x=round(sx - 12 * s, 1), y=round(sy - 10 * s, 1), width=round(24 * s, 1), height=round(10 * s, 1), rx=2,
                   fill="#3A3026", stroke="#0A0C0C", stroke_width=1),
                rim(f"M{sx - 12 * s:.1f} {sy - 10 * s:.1f} h{24 * s:.1f}", 0.35, 1.2)]
