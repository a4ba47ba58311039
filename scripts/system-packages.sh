#!/usr/bin/env bash
# Usage: system-packages.sh play|test
# Installs the Linux packages that are missing for that purpose, or prints the line that does and fails.
set -euo pipefail

[[ $(uname) == Linux ]] || exit 0
PATH=$PATH:/usr/sbin:/sbin

# What to look for, then the package that has it under apt, dnf and pacman.
needs=(
  "libGL.so.1                 libgl1             libglvnd-glx          libglvnd"
  "libX11.so.6                libx11-6           libX11                libx11"
  "libXcursor.so.1            libxcursor1        libXcursor            libxcursor"
  "libXi.so.6                 libxi6             libXi                 libxi"
  "libXinerama.so.1           libxinerama1       libXinerama           libxinerama"
  "libXrandr.so.2             libxrandr2         libXrandr             libxrandr"
)
[[ $1 == play ]] || needs+=(
  "libGLX_mesa.so.0           libglx-mesa0       mesa-libGL            mesa"
  "swrast_dri.so              libgl1-mesa-dri    mesa-dri-drivers      mesa"
  "Xvfb                       xvfb               xorg-x11-server-Xvfb  xorg-server-xvfb"
  "xauth                      xauth              xorg-x11-xauth        xorg-xauth"
  "xdotool                    xdotool            xdotool               xdotool"
  "xwd                        x11-apps           xwd                   xorg-xwd"
  "strace                     strace             strace                strace"
  "protoc                     protobuf-compiler  protobuf-compiler     protobuf"
  "google/protobuf/any.proto  libprotobuf-dev    protobuf-devel        protobuf"
)

libraries=$(ldconfig -p 2>/dev/null || true)

present() {
  case $1 in
    lib*) [[ $libraries == *"$1 "* ]] ;;
    *_dri.so) compgen -G "/usr/lib*/dri/$1" || compgen -G "/usr/lib/*/dri/$1" ;;
    *.proto) [[ -f /usr/include/$1 || -f /usr/local/include/$1 ]] ;;
    *) command -v "$1" ;;
  esac >/dev/null
}

if present apt-get; then column=1 install="apt-get update && sudo apt-get install"
elif present dnf; then column=2 install="dnf install"
elif present pacman; then column=3 install="pacman -S --needed"
else column=0
fi

missing=()
for need in "${needs[@]}"; do
  read -ra names <<<"$need"
  present "${names[0]}" || missing+=("${names[column]}")
done
((${#missing[@]})) || exit 0

as_root() {
  if ((EUID == 0)); then "$@"; else sudo -n "$@"; fi
}

if ((column == 1)) && as_root true 2>/dev/null; then
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may well have what is needed.
  as_root apt-get update -qq >&2 || true
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends \
    -o DPkg::Lock::Timeout=120 "${missing[@]}" </dev/null >/dev/null && exit 0
fi

if ((column == 0)); then
  echo "Please install the system packages that provide: ${missing[*]}" >&2
else
  echo "Some system packages are missing. Install them with: sudo $install ${missing[*]}" >&2
fi
exit 1
