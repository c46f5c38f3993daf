// Reduced motion: one switch over the screen shake and the hit flash (greyed under it in Settings) that also slows
// the backgrounds and dims the bursts; the switches under it keep their own values for when it goes off.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Checks the reduced motion setting by its effects in a running stage, by the state of the
    /// Settings dialog and by its forced form for one session. The stage test measures the same
    /// motion before and after the switch, so it needs a run whose time is already flowing. The
    /// settings are static and outlive a test, which is why the class is disposable: xUnit makes a
    /// new instance for each test and disposes it afterwards.
    /// </summary>
    public class ReducedMotionTests : IDisposable
    {
        /// <summary>
        /// Without this a forced flag left on would keep motion reduced in whichever test runs
        /// next.
        /// </summary>
        public void Dispose()
        {
            ComfortFixture.Forget();
            GameSettings.reducedMotionForced = false;
        }

        /// <summary>
        /// The layer scrolls by its material's texture offset while the object stays in place, so
        /// its position would show no drift.
        /// </summary>
        static float Drift(string layer) => GameObject.Find(layer)!.GetComponent<SpriteRenderer>()!.material.mainTextureOffset.x;

        /// <summary>
        /// Gives the change over one second and not the absolute values, so two measurements can be
        /// compared wherever the layers stand.
        /// </summary>
        static (float ground, float turn) MotionOverASecond(RealScenes scenes)
        {
            float ground = Drift("Ground"), turn = GameObject.Find("Sunburst")!.transform.rotation;
            scenes.host.RunSeconds(1f);
            return (Drift("Ground") - ground, GameObject.Find("Sunburst")!.transform.rotation - turn);
        }

        [Fact]
        public void TheSwitchStillsTheShakeCalmsTheFlashSlowsTheBackgroundsAndDimsABurst()
        {
            using RealScenes scenes = RealScenes.AtStage();
            // Time is held until the first flap, so nothing would drift before it; hovering then
            // keeps the character from falling during the measurements.
            scenes.RunToStart();
            scenes.Hover(0f);
            (float ground, float turn) full = MotionOverASecond(scenes);

            GameSettings.reducedMotion = true;
            // One frame lets the backgrounds take up the new setting before the second measurement
            // starts.
            scenes.host.Frame();
            (float ground, float turn) calm = MotionOverASecond(scenes);
            Assert.Equal(full.ground * CalmDrift.CalmShare, calm.ground, 4);
            Assert.Equal(full.turn * CalmDrift.CalmShare, calm.turn, 2);

            Assert.True(GameSettings.reducedFlashing);
            Assert.False(GameSettings.screenShake);
            ScreenShake.Shake(1f);
            Assert.Equal(0f, ScreenShake._screenShake.strength);

            // The burst is made after the switch went on, and its alpha is read with no frame in
            // between, so it must be dimmed as it is created.
            GameObject spark = Object.Instantiate(scenes.character._allBulletObject.obj_bullet.GetComponent<BulletContral>()!.obj_hitEffect, Vector3.zero, 0f);
            Assert.Equal(CalmBurst.CalmAlpha, spark.GetComponent<SpriteRenderer>()!.color.a, 3);

            // The switches under it kept what the player chose.
            GameSettings.reducedMotion = false;
            Assert.True(GameSettings.screenShake);
            Assert.False(GameSettings.reducedFlashing);
        }

        [Fact]
        public void InSettingsTheShakeAndFlashSwitchesSitUnderItGreyedWhileItIsOn()
        {
            using var menu = new MenuScenes();
            menu.Tap("Canvas/Header/SettingsButton");
            menu.Tap("Canvas/Settings/Dialog/ComfortTab");
            Button shake = MenuScenes.At("Canvas/Settings/Dialog/Comfort/ScreenShake").GetComponent<Button>()!;
            Button flash = MenuScenes.At("Canvas/Settings/Dialog/Comfort/ReducedFlashing").GetComponent<Button>()!;
            Assert.True(shake.interactable && flash.interactable);

            menu.Tap("Canvas/Settings/Dialog/Comfort/ReducedMotion");
            Assert.True(GameSettings.reducedMotion);
            Assert.False(shake.interactable || flash.interactable);
            // The captions show the values in force, not the stored ones: shake reads Off and
            // reduced flashing On though neither was tapped.
            Assert.Equal("Off", MenuScenes.TextAt("Canvas/Settings/Dialog/Comfort/ScreenShake/Caption"));
            Assert.Equal("On", MenuScenes.TextAt("Canvas/Settings/Dialog/Comfort/ReducedFlashing/Caption"));
        }

        [Fact]
        public void TheCommandLineTurnsItOnForTheSessionWithoutStoringIt()
        {
            using RealScenes scenes = RealScenes.AtStage();
            GameSettings.reducedMotionForced = true;
            Assert.True(GameSettings.reducedMotion);
            // RealScenes cleared the preference store at the start, so a key found here could only
            // have been written by forcing the setting.
            Assert.False(PlayerPrefs.HasKey(GameSettings.ReducedMotionKey));
        }
    }
}
