"""Where each tappable place and state sprite of level 4 sits, written to content/game4/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene1", "btn_5/door and btn_6/door"): ("scene1/door", ["btn_5/door", "btn_6/door"]),
    ("scene5", "btn_20/door and btn_21/door"): ("scene5/door", ["btn_20/door", "btn_21/door"]),
    ("s1_guizi5", "lock/click and lock/itemRoot/g4_officekey"): ("s1_guizi5/lock", ["lock/click", "lock/itemRoot/g4_officekey"]),
    ("s3_guizi1", "socket/click and socket/itemRoot/g4_handle"): ("s3_guizi1/socket", ["socket/click", "socket/itemRoot/g4_handle"]),
    ("s3_guizi2", "hatch/click and hatch/itemRoot/g4_liftkey"): ("s3_guizi2/hatch", ["hatch/click", "hatch/itemRoot/g4_liftkey"]),
    ("s5_guizi20", "lock/click and lock/itemRoot/g4_stairkey"): ("s5_guizi20/lock", ["lock/click", "lock/itemRoot/g4_stairkey"]),
    ("s6_guizi2", "lock/click and lock/itemRoot/g4_lockerkey"): ("s6_guizi2/lock", ["lock/click", "lock/itemRoot/g4_lockerkey"]),
}

TABLE = LayoutTable(4, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
