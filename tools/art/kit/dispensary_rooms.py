"""Room palettes of the dispensary under the archive: glazed tiles to the dado and sick-green plaster above in
the dispensing rooms, panelled brown in the pharmacist's office, bare and frosted in the cold store."""

from kit.materials import ROOMS

ROOMS.update({
    # the dispensary and the compounding room: cream tiles gone grey below, green plaster, a lamp's pool
    "dispensary": {
        "ceil": [(0, "#050908"), (1, "#131E1C")],
        "lwall": [(0, "#080E0D"), (0.7, "#182825"), (1, "#20332F")],
        "rwall": [(0, "#070C0B"), (0.6, "#15241F"), (1, "#1D2E2A")],
        "bwall": [(0, "#3A524A"), (0.4, "#253A34"), (1, "#111C1A")], "glow_r": 520,
        "wains": [(0, "#6C7A70"), (0.5, "#46524A"), (1, "#1E2622")], "wains_glow": (140, 560),
        "lwains": [(0, "#111816"), (1, "#3E4A44")],
        "rwains": [(0, "#0F1614"), (1, "#3A4640")],
        "floor": [(0, "#22241E"), (0.5, "#171914"), (1, "#0A0B09")],
    },
    # the pharmacist's office: brown panelling, a faded rug, one green lamp
    "pharmacist": {
        "ceil": [(0, "#070908"), (1, "#161B18")],
        "lwall": [(0, "#0B0E0C"), (0.7, "#1D2621"), (1, "#253029")],
        "rwall": [(0, "#090C0A"), (0.6, "#19221D"), (1, "#212B25")],
        "bwall": [(0, "#3A4A3E"), (0.4, "#27352C"), (1, "#111913")], "glow_r": 500,
        "wains": [(0, "#3E2F20"), (1, "#1A130C")],
        "lwains": [(0, "#0E0A06"), (1, "#30241A")],
        "rwains": [(0, "#0C0905"), (1, "#2C2117")],
        "floor": [(0, "#2A2016"), (0.5, "#1E170F"), (1, "#0C0905")],
    },
    # the cold store: frost-grey walls, the cold coming off the far door
    "cold_store": {
        "ceil": [(0, "#060A0C"), (1, "#16222A")],
        "lwall": [(0, "#0A1014"), (0.7, "#1C2A32"), (1, "#26363E")],
        "rwall": [(0, "#080E11"), (0.6, "#182630"), (1, "#22323A")],
        "bwall": [(0, "#4A5E68"), (0.4, "#2E3E46"), (1, "#131C21")], "glow_r": 480,
        "lwains": [(0, "#0C1216"), (1, "#2A3840")],
        "rwains": [(0, "#0A1013"), (1, "#26343C")],
        "wains": [(0, "#4E626C"), (1, "#1A242A")],
        "floor": [(0, "#2A3034"), (0.5, "#1A1E21"), (1, "#0A0C0E")],
    },
})
