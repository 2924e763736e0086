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
# Every syllable is brought to one loudness, and the whole clip to that of the effects: dB, the mean of their root mean
# squares, with the same peak.
readonly SYLLABLE_RMS_DB=-18 TRIM_DB=-40 LOUDNESS_DB=-12.8
# Hz: above the voice's own sounds.
readonly LOWPASS=7000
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
# Seconds: the shortest voice in which a glide of a tone is heard, and followed; and the shortest syllable, which
# leaves a neutral one heard for 90 ms between the cross-fades that it shares with its neighbours.
readonly SHORTEST_VOICE=0.15 SHORTEST_SYLLABLE=0.12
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
# syllable: rising, low, falling, and lower for the neutral tone, which is also said faster. Where the first tone is
# not recorded either, another stands in (a fourth, then a second, then a third), moved from its own middle pitch to
# where the voice's first tones lie, in Hz.
declare -rA STAND_INS=([2]="-400 400" [3]="-600 -300" [4]="0 -700" [5]="-300 0")
declare -rA FIRST_TONE_HZ=([woman]=400 [man]=138)
declare -rA SHAPES=([2]="bent into a rise" [3]="set low" [4]="bent into a fall" [5]="shorter and lower")
declare -rA TONE_NAMES=([1]=first [2]=second [3]=third [4]=fourth)
# Cents: how far a second tone rises and a fourth falls over its voice. The recordings move too little, the woman's
# second tones above all, or turn rough where the man's voice falls, and a voice said faster loses some of its glide:
# each second and fourth tone is said again on a glide of its own, about the recording's middle pitch.
declare -rA TONE_GLIDES=([2]=750 [4]=-750)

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
  stands_for+=("")
  for t in 1 4 2 3; do
    [ ! -f "$file" ] && [ "$t" != "$tone" ] && [ -f "$BANK/$zhuyin${TONE_MARKS[$t]}/${SPEAKERS[$speaker]}" ] || continue
    file=$BANK/$zhuyin${TONE_MARKS[$t]}/${SPEAKERS[$speaker]}
    stand_ins[-1]=$tone
    stands_for[-1]=$t
  done
  if [ ! -f "$file" ]; then
    for t in 1 2 3 4 5; do [ ! -f "$BANK/$zhuyin${TONE_MARKS[$t]}/${SPEAKERS[$speaker]}" ] || have+=("${token%[1-5]}$t"); done
    fail "$where: the $speaker's recordings lack $token${have:+ (they have ${have[*]})}; choose other words"
  fi
  files+=("$file")
}

# parse WHERE VOICE TEXT PINYIN...: sets speaker and cents (its shift), and for each syllable: syllables (toned,
# as written), files, stand_ins and stands_for (the tone said by another, and that other), after (what follows it: "" inside a phrase, "comma" or "stop") and its place in
# its phrase.
parse() {
  local where=$1 voice=$2 text=$3 char code token tone folder at k j
  shift 3
  syllables=() files=() stand_ins=() stands_for=() after=() phrase_index=() phrase_length=()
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

# pitch_track WAV [ALIKE]: the voice of a syllable, one line for each voiced step of 10 ms: the second where its frame starts
# and its pitch in Hz. The pitch is found by autocorrelation over 25 ms, at a quarter of the rate, which is enough for
# a voice; steps quieter than a tenth of the loudest, or too little alike to be voiced, are left out, as in the tests
# (which look over 15 ms, short enough for a gliding voice: here a step must be alike for longer to count as clean).
# A step that lies an octave off the syllable's middle pitch (a multiple of the period taken for it, or half of one)
# is brought back by that octave. A step counts as voiced where it is ALIKE (0.75 unless told) to itself a period later.
pitch_track() {
  sox "$1" -r 11025 -t dat - | awk -v alike="${2:-0.75}" '
    BEGIN { m = 0 }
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
        if (best < alike) continue
        at[m] = s / rate
        p[m++] = rate / lag
      }
      for (k = 0; k < m; k++) b[k] = p[k]
      middle = median(b, m)
      for (k = 0; k < m; k++) {
        while (p[k] > middle * 1.6) p[k] /= 2
        while (p[k] < middle / 1.6) p[k] *= 2
        printf "%.4f %.2f\n", at[k], p[k]
      }
    }
    function median(v, count,   k, j, t) {
      for (k = 1; k < count; k++) for (j = k; j > 0 && v[j - 1] > v[j]; j--) { t = v[j]; v[j] = v[j - 1]; v[j - 1] = t }
      return v[int(count / 2)]
    }'
}

