# Plays the real game in a virtual display through real input: sourced by .ci/run and
# tools/killtest.sh (bash, with Xvfb, openbox, xdotool and xprop installed).
#
# The driver reads the game's log: "popup NAME: open" when a popup opens, "button NAME: click N"
# for each handled press, the play manager's steps. Every wait is on a condition, with a limit.
#
#   wp_display WORK          starts Xvfb on a free display (or on $WP_DISPLAY) and openbox; exports DISPLAY
#   wp_launch GAME DATA OUT  starts the game; sets wp_pid, wp_window, wp_log; waits for the loaded title
#   wp_click X Y             clicks a point of the 720 x 1280 layout (pixels from its top-left corner)
#   wp_press NAME X Y [N]    clicks until the log shows the press of button NAME (two seconds a try;
#                            false after N tries, 8 by default)
#   wp_press_once NAME X Y [S]  clicks once and waits up to S seconds (30 by default) for that press
#                            to be logged: where the count of presses matters, a slow frame must not
#                            turn a retry into a second press
#   wp_wait_log PATTERN S    waits up to S seconds for a log line matching PATTERN (an extended regex)
#   wp_step                  answers what waits on the player now: a new popup, or the auto-play button
#                            at the start of each game; sets wp_results to the number of results shown
#   wp_stop_all              ends every process that wp_display and wp_launch started

wp_pids=()
wp_seen=0
wp_results=0
wp_auto=0
wp_popups=()

wp_fail() { echo "FAILED: $*" >&2; [ -n "${wp_log:-}" ] && [ -f "$wp_log" ] && tail -20 "$wp_log" >&2; exit 1; }

wp_display() {
    local work=$1 _
    if [ -n "${WP_DISPLAY:-}" ]; then
        # A display number of one's own, on a machine shared with others.
        echo "$WP_DISPLAY" >"$work/display"
        Xvfb ":$WP_DISPLAY" -screen 0 800x1422x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
        wp_pids+=($!)
        for _ in $(seq 100); do [ -S "/tmp/.X11-unix/X$WP_DISPLAY" ] && break; sleep 0.1; done
    else
        exec 3>"$work/display"
        Xvfb -displayfd 3 -screen 0 800x1422x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
        wp_pids+=($!)
        exec 3>&-
    fi
    local _
    for _ in $(seq 100); do [ -s "$work/display" ] && break; sleep 0.1; done
    [ -s "$work/display" ] || { cat "$work/xvfb.log"; wp_fail "Xvfb did not start"; }
    export DISPLAY=":$(head -1 "$work/display")"
    # The stock window manager set-up, less its press bindings inside client windows: their pointer
    # grab (focus and raise on press) swallows presses of a fast burst before any client sees them,
    # in every client alike. Decorations, focus of new windows, minimise and Alt+F4 stay.
    local rc=/etc/xdg/openbox/rc.xml
    [ -r "$rc" ] || wp_fail "no $rc to start the window manager from"
    awk '/<context name="Client">/ { skip = 1 } !skip { print } skip && /<\/context>/ { skip = 0 }' "$rc" >"$work/openbox-rc.xml"
    grep -q '<context name="Client">' "$work/openbox-rc.xml" && wp_fail "client press bindings still in the window manager set-up"
    openbox --config-file "$work/openbox-rc.xml" >"$work/openbox.log" 2>&1 &
    wp_pids+=($!)
    # The window manager is up once it owns the screen's window-manager selection.
    for _ in $(seq 100); do xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q "window id" && break; sleep 0.1; done
}

wp_launch() {
    local game=$1 data=$2 out=$3 _
    mkdir -p "$data"
    wp_log="$data/dalmoria.log"
    local lines=0
    [ -f "$wp_log" ] && lines=$(wc -l <"$wp_log")
    "$game" --data-dir "$data" >"$out" 2>&1 &
    wp_pid=$!
    wp_pids+=("$wp_pid")
    wp_window=""
    for _ in $(seq 600); do
        wp_window=$(xdotool search --onlyvisible --pid "$wp_pid" --name '^Dalmoria$' 2>/dev/null | head -1) || true
        [ -n "$wp_window" ] && break
        kill -0 "$wp_pid" 2>/dev/null || { cat "$out"; wp_fail "the game ended before its window showed"; }
        sleep 0.1
    done
    [ -n "$wp_window" ] || wp_fail "no game window within 60 s"
    # Only this launch's lines count: the log of a data folder goes on across launches.
    wp_seen=$lines
    wp_first=$lines
    wp_popups=()
    wp_auto=0
    wp_wait_log "OnPullComplete\(\)" 60 || wp_fail "the saved data did not load within 60 s of the window"
    wp_wait_log "OnInitializeComplete\(\)" 30 || wp_fail "the title did not finish starting"
    # The title answers presses once its touch-to-start prompt is up.
    wp_wait_log "title: touch to start" 60 || wp_fail "the title's touch-to-start prompt did not show"
}

# The log lines of this launch after the first N of them.
wp_new_lines() { tail -n +"$((wp_seen + 1))" "$wp_log" 2>/dev/null; }

wp_wait_log() {
    local pattern=$1 seconds=$2 _
    for _ in $(seq "$((seconds * 10))"); do
        wp_new_lines | grep -qE "$pattern" && return 0
        kill -0 "$wp_pid" 2>/dev/null || return 1
        sleep 0.1
    done
    return 1
}

