"""Close-ups of the microfilm room, the catalogue alcove and the porter's lodge (960 x 600): the reader
and what its screen shows, the film cabinet, the catalogue drawer with Ada's card, the tall window, the
porter's desk, key board and pigeonholes."""

import l3_layout as lay
import l3_shapes as sh
from kit.base import crop_doc, drop_f, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l3_cu_kit import darken, oak_top, plaster
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path

# ---- the microfilm reader -----------------------------------------------------------------------

SCREEN = (270, 70, 420, 320)


def reader():
    wdefs, wall = plaster("lodge")
    defs = base_defs() + wdefs + [lin("hood", 0, 0, 1, 1, [(0, "#5B6163"), (0.5, "#363C3D"), (1, "#121616")]),
                                  ulin("glassD", 0, 70, 0, 390, [(0, "#0A1214"), (1, "#030607")])]
    x, y, w, h = SCREEN
    body = wall + [path(f"M{x - 80} 20 H{x + w + 80} L{x + w + 40} {y + h + 60} H{x - 40} Z", fill="url(#hood)",
                        stroke="#0A0C0C", stroke_width=3, filter="url(#sh)"),
                   el("rect", x=x, y=y, width=w, height=h, rx=10, fill="url(#glassD)", stroke="#1A1E1F", stroke_width=6),
                   path(f"M{x + 20} {y + 30} Q{x + 120} {y + 10} {x + 200} {y + 24}", fill="none", stroke=C["moon"],
                        stroke_width=3, stroke_opacity=0.2),
                   el("rect", x=120, y=470, width=720, height=116, fill="#2E3536", stroke="#0A0C0C", stroke_width=3)]
    for kx in (260, 700):
        body += [circle(kx, 530, 30, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2),
                 path(f"M{kx} 506 V530", stroke=C["brass_dk"], stroke_width=3)]
    body += [circle(480, 530, 46, fill="none", stroke=C["iron_lt"], stroke_width=6),
             circle(480, 530, 14, fill="#0A0C0C")]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def _frame(defs, body):
    return crop_doc(SCREEN, defs, [f'<g clip-path="url(#scr)">'] + body + ["</g>"])


def _scr():
    x, y, w, h = SCREEN
    return f'<clipPath id="scr"><rect x="{x}" y="{y}" width="{w}" height="{h}" rx="10"/></clipPath>'


