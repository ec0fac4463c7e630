#!/usr/bin/env bash
# Makes a self-contained archive in artifacts/ for each platform named, or for all three.
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/DuckRoad.Desktop
# Apart from the everyday build, whose output would otherwise turn self-contained too.
apart=-p:ArtifactsPath=$PWD/artifacts/build
(($#)) || set -- linux-x64 win-x64 osx-arm64

property() {
    dotnet msbuild $project "$apart" -getProperty:"$1"
}

for platform in "$@"; do
    name=DuckRoad-$(property Version)-$platform
    folder=artifacts/$name
    rm -rf "$folder" "$folder.zip" "$folder.tar.gz"

    # Compiled ahead of time, so that no panel waits for the compiler when it first opens.
    dotnet publish $project -c Release -r "$platform" --self-contained -o "$folder" -v quiet \
        "$apart" -p:PublishReadyToRun=true -p:DebugType=none
    find "$folder" -name '*.pdb' -delete

    cp -r README.md ARCHITECTURE.md THIRD-PARTY-NOTICES.md docs "$folder"
    mkdir "$folder/licences"
    cp "$(property PkgSkiaSharp_NativeAssets_Linux_NoDependencies)/THIRD-PARTY-NOTICES.txt" "$folder/licences/Skia.txt"
    cp "$(property NetCoreRoot)/ThirdPartyNotices.txt" "$folder/licences/dotnet.txt"

    if [[ $platform == win-* ]]; then
        (cd artifacts && zip -qr "$name.zip" "$name")
    else
        tar -czf "$folder.tar.gz" -C artifacts "$name"
    fi
    rm -r "$folder"
    ls "$folder".*
done
