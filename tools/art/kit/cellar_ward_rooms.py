"""Room palettes of the cellar ward below the dispensary (level 7), added to the kit's named sets: the
sleeping ward's green-tiled vault, the gas plant's sooted brick, the night nurse's lamp-lit post, the
mortuary passage's cold white tile and the stone foot of the chapel stair. All names start with cw_."""

from kit.materials import MATERIALS, ROOMS

ROOMS.update({
    # the sleeping ward: green glazed tile to the dado, limewash above gone grey, one lamp left burning
    "cw_ward": {
        "ceil": [(0, "#040807"), (1, "#111C19")],
        "lwall": [(0, "#070D0C"), (0.7, "#162521"), (1, "#1D302B")],
        "rwall": [(0, "#060B0A"), (0.6, "#13211D"), (1, "#1A2B27")],
        "bwall": [(0, "#34483F"), (0.4, "#22332D"), (1, "#0F1815")], "glow_r": 520,
        "wains": [(0, "#3E5A4C"), (0.5, "#2A4136"), (1, "#12201A")], "wains_glow": (150, 560),
        "lwains": [(0, "#0A1310"), (1, "#2A4136")],
        "rwains": [(0, "#09110E"), (1, "#263C31")],
        "floor": [(0, "#1F211B"), (0.5, "#151712"), (1, "#080907")],
    },
    # the gas plant: sooted brick, the cold of the pipes, a caged bulb's yellow light
    "cw_plant": {
        "ceil": [(0, "#050605"), (1, "#141612")],
        "lwall": [(0, "#0A0806"), (0.7, "#211A13"), (1, "#2A2118")],
        "rwall": [(0, "#080705"), (0.6, "#1D1711"), (1, "#261E16")],
        "bwall": [(0, "#3E3226"), (0.4, "#2A2119"), (1, "#110D09")], "glow_r": 480,
        "floor": [(0, "#1E1D18"), (0.5, "#141310"), (1, "#070706")],
    },
    # the night nurse's post: panelled in dark green, the desk lamp's amber pool
    "cw_post": {
        "ceil": [(0, "#060807"), (1, "#151A16")],
        "lwall": [(0, "#090D0B"), (0.7, "#1B2620"), (1, "#23312A")],
        "rwall": [(0, "#080B09"), (0.6, "#17211B"), (1, "#1F2C25")],
        "bwall": [(0, "#44503F"), (0.4, "#2C3829"), (1, "#121911")], "glow_r": 500,
        "wains": [(0, "#2C3A2C"), (1, "#121A12")],
        "lwains": [(0, "#0A0F0A"), (1, "#253225")],
        "rwains": [(0, "#090D09"), (1, "#223022")],
        "floor": [(0, "#272117"), (0.5, "#1B1710"), (1, "#0A0806")],
    },
    # the mortuary passage: white tile gone blue-grey, the far end lost in black
    "cw_mortuary": {
        "ceil": [(0, "#050909"), (1, "#141E20")],
        "lwall": [(0, "#0A1213"), (0.7, "#1F2E31"), (1, "#2A3B3E")],
        "rwall": [(0, "#080F10"), (0.6, "#1B292C"), (1, "#253538")],
        "lwains": [(0, "#0E1819"), (1, "#3A4C50")],
        "rwains": [(0, "#0C1516"), (1, "#34464A")],
        "end": [(0, "#1A2628"), (1, "#030606")], "glow_r": 260,
        "floor": [(0, "#1E2222"), (1, "#080A0A")],
    },
    # the foot of the chapel stair: bare stone, candle-warm light coming down from above
    "cw_stair": {
        "ceil": [(0, "#070605"), (1, "#1A1612")],
        "lwall": [(0, "#0A0908"), (0.7, "#211D18"), (1, "#2B2620")],
        "rwall": [(0, "#080706"), (0.6, "#1D1A15"), (1, "#26221C")],
        "bwall": [(0, "#463C30"), (0.4, "#2E271F"), (1, "#13100C")], "glow_r": 460,
        "floor": [(0, "#24211C"), (0.5, "#191713"), (1, "#090807")],
    },
})

MATERIALS.update({
    # white enamel gone yellow and chipped: the ward's lockers and the nurse's cupboard
    "cw_enamel": {"front": (0, 0, 1, 1, [(0, "#A8A690"), (0.5, "#7A7A68"), (1, "#3A3B32")]),
                  "top": (0, 0, 1, 0, [(0, "#B8B6A0"), (1, "#8A8A76")]),
                  "side": (0, 0, 1, 0, [(0, "#34352D"), (1, "#5E5E50")]),
                  "seam": "#1A1A14"},
    # the mortuary's steel
    "cw_steel": {"front": (0, 0, 1, 1, [(0, "#7A8486"), (0.5, "#4C5557"), (1, "#1C2122")]),
                 "top": (0, 0, 1, 0, [(0, "#8A9496"), (1, "#5A6264")]),
                 "side": (0, 0, 1, 0, [(0, "#1A1F20"), (1, "#3A4244")]),
                 "seam": "#0A0C0D"},
})
