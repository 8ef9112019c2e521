"""Close-ups of the boardroom (960 x 600): Crane's portrait on its hinge and the niche behind it, the long table
with the minutes of 1998, the cold fireplace and the lock of the door to his private rooms."""

import portraits_staff
import l6_layout as lay
import l6_shapes as sh
from kit.base import crop_doc, drop_f, rim, ulin
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from kit.office_walls import nested_doc
from l6_cu_kit import glint_doc, glint_rect, lock_plate, panel_wood, silk
from l6_cu_office import item_sprite
from strokefont import text_el
from svgkit import C, el, g, lin, path

# ---- the portrait ----------------------------------------------------------------------------

FRAME = (250, 20, 460, 560)
FRAME_EDGE = (660, 60, 70, 480)
FRAME_GLINT = (692, 80, 13)
BEHIND = (250, 20, 460, 560)
SAFEKEY = (340, 260, 280, 140)


def portrait_wall():
    """The panelled wall over the mantel, with the niche's outline where the portrait hangs."""
    wdefs, wall = silk("office")
    defs = base_defs() + wdefs + [ulin("mant", 0, 540, 0, 600, [(0, "#9AA09C"), (1, "#4A504C")])]
    body = wall + [el("rect", x=0, y=560, width=CW, height=40, fill="url(#mant)"), rim("M0 560 H960", 0.5, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def frame():
    """Crane in oils in his gilt frame, the crest on its plate; the hinged edge of the frame catches the light."""
    x, y, w, h = FRAME
    defs = [lin("gilt", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.65, "brass"), (1, "brass_dk")]), drop_f("sh", 6, 12, 8, 0.65),
            lin("lightW", 0, 0, 0, 1, [(0, "amber_hi", 0.25), (1, "amber", 0)])]
    fw = 44
    body = [el("rect", x=x, y=y, width=w, height=h, rx=4, fill="url(#gilt)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
            el("rect", x=x + 16, y=y + 16, width=w - 32, height=h - 32, fill="none", stroke=C["brass_dk"], stroke_width=2),
            el("rect", x=x + fw, y=y + fw, width=w - 2 * fw, height=h - 2 * fw, fill="#0E1214"),
            nested_doc(portraits_staff.crane(), "pf_", x + fw, y + fw, w - 2 * fw, h - 2 * fw),
            el("rect", x=x + fw, y=y + fw, width=w - 2 * fw, height=h - 2 * fw, fill="#2B2118", fill_opacity=0.3),
            el("rect", x=x + fw, y=y + fw, width=w - 2 * fw, height=h - 2 * fw, fill="url(#lightW)"),
            el("rect", x=x + w / 2 - 60, y=y + h - 36, width=120, height=24, rx=4, fill="url(#gilt)", stroke=C["brass_dk"], stroke_width=1.5),
            sh.crest(x + w / 2, y + h - 24, 9, C["ink"], 1.2),
            rim(f"M{x + 2} {y + h - 2} V{y + 2} H{x + w - 2}", 0.5, 2, C["brass_hi"]),
            rim(f"M{x + w - 6} {y + 10} V{y + h - 10}", 0.7, 3, C["brass_hi"])]
    return crop_doc(FRAME, defs, body)


def behind():
    """The niche the portrait swung away from: a dark square in the panelling, the frame standing open at its left."""
    x, y, w, h = BEHIND
    defs = [ulin("niche", 0, y, 0, y + h, [(0, "#030404"), (1, "#141818")]),
            lin("gilt", 0, 0, 1, 0, [(0, "brass_dk"), (0.5, "brass"), (1, "brass_lt")]), drop_f("sh", 4, 8, 6, 0.65)]
    body = [el("rect", x=x + 60, y=y + 80, width=w - 120, height=h - 160, rx=4, fill="url(#niche)", stroke="#2A1A14", stroke_width=8),
            path(f"M{x + 60} {y + h - 120} H{x + w - 60}", stroke="#2A2A26", stroke_width=6),
            path(f"M{x} {y} L{x - 150} {y + 40} L{x - 150} {y + h - 40} L{x} {y + h} Z", fill="url(#gilt)", stroke=C["brass_dk"],
                 stroke_width=2, filter="url(#sh)")]
    return crop_doc((x - 160, y, w + 160, h), defs, body)


def behind_rect():
    x, y, w, h = BEHIND
    return (x - 160, y, w + 160, h)


def frame_view():
    """The portrait on its wall as the container first shows it (for the hint page)."""
    doc = portrait_wall()
    x, y, w, h = FRAME
    from l1_help import nested
    return doc.replace("</svg>", nested(frame(), "fv_", x, y, w, h) + "</svg>")


# ---- the long table --------------------------------------------------------------------------

def table():
    defs = base_defs() + [ulin("tblT", 0, 200, 0, 600, [(0, "#5A3328"), (1, "#1A0D0A")]),
                          lin("minP", 0, 0, 1, 1, [(0, "#F2EAD6"), (1, "parch_dk")]),
                          lin("ch", 0, 0, 1, 1, [(0, "#4A2A24"), (1, "#140A08")])]
    wdefs, wall = silk("office")
    body = wall + [path("M0 260 L960 260 L960 600 L0 600 Z", fill="url(#tblT)"),
                   path("M0 262 H960", stroke=C["moon"], stroke_width=2, stroke_opacity=0.35)]
    for k in range(6):
        cx = 80 + k * 160
        moved = k == 4
        studs = " ".join(f"M{cx - 42 + j * 14} {70 - (36 - abs(j * 14 - 42)) * 0.5:.1f} h0.1" for j in range(7))
        body.append(g([path(f"M{cx - 50} 250 L{cx - 48} 80 Q{cx - 46} 36 {cx} 34 Q{cx + 46} 36 {cx + 48} 80 L{cx + 50} 250 Z",
                            fill="url(#ch)", stroke="#0A0504", stroke_width=2),
                       path(f"M{cx - 30} 100 V230 M{cx} 96 V230 M{cx + 30} 100 V230", stroke="#0A0504", stroke_width=1.5,
                            stroke_opacity=0.5),
                       path(studs, stroke=C["brass_lt"], stroke_width=4, stroke_linecap="round", stroke_opacity=0.7),
                       rim(f"M{cx - 48} 200 L{cx - 48} 80 Q{cx - 46} 36 {cx} 34", 0.25, 1.5)],
                      transform=f"rotate({14 if moved else 0} {cx} 250) translate(0 {-30 if moved else 0})"))
    body += [g([el("rect", x=300, y=300, width=360, height=260, rx=3, fill="url(#minP)", stroke=C["sepia"], stroke_width=2),
                path("M440 320 a24 24 0 1 0 18 40 a18 18 0 1 1 -18 -40 Z", fill=C["ink"], fill_opacity=0.7),
                text_el("1998", 560, 350, 26, C["ink"], anchor="middle", width=2.4),
                path(" ".join(f"M330 {390 + r * 26} H590" for r in range(6)), stroke=C["ink"], stroke_width=2, stroke_opacity=0.6)],
               transform="rotate(-4 480 430)", filter="url(#sh)")]
    ticks = " ".join(f"M{620 + (k % 2) * 22} {380 + (k // 2) * 26} l8 8 l14 -16" for k in range(12))
    body.append(path(ticks, fill="none", stroke=C["rose_dk"], stroke_width=2.4, transform="rotate(-4 480 430)"))
    wash, wg = moon_wash(100, -60, 900, 0.16)
    return closeup_doc(CW, CH, defs + wdefs + [wg], body + wash)


# ---- the fireplace ---------------------------------------------------------------------------

def fireplace():
    defs = base_defs() + [ulin("mb", 0, 0, 960, 600, [(0, "#8A908C"), (0.5, "#5E6460"), (1, "#2A2E2C")]),
                          ulin("ash", 0, 380, 0, 560, [(0, "#3A3A36"), (1, "#141412")])]
    body = [el("rect", width=CW, height=CH, fill="url(#mb)"),
            el("rect", x=160, y=80, width=640, height=520, fill="#050606"),
            path("M200 430 Q480 360 760 430 L760 560 L200 560 Z", fill="url(#ash)"),
            path(" ".join(f"M{220 + k * 60} 420 V560" for k in range(10)), stroke="#1A1C1C", stroke_width=10),
            path("M200 420 H760", stroke="#1A1C1C", stroke_width=12)]
    flakes = " ".join(f"M{260 + (k * 53) % 440} {400 + (k * 31) % 60} l{10 + k % 7} {-3 + k % 5}" for k in range(40))
    body += [path(flakes, stroke=C["parch_dk"], stroke_width=3, stroke_opacity=0.35, stroke_linecap="round"),
             g([path("M520 450 L620 430 L640 480 L540 500 Z", fill=C["parch_dk"], stroke=C["sepia"], stroke_width=1.5),
                path("M520 450 L548 446 L560 500 L540 500 Z", fill="#1A120A"),
                el("rect", x=575, y=448, width=40, height=24, rx=3, fill=C["parch"], stroke=C["rose"], stroke_width=2,
                   transform="rotate(-8 595 460)"),
                text_el("7", 595, 468, 18, C["ink"], anchor="middle", width=2.2)], transform="rotate(-4 580 470)"),
             rim("M162 598 V82 H798", 0.4, 2)]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


# ---- the lock of the private door ------------------------------------------------------------

LOCK = (380, 150, 200, 300)
LOCK_GLINT = (448, 322, 13)
KEY_IN = (400, 280, 260, 120)


def priv_lock():
    pdefs, panels = panel_wood("mahogany")
    ldefs, lock = lock_plate(480, 300, 1.0)
    wash, wg = moon_wash(100, -60, 900, 0.14)
    return closeup_doc(CW, CH, base_defs() + pdefs + ldefs + [wg], panels + lock + wash)


def key_in():
    return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([sh.priv_key(480 + 58, 345, 1.6, 180)], filter="url(#sh)")])


