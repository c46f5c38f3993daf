// The run summary on an end panel: this run's time beside the stage's best score and best time, then three
// columns of kills per kind, damage per weapon and the skills taken with their levels.
namespace Quillbit.Content
{
    public static class HudRunSummary
    {
        const int ListSize = 22;
        const float BestX = 210f;

        public static UIRunSummary Build(GameObject card)
        {
            GameObject holder = UiKit.Fill("Summary", card);
            UIRunSummary summary = holder.AddComponent<UIRunSummary>();
            summary.text_bestScore = Pair(holder, "BestScore", new Vector2(BestX, 170f), "record.bestScore", 190f);
            summary.obj_newBestScore = NewBest(holder, "NewBestScore", 170f);
            summary.text_time = Pair(holder, "Time", new Vector2(-180f, 104f), "summary.time");
            summary.text_bestTime = Pair(holder, "BestTime", new Vector2(BestX, 104f), "record.bestTime", 190f);
            summary.obj_newBestTime = NewBest(holder, "NewBestTime", 104f);
            // Beside the best rows, in place of their "New best!" tags, which a slowed run never earns.
            summary.text_gameSpeed = StageHud.Ink(UiKit.Label("GameSpeed", holder, new Vector2(BestX + 220f, 137f), new Vector2(160f, 64f), "", 22, bold: true));
            summary.text_gameSpeed.color = StageHud.Violet;
            StageHud.Inactive(summary.text_gameSpeed.gameObject);
            summary.text_kills = Column(holder, "Kills", -330f, "summary.kills");
            summary.text_damage = Column(holder, "Damage", 0f, "summary.damage");
            summary.text_skills = Column(holder, "Skills", 330f, "summary.skills");
            // The weapons' own card names, in the order the summary counts them.
            summary.list_weaponName.AddRange(new SkillScObject[]
            {
                SkillAssets.Get<SkillScObjectBullet>(), SkillAssets.Get<SkillScObjectGrenade>(), SkillAssets.Get<SkillScObjectMisslle>(),
                SkillAssets.Get<SkillScObjectAround>(), SkillAssets.Get<SkillScObjectLaser>(), SkillAssets.Get<SkillScObjectDaoGuang>(),
                SkillAssets.Get<SkillScObjectDart>(), SkillAssets.Get<SkillScObjectShortLaser>(),
            }.Select(skill => skill.s_nameKey));
            return summary;
        }

        // A caption and its value on one row; the value is the row's child "Value".
        static Text Pair(GameObject holder, string name, Vector2 position, string caption, float captionWidth = 120f)
        {
            GameObject row = UiKit.Box(name, holder, position, new Vector2(300f, 56f));
            Caption(UiKit.Label(UiKit.Box("Caption", row, new Vector2(-20f - captionWidth / 2f, 0f), new Vector2(captionWidth, 50f)), caption, 28, bold: true, TextAnchor.MiddleRight));
            return StageHud.Ink(UiKit.Label(UiKit.Box("Value", row, new Vector2(80f, 0f), new Vector2(180f, 56f)), null, 40, bold: true, TextAnchor.MiddleLeft));
        }

        // A gold tag at the right end of a best row, shown when this run beats it.
        static GameObject NewBest(GameObject holder, string name, float y)
        {
            Text tag = UiKit.Label(name, holder, new Vector2(BestX + 200f, y), new Vector2(130f, 40f), "summary.newBest", 24, bold: true);
            tag.color = StageHud.Gold;
            return StageHud.Inactive(tag.gameObject);
        }

        // A heading over a list read top down; the list is the column's child "List".
        static Text Column(GameObject holder, string name, float x, string heading)
        {
            GameObject column = UiKit.Box(name, holder, new Vector2(x, -90f), new Vector2(310f, 300f));
            Caption(UiKit.Label(UiKit.Box("Heading", column, new Vector2(0f, 126f), new Vector2(310f, 44f)), heading, 30, bold: true));
            return StageHud.Ink(UiKit.Label(UiKit.Box("List", column, new Vector2(0f, -22f), new Vector2(300f, 250f)), null, ListSize, bold: false, TextAnchor.UpperCenter));
        }

        static void Caption(Text text)
        {
            StageHud.Ink(text).color = StageHud.Violet;
        }
    }
}
