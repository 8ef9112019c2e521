"""Close-ups of the nave (960 x 600): the burial register on the lectern, Ada's pew with her diary, the altar
under its hook, the tower door's lock, the crypt gate's wheels, the chapel door's lock and the dawn beyond it."""

import l8_layout as lay
import l8_shapes as sh
from kit.base import crop_doc, drop_f, keyhole, rim, star4, ulin, urad
from kit.closeup import CH, CW
from l8_cu_kit import WHEEL_H, WHEEL_W, View, item_sprite, row_rects, wheel
from l8_scenes import scene
from strokefont import text_el
from svgkit import C, circle, el, g, path, poly

SCENE = scene(2)


def around(ref, area, k):
    """A view centred on a prop's area, k times as wide as the area (or as its height at the view's shape)."""
    b = SCENE.ctx.area(ref, area)
    return View(SCENE, b[0] + b[2] / 2, b[1] + b[3] / 2, max(b[2], b[3] * 1.6) * k)


# ---- the lectern ----------------------------------------------------------------------------------

def register():
    """The burial register open at its last page: rows of initials and dates, the last in a shaky hand."""
    v = around("lectern", "book", 3.0)
    defs = [ulin("rgP", 120, 60, 840, 560, [(0, "#E2D6B8"), (0.5, "#C9BC98"), (1, "#8E8266")])]
    body = [path("M120 90 Q300 60 478 96 V560 Q300 528 120 556 Z", fill="url(#rgP)", filter="url(#sh)"),
            path("M482 96 Q660 60 840 90 V556 Q660 528 482 560 Z", fill="url(#rgP)", filter="url(#sh)"),
            path("M480 96 V560", stroke="#6E644E", stroke_width=3)]
    rows = [("M. G.", "03 · 02 · 1961"), ("E. H.", "17 · 11 · 1968"), ("R. S.", "09 · 04 · 1974"), ("C. B.", "28 · 01 · 1983"),
            ("J. W.", "12 · 08 · 1990")]
    for k, (who, when) in enumerate(rows):
        y = 160 + k * 70
        body += [text_el(who, 150, y, 22, C["ink"], width=2, hand=True, seed=k + 3),
                 text_el(when, 250, y, 18, C["ink"], width=1.8, hand=True, seed=k + 9),
                 path(f"M150 {y + 14} H460", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.5)]
    body += [text_el("A. L.", 520, 170, 30, C["ink"], width=2.6, hand=True, seed=41),
             text_el("24 · 12 · 1999", 520, 240, 30, C["ink"], width=2.6, hand=True, seed=42),
             text_el("F. M.", 700, 310, 30, C["ink"], width=2.6, hand=True, seed=43),
             path("M512 260 H820", stroke=C["sepia"], stroke_width=1, stroke_opacity=0.5),
             path("M486 70 q8 300 -2 520", fill="none", stroke=C["rose"], stroke_width=8)]
    return v.doc(defs, body)


# ---- Ada's pew ------------------------------------------------------------------------------------

def pew_view():
    """The book ledge of Ada's pew a little below the middle of the view."""
    x, y, w, h = SCENE.ctx.area("pews_l", "ledge")
    return View(SCENE, x + w * 0.55, y - w * 0.05, w * 1.25)


def _diary_rect():
    """Ada's diary lying on the book ledge of her pew, in the pew's close-up."""
    x, y, w, h = pew_view().area("pews_l", "ledge")
    return (round(x + w * 0.3), round(y - 110), 200, 150)


def pew():
    """Ada's pew: the book ledge of its back, a small brass plate on its end engraved A. L."""
    v = pew_view()
    p = SCENE.ctx.props["pews_l"]
    z = min(p["rows"])
    px, py, _, _ = v.rect((*SCENE.ctx.p(p["x"][1] + 0.03, SCENE.ctx.yf + 0.7, z - 0.02), 0, 0))
    body = [el("rect", x=round(px - 46, 1), y=round(py - 22, 1), width=92, height=44, rx=6, fill="url(#brass)", stroke=C["brass_dk"],
               stroke_width=2, filter="url(#sh)"),
            text_el("A. L.", px, py + 10, 22, C["ink"], anchor="middle", width=2.4)]
    return v.doc(body=body)


