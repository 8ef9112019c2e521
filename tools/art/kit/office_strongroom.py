"""The records strongroom behind the director's office: its round vault door with a spoked wheel and
a combination dial, steel shelving of deed boxes inside."""

import math
import random

from kit.base import rim, star4, urad
from kit.cellar import CagedBulb
from kit.room import face
from kit.scene import prop
from kit.wing_base import solid
from svgkit import C, circle, el, g, lin, path


@prop("vault_door")
class VaultDoor:
    """A round steel vault door in the back wall (centre x, y, radius r metres) in a square riveted frame:
    a spoked wheel in the middle, a combination dial above it, bolts round the rim. States: draw (shut),
    open (swung out to the right on its great hinge: the thick round door edge-on, the strongroom beyond
    lit by one bulb). Areas: body, open."""

    @staticmethod
    def _c(ctx, p):
        x, y = p["at"]
        cx, cy = ctx.p(x, y, ctx.zb)
        return cx, cy, p["r"] * ctx.cam.f / ctx.zb

    @staticmethod
    def draw(ctx, p, opened=False):
        cx, cy, r = VaultDoor._c(ctx, p)
        ctx.use(lin("vdSteel", 0, 0, 1, 1, [(0, "#8A9292"), (0.35, "#5A6262"), (0.7, "#353B3B"), (1, "#171B1B")]),
                lin("vdFrame", 0, 0, 1, 1, [(0, "#4A5252"), (1, "#1A1E1E")]))
        fr = r * 1.25
        out = [el("rect", x=round(cx - fr + 6, 1), y=round(cy - fr + 10, 1), width=round(fr * 2, 1), height=round(fr * 2, 1),
                  fill="#000000", fill_opacity=0.5, filter="url(#bl8)"),
               el("rect", x=round(cx - fr, 1), y=round(cy - fr, 1), width=round(fr * 2, 1), height=round(fr * 2, 1), rx=4,
                  fill="url(#vdFrame)", stroke="#0A0C0C", stroke_width=2),
               rim(f"M{cx - fr:.1f} {cy + fr:.1f} V{cy - fr:.1f} H{cx + fr:.1f}", 0.35, 1.6)]
        out += [circle(cx - fr + 10 + k * (2 * fr - 20) / 7, cy + s * (fr - 8), 2, fill=C["iron_lt"], fill_opacity=0.6)
                for k in range(8) for s in (-1, 1)]
        out.append(circle(cx, cy, r * 1.04, fill="#050606"))
        if opened:
            ctx.use(urad("vdBeyond", cx, cy - r * 0.3, r * 1.1, [(0, "amber", 0.55), (0.5, "amber_dk", 0.25),
                                                                (1, "#050606", 1)]))
            out.append(circle(cx, cy, r, fill="url(#vdBeyond)"))
            shelves = " ".join(f"M{cx - r * 0.7:.1f} {cy - r * 0.5 + k * r * 0.45:.1f} H{cx + r * 0.7:.1f}" for k in range(3))
            out.append(path(shelves, stroke="#2A1A0C", stroke_width=4, stroke_opacity=0.8))
            boxes = []
            for k in range(3):
                for j in range(5):
                    bx = cx - r * 0.6 + j * r * 0.26
                    by = cy - r * 0.5 + k * r * 0.45
                    boxes.append(f"M{bx:.1f} {by:.1f} h{r * 0.2:.1f} v{-r * 0.25:.1f} h{-r * 0.2:.1f} Z")
            out.append(path(" ".join(boxes), fill="#3A2A18", fill_opacity=0.7, stroke="#1A1008", stroke_width=1))
            ex = cx + r * 1.05
            out += [path(f"M{ex:.1f} {cy - r:.1f} L{ex + r * 0.5:.1f} {cy - r * 1.2:.1f} L{ex + r * 0.5:.1f} {cy + r * 1.2:.1f} "
                         f"L{ex:.1f} {cy + r:.1f} Z", fill="url(#vdSteel)", stroke="#0A0C0C", stroke_width=2, filter="url(#sh)"),
                    path(f"M{ex + r * 0.5:.1f} {cy - r * 1.2:.1f} L{ex + r * 0.62:.1f} {cy - r * 1.15:.1f} L{ex + r * 0.62:.1f} "
                         f"{cy + r * 1.15:.1f} L{ex + r * 0.5:.1f} {cy + r * 1.2:.1f} Z", fill="#2A3030"),
                    *[el("rect", x=round(ex + r * 0.12, 1), y=round(cy - r * 0.7 + k * r * 0.35, 1), width=round(r * 0.26, 1),
                         height=round(r * 0.07, 1), fill=C["iron_lt"], fill_opacity=0.5) for k in range(5)]]
            return out
        out += [g([circle(cx, cy, r, fill="url(#vdSteel)", stroke="#0A0C0C", stroke_width=2)], filter="url(#sh)"),
                circle(cx, cy, r * 0.86, fill="none", stroke="#1E2424", stroke_width=2),
                *[circle(cx + math.cos(k * math.pi / 8) * r * 0.93, cy + math.sin(k * math.pi / 8) * r * 0.93, max(1.5, r * 0.025),
                         fill=C["iron_lt"], fill_opacity=0.8) for k in range(16)],
                path(f"M{cx - r * 0.72:.1f} {cy - r * 0.55:.1f} A{r * 0.9:.1f} {r * 0.9:.1f} 0 0 1 {cx + r * 0.3:.1f} "
                     f"{cy - r * 0.85:.1f}", fill="none", stroke=C["moon"], stroke_width=2, stroke_opacity=0.45)]
        wy = cy + r * 0.18
        spokes = " ".join(f"M{cx:.1f} {wy:.1f} L{cx + math.cos(k * math.pi / 3 + 0.3) * r * 0.42:.1f} "
                          f"{wy + math.sin(k * math.pi / 3 + 0.3) * r * 0.42:.1f}" for k in range(6))
        out += [path(spokes, stroke="#1A1E1E", stroke_width=max(4, r * 0.07), stroke_linecap="round", transform="translate(2 3)",
                     stroke_opacity=0.6),
                path(spokes, stroke=C["brass"], stroke_width=max(3, r * 0.05), stroke_linecap="round"),
                *[circle(cx + math.cos(k * math.pi / 3 + 0.3) * r * 0.42, wy + math.sin(k * math.pi / 3 + 0.3) * r * 0.42,
                         max(3, r * 0.055), fill="url(#kb)") for k in range(6)],
                circle(cx, wy, r * 0.1, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.5)]
        dy = cy - r * 0.5
        dr = r * 0.17
        ticks = " ".join(f"M{cx + math.cos(k * math.pi / 10) * dr * 0.8:.1f} {dy + math.sin(k * math.pi / 10) * dr * 0.8:.1f} "
                         f"L{cx + math.cos(k * math.pi / 10) * dr:.1f} {dy + math.sin(k * math.pi / 10) * dr:.1f}" for k in range(20))
        out += [circle(cx, dy, dr * 1.2, fill="#1A1E1E"),
                circle(cx, dy, dr, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.2),
                path(ticks, stroke=C["ink"], stroke_width=1.2),
                circle(cx, dy, dr * 0.35, fill=C["brass_dk"]),
                path(f"M{cx:.1f} {dy - dr * 1.35:.1f} l-4 -6 h8 Z", fill=C["bone"], fill_opacity=0.8),
                star4(cx - dr * 0.5, dy - dr * 0.5, max(7, dr * 0.6))]
        return out

    @staticmethod
    def open(ctx, p):
        return VaultDoor.draw(ctx, p, True)

    @staticmethod
    def area_body(ctx, p, pad):
        cx, cy, r = VaultDoor._c(ctx, p)
        fr = r * 1.25
        return (cx - fr - pad, cy - fr - pad, 2 * fr + 2 * pad, 2 * fr + 2 * pad)

    @staticmethod
    def area_open(ctx, p, pad):
        cx, cy, r = VaultDoor._c(ctx, p)
        fr = r * 1.25
        return (cx - fr - pad, cy - r * 1.25 - pad, fr + r * 1.7 + 2 * pad, r * 2.5 + 2 * pad)

