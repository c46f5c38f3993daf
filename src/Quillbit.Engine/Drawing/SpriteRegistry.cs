// Every sprite by name, in registration order: Content fills it, the backend packs the atlas from it.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    /// <summary>
    /// Keeps a dictionary for lookup by name and a list for order; Add fills both and Clear empties
    /// both, so they hold the same sprites.
    /// </summary>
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
            byName.TryGetValue(name, out Sprite s) ? s : throw new KeyNotFoundException($"No sprite named \"{name}\" is registered.");

        public static bool TryGet(string name, out Sprite sprite) => byName.TryGetValue(name, out sprite);

        public static void Clear()
        {
            byName.Clear();
            inOrder.Clear();
        }
    }
}
