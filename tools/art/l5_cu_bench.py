"""Close-ups of the bench room (960 x 600): the rafter with its shavings and the wooden bird under them,
Felix's bench with his shadow bent over it (and how he answers), and the iron door's lock."""

import random

import l5_layout as lay
from kit import workshop_things as th
from kit.base import crop_doc, drop_f, keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW, closeup_doc
from l5_cu_kit import beech_top, closeup_crop, defs, planks, warm_pool
from svgkit import C, circle, el, g, lin, path

# ---- the rafter ------------------------------------------------------------------------------

SHAVINGS = (300, 200, 380, 200)
BIRD = SHAVINGS


def rafter():
    pdefs, wall = planks("tar", vertical=False)
    wdefs, pool = warm_pool(480, 620, 700, 0.22, "wpR")
    body = wall + [el("rect", width=CW, height=CH, fill="#000000", fill_opacity=0.45),
                   # the beam running across the view, its top where the shavings lie
                   path("M0 330 L960 310 L960 470 L0 500 Z", fill="url(#rfT)", stroke="#0A0705", stroke_width=2),
                   path("M0 300 L960 282 L960 310 L0 330 Z", fill="#5E4830"),
                   rim("M0 300 L960 282", 0.35, 2),
                   path("M0 500 L960 470 L960 520 L0 560 Z", fill="#000000", fill_opacity=0.5, filter="url(#bl6)"),
                   path("M120 330 l40 -3 M620 318 l70 -2", stroke="#1A120A", stroke_width=2),
                   el("rect", x=760, y=120, width=14, height=200, fill="#1A1410"),
                   path("M767 120 V0", stroke="#0A0A08", stroke_width=2)]
    return closeup_doc(CW, CH, defs() + pdefs + wdefs + [lin("rfT", 0, 0, 0, 1, [(0, "#4A3826"), (1, "#1A120A")])],
                       body + pool)


def shavings():
    x, y, w, h = SHAVINGS
    rng = random.Random(11)
    curls = []
    for _ in range(46):
        cx, cy = rng.uniform(x + 30, x + w - 30), rng.uniform(y + 90, y + h - 40)
        r = rng.uniform(10, 22)
        curls.append(path(f"M{cx - r:.1f} {cy:.1f} a{r:.1f} {r * 0.6:.1f} 0 1 1 {r * 1.7:.1f} {-r * 0.2:.1f} "
                          f"a{r * 0.7:.1f} {r * 0.4:.1f} 0 1 1 {-r * 1.1:.1f} {r * 0.3:.1f}", fill="none",
                          stroke=rng.choice((C["parch"], C["parch_dk"], "#C8A878", "#E2C896")), stroke_width=rng.uniform(3, 5),
                          stroke_opacity=0.95, stroke_linecap="round"))
    return crop_doc(SHAVINGS, [drop_f("sh", 3, 6, 5, 0.6)],
                    [el("ellipse", cx=x + w / 2, cy=y + h - 40, rx=w / 2 - 10, ry=34, fill="#8A7048", filter="url(#sh)")] + curls +
                    [star4(x + w - 70, y + 90, 14)])


def bird_sprite():
    x, y, w, h = BIRD
    return crop_doc(BIRD, th.defs() + [drop_f("sh", 3, 8, 6, 0.6)],
                    [path(" ".join(f"M{x + 40 + k * 34} {y + h - 40} a10 6 0 1 1 16 -2" for k in range(9)), fill="none",
                          stroke=C["parch_dk"], stroke_width=3, stroke_opacity=0.7),
                     g([th.bird(x + w / 2, y + h / 2 + 10, 2.6, -6)], filter="url(#sh)"), star4(x + w / 2 - 80, y + 60, 12)])


# ---- Felix's bench ---------------------------------------------------------------------------

FIGURE = (440, 30, 440, 470)
NOTE = (90, 150, 190, 200)


