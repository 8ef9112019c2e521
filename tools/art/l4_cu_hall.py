"""Close-ups of the dispensary hall (960 x 600): the serving counter with its bell and the hatch behind it, the
Somnol shelves with the loose jar, and the office door's lock, with the sprites that change inside them."""

import l4_layout as lay
from kit.base import keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW
from kit.dispensary_bottles import GLASS, bottle
from l2_cu_kit import plate
from l3_cu_kit import glint_doc, glint_rect
from l4_cu_kit import cut, oak, plaster_tiles, view
from l4_marks import emblem
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


def _bottle_defs():
    return [lin(f"dbG_{k}", 0, 0, 1, 0, [(0, a), (0.4, b), (1, c)]) for k, ((a, b, c), _) in GLASS.items()]


# ---- the serving counter -----------------------------------------------------------------------

BELL = (170, 300, 200, 150)
HATCH = (500, 60, 400, 270)
ANS_A = (480, 60, 440, 420)


def _hatch(state):
    """The hatch in the wall: lamplight behind it and its tray; `state` one of None, "A".."D"."""
    x, y, w, h = 540, 80, 320, 200
    out = [el("rect", x=x - 22, y=y - 22, width=w + 44, height=h + 40, rx=6, fill="#2A1E12", stroke="#0E0A06", stroke_width=3),
           el("rect", x=x, y=y, width=w, height=h, fill="#050403")]
    if state != "D":
        out += [el("rect", x=x, y=y, width=w, height=h, fill="url(#hLamp)"),
                el("rect", x=x, y=y - 4, width=w, height=26, fill="url(#hSh)", stroke="#0E0A06", stroke_width=2)]
        out.append(path(" ".join(f"M{x} {y - 4 + k * 6} H{x + w}" for k in range(1, 5)), stroke="#0E0A06", stroke_width=1))
    else:
        out += [el("rect", x=x, y=y - 4, width=w, height=h + 4, fill="url(#hSh)", stroke="#0E0A06", stroke_width=2),
                path(" ".join(f"M{x} {y - 4 + k * 14} H{x + w}" for k in range(1, 15)), stroke="#0E0A06", stroke_width=1.4),
                el("rect", x=x + w / 2 - 24, y=y + h - 16, width=48, height=8, rx=4, fill="url(#brass)")]
    out += [el("rect", x=x - 40, y=y + h, width=w + 80, height=22, rx=3, fill="#4A3826", stroke="#0E0A06", stroke_width=2),
            rim(f"M{x - 38} {y + h + 1} H{x + w + 38}", 0.4, 1.6)]
    if state is None:
        out += bottle(x + w / 2, y + h, 520, "cobalt", "plain", 1.1)
        # Bed 7's tag tied round its neck
        out += [path(f"M{x + w / 2 + 12} {y + h - 100} q20 6 30 26", fill="none", stroke=C["sepia"], stroke_width=1.6),
                g([el("rect", x=x + w / 2 + 30, y=y + h - 78, width=34, height=24, rx=3, fill=C["parch"], stroke=C["sepia"],
                      stroke_width=1.2),
                   text_el("7", x + w / 2 + 47, y + h - 59, 18, C["ink"], anchor="middle", width=2, hand=True, seed=7)],
                  transform=f"rotate(12 {x + w / 2 + 47} {y + h - 66})")]
        out.append(el("ellipse", cx=x + w / 2 + 60, cy=y + h - 4, rx=22, ry=5, fill=C["bone"], fill_opacity=0.3))
    if state == "C":
        out += [g([el("rect", x=x + 90, y=y + h - 30, width=140, height=40, rx=3, fill=C["bone"], stroke=C["sepia"],
                      stroke_width=1.4), emblem(x + 118, y + h - 10, 15, C["sepia"])], transform=f"rotate(-6 {x + 160} {y + h - 10})"),
                star4(x + 222, y + h - 32, 10)]
    return out


