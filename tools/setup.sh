# shellcheck shell=bash
# The set-up that the commands share: system packages (on Debian and Ubuntu) and the build. Sourced, not run.

# need PACKAGE...: installs those that are missing, and says so first. Needs no root when none is.
need() {
  local package missing=() as_root=()
  # Other systems have other names for them; there the program's own messages say what it lacks.
  command -v apt-get >/dev/null || return 0
  for package in "$@"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -cx installed)" -gt 0 ] ||
      missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  # One unreachable source fails the update, while the packages may well come from another.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq -y --no-install-recommends -o DPkg::Lock::Timeout=120 "${missing[@]}" >/dev/null && return 0

  echo "That did not work. As an administrator, run: apt-get install ${missing[*]}" >&2
  return 1
}

has_chinese_font() {
  command -v fc-list >/dev/null && [ -n "$(fc-list ':lang=zh-cn' family | grep -E 'CJK SC|Sans SC|Sans CN|WenQuanYi')" ]
}

# What the program itself loads: fonts, the window system, OpenGL, a way to the loudspeaker, and the desktop's opener
# of pages and folders.
need_to_play() {
  local packages=(fontconfig libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libgl1 libgl1-mesa-dri libpulse0 xdg-utils)
  has_chinese_font || packages+=(fonts-noto-cjk)
  need "${packages[@]}" "$@"
}

# A display without a screen, a hand for its pointer, and a window manager to frame the window and fill the screen.
need_to_test() { need_to_play xvfb xdotool openbox x11-utils; }

need_dotnet() {
  export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
  command -v dotnet >/dev/null && return 0
  echo "Vornwise is built with the .NET 10 SDK, which is not installed: https://dotnet.microsoft.com/download" >&2
  return 1
}

# build PROJECT [OPTION...]: a Release build that speaks only when it fails.
build() {
  local log
  need_dotnet
  log=$(dotnet build "$@" -c Release -v quiet 2>&1) || { echo "$log" >&2; return 1; }
}
