// Frames per second drawing 2000 atlas sprites through the desktop backend, offscreen at 1280 x 720 with
// vsync off: a bullet-heavy stage, a quarter enemy-sized and three quarters projectile-sized, all turning,
// drifting and tinted. Target: at least 200. The software renderer is bound by the pixels blended, so the
// covered area is printed with the figure.
using System;
using System.IO;
using Quillbit.Content;
using Quillbit.Engine;
using Quillbit.Engine.MonoGame;

namespace Quillbit.Bench
{
    /// <summary>
    /// Opens a hidden desktop window on a scene of its own, lets it run, and reports frames per
    /// second and draw calls. BuildScene fills the scene and hands the sprites to a
    /// RenderFrameClock, which moves them, times the frames and leaves the seconds in a static
    /// field. Run reads that field once the game has ended.
    /// </summary>
    static class RenderBenchmark
    {
        const string SceneName = "bench_render";
        const float EnemyScale = 0.35f, ProjectileScale = 0.4f;
        const int SpriteCount = 2000;

        public static void Run()
        {
            // The hint works like SDL_VIDEODRIVER=offscreen, which only the shell could set for native code.
            SdlNative.SetHint("SDL_VIDEODRIVER", "offscreen");
            GameArt.Paint();
            // Only registers the builder; the scene is built when the game loads it as its first
            // scene.
            SceneManager.Register(SceneName, BuildScene);

            string shot = ScratchPath.For("render") + ".png";
            // Counted at 60 frames a second, with two frames to spare so that the picture falls
            // after the measured ones: (120 + 1500 + 2) / 60 is about 27 s, in a smoke run 0.7 s.
            float seconds = (RenderFrameClock.WarmUpFrames + RenderFrameClock.MeasuredFrames + 2) / 60f;
            int drawCalls;
            using (var game = new DesktopGame(new HostSettings { firstScene = SceneName, mute = true, screenshotPath = shot, screenshotAt = seconds }))
            {
                game.Run();
                // Read before the using block disposes the game.
                drawCalls = game.drawCallsLastFrame;
            }

            // Set by the clock in its last measured frame, number 1620 in a full run, so the game
            // must run at least that long.
            double fps = RenderFrameClock.MeasuredFrames / RenderFrameClock.secondsMeasured;
            Console.WriteLine($"render: {SpriteCount} sprites from one atlas ({SpriteCount / 4} birds of {Size(StartSceneArt.Bird, EnemyScale)} px, " +
                $"{SpriteCount * 3 / 4} stars of {Size(StartSceneArt.Star, ProjectileScale)} px, {CoveredScreens():F1} screens of quads), 1280 x 720 offscreen, vsync off");
            Console.WriteLine($"render: {fps:F0} fps ({1000.0 / fps:F2} ms a frame over {RenderFrameClock.MeasuredFrames} frames), {drawCalls} draw calls a frame; target at least 200 fps");
            Console.WriteLine($"render: last frame saved to {shot}");
            JsonLine.Print("render", new { sprites = SpriteCount, fps, drawCalls });
        }

        const float CanvasPerWorldUnit = 72f; // 720 canvas units over the camera's 10 world units

        static string Size(string sprite, float scale)
        {
            Sprite s = SpriteRegistry.Get(sprite);
            return $"{s.worldSize.x * scale * CanvasPerWorldUnit:F0} x {s.worldSize.y * scale * CanvasPerWorldUnit:F0}";
        }

        static float CoveredScreens()
        {
            Vector2 bird = SpriteRegistry.Get(StartSceneArt.Bird).worldSize * (EnemyScale * CanvasPerWorldUnit);
            Vector2 star = SpriteRegistry.Get(StartSceneArt.Star).worldSize * (ProjectileScale * CanvasPerWorldUnit);
            // Whole quads are summed, overlaps and clear pixels included, so the result can be
            // well above one screen. The counts are 500 birds and 1500 stars.
            return (SpriteCount / 4 * bird.x * bird.y + SpriteCount * 3 / 4 * star.x * star.y) / (1280f * 720f);
        }

        static void BuildScene()
        {
            // Half the view's height, giving the 10 world units that CanvasPerWorldUnit is based
            // on.
            new GameObject("Main Camera").AddComponent<Camera>().orthographicSize = 5f;
            // A fixed seed, so that each run draws the same picture.
            var rng = new System.Random(1);
            var sprites = new Transform[SpriteCount];
            Sprite bird = SpriteRegistry.Get(StartSceneArt.Bird), star = SpriteRegistry.Get(StartSceneArt.Star);
            for (int i = 0; i < SpriteCount; i++)
            {
                var go = new GameObject("sprite");
                // Spreads x over -9.5 to 9.5, the same 19 units that RenderFrameClock wraps by;
                // change the two together.
                go.transform.localPosition = new Vector3((float)rng.NextDouble() * 19f - 9.5f, (float)rng.NextDouble() * 10f - 5f);
                go.transform.localRotation = (float)rng.NextDouble() * 360f;
                bool enemy = i % 4 == 0;
                float scale = enemy ? EnemyScale : ProjectileScale;
                go.transform.localScale = new Vector3(scale, scale, 1f);
                var r = go.AddComponent<SpriteRenderer>();
                r.sprite = enemy ? bird : star;
                // Five layers against a bird at every fourth index, so birds and stars mix in each
                // layer.
                r.sortingOrder = i % 5;
                // Only green varies, from 0.6 to 1.
                r.color = new Color(1f, 0.6f + 0.4f * (float)rng.NextDouble(), 1f, 1f);
                sprites[i] = go.transform;
            }
            // The clock turns even and odd indices opposite ways, so the birds, all at even
            // indices, turn alike.
            new GameObject("Clock").AddComponent<RenderFrameClock>().sprites = sprites;
        }
    }
}
