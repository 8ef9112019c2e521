"""Writes the UI sprites into content/. Run from anywhere: python3 tools/art/make_ui.py [--out root]"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import ui_backgrounds  # noqa: E402
import ui_emblems  # noqa: E402
import ui_icons  # noqa: E402
import ui_panels  # noqa: E402
import ui_title  # noqa: E402
from outroot import parse  # noqa: E402
from svgkit import write  # noqa: E402

MODULES = [ui_backgrounds, ui_panels, ui_icons, ui_emblems, ui_title]


def main():
    out, _ = parse()
    root = os.path.join(out, "content")
    for mod in MODULES:
        for rel, make in mod.SPRITES.items():
            write(root, rel, make())
            print(rel)


if __name__ == "__main__":
    main()
