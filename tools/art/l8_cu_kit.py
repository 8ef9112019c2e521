"""Close-ups of level 8 as views into the chapel itself: a close-up shows the part of its scene around the
thing looked at, drawn by the same props at a larger scale, with the puzzle's pieces and a cold wash over it.
Also the small pieces they share: typed fields, number wheels and items lying in a view."""

import re

from kit.base import crop_doc, drop_f, star4
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l1_help import nested
from svgkit import C, el, g, lin, path, svg

ASPECT = CW / CH

# the scene's own glints mark the scene's places; in a close-up they would only grow into stars
GLINT = re.compile(r'<g><circle [^>]*fill-opacity="0\.22"/><circle [^>]*fill-opacity="0\.35"/><path [^>]*/>'
                   r'<circle [^>]*fill="#FFFFFF" fill-opacity="0\.9"/></g>')


def _scene_doc(scene):
    return GLINT.sub("", scene.SPRITES[scene.ctx.spec["background"]["sprite"]]())


class View:
    """The part of a scene picture centred on (cx, cy) and `w` pixels wide, shown over a whole close-up."""

    def __init__(self, scene, cx, cy, w):
        self.scene = scene
        self.x0, self.y0, self.w, self.h = cx - w / 2, cy - w / ASPECT / 2, w, w / ASPECT
        self.k = CW / w

    def rect(self, r):
        """A rectangle of the scene picture in close-up pixels."""
        x, y, w, h = r
        return ((x - self.x0) * self.k, (y - self.y0) * self.k, w * self.k, h * self.k)

    def area(self, ref, name="body", pad=0):
        return self.rect(self.scene.ctx.area(ref, name, pad))

    def _svg(self, doc, prefix, rect):
        x, y, w, h = self.rect(rect)
        return nested(doc, prefix, round(x, 1), round(y, 1), round(w, 1), round(h, 1))

    def ground(self, states=()):
        """The scene behind the close-up, with the state sprites `states` (resource names) drawn over it."""
        spr = self.scene.SPRITES
        body = nested(_scene_doc(self.scene), "v_", 0, 0, CW, CH).replace(
            'viewBox="0 0 1280 720"', f'viewBox="{self.x0:.1f} {self.y0:.1f} {self.w:.1f} {self.h:.1f}"')
        out = [body]
        for n, rel in enumerate(states):
            entry = next(s for s in self.scene.ctx.spec["sprites"] if s["sprite"] == rel)
            rect = self.scene.ctx.area(entry["of"], _state_area(self.scene, entry), entry.get("pad", 0))
            out.append(self._svg(GLINT.sub("", spr[rel]()), f"s{n}_", rect))
        return out

    def doc(self, defs=(), body=(), states=(), wash=0.12):
        wash_el, wash_def = moon_wash(120, -80, 900, wash)
        return closeup_doc(CW, CH, base_defs() + [wash_def] + list(defs), self.ground(states) + list(body) + wash_el)

    def crop(self, rect, states, defs=(), body=()):
        """A sprite of the close-up: the rectangle `rect` (close-up pixels) of the scene in `states`, with `body`
        (drawn in close-up pixels) over it."""
        x, y, w, h = rect
        sx0, sy0 = self.x0 + x / self.k, self.y0 + y / self.k
        inner = nested(_scene_doc(self.scene), "c_", 0, 0, round(w), round(h)).replace(
            'viewBox="0 0 1280 720"', f'viewBox="{sx0:.1f} {sy0:.1f} {w / self.k:.1f} {h / self.k:.1f}"')
        parts = [inner]
        for n, rel in enumerate(states):
            entry = next(s for s in self.scene.ctx.spec["sprites"] if s["sprite"] == rel)
            ex, ey, ew, eh = self.rect(self.scene.ctx.area(entry["of"], _state_area(self.scene, entry), entry.get("pad", 0)))
            parts.append(nested(GLINT.sub("", self.scene.SPRITES[rel]()), f"cs{n}_", round(ex - x, 1), round(ey - y, 1), round(ew, 1), round(eh, 1)))
        if body:
            parts.append(f'<g transform="translate({-round(x)} {-round(y)})">' + "".join(body) + "</g>")
        return svg(round(w), round(h), base_defs() + list(defs), parts)


def _state_area(scene, entry):
    """The area a state sprite is cut to: the one named like its state when the prop has it, else body."""
    if "area" in entry:
        return entry["area"]
    cls = scene.ctx.kind(scene.ctx.props[entry["of"]])
    state = entry.get("state", "")
    return state if hasattr(cls, "area_" + state) else "body"


def item_sprite(shape, rect, s, rot=0, defs=()):
    """An item lying in a close-up: its icon drawing at scale s in the middle of rect, with a glint."""
    def make():
        x, y, w, h = rect
        return crop_doc(rect, list(defs) + [drop_f("sh", 3, 7, 5, 0.6)],
                        [g([shape(x + w / 2, y + h / 2, s, rot)], filter="url(#sh)"), star4(x + w * 0.22, y + h * 0.25, 12)])
    return make


FIELD_W, FIELD_H = 60, 74


def field():
    """One engraved brass field of a padlock, where the typed figure shows (node "1".."4")."""
    defs = [lin("fd", 0, 0, 0, 1, [(0, "#1A140C"), (1, "#3A2C18")])]
    return svg(FIELD_W, FIELD_H, defs, [el("rect", x=2, y=2, width=FIELD_W - 4, height=FIELD_H - 4, rx=6, fill="url(#fd)",
                                           stroke=C["brass_hi"], stroke_width=2),
                                        path(f"M10 {FIELD_H - 12} H{FIELD_W - 10}", stroke=C["brass_lt"], stroke_width=1.5,
                                             stroke_opacity=0.6)])


WHEEL_W, WHEEL_H = 64, 96


def wheel():
    """One iron number wheel of the crypt gate (node "1".."4"); the game writes the figure in its "Text"."""
    defs = [lin("dr", 0, 0, 0, 1, [(0, "#1E2222"), (0.2, "#4A5252"), (0.45, "#8D9496"), (0.6, "#5B6163"), (0.85, "#2E3335"),
                                   (1, "#121414")]),
            lin("face", 0, 0, 0, 1, [(0, "#B8B2A0"), (0.5, "#E9DFC8"), (1, "#A49E8C")])]
    w, h = WHEEL_W, WHEEL_H
    return svg(w, h, defs, [el("rect", x=0, y=0, width=w, height=h, rx=6, fill="url(#dr)", stroke="#0C0F0F", stroke_width=1.5),
                            path(" ".join(f"M4 {y} H{w - 4}" for y in (8, 14, 20, h - 20, h - 14, h - 8)), stroke="#0C0F0F",
                                 stroke_width=1.4, stroke_opacity=0.7),
                            el("rect", x=8, y=26, width=w - 16, height=h - 52, rx=4, fill="url(#face)", stroke="#2E3335",
                               stroke_width=1),
                            path(f"M9 27 H{w - 9}", stroke="#FFFFFF", stroke_width=1.2, stroke_opacity=0.6)])


def row_rects(cx, y, n, w, h, gap):
    """n rectangles w x h in a row centred on cx, keyed 1..n."""
    return {k: (cx + (k - (n + 1) / 2) * (w + gap) - w / 2, y, w, h) for k in range(1, n + 1)}

