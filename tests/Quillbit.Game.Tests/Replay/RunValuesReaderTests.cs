// The recorder and the player read the run's values every frame through one reader that keeps the text of what did
// not change: frame after frame, through a whole stage and back to the menu, it reads what a fresh reading reads.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class RunValuesReaderTests
    {
        [Fact]
        public void AKeptReadingReadsEveryFrameAsAFreshOne()
        {
            using var scenes = new RealScenes(GameContent.FirstScene);
            Random.InitState(11);
            Autopilot pilot = Autopilot.Fly(0, 0, PilotProfile.Expert);
            var reader = new RunValuesReader();
            int frames = 0, changed = 0;
            string lastHeight = null!;
            while (!pilot.b_backInMenu && frames < 60 * 900)
            {
                scenes.host.Frame();
                frames++;
                RunValues kept = reader.Read(), fresh = RunValues.Read();
                for (int f = 0; f < RunValues.Names.Length; f++)
                    Assert.True(kept[f] == fresh[f], $"frame {frames}, {RunValues.Names[f]}: {kept[f]} kept, {fresh[f]} fresh");
                if (kept[RunValues.Height] != lastHeight) changed++;
                lastHeight = kept[RunValues.Height];
            }
            Assert.True(pilot.b_backInMenu, "the stage never ended");
            Assert.True(changed > 100, $"the height changed only {changed} times");
        }
    }
}
