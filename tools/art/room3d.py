"""A pinhole camera for drawing rooms in true one-point perspective.

World units are metres: X to the right, Y up (0 at eye height), Z into the picture. A scene makes
one `Cam` and draws walls, furniture and light pools as projected polygons, so every object shares
the same vanishing point and its hit area can be read back as a screen rectangle.
"""

from svgkit import poly


class Cam:
    def __init__(self, f=620.0, cx=640.0, cy=330.0):
        self.f, self.cx, self.cy = f, cx, cy

    def p(self, x, y, z):
        return (self.cx + self.f * x / z, self.cy - self.f * y / z)

    def pts(self, pts3):
        return [self.p(*q) for q in pts3]

    def poly(self, pts3):
        return poly(self.pts(pts3))

    def bbox(self, pts3, pad=0):
        """Screen rectangle (x, y, w, h) around projected points."""
        pp = self.pts(pts3)
        xs = [q[0] for q in pp]
        ys = [q[1] for q in pp]
        return (min(xs) - pad, min(ys) - pad, max(xs) - min(xs) + 2 * pad, max(ys) - min(ys) + 2 * pad)

    def line(self, a, b):
        (x1, y1), (x2, y2) = self.p(*a), self.p(*b)
        return f"M{x1:.1f} {y1:.1f} L{x2:.1f} {y2:.1f}"

    def box(self, x0, x1, y0, y1, z0, z1):
        """Visible faces of an axis-aligned box as (name, polygon path) pairs, back to front."""
        faces = []
        if y1 < 0:
            faces.append(("top", self.poly([(x0, y1, z0), (x1, y1, z0), (x1, y1, z1), (x0, y1, z1)])))
        if y0 > 0:
            faces.append(("bottom", self.poly([(x0, y0, z0), (x1, y0, z0), (x1, y0, z1), (x0, y0, z1)])))
        if x1 < 0:
            faces.append(("right", self.poly([(x1, y0, z0), (x1, y1, z0), (x1, y1, z1), (x1, y0, z1)])))
        if x0 > 0:
            faces.append(("left", self.poly([(x0, y0, z0), (x0, y1, z0), (x0, y1, z1), (x0, y0, z1)])))
        faces.append(("front", self.poly([(x0, y0, z0), (x1, y0, z0), (x1, y1, z0), (x0, y1, z0)])))
        return faces


def cast(pt, d, floor_y):
    """Where a ray from `pt` along direction `d` meets the plane Y = floor_y."""
    x, y, z = pt
    dx, dy, dz = d
    t = (floor_y - y) / dy
    return (x + dx * t, floor_y, z + dz * t)


def lerp(a, b, t):
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(len(a)))


def shell(cam, x0, x1, yf, yc, zn, zb, fills, split=None):
    """Ceiling, side walls, back wall and floor of a box room, as filled polygons.

    `fills` maps "ceil", "lwall", "rwall", "bwall" and "floor" (None: no floor) to fill values; with
    `split` (a height) the walls get a lower band filled by "lwains", "rwains" and "wains".
    """
    from svgkit import path
    top = split if split is not None else yf
    out = [path(cam.poly([(x0, yc, zn), (x1, yc, zn), (x1, yc, zb), (x0, yc, zb)]), fill=fills["ceil"]),
           path(cam.poly([(x0, top, zn), (x0, yc, zn), (x0, yc, zb), (x0, top, zb)]), fill=fills["lwall"])]
    if split is not None:
        out.append(path(cam.poly([(x0, yf, zn), (x0, top, zn), (x0, top, zb), (x0, yf, zb)]), fill=fills["lwains"]))
    out.append(path(cam.poly([(x1, top, zn), (x1, yc, zn), (x1, yc, zb), (x1, top, zb)]), fill=fills["rwall"]))
    if split is not None:
        out.append(path(cam.poly([(x1, yf, zn), (x1, top, zn), (x1, top, zb), (x1, yf, zb)]), fill=fills["rwains"]))
    out.append(path(cam.poly([(x0, top, zb), (x0, yc, zb), (x1, yc, zb), (x1, top, zb)]), fill=fills["bwall"]))
    if split is not None and "wains" in fills:
        out.append(path(cam.poly([(x0, yf, zb), (x0, top, zb), (x1, top, zb), (x1, yf, zb)]), fill=fills["wains"]))
    if fills.get("floor"):
        out.append(path(cam.poly([(x0, yf, zn), (x1, yf, zn), (x1, yf, zb), (x0, yf, zb)]), fill=fills["floor"]))
    return out


def url_fills(*names, **extra):
    """Fill map for `shell` where each surface uses the gradient of its own name."""
    fills = {n: f"url(#{n})" for n in names}
    fills.update(extra)
    return fills
