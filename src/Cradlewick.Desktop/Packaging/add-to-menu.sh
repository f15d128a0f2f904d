#!/bin/sh
# Puts the game of this folder in the desktop's menu, with its icon. Run it again after moving the folder.
set -eu
folder=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons/hicolor/256x256/apps"
cp "$folder/cradlewick.png" "$data/icons/hicolor/256x256/apps/cradlewick.png"
sed "s|^Exec=.*|Exec=\"$folder/Cradlewick\"|" "$folder/cradlewick.desktop" > "$data/applications/cradlewick.desktop"
echo "Cradlewick is in the menu, started from $folder."
