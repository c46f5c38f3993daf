/*
 * Checks that the background layers scroll by their texture offset. The stage test reads each
 * layer through Drift after a second of play, then sets the static game speed to zero and reads
 * again. The menu test starts from that zero speed and puts it back to 1, because a static field
 * outlives the scene.
 */
using Quillbit.Content;
using Quillbit.AddOns;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class StageBackgroundTests
    {
        static float Drift(string layer) => GameObject.Find(layer)!.GetComponent<SpriteRenderer>()!.material.mainTextureOffset.x;

        [Theory]
        [InlineData("scene_Stage_01")]
        [InlineData("scene_Stage_03")]
        public void NearerLayersDriftFasterTheSunburstTurnsAndAFrozenStageHoldsTheLayersStill(string scene)
        {
            using var s = new RealScenes(scene);
            s.RunToStart();
            s.host.RunSeconds(1f);
            float clouds = Drift("Clouds"), far = Drift("FarHills"), near = Drift("NearHills"), ground = Drift("Ground");
            Assert.True(0f < clouds && clouds < far && far < near && near < ground, $"{clouds} {far} {near} {ground}");
            float turned = GameObject.Find("Sunburst")!.transform.rotation;
            Assert.NotEqual(0f, turned);

            GameContral.f_gameSpeed = 0f;
            s.host.RunSeconds(1f);
            // Exact equality: even a tiny drift during the frozen second fails.
            Assert.Equal(ground, Drift("Ground"));
            // The sunburst does not follow the game speed and must go on turning.
            Assert.NotEqual(turned, GameObject.Find("Sunburst")!.transform.rotation);
            Assert.Empty(s.errors);
        }

        [Fact]
        public void TheMenusCloudsDriftAsAnInterfaceImageWhateverTheLastStageLeftItsSpeedAt()
        {
            GameContral.f_gameSpeed = 0f; // as a won stage leaves it
            using var s = new RealScenes("scene_Main_Menu");
            Image clouds = GameObject.Find("Clouds")!.GetComponent<Image>()!;
            float before = clouds.material!.mainTextureOffset.x;
            s.host.RunSeconds(2f);
            Assert.True(clouds.material.mainTextureOffset.x > before);
            GameContral.f_gameSpeed = 1f;
        }
    }
}
