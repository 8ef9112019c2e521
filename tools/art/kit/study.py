"""The doctor's study: his writing desk and lamp, the bookcase that hides the stair, the fuse board,
the atlas lectern and doors set in the back wall."""

from kit.base import keyhole, knob, rim, star4, urad
from kit.furniture import floor_shadow
from kit.materials import grads
from kit.room import face
from kit.scene import prop
from kit.wing_base import bbox_wall, solid, wall_box, wall_face, wall_quad
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


@prop("writing_desk")
class WritingDesk:
    """Dr. Wren's writing desk, its long side to the camera: x, z ranges, top, material. A green-shaded
    lamp with a pull chain stands at its left end, a photograph in a frame (lying face down) at its
    right, papers between; one drawer in the middle of its front. With `ctx.lit` the lamp burns.
    States: draw, open (the drawer pulled out), photo_up (the photograph stood up). Areas: body,
    drawer, photo."""

    @staticmethod
    def _dims(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        out = [floor_shadow(ctx, [(x0, z0 - 0.1), (x1 + 0.3, z0 - 0.05), (x1 + 0.3, z1), (x0, z1)])]
        faces, m = solid(ctx, x0, x1, y1 - 0.06, y1, z0, z1, p["material"], "wd_")
        for xa in (x0 + 0.04, x1 - 0.12):
            leg, _ = solid(ctx, xa, xa + 0.08, yf, y1 - 0.06, z0 + 0.04, z0 + 0.12, p["material"], "wd_", 0)
            out += leg
        out += faces
        dx0, dx1 = (x0 + x1) / 2 - 0.32, (x0 + x1) / 2 + 0.32
        out.append(face(ctx, [(dx0, y1 - 0.07, z0), (dx1, y1 - 0.07, z0), (dx1, y1 - 0.22, z0), (dx0, y1 - 0.22, z0)],
                        fill=m["front"], stroke=m["seam"], stroke_width=1.6))
        out.append(knob(*P((dx0 + dx1) / 2, y1 - 0.145, z0), 4))
        out.append(star4(*P((dx0 + dx1) / 2 + 0.03, y1 - 0.13, z0), 7))
        out.append(face(ctx, [(dx0, y1 - 0.22, z0 + 0.01), (dx1, y1 - 0.22, z0 + 0.01), (dx1, yf + 0.3, z0 + 0.5),
                              (dx0, yf + 0.3, z0 + 0.5)], fill="#0B0805", fill_opacity=0.7))
        papers = [(x0 + 0.55, y1 + 0.003, z0 + 0.1), (x0 + 0.95, y1 + 0.003, z0 + 0.06), (x0 + 1.0, y1 + 0.003, z0 + 0.4),
                  (x0 + 0.6, y1 + 0.003, z0 + 0.44)]
        out.append(face(ctx, papers, fill=C["parch"], fill_opacity=0.5))
        out += WritingDesk.lamp(ctx, p, x0, y1, z0)
        px, py = P(x1 - 0.3, y1, z0 + 0.25)
        out.append(path(f"M{px - 22:.1f} {py:.1f} l40 -3 l6 -9 l-40 3 Z", fill="#2A2016", stroke=C["brass_dk"],
                        stroke_width=1.2))
        return out

    @staticmethod
    def lamp(ctx, p, x0, y1, z0):
        P = ctx.p
        bx, by = P(x0 + 0.25, y1, z0 + 0.3)
        s = ctx.cam.f / (z0 + 0.3)
        ctx.use(lin("lampShade", 0, 0, 0, 1, [(0, "#3F6B55"), (0.6, "#24463A"), (1, "#10221C")]))
        top = by - s * 0.42
        out = [el("ellipse", cx=round(bx, 1), cy=round(by, 1), rx=round(s * 0.07, 1), ry=round(s * 0.02, 1), fill="url(#brass)"),
               path(f"M{bx:.1f} {by:.1f} L{bx:.1f} {top + s * 0.08:.1f}", stroke=C["brass"], stroke_width=3),
               path(f"M{bx - s * 0.14:.1f} {top + s * 0.12:.1f} Q{bx:.1f} {top - s * 0.04:.1f} {bx + s * 0.14:.1f} "
                    f"{top + s * 0.12:.1f} Z", fill="url(#lampShade)", stroke=C["brass_dk"], stroke_width=1.2),
               rim(f"M{bx - s * 0.13:.1f} {top + s * 0.11:.1f} Q{bx - s * 0.06:.1f} {top:.1f} {bx:.1f} {top + s * 0.02:.1f}",
                   0.45, 1.5)]
        cx = bx + s * 0.09
        out.append(path(f"M{cx:.1f} {top + s * 0.12:.1f} L{cx:.1f} {top + s * 0.24:.1f}", stroke=C["brass_lt"],
                        stroke_width=1.2, stroke_dasharray="2 1.5"))
        out.append(circle(cx, top + s * 0.25, 3, fill="url(#kb)"))
        if ctx.lit:
            ctx.use(urad("lampPool", bx, top + s * 0.3, s * 1.6, [(0, "amber_hi", 0.6), (0.3, "amber", 0.3),
                                                                     (1, "amber", 0)]),
                    urad("lampRoom", bx, top + s * 0.3, 900, [(0, "amber", 0.22), (1, "amber_dk", 0)]))
            out.insert(0, el("rect", width=1280, height=720, fill="url(#lampRoom)"))
            out.insert(1, circle(bx, top + s * 0.3, s * 1.6, fill="url(#lampPool)"))
            out.append(el("ellipse", cx=round(bx, 1), cy=round(top + s * 0.13, 1), rx=round(s * 0.12, 1),
                          ry=round(s * 0.025, 1), fill=C["amber_hi"], fill_opacity=0.9))
        else:
            out.append(star4(cx, top + s * 0.25, 8))
        return out

    @staticmethod
    def open(ctx, p):
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        dx0, dx1 = (x0 + x1) / 2 - 0.32, (x0 + x1) / 2 + 0.32
        ya, yb, zo = y1 - 0.07, y1 - 0.22, z0 - 0.38
        ctx.use(lin("wdDrawer", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")]))
        return [face(ctx, [(dx0, ya, z0), (dx1, ya, z0), (dx1, yb, z0), (dx0, yb, z0)], fill="#050302"),
                face(ctx, [(dx0, yb + 0.03, zo), (dx1, yb + 0.03, zo), (dx1, yb + 0.03, z0), (dx0, yb + 0.03, z0)],
                     fill="#1A130C"),
                face(ctx, [(dx1, ya - 0.02, zo), (dx1, ya - 0.02, z0), (dx1, yb, z0), (dx1, yb, zo)], fill="#2E2316"),
                face(ctx, [(dx0, ya - 0.02, zo), (dx1, ya - 0.02, zo), (dx1, yb, zo), (dx0, yb, zo)], fill="url(#wdDrawer)"),
                knob(*ctx.p((dx0 + dx1) / 2, (ya + yb) / 2, zo), 4.4),
                rim(ctx.cam.line((dx0, ya - 0.02, zo), (dx1, ya - 0.02, zo)), 0.5, 1.5)]

    @staticmethod
    def photo_up(ctx, p):
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        px, py = ctx.p(x1 - 0.3, y1, z0 + 0.25)
        ctx.use(lin("wdPhoto", 0, 0, 1, 1, [(0, "#8A7658"), (1, "#3E3324")]))
        return [g([path(f"M{px - 16:.1f} {py:.1f} l2 -38 l30 0 l2 38 Z", fill="#3A2C1E", stroke=C["brass"], stroke_width=1.6),
                   path(f"M{px - 11:.1f} {py - 5:.1f} l1 -28 l20 0 l1 28 Z", fill="url(#wdPhoto)")], filter="url(#sh)"),
                circle(px + 1, py - 24, 4, fill="#2F261B"),
                path(f"M{px - 5:.1f} {py - 6:.1f} q6 -14 12 0 Z", fill="#2F261B"),
                rim(f"M{px - 15:.1f} {py - 1:.1f} l2 -37 l28 0", 0.5, 1.2, C["amber_hi"])]

    @staticmethod
    def area_body(ctx, p, pad):
        """The desk top, its drawer and its lamp (not the legs, which stand low in the picture)."""
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        return ctx.cam.bbox([(x0, y1 - 0.35, z0), (x1, y1 + 0.45, z0 + 0.3), (x1, y1, z1)], pad)

    @staticmethod
    def area_drawer(ctx, p, pad):
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        c = (x0 + x1) / 2
        return ctx.cam.bbox([(c - 0.34, y1 - 0.02, z0 - 0.4), (c + 0.34, y1 - 0.26, z0)], pad)

    area_open = area_drawer

    @staticmethod
    def area_photo(ctx, p, pad):
        x0, x1, y1, z0, z1 = WritingDesk._dims(p)
        return ctx.cam.bbox([(x1 - 0.45, y1 - 0.02, z0 + 0.25), (x1 - 0.15, y1 + 0.3, z0 + 0.25)], pad)


@prop("bookcase")
class Bookcase:
    """A tall glazed bookcase against the back wall: x range, top, depth, seed (of its books). A chain
    runs from its left side into the left wall, held by a padlocked brass catch at `catch` [x, y].
    States: draw, catch_open (the padlock hanging open, the chain still taut), open (the case swung
    away on its right hinge onto a dark stair going down). Areas: body, catch, open."""

    @staticmethod
    def _dims(ctx, p):
        return p["x"][0], p["x"][1], ctx.yf, p["top"], ctx.zb - p["depth"], ctx.zb

    @staticmethod
    def draw(ctx, p):
        x0, x1, y0, y1, z0, z1 = Bookcase._dims(ctx, p)
        out = [floor_shadow(ctx, [(x0 - 0.05, z0 - 0.1), (x1 + 0.2, z0 - 0.05), (x1, z1), (x0, z1)], 0.6)]
        faces, m = solid(ctx, x0, x1, y0, y1, z0, z1, p["material"], "bc_")
        out += faces
        out += Bookcase.shelves(ctx, p, x0, x1, y0, y1, z0)
        out += Bookcase.chain(ctx, p, False)
        return out

    @staticmethod
    def shelves(ctx, p, x0, x1, y0, y1, z0):
        import random
        rng = random.Random(p["seed"])
        P = ctx.p
        n = 5
        step = (y1 - y0 - 0.25) / n
        out = [face(ctx, [(x0 + 0.06, y1 - 0.08, z0), (x1 - 0.06, y1 - 0.08, z0), (x1 - 0.06, y0 + 0.15, z0),
                          (x0 + 0.06, y0 + 0.15, z0)], fill="#0A0705")]
        cols = ["#4A2224", "#2F3A2E", "#3A2C1E", "#5E4A2E", "#24303A", "#5E2A2D", "#403826"]
        for k in range(n):
            yb = y0 + 0.15 + k * step
            xx = x0 + 0.08
            books = []
            while xx < x1 - 0.12:
                w = rng.uniform(0.035, 0.07)
                h = step * rng.uniform(0.6, 0.88)
                books.append(face(ctx, [(xx, yb + h, z0 + 0.02), (xx + w, yb + h, z0 + 0.02), (xx + w, yb, z0 + 0.02),
                                        (xx, yb, z0 + 0.02)], fill=rng.choice(cols)))
                if rng.random() < 0.3:
                    bx, by = P(xx + w / 2, yb + h * 0.7, z0 + 0.02)
                    books.append(el("rect", x=round(bx - 2, 1), y=round(by, 1), width=4, height=2, fill=C["brass_lt"],
                                    fill_opacity=0.6))
                xx += w + 0.004
            out += books
            out.append(face(ctx, [(x0 + 0.05, yb, z0 - 0.01), (x1 - 0.05, yb, z0 - 0.01), (x1 - 0.05, yb - 0.03, z0 - 0.01),
                                  (x0 + 0.05, yb - 0.03, z0 - 0.01)], fill="#2A1F14"))
        glass = [(x0 + 0.06, y1 - 0.08, z0 - 0.005), (x1 - 0.06, y1 - 0.08, z0 - 0.005), (x1 - 0.06, y0 + 0.15, z0 - 0.005),
                 (x0 + 0.06, y0 + 0.15, z0 - 0.005)]
        out.append(face(ctx, glass, fill=C["moon_mid"], fill_opacity=0.07, stroke="#1A130C", stroke_width=3))
        out.append(path(ctx.cam.line(((x0 + x1) / 2, y1 - 0.08, z0), ((x0 + x1) / 2, y0 + 0.15, z0)), stroke="#1A130C",
                        stroke_width=3))
        out.append(path(ctx.cam.line((x0 + 0.15, y1 - 0.2, z0 - 0.01), (x0 + 0.45, y1 - 0.6, z0 - 0.01)), stroke=C["moon"],
                        stroke_width=2, stroke_opacity=0.18))
        return out

    @staticmethod
    def chain(ctx, p, open_):
        P = ctx.p
        cx, cy = p["catch"]
        z = ctx.zb - p["depth"] * 0.5
        ax, ay = P(p["x"][0], cy, z)
        wx, wy = P(ctx.xl, cy + 0.05, z)
        lx, ly = P(cx, cy, ctx.zb - p["depth"] - 0.01)
        links = path(f"M{wx:.1f} {wy:.1f} L{ax:.1f} {ay:.1f} L{lx:.1f} {ly:.1f}", fill="none", stroke=C["iron_lt"],
                     stroke_width=3.2, stroke_dasharray="6 2")
        out = [path(f"M{wx:.1f} {wy:.1f} L{ax:.1f} {ay:.1f} L{lx:.1f} {ly:.1f}", fill="none", stroke="#0A0C0C",
                    stroke_width=5), links,
               el("rect", x=round(lx - 9, 1), y=round(ly - 6, 1), width=18, height=12, rx=2, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1)]
        if open_:
            out += [path(f"M{lx - 5:.1f} {ly + 6:.1f} q-2 -14 8 -14", fill="none", stroke=C["iron_lt"], stroke_width=2.4),
                    el("rect", x=round(lx - 12, 1), y=round(ly + 8, 1), width=14, height=14, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=1, transform=f"rotate(18 {lx - 5:.1f} {ly + 15:.1f})")]
        else:
            out += [path(f"M{lx - 5:.1f} {ly + 4:.1f} q0 -12 10 0", fill="none", stroke=C["iron_lt"], stroke_width=2.4),
                    el("rect", x=round(lx - 8, 1), y=round(ly + 4, 1), width=16, height=15, rx=3, fill="url(#brass)",
                       stroke=C["brass_dk"], stroke_width=1),
                    keyhole(lx, ly + 10, 2),
                    star4(lx - 6, ly + 4, 9)]
        return out

    @staticmethod
    def catch_open(ctx, p):
        """The padlock hanging open: the shut one of the background is painted over with the case's side."""
        cx, cy = p["catch"]
        x, y = ctx.p(cx, cy, ctx.zb - p["depth"] - 0.01)
        m = grads(ctx, p["material"], "bc_")
        return [el("rect", x=round(x - 16, 1), y=round(y - 12, 1), width=32, height=38, fill=m["front"])] + \
            Bookcase.chain(ctx, p, True)

    @staticmethod
    def open(ctx, p):
        x0, x1, y0, y1, z0, z1 = Bookcase._dims(ctx, p)
        ctx.use(lin("bcStair", 0, 0, 0, 1, [(0, "#010202"), (0.7, "#071010"), (1, "#0E1A1A")]))
        hole = [(x0, y0, z1), (x0, y1, z1), (x1, y1, z1), (x1, y0, z1)]
        # where the case stood: the bare wall and the floor it covered
        out = [face(ctx, [(x0, y0, z0), (x0, y1, z0), (x1, y1, z0), (x1, y0, z0)], fill="#101918"),
               face(ctx, [(x0, y0, z0), (x1, y0, z0), (x1, y0, z1), (x0, y0, z1)], fill="#1A140D"),
               face(ctx, hole, fill="url(#bcStair)")]
        steps = []
        for k in range(6):
            ya = y0 + 0.02 + k * 0.005
            za = z1 + 0.2 + k * 0.25
            steps.append(ctx.cam.line((x0 + 0.1, ya - k * 0.18, za), (x1 - 0.1, ya - k * 0.18, za)))
        out.append(path(" ".join(steps), stroke=C["moon_dk"], stroke_width=1.6, stroke_opacity=0.5))
        out.append(face(ctx, [(x0 + 0.1, y0, z1), (x1 - 0.1, y0, z1), (x1 - 0.1, y0 - 0.01, z1 + 0.6),
                              (x0 + 0.1, y0 - 0.01, z1 + 0.6)], fill=C["moon_dk"], fill_opacity=0.15))
        # the case swung forward on its right hinge
        w = x1 - x0
        ex, ez = x1 - w * 0.35, z1 - w * 0.9
        faces = [(x1, y0, z1), (x1, y1, z1), (ex, y1, ez), (ex, y0, ez)]
        m = grads(ctx, p["material"], "bc_")
        out.append(face(ctx, [(x1, y0, z0), (ex, y0, ez), (ex + 0.4, y0, ez + 0.3)], fill="#000000", fill_opacity=0.4,
                        filter="url(#bl8)"))
        out.append(face(ctx, faces, fill=m["side"]))
        out.append(face(ctx, [(ex, y0, ez), (ex, y1, ez), (ex - 0.12, y1, ez + 0.3), (ex - 0.12, y0, ez + 0.3)],
                        fill=m["front"]))
        out.append(rim(ctx.cam.line((ex, y1, ez), (ex, y0, ez)), 0.45, 1.8))
        out.append(star4(*ctx.p((x0 + x1) / 2 - 0.1, y0 + 0.5, z1 + 0.3), 10, C["moon"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y0, y1, z0, z1 = Bookcase._dims(ctx, p)
        return ctx.cam.bbox([(x0, y0, z0), (x1, y1, z0)], pad)

    @staticmethod
    def area_catch(ctx, p, pad):
        cx, cy = p["catch"]
        x, y = ctx.p(cx, cy, ctx.zb - p["depth"])
        return (x - 14 - pad, y - 10 - pad, 28 + 2 * pad, 34 + 2 * pad)

    area_catch_open = area_catch

    @staticmethod
    def area_open(ctx, p, pad):
        x0, x1, y0, y1, z0, z1 = Bookcase._dims(ctx, p)
        w = x1 - x0
        return ctx.cam.bbox([(x0, y0, z1), (x1, y1, z1), (x1 - w * 0.35 - 0.12, y1, z1 - w * 0.9),
                             (x1 - w * 0.35 - 0.12, y0, z1 - w * 0.9)], pad)


@prop("fuse_board")
class FuseBoard:
    """A wooden fuse board on a wall (wall, u range: x on the back wall or z on a side wall, y range)
    with four porcelain sockets, one of them empty, and the dead cable leaving it. With `ctx.lit` all
    four are in. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        m = grads(ctx, "walnut", "fb_")
        out = wall_box(ctx, wall, u0, u1, y0, y1, 0.06, m)
        for k in range(4):
            ua = u0 + (u1 - u0) * (0.14 + k * 0.2)
            q = wall_quad(ctx, wall, ua, ua + (u1 - u0) * 0.13, y0 + (y1 - y0) * 0.3, y1 - (y1 - y0) * 0.25, 0.065)
            out.append(face(ctx, q, fill=C["bone"] if (k != 2 or ctx.lit) else "#0A0A08", stroke="#3A3A34",
                            stroke_width=1))
        q = wall_quad(ctx, wall, u0, u1, y0, y1, 0.06)
        out.append(rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[0], q[3]), 0.6, 2))
        top = ctx.p(*wall_quad(ctx, wall, (u0 + u1) / 2, (u0 + u1) / 2, y1, y1 + 0.6, 0)[0])
        bot = ctx.p(*wall_quad(ctx, wall, (u0 + u1) / 2, (u0 + u1) / 2, y1, y1, 0.03)[0])
        out.append(path(f"M{bot[0]:.1f} {bot[1]:.1f} L{top[0]:.1f} {top[1]:.1f}", stroke="#0A0C0C", stroke_width=3))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["y"][1], 0.06, pad)


@prop("lectern")
class Lectern:
    """A tall oak lectern at [x, z] holding a heavy atlas, shut, a brass clasp on its cover. States:
    draw. Areas: body, book."""

    @staticmethod
    def draw(ctx, p):
        x, z = p["at"]
        yf, P = ctx.yf, ctx.p
        m = grads(ctx, "walnut", "lec_")
        out = [floor_shadow(ctx, [(x - 0.2, z - 0.18), (x + 0.3, z - 0.18), (x + 0.3, z + 0.2), (x - 0.2, z + 0.2)])]
        post, _ = solid(ctx, x - 0.04, x + 0.04, yf + 0.05, -0.4, z - 0.04, z + 0.04, "walnut", "lec_", 0.3)
        base, _ = solid(ctx, x - 0.17, x + 0.17, yf, yf + 0.05, z - 0.16, z + 0.16, "walnut", "lec_", 0.3)
        out += base + post
        top = [(x - 0.22, -0.42, z - 0.12), (x + 0.22, -0.42, z - 0.12), (x + 0.22, -0.3, z + 0.18), (x - 0.22, -0.3, z + 0.18)]
        out.append(face(ctx, top, fill=m["top"]))
        ctx.use(lin("atlasC", 0, 0, 1, 1, [(0, "#5E2A2D"), (0.6, "#3E1C1E"), (1, "#1E0E0F")]))
        book = [(x - 0.19, -0.39, z - 0.1), (x + 0.19, -0.39, z - 0.1), (x + 0.19, -0.28, z + 0.16), (x - 0.19, -0.28, z + 0.16)]
        out.append(face(ctx, book, fill="url(#atlasC)", stroke=C["brass_dk"], stroke_width=1.2))
        out.append(face(ctx, [(x - 0.19, -0.39, z - 0.1), (x + 0.19, -0.39, z - 0.1), (x + 0.19, -0.43, z - 0.1),
                              (x - 0.19, -0.43, z - 0.1)], fill=C["parch_dk"]))
        cx, cy = P(x + 0.17, -0.36, z - 0.02)
        out += [el("rect", x=round(cx - 4, 1), y=round(cy - 6, 1), width=8, height=12, rx=2, fill="url(#brass)"),
                star4(cx - 2, cy - 5, 8)]
        gx, gy = P(x, -0.34, z + 0.03)
        out.append(circle(gx, gy, 9, fill="none", stroke=C["brass_lt"], stroke_width=1.2, stroke_opacity=0.7))
        out.append(rim(ctx.cam.line(book[0], book[1]), 0.5, 1.6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.22, ctx.yf, z - 0.12), (x + 0.22, -0.28, z + 0.18)], pad)


@prop("back_door")
class BackDoor:
    """A door in the back wall: x range, top, material (a door material), leaves (1 or 2), glass (glazed
    upper panels), plate (text of its brass plate), gap "lit" or "dark". States: draw (shut), open (a
    leaf swung in: the room beyond dim, `beyond` its colour). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y1, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        m = grads(ctx, p["material"], p["material"] + "_")
        out = [face(ctx, [(x0 - 0.08, yf, zb), (x0 - 0.08, y1 + 0.08, zb), (x1 + 0.08, y1 + 0.08, zb), (x1 + 0.08, yf, zb)],
                    fill=m["frame"])]
        n = p.get("leaves", 1)
        w = (x1 - x0) / n
        for k in range(n):
            a, b = x0 + k * w, x0 + (k + 1) * w
            out.append(face(ctx, [(a, yf, zb), (a, y1, zb), (b, y1, zb), (b, yf, zb)], fill=m["slab"], stroke="#0E0A06",
                            stroke_width=1.5))
            ins = w * 0.18
            if p.get("glass"):
                out.append(face(ctx, [(a + ins, y1 - 0.12, zb), (b - ins, y1 - 0.12, zb), (b - ins, -0.2, zb),
                                      (a + ins, -0.2, zb)], fill="#0B1517", stroke="#120C07", stroke_width=2))
                out.append(face(ctx, [(a + ins, y1 - 0.12, zb), (b - ins, y1 - 0.12, zb), (b - ins, y1 - 0.4, zb),
                                      (a + ins, y1 - 0.4, zb)], fill=C["moon_dk"], fill_opacity=0.3))
            else:
                out.append(face(ctx, [(a + ins, y1 - 0.12, zb), (b - ins, y1 - 0.12, zb), (b - ins, -0.2, zb),
                                      (a + ins, -0.2, zb)], fill="#000000", fill_opacity=0.18, stroke="#140E08",
                                stroke_width=2))
            out.append(face(ctx, [(a + ins, -0.42, zb), (b - ins, -0.42, zb), (b - ins, yf + 0.15, zb),
                                  (a + ins, yf + 0.15, zb)], fill="#000000", fill_opacity=0.18, stroke="#140E08",
                            stroke_width=2))
        hx = x0 + w - 0.08 if n == 1 else (x0 + x1) / 2
        for sx in ((hx,) if n == 1 else (hx - 0.06, hx + 0.06)):
            kx, ky = ctx.p(sx, -0.45, zb)
            out += [knob(kx, ky, 3.4), star4(kx - 1, ky - 2, 7)]
        ga, gb = ctx.p(x0, yf + 0.01, zb), ctx.p(x1, yf + 0.01, zb)
        out.append(path(f"M{ga[0]:.1f} {ga[1]:.1f} L{gb[0]:.1f} {gb[1]:.1f}", stroke="#030505", stroke_width=3))
        if p.get("gap") == "lit":
            out.append(path(f"M{ga[0]:.1f} {ga[1] - 1:.1f} L{gb[0]:.1f} {gb[1] - 1:.1f}", stroke=C["moon_mid"],
                            stroke_width=1.4, stroke_opacity=0.6))
        if "plate" in p:
            px, py = ctx.p((x0 + x1) / 2, y1 - 0.05, zb)
            out.append(el("rect", x=round(px - 18, 1), y=round(py - 16, 1), width=36, height=10, rx=2, fill="url(#brass)",
                          stroke=C["brass_dk"], stroke_width=0.8))
            out.append(text_el(p["plate"], px, py - 8.5, 7, C["ink"], anchor="middle", width=1))
        out.append(rim(ctx.cam.line((x0, y1, zb), (x1, y1, zb)) + " " + ctx.cam.line((x0, y1, zb), (x0, yf, zb)), 0.35, 1.5))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), y1, zb, yf = p["x"], p["top"], ctx.zb, ctx.yf
        m = grads(ctx, p["material"], p["material"] + "_")
        ctx.use(lin("bdBeyond", 0, 0, 0, 1, [(0, "#050808"), (0.6, p.get("beyond", "#142022")), (1, "#0A1010")]))
        out = [face(ctx, [(x0, yf, zb), (x0, y1, zb), (x1, y1, zb), (x1, yf, zb)], fill="url(#bdBeyond)")]
        out.append(face(ctx, [(x0 + 0.05, yf, zb + 0.02), (x1 - 0.05, yf, zb + 0.02), (x1 - 0.2, yf, zb + 0.8),
                              (x0 + 0.2, yf, zb + 0.8)], fill=C["moon_mid"], fill_opacity=0.14, filter="url(#bl3)"))
        w = x1 - x0
        out.append(face(ctx, [(x0, yf, zb), (x0, y1, zb), (x0 + w * 0.3, y1, zb + w * 0.9), (x0 + w * 0.3, yf, zb + w * 0.9)],
                        fill=m["open"]))
        out.append(rim(ctx.cam.line((x0 + w * 0.3, y1, zb + w * 0.9), (x0 + w * 0.3, yf, zb + w * 0.9)), 0.45, 1.5))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y1 = p["x"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, ctx.zb), (x1, y1, ctx.zb)], pad)

    area_open = area_body


@prop("wall_frame")
class WallFrame:
    """A framed picture on a wall (wall, u, y ranges), hanging `tilt` degrees askew; `subject` "lake"
    (a house by a lake), "map" (an old map) or "portrait" (a dark portrait). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        wall, (u0, u1), (y0, y1) = p["wall"], p["u"], p["y"]
        q = wall_quad(ctx, wall, u0, u1, y0, y1, 0.02)
        pts = [ctx.p(*v) for v in q]
        cx = sum(x for x, _ in pts) / 4
        cy = sum(y for _, y in pts) / 4
        ctx.use(lin("wfArt", 0, 0, 0, 1, [(0, "#3A4A50"), (0.6, "#26343A"), (1, "#2A2418")]))
        inner = wall_face(ctx, wall, u0 + (u1 - u0) * 0.1, u1 - (u1 - u0) * 0.1, y0 + (y1 - y0) * 0.1,
                          y1 - (y1 - y0) * 0.1, 0.021, fill="url(#wfArt)")
        xs = [x for x, _ in pts]
        ys = [y for _, y in pts]
        w, h = max(xs) - min(xs), max(ys) - min(ys)
        art = []
        subject = p.get("subject", "lake")
        if subject == "lake":
            art += [el("ellipse", cx=round(cx, 1), cy=round(cy + h * 0.2, 1), rx=round(w * 0.3, 1), ry=round(h * 0.08, 1),
                       fill=C["moon_dk"], fill_opacity=0.8),
                    path(f"M{cx - w * 0.2:.1f} {cy:.1f} l{w * 0.1:.1f} -{h * 0.12:.1f} l{w * 0.1:.1f} {h * 0.12:.1f} Z",
                         fill=C["parch_dk"], fill_opacity=0.7),
                    circle(cx + w * 0.22, cy - h * 0.22, max(2, w * 0.05), fill=C["moon"], fill_opacity=0.8)]
        elif subject == "map":
            art += [path(f"M{cx - w * 0.3:.1f} {cy:.1f} q{w * 0.15:.1f} -{h * 0.3:.1f} {w * 0.3:.1f} -{h * 0.1:.1f} "
                         f"t{w * 0.3:.1f} {h * 0.1:.1f}", fill="none", stroke=C["sepia"], stroke_width=1.5)]
        else:
            art += [circle(cx, cy - h * 0.1, w * 0.14, fill="#1E1A14"),
                    path(f"M{cx - w * 0.25:.1f} {cy + h * 0.38:.1f} q{w * 0.25:.1f} -{h * 0.45:.1f} {w * 0.5:.1f} 0 Z",
                         fill="#1E1A14")]
        body = [g([face(ctx, q, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4), inner] + art,
                  filter="url(#sh)")]
        body.append(rim(f"M{pts[3][0]:.1f} {pts[3][1]:.1f} L{pts[0][0]:.1f} {pts[0][1]:.1f} L{pts[1][0]:.1f} {pts[1][1]:.1f}",
                        0.5, 1.6, C["brass_hi"]))
        tilt = p.get("tilt", 0)
        return [g(body, transform=f"rotate({tilt} {cx:.1f} {cy:.1f})")]

    @staticmethod
    def area_body(ctx, p, pad):
        return bbox_wall(ctx, p["wall"], p["u"][0], p["u"][1], p["y"][0], p["y"][1], 0.02, pad + 6)


@prop("walking_stick")
class WalkingStick:
    """A blackthorn walking stick with a silver band leaning against the right wall: at [dx from the
    wall, z]. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        dx, z = p["at"]
        x = ctx.xr - dx
        a, b = ctx.p(x, ctx.yf, z - 0.1), ctx.p(ctx.xr - 0.01, -0.55, z)
        return [path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#000000", stroke_width=8, stroke_opacity=0.4,
                     filter="url(#bl3)", transform="translate(4 2)"),
                path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#0A0705", stroke_width=10,
                     stroke_linecap="round"),
                path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f}", stroke="#5A4630", stroke_width=7,
                     stroke_linecap="round"),
                path(f"M{b[0]:.1f} {b[1]:.1f} q-4 -16 -20 -12", fill="none", stroke="#0A0705", stroke_width=10,
                     stroke_linecap="round"),
                path(f"M{b[0]:.1f} {b[1]:.1f} q-4 -16 -20 -12", fill="none", stroke="#5A4630", stroke_width=7,
                     stroke_linecap="round"),
                path(f"M{b[0] + (a[0] - b[0]) * 0.1:.1f} {b[1] + (a[1] - b[1]) * 0.1:.1f} l0 12", stroke=C["moon"],
                     stroke_width=9),
                rim(f"M{a[0] - 2:.1f} {a[1]:.1f} L{b[0] - 2:.1f} {b[1]:.1f}", 0.4, 1.2),
                star4(b[0] - 14, b[1] - 12, 9)]

    @staticmethod
    def area_body(ctx, p, pad):
        dx, z = p["at"]
        a, b = ctx.p(ctx.xr - dx, ctx.yf, z - 0.1), ctx.p(ctx.xr - 0.01, -0.55, z)
        x0, x1 = min(a[0], b[0]) - 26, max(a[0], b[0]) + 8
        return (x0 - pad, b[1] - 26 - pad, x1 - x0 + 2 * pad, a[1] - b[1] + 30 + 2 * pad)
