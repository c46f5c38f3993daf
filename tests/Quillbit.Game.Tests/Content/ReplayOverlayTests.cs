// The replay's badge and keys line lie over the stage the whole replay, panels and all: they must cover no control.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Compares the screen boxes of the replay's two labels with those of every selectable control
    /// in three panels of the HUD. Of turns a transform into a box and Overlap tests two of them;
    /// Of reuses one static corner array, so it returns copied values and not the array.
    /// </summary>
    public class ReplayOverlayTests
    {
        static readonly Vector3[] corners = new Vector3[4];

        /// <summary>
        /// Corners 0 and 2 are diagonally opposite; taking the smaller and larger of each
        /// coordinate keeps min below max even for a mirrored rectangle.
        /// </summary>
        static (Vector2 min, Vector2 max) Of(Transform t)
        {
            ((RectTransform)t).GetWorldCorners(corners);
            return (new Vector2(MathF.Min(corners[0].x, corners[2].x), MathF.Min(corners[0].y, corners[2].y)),
                new Vector2(MathF.Max(corners[0].x, corners[2].x), MathF.Max(corners[0].y, corners[2].y)));
        }

        /// <summary>
        /// The comparisons are strict, so boxes that only touch do not overlap: 0 to 10 and 10 to
        /// 20 fail at 10 &lt; 10.
        /// </summary>
        static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
            a.min.x < b.max.x && b.min.x < a.max.x && a.min.y < b.max.y && b.min.y < a.max.y;

        [Fact]
        public void TheReplayBadgeAndKeysLineCoverNoControlOfTheEndPanelsTheCardsOrTheHowToCard()
        {
            using RealScenes scenes = RealScenes.AtStage();
            ReplayOverlay overlay = ReplayOverlay.Build();
            scenes.host.Frames(1);
            Transform badge = overlay.text_label.transform;
            Transform[] shown = { badge, badge.parent!.Find("Keys")! };

            GameObject[] panels = { scenes.HudAt("WinOrLose"), scenes.HudAt("HowToPlay"), scenes.hud.obj_selectSkill };
            // The panels may be closed at this moment, so inactive controls are included;
            // otherwise the loop could pass without checking them.
            foreach (Selectable control in panels.SelectMany(p => p.GetComponentsInChildren<Selectable>(includeInactive: true)))
                foreach (Transform part in shown)
                    Assert.False(Overlap(Of(part), Of(control.transform)), part.gameObject.name + " covers " + control.gameObject.name);
        }
    }
}
