"""The mortuary passage of the cellar ward (level 7): the cold-room's steel doors in the tiled wall and the
porcelain table under its sheet."""

from kit.base import keyhole, rim, star4
from kit.plane import Plane
from kit.room import face
from kit.scene import prop
from strokefont import text_el
from svgkit import C, el, lin, path


@prop("cw_cold_doors")
class CwColdDoors:
    """Square steel doors of the cold room in a side wall (wall, span: z range, y range), `rows` × `cols`,
    each with a lever latch and a card holder; `pick` [col, row] is the door that opens and `mark` the
    figure on its card. States: draw, open (that door swung back: black inside, the tray's end). Areas:
    body, door (the picked door)."""

    @staticmethod
    def _plane(ctx, p):
        return Plane(ctx, p["wall"], p["span"], p["y"], 0.03)

    @staticmethod
    def _cell(p, c, r):
        cols, rows = p["cols"], p["rows"]
        gu, gv = 0.05 / cols, 0.06 / rows
        return c / cols + gu, r / rows + gv, (c + 1) / cols - gu, (r + 1) / rows - gv

    @staticmethod
    def draw(ctx, p):
        return CwColdDoors._doors(ctx, p, False)

    @staticmethod
    def open(ctx, p):
        return CwColdDoors._doors(ctx, p, True, only_pick=True)

    @staticmethod
    def _doors(ctx, p, opened, only_pick=False):
        ctx.use(lin("cwCd", 0, 0, 1, 1, [(0, "#8A9496"), (0.5, "#566062"), (1, "#1E2324")]))
        w = CwColdDoors._plane(ctx, p)
        out = [] if only_pick else [path(w.rect(-0.02, -0.03, 1.02, 1.03), fill="#0E1415", stroke="#050808", stroke_width=2)]
        pc, pr = p["pick"]
        for r in range(p["rows"]):
            for c in range(p["cols"]):
                picked = (c, r) == (pc, pr)
                if only_pick and not picked:
                    continue
                u0, v0, u1, v1 = CwColdDoors._cell(p, c, r)
                sc = w.scale((u0 + u1) / 2)
                if picked and opened:
                    out += [path(w.rect(u0, v0, u1, v1), fill="#010202"),
                            path(w.rect(u0 + 0.02, v1 - 0.12, u1 - 0.02, v1 - 0.02, 0.02), fill="#3A4244", stroke="#0A0C0C",
                                 stroke_width=1),
                            path(w.poly([(u0, v0), (u0 - (u1 - u0) * 0.35, v0 - 0.02), (u0 - (u1 - u0) * 0.35, v1 + 0.02), (u0, v1)],
                                        0.25), fill="url(#cwCd)", stroke="#0A0C0C", stroke_width=1.5)]
                    continue
                out += [path(w.rect(u0, v0, u1, v1), fill="url(#cwCd)", stroke="#0A0C0C", stroke_width=1.5),
                        path(w.rect(u0 + 0.015, v0 + 0.03, u1 - 0.015, v1 - 0.03), fill="none", stroke="#0A0C0C", stroke_width=1,
                             stroke_opacity=0.5),
                        rim(w.line((u0, v0), (u1, v0)) + " " + w.line((u0, v0), (u0, v1)), 0.35 if not picked else 0.6, 1.5)]
                lx, ly = w.pt(u1 - (u1 - u0) * 0.2, (v0 + v1) / 2, 0.02)
                out += [el("rect", x=round(lx - 0.03 * sc, 1), y=round(ly - 0.09 * sc, 1), width=round(0.06 * sc, 1),
                           height=round(0.18 * sc, 1), rx=3, fill="url(#brass)" if picked else "#3A4244", stroke="#0A0C0C",
                           stroke_width=1, filter="url(#sh)")]
                hx, hy = w.pt((u0 + u1) / 2 - (u1 - u0) * 0.1, v0 + (v1 - v0) * 0.25, 0.01)
                out.append(el("rect", x=round(hx - 0.08 * sc, 1), y=round(hy - 0.04 * sc, 1), width=round(0.16 * sc, 1),
                              height=round(0.08 * sc, 1), fill=C["parch"] if picked else "#5A625E", fill_opacity=0.8,
                              stroke="#1A1E1E", stroke_width=1))
                if picked and p.get("mark"):
                    out.append(text_el(p["mark"], hx, hy + 0.025 * sc, 0.055 * sc, C["ink"], anchor="middle", width=1.4))
                if picked:
                    out.append(keyhole(lx, ly + 0.13 * sc, max(4, 0.025 * sc)))
                    out.append(star4(lx - 0.04 * sc, ly - 0.1 * sc, 6))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        return CwColdDoors._plane(ctx, p).bbox(pad, out=0.03)

    @staticmethod
    def area_door(ctx, p, pad):
        u0, v0, u1, v1 = CwColdDoors._cell(p, *p["pick"])
        return CwColdDoors._plane(ctx, p).bbox(pad, u0, v0, u1, v1, out=0.03)

    @staticmethod
    def area_open(ctx, p, pad):
        u0, v0, u1, v1 = CwColdDoors._cell(p, *p["pick"])
        return CwColdDoors._plane(ctx, p).bbox(pad, u0 - (u1 - u0) * 0.35, v0 - 0.03, u1, v1 + 0.03, out=0.3)


