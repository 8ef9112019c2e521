"""The five scenes of level 8, read once: the generator draws them and the close-ups look into them."""

import os

import kit.props  # noqa: F401
import l8_layout
from kit.scene import Scene

HERE = os.path.dirname(os.path.abspath(__file__))
COUNT = 5

SCENES = [Scene(os.path.join(HERE, "level8", f"scene{n}.json"), l8_layout.add) for n in range(1, COUNT + 1)]


def scene(n):
    return SCENES[n - 1]
