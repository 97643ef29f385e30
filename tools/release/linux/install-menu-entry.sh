#!/bin/sh
# Puts Sproutfort into the desktop's application menu for this user, starting it from this folder.
# Run it again after moving the folder; --remove takes the entry out again.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
apps=${XDG_DATA_HOME:-$HOME/.local/share}/applications
icons=${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor
id=io.sproutfort.Sproutfort
if [ "${1:-}" = "--remove" ]; then
  rm -f "$apps/$id.desktop"
  for f in "$icons"/*/apps/$id.png "$icons"/scalable/apps/$id.svg; do rm -f "$f"; done
  echo "Sproutfort removed from the menu"
  exit 0
fi
mkdir -p "$apps"
sed "s|^Exec=.*|Exec=\"$here/Sproutfort\"|" "$here/share/applications/$id.desktop" > "$apps/$id.desktop"
cp -r "$here/share/icons/hicolor/." "$icons/"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$apps" >/dev/null 2>&1 || true
echo "Sproutfort is in the menu (starting $here/Sproutfort)"
