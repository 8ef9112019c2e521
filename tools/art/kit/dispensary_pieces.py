"""Small things kept in the dispensary's furniture, each a piece of its own so that it can be taken away: a
key hanging on a hook and a bottle standing on a shelf, inside the area "inside" of the piece they are in."""

from kit.base import star4
from kit.dispensary_bottles import bottle, bottle_defs
from kit.scene import prop
from svgkit import C, circle, path


def _spot(ctx, p):
    """The centre and the pixels per metre of the host's "inside" area (the host is `on`)."""
    x, y, w, h = ctx.area(p["on"], "inside")
    return x + w * p.get("u", 0.5), y + h, h


@prop("hung_key")
class HungKey:
    """A brass key on a ribbon hanging from a hook inside a piece (`on`, its area "inside", at `u` 0..1 across
    it). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        cx, by, h = _spot(ctx, p)
        top = by - h
        r = max(4, h * 0.1)
        return [path(f"M{cx:.1f} {top:.1f} l0 {h * 0.2:.1f}", stroke=C["iron_lt"], stroke_width=2),
                path(f"M{cx:.1f} {top + h * 0.2:.1f} l0 {h * 0.2:.1f}", stroke=C["rose"], stroke_width=2.5),
                circle(cx, top + h * 0.4 + r, r, fill="none", stroke="url(#brass)", stroke_width=max(2, r * 0.5)),
                path(f"M{cx:.1f} {top + h * 0.4 + 2 * r:.1f} l0 {h * 0.4:.1f} m0 {-h * 0.1:.1f} l{r:.1f} 0 m{-r:.1f} {-h * 0.1:.1f} "
                     f"l{r * 0.8:.1f} 0", stroke="url(#brass)", stroke_width=max(2, r * 0.5), fill="none"),
                star4(cx - r, top + h * 0.4, max(7, r * 1.5))]

    @staticmethod
    def area_body(ctx, p, pad):
        cx, by, h = _spot(ctx, p)
        w = max(12, h * 0.3)
        return (cx - w - pad, by - h - pad, 2 * w + 2 * pad, h + 2 * pad)


@prop("kept_bottle")
class KeptBottle:
    """A bottle of `kind` with `label` standing inside a piece (`on`, on the floor of its area "inside", at
    `u` 0..1 across it). Areas: body."""

    @staticmethod
    def draw(ctx, p):
        bottle_defs(ctx)
        cx, by, h = _spot(ctx, p)
        s = h / 0.22
        return bottle(cx, by, s, p["kind"], p.get("label", "moon")) + [star4(cx - 0.04 * s, by - 0.16 * s, max(6, s * 0.03))]

    @staticmethod
    def area_body(ctx, p, pad):
        cx, by, h = _spot(ctx, p)
        s = h / 0.22
        return (cx - 0.09 * s - pad, by - 0.21 * s - pad, 0.18 * s + 2 * pad, 0.22 * s + 2 * pad)
