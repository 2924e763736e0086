# shellcheck shell=bash
# Installs the system packages that the commands need, on Debian and Ubuntu. Sourced, not run.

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
