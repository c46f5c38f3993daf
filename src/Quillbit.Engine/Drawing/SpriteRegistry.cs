// Every sprite by name, in registration order: Content fills it, the backend packs the atlas from it. A sprite may
// have variants in other looks (a palette for colour vision), shown in its place when that look is in use.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class SpriteRegistry
    {
        static readonly Dictionary<string, Sprite> byName = new();
        static readonly List<Sprite> inOrder = new();

        /// <summary>
        /// A live view rather than a copy: later Add and Clear calls show through it, and changing
        /// the registry while enumerating it throws.
        /// </summary>
        public static IReadOnlyList<Sprite> all => inOrder;

        public static Sprite Add(Sprite sprite)
        {
            // Tested before either collection changes, so a rejected duplicate leaves both as they
            // were.
            if (byName.ContainsKey(sprite.name))
                throw new ArgumentException($"A sprite named \"{sprite.name}\" is already registered.", nameof(sprite));
            byName[sprite.name] = sprite;
            inOrder.Add(sprite);
            return sprite;
        }

        public static Sprite Get(string name) =>
            byName.TryGetValue(name, out Sprite? s) ? s : throw new KeyNotFoundException($"No sprite named \"{name}\" is registered.");

        public static bool TryGet(string name, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out Sprite sprite) => byName.TryGetValue(name, out sprite);

        /// Marks a sprite painted again in another look: "name@look".
        public const char LookMark = '@';

        /// Shows every sprite that has a variant in this look as that variant, wherever it is drawn; null, or a look
        /// a sprite has no variant in, shows its own. The atlas itself is untouched.
        public static void UseLook(string? look)
        {
            foreach (Sprite sprite in inOrder)
            {
                if (sprite.name.Contains(LookMark, StringComparison.Ordinal)) continue;
                sprite.shownAs = look != null && byName.TryGetValue(sprite.name + LookMark + look, out Sprite? variant) ? variant : null;
            }
        }

        public static void Clear()
        {
            byName.Clear();
            inOrder.Clear();
        }
    }
}
