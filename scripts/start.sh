#!/usr/bin/env bash
# Starts the programs that are already built, in the configuration $CONFIGURATION. The arguments are those of run.sh.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
output=bin/${CONFIGURATION:-Release}/net10.0
client=(dotnet "$root/src/Zuv.Desktop/$output/zuv.dll")
sandbox=(dotnet "$root/src/Zuv.Sandbox/$output/zuv-sandbox.dll")

has_backend() {
  [[ -n ${ZUV_BACKEND_URL:-} ]] || grep -qs '"BACKEND_URL"' "${ZUV_SETTINGS:-/dev/null}"
}

if [[ ${1:-} != sandbox ]] && has_backend; then
  exec "${client[@]}" "$@"
fi

export ZUV_SETTINGS=${ZUV_SETTINGS:-$root/sandbox.settings.json}
export ZUV_SANDBOX_PORT=${ZUV_SANDBOX_PORT:-5780}
if [[ ${1:-} == sandbox ]]; then
  exec "${sandbox[@]}"
fi

address=http://127.0.0.1:$ZUV_SANDBOX_PORT/
sandbox_answers() {
  [[ $(curl -s --noproxy '*' --max-time 2 "${address}health") == zuv-sandbox ]]
}

# Whatever this script starts ends with it.
trap 'kill $(jobs -p) 2>/dev/null || true; wait' EXIT
trap 'exit 130' INT TERM

if ! sandbox_answers; then
  "${sandbox[@]}" &
  until sandbox_answers; do
    kill -0 $! 2>/dev/null || exit 2
    sleep 0.1
  done
fi

ZUV_BACKEND_URL=$address ZUV_PUBLIC_IP_URL=${ZUV_PUBLIC_IP_URL:-${address}ip} \
  ZUV_GOOGLE_ISSUER=${address}google ZUV_GOOGLE_CLIENT_ID=zuv-sandbox \
  ZUV_FIREBASE_URL=${address}firebase ZUV_FIREBASE_API_KEY=zuv-sandbox \
  "${client[@]}" "$@" &
wait $!
