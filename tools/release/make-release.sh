#!/usr/bin/env bash
# Makes the release packages: for each platform a folder and an archive holding the program,
# the native libraries it needs, the content, README.txt and LICENSE.txt (Linux: also the menu
# entry, the icons and the AppStream metainfo under share/).
#
# Usage (from anywhere):  bash tools/release/make-release.sh [OUT_DIR]     (default: dist/)
#   RIDS="linux-x64 win-x64 osx-arm64" picks the platforms (default: all three).
# linux-x64 is compiled natively (NativeAOT, trimmed). The native compiler cannot target another
# operating system from Linux, so win-x64 and osx-arm64 are self-contained, trimmed builds with
# ahead-of-time compiled code (ReadyToRun) on the .NET runtime.
# Needs: the .NET SDK, clang or gcc with zlib's headers (NativeAOT), tar, and zip or python3.
set -euo pipefail

repo="$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)"
here="$repo/tools/release"
out="$(mkdir -p "${1:-$repo/dist}" && cd "${1:-$repo/dist}" && pwd)"
rids=(${RIDS:-linux-x64 win-x64 osx-arm64})

version=$(sed -n 's|.*<Version>\(.*\)</Version>.*|\1|p' "$repo/src/Sproutfort.Desktop/Sproutfort.Desktop.csproj")
commit=$(git -C "$repo" rev-parse --short=12 HEAD 2>/dev/null || echo unknown)
id=io.sproutfort.Sproutfort

publish() {
  local rid=$1 dir=$2
  local extra=()
  case $rid in
    linux-*) ;;
    *) extra=(-p:PublishAot=false -p:SelfContained=true -p:PublishTrimmed=true -p:PublishReadyToRun=true) ;;
  esac
  dotnet publish "$repo/src/Sproutfort.Desktop" -c Release -r "$rid" -o "$dir" -nologo -v quiet "${extra[@]}" "${PUBLISH_ARGS[@]}"
  # Symbols stay with the build machine; a player's folder holds what runs.
  find "$dir" \( -name '*.pdb' -o -name '*.dbg' -o -name '*.dSYM' \) -prune -exec rm -rf {} +
}

PUBLISH_ARGS=(${PUBLISH_ARGS:-})
for rid in "${rids[@]}"; do
  name="Sproutfort-$version-$rid"
  dir="$out/$name"
  rm -rf "$dir" "$out/$name.tar.gz" "$out/$name.zip"
  echo "== $name"
  publish "$rid" "$dir"
  sed -e "s/@VERSION@/$version/" -e "s/@COMMIT@/$commit/" "$here/README.txt" > "$dir/README.txt"
  cp "$here/LICENSE.txt" "$dir/LICENSE.txt"
  if [[ $rid == linux-* ]]; then
    install -D -m 644 "$here/linux/$id.desktop" "$dir/share/applications/$id.desktop"
    mkdir -p "$dir/share/metainfo"
    sed -e "s/@VERSION@/$version/" -e "s/@DATE@/$(git -C "$repo" log -1 --format=%cs 2>/dev/null || date +%F)/" \
      "$here/linux/$id.metainfo.xml" > "$dir/share/metainfo/$id.metainfo.xml"
    install -D -m 644 "$here/linux/sproutfort.svg" "$dir/share/icons/hicolor/scalable/apps/$id.svg"
    for png in "$here"/linux/sproutfort-*.png; do
      size=$(basename "$png" .png); size=${size#sproutfort-}
      install -D -m 644 "$png" "$dir/share/icons/hicolor/${size}x${size}/apps/$id.png"
    done
    install -m 755 "$here/linux/install-menu-entry.sh" "$dir/install-menu-entry.sh"
  fi
  if [[ $rid == win-* ]]; then
    if command -v zip >/dev/null; then (cd "$out" && zip -qr "$name.zip" "$name")
    else (cd "$out" && python3 -m zipfile -c "$name.zip" "$name"); fi
    echo "   $out/$name.zip ($(du -sh "$out/$name.zip" | cut -f1))"
  else
    tar -C "$out" -czf "$out/$name.tar.gz" "$name"
    echo "   $out/$name.tar.gz ($(du -sh "$out/$name.tar.gz" | cut -f1))"
  fi
done