# voice_span TRACK: the seconds where the voice of a syllable starts and ends, or nothing where it has none.
voice_span() { awk 'NR == 1 { first = $1 } { last = $1 } END { if (NR) printf "%.4f %.4f\n", first, last + 0.025 }' "$1"; }

# marks WAV TRACK: one line for each period of a syllable's voice, where it peaks (in samples), how long it lasts and
# whether it is cleanly voiced (1) or rough or unvoiced (0). Between voiced steps the period is drawn from their pitches.
marks() {
  sox "$1" -t dat - | awk -v rate=$RATE -v track="$2" '
    BEGIN {
      m = 0
      while ((getline line < track) > 0) { split(line, f, " "); at[m] = (f[1] + 0.0125) * rate; period[m++] = rate / f[2] }
      # Nothing voiced: a middle period, and no period counts as clean.
      if (m == 0) { at[0] = 0; period[0] = rate / 150; m = 1; none = 1 }
    }
    !/^;/ { x[n++] = $2 }
    END {
      s = peak(0, period_at(0))
      while (s < n) {
        length_ = period_at(s)
        printf "%d %.2f %d\n", s, length_, clean(s)
        s = int(s + length_ + 0.5)
        if (clean(s)) s = peak(s - int(length_ / 5), s + int(length_ / 5))
      }
    }
    function period_at(s,   k) {
      if (s <= at[0]) return period[0]
      for (k = 1; k < m && at[k] < s; k++);
      if (k == m) return period[m - 1]
      return period[k - 1] + (period[k] - period[k - 1]) * (s - at[k - 1]) / (at[k] - at[k - 1])
    }
    function clean(s,   k) {
      if (none) return 0
      for (k = 0; k < m; k++) if (s >= at[k] - 0.006 * rate && s <= at[k] + 0.006 * rate) return 1
      return 0
    }
    function peak(from, to,   i, best) {
      if (from < 0) from = 0
      best = from
      for (i = from; i < to && i < n; i++) if (x[i] > x[best]) best = i
      return best
    }'
}

