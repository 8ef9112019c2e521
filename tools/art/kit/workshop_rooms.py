"""Room palettes and materials of Felix's workshop, added to the kit's named sets."""

from kit.materials import MATERIALS, ROOMS

ROOMS.update({
    # the bench room and the lathe bay: soot-dark teal plaster over a tarred plank wainscot, a warm lamp
    "workshop": {
        "ceil": [(0, "#050807"), (1, "#131A18")],
        "lwall": [(0, "#080C0B"), (0.7, "#18221F"), (1, "#202C28")],
        "rwall": [(0, "#070A09"), (0.6, "#151E1B"), (1, "#1C2724")],
        "bwall": [(0, "#3A4A40"), (0.35, "#25332D"), (1, "#0F1714")], "glow_r": 560,
        "wains": [(0, "#3A2E20"), (1, "#171109")],
        "lwains": [(0, "#0D0A06"), (1, "#2C2217")],
        "rwains": [(0, "#0B0805"), (1, "#281F15")],
        "floor": [(0, "#26221B"), (0.5, "#1A1712"), (1, "#0A0907")],
    },
    # the boiler room: bare brick gone black, one red-gold glow low on the back wall
    "boiler_room": {
        "ceil": [(0, "#040505"), (1, "#0F1212")],
        "lwall": [(0, "#070808"), (0.7, "#1A1A17"), (1, "#221F1A")],
        "rwall": [(0, "#060707"), (0.6, "#171715"), (1, "#1E1C18")],
        "bwall": [(0, "#3C3326"), (0.4, "#261F18"), (1, "#0E0C0A")], "glow_r": 480,
        "floor": [(0, "#1E1C17"), (0.5, "#14130F"), (1, "#080806")],
    },
    # the timber store: raw boards on every wall, cold light from a high window
    "timber_store": {
        "ceil": [(0, "#050707"), (1, "#141B1B")],
        "lwall": [(0, "#0B0C09"), (0.7, "#231F17"), (1, "#2C271D")],
        "rwall": [(0, "#090A08"), (0.6, "#1F1C15"), (1, "#29241B")],
        "bwall": [(0, "#3E4540"), (0.4, "#2A2E29"), (1, "#121411")], "glow_r": 540,
        "floor": [(0, "#2A251C"), (0.5, "#1D1A14"), (1, "#0B0A08")],
    },
    # the paint shop: limewashed walls spattered with colour, greyer and paler than the rest
    "paint_shop": {
        "ceil": [(0, "#060809"), (1, "#161C1E")],
        "lwall": [(0, "#0C1011"), (0.7, "#222A2B"), (1, "#2C3536")],
        "rwall": [(0, "#0A0D0E"), (0.6, "#1E2627"), (1, "#283132")],
        "bwall": [(0, "#4C5754"), (0.4, "#333D3B"), (1, "#161C1B")], "glow_r": 520,
        "wains": [(0, "#3A4442"), (1, "#171D1C")],
        "lwains": [(0, "#0E1212"), (1, "#2C3433")],
        "rwains": [(0, "#0C1010"), (1, "#283030")],
        "floor": [(0, "#2A2B27"), (0.5, "#1C1D1A"), (1, "#0A0B09")],
    },
    # Felix's nook: a boarded alcove, faded paper, the one candle he kept
    "nook": {
        "ceil": [(0, "#060707"), (1, "#151917")],
        "lwall": [(0, "#0C0D0A"), (0.7, "#242620"), (1, "#2E3029")],
        "rwall": [(0, "#0A0B09"), (0.6, "#20221C"), (1, "#2A2C25")],
        "bwall": [(0, "#4A4A3C"), (0.4, "#30322A"), (1, "#131511")], "glow_r": 480,
        "wains": [(0, "#43362A"), (1, "#1B150E")],
        "lwains": [(0, "#100C08"), (1, "#33291D")],
        "rwains": [(0, "#0E0B07"), (1, "#2F261B")],
        "floor": [(0, "#2C241A"), (0.5, "#1D1811"), (1, "#0B0906")],
    },
})

MATERIALS.update({
    # the bench's scarred beech top and its oiled oak frame
    "beech": {"front": (0, 0, 1, 1, [(0, "#6A5236"), (0.5, "#4A3824"), (1, "#211810")]),
              "top": (0, 0, 1, 0, [(0, "#7E6444"), (1, "#54412B")]),
              "side": (0, 0, 1, 0, [(0, "#261C11"), (1, "#3F2F1E")]),
              "seam": "#150E07"},
    # machine iron painted green long ago, worn through on every edge
    "machine_green": {"front": (0, 0, 1, 1, [(0, "#3F5247"), (0.5, "#28362F"), (1, "#111815")]),
                      "top": (0, 0, 1, 0, [(0, "#56685C"), (1, "#3A4A40")]),
                      "side": (0, 0, 1, 0, [(0, "#0F1512"), (1, "#223029")]),
                      "seam": "#0A0F0C"},
    "plank_door": {"slab": (0, 0, 1, 0, [(0, "#2A2117"), (0.6, "#3C2F20"), (1, "#221A11")]),
                   "frame": (0, 0, 1, 0, [(0, "#161A17"), (1, "#2A302B")]),
                   "open": (1, 0, 0, 0, [(0, "#463726"), (0.7, "#302418"), (1, "#1C150D")])},
})
