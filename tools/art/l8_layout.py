"""Where each tappable place and state sprite of level 8 sits, written to content/game8/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path: the item shown in a lock once it is used there lies
# under the lock's itemRoot.
RENAMES = {
    (panel, f"{lock}/{item}"): (f"{panel}/{lock}/{item}", [f"{lock}/itemRoot/{item}"])
    for panel, lock, item in (("s2_guizi3", "hook", "g2_juanZhou"), ("s2_guizi5", "lock", "g8_towerkey"),
                              ("s2_guizi20", "lock", "g8_doorkey"), ("s5_guizi1", "candle", "g8_candle"),
                              ("s5_guizi1", "wick", "g8_matches"))
}

TABLE = LayoutTable(8, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
