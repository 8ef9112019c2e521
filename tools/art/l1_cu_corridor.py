"""Close-ups of scene 2 (window, floor tile, closet lock, airing card, gate) and the shutter puzzle."""

import l1_layout as lay
from kit.base import brass_grad, crop_doc, drop_f, keyhole, motes, rim, star4, ulin
from kit.closeup import CH, CW, base_defs, closeup_doc, moon_wash
from lettering import LANGS, letter, words
from strokefont import text_el
from svgkit import C, circle, el, g, lin, path, poly

# ---- the window and its shutters ----------------------------------------------------------------

SH_BOX = (250, 40, 460, 500)   # the shutters in the window close-up (open_guizi "click")


def louvred(x, y, w, h, gid="shw", slats=7):
    """One closed louvred shutter leaf with moonlight leaking between its slats."""
    out = [el("rect", x=x, y=y, width=w, height=h, rx=3, fill=f"url(#{gid})", stroke="#0D0A06", stroke_width=2)]
    d, lt = [], []
    for k in range(1, slats + 1):
        yy = y + h * k / (slats + 1)
        d.append(f"M{x + 6:.1f} {yy:.1f} L{x + w - 6:.1f} {yy:.1f}")
        lt.append(f"M{x + 6:.1f} {yy - 2.5:.1f} L{x + w - 6:.1f} {yy - 2.5:.1f}")
    out.append(path(" ".join(d), fill="none", stroke="#0B0805", stroke_width=3))
    out.append(path(" ".join(lt), fill="none", stroke=C["moon"], stroke_width=1.4, stroke_opacity=0.45))
    out.append(rim(f"M{x + 1} {y + h - 2} L{x + 1} {y + 1} L{x + w - 2} {y + 1}", 0.3, 1.4, C["brass_lt"]))
    return out


def window_cu():
    wash, wg = moon_wash(480, 280, 620, 0.22)
    defs = base_defs() + [
        ulin("wall", 0, 0, 960, 0, [(0, "#16292A"), (0.5, "#2A4546"), (1, "#142324")]),
        lin("shw", 0, 0, 1, 1, [(0, "#6A5438"), (0.5, "#4A3A28"), (1, "#2A2016")]),
        ulin("sill", 0, 540, 0, 600, [(0, "#5E7576"), (1, "#2A3A3B")]),
        wg,
    ]
    x, y, w, h = SH_BOX
    body = [el("rect", width=CW, height=CH, fill="url(#wall)"),
            el("rect", x=x - 40, y=y - 30, width=w + 80, height=h + 60, fill="#0A1112"),
            el("rect", x=x - 24, y=y - 16, width=w + 48, height=h + 32, fill="#162223", stroke="#233233",
               stroke_width=4)]
    cw, ch = (w - 24) / 3, (h - 24) / 3
    for i in range(3):
        for j in range(3):
            body += louvred(x + 6 + i * (cw + 6), y + 6 + j * (ch + 6), cw, ch)
    body.append(el("rect", x=x - 60, y=y + h + 20, width=w + 120, height=40, fill="url(#sill)"))
    body.append(rim(f"M{x - 60} {y + h + 21} L{x + w + 60} {y + h + 21}", 0.5, 2))
    # the catch of the middle shutter, a small iron hook
    body.append(path(f"M{x + w / 2} {y + h / 2 + 20} q14 0 14 12", fill="none", stroke=C["iron_lt"], stroke_width=3))
    body += motes(7, 30, (x - 40, y, w + 80, h), rmax=1.6)
    body += wash
    return closeup_doc(CW, CH, defs, body)


# the puzzle face: frame plus nine cells, each with a closed and an open (moonlit) picture
GRID = dict(x=370, y=120, cell_w=166, cell_h=130, bar=16)   # on the canvas, 1280 x 720, clear of the HUD


def grid_cells():
    gx, gy, cw, ch, bar = GRID["x"], GRID["y"], GRID["cell_w"], GRID["cell_h"], GRID["bar"]
    return {3 * j + i + 1: (gx + bar + i * (cw + bar), gy + bar + j * (ch + bar), cw, ch)
            for j in range(3) for i in range(3)}


