"""Close-ups of Felix's nook (960 x 600): his cot with Ada's rabbit on the pillow, the photograph on the
wall, the loose board behind the cot and what levers it, and the music box in the niche, silent and then
playing."""

import l5_layout as lay
from kit import workshop_things as th
from kit.base import crop_doc, drop_f, motes, rim, star4, ulin, urad
from kit.closeup import CH, CW, closeup_doc
from l5_cu_kit import closeup_crop, defs, planks, thing_doc, warm_pool
from svgkit import C, circle, el, g, lin, path

# ---- the cot ---------------------------------------------------------------------------------

RABBIT = (380, 120, 240, 260)


def cot():
    defs_ = defs() + [ulin("ctB", 0, 200, 960, 600, [(0, "#6A6E66"), (0.5, "#464A44"), (1, "#1E201C")]),
                      ulin("ctP", 0, 100, 0, 360, [(0, "#C8C2AE"), (1, "#6A6658")])]
    pdefs, wall = planks("tar")
    wdefs, pool = warm_pool(700, 0, 700, 0.22, "wpC")
    body = wall + [path("M60 150 Q480 110 900 150 L930 380 Q480 400 30 380 Z", fill="url(#ctP)", stroke="#2A2820", stroke_width=3,
                        filter="url(#sh)"),
                   path("M0 340 Q480 300 960 340 V600 H0 Z", fill="url(#ctB)", stroke="#1A1C18", stroke_width=3),
                   path("M120 420 h120 v80 h-120 Z M640 460 h140 v70 h-140 Z", fill="#5A4A3A", fill_opacity=0.7, stroke=C["parch_dk"],
                        stroke_width=2, stroke_dasharray="7 4"),
                   rim("M0 340 Q480 300 960 340", 0.3, 2),
                   # creases in the pillow where a head lay, folds in the blanket, a loose thread
                   path("M300 200 Q420 250 560 210 M380 290 Q480 320 640 280", fill="none", stroke="#4A4638", stroke_width=3,
                        stroke_opacity=0.5, filter="url(#bl2)"),
                   path("M80 420 Q300 380 520 440 Q700 490 930 430 M40 520 Q360 470 600 540", fill="none", stroke="#14150F",
                        stroke_width=8, stroke_opacity=0.35, filter="url(#bl6)"),
                   path("M90 410 Q300 372 520 430", fill="none", stroke=C["moon"], stroke_width=2, stroke_opacity=0.18),
                   path("M780 530 q20 -30 10 -60 q-8 -20 6 -30", fill="none", stroke=C["parch_dk"], stroke_width=1.5, stroke_opacity=0.6)]
    return closeup_doc(CW, CH, defs_ + pdefs + wdefs, body + pool)


# ---- the photograph --------------------------------------------------------------------------

def photo():
    """Felix and Ada on the workshop step one summer, the wooden bird in her hand."""
    pdefs, wall = planks("tar")
    defs_ = defs() + pdefs + [lin("phP", 0, 0, 1, 1, [(0, "#D3C39E"), (1, "#8A7658")]),
                              lin("phI", 0, 0, 0, 1, [(0, "#8A8070"), (0.6, "#5A5040"), (1, "#3A3228")])]
    body = wall + [g([el("rect", x=230, y=40, width=500, height=520, fill="url(#phP)", stroke=C["sepia"], stroke_width=2),
                      el("rect", x=260, y=70, width=440, height=400, fill="url(#phI)"),
                      # the step and the door behind
                      el("rect", x=260, y=380, width=440, height=90, fill="#3A3228"),
                      el("rect", x=420, y=90, width=140, height=290, fill="#2A2418"),
                      # Felix, tall, his cap on; Ada small beside him holding up the bird
                      circle(380, 190, 30, fill="#2A2418"), path("M330 380 Q330 240 380 230 Q430 240 430 380 Z", fill="#2A2418"),
                      path("M352 168 h56 l-8 -16 h-40 Z", fill="#1A1410"),
                      circle(560, 270, 22, fill="#2A2418"), path("M525 380 Q525 300 560 294 Q595 300 595 380 Z", fill="#2A2418"),
                      path("M590 320 L620 280", stroke="#2A2418", stroke_width=12, stroke_linecap="round"),
                      g([th.bird(626, 266, 0.5, -10)]),
                      el("rect", x=260, y=70, width=440, height=400, fill="#D3C39E", fill_opacity=0.12),
                      path("M300 510 h200", stroke=C["sepia"], stroke_width=2, stroke_opacity=0.5)],
                     transform="rotate(-3 480 300)", filter="url(#sh)"),
                   circle(480, 52, 7, fill=C["rose"], stroke=C["rose_dk"], stroke_width=2)]
    return closeup_doc(CW, CH, defs_, body)


