#!/bin/sh
# Takes away what install.sh put in your applications menu. Your save stays unless you add --remove-save.
# The game itself is this folder: delete it afterwards.
set -eu
remove_save=no
case "${1:-}" in
  "") ;;
  --remove-save) remove_save=yes ;;
  *) echo "usage: ./uninstall.sh [--remove-save]" >&2; exit 2 ;;
esac
data=${XDG_DATA_HOME:-}
case "$data" in /*) ;; *) data="$HOME/.local/share" ;; esac
rm -f "$data/applications/quillbit.desktop" "$data/icons/hicolor/256x256/apps/quillbit.png"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" 2>/dev/null || true
echo "Quillbit's desktop entry and icon are gone."
# The save is where the game keeps it by default; a folder given with --data-dir or QUILLBIT_DATA_DIR is yours to remove.
save="$data/Quillbit"
if [ "$remove_save" = yes ]; then
  rm -rf "$save"
  echo "The save folder $save is gone."
elif [ -d "$save" ]; then
  echo "Your save is kept in $save (./uninstall.sh --remove-save removes it)."
fi
echo "To remove the game itself, delete this folder."
