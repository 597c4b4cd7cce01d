# Shared by play, test and playtest, each of which sets $root first.

# Quiet unless the build fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Quennoby needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
        exit 1
    fi
    local output
    if ! output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo 2>&1); then
        echo "$output" >&2
        exit 1
    fi
}

has_display() {
    [[ $(uname) != Linux || -n ${DISPLAY:-} ]]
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

    echo "Installing ${packages[*]}..." >&2
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${packages[@]}" >&2
}
