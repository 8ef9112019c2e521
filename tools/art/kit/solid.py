"""Boxes standing in a room, drawn face by face with a material's gradients, with their floor shadow."""

from kit.base import rim
from kit.materials import grads
from kit.room import face

def solid(ctx, box, material, prefix, shadow=0.5, lit_edge=0.35):
    """The visible faces of box (x0, x1, y0, y1, z0, z1) in `material`, its shadow and a moonlit top edge."""
    x0, x1, y0, y1, z0, z1 = box
    m = grads(ctx, material, prefix)
    yf = ctx.yf
    out = []
    if shadow:
        out.append(face(ctx, [(x0 - 0.05, yf, z0 - 0.08), (x1 + 0.25, yf, z0 - 0.02), (x1 + 0.2, yf, z1 + 0.1),
                              (x0, yf, z1 + 0.05)], fill="#000000", fill_opacity=shadow, filter="url(#bl8)"))
    for name, d in ctx.cam.box(x0, x1, y0, y1, z0, z1):
        fill = m["top"] if name == "top" and "top" in m else m["front"] if name == "front" else m.get("side", m["front"])
        out.append(face_path(d, fill, m["seam"]))
    if lit_edge:
        out.append(rim(ctx.cam.line((x0, y1, z0), (x1, y1, z0)) + " " + ctx.cam.line((x0, y1, z0), (x0, y0, z0)),
                       lit_edge, 1.5))
    return out

def face_path(d, fill, seam):
    from svgkit import path
    return path(d, fill=fill, stroke=seam, stroke_width=1, stroke_linejoin="round")

def front_pt(ctx, box, u, v):
    """A point on the front face of a box: u from its left, v from its top (0..1)."""
    x0, x1, y0, y1, z0, _ = box
    return ctx.p(x0 + (x1 - x0) * u, y1 - (y1 - y0) * v, z0)

__all__ = ["solid", "front_pt", "face"]
