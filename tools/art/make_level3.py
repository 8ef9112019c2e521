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
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 13


def scene(n):
    return Scene(os.path.join(HERE, "level3", f"scene{n}.json"), l3_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1) if os.path.exists(os.path.join(HERE, "level3", f"scene{n}.json"))]
CLOSEUPS = [l3_cu_hall, l3_cu_records, l3_cu_film, l3_cu_corridor, l3_maze, l3_docs]
MODULES = SCENES + CLOSEUPS + [l3_items, l3_help]


def main():
    level_run.run(3, l3_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
