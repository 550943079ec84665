#!/usr/bin/env bash
# Installs what is missing, builds, and opens the client; without a backend of your own, against the sandbox.
#   ./run.sh [--launch ludo|snakes FILE | --standalone ludo|snakes | sandbox]
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

if [[ ${1:-} != sandbox && $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
  # The command that the message names works as it stands: what it needs is installed first.
  install_packages "${RUN_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}"
  again=$(printf ' %q' "$0" "$@")
  if command -v xvfb-run >/dev/null; then
    echo "There is no display; to use a virtual one: xvfb-run -a -s '-screen 0 1280x1080x24'$again" >&2
  else
    echo "There is no display; install Xvfb's xvfb-run, then to use a virtual one: xvfb-run -a -s '-screen 0 1280x1080x24'$again" >&2
  fi
  exit 1
fi

if [[ ${1:-} == --launch && ! -r ${3:-} ]]; then
  echo "zuv: The launch record ${3:-} cannot be read." >&2
  exit 2
fi

install_packages "${RUN_PACKAGES[@]}"
for project in Sandbox Desktop; do
  output=$(dotnet build "$root/src/Zuv.$project" -c Release -v quiet -nologo --disable-build-servers 2>&1) ||
    fail_with "dotnet build src/Zuv.$project" "$output"
done
exec "$root/scripts/start.sh" "$@"
