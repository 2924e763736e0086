#!/usr/bin/env bash
# ./dev sounds [PACK]: makes the Ogg files from each sounds.abc and sounds.sox (see docs/pictures-and-sounds.md).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/setup.sh

readonly RATE=44100 QUALITY=3
readonly EFFECT_PEAK_DB=-3 MUSIC_PEAK_DB=-13 SILENCE_DB=-54 HEADROOM_DB=1
# dB of root mean square: an effect comes to at least the first, unless its recipe says that it is meant soft, and to
# at most the second, 2.5 dB either side of the house's loudness, so that no effect startles and none is missed.
readonly QUIETEST_DB=-15.3 LOUDEST_DB=-10.3
# Hz: below hearing. A short burst of brown or pink noise wanders off the middle, and an offset thumps.
readonly HIGHPASS=20
readonly SHORTEST_LOOP_SECONDS=20
readonly SOUND_FONT=${SOUND_FONT:-/usr/share/sounds/sf2/FluidR3_GM.sf2}
readonly NAME='^[A-Za-z0-9_][A-Za-z0-9_.-]*$'

fail() { echo "$*" >&2; exit 1; }

# Repeatable noise and Ogg serial numbers, and no dither: the same source always gives the same bytes.
sox() { command sox -R -D -V1 "$@"; }

# encode WAV OGG WHERE PEAK_DB [EFFECT...]
encode() {
  local wav=$1 ogg=$2 where=$3 peak_db=$4 over
  shift 4
  sox "$wav" -n stat 2>&1 | awk '/^M..imum amplitude/ && $3 * $3 > 1e-9 { heard = 1 } END { exit !heard }' ||
    fail "$where: the sound is silent"
  sox "$wav" -c 1 -C $QUALITY --comment '' "$wav.ogg" gain -n "$peak_db" "$@"
  # Encoding moves the peaks of a hiss, or of a sound whose peaks were held down, by up to 3 dB: one that comes within
  # HEADROOM_DB of full scale is encoded again, lower by as much as it came over.
  over=$(sox "$wav.ogg" -n stats 2>&1 | awk -v to=-$HEADROOM_DB '/^Pk lev dB/ { print $4 - to }')
  if awk -v over="$over" 'BEGIN { exit !(over > 0) }'; then
    sox "$wav" -c 1 -C $QUALITY --comment '' "$wav.ogg" gain -n "$(awk -v to="$peak_db" -v over="$over" 'BEGIN { print to - over }')" "$@"
  fi
  # An unchanged file keeps its date, so that the next build does not copy it again.
  cmp -s "$wav.ogg" "$ogg" || { cp "$wav.ogg" "$ogg"; echo "made $ogg"; }
  touch "$work/made/$(basename "$ogg")"
}

rms_db() { sox "$1" -n stats 2>&1 | awk '/^RMS lev dB/ { print $4 }'; }

# drive WAV OUT DB: OUT is WAV raised by a compander that holds its peaks down, as far as it takes for its loudness to
# come to DB at the effects' peak: below 20 dB under full scale each sound is raised by the same gain, and above it the
# gain gives way; a quicker one after it catches the edges of a knock that the first lets through.
drive() {
  local low=0 high=40 middle pass
  for pass in 1 2 3 4 5 6 7 8 9 10 11; do
    middle=$(awk -v a=$low -v b=$high 'BEGIN { print (a + b) / 2 }')
    raise "$1" "$2" "$middle"
    if awk -v rms="$(rms_db "$2")" -v to="$3" 'BEGIN { exit !(rms < to) }'; then low=$middle; else high=$middle; fi
  done
  raise "$1" "$2" "$high"
}

# raise WAV OUT GAIN
raise() {
  sox "$1" "$2" compand 0.001,0.1 "6:$(awk -v g="$3" 'BEGIN { printf "-90,%.3f,%.3f,-20,0,-10", -90 + g, -20 - g }')" \
    0 -90 0.002 compand 0.0002,0.02 3:-90,-90,-16,-16,0,-14 0 -90 0.001 gain -n $EFFECT_PEAK_DB
}

# encode_effect WAV OGG WHERE [soft]: an effect, without its offset or its silent end, at the effects' peak and within
# their loudness: a quiet one is driven louder under the same peak, unless it is meant soft, and a loud one is lowered.
encode_effect() {
  local wav=$1 ogg=$2 where=$3 soft=${4:-} rms
  sox "$wav" "$wav.even.wav" highpass $HIGHPASS gain -n $EFFECT_PEAK_DB reverse silence 1 1 ${SILENCE_DB}d fade t 0.004 reverse
  rms=$(rms_db "$wav.even.wav")
  if [ -z "$soft" ] && awk -v rms="$rms" -v to=$QUIETEST_DB 'BEGIN { exit !(rms < to) }'; then
    drive "$wav.even.wav" "$wav.level.wav" $QUIETEST_DB
    encode "$wav.level.wav" "$ogg" "$where" $EFFECT_PEAK_DB
  else
    encode "$wav.even.wav" "$ogg" "$where" $EFFECT_PEAK_DB \
      gain "$(awk -v rms="$rms" -v to=$LOUDEST_DB 'BEGIN { print (rms > to ? to - rms : 0) }')"
  fi
}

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
  if [ "$kind" != loop ]; then
    encode_effect "$out.wav" "$ogg" "$where" "${kind#effect}"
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
    /^% *soft([ :]|$)/ { kind = "soft" }
    END { flush() }' "$book")
}

build_recipes() {
  local file=$1 line number=0 name effects layers
  local -A first_lines=() softs=()
  while IFS= read -r line || [ -n "$line" ]; do
    number=$((number + 1))
    # A # inside a word is a sharp, as in C#5.
    line=" $line" && line=${line%%[[:space:]]#*}
    [[ $line =~ [^[:space:]] ]] || continue
    read -r name <<<"${line%%:*}"
    read -ra effects <<<"${line#*:}"
    # "soft: NAME..." names the effects that are meant to be quiet.
    if [ "$name" = soft ]; then
      for name in "${effects[@]}"; do softs[$name]=$number; done
      continue
    fi
    [[ $line == *:* && $name =~ $NAME && ${#effects[@]} -gt 0 ]] || fail "$file:$number: expected \"name: sox effects\""
    [ ! -e "$work/made/$name.ogg" ] || fail "$file:$number: \"$name\" is also a tune"
    : "${first_lines[$name]:=$number}"
    mkdir -p "$work/$name.layers"
    # A synth without a length never ends; the size limit stops it after about two minutes of sound.
    (ulimit -f 20000 && sox -r $RATE -n -c 1 -b 32 "$work/$name.layers/$number.wav" "${effects[@]}") </dev/null ||
      fail "$file:$number: sox cannot make \"$name\" (is every synth given a length?)"
  done <"$file"

  for name in "${!softs[@]}"; do
    [ -n "${first_lines[$name]:-}" ] || fail "$file:${softs[$name]}: \"$name\" is soft, but no line makes it"
  done
  for name in "${!first_lines[@]}"; do
    layers=("$work/$name.layers"/*.wav)
    if [ ${#layers[@]} -gt 1 ]; then sox -m "${layers[@]}" "$work/$name.wav"; else mv "${layers[0]}" "$work/$name.wav"; fi
    encode_effect "$work/$name.wav" "${file%/*}/$name.ogg" "$file:${first_lines[$name]}" "${softs[$name]:+soft}"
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
