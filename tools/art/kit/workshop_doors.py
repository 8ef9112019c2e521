"""The ways in and out of Felix's bench room: the iron door to the director's wing, the stair down to the
boiler room, and the rafter over the bench where the shavings lie."""

import random

from kit.base import keyhole, rim, star4, urad
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path


@prop("iron_door")
class IronDoor:
    """A riveted iron door in the back wall: x range, top; a stone surround, three bands, a heavy lock plate
    with a keyhole on its right. States: draw (shut), open (swung back into the dark, a cold corridor
    beyond). Areas: body, lock, open."""

    @staticmethod
    def _q(ctx, p, inset=0.0):
        (x0, x1), top, z = p["x"], p["top"], ctx.zb - 0.01
        return [(x0 + inset, top - inset, z), (x1 - inset, top - inset, z), (x1 - inset, ctx.yf, z), (x0 + inset, ctx.yf, z)]

    @staticmethod
    def draw(ctx, p):
        (x0, x1), top = p["x"], p["top"]
        z, yf = ctx.zb - 0.01, ctx.yf
        ctx.use(lin("idI", 0, 0, 1, 0, [(0, "#4A5052"), (0.45, "#2E3335"), (1, "#15191A")]),
                lin("idS", 0, 0, 0, 1, [(0, "#3A3C36"), (1, "#14150F")]))
        out = [face(ctx, [(x0 - 0.14, top + 0.14, z), (x1 + 0.14, top + 0.14, z), (x1 + 0.14, yf, z), (x0 - 0.14, yf, z)],
                    fill="url(#idS)", stroke="#0A0B08", stroke_width=1.5),
               face(ctx, IronDoor._q(ctx, p), fill="url(#idI)", stroke="#060808", stroke_width=2)]
        stones = " ".join(ctx.cam.line((x0 - 0.14, y, z), (x0, y, z)) + " " + ctx.cam.line((x1, y, z), (x1 + 0.14, y, z))
                          for y in (top - 0.4, top - 0.9, top - 1.4, top - 1.9))
        out.append(path(stones, stroke="#0A0B08", stroke_width=1.2, stroke_opacity=0.7))
        for y in (top - 0.25, (top + yf) / 2, yf + 0.3):
            out.append(face(ctx, [(x0, y + 0.05, z), (x1, y + 0.05, z), (x1, y - 0.05, z), (x0, y - 0.05, z)], fill="#1E2224",
                            stroke="#0A0C0C", stroke_width=1))
            out += [circle(*ctx.p(x0 + (x1 - x0) * k / 7, y, z), 2.2, fill=C["iron_lt"], fill_opacity=0.7) for k in range(1, 7)]
        lx, ly = ctx.p(x1 - 0.22, (top + yf) / 2 + 0.15, z)
        s = ctx.cam.f / z
        out += [el("rect", x=round(lx - s * 0.09, 1), y=round(ly - s * 0.14, 1), width=round(s * 0.18, 1), height=round(s * 0.28, 1),
                   rx=4, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5, filter="url(#sh)"),
                keyhole(lx, ly - s * 0.02, s * 0.035),
                rim(ctx.cam.line(IronDoor._q(ctx, p)[0], IronDoor._q(ctx, p)[1]) + " "
                    + ctx.cam.line(IronDoor._q(ctx, p)[0], IronDoor._q(ctx, p)[3]), 0.35, 1.6)]
        if p.get("glint", True):
            out.append(star4(lx - s * 0.06, ly - s * 0.1, 8))
        return out

    @staticmethod
    def open(ctx, p):
        (x0, x1), top = p["x"], p["top"]
        z, yf = ctx.zb - 0.01, ctx.yf
        cx, cy = ctx.p((x0 + x1) / 2, yf + 0.3, z + 2)
        ctx.use(lin("idI", 0, 0, 1, 0, [(0, "#4A5052"), (0.45, "#2E3335"), (1, "#15191A")]),
                urad("idBeyond", cx, cy, ctx.cam.f * 0.8 / z, [(0, "moon", 0.45), (0.5, "moon_dk", 0.25), (1, "abyss", 0)]))
        hole = IronDoor._q(ctx, p)
        far = [(x0 + 0.2, top - 0.1, z + 2.5), (x1 - 0.2, top - 0.1, z + 2.5), (x1 - 0.2, yf, z + 2.5), (x0 + 0.2, yf, z + 2.5)]
        leaf = [(x0, top, z), (x0 + 0.12, top - 0.02, z + (x1 - x0) * 0.95), (x0 + 0.12, yf, z + (x1 - x0) * 0.95), (x0, yf, z)]
        return [face(ctx, hole, fill="#030505"),
                face(ctx, [hole[3], hole[2], far[2], far[3]], fill="#141A1B"),
                face(ctx, far, fill="url(#idBeyond)"),
                face(ctx, hole, fill="url(#idBeyond)", fill_opacity=0.6),
                face(ctx, leaf, fill="url(#idI)", stroke="#060808", stroke_width=1.5),
                rim(ctx.cam.line(hole[1], hole[2]), 0.35, 1.5)]

    @staticmethod
    def area_body(ctx, p, pad):
        return ctx.cam.bbox(IronDoor._q(ctx, p), pad)

    @staticmethod
    def area_open(ctx, p, pad):
        return ctx.cam.bbox(IronDoor._q(ctx, p), pad)

    @staticmethod
    def area_lock(ctx, p, pad):
        (x0, x1), top = p["x"], p["top"]
        z = ctx.zb - 0.01
        return ctx.cam.bbox([(x1 - 0.34, (top + ctx.yf) / 2 + 0.4, z), (x1 - 0.1, (top + ctx.yf) / 2 - 0.1, z)], pad)