def grid_frame():
    """The window frame of the shutter puzzle (drawn under the nine cells)."""
    gx, gy, cw, ch, bar = GRID["x"], GRID["y"], GRID["cell_w"], GRID["cell_h"], GRID["bar"]
    w, h = 3 * cw + 4 * bar, 3 * ch + 4 * bar
    rect = (gx - 30, gy - 30, w + 60, h + 80)
    defs = [lin("fr", 0, 0, 1, 1, [(0, "#3B5452"), (0.5, "#223536"), (1, "#0E1819")]),
            lin("sill", 0, 0, 0, 1, [(0, "#6B8283"), (1, "#2A3A3B")]), drop_f("sh", 4, 10, 8, 0.65),
            brass_grad("brass")]
    body = [el("rect", x=gx - 20, y=gy - 20, width=w + 40, height=h + 40, rx=10, fill="url(#fr)", filter="url(#sh)"),
            el("rect", x=gx, y=gy, width=w, height=h, fill="#0A1213"),
            el("rect", x=gx - 28, y=gy + h + 14, width=w + 56, height=30, rx=4, fill="url(#sill)"),
            rim(f"M{gx - 18} {gy + h + 18} L{gx - 18} {gy - 18} L{gx + w + 18} {gy - 18}", 0.4, 2),
            rim(f"M{gx - 26} {gy + h + 15} L{gx + w + 26} {gy + h + 15}", 0.5, 2)]
    for k in range(1, 3):
        body.append(el("rect", x=gx + k * (cw + bar) - 2, y=gy - 8, width=bar + 4, height=h + 16, fill="url(#fr)"))
        body.append(el("rect", x=gx - 8, y=gy + k * (ch + bar) - 2, width=w + 16, height=bar + 4, fill="url(#fr)"))
    for cx, cy in ((gx - 8, gy - 8), (gx + w + 8, gy - 8), (gx - 8, gy + h + 8), (gx + w + 8, gy + h + 8)):
        body.append(circle(cx, cy, 6, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=1))
    return crop_doc(rect, defs, body), rect


def cell_closed():
    x, y, w, h = grid_cells()[1]
    defs = [lin("shw", 0, 0, 1, 1, [(0, "#4A3A28"), (0.5, "#33271A"), (1, "#1C150D")])]
    return crop_doc((x, y, w, h), defs, louvred(x, y, w, h, slats=6))


def cell_open():
    """An open shutter: the night outside with snow peaks and moonlight pouring in."""
    x, y, w, h = grid_cells()[1]
    defs = [ulin("ni", 0, y, 0, y + h, [(0, "#1E323B"), (0.6, "#48636F"), (1, "#7C95A0")]),
            ulin("inL", x, 0, x + w, 0, [(0, "moon", 0.0), (1, "moon", 0.18)])]
    body = [el("rect", x=x, y=y, width=w, height=h, rx=3, fill="url(#ni)"),
            path(f"M{x} {y + h * 0.75:.1f} L{x + w * 0.3:.1f} {y + h * 0.5:.1f} L{x + w * 0.5:.1f} {y + h * 0.62:.1f} "
                 f"L{x + w * 0.75:.1f} {y + h * 0.42:.1f} L{x + w} {y + h * 0.6:.1f} L{x + w} {y + h} L{x} {y + h} Z",
                 fill="#2A3E46"),
            path(f"M{x + w * 0.3:.1f} {y + h * 0.5:.1f} L{x + w * 0.38:.1f} {y + h * 0.56:.1f} "
                 f"M{x + w * 0.75:.1f} {y + h * 0.42:.1f} L{x + w * 0.84:.1f} {y + h * 0.5:.1f}", fill="none",
                 stroke=C["moon"], stroke_width=1.5, stroke_opacity=0.7),
            el("rect", x=x, y=y, width=w, height=h, rx=3, fill="url(#inL)"),
            el("rect", x=x, y=y, width=w, height=h, rx=3, fill="none", stroke="#0B1112", stroke_width=3)]
    body += motes(x, 8, (x, y, w, h * 0.5), color=C["bone"], rmax=1.3, op=(0.5, 0.9))
    return crop_doc((x, y, w, h), defs, body)


# ---- the floor tile ------------------------------------------------------------------------

TILE = (400, 230, 160, 160)      # the loose middle tile (move/1) before it slides
TILE_END = (150, 0)              # how far it slides (endPositing, canvas units: +x)
SCRAP = (420, 255, 120, 110)