def ada():
    """Ada's face swims up on the screen: a frame of film, pale as a negative, her eyes open and dark, her
    hair loose about her face, the sprocket holes of the strip down both sides."""
    x, y, w, h = SCREEN
    cx, cy = x + w / 2, y + h / 2 + 14
    defs = [_scr(), urad("scrG", cx, cy - 20, 260, [(0, "moon", 0.85), (0.55, "moon_mid", 0.55), (1, "moon_dk", 0.35)]),
            urad("face", cx - 12, cy - 34, 120, [(0, "#F4F7F5"), (0.55, "moon"), (1, "moon_mid")]),
            lin("hair", 0, 0, 0, 1, [(0, "#1E2E34"), (1, "#0B1416", 0.2)]),
            '<filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="2.2"/></filter>',
            '<filter id="grain" x="0" y="0" width="100%" height="100%"><feTurbulence type="fractalNoise" baseFrequency="0.9" '
            'numOctaves="1" seed="3" result="n"/><feFlood flood-color="#0B1416"/><feComposite in2="n" operator="in"/></filter>']
    hair = (f"M{cx - 96} {y + h} Q{cx - 124} {cy - 40} {cx - 80} {cy - 110} Q{cx} {cy - 168} {cx + 80} {cy - 110} "
            f"Q{cx + 126} {cy - 40} {cx + 98} {y + h} Z")
    body = [el("rect", x=x, y=y, width=w, height=h, fill="#0A1214"), el("rect", x=x, y=y, width=w, height=h, fill="url(#scrG)"),
            g([path(hair, fill="url(#hair)"),
               el("ellipse", cx=cx, cy=cy - 24, rx=70, ry=92, fill="url(#face)"),
               path(f"M{cx - 72} {cy - 40} Q{cx - 60} {cy - 118} {cx + 4} {cy - 118} Q{cx - 30} {cy - 96} {cx - 44} {cy - 50} Z",
                    fill="#1E2E34", fill_opacity=0.85),
               path(f"M{cx + 74} {cy - 36} Q{cx + 66} {cy - 114} {cx + 4} {cy - 118} Q{cx + 36} {cy - 94} {cx + 48} {cy - 46} Z",
                    fill="#1E2E34", fill_opacity=0.85),
               el("ellipse", cx=cx - 26, cy=cy - 30, rx=13, ry=8, fill=C["abyss"], fill_opacity=0.85),
               el("ellipse", cx=cx + 26, cy=cy - 30, rx=13, ry=8, fill=C["abyss"], fill_opacity=0.85),
               circle(cx - 22, cy - 32, 2.5, fill=C["moon"]), circle(cx + 30, cy - 32, 2.5, fill=C["moon"]),
               path(f"M{cx - 42} {cy - 46} q16 -7 30 0 M{cx + 12} {cy - 46} q16 -7 30 0", fill="none", stroke=C["ward"],
                    stroke_width=3, stroke_opacity=0.6),
               path(f"M{cx - 3} {cy - 14} q-6 20 2 24 q6 2 8 -2", fill="none", stroke=C["moon_dk"], stroke_width=2.5),
               path(f"M{cx - 16} {cy + 30} q16 4 32 0", fill="none", stroke=C["rose_dk"], stroke_width=3.5, stroke_linecap="round"),
               path(f"M{cx - 60} {cy + 50} Q{cx} {cy + 96} {cx + 60} {cy + 50}", fill="none", stroke=C["moon_dk"],
                    stroke_width=4, stroke_opacity=0.4)], filter="url(#soft)"),
            path(f"M{cx + 58} {cy - 88} q22 4 18 26 q-4 -14 -18 -10 Z", fill=C["rose"], fill_opacity=0.85),
            el("rect", x=x, y=y, width=w, height=h, fill="#000000", opacity=0.35, filter="url(#grain)"),
            el("rect", x=x, y=y, width=34, height=h, fill="#050A0B", fill_opacity=0.85),
            el("rect", x=x + w - 34, y=y, width=34, height=h, fill="#050A0B", fill_opacity=0.85)]
    for k in range(6):
        yy = y + 14 + k * 52
        body += [el("rect", x=x + 9, y=yy, width=16, height=24, rx=3, fill=C["moon_mid"], fill_opacity=0.6),
                 el("rect", x=x + w - 25, y=yy, width=16, height=24, rx=3, fill=C["moon_mid"], fill_opacity=0.6)]
    return _frame(defs, body)


