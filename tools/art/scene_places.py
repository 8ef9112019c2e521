"""Prints the places and sprite areas a scene file records, one JSON object per line (node, rect in picture
pixels), so a check can see where a prop's tap area lands. Run: python3 tools/art/scene_places.py FILE"""

import json
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import kit.props  # noqa: E402,F401
from kit.scene import Scene  # noqa: E402


def main():
    if len(sys.argv) != 2:
        sys.exit("usage: scene_places.py SCENE.json")

    def show(panel, node, rect, **_):
        print(json.dumps({"panel": panel, "node": node, "rect": [round(v, 2) for v in rect]}))

    scene = Scene(sys.argv[1], show)
    scene.register()
    scene.register_sprites()


if __name__ == "__main__":
    main()
