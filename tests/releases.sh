#!/usr/bin/env bash
# Makes the releases with scripts/publish.sh [RID...] and unpacks each archive into a folder of its own to check what a
# family gets: on Windows a windowed Farmobile.exe with its icon and details beside "READ ME FIRST.txt", and a setup;
# on macOS an application bundle that keeps its code in Contents/MacOS and its assets and icon in Contents/Resources;
# on Linux the program with its menu entry and picture, and a Debian package, which it installs, plays to the title on
# a display of its own and removes again. tests/windows.sh plays the Windows and Linux folders.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

if [[ ${1:-} != --on-own-display ]]; then
    "$root/scripts/install.sh" release
    exec xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24" "$0" --on-own-display "$@"
fi
shift

unset WAYLAND_DISPLAY
scratch=$(mktemp -d)
log=$scratch/log
: >"$log"
game=
pictures=$root/artifacts/releases
mkdir -p "$pictures"
rm -f "$pictures"/*.png
installed=
as_root() {
    if [[ $EUID == 0 ]]; then "$@"; else sudo "$@"; fi
}
# Another install or removal on this computer may hold dpkg's lock for a while.
apt_get() {
    as_root env DEBIAN_FRONTEND=noninteractive apt-get -y -qq -o DPkg::Lock::Timeout=300 "$@"
}
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
    [[ -z $installed ]] || apt_get remove farmobile >/dev/null || true
    rm -rf "$scratch"' EXIT
(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
"$root/scripts/publish.sh" "$@" >"$scratch/log" 2>&1 || {
    cat "$scratch/log" >&2
    echo "FAILED releases: they were not made" >&2
    exit 1
}
cat "$scratch/log" >&2
version=$(dotnet msbuild "$root/src/desktop/Desktop.csproj" -getProperty:Version)
faults=0

fault() {
    echo "FAILED releases: $rid: $1" >&2
    faults=$((faults + 1))
}

# For the pictures' play, whose faults end the test.
fail() {
    cat "$log" >&2
    echo "FAILED releases: $rid: $1" >&2
    exit 1
}
source "$root/tests/screen.sh"

# has FILE...: each must be in the unpacked release.
has() {
    for file in "$@"; do
        [[ -e $folder/$file ]] || fault "$file is missing"
    done
}

# starts_with FILE HEX: the file's first bytes.
starts_with() {
    [[ $(head -c $((${#2} / 2)) "$folder/$1" | od -An -tx1 | tr -d ' \n') == "$2" ]] ||
        fault "$1 does not start as it should ($2)"
}

plist_says() {
    tr -d ' \n' <"$folder/Farmobile.app/Contents/Info.plist" | grep -qF "<key>$1</key>$2" ||
        fault "Info.plist does not give $1 as $2"
}

# details FILE NAME: the values that a Windows program's file details give for that name, from its resources: the
# libraries that the game's one file carries have details of their own.
details() {
    local size offset
    read -r size offset < <(objdump -h "$folder/$1" | awk '$2 == ".rsrc" { print $3, $6 }')
    dd if="$folder/$1" iflag=skip_bytes,count_bytes skip=$((0x$offset)) count=$((0x$size)) bs=64K status=none |
        strings -el | awk -v name="$2" 'named { print } { named = $0 == name }' | sort -u
}

# detail FILE NAME VALUE: the file's details say that.
detail() {
    grep -qxF -- "$3" <<<"$(details "$1" "$2")" || fault "$1 does not give $2 as \"$3\""
}

# deb_has PATH...: each is in the package.
deb_has() {
    for path in "$@"; do
        grep -qE "[ .]$path( |$)" <<<"$contents" || fault "the package lacks $path"
    done
}

for rid in "$@"; do
    name=$(release_name "$rid" "$version")
    folder=$scratch/$rid
    mkdir -p "$folder"
    case $rid in
        linux-*)
            tar -C "$folder" -xzf "$root/artifacts/release/$name.tar.gz"
            folder=$folder/$name
            has Farmobile Farmobile.desktop Farmobile.png assets/art/window-icon.svg
            [[ -x $folder/Farmobile ]] || fault "Farmobile cannot be run"
            starts_with Farmobile.png 89504e47
            grep -qx 'Exec=Farmobile' "$folder/Farmobile.desktop" || fault "the menu entry does not start Farmobile"

            deb=$root/artifacts/release/$(deb_name "$rid" "$version")
            contents=$(dpkg-deb -c "$deb")
            deb_has /opt/farmobile/{Farmobile,assets/olvo.cfg} "/usr/bin/farmobile -> /opt/farmobile/Farmobile" \
                /usr/share/applications/farmobile.desktop /usr/share/icons/hicolor/{256x256,512x512}/apps/farmobile.png
            [[ $(dpkg-deb -f "$deb" Package Version Architecture) == \
                "Package: farmobile"$'\n'"Version: $version"$'\n'"Architecture: $(deb_architecture "$rid")" ]] ||
                fault "the package is not farmobile $version for $(deb_architecture "$rid")"
            # Every package that the game loads a library of, and the fonts.
            for needed in libc6 libstdc++6 libfontconfig1 libgl1 libegl1 libx11-6 libpulse0 fonts-noto-core; do
                dpkg-deb -f "$deb" Depends | tr -d ' ' | tr , '\n' | grep -qx "$needed" ||
                    fault "the package does not depend on $needed"
            done
            [[ $rid == "$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')" ]] || continue

            # Installed as a family installs it, which also fails where a package that it depends on does not exist.
            installed=1
            apt_get install --no-install-recommends "$deb" >"$log" 2>&1 || fail "the package did not install"
            desktop-file-validate /usr/share/applications/farmobile.desktop >"$log" 2>&1 ||
                fault "the menu entry is not valid: $(cat "$log")"
            [[ $(command -v farmobile) == /usr/bin/farmobile ]] || fault "farmobile is not on the PATH"
            [[ -s /usr/share/icons/hicolor/512x512/apps/farmobile.png ]] || fault "the icon was not installed"
            # macOS passes a word like this on the first start of a downloaded app, which the game does not refuse.
            play_to_title deb env SDL_AUDIO_DRIVER=dummy farmobile -psn_0_8046508 --data-dir "$scratch/data"
            apt_get remove farmobile >"$log" 2>&1 || fail "the package was not removed: $(cat "$log")"
            installed=
            [[ ! -e /opt/farmobile && ! -e /usr/bin/farmobile ]] || fault "the removed package left the program behind"
            [[ -s $scratch/data/log.txt ]] || fault "the removal did not keep the data folder"
            ;;
        win-*)
            unzip -q "$root/artifacts/release/$name.zip" -d "$folder"
            folder=$folder/$name
            has Farmobile.exe "READ ME FIRST.txt"
            [[ $(find "$folder" -type f | wc -l) == 2 ]] || fault "more than Farmobile.exe and READ ME FIRST.txt"
            grep -qF "Unpack the whole folder first" "$folder/READ ME FIRST.txt" ||
                fault "READ ME FIRST.txt does not say to unpack the folder"
            header=$(objdump -x "$folder/Farmobile.exe")
            grep -q 'Subsystem.*00000002.*(Windows GUI)' <<<"$header" || fault "Farmobile.exe is not a windowed program"
            # The resource types at the top of the tree: 3 is an icon, 14 a group of icons, 16 the file's details.
            for type in 000003 00000e 000010; do
                grep -qE "^0[0-9a-f]{2}   Entry: ID: 0x$type," <<<"$header" || fault "Farmobile.exe lacks resource $type"
            done
            # Also the game's own library inside the one file, whose details are the same.
            detail Farmobile.exe ProductName Farmobile
            detail Farmobile.exe ProductVersion "$version"
            detail Farmobile.exe OriginalFilename Farmobile.exe
            if grep -qx Farmobile.dll <<<"$(details Farmobile.exe OriginalFilename)"; then
                fault "Farmobile.exe calls itself Farmobile.dll"
            fi
            detail Farmobile.exe LegalCopyright " 2026 Zentoro"

            folder=$root/artifacts/release
            setup=$(setup_name "$rid" "$version")
            starts_with "$setup" 4d5a
            grep -qE "^0[0-9a-f]{2}   Entry: ID: 0x00000e," <(objdump -x "$folder/$setup") || fault "$setup has no icon"
            detail "$setup" ProductName Farmobile
            detail "$setup" ProductVersion "$version"
            detail "$setup" OriginalFilename "$setup"
            ;;
        osx-*)
            unzip -q "$root/artifacts/release/$name.zip" -d "$folder"
            has Farmobile.app/Contents/{Info.plist,PkgInfo,MacOS/Farmobile,MacOS/libSDL3.dylib,MacOS/libSkiaSharp.dylib} \
                Farmobile.app/Contents/Resources/{Farmobile.icns,assets/art/window-icon.svg,assets/olvo.cfg}
            [[ ! -e $folder/Farmobile.app/Contents/MacOS/assets ]] || fault "the assets are beside the code"
            [[ -x $folder/Farmobile.app/Contents/MacOS/Farmobile ]] || fault "Farmobile cannot be run"
            # A 64-bit Mach-O program, and an icon file that holds the pictures of 1024 pixels that a Retina screen asks for.
            starts_with Farmobile.app/Contents/MacOS/Farmobile cffaedfe
            starts_with Farmobile.app/Contents/Resources/Farmobile.icns 69636e73
            grep -qF ic10 "$folder/Farmobile.app/Contents/Resources/Farmobile.icns" || fault "the icon has no 1024"
            plist_says CFBundleIdentifier "<string>com.zentoro.farmobile</string>"
            plist_says CFBundleShortVersionString "<string>$version</string>"
            plist_says CFBundleExecutable "<string>Farmobile</string>"
            plist_says CFBundleIconFile "<string>Farmobile</string>"
            plist_says NSHighResolutionCapable "<true/>"
            plist_says LSMinimumSystemVersion "<string>12.0</string>"
            ;;
    esac
done

((faults == 0)) || exit 1
echo "passed releases" >&2
