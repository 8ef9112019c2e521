"""Materials and small parts every picture shares: light, dust, glints, metal, wood, close-up frames."""

import random

from svgkit import C, circle, el, f, g, lin, path, rad

W, H = 1280, 720


def ulin(id_, x1, y1, x2, y2, pairs):
    """A linear gradient in canvas coordinates."""
    return lin(id_, x1, y1, x2, y2, pairs, user=True)


def urad(id_, cx, cy, r, pairs, fx=None, fy=None):
    return rad(id_, cx, cy, r, pairs, fx, fy, user=True)


def blur_f(id_, sd, pad=60):
    return (f'<filter id="{id_}" x="-{pad}%" y="-{pad}%" width="{100 + 2 * pad}%" height="{100 + 2 * pad}%">'
            f'<feGaussianBlur stdDeviation="{f(sd)}"/></filter>')


def drop_f(id_, dx=2, dy=5, sd=4, op=0.6):
    return (f'<filter id="{id_}" x="-30%" y="-30%" width="160%" height="160%">'
            f'<feGaussianBlur in="SourceAlpha" stdDeviation="{f(sd)}"/>'
            f'<feOffset dx="{f(dx)}" dy="{f(dy)}" result="o"/>'
            f'<feFlood flood-color="#000000" flood-opacity="{f(op)}"/>'
            f'<feComposite in2="o" operator="in" result="s"/>'
            f'<feMerge><feMergeNode in="s"/><feMergeNode in="SourceGraphic"/></feMerge></filter>')


def vignette(id_="vig", w=W, h=H, strength=0.85, cy=0.45):
    grad = rad(id_, 0.5, cy, 0.75, [(0.42, "#000000", 0), (0.8, "#000000", strength * 0.55),
                                     (1, "#000000", strength)])
    return grad, el("rect", width=w, height=h, fill=f"url(#{id_})")


def star4(cx, cy, r, color=None, op=0.95):
    """The four-point glint of a tappable place, with a soft dot behind it."""
    color = color or C["brass_hi"]
    k = r * 0.22
    d = (f"M{f(cx)} {f(cy - r)} Q{f(cx + k)} {f(cy - k)} {f(cx + r)} {f(cy)} "
         f"Q{f(cx + k)} {f(cy + k)} {f(cx)} {f(cy + r)} Q{f(cx - k)} {f(cy + k)} {f(cx - r)} {f(cy)} "
         f"Q{f(cx - k)} {f(cy - k)} {f(cx)} {f(cy - r)} Z")
    return g([circle(cx, cy, r * 0.9, fill=color, fill_opacity=0.22),
              circle(cx, cy, r * 0.45, fill=color, fill_opacity=0.35),
              path(d, fill=color, fill_opacity=op),
              circle(cx, cy, r * 0.12, fill="#FFFFFF", fill_opacity=0.9)])


def motes(seed, n, box, color=None, rmax=1.6, op=(0.15, 0.55)):
    """Dust motes scattered in a box (x, y, w, h)."""
    rng = random.Random(seed)
    color = color or C["moon"]
    x, y, w, h = box
    out = []
    for _ in range(n):
        out.append(circle(x + rng.random() * w, y + rng.random() * h, rng.uniform(0.5, rmax), fill=color,
                          fill_opacity=round(rng.uniform(*op), 2)))
    return out


def stains(seed, n, box, color="#000000", op=(0.08, 0.22), rx=(10, 40), ry=(6, 24), filt="url(#bl8)"):
    """Soft damp patches on a wall or floor; needs a blur filter (default id bl8)."""
    rng = random.Random(seed)
    x, y, w, h = box
    out = []
    for _ in range(n):
        out.append(el("ellipse", cx=round(x + rng.random() * w, 1), cy=round(y + rng.random() * h, 1),
                      rx=round(rng.uniform(*rx), 1), ry=round(rng.uniform(*ry), 1), fill=color,
                      fill_opacity=round(rng.uniform(*op), 2)))
    return g(out, filter=filt)


def crack(seed, x, y, length, color=None, op=0.35, width=1.1, down=True):
    """A thin branching plaster crack."""
    rng = random.Random(seed)
    color = color or C["abyss"]
    pts = [(x, y)]
    cx, cy = x, y
    for _ in range(7):
        cx += rng.uniform(-length / 6, length / 6)
        cy += (1 if down else -1) * length / 7
        pts.append((cx, cy))
    d = "M" + " L".join(f"{px:.1f} {py:.1f}" for px, py in pts)
    bx, by = pts[3]
    d += f" M{bx:.1f} {by:.1f} L{bx + length / 5:.1f} {by + length / 6:.1f} L{bx + length / 3:.1f} {by + length / 4:.1f}"
    return path(d, fill="none", stroke=color, stroke_opacity=op, stroke_width=width, stroke_linecap="round")


def rim(d, op=0.4, width=1.6, color=None):
    """The brighter moonlit edge that marks a tappable place."""
    return path(d, fill="none", stroke=color or C["moon"], stroke_opacity=op, stroke_width=width,
                stroke_linecap="round", stroke_linejoin="round")


def brass_grad(id_, x1=0, y1=0, x2=1, y2=1):
    return lin(id_, x1, y1, x2, y2, [(0, "brass_hi"), (0.32, "brass_lt"), (0.68, "brass"), (1, "brass_dk")])


def iron_grad(id_, x1=0, y1=0, x2=1, y2=1):
    return lin(id_, x1, y1, x2, y2, [(0, "iron_lt"), (0.45, "iron"), (1, "iron_dk")])


def knob(cx, cy, r, gid="kb"):
    """A round brass knob with its shadow and highlight (needs a radial gradient `gid`)."""
    return g([circle(cx + r * 0.3, cy + r * 0.5, r, fill="#000000", fill_opacity=0.5),
              circle(cx, cy, r, fill=f"url(#{gid})", stroke=C["brass_dk"], stroke_width=max(0.8, r * 0.12)),
              circle(cx - r * 0.35, cy - r * 0.35, r * 0.25, fill=C["brass_hi"], fill_opacity=0.8)])


def knob_grad(id_="kb"):
    return rad(id_, 0.35, 0.3, 0.8, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])


def keyhole(cx, cy, s, color="#050808"):
    """A keyhole: round top, tapering slot."""
    d = (f"M{f(cx - s * 0.45)} {f(cy + s * 1.3)} L{f(cx - s * 0.2)} {f(cy + s * 0.15)} "
         f"A{f(s * 0.42)} {f(s * 0.42)} 0 1 1 {f(cx + s * 0.2)} {f(cy + s * 0.15)} "
         f"L{f(cx + s * 0.45)} {f(cy + s * 1.3)} Z")
    return path(d, fill=color)


def crop_doc(rect, defs, body):
    """A sprite cut out of a larger picture: `rect` (x, y, w, h) in that picture's coordinates.

    The SVG is w x h with a 0-based viewBox; the content is shifted so it lines up exactly when the
    sprite's centre is placed at the centre of `rect`.
    """
    from svgkit import svg
    x, y, w, h = (round(v) for v in rect)
    return svg(w, h, defs, [f'<g transform="translate({-x} {-y})">'] + body + ["</g>"])
