#!/usr/bin/env bash
# Makes the fonts the game ships from Debian's Noto packages (fonts-noto-core, fonts-noto-cjk), cut down with
# fonttools' pyftsubset to printable ASCII, the en dash and every character the text tables use. Run it after changing a table;
# the glyph test fails until it has been run. Needs: apt-get install fonts-noto-core fonts-noto-cjk python3-fonttools
set -euo pipefail
root=$(cd "$(dirname "$0")/../.." && pwd)
out="$root/src/Quillbit.Engine.MonoGame/Fonts"
latin=/usr/share/fonts/truetype/noto
cjk=/usr/share/fonts/opentype/noto
# Debian's own interpreter, which python3-fonttools installs into.
python=/usr/bin/python3
chars=$(mktemp)
trap 'rm -f "$chars"' EXIT
"$python" "$root/scripts/fonts/table_chars.py" "$root"/src/Quillbit.Content/Texts/*.po > "$chars"
# Printable ASCII covers numbers, key letters and the log's own lines; U+2013 is the dash of a blank record.
common=(--text-file="$chars" --unicodes=U+0020-007E,U+2013 --no-hinting --desubroutinize --name-IDs='*' --name-languages='*'
  --layout-features='kern,liga,locl,ccmp,vert' --drop-tables+=DSIG)
for weight in Regular Bold; do
  "$python" -m fontTools.subset "$latin/NotoSans-$weight.ttf" "${common[@]}" --output-file="$out/NotoSans-$weight.ttf"
  # Face 2 of the collection is the Simplified Chinese one.
  "$python" -m fontTools.subset "$cjk/NotoSansCJK-$weight.ttc" --font-number=2 "${common[@]}" --output-file="$out/NotoSansSC-$weight.otf"
done
ls -l "$out"
