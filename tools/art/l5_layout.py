"""Where each tappable place and state sprite of level 5 sits, written to content/game5/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene1", "door, shut and open"): ("scene1/door", ["btn_20/door", "btn_21/door"]),
    ("s3_guizi2", "soot, its rag"): ("s3_guizi2/soot", ["soot/click", "soot/itemRoot/g5_rag"]),
    ("s3_guizi3", "firebox, its kindling"): ("s3_guizi3/firebox", ["firebox/click", "firebox/itemRoot/g5_kindling"]),
    ("s6_guizi10", "box, its spring"): ("s6_guizi10/box", ["box/click", "box/itemRoot/g5_spring"]),
    ("scene6", "crossKeeper, on the board's slot"): ("scene6/crossKeeper", ["btn_11/crossKeeper", "btn_11/crossKeeper/cross"]),
    ("s6_guizi11", "board, its tools"): ("s6_guizi11/board", ["board", "board/itemRoot/g5_crowbar", "board/itemRoot/g2_mugun"]),
    **{("s2_guizi1", f"cell{k}, its block and marker"): (
        f"s2_guizi1/cell{k}", [f"box/btnRoot/{k}", f"box/btnRoot/{k}/tile", f"box/posRoot/{k}"] if k < 9 else ["box/posRoot/9"])
       for k in range(1, 10)},
    **{("s5_guizi1", f"wheels/{k}, its pictures"): (f"s5_guizi1/wheels/{k}", [f"wheels/{k}"] + [f"wheels/{k}/{p}" for p in range(1, 5)])
       for k in range(1, 4)},
    **{("Event_tieSui", f"piece{k}, fragment {k}"): (f"Event_tieSui/piece{k}", [f"root/L5_suiTie{k}"]) for k in range(1, 4)},
    ("s1_guizi20", "lock/click and lock/itemRoot/g5_key"): ("s1_guizi20/lock", ["lock/click", "lock/itemRoot/g5_key"]),
    ("s2_guizi2", "padlock/click and padlock/itemRoot/g5_smallkey"): (
        "s2_guizi2/padlock", ["padlock/click", "padlock/itemRoot/g5_smallkey"]),
}

TABLE = LayoutTable(5, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
