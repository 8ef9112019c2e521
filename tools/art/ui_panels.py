"""Panels, boxes, plain buttons and form parts."""

from svgkit import (BRASS, C, blur, circle, el, g, glow, lin, path, poly, rad, rivet, rivet_grad, rrect,
                    shadow, svg)

ENAMEL = [(0, "patina"), (0.5, "slate"), (1, "abyss")]


def corner_points(x, y, s, t, sx, sy):
    """Brass corner bracket at corner (x, y), arms pointing into the panel along sx, sy."""
    local = [(0, t * 0.7), (t * 0.7, 0), (s, 0), (s + t * 0.6, t * 0.5), (s, t), (t, t),
             (t, s), (t * 0.5, s + t * 0.6), (0, s)]
    return [(x + sx * px, y + sy * py) for px, py in local]


def brass_corners(x0, y0, x1, y1, s, t):
    out = []
    for cx, cy, sx, sy in ((x0, y0, 1, 1), (x1, y0, -1, 1), (x0, y1, 1, -1), (x1, y1, -1, -1)):
        pts = corner_points(cx, cy, s, t, sx, sy)
        out.append(path(poly(pts), fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2))
        groove = [(cx + sx * px, cy + sy * py) for px, py in ((s - t * 0.2, t * 0.5), (t * 0.5, t * 0.5),
                                                             (t * 0.5, s - t * 0.2))]
        out.append(path("M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in groove), fill="none",
                        stroke=C["brass_dk"], stroke_opacity=0.6, stroke_width=1.2))
        bx, by = cx + sx * t * 1.05, cy + sy * t * 1.05
        out.append(circle(bx, by, t * 0.85, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.2))
        out.append(rivet(bx, by, t * 0.38, "rv"))
    return out


def mottle(id_, freq, color, seed=3):
    """Soft paper mottling: fractal noise used as the alpha of one colour."""
    return (f'<filter id="{id_}" x="0" y="0" width="100%" height="100%">'
            f'<feTurbulence type="fractalNoise" baseFrequency="{freq}" numOctaves="3" seed="{seed}" result="n"/>'
            f'<feFlood flood-color="{C.get(color, color)}"/>'
            f'<feComposite in2="n" operator="in"/></filter>')


def panel(w, h):
    m = 12
    fw, fh = w - 2 * m, h - 2 * m
    pad = 30 if w > 700 else 24
    px, py, pw, ph = m + pad, m + pad, fw - 2 * pad, fh - 2 * pad
    cs = 70 if w > 700 else 54
    defs = [
        shadow("sh", 0, 8, 7, 0.6),
        lin("enamel", 0, 0, 0.35, 1, ENAMEL),
        lin("sheen", 0, 0, 0.7, 0.8, [(0, "#FFFFFF", 0.13), (0.45, "#FFFFFF", 0.02), (1, "#FFFFFF", 0)]),
        lin("brass", 0, 0, 1, 1, BRASS),
        rad("parch", 0.32, 0.25, 0.9, [(0, "bone"), (0.5, "parch"), (1, "parch_dk")]),
        rad("vig", 0.45, 0.4, 0.75, [(0.55, "sepia", 0), (1, "sepia", 0.45)]),
        mottle("mt", 0.012, "sepia"),
        blur("ib", 7),
        f'<clipPath id="pc">{rrect(px, py, pw, ph, 8)}</clipPath>',
        rivet_grad("rv"),
    ]
    body = [
        rrect(m, m, fw, fh, 22, fill="url(#enamel)", filter="url(#sh)"),
        rrect(m, m, fw, fh, 22, fill="url(#sheen)"),
        rrect(m + 1, m + 1, fw - 2, fh - 2, 21, fill="none", stroke=C["moon"], stroke_opacity=0.25,
              stroke_width=1.5),
        rrect(m + 9, m + 9, fw - 18, fh - 18, 15, fill="none", stroke="url(#brass)", stroke_width=3),
        rrect(m + 13, m + 13, fw - 26, fh - 26, 12, fill="none", stroke=C["abyss"], stroke_opacity=0.7,
              stroke_width=1.5),
        rrect(px - 3, py - 3, pw + 6, ph + 6, 10, fill=C["abyss"], fill_opacity=0.6),
        rrect(px, py, pw, ph, 8, fill="url(#parch)"),
        g([
            el("rect", x=px, y=py, width=pw, height=ph, filter="url(#mt)", opacity=0.28),
            rrect(px, py, pw, ph, 8, fill="url(#vig)"),
            rrect(px, py, pw, ph, 8, fill="none", stroke=C["ink"], stroke_opacity=0.55, stroke_width=16,
                  filter="url(#ib)"),
        ], clip_path="url(#pc)"),
        rrect(px + 10, py + 10, pw - 20, ph - 20, 4, fill="none", stroke=C["sepia"], stroke_opacity=0.35,
              stroke_width=1.2),
    ]
    body += brass_corners(m + 2, m + 2, w - m - 2, h - m - 2, cs, cs * 0.27)
    return svg(w, h, defs, body)


