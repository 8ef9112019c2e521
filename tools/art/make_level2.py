"""Writes the level 2 art into content/ and its layout into content/game2/layout.json.

Run from anywhere: python3 tools/art/make_level2.py [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import l2_carried  # noqa: E402
import l2_cu_clinic  # noqa: E402
import l2_cu_library  # noqa: E402
import l2_cu_quarters  # noqa: E402
import l2_cu_study  # noqa: E402
import l2_help  # noqa: E402
import l2_items  # noqa: E402
import l2_layout  # noqa: E402
import l2_letter  # noqa: E402
import l2_notes  # noqa: E402
import kit.props  # noqa: E402,F401
import level_run  # noqa: E402
from kit.scene import Scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))


def scene(n):
    return Scene(os.path.join(HERE, "level2", f"scene{n}.json"), l2_layout.add)


# each scene (its slot hit areas, then its sprites) with the close-ups of its containers recorded right
# after it, so the layout keeps one order
SCENES = [(scene(1), [l2_cu_study.register_sprites]), (scene(2), [l2_cu_clinic.register_sprites_s2]),
          (scene(3), [l2_cu_clinic.register_sprites_s3]), (scene(4), [l2_cu_library.register_sprites_s4]),
          (scene(5), [l2_cu_library.register_sprites_s5]), (scene(6), [l2_cu_quarters.register_sprites_s6]),
          (scene(7), [l2_cu_quarters.register_sprites_s7]), (scene(8), [l2_cu_quarters.register_sprites_s8]),
          (scene(9), [l2_cu_quarters.register_sprites_s9])]
MODULES = [s for s, _ in SCENES] + [l2_cu_study, l2_cu_clinic, l2_cu_library, l2_cu_quarters, l2_items, l2_notes, l2_letter, l2_carried, l2_help]


def main():
    level_run.run(2, l2_layout.TABLE, SCENES, [], MODULES)


if __name__ == "__main__":
    main()
