"""Building blocks of the dialogue portraits (360 x 480 busts).

A head is drawn in its own coordinates: centre (0, 0), half width a, half height b (crown to
chin), then placed with a transform. One light per portrait: `lx` is -1 when it comes from the
left, 1 from the right; `low` is set when it comes from below (a lantern or candle).
"""

import random

from paint import clip, fade_mask, mix, oval_mask, short
from svgkit import C, blur, circle, el, f, g, lin, path, rad, svg

W, H = 360, 480
HX, HY = 180, 176  # where an adult's head sits


def skin(lit, mid, shade, deep, lip=None):
    return {"lit": lit, "mid": mid, "shade": shade, "deep": deep, "lip": lip or mix(mid, "rose", 0.35)}


# Warm skin in candle or lamp light, the same skin under the moon, and a cold ghostly one. Each keeps
# the blood under it: a rosy mid-tone and warm shadows, the moon cooling only the lit planes.
WARM = skin(mix("bone", "rose_lt", 0.32), mix(mix("parch_dk", "rose_lt", 0.45), "amber", 0.12),
            mix("sepia", "rose_dk", 0.5), mix("ink", "rose_dk", 0.45), lip=mix("rose", "rose_lt", 0.35))
MOONLIT = skin(mix(mix("bone", "rose_lt", 0.22), "moon", 0.25), mix("parch_dk", "rose", 0.3),
               mix(mix("sepia", "rose_dk", 0.4), "slate", 0.3), mix("ink", "rose_dk", 0.35), lip=mix("rose", "parch_dk", 0.3))
GHOST = skin(mix("bone", "moon", 0.45), mix(mix("moon_mid", "parch_dk", 0.35), "rose_lt", 0.12),
             mix("moon_dk", "rose_dk", 0.2), mix("slate", "abyss", 0.3), lip=mix("moon_mid", "rose", 0.45))


def common_defs():
    return [blur("b1", 1.2), blur("b2", 2.5), blur("b4", 4, 100), blur("b8", 8, 150), blur("b14", 14, 150),
            fade_mask("fade", W, H, 380, 476, side=36), oval_mask("oval", W, H, 0.35)]


def backdrop(light_xy, light_col, strength=0.3):
    """Dark vignette behind the bust that fades out at the edges, with the glow of its light."""
    lx, ly = light_xy
    defs = [
        rad("bg", 0.5, 0.48, 0.5, [(0, "abyss", 0.94), (0.6, "abyss", 0.85), (1, "abyss", 0.55)]),
        rad("lightglow", lx, ly, 170, [(0, light_col, strength), (0.5, light_col, strength * 0.3), (1, light_col, 0)],
            user=True),
    ]
    body = [el("rect", width=W, height=H, fill="url(#bg)"), el("rect", width=W, height=H, fill="url(#lightglow)")]
    return defs, body


def outline(a, b, jaw=1.0, chin=1.0):
    """The face: crown, temples, cheeks, jaw and chin."""
    def side(s):
        return (f"C{f(s * a * 0.62)} {f(-b)} {f(s * a)} {f(-b * 0.62)} {f(s * a)} {f(-b * 0.18)} "
                f"C{f(s * a)} {f(b * 0.14)} {f(s * a * 0.93 * jaw)} {f(b * 0.42)} {f(s * a * 0.72 * jaw)} {f(b * 0.66)} "
                f"C{f(s * a * 0.5 * jaw)} {f(b * 0.9)} {f(s * a * 0.24 * chin)} {f(b)} 0 {f(b)}")
    right = side(1)
    left = (f"C{f(-a * 0.24 * chin)} {f(b)} {f(-a * 0.5 * jaw)} {f(b * 0.9)} {f(-a * 0.72 * jaw)} {f(b * 0.66)} "
            f"C{f(-a * 0.93 * jaw)} {f(b * 0.42)} {f(-a)} {f(b * 0.14)} {f(-a)} {f(-b * 0.18)} "
            f"C{f(-a)} {f(-b * 0.62)} {f(-a * 0.62)} {f(-b)} 0 {f(-b)}")
    return f"M0 {f(-b)} {right} {left} Z"


