"""The signs drawn on level 4's papers, labels and dies: the drug firm's emblem (a crescent moon over three
peaks), the drop that stands for a dose, a jar sign, and the little house the trial roster stamps."""

from l2_cu_kit import crescent
from svgkit import C, g, path


def emblem(cx, cy, r, colour=None, fill=None, width=None):
    """The firm's emblem in a ring of radius r: a crescent moon over three peaks, the middle one highest."""
    colour = colour or C["ink"]
    width = width or max(1.2, r * 0.07)
    peaks = (f"M{cx - r * 0.78:.1f} {cy + r * 0.5:.1f} L{cx - r * 0.42:.1f} {cy + r * 0.02:.1f} L{cx - r * 0.18:.1f} "
             f"{cy + r * 0.26:.1f} L{cx + r * 0.1:.1f} {cy - r * 0.22:.1f} L{cx + r * 0.4:.1f} {cy + r * 0.2:.1f} "
             f"L{cx + r * 0.55:.1f} {cy + r * 0.06:.1f} L{cx + r * 0.8:.1f} {cy + r * 0.5:.1f} Z")
    snow = (f"M{cx - r * 0.02:.1f} {cy - r * 0.04:.1f} L{cx + r * 0.1:.1f} {cy - r * 0.22:.1f} L{cx + r * 0.22:.1f} "
            f"{cy - r * 0.05:.1f}")
    return g([path(f"M{cx - r:.1f} {cy:.1f} a{r:.1f} {r:.1f} 0 1 0 {2 * r:.1f} 0 a{r:.1f} {r:.1f} 0 1 0 {-2 * r:.1f} 0",
                   fill=fill or "none", stroke=colour, stroke_width=width),
              path(peaks, fill=colour, fill_opacity=0.85),
              path(snow, fill="none", stroke=fill or C["bone"], stroke_width=width * 0.8, stroke_linejoin="round"),
              path(crescent(cx - r * 0.05, cy - r * 0.5, r * 0.26), fill=colour)])


def drop(cx, cy, s, colour=None, fill=None):
    """A drop of the draught, `s` high."""
    colour = colour or C["ink"]
    return path(f"M{cx:.1f} {cy - s / 2:.1f} Q{cx + s * 0.38:.1f} {cy + s * 0.05:.1f} {cx + s * 0.3:.1f} {cy + s * 0.22:.1f} "
                f"A{s * 0.3:.1f} {s * 0.3:.1f} 0 1 1 {cx - s * 0.3:.1f} {cy + s * 0.22:.1f} Q{cx - s * 0.38:.1f} "
                f"{cy + s * 0.05:.1f} {cx:.1f} {cy - s / 2:.1f} Z", fill=fill or colour, stroke=colour,
                stroke_width=max(1, s * 0.06))


def jar_sign(cx, cy, s, colour=None):
    """A jar in outline, `s` high: the unit the firm ships."""
    colour = colour or C["ink"]
    w = s * 0.7
    return path(f"M{cx - w * 0.22:.1f} {cy - s / 2:.1f} h{w * 0.44:.1f} v{s * 0.12:.1f} Q{cx + w / 2:.1f} {cy - s * 0.3:.1f} "
                f"{cx + w / 2:.1f} {cy - s * 0.15:.1f} V{cy + s / 2:.1f} H{cx - w / 2:.1f} V{cy - s * 0.15:.1f} Q{cx - w / 2:.1f} "
                f"{cy - s * 0.3:.1f} {cx - w * 0.22:.1f} {cy - s * 0.38:.1f} Z", fill="none", stroke=colour,
                stroke_width=max(1, s * 0.07), stroke_linejoin="round")


def house(cx, cy, s, colour=None):
    """The little house the roster stamps beside a bed that went home."""
    colour = colour or C["ink"]
    return path(f"M{cx - s / 2:.1f} {cy - s * 0.05:.1f} L{cx:.1f} {cy - s / 2:.1f} L{cx + s / 2:.1f} {cy - s * 0.05:.1f} "
                f"M{cx - s * 0.36:.1f} {cy - s * 0.15:.1f} V{cy + s / 2:.1f} H{cx + s * 0.36:.1f} V{cy - s * 0.15:.1f} "
                f"M{cx - s * 0.08:.1f} {cy + s / 2:.1f} V{cy + s * 0.16:.1f} H{cx + s * 0.08:.1f} V{cy + s / 2:.1f}", fill="none",
                stroke=colour, stroke_width=max(1, s * 0.08), stroke_linejoin="round")
