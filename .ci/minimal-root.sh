# Sourced by .ci/run: minimal Debian roots (debootstrap's minbase, as bare as a player's machine gets) to run the Linux
# download in, one as it comes and one with exactly the packages the player README lists. Both are built once and
# kept as tarballs under /var/cache (outside the clone); a clean machine builds them from scratch.
root_cache=/var/cache/quillbit-ci
root_suite=$(. /etc/os-release && echo "${VERSION_CODENAME:-bookworm}")

# The Debian/Ubuntu packages the player README tells a minimal system to install.
readme_packages() {
  sed -n 's/^ *Debian\/Ubuntu: *sudo apt install //p' scripts/release/README.txt
}

# The machine's own Debian mirror, as its apt sources name it.
root_mirror() {
  { awk '/^URIs:/ { print $2; exit }' /etc/apt/sources.list.d/*.sources 2>/dev/null
    awk '$1 == "deb" { print $2; exit }' /etc/apt/sources.list 2>/dev/null; } | head -n 1
}

# root_tarball [PACKAGES...]: the cached root, bare or with these packages, made when missing.
root_tarball() {
  local tarball="$root_cache/$root_suite-minbase$(printf -- '-%s' "$@").tar"
  if [ ! -s "$tarball" ]; then
    local dir
    dir=$(mktemp -d /var/tmp/quillbit-root.XXXXXX)
    if [ "$#" -eq 0 ]; then
      command -v debootstrap >/dev/null 2>&1 || { apt-get update -qq && apt-get install -y -qq debootstrap >/dev/null; }
      debootstrap --variant=minbase "$root_suite" "$dir" "$(root_mirror)" >"$dir.log" 2>&1 || { rm -rf "$dir"; return 1; }
    else
      local bare
      bare=$(root_tarball) && tar -C "$dir" -xf "$bare" || { rm -rf "$dir"; return 1; }
      cp /etc/resolv.conf "$dir/etc/resolv.conf"
      chroot "$dir" apt-get update -qq >>"$dir.log" 2>&1 &&
        chroot "$dir" apt-get install -y -qq --no-install-recommends "$@" >>"$dir.log" 2>&1 || { rm -rf "$dir"; return 1; }
      chroot "$dir" apt-get clean
    fi
    mkdir -p "$root_cache"
    tar -C "$dir" -cf "$tarball.tmp" . && mv "$tarball.tmp" "$tarball"
    rm -rf "$dir" "$dir.log"
  fi
  echo "$tarball"
}

# root_open TARBALL GAME_FOLDER: a fresh copy of the root with the game in /opt/quillbit; prints its folder.
root_open() {
  local dir
  dir=$(mktemp -d /var/tmp/quillbit-root.XXXXXX)
  tar -C "$dir" -xf "$1" && cp -a "$2" "$dir/opt/quillbit" && echo "$dir"
}

# in_root DIR COMMAND...: runs a command in the root as a player would, with nothing of the host's environment. The
# mounts live in a namespace of their own and go when the command ends.
in_root() {
  local dir=$1; shift
  timeout 300 unshare --mount sh -c 'mount --bind /proc "$0/proc" && mount --bind /dev "$0/dev" && exec chroot "$0" "$@"' \
    "$dir" /usr/bin/env -i HOME=/root PATH=/usr/bin:/bin LANG=C.UTF-8 "$@"
}
