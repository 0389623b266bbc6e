#!/usr/bin/env bash
# Makes the releases that a family installs or unpacks and plays: scripts/publish.sh [RID...], by default for
#   linux-x64  a Debian package, and a folder with the program, its menu entry and its picture in a .tar.gz
#   win-x64    a setup, which installs the game as a folder, and a folder with Farmobile.exe, one windowed file
#              with the game's icon that unpacks itself, and "READ ME FIRST.txt" in a .zip
#   osx-arm64, osx-x64  Farmobile.app, in a .zip named for a Mac with Apple silicon or with Intel
# each under artifacts/release, named with the version, self-contained and compiled ahead where the SDK can compile
# for that system from here. VERSION=1.0.1 makes them as another version than the game's, as a test of an update does,
# in artifacts/release-1.0.1.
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
another_version=()
if [[ -n ${VERSION:-} && $VERSION != "$version" ]]; then
    [[ $VERSION =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]] || {
        echo "publish.sh makes releases of a version such as 1.0.1, not \"$VERSION\"" >&2
        exit 2
    }
    version=$VERSION releases=$root/artifacts/release-$VERSION another_version=("-p:ReleaseVersion=$VERSION")
fi
mkdir -p "$releases"

# publish RID FOLDER [PROPERTY...]: the game for that system in the folder, compiled ahead if the SDK can do that from
# here.
publish() {
    local rid=$1 folder=$2 output
    local common=(src/desktop/Desktop.csproj -c Release -r "$rid" -m:4 -v quiet -clp:NoSummary "-p:PublishDir=$folder/"
        "${another_version[@]}" "${@:3}")
    # The portable Windows program is one file, which the libraries' symbol files would lie beside: they go inside
    # instead, and the same in the setup's folder, whose code is then the same and compiled only once.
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

# linux_folder RID FOLDER: the published folder as Linux expects it. Libraries and data are 0644 and only the programs
# 0755, the libraries carry no symbols, and the runtime's bridge to the LTTng tracer is left out: it is linked against a
# library that the game does not need and a bare system does not have, and the runtime goes on without it.
linux_folder() {
    local rid=$1 folder=$2 strip=strip
    [[ $rid != *-arm64 ]] || strip=aarch64-linux-gnu-strip
    rm -f "$folder/libcoreclrtraceptprovider.so"
    find "$folder" -type d -exec chmod 0755 {} +
    find "$folder" -type f -exec chmod 0644 {} +
    chmod 0755 "$folder/Farmobile" "$folder/createdump"
    "$strip" --strip-unneeded --remove-section=.comment --remove-section=.note "$folder"/*.so
}

# notices RID FOLDER: the notices that the runtime and the text libraries come with, from the packages that the
# published folder was made of.
notices() {
    local packages runtime skia
    packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //; s|/$||')
    runtime=$(grep -A2 '"Microsoft.NETCore.App"' "$2/Farmobile.runtimeconfig.json" |
        sed -n 's/.*"version": "\(.*\)".*/\1/p')
    skia=$(dotnet msbuild src/desktop/Desktop.csproj -getProperty:SkiaVersion)
    printf '%s\n' "$packages/microsoft.netcore.app.runtime.$1/$runtime/THIRD-PARTY-NOTICES.TXT" \
        "$packages/skiasharp.nativeassets.linux/$skia/THIRD-PARTY-NOTICES.txt"
}

# deb RID FOLDER: the Debian package of the published folder, which goes to /opt/farmobile, with "farmobile" among
# the games on the PATH, the menu entry in /usr/share/applications, the pictures in the icon theme, and the copyright,
# changelog and lintian's overrides where Debian looks for them.
deb() {
    local rid=$1 folder=$2 tree=$releases/deb-$1 size doc
    rm -rf "$tree"
    mkdir -p "$tree"/{DEBIAN,opt/farmobile,usr/games,usr/share/applications,usr/share/lintian/overrides}
    doc=$tree/usr/share/doc/farmobile
    mkdir -p "$doc"
    cp -a "$folder/." "$tree/opt/farmobile/"
    rm "$tree"/opt/farmobile/Farmobile.{desktop,png}
    ln -s /opt/farmobile/Farmobile "$tree/usr/games/farmobile"
    sed 's|^Exec=.*|Exec=/usr/games/farmobile|; s/^Icon=.*/Icon=farmobile/' "$package/Farmobile.desktop" \
        >"$tree/usr/share/applications/farmobile.desktop"
    for pixels in 256 512; do
        mkdir -p "$tree/usr/share/icons/hicolor/${pixels}x$pixels/apps"
        cp "$package/Farmobile-$pixels.png" "$tree/usr/share/icons/hicolor/${pixels}x$pixels/apps/farmobile.png"
    done
    cp "$package/copyright" "$doc/copyright"
    [[ $(head -1 "$package/changelog") == "farmobile ($version) "* ]] || {
        echo "src/desktop/package/changelog has no entry for $version at its top: add one" >&2
        exit 1
    }
    gzip -9n <"$package/changelog" >"$doc/changelog.gz"
    local names=(runtime-notices.txt.gz text-notices.txt.gz) at=0 notice
    while read -r notice; do
        [[ -s $notice ]] || {
            echo "$notice is missing: restore the game for $rid first" >&2
            exit 1
        }
        gzip -9n <"$notice" >"$doc/${names[at]}"
        at=$((at + 1))
    done < <(notices "$rid" "$folder")
    cp "$package/lintian-overrides" "$tree/usr/share/lintian/overrides/farmobile"
    mkdir -p "$tree/usr/share/man/man6"
    sed "s/@VERSION@/$version/" "$package/farmobile.6" | gzip -9n >"$tree/usr/share/man/man6/farmobile.6.gz"
    # Whatever this computer's file mask: folders and programs 0755, the rest 0644.
    find "$tree" -path "$tree/DEBIAN" -prune -o -type d -exec chmod 0755 {} + \
        -o -type f ! -perm -u+x -exec chmod 0644 {} +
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

# removal FOLDER: the uninstaller's lines that delete each file of the folder and then each of its folders, the deepest
# first, where the setup installed it.
removal() {
    (
        cd "$1"
        find . -type f -printf 'RemoveFile\t%P\n'
        find . -mindepth 1 -type d -printf '%d\tRemoveFolder\t%P\n' | sort -rn | cut -f2-
    ) | awk -F'\t' '{ path = $2; gsub(/\$/, "$$", path); gsub("/", "\\", path)
        printf "!insertmacro %s \"%s\"\n", $1, path }'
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
            linux_folder "$rid" "$stage"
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
            # The setup installs the game as a folder, which never unpacks itself into the temporary folder.
            installed=$releases/setup-$rid
            rm -rf "$installed"
            publish "$rid" "$installed" -p:PublishSingleFile=false
            find "$installed" -name 'lib*.pdb' -delete
            removal "$installed" >"$installed.nsh"
            # What the setup installs, for the test that sees an update leave one whole version.
            (cd "$installed" && find . -type f -exec md5sum {} + | sort -k2) >"$installed.md5"
            makensis -V2 "-DVERSION=$version" "-DSOURCE=$installed" "-DREMOVE=$installed.nsh" "-DOUTPUT=$setup" \
                "$package/Farmobile.nsi" >/dev/null
            rm -rf "$installed" "$installed.nsh"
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
