#!/usr/bin/env bash
# Makes the thirty letter sounds of the hijaiyah letter board.
#
# Usage: tools/make-letter-sounds.sh OUTPUT_DIR
#
# Each letter's Arabic name is spoken by espeak-ng's Arabic voice, trimmed of the silence around it,
# normalised, and encoded as OGG Vorbis, mono, 22050 Hz, at the lowest quality setting (a few KB a
# clip, and clear enough for a single spoken word). The files are named after the letter as the board
# names it, without the number: "alif.ogg", "ba.ogg", ... "ya.ogg".
#
# The clips the game ships live in src/Tamvoria.Game/LetterBoards/Sounds/ and are compiled into the
# game as embedded resources; nothing is fetched at build or run time. To remake them (after changing
# a spelling, the speed or the encoder settings), on Debian or Ubuntu:
#
#   sudo apt-get install espeak-ng sox vorbis-tools
#   tools/make-letter-sounds.sh src/Tamvoria.Game/LetterBoards/Sounds
#
# The game reads each clip's length from the file itself (its last granule position over its sample
# rate), so no table needs updating. The stream serial numbers are fixed, so the same tool versions
# give the same bytes.
set -euo pipefail

if [ $# -ne 1 ]; then
  echo "usage: $0 OUTPUT_DIR" >&2
  exit 2
fi

out=$1
for tool in espeak-ng sox oggenc; do
  if ! command -v "$tool" >/dev/null 2>&1; then
    echo "$tool is missing: apt-get install espeak-ng sox vorbis-tools" >&2
    exit 1
  fi
done

mkdir -p "$out"
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Words per minute: a little slower than espeak's default, for children learning the letters.
speed=130
rate=22050

# The board's name of each letter, in the board's order, and its name in Arabic as it is spoken.
# "hamzah" ends in a plain ha: the voice reads a final ta marbuta as "t", not as the pause form "h".
letters=(
  "alif|أَلِف"
  "ba|بَاء"
  "ta|تَاء"
  "tsa|ثَاء"
  "ja|جِيم"
  "kha|حَاء"
  "kho|خَاء"
  "dal|دَال"
  "dzal|ذَال"
  "ro|رَاء"
  "za|زَاي"
  "sin|سِين"
  "syin|شِين"
  "sho|صَاد"
  "dlo|ضَاد"
  "tho|طَاء"
  "dzo|ظَاء"
  "ain|عَيْن"
  "ghoin|غَيْن"
  "fa|فَاء"
  "qof|قَاف"
  "kaf|كَاف"
  "lam|لَام"
  "mim|مِيم"
  "nun|نُون"
  "wau|وَاو"
  "ha|هَاء"
  "lamalif|لَام أَلِف"
  "hamzah|هَمْزَه"
  "ya|يَاء"
)

serial=1
for entry in "${letters[@]}"; do
  name=${entry%%|*}
  spoken=${entry#*|}
  espeak-ng -v ar -s "$speed" -w "$work/$name.raw.wav" -- "$spoken"
  # Trim leading and trailing silence, bring the peak to -1 dB, soften the edges, then leave a
  # short breath of silence at either end so the word does not start or stop abruptly.
  # The fade needs a known length, which the silence trim leaves unknown: hence two passes.
  sox -R "$work/$name.raw.wav" -c 1 -r "$rate" "$work/$name.trim.wav" \
    silence 1 0.02 0.5% reverse silence 1 0.02 0.5% reverse
  sox -R "$work/$name.trim.wav" "$work/$name.wav" gain -n -1 fade t 0.005 -0 0.03 pad 0.02 0.08
  oggenc --quiet --quality 0 --serial "$serial" -o "$out/$name.ogg" "$work/$name.wav"
  serial=$((serial + 1))
done

echo "made ${#letters[@]} letter sounds in $out"
