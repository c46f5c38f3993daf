// What a drum letter on a sheet plays: an instrument struck at a pitch.
namespace Quillbit.Content
{
    public readonly struct Drum
    {
        public readonly Instrument instrument;
        public readonly float hz;

        public Drum(Instrument instrument, float hz)
        {
            this.instrument = instrument;
            this.hz = hz;
        }
    }
}