# reshape RECORDING MARKS OUT TEMPO CENTS BEND FROM TO: says a syllable again period by period, TEMPO times as fast,
# on a glide of BEND cents evenly between two seconds of the recording (from half of it below its middle pitch to
# half of it above), moved by CENTS. Each period of the voice is laid anew at the pitch asked for, so the voice
# glides and keeps its sound; where the recording turns rough, as the man's do at the end of a syllable, the last
# clean period goes on, as loud as the recording there, so that the voice lasts to the syllable's end. A voice
# shorter than SHORTEST_VOICE is said slower, to last that long.
reshape() {
  sox "$1" -t dat - | awk -v rate=$RATE -v shortest=$SHORTEST_VOICE -v fade=$CROSS_FADE -v marks="$2" -v tempo="$4" \
    -v cents="$5" -v bend="$6" -v from="$7" -v to="$8" '
    BEGIN {
      m = 0; count = 0
      while ((getline line < marks) > 0) {
        split(line, f, " "); at[m] = f[1]; period[m] = f[2]; clean[m] = f[3]
        if (f[3] && first == "") first = m
        if (f[3]) periods[count++] = f[2]
        m++
      }
      from *= rate; to *= rate
      middle = count ? median(periods, count) : rate / 150
    }
    !/^;/ { x[n++] = $2; sum[n] = sum[n - 1] + $2 * $2 }
    END {
      voiced = first == "" ? n : at[first] - period[first]
      if (voiced < 0) voiced = 0
      # A voice too short to hear its tone is drawn out a little.
      slower = (n - voiced) / tempo < shortest * rate ? (n - voiced) / (shortest * rate) : tempo
      length_ = int(voiced / tempo + (n - voiced) / slower)
      # The glide ends before the syllable fades into the next.
      if (to > n - fade * rate * slower) to = n - fade * rate * slower
      if (to < from) to = from
      j = 0; last = first == "" ? 0 : first
      for (out = at[0] / tempo; out < length_; out += step) {
        t = out < voiced / tempo ? out * tempo : voiced + (out - voiced / tempo) * slower
        while (j + 1 < m && at[j + 1] <= t) j++
        if (clean[j]) last = j
        c = cents + (t <= from ? -bend / 2 : t >= to ? bend / 2 : bend * ((t - from) / (to - from) - 0.5))
        step = middle / 2 ^ (c / 1200)
        # Between two clean periods, the period laid is the mix of both by where it falls; it changes smoothly.
        if (j + 1 < m && clean[j] && clean[j + 1]) {
          w = (t - at[j]) / (at[j + 1] - at[j])
          lay(j, (1 - w)); lay(j + 1, w)
        } else if (t >= voiced && !clean[j]) lay(last, loudness(t) / loudness(at[last]))
        else lay(j, 1)
      }
      for (k = 0; k < length_; k++) printf "%.6f %.8f\n", k / rate, y[k]
    }
    # lay SOURCE GAIN: adds that period of the recording, faded in and out over a period each way, at out.
    function lay(source, gain,   size, i, k) {
      size = period[source]
      for (i = -int(size); i <= size; i++) {
        k = int(out + 0.5) + i
        if (k >= 0 && k < length_ && at[source] + i >= 0 && at[source] + i < n)
          y[k] += gain * 0.5 * (1 + cos(3.14159265 * i / size)) * x[at[source] + i]
      }
    }
    function loudness(s,   a, b) {
      a = int(s - 0.01 * rate); b = int(s + 0.01 * rate)
      if (a < 0) a = 0
      if (b > n) b = n
      return sqrt((sum[b] - sum[a]) / (b - a + 1) + 1e-12)
    }
    function median(v, count,   k, j, t) {
      for (k = 1; k < count; k++) for (j = k; j > 0 && v[j - 1] > v[j]; j--) { t = v[j]; v[j] = v[j - 1]; v[j - 1] = t }
      return v[int(count / 2)]
    }' | sox -t dat -r $RATE - -b 32 "$3"
}

