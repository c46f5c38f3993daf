// The 25 skill assets as Content registers them: one of each kind in the nine folders, every one reachable in play
// from the initial folder, and maxima and interval steps that make every level count.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public class SkillContentTests
    {
        /// <summary>
        /// These are the resource paths passed to LoadAll, so their spelling must match the
        /// registered one, "Misslle" included.
        /// </summary>
        static readonly string[] Folders =
        {
            "Skill/InitialSkill", "Skill/BulletSkill", "Skill/GrenadeSkill", "Skill/AroundSkill", "Skill/LaserSkill",
            "Skill/MisslleSkill", "Skill/DaoGuangSkill", "Skill/Dart", "Skill/ShortLaser",
        };

        /// <summary>
        /// Found by reflection, so a new skill class joins the list by itself and fails the tests
        /// until it is registered. A class that others derive from counts as a kind of its own;
        /// SkillScObject itself does not.
        /// </summary>
        static readonly Type[] AllKinds = typeof(SkillScObject).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SkillScObject))).ToArray();

        [Fact]
        public void EverySkillKindIsRegisteredOnceWithANameADescriptionAndAnIcon()
        {
            using var scenes = new RealScenes(MainMenuScene.Name);
            List<SkillScObject> registered = Folders.SelectMany(f => Resources.LoadAll<SkillScObject>(f)).ToList();

            Assert.Equal(25, AllKinds.Length);
            // Both lists are sorted, so a kind missing from the folders and one registered twice
            // each make them differ.
            Assert.Equal(AllKinds.OrderBy(t => t.Name), registered.Select(s => s.GetType()).OrderBy(t => t.Name));
            Assert.All(registered, s =>
            {
                Assert.False(string.IsNullOrWhiteSpace(s.s_skillName));
                Assert.False(string.IsNullOrWhiteSpace(s.s_tips));
                Assert.NotNull(s.spr_skillImage);
            });
            Assert.Equal(registered.Count, registered.Select(s => s.s_skillName).Distinct().Count());
            Assert.Equal(registered.Count, registered.Select(s => s.spr_skillImage).Distinct().Count());
        }

        [Theory]
        [InlineData(0)]
        [InlineData(5)]
        public void TakingWhatTheDrawPoolOffersReachesEverySkill(int character)
        {
            using RealScenes scenes = RealScenes.AtStage(character);
            scenes.RunToStart();
            // Skills the character already holds count as reached and are not taken again.
            var reached = new HashSet<SkillScObject>(scenes.stage.list_currentAllSkill);
            bool grew = true;
            while (grew)
            {
                grew = false;
                // The loop walks a copy because taking a skill may change the pool; whatever that
                // adds is met on the next pass.
                foreach (SkillScObject skill in scenes.stage.list_allSkillScObj.ToList())
                {
                    // Add returns false for a skill already in the set, so each one is taken once
                    // and the loop ends after a pass that finds nothing new.
                    if (!reached.Add(skill)) continue;
                    skill.GetTheSkill();
                    grew = true;
                }
            }
            Assert.Equal(AllKinds.OrderBy(t => t.Name), reached.Select(s => s.GetType()).OrderBy(t => t.Name));
        }

        [Fact]
        public void EveryLevelOfEveryIntervalSkillShortensItsWeaponByItsWholeStep()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToStart();
            CharacterContral c = scenes.character;
            // Adding up all eight intervals spares the test from knowing which weapon a row
            // belongs to, and it also catches a level that shortens a second weapon too.
            float Total() => c.f_bulletInterval + c.f_grenadeInterval + c.f_misslleInterval + c.f_laserInterval
                + c.f_daoGuangInterval + c.f_dartInterval + c.f_shortLaserInterval + c.f_aroundInterval;

            foreach (SkillRow row in SkillSheet.Rows.Where(r => r.amount > 0f))
            {
                var skill = (SkillScObjectBulletInterval)Resources.Load<SkillScObject>(row.ResourcePath)!;
                Assert.Equal(row.amount, skill.f_interval);
                // Checked level by level, so a lower limit that swallowed part of the last step
                // would fail: a row with max 3 must take off its full amount three times.
                for (int level = 1; level <= row.max; level++)
                {
                    float before = Total();
                    skill.GetTheSkill();
                    Assert.Equal(before - row.amount, Total(), 4);
                }
            }
        }
    }
}
