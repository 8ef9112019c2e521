"""Writes the level 7 art into content/ and its layout into content/game7/layout.json.

Run from anywhere: python3 tools/art/make_level7.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l7_cu_boiler  # noqa: E402
import l7_cu_items  # noqa: E402
import l7_cu_landing  # noqa: E402
import l7_cu_passage  # noqa: E402
import l7_cu_post  # noqa: E402
import l7_cu_ward  # noqa: E402
import l7_help  # noqa: E402
import l7_items  # noqa: E402
import l7_layout  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 5


def scene(n):
    return Scene(os.path.join(HERE, "level7", f"scene{n}.json"), l7_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1)]
CLOSEUPS = [l7_cu_landing, l7_cu_ward, l7_cu_passage, l7_cu_post, l7_cu_boiler, l7_cu_items]
MODULES = SCENES + CLOSEUPS + [l7_items, l7_help]


def main():
    level_run.run(7, l7_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
