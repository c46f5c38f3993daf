using Quillbit.Content;
using Quillbit.Game;

namespace Quillbit.Game.Tests
{
    public class StageBackgroundTests
    {
        static float Drift(string layer) => GameObject.Find(layer).GetComponent<SpriteRenderer>().material.mainTextureOffset.x;

        [Theory]
        [InlineData("scene_Stage_01")]
        [InlineData("scene_Stage_03")]
        public void Nearer_layers_drift_faster_the_sunburst_turns_and_a_frozen_stage_holds_the_layers_still(string scene)
        {
            using var s = new RealScenes(scene);
            s.host.RunSeconds(4f);
            float clouds = Drift("Clouds"), far = Drift("FarHills"), near = Drift("NearHills"), ground = Drift("Ground");
            Assert.True(0f < clouds && clouds < far && far < near && near < ground, $"{clouds} {far} {near} {ground}");
            float turned = GameObject.Find("Sunburst").transform.rotation;
            Assert.NotEqual(0f, turned);

            GameContral.f_gameSpeed = 0f;
            s.host.RunSeconds(1f);
            Assert.Equal(ground, Drift("Ground"));
            Assert.NotEqual(turned, GameObject.Find("Sunburst").transform.rotation);
            Assert.Empty(s.errors);
        }
    }
}
