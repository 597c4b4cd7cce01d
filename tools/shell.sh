# Shared by play, test and playtest, each of which sets $root first.

# Builds PROJECT, quietly unless the build fails. A build that finds nothing to do still costs seconds, so it is skipped when
# nothing has changed since this function last built it: neither the FOLDERs, which hold the code of PROJECT and of every
# project that it references, nor the files at the root that every build reads, nor the commit, nor the build's output.
# Usage: build PROJECT FOLDER...
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Quennoby needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
        exit 1
    fi
    local project=$1 output sources built=
    shift
    local stamp=$root/artifacts/stamps/${project//\//-} into=$root/artifacts/bin
    [[ -d $root/$project ]] && into=$into/$(basename "$project")/release
    sources=$(sources_of "${@/#/$root/}" 2>/dev/null | digest) || sources=
    [[ -d $into ]] && { built=$(files_in "$into" 2>/dev/null | digest) || built=; }
    [[ -n $sources && -n $built && -f $stamp && $(<"$stamp") == "$sources $built" ]] && return

    rm -f "$stamp"
    echo "Building $project..." >&2
    if ! output=$(dotnet build "$root/$project" --configuration Release --verbosity quiet --nologo 2>&1); then
        echo "$output" >&2
        exit 1
    fi
    # The sources as they were before the build, so that a change made while it ran is built the next time.
    [[ -n $sources ]] && built=$(files_in "$into" 2>/dev/null | digest) || return 0
    mkdir -p "${stamp%/*}"
    echo "$sources $built" >"$stamp"
}

# What a build reads: the commit, which the program's version names, the files in the FOLDERs and the settings at the root.
sources_of() {
    git -C "$root" rev-parse HEAD
    files_in "$@" && files_in "$root" -maxdepth 1 \( -name 'Directory.*' -o -name '*.slnx' -o -name .editorconfig \
        -o -name global.json -o -iname nuget.config \)
}

# Each file under the PATHs, or those of them that pass the tests of find that follow, with its size, times and file number.
# The time of its last change is the system's own, which no program sets back, so a file that was dated back, or swapped for
# an older one, shows as changed. Fails where find cannot print these.
files_in() {
    find "$@" -type f -printf '%p %s %T@ %C@ %i\n'
}

digest() {
    LC_ALL=C sort | sha1sum | cut -d' ' -f1
}

# Whether a window can open: always on other systems, and on Linux where DISPLAY names a display that answers. One that does not,
# as after a remote session has closed, would let hours of tests run before the first window fails.
has_display() {
    [[ $(uname) != Linux ]] && return
    [[ -n ${DISPLAY:-} ]] && display_answers "$DISPLAY"
}

# Asks the display's server, or, without the X utilities, looks for it where it listens: a socket here, or a host's port.
display_answers() {
    if command -v xdpyinfo >/dev/null; then
        timeout 10 xdpyinfo -display "$1" >/dev/null 2>&1
        return
    fi
    local host=${1%%:*} number=${1#*:}
    number=${number%%.*}
    [[ $number =~ ^[0-9]+$ ]] || return 1
    if [[ -z $host || $host == unix ]]; then
        [[ -S /tmp/.X11-unix/X$number ]]
    else
        timeout 10 bash -c ': <"/dev/tcp/$0/$1"' "$host" $((6000 + number)) 2>/dev/null
    fi
}

# Where has_display has failed: forgets a display that does not answer, saying so, so that a virtual one takes its place.
use_virtual_display() {
    if [[ -n ${DISPLAY:-} ]]; then
        echo "The display \"$DISPLAY\" does not answer, so a virtual one is used." >&2
        unset DISPLAY
    fi
    need_virtual_display
}

# Installs Xvfb and Mesa's software OpenGL where they are missing.
need_virtual_display() {
    if ! command -v apt-get >/dev/null; then
        command -v xvfb-run >/dev/null && return
        echo "There is no display. Install Xvfb and Mesa, or run this on a desktop." >&2
        exit 1
    fi
    need_packages xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2
}

# Installs the Debian packages that are missing.
need_packages() {
    local packages=("$@")
    if ! command -v apt-get >/dev/null; then
        echo "This needs ${packages[*]}; install them, or run it where apt-get can." >&2
        exit 1
    fi
    [[ $(dpkg-query --show --showformat '${db:Status-Status}\n' "${packages[@]}" 2>&1 | sort -u) == installed ]] && return

    local as_root=()
    if ((EUID != 0)); then
        if ! command -v sudo >/dev/null; then
            echo "This needs the packages ${packages[*]}, and only root can install them here, as there is no sudo:" \
                "run \"apt-get install ${packages[*]}\" as root, then try again." >&2
            exit 1
        fi
        as_root=(sudo)
    fi
    echo "Installing ${packages[*]}..." >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >&2
}