def counter(state=None):
    wdefs, wall = plaster_tiles(300, 11)
    tdefs, top = oak(340, 600)
    cx, cy = 270, 420
    defs = wdefs + tdefs + _bottle_defs() + [
        urad("hLamp", 700, 150, 260, [(0, "amber_hi", 0.95), (0.45, "amber", 0.55), (1, "amber_dk", 0.15)]),
        ulin("hSh", 0, 0, 0, 40, [(0, "#5E4830"), (1, "#2A1E12")]),
        urad("hPool", 700, 340, 420, [(0, "amber", 0.3), (1, "amber", 0)]),
        urad("bellG", cx - 30, cy - 90, 120, [(0, "brass_hi"), (0.4, "brass_lt"), (0.8, "brass"), (1, "brass_dk")])]
    body = wall + _hatch(state) + top + [el("rect", y=300, width=CW, height=CH - 300, fill="url(#hPool)")]
    body += [el("ellipse", cx=cx + 16, cy=cy + 10, rx=100, ry=18, fill="#000000", fill_opacity=0.55, filter="url(#bl6)"),
             el("ellipse", cx=cx, cy=cy, rx=82, ry=16, fill="#2A1E12", stroke=C["brass_dk"], stroke_width=2),
             path(f"M{cx - 76} {cy - 6} Q{cx - 76} {cy - 96} {cx} {cy - 98} Q{cx + 76} {cy - 96} {cx + 76} {cy - 6} Z",
                  fill="url(#bellG)", stroke=C["brass_dk"], stroke_width=2.4, filter="url(#sh)"),
             el("rect", x=cx - 6, y=cy - 122, width=12, height=26, rx=3, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.4),
             circle(cx, cy - 126, 10, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=1.6),
             rim(f"M{cx - 62} {cy - 20} Q{cx - 60} {cy - 80} {cx - 4} {cy - 88}", 0.7, 3, C["brass_hi"]),
             star4(cx - 40, cy - 66, 20, C["amber_hi"])]
    if state == "A":
        body += [el("ellipse", cx=720, cy=470, rx=170, ry=30, fill=C["moon_dk"], fill_opacity=0.45, filter="url(#bl2)"),
                 el("ellipse", cx=700, cy=466, rx=110, ry=16, fill="#1E3550", fill_opacity=0.55),
                 g([*bottle(0, 0, 520, "cobalt", "plain", 1.1)], transform="translate(600 440) rotate(-78)")]
    # papers and a ledger left on the counter, the dispensing book's ribbon hanging out
    body += [g([el("rect", x=420, y=470, width=200, height=110, rx=3, fill=C["parch"], stroke=C["sepia"], stroke_width=1.4),
                path("M440 500 H590 M440 520 H600 M440 540 H570", stroke=C["ink"], stroke_width=1.4, stroke_opacity=0.45)],
               transform="rotate(-4 520 525)")] if state != "A" else []
    return defs, body


def ans(state, rect):
    return lambda: cut(rect, counter(state))


# ---- the Somnol shelves ------------------------------------------------------------------------

JAR = (520, 398, 170, 170)


def shelves():
    wdefs, wall = plaster_tiles(620, 12)
    defs = wdefs + _bottle_defs() + [ulin("shB", 0, 0, 0, 30, [(0, "#5E4830"), (1, "#1E160E")])]
    body = list(wall)
    for row, (y, s) in enumerate(((190, 360), (360, 430), (560, 520))):
        body.append(el("rect", x=0, y=y, width=CW, height=22, fill="url(#shB)", stroke="#0E0A06", stroke_width=1.5))
        body.append(rim(f"M0 {y + 1} H{CW}", 0.3, 1.4))
        n = 8 - row * 2
        for k in range(n):
            if row == 2 and k in (2, 3):
                continue
            kind = "cobalt" if (k + row) % 5 == 3 else "somnol"
            body += bottle(60 + (k + 0.5) * (CW - 120) / n, y, s, kind, "moon" if kind == "somnol" else "plain",
                           0.95 + 0.08 * ((k * 7 + row) % 3))
    body.append(el("rect", x=JAR[0] + 10, y=JAR[1] + JAR[3] - 6, width=JAR[2] - 20, height=10, rx=5, fill="#000000",
                   fill_opacity=0.4, filter="url(#bl6)"))
    return defs, body


