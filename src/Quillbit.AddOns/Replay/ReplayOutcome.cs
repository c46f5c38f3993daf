// How a recorded run ended, as the replay's header carries it: enough to rank it against another without its frames.
namespace Quillbit.AddOns
{
    public readonly record struct ReplayOutcome(bool won, int score, float gameSeconds)
    {
        /// A win before a loss, then the higher score, then the shorter stage time.
        public bool Beats(ReplayOutcome kept)
        {
            if (won != kept.won) return won;
            if (score != kept.score) return score > kept.score;
            return gameSeconds < kept.gameSeconds;
        }
    }
}
