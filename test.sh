#!/usr/bin/env bash
# Installs what is missing, builds, checks the formatting and runs every test. Arguments go to dotnet test.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

command -v npm >/dev/null || TEST_PACKAGES+=(nodejs npm)
install_packages "${RUN_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
(cd tests/interop && npm install --silent --no-audit --no-fund)

dotnet build -c Release -v quiet -nologo
dotnet format --verify-no-changes --no-restore

# The journeys play in real time, so they get the machine to themselves.
dotnet test -c Release --no-build --filter 'FullyQualifiedName!~Zuv.Journeys' "$@"
dotnet test tests/Zuv.Journeys.Tests -c Release --no-build "$@"