def loose_jar():
    """The loose Somnol jar at the front of the bottom shelf, drawn like its neighbours, with a glint."""
    cx, by = JAR[0] + JAR[2] / 2, 560
    return cut(JAR, (_bottle_defs(), bottle(cx, by, 540, "somnol", "moon", 1.05) + [star4(cx - 40, by - 90, 12)]))


# ---- the office door ---------------------------------------------------------------------------

LOCK = (400, 200, 170, 230)
KEY_IN = (380, 200, 240, 240)
LOCK_GLINT = (510, 340, 14)


def office_door():
    defs = [ulin("odS", 0, 0, CW, CH, [(0, "#3A2C1E"), (0.5, "#2A1E14"), (1, "#120C06")]),
            ulin("odP", 0, 0, 0, CH, [(0, "#000000"), (1, "#000000")])]
    body = [el("rect", width=CW, height=CH, fill="url(#odS)")]
    for x, y, w, h in ((90, 40, 260, 230), (90, 330, 260, 240), (610, 40, 260, 230), (610, 330, 260, 240)):
        body += [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.22, stroke="#0E0A06", stroke_width=3),
                 rim(f"M{x} {y + h} H{x + w} V{y}", 0.12, 1.4)]
    body += plate(410, 210, 150, 210, 18)
    body += [circle(485, 270, 30, fill="url(#kb)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
             keyhole(485, 350, 14)]
    body.append(path("M20 300 H80", stroke="#0E0A06", stroke_width=6))
    return defs, body


def key_in_lock():
    defs = [lin("kiB", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass_lt"), (1, "brass_dk")])]
    x, y = 485, 356
    return cut(KEY_IN, (defs, [g([el("rect", x=x - 8, y=y - 6, width=16, height=60, rx=5, fill="url(#kiB)", stroke=C["brass_dk"],
                                     stroke_width=1.6),
                                  el("rect", x=x - 30, y=y + 50, width=60, height=52, rx=12, fill="none", stroke="url(#kiB)",
                                     stroke_width=12)], filter="url(#sh)"),
                               star4(x - 24, y + 56, 12)]))


def register_sprites():
    lay.add("s1_guizi1", "bell/click (the brass bell)", BELL, "closeup")
    lay.add("s1_guizi1", "ansA (the drops knocked over on the counter)", ANS_A, "closeup", "game4/obj/s1_guizi1_ansA")
    lay.add("s1_guizi1", "ansB (the hatch tray empty)", HATCH, "closeup", "game4/obj/s1_guizi1_ansB")
    lay.add("s1_guizi1", "ansC (the firm's card under the hatch)", HATCH, "closeup", "game4/obj/s1_guizi1_ansC")
    lay.add("s1_guizi1", "ansD (the hatch's shutter down)", HATCH, "closeup", "game4/obj/s1_guizi1_ansD")
    lay.add("s1_guizi2", "jar/mask/item (the loose Somnol jar; also jar/itemGet)", JAR, "closeup", "game4/obj/s1_guizi2_jar_mask_item")
    lay.add("s1_guizi5", "lock/click and lock/itemRoot/g4_officekey", KEY_IN, "closeup", "game4/obj/s1_guizi5_lock_itemRoot_g4_officekey")
    lay.add("s1_guizi5", "lockGlint (the lock's glint; marks lock/click)", glint_rect(*LOCK_GLINT), "closeup",
            "game4/obj/s1_guizi5_lockGlint")


SPRITES = {
    "game4/look/s1_guizi1": lambda: view(counter()),
    "game4/obj/s1_guizi1_ansA": ans("A", ANS_A),
    "game4/obj/s1_guizi1_ansB": ans("B", HATCH),
    "game4/obj/s1_guizi1_ansC": ans("C", HATCH),
    "game4/obj/s1_guizi1_ansD": ans("D", HATCH),
    "game4/look/s1_guizi2": lambda: view(shelves()),
    "game4/obj/s1_guizi2_jar_mask_item": loose_jar,
    "game4/look/s1_guizi5": lambda: view(office_door()),
    "game4/obj/s1_guizi5_lock_itemRoot_g4_officekey": key_in_lock,
    "game4/obj/s1_guizi5_lockGlint": lambda: glint_doc(*LOCK_GLINT),
}
