# Shared by ./play, ./test and ./dev. Everything here talks on standard error, which leaves standard output to the
# program, and nothing changes the caller's directory, so that relative paths in arguments mean what they say.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xauth)

fail() {
    echo "$1" >&2
    exit 1
}

in_root() (
    cd "$root" && "$@"
)

need_dotnet() {
    # Asked from the root, this also fails when no installed SDK suits global.json.
    in_root dotnet --version >/dev/null 2>&1 ||
        fail "Yardbird needs the .NET 10 SDK: install it from https://dotnet.microsoft.com/download and try again."
}

# Installs those of the given Debian packages that are missing. Other systems look after themselves.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] ||
            missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local by_hand="sudo apt-get update && sudo apt-get install ${missing[*]}"
    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    if ((EUID != 0)); then
        sudo -n true 2>/dev/null || fail "Some system packages are missing. Run: $by_hand"
        apt=(sudo -n "${apt[@]}")
    fi

    echo "Installing ${missing[*]}" >&2
    # One unreachable source fails the update, though the packages may well come from another.
    "${apt[@]}" update >&2 </dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 </dev/null ||
        fail "The system packages could not be installed. Run: $by_hand"
}

# Runs a command from the root, and shows what it said only if it fails.
quietly() {
    local said
    said=$(in_root "$@" 2>&1 </dev/null) || fail "$said"
}

# Even with nothing to do, the build tool takes seconds to find that out, so each build leaves a stamp behind it and
# is skipped while no source, project or setting is newer than that stamp.
unchanged_since() {
    [[ -e $1 ]] && [[ -z $(find "$root"/{src,tools,tests,.config} \
        "$root"/{Directory.*.props,global.json,*.slnx,.editorconfig} -newer "$1" -print -quit) ]]
}

# Runs a build unless its stamp says that nothing has changed: when_changed NAME COMMAND...
when_changed() {
    local stamp=$root/artifacts/stamps/$1
    unchanged_since "$stamp" && return
    [[ -d $root/artifacts ]] || echo "Building for the first time; this takes a minute." >&2
    # Stamped as of the start, so that a file saved while it builds is built the next time.
    local started
    started=$(date +%s.%N)
    quietly "${@:2}"
    mkdir -p "${stamp%/*}"
    touch -d "@$started" "$stamp"
}

build() {
    when_changed "build-${1//\//-}" dotnet build "$1" --configuration Release --verbosity quiet
}

# The path of a built program, by the name of its project.
built() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Builds a program and compiles it ahead of time for this machine, so that it starts without waiting for the compiler:
# ready FOLDER NAME, then run "$(readied NAME)". It carries its own copy of .NET, compiled along with the game, so that
# the library code that the game's own types call on is ready too.
ready() {
    when_changed "ready-$2" dotnet publish "$1" --configuration Release --use-current-runtime --self-contained \
        --verbosity quiet --output "$root/artifacts/ready/$2"
}

readied() {
    echo "$root/artifacts/ready/$1/$1.dll"
}

is_linux() {
    [[ $OSTYPE == linux* ]]
}

on_virtual_screen() {
    command -v xvfb-run >/dev/null || fail "This needs a virtual screen: install Xvfb and try again."
    # Some versions of xvfb-run fold standard error into standard output; descriptor 3 carries it past them.
    xvfb-run --auto-servernum --server-args '-screen 0 1280x720x24' bash -c 'exec "$@" 2>&3 3>&-' - "$@" 3>&2
}
