"""Close-ups of the bedroom (scene 6), the back stair (7), the darkroom (8) and the day room (9)."""

import l2_items as items
import l2_layout as lay
from kit.base import crop_doc, knob, motes, rim, star4, urad
from kit.closeup import base_defs
from l2_cu_kit import backdrop, doc, item_sprite, plate, stone_courses, wainscot
from svgkit import C, circle, el, g, lin, path

# ---- the bedside table -------------------------------------------------------------------------

BED_DRAWER = (280, 330, 400, 130)
BED_INSIDE = (220, 250, 520, 300)
ALPROSE = (300, 300, 150, 150)


def bedside():
    defs, body = backdrop("wall", 61)
    body += wainscot(430, "#332C21")
    defs += [lin("cab", 0, 0, 0, 1, [(0, "#5A4630"), (1, "#1E170F")])]
    body += [el("rect", x=180, y=260, width=600, height=340, rx=8, fill="url(#cab)", filter="url(#sh)"),
             el("rect", x=160, y=240, width=640, height=30, rx=6, fill="#6E583C"), rim("M164 242 L796 242", 0.45, 2.2),
             el("rect", x=BED_DRAWER[0], y=BED_DRAWER[1], width=BED_DRAWER[2], height=BED_DRAWER[3], rx=6, fill="#3B2D1E",
                stroke="#120C06", stroke_width=3),
             knob(480, 395, 16), star4(472, 386, 14),
             el("rect", x=600, y=120, width=24, height=120, fill=C["bone"]),
             circle(612, 116, 4, fill="#1A1A14")]
    return doc(defs, body)


def bed_inside():
    x, y, w, h = BED_INSIDE
    defs = base_defs() + [lin("dIn", 0, 0, 0, 1, [(0, "#0E0A06"), (1, "#2A2016")]),
                          lin("ph", 0, 0, 1, 1, [(0, "#8A7658"), (1, "#3E3324")])]
    body = [path(f"M{x} {y} L{x + w} {y} L{x + w - 30} {y + h - 50} L{x + 30} {y + h - 50} Z", fill="url(#dIn)"),
            el("rect", x=x - 10, y=y + h - 50, width=w + 20, height=50, rx=6, fill="#4A3A28", filter="url(#sh)"),
            el("rect", x=x + 60, y=y + 30, width=200, height=160, rx=4, fill="#2A1214", stroke="#120808", stroke_width=2),
            el("rect", x=x + 300, y=y + 40, width=140, height=170, fill="url(#ph)", stroke=C["bone"], stroke_width=6,
               transform=f"rotate(6 {x + 370} {y + 125})"),
            circle(x + 370, y + 100, 24, fill="#2F261B"), path(f"M{x + 330} {y + 190} Q{x + 370} {y + 110} {x + 410} {y + 190} Z",
                                                              fill="#2F261B")]
    return crop_doc(BED_INSIDE, defs, body)


# ---- the wardrobe ------------------------------------------------------------------------------

WARD_DOORS = (230, 40, 500, 520)
MITTENS = (180, 30, 600, 540)


def wardrobe():
    defs, body = backdrop("wood", 62)
    defs += [lin("wd", 0, 0, 1, 1, [(0, "#4E3A26"), (0.5, "#34261A"), (1, "#1A120B")])]
    x, y, w, h = WARD_DOORS
    body += [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#wd)", stroke="#0E0905", stroke_width=3, filter="url(#sh)"),
             path(f"M{x + w / 2} {y} L{x + w / 2} {y + h}", stroke="#0E0905", stroke_width=4),
             el("rect", x=x + 40, y=y + 40, width=w / 2 - 80, height=h - 80, rx=4, fill="none", stroke="#120C06", stroke_width=2),
             el("rect", x=x + w / 2 + 40, y=y + 40, width=w / 2 - 80, height=h - 80, rx=4, fill="none", stroke="#120C06",
                stroke_width=2),
             knob(x + w / 2 - 18, y + h / 2, 12), knob(x + w / 2 + 18, y + h / 2, 12), star4(x + w / 2 + 14, y + h / 2 - 10, 14),
             rim(f"M{x + 3} {y + h - 6} L{x + 3} {y + 4} L{x + w - 6} {y + 3}", 0.4, 2.2)]
    return doc(defs, body)


