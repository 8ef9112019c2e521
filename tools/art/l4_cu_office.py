"""Close-ups of the pharmacist's office (960 x 600): the roll-top desk's drawer with the shipping letter, the
filing cabinet's drawer with the trial roster, and the crooked certificate with the ledger page behind it."""

import l4_items
import l4_layout as lay
from kit.base import keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW
from l4_cu_kit import cut, oak, view
from l4_marks import emblem, house
from l2_cu_kit import crescent
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


def _panelling(seed_y=0):
    """The office's brown panelling filling the view."""
    defs = [ulin("ofW", 0, 0, CW * 0.4, CH, [(0, "#3E2F20"), (0.6, "#2A1E14"), (1, "#120C06")])]
    body = [el("rect", width=CW, height=CH, fill="url(#ofW)")]
    for x in range(40 + seed_y, CW, 230):
        body += [el("rect", x=x, y=30, width=190, height=540, rx=4, fill="#000000", fill_opacity=0.18, stroke="#0E0A06",
                    stroke_width=2.5), rim(f"M{x} {570} H{x + 190} V30", 0.1, 1.2)]
    return defs, body


# ---- the desk ----------------------------------------------------------------------------------

DRAWER = (200, 330, 560, 150)
DRAWER_OUT = (150, 280, 660, 320)
LETTER = (380, 320, 200, 200)


def desk(opened=False):
    wdefs, wall = _panelling()
    tdefs, top = oak(260, 600)
    defs = wdefs + tdefs + [urad("ofLamp", 150, 160, 420, [(0, "#C8E8B0", 0.35), (0.4, "amber", 0.15), (1, "amber", 0)]),
                            ulin("ofIn", 0, 300, 0, 600, [(0, "#0A0705"), (1, "#2A1E14")])]
    body = wall + top + [el("rect", width=CW, height=CH, fill="url(#ofLamp)")]
    # the tambour hood's foot and the pigeonholes' shadow along the back
    body += [el("rect", x=0, y=200, width=CW, height=60, fill="#1E160E"),
             path(" ".join(f"M0 {200 + k * 8} H{CW}" for k in range(1, 7)), stroke="#0E0A06", stroke_width=1.2),
             el("rect", x=620, y=200, width=160, height=70, rx=4, fill=C["parch"], fill_opacity=0.6, transform="rotate(-3 700 235)"),
             path("M640 222 H760 M640 240 H740", stroke=C["ink"], stroke_width=1.4, stroke_opacity=0.4, transform="rotate(-3 700 235)")]
    x, y, w, h = DRAWER
    if opened:
        body += [path(f"M{x + 30} {y} L{x + w - 30} {y} L{x + w + 50} {y + 200} L{x - 50} {y + 200} Z", fill="url(#ofIn)",
                      stroke="#3A2C1E", stroke_width=6, filter="url(#sh)"),
                 el("rect", x=x - 50, y=y + 200, width=w + 100, height=70, rx=6, fill="#4E3A26", stroke="#0E0A06", stroke_width=2),
                 el("rect", x=x + w / 2 - 50, y=y + 226, width=100, height=16, rx=8, fill="url(#brass)"),
                 rim(f"M{x - 50} {y + 201} H{x + w + 50}", 0.4, 1.6)]
    else:
        body += [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="#000000", fill_opacity=0.2, stroke="#0E0A06", stroke_width=3),
                 el("rect", x=x + w / 2 - 50, y=y + 70, width=100, height=16, rx=8, fill="url(#brass)", filter="url(#sh)"),
                 keyhole(x + w / 2, y + 40, 9), rim(f"M{x} {y} H{x + w}", 0.35, 1.6), star4(x + w / 2 + 46, y + 70, 12)]
    return defs, body


# ---- the filing cabinet ------------------------------------------------------------------------

FILE_DRAWER = (250, 110, 460, 130)
ROSTER = (120, 60, 720, 520)


def _roster(x, y, w, h):
    """The trial roster: twelve beds, eleven stamped with a little house, Bed 7 with a crescent moon."""
    out = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#rsP)", stroke=C["sepia"], stroke_width=2),
           emblem(x + w - 60, y + 50, 30, C["sepia"])]
    for k in range(12):
        c, r = divmod(k, 6)
        bx, by = x + 50 + c * (w / 2 - 20), y + 110 + r * ((h - 140) / 6)
        out += [path(f"M{bx} {by + 14} h60 m-60 0 v-14 m0 6 h60 v8", fill="none", stroke=C["ink"], stroke_width=2.2),
                text_el(str(k + 1), bx + 90, by + 16, 24, C["ink"], width=2.4, hand=True, seed=k),
                path(f"M{bx + 140} {by + 12} H{bx + w / 2 - 90}", stroke=C["sepia"], stroke_width=1.2, stroke_opacity=0.6)]
        if k == 6:
            out.append(path(crescent(bx + w / 2 - 60, by + 4, 16), fill=C["ink"]))
        else:
            out.append(house(bx + w / 2 - 60, by + 4, 30, C["rose"]))
    return out


