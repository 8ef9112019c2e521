"""Writes the level 3 art into content/ and its layout into content/game3/layout.json.

Run from anywhere: python3 tools/art/make_level3.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l3_cu_corridor  # noqa: E402
import l3_cu_film  # noqa: E402
import l3_cu_hall  # noqa: E402
import l3_cu_records  # noqa: E402
import l3_docs  # noqa: E402
import l3_help  # noqa: E402
import l3_items  # noqa: E402
import l3_layout  # noqa: E402
import l3_maze  # noqa: E402
import kit.props  # noqa: E402,F401
from kit.scene import Scene  # noqa: E402
from outroot import parse  # noqa: E402
from svgkit import write  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 13


def scene(n):
    return Scene(os.path.join(HERE, "level3", f"scene{n}.json"), l3_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1) if os.path.exists(os.path.join(HERE, "level3", f"scene{n}.json"))]
CLOSEUPS = [l3_cu_hall, l3_cu_records, l3_cu_film, l3_cu_corridor, l3_maze, l3_docs]
MODULES = SCENES + CLOSEUPS + [l3_items, l3_help]


def main():
    out, _ = parse()
    root = os.path.join(out, "content")
    for mod in SCENES:
        mod.register()
        panel = mod.ctx.spec["panel"]
        if panel != "scene1":
            l3_layout.add(panel, "btn_9 back", (22, 614, 84, 84), sprite="ui/icon_back",
                          note="the back slot (empty str9), bottom left")
        mod.register_sprites()
    for mod in CLOSEUPS:
        mod.register_sprites()
    for mod in MODULES:
        for rel, make in mod.SPRITES.items():
            write(root, rel, make())
            print(rel)
    l3_layout.write(os.path.join(root, "game3", "layout.json"))


if __name__ == "__main__":
    main()
