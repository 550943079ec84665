# Sourced by run.sh and test.sh: installs the system packages that are missing, where apt is the package manager.
# A name with a pattern in it, such as 'libicu[0-9]+', stands for whichever package of that name the release has.

# The .NET runtime (ICU, OpenSSL and the certificates that its HTTPS trusts), the window, its fonts, the sound (which
# reaches any sound server through ALSA), opening links, and the sandbox's health check.
RUN_PACKAGES=('libicu[0-9]+' 'libssl3(t64)?' ca-certificates libx11-6 libice6 libsm6 libxext6 libxi6 libxrandr2 libxcursor1
  libfontconfig1 fonts-noto-core 'libasound2(t64)?' xdg-utils curl)
# A virtual display, for run.sh where there is no display of its own.
DISPLAY_PACKAGES=(xvfb xauth)
TEST_PACKAGES=("${DISPLAY_PACKAGES[@]}" xdotool x11-apps openbox libgtk-3-0 imagemagick)

install_packages() {
  command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed, and dotnet is not on the PATH." >&2; exit 1; }
  command -v apt-get >/dev/null || return 0

  local package installed missing=() as_root=() output
  installed=$(dpkg-query -W -f='${db:Status-Abbrev} ${Package}\n' | sed -n 's/^ii *//p')
  for package in "$@"; do
    grep -Eqx "$package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    command -v sudo >/dev/null || { echo "These packages are missing, and only root can install them: ${missing[*]}" >&2; exit 1; }
    as_root=(sudo)
  fi
  output=$("${as_root[@]}" apt-get update -q 2>&1) || fail_with "apt-get update" "$output"
  local wanted=() found
  for package in "${missing[@]}"; do
    found=$package
    if [[ $package == *[^a-z0-9.-]* ]]; then
      # Of the packages with such a name, the release's newest.
      found=$(apt-cache pkgnames | grep -Ex "$package" | sort -V | tail -n 1) ||
        fail_with "apt-cache pkgnames" "No package in this system's lists is named like $package."
    fi
    wanted+=("$found")
  done
  echo "Installing the system's packages: ${wanted[*]}"
  output=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -q --no-install-recommends "${wanted[@]}" 2>&1) ||
    fail_with "apt-get install ${wanted[*]}" "$output"
}

# Says which step failed and shows what it printed, then stops the script.
fail_with() {
  printf '%s failed:\n%s\n' "$1" "$2" >&2
  exit 1
}
