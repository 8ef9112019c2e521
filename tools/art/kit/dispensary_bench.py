"""The compounding bench and what stands on it: a tiled bench with drawers, the brass drug scales, the
cast-iron pill press, a stone mortar and a reading lens on its arm."""

from kit.base import knob, rim, star4, urad
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from svgkit import C, circle, el, g, lin, path


@prop("compounding_bench")
class CompoundingBench:
    """A bench of oak with a white-tiled top: x, z ranges, top; a row of small drawers with brass pulls under
    the top, a shelf of dark bottles low down. Areas: body, top."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        out = solid(ctx, (x0, x1, yf, top - 0.04, z0, z1), "oak", "cb_", shadow=0.5, lit_edge=0.15)
        ctx.use(lin("cbT", 0, 0, 1, 1, [(0, "#C9C6B6"), (0.5, "#8E8F84"), (1, "#4A4F4C")]))
        tq = [(x0 - 0.02, top, z0 - 0.02), (x1 + 0.02, top, z0 - 0.02), (x1 + 0.02, top, z1), (x0 - 0.02, top, z1)]
        out.append(face(ctx, tq, fill="url(#cbT)", stroke="#2A2F2E", stroke_width=1))
        tiles = []
        x = x0
        while x < x1 - 0.01:
            tiles.append(ctx.cam.line((x, top, z0 - 0.02), (x, top, z1)))
            x += 0.15
        z = z0 + 0.13
        while z < z1:
            tiles.append(ctx.cam.line((x0 - 0.02, top, z), (x1 + 0.02, top, z)))
            z += 0.15
        out.append(path(" ".join(tiles), stroke="#3E4442", stroke_width=0.8, stroke_opacity=0.6))
        out.append(face(ctx, [(x0 - 0.02, top, z0 - 0.02), (x1 + 0.02, top, z0 - 0.02), (x1 + 0.02, top - 0.04, z0 - 0.02),
                              (x0 - 0.02, top - 0.04, z0 - 0.02)], fill="#6D716B", stroke="#2A2F2E", stroke_width=0.8))
        n = max(2, round((x1 - x0) / 0.32))
        for k in range(n):
            a, b = x0 + (x1 - x0) * k / n + 0.02, x0 + (x1 - x0) * (k + 1) / n - 0.02
            q = [(a, top - 0.06, z0), (b, top - 0.06, z0), (b, top - 0.22, z0), (a, top - 0.22, z0)]
            hx, hy = ctx.p((a + b) / 2, top - 0.14, z0)
            out += [face(ctx, q, fill="none", stroke="#0E0A06", stroke_width=1.2), circle(hx, hy, 2.4, fill="url(#brass)")]
        ys = yf + 0.3
        out.append(face(ctx, [(x0 + 0.04, ys + 0.02, z0), (x1 - 0.04, ys + 0.02, z0), (x1 - 0.04, top - 0.26, z0),
                              (x0 + 0.04, top - 0.26, z0)], fill="#000000", fill_opacity=0.45))
        out.append(rim(ctx.cam.line(tq[0], tq[1]), 0.45, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top, z0), (x0, top, z1)], pad)

    @staticmethod
    def area_top(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, top, z0), (x1, top, z0), (x0, top, z1), (x1, top, z1)], pad)


def on_top(ctx, p):
    """The world point a piece standing `on` a bench or counter at [dx, dz] from its front left corner has."""
    host = ctx.props[p["on"]]
    dx, dz = p["at"]
    return host["x"][0] + dx, host["top"], host["z"][0] + dz


@prop("drug_scale")
class DrugScale:
    """Brass dispensing scales standing on a piece (`on`, at [dx, dz]): a pillar, a beam and two pans on
    chains, `size` times a counter scale's, the beam at `tilt` (1: down on the left, the right pan riding high). States: draw, tipped (a weight
    in the right pan, the beam down on that side). Areas: body."""

    @staticmethod
    def _parts(ctx, p, tilt):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z * p.get("size", 1)
        bx, by = ctx.p(x, y, z)
        top = by - 0.42 * s
        half = 0.2 * s
        return bx, by, top, half, s, tilt * 0.04 * s

    @staticmethod
    def draw(ctx, p, tilt=None, weight=False):
        tilt = p.get("tilt", 0) if tilt is None else tilt
        bx, by, top, half, s, t = DrugScale._parts(ctx, p, tilt)
        ctx.use(urad("dsPan", bx - half, top + 0.25 * s, 0.12 * s, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]))
        out = [el("ellipse", cx=round(bx + 0.02 * s, 1), cy=round(by, 1), rx=round(0.3 * s, 1), ry=round(0.03 * s, 1),
                  fill="#000000", fill_opacity=0.5, filter="url(#bl3)"),
               el("rect", x=round(bx - 0.1 * s, 1), y=round(by - 0.04 * s, 1), width=round(0.2 * s, 1),
                  height=round(0.04 * s, 1), rx=2, fill="#1E160E", stroke=C["brass_dk"], stroke_width=1),
               path(f"M{bx:.1f} {by - 0.04 * s:.1f} L{bx:.1f} {top:.1f}", stroke=C["brass_dk"], stroke_width=max(4, 0.03 * s)),
               path(f"M{bx - 0.004 * s:.1f} {by - 0.04 * s:.1f} L{bx - 0.004 * s:.1f} {top:.1f}", stroke=C["brass_lt"],
                    stroke_width=max(2, 0.014 * s)),
               path(f"M{bx - half:.1f} {top + t:.1f} L{bx + half:.1f} {top - t:.1f}", stroke="url(#brass)",
                    stroke_width=max(2.5, 0.015 * s), stroke_linecap="round"),
               path(f"M{bx:.1f} {top - 0.06 * s:.1f} L{bx:.1f} {top + 0.01 * s:.1f}", stroke=C["brass_hi"], stroke_width=2),
               knob(bx, top, max(2.5, 0.014 * s))]
        for side, dy in ((-1, t), (1, -t)):
            px = bx + side * half
            py = top + dy
            pan_y = py + 0.24 * s
            out += [path(f"M{px:.1f} {py:.1f} L{px - 0.07 * s:.1f} {pan_y:.1f} M{px:.1f} {py:.1f} L{px + 0.07 * s:.1f} {pan_y:.1f}",
                         stroke=C["brass_lt"], stroke_width=1, stroke_dasharray="2 1.5", stroke_opacity=0.8),
                    path(f"M{px - 0.09 * s:.1f} {pan_y:.1f} Q{px:.1f} {pan_y + 0.06 * s:.1f} {px + 0.09 * s:.1f} {pan_y:.1f} Z",
                         fill="url(#dsPan)", stroke=C["brass_dk"], stroke_width=1)]
            if weight and side > 0:
                out.append(el("rect", x=round(px - 0.025 * s, 1), y=round(pan_y - 0.04 * s, 1), width=round(0.05 * s, 1),
                              height=round(0.045 * s, 1), rx=2, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
        out.append(rim(f"M{bx - half:.1f} {top + t - 1.5:.1f} L{bx:.1f} {top - 1.5:.1f}", 0.55, 1.3, C["brass_hi"]))
        out.append(star4(bx + half, top - t + 0.2 * s, max(6, 0.03 * s)))
        return out

    @staticmethod
    def tipped(ctx, p):
        return DrugScale.draw(ctx, p, tilt=-1, weight=True)

    @staticmethod
    def area_body(ctx, p, pad):
        bx, by, top, half, s, _ = DrugScale._parts(ctx, p, 0)
        return (bx - half - 0.11 * s - pad, top - 0.06 * s - pad, 2 * half + 0.22 * s + 2 * pad, by - top + 0.06 * s + 2 * pad)



@prop("pill_press")
class PillPress:
    """A cast-iron pill press bolted to a piece (`on`, at [dx, dz]): a frame with a screw and a long brass-tipped
    lever, a square die plate at its foot, `size` times a bench press's. States: draw (the ram up, no lever: `lever` false), done (the lever
    pulled down, the ram on the plate and a stamped white pill beside it). Areas: body, plate, done."""

    @staticmethod
    def _at(ctx, p):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z * p.get("size", 1)
        bx, by = ctx.p(x, y, z)
        return bx, by, s

    @staticmethod
    def draw(ctx, p, done=False):
        bx, by, s = PillPress._at(ctx, p)
        ctx.use(lin("ppI", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#2E3335"), (1, "#15191A")]))
        w, h = 0.34 * s, 0.5 * s
        frame = (f"M{bx - w / 2:.1f} {by:.1f} L{bx - w / 2:.1f} {by - h * 0.15:.1f} L{bx - w * 0.3:.1f} {by - h * 0.15:.1f} "
                 f"L{bx - w * 0.3:.1f} {by - h * 0.85:.1f} Q{bx - w * 0.3:.1f} {by - h:.1f} {bx - w * 0.1:.1f} {by - h:.1f} "
                 f"L{bx + w * 0.1:.1f} {by - h:.1f} Q{bx + w * 0.3:.1f} {by - h:.1f} {bx + w * 0.3:.1f} {by - h * 0.85:.1f} "
                 f"L{bx + w * 0.3:.1f} {by - h * 0.15:.1f} L{bx + w / 2:.1f} {by - h * 0.15:.1f} L{bx + w / 2:.1f} {by:.1f} Z "
                 f"M{bx - w * 0.16:.1f} {by - h * 0.3:.1f} L{bx + w * 0.16:.1f} {by - h * 0.3:.1f} L{bx + w * 0.16:.1f} "
                 f"{by - h * 0.78:.1f} L{bx - w * 0.16:.1f} {by - h * 0.78:.1f} Z")
        px, py, pw, ph = PillPress.area_plate(ctx, p, 0)
        lx, ly = (bx + w * 1.0, by - h * 0.75) if done else (bx + w * 0.9, by - h * 1.25)
        ram = by - h * 0.36 if done else by - h * 0.56
        out = [el("ellipse", cx=round(bx + 0.03 * s, 1), cy=round(by, 1), rx=round(w * 0.7, 1), ry=round(0.03 * s, 1),
                  fill="#000000", fill_opacity=0.55, filter="url(#bl3)"),
               g([path(frame, fill="url(#ppI)", fill_rule="evenodd", stroke="#0A0C0C", stroke_width=1.4)], filter="url(#sh)"),
               path(f"M{bx:.1f} {by - h:.1f} L{bx:.1f} {ram + 0.01 * s:.1f}", stroke=C["iron_lt"], stroke_width=max(3, 0.03 * s)),
               path(" ".join(f"M{bx - 0.015 * s:.1f} {by - h + k * 0.04 * s:.1f} l{0.03 * s:.1f} {0.012 * s:.1f}"
                             for k in range(5)), stroke=C["iron_dk"], stroke_width=1.2),
               el("rect", x=round(bx - 0.04 * s, 1), y=round(ram, 1), width=round(0.08 * s, 1),
                  height=round(0.05 * s, 1), fill=C["iron"], stroke="#0A0C0C", stroke_width=1),
               circle(bx, by - h * 1.02, max(3, 0.025 * s), fill=C["iron_lt"], stroke="#0A0C0C", stroke_width=1),
               el("rect", x=round(px, 1), y=round(py, 1), width=round(pw, 1), height=round(ph, 1), fill="#2A3031",
                  stroke=C["iron_lt"], stroke_width=1),
               path(" ".join(f"M{px + pw * k / 3:.1f} {py:.1f} v{ph:.1f} M{px:.1f} {py + ph * k / 3:.1f} h{pw:.1f}"
                             for k in (1, 2)), stroke="#0A0C0C", stroke_width=1),
               rim(f"M{bx - w * 0.3:.1f} {by - h * 0.2:.1f} L{bx - w * 0.3:.1f} {by - h * 0.85:.1f} Q{bx - w * 0.3:.1f} "
                   f"{by - h:.1f} {bx - w * 0.1:.1f} {by - h:.1f}", 0.35, 1.4)]
        if done or p.get("lever", True):
            out += [path(f"M{bx:.1f} {by - h * 1.02:.1f} L{lx:.1f} {ly:.1f}", stroke=C["iron"], stroke_width=max(3, 0.022 * s),
                         stroke_linecap="round"),
                    circle(lx, ly, max(4, 0.03 * s), fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1)]
        if done:
            out.append(el("ellipse", cx=round(px + pw + 0.03 * s, 1), cy=round(py + ph * 0.7, 1), rx=round(0.02 * s, 1),
                          ry=round(0.008 * s, 1), fill=C["bone"], stroke=C["sepia"], stroke_width=0.6))
        else:
            out.append(star4(bx + w * 0.3, by - h, max(7, 0.035 * s)))
        return out

    @staticmethod
    def done(ctx, p):
        return PillPress.draw(ctx, p, True)

    @staticmethod
    def area_done(ctx, p, pad):
        return PillPress.area_body(ctx, p, pad)

    @staticmethod
    def area_body(ctx, p, pad):
        bx, by, s = PillPress._at(ctx, p)
        w, h = 0.34 * s, 0.5 * s
        return (bx - w / 2 - pad, by - h * 1.25 - 0.04 * s - pad, w * 1.45 + 0.04 * s + 2 * pad, h * 1.25 + 0.04 * s + 2 * pad)

    @staticmethod
    def area_plate(ctx, p, pad):
        bx, by, s = PillPress._at(ctx, p)
        h = 0.5 * s
        return (bx - 0.07 * s - pad, by - h * 0.3 - 0.02 * s - pad, 0.14 * s + 2 * pad, 0.08 * s + 2 * pad)



@prop("mortar")
class Mortar:
    """A stone mortar with its pestle standing on a piece (`on`, at [dx, dz]); nothing to tap."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        cx, cy = ctx.p(x, y, z)
        r = 0.09 * s
        ctx.use(lin("moS", 0, 0, 1, 0, [(0, "#8D9496"), (0.5, "#5B6163"), (1, "#2E3335")]))
        return [el("ellipse", cx=round(cx + r * 0.3, 1), cy=round(cy, 1), rx=round(r * 1.3, 1), ry=round(r * 0.3, 1),
                   fill="#000000", fill_opacity=0.5),
                path(f"M{cx - r:.1f} {cy - r:.1f} Q{cx - r:.1f} {cy:.1f} {cx:.1f} {cy:.1f} Q{cx + r:.1f} {cy:.1f} "
                     f"{cx + r:.1f} {cy - r:.1f} Z", fill="url(#moS)", stroke="#1A1E1F", stroke_width=1),
                el("ellipse", cx=round(cx, 1), cy=round(cy - r, 1), rx=round(r, 1), ry=round(r * 0.25, 1), fill="#1A1E1F"),
                path(f"M{cx - r * 0.2:.1f} {cy - r:.1f} L{cx + r * 0.7:.1f} {cy - r * 2:.1f}", stroke="#8D9496",
                     stroke_width=max(3, r * 0.25), stroke_linecap="round")]