@prop("stair_well")
class StairWell:
    """An opening in the floor at x range, z range with a wooden stair going down towards the viewer (its top
    steps at the far edge), a red-gold glow rising from the boiler room below and a pipe rail along its
    left side. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        yf = ctx.yf
        hole = [(x0, yf, z0), (x1, yf, z0), (x1, yf, z1), (x0, yf, z1)]
        mx, my = ctx.p((x0 + x1) / 2, yf, (z0 + z1) / 2)
        ctx.use(urad("swG", mx, my, ctx.cam.f * 0.7 / z0, [(0, "amber_dk", 0.6), (0.5, "rose_dk", 0.3), (1, "abyss", 0)]),
                lin("swT", 0, 0, 0, 1, [(0, "#6A5236"), (1, "#2A2016")]),
                f'<clipPath id="swClip"><path d="{ctx.cam.poly(hole)}"/></clipPath>')
        steps = []
        n = 6
        rise, run = 0.2, 0.26
        for k in range(n):
            zb = z1 - k * run
            y = yf - rise * (k + 1)
            steps.append(face(ctx, [(x0 + 0.04, y + rise, zb), (x1 - 0.04, y + rise, zb), (x1 - 0.04, y, zb), (x0 + 0.04, y, zb)],
                              fill="#140E08"))
            steps.append(face(ctx, [(x0 + 0.04, y, zb - run), (x1 - 0.04, y, zb - run), (x1 - 0.04, y, zb), (x0 + 0.04, y, zb)],
                              fill="url(#swT)"))
            steps.append(rim(ctx.cam.line((x0 + 0.04, y, zb - run), (x1 - 0.04, y, zb - run)), 0.3, 1.2, C["amber"]))
        glow = face(ctx, hole, fill="url(#swG)")
        out = [face(ctx, hole, fill="#020303"),
               f'<g clip-path="url(#swClip)">', *steps, "</g>", glow,
               path(ctx.cam.line((x0, yf, z0), (x1, yf, z0)) + " " + ctx.cam.line((x1, yf, z0), (x1, yf, z1)),
                    stroke=C["amber"], stroke_width=1.6, stroke_opacity=0.35)]
        post = " ".join(ctx.cam.line((x0 - 0.02, yf, zz), (x0 - 0.02, yf + 0.9, zz)) for zz in (z0, z1))
        out += [path(post, stroke="#2E3335", stroke_width=4),
                path(ctx.cam.line((x0 - 0.02, yf + 0.9, z0), (x0 - 0.02, yf + 0.9, z1)), stroke=C["iron"], stroke_width=5,
                     stroke_linecap="round"),
                rim(ctx.cam.line((x0 - 0.02, yf + 0.9, z0), (x0 - 0.02, yf + 0.9, z1)), 0.45, 1.5)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0 - 0.05, ctx.yf + 0.9, z0), (x1, ctx.yf, z0), (x1, ctx.yf, z1)], pad)


@prop("rafter")
class Rafter:
    """A tie beam across the room under the ceiling at height y, depth z, x range, with a heap of curled
    shavings on it at x `heap` and a glint on the heap. Areas: body, heap."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        ctx.use(lin("rfB", 0, 0, 0, 1, [(0, "#4A3826"), (0.5, "#2E2318"), (1, "#120D08")]))
        beam = [(x0, y, z), (x1, y, z), (x1, y - 0.2, z), (x0, y - 0.2, z)]
        under = [(x0, y - 0.2, z), (x1, y - 0.2, z), (x1, y - 0.2, z + 0.2), (x0, y - 0.2, z + 0.2)]
        top = [(x0, y, z), (x1, y, z), (x1, y, z + 0.2), (x0, y, z + 0.2)]
        out = [face(ctx, top, fill="#3A2C1E"), face(ctx, under, fill="#0C0906"),
               face(ctx, beam, fill="url(#rfB)", stroke="#0A0705", stroke_width=1),
               rim(ctx.cam.line(beam[0], beam[1]), 0.3, 1.4)]
        hx, hy = ctx.p(p["heap"], y, z + 0.08)
        s = ctx.cam.f / z
        rng = random.Random(5)
        curls = []
        for _ in range(16):
            cx, cy = hx + rng.uniform(-s * 0.16, s * 0.16), hy - rng.uniform(0, s * 0.06)
            rr = rng.uniform(3, 7)
            curls.append(path(f"M{cx - rr:.1f} {cy:.1f} a{rr:.1f} {rr * 0.7:.1f} 0 1 1 {rr * 1.6:.1f} {-rr * 0.3:.1f}", fill="none",
                              stroke=rng.choice((C["parch"], C["parch_dk"], "#C8A878")), stroke_width=2, stroke_opacity=0.85))
        out += [el("ellipse", cx=round(hx, 1), cy=round(hy - 2, 1), rx=round(s * 0.18, 1), ry=round(s * 0.05, 1), fill="#8A7048",
                   fill_opacity=0.8), *curls, star4(hx + 10, hy - 10, 9)]
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), y, z = p["x"], p["y"], p["z"]
        return ctx.cam.bbox([(x0, y, z), (x1, y - 0.2, z)], pad)

    @staticmethod
    def area_heap(ctx, p, pad):
        y, z = p["y"], p["z"]
        return ctx.cam.bbox([(p["heap"] - 0.3, y + 0.12, z), (p["heap"] + 0.3, y - 0.2, z)], pad)


