"""Where each tappable place and state sprite of level 3 sits, written to content/game3/layout.json."""

from layout_table import LayoutTable

# Rows whose node text is not one plain node path.
RENAMES = {
    ("scene1", "btn_10 and btn_7"): ("scene1/grille", ["btn_10", "btn_7"]),
    ("scene13", "btn_20/door and btn_21/door"): ("scene13/door", ["btn_20/door", "btn_21/door"]),
    ("s1_guizi10", "lock/click and lock/itemRoot/g3_grillekey"): ("s1_guizi10/lock", ["lock/click", "lock/itemRoot/g3_grillekey"]),
    ("s1_guizi11", "lever/click and lever/itemRoot/g3_switchhandle"): (
        "s1_guizi11/lever", ["lever/click", "lever/itemRoot/g3_switchhandle"]),
    ("s2_guizi1", "socket/click and socket/itemRoot/g3_crank"): ("s2_guizi1/socket", ["socket/click", "socket/itemRoot/g3_crank"]),
    ("s8_guizi2", "wheel/click and wheel/itemRoot/g3_handwheel"): ("s8_guizi2/wheel", ["wheel/click", "wheel/itemRoot/g3_handwheel"]),
    ("s13_guizi20", "lock/click and lock/itemRoot/g3_dispkey"): ("s13_guizi20/lock", ["lock/click", "lock/itemRoot/g3_dispkey"]),
    ("Event_xinfen", "open/click and open/itemRoot/g3_opener"): ("Event_xinfen/open", ["open/click", "open/itemRoot/g3_opener"]),
}

TABLE = LayoutTable(3, RENAMES)
add = TABLE.add
placed = TABLE.placed
write = TABLE.write