def soft(shape_el, blur_id):
    return g([shape_el], filter=f"url(#{blur_id})")


def ell(cx, cy, rx, ry, fill, op, rot=0):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=C.get(fill, fill), fill_opacity=op,
              transform=f"rotate({f(rot)} {f(cx)} {f(cy)})" if rot else None)


class Head:
    """One face with its features; the keyword arguments tune the character."""

    def __init__(self, pre, sk, a=56, b=74, lx=-1, low=False, jaw=1.0, chin=1.0, rim="moon", rim_op=0.55,
                 shadow=0.75, iris="ink", eye=1.0, droop=0.0, brow_tilt=0.0, brow_w=1.0, brow_col="ink",
                 mouth=0.0, mouth_w=1.0, lips=1.0, nose=1.0, age=0.0, gaunt=0.0, stubble=0.0, bags=0.0,
                 gaze=0.0, blush=0.2, eye_y=0.0):
        self.__dict__.update(locals())
        del self.__dict__["self"]
        self.rim_col = C.get(rim, rim)

    def i(self, name):
        return f"{self.pre}{name}"

    def defs(self):
        a, b, s, lx = self.a, self.b, self.sk, self.lx
        fy = 0.62 if self.low else 0.3
        return [
            rad(self.i("skin"), 0.5 + 0.22 * lx, fy, 0.75,
                [(0, s["lit"]), (0.45, mix(s["lit"], s["mid"], 0.5)), (0.8, s["mid"]), (1, s["shade"])],
                fx=0.5 + 0.3 * lx, fy=fy - 0.05),
            lin(self.i("neck"), 0.5 + 0.5 * lx, 0, 0.5 - 0.5 * lx, 0.6, [(0, mix(s["mid"], s["shade"], 0.4)), (0.6, s["shade"]),
                                                                       (1, s["deep"])]),
            lin(self.i("ear"), 0, 0, 1, 1, [(0, s["lit"]), (1, s["shade"])]),
            clip(self.i("face"), path(outline(a, b, self.jaw, self.chin))),
            clip(self.i("litside"), path(f"M{f(lx * a * 0.2)} {f(-b * 1.5)} H{f(lx * a * 1.6)} V{f(b * 1.2)} "
                                         f"L{f(lx * a * 0.5)} {f(b * 0.7)} Z")),
        ]

    def ears(self):
        a, b, s = self.a, self.b, self.sk
        out = []
        for side in (-1, 1):
            cx = side * a * 0.97
            shade = side != self.lx
            out.append(el("ellipse", cx=cx, cy=b * 0.06, rx=a * 0.15, ry=b * 0.21,
                          fill=s["shade"] if shade else f"url(#{self.i('ear')})"))
            out.append(path(f"M{f(cx + side * a * 0.02)} {f(-b * 0.08)} q{f(side * a * 0.08)} {f(b * 0.1)} 0 {f(b * 0.26)}",
                            fill="none", stroke=s["deep"], stroke_opacity=0.55, stroke_width=2))
        return out

    def neck(self, length=1.0, width=1.0):
        """Defs and elements of the neck, with the jaw's shadow across it."""
        a, b, s, lx = self.a, self.b, self.sk, self.lx
        nw = a * 0.46 * width
        bot = b * (1.05 + 0.6 * length)
        d = (f"M{f(-nw)} {f(b * 0.4)} C{f(-nw)} {f(b * 0.8)} {f(-nw * 1.08)} {f(bot * 0.9)} {f(-nw * 1.3)} {f(bot)} "
             f"H{f(nw * 1.3)} C{f(nw * 1.08)} {f(bot * 0.9)} {f(nw)} {f(b * 0.8)} {f(nw)} {f(b * 0.4)} Z")
        cid = self.i("neckclip")
        shade = [soft(ell(-lx * 4, b * 0.95, a * 0.7, b * 0.24, s["deep"], 0.9), "b8"),
                 soft(ell(-lx * nw * 0.9, b * 1.3, nw * 0.6, b * 0.7, s["deep"], 0.7), "b8")]
        rim = soft(path(f"M{f(lx * nw)} {f(b * 0.95)} C{f(lx * nw)} {f(b * 1.2)} {f(lx * nw * 1.08)} {f(bot * 0.9)} "
                        f"{f(lx * nw * 1.3)} {f(bot)}", fill="none", stroke=self.rim_col, stroke_opacity=self.rim_op * 0.45,
                        stroke_width=2.5), "b1")
        return [clip(cid, path(d))], [path(d, fill=f"url(#{self.i('neck')})"), g(shade, clip_path=f"url(#{cid})"), rim]

    def shading(self):
        """Light and shadow laid over the face, clipped to it."""
        a, b, s, lx = self.a, self.b, self.sk, self.lx
        sh = self.shadow
        out = [
            # the face turning away at its edges, then the side away from the light
            soft(path(outline(a, b, self.jaw, self.chin), fill="none", stroke=s["shade"], stroke_opacity=0.7,
                      stroke_width=a * 0.22), "b8"),
            soft(path(self.terminator(0.0), fill=s["deep"], fill_opacity=sh * 0.55), "b14"),
            soft(path(self.terminator(0.18), fill=s["deep"], fill_opacity=sh * 0.7), "b8"),
            soft(ell(-lx * a * 0.2, b * 0.1, a * 0.3, b * 0.9, s["shade"], sh * 0.3), "b8"),
            # eye sockets, cheekbone, forehead
            soft(ell(-a * 0.4, self.eye_y - b * 0.02, a * 0.28, b * 0.12, s["shade"], 0.55 + 0.2 * self.bags), "b4"),
            soft(ell(a * 0.4, self.eye_y - b * 0.02, a * 0.28, b * 0.12, s["shade"], 0.55 + 0.2 * self.bags), "b4"),
            soft(ell(lx * a * 0.45, b * 0.26, a * 0.22, b * 0.1, s["lit"], 0.45), "b4"),
            soft(ell(lx * a * 0.55, b * 0.46, a * 0.2, b * 0.1, s["shade"], 0.35, -lx * 20), "b8"),
            soft(ell(0, b * 0.1, a * 0.12, b * 0.3, s["lit"], 0.25), "b4"),
            soft(ell(lx * a * 0.2, -b * 0.55, a * 0.4, b * 0.18, s["lit"], 0.35), "b8"),
        ]
        # warm blood in the nose, cheeks and lips, cool at the temples and under the jaw
        out += [soft(ell(0, b * 0.32, a * 0.16, b * 0.1, "rose", 0.16), "b4"),
                soft(ell(0, b * 0.56, a * 0.3, b * 0.08, "rose", 0.12), "b4"),
                soft(ell(-a * 0.85, -b * 0.2, a * 0.25, b * 0.35, "moon_dk", 0.18), "b8"),
                soft(ell(a * 0.85, -b * 0.2, a * 0.25, b * 0.35, "moon_dk", 0.18), "b8"),
                soft(ell(0, b * 0.9, a * 0.6, b * 0.16, "slate", 0.2), "b8")]
        if self.low:
            out += [soft(ell(0, -b * 0.75, a * 1.1, b * 0.35, s["deep"], 0.7), "b14"),
                    soft(ell(0, b * 0.62, a * 0.4, b * 0.2, s["lit"], 0.3), "b8")]
        if self.gaunt:
            for side in (-1, 1):
                out.append(soft(ell(side * a * 0.62, b * 0.44, a * 0.14, b * 0.22, s["shade"], 0.5 * self.gaunt, side * 12), "b8"))
        if self.blush:
            for side in (-1, 1):
                out.append(soft(ell(side * a * 0.45, b * 0.32, a * 0.16, b * 0.08, "rose_lt", self.blush), "b4"))
        if self.stubble:
            d = (f"M{f(-a * 0.75)} {f(b * 0.35)} C{f(-a * 0.6)} {f(b * 1.05)} {f(a * 0.6)} {f(b * 1.05)} {f(a * 0.75)} {f(b * 0.35)} "
                 f"C{f(a * 0.4)} {f(b * 0.7)} {f(a * 0.3)} {f(b * 0.42)} 0 {f(b * 0.44)} C{f(-a * 0.3)} {f(b * 0.42)} "
                 f"{f(-a * 0.4)} {f(b * 0.7)} {f(-a * 0.75)} {f(b * 0.35)} Z")
            out.append(soft(path(d, fill=mix("iron_dk", "slate", 0.3), fill_opacity=self.stubble), "b4"))
        out += self.nose_parts() + self.mouth_parts()
        if self.age:
            out += self.age_lines()
        # under the jaw
        out.append(soft(ell(0, b * 1.06, a * 0.7, b * 0.1, s["deep"], 0.5), "b2"))
        return [g(out, clip_path=f"url(#{self.i('face')})")]

    def terminator(self, shift):
        a, b, k = self.a, self.b, -self.lx
        pts = [(0.34, -1.3), (0.26, -0.6), (0.14, -0.3), (0.12, 0.0), (0.34, 0.14), (0.38, 0.35), (0.22, 0.62),
               (0.12, 0.9), (0.14, 1.3)]
        d = "M" + " L".join(f"{f(k * a * (x + shift))} {f(b * y)}" for x, y in pts)
        return d + f" L{f(k * a * 1.5)} {f(b * 1.3)} L{f(k * a * 1.5)} {f(-b * 1.3)} Z"

    def nose_parts(self):
        a, b, s, lx = self.a, self.b, self.sk, self.lx
        tip = b * (0.3 + 0.06 * self.nose)
        sd = -lx
        wing = a * (0.15 + 0.02 * self.nose)
        out = [
            # the side plane of the nose away from the light, from the brow to the wing
            soft(path(f"M{f(sd * a * 0.1)} {f(-b * 0.14)} Q{f(sd * a * 0.06)} {f(tip * 0.45)} {f(sd * wing)} {f(tip - b * 0.02)} "
                      f"L{f(sd * a * 0.02)} {f(tip)} Q{f(sd * a * 0.02)} {f(tip * 0.45)} {f(sd * a * 0.02)} {f(-b * 0.1)} Z",
                      fill=s["shade"], fill_opacity=0.75), "b2"),
            soft(path(f"M{f(lx * a * 0.03)} {f(-b * 0.06)} L{f(lx * a * 0.04)} {f(tip * 0.9)}", fill="none",
                      stroke=s["lit"], stroke_opacity=0.6, stroke_width=a * 0.06), "b2"),
            soft(ell(lx * a * 0.02, tip - b * 0.02, a * 0.07, b * 0.04, s["lit"], 0.65), "b1"),
            soft(path(f"M{f(-a * 0.06)} {f(tip + b * 0.035)} Q0 {f(tip + b * 0.06)} {f(a * 0.06)} {f(tip + b * 0.035)}",
                      fill="none", stroke=s["deep"], stroke_opacity=0.6, stroke_width=2), "b1"),
            ell(-a * 0.085, tip + b * 0.02, a * 0.045, b * 0.02, s["deep"], 0.75, 20),
            ell(a * 0.085, tip + b * 0.02, a * 0.045, b * 0.02, s["deep"], 0.75, -20),
            soft(ell(sd * a * 0.1, tip + b * 0.09, a * 0.18, b * 0.05, s["deep"], 0.5), "b2"),
        ]
        for side in (-1, 1):
            out.append(soft(path(f"M{f(side * wing * 0.7)} {f(tip - b * 0.08)} Q{f(side * wing * 1.25)} {f(tip - b * 0.01)} "
                                 f"{f(side * wing * 0.75)} {f(tip + b * 0.035)}", fill="none", stroke=s["deep"],
                                 stroke_opacity=0.55 if side == sd else 0.35, stroke_width=1.6), "b1"))
        return out

    def mouth_parts(self):
        a, b, s, lx = self.a, self.b, self.sk, self.lx
        my = b * 0.55
        mw = a * 0.32 * self.mouth_w
        c = self.mouth * b * 0.05
        lips = self.lips
        upper = (f"M{f(-mw)} {f(my - c)} Q{f(-mw * 0.4)} {f(my - b * 0.06 * lips)} 0 {f(my - b * 0.035 * lips)} "
                 f"Q{f(mw * 0.4)} {f(my - b * 0.06 * lips)} {f(mw)} {f(my - c)} Q0 {f(my + c * 0.5)} {f(-mw)} {f(my - c)} Z")
        lower = (f"M{f(-mw * 0.9)} {f(my - c * 0.9)} Q0 {f(my + c * 0.5 + b * 0.1 * lips)} {f(mw * 0.9)} {f(my - c * 0.9)} "
                 f"Q0 {f(my + c * 0.5)} {f(-mw * 0.9)} {f(my - c * 0.9)} Z")
        return [
            # the philtrum above the lip and the shadows at the corners of the mouth
            soft(path(f"M{f(-a * 0.05)} {f(b * 0.42)} L{f(-a * 0.06)} {f(my - b * 0.05)} M{f(a * 0.05)} {f(b * 0.42)} "
                      f"L{f(a * 0.06)} {f(my - b * 0.05)}", fill="none", stroke=s["shade"], stroke_opacity=0.5,
                      stroke_width=1.6), "b1"),
            soft(ell(-mw * 1.05, my - c, a * 0.04, b * 0.03, s["deep"], 0.5), "b1"),
            soft(ell(mw * 1.05, my - c, a * 0.04, b * 0.03, s["deep"], 0.5), "b1"),
            path(upper, fill=mix(s["lip"], s["shade"], 0.3), fill_opacity=0.85),
            path(lower, fill=s["lip"], fill_opacity=0.7),
            soft(ell(lx * mw * 0.2, my + b * 0.05 * lips + c * 0.3, mw * 0.35, b * 0.018, s["lit"], 0.5), "b1"),
            path(f"M{f(-mw)} {f(my - c)} Q0 {f(my + c * 0.5)} {f(mw)} {f(my - c)}", fill="none", stroke=s["deep"],
                 stroke_width=1.8, stroke_linecap="round"),
            soft(ell(0, my + b * 0.14 * lips + 2, mw * 0.55, b * 0.03, s["deep"], 0.45), "b2"),
        ]

    def age_lines(self):
        a, b, s = self.a, self.b, self.sk
        k = self.age
        st = {"fill": "none", "stroke": s["deep"], "stroke_linecap": "round"}
        out = []
        for side in (-1, 1):
            out.append(soft(path(f"M{f(side * a * 0.2)} {f(b * 0.33)} Q{f(side * a * 0.38)} {f(b * 0.48)} {f(side * a * 0.4)} {f(b * 0.66)}",
                                 stroke_opacity=0.5 * k, stroke_width=2.2, **st), "b1"))
            for j in range(3):
                y = -b * 0.02 + (j - 1) * b * 0.04
                out.append(path(f"M{f(side * a * 0.68)} {f(y)} l{f(side * a * 0.09)} {f((j - 1) * b * 0.03)}",
                                stroke_opacity=min(0.3 * k, 0.4), stroke_width=1, **st))
        for j in range(3):
            y = -b * (0.42 + 0.1 * j)
            out.append(path(f"M{f(-a * 0.45)} {f(y)} Q0 {f(y - b * 0.04)} {f(a * 0.45)} {f(y)}", stroke_opacity=0.3 * k,
                            stroke_width=1.3, **st))
        return out

    def eyes(self):
        a, b, s = self.a, self.b, self.sk
        ew = a * 0.21 * self.eye
        eh = ew * 0.48
        out, defs = [], []
        for side in (-1, 1):
            cx, cy = side * a * 0.4, self.eye_y - b * 0.02
            inner = -side * ew
            outer = side * ew
            almond = (f"M{f(inner)} {f(eh * 0.15)} Q{f(side * ew * 0.1)} {f(-eh * 1.45)} {f(outer)} {f(-eh * 0.05)} "
                      f"Q{f(side * ew * 0.1)} {f(eh * 1.05)} {f(inner)} {f(eh * 0.15)} Z")
            cid = self.i(f"eye{side + 1}")
            defs.append(clip(cid, path(almond)))
            lit = side == self.lx
            white = mix("bone", s["shade"], 0.18 if lit else 0.42)
            ir = eh * 0.98
            gx = self.gaze * ew * 0.35
            droop = self.droop * eh * 1.4
            iris = C.get(self.iris, self.iris)
            gid = self.i(f"iris{side + 1}")
            defs.append(rad(gid, 0.5, 0.62, 0.55, [(0, mix(iris, "bone", 0.45)), (0.55, mix(iris, "moon_mid", 0.15)),
                                                    (0.85, iris), (1, mix(iris, "abyss", 0.7))]))
            inside = [
                path(almond, fill=white),
                soft(ell(0, eh * 0.4, ew, eh * 0.5, "rose_lt", 0.25), "b1"),
                circle(gx, eh * 0.05, ir, fill=f"url(#{gid})"),
                circle(gx, eh * 0.05, ir * 0.45, fill=C["abyss"]),
                soft(ell(0, -eh * 0.6, ew * 1.2, eh * 0.7, s["deep"], 0.6), "b1"),
            ]
            if droop:
                inside.append(path(f"M{f(-ew * 1.2)} {f(-eh * 2)} H{f(ew * 1.2)} V{f(-eh * 0.9 + droop)} "
                                   f"Q0 {f(-eh * 1.2 + droop)} {f(-ew * 1.2)} {f(-eh * 0.9 + droop)} Z", fill=s["mid"]))
            eye = [
                g(inside, clip_path=f"url(#{cid})"),
                path(f"M{f(inner)} {f(eh * 0.15)} Q{f(side * ew * 0.1)} {f(-eh * 1.45 + droop * 0.9)} {f(outer)} {f(-eh * 0.05)}",
                     fill="none", stroke=C["ink"], stroke_width=2.8, stroke_linecap="round"),
                path(f"M{f(outer * 0.8)} {f(-eh * 0.35)} l{f(side * ew * 0.3)} {f(-eh * 0.35)}", fill="none",
                     stroke=C["ink"], stroke_width=1.6, stroke_linecap="round"),
                path(f"M{f(inner * 0.6)} {f(eh * 0.7)} Q{f(side * ew * 0.2)} {f(eh * 1.2)} {f(outer)} {f(eh * 0.05)}",
                     fill="none", stroke=s["deep"], stroke_opacity=0.45, stroke_width=1.2),
                path(f"M{f(inner * 0.9)} {f(-eh * 1.0)} Q{f(side * ew * 0.1)} {f(-eh * 2.3)} {f(outer * 1.05)} {f(-eh * 0.7)}",
                     fill="none", stroke=s["deep"], stroke_opacity=0.5, stroke_width=1.5),
                soft(path(f"M{f(inner * 0.8)} {f(-eh * 1.2)} Q{f(side * ew * 0.1)} {f(-eh * 2.1)} {f(outer)} {f(-eh * 0.9)}",
                          fill="none", stroke=s["lit"], stroke_opacity=0.35, stroke_width=2), "b1"),
                circle(gx - ir * 0.35, -eh * 0.22, 2.1 * self.eye, fill="#FFFFFF", fill_opacity=0.95 if lit else 0.65),
                circle(gx + ir * 0.35, eh * 0.35, 0.9 * self.eye, fill=C["bone"], fill_opacity=0.6 if lit else 0.35),
            ]
            if self.bags:
                eye.append(soft(path(f"M{f(inner * 0.8)} {f(eh * 1.3)} Q{f(side * ew * 0.2)} {f(eh * 2.4)} {f(outer)} {f(eh * 0.9)}",
                                     fill="none", stroke=s["deep"], stroke_opacity=0.5 * self.bags, stroke_width=2), "b1"))
            out.append(g(eye, transform=f"translate({f(cx)} {f(cy)})"))
        return defs, out

    def brows(self):
        a, b = self.a, self.b
        out = []
        for side in (-1, 1):
            ix, ox = side * a * 0.13, side * a * 0.7
            iy = self.eye_y - b * 0.2 + self.brow_tilt * b * 0.06
            oy = self.eye_y - b * 0.2 - self.brow_tilt * b * 0.02
            t = b * 0.035 * self.brow_w
            mx = side * a * 0.42
            my = min(iy, oy) - b * 0.05
            d = (f"M{f(ix)} {f(iy + t)} Q{f(mx)} {f(my - t)} {f(ox)} {f(oy + t * 0.2)} "
                 f"Q{f(mx)} {f(my + t * 0.9)} {f(ix)} {f(iy - t * 0.4)} Z")
            out.append(path(d, fill=C.get(self.brow_col, self.brow_col), fill_opacity=0.92))
        return out

    def rim_light(self):
        a, b = self.a, self.b
        return [g([soft(path(outline(a * 0.99, b * 0.99, self.jaw, self.chin), fill="none", stroke=self.rim_col,
                             stroke_opacity=self.rim_op * 0.75, stroke_width=3.5), "b2")],
                  clip_path=f"url(#{self.i('litside')})")]

    def face(self):
        """Defs and elements of the whole face (without neck, ears and hair)."""
        eye_defs, eyes = self.eyes()
        body = [path(outline(self.a, self.b, self.jaw, self.chin), fill=f"url(#{self.i('skin')})")]
        body += self.shading() + eyes + self.brows() + self.rim_light()
        return self.defs() + eye_defs, body


