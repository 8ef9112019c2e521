"""Grounds shared by the level 7 close-ups: the ward's green tile, the mortuary's white tile, sooted brick,
the night post's painted panelling, and the pieces every close-up uses: an item lying in the view and
the glints that go once their place is used up."""

import random

import l7_shapes as sh
from kit.base import crop_doc, drop_f, star4, stains, ulin, urad
from kit.closeup import CH, CW
from svgkit import C, el, g, path

TONES = {"tile": ("#2C4438", "#0C1612", "#0A120E"), "white": ("#4A5A5C", "#141C1E", "#0E1414"),
         "brick": ("#3A2E22", "#120E0A", "#0A0806"), "post": ("#33402E", "#10160E", "#0A0E08"),
         "stone": ("#3A342A", "#12100C", "#0A0908")}


def wall(tone, seed=1):
    """Defs and elements of a wall filling the view in one of TONES, with its joints and damp."""
    top, bottom, joint = TONES[tone]
    defs = [ulin("cwW", 0, 0, 0, CH, [(0, top), (1, bottom)])]
    body = [el("rect", width=CW, height=CH, fill="url(#cwW)")]
    if tone in ("tile", "white"):
        body.append(path(" ".join([f"M0 {y} H960" for y in range(0, 600, 64)] + [f"M{x} 0 V600" for x in range(0, 960, 64)]),
                         stroke=joint, stroke_width=2.5, stroke_opacity=0.7))
    if tone in ("brick", "stone"):
        h, w = (40, 110) if tone == "brick" else (90, 160)
        d = [f"M0 {y} H960" for y in range(0, 600, h)]
        d += [f"M{x + (w // 2 if (y // h) % 2 else 0)} {y} v{h}" for y in range(0, 600, h) for x in range(0, 960, w)]
        body.append(path(" ".join(d), stroke=joint, stroke_width=3, stroke_opacity=0.75))
    if tone == "post":
        body.append(path(" ".join(f"M{x} 0 V600" for x in range(40, 960, 120)), stroke=joint, stroke_width=4, stroke_opacity=0.5))
    body.append(stains(seed, 6, (0, 0, CW, CH), op=(0.1, 0.25), rx=(40, 140), ry=(30, 90), filt="url(#bl14)"))
    return defs, body


def bulb_light(x=480, y=-80, r=760, op=0.3):
    """A caged bulb's warm light falling from above into the view."""
    return ([urad("cwBl", x, y, r, [(0, "amber_hi", op), (0.45, "amber", op * 0.35), (1, "amber", 0)])],
            [el("rect", width=CW, height=CH, fill="url(#cwBl)")])


def speckle(seed, n, box, colour="#000000", op=(0.1, 0.3)):
    """Grit and flakes scattered over a floor or a sill."""
    rng = random.Random(seed)
    x, y, w, h = box
    return [el("ellipse", cx=round(rng.uniform(x, x + w), 1), cy=round(rng.uniform(y, y + h), 1), rx=round(rng.uniform(1, 4), 1),
               ry=round(rng.uniform(0.6, 2), 1), fill=colour, fill_opacity=round(rng.uniform(*op), 2)) for _ in range(n)]


def item_sprite(shape, rect, s, rot=0):
    """An item lying in a close-up, drawn as its icon at scale s in the middle of rect, with a glint."""
    def make():
        x, y, w, h = rect
        return crop_doc(rect, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                        [g([shape(x + w / 2, y + h / 2, s, rot)], filter="url(#sh)"), star4(x + w * 0.25, y + h * 0.25, 12)])
    return make


def glint_rect(cx, cy, r):
    return (cx - r - 2, cy - r - 2, 2 * r + 4, 2 * r + 4)


def glint_doc(cx, cy, r, colour=None):
    """A close-up glint as a picture of its own, so that it can go once the place it marks is used up."""
    return crop_doc(glint_rect(cx, cy, r), [], [star4(cx, cy, r, colour or C["brass_hi"])])