def _bench_ground(behind=(), over=()):
    """The bench close-up's layers; `behind` is drawn behind the bench top (a figure standing at it), `over`
    on the top (his hands on it)."""
    pdefs, wall = planks("tar")
    tdefs, top = beech_top(400)
    wdefs, pool = warm_pool(560, 120, 760, 0.3, "wpB")
    body = wall + list(behind) + top + list(over)
    # the vice on the left, its jaws open a finger's width; chisels and a mallet on the top
    body += [el("rect", x=70, y=320, width=230, height=110, rx=6, fill="url(#viceG)", stroke="#0A0E0C", stroke_width=3,
                filter="url(#sh)"),
             el("rect", x=70, y=300, width=230, height=26, rx=4, fill="#56685C", stroke="#0A0E0C", stroke_width=2),
             rim("M74 302 H296", 0.45, 2),
             path("M185 430 V520", stroke=C["iron"], stroke_width=16),
             path("M100 520 H270", stroke=C["iron_lt"], stroke_width=12, stroke_linecap="round"),
             circle(100, 520, 12, fill=C["iron_lt"]), circle(270, 520, 12, fill=C["iron_lt"]),
             path("M360 470 L520 452", stroke="#6A5236", stroke_width=14, stroke_linecap="round"),
             path("M520 452 L600 444", stroke=C["iron_lt"], stroke_width=8, stroke_linecap="round"),
             el("rect", x=640, y=470, width=120, height=56, rx=8, fill="#8A6A44", stroke=OUTLINE, stroke_width=2,
                transform="rotate(-8 700 498)"),
             path("M760 490 L900 520", stroke="#6A5236", stroke_width=12, stroke_linecap="round")]
    return pdefs + tdefs + wdefs + [lin("viceG", 0, 0, 1, 1, [(0, "#5E6A64"), (0.5, "#34403B"), (1, "#141A17")])], body, pool


OUTLINE = C["sepia"]


