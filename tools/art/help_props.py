"""Things shown on the hint pages: a few items, furniture and small copies of the game's own controls.
Items are drawn centred on (0, 0) in an 80 px box and placed with `at`."""

from paint import mix
from svgkit import C, circle, el, f, g, path, poly, rrect


def at(elems, x, y, s=1.0, rot=0):
    return g(list(elems), transform=f"translate({f(x)} {f(y)}) rotate({f(rot)}) scale({f(s)})")


OUT = {"stroke": C["ink"], "stroke_width": 1.6, "stroke_linejoin": "round"}


def key():
    return [circle(-22, 0, 14, fill="url(#brass)", **OUT), circle(-22, 0, 6, fill=C["ward"], **OUT),
            rrect(-9, -4, 44, 8, 2, fill="url(#brass)", **OUT),
            path("M24 4 V16 H30 V10 H34 V4 Z", fill="url(#brass)", **OUT),
            path("M-32 -6 A12 12 0 0 1 -22 -13", fill="none", stroke=C["brass_hi"], stroke_width=2)]


def note():
    return [path("M-28 -34 H20 L30 -24 V34 H-28 Z", fill="url(#parch)", **OUT),
            path("M20 -34 V-24 H30", fill=C["parch_dk"], **OUT),
            path("M-18 -16 H18 M-18 -4 H14 M-18 8 H18 M-18 20 H6", stroke=C["sepia"], stroke_width=2.5,
                 stroke_linecap="round", stroke_opacity=0.8)]


def bottle():
    return [path("M-6 -36 H6 V-22 C20 -16 22 -6 22 4 V30 C22 36 18 38 12 38 H-12 C-18 38 -22 36 -22 30 V4 "
                 "C-22 -6 -20 -16 -6 -22 Z", fill=C["verdigris"], fill_opacity=0.55, **OUT),
            path("M-21 6 H21 V30 C21 35 18 37 12 37 H-12 C-18 37 -21 35 -21 30 Z", fill=C["amber"], fill_opacity=0.8),
            rrect(-8, -42, 16, 9, 2, fill="url(#wood)", **OUT),
            path("M-14 -8 C-16 4 -16 18 -14 28", fill="none", stroke="#FFFFFF", stroke_opacity=0.5, stroke_width=3,
                 stroke_linecap="round")]


def match():
    return [path("M-30 26 L22 -20", stroke=C["ink"], stroke_width=7, stroke_linecap="round"),
            path("M-30 26 L22 -20", stroke=C["parch_dk"], stroke_width=4.5, stroke_linecap="round"),
            el("ellipse", cx=25, cy=-23, rx=8, ry=6, fill=C["rose"], stroke=C["ink"], stroke_width=1.4,
               transform="rotate(-40 25 -23)")]


def lamp(lit):
    """An oil lamp: brass base, glass chimney, a flame when lit."""
    out = [el("ellipse", cx=0, cy=32, rx=26, ry=7, fill="url(#brass)", **OUT),
           path("M-18 30 C-24 12 -16 2 0 2 C16 2 24 12 18 30 Z", fill="url(#brass)", **OUT),
           rrect(-10, -2, 20, 8, 2, fill="url(#brass)", **OUT),
           path("M-8 -2 C-16 -14 -14 -30 -7 -38 H7 C14 -30 16 -14 8 -2 Z", fill=C["moon"], fill_opacity=0.3, **OUT)]
    if lit:
        out = [circle(0, -16, 46, fill="url(#tapglow)")] + out + [
            path("M0 -30 C6 -22 6 -14 0 -8 C-6 -14 -6 -22 0 -30 Z", fill=C["amber_hi"], filter="url(#kg)")]
    return out


def piece(shape, fill_="url(#parch)"):
    """One torn piece of an old photograph."""
    return [path(shape, fill=fill_, **OUT)]


