"""Writes the level 1 art into content/ and its layout into content/game1/layout.json.

Run from anywhere: python3 tools/art/make_level1.py
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l1_cert  # noqa: E402
import l1_closet  # noqa: E402
import l1_corridor  # noqa: E402
import l1_cu_corridor  # noqa: E402
import l1_cu_room7  # noqa: E402
import l1_cu_station  # noqa: E402
import l1_help  # noqa: E402
import l1_items  # noqa: E402
import l1_layout  # noqa: E402
import l1_room7  # noqa: E402
import l1_station  # noqa: E402
import l1_washroom  # noqa: E402
from svgkit import write  # noqa: E402

# scene modules first (slot hit areas, then their sprites), then the close-ups of each scene
SCENES = [l1_room7, l1_corridor, l1_station, l1_washroom, l1_closet]
CLOSEUPS = [l1_cu_room7, l1_cert, l1_cu_corridor, l1_cu_station]
MODULES = SCENES + CLOSEUPS + [l1_items, l1_help]


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    root = os.path.join(here, "..", "..", "content")
    for n, mod in enumerate(SCENES, 1):
        mod.register()
        if n > 1:
            l1_layout.add(f"scene{n}", "btn_9 back", (22, 614, 84, 84), sprite="ui/icon_back",
                          note="the back slot (empty str9), bottom left")
        mod.register_sprites()
    for mod in CLOSEUPS:
        mod.register_sprites()
    for mod in MODULES:
        for rel, make in mod.SPRITES.items():
            write(root, rel, make())
            print(rel)
    l1_layout.write(os.path.join(root, "game1", "layout.json"))


if __name__ == "__main__":
    main()
