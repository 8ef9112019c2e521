#!/usr/bin/env bash
# Runs every test. The window tests need Xvfb, Mesa and xdotool, the art regeneration check needs
# python3, the check of the letter's outlines the Noto CJK fonts; they are installed when missing (root
# on Debian) and the tests then run under a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
missing=()
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb xauth libgl1-mesa-dri libglx-mesa0)
command -v xdotool >/dev/null 2>&1 || missing+=(xdotool)
command -v python3 >/dev/null 2>&1 || missing+=(python3)
[ -f /usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc ] || missing+=(fonts-noto-cjk)
if [ ${#missing[@]} -gt 0 ] && [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
  (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null) \
    || echo "could not install ${missing[*]}; the tests that need them will say so"
fi
if command -v xvfb-run >/dev/null 2>&1; then
  exec xvfb-run -a -s "-screen 0 1280x720x24" dotnet test HollowWard.slnx "$@"
fi
exec dotnet test HollowWard.slnx "$@"