def candle_item(lit=True):
    out = [el("ellipse", cx=0, cy=30, rx=22, ry=6, fill="url(#brass)", **OUT),
           rrect(-9, -18, 18, 48, 3, fill="url(#ivory)", **OUT)]
    if lit:
        out.append(path("M0 -40 C7 -32 7 -26 0 -20 C-7 -26 -7 -32 0 -40 Z", fill=C["amber_hi"], filter="url(#kg)"))
    return out


def slot(x, y, item=None, selected=False, s=1.0):
    """An inventory slot (86 px) with an item in it; the selected slot glows amber."""
    out = [rrect(x - 43, y - 43, 86, 86, 13, fill=C["abyss"], stroke="url(#brass)", stroke_width=2.5),
           rrect(x - 37, y - 37, 74, 74, 9, fill=C["ward"]),
           rrect(x - 37, y - 37, 74, 74, 9, fill="none", stroke="#000000", stroke_opacity=0.5, stroke_width=4)]
    if item:
        out.append(at(item, x, y, 0.72 * s))
    if selected:
        out += [rrect(x - 46, y - 46, 92, 92, 15, fill="none", stroke=C["amber"], stroke_width=7, stroke_opacity=0.55,
                      filter="url(#k3)"),
                rrect(x - 46, y - 46, 92, 92, 15, fill="none", stroke="url(#amberline)", stroke_width=3)]
    return out


def bar(x, y, items, selected=-1):
    """The inventory bar at the side of the screen with its slots from the top."""
    n = len(items)
    out = [rrect(x - 54, y - 56, 108, n * 96 + 16, 16, fill="url(#enamel)", filter="url(#sh)"),
           rrect(x - 54, y - 56, 108, n * 96 + 16, 16, fill="none", stroke="url(#brass)", stroke_width=3)]
    for i, it in enumerate(items):
        out += slot(x, y + i * 96, it, i == selected)
    return out


def cabinet(x, y, w, h, opened=False, inside=()):
    """A wooden ward cabinet standing on the floor line at y; open doors show what it holds."""
    top = y - h
    out = [el("ellipse", cx=x + w / 2, cy=y + 4, rx=w * 0.6, ry=10, fill="#000000", fill_opacity=0.5, filter="url(#k8)"),
           rrect(x - 8, top - 14, w + 16, 16, 3, fill="url(#wood)", **OUT),
           el("rect", x=x, y=top, width=w, height=h, fill="url(#wood)", **OUT)]
    half = w / 2
    if opened:
        out += [el("rect", x=x + 8, y=top + 8, width=w - 16, height=h - 16, fill=mix("ink", "abyss", 0.4)),
                el("rect", x=x + 8, y=top + h * 0.5, width=w - 16, height=6, fill="url(#wood)"),
                path(f"M{x} {top} L{x - half * 0.7} {top + 14} V{y + 10} L{x} {y} Z", fill="url(#wood)", **OUT),
                path(f"M{x + w} {top} L{x + w + half * 0.7} {top + 14} V{y + 10} L{x + w} {y} Z", fill="url(#wood)", **OUT),
                circle(x - half * 0.55, top + h * 0.55, 4, fill="url(#brass)"),
                circle(x + w + half * 0.55, top + h * 0.55, 4, fill="url(#brass)")]
        out += list(inside)
    else:
        for dx in (0, half):
            out += [el("rect", x=x + dx + 8, y=top + 10, width=half - 14, height=h - 20, fill="none", stroke=C["ink"],
                       stroke_opacity=0.5, stroke_width=2),
                    el("rect", x=x + dx + 9, y=top + 11, width=half - 16, height=2, fill=C["parch_dk"], fill_opacity=0.35)]
        out += [path(f"M{x + half} {top + 4} V{y - 4}", stroke=C["amber"], stroke_opacity=0.45, stroke_width=2),
                circle(x + half - 9, top + h * 0.55, 5, fill="url(#brass)", **OUT),
                circle(x + half + 9, top + h * 0.55, 5, fill="url(#brass)", **OUT)]
    return out


