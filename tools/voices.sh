#!/usr/bin/env bash
# ./dev voices [PACK | FOLDER]: makes spoken clips from each voices.txt, out of recorded syllables
# (see docs/pictures-and-sounds.md). A line reads "name: voice 中文。 zhong1 wen2".
set -euo pipefail
pack=${1:-}
# A folder outside Resources/ is named by its path, relative to where the tool was called.
[ ! -f "$pack/voices.txt" ] || pack=$(realpath "$pack")
cd "$(dirname "$0")/.."
source tools/setup.sh
export LC_ALL=C.UTF-8

# One recording a syllable and tone, in folders named in zhuyin; each speaker's file has its own name.
readonly BANK=/usr/share/gcin-voice/ogg
readonly BANK_COPYRIGHT=/usr/share/doc/gcin-voice/copyright
declare -rA SPEAKERS=([woman]=5.ogg [man]=3.ogg)
readonly LICENCES=Resources/Common/licences

readonly RATE=44100 QUALITY=3 PEAK_DB=-3
# Every syllable is brought to one loudness, and the whole clip to the level of the effects.
readonly SYLLABLE_RMS_DB=-18 TRIM_DB=-40
# Hz: below the lowest voice, even the man's moved down by nine semitones.
readonly HIGHPASS=50
# The man's recordings are much slower and have sharper peaks than the woman's: his syllables are evened louder, so
# that the clip's loudness under its peak matches hers, and said 1.85 times as fast (at the same pitch), so that both
# voices say about four syllables a second and no order lasts more than 12 s.
declare -rA SPEAKER_RMS_DB=([woman]=0 [man]=9) SPEAKER_TEMPO=([woman]=1 [man]=1.85)
# Seconds. A phrase ends at any punctuation, a sentence at 。！？
readonly FADE_IN=0.012 CROSS_FADE=0.03 COMMA_PAUSE=0.2 STOP_PAUSE=0.35
# Speeds: the recordings are quick, so a phrase's last syllable is drawn out, the others less, and a neutral one
# is said faster.
readonly FINAL_TEMPO=0.75 INNER_TEMPO=0.9 NEUTRAL_TEMPO=1.25
# Cents: how far the pitch falls over a phrase.
readonly DECLINATION=150
readonly NAME='^[A-Za-z0-9_][A-Za-z0-9_.-]*$'

fail() { echo "$*" >&2; exit 1; }

# Repeatable, and no dither: the same source always gives the same bytes.
sox() { command sox -R -D -V1 "$@"; }

# --- Pinyin to the bank's folder names -----------------------------------------------------------------------

declare -rA INITIALS=([b]=ㄅ [p]=ㄆ [m]=ㄇ [f]=ㄈ [d]=ㄉ [t]=ㄊ [n]=ㄋ [l]=ㄌ [g]=ㄍ [k]=ㄎ [h]=ㄏ
  [j]=ㄐ [q]=ㄑ [x]=ㄒ [zh]=ㄓ [ch]=ㄔ [sh]=ㄕ [r]=ㄖ [z]=ㄗ [c]=ㄘ [s]=ㄙ)
# Finals as they are written after an initial; ü is written v or ü.
declare -rA FINALS=([a]=ㄚ [o]=ㄛ [e]=ㄜ [ê]=ㄝ [ai]=ㄞ [ei]=ㄟ [ao]=ㄠ [ou]=ㄡ [an]=ㄢ [en]=ㄣ [ang]=ㄤ [eng]=ㄥ
  [er]=ㄦ [ong]=ㄨㄥ [i]=ㄧ [ia]=ㄧㄚ [io]=ㄧㄛ [ie]=ㄧㄝ [iao]=ㄧㄠ [iu]=ㄧㄡ [ian]=ㄧㄢ [in]=ㄧㄣ [iang]=ㄧㄤ
  [ing]=ㄧㄥ [iong]=ㄩㄥ [u]=ㄨ [ua]=ㄨㄚ [uo]=ㄨㄛ [uai]=ㄨㄞ [ui]=ㄨㄟ [uan]=ㄨㄢ [un]=ㄨㄣ [uang]=ㄨㄤ
  [ueng]=ㄨㄥ [ü]=ㄩ [üe]=ㄩㄝ [üan]=ㄩㄢ [ün]=ㄩㄣ)
