# Sourced by the scripts at the top of the repository.

# What the game needs to run: a window, GL, fontconfig, and the Noto Sans faces that the pages are laid out with.
game_packages="libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-core"

# What CI plays the Windows build with.
wine_packages="wine wine64"

# Installs those of the named packages that are missing. Does nothing on other systems than Debian's kind.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  missing=
  for package in "$@"; do
    dpkg-query --show --showformat '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  echo "Installing the Debian packages that are missing:$missing"
  as_root=
  [ "$(id -u)" = 0 ] || as_root=sudo
  $as_root apt-get update -qq || true
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $missing
}
