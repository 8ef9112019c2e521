"""Room palettes of the records archive and the unlit corridors below it, added to the kit's palettes."""

from kit.materials import MATERIALS, ROOMS

ROOMS.update({
    # the archive hall and the stacks: bottle-green plaster, dark oak wainscot, lit by a green desk lamp
    "archive": {
        "ceil": [(0, "#040808"), (1, "#101B1A")],
        "lwall": [(0, "#060C0C"), (0.7, "#14241F"), (1, "#1A2D27")],
        "rwall": [(0, "#050A0A"), (0.6, "#112019"), (1, "#182A24")],
        "bwall": [(0, "#2E4A3E"), (0.4, "#1E3329"), (1, "#0E1A16")], "glow_r": 520,
        "wains": [(0, "#3A2D1F"), (1, "#1A130C")],
        "lwains": [(0, "#0C0907"), (1, "#2E2318")],
        "rwains": [(0, "#0A0806"), (1, "#2A2016")],
        "floor": [(0, "#211C15"), (0.5, "#17130E"), (1, "#0A0806")],
    },
    # the porter's lodge and the microfilm room: plainer, colder
    "lodge": {
        "ceil": [(0, "#050909"), (1, "#121E1F")],
        "lwall": [(0, "#080E0F"), (0.7, "#172628"), (1, "#1D2F31")],
        "rwall": [(0, "#060B0C"), (0.6, "#132123"), (1, "#1A2B2D")],
        "bwall": [(0, "#33484A"), (0.4, "#213234"), (1, "#0F1A1B")], "glow_r": 480,
        "wains": [(0, "#2A3A38"), (1, "#131D1D")],
        "lwains": [(0, "#091011"), (1, "#22302F")],
        "rwains": [(0, "#080E0E"), (1, "#1F2D2C")],
        "floor": [(0, "#1E1C18"), (1, "#0A0908")],
    },
    # the corridors under the ward: brick-dark walls sweating damp, the far end lost in black
    "cellar": {
        "ceil": [(0, "#030606"), (1, "#0C1414")],
        "lwall": [(0, "#050909"), (0.7, "#111C1C"), (1, "#172423")],
        "rwall": [(0, "#040808"), (0.6, "#0F1A1A"), (1, "#152221")],
        "lwains": [(0, "#060A0A"), (1, "#18241F")],
        "rwains": [(0, "#050908"), (1, "#16221D")],
        "end": [(0, "#101A1A"), (1, "#030606")], "glow_r": 240,
        "floor": [(0, "#16180F"), (1, "#070806")],
    },
})

MATERIALS.update({
    "oak": {"front": (0, 0, 1, 1, [(0, "#4E3A26"), (0.5, "#33261A"), (1, "#18110A")]),
            "top": (0, 0, 1, 0, [(0, "#5E4830"), (1, "#3A2C1D")]),
            "side": (0, 0, 1, 0, [(0, "#1E160E"), (1, "#35281B")]),
            "seam": "#0E0A06"},
    "cabinet_steel": {"front": (0, 0, 1, 1, [(0, "#4A5456"), (0.5, "#2E3536"), (1, "#15191A")]),
              "top": (0, 0, 1, 0, [(0, "#5B6163"), (1, "#3A4042")]),
              "side": (0, 0, 1, 0, [(0, "#161A1B"), (1, "#2A3031")]),
              "seam": "#0A0C0D"},
    "cellar_door": {"slab": (0, 0, 1, 0, [(0, "#1A1612"), (0.5, "#2E261C"), (1, "#1E1812")]),
                    "frame": (0, 0, 1, 0, [(0, "#0E1414"), (1, "#202A2A")]),
                    "open": (1, 0, 0, 0, [(0, "#15110C"), (0.5, "#2E261C"), (1, "#1A140E")])},
})