# The bank marks the first tone with no digit, and the neutral tone with 1 (its recordings are short and fall).
declare -rA TONE_MARKS=([1]='' [2]=2 [3]=3 [4]=4 [5]=1)
# A tone that a voice lacks is its first tone moved by the first number of cents and bent by the second, over the
# syllable: rising, low, falling, and lower for the neutral tone, which is also said faster.
declare -rA STAND_INS=([2]="-400 400" [3]="-600 -300" [4]="0 -700" [5]="-300 0")
declare -rA SHAPES=([2]="bent into a rise" [3]="set low" [4]="bent into a fall" [5]="shorter and lower")
# Cents: how far a second tone rises and a fourth falls over its syllable, from the pitch of its first quarter to that
# of its last. A recording that moves less, as many of the woman's second tones do, is bent the rest of the way: it
# starts by half of that lower (or higher) and ends by half of it higher (or lower).
declare -rA TONE_CHANGES=([2]=450 [4]=-450)

# zhuyin SYLLABLE: the zhuyin of a toneless syllable such as "nü" or "zhi", or nothing.
zhuyin() {
  [[ $1 =~ ^(zh|ch|sh|[bpmfdtnlgkhjqxrzcs])?(.*)$ ]]
  local initial=${BASH_REMATCH[1]} final=${BASH_REMATCH[2]}
  if [ -z "$initial" ]; then
    # Without an initial, i, u and ü are written y and w.
    case $final in
      [iuü]* | ong) return 0 ;;
      yi* | wu) final=${final:1} ;;
      yu*) final=ü${final:2} ;;
      yong) final=iong ;;
      you) final=iu ;;
      y*) final=i${final:1} ;;
      wei) final=ui ;;
      wen) final=un ;;
      w*) final=u${final:1} ;;
    esac
  elif [[ $initial =~ ^[jqx]$ && $final == u* ]]; then
    final=ü${final:1}
  elif [[ $initial =~ ^(zh|ch|sh|r|z|c|s)$ && $final == i ]]; then
    echo "${INITIALS[$initial]}"
    return 0
  elif [[ $final =~ ^(er|ê|io|ueng)$ ]]; then
    return 0
  fi
  [ -z "${FINALS[$final]:-}" ] || echo "${initial:+${INITIALS[$initial]}}${FINALS[$final]}"
}

# --- Reading a line ----------------------------------------------------------------------------------------

# recording WHERE TOKEN ZHUYIN TONE: adds the syllable and the file that says it.
recording() {
  local where=$1 token=$2 zhuyin=$3 tone=$4 file=$BANK/$3${TONE_MARKS[$4]}/${SPEAKERS[$speaker]} have=() t
  syllables+=("$token")
  stand_ins+=("")
  if [ ! -f "$file" ] && [ -f "$BANK/$zhuyin/${SPEAKERS[$speaker]}" ]; then
    file=$BANK/$zhuyin/${SPEAKERS[$speaker]}
    stand_ins[-1]=$tone
  fi
  if [ ! -f "$file" ]; then
    for t in 1 2 3 4 5; do [ ! -f "$BANK/$zhuyin${TONE_MARKS[$t]}/${SPEAKERS[$speaker]}" ] || have+=("${token%[1-5]}$t"); done
    fail "$where: the $speaker's recordings lack $token${have:+ (they have ${have[*]})}; choose other words"
  fi
  files+=("$file")
}

