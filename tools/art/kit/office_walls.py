"""What hangs on and stands against the walls of the director's office: Crane's portrait in its gilt
frame under a picture light, a wall safe set into the panelling, a low mahogany credenza."""

import math
import re

import portraits_staff
from kit.base import rim, star4
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_face, wall_quad
from svgkit import C, circle, el, g, lin, path


def nested_doc(doc, prefix, x, y, w, h):
    """An SVG document placed as a nested <svg> at (x, y), w x h, its ids renamed with `prefix`."""
    body = doc.split(">", 1)[1].rsplit("</svg>", 1)[0]
    vb = re.search(r'viewBox="([^"]+)"', doc).group(1)
    body = re.sub(r'id="([^"]+)"', lambda m: f'id="{prefix}{m.group(1)}"', body)
    body = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{prefix}{m.group(1)})", body)
    return (f'<svg x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}" viewBox="{vb}" '
            f'preserveAspectRatio="xMidYMid slice">{body}</svg>')


@prop("crane_portrait")
class CranePortrait:
    """Director Crane in oils on the back wall (x, y ranges): a deep gilt frame, a brass picture light over
    it throwing a warm wedge down the canvas; `plate` true puts a small brass name plate on the frame.
    States: draw, aside (the frame swung out from the wall on its left hinge, the panelling behind it dark).
    Areas: body."""

    @staticmethod
    def draw(ctx, p, aside=False):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        (ax, ay), (bx, by) = ctx.p(x0, y1, zb - 0.04), ctx.p(x1, y0, zb - 0.04)
        w, h = bx - ax, by - ay
        fw = w * 0.1
        ctx.use(lin("cpGilt", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.65, "brass"), (1, "brass_dk")]),
                lin("cpLight", 0, 0, 0, 1, [(0, "amber_hi", 0.35), (0.6, "amber", 0.08), (1, "amber", 0)]))
        if aside:
            return [el("rect", x=round(ax, 1), y=round(ay, 1), width=round(w, 1), height=round(h, 1), fill="#070504",
                       fill_opacity=0.55, filter="url(#bl3)"),
                    path(f"M{ax:.1f} {ay:.1f} L{ax - w * 0.45:.1f} {ay - h * 0.08:.1f} L{ax - w * 0.45:.1f} {by + h * 0.08:.1f} "
                         f"L{ax:.1f} {by:.1f} Z", fill="url(#cpGilt)", stroke=C["brass_dk"], stroke_width=1.5,
                         filter="url(#sh)"),
                    path(f"M{ax - w * 0.05:.1f} {ay + h * 0.06:.1f} L{ax - w * 0.4:.1f} {ay:.1f} L{ax - w * 0.4:.1f} "
                         f"{by:.1f} L{ax - w * 0.05:.1f} {by - h * 0.06:.1f} Z", fill="#1A120C")]
        out = [el("rect", x=round(ax + 4, 1), y=round(ay + 8, 1), width=round(w, 1), height=round(h, 1), fill="#000000",
                  fill_opacity=0.55, filter="url(#bl8)"),
               el("rect", x=round(ax, 1), y=round(ay, 1), width=round(w, 1), height=round(h, 1), fill="url(#cpGilt)",
                  stroke=C["brass_dk"], stroke_width=1.5),
               el("rect", x=round(ax + fw * 0.45, 1), y=round(ay + fw * 0.45, 1), width=round(w - fw * 0.9, 1),
                  height=round(h - fw * 0.9, 1), fill="none", stroke=C["brass_dk"], stroke_width=1.2, stroke_opacity=0.7),
               el("rect", x=round(ax + fw, 1), y=round(ay + fw, 1), width=round(w - 2 * fw, 1), height=round(h - 2 * fw, 1),
                  fill="#0E1214")]
        out.append(nested_doc(portraits_staff.crane(), "cp_", ax + fw, ay + fw, w - 2 * fw, h - 2 * fw))
        out += [el("rect", x=round(ax + fw, 1), y=round(ay + fw, 1), width=round(w - 2 * fw, 1), height=round(h - 2 * fw, 1),
                   fill="#2B2118", fill_opacity=0.35),
                el("rect", x=round(ax + fw, 1), y=round(ay + fw, 1), width=round(w - 2 * fw, 1), height=round(h - 2 * fw, 1),
                   fill="url(#cpLight)"),
                rim(f"M{ax:.1f} {by:.1f} L{ax:.1f} {ay:.1f} L{bx:.1f} {ay:.1f}", 0.55, 1.6, C["brass_hi"])]
        lx, ly = (ax + bx) / 2, ay - h * 0.05
        out += [path(f"M{lx:.1f} {ay:.1f} L{lx:.1f} {ly:.1f}", stroke=C["brass_dk"], stroke_width=3),
                path(f"M{lx - w * 0.28:.1f} {ly:.1f} Q{lx:.1f} {ly - h * 0.06:.1f} {lx + w * 0.28:.1f} {ly:.1f} "
                     f"L{lx + w * 0.25:.1f} {ly + h * 0.035:.1f} L{lx - w * 0.25:.1f} {ly + h * 0.035:.1f} Z",
                     fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1),
                el("ellipse", cx=round(lx, 1), cy=round(ly + h * 0.04, 1), rx=round(w * 0.24, 1), ry=round(h * 0.012, 1),
                   fill=C["amber_hi"], fill_opacity=0.85, filter="url(#bl1)")]
        if p.get("plate"):
            px, py = (ax + bx) / 2, by - fw * 0.5
            out.append(el("rect", x=round(px - w * 0.12, 1), y=round(py - fw * 0.2, 1), width=round(w * 0.24, 1),
                          height=round(fw * 0.4, 1), rx=1.5, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=0.8))
        return out

    @staticmethod
    def aside(ctx, p):
        return CranePortrait.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1), zb = p["x"], p["y"], ctx.zb
        return ctx.cam.bbox([(x0, y1 + (y1 - y0) * 0.12, zb - 0.04), (x1, y0, zb - 0.04)], pad)