# ---- the loose board -------------------------------------------------------------------------

BOARD = (300, 100, 360, 400)
GAP = (560, 120, 160, 360)


def board():
    pdefs, wall = planks("tar")
    x, y, w, h = BOARD
    body = wall + [el("rect", x=x - 6, y=y - 6, width=w + 12, height=h + 12, fill="#050403"),
                   el("rect", x=x, y=y, width=w, height=h, fill="url(#lbB)", stroke="#0E0905", stroke_width=3, filter="url(#sh)"),
                   path(f"M{x + w - 6} {y + 10} V{y + h - 10}", stroke="#000000", stroke_width=6),
                   path(f"M{x + w} {y + 20} V{y + h - 20}", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35),
                   circle(x + 30, y + 30, 7, fill=C["iron_lt"], stroke="#0A0C0C", stroke_width=2),
                   circle(x + 30, y + h - 30, 5, fill="#0A0C0C"),
                   rim(f"M{x} {y + h} V{y} H{x + w}", 0.4, 2),
                   star4(x + w - 8, y + h / 2, 14)]
    return closeup_doc(CW, CH, defs() + pdefs + [lin("lbB", 0, 0, 1, 1, [(0, "#6A5236"), (0.6, "#3A2C1D"), (1, "#1A120A")])], body)


def in_gap(kind):
    def make():
        x, y, w, h = GAP
        draw = th.crowbar if kind == "crowbar" else _stick
        return crop_doc(GAP, th.defs() + [drop_f("sh", 3, 6, 5, 0.6)], [g([draw(x + w / 2, y + h / 2, 3.4, -52)], filter="url(#sh)")])
    return make


def _stick(cx, cy, s, rot):
    """Wren's walking stick pushed into the gap: dark ash wood, a brass ferrule."""
    return g([path("M-40 30 L34 -26", stroke=C["ink"], stroke_width=10, stroke_linecap="round"),
              path("M-40 30 L34 -26", stroke="#5E4830", stroke_width=7, stroke_linecap="round"),
              path("M28 -21 L38 -29", stroke="url(#brass)", stroke_width=8, stroke_linecap="round"),
              path("M-40 30 q-14 6 -10 -8", fill="none", stroke="#5E4830", stroke_width=7, stroke_linecap="round")],
             transform=f"translate({cx:.1f} {cy:.1f}) rotate({rot + 52}) scale({s:g})")


# ---- the music box ---------------------------------------------------------------------------

BARREL = (560, 250, 200, 170)
SONG = (120, 40, 720, 520)


def _niche_ground():
    defs_ = [ulin("nbW", 0, 0, 0, 600, [(0, "#151312"), (1, "#050404")]),
             urad("nbC", 480, 560, 500, [(0, "moon_dk", 0.4), (1, "abyss", 0)])]
    body = [el("rect", width=CW, height=CH, fill="url(#nbW)"),
            path(" ".join(f"M0 {y} H960" for y in range(60, 600, 60)), stroke="#000000", stroke_width=2, stroke_opacity=0.5),
            el("rect", width=CW, height=CH, fill="url(#nbC)"),
            # at the back of the niche a gap in the bricks going down: the old way to the archive corridors,
            # breathing cold air up
            path("M700 440 L720 120 L880 110 L900 440 Z", fill="#020303"),
            path("M720 120 L880 110", stroke=C["moon_dk"], stroke_width=2, stroke_opacity=0.5),
            el("ellipse", cx=800, cy=300, rx=70, ry=160, fill=C["moon_mid"], fill_opacity=0.12, filter="url(#bl14)"),
            el("ellipse", cx=760, cy=420, rx=120, ry=30, fill=C["moon"], fill_opacity=0.1, filter="url(#bl14)"),
            path("M20 20 L140 30 M20 20 L110 110 M20 20 L40 140 M60 26 Q60 60 30 70 M100 30 Q90 80 34 100", fill="none",
                 stroke=C["bone"], stroke_width=1, stroke_opacity=0.25),
            el("rect", x=0, y=440, width=CW, height=160, fill="#1A1410")]
    return defs_, body


