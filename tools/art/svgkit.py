"""Shared palette and SVG building blocks for the Hollow Ward UI sprites."""

import math
import os

# The palette of docs/STYLE.md.
C = {
    "abyss": "#0B1416", "ward": "#14262A", "slate": "#1F3A3F", "patina": "#2F5653",
    "verdigris": "#4F7A72",
    "brass_dk": "#4A3619", "brass": "#8C6B3A", "brass_lt": "#C9A466", "brass_hi": "#EBD39A",
    "bone": "#E9DFC8", "parch": "#D3C39E", "parch_dk": "#A68F66", "sepia": "#6E583C",
    "ink": "#2B2118",
    "moon": "#C4D2D8", "moon_mid": "#8FA3AD", "moon_dk": "#4E626C",
    "amber": "#F2B35A", "amber_hi": "#FFE3A6", "amber_dk": "#B8702A",
    "rose": "#9B4A4A", "rose_dk": "#5E2A2D", "rose_lt": "#D07A6C",
    "iron": "#5B6163", "iron_dk": "#2E3335", "iron_lt": "#8D9496",
}

# Tarnished brass lit from the top left, the gradient of every brass part.
BRASS = [(0, "brass_hi"), (0.32, "brass_lt"), (0.68, "brass"), (1, "brass_dk")]


def f(v):
    """Short number text for attributes."""
    if isinstance(v, str):
        return v
    r = round(v, 2)
    return str(int(r)) if r == int(r) else f"{r:g}"


def attrs(**kw):
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        out.append(f'{k.rstrip("_").replace("_", "-")}="{f(v)}"')
    return " ".join(out)


def el(tag, **kw):
    return f"<{tag} {attrs(**kw)}/>"


def stops(pairs):
    out = []
    for p in pairs:
        off, col = p[0], p[1]
        op = p[2] if len(p) > 2 else 1
        col = C.get(col, col)
        extra = f' stop-opacity="{f(op)}"' if op != 1 else ""
        out.append(f'<stop offset="{f(off)}" stop-color="{col}"{extra}/>')
    return "".join(out)


def lin(id_, x1, y1, x2, y2, pairs, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    return (f'<linearGradient id="{id_}" x1="{f(x1)}" y1="{f(y1)}" x2="{f(x2)}" y2="{f(y2)}"{units}>'
            f"{stops(pairs)}</linearGradient>")


def rad(id_, cx, cy, r, pairs, fx=None, fy=None, user=False):
    units = ' gradientUnits="userSpaceOnUse"' if user else ""
    foc = ""
    if fx is not None:
        foc = f' fx="{f(fx)}" fy="{f(fy)}"'
    return (f'<radialGradient id="{id_}" cx="{f(cx)}" cy="{f(cy)}" r="{f(r)}"{foc}{units}>'
            f"{stops(pairs)}</radialGradient>")


def shadow(id_, dx, dy, blur, opacity, color="#000000"):
    """Soft drop shadow under the source, light from the top left."""
    return (f'<filter id="{id_}" x="-25%" y="-25%" width="150%" height="150%">'
            f'<feGaussianBlur in="SourceAlpha" stdDeviation="{f(blur)}"/>'
            f'<feOffset dx="{f(dx)}" dy="{f(dy)}" result="o"/>'
            f'<feFlood flood-color="{color}" flood-opacity="{f(opacity)}"/>'
            f'<feComposite in2="o" operator="in" result="s"/>'
            f'<feMerge><feMergeNode in="s"/><feMergeNode in="SourceGraphic"/></feMerge></filter>')


def blur(id_, sd, pad=50):
    return (f'<filter id="{id_}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
            f'<feGaussianBlur stdDeviation="{f(sd)}"/></filter>')


def glow(id_, sd, pad=60):
    """The source plus a blurred copy of itself behind it."""
    return (f'<filter id="{id_}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
            f'<feGaussianBlur in="SourceGraphic" stdDeviation="{f(sd)}" result="b"/>'
            f'<feMerge><feMergeNode in="b"/><feMergeNode in="SourceGraphic"/></feMerge></filter>')


def svg(w, h, defs, body):
    """The document, one top-level element a line so that changes diff well."""
    d = "<defs>\n" + "\n".join(defs) + "\n</defs>\n" if defs else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{f(w)}" height="{f(h)}" '
            f'viewBox="0 0 {f(w)} {f(h)}">\n{d}' + "\n".join(body) + "\n</svg>\n")


def rrect(x, y, w, h, r, **kw):
    return el("rect", x=x, y=y, width=w, height=h, rx=r, **kw)


def circle(cx, cy, r, **kw):
    return el("circle", cx=cx, cy=cy, r=r, **kw)


def path(d, **kw):
    return el("path", d=d, **kw)


def g(children, **kw):
    a = attrs(**kw)
    return f"<g{' ' + a if a else ''}>{''.join(children)}</g>"


def poly(points):
    return "M" + " L".join(f"{f(x)} {f(y)}" for x, y in points) + " Z"


def star_points(cx, cy, ro, ri, n=5, rot=-90):
    pts = []
    for i in range(2 * n):
        a = math.radians(rot + i * 180 / n)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def rivet(cx, cy, r, gid):
    """A small domed brass rivet; gid is a radial gradient lit from the top left."""
    return g([circle(cx + r * 0.25, cy + r * 0.35, r, fill="#000000", fill_opacity=0.45),
              circle(cx, cy, r, fill=f"url(#{gid})")])


def rivet_grad(id_):
    return rad(id_, 0.35, 0.3, 0.75, [(0, "brass_hi"), (0.45, "brass_lt"), (1, "brass_dk")])


def write(root, rel, text):
    p = os.path.join(root, rel + ".svg")
    os.makedirs(os.path.dirname(p), exist_ok=True)
    with open(p, "w", encoding="utf-8") as fh:
        fh.write(text)
    return p