@prop("cw_slab")
class CwSlab:
    """A porcelain mortuary table on an iron pedestal: x, z ranges, top; its sheet folded at the foot, a
    runnel and a drain at the head. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        (x0, x1), (z0, z1), top, yf = p["x"], p["z"], p["top"], ctx.yf
        ctx.use(lin("cwSl", 0, 0, 1, 1, [(0, "#D6D4C8"), (0.5, "#9A9A90"), (1, "#4A4C48")]))
        mx, mz = (x0 + x1) / 2, (z0 + z1) / 2
        out = [face(ctx, [(x0, yf, z0 - 0.05), (x1 + 0.3, yf, z0), (x1 + 0.25, yf, z1 + 0.1), (x0, yf, z1)], fill="#000000",
                    fill_opacity=0.55, filter="url(#bl8)"),
               face(ctx, [(mx - 0.12, yf, mz), (mx + 0.12, yf, mz), (mx + 0.08, top - 0.08, mz), (mx - 0.08, top - 0.08, mz)],
                    fill="#1E2224")]
        for name, d in ctx.cam.box(x0, x1, top - 0.08, top, z0, z1):
            out.append(path(d, fill="url(#cwSl)" if name == "top" else "#5A5C56", stroke="#1A1C1A", stroke_width=1))
        out += [face(ctx, [(x0 + 0.05, top + 0.005, z0 + 0.05), (x1 - 0.05, top + 0.005, z0 + 0.05),
                           (x1 - 0.05, top + 0.005, z1 - 0.05), (x0 + 0.05, top + 0.005, z1 - 0.05)], fill="none",
                     stroke="#6A6A62", stroke_width=1.5),
                face(ctx, [(x0 + 0.04, top + 0.04, z0 + 0.02), (x1 - 0.04, top + 0.04, z0 + 0.02), (x1 - 0.04, top + 0.02, z0 + 0.4),
                           (x0 + 0.04, top + 0.02, z0 + 0.4)], fill=C["bone"], fill_opacity=0.7, stroke="#6A6658", stroke_width=1),
                rim(ctx.cam.line((x0, top, z0), (x1, top, z0)), 0.5, 1.6)]
        dx, dy = ctx.p(mx, top + 0.005, z1 - 0.12)
        out.append(el("ellipse", cx=round(dx, 1), cy=round(dy, 1), rx=5, ry=2, fill="#0A0C0C"))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        (x0, x1), (z0, z1), top = p["x"], p["z"], p["top"]
        return ctx.cam.bbox([(x0, ctx.yf, z0), (x1, top + 0.05, z0), (x0, top, z1)], pad)
