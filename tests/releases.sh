#!/usr/bin/env bash
# Makes the releases with scripts/publish.sh [RID...] and unpacks each archive into a folder of its own to check what a
# family gets: on Windows a windowed Farmobile.exe with its icon and details beside "READ ME FIRST.txt", and a setup;
# on macOS an application bundle that keeps its code in Contents/MacOS and its assets and icon in Contents/Resources;
# on Linux the program with its menu entry and picture, and a Debian package that lintian accepts. Both Linux releases
# are played to the title in a bare Debian 12, which debootstrap makes once and keeps in artifacts/releases/bare-debian,
# and which each play starts from a clean copy of, with nothing of X or Mesa but what the package or the README's list
# brings: the package is installed there with apt and removed again, and the folder is played with the packages that
# the README lists for it, and without each of the libraries among them that it loads on X, which the game must name
# in one line.
# tests/windows.sh plays the Windows and Linux folders.
set -euo pipefail

# --in-bare TREE COMMAND...: runs the command inside that Debian, in a mount namespace of its own so that the mounts
# go with it, with the display's socket, the releases and the downloaded packages lent from outside. The command keeps
# this process, so that whoever started it can wait for it and stop it.
if [[ ${1:-} == --in-bare ]]; then
    shift
    exec unshare --mount --propagation private "$0" --enter "$@"
fi
if [[ ${1:-} == --enter ]]; then
    tree=$2
    shift 2
    mount -t proc proc "$tree/proc"
    mount --rbind /dev "$tree/dev"
    mount --bind /tmp/.X11-unix "$tree/tmp/.X11-unix"
    mount --bind "$BARE_ARCHIVES" "$tree/var/cache/apt/archives"
    mount --bind "$BARE_RELEASES" "$tree/mnt"
    exec chroot "$tree" "$@"
fi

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
bare=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null || true
    [[ -z $bare ]] || rm -rf "$bare"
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

# The bare Debian, and the packages that apt downloads into it, kept between runs.
cache=$pictures/bare-debian
export BARE_ARCHIVES=$cache/archives BARE_RELEASES=$root/artifacts/release DEBIAN_FRONTEND=noninteractive
# A family's session: nothing of this computer's environment but its display, and no sound device.
as_family=(env -i HOME=/root LANG=C.UTF-8 PATH=/usr/local/bin:/usr/bin:/bin:/usr/local/games:/usr/games
    "DISPLAY=$DISPLAY" XAUTHORITY=/root/.Xauthority SDL_AUDIO_DRIVER=dummy)

# The test itself, which a play starts again inside the bare Debian from the root folder.
self=$root/tests/releases.sh

in_bare() {
    "$self" --in-bare "$@"
}

# make_bare_debian: a minimal Debian 12 in the cache, made once by debootstrap from the mirror that this computer's apt
# uses, and brought up to date once a day.
make_bare_debian() {
    local base=$cache/base mirror started=$SECONDS
    ((EUID == 0)) || fail "making a bare Debian and playing in it needs root, for debootstrap, mount and chroot"
    mkdir -p "$BARE_ARCHIVES/partial"
    if [[ ! -e $base/.made ]]; then
        mirror=$(apt-get indextargets --format '$(SITE) $(RELEASE)' | awk '$2 == "bookworm" { print $1; exit }')
        [[ -n $mirror ]] || fail "this computer's apt names no mirror of Debian 12 (bookworm) to make it from"
        rm -rf "$base"
        debootstrap --variant=minbase --cache-dir="$BARE_ARCHIVES" bookworm "$base" "$mirror" >"$log" 2>&1 ||
            fail "debootstrap did not make a bare Debian from $mirror"
        # What this computer's apt is told about its mirror, such as a proxy or an archive of past days.
        apt-config dump | grep -E '^Acquire::(Check-Valid-Until|Check-Date|https?::Proxy) ' \
            >"$base/etc/apt/apt.conf.d/99like-the-host" || true
        echo "a bare Debian was made in $((SECONDS - started)) s" >&2
        touch "$base/.made"
    fi
    if [[ -z $(find "$base" -maxdepth 1 -name .updated -mmin -1440) ]]; then
        cp /etc/resolv.conf "$base/etc/resolv.conf"
        mkdir -p "$base/tmp/.X11-unix"
        in_bare "$base" apt-get update -qq >"$log" 2>&1 || fail "the bare Debian's apt could not reach its mirror"
        touch "$base/.updated"
    fi
}

# bare_copy NAME: a clean copy of the bare Debian, with this computer's name server and the display's key.
bare_copy() {
    local copy=$scratch/bare-$1
    cp -a "$cache/base" "$copy"
    cp /etc/resolv.conf "$copy/etc/resolv.conf"
    mkdir -p "$copy/tmp/.X11-unix"
    [[ -z ${XAUTHORITY:-} ]] || cp "$XAUTHORITY" "$copy/root/.Xauthority"
    echo "$copy"
}

