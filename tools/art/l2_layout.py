"""Where each tappable place and state sprite of level 2 sits, written to content/game2/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("s1_guizi2", "socket/click and socket/itemRoot/g2_fuse"): ("s1_guizi2/socket", ["socket/click", "socket/itemRoot/g2_fuse"]),
    ("s1_guizi20", "catch/click and catch/itemRoot/g2_catchkey"): (
        "s1_guizi20/catch", ["catch/click", "catch/itemRoot/g2_catchkey"]),
    ("s3_guizi2", "slot/click and slot/itemRoot/g2_cylinder"): ("s3_guizi2/slot", ["slot/click", "slot/itemRoot/g2_cylinder"]),
    ("s4_guizi1", "stand/click and stand/itemRoot/L2_lianaiglzhi"): (
        "s4_guizi1/stand", ["stand/click", "stand/itemRoot/L2_lianaiglzhi"]),
    ("s4_guizi2", "box/click and box/itemRoot/g2_mugun"): ("s4_guizi2/box", ["box", "box/click", "box/itemRoot/g2_mugun"]),
    ("s4_guizi5", "lock/click and lock/itemRoot/g2_bedkey"): ("s4_guizi5/lock", ["lock/click", "lock/itemRoot/g2_bedkey"]),
    ("s4_guizi10", "gap/click and gap/itemRoot/g2_shuzhi"): ("s4_guizi10/gap", ["gap/click", "gap/itemRoot/g2_shuzhi"]),
    ("s7_guizi1", "hook/click, hook/itemRoot/g2_lantern, hook/itemRoot/g2_matches"): (
        "s7_guizi1/hook", ["hook/click", "hook/itemRoot/g2_lantern", "hook/itemRoot/g2_matches"]),
}
for _n in range(1, 4):
    RENAMES[("s5_guizi1", f"plates/btn/{_n} and plates/itemRoot/{_n}")] = (
        f"s5_guizi1/frame{_n}", [f"plates/btn/{_n}", f"plates/itemRoot/{_n}"])

TABLE = LayoutTable(2, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
