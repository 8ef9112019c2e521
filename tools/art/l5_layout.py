"""Where each tappable place and state sprite of level 5 sits, written to content/game5/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("s1_guizi20", "lock/click and lock/itemRoot/g5_key"): ("s1_guizi20/lock", ["lock/click", "lock/itemRoot/g5_key"]),
    ("s2_guizi2", "padlock/click and padlock/itemRoot/g5_smallkey"): (
        "s2_guizi2/padlock", ["padlock/click", "padlock/itemRoot/g5_smallkey"]),
}

TABLE = LayoutTable(5, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
