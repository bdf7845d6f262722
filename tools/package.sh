#!/usr/bin/env bash
# Makes the self-contained game archives: one per platform, each a folder "Halcyra" holding the program, its
# runtime, languages, sounds, map, pictures, fonts and every licence that ships with them.
# Usage: tools/package.sh [--out DIR] [PLATFORM ...]   (platforms: linux-x64 win-x64 osx-arm64; all by default)
set -euo pipefail
cd "$(dirname "$0")/.."

out=artifacts/packages
if [ "${1:-}" = "--out" ]; then
    [ -n "${2:-}" ] || { echo "package: --out needs a folder" >&2; exit 2; }
    out=$2
    shift 2
fi
platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64)
if [[ " ${platforms[*]} " == *" win-x64 "* ]] && ! command -v zip >/dev/null 2>&1; then
    if command -v apt-get >/dev/null 2>&1 && [ "$(id -u)" = "0" ]; then
        apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq zip >/dev/null
    else
        echo "package: the Windows archive needs zip" >&2
        exit 1
    fi
fi
mkdir -p "$out"
out=$(cd "$out" && pwd)

# Licence files the archive must hold besides THIRD-PARTY.md: the fonts' and the picture sets'.
licences=(fonts/noto-sans-LICENSE.txt pictures/flag-icons-LICENSE.txt pictures/game-icons-LICENSE.txt pictures/material-symbols-LICENSE.txt)

for rid in "${platforms[@]}"; do
    case "$rid" in
        linux-x64 | osx-arm64) kind=tar.gz ;;
        win-x64) kind=zip ;;
        *) echo "package: unknown platform $rid (use linux-x64, win-x64 or osx-arm64)" >&2; exit 2 ;;
    esac
    stage=$(mktemp -d)
    trap 'rm -rf "$stage"' EXIT
    echo "package: $rid"
    dotnet publish src/Halcyra -c Release -r "$rid" --self-contained -p:DebugType=none -p:DebugSymbols=false \
        -o "$stage/Halcyra" --nologo -v quiet
    # Native libraries bring their debug symbols along; a player needs none of them.
    find "$stage/Halcyra" -name '*.pdb' -delete
    cp THIRD-PARTY.md "$stage/Halcyra/"
    for f in "${licences[@]}"; do
        [ -s "$stage/Halcyra/$f" ] || { echo "package: $rid lacks the licence $f" >&2; exit 1; }
    done
    archive="$out/halcyra-$rid.$kind"
    rm -f "$archive"
    if [ "$kind" = zip ]; then
        (cd "$stage" && zip -qr "$archive" Halcyra)
    else
        tar -C "$stage" -czf "$archive" Halcyra
    fi
    rm -rf "$stage"
    trap - EXIT
    echo "package: $archive ($(du -h "$archive" | cut -f1))"
done
