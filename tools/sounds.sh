#!/usr/bin/env bash
# ./dev sounds [PACK]: makes the Ogg files from each sounds.abc and sounds.sox (see docs/pictures-and-sounds.md).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh

readonly RATE=44100 QUALITY=3
readonly EFFECT_PEAK_DB=-3 MUSIC_PEAK_DB=-13 SILENCE_DB=-54
readonly SHORTEST_LOOP_SECONDS=20
readonly SOUND_FONT=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
readonly NAME='^[A-Za-z0-9_][A-Za-z0-9_.-]*$'

fail() { echo "$*" >&2; exit 1; }

# Repeatable noise and Ogg serial numbers, and no dither: the same source always gives the same bytes.
sox() { command sox -R -D -V1 "$@"; }

# encode WAV OGG WHERE PEAK_DB [EFFECT...]
encode() {
  local wav=$1 ogg=$2 where=$3 peak_db=$4
  shift 4
  sox "$wav" -n stat 2>&1 | awk '/^M..imum amplitude/ && $3 * $3 > 1e-9 { heard = 1 } END { exit !heard }' ||
    fail "$where: the sound is silent"
  sox "$wav" -c 1 -C $QUALITY --comment '' "$wav.ogg" gain -n "$peak_db" "$@"
  # An unchanged file keeps its date, so that the next build does not copy it again.
  cmp -s "$wav.ogg" "$ogg" || { cp "$wav.ogg" "$ogg"; echo "made $ogg"; }
  touch "$work/made/$(basename "$ogg")"
}

encode_effect() { encode "$@" $EFFECT_PEAK_DB reverse silence 1 1 ${SILENCE_DB}d fade t 0.004 reverse; }

# The musical length of a MIDI file in samples, closing rests included.
loop_samples() {
  mftext "$1" | awk -F= -v rate=$RATE '
    /^Header/ { beat = $NF }
    /Tempo, micro/ && $NF != tempo { tempo = $NF; tempos++ }
    /end of track/ && $2 + 0 > end { end = $2 + 0 }
    END {
      # abc2midi closes a track a little after its last beat, by less than a 32nd note.
      end -= end % (beat / 8)
      if (tempos != 1) exit 1
      printf "%.0f", end / beat * tempo / 1e6 * rate
    }'
}

# build_tune BOOK NUMBER NAME KIND
build_tune() {
  local book=$1 number=$2 name=$3 kind=$4
  local where="$book: tune X:$number \"$name\"" out="$work/$name" ogg="${book%/*}/$name.ogg" samples

  abc2midi "$book" "$number" -o "$out.mid" >"$out.log" 2>&1 || true
  grep -E '^(Error|Warning)' "$out.log" | grep -v 'using default' | sed "s|^|$where: |" >&2 || true
  if grep -q '^Error' "$out.log" || [ ! -s "$out.mid" ]; then fail "$where: not built"; fi

  fluidsynth -niq -g 0.4 -r $RATE -O float -o synth.dynamic-sample-loading=1 \
    -F "$out.stereo.wav" "$SOUND_FONT" "$out.mid" >"$out.log" 2>&1 || fail "$where: $(cat "$out.log")"
  sox "$out.stereo.wav" "$out.wav" remix -
  if [ "$kind" = effect ]; then
    encode_effect "$out.wav" "$ogg" "$where"
    return
  fi

  samples=$(loop_samples "$out.mid") || fail "$where: a loop needs exactly one tempo, as Q:1/4=N"
  ((samples >= SHORTEST_LOOP_SECONDS * RATE)) ||
    echo "$where: Warning: a loop of $((samples / RATE)) s soon tires; make it $SHORTEST_LOOP_SECONDS s or more" >&2
  # What rings on after the last bar belongs under the first, where it is heard on every later round.
  sox "$out.wav" "$out.tail.wav" pad 0 "${samples}s" trim "${samples}s"
  sox -m "$out.wav" "$out.tail.wav" "$out.loop.wav" trim 0 "${samples}s"
  encode "$out.loop.wav" "$ogg" "$where" $MUSIC_PEAK_DB
}

