#!/usr/bin/env bash
# Checks the format, builds everything and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

# The window tests need a virtual display, software OpenGL and a way to send it key and mouse events.
install_missing_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() as_root=()
  for package in xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxi6 libxcursor1 libxrandr2 libxinerama1; do
    [[ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_missing_packages
dotnet build -c Release
dotnet format --verify-no-changes --no-restore
dotnet test -c Release --no-build
