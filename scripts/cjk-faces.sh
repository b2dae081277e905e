#!/usr/bin/env bash
# Cuts the system's Korean and Chinese faces down to the characters of the game's texts, into a folder of the published game.
# ./scripts/cjk-faces.sh OUTPUT_FOLDER
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh
output=$1
faces=/usr/share/fonts/opentype/noto
if ! require_packages fonttools fonts-noto-cjk || [[ ! -f $faces/NotoSansCJK-Regular.ttc ]]; then
  echo "The Korean and Chinese faces are not carried: Korean and Chinese text will use the system's fonts." >&2
  exit 0
fi
characters=$(mktemp)
trap 'rm -f "$characters"' EXIT
# Every text that the game can show comes from these files; the printable ASCII range keeps punctuation whole.
cat content/Localization/*.txt content/GameConfig/*.csv >"$characters"
printf '%s' ' !"#$%&'"'"'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\]^_`abcdefghijklmnopqrstuvwxyz{|}~' >>"$characters"

mkdir -p "$output"
# In the collections, face 1 is the Korean one and face 2 the Simplified Chinese one.
for weight in Regular Bold; do
  for entry in kr:1 sc:2; do
    pyftsubset "$faces/NotoSansCJK-$weight.ttc" --font-number="${entry#*:}" --text-file="$characters" \
      --layout-features='*' --output-file="$output/NotoSansCJK${entry%:*}-$weight.otf"
  done
done
