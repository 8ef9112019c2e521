"""The sleeping ward's beds (level 7): iron beds standing in a row with their heads to the back wall, a
number plate on each foot rail, and the small things found round them: a glass shard on the floor, an
empty phial, a folding screen."""

from kit.base import rim, star4
from kit.room import face
from kit.scene import prop
from strokefont import text_el
from svgkit import C, circle, el, lin, path


def _posts(ctx, x0, x1, z, y0, y1, width, colour="#3A4446"):
    return path(" ".join(ctx.cam.line((x, y0, z), (x, y1, z)) for x in (x0, x1)), stroke=colour,
                stroke_width=width, stroke_linecap="round")


@prop("cw_bed")
class CwBed:
    """An iron bed seen from its foot, its head to the back wall: x [left, right], z [foot, head], mattress
    (top height); plate: the number on the foot rail's enamel plate ("" for none); blanket "made",
    "thrown" (turned back, the hollow of someone who got up) or "bare" (the ticking mattress). States:
    draw, sheeted (a sheet drawn over it all, head to foot). Areas: body, plate, under (the dark under it)."""

    @staticmethod
    def draw(ctx, p):
        return CwBed._bed(ctx, p, p.get("blanket", "made"))

    @staticmethod
    def sheeted(ctx, p):
        return CwBed._bed(ctx, p, "sheet")

    @staticmethod
    def _bed(ctx, p, cover):
        cam, P, yf = ctx.cam, ctx.p, ctx.yf
        (x0, x1), (z0, z1), ym = p["x"], p["z"], p["mattress"]
        ctx.use(lin("cwBl", 1, 0, 0, 1, [(0, "#4C5A52"), (0.45, "#34413A"), (1, "#141C18")]),
                lin("cwTk", 0, 0, 1, 1, [(0, "#8C8670"), (0.5, "#625E4E"), (1, "#2A2820")]),
                lin("cwSh", 0, 0, 1, 1, [(0, "#D8D2BC"), (0.5, "#9E9A88"), (1, "#4A4A42")]),
                lin("cwPl", 0, 0, 1, 1, [(0, "bone"), (0.5, "#B4AE9A"), (1, "#6A6C66")]))
        out = [face(ctx, [(x0 - 0.08, yf, z0 - 0.12), (x1 + 0.3, yf, z0 - 0.05), (x1 + 0.25, yf, z1 + 0.1),
                          (x0 - 0.05, yf, z1 + 0.1)], fill="#000000", fill_opacity=0.6, filter="url(#bl8)")]
        hz = z1 + 0.04
        rods = " ".join(cam.line((x0 + (x1 - x0) * k / 6, ym, hz), (x0 + (x1 - x0) * k / 6, -0.3, hz)) for k in range(1, 6))
        out += [path(rods, stroke="#283032", stroke_width=2.2), _posts(ctx, x0, x1, hz, yf, -0.18, 4.5, "#2E3739"),
                path(cam.line((x0, -0.26, hz), (x1, -0.26, hz)), stroke="#323C3E", stroke_width=4, stroke_linecap="round")]
        fill = {"made": "url(#cwBl)", "thrown": "url(#cwBl)", "bare": "url(#cwTk)", "sheet": "url(#cwSh)"}[cover]
        for name, d in cam.box(x0, x1, yf + 0.35, ym, z0, z1):
            out.append(path(d, fill=fill if name == "top" else "#1A2420" if cover != "sheet" else "#5A5A50",
                            stroke="#0A0F0D", stroke_width=1))
        if cover == "bare":
            stripes = " ".join(cam.line((x0 + (x1 - x0) * k / 9, ym + 0.003, z0), (x0 + (x1 - x0) * k / 9, ym + 0.003, z1))
                               for k in range(1, 9))
            out.append(path(stripes, stroke="#2A281E", stroke_width=1.4, stroke_opacity=0.6))
        if cover in ("made", "thrown", "bare"):
            out += CwBed._pillow(ctx, x0, x1, z1, ym)
        if cover == "made":
            out.append(face(ctx, [(x0, ym + 0.01, z1 - 0.72), (x1, ym + 0.01, z1 - 0.72), (x1, ym + 0.01, z1 - 0.58),
                                  (x0, ym + 0.01, z1 - 0.58)], fill=C["parch"], fill_opacity=0.5))
        if cover == "thrown":
            out += [face(ctx, [(x0 + 0.03, ym + 0.005, z1 - 0.95), (x1 - 0.03, ym + 0.005, z1 - 0.95),
                               (x1 - 0.03, ym + 0.005, z1 - 0.45), (x0 + 0.03, ym + 0.005, z1 - 0.45)],
                         fill=C["bone"], fill_opacity=0.7),
                    face(ctx, [(x0 - 0.01, ym + 0.02, z1 - 0.95), (x1 + 0.01, ym + 0.02, z1 - 0.95), (x1 + 0.01, ym + 0.09, z1 - 1.2),
                               (x0 - 0.01, ym + 0.09, z1 - 1.2)], fill=C["parch"], fill_opacity=0.85, stroke="#0A0F0D", stroke_width=1),
                    rim(ctx.cam.line((x0, ym + 0.09, z1 - 1.2), (x1, ym + 0.09, z1 - 1.2)), 0.5, 1.5)]
            hx, hy = P((x0 + x1) / 2, ym, z1 - 0.75)
            out.append(el("ellipse", cx=round(hx, 1), cy=round(hy, 1), rx=round((P(x1, ym, z1)[0] - P(x0, ym, z1)[0]) * 0.3, 1),
                          ry=5, fill="#000000", fill_opacity=0.25, filter="url(#bl3)"))
        if cover == "sheet":
            folds = " ".join(cam.line((x0 + (x1 - x0) * k / 4, ym + 0.01, z1 - 0.1), (x0 + (x1 - x0) * (k + 0.3) / 4, yf + 0.4, z0))
                             for k in range(1, 4))
            out += [path(folds, stroke="#3A3A32", stroke_width=1.6, stroke_opacity=0.6),
                    face(ctx, [(x0 - 0.02, ym, z0), (x1 + 0.02, ym, z0), (x1 + 0.03, yf + 0.3, z0 - 0.03),
                               (x0 - 0.03, yf + 0.3, z0 - 0.03)], fill="url(#cwSh)", fill_opacity=0.9)]
        fz = z0 - 0.04
        frods = " ".join(cam.line((x0 + (x1 - x0) * k / 5, -1.05, fz), (x0 + (x1 - x0) * k / 5, -0.66, fz)) for k in range(1, 5))
        out += [path(frods, stroke="#2E3739", stroke_width=3),
                path(cam.line((x0, -0.62, fz), (x1, -0.62, fz)) + " " + cam.line((x0, -1.05, fz), (x1, -1.05, fz)),
                     stroke="#3A4547", stroke_width=5, stroke_linecap="round"),
                _posts(ctx, x0, x1, fz, yf, -0.55, 7, "#3E494B"),
                rim(cam.line((x0, -0.625, fz), (x1, -0.625, fz)), 0.45, 1.5)]
        out += [circle(*P(x, -0.55, fz), 5, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1) for x in (x0, x1)]
        if p.get("plate"):
            out += CwBed._plate(ctx, p)
        return out

    @staticmethod
    def _pillow(ctx, x0, x1, z1, ym):
        pl = ctx.cam.pts([(x0 + 0.08, ym + 0.02, z1 - 0.45), (x1 - 0.08, ym + 0.02, z1 - 0.45),
                          (x1 - 0.08, ym + 0.16, z1 - 0.08), (x0 + 0.08, ym + 0.16, z1 - 0.08)])
        d = (f"M{pl[0][0]:.1f} {pl[0][1]:.1f} Q{(pl[0][0] + pl[1][0]) / 2:.1f} {pl[0][1] + 4:.1f} {pl[1][0]:.1f} {pl[1][1]:.1f} "
             f"Q{pl[1][0] + 4:.1f} {(pl[1][1] + pl[2][1]) / 2:.1f} {pl[2][0]:.1f} {pl[2][1]:.1f} "
             f"Q{(pl[2][0] + pl[3][0]) / 2:.1f} {pl[2][1] - 6:.1f} {pl[3][0]:.1f} {pl[3][1]:.1f} Z")
        return [path(d, fill="url(#cwPl)", filter="url(#sh)"),
                rim(f"M{pl[3][0]:.1f} {pl[3][1]:.1f} Q{(pl[2][0] + pl[3][0]) / 2:.1f} {pl[2][1] - 6:.1f} {pl[2][0]:.1f} {pl[2][1]:.1f}",
                    0.45, 1.5)]

    @staticmethod
    def _plate(ctx, p):
        (x0, x1), z0 = p["x"], p["z"][0] - 0.05
        cx, cy = ctx.p((x0 + x1) / 2, -0.84, z0)
        s = ctx.cam.f / z0
        w, h = 0.2 * s, 0.13 * s
        return [el("rect", x=round(cx - w / 2, 1), y=round(cy - h / 2, 1), width=round(w, 1), height=round(h, 1), rx=3,
                   fill=C["bone"], fill_opacity=0.85, stroke=C["brass_dk"], stroke_width=1.5, filter="url(#sh)"),
                text_el(p["plate"], cx, cy + h * 0.3, h * 0.75, C["ink"], anchor="middle", width=max(1.4, h * 0.1)),
                rim(f"M{cx - w / 2 + 2:.1f} {cy - h / 2 + 1:.1f} H{cx + w / 2 - 2:.1f}", 0.5, 1.2)]

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0, ctx.yf, z0 - 0.04), (x1, ctx.yf, z0 - 0.04), (x1, -0.18, z1 + 0.04), (x0, -0.18, z1 + 0.04)],
                            pad)

    @staticmethod
    def area_sheeted(ctx, p, pad):
        return CwBed.area_body(ctx, p, pad)

    @staticmethod
    def area_plate(ctx, p, pad):
        (x0, x1), z0 = p["x"], p["z"][0] - 0.05
        m = (x0 + x1) / 2
        return ctx.cam.bbox([(m - 0.1, -0.78, z0), (m + 0.1, -0.9, z0)], pad)

    @staticmethod
    def area_under(ctx, p, pad):
        (x0, x1), (z0, z1) = p["x"], p["z"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, ctx.yf + 0.35, z0)], pad)


