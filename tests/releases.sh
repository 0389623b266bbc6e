#!/usr/bin/env bash
# Makes the releases with scripts/publish.sh [RID...] and unpacks each archive into a folder of its own to check what a
# family gets: on Windows a windowed Farmobile.exe with its icon and details, on macOS an application bundle that
# keeps its code in Contents/MacOS and its assets and icon in Contents/Resources, and on Linux the program with its menu
# entry and picture. tests/windows.sh plays the Windows and Linux releases.
set -euo pipefail
source "$(dirname "$0")/../scripts/common.sh"

"$root/scripts/install.sh" release
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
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

for rid in "$@"; do
    name=Farmobile-$version-$rid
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
            ;;
        win-*)
            unzip -q "$root/artifacts/release/$name.zip" -d "$folder"
            folder=$folder/$name
            has Farmobile.exe SDL3.dll libSkiaSharp.dll assets/art/window-icon.svg
            header=$(objdump -x "$folder/Farmobile.exe")
            grep -q 'Subsystem.*00000002.*(Windows GUI)' <<<"$header" || fault "Farmobile.exe is not a windowed program"
            # The resource types at the top of the tree: 3 is an icon, 14 a group of icons, 16 the file's details.
            for type in 000003 00000e 000010; do
                grep -qE "^0[0-9a-f]{2}   Entry: ID: 0x$type," <<<"$header" || fault "Farmobile.exe lacks resource $type"
            done
            details=$(strings -el "$folder/Farmobile.exe")
            grep -qx "$version" <<<"$details" && grep -qx Farmobile <<<"$details" ||
                fault "the file's details do not give its name and version"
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
