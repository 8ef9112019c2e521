"""The director's desk and what stands on it: the partners' desk with its leather top and banker's lamp,
the black telephone, the old computer with its dark screen."""

import math

from kit.base import keyhole, knob, rim, star4, urad
from kit.furniture import floor_shadow
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, lin, path


@prop("director_desk")
class DirectorDesk:
    """Crane's partners' desk, its long side to the camera: x, z ranges, top, material. Two pedestals
    of three drawers each with brass pulls, a green leather top, a banker's lamp at its left end
    (`lamp` true) burning amber, a framed photograph at its right end (`photo` true); the middle drawer over
    the kneehole has a keyhole. States: draw,
    open (the middle drawer pulled out, dark inside). Areas: body, open."""

    @staticmethod
    def _dims(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p, opened=False):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x0, x1, y1, z0, z1 = DirectorDesk._dims(p)
        w = x1 - x0
        out = [floor_shadow(ctx, [(x0 - 0.05, z0 - 0.1), (x1 + 0.3, z0 - 0.05), (x1 + 0.3, z1 + 0.1), (x0, z1)], 0.6)]
        ped = w * 0.3
        for xa, xb in ((x0 + 0.03, x0 + ped), (x1 - ped, x1 - 0.03)):
            faces, m = solid(ctx, xa, xb, yf, y1 - 0.07, z0 + 0.03, z1 - 0.05, p["material"], "dd_", 0.25)
            out += faces
            h = (y1 - 0.1 - yf - 0.06) / 3
            for k in range(3):
                ya, yb = y1 - 0.1 - k * h, y1 - 0.1 - (k + 1) * h + 0.02
                out.append(face(ctx, [(xa + 0.04, ya, z0 + 0.03), (xb - 0.04, ya, z0 + 0.03), (xb - 0.04, yb, z0 + 0.03),
                                      (xa + 0.04, yb, z0 + 0.03)], fill="#000000", fill_opacity=0.18,
                                stroke=m["seam"], stroke_width=1.6))
                px, py = P((xa + xb) / 2, (ya + yb) / 2, z0 + 0.03)
                out.append(el("rect", x=round(px - 9, 1), y=round(py - 2, 1), width=18, height=4, rx=2, fill="url(#brass)",
                              stroke=C["brass_dk"], stroke_width=0.8))
        out.append(face(ctx, [(x0 + ped, y1 - 0.07, z0 + 0.35), (x1 - ped, y1 - 0.07, z0 + 0.35), (x1 - ped, yf, z0 + 0.35),
                              (x0 + ped, yf, z0 + 0.35)], fill="#080504", fill_opacity=0.85))
        faces, m = solid(ctx, x0, x1, y1 - 0.07, y1, z0, z1, p["material"], "dd_", 0.45)
        out += faces
        ctx.use(lin("ddLeather", 0, 0, 1, 1, [(0, "#2F4A3A"), (0.6, "#1C3026"), (1, "#0C1712")]))
        out.append(face(ctx, [(x0 + 0.08, y1 + 0.002, z0 + 0.06), (x1 - 0.08, y1 + 0.002, z0 + 0.06),
                              (x1 - 0.08, y1 + 0.002, z1 - 0.06), (x0 + 0.08, y1 + 0.002, z1 - 0.06)],
                        fill="url(#ddLeather)", stroke=C["brass_dk"], stroke_width=1.2))
        dx0, dx1 = x0 + ped + 0.06, x1 - ped - 0.06
        if opened:
            ctx.use(lin("ddIn", 0, 0, 0, 1, [(0, "#0A0605"), (1, "#24150F")]))
            out.append(face(ctx, [(dx0, y1 - 0.08, z0 - 0.4), (dx1, y1 - 0.08, z0 - 0.4), (dx1, y1 - 0.08, z0),
                                  (dx0, y1 - 0.08, z0)], fill="url(#ddIn)", stroke=m["seam"], stroke_width=1.5))
            out.append(face(ctx, [(dx0, y1 - 0.08, z0 - 0.4), (dx1, y1 - 0.08, z0 - 0.4), (dx1, y1 - 0.2, z0 - 0.4),
                                  (dx0, y1 - 0.2, z0 - 0.4)], fill=m["front"], stroke=m["seam"], stroke_width=1.5))
            out.append(knob(*P((dx0 + dx1) / 2, y1 - 0.14, z0 - 0.4), 4))
            out.append(rim(cam.line((dx0, y1 - 0.08, z0 - 0.4), (dx1, y1 - 0.08, z0 - 0.4)), 0.4, 1.5))
        else:
            out.append(face(ctx, [(dx0, y1 - 0.075, z0), (dx1, y1 - 0.075, z0), (dx1, y1 - 0.19, z0), (dx0, y1 - 0.19, z0)],
                            fill=m["front"], stroke=m["seam"], stroke_width=1.6))
            kx, ky = P((dx0 + dx1) / 2, y1 - 0.13, z0)
            out += [el("rect", x=round(kx - 7, 1), y=round(ky - 8, 1), width=14, height=16, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=0.8), keyhole(kx, ky - 3, 3)]
        if p.get("lamp"):
            out += DirectorDesk.lamp(ctx, x0 + 0.25, y1, z0 + 0.35)
        if p.get("photo"):
            out += DirectorDesk.photo(ctx, x1 - 0.14, y1, z0 + 0.5)
        return out

    @staticmethod
    def photo(ctx, x, y, z):
        """A small photograph in a brass frame standing on the desk, turned a little towards the chair."""
        (ax, ay), (bx, by) = ctx.p(x - 0.09, y + 0.2, z), ctx.p(x + 0.09, y, z)
        return [path(f"M{ax:.1f} {by:.1f} L{ax + 3:.1f} {ay:.1f} L{bx:.1f} {ay + 3:.1f} L{bx - 2:.1f} {by:.1f} Z", fill="url(#brass)",
                     stroke=C["brass_dk"], stroke_width=1, filter="url(#sh)"),
                path(f"M{ax + 4:.1f} {by - 4:.1f} L{ax + 6:.1f} {ay + 5:.1f} L{bx - 4:.1f} {ay + 7:.1f} L{bx - 5:.1f} {by - 4:.1f} Z",
                     fill="#4A463A"),
                rim(f"M{ax:.1f} {by:.1f} L{ax + 3:.1f} {ay:.1f} L{bx:.1f} {ay + 3:.1f}", 0.4, 1.2, C["brass_hi"])]

    @staticmethod
    def lamp(ctx, x, y, z):
        """The banker's lamp: brass foot and stem, green glass shade, its bulb burning; a warm pool round it."""
        bx, by = ctx.p(x, y, z)
        s = ctx.cam.f / z
        ctx.use(lin("ddShade", 0, 0, 0, 1, [(0, "#6FB08A"), (0.45, "#2E6A4A"), (1, "#0E2A1A")]),
                urad("ddPool", bx + s * 0.1, by - s * 0.05, s * 1.3, [(0, "amber_hi", 0.55), (0.35, "amber", 0.25),
                                                                      (1, "amber", 0)]))
        top = by - s * 0.46
        return [circle(bx + s * 0.1, by - s * 0.05, s * 1.3, fill="url(#ddPool)"),
                el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(s * 0.08, 1), ry=round(s * 0.022, 1),
                   fill="url(#brass)", stroke=C["brass_dk"], stroke_width=0.8),
                path(f"M{bx:.1f} {by:.1f} L{bx:.1f} {top + s * 0.05:.1f}", stroke=C["brass"], stroke_width=3.5),
                path(f"M{bx - 1:.1f} {by:.1f} L{bx - 1:.1f} {top + s * 0.05:.1f}", stroke=C["brass_hi"], stroke_width=1,
                     stroke_opacity=0.6),
                el("ellipse", cx=round(bx, 1), cy=round(top + s * 0.1, 1), rx=round(s * 0.2, 1), ry=round(s * 0.035, 1),
                   fill=C["amber_hi"], fill_opacity=0.8, filter="url(#bl3)"),
                path(f"M{bx - s * 0.2:.1f} {top + s * 0.1:.1f} Q{bx - s * 0.19:.1f} {top - s * 0.02:.1f} {bx:.1f} "
                     f"{top - s * 0.025:.1f} Q{bx + s * 0.19:.1f} {top - s * 0.02:.1f} {bx + s * 0.2:.1f} {top + s * 0.1:.1f} Z",
                     fill="url(#ddShade)", stroke="#0B1F14", stroke_width=1),
                rim(f"M{bx - s * 0.18:.1f} {top + s * 0.08:.1f} Q{bx - s * 0.12:.1f} {top:.1f} {bx:.1f} {top - s * 0.01:.1f}",
                    0.5, 1.4, "#D8F4E0")]

    @staticmethod
    def open(ctx, p):
        return DirectorDesk.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = DirectorDesk._dims(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, _ = DirectorDesk._dims(p)
        ped = (x1 - x0) * 0.3
        return ctx.cam.bbox([(x0 + ped + 0.06, y1 - 0.08, z0), (x1 - ped - 0.06, y1 - 0.2, z0 - 0.4)], pad)

@prop("desk_telephone")
class DeskTelephone:
    """A black telephone with a brass-ringed dial standing at [x, y, z] (y: the top it stands on), its
    handset in the cradle and a cord curling away. States: draw (silent, a glint on the handset),
    ringing (the handset trembling, short strokes of sound round the bell), lifted (the handset off the
    cradle, lying beside it). Areas: body."""

    @staticmethod
    def _base(ctx, p):
        x, y, z = p["at"]
        px, py = ctx.p(x, y, z)
        return px, py, ctx.cam.f / z

    @staticmethod
    def draw(ctx, p, state="draw"):
        px, py, s = DeskTelephone._base(ctx, p)
        ctx.use(lin("dtBody", 0, 0, 1, 1, [(0, "#4A4A45"), (0.45, "#1E1F1D"), (1, "#060606")]),
                lin("dtHand", 0, 0, 0, 1, [(0, "#55554F"), (0.4, "#222320"), (1, "#080808")]))
        w, h = s * 0.11, s * 0.1
        out = [el("ellipse", cx=round(px + w * 0.2, 1), cy=round(py, 1), rx=round(w * 1.4, 1), ry=round(s * 0.03, 1),
                  fill="#000000", fill_opacity=0.6, filter="url(#bl3)"),
               path(f"M{px + w * 0.9:.1f} {py - h * 0.2:.1f} q{w * 0.6:.1f} {h * 0.3:.1f} {w * 0.4:.1f} {h * 0.6:.1f} "
                    f"t{w * 0.5:.1f} {h * 0.2:.1f} t{w * 0.4:.1f} {h * 0.3:.1f}", fill="none", stroke="#151514",
                    stroke_width=2, stroke_dasharray="3 1.5"),
               path(f"M{px - w:.1f} {py:.1f} L{px - w * 0.75:.1f} {py - h:.1f} L{px + w * 0.75:.1f} {py - h:.1f} "
                    f"L{px + w:.1f} {py:.1f} Z", fill="url(#dtBody)", stroke="#050505", stroke_width=1.2),
               rim(f"M{px - w:.1f} {py:.1f} L{px - w * 0.75:.1f} {py - h:.1f} L{px + w * 0.75:.1f} {py - h:.1f}", 0.35, 1.3)]
        dx, dy, dr = px, py - h * 0.42, w * 0.5
        out += [circle(dx, dy, dr, fill="#0C0C0B", stroke="url(#brass)", stroke_width=2),
                circle(dx, dy, dr * 0.35, fill=C["parch"], fill_opacity=0.75)]
        for k in range(10):
            a = math.radians(-60 + k * 28)
            out.append(circle(dx + math.cos(a) * dr * 0.7, dy + math.sin(a) * dr * 0.7, max(1.0, dr * 0.12),
                              fill=C["bone"], fill_opacity=0.4))
        hy = py - h * 1.12
        if state == "lifted":
            out += [path(f"M{px - w * 2.2:.1f} {py + h * 0.1:.1f} q{w * 0.1:.1f} {-h * 0.5:.1f} {w * 0.5:.1f} {-h * 0.4:.1f} "
                         f"l{w * 0.8:.1f} {h * 0.15:.1f} q{w * 0.4:.1f} {h * 0.1:.1f} {w * 0.4:.1f} {h * 0.5:.1f}",
                         fill="none", stroke="url(#dtHand)", stroke_width=max(3, s * 0.03), stroke_linecap="round"),
                    path(f"M{px - w * 0.6:.1f} {py - h:.1f} l{w * 0.15:.1f} {-h * 0.25:.1f} M{px + w * 0.6:.1f} {py - h:.1f} "
                         f"l{-w * 0.15:.1f} {-h * 0.25:.1f}", stroke="#111", stroke_width=2)]
            return out
        jig = 0.06 * s if state == "ringing" else 0
        out += [path(f"M{px - w * 1.1:.1f} {hy + h * 0.1 - jig * 0.3:.1f} q{w * 0.1:.1f} {-h * 0.45:.1f} {w * 0.5:.1f} "
                     f"{-h * 0.4:.1f} L{px + w * 0.6:.1f} {hy - h * 0.3 + jig * 0.3:.1f} q{w * 0.4:.1f} 0 {w * 0.5:.1f} "
                     f"{h * 0.4:.1f}", fill="none", stroke="url(#dtHand)", stroke_width=max(3.5, s * 0.035),
                     stroke_linecap="round"),
                rim(f"M{px - w * 0.9:.1f} {hy - h * 0.25:.1f} L{px + w * 0.5:.1f} {hy - h * 0.33:.1f}", 0.45, 1.3)]
        if state == "ringing":
            d = []
            for side in (-1, 1):
                for k in range(3):
                    r = w * (1.5 + k * 0.35)
                    d.append(f"M{px + side * r:.1f} {py - h * 1.3:.1f} q{side * w * 0.25:.1f} {h * 0.5:.1f} 0 {h * 1.0:.1f}")
            out.append(path(" ".join(d), fill="none", stroke=C["amber_hi"], stroke_width=2, stroke_opacity=0.8,
                            stroke_linecap="round"))
        else:
            out.append(star4(px - w * 0.4, hy - h * 0.3, max(6, s * 0.04)))
        return out

    @staticmethod
    def ringing(ctx, p):
        return DeskTelephone.draw(ctx, p, "ringing")

    @staticmethod
    def lifted(ctx, p):
        return DeskTelephone.draw(ctx, p, "lifted")

    @staticmethod
    def area_body(ctx, p, pad):
        px, py, s = DeskTelephone._base(ctx, p)
        w, h = s * 0.11, s * 0.1
        return (px - w * 2.4 - pad, py - h * 2.0 - pad, w * 4.8 + 2 * pad, h * 2.3 + 2 * pad)


@prop("desk_computer")
class DeskComputer:
    """An old office computer on a desk or table top at [x, y, z]: a beige screen box with a curved grey
    glass, dark but for a cold reflection, a keyboard before it, the case under the screen with a floppy
    slot. Areas: body."""

    @staticmethod
    def _geom(ctx, p):
        x, y, z = p["at"]
        return x, y, z

    @staticmethod
    def draw(ctx, p):
        x, y, z = DeskComputer._geom(ctx, p)
        P = ctx.p
        out = []
        ch, cw = 0.1, 0.42
        faces, m = solid(ctx, x - cw / 2, x + cw / 2, y, y + ch, z, z + 0.4, "office_beige", "dc_", 0.35)
        out += faces
        sx, sy = P(x + 0.1, y + ch * 0.55, z)
        out.append(el("rect", x=round(sx - 12, 1), y=round(sy - 2, 1), width=24, height=4, rx=1, fill="#1A1814"))
        mw, mh, mz = 0.36, 0.3, z + 0.08
        faces, _ = solid(ctx, x - mw / 2, x + mw / 2, y + ch, y + ch + mh, mz, mz + 0.36, "office_beige", "dc_", 0.45)
        out += faces
        gx0, gx1, gy0, gy1 = x - mw / 2 + 0.04, x + mw / 2 - 0.04, y + ch + 0.05, y + ch + mh - 0.04
        (ax, ay), (bx, by) = P(gx0, gy1, mz), P(gx1, gy0, mz)
        ctx.use(lin("dcGlass", 0, 0, 1, 1, [(0, "#2E3A3C"), (0.5, "#141C1D"), (1, "#070A0A")]))
        out.append(el("rect", x=round(ax, 1), y=round(ay, 1), width=round(bx - ax, 1), height=round(by - ay, 1), rx=6,
                      fill="url(#dcGlass)", stroke="#1E1C16", stroke_width=2))
        out.append(path(f"M{ax + 5:.1f} {ay + 10:.1f} Q{ax + 8:.1f} {ay + 5:.1f} {ax + (bx - ax) * 0.4:.1f} {ay + 4:.1f}",
                        fill="none", stroke=C["moon"], stroke_width=2, stroke_opacity=0.45))
        out.append(star4(bx - 6, by - 6, 7))
        lx, ly = P(x + mw / 2 - 0.06, y + ch + 0.03, mz)
        out.append(circle(lx, ly, 2, fill="#2A2A24"))
        kz = z - 0.2
        out.append(face(ctx, [(x - 0.22, y + 0.005, kz), (x + 0.22, y + 0.005, kz), (x + 0.22, y + 0.03, kz + 0.16),
                              (x - 0.22, y + 0.03, kz + 0.16)], fill="url(#dc_top)", stroke="#2A2822", stroke_width=1))
        keys = " ".join(ctx.cam.line((x - 0.2, y + 0.012 + r * 0.006, kz + 0.03 + r * 0.035),
                                     (x + 0.2, y + 0.012 + r * 0.006, kz + 0.03 + r * 0.035)) for r in range(4))
        out.append(path(keys, stroke="#4E4A3E", stroke_width=2.2, stroke_dasharray="4 2"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = DeskComputer._geom(ctx, p)
        return ctx.cam.bbox([(x - 0.23, y, z - 0.2), (x + 0.23, y + 0.42, z + 0.08), (x - 0.21, y, z + 0.44),
                             (x + 0.21, y + 0.42, z + 0.44)], pad)

@prop("waste_basket")
class WasteBasket:
    """A wicker wastepaper basket on the floor at [x, z] (radius r metres, height h), crumpled paper showing
    over its rim. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x, z), r, h, yf = p["at"], p["r"], p["h"], ctx.yf
        (bx, by), (tx, ty) = ctx.p(x, yf, z), ctx.p(x, yf + h, z)
        s = ctx.cam.f / z
        ctx.use(lin("wbWicker", 0, 0, 1, 0, [(0, "#7A6040"), (0.45, "#5A4630"), (1, "#221A10")]))
        rb, rt = r * s * 0.8, r * s
        weave = " ".join(f"M{bx - rb + (tx - rt - bx + rb) * t:.1f} {by + (ty - by) * t:.1f} "
                         f"L{bx + rb + (tx + rt - bx - rb) * t:.1f} {by + (ty - by) * t:.1f}" for t in (0.2, 0.4, 0.6, 0.8))
        ribs = " ".join(f"M{bx - rb + 2 * rb * u:.1f} {by:.1f} L{tx - rt + 2 * rt * u:.1f} {ty:.1f}" for u in (0.15, 0.35, 0.5, 0.65, 0.85))
        return [el("ellipse", cx=round(bx + 4, 1), cy=round(by, 1), rx=round(rb * 1.3, 1), ry=round(rb * 0.3, 1), fill="#000000",
                   fill_opacity=0.55, filter="url(#bl3)"),
                path(f"M{bx - rb:.1f} {by:.1f} L{tx - rt:.1f} {ty:.1f} L{tx + rt:.1f} {ty:.1f} L{bx + rb:.1f} {by:.1f} Z",
                     fill="url(#wbWicker)", stroke="#140E08", stroke_width=1.2),
                path(weave + " " + ribs, stroke="#1E160C", stroke_width=1.4, stroke_opacity=0.7),
                el("ellipse", cx=round(tx, 1), cy=round(ty, 1), rx=round(rt, 1), ry=round(rt * 0.25, 1), fill="#0E0A06",
                   stroke="#8A6E48", stroke_width=2),
                rim(f"M{bx - rb:.1f} {by:.1f} L{tx - rt:.1f} {ty:.1f}", 0.3, 1.4)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), r, h = p["at"], p["r"], p["h"]
        return ctx.cam.bbox([(x - r, ctx.yf, z), (x + r, ctx.yf + h + r * 0.6, z)], pad)


@prop("basket_scraps")
class BasketScraps:
    """Crumpled scraps of a torn letter heaped over the rim of a waste basket (`on`), its own sprite so that
    it goes once the letter is taken. Areas: body."""

    @staticmethod
    def _c(ctx, p):
        b = ctx.props[p["on"]]
        (x, z), r, h = b["at"], b["r"], b["h"]
        tx, ty = ctx.p(x, ctx.yf + h, z)
        return tx, ty, r * ctx.cam.f / z

    @staticmethod
    def draw(ctx, p):
        tx, ty, rt = BasketScraps._c(ctx, p)
        ctx.use(lin("bsPaper", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.5, "bone"), (1, "parch_dk")]))
        balls = [(-0.45, -0.1, 0.4), (0.1, -0.25, 0.45), (0.5, -0.05, 0.35), (-0.05, 0.05, 0.3)]
        out = []
        for dx, dy, k in balls:
            cx, cy, rr = tx + dx * rt, ty + dy * rt, k * rt
            out += [path(f"M{cx - rr:.1f} {cy:.1f} q{rr * 0.2:.1f} {-rr:.1f} {rr:.1f} {-rr * 0.9:.1f} q{rr * 0.9:.1f} {rr * 0.1:.1f} "
                         f"{rr:.1f} {rr * 0.9:.1f} q{-rr * 0.3:.1f} {rr * 0.7:.1f} {-rr:.1f} {rr * 0.6:.1f} q{-rr * 0.8:.1f} "
                         f"{-rr * 0.1:.1f} {-rr:.1f} {-rr * 0.6:.1f} Z", fill="url(#bsPaper)", stroke=C["sepia"], stroke_width=1),
                    path(f"M{cx - rr * 0.5:.1f} {cy - rr * 0.2:.1f} l{rr * 0.4:.1f} {rr * 0.3:.1f} l{rr * 0.3:.1f} {-rr * 0.4:.1f}",
                         fill="none", stroke=C["ink"], stroke_width=1, stroke_opacity=0.45)]
        return out

    @staticmethod
    def glint(ctx, p):
        tx, ty, rt = BasketScraps._c(ctx, p)
        return tx + rt * 0.2, ty - rt * 0.6, 9, C["brass_hi"]

    @staticmethod
    def area_body(ctx, p, pad):
        tx, ty, rt = BasketScraps._c(ctx, p)
        return (tx - rt * 1.0 - pad, ty - rt * 0.75 - pad, rt * 2.0 + 2 * pad, rt * 1.1 + 2 * pad)
