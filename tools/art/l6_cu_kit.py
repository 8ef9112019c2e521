"""Grounds shared by the level 6 close-ups: the office's teal silk wall and mahogany panelling, the
desk's leather top under the lamp, bare strongroom steel, and the close-up glints that go once used."""

import random

from kit.base import crop_doc, motes, star4, ulin, urad
from kit.closeup import CH, CW
from svgkit import C, el, path


def silk(tone="office"):
    """Defs and elements of a wall filling the view: "office" teal silk, "ante" plain paper, "steel" the
    strongroom's riveted plate, "damask" the private rooms' faded green."""
    cols = {"office": ("#22363A", "#0B1517"), "ante": ("#263634", "#0D1514"), "steel": ("#2E3636", "#0C1010"),
            "damask": ("#2A3A30", "#0E1612")}[tone]
    defs = [ulin("slW", 0, 0, 0, CH, [(0, cols[0]), (1, cols[1])])]
    body = [el("rect", width=CW, height=CH, fill="url(#slW)")]
    if tone == "office":
        body.append(path(" ".join(f"M{x} 0 V600" for x in range(24, 960, 48)), stroke="#000000", stroke_width=10,
                         stroke_opacity=0.08))
    if tone == "steel":
        rivets = " ".join(f"M{x} {y} h0.1" for x in range(40, 960, 120) for y in (30, 570))
        body += [path("M0 300 H960 M320 0 V600 M640 0 V600", stroke="#000000", stroke_width=3, stroke_opacity=0.4),
                 path(rivets, stroke=C["iron_lt"], stroke_width=7, stroke_linecap="round", stroke_opacity=0.5)]
    if tone == "damask":
        rng = random.Random(7)
        body.append(path(" ".join(f"M{x} {y} q12 -18 24 0 q-12 18 -24 0" for x in range(30, 960, 90)
                                  for y in range(40, 600, 110)), fill="#000000", fill_opacity=0.12))
        body += [el("ellipse", cx=rng.randint(0, 960), cy=rng.randint(0, 600), rx=rng.randint(40, 120), ry=rng.randint(40, 120),
                    fill="#000000", fill_opacity=0.1, filter="url(#bl14)") for _ in range(6)]
    return defs, body


def mahogany_top(y0=0):
    """A mahogany surface from y0 down, its grain running across."""
    defs = [ulin("mhT", 0, y0, 0, CH, [(0, "#5A3328"), (0.5, "#3E221B"), (1, "#1A0D0A")])]
    grain = " ".join(f"M0 {y0 + 12 + k * k * 3.0:.1f} Q300 {y0 + 20 + k * k * 3.0:.1f} 620 {y0 + 8 + k * k * 3.0:.1f} "
                     f"T960 {y0 + 14 + k * k * 3.0:.1f}" for k in range(12))
    return defs, [el("rect", x=0, y=y0, width=CW, height=CH - y0, fill="url(#mhT)"),
                  path(grain, fill="none", stroke="#120705", stroke_width=1.2, stroke_opacity=0.45),
                  path(f"M0 {y0} H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3)]


def leather(x, y, w, h):
    """The green leather inlay of Crane's desk, tooled with a gilt border."""
    defs = [ulin("lthr", x, y, x + w, y + h, [(0, "#2F4A3A"), (0.6, "#1C3026"), (1, "#0C1712")])]
    return defs, [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#lthr)", stroke=C["brass_dk"], stroke_width=3),
                  el("rect", x=x + 12, y=y + 12, width=w - 24, height=h - 24, rx=2, fill="none", stroke=C["brass"],
                     stroke_width=1.2, stroke_opacity=0.6, stroke_dasharray="6 3")]


def lamp_light(x, y, r=560, op=0.32):
    """The desk lamp's warm light with dust turning in it."""
    return ([urad("llA", x, y, r, [(0, "amber_hi", op), (0.4, "amber", op * 0.4), (1, "amber", 0)])],
            [el("rect", width=CW, height=CH, fill="url(#llA)")] + motes(int(x * 3 + y), 26, (x - r / 2, y - r / 2, r, r),
                                                                        C["amber_hi"], 1.5, (0.15, 0.45)))


def glint_rect(cx, cy, r):
    return (cx - r - 2, cy - r - 2, 2 * r + 4, 2 * r + 4)


def glint_doc(cx, cy, r, colour=None):
    """A close-up glint as a picture of its own, so that it can go once the place it marks is used up."""
    return crop_doc(glint_rect(cx, cy, r), [], [star4(cx, cy, r, colour)])


def lock_plate(cx, cy, scale=1.0, steel=False):
    """A door's lock plate seen close: a long brass (or steel) escutcheon, its keyhole, the lever above."""
    from kit.base import keyhole, knob, rim
    w, h = 120 * scale, 300 * scale
    fill = "url(#lkSteel)" if steel else "url(#brass)"
    defs = [ulin("lkSteel", cx - w, cy - h, cx + w, cy + h, [(0, "#8A9292"), (0.5, "#4A5252"), (1, "#1A1E1E")])]
    body = [el("rect", x=cx - w / 2, y=cy - h / 2, width=w, height=h, rx=18 * scale, fill=fill, stroke=C["brass_dk"], stroke_width=3,
               filter="url(#sh)"),
            el("rect", x=cx - w / 2 + 10 * scale, y=cy - h / 2 + 10 * scale, width=w - 20 * scale, height=h - 20 * scale,
               rx=12 * scale, fill="none", stroke=C["brass_dk"], stroke_width=1.2, stroke_opacity=0.6),
            knob(cx, cy - h * 0.25, 26 * scale),
            path(f"M{cx} {cy - h * 0.25} H{cx + 130 * scale}", stroke=C["brass"], stroke_width=18 * scale, stroke_linecap="round"),
            path(f"M{cx} {cy - h * 0.25 - 5 * scale} H{cx + 126 * scale}", stroke=C["brass_hi"], stroke_width=3, stroke_opacity=0.6),
            el("ellipse", cx=cx, cy=cy + h * 0.2, rx=30 * scale, ry=42 * scale, fill="#000000", fill_opacity=0.25),
            keyhole(cx, cy + h * 0.15, 16 * scale),
            rim(f"M{cx - w / 2 + 4} {cy + h / 2 - 10} V{cy - h / 2 + 14}", 0.5, 2, C["brass_hi"])]
    return defs, body


def panel_wood(tone="mahogany"):
    """A door or panel of wood filling the view, its raised panels in shadow."""
    cols = {"mahogany": ("#4A2A20", "#1E100C"), "oak": ("#4E3A26", "#1E160E"), "iron": ("#3A4242", "#121616")}[tone]
    defs = [ulin("pwW", 0, 0, CW, CH, [(0, cols[0]), (1, cols[1])])]
    body = [el("rect", width=CW, height=CH, fill="url(#pwW)")]
    for x, y, w, h in ((60, 40, 300, 240), (60, 320, 300, 240), (600, 40, 300, 240), (600, 320, 300, 240)):
        body += [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#000000", fill_opacity=0.18, stroke="#000000", stroke_width=3,
                    stroke_opacity=0.5),
                 path(f"M{x + 4} {y + h - 4} V{y + 4} H{x + w - 4}", fill="none", stroke=C["moon"], stroke_width=1.5, stroke_opacity=0.2)]
    return defs, body
