#!/bin/sh
# Puts Quillbit in your applications menu: a desktop entry that starts the game from this folder, and its icon in
# your icon theme. Run it again after moving the folder; ./uninstall.sh takes both away.
set -eu
here=$(cd "$(dirname "$0")" && pwd -P)
# Launchers read % as a field code even inside quotes, and an entry is one line.
case "$here" in
  *%*|*"
"*) echo "install.sh: the folder's path holds a % or a line break, which a desktop entry cannot carry; move the game to another folder first." >&2; exit 1 ;;
esac
data=${XDG_DATA_HOME:-}
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
apps="$data/applications"
icons="$data/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$here/quillbit.png" "$icons/quillbit.png"

# The Exec line quotes the path as desktop entries ask: \ " ` $ escaped inside the quotes, then every \ doubled
# for the value itself.
program=$(printf '%s' "$here/Quillbit" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g')
entry="$apps/quillbit.desktop"
cat > "$entry.tmp" <<ENTRY
[Desktop Entry]
Type=Application
Name=Quillbit
Comment=A side-view one-button flyer
Exec="$program"
Icon=quillbit
Terminal=false
Categories=Game;ArcadeGame;
StartupWMClass=Quillbit
ENTRY
mv "$entry.tmp" "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$apps" 2>/dev/null || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" 2>/dev/null || true
echo "Quillbit is in your applications menu ($entry)."
