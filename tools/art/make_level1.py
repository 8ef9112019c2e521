"""Writes the level 1 art into content/ and its layout into content/game1/layout.json.

Run from anywhere: python3 tools/art/make_level1.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l1_cert  # noqa: E402
import l1_cu_closet  # noqa: E402
import l1_cu_corridor  # noqa: E402
import l1_cu_room7  # noqa: E402
import l1_cu_station  # noqa: E402
import l1_help  # noqa: E402
import l1_items  # noqa: E402
import l1_layout  # noqa: E402
import l1_cu_washroom  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))


def scene(n):
    return Scene(os.path.join(HERE, "level1", f"scene{n}.json"), l1_layout.add)


# each scene (its slot hit areas, then its sprites) with the close-ups recorded right after it, then
# the close-ups of the first scenes, so the layout keeps one order
SCENES = [(scene(1), []), (scene(2), []), (scene(3), []), (scene(4), [l1_cu_washroom]), (scene(5), [l1_cu_closet])]
CLOSEUPS = [l1_cu_room7, l1_cert, l1_cu_corridor, l1_cu_station]
MODULES = [s for s, _ in SCENES] + [m for _, ms in SCENES for m in ms] + CLOSEUPS + [l1_items, l1_help]


def main():
    level_run.run(1, l1_layout.TABLE, [(s, [m.register_sprites for m in ms]) for s, ms in SCENES],
                  [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