# ---- the altar ------------------------------------------------------------------------------------

DRAWER = (250, 60, 460, 540)
TOWERKEY = (390, 470, 180, 80)


def altar_view():
    b = SCENE.ctx.area("altar")
    h = SCENE.ctx.area("hook")
    return View(SCENE, b[0] + b[2] / 2, (h[1] + b[1] + b[3]) / 2 - 6, b[2] * 2.6)


def _hook_rect():
    x, y, w, h = altar_view().area("hook")
    return (round(x), round(max(y, 8)), round(w), round(h))


def altar():
    """The altar under the pale square where the lake picture hung, its brass hook catching the light."""
    x, y, w, h = _hook_rect()
    hx, hy = x + w / 2, y + 26
    body = [path(f"M{hx - 10} {hy - 6} q10 30 20 0", fill="none", stroke="url(#brass)", stroke_width=7, stroke_linecap="round"),
            circle(hx, hy - 8, 7, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1.5),
            star4(hx + 22, hy - 10, 14)]
    return altar_view().doc(body=body)


def drawer():
    """The scroll hung on the hook and the altar drawer slid out beneath it."""
    v = altar_view()
    x, y, w, h = DRAWER
    hung = v.crop(DRAWER, ["game8/obj/s2_scroll_hung"])
    inner = hung.split(">", 1)[1].rsplit("</svg>", 1)[0]
    defs = [ulin("drF", 0, 420, 0, 560, [(0, "#4A3626"), (1, "#1A120C")]), ulin("drI", 0, 430, 0, 470, [(0, "#0A0705"), (1, "#2A1E14")])]
    tray = [poly([(300, 440), (660, 440), (700, 560), (260, 560)]), ]
    body = [f'<g transform="translate({x} {y})">{inner}</g>',
            path(tray[0], fill="url(#drI)"),
            path("M260 560 H700 V596 H260 Z", fill="url(#drF)", stroke="#0A0705", stroke_width=2),
            circle(480, 578, 7, fill="url(#brass)"),
            rim("M262 560 H698", 0.45, 2)]
    return crop_doc(DRAWER, defs + sh.defs(), body)


# ---- the locks of the tower door and the chapel door -----------------------------------------------

LOCK = (400, 180, 160, 260)


