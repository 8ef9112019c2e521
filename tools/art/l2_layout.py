"""Where each tappable place and state sprite of level 2 sits, written to content/game2/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {}

TABLE = LayoutTable(2, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
