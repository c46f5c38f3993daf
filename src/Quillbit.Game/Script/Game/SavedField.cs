// One field of the progress that the save record and the older record both carry: where it lives in each of the
// three shapes, and how a value is taken into a shape (lists are copied into the list already there, so no shape
// ever shares a list with another). GameDate's copies between the shapes all run down one table of these.
namespace Quillbit.Game
{
    sealed class SavedField
    {
        public delegate ref T Slot<in TShape, T>(TShape shape);

        public readonly Action<GameDate, GameDate.SaveDate> toRecord;
        public readonly Action<GameDate.SaveDate, GameDate> fromRecord;
        public readonly Action<GameDate, Save> toOlder;
        public readonly Action<Save, GameDate> fromOlder;

        SavedField(Action<GameDate, GameDate.SaveDate> toRecord, Action<GameDate.SaveDate, GameDate> fromRecord,
            Action<GameDate, Save> toOlder, Action<Save, GameDate> fromOlder)
        {
            this.toRecord = toRecord;
            this.fromRecord = fromRecord;
            this.toOlder = toOlder;
            this.fromOlder = fromOlder;
        }

        public static SavedField Value<T>(Slot<GameDate, T> inPlay, Slot<GameDate.SaveDate, T> record, Slot<Save, T> older) =>
            new SavedField((g, r) => record(r) = inPlay(g), (r, g) => inPlay(g) = record(r),
                (g, s) => older(s) = inPlay(g), (s, g) => inPlay(g) = older(s));

        public static SavedField List<T>(Slot<GameDate, List<T>> inPlay, Slot<GameDate.SaveDate, List<T>> record, Slot<Save, List<T>> older) =>
            new SavedField((g, r) => Replace(record(r), inPlay(g)), (r, g) => Replace(inPlay(g), record(r)),
                (g, s) => Replace(older(s), inPlay(g)), (s, g) => Replace(inPlay(g), older(s)));

        // A list a text left out or wrote as null counts as empty.
        static void Replace<T>(List<T> held, List<T> taken)
        {
            held.Clear();
            if (taken != null) held.AddRange(taken);
        }
    }
}