wp_click() {
    eval "$(xdotool getwindowgeometry --shell "$wp_window")"
    local at
    at=$(awk -v w="$WIDTH" -v h="$HEIGHT" -v x="$1" -v y="$2" 'BEGIN {
        s = (w / h > 720 / 1280) ? h / 1280 : w / 720
        printf "%d %d", w / 2 + (x - 360) * s, h / 2 + (y - 640) * s }')
    # shellcheck disable=SC2086
    xdotool mousemove --window "$wp_window" $at click 1
}

# Presses a button until its press is logged: a popup takes presses only once it has opened.
wp_press() {
    local name=$1 x=$2 y=$3 tries=${4:-8} try _
    local before
    before=$(wp_new_lines | grep -cE "button $name: click [0-9]+$" || true)
    for try in $(seq "$tries"); do
        wp_click "$x" "$y"
        for _ in $(seq 20); do
            [ "$(wp_new_lines | grep -cE "button $name: click [0-9]+$" || true)" -gt "$before" ] && return 0
            sleep 0.1
        done
    done
    return 1
}

# Presses a button once: true when the press is logged within the time, however slow the frames.
wp_press_once() {
    local name=$1 x=$2 y=$3 seconds=${4:-30} before _
    before=$(wp_new_lines | grep -cE "button $name: click [0-9]+$" || true)
    wp_click "$x" "$y"
    for _ in $(seq "$((seconds * 10))"); do
        [ "$(wp_new_lines | grep -cE "button $name: click [0-9]+$" || true)" -gt "$before" ] && return 0
        kill -0 "$wp_pid" 2>/dev/null || return 1
        sleep 0.1
    done
    return 1
}

# What a player presses on each popup: the button's name and its centre in the layout. The
# level-up and result popups place their buttons by what they hold, so they list each place
# (a place below a smaller window falls on the veil, which takes no press).
declare -A wp_answer=(
    [PopupCampaign]="Ok 496,868"
    [PopupGoStop]="Stop 495,798"
    [PopupCardChoice]="Card0 270,670"
    [PopupCardTypeChoice]="TXT_CARD_TYPE_ANIMAL 225,808"
    [PopupChongtong]="Stop 495,838"
    [PopupShakeAsk]="Yes 225,808"
    [PopupSuperBet]="TXT_SUPERBET_PASS 360,858"
    [PopupBankruptcy]="TXT_NO 360,838"
    [PopupWithdrawCooltime]="GiveUp 360,838"
    [GamePopupOk]="TXT_OK 360,798"
    [GamePopupOkMoney]="TXT_OK 360,798"
    [PopupNotEnoughMoney]="TXT_OK 360,838 360,788"
    [PopupLevelUp]="TXT_OK 360,905 360,959 360,807"
    [Interstitial]="Close 360,878"
    [Video]="Leave 360,918"
    [ResultWin]="Ok 500,1008 500,958"
    [ResultLose]="Ok 500,1000 500,940 500,870 500,830"
)

# Answers one popup; false when it is not known or no press took.
wp_answer_popup() {
    local popup=$1 spec button place
    # Notices that close by themselves.
    case "$popup" in InstantNoti | PopupShakeAlert) return 0 ;; esac
    spec=${wp_answer[$popup]:-}
    if [ -n "$spec" ]; then
        button=${spec%% *}
        for place in ${spec#* }; do
            wp_press "$button" "${place%,*}" "${place#*,}" 4 && return 0
        done
    fi
    return 1
}

# One step of play: new log lines are read, then the newest open popup is answered, else a new
# game gets the auto-play button. Returns at once when nothing waits on the player.
wp_step() {
    local lines line name
    lines=$(wp_new_lines)
    local count
    count=$(printf '%s' "$lines" | grep -c '' || true)
    while IFS= read -r line; do
        case "$line" in
            *"popup "*": open") name=${line##*popup }; name=${name%: open}; wp_popups+=("$name") ;;
            *"RecvStartPlay("*) wp_auto=0 ;;
            # Each press turns auto-play over: a slow frame may take two presses of one try.
            *"button AutoPlay: click "*) wp_auto=$((1 - wp_auto)) ;;
        esac
        case "$line" in *"popup ResultWin: open" | *"popup ResultLose: open") wp_results=$((wp_results + 1)) ;; esac
    done <<<"$lines"
    wp_seen=$((wp_seen + count))
    if [ ${#wp_popups[@]} -gt 0 ]; then
        # The newest popup stands over the older ones: it is answered first.
        name=${wp_popups[-1]}
        unset 'wp_popups[-1]'
        wp_popups=("${wp_popups[@]}")
        wp_answer_popup "$name" || echo "  (no answer took on $name)"
        return 0
    fi
    if [ "$wp_auto" = 0 ] && wp_in_game; then
        wp_press AutoPlay 632 494 || true
    fi
}

# True while a game is dealt and not yet ended: its start is the last play-manager step logged.
wp_in_game() {
    local last
    last=$(tail -n +"$((wp_first + 1))" "$wp_log" | grep -E "RecvStartPlay\(|RecvStopPlay\(|popup Result(Win|Lose): open|DrawGame|play pressed" | tail -1 || true)
    case "$last" in *"RecvStartPlay("*) return 0 ;; *) return 1 ;; esac
}

wp_stop_all() {
    local pid
    for pid in "${wp_pids[@]}"; do kill "$pid" 2>/dev/null || true; done
    # Gone before a next display may take the same number.
    for pid in "${wp_pids[@]}"; do wait "$pid" 2>/dev/null || true; done
    wp_pids=()
}
