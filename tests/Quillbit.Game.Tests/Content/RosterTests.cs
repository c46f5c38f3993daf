// The eight roster characters: their definitions and bodies, and the rules the game keys to indexes 2, 5 and 7.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// The tests read the characters in two ways: as templates in GameDate._gameDate.list_allCH
    /// once the menu scene has loaded, and as the live stage character that
    /// RealScenes.AtStage(index) puts into play. An index means the same character in both, so
    /// reordering the roster moves the special rules for 2, 5 and 7 to other characters.
    /// </summary>
    public class RosterTests
    {
        /// <summary>
        /// A skill counts as a weapon here by its exact type, since the tests compare GetType()
        /// with these entries. A subclass of one of them would not match.
        /// </summary>
        static readonly Type[] WeaponSkills =
        {
            typeof(SkillScObjectBullet), typeof(SkillScObjectGrenade), typeof(SkillScObjectMisslle), typeof(SkillScObjectAround),
            typeof(SkillScObjectLaser), typeof(SkillScObjectDaoGuang), typeof(SkillScObjectDart), typeof(SkillScObjectShortLaser),
        };

        [Fact]
        public void EachCharacterHasItsOwnWeaponARisingPriceAndABodyThatFlapsOnUp()
        {
            using var scenes = new RealScenes(MainMenuScene.Name);
            List<GameObject> roster = GameDate._gameDate.list_allCH;
            List<CHIDTips> tips = roster.Select(t => t.GetComponent<CHIDTips>()!).ToList();

            // Sorting both sides by type name makes this a comparison without regard to roster
            // order: a missing weapon, a repeated one or a ninth character all fail. It also fixes
            // the weapon's place at list_skill[0].
            Assert.Equal(WeaponSkills.OrderBy(t => t.Name), tips.Select(t => t.list_skill[0].GetType()).OrderBy(t => t.Name));
            Assert.Equal(0, tips[0].i_unlockScore);
            // The comparison is strict, so two characters at the same price fail. With the first
            // price fixed at 0, all later ones are above zero.
            for (int i = 1; i < tips.Count; i++) Assert.True(tips[i].i_unlockScore > tips[i - 1].i_unlockScore, "price of " + i);
            // One of the two is the weapon already found at list_skill[0], so character 7 has
            // exactly one more weapon further down its list.
            Assert.Equal(2, tips[7].list_skill.Count(s => WeaponSkills.Contains(s.GetType())));
            Assert.Equal(tips.Count, tips.Select(t => t.s_CHName).Distinct().Count());
            Assert.All(tips, t => Assert.False(string.IsNullOrWhiteSpace(t.s_tips)));

            foreach (GameObject template in roster)
            {
                // Only direct children are counted; a sprite on the template itself or deeper in
                // the tree does not help it reach two.
                int sprites = Enumerable.Range(0, template.transform.childCount)
                    .Count(i => template.transform.GetChild(i).GetComponent<SpriteRenderer>() != null);
                Assert.True(sprites >= 2, template.name + " has " + sprites + " child sprites");
                Animator animator = template.GetComponentInChildren<Animator>()!;
                Assert.Contains(animator.transitions, t => t.trigger == "Up");
            }
        }

        [Fact]
        public void TheFlapPlaysSquashAndStretchFramesAndSettlesBackToIdle()
        {
            using RealScenes scenes = RealScenes.AtStage();
            scenes.RunToWait();
            SpriteRenderer body = scenes.character.obj_ch.transform.Find("Body")!.GetComponent<SpriteRenderer>()!;
            // Taken before the key is pressed, because the flap swaps the sprite on this same
            // renderer and the idle frame could not be told afterwards.
            Sprite idle = body.sprite!;

            scenes.host.input.Press(KeyCode.K);
            // One frame must be enough both to enter the Flap state and to show another sprite.
            scenes.host.Frame();
            Assert.True(scenes.character._animator.GetCurrentAnimatorStateInfo(0).IsName("Flap"));
            Assert.NotSame(idle, body.sprite);
            scenes.host.RunSeconds(0.5f);
            Assert.True(scenes.character._animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        }

        /// <summary>
        /// Character 6 sits right beside 7 and keeps full points, so a rule that caught a range of
        /// indexes would show.
        /// </summary>
        [Theory]
        [InlineData(0)]
        [InlineData(6)]
        [InlineData(7)]
        public void OnlyCharacter7HasHalfItsHitPoints(int index)
        {
            using RealScenes scenes = RealScenes.AtStage(index);
            scenes.host.Frame();
            float hp = RosterSheet.Characters[index].hp;
            // The half is rounded down: a sheet value of 5 would give 2.5 and so a maximum of 2.
            Assert.Equal(index == 7 ? MathF.Floor(hp / 2f) : hp, scenes.character.f_maxHP);
            Assert.Equal(scenes.character.f_maxHP, scenes.character.f_currentHP);
        }

        [Fact]
        public void Character5FiresItsBlasterAsTwinBulletsFromTheFlankingPoints()
        {
            // Level flight, so the bullets' heights can be told from the character's.
            using RealScenes scenes = RealScenes.AtStage(5);
            scenes.host.Frame();
            scenes.character.f_grav = 0f;
            scenes.RunToStart();
            Transform shots = null!;
            Assert.True(scenes.host.RunUntil(() => (shots = scenes.character.obj_bulletPerent.transform).childCount > 0, 2f));

            // RunUntil stops on the first frame with a shot in the container, so finding two here
            // means both bullets left in the same frame.
            Assert.Equal(2, shots.childCount);
            float centre = scenes.character.transform.position.y;
            // Fire points are offsets from the character's centre. The child order matters: the
            // first bullet belongs to point 0 and the second to point 2, with point 1 left out.
            Assert.Equal(centre + StageCharacter.FirePoints[0].y, shots.GetChild(0).position.y, 4);
            Assert.Equal(centre + StageCharacter.FirePoints[2].y, shots.GetChild(1).position.y, 4);
        }

        /// <summary>
        /// Character 1 is the control: the same bolt with nothing added shows that the extra point
        /// comes from the character and not from the weapon.
        /// </summary>
        [Theory]
        [InlineData(2, 1f)]
        [InlineData(1, 0f)]
        public void Character2DealsOneMoreDamageWithEveryHit(int index, float extra)
        {
            float shortLaserHit = ProjectileSheet.ShortLaserDamage + extra;
            using RealScenes scenes = RealScenes.AtStage(index);
            scenes.host.Frame();
            // Level flight, so the character lives to fire; character 1 (whose blades cannot reach the target)
            // is lent the short laser, so both fire the same bolt.
            scenes.character.f_grav = 0f;
            if (index != 2) SkillAssets.Get<SkillScObjectShortLaser>().GetTheSkill();
            ContralBase target = Target(new Vector3(-1f, 0f, 0f));
            scenes.RunToStart();

            Assert.True(scenes.host.RunUntil(() => target.f_currentHP < 100f, 3f), "the short laser never hit");
            // The run stops on the first frame that shows damage, so the exact figure is that of a
            // single hit: 100 less the sheet's damage, and one less again for character 2.
            Assert.Equal(100f - shortLaserHit, target.f_currentHP);
        }

        // A tall enemy-tagged post in the short laser's path, wherever the character has fallen to.
        static ContralBase Target(Vector3 position)
        {
            var post = new GameObject("Target") { tag = Layers.EnemyTag, layer = Layers.Enemy };
            post.transform.position = position;
            // Ten units high and centred on its position, the post at y 0 covers heights from -5
            // to 5.
            post.AddComponent<BoxCollider>().size = new Vector2(0.4f, 10f);
            ContralBase hp = post.AddComponent<ContralBase>();
            hp.f_currentHP = hp.f_maxHP = 100f;
            return hp;
        }
    }
}
