// Plays the game by itself through the player's own input: in the menu it starts the stage it was asked for; in
// the stage it flaps with key K to hold the height its planner picks, taps a skill card and, once the stage is over,
// taps the end panel's button. How well it plays is its profile's: a model of a novice, a regular or an expert. One object outlives the scenes and drives them all.
// Attract mode plays again and again, leaves the player's progress as it found it and hands over at the first key
// or touch; otherwise it plays one stage and stays in the menu.
namespace Quillbit.AddOns
{
    public partial class Autopilot : MonoBehaviour
    {
        public static Autopilot _autopilot;

        /// Real seconds it looks at the cards or the end panel before tapping, waits before tapping again, and
        /// rests in the menu between two demo stages.
        public const float LookSeconds = 0.4f, RetapSeconds = 0.5f, RestSeconds = 2f;
        /// It keeps this much air between the land and the lowest point of its bob.
        public const float FloorClearance = 0.3f;
        /// It lines up with enemies at least this far ahead; nearer ones it only dodges.
        public const float AimAhead = 4f;

        public int i_stage;
        /// Below 0: the character selected in the menu.
        public int i_character = -1;
        public bool b_attract;
        public PilotProfile profile = PilotProfile.Expert;
        /// The day whose daily flight it flies instead of a stage of the strip; null for none.
        public DateOnly? daily;

        /// The last stage's summary, taken by its end sequence.
        public StageReport report;
        /// The last stage has ended, its end sequence has run and the menu is up again.
        public bool b_backInMenu;

        readonly AutopilotInput input = new AutopilotInput();
        readonly FlightPlanner planner = new FlightPlanner();
        ThreatScanner scanner;
        Vector3 viewCenter, viewHalfSize;
        GameContral stageSeen;
        Rigidbody body;
        float target, nextLook;
        // Heights chosen at a look, each with the time from which it steers for it.
        readonly Queue<(float at, float height)> decided = new Queue<(float, float)>();
        // Its own dice, so that how it plays never shifts the stage's random sequence (and a replay, which plays the
        // stage without the autopilot, draws the same); seeded from a stream of their own, unrelated to the game's.
        System.Random dice = new System.Random();
        const uint DiceStream = 1;
        int lastPressFrame = -10, flapDue = -1;
        float nextTap, nextBeat;
        bool choiceSeen, endSeen;
        // Taken at random, it keeps to one card for all its taps at this choice.
        bool cardAtRandom;
        readonly int[] cardOrder = new int[2];
        int kills;
        bool bossKilled;

        int unlockedBefore;
        bool inMenu, stageRequested, played;
        float menuSince;
        ProgressSnapshot progressBefore;
        int selectedBefore;

        /// Attract mode, for the menu's Demo button and --autopilot: the given stage again and again.
        public static Autopilot StartDemo(int stage = 0, int character = -1, PilotProfile profile = null) =>
            Begin(stage, character, true, profile, Environment.TickCount);

        /// One stage, from the menu through its end sequence back to the menu: for the headless runner. Called again
        /// once the menu is back, it plays the next. The same seed plays the same way.
        public static Autopilot Fly(int stage, int character = -1, PilotProfile profile = null, int seed = 0) =>
            Begin(stage, character, false, profile, seed);

        /// A day's daily flight, from the menu through its end sequence back to the menu: it ranks nothing.
        public static Autopilot FlyDaily(DateOnly date, PilotProfile profile = null, int seed = 0)
        {
            Autopilot pilot = Begin(0, -1, false, profile, seed);
            pilot.daily = date;
            return pilot;
        }

        static Autopilot Begin(int stage, int character, bool attract, PilotProfile profile, int seed)
        {
            if (!IsAlive(_autopilot)) _autopilot = new GameObject("Autopilot").AddComponent<Autopilot>();
            _autopilot.i_stage = stage;
            _autopilot.i_character = character;
            _autopilot.b_attract = attract;
            _autopilot.profile = profile ?? PilotProfile.Expert;
            _autopilot.dice = new System.Random(SeedMixer.Derive(seed, DiceStream));
            _autopilot.b_backInMenu = false;
            _autopilot.report = null;
            _autopilot.daily = null;
            return _autopilot;
        }

        protected override void Awake()
        {
            if (!IsAlive(_autopilot)) _autopilot = this;
            DontDestroyOnLoad(gameObject);
            StageEvents.RunEnded += EndSequenceRan;
        }

