"""Doors set into a side wall, shut (panels, handle, plate, the line of their gap) or swung open."""

import math

from kit.base import keyhole, knob, rim, star4, ulin
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from strokefont import measure, text_el
from svgkit import C, circle, el, path


def _door(ctx, p):
    x = ctx.xr if p["wall"] == "right" else ctx.xl
    return x, p["z"][0], p["z"][1], p["top"]


def _leaf(ctx, p):
    """The open leaf's hinge and free edge on the floor: (x, z) of each."""
    x, z0, z1, _ = _door(ctx, p)
    a, wd = math.radians(p["swing"]), z1 - z0
    sgn = 1 if x > 0 else -1
    if p.get("hinge", "far") == "near":
        return (x, z0), (x - sgn * wd * math.sin(a), z0 + wd * math.cos(a))
    return (x, z1), (x - sgn * wd * math.sin(a), z1 - wd * math.cos(a))


@prop("side_door")
class SideDoor:
    """A panelled door in the left or right wall.

    wall, z [near, far], top; material (a door material: slab, frame, open); frame (its width); inset
    (of the panels from the edges); glass (the upper panel glazed); handle "lever" (with a keyhole) or
    "knob", on its "far" (default) or "near" edge (handle_at); keyhole (a small one below a knob: it is
    locked); plate (text of its brass plate); gap "lit" (cold light under it) or "dark"; swing (degrees it
    opens into the room); hinge "far" (default) or "near" (a near hinge and a swing past 90 lay the leaf
    back against the wall on the near side, clear of the doorway); beyond "corridor" or "dark" (what the
    open door shows); reach ([x, z] on the floor the open picture must take in).
    States: draw (shut), open. Areas: body, open.
    """

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x, z0, z1, y1 = _door(ctx, p)
        m = grads(ctx, p["material"], p["material"] + "_")
        fr, ins = p["frame"], p["inset"]
        out = [face(ctx, [(x, yf, z0 - fr), (x, y1 + fr, z0 - fr), (x, y1 + fr, z1 + fr), (x, yf, z1 + fr)],
                    fill=m["frame"]),
               face(ctx, [(x, yf, z0), (x, y1, z0), (x, y1, z1), (x, yf, z1)], fill=m["slab"])]
        rows = [(y1 - 0.12, -0.2), (-0.42, yf + 0.15)]
        if p.get("glass"):
            gq = [(x, y1 - 0.1, z0 + ins), (x, y1 - 0.1, z1 - ins), (x, -0.15, z1 - ins), (x, -0.15, z0 + ins)]
            out.append(face(ctx, gq, fill="#0B1517", stroke="#120C07", stroke_width=2))
            out.append(face(ctx, [gq[0], gq[1], (x, y1 - 0.35, z1 - ins), (x, y1 - 0.35, z0 + ins)], fill=C["moon_dk"],
                            fill_opacity=0.25))
            rows = rows[1:]
        pn = [cam.poly([(x, ya, z0 + ins), (x, ya, z1 - ins), (x, yb, z1 - ins), (x, yb, z0 + ins)]) for ya, yb in rows]
        out.append(path(" ".join(pn), fill="#000000", fill_opacity=0.18, stroke="#140E08", stroke_width=2))
        out.append(path(" ".join(pn), fill="none", stroke=C["brass_lt"], stroke_width=0.8, stroke_opacity=0.18,
                        transform="translate(-1.5 -1.5)"))
        ga, gb = P(x, yf + 0.012, z0 + 0.02), P(x, yf + 0.012, z1 - 0.02)
        out.append(path(f"M{ga[0]:.1f} {ga[1]:.1f} L{gb[0]:.1f} {gb[1]:.1f}", stroke="#030505", stroke_width=5))
        if p["gap"] == "lit":
            out.append(path(f"M{ga[0]:.1f} {ga[1] - 1:.1f} L{gb[0]:.1f} {gb[1] - 1:.1f}", stroke=C["moon_mid"],
                            stroke_width=1.6, stroke_opacity=0.55))
            out.append(el("ellipse", cx=round((ga[0] + gb[0]) / 2, 1), cy=round((ga[1] + gb[1]) / 2 + 4, 1), rx=60,
                          ry=6, fill=C["moon_mid"], fill_opacity=0.1, filter="url(#bl3)"))
        out += SideDoor.handle(ctx, p, x, z0, z1)
        if "plate" in p:
            out += SideDoor.plate(ctx, p["plate"], x, y1 if p.get("glass") else 0.25, (z0 + z1) / 2)
        out.append(rim(cam.line((x, y1, z0), (x, y1, z1)) + " " + cam.line((x, y1, z0), (x, yf, z0)), 0.35, 1.6))
        return out

    @staticmethod
    def handle(ctx, p, x, z0, z1):
        hz = z1 - 0.12 if p.get("handle_at", "far") == "far" else z0 + 0.12
        hx, hy = ctx.p(x, -0.45, hz)
        if p["handle"] == "knob":
            r = ctx.cam.f * 0.035 / hz
            out = [knob(hx, hy, r), star4(hx - r * 0.4, hy - r * 0.4, r * 2.2)]
            if p.get("keyhole"):
                out.append(keyhole(*ctx.p(x, -0.58, z0 + 0.12), 2))
            return out
        return [el("ellipse", cx=round(hx, 1), cy=round(hy + 9, 1), rx=6, ry=19, fill="url(#brass)",
                   stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"),
                path(f"M{hx:.1f} {hy:.1f} l-26 3 l0 6 l26 -2 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                keyhole(hx, hy + 14, 3.4), star4(hx - 3, hy - 4, 8)]

    @staticmethod
    def plate(ctx, text, x, y, z):
        px, py = ctx.p(x, y, z)
        s = ctx.cam.f * 0.1 / z
        hw = measure(text, s * 0.7) / 2 + s * 0.4
        return [el("rect", x=round(px - hw, 1), y=round(py - s * 0.6, 1), width=round(2 * hw, 1), height=round(s * 1.2, 1),
                   rx=2, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                text_el(text, px, py + s * 0.35, s * 0.7, C["ink"], anchor="middle", width=max(1, s * 0.12))]

    @staticmethod
    def open(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x, z0, z1, y1 = _door(ctx, p)
        m = grads(ctx, p["material"], p["material"] + "_")
        hole = [(x, yf, z0), (x, y1, z0), (x, y1, z1), (x, yf, z1)]
        if p["beyond"] == "dark":
            out = [face(ctx, hole, fill="#020404"),
                   circle(*P(x + 0.6, -0.1, (z0 + z1) / 2 + 0.4), 3, fill=C["brass_hi"], fill_opacity=0.5)]
        else:
            ctx.use(ulin("corr", 0, P(0, 0.6, 3)[1], 0, 720, [(0, "#030606"), (1, "#0C1414")]),
                    ulin("farw", P(x, 0, z0)[0], 0, P(x, 0, z1)[0], 0, [(0, "#0B1415"), (0.6, "#1D3033"), (1, "#10191A")]))
            out = [face(ctx, hole, fill="url(#corr)"),
                   face(ctx, [(x, yf, z0), (x, yf + 0.35, z0 + 0.35), (x, yf + 0.35, z1), (x, yf, z1)], fill="#111A1B"),
                   face(ctx, [(x, yf + 0.02, z0 + 0.3), (x, yf + 0.22, z0 + 0.45), (x, yf + 0.22, z1 - 0.3),
                              (x, yf + 0.02, z1 - 0.45)], fill=C["moon_mid"], fill_opacity=0.28, filter="url(#bl3)"),
                   face(ctx, [(x, yf + 0.38, z0 + 0.1), (x, y1 - 0.1, z0 + 0.1), (x, y1 - 0.1, z1 - 0.05),
                              (x, yf + 0.38, z1 - 0.05)], fill="url(#farw)")]
            lx, ly = P(x, 0.05, z0 + 0.55)
            out.append(el("rect", x=round(lx - 3, 1), y=round(ly - 10, 1), width=6, height=14, rx=2, fill="#1C2628"))
            out.append(circle(lx, ly - 12, 5, fill=C["moon_dk"], fill_opacity=0.5))
        (hx_, hz), (ex, ez) = _leaf(ctx, p)
        sgn = 1 if x > 0 else -1
        ux, uz = (ex - hx_) / (z1 - z0), (ez - hz) / (z1 - z0)
        out.append(face(ctx, [(x - sgn * 0.05, yf, hz), (ex, yf, ez), (ex + sgn * 0.3, yf, ez - 0.2)], fill="#000000",
                        fill_opacity=0.4, filter="url(#bl8)"))
        out.append(face(ctx, [(x, yf, hz), (x, y1, hz), (ex, y1, ez), (ex, yf, ez)], fill=m["open"]))
        ca, sa = -0.05 * uz * sgn, -0.05 * ux * sgn
        out.append(face(ctx, [(ex, yf, ez), (ex, y1, ez), (ex + ca, y1, ez - sa), (ex + ca, yf, ez - sa)], fill="#1A130C"))

        def sp(u, v):
            return (x + (ex - x) * u, v, hz + (ez - hz) * u)

        pn = [cam.poly([sp(0.12, ya), sp(0.88, ya), sp(0.88, yb), sp(0.12, yb)])
              for ya, yb in ((y1 - 0.12, -0.2), (-0.42, yf + 0.15))]
        out.append(path(" ".join(pn), fill="#000000", fill_opacity=0.15, stroke="#140E08", stroke_width=2))
        hx, hy = P(*sp(0.88, -0.45))
        out.append(el("ellipse", cx=round(hx, 1), cy=round(hy + 8, 1), rx=5, ry=15, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        out.append(rim(cam.line(sp(1, y1), sp(1, yf)), 0.45, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, z0, z1, y1 = _door(ctx, p)
        return ctx.cam.bbox([(x, ctx.yf, z0), (x, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x, z0, z1, y1 = _door(ctx, p)
        _, (ex, ez) = _leaf(ctx, p)
        rx, ry, w, h = ctx.cam.bbox([(x, ctx.yf, z0 - 0.1), (x, y1 + 0.1, z1 + 0.1), (ex, y1, ez), (ex, ctx.yf, ez),
                                     (p["reach"][0], ctx.yf, p["reach"][1])], pad)
        return (rx, ry, min(w, 1280 - rx), min(h, 720 - ry))