def _mitten(cx, top, side):
    """A child's knitted mitten hanging from its cuff at (cx, top), its thumb to one side."""
    return (f"M{cx - 24} {top} L{cx + 24} {top} L{cx + 26} {top + 40} Q{cx + 30} {top + 96} {cx} {top + 100} "
            f"Q{cx - 30} {top + 96} {cx - 26} {top + 40} Z M{cx + side * 24} {top + 46} q{side * 22} -4 {side * 20} 22 "
            f"q{-side * 6} 12 {-side * 22} 6 Z")


def mittens():
    x, y, w, h = MITTENS
    defs = base_defs() + [lin("coat", 0, 0, 1, 0, [(0, "#1A1F21"), (0.5, "#2A3032"), (1, "#101314")]),
                          lin("mit", 0, 0, 1, 1, [(0, "#D07A6C"), (0.5, "rose"), (1, "rose_dk")])]
    body = [el("rect", x=x + 50, y=y + 10, width=w - 100, height=h - 20, fill="#050403")]
    for k in range(4):
        cx = x + 130 + k * 110
        body.append(path(f"M{cx - 50} {y + 60} L{cx + 50} {y + 60} L{cx + 60} {y + 420} L{cx - 60} {y + 420} Z", fill="url(#coat)",
                         stroke="#050707", stroke_width=2))
    body += [path(f"M{x + 230} {y + 300} Q{x + 300} {y + 380} {x + 370} {y + 300}", fill="none", stroke=C["bone"], stroke_width=3),
             g([path(_mitten(x + 230, y + 300, -1), fill="url(#mit)", stroke=C["rose_dk"], stroke_width=2),
                path(_mitten(x + 370, y + 300, 1), fill="url(#mit)", stroke=C["rose_dk"], stroke_width=2)], filter="url(#sh)"),
             path(f"M{x + 206} {y + 310} h48 M{x + 346} {y + 310} h48", stroke=C["bone"], stroke_width=5, stroke_opacity=0.7),
             path(f"M{x + 214} {y + 330} q16 -6 32 0 M{x + 354} {y + 330} q16 -6 32 0 M{x + 214} {y + 350} q16 -6 32 0 "
                  f"M{x + 354} {y + 350} q16 -6 32 0", fill="none", stroke=C["rose_dk"], stroke_width=1.4, stroke_opacity=0.7),
             el("rect", x=x + 30, y=y, width=40, height=h, fill="#34261A"), el("rect", x=x + w - 70, y=y, width=40, height=h,
                                                                               fill="#34261A")]
    return crop_doc(MITTENS, defs, body)


# ---- the lantern hook --------------------------------------------------------------------------

HOOK = (380, 60, 240, 420)


def hook():
    defs, body = backdrop("stone", 71)
    body += stone_courses(20, 70)
    body += [el("rect", x=0, y=0, width=960, height=600, fill="#000000", fill_opacity=0.3),
             path("M0 520 L960 470 L960 600 L0 600 Z", fill="#050606"),
             path("M0 520 L960 470", stroke=C["moon_dk"], stroke_width=2, stroke_opacity=0.4),
             path("M300 120 L560 120 Q600 120 600 160 Q600 200 570 200", fill="none", stroke=C["iron_lt"], stroke_width=14,
                  stroke_linecap="round"),
             path("M320 180 L540 124", stroke=C["iron"], stroke_width=8),
             plate(270, 90, 60, 120, 6)[0], star4(580, 196, 16)]
    return doc(defs, body, 0.1)


def _lantern(lit):
    defs = base_defs() + [lin("lnG", 0, 0, 1, 0, [(0, "#3A4A50"), (0.5, "#1E2A2E"), (1, "#0E1416")])]
    body = []
    if lit:
        defs.append(urad("lnGlow", 570, 330, 420, [(0, "amber_hi", 0.7), (0.3, "amber", 0.3), (1, "amber_dk", 0)]))
        body.append(el("rect", x=HOOK[0], y=HOOK[1], width=HOOK[2], height=HOOK[3], fill="url(#lnGlow)"))
    body += [path("M540 240 Q570 190 600 240", fill="none", stroke="url(#brass)", stroke_width=6),
             el("rect", x=520, y=240, width=100, height=26, rx=4, fill="url(#brass)", stroke=C["brass_dk"]),
             el("rect", x=526, y=266, width=88, height=150, rx=6, fill=C["amber_hi"] if lit else "url(#lnG)", stroke=C["ink"],
                stroke_width=2, fill_opacity=0.85 if lit else 1),
             path("M552 268 L552 414 M588 268 L588 414", stroke="url(#brass)", stroke_width=5),
             el("rect", x=512, y=414, width=116, height=24, rx=4, fill="url(#brass)", stroke=C["brass_dk"])]
    if lit:
        body.append(el("ellipse", cx=570, cy=350, rx=12, ry=24, fill="#FFF6DD"))
    return crop_doc(HOOK, defs, body)


