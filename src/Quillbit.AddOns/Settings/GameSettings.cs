// The player's settings, under keys of our own in the preference store, never in the save record. They are read
// through the store, which holds the file in memory: a new data directory or a cleared store can leave no stale copy.
using System.Globalization;

namespace Quillbit.AddOns
{
    public static class GameSettings
    {
        // Kept as first saved, so that a stored window mode still holds.
        public const string FullscreenKey = "quillbit.fullscreen";
        public const string ScreenShakeKey = "quillbit.settings.screenShake";
        public const string DamageNumbersKey = "quillbit.settings.damageNumbers";
        public const string ReducedFlashingKey = "quillbit.settings.reducedFlashing";
        public const string RerollKey = "quillbit.settings.reroll";
        public const string FrameRateKey = "quillbit.settings.frameRate";
        public const string FlapKeyKey = "quillbit.settings.flapKey";
        public const string PauseKeyKey = "quillbit.settings.pauseKey";
        public const string TextScaleKey = "quillbit.settings.textScale";
        public const string ColourVisionKey = "quillbit.settings.colourVision";
        public const string GameSpeedKey = "quillbit.settings.gameSpeed";
        public const string ReducedMotionKey = "quillbit.settings.reducedMotion";
        public const string HoldFlapKey = "quillbit.settings.holdFlap";
        public const string AnyKeyFlapsKey = "quillbit.settings.anyKeyFlaps";
        public const string SoundCuesKey = "quillbit.settings.soundCues";
        public const string LanguageKey = "quillbit.settings.language";

        // K always flaps and Escape, P and the gamepad's Start always pause; a bound key is one more.
        public const KeyCode DefaultFlapKey = StageChoices.DefaultFlapKey;
        public const KeyCode DefaultPauseKey = KeyCode.Escape;
        public const KeyCode SecondPauseKey = KeyCode.P;
        public const KeyCode PadPauseButton = KeyCode.JoystickButton7;
        /// The gamepad's face buttons flap (A also confirms a focused control, as a tap on it flaps too).
        public static readonly KeyCode[] PadFlapButtons =
            { KeyCode.JoystickButton0, KeyCode.JoystickButton1, KeyCode.JoystickButton2, KeyCode.JoystickButton3 };

        /// The window follows it through the engine's Screen.fullScreen.
        public static bool fullscreen
        {
            get => GetFlag(FullscreenKey, false);
            set
            {
                SetFlag(FullscreenKey, value);
                Screen.fullScreen = value;
            }
        }

        /// Before the window opens: the screen takes the stored choice, and a change the window makes itself (F11)
        /// is stored as the player's.
        public static void ShareFullscreen()
        {
            Screen.fullScreen = fullscreen;
            Screen.fullScreenChanged += StoreFullscreen;
        }

        static void StoreFullscreen(bool value) => SetFlag(FullscreenKey, value);

        /// Off while reduced motion is on, whatever is stored for when it goes off again.
        public static bool screenShake
        {
            get => GetFlag(ScreenShakeKey, true) && !reducedMotion;
            set => SetFlag(ScreenShakeKey, value);
        }

        public static bool damageNumbers
        {
            get => GetFlag(DamageNumbersKey, true);
            set => SetFlag(DamageNumbersKey, value);
        }

        /// The hit flash dims the body instead of blinking it; always, while reduced motion is on.
        public static bool reducedFlashing
        {
            get => GetFlag(ReducedFlashingKey, false) || reducedMotion;
            set => SetFlag(ReducedFlashingKey, value);
        }

        /// Set for the session by --reduced-motion, without storing it.
        public static bool reducedMotionForced;

        /// One switch over the screen shake and the hit flash that also slows the backgrounds' drift and dims the
        /// bursts of hits and explosions.
        public static bool reducedMotion
        {
            get => reducedMotionForced || GetFlag(ReducedMotionKey, false);
            set => SetFlag(ReducedMotionKey, value);
        }

        /// The switches reduced motion rules while it is on.
        public static bool UnderReducedMotion(SwitchSetting setting) =>
            setting == SwitchSetting.ScreenShake || setting == SwitchSetting.ReducedFlashing;

