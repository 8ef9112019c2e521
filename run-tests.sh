#!/usr/bin/env bash
# Runs every test. The window smoke test needs Xvfb and Mesa; they are installed when missing
# (root on Debian) and the tests then run under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v xvfb-run >/dev/null 2>&1 && [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
  (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth libgl1-mesa-dri libglx-mesa0 >/dev/null) \
    || echo "could not install Xvfb; the window smoke test will report itself skipped"
fi
if command -v xvfb-run >/dev/null 2>&1; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet test HollowWard.slnx "$@"
fi
exec dotnet test HollowWard.slnx "$@"
