#!/usr/bin/env bash
# Makes the releases that a family unpacks and plays: scripts/publish.sh [RID...], by default for
#   linux-x64  a folder with the program, its menu entry and its picture, in a .tar.gz
#   win-x64    a folder with Farmobile.exe at its top, a windowed program with the game's icon, in a .zip
#   osx-arm64, osx-x64  Farmobile.app, in a .zip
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

for rid in "$@"; do
    name=Farmobile-$version-$rid
    stage=$releases/$name
    rm -rf "$stage" "$stage".zip "$stage".tar.gz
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
            archive=$stage.tar.gz
            ;;
        win-*)
            (cd "$releases" && zip -qr "$name.zip" "$name")
            archive=$stage.zip
            ;;
        osx-*)
            # The archive holds the bundle itself, which is what a Mac unpacks on a double click.
            (cd "$stage" && zip -qry "../$name.zip" Farmobile.app)
            archive=$stage.zip
            ;;
    esac
    echo "$rid: ${archive#"$root/"} ($(du -m "$archive" | cut -f1) MB, $(du -sm "$stage" | cut -f1) MB unpacked)," \
        "$ahead, in $((SECONDS - started)) s"
done
