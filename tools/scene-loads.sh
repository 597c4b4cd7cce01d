#!/usr/bin/env bash
# Drives from the showroom to the race city and back, again and again, in a window, and measures the city after 1, 20 and 100
# loads. It takes many minutes, so ./test leaves it out. With a level from 0 (very low) to 4 (very high), it plays at that quality.
#     tools/scene-loads.sh [LEVEL] [LOADS...]
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")/..
level=${1:-}
shift || true
marks=("${@:-1 20 100}")
read -ra marks <<<"${marks[*]}"
last=${marks[-1]}
script=$(mktemp --suffix=.play)
trap 'rm -f "$script"' EXIT

{
    # The first launch chooses a level by the computer's memory, and the next one reads the level that was set.
    printf '%s\n' "launch SelectCarTraining" "wait 0.5" "tap بستن" "tap garage" "tap بستن" "quit"
    if [[ -n $level ]]; then
        keys=(veryLowQuality lowQuality mediumQuality highQuality veryHighQuality)
        for i in "${!keys[@]}"; do echo "set ${keys[i]} $((i == level))"; done
    fi
    printf '%s\n' "launch SelectCarTraining" "wait 0.5" "tap garage" "tap applyButton" "wait 2" "expect scene CityLevel"
    for ((load = 1; load <= last; load++)); do
        if ((load > 1)); then
            printf '%s\n' "tap pauseButtonForFreeRiding" "tap garageButton" "wait 1" "expect scene SelectCarTraining" \
                "tap garage" "tap applyButton" "wait 2" "expect scene CityLevel"
        fi
        [[ " ${marks[*]} " == *" $load "* ]] && printf '%s\n' "# after $load loads" "measure 1"
    done
} >"$script"
"$root/playtest" --window "$script"
