#!/usr/bin/env bash
# Kills the real game (SIGKILL) at random moments of play and checks every relaunch.
#
#   tools/killtest.sh [--kills N] [--seed S] [--game PATH] [--workbench PATH] [--keep DIR] [--no-build]
#
# Each round launches the game on one data folder in a virtual display (Xvfb with openbox; set
# WP_DISPLAY=NN to use display :NN rather than a free one) and plays it through real input, at
# the fastest play speed (set in the options at the first launch): mostly games with the
# table's auto-play button and the answers to its questions, sometimes a building purchase on
# the land screen. It is killed at a random moment: mid-game, just after a popup opens, just
# after a purchase, now and then after a long run of games. Then the folder must hold together
# (Workbench savecheck: every value loads without a complaint, nothing negative, the level
# within the table and the wins, the buildings as the building table and the purchase count
# allow), the level, wins, losses and purchases must not have gone back, and the next launch
# must load with no warning, no error and no save file set aside. Prints a line a round and the
# figures at the end; exit 0 when every round passed. Needs Xvfb, openbox, xdotool and xprop;
# --keep keeps the data folder (and goes on from the game saved in it).
set -euo pipefail
cd "$(dirname "$0")/.."
root=$PWD

kills=100
seed=$RANDOM
game="$root/src/Desktop/bin/Release/net10.0/Dalmoria"
workbench="$root/tools/Workbench/bin/Release/net10.0/Workbench"
keep=""
build=1
while [ $# -gt 0 ]; do
    case "$1" in
        --kills) kills=$2; shift 2 ;;
        --seed) seed=$2; shift 2 ;;
        --game) game=$2; shift 2 ;;
        --workbench) workbench=$2; shift 2 ;;
        --keep) keep=$2; shift 2 ;;
        --no-build) build=0; shift ;;
        *) echo "usage: tools/killtest.sh [--kills N] [--seed S] [--game PATH] [--workbench PATH] [--keep DIR] [--no-build]" >&2; exit 2 ;;
    esac
done
for tool in Xvfb openbox xdotool xprop; do
    command -v "$tool" >/dev/null || { echo "killtest: $tool is needed" >&2; exit 2; }
done
if [ "$build" = 1 ]; then
    dotnet build src/Desktop -c Release -nologo -v q >/dev/null
    dotnet build tools/Workbench -c Release -nologo -v q >/dev/null
fi
[ -x "$game" ] || { echo "killtest: no game at $game" >&2; exit 2; }
[ -x "$workbench" ] || { echo "killtest: no workbench at $workbench" >&2; exit 2; }

work=$(mktemp -d)
data=${keep:-$work/data}
mkdir -p "$data"
# shellcheck source=windowplay.sh
source "$root/tools/windowplay.sh"
cleanup() {
    wp_stop_all
    rm -rf "$work"
}
trap cleanup EXIT
RANDOM=$seed
wp_display "$work"
echo "killtest: $kills kills, seed $seed, data in $data, display $DISPLAY"

faults=0
loaded=0
purchases=0
results=0
declare -A moments=()
previous=""
started=$SECONDS

# Fails the round: counts the fault and prints it.
fault() {
    faults=$((faults + 1))
    echo "  FAULT: $*"
}

# "level 3 money 12 ..." -> the value after a name.
figure() { awk -v k="$2" '{ for (i = 1; i < NF; i++) if ($i == k) { print $(i + 1); exit } }' <<<"$1"; }

# Plays until the deadline (seconds since the epoch, to the tenth) or until the plan calls the kill; sets $moment.
play_until() {
    local deadline=$1 line
    while awk -v d="$deadline" -v n="$(date +%s.%N)" 'BEGIN { exit !(n < d) }'; do
        kill -0 "$wp_pid" 2>/dev/null || return 0
        local before=$wp_seen
        wp_step
        line=$(tail -n +"$((before + 1))" "$wp_log" | grep -E "popup [A-Za-z]+: open" | tail -1 || true)
        # A new popup: one time in four the kill falls within a second and a half of its opening.
        if [ -n "$line" ] && [ $((RANDOM % 4)) = 0 ]; then
            moment="popup ${line##*popup }"
            moment=${moment%: open}
            sleep "$(awk -v r=$RANDOM 'BEGIN { printf "%.2f", r % 150 / 100 }')"
            return 0
        fi
        sleep 0.1
    done
    moment=$(what_now)
}

# Buildings bought so far, by the analytics of the data folder.
bought() {
    local n
    n=$(grep -c '"빌딩구매"' "$data/analytics.jsonl" 2>/dev/null) || true
    echo "${n:-0}"
}

# What the game was doing by its last log lines.
what_now() {
    local last
    last=$(tail -n +"$((wp_first + 1))" "$wp_log" | grep -E "RecvStartPlay\(|RecvStopPlay\(|RecvFinishGame|popup Result|play pressed|OnInitializeComplete" | tail -1 || true)
    case "$last" in
        *RecvStartPlay* | *"play pressed"*) echo "game" ;;
        *RecvStopPlay* | *"popup Result"* | *RecvFinishGame*) echo "result" ;;
        *) echo "title" ;;
    esac
}

