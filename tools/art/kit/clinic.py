"""The consulting room and the dictation closet: the examination couch, the X-ray light box, the
counterweight housing, a filing cabinet, the phonograph and a coat on its hook."""

from kit.base import rim, star4, urad
from kit.furniture import floor_shadow
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_box, wall_face, wall_pt, wall_quad
from svgkit import C, circle, el, g, lin, path


@prop("couch")
class Couch:
    """An examination couch along the right wall: x, z ranges, top (of its leather), a pillow at its far
    end. Areas: body, pillow."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), y1, yf = p["x"], p["z"], p["top"], ctx.yf
        ctx.use(lin("couchL", 0, 0, 1, 1, [(0, "#4A2A22"), (0.5, "#33201A"), (1, "#180D0A")]),
                lin("couchP", 0, 0, 1, 1, [(0, "bone"), (0.6, "#A9A594"), (1, "#5E6361")]))
        out = [floor_shadow(ctx, [(x0 - 0.1, z0 - 0.1), (x1, z0 - 0.1), (x1, z1), (x0 - 0.1, z1)])]
        # a steel frame: four legs, a stretcher between them and a shelf for linen under the leather
        for xa, za in ((x0 + 0.03, z0 + 0.03), (x0 + 0.03, z1 - 0.08), (x1 - 0.08, z0 + 0.03)):
            leg, _ = solid(ctx, xa, xa + 0.05, yf, y1 - 0.12, za, za + 0.05, "steel", "cl_", 0)
            out += leg
        shelf, _ = solid(ctx, x0 + 0.03, x1 - 0.03, yf + 0.28, yf + 0.32, z0 + 0.03, z1 - 0.03, "steel", "cl_", 0.25)
        out += shelf
        out.append(face(ctx, [(x0 + 0.1, yf + 0.32, z0 + 0.2), (x1 - 0.1, yf + 0.32, z0 + 0.2), (x1 - 0.1, yf + 0.42, z0 + 0.6),
                              (x0 + 0.1, yf + 0.42, z0 + 0.6)], fill=C["bone"], fill_opacity=0.35))
        out += [path(d, fill="url(#couchL)") for _, d in ctx.cam.box(x0, x1, y1 - 0.12, y1, z0, z1)]
        out.append(rim(ctx.cam.line((x0, y1, z0), (x0, y1, z1)) + " " + ctx.cam.line((x0, y1, z0), (x1, y1, z0)), 0.4, 1.6))
        pq = [(x0 + 0.08, y1 + 0.1, z1 - 0.5), (x1 - 0.05, y1 + 0.1, z1 - 0.5), (x1 - 0.05, y1, z1 - 0.05),
              (x0 + 0.08, y1, z1 - 0.05)]
        out.append(g([face(ctx, pq, fill="url(#couchP)", stroke=C["sepia"], stroke_width=1)], filter="url(#sh)"))
        out.append(rim(ctx.cam.line(pq[0], pq[3]), 0.55, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)

    @staticmethod
    def area_pillow(ctx, p, pad):
        (x0, x1), (z0, z1), y1 = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0 + 0.08, y1 + 0.1, z1 - 0.5), (x1 - 0.05, y1, z1 - 0.05)], pad)


@prop("light_box")
class LightBox:
    """An X-ray viewing box on a wall (wall, u, y ranges), dark, its brass switch below. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        m = grads(ctx, "white_enamel", "lb_")
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.08, m)
        out.append(wall_face(ctx, wall, u0 + 0.05, u1 - 0.05, y0 + 0.05, y1 - 0.05, 0.081, fill="#1A2225",
                             stroke="#3E4442", stroke_width=1.5))
        sx, sy = ctx.p(*wall_pt(ctx, wall, u1 - 0.08, y0 - 0.12, 0.02))
        out += [el("rect", x=round(sx - 5, 1), y=round(sy - 8, 1), width=10, height=16, rx=2, fill="url(#brass)"),
                star4(sx - 3, sy - 6, 7)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        return bbox_wall(ctx, wall, u0, u1, y0 - 0.2, y1, 0.08, pad)


@prop("weight_box")
class WeightBox:
    """The iron housing of a counterweight in a wall (wall, u, y ranges): a riveted door, a chain going
    up from it into the ceiling. States: draw (shut, a dull seam), open (its door fallen open: the lever
    and the hanging weight inside). Areas: body, open."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        m = grads(ctx, "steel", "wb_")
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.05, m)
        for uu in (u0 + 0.04, u1 - 0.04):
            for yy in (y0 + 0.04, y1 - 0.04):
                out.append(circle(*ctx.p(*wall_pt(ctx, wall, uu, yy, 0.05)), 2, fill=C["iron_lt"]))
        a = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y1, 0.02))
        b = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, ctx.yc, 0.02))
        out.append(path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke=C["iron"], stroke_width=3,
                        stroke_dasharray="5 2"))
        return out

    @staticmethod
    def open(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        out = [wall_face(ctx, wall, u0, u1, y0, y1, 0.01, fill="#050606", stroke="#2E3335", stroke_width=2)]
        c = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, (y0 + y1) / 2, 0.01))
        top = ctx.p(*wall_pt(ctx, wall, (u0 + u1) / 2, y1, 0.01))
        out += [path(f"M{top[0]:.1f} {top[1]:.1f} L{c[0]:.1f} {c[1] + 10:.1f}", stroke=C["iron_lt"], stroke_width=2,
                     stroke_dasharray="4 2"),
                el("rect", x=round(c[0] - 9, 1), y=round(c[1] + 10, 1), width=18, height=24, rx=2, fill="url(#brass)"),
                path(f"M{c[0] - 4:.1f} {c[1] - 4:.1f} l-8 -18", stroke=C["iron_lt"], stroke_width=4, stroke_linecap="round"),
                circle(c[0] - 12, c[1] - 22, 4, fill="url(#kb)"),
                star4(c[0] - 12, c[1] - 22, 10)]
        lo = wall_quad(ctx, wall, u0, u1, y0 - (y1 - y0) * 0.9, y0, 0.05)
        ctx.use(lin("wbDoor", 0, 0, 0, 1, [(0, "#2A3032"), (1, "#4B5351")]))
        out.append(face(ctx, lo, fill="url(#wbDoor)", stroke="#101413", stroke_width=1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["y"][1], 0.05, pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (y0, y1) = p["y"]
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], y0 - (y1 - y0) * 0.9, y1, 0.05, pad)


@prop("filing_cabinet")
class FilingCabinet:
    """A steel filing cabinet of four drawers against the back wall: x range, top, depth; the top drawer
    holds a brass plate of three small dials. States: draw, open (the top drawer pulled out). Areas: body,
    open."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0, z1 = ctx.zb - d, ctx.zb
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.2, z0 - 0.05), (x1, z1), (x0, z1)])]
        faces, m = solid(ctx, x0, x1, ctx.yf, y1, z0, z1, "green_paint", "fc_")
        out += faces
        h = (y1 - ctx.yf) / 4
        for k in range(4):
            ya = y1 - k * h
            out.append(face(ctx, [(x0 + 0.03, ya - 0.03, z0), (x1 - 0.03, ya - 0.03, z0), (x1 - 0.03, ya - h + 0.02, z0),
                                  (x0 + 0.03, ya - h + 0.02, z0)], fill="none", stroke=m["seam"], stroke_width=1.6))
            hx, hy = ctx.p((x0 + x1) / 2, ya - h * 0.45, z0)
            out.append(el("rect", x=round(hx - 12, 1), y=round(hy - 2, 1), width=24, height=5, rx=2, fill="url(#brass)"))
        cx, cy = ctx.p((x0 + x1) / 2, y1 - h * 0.22, z0)
        out += [circle(cx + k * 11, cy, 4, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=0.8) for k in (-1, 0, 1)]
        out.append(star4(cx - 16, cy - 4, 9))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), y1, d = p["x"], p["top"], p["depth"]
        z0 = ctx.zb - d
        h = (y1 - ctx.yf) / 4
        zo = z0 - 0.35
        m = grads(ctx, "green_paint", "fc_")
        return [face(ctx, [(x0 + 0.03, y1 - 0.03, z0), (x1 - 0.03, y1 - 0.03, z0), (x1 - 0.03, y1 - h + 0.02, z0),
                           (x0 + 0.03, y1 - h + 0.02, z0)], fill="#050606"),
                face(ctx, [(x0 + 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - 0.04, z0),
                           (x0 + 0.03, y1 - 0.04, z0)], fill="#0E1512"),
                face(ctx, [(x1 - 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - 0.04, z0), (x1 - 0.03, y1 - h, z0),
                           (x1 - 0.03, y1 - h, zo)], fill=m["side"]),
                face(ctx, [(x0 + 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - h, zo),
                           (x0 + 0.03, y1 - h, zo)], fill=m["front"]),
                face(ctx, [(x0 + 0.08, y1 - 0.02, zo + 0.05), (x1 - 0.08, y1 - 0.02, zo + 0.05), (x1 - 0.08, y1 - 0.03, z0),
                           (x0 + 0.08, y1 - 0.03, z0)], fill=C["parch"], fill_opacity=0.55),
                rim(ctx.cam.line((x0 + 0.03, y1 - 0.04, zo), (x1 - 0.03, y1 - 0.04, zo)), 0.45, 1.5)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb - p["depth"]), (x1, y1, ctx.zb - p["depth"])], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        z0 = ctx.zb - p["depth"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z0 - 0.36), (x1, y1 - 0.4, z0 - 0.36)], pad)


