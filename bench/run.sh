#!/usr/bin/env bash
# Measures the client against its targets and prints a table. See README.md beside this file.
#   bench/run.sh [speed | endurance [MATCHES] | soak [MATCHES]]
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/packages.sh
# The damage extension's library lets the bench see every update of the window.
install_packages "${RUN_PACKAGES[@]}" "${TEST_PACKAGES[@]}" libxdamage1

quietly() {
  local output
  output=$(dotnet "$@" -c Release -v quiet -nologo) || { echo "$output" >&2; exit 1; }
}

if [[ ${1:-speed} != soak ]]; then
  quietly publish src/Zuv.Desktop -p:PublishReadyToRun=true -o artifacts/publish/zuv
  quietly publish bench/Zuv.Floor -o artifacts/publish/floor
fi
quietly build bench/Zuv.Bench
exec dotnet bench/Zuv.Bench/bin/Release/net10.0/Zuv.Bench.dll "${@:-speed}"
