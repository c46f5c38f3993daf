// The stage's clips, made once per run: weapon shots, the hit, the death, and short music loops.
namespace Quillbit.Content
{
    public static class StageSounds
    {
        static AudioClip bullet, laser, shortLaser, slash, hit, die, battle, win, lose;

        public static AudioClip Bullet => bullet ??= ToneGenerator.Sweep("sfx_bullet", 880f, 440f, 0.08f, Wave.Square, 0.18f);
        public static AudioClip Laser => laser ??= ToneGenerator.Sweep("sfx_laser", 1400f, 260f, 0.4f, Wave.Square, 0.16f);
        public static AudioClip ShortLaser => shortLaser ??= ToneGenerator.Sweep("sfx_shortLaser", 1600f, 900f, 0.1f, Wave.Sine, 0.3f);
        public static AudioClip Slash => slash ??= ToneGenerator.Sweep("sfx_slash", 300f, 120f, 0.16f, Wave.Noise, 0.3f);
        public static AudioClip Hit => hit ??= ToneGenerator.Sweep("sfx_hit", 200f, 100f, 0.06f, Wave.Noise, 0.3f);
        public static AudioClip Die => die ??= ToneGenerator.Sweep("sfx_die", 620f, 70f, 0.7f, Wave.Square, 0.22f);

        // C major, bouncing between the chords of I, vi, IV and V.
        public static AudioClip Battle => battle ??= ToneGenerator.Notes("bgm_battle", Arpeggios(new[] { -9, -12, -16, -14 }), 0.15f, Wave.Triangle, 0.22f);
        public static AudioClip Win => win ??= ToneGenerator.Notes("bgm_win", Semitones(3, 7, 10, 15, 0, 15), 0.14f, Wave.Square, 0.16f);
        public static AudioClip Lose => lose ??= ToneGenerator.Notes("bgm_lose", Semitones(3, 2, 1, -2, 0, -9), 0.22f, Wave.Triangle, 0.22f);

        // Root, third, fifth and octave of a major or minor chord on each root, going up and down once.
        static float[] Arpeggios(int[] roots)
        {
            var notes = new List<float>();
            foreach (int root in roots)
            {
                int third = root == -12 ? 3 : 4;
                foreach (int step in new[] { 0, third, 7, 12, 7, third, 0, 7 }) notes.Add(ToneGenerator.Pitch(root + step));
            }
            return notes.ToArray();
        }

        // 0 is a rest.
        static float[] Semitones(params int[] steps) => steps.Select(s => s == 0 ? 0f : ToneGenerator.Pitch(s)).ToArray();
    }
}
