"""Draws a scene described as data: one JSON file lists the room, its props and their places.

A scene file holds
  "panel"      the scene panel its places belong to (for example "scene1"),
  "camera"     [focal length, centre x, centre y] of the room's pinhole camera,
  "room"       the box the props stand in (x: [left, right], floor, ceiling, near, back),
  "background" the sprite of the whole picture and the props drawn on it, back to front,
  "places"     the tappable places, each the area of a prop, in the order they are recorded,
  "sprites"    state sprites: a prop drawn in another state and cut out of the picture ("record": false
               leaves one out of the layout, "label" names the sprite there instead), or with "whole"
               ({"lit": true, "strength": vignette}) the whole picture again as its own light shows it.

Every prop has a "prop" kind (see `PROPS`) and its own parameters; give it an "id" when a place,
a sprite or another prop refers to it. Places and sprites are recorded through a layout table's
`add(panel, node, rect, ...)`, so moving a prop in the file moves its tap area with it.
"""

import inspect
import json
import re
import sys

from kit.base import blur_f, brass_grad, crop_doc, drop_f, knob_grad, vignette
from room3d import Cam
from svgkit import svg

PROPS = {}


def prop(kind):
    """Registers a prop class under its kind; the class has draw(ctx, p) and may have more states and areas."""
    def reg(cls):
        PROPS[kind] = cls
        return cls
    return reg


class Ctx:
    """The camera and room of one scene, the props by id, and the definitions of the document being drawn."""

    def __init__(self, spec):
        self.spec = spec
        self.cam = Cam(*spec["camera"])
        r = spec["room"]
        self.xl, self.xr = r["x"]
        self.yf, self.yc, self.zn, self.zb = r["floor"], r["ceiling"], r["near"], r["back"]
        self.props = {}
        self.lit = False
        self._defs = {}
        for p in spec["background"]["props"] + spec.get("extras", []):
            self.check(p)
            if "id" in p:
                self.props[p["id"]] = p

    def check(self, p):
        """Refuses a parameter no code of the prop's module reads (a typo would otherwise be ignored)."""
        known = _parameters(self.kind(p))
        for key in p:
            if key not in known:
                name = p.get("id", p["prop"])
                raise SystemExit(f'{self.spec["panel"]}: prop "{name}" ({p["prop"]}) has no parameter "{key}"')
        for inner in p.get("inside", []):
            self.check(inner)

    def p(self, x, y, z):
        return self.cam.p(x, y, z)

    def use(self, *defs):
        """Adds definitions (gradients, filters, clip paths) to the document, each id once."""
        for d in defs:
            self._defs.setdefault(re.search(r'id="([^"]+)"', d).group(1), d)

    def begin(self):
        """Starts a document: the blurs, drop shadow and brass most props use are always there."""
        self._defs = {}
        self.use(blur_f("bl8", 8), blur_f("bl3", 3), blur_f("bl14", 14), blur_f("bl1", 1),
                 drop_f("sh", 3, 6, 5, 0.6), brass_grad("brass"), knob_grad("kb"))

    def defs(self):
        return list(self._defs.values())

    def kind(self, p):
        try:
            return PROPS[p["prop"]]
        except KeyError:
            raise SystemExit(f'{self.spec["panel"]}: unknown prop kind "{p["prop"]}"') from None

    def draw(self, p, state="draw"):
        return self._call(p, state, lambda f: f(self, p))

    def area(self, ref, name="body", pad=0):
        """The screen rectangle (x, y, w, h) of a prop's area, grown by pad on every side."""
        try:
            p = self.props[ref]
        except KeyError:
            raise SystemExit(f'{self.spec["panel"]}: no prop with id "{ref}"') from None
        return self._call(p, "area_" + name, lambda f: f(self, p, pad))

    def _call(self, p, member, call):
        """Runs one drawing or area function of a prop, naming the prop when its parameters are wrong."""
        cls = self.kind(p)
        where = f'{self.spec["panel"]}: prop "{p.get("id", p["prop"])}" ({p["prop"]})'
        if not hasattr(cls, member):
            raise SystemExit(f"{where} has no {member.replace('area_', 'area ')}")
        try:
            return call(getattr(cls, member))
        except KeyError as e:
            raise SystemExit(f"{where} needs the parameter {e}") from None


_KNOWN = {}


def _parameters(cls):
    """The parameter names a prop's module reads from a prop entry, plus those every prop may have."""
    module = sys.modules[cls.__module__]
    if module not in _KNOWN:
        source = inspect.getsource(module)
        _KNOWN[module] = {"prop", "id", "on"} | set(re.findall(r'p(?:\["|\.get\(")(\w+)"', source)) | \
            set(re.findall(r'\w\["(\w+)"\]', source))
    return _KNOWN[module]


def load(path):
    with open(path, encoding="utf-8") as fh:
        return json.load(fh)


def background(ctx, lit=False, strength=0.85):
    """The whole picture; `lit` draws it as it looks once its own light burns (props read ctx.lit)."""
    ctx.begin()
    ctx.lit = lit
    body = []
    for p in ctx.spec["background"]["props"]:
        body += ctx.draw(p)
    ctx.lit = False
    grad, vig = vignette(strength=strength)
    body.append(vig)
    return svg(1280, 720, ctx.defs() + [grad], body)


def _rect(ctx, entry):
    """The area a place or sprite entry names: "of" (prop id, or a list of ids: the rectangle round all of
    them), "area" (default: the state, else body), "pad"; a whole-picture sprite takes the canvas."""
    if "whole" in entry:
        return (0, 0, 1280, 720)
    ids = entry["of"] if isinstance(entry["of"], list) else [entry["of"]]
    rects = [ctx.area(i, entry.get("area", entry.get("state", "body")), entry.get("pad", 0)) for i in ids]
    x0, y0 = min(r[0] for r in rects), min(r[1] for r in rects)
    x1, y1 = max(r[0] + r[2] for r in rects), max(r[1] + r[3] for r in rects)
    return (x0, y0, x1 - x0, y1 - y0)


def sprite(ctx, s):
    if "whole" in s:
        return background(ctx, **s["whole"])
    ctx.begin()
    body = ctx.draw(ctx.props[s["of"]], s.get("state", "draw"))
    return crop_doc(_rect(ctx, s), ctx.defs(), body)


class Scene:
    """A scene file made ready for the level generator: register() records the tappable places,
    register_sprites() the state sprites, SPRITES maps resource names to their makers."""

    def __init__(self, path, add):
        self.ctx = Ctx(load(path))
        self._add = add
        spec = self.ctx.spec
        self.SPRITES = {spec["background"]["sprite"]: lambda: background(self.ctx)}
        for s in spec["sprites"]:
            self.SPRITES[s["sprite"]] = (lambda s=s: sprite(self.ctx, s))

    def register(self):
        for pl in self.ctx.spec["places"]:
            self._add(self.ctx.spec["panel"], pl["node"], _rect(self.ctx, pl), note=pl.get("note", ""))

    def register_sprites(self):
        for s in self.ctx.spec["sprites"]:
            if s.get("record", True):
                self._add(self.ctx.spec["panel"], s["node"], _rect(self.ctx, s), sprite=s.get("label", s["sprite"]),
                          note=s.get("note", ""))
