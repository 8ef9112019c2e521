"""The art run of one level: records every place in the level's layout table and writes its pictures."""

import os

from outroot import parse
from svgkit import write

# the back slot every scene but the first has, bottom left (the scene's empty str9)
BACK_SLOT = (22, 614, 84, 84)


def run(level, table, scenes, closeups, modules):
    """Draw level `level` into content/ (or --out ROOT) and write its layout.

    `scenes` are (scene, registers) pairs: the close-ups registered right after their scene, so the
    layout keeps one order; `closeups` are registered after every scene; `modules` hold the SPRITES.
    """
    out, _ = parse()
    root = os.path.join(out, "content")
    for scene, registers in scenes:
        scene.register()
        panel = scene.ctx.spec["panel"]
        if panel != "scene1":
            table.add(panel, "btn_9 back", BACK_SLOT, sprite="ui/icon_back",
                      note="the back slot (empty str9), bottom left")
        scene.register_sprites()
        for register in registers:
            register()
    for register in closeups:
        register()
    for mod in modules:
        for rel, make in mod.SPRITES.items():
            write(root, rel, make())
            print(rel)
    table.write(os.path.join(root, f"game{level}", "layout.json"))
