"""Writes the level 6 art into content/ and its layout into content/game6/layout.json.

Run from anywhere: python3 tools/art/make_level6.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l6_cu_ante  # noqa: E402
import l6_cu_board  # noqa: E402
import l6_cu_office  # noqa: E402
import l6_cu_private  # noqa: E402
import l6_cu_strong  # noqa: E402
import l6_docs  # noqa: E402
import l6_help  # noqa: E402
import l6_items  # noqa: E402
import l6_layout  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 5


def scene(n):
    return Scene(os.path.join(HERE, "level6", f"scene{n}.json"), l6_layout.add)


SCENES = [scene(n) for n in range(1, COUNT + 1)]
CLOSEUPS = [l6_cu_office, l6_cu_ante, l6_cu_strong, l6_cu_board, l6_cu_private, l6_docs]
MODULES = SCENES + CLOSEUPS + [l6_items, l6_help]


def main():
    level_run.run(6, l6_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
