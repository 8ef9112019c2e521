"""Where a generator writes: the checkout by default, or the folder after `--out` (a stand-in for the
checkout, with content/ made inside it), so a check can regenerate into a clean copy."""

import os
import sys

REPO = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))


def parse(argv=None):
    """(output root, the remaining arguments) from the command line."""
    args = list(sys.argv[1:] if argv is None else argv)
    root = REPO
    if "--out" in args:
        i = args.index("--out")
        if i + 1 >= len(args):
            sys.exit("--out needs a folder")
        root = os.path.abspath(args[i + 1])
        del args[i:i + 2]
    return root, args
