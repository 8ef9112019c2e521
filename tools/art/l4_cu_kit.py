"""What the level 4 close-ups share: the dispensary's grounds (green plaster over glazed tiles, oak, steel), the
close-up frame, and state sprites cut from the same view drawn in another state."""

import random

from kit.base import crop_doc, ulin
from kit.closeup import CH, CW, base_defs
from l2_cu_kit import doc
from svgkit import C, el, path


def view(parts, wash=0.18, dust=0):
    """The close-up picture of (defs, body), framed."""
    defs, body = parts
    return doc(defs, body, wash, dust)


def cut(rect, parts):
    """The part `rect` of the view (defs, body) as a sprite of its own."""
    defs, body = parts
    return crop_doc(rect, base_defs() + defs, body)


def plaster_tiles(split=330, seed=4):
    """Green plaster over cream tiles gone grey, the split at height `split`."""
    rng = random.Random(seed)
    defs = [ulin("l4W", 0, 0, CW * 0.3, split, [(0, "#2A423B"), (0.6, "#1B2E29"), (1, "#0E1916")]),
            ulin("l4T", 0, split, 0, CH, [(0, "#7E8A80"), (0.5, "#56625A"), (1, "#242C28")])]
    grout = " ".join([f"M0 {y} H{CW}" for y in range(split + 50, CH, 50)] + [f"M{x} {split} V{CH}" for x in range(0, CW, 50)])
    body = [el("rect", width=CW, height=split, fill="url(#l4W)"),
            el("rect", y=split, width=CW, height=CH - split, fill="url(#l4T)"),
            path(grout, stroke="#1E2626", stroke_width=2, stroke_opacity=0.55),
            el("rect", y=split - 6, width=CW, height=10, fill="#1A2624"),
            path(f"M0 {split - 6} H{CW}", stroke=C["moon"], stroke_width=1.2, stroke_opacity=0.3)]
    for _ in range(9):
        body.append(el("ellipse", cx=rng.randint(0, CW), cy=rng.randint(0, split), rx=rng.randint(30, 110),
                       ry=rng.randint(20, 80), fill="#000000", fill_opacity=round(rng.uniform(0.06, 0.16), 2),
                       filter="url(#bl14)"))
    return defs, body


def oak(y0, y1=CH, tone=("#4A3826", "#2E2218", "#140E08")):
    """An oak surface from y0 to y1, its grain running across."""
    gid = f"l4O{y0}"
    defs = [ulin(gid, 0, y0, 0, y1, [(0, tone[0]), (0.5, tone[1]), (1, tone[2])])]
    grain = " ".join(f"M0 {y0 + 10 + k * (y1 - y0) / 12:.1f} Q320 {y0 + 16 + k * (y1 - y0) / 12:.1f} 640 "
                     f"{y0 + 8 + k * (y1 - y0) / 12:.1f} T960 {y0 + 12 + k * (y1 - y0) / 12:.1f}" for k in range(12))
    return defs, [el("rect", x=0, y=y0, width=CW, height=y1 - y0, fill=f"url(#{gid})"),
                  path(grain, fill="none", stroke="#0E0A06", stroke_width=1.2, stroke_opacity=0.4),
                  path(f"M0 {y0} H{CW}", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.3)]


def steel(x, y, w, h, gid="l4S"):
    """A steel panel with a moonlit top-left edge."""
    return [ulin(gid, x, y, x + w, y + h, [(0, "#6E7774"), (0.45, "#3B4341"), (1, "#161A19")])], \
        [el("rect", x=x, y=y, width=w, height=h, rx=6, fill=f"url(#{gid})", stroke="#0A0C0C", stroke_width=2),
         path(f"M{x + 3} {y + h - 8} V{y + 4} H{x + w - 8}", fill="none", stroke=C["moon"], stroke_width=1.6,
              stroke_opacity=0.4)]
