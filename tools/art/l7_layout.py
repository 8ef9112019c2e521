"""Where each tappable place and state sprite of level 7 sits, written to content/game7/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene1", "btn_5/door and btn_6/door"): ("scene1/door", ["btn_5/door", "btn_6/door"]),
    ("scene5", "btn_20/door and btn_21/door"): ("scene5/door", ["btn_20/door", "btn_21/door"]),
    ("s2_guizi1", "read and chart"): ("s2_guizi1/read", ["read", "chart"]),
}

TABLE = LayoutTable(7, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
