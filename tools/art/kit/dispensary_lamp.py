"""The dispensary's one burning lamp: an enamel shade on its flex, turned low, throwing a cone of warm light
with dust in it and a pool on what stands below. Drawn after the furniture, so its light lies over it."""

from kit.base import motes, rim, urad
from kit.scene import prop
from svgkit import C, el, path


@prop("low_lamp")
class LowLamp:
    """A green enamel shade hanging at [x, z] with its bulb burning low: the flex from the ceiling, the shade at
    height `shade`, a cone of light down to the floor `spread` metres wide there, warmth `strength` (0..1)."""

    @staticmethod
    def draw(ctx, p):
        (x, z), ys = p["at"], p["shade"]
        k = p.get("strength", 0.6)
        spread = p.get("spread", 1.6)
        top, (sx, sy) = ctx.p(x, ctx.yc, z), ctx.p(x, ys, z)
        s = ctx.cam.f / z
        r = 0.22 * s
        (fl, fy), (fr, _) = ctx.p(x - spread / 2, ctx.yf, z), ctx.p(x + spread / 2, ctx.yf, z)
        gid = f"llC{p.get('id', 'x')}"
        ctx.use(urad(gid, sx, sy + r * 0.4, fy - sy, [(0, "amber_hi", 0.42 * k), (0.5, "amber", 0.16 * k), (1, "amber_dk", 0)]),
                urad(gid + "p", (fl + fr) / 2, fy, (fr - fl) * 0.6, [(0, "amber", 0.3 * k), (1, "amber", 0)]))
        cone = (f"M{sx - r * 0.9:.1f} {sy + r * 0.45:.1f} L{sx + r * 0.9:.1f} {sy + r * 0.45:.1f} L{fr:.1f} {fy:.1f} "
                f"L{fl:.1f} {fy:.1f} Z")
        return [path(f"M{top[0]:.1f} {top[1]:.1f} L{sx:.1f} {sy:.1f}", stroke="#050808", stroke_width=2),
                el("ellipse", cx=round((fl + fr) / 2, 1), cy=round(fy, 1), rx=round((fr - fl) * 0.6, 1), ry=round((fr - fl) * 0.12, 1),
                   fill=f"url(#{gid}p)"),
                path(cone, fill=f"url(#{gid})", filter="url(#bl8)"),
                *motes(int(x * 100 + z * 10), 26, (fl + (fr - fl) * 0.2, sy + r, (fr - fl) * 0.6, fy - sy - r), C["amber_hi"], 1.4,
                       (0.15, 0.5)),
                path(f"M{sx - r * 0.25:.1f} {sy:.1f} L{sx + r * 0.25:.1f} {sy:.1f} L{sx + r:.1f} {sy + r * 0.45:.1f} "
                     f"Q{sx:.1f} {sy + r * 0.6:.1f} {sx - r:.1f} {sy + r * 0.45:.1f} Z", fill="#1F3A32", stroke="#0A1410",
                     stroke_width=1),
                rim(f"M{sx - r * 0.25:.1f} {sy:.1f} L{sx - r:.1f} {sy + r * 0.45:.1f}", 0.45, 1.3),
                el("ellipse", cx=round(sx, 1), cy=round(sy + r * 0.47, 1), rx=round(r * 0.95, 1), ry=round(r * 0.14, 1),
                   fill=C["amber_hi"], fill_opacity=0.7 * k + 0.2),
                el("ellipse", cx=round(sx, 1), cy=round(sy + r * 0.5, 1), rx=round(r * 1.6, 1), ry=round(r * 0.5, 1),
                   fill=C["amber"], fill_opacity=0.25 * k, filter="url(#bl8)")]