# lintian_accepts DEB: lintian finds no error in the package that the package's overrides do not explain.
lintian_accepts() {
    local said
    said=$(lintian --tag-display-limit 0 "$1" 2>&1) || true
    if grep -E '^E: ' <<<"$said" >&2; then
        fault "lintian finds errors in the package"
    else
        echo "lintian: no error, $(grep -cE '^W: ' <<<"$said" || true) warnings" >&2
    fi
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
            deb_has /opt/farmobile/{Farmobile,assets/olvo.cfg} "/usr/games/farmobile -> /opt/farmobile/Farmobile" \
                /usr/share/doc/farmobile/{copyright,changelog.gz} /usr/share/applications/farmobile.desktop \
                /usr/share/icons/hicolor/{256x256,512x512}/apps/farmobile.png
            [[ $(dpkg-deb -f "$deb" Package Version Architecture) == \
                "Package: farmobile"$'\n'"Version: $version"$'\n'"Architecture: $(deb_architecture "$rid")" ]] ||
                fault "the package is not farmobile $version for $(deb_architecture "$rid")"
            # Every package that the game loads a library of, and the fonts.
            for needed in libc6 libstdc++6 libfontconfig1 libgl1 libegl1 libx11-6 libpulse0 fonts-noto-core; do
                dpkg-deb -f "$deb" Depends | tr -d ' ' | tr , '\n' | grep -qx "$needed" ||
                    fault "the package does not depend on $needed"
            done
            desktop-file-validate "$folder/Farmobile.desktop" >"$log" 2>&1 ||
                fault "the menu entry is not valid: $(cat "$log")"
            lintian_accepts "$deb"
            [[ $rid == "$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')" ]] || continue

            # Installed as a family installs it, with what its Depends name and nothing that they only recommend.
            bare_started=$SECONDS
            make_bare_debian
            bare=$(bare_copy deb)
            in_bare "$bare" apt-get install -y --no-install-recommends "/mnt/$(basename "$deb")" >"$log" 2>&1 ||
                fail "the package did not install in a bare Debian"
            desktop-file-validate "$bare/usr/share/applications/farmobile.desktop" >"$log" 2>&1 ||
                fault "the installed menu entry is not valid: $(cat "$log")"
            [[ -s $bare/usr/share/icons/hicolor/512x512/apps/farmobile.png ]] || fault "the icon was not installed"
            [[ $(in_bare "$bare" "${as_family[@]}" sh -c 'command -v farmobile') == /usr/games/farmobile ]] ||
                fault "farmobile is not on a family's PATH"
            # macOS passes a word like this on the first start of a downloaded app, which the game does not refuse.
            play_to_title deb "$self" --in-bare "$bare" "${as_family[@]}" farmobile -psn_0_8046508
            in_bare "$bare" apt-get remove -y farmobile >"$log" 2>&1 ||
                fail "the package was not removed: $(cat "$log")"
            [[ ! -e $bare/opt/farmobile && ! -e $bare/usr/games/farmobile ]] ||
                fault "the removed package left the program behind"
            [[ -s $bare/root/.local/share/Farmobile/log.txt ]] || fault "the removal did not keep the data folder"
            rm -rf "$bare"

            # The folder, with the packages that the README lists for it.
            bare=$(bare_copy folder)
            readme_packages=$(sed -n 's/^ *sudo apt install \([a-z0-9. +-]*\)$/\1/p' "$root/README.md")
            [[ $readme_packages == "$("$root/scripts/install.sh" --list play | paste -sd ' ')" ]] ||
                fault "the README's packages for the folder are not those that install.sh plays with: $readme_packages"
            read -ra listed <<<"$readme_packages"
            in_bare "$bare" apt-get install -y --no-install-recommends "${listed[@]}" >"$log" 2>&1 ||
                fail "the README's packages did not install: $(tail -3 "$log")"
            tar -C "$bare/root" -xzf "$root/artifacts/release/$name.tar.gz"
            play_to_title folder "$self" --in-bare "$bare" "${as_family[@]}" "/root/$name/Farmobile"

            # Without any one of the libraries among them that the game or its window loads by name on X, or Mesa's
            # drivers, the game names its package, and no other, in a line and ends. EGL's and Wayland's are loaded on Wayland alone,
            # and the fonts are not all that a computer has.
            for needed in libfontconfig1 libx11-6 libxext6 libxfixes3 libgl1 libgl1-mesa-dri libpulse0; do
                tr ' ' '\n' <<<"$readme_packages" | grep -qx -- "$needed" ||
                    fault "the README does not list $needed for the folder"
            done
            on_wayland_alone=" libegl1 libwayland-client0 libwayland-egl1 libwayland-cursor0 libxkbcommon0 "
            for needed in "${listed[@]}"; do
                [[ $needed != fonts-* && $on_wayland_alone != *" $needed "* ]] || continue
                in_bare "$bare" dpkg --remove --force-depends "$needed" >"$log" 2>&1 ||
                    fail "$needed stayed: $(cat "$log")"
                rm -f "$bare/root/.local/share/Farmobile/log.txt"
                said=$(timeout 60 "$self" --in-bare "$bare" "${as_family[@]}" "/root/$name/Farmobile" 2>&1) &&
                    fault "without $needed the game started"
                [[ $said == *"sudo apt install $needed" && $said != *$'\n'* ]] ||
                    fault "without $needed the game did not name it in one line, but said: $said"
                grep -qF -- "$said" "$bare/root/.local/share/Farmobile/log.txt" 2>/dev/null ||
                    fault "without $needed the log does not say what the game said"
                in_bare "$bare" sh -c "dpkg -i /var/cache/apt/archives/${needed}_*.deb" >"$log" 2>&1 ||
                    fail "$needed did not go back: $(cat "$log")"
                echo "without $needed: $said" >&2
            done
            rm -rf "$bare"
            echo "the bare Debian's part took $((SECONDS - bare_started)) s" >&2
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
            # A 64-bit Mach-O program for the Mac's processor, and an icon file that holds the pictures of 1024 pixels
            # that a Retina screen asks for.
            case $rid in
                osx-x64) processor=07000001 ;;
                osx-arm64) processor=0c000001 ;;
            esac
            starts_with Farmobile.app/Contents/MacOS/Farmobile "cffaedfe$processor"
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
