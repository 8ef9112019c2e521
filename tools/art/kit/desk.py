"""A writing desk with drawers (one locked by a brass wheel plate), its chair, and things kept in it."""

from kit.base import knob, rim, star4
from kit.furniture import floor_shadow
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path


def _box(p):
    return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]


@prop("desk")
class Desk:
    """A desk with a kneehole between two columns of three drawers: x, z ranges, top, material. The top
    right drawer is locked by four little wheels; clutter puts a dead lamp, papers and ink on the top.
    States: draw, open (that drawer pulled out), warmed (an amber rim where a fire lights it).
    Areas: drawer, open."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x0, x1, y1, z0, z1 = _box(p)
        m = grads(ctx, p["material"], "desk_")
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.3, z0 - 0.05), (x1 + 0.3, z1), (x0, z1)])]
        faces = dict(cam.box(x0, x1, yf, y1, z0, z1))
        out += [path(faces["right"], fill=m["side"]), path(faces["front"], fill=m["front"]), path(faces["top"], fill=m["top"])]
        out.append(face(ctx, [(x0 + 0.55, y1 - 0.28, z0), (x1 - 0.55, y1 - 0.28, z0), (x1 - 0.55, yf, z0),
                              (x0 + 0.55, yf, z0)], fill="#0B0805"))
        cols = ((x0 + 0.05, x0 + 0.5), (x1 - 0.5, x1 - 0.05))
        dr = [cam.poly([(xa, ya, z0), (xb, ya, z0), (xb, yb, z0), (xa, yb, z0)]) for xa, xb in cols
              for ya, yb in ((y1 - 0.05, y1 - 0.25), (y1 - 0.3, y1 - 0.5), (y1 - 0.55, yf + 0.08))]
        out.append(path(" ".join(dr), fill="none", stroke=m["seam"], stroke_width=1.8))
        out += [knob(*P((xa + xb) / 2, ya, z0), 3.2) for xa, xb in cols for ya in (y1 - 0.15, y1 - 0.4)]
        lx, ly = P(x1 - 0.275, y1 - 0.15, z0)
        out.append(el("rect", x=round(lx - 22, 1), y=round(ly - 9, 1), width=44, height=18, rx=3, fill="url(#brass)",
                      stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"))
        out += [el("rect", x=round(lx - 17 + k * 9, 1), y=round(ly - 5, 1), width=6, height=10, rx=1, fill="#2A2016")
                for k in range(4)]
        out.append(star4(lx - 18, ly - 8, 8))
        out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x1, y1, z0), (x1, y1, z1)), 0.45, 1.6))
        if p.get("clutter"):
            out += Desk.clutter(ctx, x0, x1, y1, z0)
        return out

    @staticmethod
    def clutter(ctx, x0, x1, y1, z0):
        lx, ly = ctx.p(x0 + 0.3, y1, z0 + 0.4)
        papers = [(x0 + 0.75, y1 + 0.003, z0 + 0.12), (x0 + 1.2, y1 + 0.003, z0 + 0.1), (x0 + 1.22, y1 + 0.003, z0 + 0.5),
                  (x0 + 0.78, y1 + 0.003, z0 + 0.52)]
        ix, iy = ctx.p(x1 - 0.25, y1, z0 + 0.3)
        return [path(f"M{lx:.1f} {ly:.1f} l2 -48 l-14 -14 m14 14 l22 -10", fill="none", stroke="#1A2224", stroke_width=3),
                path(f"M{lx - 26:.1f} {ly - 60:.1f} l20 -16 l16 14 l-20 14 Z", fill="#14262A", stroke=C["moon_dk"],
                     stroke_width=1),
                el("ellipse", cx=round(lx, 1), cy=round(ly, 1), rx=12, ry=3, fill="#1A2224"),
                face(ctx, papers, fill=C["parch"], fill_opacity=0.45),
                path(f"M{ix - 5:.1f} {iy:.1f} h10 v-10 h-3 v-4 h-4 v4 h-3 Z", fill="#0C1416", stroke=C["moon_dk"],
                     stroke_width=0.8)]

    @staticmethod
    def open(ctx, p):
        x0, x1, y1, z0, z1 = _box(p)
        xa, xb, ya, yb = x1 - 0.5, x1 - 0.05, y1 - 0.05, y1 - 0.25
        zo = z0 - 0.42
        ctx.use(lin("drawerW", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")]))
        return [face(ctx, [(xa, ya, z0), (xb, ya, z0), (xb, yb, z0), (xa, yb, z0)], fill="#050302"),
                face(ctx, [(xa, yb + 0.02, zo), (xb, yb + 0.02, zo), (xb, yb + 0.02, z0), (xa, yb + 0.02, z0)], fill="#1A130C"),
                face(ctx, [(xb, ya - 0.03, zo), (xb, ya - 0.03, z0), (xb, yb, z0), (xb, yb, zo)], fill="#2E2316"),
                face(ctx, [(xa, ya - 0.03, zo), (xb, ya - 0.03, zo), (xb, yb, zo), (xa, yb, zo)], fill="url(#drawerW)"),
                knob(*ctx.p((xa + xb) / 2, (ya + yb) / 2, zo), 4),
                rim(ctx.cam.line((xa, ya - 0.03, zo), (xb, ya - 0.03, zo)), 0.5, 1.5)]

    @staticmethod
    def warmed(ctx, p):
        x0, x1, y1, z0, z1 = _box(p)
        return [rim(ctx.cam.line((x1, y1, z0), (x1, y1, z1)) + " " + ctx.cam.line((x1, y1, z0), (x1, ctx.yf, z0)),
                    0.45, 1.8, C["amber"])]

    @staticmethod
    def area_drawer(ctx, p, pad):
        x0, x1, y1, z0, z1 = _box(p)
        return ctx.cam.bbox([(x1 - 0.52, y1 - 0.02, z0), (x1 - 0.03, y1 - 0.5, z0)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y1, z0, z1 = _box(p)
        return ctx.cam.bbox([(x1 - 0.52, y1 - 0.03, z0), (x1 - 0.02, y1 - 0.3, z0 - 0.45)], pad)


@prop("chair")
class Chair:
    """A plain wooden chair, its back away from the camera: x, z ranges of the seat."""

    @staticmethod
    def draw(ctx, p):
        cam, yf = ctx.cam, ctx.yf
        (cx0, cx1), (cz0, cz1) = p["x"], p["z"]
        seat = dict(cam.box(cx0, cx1, -1.05, -1.0, cz0, cz1))
        legs = " ".join(cam.line((xx, -1.05, zz), (xx, yf, zz)) for xx in (cx0 + 0.03, cx1 - 0.03) for zz in (cz0 + 0.03, cz1))
        posts = " ".join(cam.line((xx, -1.0, cz1), (xx, -0.35, cz1 + 0.05)) for xx in (cx0 + 0.03, cx1 - 0.03))
        slat = cam.poly([(cx0, -0.4, cz1 + 0.05), (cx1, -0.4, cz1 + 0.05), (cx1, -0.58, cz1 + 0.04), (cx0, -0.58, cz1 + 0.04)])
        return [path(seat["top"], fill="#3A2D1F"), path(seat["front"], fill="#21190F"),
                path(legs, stroke="#1A140D", stroke_width=4), path(posts, stroke="#2A2016", stroke_width=5),
                path(slat, fill="#33271A", stroke="#1A140D", stroke_width=1.5),
                rim(cam.line((cx0, -0.4, cz1 + 0.05), (cx1, -0.4, cz1 + 0.05)), 0.3, 1.2),
                rim(cam.line((cx0, -1.0, cz0), (cx1, -1.0, cz0)), 0.3, 1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        (cx0, cx1), (cz0, cz1) = p["x"], p["z"]
        return ctx.cam.bbox([(cx0, ctx.yf, cz0), (cx1, ctx.yf, cz0), (cx1, -0.35, cz1 + 0.05)], pad)


@prop("matchbox")
class Matchbox:
    """A red matchbox lying in the pulled-out drawer of a desk (`on`)."""

    @staticmethod
    def draw(ctx, p):
        x1, y1, z0 = ctx.props[p["on"]]["x"][1], ctx.props[p["on"]]["top"], ctx.props[p["on"]]["z"][0]
        xa, xb, y, za, zb = x1 - 0.38, x1 - 0.17, y1 - 0.22, z0 - 0.33, z0 - 0.14
        faces = dict(ctx.cam.box(xa, xb, y, y + 0.05, za, zb))
        body = [path(faces["top"], fill=C["rose"]), path(faces["front"], fill=C["rose_dk"])]
        body += [path(faces[s], fill="#3A1C1E") for s in ("left", "right") if s in faces]
        body.append(circle(*ctx.p((xa + xb) / 2, y + 0.05, (za + zb) / 2), 3, fill=C["amber_hi"], fill_opacity=0.8))
        return body

    @staticmethod
    def area_body(ctx, p, pad):
        x1, y1, z0 = ctx.props[p["on"]]["x"][1], ctx.props[p["on"]]["top"], ctx.props[p["on"]]["z"][0]
        return ctx.cam.bbox([(x1 - 0.4, y1 - 0.22, z0 - 0.35), (x1 - 0.15, y1 - 0.16, z0 - 0.12)], pad)


@prop("mug")
class Mug:
    """An enamel mug standing at [x, y, z], steaming when hot; box [half width, height] is its picture."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f * 0.1 / z
        ctx.use(lin("mugG", 0, 0, 1, 0, [(0, "bone"), (0.5, "parch"), (1, "sepia")]),
                '<filter id="bl2" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="2"/></filter>')
        body = [path(f"M{cx - s:.1f} {cy:.1f} L{cx - s * 0.9:.1f} {cy - s * 1.7:.1f} L{cx + s * 0.9:.1f} {cy - s * 1.7:.1f} "
                     f"L{cx + s:.1f} {cy:.1f} Z", fill="url(#mugG)", stroke="#1A2224", stroke_width=1),
                el("ellipse", cx=round(cx, 1), cy=round(cy - s * 1.7, 1), rx=round(s * 0.9, 1), ry=round(s * 0.25, 1),
                   fill=C["bone"], fill_opacity=0.7),
                path(f"M{cx + s:.1f} {cy - s * 1.3:.1f} q{s * 0.6:.1f} 0 {s * 0.5:.1f} {s * 0.6:.1f} q-{s * 0.1:.1f} "
                     f"{s * 0.4:.1f} -{s * 0.55:.1f} {s * 0.4:.1f}", fill="none", stroke=C["bone"], stroke_width=2.2),
                rim(f"M{cx - s * 0.85:.1f} {cy - s * 1.5:.1f} L{cx - s * 0.95:.1f} {cy - 2:.1f}", 0.55, 1.4)]
        if p.get("steam"):
            body.append(path(f"M{cx - s * 0.3:.1f} {cy - s * 2:.1f} q-{s * 0.6:.1f} -{s * 0.8:.1f} 0 -{s * 1.6:.1f} "
                             f"q{s * 0.6:.1f} -{s * 0.8:.1f} 0 -{s * 1.6:.1f} M{cx + s * 0.3:.1f} {cy - s * 2.1:.1f} "
                             f"q{s * 0.5:.1f} -{s * 0.7:.1f} 0 -{s * 1.4:.1f}", fill="none", stroke=C["bone"],
                             stroke_width=2.4, stroke_opacity=0.45, filter="url(#bl2)"))
        return body

    @staticmethod
    def area_body(ctx, p, pad):
        (x, y, z), (hw, h) = p["at"], p["box"]
        return ctx.cam.bbox([(x - hw, y, z), (x + hw, y + h, z)], pad)
