"""Shared drawing helpers of the doctor's wing props: solid boxes in a material, flat shapes on a wall,
and the room palettes and materials of the wing (added to the kit's named sets)."""

from kit.base import rim
from kit.materials import MATERIALS, ROOMS, grads
from kit.room import face
from svgkit import path

ROOMS.update({
    # the doctor's study and library: dark panelled walls, a warm brown floor, lit from one spot
    "study": {
        "ceil": [(0, "#070A0A"), (1, "#151C1B")],
        "lwall": [(0, "#0A0F0F"), (0.7, "#1A2726"), (1, "#22302E")],
        "rwall": [(0, "#080C0C"), (0.6, "#172322"), (1, "#1F2C2A")],
        "bwall": [(0, "#33463F"), (0.4, "#22332F"), (1, "#101A19")], "glow_r": 520,
        "wains": [(0, "#3A2C1E"), (1, "#1A130C")],
        "lwains": [(0, "#0E0A06"), (1, "#2E2318")],
        "rwains": [(0, "#0C0905"), (1, "#2A2016")],
        "floor": [(0, "#2A2016"), (0.5, "#1E170F"), (1, "#0C0905")],
    },
    # the consulting room and the dictation closet: pale enamel to the dado, cold plaster above
    "clinic": {
        "ceil": [(0, "#060B0C"), (1, "#152325")],
        "lwall": [(0, "#0B1314"), (0.7, "#1E3133"), (1, "#27393B")],
        "rwall": [(0, "#080F10"), (0.6, "#192B2D"), (1, "#223638")],
        "bwall": [(0, "#3F5755"), (0.4, "#2A403F"), (1, "#142325")], "glow_r": 480,
        "wains": [(0, "#4F6B66"), (1, "#1E302F")],
        "lwains": [(0, "#0C1616"), (1, "#2E4845")],
        "rwains": [(0, "#0A1313"), (1, "#2A4341")],
        "floor": [(0, "#23241F"), (0.5, "#181915"), (1, "#0A0B09")],
    },
    # the conservatory: glass all round, moonlight pouring in from above, a stone floor
    "glasshouse": {
        "ceil": [(0, "#1A2C34"), (1, "#3C5561")],
        "lwall": [(0, "#0B1518"), (0.7, "#213640"), (1, "#2E4752")],
        "rwall": [(0, "#09131A"), (0.6, "#1E323B"), (1, "#2A414B")],
        "bwall": [(0, "#4E6A76"), (0.4, "#2E4652"), (1, "#142127")], "glow_r": 560,
        "wains": [(0, "#3B4743"), (1, "#171E1C")],
        "lwains": [(0, "#0E1413"), (1, "#2C3734")],
        "rwains": [(0, "#0C1211"), (1, "#283230")],
        "floor": [(0, "#33393A"), (0.5, "#222728"), (1, "#0D1011")],
    },
    # the bedroom and the day room: faded paper above a painted wainscot
    "quarters": {
        "ceil": [(0, "#070B0B"), (1, "#161F1F")],
        "lwall": [(0, "#0C1110"), (0.7, "#202B28"), (1, "#2A3531")],
        "rwall": [(0, "#0A0E0D"), (0.6, "#1C2624"), (1, "#25302C")],
        "bwall": [(0, "#42504A"), (0.4, "#2C3935"), (1, "#131B19")], "glow_r": 500,
        "wains": [(0, "#4A4233"), (1, "#1E1A13")],
        "lwains": [(0, "#100E0A"), (1, "#332C21")],
        "rwains": [(0, "#0E0C08"), (1, "#2F281E")],
        "floor": [(0, "#2B241A"), (0.5, "#1C1711"), (1, "#0B0906")],
    },
    # the back stair and the darkroom: bare stone, almost no light
    "stairwell": {
        "ceil": [(0, "#040606"), (1, "#0E1313")],
        "lwall": [(0, "#060909"), (1, "#1B2322")],
        "rwall": [(0, "#050808"), (1, "#182020")],
        "bwall": [(0, "#1E2827"), (1, "#0B1010")], "glow_r": 380,
        "floor": [(0, "#1B1D1B"), (1, "#080908")],
    },
})

