// The dispatcher-wide --smoke: every benchmark runs a short version of itself, so that CI sees none has rotted.
namespace Quillbit.Bench
{
    static class Smoke
    {
        public static bool on;

        public static int Pick(int full, int smoke) => on ? smoke : full;
        public static float Pick(float full, float smoke) => on ? smoke : full;
    }
}
