#!/bin/sh
# Builds the game and starts it.
set -e
cd "$(dirname "$0")"
. tools/debian-packages.sh
install_missing $game_packages
dotnet build src/Desktop --configuration Release --nologo --verbosity quiet
exec dotnet artifacts/bin/Desktop/release/Mosswood.dll