def _figure(kind):
    """Felix's shadow standing at the bench, and what is left of him after each answer: "felix" bent over his
    work, "point" his arm out towards the nook, "cap" his cap held in both hands, "stool" only his stool.
    Returns what stands behind the bench top and what lies on it (his hands)."""
    x, y, w, h = FIGURE
    cx = x + w / 2
    ghost = dict(fill="url(#fxS)")
    edge = dict(fill="none", stroke=C["amber"], stroke_width=2.5, stroke_opacity=0.4, stroke_linecap="round")
    if kind == "stool":
        return ([path(f"M{cx - 40} 400 L{cx - 30} 372 M{cx + 40} 400 L{cx + 30} 372", stroke="#2A2016", stroke_width=10),
                 el("ellipse", cx=cx, cy=368, rx=62, ry=12, fill="#4A3826", stroke="#140E08", stroke_width=2),
                 path(f"M{cx - 56} 364 Q{cx} 352 {cx + 56} 364", **edge)], [])
    bow = {"felix": 34, "point": 0, "cap": 22}[kind]
    hx, hy = cx + 10 + bow * 0.4, y + 110 + bow
    torso = path(f"M{cx - 110} 420 Q{cx - 120} {y + 250} {cx - 70} {y + 205} Q{cx} {y + 180} {cx + 80} {y + 200} "
                 f"Q{cx + 130} {y + 240} {cx + 118} 420 Z", **ghost)
    apron = path(f"M{cx - 60} {y + 230} Q{cx} {y + 215} {cx + 66} {y + 228} L{cx + 74} 420 L{cx - 70} 420 Z", fill="#4A3018",
                 fill_opacity=0.45)
    neck = path(f"M{hx - 18} {hy + 30} L{hx - 22} {y + 200} L{hx + 22} {y + 200} L{hx + 18} {hy + 30} Z", **ghost)
    head = el("ellipse", cx=round(hx, 1), cy=round(hy, 1), rx=44, ry=52, **ghost)
    straps = path(f"M{cx - 50} {y + 232} L{hx - 20} {hy + 40} M{cx + 56} {y + 230} L{hx + 20} {hy + 40}", stroke="#3A2414",
                  stroke_width=6, stroke_opacity=0.6)
    behind = [torso, apron, straps, neck, head, path(f"M{cx - 100} {y + 250} Q{cx - 70} {y + 205} {cx} {y + 192}", **edge),
              path(f"M{hx - 40} {hy - 10} Q{hx - 30} {hy - 48} {hx + 6} {hy - 52}", **edge)]
    if kind != "cap":
        # his flat cap, worn
        behind += [path(f"M{hx - 48} {hy - 22} Q{hx - 40} {hy - 66} {hx + 4} {hy - 62} Q{hx + 46} {hy - 58} {hx + 50} {hy - 26} "
                        f"Q{hx + 70} {hy - 20} {hx + 62} {hy - 12} Q{hx} {hy - 18} {hx - 48} {hy - 22} Z", fill="#221E1A",
                        fill_opacity=0.9),
                   path(f"M{hx - 44} {hy - 30} Q{hx - 30} {hy - 62} {hx + 4} {hy - 60}", **edge)]
    over = []
    if kind == "felix":
        over += [path(f"M{cx - 80} {y + 215} Q{cx - 120} 380 {cx - 70} 452", fill="none", stroke="url(#fxS)", stroke_width=34,
                      stroke_linecap="round"),
                 path(f"M{cx + 90} {y + 215} Q{cx + 110} 380 {cx + 40} 446", fill="none", stroke="url(#fxS)", stroke_width=34,
                      stroke_linecap="round"),
                 el("ellipse", cx=cx - 10, cy=452, rx=70, ry=10, fill="#000000", fill_opacity=0.35, filter="url(#bl6)")]
    elif kind == "point":
        behind += [path(f"M{cx - 80} {y + 215} Q{cx - 100} 330 {cx - 90} 410", fill="none", stroke="url(#fxS)", stroke_width=32,
                        stroke_linecap="round"),
                   path(f"M{cx + 90} {y + 215} Q{cx + 150} {y + 180} {cx + 200} {y + 150}", fill="none", stroke="url(#fxS)",
                        stroke_width=30, stroke_linecap="round"),
                   path(f"M{cx + 196} {y + 150} l34 -10", stroke="url(#fxS)", stroke_width=13, stroke_linecap="round"),
                   path(f"M{cx + 96} {y + 200} Q{cx + 150} {y + 168} {cx + 200} {y + 138}", **edge)]
    else:
        behind += [path(f"M{cx - 80} {y + 215} Q{cx - 60} {y + 300} {cx} {y + 318} M{cx + 90} {y + 215} Q{cx + 70} {y + 300} "
                        f"{cx + 16} {y + 318}", fill="none", stroke="url(#fxS)", stroke_width=30, stroke_linecap="round"),
                   el("ellipse", cx=cx + 8, cy=y + 322, rx=60, ry=24, fill="#2A2420", stroke="#0A0806", stroke_width=2),
                   el("ellipse", cx=cx + 8, cy=y + 314, rx=36, ry=15, fill="#1A1612"),
                   path(f"M{cx - 48} {y + 318} Q{cx + 8} {y + 298} {cx + 62} {y + 316}", **edge)]
    return [g(behind, opacity=0.9)], [g(over, opacity=0.9)] if over else []


def _fx_defs():
    return [lin("fxS", 0, 0, 1, 1, [(0, "#2A2824"), (0.6, "#12110F"), (1, "#050504")])]


def bench():
    gdefs, body, pool = _bench_ground()
    return closeup_doc(CW, CH, defs() + gdefs + _fx_defs(), body + pool)


def figure(kind):
    """The figure drawn over the whole bench picture and cut out to its place, so one covers the other."""
    def make():
        behind, over = _figure(kind)
        gdefs, body, pool = _bench_ground(behind, over)
        return closeup_crop(FIGURE, defs() + gdefs + _fx_defs(), body + pool)
    return make


