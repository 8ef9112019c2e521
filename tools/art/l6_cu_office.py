"""Close-ups of Crane's office (960 x 600): his desk and its locked drawer, the computer, the telephone and its
dial, the wastepaper basket, the window over the valley and the telephone ringing back, with the sprites that
change inside them."""

import math

import l6_layout as lay
import l6_phone as ph
import l6_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from l6_cu_kit import glint_doc, glint_rect, lamp_light, leather, mahogany_top, silk
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path


def item_sprite(shape, rect, s, rot=0):
    """An item lying in a close-up, drawn as its icon at scale s in the middle of rect, with a glint."""
    def make():
        x, y, w, h = rect
        return crop_doc(rect, sh.defs() + [drop_f("sh", 3, 7, 5, 0.6)],
                        [g([shape(x + w / 2, y + h / 2, s, rot)], filter="url(#sh)"), star4(x + w * 0.25, y + h * 0.25, 12)])
    return make


# ---- Crane's desk ------------------------------------------------------------------------------

DRAWER = (280, 470, 400, 110)
KEYHOLE = (480, 520)
KEY_IN = (420, 470, 200, 110)
DRAWER_GLINT = (500, 506, 12)
DRAWER_OPEN = (230, 380, 500, 210)
STRONGKEY = (360, 420, 240, 130)
PHOTO = (610, 120, 250, 280)


def desk():
    tdefs, top = mahogany_top(0)
    ldefs, lt = leather(60, 60, 840, 380)
    pdefs, pool = lamp_light(160, 120)
    defs = base_defs() + tdefs + ldefs + pdefs + [ulin("front", 0, 450, 0, 600, [(0, "#4A2A20"), (1, "#1A0D0A")])]
    body = top + lt
    # a blotter, a pen tray and an inkwell; papers squared away
    body += [el("rect", x=150, y=180, width=380, height=230, rx=3, fill="#1A2A22", stroke=C["brass_dk"], stroke_width=2),
             path("M170 200 L520 196 M170 226 L470 222", stroke=C["parch"], stroke_width=1.2, stroke_opacity=0.2),
             el("rect", x=100, y=90, width=160, height=40, rx=8, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2,
                filter="url(#sh)"),
             path("M120 108 L230 104", stroke=C["ink"], stroke_width=5, stroke_linecap="round"),
             circle(300, 110, 22, fill="#0A1014", stroke=C["brass"], stroke_width=3),
             *[el("rect", x=560 + k * 3, y=300 - k * 4, width=140, height=90, rx=2, fill=C["parch"], stroke=C["sepia"],
                  stroke_width=1.2, transform=f"rotate({-3 + k * 2} 630 345)") for k in range(3)]]
    body += pool
    x, y, w, h = DRAWER
    body += [el("rect", x=0, y=450, width=CW, height=150, fill="url(#front)"),
             path("M0 450 H960", stroke=C["brass_lt"], stroke_width=2, stroke_opacity=0.35),
             el("rect", x=x, y=y, width=w, height=h, rx=4, fill="#000000", fill_opacity=0.2, stroke="#0E0705", stroke_width=3),
             el("rect", x=KEYHOLE[0] - 20, y=KEYHOLE[1] - 24, width=40, height=48, rx=6, fill="url(#brass)",
                stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
             keyhole(KEYHOLE[0], KEYHOLE[1] - 8, 9),
             rim(f"M{x} {y} H{x + w}", 0.35, 1.6)]
    for px in (90, 800):
        body += [el("rect", x=px, y=490, width=80, height=14, rx=7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5)]
    return closeup_doc(CW, CH, defs, body)


def key_in_lock():
    x, y, w, h = KEY_IN
    return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)],
                    [g([sh.desk_key(KEYHOLE[0] + 26, KEYHOLE[1] - 8, 1.2, 180)], filter="url(#sh)")])