@prop("workshop_doorway")
class Doorway:
    """A doorless opening in the left or right wall (wall, z range, top) with a timber frame; `beyond` "warm"
    (a lamp burning in the next room) or "cold". Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x = ctx.xl if p["wall"] == "left" else ctx.xr
        (z0, z1), top, yf = p["z"], p["top"], ctx.yf
        sg = -1 if p["wall"] == "left" else 1
        warm = p.get("beyond", "warm") == "warm"
        hole = [(x, yf, z0), (x, top, z0), (x, top, z1), (x, yf, z1)]
        mx, my = ctx.p(x, (yf + top) / 2, (z0 + z1) / 2)
        ctx.use(urad(f"dwG{p['wall']}", mx, my, ctx.cam.f * 0.9 / z0,
                     [(0, "amber" if warm else "moon_dk", 0.3), (1, "abyss", 0)]))
        # what shows through the opening: the far jamb, the floor beyond and the light there, clipped to it
        jamb = [(x, top, z1), (x + sg * 0.25, top, z1), (x + sg * 0.25, yf, z1), (x, yf, z1)]
        clip = f"dwC{p['wall']}"
        ctx.use(f'<clipPath id="{clip}"><path d="{ctx.cam.poly(hole)}"/></clipPath>')
        fr = 0.07
        frame = (ctx.cam.poly([(x, yf, z0 - fr), (x, top + fr, z0 - fr), (x, top + fr, z1 + fr), (x, yf, z1 + fr)]) + " "
                 + ctx.cam.poly(list(reversed(hole))))
        return [face(ctx, hole, fill="#040505"),
                f'<g clip-path="url(#{clip})">',
                face(ctx, [(x, yf, z0), (x, yf, z1), (x + sg * 1.2, yf, z1), (x + sg * 1.2, yf, z0)], fill="#120E09"),
                face(ctx, hole, fill=f"url(#dwG{p['wall']})"),
                face(ctx, jamb, fill="#1A140D"),
                path(ctx.cam.line((x, yf, z0 + 0.1), (x + sg * 1.2, yf, z0 + 0.1)), stroke=C["amber"] if warm else C["moon"],
                     stroke_width=1.5, stroke_opacity=0.35),
                "</g>",
                path(frame, fill="#2E2418", fill_rule="evenodd", stroke="#0E0A06", stroke_width=1),
                rim(ctx.cam.line((x, top + fr, z0 - fr), (x, yf, z0 - fr)) + " " + ctx.cam.line((x, top + fr, z0 - fr),
                                                                                              (x, top + fr, z1 + fr)), 0.4, 1.6)]

    @staticmethod
    def area_body(ctx, p, pad):
        x = ctx.xl if p["wall"] == "left" else ctx.xr
        (z0, z1), top = p["z"], p["top"]
        return ctx.cam.bbox([(x, ctx.yf, z0), (x, top, z0), (x, top, z1), (x, ctx.yf, z1)], pad)