def door(x, y, w, h, gap=True, opened=0.0):
    """An arched door standing on y; light leaks from its edges, or from inside when it stands open."""
    top = y - h
    arch = f"M{x} {y} V{top + w / 2} A{w / 2} {w / 2} 0 0 1 {x + w} {top + w / 2} V{y} Z"
    out = [path(f"M{x - 12} {y} V{top + w / 2} A{w / 2 + 12} {w / 2 + 12} 0 0 1 {x + w + 12} {top + w / 2} V{y} Z",
                fill=mix("slate", "abyss", 0.4), **OUT)]
    if opened:
        out += [path(arch, fill="url(#tapglow)"), path(arch, fill=C["amber_hi"], fill_opacity=0.5),
                path(f"M{x} {y} V{top + w / 2} L{x + w * (1 - opened)} {top + w * 0.7} V{y + 8} Z", fill="url(#wood)", **OUT)]
    else:
        out += [path(arch, fill="url(#wood)", **OUT),
                path(f"M{x + w / 2} {top + 4} V{y}", stroke=C["ink"], stroke_opacity=0.5, stroke_width=2),
                circle(x + w * 0.8, y - h * 0.45, 6, fill="url(#brass)", **OUT)]
        if gap:
            out.append(path(f"M{x + 4} {y - 2} H{x + w - 4}", stroke=C["amber"], stroke_width=4, stroke_opacity=0.8,
                            filter="url(#k3)"))
    return out


def table(x, y, w):
    """A small table top seen from the front with its shadow."""
    return [el("ellipse", cx=x + w / 2, cy=y + 90, rx=w * 0.6, ry=10, fill="#000000", fill_opacity=0.45, filter="url(#k8)"),
            path(f"M{x + 14} {y + 8} V{y + 90} M{x + w - 14} {y + 8} V{y + 90}", stroke=mix("ink", "sepia", 0.4), stroke_width=10),
            rrect(x, y - 6, w, 16, 3, fill="url(#wood)", **OUT)]


def choice(x, y, w, lit=False):
    """A choice button: a long enamel hexagon with amber diamonds and a faded line of text."""
    h = 56
    d = poly([(x + 22, y), (x + w - 22, y), (x + w, y + h / 2), (x + w - 22, y + h), (x + 22, y + h), (x, y + h / 2)])
    out = [path(d, fill="url(#enamel)", stroke="url(#brass)", stroke_width=2.5, filter="url(#sh)"),
           path(f"M{x + 70} {y + h / 2} H{x + w - 90}", stroke=C["bone"], stroke_opacity=0.55, stroke_width=5,
                stroke_linecap="round", stroke_dasharray="40 10 24 10")]
    for dx in (30, w - 30):
        out.append(path(poly([(x + dx, y + h / 2 - 6), (x + dx + 6, y + h / 2), (x + dx, y + h / 2 + 6),
                              (x + dx - 6, y + h / 2)]), fill=C["amber"]))
    if lit:
        out.append(path(d, fill=C["amber"], fill_opacity=0.18, stroke=C["amber_hi"], stroke_width=2))
    return out


def medal(x, y, lit):
    """An achievement medal: brass with a lit candle when earned, dull iron when not."""
    face = "url(#brass)" if lit else "url(#iron)"
    out = [path("M-14 20 L-22 54 L-8 46 L0 58 L6 22 Z M14 20 L22 54 L8 46 L0 58 L-6 22 Z",
                fill=C["rose"] if lit else C["iron_dk"]),
           circle(0, 0, 34, fill=face, stroke=C["ink"], stroke_width=1.5),
           circle(0, 0, 26, fill=C["ward"] if lit else C["iron_dk"]),
           rrect(-5, -6, 10, 22, 2, fill=C["bone"] if lit else C["iron_lt"])]
    if lit:
        out += [circle(0, -12, 16, fill="url(#tapglow)"),
                path("M0 -22 C5 -16 5 -12 0 -8 C-5 -12 -5 -16 0 -22 Z", fill=C["amber_hi"])]
    else:
        out.append(path("M0 -8 C-4 -14 4 -18 0 -26", fill="none", stroke=C["moon_mid"], stroke_opacity=0.6, stroke_width=1.5))
    return g([at(out, x, y)], filter="url(#sh)")
