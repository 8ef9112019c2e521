"""Things fixed to the walls and floor of a duty room: a speaking tube, a call-bell board, a notice
board and an iron stove that can be lit."""

from kit.base import motes, rim, star4, urad
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path, rad


@prop("speaking_tube")
class SpeakingTube:
    """A brass speaking tube coming down the back wall to a mouthpiece at [x, y]. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        P, zb = ctx.p, ctx.zb
        x, y = p["at"]
        ctx.use(lin("tube", 0, 0, 1, 0, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]))
        top, bend, mouth = P(x, ctx.yc, zb - 0.05), P(x, y + 0.2, zb - 0.05), P(x, y, zb - 0.2)
        out = [path(f"M{top[0]:.1f} {top[1]:.1f} L{bend[0]:.1f} {bend[1]:.1f} Q{bend[0]:.1f} {mouth[1]:.1f} "
                    f"{mouth[0]:.1f} {mouth[1]:.1f}", fill="none", stroke="url(#tube)", stroke_width=8, stroke_linecap="round"),
               path(f"M{top[0] - 2:.1f} {top[1]:.1f} L{bend[0] - 2:.1f} {bend[1]:.1f}", stroke=C["brass_hi"],
                    stroke_width=1.5, stroke_opacity=0.5),
               el("ellipse", cx=round(mouth[0], 1), cy=round(mouth[1] + 3, 1), rx=11, ry=9, fill="url(#brass)",
                  stroke=C["brass_dk"], stroke_width=1.2, filter="url(#sh)"),
               el("ellipse", cx=round(mouth[0], 1), cy=round(mouth[1] + 3, 1), rx=5, ry=4, fill="#1E160C"),
               path(f"M{mouth[0] + 8:.1f} {mouth[1] - 5:.1f} q10 -6 12 4", fill="none", stroke=C["brass_lt"], stroke_width=1.5),
               star4(mouth[0] - 6, mouth[1] - 4, 7)]
        for yy in (0.9, 0.4):
            bx, by = P(x, yy, zb - 0.05)
            out.append(el("rect", x=round(bx - 7, 1), y=round(by - 2, 1), width=14, height=4, fill=C["brass_dk"]))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        mx, my = ctx.p(p["at"][0], p["at"][1], ctx.zb - 0.2)
        return (mx - 30 - pad, my - 60 - pad, 60 + 2 * pad, 90 + 2 * pad)


@prop("bell_board")
class BellBoard:
    """A board of 3 x 3 call bells on the left wall (z, y ranges) with a little hatch below it.
    States: draw, open (the hatch hanging open, its hook empty). Areas: body, open. Its glint (at the
    top near corner) is a `glint` prop of its own."""

    @staticmethod
    def draw(ctx, p):
        cam, P, x = ctx.cam, ctx.p, ctx.xl
        (z0, z1), (y0, y1) = p["z"], p["y"]
        ctx.use(lin("board", 0, 0, 1, 1, [(0, "#4A3A28"), (1, "#1E170F")]))
        out = [face(ctx, [(x, y1, z0), (x, y1, z1), (x, y0, z1), (x, y0, z0)], fill="url(#board)", filter="url(#sh)")]
        for j in range(3):
            for i in range(3):
                zz = z0 + (z1 - z0) * (0.2 + 0.3 * i)
                bx, by = P(x, y1 - (y1 - y0) * (0.22 + 0.28 * j), zz)
                r = ctx.cam.f * 0.045 / zz
                out.append(circle(bx, by, r, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1))
                out.append(circle(bx - r * 0.3, by - r * 0.35, r * 0.3, fill=C["brass_hi"], fill_opacity=0.7))
        out.append(face(ctx, [(x, y0 + 0.02, z0 + 0.2), (x, y0 + 0.02, z1 - 0.2), (x, y0 - 0.22, z1 - 0.2),
                              (x, y0 - 0.22, z0 + 0.2)], fill="#2A2016", stroke="#140E08", stroke_width=1.5))
        out.append(rim(cam.line((x, y1, z0), (x, y1, z1)) + " " + cam.line((x, y1, z0), (x, y0, z0)), 0.4, 1.6))
        return out

    @staticmethod
    def glint(ctx, p):
        """Where the glint of the board goes (its own `glint` prop): centre, radius, colour."""
        (z0, _), (_, y1) = p["z"], p["y"]
        return *ctx.p(ctx.xl, y1 - 0.05, z0 + 0.12), 8, C["brass_hi"]

    @staticmethod
    def open(ctx, p):
        x = ctx.xl
        (z0, z1), (y0, _) = p["z"], p["y"]
        z0, z1 = z0 + 0.2, z1 - 0.2
        hx, hy = ctx.p(x, y0 - 0.06, (z0 + z1) / 2)
        return [face(ctx, [(x, y0 + 0.02, z0), (x, y0 + 0.02, z1), (x, y0 - 0.22, z1), (x, y0 - 0.22, z0)], fill="#050302"),
                face(ctx, [(x, y0 - 0.22, z0), (x, y0 - 0.22, z1), (x + 0.28, y0 - 0.26, z1), (x + 0.28, y0 - 0.26, z0)],
                     fill="#3A2D1F", stroke="#140E08", stroke_width=1.2),
                path(f"M{hx:.1f} {hy - 5:.1f} l0 6 q0 3 3 3", fill="none", stroke=C["brass_lt"], stroke_width=1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xl, y0 - 0.22, z0), (ctx.xl, y1, z1)], pad)

    @staticmethod
    def area_open(ctx, p, pad):
        (z0, z1), (y0, _) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xl, y0 + 0.02, z0 + 0.2), (ctx.xl, y0 - 0.24, z1 - 0.2),
                             (ctx.xl + 0.3, y0 - 0.24, z0 + 0.25)], pad)


@prop("notice_board")
class NoticeBoard:
    """A wooden board on the right wall (z, y ranges) with a paper on it, unreadable in the dark.
    States: draw, warmed (lit by a fire: the paper and its ruled rows show). Areas: body."""

    @staticmethod
    def draw(ctx, p, lit=False):
        cam, x = ctx.cam, ctx.xr
        (z0, z1), (y0, y1) = p["z"], p["y"]
        gid = "boardLit" if lit else "board"
        ctx.use(lin(gid, 0, 0, 1, 1, [(0, "#6A5438"), (1, "#2A2016")] if lit else [(0, "#4A3A28"), (1, "#1E170F")]))

        def rp(u, v):
            return (x, y1 - (y1 - y0) * v, z0 + (z1 - z0) * u)

        out = [face(ctx, [(x, y1, z0), (x, y1, z1), (x, y0, z1), (x, y0, z0)], fill=f"url(#{gid})"),
               face(ctx, [rp(0.1, 0.1), rp(0.9, 0.1), rp(0.9, 0.92), rp(0.1, 0.92)], fill=C["parch"],
                    fill_opacity=0.85 if lit else 0.12)]
        if lit:
            rows = " ".join(cam.line(rp(0.18, 0.28 + k * 0.13), rp(0.82, 0.28 + k * 0.13)) for k in range(5))
            out.append(path(rows, fill="none", stroke=C["ink"], stroke_width=1.2, stroke_opacity=0.7))
            out.append(path(cam.line(rp(0.2, 0.18), rp(0.7, 0.18)), stroke=C["ink"], stroke_width=2))
        return out

    @staticmethod
    def warmed(ctx, p):
        return NoticeBoard.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["z"], p["y"]
        return ctx.cam.bbox([(ctx.xr, y0, z0), (ctx.xr, y1, z1)], pad)


def _stove(p):
    return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]


@prop("stove")
class Stove:
    """A cast-iron stove on legs, its pipe going up and into the right wall: x, z ranges, top.
    States: draw (cold), lit (a full-canvas overlay: fire behind its door, a warm pool over the room, and
    every prop named in `warms` drawn in its "warmed" state). Areas: body, canvas (the whole picture)."""

    @staticmethod
    def draw(ctx, p):
        cam, P, yf, xr = ctx.cam, ctx.p, ctx.yf, ctx.xr
        x0, x1, y1, z0, z1 = _stove(p)
        ctx.use(lin("stoveF", 0, 0, 1, 1, [(0, "#3F4547"), (0.5, "#272C2E"), (1, "#141819")]),
                lin("stoveS", 1, 0, 0, 0, [(0, "#1A1F20"), (1, "#2E3436")]),
                lin("stoveT", 0, 0, 1, 1, [(0, "#4B5254"), (1, "#23282A")]),
                lin("pipe", 0, 0, 1, 0, [(0, "#4A5153"), (0.35, "#2E3335"), (1, "#121516")]))
        out = [face(ctx, [(x0 - 0.3, yf, z0 - 0.05), (x1, yf, z0 - 0.1), (x1, yf, z1), (x0 - 0.25, yf, z1)],
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)")]
        xm, zm = (x0 + x1) / 2, (z0 + z1) / 2
        a, b, c = P(xm, y1, zm), P(xm, 1.05, zm), P(xr, 1.05, zm)
        w = ctx.cam.f * 0.15 / zm
        out.append(path(f"M{a[0]:.1f} {a[1]:.1f} L{b[0]:.1f} {b[1]:.1f} L{c[0]:.1f} {c[1]:.1f}", fill="none",
                        stroke="url(#pipe)", stroke_width=round(w, 1), stroke_linejoin="round"))
        out.append(path(f"M{a[0] - w * 0.3:.1f} {a[1]:.1f} L{b[0] - w * 0.3:.1f} {b[1] + w * 0.3:.1f}", stroke=C["moon"],
                        stroke_width=1.2, stroke_opacity=0.35))
        faces = dict(cam.box(x0, x1, yf + 0.12, y1, z0, z1))
        out += [path(faces["left"], fill="url(#stoveS)"), path(faces["front"], fill="url(#stoveF)"),
                path(faces["top"], fill="url(#stoveT)")]
        legs = " ".join(cam.line((xx, yf + 0.12, zz), (xx, yf, zz)) for xx in (x0 + 0.05, x1 - 0.05)
                        for zz in (z0 + 0.03, z1 - 0.03))
        out.append(path(legs, stroke="#0F1314", stroke_width=5))
        out.append(rim(cam.line((x0, y1, z0), (x1, y1, z0)) + " " + cam.line((x0, y1, z0), (x0, y1, z1)), 0.4, 1.6))
        hc = P(xm, y1, zm)
        out.append(el("ellipse", cx=round(hc[0], 1), cy=round(hc[1], 1), rx=26, ry=7, fill="none", stroke="#101415",
                      stroke_width=2))
        return out + Stove.fire_door(ctx, p, False)

    @staticmethod
    def fire_door(ctx, p, lit):
        cam = ctx.cam
        x0, x1, y1, z0, _ = _stove(p)
        fd = [(x0 + 0.18, y1 - 0.15, z0), (x1 - 0.18, y1 - 0.15, z0), (x1 - 0.18, y1 - 0.55, z0), (x0 + 0.18, y1 - 0.55, z0)]
        slots = " ".join(cam.line((x0 + 0.22 + k * 0.07, y1 - 0.2, z0), (x0 + 0.22 + k * 0.07, y1 - 0.5, z0)) for k in range(6))
        if lit:
            return [face(ctx, fd, fill="url(#fire)", filter="url(#glowF)"), path(slots, stroke="#1A0E05", stroke_width=3)]
        hx, hy = ctx.p(x1 - 0.22, y1 - 0.35, z0)
        return [face(ctx, fd, fill="#161A1B", stroke="#0A0C0C", stroke_width=2), path(slots, stroke="#050606", stroke_width=3),
                el("rect", x=round(hx - 2, 1), y=round(hy - 8, 1), width=10, height=5, rx=2, fill="url(#brass)"),
                star4(hx + 2, hy - 8, 7)]

    @staticmethod
    def lit(ctx, p):
        x0, x1, y1, z0, _ = _stove(p)
        fx, fy = ctx.p((x0 + x1) / 2, y1 - 0.35, z0)
        ctx.use(urad("warm", fx, fy, 700, [(0, "amber", 0.42), (0.25, "amber", 0.2), (0.6, "amber_dk", 0.08),
                                           (1, "amber_dk", 0)]),
                urad("warmF", fx - 40, fy + 140, 420, [(0, "amber_hi", 0.3), (1, "amber", 0)]),
                rad("fire", 0.5, 0.7, 0.7, [(0, "#FFF6DD"), (0.3, "amber_hi"), (0.7, "amber"), (1, "amber_dk")]),
                '<filter id="glowF" x="-60%" y="-60%" width="220%" height="220%"><feGaussianBlur in="SourceGraphic" '
                'stdDeviation="5" result="b"/><feMerge><feMergeNode in="b"/><feMergeNode in="SourceGraphic"/></feMerge></filter>')
        body = [el("rect", width=1280, height=720, fill="url(#warm)"),
                el("ellipse", cx=round(fx - 40, 1), cy=round(fy + 140, 1), rx=420, ry=120, fill="url(#warmF)")]
        body += Stove.fire_door(ctx, p, True)
        for ref in p.get("warms", []):
            body += ctx.draw(ctx.props[ref], "warmed")
        body.append(rim(ctx.cam.line((x0, y1, z0), (x1, y1, z0)), 0.6, 2, C["amber_hi"]))
        body += motes(p["sparks"], 30, (fx - 200, fy - 160, 300, 260), color=C["amber_hi"], rmax=1.8, op=(0.3, 0.8))
        return body

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = _stove(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1, z0), (x0, y1, z1)], pad)

    @staticmethod
    def area_canvas(ctx, p, pad):
        return (0, 0, 1280, 720)
