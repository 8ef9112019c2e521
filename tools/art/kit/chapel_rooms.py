"""The chapel (level 8): room palettes of its stair, nave, vestry, bell tower and crypt, its stone and oak
materials, and the pointed arch every opening of the chapel is cut as."""

from kit.materials import MATERIALS, ROOMS

ROOMS.update({
    # the stair up from the cellar: bare ashlar, one lantern, the chapel door's cold light above
    "chapel_stair": {
        "ceil": [(0, "#040707"), (1, "#101A1B")],
        "lwall": [(0, "#070C0D"), (0.7, "#17252A"), (1, "#1E2F33")],
        "rwall": [(0, "#060A0B"), (0.6, "#142125"), (1, "#1B2B2F")],
        "bwall": [(0, "#3A4C4C"), (0.35, "#243434"), (1, "#0D1617")], "glow_r": 380,
        "floor": [(0, "#262A28"), (0.5, "#181B1A"), (1, "#080A0A")],
    },
    # the nave: pale limestone lit grey-blue by the lancets, dark oak below
    "chapel_nave": {
        "ceil": [(0, "#050909"), (1, "#142022")],
        "lwall": [(0, "#0A1113"), (0.7, "#1E2F33"), (1, "#293C40")],
        "rwall": [(0, "#080E10"), (0.6, "#1A292D"), (1, "#24363A")],
        "bwall": [(0, "#4F605E"), (0.35, "#34443F"), (1, "#131C1C")], "glow_r": 620,
        "wains": [(0, "#3A2C22"), (1, "#160F0B")],
        "lwains": [(0, "#0C0907"), (1, "#2E2219")],
        "rwains": [(0, "#0B0806"), (1, "#2A1F17")],
        "floor": [(0, "#2C302D"), (0.5, "#1C1F1D"), (1, "#090B0A")],
    },
    # the vestry: whitewash gone grey, a candle left on the table
    "chapel_vestry": {
        "ceil": [(0, "#070909"), (1, "#171D1C")],
        "lwall": [(0, "#0C1111"), (0.7, "#222D2C"), (1, "#2C3837")],
        "rwall": [(0, "#0A0F0F"), (0.6, "#1E2828"), (1, "#273332")],
        "bwall": [(0, "#56605A"), (0.4, "#383F3B"), (1, "#161B1A")], "glow_r": 520,
        "wains": [(0, "#3A2C20"), (1, "#17100B")],
        "lwains": [(0, "#0E0A07"), (1, "#30231A")],
        "rwains": [(0, "#0C0906"), (1, "#2B2017")],
        "floor": [(0, "#2A2620"), (0.5, "#1B1915"), (1, "#0A0908")],
    },
    # the bell tower: a tall cold shaft of stone, snow-light through its louvres
    "chapel_tower": {
        "ceil": [(0, "#030505"), (1, "#0E1617")],
        "lwall": [(0, "#060B0C"), (0.7, "#152328"), (1, "#1C2D32")],
        "rwall": [(0, "#05090A"), (0.6, "#121F23"), (1, "#19292D")],
        "bwall": [(0, "#42565A"), (0.35, "#283839"), (1, "#0C1516")], "glow_r": 460,
        "floor": [(0, "#2A2520"), (0.5, "#1A1713"), (1, "#090807")],
    },
    # the crypt: low, damp, earth-brown stone; only candlelight
    "chapel_crypt": {
        "ceil": [(0, "#050504"), (1, "#161511")],
        "lwall": [(0, "#0A0908"), (0.7, "#221F19"), (1, "#2C281F")],
        "rwall": [(0, "#080706"), (0.6, "#1D1A15"), (1, "#26221C")],
        "bwall": [(0, "#4E4638"), (0.35, "#332D24"), (1, "#12100D")], "glow_r": 440,
        "floor": [(0, "#2A251D"), (0.5, "#1B1813"), (1, "#090807")],
    },
})

MATERIALS.update({
    "chapel_stone": {"front": (0, 0, 1, 1, [(0, "#6E7670"), (0.5, "#4A524E"), (1, "#1E2422")]),
                     "top": (0, 0, 1, 0, [(0, "#848C86"), (1, "#5A625E")]),
                     "side": (0, 0, 1, 0, [(0, "#1A201E"), (1, "#3A423F")]),
                     "seam": "#0E1211"},
    "chapel_step": {"front": (0, 0, 0, 1, [(0, "#2A302E"), (1, "#101413")]),
                    "top": (0, 0, 0, 1, [(0, "#4E5652"), (1, "#3A403D")]),
                    "side": (0, 0, 1, 0, [(0, "#141817"), (1, "#262C2A")]),
                    "seam": "#0A0D0C"},
    "chapel_oak": {"front": (0, 0, 1, 1, [(0, "#36281D"), (0.5, "#211811"), (1, "#0C0806")]),
                   "top": (0, 0, 1, 0, [(0, "#4A3828"), (1, "#2C2017")]),
                   "side": (0, 0, 1, 0, [(0, "#140E09"), (1, "#2E2218")]),
                   "seam": "#0A0705"},
    "chapel_linen": {"front": (0, 0, 1, 1, [(0, "#C9C2AE"), (0.5, "#8E887A"), (1, "#3E3B34")]),
                     "top": (0, 0, 1, 0, [(0, "#D8D1BC"), (1, "#A49E8C")]),
                     "side": (0, 0, 1, 0, [(0, "#36342E"), (1, "#6A665A")]),
                     "seam": "#26241F"},
})


def arch_path(cam_pts, pts):
    """A pointed arch through projected corner points: bottom left, spring left, apex, spring right, bottom right."""
    (ax, ay), (bx, by), (px, py), (cx, cy), (dx, dy) = cam_pts(pts)
    k = 0.56
    return (f"M{ax:.1f} {ay:.1f} L{bx:.1f} {by:.1f} C{bx:.1f} {by + (py - by) * k:.1f} {px - (px - bx) * 0.4:.1f} {py:.1f} "
            f"{px:.1f} {py:.1f} C{px + (cx - px) * 0.4:.1f} {py:.1f} {cx:.1f} {cy + (py - cy) * k:.1f} {cx:.1f} {cy:.1f} "
            f"L{dx:.1f} {dy:.1f} Z")


def arch_on(ctx, wall, u0, u1, y0, spring, apex, d=0.0):
    """The path of a pointed opening on a wall (u: x on the back wall, z on a side wall), d metres out from it."""
    from kit.wing_base import wall_pt
    um = (u0 + u1) / 2
    pts = [wall_pt(ctx, wall, u0, y0, d), wall_pt(ctx, wall, u0, spring, d), wall_pt(ctx, wall, um, apex, d),
           wall_pt(ctx, wall, u1, spring, d), wall_pt(ctx, wall, u1, y0, d)]
    return arch_path(ctx.cam.pts, pts)
