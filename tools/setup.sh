# Shared by ./play, ./test and ./dev: installs what the machine lacks, and builds.

root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
    echo "$1" >&2
    exit 1
}

# A script that builds nothing, as the font's, sets NEEDS_DOTNET=no.
[ "${NEEDS_DOTNET:-yes}" = no ] || command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing: https://dotnet.microsoft.com/download"

has_library() { PATH=$PATH:/sbin:/usr/sbin ldconfig -p | grep -F "$1" >/dev/null; }

# install PACKAGE...: by their Debian names.
install() {
    [ $# -gt 0 ] || return 0
    command -v apt-get >/dev/null || fail "Please install these, or your system's equivalents: $*"
    local as_root=()
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    echo "Installing $*" >&2
    { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"; } >/dev/null ||
        fail "Could not install: $*"
}

# need LIBRARY=PACKAGE...: installs the packages whose library is absent. The game brings its own font.
need() {
    [ "$(uname)" = Linux ] || return 0
    local missing=() pair
    for pair in "$@"; do
        has_library "${pair%=*}" || missing+=("${pair#*=}")
    done
    install "${missing[@]}"
}

need_drawing() { need libfontconfig.so.1=libfontconfig1; }

need_window() {
    need libfontconfig.so.1=libfontconfig1 libX11.so.6=libx11-6 libXext.so.6=libxext6 libXcursor.so.1=libxcursor1 \
        libXi.so.6=libxi6 libXfixes.so.3=libxfixes3 libXrandr.so.2=libxrandr2 libXss.so.1=libxss1 libXtst.so.6=libxtst6 \
        libGL.so.1=libgl1 libGLX_mesa.so.0=libglx-mesa0 libpulse.so.0=libpulse0
}

# What art/font/build.py cuts the game's typeface from: only whoever changes the game's text needs it.
need_font_sources() {
    [ "$(uname)" = Linux ] || return 0
    local missing=()
    /usr/bin/python3 -c 'import fontTools' 2>/dev/null || missing+=(python3-fonttools)
    [ -f /usr/share/fonts/opentype/noto/NotoSansCJK-Bold.ttc ] || missing+=(fonts-noto-cjk)
    [ -f /usr/share/fonts/truetype/noto/NotoSans-Bold.ttf ] || missing+=(fonts-noto-core)
    install "${missing[@]}"
}

# A window that nobody sees, and the means to click it and look at it.
need_virtual_display() {
    need_window
    local missing=() pair
    for pair in Xvfb=xvfb xauth=xauth xdotool=xdotool xwd=x11-apps compare=imagemagick; do
        command -v "${pair%=*}" >/dev/null || missing+=("${pair#*=}")
    done
    install "${missing[@]}"
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c "$2" -v q -clp:NoSummary 2>&1) || fail "$(sort -u <<<"$output")"
}

# publish PROJECT FOLDER: the player's build, compiled ahead to the machine's code, which starts the game about a
# quarter sooner than the build that JIT-compiles it. Silent unless it fails.
publish() {
    local output
    output=$(dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -o "$2" -v q -clp:NoSummary 2>&1) ||
        fail "$(sort -u <<<"$output")"
}

# program NAME CONFIGURATION: where the build put it.
program() { echo "$root/artifacts/bin/$1/$(tr '[:upper:]' '[:lower:]' <<<"$2")/$1.dll"; }

on_virtual_display() { env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1280x1067x24" "$@"; }
