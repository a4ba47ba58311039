#!/usr/bin/env bash
# Builds the game and starts it with the given options.
set -euo pipefail

# No cd: a relative --data-dir means what the player takes it to mean.
root=$(dirname "${BASH_SOURCE[0]}")
game=$root/artifacts/bin/Kavelor.Desktop/release/kavelor.dll

# The libraries may live where the search cannot see them, so the game has the last word.
"$root/scripts/system-packages.sh" play || true

[[ -f $game ]] || echo "Building Kavelor for the first time..." >&2
# Unlike "dotnet build", this prints nothing when all is well.
DOTNET_NOLOGO=1 dotnet msbuild "$root/desktop/Kavelor.Desktop.csproj" -restore -p:Configuration=Release -v:quiet -nologo -tl:off >&2

# The game takes this process over, so that signals reach it.
exec dotnet "$game" "$@"
