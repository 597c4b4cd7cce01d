#!/bin/sh
# Adds Quennoby to the applications menu, started from this folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
applications=${XDG_DATA_HOME:-$HOME/.local/share}/applications
mkdir -p "$applications"
sed -e "s|^Exec=.*|Exec=\"$here/Quennoby\"|" -e "s|^Icon=.*|Icon=$here/quennoby.png|" "$here/quennoby.desktop" \
    >"$applications/quennoby.desktop"
echo "Quennoby is in the applications menu."