def hair_grad(id_, a, b, lx, lit, mid, dark):
    """Hair colour across the head in head coordinates, lit from the light's side."""
    return lin(id_, lx * a, -b * 1.1, -lx * a, b * 0.2,
               [(0, lit), (0.22, mix(lit, "bone", 0.25)), (0.3, mix(lit, mid, 0.5)), (0.45, mid), (1, dark)], user=True)


def build(hd, behind=(), front=(), neck=0.45, neck_w=1.0, hair_shadow=-0.42, ears=True):
    """Defs and elements of a whole head: neck, hair behind, ears, face, the hair's shadow, hair in front."""
    face_defs, face = hd.face()
    neck_defs, neck_els = hd.neck(neck, neck_w)
    a, b = hd.a, hd.b
    shade = []
    if hair_shadow is not None:
        shade = [g([soft(ell(0, b * hair_shadow, a * 0.95, b * 0.15, "abyss", 0.6), "b4")],
                   clip_path=f"url(#{hd.i('face')})")]
    body = neck_els + list(behind) + (hd.ears() if ears else []) + face + shade + list(front)
    return face_defs + neck_defs, body


def place(elems, x, y, s=1.0, rot=0):
    return g(elems, transform=f"translate({f(x)} {f(y)}) rotate({f(rot)}) scale({f(s)})")


