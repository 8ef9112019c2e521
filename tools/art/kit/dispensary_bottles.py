"""The dispensary's glass: bottles and jars drawn upright at a point, the shelves that hold rows of them, and
one bottle standing on such a shelf as a piece of its own (the one a player takes)."""

import random

from kit.base import rim, star4
from kit.room import face
from kit.scene import prop
from svgkit import C, circle, el, lin, path

# glass colours (light edge, body, shadow edge) and the cap of each kind of bottle
GLASS = {
    "somnol": (("#7A5A2A", "#B8702A", "#4A3014"), C["iron"]),
    "empty": (("#8FA3AD", "#4E626C", "#1F2A2E"), C["iron"]),
    "cobalt": (("#3A5A7A", "#1E3550", "#0C1624"), C["brass_dk"]),
    "green": (("#4F7A5A", "#2A4A32", "#0E1E14"), C["iron_dk"]),
    "white": (("#D7D3C2", "#A3A396", "#4A4F4C"), C["sepia"]),
}


def bottle_defs(ctx):
    for kind, ((a, b, c), _) in GLASS.items():
        ctx.use(lin(f"dbG_{kind}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]))


def bottle(cx, by, s, kind="somnol", label="moon", tall=1.0, cap=True):
    """A bottle `s` pixels per metre standing with its foot's centre at (cx, by): glass, cap, label.

    label "moon" (the crescent of the sleeping draught), "sun" (the tonic), "cross" (the poison mark),
    "plain" (a blank slip) or None; without its `cap` the bottle stands open, its neck's rim showing.
    """
    w, h = 0.13 * s, 0.2 * s * tall
    x0, x1, top = cx - w / 2, cx + w / 2, by - h
    sh = top + h * 0.22
    body = (f"M{cx - w * 0.2:.1f} {top + h * 0.1:.1f} L{cx - w * 0.2:.1f} {sh - h * 0.06:.1f} "
            f"Q{x0:.1f} {sh:.1f} {x0:.1f} {sh + h * 0.16:.1f} L{x0:.1f} {by - h * 0.04:.1f} Q{x0:.1f} {by:.1f} {x0 + w * 0.1:.1f} {by:.1f} "
            f"L{x1 - w * 0.1:.1f} {by:.1f} Q{x1:.1f} {by:.1f} {x1:.1f} {by - h * 0.04:.1f} L{x1:.1f} {sh + h * 0.16:.1f} "
            f"Q{x1:.1f} {sh:.1f} {cx + w * 0.2:.1f} {sh - h * 0.06:.1f} L{cx + w * 0.2:.1f} {top + h * 0.1:.1f} Z")
    out = [el("ellipse", cx=round(cx + w * 0.15, 1), cy=round(by, 1), rx=round(w * 0.6, 1), ry=round(max(1.5, w * 0.12), 1),
              fill="#000000", fill_opacity=0.5),
           path(body, fill=f"url(#dbG_{kind})", stroke="#0A0806", stroke_width=max(0.6, s * 0.004))]
    if cap:
        out.append(el("rect", x=round(cx - w * 0.24, 1), y=round(top, 1), width=round(w * 0.48, 1), height=round(h * 0.12, 1),
                      rx=round(w * 0.05, 1), fill=GLASS[kind][1], stroke="#0A0806", stroke_width=max(0.5, s * 0.003)))
    else:
        out.append(el("ellipse", cx=round(cx, 1), cy=round(top + h * 0.1, 1), rx=round(w * 0.2, 1), ry=round(w * 0.05, 1),
                      fill="#0A0E0E", stroke=C["moon"], stroke_width=max(0.6, s * 0.004), stroke_opacity=0.6))
    if kind == "empty":
        out.append(path(f"M{x0 + w * 0.12:.1f} {by - h * 0.08:.1f} L{x1 - w * 0.12:.1f} {by - h * 0.08:.1f}", stroke=C["moon"],
                        stroke_width=max(0.6, s * 0.004), stroke_opacity=0.4))
    ly, lh = sh + h * 0.22, h * 0.36
    if label:
        out.append(el("rect", x=round(x0 + w * 0.12, 1), y=round(ly, 1), width=round(w * 0.76, 1), height=round(lh, 1),
                      rx=round(w * 0.04, 1), fill=C["parch"], fill_opacity=0.85, stroke=C["sepia"],
                      stroke_width=max(0.4, s * 0.002)))
    r = lh * 0.3
    if label == "moon":
        out.append(path(_crescent(cx, ly + lh / 2, r), fill=C["ink"], fill_opacity=0.85))
    elif label == "sun":
        out.append(circle(cx, ly + lh / 2, r * 0.7, fill=C["amber"], stroke=C["amber_dk"], stroke_width=max(0.4, s * 0.002)))
    elif label == "cross":
        out.append(path(f"M{cx - r:.1f} {ly + lh / 2 - r:.1f} L{cx + r:.1f} {ly + lh / 2 + r:.1f} M{cx + r:.1f} "
                        f"{ly + lh / 2 - r:.1f} L{cx - r:.1f} {ly + lh / 2 + r:.1f}", stroke=C["rose"],
                        stroke_width=max(0.8, r * 0.4), stroke_linecap="round"))
    elif label == "plain":
        out.append(path(f"M{x0 + w * 0.24:.1f} {ly + lh * 0.4:.1f} h{w * 0.52:.1f} M{x0 + w * 0.24:.1f} {ly + lh * 0.65:.1f} "
                        f"h{w * 0.4:.1f}", stroke=C["sepia"], stroke_width=max(0.4, s * 0.003)))
    out.append(path(f"M{x0 + w * 0.14:.1f} {by - h * 0.1:.1f} L{x0 + w * 0.14:.1f} {sh + h * 0.14:.1f} "
                    f"Q{x0 + w * 0.16:.1f} {sh + h * 0.04:.1f} {cx - w * 0.12:.1f} {sh - h * 0.02:.1f}", fill="none",
                    stroke="#FFFFFF", stroke_opacity=0.35, stroke_width=max(0.6, w * 0.06), stroke_linecap="round"))
    return out


def _crescent(cx, cy, r):
    x, dy, ri = cx + r * 0.5, r * 0.866, r * 0.9
    return f"M{x:.1f} {cy - dy:.1f} A{r:.1f} {r:.1f} 0 1 0 {x:.1f} {cy + dy:.1f} A{ri:.1f} {ri:.1f} 0 0 1 {x:.1f} {cy - dy:.1f} Z"


def _board(ctx, p, y):
    """The front edge and top of one shelf board of a shelf prop at height y."""
    wall, (a0, a1), d = p["wall"], p["span"], p["depth"]
    if wall == "back":
        zb = ctx.zb
        return [(a0, y, zb), (a1, y, zb), (a1, y, zb - d), (a0, y, zb - d)]
    x = ctx.xl if wall == "left" else ctx.xr
    s = 1 if wall == "left" else -1
    return [(x, y, a1), (x, y, a0), (x + s * d, y, a0), (x + s * d, y, a1)]


def slot_foot(ctx, p, row, k):
    """Where bottle k of shelf row `row` stands (world point of its foot) on a shelf prop."""
    wall, (a0, a1), d = p["wall"], p["span"], p["depth"]
    n = p["per_row"]
    y = p["shelves"][row]
    t = (k + 0.5) / n
    if wall == "back":
        return (a0 + (a1 - a0) * t, y, ctx.zb - d / 2)
    x = ctx.xl + d / 2 if wall == "left" else ctx.xr - d / 2
    return (x, y, a0 + (a1 - a0) * t)


def _kinds(p, row):
    rng = random.Random(p["seed"] * 31 + row)
    mix = p.get("mix", ["somnol"])
    return [mix[rng.randrange(len(mix))] for _ in range(p["per_row"])], rng


@prop("jar_shelves")
class JarShelves:
    """Open shelves on a wall (wall "back", "left" or "right"; span: x range on the back wall, z range on a
    side wall; shelves: the board heights; depth) lined with `per_row` bottles a row, `size` times a small
    bottle's: kinds drawn from
    `mix` (kit/dispensary_bottles.py GLASS) by `seed`, each with the label of its kind. `gaps` lists
    [row, k] places left empty (a bottle standing there is a `shelf_bottle` of its own, or a gap).
    Areas: body."""

    LABELS = {"somnol": "moon", "empty": "moon", "cobalt": "plain", "green": "cross", "white": "plain"}

    @staticmethod
    def draw(ctx, p):
        bottle_defs(ctx)
        ctx.use(lin("jsB", 0, 0, 0, 1, [(0, "#4A3826"), (1, "#1E160E")]))
        out = []
        gaps = [tuple(q) for q in p.get("gaps", [])]
        ys = p["shelves"]
        # uprights at both ends, from the lowest board to above the top one
        for a in (0, 1):
            q = _board(ctx, p, ys[0])
            lo = q[a]
            top = (lo[0], ys[-1] + 0.35, lo[2])
            out.append(path(ctx.cam.line(lo, top), stroke="#1E160E", stroke_width=6, stroke_linecap="round"))
        for row, y in enumerate(ys):
            q = _board(ctx, p, y)
            out.append(face(ctx, q, fill="url(#jsB)", stroke="#0E0A06", stroke_width=1))
            kinds, rng = _kinds(p, row)
            feet = [slot_foot(ctx, p, row, k) for k in range(p["per_row"])]
            order = sorted(range(len(feet)), key=lambda k: -feet[k][2])
            for k in order:
                if (row, k) in gaps:
                    continue
                fx, fy = ctx.p(*feet[k])
                s = ctx.cam.f / feet[k][2] * p.get("size", 1)
                out += bottle(fx, fy, s, kinds[k], JarShelves.LABELS[kinds[k]], 0.85 + rng.random() * 0.35)
            lip = [q[3], q[2], (q[2][0], y - 0.035, q[2][2]), (q[3][0], y - 0.035, q[3][2])]
            out.append(face(ctx, lip, fill="#2A2016", stroke="#0E0A06", stroke_width=0.8))
            out.append(rim(ctx.cam.line(q[3], q[2]), 0.25, 1.2))
        return out

    @staticmethod
    def area_body(ctx, p, pad):
        pts = []
        for y in p["shelves"]:
            pts += _board(ctx, p, y)
        top = p["shelves"][-1] + 0.3
        pts += [(x, top, z) for x, _, z in _board(ctx, p, p["shelves"][-1])]
        return ctx.cam.bbox(pts, pad)


@prop("shelf_bottle")
class ShelfBottle:
    """One bottle standing on a jar_shelves (`on`) at `slot` [row, k], of `kind` ("somnol", "empty", ...) with
    `label`; a piece of its own so that it can be taken away. Areas: body."""

    @staticmethod
    def draw(ctx, p):
        bottle_defs(ctx)
        host = ctx.props[p["on"]]
        foot = slot_foot(ctx, host, *p["slot"])
        fx, fy = ctx.p(*foot)
        s = ctx.cam.f / foot[2] * host.get("size", 1)
        out = bottle(fx, fy, s, p["kind"], p.get("label", "moon"), p.get("tall", 1.0))
        return out + [star4(fx - 0.04 * s, fy - 0.17 * s * p.get("tall", 1.0), max(6, s * 0.03))]

    @staticmethod
    def area_body(ctx, p, pad):
        host = ctx.props[p["on"]]
        foot = slot_foot(ctx, host, *p["slot"])
        fx, fy = ctx.p(*foot)
        s = ctx.cam.f / foot[2] * host.get("size", 1)
        w, h = 0.13 * s, 0.2 * s * p.get("tall", 1.0)
        return (fx - w * 0.7 - pad, fy - h - 4 - pad, w * 1.4 + 2 * pad, h + 6 + 2 * pad)

