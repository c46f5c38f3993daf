/*
 * Checks which sprite renderers are drawn, in what order, and what a copied renderer shares with
 * its source. Renderer makes one inside a scene builder, and DrawOrder turns the engine's
 * collected array into object names to compare. The order goes by sortingOrder, then by creation,
 * and must hold while renderers are switched off, switched on or destroyed.
 */
using System.Linq;
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    public class SpriteRendererTests
    {
        /// <summary>
        /// At 50 by 25 pixels this draws at 0.5 by 0.25 units, which is 100 pixels to the unit.
        /// </summary>
        static readonly Sprite Dot = new Sprite("dot", 50, 25);

        static SpriteRenderer Renderer(string name, int order)
        {
            var r = new GameObject(name).AddComponent<SpriteRenderer>();
            r.sprite = Dot;
            r.sortingOrder = order;
            return r;
        }

        static List<string> DrawOrder()
        {
            SpriteRenderer[] ordered = null!;
            // The array starts as null and is supplied through the ref. The returned count, not
            // the array's length, says how many entries belong to the draw order.
            int n = SpriteRenderer.CollectDrawOrder(ref ordered);
            return ordered.Take(n).Select(r => r.gameObject.name).ToList();
        }

        [Fact]
        public void DrawOrderIsSortingOrderThenCreationOrderOfLiveRenderers()
        {
            SpriteRenderer a = null!, b = null!, noSprite = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                a = Renderer("a", 1);
                b = Renderer("b", 0);
                Renderer("c", 1);
                Renderer("d", -1);
                noSprite = Renderer("none", 0);
                noSprite.sprite = null;
            }));
            host.Boot("s");
            // Order -1 puts d first, then b at 0, then a and c, which tie at 1 and keep creation
            // order. The renderer without a sprite is left out.
            Assert.Equal(new[] { "d", "b", "a", "c" }, DrawOrder());

            // Switching off and on again keeps the place given by creation.
            a.gameObject.SetActive(false);
            b.enabled = false;
            Assert.Equal(new[] { "d", "c" }, DrawOrder());
            b.enabled = true;
            a.gameObject.SetActive(true);
            Assert.Equal(new[] { "d", "b", "a", "c" }, DrawOrder());
            // All five count as live, the one without a sprite included: it is passed over when
            // the order is collected, not when it is registered.
            Assert.Equal(5, SpriteRenderer.live.Count);

            Object.Destroy(a.gameObject);
            host.Frame();
            Assert.Equal(new[] { "d", "b", "c" }, DrawOrder());
        }

        // Most of the renderers going in one frame, one of them switched off and on again before anyone looks.
        [Fact]
        public void RenderersThatStayKeepCreationOrderWhenMostGoAtOnce()
        {
            var made = new List<SpriteRenderer>();
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                for (int i = 0; i < 10; i++) made.Add(Renderer("r" + i, 0));
            }));
            host.Boot("s");
            // Six of ten go, leaving 0, 4, 6 and 9. Destruction waits for the frame, so the
            // switching below happens while all ten are still present.
            foreach (int i in new[] { 1, 2, 3, 5, 7, 8 }) Object.Destroy(made[i].gameObject);
            made[4].enabled = false;
            // Coming back on must not move r4 behind r6, although it was the last to be switched
            // on.
            made[4].enabled = true;
            made[9].enabled = false;
            host.Frame();
            Assert.Equal(new[] { "r0", "r4", "r6" }, DrawOrder());
            // r9 returns to its place at the end just as r0 drops out, so the order has to be
            // right after the mass removal too.
            made[9].enabled = true;
            made[0].enabled = false;
            Assert.Equal(new[] { "r4", "r6", "r9" }, DrawOrder());
        }

        [Fact]
        public void ACopyHasItsOwnMaterialAndSharesTheSprite()
        {
            SpriteRenderer copy = null!;
            SpriteRenderer original = null!;
            var host = new HeadlessHost(() => SceneManager.Register("s", () =>
            {
                // A template is not part of the live scene, so its renderer never joins the live
                // list; only the instantiated copy is drawn.
                GameObject template = GameObject.CreateTemplate("bg");
                original = template.AddComponent<SpriteRenderer>();
                original.sprite = Dot;
                original.material.mainTextureOffset = new Vector2(0.25f, 0f);
                copy = Object.Instantiate(template).GetComponent<SpriteRenderer>()!;
            }));
            host.Boot("s");

            // The copy starts from the template's 0.25, so adding 1 gives 1.25. With a shared
            // material the original would move along with it.
            copy.material.mainTextureOffset += new Vector2(1f, 0f);
            Assert.NotSame(original.material, copy.material);
            Assert.Equal(new Vector2(0.25f, 0f), original.material.mainTextureOffset);
            Assert.Equal(new Vector2(1.25f, 0f), copy.material.mainTextureOffset);
            Assert.Same(Dot, copy.sprite);
            Assert.Equal(new Vector2(0.5f, 0.25f), copy.drawSize);
            Assert.DoesNotContain(original, SpriteRenderer.live);
        }
    }
}
