# Sourced by ./run and ./test.

# What the app itself needs: OpenGL (in software where there is no driver), X11 and LZF.
APP_PACKAGES=(libegl1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 liblzf1)

# Some Wayland desktops leave it to the app to draw its title bar and close button.
[[ -z ${WAYLAND_DISPLAY:-} ]] || APP_PACKAGES+=(libdecor-0-plugin-1-cairo)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
    if ! command -v dotnet >/dev/null; then
        echo "The .NET 10 SDK is needed: 'dotnet' was not found." >&2
        exit 1
    fi
    command -v dpkg-query >/dev/null || return 0

    local missing=() package
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]}" >&2
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
}