# ---- the window slit ---------------------------------------------------------------------------

def slit():
    defs, body = backdrop("stone", 72)
    body += stone_courses(10, 80)
    defs += [lin("sky", 0, 0, 0, 1, [(0, "#1B2F37"), (1, "#4E6A76")])]
    body += [el("rect", x=400, y=40, width=160, height=520, rx=6, fill="url(#sky)", stroke="#2A3332", stroke_width=14),
             path("M400 420 L470 380 L520 400 L560 360 L560 560 L400 560 Z", fill="#0E1416"),
             path("M450 380 l10 -30 l10 30 Z", fill=C["moon_dk"]),
             path("M458 350 l2 -14", stroke=C["moon_dk"], stroke_width=3)]
    body += motes(73, 40, (400, 40, 160, 400), C["bone"], 3, (0.4, 0.9))
    return doc(defs, body, 0.25)


# ---- the darkroom: bench, photographs, switch --------------------------------------------------

TRAY = (260, 260, 440, 200)
FOUND_KEY = (560, 300, 110, 110)
FOUND_NOTE = (300, 280, 140, 140)
SWITCH = (420, 220, 120, 180)


def bench():
    defs, body = backdrop("red", 81)
    defs += [lin("enam", 0, 0, 1, 1, [(0, "#C9C6B6"), (0.6, "#8E8F84"), (1, "#4A4F4C")])]
    x, y, w, h = TRAY
    body += [el("rect", x=0, y=420, width=960, height=180, fill="#2A1A14"),
             el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#enam)", stroke="#4A4F4C", stroke_width=3, filter="url(#sh)"),
             el("rect", x=x + 20, y=y + 20, width=w - 40, height=h - 40, rx=8, fill="#2A1416"),
             el("rect", x=x + 40, y=y + 40, width=w - 80, height=h - 80, rx=6, fill="#3A2024"),
             rim(f"M{x + 4} {y + h - 8} L{x + 4} {y + 6} L{x + w - 8} {y + 4}", 0.5, 2.2, "#FFFFFF")]
    for k, col in enumerate(("#3A2414", "#24303A", "#3A2414")):
        body += [el("rect", x=760 + k * 56, y=230, width=40, height=150, rx=10, fill=col, stroke="#0A0A0A", stroke_width=2),
                 el("rect", x=768 + k * 56, y=206, width=24, height=28, rx=4, fill="#1A1212"),
                 el("rect", x=764 + k * 56, y=290, width=32, height=40, fill=C["parch"], fill_opacity=0.5),
                 rim(f"M{766 + k * 56} 240 V370", 0.35, 2, C["rose_lt"])]
    # two more trays beside it and the enlarger's column rising at the left
    body += [el("rect", x=40, y=300, width=180, height=130, rx=12, fill="#8E8F84", stroke="#4A4F4C", stroke_width=2),
             el("rect", x=54, y=314, width=152, height=102, rx=6, fill="#2A1416"),
             el("rect", x=120, y=20, width=26, height=260, fill="#1A1E1F"),
             path("M90 120 h90 v50 l24 60 h-138 l24 -60 Z", fill="#252B2C", stroke="#0A0C0C", stroke_width=2),
             rim("M122 24 V270", 0.3, 2, C["rose_lt"])]
    return doc(defs, body, 0.05)


def found():
    x, y, w, h = TRAY
    defs = base_defs()
    return crop_doc(TRAY, defs, [el("rect", x=x + 40, y=y + 40, width=w - 80, height=h - 80, rx=6, fill="#4A2A2E"),
                                 path(f"M{x + 60} {y + 60} q80 -10 160 6", fill="none", stroke=C["rose_lt"], stroke_width=2,
                                      stroke_opacity=0.5)])


