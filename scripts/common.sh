# Shared by the scripts in the top folder.
#   CONFIGURATION=Debug  builds and runs the debug build in place of the release build
#   NO_BUILD=1           runs what was built last

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build_and_run PROJECT_FILE ASSEMBLY [ARGUMENT...]: builds quietly unless that fails, then becomes the program.
build_and_run() {
    run_built build artifacts/bin "$@"
}

# publish_and_run PROJECT_FILE ASSEMBLY [ARGUMENT...]: the same with the folder that ships, whose code is compiled
# ahead of time, so that it starts as a player's copy does.
publish_and_run() {
    run_built publish artifacts/publish "$@"
}

run_built() {
    local verb=$1 outputs=$2 project=$3 assembly=$4 output
    shift 4
    if [[ -z ${NO_BUILD:-} ]]; then
        "$root/scripts/install.sh" play
        # The compiler's server and build nodes would stay behind after a build and at times keep a processor busy: a
        # benchmark must not share the machine with them. Compiling in the build's own process leaves nothing behind.
        local options=(-c "$configuration" -v quiet -clp:NoSummary)
        if [[ $verb == publish ]]; then
            options+=(-p:UseSharedCompilation=false -nodeReuse:false)
        fi
        if ! output=$(dotnet "$verb" "$root/$project" "${options[@]}" 2>&1); then
            echo "$output" >&2
            exit 1
        fi
        # A file just written stays dirty in the system's cache for half a minute or more, and the pages of it that a
        # process maps count as written by that process: a benchmark or soak started at once counted up to 65 MB of
        # the published libraries as its own private memory.
        if [[ $verb == publish ]]; then
            sync
        fi
    fi
    local folder
    folder=$root/$outputs/$(basename "$project" .csproj)/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")
    exec dotnet "$folder/$assembly.dll" "$@"
}

# release_name RID VERSION: what the release for that system is called, in words that a parent recognises where the
# system's own name does not say it.
release_name() {
    case $1 in
        osx-arm64) echo "Farmobile-$2-Mac-with-Apple-silicon" ;;
        osx-x64) echo "Farmobile-$2-Mac-with-Intel" ;;
        *) echo "Farmobile-$2-$1" ;;
    esac
}

# setup_name RID VERSION: the Windows setup's file.
setup_name() {
    case $1 in
        win-x64) echo "Farmobile-Setup-$2.exe" ;;
        *) echo "Farmobile-Setup-$2-${1#win-}.exe" ;;
    esac
}

# deb_name RID VERSION: the Debian package's file.
deb_name() {
    echo "farmobile_$2_$(deb_architecture "$1").deb"
}

deb_architecture() {
    case $1 in
        *-x64) echo amd64 ;;
        *-arm64) echo arm64 ;;
    esac
}
