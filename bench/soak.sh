#!/usr/bin/env bash
# Soak: 500 stages (or N) played by the autopilot one after another in one process, over every stage and character
# with a new seed each and one growing save, as a long session would; fails on any error the game logs or a managed
# heap that grows from stage to stage. Takes a few minutes; not part of CI. Usage: bench/soak.sh [N]
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build -c Release bench/Quillbit.Bench -nologo -v quiet >/dev/null
exec dotnet bench/Quillbit.Bench/bin/Release/net10.0/Quillbit.Bench.dll soak "${1:-500}"