def note_in_vice():
    x, y, w, h = NOTE
    return crop_doc(NOTE, th.defs() + [drop_f("sh", 3, 6, 5, 0.6)],
                    [g([th.note(x + w / 2, y + h / 2, 2.1, -4)], filter="url(#sh)"), star4(x + w - 40, y + 40, 12)])


# ---- the iron door ---------------------------------------------------------------------------

KEY_IN = (520, 210, 260, 200)
LOCK_GLINT = (600, 250, 14)


def door():
    defs_ = defs() + [ulin("idC", 0, 0, 960, 0, [(0, "#2A2E30"), (0.4, "#4A5052"), (1, "#15191A")]),
                      urad("idL", 620, 200, 520, [(0, "moon", 0.16), (1, "moon", 0)])]
    body = [el("rect", width=CW, height=CH, fill="url(#idC)"),
            path(" ".join(f"M0 {y} H960" for y in (110, 470)), stroke="#1A1E20", stroke_width=44),
            path(" ".join(f"M0 {y} H960" for y in (90, 450)), stroke=C["iron_lt"], stroke_width=1.5, stroke_opacity=0.35),
            *[circle(x, y, 7, fill="url(#kb)", fill_opacity=0.4) for x in range(60, 960, 110) for y in (110, 470)],
            el("rect", x=520, y=160, width=260, height=280, rx=14, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=4,
               filter="url(#sh)"),
            el("rect", x=540, y=180, width=220, height=240, rx=10, fill="none", stroke=C["brass_dk"], stroke_width=2,
               stroke_opacity=0.6),
            keyhole(650, 300, 22), rim("M524 170 H776", 0.5, 2), star4(*LOCK_GLINT),
            *[circle(x, y, 8, fill="url(#kb)") for x, y in ((545, 185), (755, 185), (545, 415), (755, 415))],
            el("rect", width=CW, height=CH, fill="url(#idL)")]
    return closeup_doc(CW, CH, defs_, body)


def key_in_lock():
    x, y, w, h = KEY_IN
    return crop_doc(KEY_IN, th.defs() + [drop_f("sh", 3, 6, 5, 0.6)],
                    [g([th.whole_key(650 + 60, 322, 1.6, 0)], filter="url(#sh)")])


def register_sprites():
    lay.add("s1_guizi1", "shavings (the heap of shavings; its picture and tap)", SHAVINGS, "closeup", "game5/obj/cu_s1_shavings")
    lay.add("s1_guizi1", "bird (the wooden bird; its picture and tap)", BIRD, "closeup", "game5/obj/cu_s1_bird")
    lay.add("s1_guizi2", "felix (his shadow at the bench; picture and tap)", FIGURE, "closeup", "game5/obj/cu_s1_felix")
    lay.add("s1_guizi2", "ansA (his arm out towards the nook)", FIGURE, "closeup", "game5/obj/cu_s1_ansA")
    lay.add("s1_guizi2", "ansB (his cap in his hands)", FIGURE, "closeup", "game5/obj/cu_s1_ansB")
    lay.add("s1_guizi2", "ansC (the empty stool; covers felix)", FIGURE, "closeup", "game5/obj/cu_s1_ansC")
    lay.add("s1_guizi2", "note/mask/item (Felix's note in the vice)", NOTE, "closeup", "game5/obj/cu_s1_note")
    lay.add("s1_guizi20", "lock/click and lock/itemRoot/g5_key", KEY_IN, "closeup", "game5/obj/cu_s1_key_in_lock")


SPRITES = {
    "game5/look/s1_rafter": rafter,
    "game5/obj/cu_s1_shavings": shavings,
    "game5/obj/cu_s1_bird": bird_sprite,
    "game5/look/s1_bench": bench,
    "game5/obj/cu_s1_felix": figure("felix"),
    "game5/obj/cu_s1_ansA": figure("point"),
    "game5/obj/cu_s1_ansB": figure("cap"),
    "game5/obj/cu_s1_ansC": figure("stool"),
    "game5/obj/cu_s1_note": note_in_vice,
    "game5/look/s1_door": door,
    "game5/obj/cu_s1_key_in_lock": key_in_lock,
}