# parse WHERE VOICE TEXT PINYIN...: sets speaker and cents (its shift), and for each syllable: syllables (toned,
# as written), files, stand_ins, after (what follows it: "" inside a phrase, "comma" or "stop") and its place in
# its phrase.
parse() {
  local where=$1 voice=$2 text=$3 char code token tone folder at k j
  shift 3
  syllables=() files=() stand_ins=() after=() phrase_index=() phrase_length=()
  speaker=${voice%%[+-]*}
  [ -n "${SPEAKERS[$speaker]:-}" ] || fail "$where: \"$voice\" is no voice; say woman or man"
  cents=0
  if [ "$voice" != "$speaker" ]; then
    [[ ${voice#"$speaker"} =~ ^[+-][1-9]$ ]] || fail "$where: \"$voice\" may be shifted by +N or -N semitones, N from 1 to 9"
    cents=$((${voice#"$speaker"} * 100))
  fi

  for ((i = 0; i < ${#text}; i++)); do
    char=${text:i:1}
    printf -v code '%d' "'$char"
    if ((code >= 0x4E00 && code <= 0x9FFF || code >= 0x3400 && code <= 0x4DBF)); then
      after+=("")
    elif [[ $char == [，、；：,\;:] ]]; then
      [ ${#after[@]} -gt 0 ] || fail "$where: \"$char\" before the first character"
      after[-1]=comma
    elif [[ $char == [。！？.!?…] ]]; then
      [ ${#after[@]} -gt 0 ] || fail "$where: \"$char\" before the first character"
      after[-1]=stop
    elif [[ ! $char == [“”‘’「」《》\"\'\ ] ]]; then
      fail "$where: \"$char\" is not said; write numbers and letters in characters"
    fi
  done

  for token in "$@"; do
    token=${token//[,.!?;:]/}
    [ -n "$token" ] || continue
    token=${token//v/ü} && token=${token//u:/ü}
    [[ $token =~ ^([a-zê]*[a-zêü])([1-5])$ ]] ||
      fail "$where: \"$token\" is not a syllable with a tone number 1 to 5"
    folder=$(zhuyin "${BASH_REMATCH[1]}")
    tone=${BASH_REMATCH[2]}
    [ -n "$folder" ] || fail "$where: \"$token\" is not a syllable of Mandarin"
    recording "$where" "$token" "$folder" "$tone"
  done

  [ ${#after[@]} -gt 0 ] || fail "$where: there is nothing to say"
  [ ${#after[@]} -eq ${#syllables[@]} ] ||
    fail "$where: the text says ${#after[@]} characters and the pinyin ${#syllables[@]}"
  after[-1]=stop

  # Where each syllable stands in its phrase, for the falling pitch.
  at=0
  for ((k = 0; k < ${#after[@]}; k++)); do
    phrase_index[k]=$at
    at=$((at + 1))
    [ -n "${after[k]}" ] || continue
    for ((j = k - at + 1; j <= k; j++)); do phrase_length[j]=$at; done
    at=0
  done
}

# --- Making a clip -------------------------------------------------------------------------------------------

# rms_db WAV
rms_db() { sox "$1" -n stats 2>&1 | awk '/^RMS lev dB/ { print $4 }'; }

# seconds WAV
seconds() { soxi -D "$1"; }

# pitch_change WAV: in cents, how far the pitch of a syllable moves from its first quarter to its last, and the
# seconds where its voice starts and ends. The pitch of each voiced step of 10 ms is found by autocorrelation over
# 25 ms, short enough to follow a quick fourth tone, at a quarter of the rate, which is enough for a voice; steps
# quieter than a tenth of the loudest, or too little alike to be voiced, are left out, as in the tests.
pitch_change() {
  sox "$1" -r 11025 -t dat - | awk '
    !/^;/ { x[n++] = $2 }
    END {
      rate = 11025; size = int(0.025 * rate); lo = int(rate / 500); hi = int(rate / 70); step = int(0.01 * rate)
      for (i = 0; i < n; i++) if (x[i] > loud || -x[i] > loud) loud = x[i] < 0 ? -x[i] : x[i]
      for (s = 0; s + size + hi < n; s += step) {
        e = 0
        for (i = 0; i < size; i++) e += x[s + i] * x[s + i]
        if (sqrt(e / size) < loud / 10) continue
        best = 0
        for (lag = lo; lag <= hi; lag++) {
          c = 0; f = 0
          for (i = 0; i < size; i++) { c += x[s + i] * x[s + i + lag]; f += x[s + i + lag] * x[s + i + lag] }
          r[lag] = c / sqrt(e * f + 1e-12)
          if (r[lag] > best) best = r[lag]
        }
        # The shortest lag that nearly matches the best, lest a multiple of the period be taken for it.
        for (lag = lo; r[lag] < 0.9 * best; lag++);
        if (best < 0.75) continue
        if (m == 0) first = s
        last = s
        p[m++] = 1200 * log(rate / lag) / log(2)
      }
      q = int(m / 4)
      if (q < 1) print 0, 0, 0
      else printf "%d %.4f %.4f\n", median(m - q, m) - median(0, q), first / rate, (last + size) / rate
    }
    function median(from, to,   k, j, t, b) {
      for (k = from; k < to; k++) {
        t = p[k]
        for (j = k - from - 1; j >= 0 && b[j] > t; j--) b[j + 1] = b[j]
        b[j + 1] = t
      }
      return b[int((to - from) / 2)]
    }'
}

# glide WAV CENTS FROM TO: moves a syllable's pitch from half of CENTS below to half of it above, evenly between two
# times in seconds, by reading it a little slower, then faster: the voice glides, and its length hardly changes.
glide() {
  sox "$1" -t dat - | awk -v cents="$2" -v from="$3" -v to="$4" -v rate=$RATE '
    /^;/ { print; next }
    { x[n++] = $2 }
    END {
      c = -cents / 2
      for (at = 0; at < n - 1; at += 2 ^ (c / 1200)) {
        t = at / rate
        c = t <= from ? -cents / 2 : t >= to ? cents / 2 : cents * ((t - from) / (to - from) - 0.5)
        i = int(at)
        printf "%.6f %.8f\n", t, x[i] + (x[i + 1] - x[i]) * (at - i)
      }
    }' | sox -t dat - -b 32 "$1.glide.wav"
  mv "$1.glide.wav" "$1"
}

# recorded INDEX: sets raw to the syllable's recording, trimmed and shaped where its tone asks for it, and shape to
# the cents by which it is still to be moved. Each is made once a run.
recorded() {
  local k=$1 key="${files[$1]}:${stand_ins[$1]}" wav moved bend tone=${syllables[$1]: -1} change voiced end from to
  if [ -z "${recordings[$key]:-}" ]; then
    wav=$work/recording${#recordings[@]}.wav
    # The man's recordings carry an offset, which would thump at each end of a clip and hide the silence to trim.
    sox "${files[k]}" -c 1 -b 32 "$wav" rate $RATE highpass $HIGHPASS gain -n -1 \
      silence 1 0.005 ${TRIM_DB}d reverse silence 1 0.005 ${TRIM_DB}d reverse
    moved=0
    # Most of a syllable, where nothing more exact is known.
    read -r voiced end < <(awk -v s="$(seconds "$wav")" 'BEGIN { print s * 0.1, s * 0.9 }')
    if [ -n "${stand_ins[k]}" ]; then
      read -r moved bend <<<"${STAND_INS[${stand_ins[k]}]}"
      # A stand-in is bent over most of its syllable, and moved so that it starts where its shape says.
      ((bend == 0)) || glide "$wav" "$bend" "$voiced" "$end"
      moved=$((moved + bend / 2))
    elif [ -n "${TONE_CHANGES[$tone]:-}" ]; then
      # A tone that moves far enough already is left as it was recorded; another is bent over its voice.
      read -r change from to <<<"$(pitch_change "$wav")"
      bend=$((TONE_CHANGES[$tone] - change))
      [ "$from" = "$to" ] || { voiced=$from end=$to; }
      ((tone == 2 ? bend <= 0 : bend >= 0)) || glide "$wav" "$bend" "$voiced" "$end"
    fi
    recordings[$key]="$wav $moved"
  fi
  read -r raw shape <<<"${recordings[$key]}"
}

# syllable INDEX OUT: one syllable, trimmed, evened, shortened and pitched.
syllable() {
  local k=$1 out=$2 token=${syllables[$1]} tempo cents=$cents raw shape
  recorded "$k"
  if [[ $token == *5 ]]; then tempo=$NEUTRAL_TEMPO; elif [ -n "${after[k]}" ]; then tempo=$FINAL_TEMPO; else tempo=$INNER_TEMPO; fi
  tempo=$(awk -v t="$tempo" -v s="${SPEAKER_TEMPO[$speaker]}" 'BEGIN { print t * s }')
  # The pitch falls evenly from the first syllable of a phrase to its last.
  cents=$((cents + shape - DECLINATION * phrase_index[k] / (phrase_length[k] > 1 ? phrase_length[k] - 1 : 1)))
  sox "$raw" "$out" gain "$(awk -v rms="$(rms_db "$raw")" -v to=$((SYLLABLE_RMS_DB + SPEAKER_RMS_DB[$speaker])) 'BEGIN { print to - rms }')" \
    $( ((cents == 0)) || echo pitch $cents) tempo -s "$tempo" fade h $FADE_IN reverse fade h $CROSS_FADE reverse
}

# encode WAV OGG GAIN: the clip, with the line that made it and where its phrases and joins are.
encode() {
  sox "$1" -c 1 -C $QUALITY --comment "VOICE=$voice" --add-comment "TEXT=$text" --add-comment "PINYIN=$pinyin" \
    --add-comment "PHRASES=${phrases[*]}" --add-comment "JOINS=${joins[*]}" "$2" gain "$3"
}

# make_clip WHERE NAME VOICE TEXT PINYIN: writes NAME.ogg beside the line's file when its bytes change.
make_clip() {
  local where=$1 name=$2 voice=$3 text=$4 pinyin=$5 ogg
  ogg=$(dirname "${where%:*}")/$name.ogg
  local k start=0 length end phrase_start=0 wav=$work/$name parts=() joins=() phrases=()
  for ((k = 0; k < ${#syllables[@]}; k++)); do
    [ -z "${stand_ins[k]}" ] || echo "$where: ${syllables[k]} is not recorded;" \
      "its first tone ${syllables[k]%[1-5]}1 stands in, ${SHAPES[${stand_ins[k]}]}" >&2
    syllable "$k" "$wav.$k.wav"
    length=$(seconds "$wav.$k.wav")
    sox "$wav.$k.wav" "$wav.$k.at.wav" pad "$start"
    parts+=("$wav.$k.at.wav")
    end=$(awk -v a="$start" -v b="$length" 'BEGIN { printf "%.4f", a + b }')
    case ${after[k]} in
      '')
        start=$(awk -v a="$end" -v b=$CROSS_FADE 'BEGIN { printf "%.4f", a - b }')
        joins+=("$(printf '%.4f-%.4f' "$start" "$end")")
        ;;
      *)
        phrases+=("$(printf '%.3f-%.3f' "$phrase_start" "$end")")
        start=$(awk -v a="$end" -v b="$([ "${after[k]}" = comma ] && echo $COMMA_PAUSE || echo $STOP_PAUSE)" \
          'BEGIN { printf "%.4f", a + b }')
        phrase_start=$start
        ;;
    esac
  done

  if [ ${#parts[@]} -gt 1 ]; then sox -m "${parts[@]}" "$wav.wav"; else cp "${parts[0]}" "$wav.wav"; fi
  # Speech is evened further, then its peaks are held down, so that its loudness matches the effects' at the same peak.
  sox "$wav.wav" "$wav.even.wav" compand 0.001,0.06 -70,-70,-50,-27,-30,-12,-15,-7,0,-5 0 -90 0.003 highpass $HIGHPASS \
    gain -n $PEAK_DB compand 0.001,0.05 -40,-28,-20,-6,-6,-3.2,0,-3 0 -90 0.002 gain -n $PEAK_DB
  # Encoding moves the peak by up to a decibel, the more so for speech whose peaks are held down, and by another
  # amount at each other gain: further passes make up for it, and the one whose peak comes nearest the effects' is kept.
  local gain=0 off best=99 pass
  for pass in 1 2 3 4 5 6 7 8 9 10; do
    encode "$wav.even.wav" "$wav.try.ogg" "$gain"
    off=$(sox "$wav.try.ogg" -n stats 2>&1 | awk -v to=$PEAK_DB '/^Pk lev dB/ { print to - $4 }')
    if awk -v off="$off" -v best="$best" 'BEGIN { exit !(off * off < best * best) }'; then
      best=$off
      cp "$wav.try.ogg" "$wav.ogg"
    fi
    awk -v off="$off" 'BEGIN { exit !(off < -0.2 || off > 0.2) }' || break
    gain=$(awk -v g="$gain" -v off="$off" 'BEGIN { print g + off }')
  done
  cmp -s "$wav.ogg" "$ogg" || { cp "$wav.ogg" "$ogg"; echo "made $ogg"; }
}

# each_line FILE COMMAND: runs COMMAND WHERE NAME VOICE TEXT PINYIN for each line, once parse has read it.
each_line() {
  local file=$1 command=$2 line number=0 name voice text pinyin words
  local -A lines=()
  while IFS= read -r line || [ -n "$line" ]; do
    number=$((number + 1))
    line=${line%%#*}
    [[ $line =~ [^[:space:]] ]] || continue
    local where=$file:$number
    [[ $line =~ ^[[:space:]]*([^[:space:]:]+):[[:space:]]+([^[:space:]]+)[[:space:]]+([^[:space:]a-zA-Z]+)[[:space:]]+([a-zA-Zü].*[^[:space:]])[[:space:]]*$ ]] ||
      fail "$where: expected \"name: voice 中文。 zhong1 wen2\""
    name=${BASH_REMATCH[1]} voice=${BASH_REMATCH[2]} text=${BASH_REMATCH[3]} pinyin=${BASH_REMATCH[4]}
    [[ $name =~ $NAME ]] || fail "$where: \"$name\" cannot be a file name"
    [ -z "${lines[$name]:-}" ] || fail "$where: \"$name\" is also on line ${lines[$name]}"
    lines[$name]=$number
    ! grep -qsE "^[[:space:]]*$name[[:space:]]*:|^T: *$name *$" "${file%/*}/sounds.sox" "${file%/*}/sounds.abc" ||
      fail "$where: \"$name\" is also a sound of sounds.sox or sounds.abc"
    read -ra words <<<"$pinyin"
    parse "$where" "$voice" "$text" "${words[@]}"
    "$command" "$where" "$name" "$voice" "$text" "${words[*]}" </dev/null
  done <"$file"
}

if [ -n "$pack" ] && [ -f "$pack/voices.txt" ]; then
  packs=("${pack%/}")
else
  mapfile -t packs < <(find Resources -name voices.txt 2>/dev/null |
    grep -iF "/${pack:+$(basename "$pack")/}" | xargs -r dirname | sort -u)
fi
[ ${#packs[@]} -gt 0 ] || fail "No voices.txt in ${pack:+a pack \"$pack\" under }Resources/."

need sox libsox-fmt-base gcin-voice
[ -d "$BANK" ] || fail "The recorded syllables are not in $BANK."
# Every line is read before anything is made, so that a mistake is told at once.
for folder in "${packs[@]}"; do each_line "$folder/voices.txt" true; done
# The recordings' authors and licences travel with the program's clips.
if [[ ${packs[0]} == Resources/* ]]; then
  mkdir -p $LICENCES
  for licence in "$BANK_COPYRIGHT:gcin-voice.txt" /usr/share/common-licenses/GPL-3:GPL-3.txt \
    /usr/share/common-licenses/LGPL-3:LGPL-3.txt; do
    from=${licence%:*} to=$LICENCES/${licence##*:}
    cmp -s "$from" "$to" || cp "$from" "$to"
  done
fi

# Each recording as it is joined, by its file and the tone it stands in for, once it has been made.
declare -A recordings=()
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
for folder in "${packs[@]}"; do each_line "$folder/voices.txt" make_clip; done