def files(opened=False):
    defs = [ulin("fcG", 0, 0, CW, CH, [(0, "#3E5A4E"), (0.5, "#2A4137"), (1, "#13201B")]),
            lin("rsP", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")])]
    body = [el("rect", width=CW, height=CH, fill="#0C0A08"),
            el("rect", x=200, y=20, width=560, height=600, rx=6, fill="url(#fcG)", stroke="#0B120F", stroke_width=3)]
    for k in range(4):
        y = 110 + k * 140
        body += [el("rect", x=250, y=y, width=460, height=120, rx=4, fill="none", stroke="#0B120F", stroke_width=2.5),
                 el("rect", x=440, y=y + 50, width=80, height=16, rx=6, fill="url(#brass)"),
                 el("rect", x=455, y=y + 18, width=50, height=22, fill=C["parch"], fill_opacity=0.6)]
    body.append(star4(520, 160, 12))
    if opened:
        body += [el("rect", width=CW, height=CH, fill="#000000", fill_opacity=0.5),
                 g(_roster(*ROSTER), filter="url(#sh)")]
    return defs, body


# ---- the certificate ---------------------------------------------------------------------------

FRAME = (290, 80, 380, 440)


def _ledger_page():
    """The torn page of the dose ledger in Agnes's small upright hand: the date, the bed, the dose."""
    x, y, w, h = 330, 150, 300, 360
    rows = [path(f"M{x + 30} {y + 190 + k * 30} H{x + w - 30 - (k * 37) % 60}", stroke=C["ink"], stroke_width=1.6,
                 stroke_opacity=0.45) for k in range(5)]
    return [path(f"M{x} {y} L{x + w} {y + 6} L{x + w - 6} {y + h} L{x + w * 0.6} {y + h - 14} L{x + w * 0.3} {y + h + 4} "
                 f"L{x + 4} {y + h - 10} Z", fill="url(#lpP)", stroke=C["sepia"], stroke_width=1.6, filter="url(#sh)"),
            text_el("24 · 12 · 1999", x + 30, y + 56, 28, C["ink"], width=2.4, hand=True, seed=45),
            el("rect", x=x + 30, y=y + 82, width=46, height=46, fill="none", stroke=C["ink"], stroke_width=2),
            text_el("7", x + 53, y + 120, 34, C["ink"], anchor="middle", width=3, hand=True, seed=7),
            text_el("192", x + 110, y + 122, 38, C["rose"], width=3.4, hand=True, seed=192),
            text_el("23:10", x + 30, y + 170, 26, C["ink"], width=2.4, hand=True, seed=2310)] + rows


def certificate(lifted=False):
    wdefs, wall = _panelling(20)
    defs = wdefs + [lin("lcP", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")]),
                    lin("lpP", 0, 0, 1, 1, [(0, "#E9DFC8"), (0.7, "parch"), (1, "parch_dk")])]
    body = list(wall) + [circle(480, 60, 6, fill=C["iron_lt"]), path("M480 60 L330 100 M480 60 L630 100", stroke=C["sepia"],
                                                                     stroke_width=2)]
    x, y, w, h = FRAME
    if lifted:
        body += _ledger_page()
        body.append(g([el("rect", x=x, y=y - 60, width=w, height=100, rx=4, fill="#15100B", stroke="#050403", stroke_width=3)],
                      transform=f"rotate(-8 {x + w / 2} {y})", filter="url(#sh)"))
        body.append(star4(600, 170, 14))
        return defs, body
    frame = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#15100B", stroke="#050403", stroke_width=3),
             el("rect", x=x + 30, y=y + 30, width=w - 60, height=h - 60, fill="url(#lcP)", stroke=C["sepia"], stroke_width=1.5),
             path(" ".join(f"M{x + 70} {y + 120 + k * 34} H{x + w - 70}" for k in range(5)), stroke=C["ink"], stroke_width=1.6,
                  stroke_opacity=0.5),
             emblem(x + w / 2, y + 80, 30, C["sepia"]),
             circle(x + w - 100, y + h - 90, 30, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2),
             path(f"M{x + w - 115} {y + h - 64} l-8 40 M{x + w - 85} {y + h - 64} l8 40", stroke=C["rose"], stroke_width=6),
             rim(f"M{x + 2} {y + h - 4} V{y + 2} H{x + w - 4}", 0.4, 2)]
    body += [el("rect", x=x + 14, y=y + 20, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.5, filter="url(#bl6)",
                transform=f"rotate(5 {x + w / 2} {y})"),
             g(frame, transform=f"rotate(5 {x + w / 2} {y})"),
             star4(x + 20, y + h - 10, 14, C["moon"])]
    return defs, body


def register_sprites():
    lay.add("s4_guizi1", "drawer/click (the desk drawer)", DRAWER, "closeup")
    lay.add("s4_guizi1", "inside (the drawer open)", DRAWER_OUT, "closeup", "game4/obj/s4_guizi1_inside")
    lay.add("s4_guizi1", "inside/mask/item (the shipping letter)", LETTER, "closeup", "game4/obj/s4_guizi1_inside_mask_item")
    lay.add("s4_guizi2", "drawer/click (the top drawer)", FILE_DRAWER, "closeup")
    lay.add("s4_guizi2", "inside (the trial roster)", (0, 0, CW, CH), "closeup", "game4/obj/s4_guizi2_inside")
    lay.add("s4_guizi3", "frame/click (the crooked frame)", (FRAME[0] - 20, FRAME[1] - 10, FRAME[2] + 60, FRAME[3] + 40), "closeup")
    lay.add("s4_guizi3", "page (the frame lifted: the ledger page behind it)", (0, 0, CW, CH), "closeup", "game4/obj/s4_guizi3_page")


SPRITES = {
    "game4/look/s4_guizi1": lambda: view(desk()),
    "game4/obj/s4_guizi1_inside": lambda: cut(DRAWER_OUT, desk(True)),
    "game4/obj/s4_guizi1_inside_mask_item": l4_items.placed("L2_xinjian", LETTER),
    "game4/look/s4_guizi2": lambda: view(files()),
    "game4/obj/s4_guizi2_inside": lambda: view(files(True)),
    "game4/look/s4_guizi3": lambda: view(certificate()),
    "game4/obj/s4_guizi3_page": lambda: view(certificate(True)),
}