def lock_view(ref, iron):
    v = around(ref, "lock", 1.4)
    x, y, w, h = LOCK
    defs = [ulin("lkI", x, y, x + w, y + h, [(0, "#8D9496"), (0.5, "#4A5252"), (1, "#1A1E1E")] if iron else
                 [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")])]
    body = [path("M0 130 H960 M0 470 H960", stroke=C["iron_dk"], stroke_width=46, stroke_opacity=0.9),
            path("M0 118 H960 M0 458 H960", stroke=C["iron_lt"], stroke_width=2, stroke_opacity=0.35),
            el("rect", x=x, y=y, width=w, height=h, rx=20, fill="url(#lkI)", stroke="#0C0F0F", stroke_width=3, filter="url(#sh)"),
            el("rect", x=x + 12, y=y + 12, width=w - 24, height=h - 24, rx=12, fill="none", stroke="#0C0F0F", stroke_width=1.2,
               stroke_opacity=0.5),
            keyhole(x + w / 2, y + h * 0.55, 20),
            circle(x + w / 2, y + 50, 26, fill="none", stroke="url(#brass)", stroke_width=9),
            rim(f"M{x + 4} {y + h - 16} V{y + 18}", 0.5, 2)]
    return v.doc(defs, body)


# ---- the crypt gate -------------------------------------------------------------------------------

PLATE = (250, 190, 460, 220)
WHEELS = row_rects(480, 252, 4, WHEEL_W, WHEEL_H, 28)


def gate():
    v = around("crypt_gate", "lock", 1.3)
    x, y, w, h = PLATE
    defs = [ulin("gpB", x, y, x + w, y + h, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
            ulin("gpW", 0, 240, 0, 360, [(0, "#120C06"), (0.5, "#2A2016"), (1, "#120C06")])]
    bars = " ".join(f"M{bx} 0 V600" for bx in range(60, 960, 120))
    body = [path(bars, stroke="#050606", stroke_width=26), path(bars, stroke=C["iron_lt"], stroke_width=3, stroke_opacity=0.3,
                                                                 transform="translate(-8 0)"),
            el("rect", x=x, y=y, width=w, height=h, rx=14, fill="url(#gpB)", stroke=C["brass_dk"], stroke_width=3, filter="url(#sh)"),
            el("rect", x=x + 10, y=y + 10, width=w - 20, height=h - 20, rx=9, fill="none", stroke=C["brass_dk"], stroke_opacity=0.5,
               stroke_width=1.5)]
    for wx, wy, ww, wh in WHEELS.values():
        body.append(el("rect", x=wx - 6, y=wy - 6, width=ww + 12, height=wh + 12, rx=8, fill="url(#gpW)"))
    return v.doc(defs, body)


# ---- the open chapel door -------------------------------------------------------------------------

def dawn():
    """The chapel door open onto the snow: dawn over the hills, the road down to the gate."""
    defs = [ulin("dwS", 0, 0, 0, 360, [(0, "#2E4652"), (0.5, "#B89A8A"), (1, "#F2D6A2")]),
            ulin("dwG", 0, 340, 0, 600, [(0, "#C9CED0"), (1, "#6E7C80")]),
            ulin("dwJ", 0, 0, 0, 600, [(0, "#3A4440"), (1, "#161C1A")]),
            urad("dwSun", 480, 340, 300, [(0, "amber_hi", 0.7), (0.4, "amber", 0.25), (1, "amber", 0)])]
    hills = "M0 330 L140 280 L300 320 L460 260 L640 310 L800 270 L960 300 V380 H0 Z"
    road = "M470 600 Q440 480 520 420 Q580 380 560 350 L572 350 Q600 380 540 430 Q470 490 560 600 Z"
    body = [el("rect", width=CW, height=CH, fill="url(#dwS)"), el("rect", width=CW, height=CH, fill="url(#dwSun)"),
            path(hills, fill="#5E6E78", fill_opacity=0.8), path("M0 360 Q480 330 960 360 V600 H0 Z", fill="url(#dwG)"),
            path(road, fill="#8E9A9E"),
            path("M548 352 v-14 M562 352 v-14 M546 340 h18", stroke="#2E3335", stroke_width=2),
            path("M0 0 H230 V600 H0 Z M730 0 H960 V600 H730 Z", fill="url(#dwJ)"),
            path("M230 600 V200 Q230 60 480 40 Q730 60 730 200 V600", fill="none", stroke="#161C1A", stroke_width=40),
            path("M210 600 V200 Q210 40 480 20 Q750 40 750 200 V600", fill="none", stroke=C["moon_dk"], stroke_width=3,
                 stroke_opacity=0.5)]
    snow = " ".join(f"M{(k * 137) % 960} {(k * 89) % 600} h0.1" for k in range(70))
    body.append(path(snow, stroke="#FFFFFF", stroke_width=3, stroke_linecap="round", stroke_opacity=0.6))
    from kit.closeup import base_defs, closeup_doc
    return closeup_doc(CW, CH, base_defs() + defs, body)


KEY_IN = (470, 268, 200, 110)


def key_in(shape, s):
    """A key turned in the lock's keyhole."""
    def make():
        x, y, w, h = KEY_IN
        return crop_doc(KEY_IN, sh.defs() + [drop_f("sh", 2, 5, 4, 0.6)], [g([shape(x + 62, y + h / 2, s, 180)], filter="url(#sh)")])
    return make


STEP = (230, 450, 500, 124)


def threshold():
    """The worn threshold stone of the open door, new snow blown in over it."""
    x, y, w, h = STEP
    defs = [ulin("thS", 0, y, 0, y + h, [(0, "#E2E8EA"), (1, "#8FA3AD")])]
    return crop_doc(STEP, defs, [path(f"M{x} {y + 40} Q{x + w / 2} {y + 10} {x + w} {y + 40} V{y + h} H{x} Z", fill="url(#thS)"),
                                 path(f"M{x + 200} {y + 70} q10 -6 20 0 M{x + 260} {y + 90} q10 -6 20 0", fill="none", stroke=C["moon_dk"],
                                      stroke_width=4, stroke_linecap="round"),
                                 star4(x + w * 0.5, y + 30, 14, C["amber_hi"])])


def register_sprites():
    lay.add("s2_guizi2", "diary (Ada's diary on the ledge)", _diary_rect(), "closeup")
    lay.add("s2_guizi2", "diary/mask/item (Ada's diary)", _diary_rect(), "closeup", "game8/obj/cu_s2_diary")
    lay.add("s2_guizi3", "hook (the empty hook over the altar)", _hook_rect(), "closeup")
    lay.add("s2_guizi3", "hook/g2_juanZhou (the scroll hung, the altar drawer out)", DRAWER, "closeup", "game8/obj/cu_s2_scroll_hung")
    lay.add("s2_guizi3", "drawer (the altar drawer out)", DRAWER_OUT, "closeup")
    lay.add("s2_guizi3", "drawer/mask/item (the tower key)", TOWERKEY, "closeup", "game8/obj/cu_s2_towerkey")
    lay.add("s2_guizi5", "lock (the tower door's lock)", LOCK, "closeup")
    lay.add("s2_guizi5", "lock/g8_towerkey (the key in the lock)", KEY_IN, "closeup", "game8/obj/cu_s2_towerkey_in")
    lay.add("s2_guizi11", "wheels (lock plate)", PLATE, "closeup")
    for k, r in WHEELS.items():
        lay.add("s2_guizi11", f"wheels/{k} (digit in wheels/{k}/Text, 40 px ink)", r, "closeup", "game8/obj/pz_wheel")
    lay.add("s2_guizi20", "lock (the chapel door's lock)", LOCK, "closeup")
    lay.add("s2_guizi20", "lock/g8_doorkey (the key in the lock)", KEY_IN, "closeup", "game8/obj/cu_s2_doorkey_in")
    lay.add("s2_guizi10", "threshold (the threshold onto the dawn)", STEP, "closeup", "game8/obj/cu_s2_threshold")


DRAWER_OUT = (260, 430, 440, 170)

SPRITES = {
    "game8/look/s2_guizi1": register,
    "game8/look/s2_guizi2": pew,
    "game8/obj/cu_s2_diary": lambda: item_sprite(sh.diary, _diary_rect(), 1.6, 76, sh.defs())(),
    "game8/look/s2_guizi3": altar,
    "game8/obj/cu_s2_scroll_hung": drawer,
    "game8/obj/cu_s2_towerkey": item_sprite(sh.tower_key, TOWERKEY, 1.5, -6, sh.defs()),
    "game8/look/s2_guizi5": lambda: lock_view("tower_door", True),
    "game8/obj/cu_s2_towerkey_in": key_in(sh.tower_key, 1.4),
    "game8/look/s2_guizi11": gate,
    "game8/obj/pz_wheel": wheel,
    "game8/look/s2_guizi20": lambda: lock_view("chapel_door", False),
    "game8/obj/cu_s2_doorkey_in": key_in(sh.door_key, 1.4),
    "game8/look/s2_guizi10": dawn,
    "game8/obj/cu_s2_threshold": threshold,
}