def dim():
    w, h = 1280, 720
    defs = [rad("v", 0.5, 0.48, 0.72, [(0, "abyss", 0.45), (0.6, "abyss", 0.62), (1, "#000000", 0.88)])]
    return svg(w, h, defs, [el("rect", width=w, height=h, fill="url(#v)")])


def sleep_overlay():
    """Eyelids closing over the view: dark upper and lower lids with soft curved edges, a sliver of dim
    light left between them. The soft edge is a stack of translucent lids, each a little further open."""
    w, h = 1280, 720
    corner_top, corner_bottom, peak_top, peak_bottom = 356, 364, 326, 394

    def edge(y_end, y_peak):
        ctrl = (4 * y_peak - y_end) / 3
        return f"C{w * 0.78:.0f} {ctrl:.1f} {w * 0.22:.0f} {ctrl:.1f} 0 {y_end:.1f}"

    def lid(y_end, y_peak, y_far):
        return f"M0 {y_far} H{w} V{y_end:.1f} {edge(y_end, y_peak)} Z"

    defs = [
        lin("ul", 0, 0, 0, 1, [(0, "#000000", 0.98), (0.75, "abyss"), (1, "ward")]),
        lin("ll", 0, 1, 0, 0, [(0, "#000000", 0.98), (0.75, "abyss"), (1, "ward")]),
        lin("sl", 0, 0, 1, 0, [(0, "abyss", 0.92), (0.3, "moon_dk", 0.6), (0.5, "moon_mid", 0.45),
                               (0.7, "moon_dk", 0.6), (1, "abyss", 0.92)]),
    ]
    body = [el("rect", y=peak_top - 20, width=w, height=peak_bottom - peak_top + 40, fill="url(#sl)")]
    for k in range(6, 0, -1):
        body.append(path(lid(corner_top + 2 * k, peak_top + 3 * k, 0), fill="#000000", fill_opacity=0.12))
        body.append(path(lid(corner_bottom - 2 * k, peak_bottom - 3 * k, h), fill="#000000", fill_opacity=0.12))
    body += [
        path(lid(corner_top, peak_top, 0), fill="url(#ul)"),
        path(lid(corner_bottom, peak_bottom, h), fill="url(#ll)"),
        path(f"M{w} {corner_top} {edge(corner_top, peak_top)}", fill="none", stroke=C["rose_dk"],
             stroke_opacity=0.75, stroke_width=3),
        path(f"M{w} {corner_bottom} {edge(corner_bottom, peak_bottom)}", fill="none", stroke=C["rose_dk"],
             stroke_opacity=0.6, stroke_width=2.5),
        path(f"M{w} {corner_bottom + 1.5} {edge(corner_bottom + 1.5, peak_bottom + 1.5)}", fill="none",
             stroke=C["moon"], stroke_opacity=0.18, stroke_width=1.5),
    ]
    return svg(w, h, defs, body)


