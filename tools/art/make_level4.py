"""Writes the level 4 art into content/ and its layout into content/game4/layout.json.

Run from anywhere: python3 tools/art/make_level4.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l4_bar  # noqa: E402
import l4_cu_hall  # noqa: E402
import l4_cu_poison  # noqa: E402
import l4_cu_office  # noqa: E402
import l4_cu_press  # noqa: E402
import l4_cu_store  # noqa: E402
import l4_help  # noqa: E402
import l4_items  # noqa: E402
import l4_layout  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 8


def scene(n):
    return Scene(os.path.join(HERE, "level4", f"scene{n}.json"), l4_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1) if os.path.exists(os.path.join(HERE, "level4", f"scene{n}.json"))]
CLOSEUPS = [l4_cu_hall, l4_cu_poison, l4_cu_press, l4_cu_office, l4_cu_store, l4_bar]
MODULES = SCENES + CLOSEUPS + [l4_items, l4_help]


def main():
    level_run.run(4, l4_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