def musicbox():
    ndefs, body = _niche_ground()
    body += [g([th.music_box(440, 360, 4.4)], filter="url(#sh)"),
             el("ellipse", cx=650, cy=330, rx=40, ry=46, fill="#050403", stroke=C["brass_dk"], stroke_width=4),
             star4(660, 300, 12)]
    return closeup_doc(CW, CH, defs() + ndefs, body)


def spring_in_box():
    x, y, w, h = BARREL
    return crop_doc(BARREL, th.defs() + [drop_f("sh", 2, 4, 3, 0.6)],
                    [el("ellipse", cx=650, cy=330, rx=40, ry=46, fill="#1A120A", stroke=C["brass_dk"], stroke_width=4),
                     g([th.spring(650, 334, 1.1)], filter="url(#sh)")])


def _playing():
    ndefs, body = _niche_ground()
    notes = [g([path("M0 0 v-30 l16 5", fill="none", stroke=C["amber_hi"], stroke_width=3),
                el("ellipse", cx=-5, cy=0, rx=7, ry=5, fill=C["amber_hi"])], transform=f"translate({x} {y})", opacity=op)
             for x, y, op in ((300, 130, 0.8), (420, 90, 0.9), (560, 120, 0.7), (660, 80, 0.5))]
    return (defs() + ndefs + [urad("mbP", 440, 250, 360, [(0, "amber_hi", 0.5), (0.5, "amber", 0.18), (1, "amber", 0)])],
            body + [el("rect", width=CW, height=CH, fill="url(#mbP)"), g([th.music_box(440, 360, 4.4, open_=True)], filter="url(#sh)")]
            + notes + motes(7, 30, (200, 60, 560, 300), C["amber_hi"], 1.8, (0.2, 0.6)))


def box_playing():
    return closeup_crop(SONG, *_playing())


def musicbox_playing():
    """The whole close-up with the box playing (the hint page's picture)."""
    return closeup_doc(CW, CH, *_playing())


def register_sprites():
    lay.add("s6_guizi1", "cot/mask/item (Ada's rabbit on the pillow)", RABBIT, "closeup", "game5/obj/cu_s6_rabbit")
    lay.add("s6_guizi11", "board, its tools (the loose board's gap; the pry bar or the stick shows in it)", GAP, "closeup",
            "game5/obj/cu_s6_crowbar_in_gap or cu_s6_stick_in_gap")
    lay.add("s6_guizi10", "box, its spring (the empty spring barrel; the spring in place)", BARREL, "closeup", "game5/obj/cu_s6_spring_in_box")
    lay.add("s6_guizi10", "song (the box open and playing)", SONG, "closeup", "game5/obj/cu_s6_box_playing")


SPRITES = {
    "game5/look/s6_cot": cot,
    "game5/obj/cu_s6_rabbit": lambda: thing_doc(RABBIT, th.rabbit, 2.4, -8),
    "game5/look/s6_photo": photo,
    "game5/look/s6_board": board,
    "game5/obj/cu_s6_crowbar_in_gap": in_gap("crowbar"),
    "game5/obj/cu_s6_stick_in_gap": in_gap("stick"),
    "game5/look/s6_musicbox": musicbox,
    "game5/obj/cu_s6_spring_in_box": spring_in_box,
    "game5/obj/cu_s6_box_playing": box_playing,
}
