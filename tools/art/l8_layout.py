"""Where each tappable place and state sprite of level 8 sits, written to content/game8/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {}

TABLE = LayoutTable(8, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
