# Sourced by the three commands. `need_packages play` installs what the game lacks on Debian and its kin;
# `need_packages test` also what it takes to run the game on a virtual screen, and strace, with which the tests watch
# the server sync what it saves. Other systems are left alone.

need_packages() {
  command -v dotnet >/dev/null || { echo "Tidewake needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2; exit 1; }
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  # libasound2 is the sound output; newer releases name it libasound2t64, which also answers to the old name.
  # Beside the game's own typeface, the fonts that a name may need: emoji in colour, the other scripts of the world
  # (Chinese and Korean among them), so that what a player writes never shows as empty boxes.
  local wanted=(fonts-mplus fonts-dejavu-core fonts-noto-color-emoji fonts-noto-core fonts-wqy-microhei libasound2
    libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
  [ "$1" = test ] && wanted+=(xvfb xdotool strace)

  local installed package missing=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "${wanted[@]}" libasound2t64 2>/dev/null || true)
  for package in "${wanted[@]}"; do
    grep -qxE "installed $package(t64)?" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return 0

  local install="apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends ${missing[*]}"
  if [ "$(id -u)" -eq 0 ]; then
    echo "Installing ${missing[*]} ..." >&2
    sh -c "$install" >&2 && return 0
  elif sudo -n true 2>/dev/null; then
    echo "Installing ${missing[*]} ..." >&2
    sudo sh -c "$install" >&2 && return 0
  fi

  echo "Some system packages are missing. This installs them:" >&2
  echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
  # The game can do without its fonts: it falls back on the system's. The tests that need strace step aside without it.
  for package in "${missing[@]}"; do
    [[ $package == fonts-* || $package == strace ]] || exit 1
  done
}