build_tunes() {
  local book=$1 number kind name
  local -A numbers=()
  while read -r number kind name; do
    [[ $name =~ $NAME ]] || fail "$book: tune X:$number needs a T: that can be a file name, not \"$name\""
    [ -z "${numbers[$number]:-}" ] || fail "$book: \"${numbers[$number]}\" and \"$name\" are both X:$number"
    [ ! -e "$work/made/$name.ogg" ] || fail "$book: two tunes are called \"$name\""
    numbers[$number]=$name
    build_tune "$book" "$number" "$name" "$kind" </dev/null
  done < <(awk '
    function flush() { if (number != "") print number, kind, name }
    /^X:/ { flush(); number = substr($0, 3) + 0; kind = "effect"; name = "" }
    /^T:/ && name == "" { name = substr($0, 3); sub(/%.*/, "", name) }
    /^% *loop *$/ { kind = "loop" }
    END { flush() }' "$book")
}

build_recipes() {
  local file=$1 line number=0 name effects layers
  local -A first_lines=()
  while IFS= read -r line || [ -n "$line" ]; do
    number=$((number + 1))
    # A # inside a word is a sharp, as in C#5.
    line=" $line" && line=${line%%[[:space:]]#*}
    [[ $line =~ [^[:space:]] ]] || continue
    read -r name <<<"${line%%:*}"
    read -ra effects <<<"${line#*:}"
    [[ $line == *:* && $name =~ $NAME && ${#effects[@]} -gt 0 ]] || fail "$file:$number: expected \"name: sox effects\""
    [ ! -e "$work/made/$name.ogg" ] || fail "$file:$number: \"$name\" is also a tune"
    : "${first_lines[$name]:=$number}"
    mkdir -p "$work/$name.layers"
    # A synth without a length never ends; the size limit stops it after about two minutes of sound.
    (ulimit -f 20000 && sox -r $RATE -n -c 1 -b 32 "$work/$name.layers/$number.wav" "${effects[@]}") </dev/null ||
      fail "$file:$number: sox cannot make \"$name\" (is every synth given a length?)"
  done <"$file"

  for name in "${!first_lines[@]}"; do
    layers=("$work/$name.layers"/*.wav)
    if [ ${#layers[@]} -gt 1 ]; then sox -m "${layers[@]}" "$work/$name.wav"; else mv "${layers[0]}" "$work/$name.wav"; fi
    encode_effect "$work/$name.wav" "${file%/*}/$name.ogg" "$file:${first_lines[$name]}"
  done
}

pack=${1:-}
mapfile -t folders < <(find Resources -name sounds.abc -o -name sounds.sox 2>/dev/null |
  grep -iF "/${pack:+$(basename "$pack")/}" | xargs -r dirname | sort -u)
[ ${#folders[@]} -gt 0 ] || fail "No sounds.abc or sounds.sox in ${pack:+a pack \"$pack\" under }Resources/."
need sox libsox-fmt-base abcmidi fluidsynth fluid-soundfont-gm

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
for folder in "${folders[@]}"; do
  work=$scratch/$folder
  mkdir -p "$work/made"
  [ ! -f "$folder/sounds.abc" ] || build_tunes "$folder/sounds.abc"
  [ ! -f "$folder/sounds.sox" ] || build_recipes "$folder/sounds.sox"
  for ogg in "$folder"/*.ogg; do
    name=$(basename "$ogg" .ogg)
    # Spoken clips are made by ./dev voices.
    [ ! -e "$ogg" ] || [ -e "$work/made/$name.ogg" ] || grep -qsE "^[[:space:]]*$name[[:space:]]*:" "$folder/voices.txt" ||
      echo "$ogg: Warning: no source makes this file any more" >&2
  done
done
