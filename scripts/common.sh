# Shared by the scripts in the top folder.
#   CONFIGURATION=Debug  builds and runs the debug build in place of the release build
#   NO_BUILD=1           runs what was built last

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
configuration=${CONFIGURATION:-Release}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build_and_run PROJECT_FILE ASSEMBLY [ARGUMENT...]: builds quietly unless that fails, then becomes the program.
build_and_run() {
    local project=$1 assembly=$2 output
    shift 2
    if [[ -z ${NO_BUILD:-} ]]; then
        "$root/scripts/install.sh" play
        if ! output=$(dotnet build "$root/$project" -c "$configuration" -v quiet -clp:NoSummary 2>&1); then
            echo "$output" >&2
            exit 1
        fi
    fi
    local folder
    folder=$root/artifacts/bin/$(basename "$project" .csproj)/$(tr '[:upper:]' '[:lower:]' <<<"$configuration")
    exec dotnet "$folder/$assembly.dll" "$@"
}
