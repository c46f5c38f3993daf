// The window: runs the engine's frame loop in MonoGame, draws the world then the interface into a 16:9
// letterbox, and handles the desktop's own keys (F11 or Alt+Enter full screen, F12 screenshot).
using System;
using System.Diagnostics;
using System.IO;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillbit.Engine.MonoGame
{
    public sealed class DesktopGame : Game
    {
        const float ScriptedFrame = 1f / 60f;

        readonly HostSettings settings;
        readonly GraphicsDeviceManager graphics;
        readonly bool windowless;
        readonly DesktopKeys desktopKeys = new();
        RenderTarget2D canvasTarget = null!;
        QuadBatch images = null!;
        TextBatches texts = null!;
        AtlasTexture atlas = null!;
        MonoGameAudioDevice audio = null!;
        WorldRenderer world = null!;
        UiRenderer ui = null!;
        PixelTextFace? pixelFace;
        Letterbox letterbox = Letterbox.Fit(Letterbox.CanvasWidth, Letterbox.CanvasHeight);
        float clock;
        bool firstFrameDrawn;
        string? screenshotRequest;
        // The screen's setting last acted on: a change made in the game's settings is followed, a command-line choice kept.
        bool fullscreenFollowed;

        /// True when a screenshot could not be written; a --screenshot run then fails.
        public bool screenshotFailed { get; private set; }

        /// Draw calls of the last frame drawn, for the benchmarks.
        internal int drawCallsLastFrame { get; private set; }

        /// Throws NoDisplayException when there is nothing to show a window on.
        public DesktopGame(HostSettings settings)
        {
            this.settings = settings;
            graphics = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = Letterbox.CanvasWidth,
                PreferredBackBufferHeight = Letterbox.CanvasHeight,
                SynchronizeWithVerticalRetrace = !Scripted,
                HardwareModeSwitch = false,
                PreferredDepthStencilFormat = DepthFormat.None, // sprites are drawn in order; a depth buffer would only cost clears
                IsFullScreen = !Scripted && (settings.fullscreen ?? Screen.fullScreen),
            };
            fullscreenFollowed = Screen.fullScreen;
            windowless = DisplayCheck.EnsureDisplay();
            // A window nobody can see never has focus; it must not idle as a background window does.
            if (windowless) InactiveSleepTime = TimeSpan.Zero;
            IsFixedTimeStep = false;
            IsMouseVisible = true;
            Window.Title = "Quillbit";
            Window.AllowUserResizing = true;
            Window.ClientSizeChanged += (_, _) => FitLetterbox();
        }

        /// A screenshot run steps a fixed clock so the picture does not depend on the machine's speed.
        bool Scripted => settings.screenshotPath != null;

        protected override void Initialize()
        {
            base.Initialize();
            if (settings.icon != null) WindowIcon.Set(Window.Handle, settings.icon);
            if (!settings.mute && MonoGameAudioDevice.TryOpen() is MonoGameAudioDevice device) AudioSystem.device = audio = device;
            Input.source = new DesktopInput(this, () => letterbox);
            FitLetterbox();
            EngineLoop.Boot(settings.firstScene!);
        }

        protected override void LoadContent()
        {
            // Without a display the window cannot be resized from its first size, so the canvas is drawn
            // into a texture of its own: the same picture, and screenshots read it from there.
            if (windowless)
                canvasTarget = new RenderTarget2D(GraphicsDevice, Letterbox.CanvasWidth, Letterbox.CanvasHeight);
            images = new QuadBatch(GraphicsDevice);
            texts = new TextBatches(GraphicsDevice, images);
            atlas = new AtlasTexture(GraphicsDevice, SpriteAtlas.current!);
            world = new WorldRenderer(images, atlas);
            ui = new UiRenderer(images, texts, atlas, new TextRenderer(CreateFace()));
            // The painted sprites and the atlas copy are on the card now: give their memory back once, before play.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        ITextFace CreateFace()
        {
            try
            {
                return new StashTextFace(GraphicsDevice, ShippedFonts.Load(ShippedFonts.Regular), ShippedFonts.Load(ShippedFonts.Bold));
            }
            catch (Exception e) when (e is IOException or ArgumentException or InvalidOperationException)
            {
                Debug.LogWarning("The game's own fonts did not load (" + e.Message + "); trying a system font.");
            }
            var regular = SystemFontFinder.Find(bold: false);
            if (regular != null)
                return new StashTextFace(GraphicsDevice, new[] { regular.Value.data }, SystemFontFinder.Find(bold: true) is { } b ? new[] { b.data } : null);
            Debug.LogWarning("No system sans-serif font found; using the built-in pixel font.");
            var face = new PixelTextFace(GraphicsDevice);
            pixelFace = face;
            return face;
        }

        void FitLetterbox()
        {
            var pp = GraphicsDevice?.PresentationParameters;
            if (pp != null && !windowless) letterbox = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
        }

        protected override void Update(GameTime gameTime)
        {
            ApplyFrameRateTarget();
            float delta = Scripted ? ScriptedFrame : (float)gameTime.ElapsedGameTime.TotalSeconds;
            audio?.Update();
            (settings.runFrame ?? EngineLoop.RunFrame)(delta);
            clock += delta;
            HandleDesktopKeys();
            FollowFullscreenSetting();
            if (EngineLoop.QuitRequested || clock >= settings.quitAfter) Exit();
            base.Update(gameTime);
        }

        void ApplyFrameRateTarget()
        {
            if (Scripted) return;
            int target = Application.targetFrameRate;
            IsFixedTimeStep = target > 0;
            if (target > 0) TargetElapsedTime = TimeSpan.FromSeconds(1.0 / target);
        }

        void HandleDesktopKeys()
        {
            if (Scripted) return;
            desktopKeys.Read(Keyboard.GetState(), IsActive);
            if (desktopKeys.toggleFullscreen) ToggleFullscreen();
            if (desktopKeys.screenshot) screenshotRequest = ScreenshotWriter.NextInDataDirectory();
        }

        void FollowFullscreenSetting()
        {
            if (Scripted) return;
            bool wanted = Screen.fullScreen;
            if (wanted == fullscreenFollowed) return;
            fullscreenFollowed = wanted;
            if (wanted != graphics.IsFullScreen) ToggleFullscreen();
        }

        void ToggleFullscreen()
        {
            bool full = !graphics.IsFullScreen;
            graphics.IsFullScreen = full;
            if (!full)
            {
                graphics.PreferredBackBufferWidth = Letterbox.CanvasWidth;
                graphics.PreferredBackBufferHeight = Letterbox.CanvasHeight;
            }
            graphics.ApplyChanges();
            FitLetterbox();
            Screen.fullScreen = full;
            fullscreenFollowed = full;
        }

        // A window nobody can see never has focus; reporting that would pause every offscreen run.
        protected override void OnActivated(object sender, EventArgs args)
        {
            base.OnActivated(sender, args);
            if (!windowless) Application.isFocused = true;
        }

        protected override void OnDeactivated(object sender, EventArgs args)
        {
            base.OnDeactivated(sender, args);
            if (!windowless && !Scripted) Application.isFocused = false;
        }

        protected override void Draw(GameTime gameTime)
        {
            FitLetterbox();
            if (canvasTarget != null) GraphicsDevice.SetRenderTarget(canvasTarget);
            else GraphicsDevice.Viewport = new Viewport(0, 0, GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
            // Clearing is far cheaper than a full-screen quad for the software renderer; with bars, they are cleared black.
            bool noBars = letterbox.X == 0 && letterbox.Y == 0;
            GraphicsDevice.Clear(noBars ? WorldRenderer.Background() : XnaColor.Black);
            GraphicsDevice.Viewport = new Viewport(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
            world.Draw(fillBackground: !noBars);
            ui.Draw(letterbox.Height / (float)Letterbox.CanvasHeight);
            if (canvasTarget != null) GraphicsDevice.SetRenderTarget(null);
            drawCallsLastFrame = images.drawCalls + texts.drawCalls;
            images.drawCalls = 0;
            texts.ResetDrawCalls();
            base.Draw(gameTime);

            if (!firstFrameDrawn)
            {
                firstFrameDrawn = true;
                Debug.Log($"First frame drawn {(Application.clock.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s after start.");
            }
            if (Scripted && clock >= settings.screenshotAt - 1e-4f)
            {
                SaveScreenshot(settings.screenshotPath!);
                Exit();
            }
            else if (screenshotRequest != null)
            {
                SaveScreenshot(screenshotRequest);
                screenshotRequest = null;
            }
        }

        void SaveScreenshot(string path)
        {
            try
            {
                if (canvasTarget != null) ScreenshotWriter.Save(canvasTarget, path);
                else ScreenshotWriter.Save(GraphicsDevice, letterbox, path);
                Debug.Log($"Screenshot saved to {path}");
                if (path == settings.screenshotPath && settings.screenshotBoxesPath != null)
                {
                    (int w, int h) = canvasTarget != null ? (canvasTarget.Width, canvasTarget.Height) : (letterbox.Width, letterbox.Height);
                    SpriteBoxes.Save(settings.screenshotBoxesPath, w, h);
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                screenshotFailed = true;
                Debug.LogError($"Screenshot not saved to {path}: {e.Message}");
            }
        }

        /// Closing the window, --seconds and the screenshot run end the game as Application.Quit does,
        /// so behaviours get OnApplicationQuit (the game saves there).
        protected override void OnExiting(object sender, ExitingEventArgs args)
        {
            EngineLoop.Quit();
            base.OnExiting(sender, args);
        }

        protected override void UnloadContent()
        {
            images?.Dispose();
            texts?.Dispose();
            atlas?.Dispose();
            canvasTarget?.Dispose();
            pixelFace?.Dispose();
            base.UnloadContent();
        }
    }
}
