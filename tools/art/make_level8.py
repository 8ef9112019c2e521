"""Writes the level 8 art into content/ and its layout into content/game8/layout.json.

Run from anywhere: python3 tools/art/make_level8.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l8_cu_crypt  # noqa: E402
import l8_cu_nave  # noqa: E402
import l8_cu_porch  # noqa: E402
import l8_cu_tower  # noqa: E402
import l8_cu_vestry  # noqa: E402
import l8_docs  # noqa: E402
import l8_help  # noqa: E402
import l8_items  # noqa: E402
import l8_layout  # noqa: E402
import l8_scenes  # noqa: E402
import level_run  # noqa: E402

SCENES = l8_scenes.SCENES
CLOSEUPS = [l8_cu_porch, l8_cu_nave, l8_cu_vestry, l8_cu_tower, l8_cu_crypt, l8_docs]
MODULES = SCENES + CLOSEUPS + [l8_items, l8_help]


def main():
    level_run.run(8, l8_layout.TABLE, [(s, []) for s in SCENES], [m.register_sprites for m in CLOSEUPS], MODULES)


if __name__ == "__main__":
    main()