        /// The skill cards may be drawn again once a stage.
        public static bool reroll
        {
            get => GetFlag(RerollKey, true);
            set => SetFlag(RerollKey, value);
        }

        /// The frame-rate readout in the stage's corner.
        public static bool frameRate
        {
            get => GetFlag(FrameRateKey, false);
            set => SetFlag(FrameRateKey, value);
        }

        /// Every on/off setting by its name, for the settings panel's switches.
        public static bool IsOn(SwitchSetting setting) => setting switch
        {
            SwitchSetting.Fullscreen => fullscreen,
            SwitchSetting.ScreenShake => screenShake,
            SwitchSetting.DamageNumbers => damageNumbers,
            SwitchSetting.Reroll => reroll,
            SwitchSetting.FrameRate => frameRate,
            SwitchSetting.ReducedMotion => reducedMotion,
            SwitchSetting.AnyKeyFlaps => anyKeyFlaps,
            SwitchSetting.SoundCues => soundCues,
            _ => reducedFlashing,
        };

        public static void Set(SwitchSetting setting, bool on)
        {
            switch (setting)
            {
                case SwitchSetting.Fullscreen: fullscreen = on; break;
                case SwitchSetting.ScreenShake: screenShake = on; break;
                case SwitchSetting.DamageNumbers: damageNumbers = on; break;
                case SwitchSetting.Reroll: reroll = on; break;
                case SwitchSetting.FrameRate: frameRate = on; break;
                case SwitchSetting.ReducedMotion: reducedMotion = on; break;
                case SwitchSetting.AnyKeyFlaps: anyKeyFlaps = on; break;
                case SwitchSetting.SoundCues: soundCues = on; break;
                default: reducedFlashing = on; break;
            }
        }

        /// The text of the HUD and every panel, in percent of its authored size.
        public static readonly int[] TextScales = { 100, 125, 150 };

        public static int textScale
        {
            get => s_textScaleThisRun ?? GetChoice(TextScaleKey, TextScales, 100);
            set
            {
                SetChoice(TextScaleKey, TextScales, value);
                s_textScaleThisRun = null;
                ShowTextScale();
            }
        }

        /// The palette that tells danger from the rest, chosen for the player's colour vision.
        public static ColourVision colourVision
        {
            get => s_colourVisionThisRun ?? GetChoice(ColourVisionKey, ColourVisions, ColourVision.Off);
            set
            {
                SetChoice(ColourVisionKey, ColourVisions, value);
                s_colourVisionThisRun = null;
                ShowColourVision();
            }
        }

        /// The stage's speed in game time, in percent; below 100 a run sets no records (GameSpeed).
        public static readonly int[] GameSpeeds = { 70, 85, 100 };

        public static int gameSpeed
        {
            get => GetChoice(GameSpeedKey, GameSpeeds, 100);
            set => SetChoice(GameSpeedKey, GameSpeeds, value);
        }

        // The command line's choices hold for one run and store nothing; a choice in the settings replaces them.
        static int? s_textScaleThisRun;
        static ColourVision? s_colourVisionThisRun;

        public static void UseForThisRun(int? textScalePercent, ColourVision? vision)
        {
            if (textScalePercent is int percent && Array.IndexOf(TextScales, percent) < 0)
                throw new ArgumentOutOfRangeException(nameof(textScalePercent), percent, "not one of the text sizes");
            s_textScaleThisRun = textScalePercent;
            s_colourVisionThisRun = vision;
        }

        /// Every sprite of the danger family shows in the chosen palette from now on.
        public static void ShowColourVision()
        {
            ColourVision vision = colourVision;
            SpriteRegistry.UseLook(vision == ColourVision.Off ? null : ColourVisionNames.Of(vision));
        }

        /// The engine draws every text at the chosen size from now on.
        public static void ShowTextScale() => Text.interfaceScale = textScale / 100f;

        static readonly ColourVision[] ColourVisions = { ColourVision.Off, ColourVision.RedGreen, ColourVision.BlueYellow };