@prop("cw_shard")
class CwShard:
    """A shard of a broken glass lying on the floor at [x, z], catching the light on its edge; glint false
    leaves its glint to a `glint` prop. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, z = p["at"]
        cx, cy = ctx.p(x, ctx.yf, z)
        s = ctx.cam.f / z * 0.1
        d = f"M{cx - s:.1f} {cy + s * 0.2:.1f} L{cx - s * 0.1:.1f} {cy - s * 0.35:.1f} L{cx + s * 1.1:.1f} {cy - s * 0.05:.1f} " \
            f"L{cx + s * 0.3:.1f} {cy + s * 0.3:.1f} Z"
        out = [el("ellipse", cx=round(cx + 2, 1), cy=round(cy + 3, 1), rx=round(s * 1.2, 1), ry=round(s * 0.35, 1), fill="#000000",
                  fill_opacity=0.5, filter="url(#bl3)"),
               path(d, fill=C["moon"], fill_opacity=0.4, stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.8),
               path(f"M{cx - s * 0.1:.1f} {cy - s * 0.35:.1f} L{cx + s * 1.1:.1f} {cy - s * 0.05:.1f}", stroke="#FFFFFF",
                    stroke_width=1.6, stroke_opacity=0.8)]
        if p.get("glint", True):
            out.append(star4(*CwShard.glint(ctx, p)))
        return out

    @staticmethod
    def glint(ctx, p):
        x, z = p["at"]
        cx, cy = ctx.p(x, ctx.yf, z)
        return cx + ctx.cam.f / z * 0.05, cy - ctx.cam.f / z * 0.03, 7, C["moon"]

    @staticmethod
    def area_body(ctx, p, pad):
        x, z = p["at"]
        return ctx.cam.bbox([(x - 0.12, ctx.yf, z), (x + 0.13, ctx.yf + 0.05, z)], pad)


@prop("cw_screen")
class CwScreen:
    """A folding ward screen of three cloth panels on iron frames, standing at x range, z (its middle panel
    turned to the camera), top height; the cloth lets a lamp's glow through faintly. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), z, top, yf = p["x"], p["z"], p["top"], ctx.yf
        w = (x1 - x0) / 3
        ctx.use(lin("cwScr", 0, 0, 0, 1, [(0, "#7A7866", 0.85), (1, "#3A3A30", 0.9)]))
        out = [face(ctx, [(x0, yf, z), (x1 + 0.2, yf, z + 0.05), (x1 + 0.15, yf, z + 0.35), (x0, yf, z + 0.3)],
                    fill="#000000", fill_opacity=0.5, filter="url(#bl8)")]
        panels = [[(x0, top, z + 0.3), (x0 + w, top, z), (x0 + w, yf + 0.1, z), (x0, yf + 0.1, z + 0.3)],
                  [(x0 + w, top, z), (x0 + 2 * w, top, z), (x0 + 2 * w, yf + 0.1, z), (x0 + w, yf + 0.1, z)],
                  [(x0 + 2 * w, top, z), (x1, top, z + 0.3), (x1, yf + 0.1, z + 0.3), (x0 + 2 * w, yf + 0.1, z)]]
        for k, q in enumerate(panels):
            out.append(face(ctx, q, fill="url(#cwScr)", stroke="#2A3032", stroke_width=3))
            if k == 1:
                out.append(rim(ctx.cam.line(q[0], q[1]), 0.4, 1.5))
        legs = " ".join(ctx.cam.line((x, yf + 0.1, zz), (x, yf, zz)) for x, zz in ((x0, z + 0.3), (x0 + w, z), (x0 + 2 * w, z),
                                                                                    (x1, z + 0.3)))
        out.append(path(legs, stroke="#2A3032", stroke_width=3))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), z, top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z + 0.3), (x1, top, z)], pad)