# recorded INDEX: sets raw to the syllable's recording, trimmed, and shape to the cents by which it is to be moved;
# bend, from and to say how far its tone glides and between which seconds, if at all, and periods whether it can be
# said again period by period (1) or is bent as a whole (0). Each is made once a run, and a recording that glides has
# its pitch followed and its periods marked beside it.
recorded() {
  local k=$1 key="${files[$1]}:${stand_ins[$1]}" wav moved=0 bent=0 tone=${syllables[$1]: -1} voiced end start clean=0
  if [ -z "${recordings[$key]:-}" ]; then
    wav=$work/recording${#recordings[@]}.wav
    # The man's recordings carry an offset, which would thump at each end of a clip and hide the silence to trim.
    sox "${files[k]}" -c 1 -b 32 "$wav" rate $RATE highpass $HIGHPASS gain -n -1 \
      silence 1 0.005 ${TRIM_DB}d reverse silence 1 0.005 ${TRIM_DB}d reverse
    # Most of a syllable, where nothing more exact is known.
    read -r voiced end < <(awk -v s="$(seconds "$wav")" 'BEGIN { print s * 0.1, s * 0.9 }')
    if [ -n "${stand_ins[k]}" ]; then
      # A stand-in is bent over most of its syllable, and moved so that it starts where its shape says.
      read -r moved bent <<<"${STAND_INS[${stand_ins[k]}]}"
      moved=$((moved + bent / 2))
    elif [ -n "${TONE_GLIDES[$tone]:-}" ]; then
      bent=${TONE_GLIDES[$tone]}
    fi
    if ((bent != 0)); then
      pitch_track "$wav" >"$wav.track"
      # Some of the man's recordings are rough all through (大 辣 豆 贝): they are followed more loosely, so that their
      # periods, laid anew evenly, give them a clean voice too.
      [ -s "$wav.track" ] || pitch_track "$wav" 0.45 >"$wav.track"
      marks "$wav" "$wav.track" >"$wav.marks"
      if [ -n "${stand_ins[k]}" ] && ((stands_for[k] != 1)); then
        moved=$((moved + $(awk -v first="${FIRST_TONE_HZ[$speaker]}" '{ p[n++] = $2 } END {
          for (k = 1; k < n; k++) for (j = k; j > 0 && p[j - 1] > p[j]; j--) { t = p[j]; p[j] = p[j - 1]; p[j - 1] = t }
          printf "%d", n ? 1200 * log(first / p[int(n / 2)]) / log(2) : 0 }' "$wav.track")))
      fi
      # A tone's glide starts where its voice does.
      if [ -z "${stand_ins[k]}" ]; then
        read -r start _ < <(voice_span "$wav.track") || true
        voiced=${start:-$voiced}
      fi
      # A recording with no period to lay anew is bent as a whole.
      [ ! -s "$wav.track" ] || clean=1
    fi
    recordings[$key]="$wav $moved $bent $voiced $end $clean"
  fi
  read -r raw shape bend from to periods <<<"${recordings[$key]}"
}

# syllable INDEX OUT: one syllable, trimmed, evened, shortened and pitched.
syllable() {
  local k=$1 out=$2 token=${syllables[$1]} tempo cents=$cents raw shape bend from to periods level glide
  recorded "$k"
  if [[ $token == *5 ]]; then tempo=$NEUTRAL_TEMPO; elif [ -n "${after[k]}" ]; then tempo=$FINAL_TEMPO; else tempo=$INNER_TEMPO; fi
  # A short recording is said slower, to last at least SHORTEST_SYLLABLE.
  tempo=$(awk -v t="$tempo" -v s="${SPEAKER_TEMPO[$speaker]}" -v long="$(seconds "$raw")" -v least=$SHORTEST_SYLLABLE \
    'BEGIN { t *= s; if (long / t < least) t = long / least; print t }')
  # The pitch falls evenly from the first syllable of a phrase to its last.
  cents=$((cents + shape - DECLINATION * phrase_index[k] / (phrase_length[k] > 1 ? phrase_length[k] - 1 : 1)))
  level=$((SYLLABLE_RMS_DB + SPEAKER_RMS_DB[$speaker]))
  if ((bend != 0 && periods)); then
    reshape "$raw" "$raw.marks" "$out.shaped.wav" "$tempo" "$cents" "$bend" "$from" "$to"
    sox "$out.shaped.wav" "$out" gain "$(awk -v rms="$(rms_db "$out.shaped.wav")" -v to=$level 'BEGIN { print to - rms }')" \
      fade h $FADE_IN reverse fade h $CROSS_FADE reverse
  else
    # A glide of a whole recording ends, as one laid period by period does, before the syllable fades into the next.
    ((bend == 0)) || glide=$(awk -v from="$from" -v to="$to" -v bend="$bend" -v long="$(seconds "$raw")" -v t="$tempo" \
      -v fade=$CROSS_FADE 'BEGIN { if (to > long - fade * t) to = long - fade * t; if (to <= from) to = from + 0.01
        printf "bend %.4f,%d,%.4f", from, bend, to - from }')
    sox "$raw" "$out" gain "$(awk -v rms="$(rms_db "$raw")" -v to=$level 'BEGIN { print to - rms }')" \
      $( ((cents - bend / 2 == 0)) || echo pitch $((cents - bend / 2))) ${glide:-} tempo -s "$tempo" \
      fade h $FADE_IN reverse fade h $CROSS_FADE reverse
  fi
}

# encode WAV OGG GAIN: the clip, with the line that made it and where its phrases and joins are.
encode() {
  sox "$1" -c 1 -C $QUALITY --comment "VOICE=$voice" --add-comment "TEXT=$text" --add-comment "PINYIN=$pinyin" \
    --add-comment "PHRASES=${phrases[*]}" --add-comment "JOINS=${joins[*]}" "$2" gain "$3"
}

# drive EVEN OUT DB: OUT is EVEN driven into a compander that holds its peaks down, as far as it takes for its loudness
# to come to DB at the effects' peak. It is low-passed above the voice, whose sharpest edges encoding would overshoot,
# and high-passed again, since holding down the peaks of a voice that is sharper one way than the other moves its mean.
drive() {
  local low=-15 high=15 middle pass
  for pass in 1 2 3 4 5 6 7 8 9; do
    middle=$(awk -v a=$low -v b=$high 'BEGIN { print (a + b) / 2 }')
    sox "$1" "$2" gain "$middle" compand 0.001,0.05 -40,-28,-20,-6,-6,-3.2,0,-3 0 -90 0.002 \
      lowpass $LOWPASS highpass $HIGHPASS gain -n $PEAK_DB
    if awk -v rms="$(rms_db "$2")" -v to="$3" 'BEGIN { exit !(rms < to) }'; then low=$middle; else high=$middle; fi
  done
}

# encode_at_peak WAV OGG: encodes the clip with the gain that brings its peak nearest to the effects', and fails if
# that is more than a quarter of a decibel off. Encoding moves the peak by up to a decibel, the more so for speech whose
# peaks are held down, and by another amount at each other gain: further passes make up for it, and the one whose peak
# comes nearest is kept.
encode_at_peak() {
  local gain=0 off best=99 pass
  for pass in 1 2 3 4 5 6 7 8 9 10; do
    encode "$1" "$1.try.ogg" "$gain"
    off=$(sox "$1.try.ogg" -n stats 2>&1 | awk -v to=$PEAK_DB '/^Pk lev dB/ { print to - $4 }')
    if awk -v off="$off" -v best="$best" 'BEGIN { exit !(off * off < best * best) }'; then
      best=$off
      cp "$1.try.ogg" "$2"
    fi
    awk -v off="$off" 'BEGIN { exit !(off < -0.2 || off > 0.2) }' || break
    gain=$(awk -v g="$gain" -v off="$off" 'BEGIN { print g + off }')
  done
  awk -v off="$best" 'BEGIN { exit !(off >= -0.25 && off <= 0.25) }'
}

# make_clip WHERE NAME VOICE TEXT PINYIN: writes NAME.ogg beside the line's file when its bytes change.
make_clip() {
  local where=$1 name=$2 voice=$3 text=$4 pinyin=$5 ogg
  ogg=$(dirname "${where%:*}")/$name.ogg
  local k start=0 length end phrase_start=0 wav=$work/$name parts=() joins=() phrases=()
  for ((k = 0; k < ${#syllables[@]}; k++)); do
    [ -z "${stand_ins[k]}" ] || echo "$where: ${syllables[k]} is not recorded; its ${TONE_NAMES[${stands_for[k]}]} tone" \
      "${syllables[k]%[1-5]}${stands_for[k]} stands in, ${SHAPES[${stand_ins[k]}]}" >&2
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
  # Speech is evened further, then driven into a compander that holds its peaks down, as far as it takes to be as loud
  # as the effects at the same peak: a long order, with many pauses, is driven further than a short call. Encoding
  # makes it a little quieter under the same peak, so it is driven again by what that took.
  sox "$wav.wav" "$wav.even.wav" compand 0.001,0.06 -70,-70,-50,-27,-30,-12,-15,-7,0,-5 0 -90 0.003 highpass $HIGHPASS \
    gain -n $PEAK_DB
  drive "$wav.even.wav" "$wav.loud.wav" $LOUDNESS_DB
  encode_at_peak "$wav.loud.wav" "$wav.ogg" || true
  local target nudge
  target=$(awk -v to=$LOUDNESS_DB -v rms="$(rms_db "$wav.ogg")" 'BEGIN { print 2 * to - rms }')
  # At some gains the encoded peak leaps by a decibel; a clip driven a little less or more lands elsewhere.
  for nudge in 0 -0.3 0.3 -0.6 0.6; do
    drive "$wav.even.wav" "$wav.loud.wav" "$(awk -v a="$target" -v b=$nudge 'BEGIN { print a + b }')"
    ! encode_at_peak "$wav.loud.wav" "$wav.ogg" || break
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
