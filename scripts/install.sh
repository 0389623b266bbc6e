#!/usr/bin/env bash
# Installs whatever is missing to play (install.sh play), to play and test (install.sh test), to make the releases
# (install.sh release) or to try the Windows release here (install.sh windows).
# install.sh --list MODE prints the packages of a mode, one a line, and installs nothing.
set -euo pipefail

list=
if [[ ${1:-} == --list ]]; then
    list=1
    shift
fi

# To play: the libraries that the game and its window load by name, X's and Wayland's (src/desktop/platform/SystemNeeds.cs
# names each), Mesa's drivers and the fonts. The Debian package depends on them.
packages=(libgl1 libegl1 libgl1-mesa-dri libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
    libxss1 libwayland-client0 libwayland-egl1 libwayland-cursor0 libxkbcommon0 libpulse0 fonts-noto-core fonts-noto-cjk)
# A display of its own, xdotool and ImageMagick play the real window (tests/window.sh, and ./playtest.sh frames,
# whose taskset comes with util-linux, which every Debian has); a window manager answers full screen; WenQuanYi and
# Loma stand in for a computer's own faces without Noto; the Unicode tables check the reading order and make its table
# of classes (tools/text/make-bidi-classes.sh). The releases are checked by lintian, and played on a display of their
# own in a bare Debian that debootstrap makes.
case ${1:-play} in
    test) packages+=(xvfb xauth xdotool openbox imagemagick fonts-wqy-microhei fonts-tlwg-loma-otf unicode-data) ;;
    release) packages+=(zip unzip binutils binutils-aarch64-linux-gnu nsis desktop-file-utils lintian debootstrap
        debian-archive-keyring xvfb xauth xdotool imagemagick) ;;
    windows) packages+=(xvfb xauth xdotool zip unzip binutils imagemagick wine wine64) ;;
esac

if [[ -n $list ]]; then
    printf '%s\n' "${packages[@]}"
    exit 0
fi

has_dotnet() {
    command -v dotnet >/dev/null && [[ $(dotnet --list-sdks) =~ (^|$'\n')10\. ]]
}

as_root() {
    if [[ $EUID == 0 ]]; then "$@"; else sudo "$@"; fi
}

apt_install() {
    echo "Installing $*" >&2
    as_root apt-get update -qq >&2
    # Another install on this computer may hold dpkg's lock for a while.
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends \
        -o DPkg::Lock::Timeout=300 "$@" >&2
}

if command -v apt-get >/dev/null; then
    missing=()
    for package in "${packages[@]}"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    if ((${#missing[@]})) && ! apt_install "${missing[@]}"; then
        echo "Please install these packages, then try again: ${missing[*]}" >&2
        exit 1
    fi
    has_dotnet || apt_install dotnet-sdk-10.0 || true
elif [[ $(uname) == Linux ]]; then
    echo "Without apt, see to it yourself that the equivalents of these are installed: ${packages[*]}" >&2
fi

if ! has_dotnet; then
    echo "Please install the .NET 10 SDK (https://dotnet.microsoft.com/download), then try again." >&2
    exit 1
fi
