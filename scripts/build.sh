# Sourced by the commands. `build PROJECT` builds what is stale, then the content, which reports its own progress.

build() {
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  [ -d "$root/artifacts/content" ] || echo "Building Tidewake for the first time; this takes a minute or two." >&2

  local project output
  for project in "$1" src/Tidewake.ContentBuilder; do
    output=$(dotnet build "$root/$project" --verbosity quiet -p:SkipContent=true 2>&1) || { echo "$output" >&2; exit 1; }
  done
  dotnet "$root/artifacts/bin/Tidewake.ContentBuilder/default/Tidewake.ContentBuilder.dll" >&2
}
