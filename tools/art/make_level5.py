"""Writes the level 5 art into content/ and its layout into content/game5/layout.json.

Run from anywhere: python3 tools/art/make_level5.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l5_cu_bench  # noqa: E402
import l5_cu_boiler  # noqa: E402
import l5_cu_lathe  # noqa: E402
import l5_cu_nook  # noqa: E402
import l5_cu_stores  # noqa: E402
import l5_help  # noqa: E402
import l5_items  # noqa: E402
import l5_layout  # noqa: E402
import l5_papers  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 6


def scene(n):
    return Scene(os.path.join(HERE, "level5", f"scene{n}.json"), l5_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1)]
CLOSEUPS = [l5_cu_bench, l5_cu_lathe, l5_cu_boiler, l5_cu_stores, l5_cu_nook, l5_papers]
MODULES = SCENES + CLOSEUPS + [l5_items, l5_help]


def main():
    level_run.run(5, l5_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