def photos():
    defs, body = backdrop("red", 82)
    defs += [lin("pp", 0, 0, 0, 1, [(0, "#E9DFC8"), (1, "#A68F66")])]
    body += [path("M0 90 Q480 150 960 90", fill="none", stroke=C["bone"], stroke_width=3, stroke_opacity=0.7)]
    for k, (cx, rot) in enumerate(((210, -4), (480, 3), (750, -2))):
        x0, y0 = cx - 120, 130
        scene = []
        if k == 0:  # Ada and Felix building a snowman
            scene = [circle(cx + 40, y0 + 190, 36, fill="#F2EAD6"), circle(cx + 40, y0 + 136, 24, fill="#F2EAD6"),
                     circle(cx - 50, y0 + 130, 16, fill="#3A2C1E"), path(f"M{cx - 70} {y0 + 230} L{cx - 50} {y0 + 146} "
                                                                          f"L{cx - 30} {y0 + 230} Z", fill="#3A2C1E"),
                     circle(cx - 10, y0 + 150, 12, fill="#3A2C1E"),
                     path(f"M{cx - 24} {y0 + 230} L{cx - 10} {y0 + 162} L{cx + 4} {y0 + 230} Z", fill="#5E2A2D")]
        elif k == 1:  # Ada at the piano
            scene = [el("rect", x=cx - 90, y=y0 + 120, width=120, height=110, fill="#1E1A14"),
                     circle(cx + 60, y0 + 140, 14, fill="#3A2C1E"),
                     path(f"M{cx + 44} {y0 + 230} L{cx + 60} {y0 + 154} L{cx + 76} {y0 + 230} Z", fill="#5E2A2D")]
        else:  # the chapel
            scene = [path(f"M{cx - 60} {y0 + 230} L{cx - 60} {y0 + 150} L{cx} {y0 + 100} L{cx + 60} {y0 + 150} L{cx + 60} {y0 + 230} Z",
                          fill="#3A2C1E"),
                     path(f"M{cx} {y0 + 100} L{cx} {y0 + 60} M{cx - 12} {y0 + 74} L{cx + 12} {y0 + 74}", stroke="#3A2C1E",
                          stroke_width=5)]
        body.append(g([el("rect", x=x0, y=y0, width=240, height=280, fill="url(#pp)", stroke=C["sepia"], stroke_width=2),
                       el("rect", x=x0 + 16, y=y0 + 16, width=208, height=230, fill="#8A7658", fill_opacity=0.6)] + scene +
                      [el("rect", x=cx - 8, y=y0 - 20, width=16, height=40, rx=2, fill="#6E583C")],
                      transform=f"rotate({rot} {cx} {y0})", filter="url(#sh)"))
    return doc(defs, body, 0.05)


def switch_view():
    defs, body = backdrop("stone", 83)
    body += stone_courses(30, 80)
    x, y, w, h = SWITCH
    body += plate(x, y, w, h, 12) + [el("rect", x=x + 40, y=y + 50, width=40, height=80, rx=8, fill="#1A130C"),
                                     el("rect", x=x + 46, y=y + 56, width=28, height=36, rx=6, fill=C["bone"]),
                                     path(f"M{x + w / 2} {y} L{x + w / 2} 0", stroke="#0A0C0C", stroke_width=8),
                                     star4(x + 20, y + 18, 14)]
    return doc(defs, body, 0.1)


# ---- the day room: piano, easel, frame, window seat ---------------------------------------------

LID = (160, 200, 640, 130)
KEYS = (160, 300, 640, 150)
ARNICA = (620, 60, 140, 140)
SCROLL = (330, 60, 300, 440)
FRAME = (290, 80, 380, 440)
DRAWING = (220, 120, 520, 380)


def piano():
    defs, body = backdrop("wall", 91)
    defs += [lin("pb", 0, 0, 1, 1, [(0, "#2E2A28"), (0.5, "#161312"), (1, "#050404")])]
    body += [el("rect", x=120, y=0, width=720, height=600, fill="url(#pb)"),
             el("rect", x=200, y=40, width=560, height=150, rx=6, fill="#0E0C0B", stroke="#2E2A28", stroke_width=3),
             path("M560 200 L760 180", stroke=C["brass"], stroke_width=5),
             el("rect", x=LID[0], y=LID[1], width=LID[2], height=LID[3], rx=8, fill="url(#pb)", stroke="#3A3432", stroke_width=3,
                filter="url(#sh)"),
             rim(f"M{LID[0] + 4} {LID[1] + 4} L{LID[0] + LID[2] - 4} {LID[1] + 4}", 0.5, 2.4)]
    return doc(defs, body, 0.2)