@prop("wall_safe")
class WallSafe:
    """A small steel safe let into a wall (wall, u, y ranges): a riveted door with a numbered dial and a
    T handle. States: draw (shut, the dial glinting), open (its door swung out to the left, the dark
    inside and a bundle of papers). Areas: body, open."""

    @staticmethod
    def draw(ctx, p, opened=False):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        ctx.use(lin("wsSteel", 0, 0, 1, 1, [(0, "#7C8484"), (0.45, "#4A5252"), (1, "#1A1F1F")]),
                lin("wsIn", 0, 0, 0, 1, [(0, "#040505"), (1, "#141818")]))
        out = [wall_face(ctx, wall, u0 - 0.04, u1 + 0.04, y0 - 0.04, y1 + 0.04, 0.0, fill="#0A0C0C", stroke="#2A3030",
                         stroke_width=1.5)]
        q = [ctx.p(*v) for v in wall_quad(ctx, wall, u0, u1, y0, y1, 0.0)]
        xs, ys = [v[0] for v in q], [v[1] for v in q]
        cx, cy = sum(xs) / 4, sum(ys) / 4
        w, h = max(xs) - min(xs), max(ys) - min(ys)
        if opened:
            out.append(wall_face(ctx, wall, u0, u1, y0, y1, 0.0, fill="url(#wsIn)"))
            out.append(path(f"M{cx - w * 0.35:.1f} {cy + h * 0.25:.1f} l{w * 0.6:.1f} 0 l{-w * 0.04:.1f} {-h * 0.12:.1f} "
                            f"l{-w * 0.55:.1f} {h * 0.02:.1f} Z", fill=C["parch_dk"], fill_opacity=0.55))
            lx = min(xs)
            out += [path(f"M{lx:.1f} {min(ys):.1f} L{lx - w * 0.45:.1f} {min(ys) - h * 0.1:.1f} L{lx - w * 0.45:.1f} "
                         f"{max(ys) + h * 0.1:.1f} L{lx:.1f} {max(ys):.1f} Z", fill="url(#wsSteel)", stroke="#0C0F0F",
                         stroke_width=1.5, filter="url(#sh)"),
                    circle(lx - w * 0.22, cy, w * 0.1, fill="#1A1F1F", stroke=C["iron_lt"], stroke_width=1)]
            return out
        out.append(g([wall_face(ctx, wall, u0, u1, y0, y1, 0.0, fill="url(#wsSteel)", stroke="#0C0F0F", stroke_width=1.5)],
                     filter="url(#sh)"))
        r = min(w, h) * 0.2
        out += [circle(cx - w * 0.1, cy, r * 1.15, fill="#1A1F1F"),
                circle(cx - w * 0.1, cy, r, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.2),
                path(" ".join(f"M{cx - w * 0.1 + (r * 0.8) * math.cos(k * 0.628):.1f} "
                              f"{cy + (r * 0.8) * math.sin(k * 0.628):.1f} l0.1 0.1" for k in range(10)),
                     stroke=C["ink"], stroke_width=2, stroke_linecap="round"),
                path(f"M{cx + w * 0.22:.1f} {cy - h * 0.14:.1f} L{cx + w * 0.22:.1f} {cy + h * 0.14:.1f} M{cx + w * 0.22:.1f} "
                     f"{cy:.1f} L{cx + w * 0.32:.1f} {cy:.1f}", stroke="url(#brass)", stroke_width=3.5, stroke_linecap="round"),
                *[circle(x, y, 1.6, fill=C["iron_lt"], fill_opacity=0.7) for x, y in q],
                rim(f"M{q[3][0]:.1f} {q[3][1]:.1f} L{q[0][0]:.1f} {q[0][1]:.1f} L{q[1][0]:.1f} {q[1][1]:.1f}", 0.45, 1.5),
                star4(cx - w * 0.1 - r * 0.5, cy - r * 0.5, max(6, r * 0.6))]
        return out

    @staticmethod
    def open(ctx, p):
        return WallSafe.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0] - 0.04, p["u"][1] + 0.04, p["y"][0] - 0.04, p["y"][1] + 0.04, 0.0, pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (u0, u1) = p["u"]
        return bbox_wall(ctx, p["wall"], u0 - (u1 - u0) * 0.5, u1 + 0.04, p["y"][0] - 0.1, p["y"][1] + 0.1, 0.0, pad)