@prop("lens_stand")
class LensStand:
    """A reading lens on a brass arm over a piece (`on`, at [dx, dz]), a white pill lying under it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        bx, by = ctx.p(x, y, z)
        r = 0.07 * s
        lx, ly = bx + 0.05 * s, by - 0.2 * s
        return [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(0.06 * s, 1), ry=round(0.015 * s, 1), fill="url(#brass)"),
                path(f"M{bx:.1f} {by:.1f} L{bx - 0.03 * s:.1f} {by - 0.18 * s:.1f} L{lx - r:.1f} {ly:.1f}", fill="none",
                     stroke="url(#brass)", stroke_width=max(2, 0.012 * s)),
                circle(lx, ly, r, fill=C["moon"], fill_opacity=0.22, stroke="url(#brass)", stroke_width=max(2, 0.014 * s)),
                el("ellipse", cx=round(lx + 0.01 * s, 1), cy=round(by - 2, 1), rx=round(0.02 * s, 1), ry=round(0.007 * s, 1),
                   fill=C["bone"]),
                path(f"M{lx - r * 0.6:.1f} {ly - r * 0.3:.1f} Q{lx - r * 0.5:.1f} {ly - r * 0.7:.1f} {lx - r * 0.1:.1f} {ly - r * 0.8:.1f}",
                     fill="none", stroke="#FFFFFF", stroke_opacity=0.6, stroke_width=1.5),
                star4(lx - r * 0.6, ly - r * 0.6, max(6, r * 0.3))]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = on_top(ctx, p)
        s = ctx.cam.f / z
        bx, by = ctx.p(x, y, z)
        return (bx - 0.06 * s - pad, by - 0.3 * s - pad, 0.2 * s + 2 * pad, 0.32 * s + 2 * pad)
