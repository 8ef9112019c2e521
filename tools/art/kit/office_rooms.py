"""Room palettes and materials of the director's wing: the office, the anteroom, the strongroom, the
boardroom and Crane's private rooms (added to the kit's named sets)."""

from kit.materials import MATERIALS, ROOMS

ROOMS.update({
    # the director's office: dark mahogany panelling to the rail, deep teal silk above, lit by the desk lamp
    "office": {
        "ceil": [(0, "#060808"), (1, "#161C1B")],
        "lwall": [(0, "#090D0D"), (0.7, "#18262A"), (1, "#203236")],
        "rwall": [(0, "#070B0B"), (0.6, "#152226"), (1, "#1C2D31")],
        "bwall": [(0, "#3A4A44"), (0.35, "#243632"), (1, "#0F1A19")], "glow_r": 560,
        "wains": [(0, "#3E2620"), (0.6, "#2A1914"), (1, "#140C09")],
        "lwains": [(0, "#0E0807"), (1, "#34201A")],
        "rwains": [(0, "#0C0706"), (1, "#2E1C17")],
        "floor": [(0, "#2A1A16"), (0.5, "#1C120F"), (1, "#0B0706")],
    },
    # the secretary's anteroom: plainer paper over a painted wainscot, a cold window light
    "office_anteroom": {
        "ceil": [(0, "#060A0B"), (1, "#141F21")],
        "lwall": [(0, "#0A1112"), (0.7, "#1C2C2E"), (1, "#243638")],
        "rwall": [(0, "#080E0F"), (0.6, "#192729"), (1, "#203133")],
        "bwall": [(0, "#44554F"), (0.4, "#2C3C38"), (1, "#131D1C")], "glow_r": 520,
        "wains": [(0, "#2E4440"), (1, "#14201F")],
        "lwains": [(0, "#0B1414"), (1, "#283E3B")],
        "rwains": [(0, "#0A1212"), (1, "#243836")],
        "floor": [(0, "#24211B"), (0.5, "#181611"), (1, "#0A0907")],
    },
    # the strongroom: bare concrete and steel, one caged lamp
    "office_strongroom": {
        "ceil": [(0, "#040606"), (1, "#111616")],
        "lwall": [(0, "#070A0A"), (0.7, "#1A2121"), (1, "#212A2A")],
        "rwall": [(0, "#060909"), (0.6, "#171E1E"), (1, "#1E2626")],
        "bwall": [(0, "#37403E"), (0.4, "#232B2A"), (1, "#0E1313")], "glow_r": 420,
        "floor": [(0, "#222523"), (1, "#0A0B0B")],
    },
    # the boardroom: a long room panelled in oak, moonlight from tall windows, a cold hearth
    "office_boardroom": {
        "ceil": [(0, "#050808"), (1, "#131A1A")],
        "lwall": [(0, "#080C0C"), (0.7, "#172424"), (1, "#1E2E2E")],
        "rwall": [(0, "#070A0A"), (0.6, "#142020"), (1, "#1B2A2A")],
        "bwall": [(0, "#34463F"), (0.4, "#22322D"), (1, "#0E1816")], "glow_r": 600,
        "wains": [(0, "#3C2E20"), (1, "#18120B")],
        "lwains": [(0, "#0D0A06"), (1, "#302418")],
        "rwains": [(0, "#0B0805"), (1, "#2C2116")],
        "floor": [(0, "#261D15"), (0.5, "#19130E"), (1, "#090705")],
    },
    # Crane's private rooms: faded green damask, a thick carpet, a lamp left burning by the bed
    "office_private": {
        "ceil": [(0, "#070909"), (1, "#171D1B")],
        "lwall": [(0, "#0B0F0D"), (0.7, "#1D2823"), (1, "#26332C")],
        "rwall": [(0, "#090C0B"), (0.6, "#19231F"), (1, "#212D27")],
        "bwall": [(0, "#42503F"), (0.4, "#2B3A30"), (1, "#111A15")], "glow_r": 520,
        "wains": [(0, "#3A2A22"), (1, "#181009")],
        "lwains": [(0, "#0F0A07"), (1, "#33241B")],
        "rwains": [(0, "#0D0906"), (1, "#2E2018")],
        "floor": [(0, "#2B1F1C"), (0.5, "#1D1513"), (1, "#0B0807")],
    },
})

MATERIALS.update({
    "office_mahogany": {"front": (0, 0, 1, 1, [(0, "#5A3328"), (0.5, "#3A201A"), (1, "#1A0E0B")]),
                 "top": (0, 0, 1, 0, [(0, "#6A4034"), (1, "#43281F")]),
                 "side": (0, 0, 1, 0, [(0, "#1E110D"), (1, "#3A221B")]),
                 "seam": "#0E0705"},
    "office_bakelite": {"front": (0, 0, 1, 1, [(0, "#3A3A36"), (0.5, "#1E1F1D"), (1, "#0A0B0A")]),
                 "top": (0, 0, 1, 0, [(0, "#4A4A45"), (1, "#262724")]),
                 "side": (0, 0, 1, 0, [(0, "#0E0F0E"), (1, "#232422")]),
                 "seam": "#050505"},
    "office_beige": {"front": (0, 0, 1, 1, [(0, "#BDB49C"), (0.5, "#8E8772"), (1, "#4E4A3E")]),
                   "top": (0, 0, 1, 0, [(0, "#CFC6AE"), (1, "#A29A82")]),
                   "side": (0, 0, 1, 0, [(0, "#46433A"), (1, "#767060")]),
                   "seam": "#2A2822"},
    "office_vault": {"front": (0, 0, 1, 1, [(0, "#6A7272"), (0.5, "#444B4B"), (1, "#1E2323")]),
                    "top": (0, 0, 1, 0, [(0, "#7C8484"), (1, "#555C5C")]),
                    "side": (0, 0, 1, 0, [(0, "#1A1F1F"), (1, "#363D3D")]),
                    "seam": "#0C0F0F"},
    "office_door": {"slab": (0, 0, 1, 0, [(0, "#2E1A14"), (0.6, "#43271E"), (1, "#261511")]),
                      "frame": (0, 0, 1, 0, [(0, "#1A1412"), (1, "#33261F")]),
                      "open": (1, 0, 0, 0, [(0, "#4A2C22"), (0.7, "#331E17"), (1, "#1E110D")])},
})
