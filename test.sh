#!/usr/bin/env bash
# Checks the format, builds and runs every test. Options go to "dotnet test", for example --filter Schema.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"

# The totals below are read from the runner's English summary.
export DOTNET_CLI_UI_LANGUAGE=en DOTNET_NOLOGO=1

scripts/system-packages.sh test
dotnet restore -v quiet

# The format check takes about as long as the build, so the two run side by side.
dotnet format --verify-no-changes --no-restore &
format=$!
dotnet build -c Release --no-restore -v quiet || { wait; exit 1; }
wait "$format" || { echo "Run 'dotnet format' to fix the format." >&2; exit 1; }

# The build brings its own compiler; the backend's side must be able to use a stock one.
protoc -I schema -o /dev/null schema/*.proto

log=artifacts/test.log
status=0
dotnet test -c Release --no-build "$@" 2>&1 | tee "$log" || status=$?

total() {
  awk -v label="$1:" '/^(Passed|Failed|Skipped)! / { for (i = 1; i < NF; i++) if ($i == label) n += $(i + 1) } END { print n + 0 }' "$log"
}
passed=$(total Passed)
failed=$(total Failed)

# A run that crashed or found nothing has no failed test to its name, but must not read as a success.
if ((failed == 0 && (status != 0 || passed == 0))); then failed=1; fi
echo "$passed passed, $failed failed"
((failed == 0))