def drawer_open():
    x, y, w, h = DRAWER_OPEN
    defs = [ulin("dI", 0, y, 0, y + h, [(0, "#0A0605"), (1, "#24150F")]),
            ulin("dF", 0, y + h - 60, 0, y + h, [(0, "#5A3328"), (1, "#2A1510")]), drop_f("sh", 3, 8, 6, 0.6)]
    body = [path(f"M{x + 40} {y} L{x + w - 40} {y} L{x + w} {y + h - 60} L{x} {y + h - 60} Z", fill="url(#dI)",
                 stroke="#2A1510", stroke_width=6, filter="url(#sh)"),
            el("rect", x=x, y=y + h - 62, width=w, height=62, rx=4, fill="url(#dF)", stroke="#140805", stroke_width=2),
            el("rect", x=x + w / 2 - 20, y=y + h - 52, width=40, height=40, rx=6, fill=C["brass"], stroke=C["brass_dk"], stroke_width=2),
            path(f"M{x + 60} {y + 30} L{x + 180} {y + 24} L{x + 176} {y + 60} L{x + 62} {y + 64} Z", fill=C["parch_dk"],
                 fill_opacity=0.5),
            rim(f"M{x} {y + h - 62} H{x + w}", 0.4, 1.6)]
    return crop_doc(DRAWER_OPEN, defs, body)


