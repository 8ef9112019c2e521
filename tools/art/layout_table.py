"""The table of tappable places and state sprites of one level, written to content/game<N>/layout.json.

Pictures record their rectangles here in their own SVG coordinates (origin top left, y down) while
they are drawn; the table is converted to the game's canvas coordinates (origin at the centre of
the 1280 x 720 canvas, y up); templates name the places and the template loader puts nodes there.
"""

import json
import os

# The size each picture kind is drawn at and the scale it is shown at, centred on the canvas. Close-ups
# (and the certificate) are shown at 0.85 so that their frame stays clear of the HUD: the buttons along
# the top, the inventory bar on the right and the item name line at the bottom (the container
# template's "root" is 816 x 510).
FRAMES = {"scene": (1280, 720, 1.0), "closeup": (960, 600, 0.85), "cert": (900, 600, 0.85)}

HEADER = """Written by python3 tools/art/make_level{level}.py from the numbers that draw the art; do not edit by hand.
Each place: its centre (pos) and size on the 1280 x 720 canvas (origin at the centre, y up), the nodes
it covers (below the scene panel, or below a container's root), the sprites shown there. Templates take
a place with "place": "<panel>/<node path>"."""


def _sprites(sprite):
    """ "game1/obj/a or b" names two sprites of one folder."""
    names = [s for s in sprite.split(" or ") if s]
    folder = names[0].rsplit("/", 1)[0] + "/" if names else ""
    return [n if "/" in n else folder + n for n in names]


class LayoutTable:
    """The places of one level, in the order they were recorded.

    `renames` gives, for rows whose node text is not one plain node path, (panel, node text) → the
    place name and the node paths it covers (below the scene panel, or below a container's "root").
    """

    def __init__(self, level, renames=None):
        self.level = level
        self.renames = renames or {}
        self.entries = []

    def add(self, where, name, rect, frame="scene", sprite="", note=""):
        """Record a place: `where` is the panel, `rect` is (x, y, w, h) in the picture's coordinates."""
        fw, fh, k = FRAMES[frame]
        x, y, w, h = rect
        cx = (x + w / 2 - fw / 2) * k
        cy = (fh / 2 - (y + h / 2)) * k
        self.entries.append((where, name, round(cx), round(cy), round(w * k), round(h * k), sprite, note))

    def placed(self, where, rows, frame="scene"):
        """Sprites shown in one panel, each listed once: (node, rect function, resource, maker[, note]).

        Returns the function that records their places and the resource → maker table.
        """
        def register_sprites():
            for node, rect, rel, _, *note in rows:
                self.add(where, node, rect(), frame, rel, note[0] if note else "")
        return register_sprites, {rel: make for _, _, rel, make, *_ in rows}

    def _place(self, where, name):
        """The place name and node paths of one row: "btn_1 bedside cabinet" is btn_1, the rest says what it is."""
        path, _, about = name.partition(" (")
        if (where, path) in self.renames or ", " in path or " and " in path:
            key, nodes = self.renames[(where, path)]
            return key, nodes, about.rstrip(")")
        node, _, what = path.partition(" ")
        about = about.rstrip(")")
        return f"{where}/{node}", [node], f"{what} ({about})" if what and about else what or about

    def write(self, path_):
        places = {}
        for where, name, x, y, w, h, sprite, note in self.entries:
            key, nodes, about = self._place(where, name)
            if key in places:
                raise ValueError(f"two layout rows are named {key}: give one a name in the renames")
            entry = {"pos": [x, y], "size": [w, h], "nodes": nodes, "sprites": _sprites(sprite)}
            if about:
                entry["about"] = about
            if note:
                entry["note"] = note
            places[key] = entry
        lines = [f"    {json.dumps(k)}: {json.dumps(v, ensure_ascii=False)}" for k, v in places.items()]
        os.makedirs(os.path.dirname(path_), exist_ok=True)
        with open(path_, "w", encoding="utf-8") as fh:
            fh.write("{\n  \"about\": " + json.dumps(HEADER.format(level=self.level))
                     + ",\n  \"canvas\": [1280, 720],\n  \"places\": {\n")
            fh.write(",\n".join(lines) + "\n  }\n}\n")
