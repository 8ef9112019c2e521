"""Where each tappable place and state sprite of level 6 sits, written to content/game6/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene5", "btn_20/door and btn_21/door"): ("scene5/door", ["btn_20/door", "btn_21/door"]),
    # the item shown in a lock once it is used there lies under the lock's itemRoot
    **{(panel, f"{lock}/{item}"): (f"{panel}/{lock}/{item}", [f"{lock}/itemRoot/{item}"])
       for panel, lock, item in (("s1_guizi1", "drawer", "g6_deskkey"), ("s1_guizi2", "drive", "g6_disk"),
                                 ("s2_guizi4", "lock", "g6_strongkey"), ("s3_guizi1", "lock", "g6_safekey"),
                                 ("s4_guizi4", "lock", "g6_privkey"))},
}

TABLE = LayoutTable(6, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
