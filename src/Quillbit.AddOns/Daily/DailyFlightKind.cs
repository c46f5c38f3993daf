namespace Quillbit.AddOns
{
    public enum DailyFlightKind
    {
        /// The first flight of its day: on the board, its replay kept.
        Ranked,
        /// A later flight of the day: score banked, nothing ranked, the ranked flight's ghost beside it.
        Practice,
        /// The autopilot's flight for tests and benches: ranks nothing, and its runner puts the save back.
        Trial,
        /// A replay of a daily flight, played on a copy: it writes nothing.
        Playback,
    }
}