def ans(kind):
    def make():
        x, y, w, h = SCREEN
        cx, cy = x + w / 2, y + h / 2
        defs = [_scr(), urad("scrA", cx, cy, 260, [(0, "moon", 0.5), (1, "moon_dk", 0.25)])]
        body = [el("rect", x=x, y=y, width=w, height=h, fill="#0A1214"), el("rect", x=x, y=y, width=w, height=h, fill="url(#scrA)")]
        if kind == "A":
            for k in range(8):
                yy = y + 60 + k * 30
                body.append(path(f"M{cx - 120 + k * 12} {yy} H{cx + 120 - k * 12} V{yy + 30}", fill="none", stroke=C["abyss"],
                                 stroke_width=4, stroke_opacity=0.8 - k * 0.05))
            body.append(path(f"M{cx - 40} {y + h} L{cx - 20} {y + 200} H{cx + 20} L{cx + 40} {y + h} Z", fill=C["abyss"],
                             fill_opacity=0.85))
        elif kind == "B":
            body = [el("rect", x=x, y=y, width=w, height=h, fill="#050A0B")]
            for k in range(16):
                a = k * 22.5
                body.append(path(f"M{cx} {cy} l{150:.1f} 0", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35,
                                 transform=f"rotate({a} {cx} {cy})"))
            body.append(circle(cx, cy, 160, fill=C["moon"], fill_opacity=0.15, filter="url(#bl)"))
            defs.append('<filter id="bl" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="10"/></filter>')
        elif kind == "C":
            body.append(text_el("H CRANE", cx, cy + 20, 46, C["abyss"], hand=True, seed=4, anchor="middle", width=4))
            body.append(path(f"M{cx - 150} {cy + 44} Q{cx} {cy + 30} {cx + 160} {cy + 50}", fill="none", stroke=C["abyss"],
                             stroke_width=3))
        else:
            body += motes(44, 260, (x, y, w, h), C["bone"], 2.2, (0.3, 0.9))
            body.append(path(" ".join(f"M{x} {y + k * 5} H{x + w}" for k in range(0, h // 5)), stroke="#FFFFFF",
                             stroke_width=1, stroke_opacity=0.08))
        return _frame(defs, body)
    return make


# ---- the film cabinet ----------------------------------------------------------------------

CAB_DOOR = (250, 40, 460, 520)
CAB_OPEN = (120, 30, 720, 540)
WHEEL = (360, 250, 240, 160)


def cabinet():
    wdefs, wall = plaster("lodge")
    defs = base_defs() + wdefs + [lin("st", 0, 0, 1, 1, [(0, "#5F6766"), (0.5, "#3A4141"), (1, "#161A1A")])]
    x, y, w, h = CAB_DOOR
    body = wall + [el("rect", x=x - 30, y=y - 20, width=w + 60, height=h + 40, rx=6, fill="#1E2324", filter="url(#sh)"),
                   el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#st)", stroke="#0A0C0C", stroke_width=3),
                   path(" ".join(f"M{x + 150} {y + 60 + k * 12} H{x + w - 150}" for k in range(6)), stroke="#0A0C0C",
                        stroke_width=3),
                   el("rect", x=x + w - 70, y=y + 220, width=22, height=90, rx=10, fill="url(#brass)", stroke=C["brass_dk"],
                      stroke_width=2),
                   el("rect", x=x + 150, y=y + 380, width=160, height=60, rx=4, fill=C["parch"], fill_opacity=0.5),
                   circle(x + 200, y + 410, 20, fill="none", stroke=C["ink"], stroke_width=3, stroke_opacity=0.5),
                   circle(x + 200, y + 410, 5, fill=C["ink"], fill_opacity=0.5),
                   rim(f"M{x + 2} {y + h} V{y + 2} H{x + w}", 0.4, 2),
                   star4(x + w - 60, y + 214, 12)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def cabinet_open():
    x, y, w, h = CAB_OPEN
    defs = [ulin("ci", 0, y, 0, y + h, [(0, "#07090A"), (1, "#1A1F20")]), lin("cd", 1, 0, 0, 0, [(0, "#5F6766"), (1, "#1E2324")]),
            drop_f("sh", 3, 8, 6, 0.6)]
    body = [el("rect", x=250, y=40, width=460, height=520, rx=4, fill="url(#ci)")]
    for k in range(3):
        yy = 160 + k * 150
        body.append(el("rect", x=250, y=yy, width=460, height=12, fill="#3A4141"))
        if k != 1:
            for j in range(5):
                body += [el("ellipse", cx=300 + j * 90, cy=yy - 30, rx=36, ry=30, fill="#2E3536", stroke=C["iron_lt"], stroke_width=2),
                         circle(300 + j * 90, yy - 30, 8, fill="#0A0C0C")]
    body += [path("M250 40 L130 70 L130 540 L250 560 Z", fill="url(#cd)", stroke="#0A0C0C", stroke_width=3, filter="url(#sh)"),
             rim("M130 70 L250 40", 0.4, 2)]
    return crop_doc(CAB_OPEN, defs, body)


def wheel_sprite():
    x, y, w, h = WHEEL
    return crop_doc(WHEEL, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.handwheel(x + w / 2, y + h / 2, 2.0)], filter="url(#sh)"), star4(x + 70, y + 30, 12)])


# ---- the catalogue drawer ------------------------------------------------------------------------

DRAWER_FRONT = (330, 220, 300, 150)
DRAWER_HANDLE = (420, 300, 120, 60)
DRAWER_OUT = (190, 150, 580, 436)
OUT_FRONT = (230, 470, 500, 116)
OPENER = (540, 392, 200, 80)


def catalogue():
    defs = base_defs() + [ulin("oakF", 0, 0, 0, 600, [(0, "#5A4630"), (1, "#1E160E")])]
    body = [el("rect", width=CW, height=CH, fill="url(#oakF)")]
    for r in range(4):
        for c in range(3):
            x, y = 30 + c * 300, 70 + r * 150
            if (c, r) == (1, 1):
                continue
            body += [el("rect", x=x, y=y, width=300, height=150, fill="#000000", fill_opacity=0.2, stroke="#0E0A06", stroke_width=4),
                     el("rect", x=x + 110, y=y + 30, width=80, height=34, fill=C["parch"], fill_opacity=0.5, stroke=C["brass_dk"],
                        stroke_width=2),
                     circle(x + 150, y + 100, 10, fill="url(#kb)")]
    return closeup_doc(CW, CH, defs, body)


