"""Grounds shared by the level 3 close-ups: the archive's green plaster, the cellar's sweating brick, an oak
desk top seen from above, the green lamp's pool, and the document frame for papers read in the bar."""

import random

from kit.base import crop_doc, motes, star4, ulin, urad
from kit.closeup import CH, CW
from svgkit import C, el, path


def plaster(tone="archive"):
    """Defs and elements of a dim wall filling the view: "archive" green, "lodge" teal, "cellar" brick."""
    cols = {"archive": ("#1C3029", "#0A1310"), "lodge": ("#1D2E30", "#0A1213"), "cellar": ("#1A2222", "#070A0A")}[tone]
    defs = [ulin("plW", 0, 0, 0, CH, [(0, cols[0]), (1, cols[1])])]
    body = [el("rect", width=CW, height=CH, fill="url(#plW)")]
    if tone == "cellar":
        rows = []
        for r in range(0, 16):
            y = r * 40
            rows.append(f"M0 {y} H960")
            off = 0 if r % 2 else 45
            rows += [f"M{x + off} {y} V{y + 40}" for x in range(0, 960, 90)]
        body.append(path(" ".join(rows), stroke="#000000", stroke_width=2, stroke_opacity=0.35))
    rng = random.Random(len(tone))
    for _ in range(10):
        body.append(el("ellipse", cx=rng.randint(0, 960), cy=rng.randint(0, 600), rx=rng.randint(30, 120),
                       ry=rng.randint(30, 140), fill="#000000", fill_opacity=round(rng.uniform(0.06, 0.16), 2),
                       filter="url(#bl14)"))
    return defs, body


def oak_top(y0=0):
    """An oak surface from y0 down, its grain running across."""
    defs = [ulin("oakT", 0, y0, 0, CH, [(0, "#4A3826"), (0.5, "#3A2C1D"), (1, "#1E160E")])]
    grain = " ".join(f"M0 {y0 + 14 + k * k * 3.2:.1f} Q320 {y0 + 20 + k * k * 3.2:.1f} 640 {y0 + 10 + k * k * 3.2:.1f} "
                     f"T960 {y0 + 16 + k * k * 3.2:.1f}" for k in range(12))
    return defs, [el("rect", x=0, y=y0, width=CW, height=CH - y0, fill="url(#oakT)"),
                  path(grain, fill="none", stroke="#140E08", stroke_width=1.2, stroke_opacity=0.45),
                  path(f"M0 {y0} H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3)]


def lamp_pool(x, y, r=520, op=0.34):
    """The green lamp's light: a green-gold pool with dust in it."""
    return ([urad("lpG", x, y, r, [(0, "#C8E8B0", op), (0.35, "amber", op * 0.45), (1, "amber", 0)])],
            [el("rect", width=CW, height=CH, fill="url(#lpG)")] + motes(int(x + y), 30, (x - r / 2, y - r / 2, r, r),
                                                                        C["amber_hi"], 1.5, (0.15, 0.45)))


def darken(op=0.3):
    return el("rect", width=CW, height=CH, fill="#000000", fill_opacity=op)


def glint_rect(cx, cy, r):
    return (cx - r - 2, cy - r - 2, 2 * r + 4, 2 * r + 4)


def glint_doc(cx, cy, r, colour=None):
    """A close-up glint as a picture of its own, so that it can go once the place it marks is used up."""
    return crop_doc(glint_rect(cx, cy, r), [], [star4(cx, cy, r, colour)])