def tip_banner():
    w, h = 760, 120
    fade = [(0, "abyss", 0), (0.14, "abyss", 0.88), (0.86, "abyss", 0.88), (1, "abyss", 0)]
    rule = [(0, "brass_lt", 0), (0.2, "brass_lt", 0.9), (0.5, "brass_hi"), (0.8, "brass_lt", 0.9),
            (1, "brass_lt", 0)]
    defs = [
        lin("band", 0, 0, 1, 0, fade),
        lin("shade", 0, 0, 0, 1, [(0, "patina", 0.35), (0.5, "patina", 0), (1, "#000000", 0.3)]),
        lin("rule", 0, 0, 1, 0, rule),
        lin("brass", 0, 0, 1, 1, BRASS),
    ]
    diamond = lambda cx, cy, r: path(poly([(cx, cy - r), (cx + r * 1.6, cy), (cx, cy + r), (cx - r * 1.6, cy)]),
                                     fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1)
    body = [
        el("rect", x=0, y=14, width=w, height=h - 28, fill="url(#band)"),
        g([el("rect", x=0, y=14, width=w, height=h - 28, fill="url(#shade)")], opacity=0.9),
        el("rect", x=30, y=16, width=w - 60, height=2, fill="url(#rule)"),
        el("rect", x=30, y=h - 18, width=w - 60, height=2, fill="url(#rule)"),
        el("rect", x=60, y=22, width=w - 120, height=1, fill="url(#rule)", opacity=0.35),
        el("rect", x=60, y=h - 23, width=w - 120, height=1, fill="url(#rule)", opacity=0.35),
        diamond(w / 2, 17, 6),
        diamond(w / 2, h - 17, 6),
    ]
    return svg(w, h, defs, body)


def dialog_box():
    w, h = 1180, 230
    m = 10
    defs = [
        shadow("sh", 0, 6, 6, 0.55),
        lin("face", 0, 0, 0, 1, [(0, "slate", 0.94), (0.45, "ward", 0.94), (1, "abyss", 0.96)]),
        lin("sheen", 0, 0, 0.6, 1, [(0, "#FFFFFF", 0.1), (0.4, "#FFFFFF", 0), (1, "#FFFFFF", 0)]),
        lin("brass", 0, 0, 1, 1, BRASS),
        rad("candle", 0.5, 1.25, 0.9, [(0, "amber", 0.12), (1, "amber", 0)]),
        rivet_grad("rv"),
    ]
    fw, fh = w - 2 * m, h - 2 * m
    body = [
        rrect(m, m, fw, fh, 16, fill="url(#face)", filter="url(#sh)"),
        rrect(m, m, fw, fh, 16, fill="url(#candle)"),
        rrect(m, m, fw, fh, 16, fill="url(#sheen)"),
        rrect(m + 1, m + 1, fw - 2, fh - 2, 15, fill="none", stroke="url(#brass)", stroke_width=2.5),
        rrect(m + 8, m + 8, fw - 16, fh - 16, 10, fill="none", stroke=C["brass_lt"], stroke_opacity=0.35,
              stroke_width=1.2),
    ]
    body += brass_corners(m - 2, m - 2, w - m + 2, h - m + 2, 44, 11)
    # a small lamp-lit ornament at the top centre
    cx = w / 2
    body.append(path(f"M{cx - 60} {m + 1} Q{cx} {m + 14} {cx + 60} {m + 1}", fill="none",
                     stroke="url(#brass)", stroke_width=2))
    body.append(path(poly([(cx, m - 1), (cx + 9, m + 7), (cx, m + 15), (cx - 9, m + 7)]), fill="url(#brass)",
                     stroke=C["brass_dk"], stroke_width=1))
    return svg(w, h, defs, body)