def register_sprites():
    lay.add("s4_guizi1", "frame (Crane's portrait on its hinge)", FRAME, "closeup", "game6/obj/cu_s4_frame")
    lay.add("s4_guizi1", "frame/click (the frame's hinged edge)", FRAME_EDGE, "closeup")
    lay.add("s4_guizi1", "frameGlint (the edge's glint; marks frame)", glint_rect(*FRAME_GLINT), "closeup", "game6/obj/cu_s4_frame_glint")
    lay.add("s4_guizi1", "behind (the niche behind the portrait)", behind_rect(), "closeup", "game6/obj/cu_s4_behind")
    lay.add("s4_guizi1", "behind/mask/item (the safe key)", SAFEKEY, "closeup", "game6/obj/cu_s4_safekey")
    lay.add("s4_guizi4", "lock (the keyhole)", LOCK, "closeup")
    lay.add("s4_guizi4", "lock/g6_privkey (the key in the lock)", KEY_IN, "closeup", "game6/obj/cu_s4_key_in_lock")
    lay.add("s4_guizi4", "lockGlint (the keyhole's glint; marks lock)", glint_rect(*LOCK_GLINT), "closeup", "game6/obj/cu_s4_lock_glint")


SPRITES = {
    "game6/look/s4_guizi1": portrait_wall,
    "game6/obj/cu_s4_frame": frame,
    "game6/obj/cu_s4_frame_glint": lambda: glint_doc(*FRAME_GLINT),
    "game6/obj/cu_s4_behind": behind,
    "game6/obj/cu_s4_safekey": item_sprite(sh.safe_key, SAFEKEY, 2.2, -8),
    "game6/look/s4_guizi2": table,
    "game6/look/s4_guizi3": fireplace,
    "game6/look/s4_guizi4": priv_lock,
    "game6/obj/cu_s4_key_in_lock": key_in,
    "game6/obj/cu_s4_lock_glint": lambda: glint_doc(*LOCK_GLINT),
}