@prop("credenza")
class Credenza:
    """A low mahogany cabinet on the floor (x, z ranges, top, material) with two doors and brass escutcheons:
    something to stand a computer or a decanter on. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), y1, yf = p["x"], p["z"], p["top"], ctx.yf
        out = [floor_shadow(ctx, [(x0, z0 - 0.05), (x1 + 0.2, z0), (x1 + 0.2, z1), (x0, z1)], 0.55)]
        faces, m = solid(ctx, x0, x1, yf + 0.05, y1, z0, z1, p["material"], "cz_", 0.4)
        out += faces
        xm = (x0 + x1) / 2
        for xa, xb in ((x0 + 0.04, xm - 0.01), (xm + 0.01, x1 - 0.04)):
            out.append(face(ctx, [(xa, y1 - 0.05, z0), (xb, y1 - 0.05, z0), (xb, yf + 0.1, z0), (xa, yf + 0.1, z0)],
                            fill="#000000", fill_opacity=0.15, stroke=m["seam"], stroke_width=1.4))
        for xk in (xm - 0.05, xm + 0.05):
            out.append(circle(*ctx.p(xk, (y1 + yf) / 2 + 0.1, z0), 2.5, fill="url(#kb)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x1, y1, z1)], pad)


@prop("valley_window")
class ValleyWindow:
    """A tall window in the back wall (x, y [sill, top]) looking down the mountain: snow falling past, the dark
    slopes and, far below, the few lights of the valley; heavy curtains tied back at both sides, moonlight
    falling in towards `pool` [x, z] on the floor. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (y0, y1), zb, yf = p["x"], p["y"], ctx.zb, ctx.yf
        ctx.use(lin("vwSky", 0, 0, 0, 1, [(0, "#0E1C24"), (0.55, "#2E4652"), (1, "#4E6A76")]),
                lin("vwCurt", 0, 0, 1, 0, [(0, "#1A2E2C"), (0.5, "#2A4442"), (1, "#0C1817")]))
        (ax, ay), (bx, by) = ctx.p(x0, y1, zb), ctx.p(x1, y0, zb)
        w, h = bx - ax, by - ay
        out = [face(ctx, [(x0 - 0.08, y0 - 0.08, zb), (x0 - 0.08, y1 + 0.08, zb), (x1 + 0.08, y1 + 0.08, zb), (x1 + 0.08, y0 - 0.08, zb)],
                    fill="#140E0C"),
               el("rect", x=round(ax, 1), y=round(ay, 1), width=round(w, 1), height=round(h, 1), fill="url(#vwSky)"),
               path(f"M{ax:.1f} {ay + h * 0.72:.1f} L{ax + w * 0.3:.1f} {ay + h * 0.58:.1f} L{ax + w * 0.55:.1f} {ay + h * 0.68:.1f} "
                    f"L{ax + w * 0.8:.1f} {ay + h * 0.55:.1f} L{bx:.1f} {ay + h * 0.62:.1f} L{bx:.1f} {by:.1f} L{ax:.1f} {by:.1f} Z",
                    fill="#0A1216")]
        for fx, fy in ((0.3, 0.86), (0.42, 0.9), (0.62, 0.88), (0.7, 0.93), (0.5, 0.95)):
            out.append(circle(ax + w * fx, ay + h * fy, 1.6, fill=C["amber_hi"], fill_opacity=0.85))
        out.append(circle(ax + w * 0.75, ay + h * 0.16, w * 0.06, fill=C["moon"], fill_opacity=0.85))
        flakes = " ".join(f"M{ax + w * ((k * 37) % 100) / 100:.1f} {ay + h * ((k * 53) % 100) / 100:.1f} h0.1" for k in range(40))
        out.append(path(flakes, stroke=C["bone"], stroke_width=2.4, stroke_linecap="round", stroke_opacity=0.6))
        xm, ym = (x0 + x1) / 2, y0 + (y1 - y0) * 0.62
        out.append(path(ctx.cam.line((xm, y0, zb), (xm, y1, zb)) + " " + ctx.cam.line((x0, ym, zb), (x1, ym, zb)), stroke="#140E0C",
                        stroke_width=4))
        out.append(face(ctx, [(x0 - 0.12, y0 - 0.02, zb - 0.16), (x1 + 0.12, y0 - 0.02, zb - 0.16), (x1 + 0.12, y0 - 0.08, zb - 0.16),
                              (x0 - 0.12, y0 - 0.08, zb - 0.16)], fill="#2A1A14"))
        out.append(rim(ctx.cam.line((x0 - 0.12, y0 - 0.02, zb - 0.16), (x1 + 0.12, y0 - 0.02, zb - 0.16)) + " " +
                       ctx.cam.line((x0, y0, zb), (x0, y1, zb)), 0.4, 1.5))
        for xa, sgn in ((x0 - 0.1, 1), (x1 + 0.1, -1)):
            out.append(face(ctx, [(xa - sgn * 0.15, y1 + 0.25, zb - 0.05), (xa + sgn * 0.2, y1 + 0.25, zb - 0.05),
                                  (xa + sgn * 0.05, -0.2, zb - 0.05), (xa + sgn * 0.15, yf + 0.05, zb - 0.05),
                                  (xa - sgn * 0.15, yf + 0.05, zb - 0.05)], fill="url(#vwCurt)", stroke="#06100E", stroke_width=1))
        if "pool" in p:
            px, pz = p["pool"]
            out.append(face(ctx, [(x0, yf, zb), (x1, yf, zb), (px + 0.6, yf, pz), (px - 0.6, yf, pz)], fill=C["moon"], fill_opacity=0.1,
                            filter="url(#bl8)"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (y0, y1) = p["x"], p["y"]
        return ctx.cam.bbox([(x0 - 0.08, y0 - 0.08, ctx.zb), (x1 + 0.08, y1 + 0.08, ctx.zb)], pad)
