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
        public void Nearer_layers_drift_faster_the_sunburst_turns_and_a_frozen_stage_holds_the_layers_still(string scene)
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
            Assert.Equal(ground, Drift("Ground"));
            Assert.NotEqual(turned, GameObject.Find("Sunburst")!.transform.rotation);
            Assert.Empty(s.errors);
        }

        [Fact]
        public void The_menus_clouds_drift_as_an_interface_image_whatever_the_last_stage_left_its_speed_at()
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