def strands(paths, col, op, w):
    """Hair or cloth strokes in one colour."""
    return path(" ".join(paths), fill="none", stroke=C.get(col, col), stroke_opacity=op, stroke_width=w,
                stroke_linecap="round")


def lock(root, tip, w, bend):
    """A tapered lock of hair from a root (x, y) to a tip, bowed sideways by bend."""
    (rx, ry), (tx, ty) = root, tip
    dx, dy = tx - rx, ty - ry
    ln = max((dx * dx + dy * dy) ** 0.5, 1)
    px, py = -dy / ln, dx / ln
    mx, my = rx + dx * 0.5 + px * bend, ry + dy * 0.5 + py * bend
    return (f"M{f(rx - px * w / 2)} {f(ry - py * w / 2)} Q{f(mx - px * w * 0.4)} {f(my - py * w * 0.4)} {f(tx)} {f(ty)} "
            f"Q{f(mx + px * w * 0.4)} {f(my + py * w * 0.4)} {f(rx + px * w / 2)} {f(ry + py * w / 2)} Z")


def fringe(a, b, fills, seed=1, n=11, line=-0.42, drop=0.4, whorl=(0.1, -1.02), width=26, jitter=0.06, span=1.06):
    """Locks fanning from the crown's whorl to a hairline that drops towards the temples."""
    rng = random.Random(seed)
    out = []
    for i in range(n):
        t = i / (n - 1)
        x = a * span * (2 * t - 1)
        y = b * (line + drop * (abs(x) / a) ** 2 + rng.uniform(-jitter, jitter))
        root = (a * whorl[0] + x * 0.25, b * whorl[1] + abs(x) * 0.15)
        bend = (1 if x > 0 else -1) * rng.uniform(4, 12)
        out.append(path(lock(root, (x, y), width * rng.uniform(0.85, 1.15), bend), fill=fills[i % len(fills)]))
    return out