@prop("deed_shelves")
class DeedShelves:
    """Grey steel shelving along a side wall (wall, span z, y range, shelves boards) holding black deed
    boxes with brass label frames, or with `kind` "ledgers" tall leather-backed ledgers, laid out by `seed`;
    `mark` [shelf, slot] turns one out a little, its edge and label catching the light and a glint on its
    corner (what is marked can always be looked at). Areas: body, mark (that one)."""

    @staticmethod
    def _geo(ctx, p):
        wall = p["wall"]
        x = ctx.xl if wall == "left" else ctx.xr
        return x, 0.45 * (1 if wall == "left" else -1)

    @staticmethod
    def _boxes(ctx, p):
        """Each box as (shelf, slot, x of its face, y0, y1, z0, z1)."""
        (z0, z1), (y0, y1), n = p["span"], p["y"], p["shelves"]
        x, d = DeedShelves._geo(ctx, p)
        rng = random.Random(p.get("seed", 1))
        step = (y1 - y0) / n
        boxes = []
        for k in range(n):
            yb = y0 + k * step + 0.03
            zz, slot = z0 + 0.05, 0
            while zz < z1 - 0.3:
                if p.get("kind") == "ledgers":
                    bw, bh = rng.choice([0.09, 0.1, 0.12]), step * rng.uniform(0.75, 0.88)
                else:
                    bw, bh = rng.choice([0.28, 0.32, 0.36]), step * rng.uniform(0.6, 0.8)
                xo = x + d * (0.95 if p.get("mark") == [k, slot] else 0.85)
                boxes.append((k, slot, xo, yb, yb + bh, zz, zz + bw, rng.random() < 0.7))
                zz += bw + 0.04
                slot += 1
        return boxes

    @staticmethod
    def draw(ctx, p):
        (z0, z1), (y0, y1), n = p["span"], p["y"], p["shelves"]
        x, d = DeedShelves._geo(ctx, p)
        out = [face(ctx, [(x, y0, z0), (x, y1, z0), (x, y1, z1), (x, y0, z1)], fill="#0A0D0D")]
        for k, slot, xo, ya, yb, za, zb, black in DeedShelves._boxes(ctx, p):
            marked = p.get("mark") == [k, slot]
            ledger = p.get("kind") == "ledgers"
            fill = ("#3A2218" if black else "#4A2A24") if ledger else ("#1A1C1C" if black else "#2A2016")
            out.append(face(ctx, [(xo, ya, za), (xo, yb, za), (xo, yb, zb), (xo, ya, zb)], fill=fill, stroke="#050606",
                            stroke_width=1))
            bh, bw = yb - ya, zb - za
            if ledger:
                out.append(path(ctx.cam.line((xo, ya + bh * 0.15, za), (xo, ya + bh * 0.15, zb)) + " " +
                                ctx.cam.line((xo, ya + bh * 0.85, za), (xo, ya + bh * 0.85, zb)), stroke=C["brass"], stroke_width=1.2,
                                stroke_opacity=0.7))
            lp = [ctx.p(xo, ya + bh * 0.62, za + bw * 0.3), ctx.p(xo, ya + bh * 0.38, za + bw * 0.7)]
            out.append(path(f"M{lp[0][0]:.1f} {lp[0][1]:.1f} L{lp[1][0]:.1f} {lp[0][1]:.1f} L{lp[1][0]:.1f} {lp[1][1]:.1f} "
                            f"L{lp[0][0]:.1f} {lp[1][1]:.1f} Z", fill=C["parch" if marked else "parch_dk"],
                            fill_opacity=0.8 if marked else 0.35, stroke=C["brass"], stroke_width=1))
            if marked:
                out.append(rim(ctx.cam.line((xo, yb, za), (xo, yb, zb)) + " " + ctx.cam.line((xo, ya, za), (xo, yb, za)),
                               0.5, 1.6))
                out.append(star4(*ctx.p(xo, ya + bh * 0.9, za), 8))
        step = (y1 - y0) / n
        for k in range(n):
            ys = y0 + (k + 1) * step
            out.append(face(ctx, [(x, ys, z0), (x + d, ys, z0), (x + d, ys, z1), (x, ys, z1)], fill="#3A4242",
                            stroke="#141818", stroke_width=1))
            out.append(rim(ctx.cam.line((x + d, ys, z0), (x + d, ys, z1)), 0.3, 1.2))
        for zu in (z0, z1):
            out.append(face(ctx, [(x + d, y0, zu), (x + d, y1, zu), (x + d * 0.9, y1, zu), (x + d * 0.9, y0, zu)],
                            fill="#4A5252"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (z0, z1), (y0, y1) = p["span"], p["y"]
        x, d = DeedShelves._geo(ctx, p)
        return ctx.cam.bbox([(x, y0, z0), (x + d, y1, z0), (x, y1, z1), (x + d, y0, z1)], pad)

    @staticmethod
    def area_mark(ctx, p, pad):
        for k, slot, xo, ya, yb, za, zb, _ in DeedShelves._boxes(ctx, p):
            if p.get("mark") == [k, slot]:
                return ctx.cam.bbox([(xo, ya, za), (xo, yb, zb)], pad)
        raise KeyError("mark")


@prop("dossier_table")
class DossierTable:
    """A steel reading table at x, z ranges (top) with a thick buff dossier lying on it, tied with red tape, a
    crane crest stamped on its cover and a glint on its corner (it can always be read). Areas: body."""

    @staticmethod
    def _d(p):
        return p["x"][0], p["x"][1], p["top"], p["z"][0], p["z"][1]

    @staticmethod
    def draw(ctx, p):
        x0, x1, y1, z0, z1 = DossierTable._d(p)
        yf = ctx.yf
        out = [face(ctx, [(x0, yf, z0), (x1 + 0.2, yf, z0), (x1 + 0.2, yf, z1), (x0, yf, z1)], fill="#000000", fill_opacity=0.5,
                    filter="url(#bl8)")]
        for xa in (x0 + 0.03, x1 - 0.07):
            for za in (z0 + 0.03, z1 - 0.07):
                leg, _ = solid(ctx, xa, xa + 0.04, yf, y1 - 0.04, za, za + 0.04, "office_vault", "dt_", 0)
                out += leg
        faces, _ = solid(ctx, x0, x1, y1 - 0.04, y1, z0, z1, "office_vault", "dt_", 0.4)
        out += faces
        q = DossierTable._folder(p)
        ctx.use(lin("dtFile", 0, 0, 1, 1, [(0, "#C8B488"), (0.5, "#A68F66"), (1, "#6E583C")]))
        out += [face(ctx, [(a, y1 + 0.012, c) for a, _, c in q], fill="#5A4A30"),
                face(ctx, q, fill="url(#dtFile)", stroke=C["sepia"], stroke_width=1.2),
                path(ctx.cam.line(((q[0][0] + q[1][0]) / 2, q[0][1], q[0][2]), ((q[3][0] + q[2][0]) / 2, q[0][1], q[3][2])),
                     stroke=C["rose"], stroke_width=3),
                rim(ctx.cam.line(q[0], q[1]), 0.45, 1.5)]
        cx, cy = ctx.p((q[0][0] + q[1][0]) / 2 - 0.08, q[0][1], (q[0][2] + q[3][2]) / 2)
        out.append(circle(cx, cy, 5, fill="none", stroke=C["sepia"], stroke_width=1.4))
        gx, gy = ctx.p(*q[1])
        out.append(star4(gx - 8, gy - 4, 8))
        return out

    @staticmethod
    def _folder(p):
        x0, x1, y1, z0, z1 = DossierTable._d(p)
        xm, zm = (x0 + x1) / 2, (z0 + z1) / 2
        y = y1 + 0.04
        return [(xm - 0.25, y, zm - 0.17), (xm + 0.25, y, zm - 0.19), (xm + 0.27, y, zm + 0.15), (xm - 0.23, y, zm + 0.17)]

    @staticmethod
    def area_body(ctx, p, pad):
        x0, x1, y1, z0, z1 = DossierTable._d(p)
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, y1 + 0.05, z0), (x1, y1, z1)], pad)


@prop("burning_bulb")
class BurningBulb:
    """The strongroom's caged bulb at [x, z] still burning off the generator: the kit's caged bulb in its lit
    state, drawn into the background."""

    @staticmethod
    def draw(ctx, p):
        return CagedBulb.lit(ctx, p)
