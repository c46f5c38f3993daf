// The title bird hops on the flap keys of a stage: K and the key the player bound, not on any other key.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class StartSceneTests : IDisposable
    {
        public void Dispose() => ComfortFixture.Forget();

        [Theory]
        [InlineData(KeyCode.K, true)]
        [InlineData(KeyCode.Space, true)]
        [InlineData(KeyCode.J, false)]
        public void TheBirdHopsOnTheFlapKeysOnly(KeyCode pressed, bool hops)
        {
            using var scenes = new RealScenes(StartScene.Name);
            Assert.True(GameSettings.TryBindFlapKey(KeyCode.Space));
            scenes.host.Frame();
            Text count = Object.FindObjectOfType<StartSceneMotion>()!.flapCount;
            string before = count.text;

            scenes.host.input.Press(pressed);
            scenes.host.Frames(2);

            Assert.Equal(hops, count.text != before);
        }
    }
}
