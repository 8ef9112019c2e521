"""Doors set into a side wall, shut (panels, handle, keyhole, light under the gap) or swung open."""

import math

from kit.base import keyhole, rim, star4, ulin
from kit.room import face
from kit.scene import prop
from strokefont import text_el
from svgkit import C, circle, el, lin, path


def _door(ctx, p):
    x = ctx.xr if p["wall"] == "right" else ctx.xl
    return x, p["z"][0], p["z"][1], p["top"]


@prop("side_door")
class SideDoor:
    """A panelled wooden door in the left or right wall: wall, z [near, far], top, number (brass plate),
    reach ([x, z] on the floor the open picture must take in), swing (degrees it opens into the room).
    States: draw (shut and locked), open (swung in, the dark corridor beyond). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        P, yf = ctx.p, ctx.yf
        x, z0, z1, y1 = _door(ctx, p)
        ctx.use(lin("doorG", 0, 0, 1, 0, [(0, "#2E2418"), (0.6, "#3F3122"), (1, "#241B12")]),
                lin("frameG", 0, 0, 1, 0, [(0, "#1A2224"), (1, "#2E3A3A")]))
        fr = 0.09
        out = [face(ctx, [(x, yf, z0 - fr), (x, y1 + fr, z0 - fr), (x, y1 + fr, z1 + fr), (x, yf, z1 + fr)],
                    fill="url(#frameG)"),
               face(ctx, [(x, yf, z0), (x, y1, z0), (x, y1, z1), (x, yf, z1)], fill="url(#doorG)")]
        pn = [ctx.cam.poly([(x, ya, z0 + 0.12), (x, ya, z1 - 0.12), (x, yb, z1 - 0.12), (x, yb, z0 + 0.12)])
              for ya, yb in ((y1 - 0.12, -0.2), (-0.42, yf + 0.15))]
        out.append(path(" ".join(pn), fill="#000000", fill_opacity=0.18, stroke="#140E08", stroke_width=2))
        out.append(path(" ".join(pn), fill="none", stroke=C["brass_lt"], stroke_width=0.8, stroke_opacity=0.18,
                        transform="translate(-1.5 -1.5)"))
        ga, gb = P(x, yf + 0.012, z0 + 0.02), P(x, yf + 0.012, z1 - 0.02)
        out.append(path(f"M{ga[0]:.1f} {ga[1]:.1f} L{gb[0]:.1f} {gb[1]:.1f}", stroke="#030505", stroke_width=5))
        out.append(path(f"M{ga[0]:.1f} {ga[1] - 1:.1f} L{gb[0]:.1f} {gb[1] - 1:.1f}", stroke=C["moon_mid"],
                        stroke_width=1.6, stroke_opacity=0.55))
        out.append(el("ellipse", cx=round((ga[0] + gb[0]) / 2, 1), cy=round((ga[1] + gb[1]) / 2 + 4, 1), rx=60,
                      ry=6, fill=C["moon_mid"], fill_opacity=0.1, filter="url(#bl3)"))
        hx, hy = P(x, -0.45, z1 - 0.12)
        out.append(el("ellipse", cx=round(hx, 1), cy=round(hy + 9, 1), rx=6, ry=19, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
        out.append(path(f"M{hx:.1f} {hy:.1f} l-26 3 l0 6 l26 -2 Z", fill="url(#brass)", stroke=C["brass_dk"],
                        stroke_width=1))
        out.append(keyhole(hx, hy + 14, 3.4))
        out.append(star4(hx - 3, hy - 4, 8))
        nx, ny = P(x, 0.25, (z0 + z1) / 2)
        out.append(el("rect", x=round(nx - 10, 1), y=round(ny - 9, 1), width=20, height=18, rx=2, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1))
        out.append(text_el(p["number"], nx - 3, ny + 5, 10, C["ink"], width=1.6))
        out.append(rim(ctx.cam.line((x, y1, z0), (x, y1, z1)) + " " + ctx.cam.line((x, y1, z0), (x, yf, z0)), 0.35, 1.6))
        return out

    @staticmethod
    def open(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x, z0, z1, y1 = _door(ctx, p)
        ctx.use(ulin("corr", 0, P(0, 0.6, 3)[1], 0, 720, [(0, "#030606"), (1, "#0C1414")]),
                ulin("farw", P(x, 0, z0)[0], 0, P(x, 0, z1)[0], 0, [(0, "#0B1415"), (0.6, "#1D3033"), (1, "#10191A")]),
                lin("doorO", 1, 0, 0, 0, [(0, "#4A3A28"), (0.7, "#33271A"), (1, "#1E170F")]))
        out = [face(ctx, [(x, yf, z0), (x, y1, z0), (x, y1, z1), (x, yf, z1)], fill="url(#corr)"),
               face(ctx, [(x, yf, z0), (x, yf + 0.35, z0 + 0.35), (x, yf + 0.35, z1), (x, yf, z1)], fill="#111A1B"),
               face(ctx, [(x, yf + 0.02, z0 + 0.3), (x, yf + 0.22, z0 + 0.45), (x, yf + 0.22, z1 - 0.3),
                          (x, yf + 0.02, z1 - 0.45)], fill=C["moon_mid"], fill_opacity=0.28, filter="url(#bl3)"),
               face(ctx, [(x, yf + 0.38, z0 + 0.1), (x, y1 - 0.1, z0 + 0.1), (x, y1 - 0.1, z1 - 0.05),
                          (x, yf + 0.38, z1 - 0.05)], fill="url(#farw)")]
        lx, ly = P(x, 0.05, z0 + 0.55)
        out.append(el("rect", x=round(lx - 3, 1), y=round(ly - 10, 1), width=6, height=14, rx=2, fill="#1C2628"))
        out.append(circle(lx, ly - 12, 5, fill=C["moon_dk"], fill_opacity=0.5))
        a = math.radians(p["swing"])
        ex, ez = x - 1.07 * math.sin(a), z1 - 1.07 * math.cos(a)
        out.append(face(ctx, [(x - 0.05, yf, z1), (ex, yf, ez), (ex + 0.3, yf, ez - 0.2)], fill="#000000",
                        fill_opacity=0.4, filter="url(#bl8)"))
        out.append(face(ctx, [(x, yf, z1), (x, y1, z1), (ex, y1, ez), (ex, yf, ez)], fill="url(#doorO)"))
        ca, sa = 0.05 * math.cos(a), 0.05 * math.sin(a)
        out.append(face(ctx, [(ex, yf, ez), (ex, y1, ez), (ex + ca, y1, ez - sa), (ex + ca, yf, ez - sa)], fill="#1A130C"))

        def sp(u, v):
            return (x + (ex - x) * u, v, z1 + (ez - z1) * u)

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
        rx, ry, w, h = ctx.cam.bbox([(x, ctx.yf, z0 - 0.1), (x, y1 + 0.1, z1 + 0.1),
                                     (p["reach"][0], ctx.yf, p["reach"][1])], pad)
        return (rx, ry, min(w, 1280 - rx), min(h, 720 - ry))