        protected override void OnDestroy()
        {
            StageEvents.RunEnded -= EndSequenceRan;
            input.Uninstall();
        }

        // Closing the window in the middle of a demo stage leaves nothing of it either.
        protected override void OnApplicationQuit()
        {
            if (b_attract && IsAlive(GameDate._gameDate)) RestoreProgress();
        }

        protected override void Update()
        {
            input.Install();
            if (b_attract && input.playerActed)
            {
                HandOver();
                return;
            }
            if (InStage()) Stage();
            else if (IsAlive(GameDate._gameDate)) Menu();
        }

        // Counted before the enemies' own steps pay out and release those whose hit points are gone.
        protected override void FixedUpdate()
        {
            if (!InStage() || GameContral._gameContral != stageSeen) return;
            foreach (GameObject enemy in SpawEnemy.list_enemyList)
            {
                EnemyContral e = enemy.GetComponent<EnemyContral>();
                if (e == null || e.f_currentHP > 0f) continue;
                if (e is not BossContral) kills++;
                else if (!bossKilled)
                {
                    bossKilled = true;
                    kills++;
                }
            }
        }

        /// The summary of the stage being played, as it stands; the headless runner takes one when time is up.
        public StageReport Report(string result) => StageReport.Take(result, kills);

        static bool InStage() =>
            IsAlive(GameContral._gameContral) && IsAlive(CharacterContral._characterContral) && IsAlive(UIBase._UIBase);

        void Menu()
        {
            if (!inMenu)
            {
                inMenu = true;
                menuSince = Time.unscaledTime;
                if (played)
                {
                    played = false;
                    b_backInMenu = true;
                    AfterStage();
                }
            }
            if (!b_attract && b_backInMenu) return;
            if (b_attract && Time.unscaledTime - menuSince < RestSeconds) return;
            if (!stageRequested) StartStage();
        }

        // With the real menu up and the stage open, through its battle button's own operation; otherwise (the
        // first menu, a stage not yet open) the scene from the progress store's catalogue, as that operation does.
        void StartStage()
        {
            GameDate date = GameDate._gameDate;
            progressBefore = ProgressSnapshot.Take(date);
            selectedBefore = date.i_chSelectID;
            stageRequested = true;
            if (daily != null)
            {
                DailyFlight.Begin(daily.Value, DailyFlightKind.Trial);
                return;
            }
            if (i_character >= 0) date.i_chSelectID = i_character;

            UIMainMeunBattle battle = FindObjectOfType<UIMainMeunBattle>();
            if (battle != null && i_stage < date.list_stageUnlock.Count)
            {
                UIStageScale.i_selectID = i_stage;
                battle.ChangeScene();
            }
            else
            {
                SceneManager.LoadScene(date.list_sceneName[i_stage]);
            }
        }

        // A demo pays nothing: the progress goes back to what it was. A played stage keeps its save, except that a
        // character the player could not have chosen does not stay selected.
        void AfterStage()
        {
            GameDate date = GameDate._gameDate;
            if (b_attract)
            {
                RestoreProgress();
                return;
            }
            int selected = date.i_chSelectID;
            if (selected < date.list_CHUnlock.Count && !date.list_CHUnlock[selected])
            {
                date.i_chSelectID = selectedBefore;
                date.WxSave();
            }
        }

        void RestoreProgress()
        {
            progressBefore?.Restore(GameDate._gameDate);
            progressBefore = null;
        }

        // The player wants the game back: the demo ends, and a demo stage ends with it.
        void HandOver()
        {
            input.Uninstall();
            if (IsAlive(GameDate._gameDate)) RestoreProgress();
            if (InStage() || stageRequested) SceneManager.LoadScene(StageRecords.MainMenuScene);
            Destroy(gameObject);
        }

        void Stage()
        {
            GameContral stage = GameContral._gameContral;
            CharacterContral character = CharacterContral._characterContral;
            if (stage != stageSeen) BeginStage(stage, character);

            if (HowToPlay.IsShowing || StartGrace.IsWaiting) Press(GameSettings.flapKey);
            else if (Won() || GameContral.b_gameOver) EndPanel();
            else if (UIBase._UIBase.obj_selectSkill.activeInHierarchy) PickCard(stage, character);
            else
            {
                choiceSeen = false;
                if (GameContral.b_gameStart && GameContral.f_gameSpeed > 0f && character.gameObject.activeInHierarchy)
                {
                    Steer(character);
                    return;
                }
            }
            // A flap it meant to make while it was flying is forgotten once it is not.
            flapDue = -1;
        }