def floor_cu():
    defs = base_defs() + [ulin("fl", 0, 0, 0, 600, [(0, "#1A1E1B"), (1, "#0B0D0B")])]
    body = [el("rect", width=CW, height=CH, fill="url(#fl)")]
    s = 160
    a, b = [], []
    for j in range(-1, 5):
        for i in range(-1, 7):
            x, y = 80 + i * s, 70 + j * s
            (a if (i + j) % 2 == 0 else b).append(f"M{x} {y}h{s}v{s}h-{s}Z")
    body.append(path(" ".join(a), fill="#3A3C37"))
    body.append(path(" ".join(b), fill="#161917"))
    body.append(path(" ".join(a + b), fill="none", stroke="#070807", stroke_width=3))
    # the ring of moonlight: eight panes around the dark middle tile
    ring = []
    for j in range(3):
        for i in range(3):
            if i == 1 and j == 1:
                continue
            x, y = 240 + i * 160 + 8, 70 + j * 160 + 8
            ring.append(f"M{x + 10} {y}h{s - 30}l-6 {s - 24}h-{s - 30}Z")
    body.append(path(" ".join(ring), fill=C["moon"], fill_opacity=0.5, filter="url(#bl6)"))
    body.append(path(" ".join(ring), fill=C["moon"], fill_opacity=0.2))
    # the hollow under the loose tile
    x, y, w, h = TILE
    body.append(el("rect", x=x + 6, y=y + 6, width=w - 12, height=h - 12, fill="#030404"))
    body.append(path(f"M{x + 6} {y + 6} h{w - 12} l-14 14 h-{w - 40} v{h - 40} l-14 14 Z", fill="#0D100E"))
    body += motes(13, 50, (200, 40, 560, 520), rmax=1.8)
    return closeup_doc(CW, CH, defs, body)


def tile_sprite():
    """The loose tile (move/1); it slides aside by TILE_END when the view opens."""
    x, y, w, h = TILE
    defs = [lin("t", 0, 0, 1, 1, [(0, "#25292A"), (1, "#101312")]), drop_f("sh", 3, 6, 5, 0.7)]
    body = [el("rect", x=x + 4, y=y + 4, width=w - 8, height=h - 8, fill="url(#t)", stroke="#070807", stroke_width=3,
               filter="url(#sh)"),
            path(f"M{x + 30} {y + 40} l40 30 l-10 50", fill="none", stroke="#050606", stroke_width=1.4),
            rim(f"M{x + 6} {y + h - 8} L{x + 6} {y + 6} L{x + w - 8} {y + 6}", 0.45, 2),
            star4(x + 22, y + 22, 9, C["moon"])]
    return crop_doc(TILE, defs, body)


def scrap_sprite():
    """The torn corner of the certificate, lying in the hollow (tile/mask/item)."""
    x, y, w, h = SCRAP
    defs = [lin("pp", 0, 0, 1, 1, [(0, "bone"), (1, "parch_dk")]), drop_f("sh", 2, 4, 3, 0.6)]
    pts = [(x + 14, y + 20), (x + 40, y + 30), (x + 52, y + 14), (x + 80, y + 24), (x + 104, y + 12), (x + 108, y + 96),
           (x + 12, y + 100)]
    body = [path(poly(pts), fill="url(#pp)", stroke=C["sepia"], stroke_width=1.4, filter="url(#sh)"),
            text_el("24·11", x + 26, y + 64, 12, C["ink"], hand=True, seed=5),
            circle(x + 84, y + 80, 12, fill="none", stroke=C["rose"], stroke_width=1.5, stroke_opacity=0.6),
            star4(x + 96, y + 22, 8)]
    return crop_doc(SCRAP, defs, body)


# ---- the airing card -------------------------------------------------------------------------

