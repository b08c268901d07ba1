#!/bin/sh
# Makes a self-contained folder, artifacts/publish/RUNTIME: ./publish.sh [linux-x64 | win-x64 | osx-arm64]
set -e
cd "$(dirname "$0")"
runtime=${1:-linux-x64}
case $runtime in
  linux-x64) ready_to_run=true ;;
  win-x64 | osx-arm64) ready_to_run=false ;;
  *) echo "The runtimes are linux-x64, win-x64 and osx-arm64." >&2; exit 2 ;;
esac

folder=artifacts/publish/$runtime
rm -rf "$folder"
dotnet publish src/Desktop --configuration Release --runtime "$runtime" --self-contained --nologo --verbosity quiet \
  -p:PublishReadyToRun=$ready_to_run --output "$folder"
# The symbols of the native libraries for Windows are larger than all the rest.
rm -f "$folder"/lib*.pdb "$folder"/SDL3.pdb

# Each library that is carried: its package's own licence files, and its description, which names authors and licence.
# Not every package brings the licence's text, so the index says where each text is to be found.
index=$folder/Licences/Index.txt
mkdir "$folder/Licences"
entry() { printf '%s\n  %s\n  Licence: %s, %s\n\n' "$@" >>"$index"; }
described() { sed -n "s|.*<$1\\( [^>]*\\)\\{0,1\\}>\\(.*\\)</$1>.*|\\2|p" "$notices"/*.nuspec; }
printf '%s\n\n' "The libraries that Mosswood carries. The folder of each has the licence files and notices of its package." >"$index"
packages=$(dotnet msbuild src/Desktop -getProperty:NuGetPackageRoot)
sed -n 's|^    "\(runtimepack\.\)\{0,1\}\([^"/]*/[0-9][^"]*\)": {$|\2|p' "$folder/Mosswood.deps.json" | sort -u | grep -v '^Mosswood' |
  while read -r library; do
    notices=$folder/Licences/${library%/*}
    mkdir -p "$notices"
    find "$packages/$(echo "$library" | tr '[:upper:]' '[:lower:]')" -maxdepth 1 -type f \
      \( -iname 'licen[cs]e*' -o -iname '*notices*' -o -name '*.nuspec' \) -exec cp {} "$notices" \;
    licence=$(described license)
    entry "${library%/*} ${library#*/}" "$(described copyright)" "$licence" "https://spdx.org/licenses/$licence.html"
  done
entry "SDL 3, the native library inside ppy.SDL3-CS" "Copyright (C) Sam Lantinga" Zlib https://www.libsdl.org/license.php
echo "Published to $folder"