        void BeginStage(GameContral stage, CharacterContral character)
        {
            stageSeen = stage;
            inMenu = stageRequested = false;
            played = true;
            b_backInMenu = false;
            report = null;
            kills = 0;
            bossKilled = choiceSeen = endSeen = false;
            unlockedBefore = GameDate._gameDate.list_stageUnlock.Count;

            decided.Clear();
            nextLook = 0f;
            nextBeat = 0f;

            body = character.GetComponent<Rigidbody>();
            scanner = new ThreatScanner(character);
            Camera view = Camera.main;
            viewCenter = view.transform.position;
            viewHalfSize = new Vector3(view.orthographicSize * view.aspect, view.orthographicSize, 1000f);
            scanner.Limits(character, viewCenter.y + viewHalfSize.y, out float landTop, out float roof);

            planner.characterX = character.transform.position.x;
            planner.bodyRadius = character.GetComponent<Collider>().bounds.extents.y;
            planner.gravityPerStep = character.f_grav;
            planner.flapSpeed = character.f_jumpSpeed;
            planner.stepSeconds = Time.fixedDeltaTime;
            planner.landTop = landTop;
            planner.roof = roof;
            planner.horizon = profile.horizonSeconds;
            planner.heightError = 0f;
            // Held against the ceiling, the body bobs only below it.
            planner.lowest = landTop + planner.bodyRadius + planner.hop / 2f + FloorClearance;
            planner.highest = Math.Max(planner.lowest, roof - planner.bodyRadius);
            target = Math.Clamp(character.transform.position.y, planner.lowest, planner.highest);
        }

        // It looks again every little while and steers for what it saw once it has thought; it flaps whenever the
        // rule says so.
        void Steer(CharacterContral character)
        {
            if (profile.flapEverySeconds > 0f)
            {
                Mash();
                return;
            }
            float y = character.transform.position.y, vy = body.velocity.y;
            int jitterFrames = Time.deltaTime > 0f ? (int)MathF.Round(profile.pressJitterSeconds / Time.deltaTime) : 0;
            // It knows its thumb: it reckons with the press coming on the next frame and, on average, half its
            // jitter late.
            float late = Time.deltaTime * (1f + jitterFrames / 2f);
            planner.flapLead = late + Time.fixedDeltaTime;
            planner.flapDelaySteps = Math.Max(1, (int)MathF.Round(late / Time.fixedDeltaTime));
            planner.lateSeconds = Time.deltaTime * jitterFrames / 2f + Time.fixedDeltaTime;
            while (decided.Count > 0 && decided.Peek().at <= Time.time) target = decided.Dequeue().height;
            if (Time.time >= nextLook)
            {
                nextLook = Time.time + profile.lookSeconds;
                scanner.Scan(viewCenter, viewHalfSize);
                // Now and then it misreads where the gap is: every threat seems a little higher or lower.
                planner.heightError = dice.NextDouble() < profile.misjudgeChance
                    ? (float)(dice.NextDouble() * 2.0 - 1.0) * profile.misjudgeUnits
                    : 0f;
                float chosen = planner.Choose(y, vy, Aim(character), target, scanner.threats);
                if (profile.thinkSeconds <= 0f) target = chosen;
                else decided.Enqueue((Time.time + profile.thinkSeconds, chosen));
            }
            // A player's thumb is not exact: the press comes up to a few frames after the moment it was wanted. A flap
            // pressed shows only two frames on; until then it decides nothing new.
            bool flapSeen = Time.frameCount - lastPressFrame >= 2;
            if (flapDue < 0 && flapSeen && planner.WantsFlap(target, y, vy)) flapDue = Time.frameCount + dice.Next(0, jitterFrames + 1);
            if (flapDue >= 0 && Time.frameCount >= flapDue && Press(GameSettings.flapKey)) flapDue = -1;
        }

        // One flap a beat, whatever comes.
        void Mash()
        {
            if (Time.time >= nextBeat && Press(GameSettings.flapKey)) nextBeat = Time.time + profile.flapEverySeconds;
        }

