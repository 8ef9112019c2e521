"""Grounds shared by the level 5 close-ups (960 x 600): the workshop's tarred planks, the bench's beech top
seen from above, sooty brick, the storm lantern's warm pool, and pictures of Felix's things cut out to their places."""

import random

from kit import workshop_things as th
from kit.base import crop_doc, drop_f, motes, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_clip, closeup_close, closeup_frame, closeup_open, frame_defs, shadow_f
from svgkit import C, el, g, path


def defs():
    return base_defs() + th.defs()


def planks(tone="tar", vertical=True):
    """Boards filling the view: "tar" the workshop's dark wainscot, "raw" the timber store's new wood."""
    cols = {"tar": ("#2E2418", "#0E0A06"), "raw": ("#4A3A28", "#1A130C"), "grey": ("#2A2E2C", "#0C0E0E")}[tone]
    d = [ulin("plk" + tone, 0, 0, CW * 0.3, CH, [(0, cols[0]), (1, cols[1])])]
    body = [el("rect", width=CW, height=CH, fill=f"url(#plk{tone})")]
    rng = random.Random(len(tone) * 7)
    seams = []
    for k in range(0, CW if vertical else CH, 120):
        seams.append(f"M{k} 0 V{CH}" if vertical else f"M0 {k} H{CW}")
    body.append(path(" ".join(seams), stroke="#000000", stroke_width=3, stroke_opacity=0.5))
    grain = " ".join(f"M{x} 0 Q{x + rng.uniform(-14, 14):.0f} 300 {x + rng.uniform(-8, 8):.0f} 600"
                     for x in range(20, CW, 26)) if vertical else ""
    if grain:
        body.append(path(grain, fill="none", stroke="#000000", stroke_width=1, stroke_opacity=0.25))
    for _ in range(8):
        body.append(el("ellipse", cx=rng.randint(0, CW), cy=rng.randint(0, CH), rx=rng.randint(40, 140), ry=rng.randint(30, 120),
                       fill="#000000", fill_opacity=round(rng.uniform(0.08, 0.2), 2), filter="url(#bl14)"))
    # knots in the boards and the nails that hold them, each nail head catching the light on its top left
    for _ in range(5):
        kx, ky = rng.randint(30, CW - 30), rng.randint(30, CH - 30)
        body.append(el("ellipse", cx=kx, cy=ky, rx=rng.randint(6, 12), ry=rng.randint(10, 18), fill="none", stroke="#000000",
                       stroke_width=2, stroke_opacity=0.35))
    for k in range(0, CW if vertical else CH, 120):
        for j in (40, CH - 40) if vertical else (40, CW - 40):
            nx, ny = (k + 8, j) if vertical else (j, k + 8)
            body += [el("circle", cx=nx, cy=ny, r=3.5, fill="#0A0806"), el("circle", cx=nx - 1, cy=ny - 1, r=1.4, fill=C["iron_lt"],
                                                                        fill_opacity=0.5)]
    return d, body


def beech_top(y0=0):
    """The bench's scarred beech top from y0 down, grain running across, old saw cuts in it."""
    d = [ulin("bchT", 0, y0, 0, CH, [(0, "#7E6444"), (0.5, "#5E4A32"), (1, "#2A2016")])]
    rng = random.Random(55)
    grain = " ".join(f"M0 {y0 + 12 + k * k * 2.6:.1f} Q320 {y0 + 18 + k * k * 2.6:.1f} 640 {y0 + 8 + k * k * 2.6:.1f} "
                     f"T960 {y0 + 14 + k * k * 2.6:.1f}" for k in range(14))
    cuts = " ".join(f"M{rng.randint(40, 900)} {rng.randint(y0 + 20, CH - 20)} l{rng.randint(30, 110)} {rng.randint(-6, 6)}"
                    for _ in range(10))
    return d, [el("rect", x=0, y=y0, width=CW, height=CH - y0, fill="url(#bchT)"),
               path(grain, fill="none", stroke="#1A120A", stroke_width=1.2, stroke_opacity=0.4),
               path(cuts, stroke="#1A120A", stroke_width=1.6, stroke_opacity=0.5),
               path(f"M0 {y0} H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3)]


def brick():
    """Sooty brick filling the view, the boiler room's."""
    d = [ulin("brk", 0, 0, 0, CH, [(0, "#2A2420"), (1, "#0C0A08")])]
    rows = []
    for r in range(16):
        y = r * 40
        rows.append(f"M0 {y} H960")
        off = 0 if r % 2 else 45
        rows += [f"M{x + off} {y} V{y + 40}" for x in range(0, 960, 90)]
    return d, [el("rect", width=CW, height=CH, fill="url(#brk)"),
               path(" ".join(rows), stroke="#000000", stroke_width=2.5, stroke_opacity=0.45)]


def warm_pool(x, y, r=560, op=0.3, key="wp"):
    """The storm lantern's light over a close-up, a few motes in it."""
    return ([urad(key, x, y, r, [(0, "amber_hi", op), (0.4, "amber", op * 0.4), (1, "amber", 0)])],
            [el("rect", width=CW, height=CH, fill=f"url(#{key})")] + motes(int(x + y), 24, (x - r / 2, y - r / 2, r, r),
                                                                         C["amber_hi"], 1.5, (0.15, 0.45)))


def thing_doc(rect, draw, *args, **kw):
    """A picture of one of Felix's things cut to `rect`, drawn large in its middle with a soft shadow."""
    x, y, w, h = rect
    return crop_doc(rect, th.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([draw(x + w / 2, y + h / 2, *args, **kw)], filter="url(#sh)")])


def closeup_crop(rect, defs_, body):
    """A part of a close-up cut out with everything over it (the inner vignette, the frame), so that it
    matches the close-up picture exactly where it lies on it."""
    return crop_doc(rect, [closeup_clip(CW, CH), shadow_f()] + frame_defs() + defs_,
                    [closeup_open(CW, CH)] + body + closeup_close(CW, CH) + closeup_frame(CW, CH))
