// Assets registered by Content under folder-like paths ("Skill/InitialSkill/Bullet"), looked up by the game.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class Resources
    {
        private static readonly List<(string folder, string path, object asset)> Entries = new();

        /// Adds an asset; registering a path again with an asset of the same type replaces it in place,
        /// so Content can be built more than once in a process.
        public static void Register(string path, object asset)
        {
            ArgumentNullException.ThrowIfNull(path);
            ArgumentNullException.ThrowIfNull(asset);
            path = Normalize(path);
            int slash = path.LastIndexOf('/');
            string folder = slash < 0 ? "" : path.Substring(0, slash);
            for (int i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].path == path && Entries[i].asset.GetType() == asset.GetType())
                {
                    Entries[i] = (folder, path, asset);
                    return;
                }
            }
            Entries.Add((folder, path, asset));
        }

        /// The first asset of type T at the path, or null.
        public static T? Load<T>(string path) where T : class
        {
            path = Normalize(path);
            foreach (var entry in Entries)
                if (entry.path == path && entry.asset is T asset) return asset;
            return null;
        }

        /// The assets of type T directly inside the folder (not in its subfolders), in registration order.
        public static T[] LoadAll<T>(string folder) where T : class
        {
            folder = Normalize(folder);
            var found = new List<T>();
            foreach (var entry in Entries)
                if (entry.folder == folder && entry.asset is T asset) found.Add(asset);
            return found.ToArray();
        }

        internal static void Clear() => Entries.Clear();

        private static string Normalize(string path) => path.Trim('/');
    }
}
