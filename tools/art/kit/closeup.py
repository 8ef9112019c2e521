"""Close-up views (960 x 600 pictures over the scene): their enamel and brass frame, the standard
blurs and shadows, the cold wash of moonlight, the shadows of window bars, a tiled wall."""

from kit.base import blur_f, brass_grad, drop_f, knob_grad, urad
from svgkit import C, el, lin, path, poly, rad

CW, CH = 960, 600


def base_defs():
    """The blurs, drop shadows, brass and knob gradients every close-up uses."""
    return [blur_f("bl2", 2), blur_f("bl6", 6), blur_f("bl14", 14), drop_f("sh", 3, 7, 6, 0.6),
            drop_f("shs", 2, 3, 2.5, 0.55), brass_grad("brass"), knob_grad("kb")]


def moon_wash(x=180, y=-60, r=720, op=0.22):
    """Cold light falling from the top left across a close-up."""
    return [el("rect", x=0, y=0, width=CW, height=CH, fill="url(#wash)")], \
        urad("wash", x, y, r, [(0, "moon", op), (0.6, "moon", op * 0.3), (1, "moon", 0)])


def bar_shadows(x0, y0, step, n, width, skew, length, op=0.35):
    """Soft slanted shadows of n window bars falling across a close-up."""
    d = []
    for k in range(n):
        x = x0 + k * step
        d.append(poly([(x, y0), (x + width, y0), (x + width + skew, y0 + length), (x + skew, y0 + length)]))
    return path(" ".join(d), fill="#000000", fill_opacity=op, filter="url(#bl6)")


def tiled_wall():
    """The white-tiled wall behind a washroom close-up (needs the gradient "tiles")."""
    grout = " ".join([f"M0 {y} H960" for y in range(0, 600, 60)] + [f"M{x} 0 V600" for x in range(0, 960, 60)])
    return [el("rect", width=CW, height=CH, fill="url(#tiles)"),
            path(grout, stroke="#1E2626", stroke_width=2, stroke_opacity=0.6)]


def frame_defs():
    """Gradients of the close-up frame (see closeup_frame)."""
    return [lin("cfE", 0, 0, 0.3, 1, [(0, "patina"), (0.5, "slate"), (1, "abyss")]),
            brass_grad("cfB"),
            rad("cfV", 0.5, 0.45, 0.72, [(0.5, "#000000", 0), (1, "#000000", 0.75)])]


def frame_shadow(w, h):
    """The soft shadow the frame casts, drawn first: it shows only round the frame's corners."""
    return el("rect", x=2, y=4, width=w - 4, height=h - 4, rx=18, fill="#000000", fill_opacity=0.55,
              filter="url(#cfS)")


def closeup_frame(w, h, clip_id="cfc"):
    """Outer enamel border and brass rule of a close-up view; the content sits inside (14, 14)."""
    return [
        path(f"M0 18 Q0 0 18 0 H{w - 18} Q{w} 0 {w} 18 V{h - 18} Q{w} {h} {w - 18} {h} H18 Q0 {h} 0 {h - 18} Z "
             f"M14 26 V{h - 26} Q14 {h - 14} 26 {h - 14} H{w - 26} Q{w - 14} {h - 14} {w - 14} {h - 26} V26 "
             f"Q{w - 14} 14 {w - 26} 14 H26 Q14 14 14 26 Z", fill="url(#cfE)", fill_rule="evenodd"),
        el("rect", x=7, y=7, width=w - 14, height=h - 14, rx=14, fill="none", stroke="url(#cfB)",
           stroke_width=3),
        el("rect", x=1, y=1, width=w - 2, height=h - 2, rx=17, fill="none", stroke=C["moon"], stroke_opacity=0.25,
           stroke_width=1.5),
        el("rect", x=14, y=14, width=w - 28, height=h - 28, rx=12, fill="none", stroke="#000000",
           stroke_opacity=0.6, stroke_width=2),
    ]


def closeup_open(w, h):
    """Start of a close-up: clip to the inner area; pair with closeup_close()."""
    return f'<g clip-path="url(#cfc)">'


def closeup_clip(w, h):
    return f'<clipPath id="cfc"><rect x="14" y="14" width="{w - 28}" height="{h - 28}" rx="12"/></clipPath>'


def closeup_close(w, h):
    return [el("rect", x=14, y=14, width=w - 28, height=h - 28, fill="url(#cfV)"), "</g>"]


def shadow_f():
    return blur_f("cfS", 6)


def closeup_doc(w, h, defs, body):
    """A full close-up: clip, content, inner vignette, frame."""
    from svgkit import svg
    all_defs = [closeup_clip(w, h), shadow_f()] + frame_defs() + defs
    return svg(w, h, all_defs, [frame_shadow(w, h), closeup_open(w, h)] + body + closeup_close(w, h)
               + closeup_frame(w, h))
