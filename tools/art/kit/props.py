"""Loads every prop module of the kit so that each kind is registered before a scene is drawn."""

import kit.archive  # noqa: F401
import kit.bathroom  # noqa: F401
import kit.cellar  # noqa: F401
import kit.cellar_rooms  # noqa: F401
import kit.clinic  # noqa: F401
import kit.closet  # noqa: F401
import kit.desk  # noqa: F401
import kit.dispensary  # noqa: F401
import kit.dispensary_bench  # noqa: F401
import kit.dispensary_bottles  # noqa: F401
import kit.dispensary_counter  # noqa: F401
import kit.dispensary_poison  # noqa: F401
import kit.dispensary_store  # noqa: F401
import kit.doors  # noqa: F401
import kit.fixtures  # noqa: F401
import kit.furniture  # noqa: F401
import kit.gate  # noqa: F401
import kit.gatehouse  # noqa: F401
import kit.library  # noqa: F401
import kit.papers  # noqa: F401
import kit.quarters  # noqa: F401
import kit.records  # noqa: F401
import kit.room  # noqa: F401
import kit.study  # noqa: F401
import kit.window  # noqa: F401
