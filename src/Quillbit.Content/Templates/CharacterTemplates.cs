// Builds a roster character as a template: its definition, a tail and a body sprite, and the animator that plays
// the flap on the "Up" trigger and then settles back to the idle wing beat.
namespace Quillbit.Content
{
    /// <summary>
    /// Turns one roster row into a template that can be copied. Build fills the definition first,
    /// then hangs the tail and body on child objects through Part, and last wires the animator to
    /// the body alone. Starting skills come from SkillAssets.Get, which may create the whole skill
    /// set on its first call, so the skill icons must be painted before a character is built.
    /// </summary>
    public static class CharacterTemplates
    {
        public const string FlapTrigger = "Up";
        public const float IdleFrameRate = 3f;
        public const float FlapFrameRate = 16f;
        /// Body sprites are drawn above the projectiles and the tail just under the body.
        public const int BodyOrder = 20, TailOrder = 19;

        public static GameObject Build(RosterEntry entry)
        {
            GameObject template = GameObject.CreateTemplate(entry.name);

            CHIDTips tips = template.AddComponent<CHIDTips>();
            tips.i_CHID = entry.index;
            tips.s_CHName = entry.name;
            tips.s_nameKey = entry.NameKey;
            tips.s_tips = entry.TipsKey;
            tips.f_hp = entry.hp;
            tips.i_scoreLV = entry.scoreLV;
            // A price of 0 means owned from the start. ProgressStore fills its unlock list by the
            // same test, so change both together.
            tips.b_unlock = entry.unlockScore == 0;
            tips.i_unlockScore = entry.unlockScore;
            foreach (Type skill in entry.startingSkills) tips.list_skill.Add(SkillAssets.Get(skill));

            SpriteRenderer tail = Part(template, "Tail", CharacterArt.Tail(entry), TailOrder);
            tail.transform.localPosition = new Vector3(-0.68f, -0.02f, 0f);
            SpriteRenderer body = Part(template, "Body", CharacterArt.Frame(entry, CharacterArt.IdleFrames[0].name), BodyOrder);

            Animator animator = template.AddComponent<Animator>();
            // The body's renderer sits on a child rather than beside the animator, so it has to be
            // handed over; the tail keeps its one sprite throughout.
            animator.target = body;
            animator.states.Add(new AnimatorState("Idle", IdleFrameRate, true, Frames(entry, CharacterArt.IdleFrames)));
            var flap = new AnimatorState("Flap", FlapFrameRate, false, Frames(entry, CharacterArt.FlapFrames));
            // Fires on the flap's first frame and names a SoundCue method, which is why the
            // template also carries that component.
            flap.events.Add(new AnimationEvent(0f, nameof(SoundCue.PlayCue)));
            animator.states.Add(flap);
            template.AddComponent<SoundCue>().a_clip = GameSounds.Flap;
            animator.transitions.Add(AnimatorTransition.FromAnyState(FlapTrigger, "Flap"));
            // Relies on Flap being made non-looping above: a looping clip would have no finish to
            // wait for.
            animator.transitions.Add(AnimatorTransition.WhenFinished("Flap", "Idle"));
            return template;
        }

        static SpriteRenderer Part(GameObject template, string name, string sprite, int order)
        {
            var part = new GameObject(name, template.transform).AddComponent<SpriteRenderer>();
            part.sprite = SpriteRegistry.Get(sprite);
            part.sortingOrder = order;
            return part;
        }

        static Sprite[] Frames(RosterEntry entry, (string name, float sx, float sy, float wing)[] frames) =>
            frames.Select(f => SpriteRegistry.Get(CharacterArt.Frame(entry, f.name))).ToArray();
    }
}
