"""Inventory icons of the level 4 items (96 x 96, lit from the top left, outlined for the dark slot), drawn
with level 2's icon kit so the dispensary's jars sit beside the tonic they are twins of."""

from kit.base import knob_grad, star4
from l2_cu_kit import crescent
from l2_items import INK, OUT, at_size, ground, hi, icon
from svgkit import C, circle, el, g, lin, path

JAR = "M34 30 L34 22 L62 22 L62 30 Q76 36 76 52 L76 80 Q76 86 68 86 L28 86 Q20 86 20 80 L20 52 Q20 36 34 30 Z"


def _jar(glass, pills, opacity=1):
    """The Somnol jar: the tonic's bottle in a wider cut, an iron cap, a crescent-moon label."""
    defs = [lin("jrG", 0, 0, 1, 0, glass)]
    body = [ground(48, 86, 32), path(JAR, fill="url(#jrG)", fill_opacity=opacity, stroke=INK, stroke_width=1.6)]
    if pills:
        body += [el("ellipse", cx=36 + (k % 4) * 8, cy=80 - (k // 4) * 5, rx=4, ry=2.6, fill=C["bone"], fill_opacity=0.55)
                 for k in range(8)]
    body += [el("rect", x=36, y=10, width=24, height=13, rx=2, fill=C["iron"], stroke=INK, stroke_width=1.2),
             path("M36 14 H60", stroke=C["iron_lt"], stroke_width=1.2),
             el("rect", x=27, y=46, width=42, height=26, rx=3, fill=C["parch"], stroke=OUT, stroke_width=1),
             path(crescent(46, 59, 8), fill=INK),
             hi("M26 46 Q26 38 34 34", 0.6, 3)]
    return defs, body


def jar():
    return _jar([(0, "#7A5A2A"), (0.4, "#B8702A"), (1, "#4A3014")], True)


def empty_jar():
    """Clear glass with nothing in it but a ring of white dust on its floor."""
    defs, body = _jar([(0, "#C4D2D8"), (0.4, "#8FA3AD"), (1, "#4E626C")], False, 0.45)
    return defs, body[:2] + [el("ellipse", cx=48, cy=82, rx=24, ry=3, fill=C["bone"], fill_opacity=0.35),
                             hi("M70 50 L70 78", 0.35, 2)] + body[2:]


def shipping_letter():
    """The drug firm's letter: a folded sheet with its letterhead's crescent and a rose stamp."""
    defs = [lin("slP", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")])]
    return defs, [ground(48, 84, 34),
                  path("M16 20 L78 14 L82 76 L20 82 Z", fill="url(#slP)", stroke=OUT, stroke_width=1.5),
                  path("M18 50 L80 45", stroke=OUT, stroke_width=1, stroke_opacity=0.6),
                  path(crescent(30, 28, 6), fill=C["sepia"]),
                  path("M40 26 L70 23 M40 32 L62 30", stroke=INK, stroke_width=2, stroke_opacity=0.8),
                  path("M26 40 L72 36 M26 58 L74 54 M26 64 L66 61", stroke=INK, stroke_width=1.3, stroke_opacity=0.5),
                  el("circle", cx=64, cy=70, r=8, fill="none", stroke=C["rose"], stroke_width=2, stroke_opacity=0.85),
                  hi("M18 21 L76 15")]


def _key(bow, bit, fill, dark, tag=None, angle=-30):
    """A key lying at `angle`: its bow ("ring", "clover" or "square"), bit teeth `bit` (offsets along the
    shank), a coloured tag on a thread when `tag` is given."""
    if bow == "clover":
        head = [circle(24 + dx, 50 + dy, 7, fill="none", stroke=fill, stroke_width=5) for dx, dy in ((0, -7), (-7, 3), (7, 3))]
    elif bow == "square":
        head = [el("rect", x=12, y=38, width=24, height=24, rx=5, fill="none", stroke=fill, stroke_width=6)]
    else:
        head = [circle(24, 50, 12, fill="none", stroke=fill, stroke_width=7)]
    body = [path("M34 50 L82 50", stroke=dark, stroke_width=9, stroke_linecap="round"),
            path("M34 50 L82 50", stroke=fill, stroke_width=6, stroke_linecap="round")]
    body += [path(f"M{82 - d} 50 L{82 - d} {50 + 9 + (k % 2) * 4}", stroke=fill, stroke_width=5, stroke_linecap="round")
             for k, d in enumerate(bit)]
    body += head + [hi("M14 44 Q18 36 26 36", 0.7)]
    if tag:
        body += [path("M24 38 Q20 24 30 16", fill="none", stroke=C["sepia"], stroke_width=1.5),
                 el("rect", x=24, y=6, width=22, height=13, rx=2, fill=tag, stroke=OUT, stroke_width=1.2, transform="rotate(20 35 12)")]
    return [], [ground(), g(body, transform=f"rotate({angle} 48 50)")]


def weight():
    """A brass weight with a knob, stamped with a drop."""
    defs = [lin("wtB", 0, 0, 1, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    return defs, [ground(48, 82, 28),
                  path("M26 46 L70 46 L74 80 L22 80 Z", fill="url(#wtB)", stroke=C["brass_dk"], stroke_width=1.6),
                  el("ellipse", cx=48, cy=46, rx=22, ry=5, fill=C["brass_lt"], stroke=C["brass_dk"], stroke_width=1.2),
                  path("M42 44 L42 30 L54 30 L54 44", fill="url(#wtB)", stroke=C["brass_dk"], stroke_width=1.4),
                  circle(48, 26, 7, fill="url(#wtB)", stroke=C["brass_dk"], stroke_width=1.4),
                  path("M48 56 Q53 63 52 67 A4.5 4.5 0 1 1 44 67 Q43 63 48 56 Z", fill=C["brass_dk"], fill_opacity=0.7),
                  hi("M28 50 L25 76", 0.55, 2.5)]


def press_lever():
    """The pill press's iron lever with its brass ball, a corner of grey shawl still round it."""
    defs = [lin("plI", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]), knob_grad("kb")]
    return defs, [ground(48, 84, 34),
                  path("M16 80 L76 22", stroke=INK, stroke_width=10, stroke_linecap="round"),
                  path("M16 80 L76 22", stroke="url(#plI)", stroke_width=7, stroke_linecap="round"),
                  circle(78, 20, 10, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.4),
                  el("rect", x=10, y=72, width=16, height=14, rx=3, fill=C["iron_dk"], stroke=INK, stroke_width=1.4,
                     transform="rotate(-44 18 79)"),
                  path("M30 58 Q40 52 48 58 Q40 70 30 70 Z", fill="#7A7C76", stroke="#2A2C29", stroke_width=1.2),
                  path("M33 62 L44 60 M34 66 L42 64", stroke="#2A2C29", stroke_width=1, stroke_opacity=0.6),
                  hi("M20 74 L70 26", 0.4), circle(74, 16, 3, fill=C["brass_hi"], fill_opacity=0.8)]


ICONS = {"L2_guanzi": jar, "L2_konggz": empty_jar, "L2_xinjian": shipping_letter, "g4_weight": weight,
         "g4_handle": press_lever,
         "g4_officekey": lambda: _key("square", [0, 8], C["brass_lt"], C["brass_dk"]),
         "g4_lockerkey": lambda: _key("ring", [0], C["iron_lt"], C["iron_dk"], C["rose"], -20),
         "g4_liftkey": lambda: _key("clover", [0, 6, 12], C["iron_lt"], C["iron_dk"]),
         "g4_stairkey": lambda: _key("ring", [0, 10], C["brass_lt"], C["brass_dk"], C["moon_mid"], -40)}

SPRITES = {f"item/{name}": (lambda m=make: icon(m)) for name, make in ICONS.items()}


def placed(name, rect):
    """The drawing of item `name` at the size of its square place in a close-up (the picture tapped to take it),
    with a glint on its lit corner that goes with it."""
    def make():
        size = round(rect[2])
        doc = at_size(ICONS[name], size)
        return doc.replace("</svg>", str(star4(size * 0.3, size * 0.28, max(9, size * 0.08))) + "</svg>")
    return make