        /// The language the player chose in Settings; null until they choose one.
        public static string language
        {
            get
            {
                string code = PlayerPrefs.GetString(LanguageKey, "");
                if (code.Length == 0) return null;
                if (Texts.Has(code)) return code;
                TellUnusable(LanguageKey, code, "the system's language");
                return null;
            }
            set
            {
                if (PlayerPrefs.GetString(LanguageKey, "") == value) return;
                PlayerPrefs.SetString(LanguageKey, value);
                PlayerPrefs.Save();
            }
        }

        /// At start: the command line's language for this run, else the one chosen in Settings, else the system's,
        /// else English.
        public static void ChooseLanguage(string commandLine, string system)
        {
            if (!Texts.Choose(commandLine) && !Texts.Choose(language) && !Texts.Choose(system)) Texts.Choose(Texts.English);
        }

        // A stored key that would also do the other action (a hand edit; rebinding refuses it) is not taken.
        public static KeyCode flapKey => GetKey(FlapKeyKey, DefaultFlapKey, DefaultPauseKey, SecondPauseKey);

        public static KeyCode pauseKey => GetKey(PauseKeyKey, DefaultPauseKey, DefaultFlapKey, flapKey);

        /// A flap this frame from the bound key, a face button, any key when chosen, or the hold rhythm (FlapInput).
        public static bool FlapKeyDown() => FlapInput.Down();

        /// Hold to flap: milliseconds between the flaps of a held key, button or finger; 0 is off.
        public static readonly int[] HoldFlapRhythms = { 0, 450, 350, 250 };

        public static int holdFlapMilliseconds
        {
            get => GetChoice(HoldFlapKey, HoldFlapRhythms, 0);
            set => SetChoice(HoldFlapKey, HoldFlapRhythms, value);
        }

        /// Sounds for what the stage otherwise only shows: the boss coming, low hit points, cards waiting.
        public static bool soundCues
        {
            get => GetFlag(SoundCuesKey, true);
            set => SetFlag(SoundCuesKey, value);
        }

        /// In a stage every key and button flaps, except those that pause, switch full screen or take a screenshot.
        public static bool anyKeyFlaps
        {
            get => GetFlag(AnyKeyFlapsKey, false);
            set => SetFlag(AnyKeyFlapsKey, value);
        }

        // Alt goes with Enter for full screen; the pause keys and F11, F12 keep their own work.
        public static bool FlapsAsAnyKey(KeyCode key) =>
            Bindable(key) && !Pauses(key) && key != PadPauseButton && key != KeyCode.LeftAlt && key != KeyCode.RightAlt
            && !(key == KeyCode.Return && (Input.GetKey(KeyCode.LeftAlt) || Input.GetKey(KeyCode.RightAlt)));

        public static bool PauseKeyDown() =>
            Input.GetKeyDown(DefaultPauseKey) || Input.GetKeyDown(SecondPauseKey) || Input.GetKeyDown(PadPauseButton) || Input.GetKeyDown(pauseKey);

        public static bool Flaps(KeyCode key) => key == DefaultFlapKey || key == flapKey;

        public static bool Pauses(KeyCode key) => key == DefaultPauseKey || key == SecondPauseKey || key == pauseKey;

        /// False, and nothing changes, for a key that pauses or one the desktop keeps for itself.
        public static bool TryBindFlapKey(KeyCode key)
        {
            if (!Bindable(key) || Pauses(key)) return false;
            SetKey(FlapKeyKey, key);
            return true;
        }

        /// False, and nothing changes, for a key that flaps or one the desktop keeps for itself.
        public static bool TryBindPauseKey(KeyCode key)
        {
            if (!Bindable(key) || Flaps(key)) return false;
            SetKey(PauseKeyKey, key);
            return true;
        }

        // F11 switches full screen and F12 takes a screenshot on every press.
        static bool Bindable(KeyCode key) =>
            key > KeyCode.None && key < KeyCode.Count && key != KeyCode.F11 && key != KeyCode.F12;