MATERIALS.update({
    "walnut": {"front": (0, 0, 1, 1, [(0, "#4E3A26"), (0.5, "#34261A"), (1, "#1A120B")]),
               "top": (0, 0, 1, 0, [(0, "#6A523A"), (1, "#45352A")]),
               "side": (0, 0, 1, 0, [(0, "#1E160E"), (1, "#352819")]),
               "seam": "#0E0905"},
    "white_enamel": {"front": (0, 0, 1, 1, [(0, "#C9C6B6"), (0.5, "#8E8F84"), (1, "#4A4F4C")]),
                     "top": (0, 0, 1, 0, [(0, "#D7D3C2"), (1, "#A3A396")]),
                     "side": (0, 0, 1, 0, [(0, "#3E4442"), (1, "#6D716B")]),
                     "seam": "#2A2F2E"},
    "steel": {"front": (0, 0, 1, 1, [(0, "#59625F"), (0.5, "#3B4341"), (1, "#1C2120")]),
              "top": (0, 0, 1, 0, [(0, "#6E7774"), (1, "#4B5351")]),
              "side": (0, 0, 1, 0, [(0, "#1A1F1E"), (1, "#343B39")]),
              "seam": "#101413"},
    "green_paint": {"front": (0, 0, 1, 1, [(0, "#3E5A4E"), (0.5, "#2A4137"), (1, "#13201B")]),
                    "top": (0, 0, 1, 0, [(0, "#4F6B5F"), (1, "#33493F")]),
                    "side": (0, 0, 1, 0, [(0, "#101A16"), (1, "#253A31")]),
                    "seam": "#0B120F"},
})


def solid(ctx, x0, x1, y0, y1, z0, z1, material, prefix, rim_op=0.4):
    """A box in a material: its visible faces lit from the top left, a moonlit rim on the front top edge."""
    m = grads(ctx, material, prefix)
    out = []
    for name, d in ctx.cam.box(x0, x1, y0, y1, z0, z1):
        fill = {"front": m["front"], "top": m.get("top", m["side"])}.get(name, m["side"])
        out.append(path(d, fill=fill))
    if rim_op:
        out.append(rim(ctx.cam.line((x0, y1, z0), (x1, y1, z0)) + " " + ctx.cam.line((x0, y1, z0), (x0, y0, z0)),
                       rim_op, 1.6))
    return out, m


def wall_pt(ctx, wall, u, y, d=0.0):
    """A point on a wall, d metres out from it: u is x on the back wall, z on a side wall."""
    if wall == "back":
        return (u, y, ctx.zb - d)
    if wall == "left":
        return (ctx.xl + d, y, u)
    return (ctx.xr - d, y, u)


def wall_quad(ctx, wall, u0, u1, y0, y1, d=0.0):
    """The four corners of a rectangle on a wall (top left first, as seen)."""
    return [wall_pt(ctx, wall, u0, y1, d), wall_pt(ctx, wall, u1, y1, d), wall_pt(ctx, wall, u1, y0, d),
            wall_pt(ctx, wall, u0, y0, d)]


def wall_face(ctx, wall, u0, u1, y0, y1, d=0.0, **kw):
    return face(ctx, wall_quad(ctx, wall, u0, u1, y0, y1, d), **kw)


def wall_box(ctx, wall, u0, u1, y0, y1, depth, fills):
    """A box hung on a wall, `depth` deep: its sides and front in the given fills (front, side, top)."""
    q = wall_quad(ctx, wall, u0, u1, y0, y1, depth)
    b = wall_quad(ctx, wall, u0, u1, y0, y1, 0)
    out = []
    if wall != "left":
        out.append(face(ctx, [b[0], q[0], q[3], b[3]], fill=fills["side"]))
    if wall != "right":
        out.append(face(ctx, [b[1], q[1], q[2], b[2]], fill=fills["side"]))
    out.append(face(ctx, [b[3], b[2], q[2], q[3]], fill=fills.get("top", fills["side"])))
    out.append(face(ctx, q, fill=fills["front"]))
    out.append(rim(ctx.cam.line(q[0], q[1]) + " " + ctx.cam.line(q[0], q[3]), 0.4, 1.5))
    return out


def bbox_wall(ctx, wall, u0, u1, y0, y1, depth, pad):
    return ctx.cam.bbox(wall_quad(ctx, wall, u0, u1, y0, y1, depth) + wall_quad(ctx, wall, u0, u1, y0, y1, 0), pad)
