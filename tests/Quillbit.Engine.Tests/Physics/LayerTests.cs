/*
 * Checks how layer names turn into numbers and bit masks, and that numbers outside 0 to 31 are
 * refused. Each test makes a new HeadlessHost first, because layer names are engine-wide state
 * that a new host resets.
 */
using Quillbit.Engine;
using PhysicsApi = Quillbit.Engine.Physics;

namespace Quillbit.Engine.Tests
{
    public class LayerTests
    {
        [Fact]
        public void LayerNamesAndMasks()
        {
            _ = new HeadlessHost();
            PhysicsApi.SetLayerName(8, "Enemy");
            PhysicsApi.SetLayerName(9, "Bullet");

            Assert.Equal((0, 2, 8, -1, -1), (LayerMask.NameToLayer("Default"), LayerMask.NameToLayer("Ignore Raycast"),
                LayerMask.NameToLayer("Enemy"), LayerMask.NameToLayer("Boss"), LayerMask.NameToLayer("")));
            // An unnamed layer (10) and a number out of range (40) both give an empty name;
            // reading does not throw, unlike setting.
            Assert.Equal(("Bullet", "", ""), (LayerMask.LayerToName(9), LayerMask.LayerToName(10), LayerMask.LayerToName(40)));
            // "Boss" names no layer and adds no bit, so the mask is 256 + 512 + 1 = 769.
            Assert.Equal((1 << 8) | (1 << 9) | 1, LayerMask.GetMask("Enemy", "Boss", "Bullet", "Default"));
            LayerMask mask = LayerMask.GetMask("Bullet");
            int bits = mask;
            Assert.Equal(1 << 9, bits);

            _ = new HeadlessHost();                               // a fresh engine forgets what Content set
            Assert.Equal((-1, "Default"), (LayerMask.NameToLayer("Enemy"), LayerMask.LayerToName(0)));
        }

        [Theory]
        [InlineData(-1)]
        [InlineData(32)]
        public void LayersOutsideZeroToThirtyOneAreRefused(int layer)
        {
            _ = new HeadlessHost();
            // The two cases lie just outside the range. In C# 1 << 32 wraps round to 1, the bit of
            // layer 0.
            Assert.Throws<System.ArgumentOutOfRangeException>(() => PhysicsApi.SetLayerName(layer, "x"));
            Assert.Throws<System.ArgumentOutOfRangeException>(() => PhysicsApi.IgnoreLayerCollision(0, layer));
        }
    }
}
