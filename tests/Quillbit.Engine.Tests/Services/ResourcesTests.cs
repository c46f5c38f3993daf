/*
 * Checks the path registry behind Resources: lookup by path and type, listing of a single folder,
 * and replacement. The registry is static, so it is cleared before and after each test, and the
 * class runs in the non-parallel collection.
 */
using System;

namespace Quillbit.Engine.Tests
{
    [Collection("static engine state")]
    public sealed class ResourcesTests : IDisposable
    {
        private sealed class Skill
        {
            public string name = null!;
        }

        public ResourcesTests() => Resources.Clear();

        public void Dispose() => Resources.Clear();

        [Fact]
        public void LoadAllReturnsAssetsOfTheTypeDirectlyInTheFolderInRegistrationOrder()
        {
            var bullet = new Skill { name = "Bullet" };
            var laser = new Skill { name = "Laser" };
            // Laser goes in before Bullet, so the expected order cannot come from sorting by name.
            // The entries between them are a subfolder, a folder sharing the prefix and an asset
            // of another type, none of which may be listed.
            Resources.Register("Skill/InitialSkill/Laser", laser);
            Resources.Register("Skill/InitialSkill/Deeper/Grenade", new Skill());
            Resources.Register("Skill/InitialSkillOther/Dart", new Skill());
            Resources.Register("Skill/InitialSkill/Icon", "not a skill");
            Resources.Register("Skill/InitialSkill/Bullet", bullet);

            Assert.Equal(new[] { laser, bullet }, Resources.LoadAll<Skill>("Skill/InitialSkill"));
            Assert.Equal(new[] { laser, bullet }, Resources.LoadAll<Skill>("Skill/InitialSkill/"));
            // The skills lie at least one folder deeper than this one.
            Assert.Empty(Resources.LoadAll<Skill>("Skill"));
            Assert.Empty(Resources.LoadAll<Skill>("Missing"));
        }

        [Fact]
        public void LoadFindsTheAssetOfTheAskedTypeAtThePath()
        {
            var skill = new Skill();
            Resources.Register("Skill/Bullet", "icon");
            // A path holds one asset per type, so this joins the string instead of replacing it.
            Resources.Register("Skill/Bullet", skill);

            Assert.Same(skill, Resources.Load<Skill>("Skill/Bullet"));
            Assert.Equal("icon", Resources.Load<string>("Skill/Bullet"));
            Assert.Null(Resources.Load<Skill>("Skill/Laser"));
        }

        [Fact]
        public void RegisteringAPathAgainReplacesTheAssetInItsPlace()
        {
            var first = new Skill { name = "first" };
            var second = new Skill { name = "second" };
            var replacement = new Skill { name = "replacement" };
            Resources.Register("Skill/A", first);
            Resources.Register("Skill/B", second);
            Resources.Register("Skill/A", replacement);

            // The replacement takes A's slot ahead of B rather than moving to the end.
            Assert.Equal(new[] { replacement, second }, Resources.LoadAll<Skill>("Skill"));
        }
    }
}
