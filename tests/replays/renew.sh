#!/bin/sh
# Records every kept run under tests/replays afresh, from its script in tests/Quillbit.Game.Tests/Replay/RecordedRuns.cs,
# and checks that each plays back to its end. Run it after a change that is meant to alter how a stage plays.
set -e
cd "$(dirname "$0")/../.."
QUILLBIT_RENEW_REPLAYS=1 dotnet test tests/Quillbit.Game.Tests --nologo -v quiet --filter "FullyQualifiedName~RecordedRunTests.AKeptRunEndsExactlyAsRecorded"
dotnet test tests/Quillbit.Game.Tests --nologo -v quiet --filter "FullyQualifiedName~RecordedRunTests"
git status --short tests/replays
