"""Where each tappable place and state sprite of level 6 sits, written to content/game6/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene5", "btn_20/door and btn_21/door"): ("scene5/door", ["btn_20/door", "btn_21/door"]),
}

TABLE = LayoutTable(6, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
