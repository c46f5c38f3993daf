// What the combat fixtures share (CombatFixture, WeaponFixture): the character fixture's stage with its
// character hovering (no gravity), a seeded boot, and frames of one physics step each.
namespace Quillbit.Game.Tests
{
    public abstract class HoveringStage
    {
        public readonly CharacterFixture characterFixture = new CharacterFixture();

        protected HoveringStage()
        {
            characterFixture.grav = 0f;
            stage.extraBuild += _ => BuildScene();
        }

        /// Adds the fixture's own pieces, once the stage is built.
        protected abstract void BuildScene();

        public StageFixture stage => characterFixture.stage;
        public CharacterContral character => stage.character;
        public GameContral gameContral => stage.gameContral;
        public AllBulletObject templates => stage.templates;
        public HeadlessHost host => stage.host;

        /// Boots the stage with a fixed random seed and runs its first frame (no physics step yet).
        public HeadlessHost Boot(int seed = 7)
        {
            Random.InitState(seed);
            return characterFixture.Boot();
        }

        /// Frames of one physics step each.
        public void Steps(int count) => characterFixture.Steps(count);
    }
}
