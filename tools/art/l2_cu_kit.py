"""What the level 2 close-ups share: their backdrops (panelled wood, plaster, enamel, stone, night glass),
brass plates and wells, and the level's items laid into a close-up at the size of their place."""

import random

from kit.base import motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l2_items import at_size
from svgkit import C, el, g, path

BACKDROPS = {
    "wood": [(0, "#3E3022"), (0.5, "#2A2016"), (1, "#120C06")],
    "wall": [(0, "#22393A"), (0.6, "#172A2C"), (1, "#0B1415")],
    "enamel": [(0, "#B9B6A6"), (0.55, "#7E8078"), (1, "#3A3F3D")],
    "stone": [(0, "#2A2F2E"), (0.6, "#1A1E1D"), (1, "#0A0C0C")],
    "night": [(0, "#1B2F37"), (0.6, "#2E4652"), (1, "#4E6A76")],
    "dark": [(0, "#101414"), (1, "#030404")],
    "red": [(0, "#3A1616"), (0.6, "#220C0C"), (1, "#0C0404")],
}


def backdrop(kind, seed=1, grain=True):
    """The full close-up behind the object: a lit-from-the-top-left fill, wood grain or mottling."""
    defs = [ulin("bd", 0, 0, CW * 0.4, CH, BACKDROPS[kind])]
    body = [el("rect", width=CW, height=CH, fill="url(#bd)")]
    rng = random.Random(seed)
    if kind == "wood" and grain:
        d = " ".join(f"M0 {y:.0f} Q{rng.uniform(200, 700):.0f} {y + rng.uniform(-12, 12):.0f} 960 {y + rng.uniform(-6, 6):.0f}"
                     for y in range(20, 600, 26))
        body.append(path(d, fill="none", stroke="#000000", stroke_opacity=0.25, stroke_width=1.4))
    elif kind in ("wall", "stone"):
        for _ in range(14):
            body.append(el("ellipse", cx=round(rng.uniform(0, CW)), cy=round(rng.uniform(0, CH)), rx=round(rng.uniform(30, 90)),
                           ry=round(rng.uniform(20, 60)), fill="#000000", fill_opacity=round(rng.uniform(0.06, 0.16), 2),
                           filter="url(#bl14)"))
    return defs, body


def stone_courses(y0=0, course=70, op=0.4):
    """Courses of rough stone blocks across a close-up's backdrop."""
    lines, joints = [], []
    for row, y in enumerate(range(y0, CH, course)):
        lines.append(f"M0 {y} H{CW}")
        joints += [f"M{x} {y} V{y + course}" for x in range(60 if row % 2 else 0, CW, 120)]
    return [path(" ".join(lines), stroke="#000000", stroke_width=3, stroke_opacity=op),
            path(" ".join(joints), stroke="#000000", stroke_width=2.4, stroke_opacity=op * 0.8),
            path(" ".join(lines), stroke=C["moon_dk"], stroke_width=1.2, stroke_opacity=0.25, transform="translate(0 3)")]


def wainscot(y, fill="#2A2016"):
    """The panelled wainscot along the foot of a wall, from height y down, with its brass-dark rail."""
    return [el("rect", x=0, y=y, width=CW, height=CH - y, fill=fill),
            path(" ".join(f"M{x} {y + 30} V{CH}" for x in range(80, CW, 200)), stroke="#000000", stroke_width=3,
                 stroke_opacity=0.35),
            el("rect", x=0, y=y - 8, width=CW, height=12, fill=C["brass_dk"]),
            path(f"M0 {y - 8} H{CW}", stroke=C["brass_lt"], stroke_width=1.4, stroke_opacity=0.35)]


def tiles(y):
    """White enamel tiles from height y down, their grout dark with age."""
    grout = " ".join([f"M0 {yy} H{CW}" for yy in range(y, CH, 56)] + [f"M{x} {y} V{CH}" for x in range(0, CW, 56)])
    return [el("rect", x=0, y=y, width=CW, height=CH - y, fill="#6C7A76", fill_opacity=0.55),
            path(grout, stroke="#1E2626", stroke_width=2, stroke_opacity=0.6)]


def shelves_behind(seed):
    """Rows of book spines out of focus behind a library close-up."""
    rng = random.Random(seed)
    cols = ["#4A2224", "#2F3A2E", "#3A2C1E", "#5E4A2E", "#24303A", "#5E2A2D"]
    out = []
    for row in range(4):
        y = 20 + row * 150
        x = 0
        while x < CW:
            w = rng.randint(22, 44)
            out.append(el("rect", x=x, y=y + rng.randint(0, 30), width=w, height=120, fill=rng.choice(cols)))
            x += w + 2
        out.append(el("rect", x=0, y=y + 122, width=CW, height=26, fill="#2A1F14"))
    return [g(out, filter="url(#bl6)", opacity=0.45)]


def doc(defs, body, wash=0.2, dust=0):
    """The close-up document: its frame, moonlight from the top left, a few motes."""
    w, wg = moon_wash(160, -40, 820, wash)
    extra = motes(dust, 30, (0, 0, CW, 320)) if dust else []
    return closeup_doc(CW, CH, base_defs() + [wg] + defs, body + w + extra)


def warm(cx, cy, r, op=0.45):
    """A warm pool of lamplight (needs nothing else)."""
    return [urad("warmL", cx, cy, r, [(0, "amber_hi", op), (0.4, "amber", op * 0.45), (1, "amber_dk", 0)])], \
        [el("rect", width=CW, height=CH, fill="url(#warmL)")]


def plate(x, y, w, h, r=10, fill="url(#brass)"):
    """A brass plate with its engraved inner rule, screws and a glint on its lit corner."""
    return [el("rect", x=x, y=y, width=w, height=h, rx=r, fill=fill, stroke=C["brass_dk"], stroke_width=2.5,
               filter="url(#sh)"),
            el("rect", x=x + 8, y=y + 8, width=w - 16, height=h - 16, rx=max(2, r - 4), fill="none", stroke=C["brass_dk"],
               stroke_opacity=0.5, stroke_width=1.2),
            rim(f"M{x + 3} {y + h - 6} L{x + 3} {y + 5} L{x + w - 6} {y + 3}", 0.5, 2, C["brass_hi"])]


def well(x, y, w, h, r=8):
    """A recessed well, darker at its top."""
    return [el("rect", x=x, y=y, width=w, height=h, rx=r, fill="#0A0806", stroke="#000000", stroke_width=2),
            el("rect", x=x + 2, y=y + 2, width=w - 4, height=h * 0.3, rx=r, fill="#000000", fill_opacity=0.4)]


def glint(x, y, r=12, color=None):
    return star4(x, y, r, color)


def item_sprite(make, rect):
    """The drawing of an item at the size of its square place."""
    return lambda: at_size(make, round(rect[2]))


def crescent(cx, cy, r):
    """A crescent moon opening to the right, its outer edge a circle of radius r about (cx, cy)."""
    x, dy, ri = cx + r * 0.5, r * 0.866, r * 0.9
    return f"M{x:.1f} {cy - dy:.1f} A{r} {r} 0 1 0 {x:.1f} {cy + dy:.1f} A{ri:.1f} {ri:.1f} 0 0 1 {x:.1f} {cy - dy:.1f} Z"