@prop("cw_phial")
class CwPhial:
    """A small empty phial of brown glass standing at [x, y, z], its cork beside it, a glint on its shoulder
    (the phial is a picture of its own, so the glint goes with it). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        x, y, z = p["at"]
        cx, cy = ctx.p(x, y, z)
        s = ctx.cam.f / z * 0.01
        ctx.use(lin("cwPh", 0, 0, 1, 0, [(0, "#8A5A30", 0.8), (0.4, "#5A3418", 0.7), (1, "#24140A", 0.85)]))
        return [el("ellipse", cx=round(cx + 2, 1), cy=round(cy, 1), rx=round(s * 4, 1), ry=round(s * 1.2, 1), fill="#000000",
                   fill_opacity=0.5, filter="url(#bl1)"),
                el("rect", x=round(cx - s * 2.2, 1), y=round(cy - s * 8, 1), width=round(s * 4.4, 1), height=round(s * 8, 1),
                   rx=round(s * 1.2, 1), fill="url(#cwPh)", stroke=C["ink"], stroke_width=1),
                el("rect", x=round(cx - s * 1.1, 1), y=round(cy - s * 10.5, 1), width=round(s * 2.2, 1), height=round(s * 2.8, 1),
                   fill="url(#cwPh)", stroke=C["ink"], stroke_width=0.8),
                el("rect", x=round(cx + s * 3.5, 1), y=round(cy - s * 2, 1), width=round(s * 2, 1), height=round(s * 2, 1), rx=1,
                   fill=C["parch_dk"]),
                path(f"M{cx - s * 1.4:.1f} {cy - s * 7:.1f} V{cy - s * 1.5:.1f}", stroke=C["amber_hi"], stroke_width=1.2,
                     stroke_opacity=0.7),
                star4(cx - s * 2.5, cy - s * 8.5, 7)]

    @staticmethod
    def area_body(ctx, p, pad):
        x, y, z = p["at"]
        return ctx.cam.bbox([(x - 0.03, y, z), (x + 0.06, y + 0.11, z)], pad)
