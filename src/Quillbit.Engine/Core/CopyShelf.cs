// Destroyed copies of templates, kept per template so that Instantiate can copy into one of them instead of
// making a new hierarchy: a hit effect a hit then costs no allocation. Only a root copy whose hierarchy still has
// its template's shape goes on the shelf; the shelves are emptied when a scene loads.
using System.Collections.Generic;

namespace Quillbit.Engine
{
    internal static class CopyShelf
    {
        const int MostKept = 4096;  // a template's shelf holds at most this many; more are left to the collector

        static readonly Dictionary<GameObject, Stack<GameObject>> shelves = new(ReferenceEqualityComparer.Instance);
        static readonly List<(GameObject copy, Transform? parent)> destroyed = new();

        /// A root copy was destroyed this frame; it is shelved once the frame's destroys are done.
        public static void Note(GameObject copy, Transform? parent)
        {
            if (copy.copiedFrom != null) destroyed.Add((copy, parent));
        }

        /// After the frame's destroys: each noted copy, out of its old parent's children, onto its template's shelf.
        public static void ShelveNoted()
        {
            foreach ((GameObject copy, Transform? parent) in destroyed)
            {
                // Reading the children drops the destroyed ones, so the copy is not listed twice once it is reused.
                if (parent != null) _ = parent.children;
                GameObject? template = copy.copiedFrom;
                if (!Object.IsAlive(template) || !template.isTemplate) continue;
                if (!shelves.TryGetValue(template, out Stack<GameObject>? shelf)) shelves[template] = shelf = new Stack<GameObject>();
                if (shelf.Count < MostKept) shelf.Push(copy);
            }
            destroyed.Clear();
        }

        /// A shelved copy of the template that still has its shape, or null.
        public static GameObject? Take(GameObject template)
        {
            if (!shelves.TryGetValue(template, out Stack<GameObject>? shelf)) return null;
            while (shelf.Count > 0)
            {
                GameObject copy = shelf.Pop();
                if (SameShape(template, copy)) return copy;
            }
            return null;
        }

        public static void Clear()
        {
            shelves.Clear();
            destroyed.Clear();
        }

        /// Templates that ever had a copy shelved since the last Clear (for tests).
        internal static IEnumerable<GameObject> Templates => shelves.Keys;

        // The same components, by class and order, and the same children, all the way down.
        static bool SameShape(GameObject template, GameObject copy)
        {
            List<Component> cs = copy.components;
            int j = 0;
            foreach (Component c in template.components)
            {
                if (c.isDestroyed) continue;
                if (j >= cs.Count || cs[j].GetType() != c.GetType()) return false;
                j++;
            }
            if (j != cs.Count) return false;
            List<Transform> copyChildren = copy.transform.children;
            int k = 0;
            foreach (Transform child in template.transform.children)
            {
                if (child.gameObject.isDestroyed) continue;
                if (k >= copyChildren.Count || !SameShape(child.gameObject, copyChildren[k].gameObject)) return false;
                k++;
            }
            return k == copyChildren.Count;
        }
    }
}
