#!/usr/bin/env bash
# Installs what is missing, builds, checks the formatting and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

# Runs one step of the script; when it fails, says which one, after what the step printed itself.
step() {
  local name=$1 status=0
  shift
  "$@" || status=$?
  ((status == 0)) || { echo "test.sh: $name failed (exit status $status)." >&2; exit "$status"; }
}

command -v npm >/dev/null || TEST_PACKAGES+=(nodejs npm)
install_packages "${RUN_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

echo "Installing the npm packages of tests/interop; a registry that does not answer fails it within a minute"
output=$(cd tests/interop && npm install --no-audit --no-fund --no-progress --fetch-timeout=15000 --fetch-retries=1 \
  --fetch-retry-mintimeout=2000 --fetch-retry-maxtimeout=5000 2>&1) || fail_with "npm install in tests/interop" "$output"

step "The build" dotnet build -c Release -v quiet -nologo
step "The formatting check" dotnet format --verify-no-changes --no-restore

# The journeys play in real time, so they get the machine to themselves.
step "The tests" dotnet test -c Release --no-build --filter 'FullyQualifiedName!~Zuv.Journeys' "$@"
step "The journeys' tests" dotnet test tests/Zuv.Journeys.Tests -c Release --no-build "$@"
