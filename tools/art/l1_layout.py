"""Where each tappable place and state sprite of level 1 sits, written to content/game1/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene2", "btn_20/gate and btn_21/gate"): ("scene2/gate", ["btn_20/gate", "btn_21/gate"]),
    ("s5_guizi1", "sconce/click and sconce/itemRoot/L1_litcandle"): ("s5_guizi1/sconce", ["sconce/click", "sconce/itemRoot/L1_litcandle"]),
    ("s1_guizi4", "gap/click and gap/itemRoot/L1_newspaper"): ("s1_guizi4/gap", ["gap/click", "gap/itemRoot/L1_newspaper"]),
    ("s1_guizi4", "pin/click and pin/itemRoot/L1_hairpin"): ("s1_guizi4/pin", ["pin/click", "pin/itemRoot/L1_hairpin"]),
    ("s1_guizi4", "lock/click and lock/itemRoot/L1_roomkey"): ("s1_guizi4/lock", ["lock/click", "lock/itemRoot/L1_roomkey"]),
    ("s2_guizi5", "lock/click and lock/itemRoot/L1_closetkey"): ("s2_guizi5/lock", ["lock/click", "lock/itemRoot/L1_closetkey"]),
    ("s3_guizi2", "grate/click, strike/click, firedoor/click"): ("s3_guizi2/firebox", ["grate/click", "strike/click", "firedoor/click"]),
}
for _n in range(1, 10):
    RENAMES[("s2_guizi1", f"grid/btnRoot/{_n}, dianLiangRoot/{_n}, 'ximieRoot '/{_n}")] = (
        f"s2_guizi1/shutter{_n}", [f"grid/btnRoot/{_n}", f"grid/dianLiangRoot/{_n}", f"grid/ximieRoot /{_n}"])

TABLE = LayoutTable(1, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