def name_plate():
    w, h = 260, 56
    defs = [
        shadow("sh", 0, 3, 3, 0.55),
        lin("brass", 0, 0, 0.3, 1, [(0, "brass_hi"), (0.35, "brass_lt"), (1, "brass")]),
        rivet_grad("rv"),
    ]
    shape = "M18 6 H242 L254 28 L242 50 H18 L6 28 Z"
    inner = "M22 11 H238 L247 28 L238 45 H22 L13 28 Z"
    body = [
        path(shape, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
        path(inner, fill="none", stroke=C["brass_dk"], stroke_opacity=0.55, stroke_width=1.2),
        path("M22 12 H238", stroke=C["brass_hi"], stroke_opacity=0.8, stroke_width=1.2),
        rivet(24, 28, 3.2, "rv"), rivet(236, 28, 3.2, "rv"),
    ]
    return svg(w, h, defs, body)


def choice_button():
    w, h = 640, 72
    defs = [
        shadow("sh", 0, 4, 4, 0.55),
        lin("face", 0, 0, 0, 1, [(0, "#2B4E4B"), (0.5, "slate"), (1, "ward")]),
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("hi", 0, 0, 1, 0, [(0, "moon", 0), (0.3, "moon", 0.4), (1, "moon", 0)]),
    ]
    shape = "M26 6 H614 L634 36 L614 66 H26 L6 36 Z"
    body = [
        path(shape, fill="url(#face)", stroke="url(#brass)", stroke_width=2.5, filter="url(#sh)"),
        path("M30 12 H610 L626 36 L610 60 H30 L14 36 Z", fill="none", stroke=C["brass_lt"],
             stroke_opacity=0.3, stroke_width=1),
        el("rect", x=40, y=9, width=w - 80, height=1.5, fill="url(#hi)"),
        path(poly([(36, 36), (44, 30), (52, 36), (44, 42)]), fill=C["amber"], fill_opacity=0.85),
        path(poly([(588, 36), (596, 30), (604, 36), (596, 42)]), fill=C["amber"], fill_opacity=0.85),
    ]
    return svg(w, h, defs, body)


def button_wide(pressed):
    w, h = 300, 86
    dy = 3 if pressed else 0
    face = ([(0, "#1A3236"), (0.5, "ward"), (1, "#0E1B1D")] if pressed
            else [(0, "#3E6D66"), (0.45, "patina"), (1, "slate")])
    defs = [
        shadow("sh", 0, 2 if pressed else 6, 2 if pressed else 5, 0.6),
        lin("face", 0, 0, 0, 1, face),
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("hi", 0, 0, 0, 1, [(0, "#FFFFFF", 0.22), (1, "#FFFFFF", 0)]),
        lin("inset", 0, 0, 0, 1, [(0, "#000000", 0.55), (1, "#000000", 0)]),
        rivet_grad("rv"),
    ]
    x, y, bw, bh = 8, 6 + dy, w - 16, h - 18
    body = [
        rrect(x, y, bw, bh, 14, fill="url(#face)", stroke="url(#brass)", stroke_width=3.5, filter="url(#sh)"),
        rrect(x + 7, y + 7, bw - 14, bh - 14, 9, fill="none", stroke=C["brass_lt"], stroke_opacity=0.35,
              stroke_width=1.2),
    ]
    if pressed:
        body.append(rrect(x + 3, y + 3, bw - 6, 18, 11, fill="url(#inset)"))
    else:
        body.append(rrect(x + 5, y + 4, bw - 10, bh * 0.42, 10, fill="url(#hi)"))
    for cx in (x + 16, x + bw - 16):
        body.append(rivet(cx, y + bh / 2, 4, "rv"))
    if pressed:
        body.append(rrect(x + 20, y + 10, bw - 40, bh - 20, 8, fill=C["amber"], fill_opacity=0.06))
    return svg(w, h, defs, body)


def text_field():
    w, h = 420, 70
    defs = [
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("face", 0, 0, 0, 1, [(0, "parch_dk"), (0.3, "parch"), (1, "bone")]),
        blur("ib", 4),
        f'<clipPath id="c">{rrect(8, 8, w - 16, h - 16, 8)}</clipPath>',
    ]
    body = [
        rrect(2, 2, w - 4, h - 4, 12, fill=C["ward"], stroke="url(#brass)", stroke_width=3),
        rrect(8, 8, w - 16, h - 16, 8, fill="url(#face)"),
        g([rrect(4, 2, w - 8, h - 6, 10, fill="none", stroke="#000000", stroke_opacity=0.55, stroke_width=10,
                 filter="url(#ib)")], clip_path="url(#c)"),
        el("line", x1=24, y1=h - 18, x2=w - 24, y2=h - 18, stroke=C["sepia"], stroke_opacity=0.4,
           stroke_width=1.2, stroke_dasharray="2 5"),
        rrect(3.5, 3.5, w - 7, h - 7, 11, fill="none", stroke=C["brass_hi"], stroke_opacity=0.35,
              stroke_width=1),
    ]
    return svg(w, h, defs, body)


def keypad_key():
    w = h = 90
    defs = [
        shadow("sh", 0, 4, 3, 0.6),
        lin("brass", 0, 0, 1, 1, BRASS),
        rad("ivory", 0.35, 0.3, 0.8, [(0, "#F4ECD9"), (0.55, "bone"), (1, "parch_dk")]),
        lin("hi", 0, 0, 0, 1, [(0, "#FFFFFF", 0.55), (1, "#FFFFFF", 0)]),
    ]
    body = [
        rrect(6, 5, 78, 78, 16, fill=C["brass_dk"], filter="url(#sh)"),
        rrect(6, 5, 78, 78, 16, fill="url(#brass)"),
        rrect(12, 11, 66, 66, 12, fill="url(#ivory)", stroke=C["sepia"], stroke_opacity=0.6, stroke_width=1.2),
        rrect(16, 13, 58, 24, 10, fill="url(#hi)"),
        rrect(12, 11, 66, 66, 12, fill="none", stroke=C["ink"], stroke_opacity=0.12, stroke_width=4),
    ]
    return svg(w, h, defs, body)


def slider_track():
    w, h = 420, 24
    defs = [
        lin("groove", 0, 0, 0, 1, [(0, "#000000"), (0.5, "abyss"), (1, "slate")]),
        lin("brass", 0, 0, 0, 1, [(0, "brass_dk"), (0.5, "brass"), (1, "brass_hi")]),
    ]
    body = [
        rrect(1, 1, w - 2, h - 2, 11, fill="url(#brass)"),
        rrect(4, 4, w - 8, h - 8, 8, fill="url(#groove)"),
        rrect(6, 6, w - 12, 3, 1.5, fill="#000000", fill_opacity=0.5),
    ]
    for i in range(1, 10):
        x = 4 + (w - 8) * i / 10
        body.append(el("line", x1=x, y1=h - 7, x2=x, y2=h - 5, stroke=C["moon_mid"], stroke_opacity=0.35,
                       stroke_width=1))
    return svg(w, h, defs, body)


def slider_fill():
    w, h = 420, 24
    defs = [
        lin("fill", 0, 0, 0, 1, [(0, "amber_hi"), (0.45, "amber"), (1, "amber_dk")]),
        lin("run", 0, 0, 1, 0, [(0, "amber_dk", 0.6), (1, "amber", 0)]),
        glow("gl", 2.5, 20),
    ]
    body = [
        rrect(5, 5, w - 10, h - 10, 7, fill="url(#fill)", filter="url(#gl)"),
        rrect(5, 5, w - 10, h - 10, 7, fill="url(#run)"),
        rrect(9, 6.5, w - 18, 3, 1.5, fill="#FFFFFF", fill_opacity=0.45),
    ]
    return svg(w, h, defs, body)


def slider_knob():
    w = h = 48
    defs = [
        shadow("sh", 1, 3, 2.5, 0.6),
        rad("k", 0.35, 0.3, 0.75, [(0, "brass_hi"), (0.4, "brass_lt"), (0.85, "brass"), (1, "brass_dk")]),
        rad("cap", 0.6, 0.65, 0.7, [(0, "brass_hi"), (0.5, "brass_lt"), (1, "brass")]),
    ]
    body = [
        circle(24, 23, 19, fill="url(#k)", stroke=C["brass_dk"], stroke_width=1.5, filter="url(#sh)"),
        circle(24, 23, 11, fill="url(#cap)", stroke=C["brass_dk"], stroke_opacity=0.6, stroke_width=1),
        circle(24, 23, 3, fill=C["amber"]),
        path("M11 16 A14 14 0 0 1 22 9", fill="none", stroke="#FFFFFF", stroke_opacity=0.6, stroke_width=2,
             stroke_linecap="round"),
    ]
    return svg(w, h, defs, body)


def inventory_bar():
    w, h = 120, 600
    defs = [
        shadow("sh", -2, 6, 6, 0.6),
        lin("wood", 0, 0, 1, 0, [(0, "slate"), (0.35, "ward"), (1, "abyss")]),
        lin("sheen", 0, 0, 1, 0, [(0, "#FFFFFF", 0.1), (0.3, "#FFFFFF", 0), (1, "#FFFFFF", 0)]),
        lin("brass", 0, 0, 1, 1, BRASS),
        lin("rail", 0, 0, 1, 0, [(0, "brass_hi"), (0.5, "brass"), (1, "brass_dk")]),
        lin("recess", 0, 0, 1, 0.1, [(0, "#000000", 0.7), (1, "moon", 0.2)]),
        rivet_grad("rv"),
    ]
    body = [
        rrect(8, 6, 104, 586, 16, fill="url(#wood)", filter="url(#sh)"),
        rrect(8, 6, 104, 586, 16, fill="url(#sheen)"),
        rrect(8, 6, 104, 586, 16, fill="none", stroke="url(#brass)", stroke_width=3),
        rrect(13, 11, 94, 576, 12, fill="none", stroke=C["abyss"], stroke_opacity=0.8, stroke_width=1.5),
        rrect(17, 16, 86, 566, 10, fill=C["abyss"], fill_opacity=0.55),
        rrect(17, 16, 86, 566, 10, fill="none", stroke="url(#recess)", stroke_width=2),
        el("rect", x=9.5, y=30, width=3, height=538, fill="url(#rail)", fill_opacity=0.7),
        el("rect", x=107.5, y=30, width=3, height=538, fill="url(#rail)", fill_opacity=0.5),
    ]
    for y in (6, 592):
        body.append(path(f"M36 {y} Q60 {y + (10 if y < 300 else -10)} 84 {y}", fill="none",
                         stroke="url(#brass)", stroke_width=2.5))
        body.append(rivet(60, y + (5 if y < 300 else -5), 4, "rv"))
    return svg(w, h, defs, body)


def inventory_slot():
    w = h = 96
    defs = [
        lin("brass", 0, 0, 1, 1, BRASS),
        rad("well", 0.55, 0.6, 0.75, [(0, "slate"), (0.7, "ward"), (1, "abyss")]),
        blur("ib", 4),
        f'<clipPath id="c">{rrect(9, 9, 78, 78, 10)}</clipPath>',
    ]
    body = [
        rrect(4, 4, 88, 88, 14, fill=C["abyss"], stroke="url(#brass)", stroke_width=2.5),
        rrect(9, 9, 78, 78, 10, fill="url(#well)"),
        g([rrect(5, 5, 86, 86, 12, fill="none", stroke="#000000", stroke_opacity=0.7, stroke_width=10,
                 filter="url(#ib)")], clip_path="url(#c)"),
        path("M14 86 H78 Q86 86 86 78 V16", fill="none", stroke=C["moon"], stroke_opacity=0.18,
             stroke_width=1.5),
        rrect(5.2, 5.2, 85.6, 85.6, 13, fill="none", stroke=C["brass_hi"], stroke_opacity=0.3, stroke_width=1),
    ]
    return svg(w, h, defs, body)


def inventory_highlight():
    w = h = 104
    defs = [
        blur("gb", 4, 30),
        lin("edge", 0, 0, 1, 1, [(0, "amber_hi"), (0.5, "amber"), (1, "amber_dk")]),
    ]
    body = [
        rrect(8, 8, 88, 88, 15, fill="none", stroke=C["amber"], stroke_width=8, stroke_opacity=0.7,
              filter="url(#gb)"),
        rrect(8, 8, 88, 88, 15, fill="none", stroke="url(#edge)", stroke_width=3),
        rrect(12, 12, 80, 80, 12, fill="none", stroke=C["amber_hi"], stroke_opacity=0.4, stroke_width=1),
    ]
    for cx, cy in ((8, 8), (96, 8), (8, 96), (96, 96)):
        body.append(path(poly([(cx, cy - 6), (cx + 6, cy), (cx, cy + 6), (cx - 6, cy)]), fill=C["amber_hi"]))
    return svg(w, h, defs, body)

def scroll_fade():
    """Bottom edge of a scrolling list on parchment: the paper fades in over the last row and a small
    sepia chevron says there is more below."""
    w, h = 760, 72
    defs = [
        lin("fd", 0, 0, 0, 1, [(0, "#C4B089", 0), (0.5, "#C4B089", 0.85), (1, "#B9A47C", 0.9)]),
        lin("ed", 0, 0, 1, 0, [(0, "#FFFFFF", 0), (0.06, "#FFFFFF", 1), (0.94, "#FFFFFF", 1), (1, "#FFFFFF", 0)]),
        f'<mask id="em"><rect width="{w}" height="{h}" fill="url(#ed)"/></mask>',
        shadow("cs", 1, 2, 1.5, 0.35),
    ]
    cx, cy = w / 2, h - 22
    body = [
        el("rect", width=w, height=h, fill="url(#fd)", mask="url(#em)"),
        path(f"M{cx - 16} {cy - 7} L{cx} {cy + 7} L{cx + 16} {cy - 7}", fill="none", stroke=C["sepia"],
             stroke_width=5, stroke_linecap="round", stroke_linejoin="round", filter="url(#cs)"),
        path(f"M{cx - 15} {cy - 8.5} L{cx} {cy + 5}", fill="none", stroke=C["bone"], stroke_opacity=0.35,
             stroke_width=1.5, stroke_linecap="round"),
    ]
    return svg(w, h, defs, body)


SPRITES = {
    "ui/panel_large": lambda: panel(900, 560),
    "ui/panel_small": lambda: panel(620, 360),
    "ui/dim": dim,
    "ui/scroll_fade": scroll_fade,
    "ui/sleep_overlay": sleep_overlay,
    "ui/tip_banner": tip_banner,
    "ui/dialog_box": dialog_box,
    "ui/name_plate": name_plate,
    "ui/choice_button": choice_button,
    "ui/button_wide": lambda: button_wide(False),
    "ui/button_wide_pressed": lambda: button_wide(True),
    "ui/text_field": text_field,
    "ui/keypad_key": keypad_key,
    "ui/slider_track": slider_track,
    "ui/slider_fill": slider_fill,
    "ui/slider_knob": slider_knob,
    "ui/inventory_bar": inventory_bar,
    "ui/inventory_slot": inventory_slot,
    "ui/inventory_highlight": inventory_highlight,
}