def piano_keys():
    x, y, w, h = KEYS
    body = [el("rect", x=x, y=y, width=w, height=h, fill="#0A0908"),
            el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, fill=C["bone"])]
    body.append(path(" ".join(f"M{x + 10 + k * 31} {y + 10} L{x + 10 + k * 31} {y + h - 10}" for k in range(1, 20)),
                     stroke=C["parch_dk"], stroke_width=2))
    body += [el("rect", x=x + 30 + k * 31, y=y + 10, width=18, height=80, fill="#141210") for k in range(19) if k % 7 not in (2, 6)]
    body.append(star4(x + 200, y + 30, 12))
    return crop_doc(KEYS, base_defs(), body)


def easel():
    defs, body = backdrop("wall", 92)
    body += wainscot(440, "#332C21")
    body += [path("M380 600 L480 20 L580 600 M480 20 L480 600", fill="none", stroke="#3B2D1E", stroke_width=18,
                  stroke_linecap="round"),
             path("M300 510 L660 510", stroke="#4A3A28", stroke_width=16), rim("M384 596 L480 26", 0.35, 2)]
    return doc(defs, body)


def frame_view():
    defs, body = backdrop("wall", 93)
    body += wainscot(500, "#332C21")
    x, y, w, h = FRAME
    defs += [lin("art", 0, 0, 0, 1, [(0, "#3A4A50"), (0.6, "#26343A"), (1, "#2A2418")])]
    body += [g([el("rect", x=x, y=y, width=w, height=h, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=3),
                el("rect", x=x + 34, y=y + 34, width=w - 68, height=h - 68, fill="url(#art)"),
                el("ellipse", cx=x + w / 2, cy=y + h - 120, rx=120, ry=30, fill=C["moon_dk"]),
                circle(x + w - 100, y + 100, 20, fill=C["moon"])], transform=f"rotate(8 {x + w / 2} {y + h / 2})",
               filter="url(#sh)"),
             star4(x + 40, y + 60, 16)]
    return doc(defs, body)


def drawing():
    x, y, w, h = DRAWING
    defs = base_defs() + [lin("pp", 0, 0, 1, 1, [(0, "#F2EAD6"), (0.6, "parch"), (1, "parch_dk")])]
    body = [g([el("rect", x=x, y=y, width=w, height=h, fill="url(#pp)", stroke=C["sepia"], stroke_width=2)], filter="url(#sh)"),
            path(f"M{x + w / 2} {y} L{x + w / 2} {y + h} M{x} {y + h / 2} L{x + w} {y + h / 2}", stroke=C["parch_dk"],
                 stroke_width=2),
            el("ellipse", cx=x + w / 2, cy=y + h - 90, rx=180, ry=40, fill="#6E8FB0", fill_opacity=0.7),
            path(f"M{x + 120} {y + h - 130} L{x + 120} {y + h - 200} L{x + 170} {y + h - 250} L{x + 220} {y + h - 200} "
                 f"L{x + 220} {y + h - 130} Z", fill="none", stroke="#5E2A2D", stroke_width=4),
            circle(x + w - 100, y + 80, 30, fill="none", stroke="#B8902A", stroke_width=4)]
    for k, fx in enumerate((x + 300, x + 360)):
        body += [circle(fx, y + h - 200, 12, fill="none", stroke=C["ink"], stroke_width=3),
                 path(f"M{fx} {y + h - 188} L{fx} {y + h - 150} M{fx - 16} {y + h - 130} L{fx} {y + h - 150} L{fx + 16} "
                      f"{y + h - 130} M{fx - 18} {y + h - 190 + k * 20} L{fx + 18} {y + h - 176}", fill="none", stroke=C["ink"],
                      stroke_width=3)]
    return crop_doc(DRAWING, defs, body)


def window_seat():
    defs, body = backdrop("night", 94)
    defs += [urad("lk", 480, 440, 400, [(0, "moon", 0.8), (0.5, "moon_mid", 0.4), (1, "moon_dk", 0)])]
    body += [path("M0 360 L200 250 L360 320 L520 200 L700 300 L960 230 L960 600 L0 600 Z", fill="#16242A"),
             el("ellipse", cx=480, cy=440, rx=360, ry=70, fill="url(#lk)"),
             path("M0 0 H960 V40 H0 Z M0 560 H960 V600 H0 Z", fill="#2A2016"),
             path("M480 40 V560 M0 300 H960", stroke="#1A2426", stroke_width=16)]
    body += motes(95, 30, (0, 40, 960, 300), C["bone"], 2.2, (0.3, 0.8))
    return doc(defs, body, 0.15)