        // A stored value that is not 0 or 1 (a hand edit) keeps the new player's choice, told once.
        static bool GetFlag(string key, bool defaultValue)
        {
            int value = PlayerPrefs.GetInt(key, -1);
            if (value == 0 || value == 1) return value == 1;
            // A word where a number belongs reads as no number at all: tell what the file holds.
            if (PlayerPrefs.HasKey(key)) TellUnusable(key, PlayerPrefs.GetString(key, value.ToString(CultureInfo.InvariantCulture)), defaultValue ? "on" : "off");
            return defaultValue;
        }

        static void SetFlag(string key, bool value)
        {
            if (PlayerPrefs.HasKey(key) && GetFlag(key, !value) == value) return;
            PlayerPrefs.SetInt(key, value ? 1 : 0);
            PlayerPrefs.Save();
        }

        // Stored by name, so that a key keeps its meaning when the key list grows. The stage asks every frame: the
        // name is parsed again only when the stored one is no longer the one last parsed.
        // Taken and taken2 are the other action's keys, which this one may not be.
        static KeyCode GetKey(string key, KeyCode defaultValue, KeyCode taken, KeyCode taken2)
        {
            string name = PlayerPrefs.GetString(key, "");
            if (s_parsedKeys.TryGetValue(key, out ParsedKey parsed) && parsed.name == name && parsed.taken2 == taken2) return parsed.code;
            KeyCode code = ParseKey(key, name, defaultValue);
            if (code == taken || code == taken2)
            {
                TellUnusable(key, name, defaultValue.ToString());
                code = defaultValue;
            }
            s_parsedKeys[key] = new ParsedKey(name, taken2, code);
            return code;
        }

        readonly record struct ParsedKey(string name, KeyCode taken2, KeyCode code);

        static readonly Dictionary<string, ParsedKey> s_parsedKeys = new Dictionary<string, ParsedKey>();

        static KeyCode ParseKey(string key, string name, KeyCode defaultValue)
        {
            if (Enum.TryParse(name, out KeyCode code) && Bindable(code)) return code;
            if (PlayerPrefs.HasKey(key)) TellUnusable(key, name, defaultValue.ToString());
            return defaultValue;
        }

        // The settings are read every frame: each unusable stored value is told once a run.
        static readonly HashSet<string> s_told = new HashSet<string>();

        static void TellUnusable(string key, string stored, string kept)
        {
            if (s_told.Add(key + "=" + stored)) Debug.LogError($"The saved setting {key} (\"{stored}\") cannot be used; kept {kept}.");
        }

        // A choice is stored by its value (a percent, an option's name), so that the list may grow in any order.
        static T GetChoice<T>(string key, T[] options, T defaultValue)
        {
            string stored = PlayerPrefs.GetString(key, "");
            foreach (T option in options)
                if (IsStored(option, stored)) return option;
            if (PlayerPrefs.HasKey(key)) TellUnusable(key, stored, Stored(defaultValue));
            return defaultValue;
        }

        static void SetChoice<T>(string key, T[] options, T value)
        {
            if (Array.IndexOf(options, value) < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "not one of the choices");
            string name = Stored(value);
            if (PlayerPrefs.GetString(key, "") == name) return;
            PlayerPrefs.SetString(key, name);
            PlayerPrefs.Save();
        }

        // Asked every frame (the hold-to-flap rhythm): a number is compared as digits, so no text is made for it.
        static bool IsStored<T>(T option, string stored)
        {
            if (option is not int number) return Stored(option) == stored;
            if (stored.Length == 0 || stored.Length > 1 && stored[0] == '0') return false;
            int value = 0;
            foreach (char c in stored)
            {
                if (c < '0' || c > '9' || value > (int.MaxValue - 9) / 10) return false;
                value = value * 10 + (c - '0');
            }
            return value == number;
        }

        static string Stored<T>(T option) => option switch
        {
            int percent => percent.ToString(CultureInfo.InvariantCulture),
            ColourVision vision => ColourVisionNames.Of(vision),
            _ => option.ToString(),
        };

        static void SetKey(string key, KeyCode code)
        {
            string name = code.ToString();
            if (PlayerPrefs.GetString(key, "") == name) return;
            PlayerPrefs.SetString(key, name);
            PlayerPrefs.Save();
        }
    }
}