def drawer_shut():
    """The L–M drawer pushed in (under open_btn): its front, label and pull."""
    x, y, w, h = DRAWER_FRONT
    defs = [ulin("df", 0, y, 0, y + h, [(0, "#6E583C"), (1, "#2A2016")]), drop_f("sh", 2, 5, 4, 0.5)]
    body = [el("rect", x=x, y=y, width=w, height=h, fill="url(#df)", stroke="#0E0A06", stroke_width=4),
            el("rect", x=x + 110, y=y + 30, width=80, height=34, fill=C["parch"], fill_opacity=0.8, stroke=C["brass_dk"], stroke_width=2),
            text_el("L M", x + 150, y + 56, 18, C["ink"], anchor="middle", width=2.2),
            circle(x + 150, y + 110, 12, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
            star4(x + 160, y + 100, 10), rim(f"M{x} {y + h} V{y} H{x + w}", 0.4, 1.6)]
    return crop_doc(DRAWER_FRONT, defs, body)


def drawer_out():
    """The drawer pulled out: a row of cards, Ada's standing up — her file number 7 2 4 drawn large
    beside the sign of the cage; the letter opener lies across the cards."""
    x, y, w, h = DRAWER_OUT
    defs = [ulin("dI2", 0, y, 0, y + h, [(0, "#0A0806"), (1, "#2A2016")]),
            ulin("dF2", 0, 470, 0, 586, [(0, "#6E583C"), (1, "#2A2016")]), drop_f("sh", 3, 8, 6, 0.6),
            lin("card", 0, 0, 0, 1, [(0, "#F2EAD6"), (1, "parch")])]
    body = [path(f"M{x + 60} {y} H{x + w - 60} L{x + w} 470 H{x} Z", fill="url(#dI2)", stroke="#3A2C1D", stroke_width=6,
                 filter="url(#sh)")]
    for k in range(6):
        yy = 420 - k * 38
        body.append(el("rect", x=x + 60 + k * 8, y=yy, width=w - 120 - k * 16, height=16, rx=2, fill=C["parch"],
                       fill_opacity=0.45 + k * 0.05, stroke=C["sepia"], stroke_width=1))
    body += [el("rect", x=300, y=170, width=360, height=230, rx=6, fill="url(#card)", stroke=C["sepia"], stroke_width=2,
                filter="url(#sh)"),
             path("M320 212 H640", stroke=C["rose"], stroke_width=2, stroke_opacity=0.7),
             text_el("LINDEN A", 330, 202, 20, C["ink"], width=2.4, spacing=1.1),
             text_el("7 2 4", 450, 340, 64, C["ink"], anchor="middle", width=6, spacing=1.1),
             path("M622 300 l22 22 l-22 22 l-22 -22 Z M609 322 H635 M622 309 V335", fill="none", stroke=C["ink"], stroke_width=3),
             path("M330 370 H630", stroke=C["sepia"], stroke_width=1.5, stroke_opacity=0.6),
             el("rect", x=OUT_FRONT[0], y=OUT_FRONT[1], width=OUT_FRONT[2], height=OUT_FRONT[3], fill="url(#dF2)",
                stroke="#0E0A06", stroke_width=3),
             circle(480, 536, 14, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2),
             rim(f"M{OUT_FRONT[0]} {OUT_FRONT[1]} H{OUT_FRONT[0] + OUT_FRONT[2]}", 0.45, 1.6)]
    return crop_doc(DRAWER_OUT, defs, body)


def opener_sprite():
    x, y, w, h = OPENER
    return crop_doc(OPENER, sh.defs() + [drop_f("sh", 3, 6, 4, 0.6)],
                    [g([sh.opener(x + w / 2, y + h / 2, 2.0, -20)], filter="url(#sh)"), star4(x + 40, y + 70, 11)])


# ---- the tall window -------------------------------------------------------------------------------

def window():
    defs = base_defs() + [ulin("night", 0, 0, 0, 600, [(0, "#1B2F37"), (0.6, "#3A5561"), (1, "#5B7582")]),
                          ulin("snow", 0, 300, 0, 600, [(0, "#C4D2D8"), (1, "#8FA3AD")])]
    body = [el("rect", width=CW, height=CH, fill="url(#night)")]
    body += motes(55, 120, (0, 0, 960, 420), C["bone"], 2.2, (0.4, 0.9))
    body += [path("M0 600 L0 330 Q200 280 380 350 Q560 300 720 380 Q860 340 960 360 L960 600 Z", fill="url(#snow)"),
             path("M0 330 Q200 280 380 350 Q560 300 720 380 Q860 340 960 360", fill="none", stroke="#FFFFFF", stroke_width=3,
                  stroke_opacity=0.5)]
    # a child's handprint on the glass, from the inside
    hx, hy = 600, 200
    hand = [el("ellipse", cx=hx, cy=hy + 30, rx=34, ry=40, fill="none", stroke=C["bone"], stroke_width=4, stroke_opacity=0.5)]
    for k, (dx, dy, ln) in enumerate(((-30, -10, 34), (-14, -30, 42), (4, -34, 46), (22, -28, 40), (40, 10, 30))):
        hand.append(path(f"M{hx + dx * 0.7:.1f} {hy + 8:.1f} L{hx + dx:.1f} {hy + dy - ln * 0.4:.1f}", stroke=C["bone"],
                         stroke_width=12, stroke_opacity=0.35, stroke_linecap="round"))
    body += hand
    body += [path("M0 0 H960 V600 H0 Z M40 40 V560 H920 V40 Z", fill="#1A2426", fill_rule="evenodd"),
             path("M480 40 V560 M40 300 H920", stroke="#1A2426", stroke_width=22),
             rim("M40 560 V40 H920", 0.4, 2)]
    return closeup_doc(CW, CH, defs, body)


# ---- the porter's lodge ---------------------------------------------------------------------------

LEDGER = (280, 180, 400, 280)


def porter_desk():
    tdefs, top = oak_top(0)
    defs = base_defs() + tdefs
    body = top + [el("rect", x=60, y=40, width=200, height=260, rx=4, fill=C["parch"], fill_opacity=0.3,
                     transform="rotate(-6 160 170)"),
                  path("M700 120 L880 100 L890 160 L710 180 Z", fill=C["parch_dk"], fill_opacity=0.4),
                  circle(820, 420, 50, fill="#1A120A", fill_opacity=0.6),
                  el("ellipse", cx=820, cy=420, rx=40, ry=40, fill="none", stroke=C["iron"], stroke_width=6),
                  darken(0.45)]
    return closeup_doc(CW, CH, defs, body)


def ledger_sprite():
    x, y, w, h = LEDGER
    return crop_doc(LEDGER, sh.defs() + [drop_f("sh", 4, 9, 7, 0.6)],
                    [g([sh.ledger(x + w / 2, y + h / 2, 4.0, -4)], filter="url(#sh)"), star4(x + 60, y + 40, 13)])


def key_board():
    wdefs, wall = plaster("lodge")
    defs = base_defs() + wdefs + [lin("kb2", 0, 0, 1, 1, [(0, "#5A4630"), (1, "#1E170F")])]
    body = wall + [el("rect", x=80, y=50, width=800, height=500, rx=8, fill="url(#kb2)", filter="url(#sh)"),
                   rim("M82 548 V52 H878", 0.4, 2)]
    for r in range(3):
        for c in range(6):
            x, y = 160 + c * 128, 110 + r * 150
            body.append(circle(x, y, 7, fill="url(#kb)"))
            gate = (r, c) == (2, 4)
            if gate or (c + r) % 3 != 1:
                body += [path(f"M{x} {y} V{y + 30}", stroke=C["iron_lt"], stroke_width=3),
                         circle(x, y + 40, 10, fill="none", stroke=C["iron_lt"] if not gate else C["iron"], stroke_width=4),
                         path(f"M{x} {y + 50} V{y + 90} M{x} {y + 80} h10 M{x} {y + 70} h8", stroke=C["iron_lt"] if not gate else C["iron"],
                              stroke_width=4 if gate else 3)]
            if gate:
                body += [path(f"M{x} {y + 40} L{x + 40} {y + 56}", stroke=C["parch_dk"], stroke_width=1.5),
                         el("rect", x=x + 36, y=y + 44, width=70, height=40, rx=4, fill=C["parch"], fill_opacity=0.9,
                            stroke=C["sepia"], stroke_width=1.5),
                         text_el("24 12", x + 71, y + 72, 16, C["ink"], anchor="middle", width=2),
                         path(f"M{x - 14} {y + 20} q14 -10 28 0", fill="none", stroke=C["bone"], stroke_width=2, stroke_opacity=0.4)]
    body.append(star4(760, 420, 12))
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


ENVELOPE = (560, 250, 220, 150)


def pigeonholes():
    defs = base_defs() + [ulin("ph", 0, 0, 0, 600, [(0, "#5A4630"), (1, "#1E160E")])]
    body = [el("rect", width=CW, height=CH, fill="url(#ph)")]
    for r in range(3):
        for c in range(4):
            x, y = 40 + c * 225, 30 + r * 185
            body.append(el("rect", x=x, y=y, width=205, height=165, fill="#0A0705", stroke="#2A2016", stroke_width=6))
            if (c + 2 * r) % 3 == 0 and (c, r) != (2, 1):
                body.append(path(f"M{x + 20} {y + 165} L{x + 30} {y + 80} L{x + 160} {y + 90} L{x + 170} {y + 165} Z",
                                 fill=C["parch"], fill_opacity=0.35, stroke=C["sepia"], stroke_width=1.5))
    body.append(rim("M40 30 H940", 0.3, 2))
    return closeup_doc(CW, CH, defs, body)


def envelope_sprite():
    x, y, w, h = ENVELOPE
    return crop_doc(ENVELOPE, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                    [g([sh.envelope(x + w / 2, y + h / 2, 2.4, -3)], filter="url(#sh)"), star4(x + 40, y + 30, 12)])


def register_sprites():
    lay.add("s4_guizi1", "screen (the reader's dark screen)", SCREEN, "closeup")
    lay.add("s4_guizi1", "screen/dontLook (Ada's face on the screen)", SCREEN, "closeup", "game3/obj/cu_s4_ada")
    for k in "ABCD":
        lay.add("s4_guizi1", f"ans{k} (the screen after answer {k})", SCREEN, "closeup", f"game3/obj/cu_s4_ans{k}")
    lay.add("s4_guizi2", "door/click (the cabinet door)", CAB_DOOR, "closeup")
    lay.add("s4_guizi2", "inside (the open cabinet)", CAB_OPEN, "closeup", "game3/obj/cu_s4_cabinet_open")
    lay.add("s4_guizi2", "inside/mask/item (brass hand-wheel)", WHEEL, "closeup", "game3/obj/cu_s4_handwheel")
    lay.add("s5_guizi1", "drawer/open_btn (the shut drawer's pull)", DRAWER_FRONT, "closeup", "game3/obj/cu_s5_drawer_shut")
    lay.add("s5_guizi1", "drawer/close_btn (the pulled-out drawer's front)", OUT_FRONT, "closeup")
    lay.add("s5_guizi1", "drawer/root (the drawer pulled out, Ada's card)", DRAWER_OUT, "closeup", "game3/obj/cu_s5_drawer_out")
    lay.add("s5_guizi1", "drawer/root/opener/mask/item (letter opener)", OPENER, "closeup", "game3/obj/cu_s5_opener")
    lay.add("s6_guizi1", "ledger/mask/item (the porter's ledger)", LEDGER, "closeup", "game3/obj/cu_s6_ledger")
    lay.add("s6_guizi1", "dark (the desk, too dark to read)", (60, 40, 840, 520), "closeup")
    lay.add("s6_guizi3", "post/mask/item (the unposted envelope)", ENVELOPE, "closeup", "game3/obj/cu_s6_envelope")


SPRITES = {
    "game3/look/s4_reader": reader,
    "game3/obj/cu_s4_ada": ada,
    **{f"game3/obj/cu_s4_ans{k}": ans(k) for k in "ABCD"},
    "game3/look/s4_cabinet": cabinet,
    "game3/obj/cu_s4_cabinet_open": cabinet_open,
    "game3/obj/cu_s4_handwheel": wheel_sprite,
    "game3/look/s5_catalogue": catalogue,
    "game3/obj/cu_s5_drawer_shut": drawer_shut,
    "game3/obj/cu_s5_drawer_out": drawer_out,
    "game3/obj/cu_s5_opener": opener_sprite,
    "game3/look/s5_window": window,
    "game3/look/s6_desk": porter_desk,
    "game3/obj/cu_s6_ledger": ledger_sprite,
    "game3/look/s6_keys": key_board,
    "game3/look/s6_pigeonholes": pigeonholes,
    "game3/obj/cu_s6_envelope": envelope_sprite,
}