for round in $(seq "$kills"); do
    damaged_before=$(find "$data" -maxdepth 1 -name 'prefs.dat.damaged-*' 2>/dev/null | wc -l)
    wp_launch "$game" "$data" "$work/out"
    # The launch loaded: no warning or error, nothing set aside as damaged.
    launch_lines=$(wp_new_lines)
    if grep -E " (Warning|Error) " <<<"$launch_lines" >"$work/complaints"; then
        fault "round $round: the launch after the kill complained: $(head -3 "$work/complaints")"
    else
        loaded=$((loaded + 1))
    fi
    damaged=$(find "$data" -maxdepth 1 -name 'prefs.dat.damaged-*' | wc -l)
    [ "$damaged" -gt "$damaged_before" ] && fault "round $round: the save was set aside as damaged"
    results_before=$wp_results
    if [ "$round" = 1 ]; then
        # The fastest play speed, which the save keeps: more games, results and level-ups a kill can cut.
        wp_press MenuButton 682 102 && wp_press TXT_MENU_OPTIONS 150 1026 && wp_press SPEED_FAST_3 604 982 && wp_press Close 632 138 ||
            echo "  (the play speed was not set)"
        # The options' lines are read; the play begins after them.
        wp_seen=$(wc -l <"$wp_log")
    fi

    moment=""
    if [ $((RANDOM % 4)) = 0 ]; then
        # The land screen from the title, a purchase of one of the first two buildings, the kill
        # within two seconds of it (the save is written within a second of a change).
        moment="land"
        if wp_press LandButton 674 190; then
            bought=$(bought)
            wp_click 570 "$([ $((RANDOM % 3)) = 0 ] && echo 1037 || echo 829)"
            # The purchase shows in the analytics; a refusal opens a popup.
            for _ in $(seq 30); do [ "$(bought)" -gt "$bought" ] && break; wp_new_lines | grep -q "popup PopupNotEnoughMoney" && break; sleep 0.1; done
            kind=land
            if [ "$(bought)" -gt "$bought" ]; then
                purchases=$((purchases + 1))
                kind=purchase
            fi
            play_until "$(awk -v n="$(date +%s.%N)" -v r=$RANDOM 'BEGIN { printf "%.2f", n + r % 200 / 100 }')"
            case "$moment" in title | "") moment=$kind ;; esac
        fi
    else
        wp_press Play 360 1050 || wp_press TouchArea 360 640 || true
        # Mostly 1 to 26 seconds of play; one round in five plays 40 to 90, long enough for
        # several results in a row and a level-up.
        span=$(awk -v r=$RANDOM -v q=$((RANDOM % 5)) 'BEGIN { printf "%.2f", q == 0 ? 40 + r % 5000 / 100 : 1 + r % 2500 / 100 }')
        play_until "$(awk -v n="$(date +%s.%N)" -v s="$span" 'BEGIN { printf "%.2f", n + s }')"
    fi
    results=$((results + wp_results - results_before))
    moments[$moment]=$((${moments[$moment]:-0} + 1))
    kill -KILL "$wp_pid" 2>/dev/null || true
    wait "$wp_pid" 2>/dev/null || true

    # What the killed game left on the disk.
    set +e
    check=$("$workbench" savecheck "$data" 2>&1)
    rc=$?
    set -e
    figures=$(head -1 <<<"$check")
    [ "$rc" = 0 ] || fault "round $round: $(tail -n +2 <<<"$check" | head -5 | tr '\n' ' ')"
    if [ -n "$previous" ]; then
        for k in level wins losses purchases; do
            was=$(figure "$previous" "$k")
            now=$(figure "$figures" "$k")
            [ "${now:-0}" -ge "${was:-0}" ] || fault "round $round: $k went back from $was to $now"
        done
    fi
    previous=$figures
    printf 'kill %3d  %-22s %s\n' "$round" "$moment" "$figures"
done

# The launch after the last kill must load too; then it quits as a player quits.
wp_launch "$game" "$data" "$work/out"
if grep -qE " (Warning|Error) " <<<"$(wp_new_lines)"; then fault "the last launch complained"; else loaded=$((loaded + 1)); fi
kill -TERM "$wp_pid"
wait "$wp_pid" || fault "the last launch did not quit cleanly"

echo
echo "killtest: $kills kills in $((SECONDS - started)) s, seed $seed"
echo "  launches that loaded cleanly: $loaded of $((kills + 1))"
echo "  results shown: $results; purchases pressed: $purchases"
printf '  killed at:'
for m in "${!moments[@]}"; do printf ' %s %s;' "$m" "${moments[$m]}"; done
echo
echo "  last state: $previous"
echo "  faults: $faults"
[ "$faults" = 0 ]
