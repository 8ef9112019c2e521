"""Writes the portraits, the ending pictures and the hint pages into content/.

Run from anywhere: python3 tools/art/make_people.py [name-filter] [--out root]
"""

import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import portraits_agnes  # noqa: E402
import portraits_family  # noqa: E402
import portraits_staff  # noqa: E402
import endings_chapel  # noqa: E402
import endings_outdoor  # noqa: E402
import help_pages_game  # noqa: E402
from outroot import parse  # noqa: E402
from svgkit import write  # noqa: E402

MODULES = [portraits_family, portraits_staff, portraits_agnes, endings_outdoor, endings_chapel, help_pages_game]


def main():
    out, args = parse()
    root = os.path.join(out, "content")
    only = args[0] if args else ""
    for mod in MODULES:
        for rel, make in mod.SPRITES.items():
            if only in rel:
                write(root, rel, make())
                print(rel)


if __name__ == "__main__":
    main()