        // A press is heard on the next frame; a key held over two frames goes down once, so never two frames running.
        bool Press(KeyCode key)
        {
            if (Time.frameCount - lastPressFrame < 2) return false;
            input.hands.Press(key);
            lastPressFrame = Time.frameCount;
            return true;
        }

        // Level with the boss while it lives, else with the nearest enemy still a good way off, so that the
        // weapons that fire ahead meet them; with nothing ahead, mid-field.
        float Aim(CharacterContral character)
        {
            BossContral boss = IsAlive(SpawEnemy._spawEnemy) ? SpawEnemy._spawEnemy._bossContral : null;
            if (IsAlive(boss) && boss.f_currentHP > 0f) return boss.transform.position.y;
            float from = character.transform.position.x + AimAhead, nearest = float.MaxValue, aim = (planner.lowest + planner.highest) / 2f;
            foreach (GameObject enemy in SpawEnemy.list_enemyList)
            {
                Vector3 p = enemy.transform.position;
                if (p.x < from || p.x >= nearest) continue;
                nearest = p.x;
                aim = p.y;
            }
            return aim;
        }

        void PickCard(GameContral stage, CharacterContral character)
        {
            if (!choiceSeen)
            {
                choiceSeen = true;
                nextTap = Time.unscaledTime + LookSeconds;
                cardAtRandom = dice.NextDouble() < profile.randomCardChance;
                cardOrder[0] = dice.Next(2);
                cardOrder[1] = 1 - cardOrder[0];
            }
            if (Time.unscaledTime < nextTap) return;

            UISkillTips best = null;
            int bestRate = int.MinValue;
            float hitPointShare = character.f_currentHP / character.f_maxHP;
            foreach (UISkillTips card in UIBase._UIBase.obj_selectSkill.GetComponentsInChildren<UISkillTips>())
            {
                // A card still rising takes no tap: it waits as a player would.
                if (!card.GetComponent<Button>().interactable) return;
                int index = card is UISkillTips2 ? stage.i_randomSkill2 : stage.i_randomSkill1;
                if (index < 0 || index >= stage.list_allSkillScObj.Count) continue;
                int rate = cardAtRandom ? cardOrder[card is UISkillTips2 ? 1 : 0] : SkillPreference.Rate(stage.list_allSkillScObj[index], hitPointShare);
                if (rate <= bestRate) continue;
                bestRate = rate;
                best = card;
            }
            if (best == null) return;
            nextTap = Time.unscaledTime + RetapSeconds;
            Tap(best.gameObject);
        }

        // The win flag is never cleared, so it still holds after an earlier stage's win: the win panel tells.
        static bool Won() => UIBase._UIBase.obj_UIYouWin.activeInHierarchy;

        void EndPanel()
        {
            if (!endSeen)
            {
                endSeen = true;
                nextTap = Time.unscaledTime + LookSeconds;
            }
            if (Time.unscaledTime < nextTap) return;
            GameObject panel = Won() ? UIBase._UIBase.obj_UIYouWin : UIWinORLose._uiWinOrLose.obj_lose;
            // A panel still sliding in would move under its tap.
            PanelEntrance entrance = panel.GetComponent<PanelEntrance>();
            if (entrance != null && !entrance.settled) return;
            nextTap = Time.unscaledTime + RetapSeconds;

            // The first button that ends the stage: not one that plays it again.
            foreach (Button button in panel.GetComponentsInChildren<Button>())
            {
                if (!button.interactable || button.GetComponent<StageRetry>() != null) continue;
                Tap(button.gameObject);
                return;
            }
        }

        // The summary is what the end sequence banked, taken as it runs: the score can still grow while the end
        // panel is up, and the stage is still there to be read.
        void EndSequenceRan(bool won)
        {
            if (!InStage() || GameContral._gameContral != stageSeen) return;
            report = Report(won ? StageReport.Win : StageReport.Loss);
            List<bool> unlocked = GameDate._gameDate.list_stageUnlock;
            for (int stage = unlockedBefore; stage < unlocked.Count; stage++) report.unlocked.Add(stage);
        }

        // A touch that begins and ends on the middle of the widget: the event system clicks it as it would a finger.
        void Tap(GameObject widget)
        {
            var corners = new Vector3[4];
            ((RectTransform)widget.transform).GetWorldCorners(corners);
            input.hands.Tap(new Vector2((corners[0].x + corners[2].x) / 2f, (corners[0].y + corners[2].y) / 2f));
        }
    }
}
