#!/usr/bin/env bash
# Starts a published game from another folder, and checks that it draws its menu, plays sound, draws Korean without the
# system's fonts and quits cleanly.
# It needs a display: xvfb-run -a scripts/check-publish.sh artifacts/publish/linux-x64
set -euo pipefail

home=$(mktemp -d)
trap 'kill "${game:-}" 2>/dev/null || true; rm -rf "$home"' EXIT
log=$home/EmberCrest/log.txt
fail() {
  echo "The published game $1." >&2
  tail -n 20 "$log" >&2
  exit 1
}

cp -r "$1" "$home/game"
cd /

start() {
  "$@" "$home/game/EmberCrest" &
  game=$!
  for _ in {1..120}; do
    grep -qs 'Loaded the scene "MainMenu"' "$log" && break
    sleep 0.5
  done
  grep -qs 'Loaded the scene "MainMenu"' "$log" || fail "never reached its menu"
  sleep 5
}

quit() {
  # Escape on the menu's first panel quits.
  xdotool mousemove --window "$window" 900 300 key Escape
  timeout 20 tail --pid "$game" -f /dev/null || fail "did not quit"
  wait "$game" || fail "quit with an error"
}

start env XDG_DATA_HOME="$home" SDL_AUDIODRIVER=disk SDL_DISKAUDIOFILE="$home/sound.raw"

window=$(xdotool search --sync --onlyvisible --name '^Ember Crest$')
colours=$(import -window "$window" png:- | identify -format %k -)
((colours > 20000)) || fail "shows only $colours colours on its menu"
sounding=$(tail -c 400000 "$home/sound.raw" | tr -d '\0' | wc -c)
((sounding > 200000)) || fail "is silent on its menu"

quit

# In Korean, on a machine with no fonts of its own, the faces that the game carries draw every character of the menu.
mkdir -p "$home/no-fonts"
printf '<fontconfig><dir>%s</dir><cachedir>%s</cachedir></fontconfig>\n' "$home/no-fonts" "$home/font-cache" >"$home/fonts.conf"
printf '{ "savedLanguage": "10" }\n' >"$home/EmberCrest/settings.json"
mv "$log" "$home/first-log.txt"
start env XDG_DATA_HOME="$home" SDL_AUDIODRIVER=disk SDL_DISKAUDIOFILE="$home/sound.raw" FONTCONFIG_FILE="$home/fonts.conf"
window=$(xdotool search --sync --onlyvisible --name '^Ember Crest$')
[[ -z ${KOREAN_MENU_SHOT:-} ]] || import -window "$window" "$KOREAN_MENU_SHOT"
quit
! grep -q 'No face has the character' "$log" || fail "lacks characters of its Korean menu"
! grep -q ' Exception: ' "$log" "$home/first-log.txt" || fail "logged an exception"
[[ -f $home/game/licences/README.md ]] || fail "lacks its licences"
echo "The published game drew its menu in $colours colours, played music, drew its Korean menu with no system fonts and quit cleanly."