@prop("phonograph")
class Phonograph:
    """A dictation phonograph on a small table: at [x, z], top (of the table). Its brass horn turns to the
    left; the cylinder mandrel lies bare. States: draw, crack (a cracked wax cylinder lying on it). Areas: body,
    crack."""

    @staticmethod
    def draw(ctx, p):
        (x, z), y1, yf = p["at"], p["top"], ctx.yf
        out = [floor_shadow(ctx, [(x - 0.35, z - 0.3), (x + 0.45, z - 0.3), (x + 0.45, z + 0.3), (x - 0.35, z + 0.3)])]
        for xa in (x - 0.3, x + 0.25):
            leg, _ = solid(ctx, xa, xa + 0.05, yf, y1 - 0.04, z - 0.22, z - 0.17, "walnut", "ph_", 0)
            out += leg
        top, _ = solid(ctx, x - 0.34, x + 0.34, y1 - 0.04, y1, z - 0.25, z + 0.25, "walnut", "ph_")
        out += top
        box, _ = solid(ctx, x - 0.18, x + 0.18, y1, y1 + 0.14, z - 0.12, z + 0.12, "walnut", "ph_")
        out += box
        mx0, my = ctx.p(x - 0.12, y1 + 0.19, z)
        mx1, _ = ctx.p(x + 0.12, y1 + 0.19, z)
        out.append(el("rect", x=round(mx0, 1), y=round(my - 5, 1), width=round(mx1 - mx0, 1), height=10, rx=4,
                      fill=C["iron_lt"], stroke=C["iron_dk"], stroke_width=1))
        hx, hy = ctx.p(x + 0.02, y1 + 0.22, z)
        s = ctx.cam.f / z
        ctx.use(lin("phHorn", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")]))
        out.append(path(f"M{hx:.1f} {hy:.1f} Q{hx - s * 0.1:.1f} {hy - s * 0.25:.1f} {hx - s * 0.3:.1f} {hy - s * 0.42:.1f} "
                        f"L{hx - s * 0.18:.1f} {hy - s * 0.55:.1f} Q{hx - s * 0.05:.1f} {hy - s * 0.3:.1f} "
                        f"{hx + 5:.1f} {hy - 2:.1f} Z", fill="url(#phHorn)", stroke=C["brass_dk"], stroke_width=1.2,
                        filter="url(#sh)"))
        out.append(el("ellipse", cx=round(hx - s * 0.24, 1), cy=round(hy - s * 0.485, 1), rx=round(s * 0.1, 1),
                      ry=round(s * 0.04, 1), fill="#1A130C", stroke=C["brass_lt"], stroke_width=1.5,
                      transform=f"rotate(-40 {hx - s * 0.24:.1f} {hy - s * 0.485:.1f})"))
        out.append(star4(hx - s * 0.3, hy - s * 0.5, 9))
        return out

    @staticmethod
    def crack(ctx, p):
        (x, z), y1 = p["at"], p["top"]
        a, b = ctx.p(x - 0.1, y1 + 0.19, z), ctx.p(x + 0.1, y1 + 0.19, z)
        return [el("rect", x=round(a[0], 1), y=round(a[1] - 7, 1), width=round(b[0] - a[0], 1), height=14, rx=5,
                   fill="#6E4A2A", stroke="#2A1C10", stroke_width=1),
                path(f"M{a[0] + 8:.1f} {a[1] - 7:.1f} l6 7 l-4 7", fill="none", stroke="#120C06", stroke_width=1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x, z), y1 = p["at"], p["top"]
        s = ctx.cam.f / z
        bx, by, w, h = ctx.cam.bbox([(x - 0.34, ctx.yf, z - 0.25), (x + 0.34, y1 + 0.22, z - 0.25)], pad)
        return (bx, by - s * 0.5, w, h + s * 0.5)

    @staticmethod
    def area_crack(ctx, p, pad):
        (x, z), y1 = p["at"], p["top"]
        return ctx.cam.bbox([(x - 0.12, y1 + 0.15, z), (x + 0.12, y1 + 0.24, z)], pad)


@prop("coat_hook")
class CoatHook:
    """A long dark coat on a brass hook on a wall (wall, u, y: the hook's place), its pocket's edge catching the
    light. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, u, y = p["wall"], p["u"], p["y"]
        hx, hy = ctx.p(*wall_pt(ctx, wall, u, y, 0.05))
        s = ctx.cam.f / wall_pt(ctx, wall, u, y, 0.05)[2]
        ctx.use(lin("coatW", 0, 0, 1, 1, [(0, "#2E3436"), (0.5, "#1A1F21"), (1, "#0A0D0E")]))
        w, h = s * 0.5, s * 1.25
        # a wooden hanger on the hook, the coat's shoulders hanging from it, its hem near the floor
        coat = (f"M{hx - w * 0.46:.1f} {hy + h * 0.1:.1f} Q{hx - w * 0.22:.1f} {hy + h * 0.02:.1f} {hx:.1f} {hy + h * 0.04:.1f} "
                f"Q{hx + w * 0.22:.1f} {hy + h * 0.02:.1f} {hx + w * 0.46:.1f} {hy + h * 0.1:.1f} L{hx + w * 0.56:.1f} {hy + h:.1f} "
                f"L{hx - w * 0.58:.1f} {hy + h:.1f} Z")
        lapels = (f"M{hx - w * 0.16:.1f} {hy + h * 0.05:.1f} L{hx:.1f} {hy + h * 0.36:.1f} L{hx + w * 0.16:.1f} {hy + h * 0.05:.1f} "
                  f"M{hx - w * 0.42:.1f} {hy + h * 0.14:.1f} L{hx - w * 0.46:.1f} {hy + h * 0.72:.1f} "
                  f"M{hx + w * 0.42:.1f} {hy + h * 0.14:.1f} L{hx + w * 0.46:.1f} {hy + h * 0.72:.1f}")
        hanger = f"M{hx - w * 0.4:.1f} {hy + h * 0.08:.1f} Q{hx:.1f} {hy - 2:.1f} {hx + w * 0.4:.1f} {hy + h * 0.08:.1f}"
        px, py = hx + w * 0.18, hy + h * 0.62
        return [path(hanger, fill="none", stroke="#4A3A28", stroke_width=3),
                g([path(coat, fill="url(#coatW)", stroke="#050707", stroke_width=1.4)], filter="url(#sh)"),
                path(lapels, fill="none", stroke="#050707", stroke_width=1.6),
                path(f"M{hx:.1f} {hy + h * 0.36:.1f} L{hx:.1f} {hy + h:.1f}", stroke="#050707", stroke_width=1.5)] + [
                circle(hx + 3, hy + h * (0.45 + k * 0.12), 2, fill=C["moon_dk"]) for k in range(3)] + [
                path(f"M{px - w * 0.14:.1f} {py:.1f} h{w * 0.28:.1f}", stroke="#050707", stroke_width=2.4),
                rim(f"M{px - w * 0.14:.1f} {py - 1.5:.1f} h{w * 0.28:.1f}", 0.45, 1.4),
                rim(coat.split(" L")[0], 0.45, 1.6),
                circle(hx, hy - 3, 4, fill="url(#kb)")]

    @staticmethod
    def area_body(ctx, p, pad):
        wall, u, y = p["wall"], p["u"], p["y"]
        hx, hy = ctx.p(*wall_pt(ctx, wall, u, y, 0.05))
        s = ctx.cam.f / wall_pt(ctx, wall, u, y, 0.05)[2]
        return (hx - s * 0.32 - pad, hy - 6 - pad, s * 0.62 + 2 * pad, s * 1.25 + 6 + 2 * pad)


@prop("lamp_glow")
class LampGlow:
    """The light of a ceiling lamp at [x, y, z] once it burns (`ctx.lit`): a hot bulb under its shade and a
    warm pool over the room; nothing while it is dark."""

    @staticmethod
    def draw(ctx, p):
        if not ctx.lit:
            return []
        x, y, z = p["at"]
        bx, by = ctx.p(x, y, z)
        fx, fy = ctx.p(x, ctx.yf, z)
        ctx.use(urad("lgRoom", bx, by + 120, 760, [(0, "amber_hi", 0.32), (0.35, "amber", 0.16), (1, "amber_dk", 0)]),
                urad("lgFloor", fx, fy, 300, [(0, "amber", 0.25), (1, "amber", 0)]))
        return [el("rect", width=1280, height=720, fill="url(#lgRoom)"),
                el("ellipse", cx=round(fx, 1), cy=round(fy, 1), rx=300, ry=60, fill="url(#lgFloor)"),
                el("ellipse", cx=round(bx, 1), cy=round(by + 46, 1), rx=14, ry=8, fill="#FFF6DD"),
                el("ellipse", cx=round(bx, 1), cy=round(by + 46, 1), rx=40, ry=22, fill=C["amber_hi"], fill_opacity=0.35,
                   filter="url(#bl8)")]


@prop("cylinder_shelf")
class CylinderShelf:
    """Two plain shelves on the left wall (z range, y heights `shelves`, depth) lined with the cardboard
    tubes of dictation cylinders, labels turned to the room; flat and dark, nothing to tap."""

    @staticmethod
    def draw(ctx, p):
        (z0, z1), d = p["z"], p["depth"]
        x = ctx.xl
        out = []
        for y in p["shelves"]:
            out.append(face(ctx, [(x, y, z0), (x + d, y, z0), (x + d, y, z1), (x, y, z1)], fill="#2A2016"))
            out.append(face(ctx, [(x + d, y, z0), (x + d, y - 0.03, z0), (x + d, y - 0.03, z1), (x + d, y, z1)],
                            fill="#1A130C"))
            z = z0 + 0.06
            while z < z1 - 0.08:
                a, b = ctx.p(x + d * 0.6, y, z), ctx.p(x + d * 0.6, y + 0.2, z)
                w = ctx.cam.f * 0.05 / z
                out += [el("rect", x=round(a[0] - w / 2, 1), y=round(b[1], 1), width=round(w, 1), height=round(a[1] - b[1], 1),
                           fill="#4A3A28", stroke="#120C06", stroke_width=0.8),
                        el("rect", x=round(a[0] - w / 2, 1), y=round(b[1] + (a[1] - b[1]) * 0.35, 1), width=round(w, 1),
                           height=round((a[1] - b[1]) * 0.25, 1), fill=C["parch_dk"], fill_opacity=0.6)]
                z += 0.09
        return out