def cap_of_hair(a, b, line=-0.5, lift=1.0, width=1.06):
    """The hair over the top of the skull down to a hairline."""
    w = a * width
    return (f"M{f(-w)} {f(-b * 0.02)} C{f(-w * 1.08)} {f(-b * 0.9 * lift)} {f(-a * 0.45)} {f(-b * 1.16 * lift)} "
            f"{f(a * 0.1)} {f(-b * 1.13 * lift)} C{f(w * 0.92)} {f(-b * 1.1 * lift)} {f(w * 1.1)} {f(-b * 0.6 * lift)} "
            f"{f(w)} {f(-b * 0.02)} Q{f(a * 0.85)} {f(b * (line + 0.02))} 0 {f(b * line)} "
            f"Q{f(-a * 0.85)} {f(b * (line + 0.02))} {f(-w)} {f(-b * 0.02)} Z")


def bust(pre, d, lit, mid, dark, lx=-1, rim_d=None, rim_col="moon", rim_op=0.5, shade_op=0.75, extra=()):
    """Defs and elements of a garment: lit across from the light's side, shaded away from it, rim-lit."""
    x1 = 0 if lx < 0 else 1
    defs = [lin(pre, x1, 0, 1 - x1, 0.7, [(0, lit), (0.45, mid), (1, dark)]), clip(pre + "c", path(d))]
    cx = 180 - lx * 150
    shading = [soft(ell(cx, 430, 110, 160, "abyss", shade_op), "b14"),
               soft(ell(180, 300, 70, 26, "abyss", 0.6), "b8")] + list(extra)
    body = [path(d, fill=f"url(#{pre})"), g(shading, clip_path=f"url(#{pre}c)")]
    if rim_d:
        body.append(soft(path(rim_d, fill="none", stroke=C.get(rim_col, rim_col), stroke_opacity=rim_op, stroke_width=3),
                         "b1"))
    return defs, body


def portrait(defs, back, figure, front=()):
    """The document: the backdrop inside an oval that fades out at the edges, then the figure faded out
    towards the bottom and the sides."""
    return short(svg(W, H, common_defs() + defs, [g(list(back), mask="url(#oval)"), g(list(figure), mask="url(#fade)")]
                     + list(front)))