def photo():
    """The framed photograph standing on the desk: Crane shaking hands with a man in a good coat over a crate
    stamped with the Somnol crescent."""
    x, y, w, h = PHOTO
    defs = [lin("phF", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass"), (1, "brass_dk")]),
            lin("phP", 0, 0, 0, 1, [(0, "#8A8470"), (1, "#4A463A")]), drop_f("sh", 4, 9, 6, 0.6)]
    cx = x + w / 2
    body = [el("rect", x=x, y=y, width=w, height=h, rx=6, fill="url(#phF)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
            el("rect", x=x + 18, y=y + 18, width=w - 36, height=h - 36, fill="url(#phP)"),
            # two men in dark suits, hands joined over a crate
            circle(cx - 44, y + 80, 16, fill="#2A2820"), path(f"M{cx - 74} {y + h - 18} Q{cx - 72} {y + 104} {cx - 44} {y + 100} "
                                                             f"Q{cx - 16} {y + 104} {cx - 14} {y + h - 18} Z", fill="#1E1C16"),
            circle(cx + 44, y + 84, 15, fill="#2A2820"), path(f"M{cx + 14} {y + h - 18} Q{cx + 16} {y + 106} {cx + 44} {y + 102} "
                                                             f"Q{cx + 74} {y + 106} {cx + 76} {y + h - 18} Z", fill="#24221A"),
            path(f"M{cx - 18} {y + 140} Q{cx} {y + 130} {cx + 18} {y + 140}", stroke="#3A3628", stroke_width=10, stroke_linecap="round"),
            el("rect", x=cx - 50, y=y + 176, width=100, height=68, fill="#5A5040", stroke="#2A2618", stroke_width=2),
            path(f"M{cx - 4} {y + 194} a16 16 0 1 0 12 26 a12 12 0 1 1 -12 -26 Z", fill=C["bone"], fill_opacity=0.6),
            rim(f"M{x + 2} {y + h - 2} V{y + 2} H{x + w - 2}", 0.5, 2, C["brass_hi"])]
    return crop_doc(PHOTO, defs, body)


# ---- the computer ------------------------------------------------------------------------------

SCREEN = (250, 80, 460, 330)
FIELDS = {k: (330 + (k - 1) * 80, 250, 60, 70) for k in range(1, 5)}
DRIVE = (560, 470, 200, 60)
DRIVE_GLINT = (740, 488, 12)
POPUP = (330, 150, 300, 190)
CLOSE = (590, 140, 60, 60)


def computer():
    wdefs, wall = silk("office")
    tdefs, top = mahogany_top(440)
    defs = base_defs() + wdefs + tdefs + [
        lin("case", 0, 0, 1, 1, [(0, "#C8BEA4"), (0.5, "#9A927A"), (1, "#5A5444")]),
        lin("glass", 0, 0, 1, 1, [(0, "#1E3A30"), (0.6, "#10241C"), (1, "#06120E")])]
    x, y, w, h = SCREEN
    body = wall + top + [
        el("rect", x=x - 70, y=y - 50, width=w + 140, height=h + 130, rx=24, fill="url(#case)", stroke="#3A3628", stroke_width=3,
           filter="url(#sh)"),
        el("rect", x=x - 14, y=y - 14, width=w + 28, height=h + 28, rx=26, fill="#2A2820"),
        el("rect", x=x, y=y, width=w, height=h, rx=22, fill="url(#glass)"),
        path(f"M{x + 20} {y + 40} Q{x + 24} {y + 14} {x + 160} {y + 12}", fill="none", stroke=C["moon"], stroke_width=3,
             stroke_opacity=0.25),
        path(" ".join(f"M{x + 10} {y + k * 4} H{x + w - 10}" for k in range(3, int(h / 4) - 2)), stroke="#000000", stroke_width=1,
             stroke_opacity=0.25),
        sh.crest(x + 46, y + 38, 16, "#9AD0B0", 2),
        path(f"M{x + 30} {y + 60} H{x + w - 30}", stroke="#9AD0B0", stroke_width=1.5, stroke_opacity=0.5),
        el("rect", x=x + 30, y=y + h - 40, width=12, height=18, fill="#9AD0B0", fill_opacity=0.8),
        circle(x + w + 40, y + h + 60, 6, fill=C["amber"]),
        rim(f"M{x - 68} {y + h + 78} V{y - 48} H{x + w + 68}", 0.4, 2)]
    dx, dy, dw, dh = DRIVE
    body += [el("rect", x=dx, y=dy, width=dw, height=dh, rx=6, fill="#8E8670", stroke="#3A3628", stroke_width=2),
             el("rect", x=dx + 20, y=dy + 22, width=dw - 40, height=12, rx=3, fill="#0A0A08"),
             el("rect", x=dx + dw - 40, y=dy + 40, width=24, height=8, rx=2, fill="#5A5444")]
    # the keyboard along the bottom
    body += [path("M150 540 L810 540 L850 600 L110 600 Z", fill="url(#case)", stroke="#3A3628", stroke_width=2)]
    keys = []
    for r in range(3):
        for k in range(16):
            kx = 160 + r * 14 + k * 42
            keys.append(f"M{kx} {550 + r * 16} h34 v12 h-34 Z")
    body.append(path(" ".join(keys), fill="#B8AE94", stroke="#4A4436", stroke_width=1))
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


def _screen_doc(content, extra_defs=()):
    x, y, w, h = SCREEN
    defs = [lin("sg", 0, 0, 1, 1, [(0, "#244A3C"), (0.6, "#143024"), (1, "#08160F")])] + list(extra_defs)
    body = [el("rect", x=x, y=y, width=w, height=h, rx=22, fill="url(#sg)"),
            path(" ".join(f"M{x + 10} {y + k * 4} H{x + w - 10}" for k in range(3, int(h / 4) - 2)), stroke="#000000",
                 stroke_width=1, stroke_opacity=0.25)] + content
    return crop_doc(SCREEN, defs, body)


GREEN = "#B8F0CC"


def log_icon(cx, cy, k=1.0):
    """The night log: a page of hourly rows under a crescent moon and a clock."""
    return [el("rect", x=cx - 34 * k, y=cy - 44 * k, width=68 * k, height=88 * k, rx=4, fill="none", stroke=GREEN, stroke_width=2.5),
            path(" ".join(f"M{cx - 24 * k:.1f} {cy - 10 * k + r * 10 * k:.1f} H{cx + 24 * k:.1f}" for r in range(5)), stroke=GREEN,
                 stroke_width=2, stroke_opacity=0.7),
            path(f"M{cx - 14 * k:.1f} {cy - 36 * k:.1f} a10 10 0 1 0 10 16 a8 8 0 1 1 -10 -16 Z", fill=GREEN),
            circle(cx + 14 * k, cy - 26 * k, 9 * k, fill="none", stroke=GREEN, stroke_width=2),
            path(f"M{cx + 14 * k:.1f} {cy - 26 * k:.1f} v-6 M{cx + 14 * k:.1f} {cy - 26 * k:.1f} h5", stroke=GREEN, stroke_width=2)]


def discharge_icon(cx, cy, k=1.0):
    """The discharge: a page under the stamp of an open door with footprints going out."""
    return [el("rect", x=cx - 34 * k, y=cy - 44 * k, width=68 * k, height=88 * k, rx=4, fill="none", stroke=GREEN, stroke_width=2.5),
            circle(cx, cy - 8 * k, 22 * k, fill="none", stroke=GREEN, stroke_width=2.5),
            path(f"M{cx - 8 * k:.1f} {cy + 6 * k:.1f} V{cy - 22 * k:.1f} H{cx + 4 * k:.1f} V{cy + 6 * k:.1f}", fill="none", stroke=GREEN,
                 stroke_width=2.5),
            path(" ".join(f"M{cx + (8 + j * 8) * k:.1f} {cy + (20 + j * 5) * k:.1f} h3" for j in range(3)), stroke=GREEN, stroke_width=4,
                 stroke_linecap="round")]


def tick(cx, cy, r):
    return [circle(cx, cy, r, fill="#08160F", stroke=GREEN, stroke_width=3),
            path(f"M{cx - r * 0.5:.1f} {cy:.1f} L{cx - r * 0.1:.1f} {cy + r * 0.4:.1f} L{cx + r * 0.55:.1f} {cy - r * 0.45:.1f}", fill="none",
                 stroke=GREEN, stroke_width=4, stroke_linecap="round", stroke_linejoin="round")]


def login():
    """The log-in on the screen: a key and four empty fields (the typed figures are drawn by the game)."""
    x, y, w, h = SCREEN
    content = [path(f"M{x + w / 2 - 30} {y + 110} a18 18 0 1 1 0.1 0 M{x + w / 2 - 12} {y + 110} H{x + w / 2 + 40} "
                    f"M{x + w / 2 + 26} {y + 110} v14 M{x + w / 2 + 38} {y + 110} v10", fill="none", stroke=GREEN, stroke_width=3),
               path(f"M{x + 60} {y + 150} H{x + w - 60}", stroke=GREEN, stroke_width=1.5, stroke_opacity=0.5)]
    return _screen_doc(content)


def field():
    """One field of the log-in, where the typed figure shows."""
    x, y, w, h = FIELDS[1]
    return crop_doc(FIELDS[1], [], [el("rect", x=x + 3, y=y + 3, width=w - 6, height=h - 6, rx=6, fill="#06120C", stroke=GREEN,
                                       stroke_width=2.5),
                                    path(f"M{x + 14} {y + h - 14} H{x + w - 14}", stroke=GREEN, stroke_width=2, stroke_opacity=0.6)])


def files():
    x, y, w, h = SCREEN
    content = log_icon(x + 140, y + 140) + discharge_icon(x + 320, y + 140) + [
        text_el("24.12.99", x + 140, y + 226, 18, GREEN, anchor="middle", width=2),
        text_el("LINDEN A.", x + 320, y + 226, 18, GREEN, anchor="middle", width=2),
        path(f"M{x + 40} {y + 40} H{x + w - 40}", stroke=GREEN, stroke_width=1.5, stroke_opacity=0.5)]
    return _screen_doc(content)


def sent(kind):
    def make():
        x, y, w, h = SCREEN
        if kind == "log":
            content = log_icon(x + w / 2, y + 150) + tick(x + w / 2 + 44, y + 200, 22)
        elif kind == "lie":
            content = discharge_icon(x + w / 2, y + 150) + tick(x + w / 2 + 44, y + 200, 22)
        elif kind == "both":
            content = log_icon(x + 150, y + 150) + discharge_icon(x + 310, y + 150) + tick(x + 194, y + 200, 20) + \
                tick(x + 354, y + 200, 20)
        else:
            content = [el("rect", x=x + w / 2 - 34, y=y + 106, width=68, height=88, rx=4, fill="none", stroke=GREEN, stroke_width=2.5)] + \
                tick(x + w / 2 + 44, y + 200, 22)
        return _screen_doc(content)
    return make


def popup():
    """The pop-up over the screen once the file has gone: an envelope with a tick running down a wire."""
    x, y, w, h = POPUP
    defs = [lin("pu", 0, 0, 0, 1, [(0, "#1E3A30"), (1, "#0A1812")]), drop_f("sh", 3, 8, 6, 0.7)]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#pu)", stroke=GREEN, stroke_width=3, filter="url(#sh)"),
            path(f"M{x + 30} {y + h - 40} Q{x + 120} {y + h - 10} {x + w - 30} {y + h - 60}", fill="none", stroke=GREEN, stroke_width=2,
                 stroke_dasharray="6 4"),
            el("rect", x=x + 90, y=y + 40, width=120, height=80, rx=4, fill="none", stroke=GREEN, stroke_width=3),
            path(f"M{x + 90} {y + 40} L{x + 150} {y + 86} L{x + 210} {y + 40}", fill="none", stroke=GREEN, stroke_width=3)] + \
        tick(x + 210, y + 116, 20)
    return crop_doc(POPUP, defs, body)


def close_button():
    x, y, w, h = CLOSE
    cx, cy, r = x + w / 2, y + h / 2, w / 2 - 4
    defs = [lin("cb", 0, 0, 1, 1, [(0, "brass_hi"), (0.4, "brass"), (1, "brass_dk")]), drop_f("sh", 2, 4, 3, 0.6)]
    return crop_doc(CLOSE, defs, [circle(cx, cy, r, fill="url(#cb)", stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"),
                                  circle(cx, cy, r - 6, fill=C["ward"]),
                                  path(f"M{cx - 9} {cy - 9} L{cx + 9} {cy + 9} M{cx + 9} {cy - 9} L{cx - 9} {cy + 9}", stroke=C["bone"],
                                       stroke_width=4, stroke_linecap="round")])


def disk_in():
    x, y, w, h = DRIVE
    return crop_doc(DRIVE, sh.defs(), [el("rect", x=x + 24, y=y + 8, width=w - 48, height=26, rx=2, fill="url(#disk)",
                                          stroke=C["ink"], stroke_width=1.2),
                                       el("rect", x=x + 60, y=y + 10, width=w - 120, height=12, fill="url(#card)"),
                                       el("rect", x=x + 20, y=y + 22, width=w - 40, height=12, rx=3, fill="#0A0A08")])


# ---- the telephone ----------------------------------------------------------------------------

PHONE = (480, 330)
DIAL_R = 190
DIAL = (PHONE[0] - DIAL_R * 1.1, PHONE[1] - DIAL_R * 1.1 + 40, DIAL_R * 2.2, DIAL_R * 2.2)
HOLE_R = DIAL_R * 0.16
VOICE = (560, 40, 380, 260)


def hole_rect(d):
    x, y = ph.hole_xy(d, PHONE[0], PHONE[1] + 40, DIAL_R * 0.7)
    return (x - HOLE_R - 4, y - HOLE_R - 4, 2 * HOLE_R + 8, 2 * HOLE_R + 8)


def telephone(whole=False):
    """The telephone on the desk leather; its dial is a picture of its own (`dial`) unless `whole`."""
    tdefs, top = mahogany_top(0)
    ldefs, lt = leather(40, 40, 880, 520)
    pdefs, pool = lamp_light(140, 80, 620, 0.26)
    defs = base_defs() + tdefs + ldefs + pdefs + ph.defs()
    cx, cy = PHONE
    body = top + lt + pool + ph.body(cx, cy + 40, 2.2) + (ph.dial(cx, cy + 40, DIAL_R) if whole else [])
    body += [ph.cord(cx + 260, cy + 160, 940, 560)] + ph.handset(cx, cy - 170, 1.5)
    return closeup_doc(CW, CH, defs, body)


def dial_plate():
    """The dial without its finger holes (each hole with its figure is a key of its own)."""
    cx, cy = PHONE
    return crop_doc(DIAL, ph.defs(), ph.dial(cx, cy + 40, DIAL_R, holes=False))


def dial_key(d):
    def make():
        x, y = ph.hole_xy(d, PHONE[0], PHONE[1] + 40, DIAL_R * 0.7)
        return crop_doc(hole_rect(d), [], ph.finger_hole(x, y, HOLE_R, d))
    return make


def voice():
    """The handset lifted off its cradle: the cradle bare over the body, the handset lying aside."""
    cx, cy = PHONE
    body = [path(f"M{cx - 180} {cy - 150} Q{cx} {cy - 190} {cx + 180} {cy - 150} L{cx + 150} {cy - 130} Q{cx} {cy - 168} "
                 f"{cx - 150} {cy - 130} Z", fill="#161614")]
    return crop_doc((VOICE[0] - 330, VOICE[1], VOICE[2] + 330, VOICE[3]), base_defs() + ph.defs(), body + ph.handset(cx, cy - 170, 1.5, True))


def voice_rect():
    return (VOICE[0] - 330, VOICE[1], VOICE[2] + 330, VOICE[3])


# ---- the wastepaper basket --------------------------------------------------------------------

LETTER = (330, 200, 300, 220)
BASKET_GLINT = (560, 230, 13)


def basket():
    defs = base_defs() + [urad("wb", 480, 300, 300, [(0, "#7A6040"), (0.7, "#4A3826"), (1, "#1E160C")]),
                          urad("wbIn", 480, 300, 220, [(0, "#1A1208"), (1, "#050302")])]
    body = [el("rect", width=CW, height=CH, fill="#1C120E"),
            path(" ".join(f"M0 {y} H960" for y in range(30, 600, 40)), stroke="#000000", stroke_width=2, stroke_opacity=0.4),
            circle(480, 300, 280, fill="url(#wb)", stroke="#140E08", stroke_width=4, filter="url(#sh)"),
            circle(480, 300, 230, fill="url(#wbIn)", stroke="#8A6E48", stroke_width=6)]
    weave = " ".join(f"M{480 + 232 * math.cos(a / 10)} {300 + 232 * math.sin(a / 10)} "
                     f"L{480 + 278 * math.cos(a / 10)} {300 + 278 * math.sin(a / 10)}" for a in range(0, 63, 2))
    body += [path(weave, stroke="#2A1E10", stroke_width=3),
             path("M300 420 q40 -30 90 -10 q30 20 80 0 M560 430 q40 -20 80 10", fill="none", stroke=C["parch_dk"], stroke_width=10,
                  stroke_opacity=0.35, stroke_linecap="round")]
    wash, wg = moon_wash(100, -60, 900, 0.12)
    return closeup_doc(CW, CH, defs + [wg], body + wash)


# ---- the window --------------------------------------------------------------------------------

def window():
    defs = base_defs() + [ulin("sky", 0, 0, 0, 600, [(0, "#0A161E"), (0.5, "#22384A"), (1, "#3E5A68")]),
                          ulin("curt", 0, 0, 200, 0, [(0, "#0C1817"), (0.5, "#2A4442"), (1, "#102220")])]
    body = [el("rect", width=CW, height=CH, fill="url(#sky)"),
            circle(720, 120, 46, fill=C["moon"], fill_opacity=0.9),
            circle(720, 120, 90, fill=C["moon"], fill_opacity=0.12, filter="url(#bl14)"),
            path("M0 330 L180 250 L320 300 L470 210 L620 290 L780 230 L960 300 L960 600 L0 600 Z", fill="#0E1A20"),
            path("M0 420 L260 360 L480 410 L700 350 L960 420 L960 600 L0 600 Z", fill="#08100F")]
    lights = [(300, 520), (330, 528), (352, 516), (410, 540), (470, 530), (520, 545), (560, 534), (600, 548), (640, 538)]
    body += [circle(x, y, 2.6, fill=C["amber_hi"]) for x, y in lights] + \
        [circle(x, y, 8, fill=C["amber"], fill_opacity=0.25, filter="url(#bl6)") for x, y in lights]
    flakes = " ".join(f"M{(k * 97) % 960} {(k * 61) % 600} h0.1" for k in range(80))
    body += [path(flakes, stroke=C["bone"], stroke_width=4, stroke_linecap="round", stroke_opacity=0.6),
             path("M480 0 V600 M0 300 H960", stroke="#140E0C", stroke_width=18),
             path("M0 0 H170 Q120 300 200 600 H0 Z", fill="url(#curt)"),
             path("M960 0 H790 Q840 300 760 600 H960 Z", fill="url(#curt)"),
             el("rect", x=0, y=560, width=CW, height=40, fill="#2A1A14"),
             rim("M0 560 H960", 0.4, 2)]
    return closeup_doc(CW, CH, defs, body)


# ---- the telephone ringing back ----------------------------------------------------------------

RING = (100, 70, 760, 440)
PAD = (40, 360, 300, 220)


def ringing():
    return telephone(whole=True)


def ring():
    cx, cy = PHONE
    return crop_doc(RING, [], ph.ring_marks(cx, cy + 20, 220))


def pad():
    """The desk pad with the stair door's figures written in Sam's hand and the crane crest printed at its top."""
    x, y, w, h = PAD
    defs = [lin("padP", 0, 0, 1, 1, [(0, "#F2EAD6"), (1, "parch_dk")]), drop_f("sh", 3, 7, 5, 0.6)]
    return crop_doc(PAD, defs, [
        el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=3, fill="url(#padP)", stroke=C["sepia"], stroke_width=1.5,
           filter="url(#sh)", transform=f"rotate(-4 {x + w / 2} {y + h / 2})"),
        g([sh.crest(x + 50, y + 46, 16, C["sepia"], 1.6),
           path(" ".join(f"M{x + 30} {y + 80 + k * 28} H{x + w - 30}" for k in range(4)), stroke=C["moon_dk"], stroke_width=1,
                stroke_opacity=0.5),
           text_el("1 9 8 1", x + w / 2 + 10, y + 150, 46, C["ink"], anchor="middle", width=4, hand=True, seed=3)],
          transform=f"rotate(-4 {x + w / 2} {y + h / 2})")])


def register_sprites():
    lay.add("s1_guizi1", "drawer (the locked drawer front)", DRAWER, "closeup")
    lay.add("s1_guizi1", "drawer/g6_deskkey (the key in the lock)", KEY_IN, "closeup", "game6/obj/cu_s1_key_in_lock")
    lay.add("s1_guizi1", "drawerGlint (the keyhole's glint; marks drawer)", glint_rect(*DRAWER_GLINT), "closeup",
            "game6/obj/cu_s1_drawer_glint")
    lay.add("s1_guizi1", "inside (open drawer picture)", DRAWER_OPEN, "closeup", "game6/obj/cu_s1_drawer_open")
    lay.add("s1_guizi1", "inside/mask/item (strongroom key)", STRONGKEY, "closeup", "game6/obj/cu_s1_strongkey")
    lay.add("s1_guizi1", "photo (the framed photograph)", PHOTO, "closeup", "game6/obj/cu_s1_photo")
    lay.add("s1_guizi2", "screen (the log-in on the screen)", SCREEN, "closeup", "game6/obj/cu_s1_login")
    for k, r in FIELDS.items():
        lay.add("s1_guizi2", f"screen/{k} (field; the typed figure in screen/{k}/Text, 40 px)", r, "closeup", "game6/obj/pz_field")
    lay.add("s1_guizi2", "drive (the disk slot)", DRIVE, "closeup")
    lay.add("s1_guizi2", "drive/g6_disk (the disk in the slot)", DRIVE, "closeup", "game6/obj/cu_s1_disk_in")
    lay.add("s1_guizi2", "driveGlint (the slot's glint; marks drive)", glint_rect(*DRIVE_GLINT), "closeup",
            "game6/obj/cu_s1_drive_glint")
    lay.add("s1_guizi2", "files (the two files on the screen)", SCREEN, "closeup", "game6/obj/cu_s1_files")
    for node, kind in (("sentLog", "log"), ("sentLie", "lie"), ("sentBoth", "both"), ("sentBlank", "blank")):
        lay.add("s1_guizi2", f"{node} (the screen once it has gone)", SCREEN, "closeup", f"game6/obj/cu_s1_sent_{kind}")
    lay.add("s1_guizi2", "sent (the pop-up: an envelope down the wire)", POPUP, "closeup", "game6/obj/cu_s1_sent")
    lay.add("s1_guizi2", "sent/close (round close button)", CLOSE, "closeup", "game6/obj/cu_s1_sent_close")
    lay.add("s1_guizi3", "dial (the dial plate)", DIAL, "closeup", "game6/obj/cu_s1_dial")
    for d in range(10):
        lay.add("s1_guizi3", f"dial/keys/{d} (finger hole {d})", hole_rect(d), "closeup", f"game6/obj/pz_dial_{d}")
    lay.add("s1_guizi3", "voice (the handset lifted)", voice_rect(), "closeup", "game6/obj/cu_s1_voice")
    lay.add("s1_guizi3", "voice/click (the lifted handset)", VOICE, "closeup")
    lay.add("s1_guizi6", "basket/mask/item (the crumpled torn letter)", LETTER, "closeup", "game6/obj/cu_s1_letter")
    lay.add("s1_guizi6", "basketGlint (the letter's glint; marks basket/mask/item)", glint_rect(*BASKET_GLINT), "closeup",
            "game6/obj/cu_s1_basket_glint")
    lay.add("s1_guizi12", "ring (the bell's marks round the telephone)", RING, "closeup", "game6/obj/cu_s12_ring")
    lay.add("s1_guizi12", "voice (the handset lifted)", voice_rect(), "closeup", "game6/obj/cu_s1_voice")
    lay.add("s1_guizi12", "voice/click (the lifted handset)", VOICE, "closeup")
    lay.add("s1_guizi12", "pad (the desk pad with the figures)", PAD, "closeup", "game6/obj/cu_s12_pad")


SPRITES = {
    "game6/look/s1_guizi1": desk,
    "game6/obj/cu_s1_key_in_lock": key_in_lock,
    "game6/obj/cu_s1_drawer_glint": lambda: glint_doc(*DRAWER_GLINT),
    "game6/obj/cu_s1_drawer_open": drawer_open,
    "game6/obj/cu_s1_strongkey": item_sprite(sh.strong_key, STRONGKEY, 2.2, -8),
    "game6/obj/cu_s1_photo": photo,
    "game6/look/s1_guizi2": computer,
    "game6/obj/cu_s1_login": login,
    "game6/obj/pz_field": field,
    "game6/obj/cu_s1_disk_in": disk_in,
    "game6/obj/cu_s1_drive_glint": lambda: glint_doc(*DRIVE_GLINT),
    "game6/obj/cu_s1_files": files,
    **{f"game6/obj/cu_s1_sent_{k}": sent(k) for k in ("log", "lie", "both", "blank")},
    "game6/obj/cu_s1_sent": popup,
    "game6/obj/cu_s1_sent_close": close_button,
    "game6/look/s1_guizi3": telephone,
    "game6/obj/cu_s1_dial": dial_plate,
    **{f"game6/obj/pz_dial_{d}": dial_key(d) for d in range(10)},
    "game6/obj/cu_s1_voice": voice,
    "game6/look/s1_guizi6": basket,
    "game6/obj/cu_s1_letter": item_sprite(sh.torn_letter, LETTER, 2.6, -6),
    "game6/obj/cu_s1_basket_glint": lambda: glint_doc(*BASKET_GLINT),
    "game6/look/s1_guizi10": window,
    "game6/look/s1_guizi12": ringing,
    "game6/obj/cu_s12_ring": ring,
    "game6/obj/cu_s12_pad": pad,
}
