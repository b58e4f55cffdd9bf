#!/bin/sh
# Adds Brassfinch {version} to this user's application menu: the desktop entry points at the game
# in this folder, the icons go to the user's icon theme. Nothing outside the home folder is touched.
# Run it again after moving the folder; remove with: sh install.sh --remove
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/brassfinch.desktop"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  for icon in "$data"/icons/hicolor/*/apps/brassfinch.png; do rm -f "$icon"; done
  echo "Brassfinch removed from the application menu (your saves are kept)."
  exit 0
fi

case "$here" in
  *[\"\`\$\\]*|*"
"*) echo "install.sh: move the folder to a path without quotes, backslashes, dollar signs or new lines first" >&2; exit 1 ;;
esac

mkdir -p "$data/applications"
# The desktop entry's Exec takes the program's path in double quotes.
sed "s|^Exec=.*|Exec=\"$here/Brassfinch/Brassfinch\"|" "$here/brassfinch.desktop" > "$entry"
for size in "$here"/icons/hicolor/*; do
  mkdir -p "$data/icons/hicolor/$(basename "$size")/apps"
  cp "$size/apps/brassfinch.png" "$data/icons/hicolor/$(basename "$size")/apps/brassfinch.png"
done
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" >/dev/null 2>&1 || true
echo "Brassfinch is in your application menu. Start it there, or run: \"$here/Brassfinch/Brassfinch\""