def card_cu(lang):
    defs = base_defs() + [
        ulin("wall", 0, 0, 0, 600, [(0, "#1F3536"), (1, "#0F1B1C")]),
        lin("card", 0, 0, 1, 1, [(0, "bone"), (0.6, "parch"), (1, "parch_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#wall)")]
    body.append(path("M290 60 L680 52 L690 560 L282 566 Z", fill="url(#card)", stroke=C["sepia"], stroke_width=2,
                     filter="url(#sh)"))
    body.append(circle(486, 76, 9, fill=C["rose"], stroke=C["rose_dk"], stroke_width=1.5))
    title, rule = words(177, lang)
    body.append(letter(title, 486, 140, 34, C["ink"], lang, width_=3.6, anchor="middle", spacing=1.1, fit=360))
    body.append(path("M330 164 L646 160", stroke=C["sepia"], stroke_width=2))
    # the diagram: a 3 x 3 window, eight panes open (a small moon in each), the middle shut
    gx, gy, s = 366, 200, 86
    for j in range(3):
        for i in range(3):
            x, y = gx + i * (s + 8), gy + j * (s + 8)
            if i == 1 and j == 1:
                body.append(el("rect", x=x, y=y, width=s, height=s, fill=C["ink"], fill_opacity=0.85))
                body.append(path(" ".join(f"M{x + 8} {y + 14 + k * 14} L{x + s - 8} {y + 14 + k * 14}" for k in range(5)),
                                 stroke=C["parch_dk"], stroke_width=2))
            else:
                body.append(el("rect", x=x, y=y, width=s, height=s, fill="none", stroke=C["ink"], stroke_width=3))
                body.append(path(f"M{x + s / 2 + 12} {y + s / 2 - 16} A18 18 0 1 0 {x + s / 2 + 12} {y + s / 2 + 16} "
                                 f"A14 14 0 1 1 {x + s / 2 + 12} {y + s / 2 - 16} Z", fill=C["sepia"],
                                 fill_opacity=0.75))
    body.append(letter(rule, 486, 520, 17 if lang == "u" else 20, C["ink"], lang, width_=2.6, anchor="middle", hand=True,
                       seed=8, fit=360))
    body.append(el("ellipse", cx=520, cy=300, rx=300, ry=260, fill="url(#wash)"))
    _, wg = moon_wash(200, 0, 700, 0.2)
    return closeup_doc(CW, CH, defs + [wg], body)


# ---- the linen closet lock -------------------------------------------------------------------

CLOSET_HOLE = (430, 230, 100, 140)


def closet_lock_cu():
    defs = base_defs() + [
        ulin("slab", 0, 0, 960, 0, [(0, "#1E170F"), (0.5, "#3D2F20"), (1, "#1A130C")]),
        lin("plate", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#slab)")]
    grain = " ".join(f"M{30 + k * 64} 0 Q{50 + k * 64} 300 {20 + k * 64} 600" for k in range(15))
    body.append(path(grain, fill="none", stroke="#0F0A05", stroke_width=1.5, stroke_opacity=0.4))
    body.append(el("rect", x=120, y=40, width=720, height=200, rx=4, fill="#000000", fill_opacity=0.15, stroke="#110B06",
                   stroke_width=5))
    body.append(el("rect", x=330, y=20, width=300, height=70, rx=6, fill="url(#plate)", stroke=C["brass_dk"],
                   stroke_width=2, filter="url(#shs)"))
    body.append(text_el("LINEN", 480, 70, 32, C["ink"], anchor="middle", width=3.6))
    body.append(el("rect", x=430, y=220, width=100, height=170, rx=16, fill="url(#plate)", stroke=C["brass_dk"],
                   stroke_width=2.5, filter="url(#sh)"))
    body.append(keyhole(480, 290, 14))
    body.append(star4(450, 236, 13))
    body.append(rim("M434 384 L434 238 Q434 224 448 222", 0.5, 2, C["brass_hi"]))
    body.append(path("M540 300 L770 296 Q790 296 790 316 L790 330 L540 334 Z", fill="url(#plate)",
                     stroke=C["brass_dk"], stroke_width=2, filter="url(#sh)"))
    wash, wg = moon_wash(900, 200, 800, 0.12)
    body += wash
    return closeup_doc(CW, CH, defs + [wg], body)


def closet_key_in():
    """The linen closet key turned in its lock (lock/itemRoot/L1_closetkey)."""
    x, y, w, h = CLOSET_HOLE
    cx = x + 50
    defs = [brass_grad("brass"), drop_f("sh", 2, 5, 3, 0.6)]
    body = [g([el("rect", x=cx - 6, y=y + 55, width=12, height=30, fill="url(#brass)"),
               path(f"M{cx - 30} {y + 92} h60 l-8 40 h-44 Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
               circle(cx, y + 110, 8, fill="#2A1E14")], filter="url(#sh)")]
    return crop_doc(CLOSET_HOLE, defs, body)


# ---- the ward gate ---------------------------------------------------------------------------

GATE_LOCKS = (250, 170, 470, 300)   # one tap area over the padlock and the bolt
PADLOCK = (270, 230, 160, 210)
BOLT = (520, 190, 190, 130)


def gate_cu():
    defs = base_defs() + [
        ulin("bk", 0, 0, 0, 600, [(0, "#030606"), (0.7, "#1E1810"), (1, "#5A3A18")]),
        lin("bar", 0, 0, 1, 0, [(0, "iron_lt"), (0.35, "iron"), (1, "iron_dk")]),
        lin("band", 0, 0, 0, 1, [(0, "iron_lt"), (0.4, "iron"), (1, "iron_dk")]),
        lin("lock", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
    ]
    body = [el("rect", width=CW, height=CH, fill="url(#bk)")]
    # stairs glimpsed below, warm
    for k in range(5):
        y = 430 + k * 34
        body.append(path(f"M0 {y} L960 {y - 6}", stroke=C["amber_dk"], stroke_width=2, stroke_opacity=0.25 + k * 0.08))
    for k in range(9):
        x = 40 + k * 110
        body.append(el("rect", x=x, y=0, width=26, height=600, fill="url(#bar)", filter="url(#shs)"))
        body.append(rim(f"M{x + 3} 0 L{x + 3} 600", 0.35, 1.4))
    for y in (110, 330):
        body.append(el("rect", x=0, y=y, width=960, height=34, fill="url(#band)", filter="url(#sh)"))
        body.append(rim(f"M0 {y + 2} L960 {y + 2}", 0.35, 1.6))
    # the bolt housing, its square socket empty
    bx, by, bw, bh = BOLT
    body.append(el("rect", x=bx, y=by + 30, width=bw, height=70, rx=8, fill="url(#band)", stroke=C["iron_dk"],
                   stroke_width=2, filter="url(#sh)"))
    body.append(el("rect", x=bx + bw / 2 - 14, y=by + 51, width=28, height=28, fill="#050808"))
    body.append(el("rect", x=bx + bw / 2 - 14, y=by + 51, width=28, height=6, fill="#000000"))
    body.append(rim(f"M{bx + 4} {by + 96} L{bx + 4} {by + 34} L{bx + bw - 6} {by + 34}", 0.45, 2))
    body.append(star4(bx + bw - 20, by + 42, 11, C["moon"]))
    # chain and padlock
    px, py, pw, ph = PADLOCK
    links = []
    for k in range(9):
        lx = px - 20 + k * 26
        ly = py + 20 + abs(k - 4) * 6
        links.append(el("ellipse", cx=lx, cy=ly, rx=14, ry=8, fill="none", stroke="url(#bar)", stroke_width=6))
    body += links
    body.append(path(f"M{px + 50} {py + 80} L{px + 50} {py + 50} Q{px + 80} {py + 14} {px + 110} {py + 50} "
                     f"L{px + 110} {py + 80}", fill="none", stroke="url(#bar)", stroke_width=12))
    body.append(el("rect", x=px + 26, y=py + 76, width=108, height=110, rx=16, fill="url(#lock)", stroke=C["brass_dk"],
                   stroke_width=2.5, filter="url(#sh)"))
    body.append(keyhole(px + 80, py + 120, 11))
    body.append(star4(px + 44, py + 90, 13))
    body.append(rim(f"M{px + 30} {py + 180} L{px + 30} {py + 92} Q{px + 30} {py + 80} {px + 42} {py + 79}", 0.5, 2,
                    C["brass_hi"]))
    return closeup_doc(CW, CH, defs, body)


def gate_key_in():
    """The ward key turned in the padlock, the shackle sprung (gate/itemRoot/L1_wardkey)."""
    px, py, pw, ph = PADLOCK
    defs = [lin("ir", 0, 0, 1, 1, [(0, "iron_lt"), (0.5, "iron"), (1, "iron_dk")]),
            lin("lock", 0, 0, 1, 1, [(0, "brass_hi"), (0.3, "brass_lt"), (0.7, "brass"), (1, "brass_dk")]),
            drop_f("sh", 2, 5, 3, 0.6)]
    body = [path(f"M{px + 50} {py + 60} L{px + 50} {py + 30} Q{px + 80} {py - 6} {px + 110} {py + 30} L{px + 110} {py + 44}",
                 fill="none", stroke="url(#ir)", stroke_width=12),
            el("rect", x=px + 26, y=py + 76, width=108, height=110, rx=16, fill="url(#lock)", stroke=C["brass_dk"],
               stroke_width=2.5),
            g([el("rect", x=px + 74, y=py + 110, width=12, height=40, fill="url(#ir)"),
               circle(px + 80, py + 166, 22, fill="url(#ir)", stroke=C["iron_dk"], stroke_width=2),
               circle(px + 80, py + 166, 9, fill="#2A1E14")], filter="url(#sh)")]
    return crop_doc(PADLOCK, defs, body)


def gate_handle_in():
    """The bolt handle fitted in its socket (gate/itemRoot/L1_handle)."""
    bx, by, bw, bh = BOLT
    cx = bx + bw / 2
    defs = [brass_grad("brass"), drop_f("sh", 3, 6, 4, 0.6)]
    body = [g([el("rect", x=cx - 12, y=by + 52, width=24, height=26, fill="url(#brass)"),
               path(f"M{cx - 9} {by + 60} L{cx - 70} {by + 8} Q{cx - 80} {by} {cx - 72} {by - 6} L{cx - 56} {by + 2} "
                    f"L{cx + 6} {by + 54} Z", fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2),
               circle(cx - 72, by, 12, fill="url(#brass)", stroke=C["brass_dk"], stroke_width=2)], filter="url(#sh)"),
            rim(f"M{cx - 66} {by - 4} L{cx - 10} {by + 48}", 0.6, 2, C["brass_hi"])]
    return crop_doc((bx - 50, by - 30, bw + 50, bh + 30), defs, body)


def register_sprites():
    lay.add("s2_guizi1", "shutters/click", SH_BOX, "closeup")
    fr, rect = grid_frame()
    lay.add("s2_guizi1", "grid/frame (puzzle frame picture)", rect, "scene", "game1/obj/pz_shutter_frame",
            note="the grid node's own image is ui/dim (full screen)")
    for k, r in grid_cells().items():
        lay.add("s2_guizi1", f"grid/btnRoot/{k}, dianLiangRoot/{k}, 'ximieRoot '/{k}", r, "scene",
                "game1/obj/pz_shutter_open or pz_shutter_closed")
    lay.add("s2_guizi2", "tile/move/1 (loose tile; endPositing +150, 0)", TILE, "closeup", "game1/obj/cu_s2_tile")
    lay.add("s2_guizi2", "tile/mask/item (torn corner)", SCRAP, "closeup", "game1/obj/cu_s2_scrap")
    lay.add("s2_guizi5", "lock/click and lock/itemRoot/L1_closetkey", CLOSET_HOLE, "closeup", "game1/obj/cu_s2_closetkey")
    lay.add("s2_guizi20", "gate/click (padlock and bolt)", GATE_LOCKS, "closeup")
    lay.add("s2_guizi20", "gate/itemRoot/L1_wardkey", PADLOCK, "closeup", "game1/obj/cu_s2_gate_key")
    bx, by, bw, bh = BOLT
    lay.add("s2_guizi20", "gate/itemRoot/L1_handle", (bx - 50, by - 30, bw + 50, bh + 30), "closeup",
            "game1/obj/cu_s2_gate_handle")


SPRITES = {
    "game1/look/s2_window": window_cu,
    "game1/obj/pz_shutter_frame": lambda: grid_frame()[0],
    "game1/obj/pz_shutter_closed": cell_closed,
    "game1/obj/pz_shutter_open": cell_open,
    "game1/look/s2_floor": floor_cu,
    "game1/obj/cu_s2_tile": tile_sprite,
    "game1/obj/cu_s2_scrap": scrap_sprite,
    **{f"game1/look/s2_card_{lang}": (lambda lang=lang: card_cu(lang)) for lang in LANGS},
    "game1/look/s2_closetdoor": closet_lock_cu,
    "game1/obj/cu_s2_closetkey": closet_key_in,
    "game1/look/s2_gate": gate_cu,
    "game1/obj/cu_s2_gate_key": gate_key_in,
    "game1/obj/cu_s2_gate_handle": gate_handle_in,
}
