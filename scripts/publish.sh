#!/usr/bin/env bash
# Makes the releases that a family installs or unpacks and plays: scripts/publish.sh [RID...], by default for
#   linux-x64  a Debian package, and a folder with the program, its menu entry and its picture in a .tar.gz
#   win-x64    a setup, and a folder with Farmobile.exe, one windowed file with the game's icon, and
#              "READ ME FIRST.txt" in a .zip
#   osx-arm64, osx-x64  Farmobile.app, in a .zip named for a Mac with Apple silicon or with Intel
# each under artifacts/release, named with the version, self-contained and compiled ahead where the SDK can compile
# for that system from here.
set -euo pipefail
source "$(dirname "$0")/common.sh"
cd "$root"

(($#)) || set -- linux-x64 win-x64 osx-arm64 osx-x64
for rid in "$@"; do
    [[ $rid =~ ^(linux|win|osx)-(x64|arm64)$ ]] || {
        echo "publish.sh makes releases for linux-, win- and osx- with x64 or arm64, not \"$rid\"" >&2
        exit 2
    }
done

scripts/install.sh release

package=src/desktop/package
version=$(dotnet msbuild src/desktop/Desktop.csproj -getProperty:Version)
releases=$root/artifacts/release
mkdir -p "$releases"

# publish RID FOLDER: the game for that system in the folder, compiled ahead if the SDK can do that from here.
publish() {
    local rid=$1 folder=$2 output
    local common=(src/desktop/Desktop.csproj -c Release -r "$rid" -m:4 -v quiet -clp:NoSummary "-p:PublishDir=$folder/")
    # The Windows program is one file, which the libraries' symbol files would lie beside: they go inside instead.
    [[ $rid != win-* ]] || common+=(-p:DebugType=embedded)
    if output=$(dotnet publish "${common[@]}" 2>&1); then
        ahead="compiled ahead"
        return
    fi
    echo "$rid: the SDK here cannot compile ahead for it, so its code is compiled when it runs:" >&2
    echo "$output" | grep -E 'error|rror ' | head -5 >&2
    rm -rf "$folder"
    dotnet publish "${common[@]}" -p:PublishReadyToRun=false
    ahead="not compiled ahead"
}

# deb RID FOLDER: the Debian package of the published folder, which goes to /opt/farmobile, with "farmobile" on the
# PATH, the menu entry in /usr/share/applications and the pictures in the icon theme.
deb() {
    local rid=$1 folder=$2 tree=$releases/deb-$1 size
    rm -rf "$tree"
    mkdir -p "$tree"/{DEBIAN,opt/farmobile,usr/bin,usr/share/applications}
    cp -a "$folder/." "$tree/opt/farmobile/"
    rm "$tree"/opt/farmobile/Farmobile.{desktop,png}
    ln -s /opt/farmobile/Farmobile "$tree/usr/bin/farmobile"
    sed 's/^Exec=.*/Exec=farmobile/; s/^Icon=.*/Icon=farmobile/' "$package/Farmobile.desktop" \
        >"$tree/usr/share/applications/farmobile.desktop"
    for pixels in 256 512; do
        mkdir -p "$tree/usr/share/icons/hicolor/${pixels}x$pixels/apps"
        cp "$package/Farmobile-$pixels.png" "$tree/usr/share/icons/hicolor/${pixels}x$pixels/apps/farmobile.png"
    done
    size=$(du -sk --exclude=DEBIAN "$tree" | cut -f1)
    # The runtime's own libraries, and the packages that install.sh installs to play: the window, the drawing, the
    # sound and the letters.
    local needs
    needs=$({ printf '%s\n' libc6 libgcc-s1 libstdc++6 && scripts/install.sh --list "play"; } |
        paste -sd, | sed 's/,/, /g')
    sed "s/@VERSION@/$version/; s/@ARCHITECTURE@/$(deb_architecture "$rid")/; s/@SIZE@/$size/; s/@DEPENDS@/$needs/" \
        "$package/control" >"$tree/DEBIAN/control"
    dpkg-deb --root-owner-group -Zgzip --build "$tree" "$releases/$(deb_name "$rid" "$version")" >/dev/null
    rm -rf "$tree"
}

for rid in "$@"; do
    name=$(release_name "$rid" "$version")
    stage=$releases/$name
    rm -rf "$stage" "$stage".zip "$stage".tar.gz
    archives=()
    started=$SECONDS
    case $rid in
        osx-*)
            contents=$stage/Farmobile.app/Contents
            publish "$rid" "$contents/MacOS"
            # A bundle keeps its code in MacOS and all else in Resources, where the game looks for its assets.
            mkdir -p "$contents/Resources"
            mv "$contents/MacOS/assets" "$contents/Resources/assets"
            cp "$package/Farmobile.icns" "$contents/Resources/"
            sed "s/@VERSION@/$version/g" "$package/Info.plist" >"$contents/Info.plist"
            printf 'APPL????' >"$contents/PkgInfo"
            ;;
        *)
            publish "$rid" "$stage"
            ;;
    esac
    # The native libraries' debugging symbols are over a hundred megabytes; the game's own stay, for the log's sake.
    find "$stage" -name 'lib*.pdb' -delete
    case $rid in
        linux-*)
            cp "$package/Farmobile.desktop" "$stage/"
            cp "$package/Farmobile-512.png" "$stage/Farmobile.png"
            tar -C "$releases" -czf "$stage.tar.gz" "$name"
            deb "$rid" "$stage"
            archives=("$stage.tar.gz" "$releases/$(deb_name "$rid" "$version")")
            ;;
        win-*)
            sed "s/@VERSION@/$version/g; s/$/\r/" "$package/READ ME FIRST.txt" >"$stage/READ ME FIRST.txt"
            (cd "$releases" && zip -qr "$name.zip" "$name")
            setup=$releases/$(setup_name "$rid" "$version")
            makensis -V2 "-DVERSION=$version" "-DSOURCE=$stage" "-DOUTPUT=$setup" "$package/Farmobile.nsi" >/dev/null
            archives=("$stage.zip" "$setup")
            ;;
        osx-*)
            # The archive holds the bundle itself, which is what a Mac unpacks on a double click.
            (cd "$stage" && zip -qry "../$name.zip" Farmobile.app)
            archives=("$stage.zip")
            ;;
    esac
    for archive in "${archives[@]}"; do
        echo "$rid: ${archive#"$root/"} ($(du -m "$archive" | cut -f1) MB, $(du -sm "$stage" | cut -f1) MB unpacked)," \
            "$ahead, in $((SECONDS - started)) s"
    done
done
