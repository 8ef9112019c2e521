"""The dispensary's serving counter: a long panelled oak counter across the room with a drawer, the brass
hand bell standing on it, and the shuttered dispensing hatch in the wall behind."""

from kit.base import keyhole, knob, rim, star4, urad
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.solid import solid
from svgkit import C, el, lin, path


def _drawer(p):
    """The drawer's x range and height range on the counter's front."""
    (x0, x1), top = p["x"], p["top"]
    u0, u1 = p.get("drawer", [0.62, 0.9])
    return x0 + (x1 - x0) * u0, x0 + (x1 - x0) * u1, top - 0.2, top - 0.06


@prop("serving_counter")
class ServingCounter:
    """A panelled oak counter standing across the room: x, z ranges, top. A locked drawer with a brass pull
    sits under its top at `drawer` [u0, u1] of its width. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        out = solid(ctx, (x0, x1, yf, top - 0.05, z0 + 0.04, z1), "oak", "scn_", shadow=0.55, lit_edge=0.2)
        m = grads(ctx, "oak", "scn_")
        out += [path(d, fill=m["top"] if name == "top" else m["side"], stroke=m["seam"], stroke_width=1)
                for name, d in ctx.cam.box(x0 - 0.03, x1 + 0.03, top - 0.05, top, z0, z1 + 0.03) if name != "front"]
        out.append(face(ctx, [(x0 - 0.03, top - 0.05, z0), (x1 + 0.03, top - 0.05, z0), (x1 + 0.03, top, z0),
                              (x0 - 0.03, top, z0)], fill="#4E3A26", stroke=m["seam"], stroke_width=1))
        # sunk panels along the front, each darker at its top edge
        n = max(2, round((x1 - x0) / 0.55))
        dx0, dx1, _, _ = _drawer(p)
        for k in range(n):
            a, b = x0 + (x1 - x0) * k / n + 0.06, x0 + (x1 - x0) * (k + 1) / n - 0.06
            if b > dx0 - 0.02 and a < dx1 + 0.02:
                ya = top - 0.28
            else:
                ya = top - 0.12
            q = [(a, ya, z0 + 0.04), (b, ya, z0 + 0.04), (b, yf + 0.14, z0 + 0.04), (a, yf + 0.14, z0 + 0.04)]
            out += [face(ctx, q, fill="#000000", fill_opacity=0.22, stroke="#0E0A06", stroke_width=1.4),
                    path(ctx.cam.line(q[0], q[1]), stroke="#000000", stroke_width=3, stroke_opacity=0.35),
                    rim(ctx.cam.line(q[3], q[2]), 0.12, 1)]
        out += ServingCounter._drawer_front(ctx, p, z0 + 0.04)
        out.append(rim(ctx.cam.line((x0 - 0.03, top, z0), (x1 + 0.03, top, z0)), 0.4, 1.6))
        return out

    @staticmethod
    def _drawer_front(ctx, p, z):
        dx0, dx1, dy0, dy1 = _drawer(p)
        q = [(dx0, dy1, z), (dx1, dy1, z), (dx1, dy0, z), (dx0, dy0, z)]
        cx, cy = ctx.p((dx0 + dx1) / 2, (dy0 + dy1) / 2, z)
        s = ctx.cam.f / z
        out = [face(ctx, q, fill="url(#scn_front)", stroke="#0E0A06", stroke_width=1.6),
               el("rect", x=round(cx - s * 0.09, 1), y=round(cy - s * 0.012, 1), width=round(s * 0.18, 1),
                  height=round(s * 0.024, 1), rx=round(s * 0.012, 1), fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
               keyhole(cx, cy - s * 0.045, max(2.5, s * 0.012)),
               rim(ctx.cam.line(q[0], q[1]), 0.35, 1.4)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0 - 0.03, ctx.yf, z0), (x1 + 0.03, top, z0), (x0, top, z1)], pad)



@prop("hand_bell")
class HandBell:
    """A brass counter bell standing on a piece (`on`, its top) at [dx, dz] from the piece's front left
    corner. Areas: body."""

    @staticmethod
    def _at(ctx, p):
        host = ctx.props[p["on"]]
        dx, dz = p["at"]
        return host["x"][0] + dx, host["top"], host["z"][0] + dz

    @staticmethod
    def draw(ctx, p):
        x, y, z = HandBell._at(ctx, p)
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f / z
        r = 0.07 * s
        ctx.use(urad("hbG", cx - r * 0.4, cy - r * 0.9, r * 1.4, [(0, "brass_hi"), (0.45, "brass_lt"), (0.8, "brass"),
                                                               (1, "brass_dk")]))
        return [el("ellipse", cx=round(cx + r * 0.2, 1), cy=round(cy, 1), rx=round(r * 1.2, 1), ry=round(r * 0.3, 1),
                   fill="#000000", fill_opacity=0.55),
                el("ellipse", cx=round(cx, 1), cy=round(cy - r * 0.08, 1), rx=round(r * 1.05, 1), ry=round(r * 0.22, 1),
                   fill="#2A1E12", stroke=C["brass_dk"], stroke_width=1),
                path(f"M{cx - r:.1f} {cy - r * 0.15:.1f} Q{cx - r:.1f} {cy - r * 1.1:.1f} {cx:.1f} {cy - r * 1.1:.1f} "
                     f"Q{cx + r:.1f} {cy - r * 1.1:.1f} {cx + r:.1f} {cy - r * 0.15:.1f} Z", fill="url(#hbG)",
                     stroke=C["brass_dk"], stroke_width=1.2),
                knob(cx, cy - r * 1.22, max(2, r * 0.18)),
                rim(f"M{cx - r * 0.8:.1f} {cy - r * 0.4:.1f} Q{cx - r * 0.7:.1f} {cy - r * 0.95:.1f} {cx:.1f} {cy - r:.1f}",
                    0.6, 1.4, C["brass_hi"]),
                star4(cx - r * 0.5, cy - r * 0.8, max(6, r * 0.5))]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = HandBell._at(ctx, p)
        cx, cy = ctx.p(x, y, z)
        r = 0.07 * ctx.cam.f / z
        return (cx - r * 1.3 - pad, cy - r * 1.5 - pad, r * 2.6 + 2 * pad, r * 1.8 + 2 * pad)


@prop("serving_hatch")
class ServingHatch:
    """The dispensing hatch in the back wall (x range, y range): a frame with a little shelf and a slatted
    shutter drawn down, a crack of lamplight under it. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        ctx.use(lin("shS", 0, 0, 0, 1, [(0, "#4E3A26"), (1, "#221910")]))
        out = [face(ctx, [(x0 - 0.06, y1 + 0.06, zb), (x1 + 0.06, y1 + 0.06, zb), (x1 + 0.06, y0 - 0.02, zb), (x0 - 0.06, y0 - 0.02, zb)],
                    fill="#1E160E", stroke="#0E0A06", stroke_width=1.2),
               face(ctx, [(x0, y1, zb), (x1, y1, zb), (x1, y0 + 0.03, zb), (x0, y0 + 0.03, zb)], fill="url(#shS)")]
        slats = " ".join(ctx.cam.line((x0, y, zb), (x1, y, zb)) for y in
                         (y0 + (y1 - y0) * k / 7 for k in range(1, 7)))
        out += [path(slats, stroke="#0E0A06", stroke_width=1.3),
                face(ctx, [(x0, y0 + 0.03, zb), (x1, y0 + 0.03, zb), (x1, y0, zb), (x0, y0, zb)], fill=C["amber"], fill_opacity=0.7,
                     filter="url(#bl1)"),
                face(ctx, [(x0 - 0.08, y0, zb), (x1 + 0.08, y0, zb), (x1 + 0.08, y0, zb - 0.2), (x0 - 0.08, y0, zb - 0.2)],
                     fill="#3A2C1D", stroke="#0E0A06", stroke_width=1),
                rim(ctx.cam.line((x0 - 0.08, y0, zb - 0.2), (x1 + 0.08, y0, zb - 0.2)), 0.3, 1.3)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        return ctx.cam.bbox([(x0 - 0.08, y0, zb - 0.2), (x1 + 0.08, y1 + 0.06, zb)], pad)


@prop("counter_things")
class CounterThings:
    """What lies about on a counter or bench (`on`, at [dx, dz] from its front left corner): a shut dispensing
    book with a faded ribbon and a few folded powder papers; dim, nothing to tap."""

    @staticmethod
    def draw(ctx, p):
        host = ctx.props[p["on"]]
        dx, dz = p["at"]
        x, y, z = host["x"][0] + dx, host["top"], host["z"][0] + dz
        book = [(x, y + 0.01, z), (x + 0.34, y + 0.01, z - 0.02), (x + 0.36, y + 0.01, z + 0.22), (x + 0.02, y + 0.01, z + 0.24)]
        spine = [(x, y, z), (x + 0.34, y, z - 0.02), (x + 0.34, y + 0.05, z - 0.02), (x, y + 0.05, z)]
        top = [(a, b + 0.04, c) for a, b, c in book]
        out = [face(ctx, spine, fill="#3A1C1E", stroke="#140808", stroke_width=1),
               face(ctx, top, fill="#4A2224", stroke="#140808", stroke_width=1),
               path(ctx.cam.line((x + 0.03, y + 0.01, z + 0.005), (x + 0.31, y + 0.01, z - 0.015)), stroke=C["parch"],
                    stroke_width=2, stroke_opacity=0.6),
               path(ctx.cam.line((x + 0.2, y + 0.05, z - 0.01), (x + 0.22, y - 0.12, z - 0.01)), stroke=C["rose"], stroke_width=2)]
        for k in range(3):
            px = x + 0.5 + k * 0.13
            q = [(px, y + 0.004, z + 0.02 * k), (px + 0.1, y + 0.004, z + 0.02 * k), (px + 0.1, y + 0.004, z + 0.1 + 0.02 * k),
                 (px, y + 0.004, z + 0.1 + 0.02 * k)]
            out.append(face(ctx, q, fill=C["parch_dk"], fill_opacity=0.75, stroke=C["sepia"], stroke_width=0.8))
        return out
