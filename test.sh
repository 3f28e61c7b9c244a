#!/usr/bin/env bash
# Installs what the tests need, checks the format, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window, picture and sound tests need an X server, OpenGL in software and a few tools.
packages=(xvfb xauth xdotool x11-utils imagemagick sox libgl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 fonts-dejavu-core)
missing=()
if command -v dpkg-query >/dev/null; then
  for p in "${packages[@]}"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
  done
  if ((${#missing[@]})); then
    echo "Installing ${missing[*]}"
    sudo=""; [ "$(id -u)" -ne 0 ] && sudo="sudo"
    $sudo apt-get update -qq && $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  fi
else
  for tool in Xvfb xdotool convert sox; do
    command -v "$tool" >/dev/null || missing+=("$tool")
  done
  if ((${#missing[@]})); then
    echo "Please install: ${missing[*]} and the OpenGL and X11 libraries (${packages[*]} on Debian)" >&2
    exit 1
  fi
fi

echo "== format"
dotnet format QuenlowDrive.slnx --verify-no-changes

echo "== build"
dotnet build QuenlowDrive.slnx -c Release -warnaserror -nologo -v quiet

echo "== tests"
# One X server for every test that opens a window; the tests find it through DISPLAY.
display=":$((90 + RANDOM % 400))"
Xvfb "$display" -screen 0 1280x800x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null || true' EXIT
export DISPLAY="$display"

status=0 passed=0 failed=0 skipped=0
log=$(mktemp)
for project in tests/engine tests/game tests/desktop; do
  dotnet test "$project" -c Release --no-build --nologo -v quiet --logger "console;verbosity=minimal" | tee "$log" || status=1
  # The runner's summary: "Passed!  - Failed: 0, Passed: 12, Skipped: 0, Total: 12, ..."
  read -r f p s < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+).*/\1 \2 \3/p' "$log" | tail -n 1) || true
  failed=$((failed + ${f:-0})) passed=$((passed + ${p:-0})) skipped=$((skipped + ${s:-0}))
done
rm -f "$log"
echo "tests: $passed passed, $failed failed, $skipped skipped"
exit $status