def register_sprites_s6():
    lay.add("s6_guizi1", "drawer/click (bedside drawer)", BED_DRAWER, "closeup")
    lay.add("s6_guizi1", "inside (the drawer open: prayer book and photograph)", BED_INSIDE, "closeup",
            "game2/obj/cu_s6_inside")
    lay.add("s6_guizi1", "inside/mask/item (pressed alpine rose)", ALPROSE, "closeup", "game2/obj/cu_s6_alprose")
    lay.add("s6_guizi2", "look (the close-up picture; the wardrobe's interactables are its own children)", (0, 0, 960, 600),
            "closeup", "game2/look/s6_wardrobe")
    lay.add("s6_guizi2", "doors/click (wardrobe doors)", WARD_DOORS, "closeup")
    lay.add("s6_guizi2", "mittens (the wardrobe open: Ada's mittens)", MITTENS, "closeup", "game2/obj/cu_s6_mittens")


def register_sprites_s7():
    lay.add("s7_guizi1", "hook/click, hook/itemRoot/g2_lantern, hook/itemRoot/g2_matches", HOOK, "closeup",
            "game2/obj/cu_s7_lantern or cu_s7_lantern_lit")


def register_sprites_s8():
    lay.add("s8_guizi1", "tray/click (the last tray)", TRAY, "closeup")
    lay.add("s8_guizi1", "found (the tray under the red light)", TRAY, "closeup", "game2/obj/cu_s8_found")
    lay.add("s8_guizi1", "found/mask/item (small brass key)", FOUND_KEY, "closeup", "game2/obj/cu_s8_key")
    lay.add("s8_guizi1", "found/mask1/item (case note)", FOUND_NOTE, "closeup", "game2/obj/cu_s8_note")
    lay.add("s8_guizi3", "switch/click (safelight switch)", SWITCH, "closeup")


def register_sprites_s9():
    lay.add("s9_guizi1", "lid/click (the piano lid)", LID, "closeup")
    lay.add("s9_guizi1", "keys (the keys bared)", KEYS, "closeup", "game2/obj/cu_s9_keys")
    lay.add("s9_guizi1", "keys/click (the keys)", KEYS, "closeup")
    lay.add("s9_guizi1", "plate/mask/item (pressed arnica on the music rest)", ARNICA, "closeup", "game2/obj/cu_s9_arnica")
    lay.add("s9_guizi2", "scroll/mask/item (Ada's scroll)", SCROLL, "closeup", "game2/obj/cu_s9_scroll")
    lay.add("s9_guizi3", "frame/click (the crooked frame)", FRAME, "closeup")
    lay.add("s9_guizi3", "drawing (Ada's drawing, unfolded)", DRAWING, "closeup", "game2/obj/cu_s9_drawing")


def scroll_sprite():
    x, y, w, h = SCROLL
    defs, body = items.scroll()
    k = w / 96
    return crop_doc((x, y, w, h), items.base_defs() + defs,
                    [g(body[1:], transform=f"translate({x} {y + h / 2 - 48 * k * 1.2:.1f}) scale({k:.3f} {k * 1.2:.3f})")])


SPRITES = {
    "game2/look/s6_bedside": bedside,
    "game2/obj/cu_s6_inside": bed_inside,
    "game2/obj/cu_s6_alprose": item_sprite(lambda: items.pressed("alprose"), ALPROSE),
    "game2/look/s6_wardrobe": wardrobe,
    "game2/obj/cu_s6_mittens": mittens,
    "game2/look/s7_hook": hook,
    "game2/obj/cu_s7_lantern": lambda: _lantern(False),
    "game2/obj/cu_s7_lantern_lit": lambda: _lantern(True),
    "game2/look/s7_slit": slit,
    "game2/look/s8_bench": bench,
    "game2/obj/cu_s8_found": found,
    "game2/obj/cu_s8_key": item_sprite(lambda: items.key(True, True), FOUND_KEY),
    "game2/obj/cu_s8_note": item_sprite(items.chart_page, FOUND_NOTE),
    "game2/look/s8_photos": photos,
    "game2/look/s8_switch": switch_view,
    "game2/look/s9_piano": piano,
    "game2/obj/cu_s9_keys": piano_keys,
    "game2/obj/cu_s9_arnica": item_sprite(lambda: items.pressed("arnica"), ARNICA),
    "game2/look/s9_easel": easel,
    "game2/obj/cu_s9_scroll": scroll_sprite,
    "game2/look/s9_frame": frame_view,
    "game2/obj/cu_s9_drawing": drawing,
    "game2/look/s9_window": window_seat,
}
