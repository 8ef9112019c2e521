"""Named colour sets of the kit: the gradient stops of each room surface and of each prop material.

A scene or prop names a set instead of repeating the colours, so two rooms of the same wing match.
"""

ROOMS = {
    # a patient room: dim teal plaster, enamel wainscot, dark plank floor, lit from its back window
    "patient_room": {
        "ceil": [(0, "#060B0C"), (1, "#142325")],
        "lwall": [(0, "#0A1213"), (0.7, "#1B2F31"), (1, "#24393A")],
        "rwall": [(0, "#070D0E"), (0.6, "#172A2C"), (1, "#203436")],
        "bwall": [(0, "#39524F"), (0.35, "#263D3D"), (1, "#132224")],
        "wains": [(0, "#2F5653"), (1, "#172E30")],
        "lwains": [(0, "#0A1516"), (1, "#234340")],
        "rwains": [(0, "#08100F"), (1, "#1E3A38")],
        "floor": [(0, "#1A1D17"), (0.5, "#15150F"), (1, "#0B0C09")],
    },
    # the ward corridor: darker walls, an end wall lit from below its middle, a tiled floor
    "ward_corridor": {
        "ceil": [(0, "#050A0B"), (1, "#121F21")],
        "lwall": [(0, "#070D0E"), (0.65, "#172A2B"), (1, "#1F3334")],
        "rwall": [(0, "#0A1314"), (0.5, "#1C3133"), (1, "#213638")],
        "lwains": [(0, "#081111"), (1, "#1F3C3A")],
        "rwains": [(0, "#091212"), (1, "#223F3D")],
        "end": [(0, "#1E2E2D"), (1, "#0D1617")], "glow_r": 260,
        "floor": [(0, "#1A1E1B"), (1, "#0C0E0C")],
    },
    # the nurse's duty room: lit from its frosted window
    "duty_room": {
        "ceil": [(0, "#050A0B"), (1, "#111D1F")],
        "lwall": [(0, "#070D0E"), (0.7, "#182B2C"), (1, "#1E3233")],
        "rwall": [(0, "#060B0C"), (0.6, "#132223"), (1, "#1A2D2E")],
        "bwall": [(0, "#33504D"), (0.4, "#213738"), (1, "#101D1F")], "glow_r": 460,
        "wains": [(0, "#2A4D4A"), (1, "#142A2B")],
        "lwains": [(0, "#081111"), (1, "#1F3C3A")],
        "rwains": [(0, "#070E0E"), (1, "#1B3533")],
        "floor": [(0, "#1C1A15"), (1, "#0A0907")],
    },
    # the washroom: pale tiles to shoulder height, lit from a small high window
    "washroom": {
        "ceil": [(0, "#050A0B"), (1, "#141F21")],
        "lwall": [(0, "#101819"), (1, "#2A3A3B")],
        "rwall": [(0, "#0C1415"), (1, "#263638")],
        "bwall": [(0, "#4A5F60"), (0.4, "#2E4142"), (1, "#172324")], "glow_r": 520,
        "lwains": [(0, "#1A2324"), (1, "#4E5C5A")],
        "rwains": [(0, "#172021"), (1, "#48605E")],
        "wains": [(0, "#6C7A76"), (0.5, "#4A5653"), (1, "#242C2B")], "wains_glow": (120, 520),
        "floor": [(0, "#3E4644"), (1, "#121716")],
    },
    # a windowless linen closet: plain walls, boards, lit only by what burns in it
    "linen_closet": {
        "ceil": [(0, "#050908"), (1, "#16201F")],
        "lwall": [(0, "#0B1212"), (1, "#233231")],
        "rwall": [(0, "#0A1010"), (1, "#213030")],
        "bwall": [(0, "#1A2625"), (1, "#2C3C3A")], "bwall_linear": True,
        "floor": [(0, "#2A2118"), (1, "#0E0B08")],
    },
}

# prop materials: the front, side and top gradients of a box
MATERIALS = {
    "wood": {"front": (0, 0, 1, 1, [(0, "#5A4630"), (0.5, "#3B2D1E"), (1, "#1E170F")]),
             "top": (0, 0, 1, 0, [(0, "#6E583C"), (1, "#4A3A28")]),
             "side": (0, 0, 1, 0, [(0, "#2A2116"), (1, "#3F3122")]),
             "seam": "#140F09"},
    "desk_wood": {"front": (0, 0, 1, 1, [(0, "#5A4630"), (0.5, "#3B2D1E"), (1, "#1E170F")]),
                  "top": (0, 0, 1, 0, [(0, "#5F4B33"), (1, "#3E3021")]),
                  "side": (0, 0, 1, 0, [(0, "#221A11"), (1, "#3A2D1F")]),
                  "seam": "#120C06"},
    "enamel": {"front": (0, 0, 1, 1, [(0, "#32544F"), (0.45, "#213D3E"), (1, "#101F21")]),
               "side": (0, 0, 1, 0, [(0, "#0E1B1C"), (1, "#1F3A3A")]),
               "seam": "#0C1819"},
    # doors: the slab, its frame, and the slab's inner face when it stands open
    "oak_door": {"slab": (0, 0, 1, 0, [(0, "#2E2418"), (0.6, "#3F3122"), (1, "#241B12")]),
                 "frame": (0, 0, 1, 0, [(0, "#1A2224"), (1, "#2E3A3A")]),
                 "open": (1, 0, 0, 0, [(0, "#4A3A28"), (0.7, "#33271A"), (1, "#1E170F")])},
    "ward_door": {"slab": (0, 0, 1, 0, [(0, "#1E170F"), (0.5, "#3A2C1E"), (1, "#271D13")]),
                  "frame": (0, 0, 1, 0, [(0, "#111A1B"), (1, "#253233")]),
                  "open": (1, 0, 0, 0, [(0, "#1A140D"), (0.5, "#3A2C1E"), (1, "#221A11")])},
    "ward_door_shade": {"slab": (1, 0, 0, 0, [(0, "#1A140D"), (0.5, "#33271A"), (1, "#221A11")]),
                        "frame": (0, 0, 1, 0, [(0, "#111A1B"), (1, "#253233")]),
                        "open": (1, 0, 0, 0, [(0, "#1A140D"), (0.5, "#3A2C1E"), (1, "#221A11")])},
}


def grads(ctx, name, prefix):
    """Adds the gradients of material `name` as `<prefix>front`, `<prefix>side`, ...; returns their fills."""
    from svgkit import lin
    fills = {}
    for part, spec in MATERIALS[name].items():
        if part == "seam":
            continue
        ctx.use(lin(prefix + part, *spec))
        fills[part] = f"url(#{prefix}{part})"
    fills["seam"] = MATERIALS[name].get("seam", "#140F09")
    return fills
