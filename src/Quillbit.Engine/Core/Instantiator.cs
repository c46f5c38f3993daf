// Deep copy of a template or scene object: the whole hierarchy, every component field by field.
// References to objects and components inside the copied hierarchy are remapped to the copy;
// references outside it (assets, other scene objects) are kept. Lists, arrays, dictionaries and
// [Serializable] plain classes are copied; other plain objects are shared. Each class's field copier is
// written at build time (Quillbit.Engine.Generators), so nothing here makes code or reads fields by reflection.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public static class Instantiator
    {
        static readonly Dictionary<Object, Object> map = new(ReferenceEqualityComparer.Instance);
        static readonly List<GameObject> created = new();
        static readonly List<(Component from, Component to)> componentPairs = new();

        internal static T Copy<T>(T original, Transform? parent, Vector3? position, float? rotation) where T : Object
        {
            GameObject sourceRoot = original switch
            {
                GameObject go => go,
                Component c => c.gameObject,
                _ => throw new ArgumentException($"Cannot copy a {original?.GetType().Name ?? "null"}.", nameof(original)),
            };
            if (!Object.IsAlive(sourceRoot)) throw new ArgumentException("Cannot copy a destroyed object.", nameof(original));

            map.Clear();
            created.Clear();
            componentPairs.Clear();
            try
            {
                // A template's destroyed copy of the same shape is copied into again, as a new one would be made.
                bool fromTemplate = sourceRoot.isTemplate && sourceRoot.transform.parentValue == null;
                GameObject? shelved = fromTemplate ? CopyShelf.Take(sourceRoot) : null;
                GameObject root = shelved != null ? ReuseObjects(sourceRoot, shelved) : CloneObjects(sourceRoot, null);
                root.copiedFrom = fromTemplate ? sourceRoot : null;
                foreach ((Component from, Component to) in componentPairs) to.CopyFieldsOf(from);

                Transform rt = root.transform;
                if (parent != null)
                {
                    rt.parentValue = parent;
                    parent.children.Add(rt);
                }
                if (position.HasValue) rt.position = position.Value;
                if (rotation.HasValue) rt.rotation = rotation.Value;
                SetActiveCache(root, parent == null || parent.gameObject.activeInHierarchyCached);

                Scene? scene = parent != null ? parent.gameObject.scene : SceneManager.SceneForNewObjects;
                foreach (GameObject go in created)
                {
                    go.scene = scene;
                    scene?.Add(go);
                }
                var result = (T)map[original];
                if (scene != null)
                {
                    foreach ((_, Component to) in componentPairs)
                        if (to is MonoBehaviour mb) EngineLoop.Register(mb);
                    // Awake may copy other templates, which reuses this copier's scratch state.
                    if (scene.isRunning) EngineLoop.WakeObjects(created);
                }
                return result;
            }
            finally
            {
                map.Clear();
                created.Clear();
                componentPairs.Clear();
            }
        }

        static GameObject CloneObjects(GameObject source, GameObject? copyParent)
        {
            var copy = GameObject.CreateForCopy(source.name, source.transform is RectTransform, null, source.components.Count);
            copy.tag = source.tag;
            copy.layer = source.layer;
            copy.SetActiveSelfSilently(source.activeSelf);
            created.Add(copy);
            map[source] = copy;
            if (copyParent != null)
            {
                copy.transform.parentValue = copyParent.transform;
                copyParent.transform.children.Add(copy.transform);
            }
            foreach (Component c in source.components)
            {
                if (c.isDestroyed) continue;
                Component to = c is Transform ? copy.transform : c.CreateEmpty();
                if (to != copy.transform)
                {
                    to.gameObject = copy;
                    copy.components.Add(to);
                }
                map[c] = to;
                componentPairs.Add((c, to));
            }
            foreach (Transform child in source.transform.children)
                if (!child.gameObject.isDestroyed) CloneObjects(child.gameObject, copy);
            return copy;
        }

        // CloneObjects over a shelved copy of the same shape: the same objects and components in the same order.
        static GameObject ReuseObjects(GameObject source, GameObject copy)
        {
            copy.ResetForReuse(source.name);
            copy.tag = source.tag;
            copy.layer = source.layer;
            copy.SetActiveSelfSilently(source.activeSelf);
            created.Add(copy);
            map[source] = copy;
            int j = 0;
            foreach (Component c in source.components)
            {
                if (c.isDestroyed) continue;
                Component to = copy.components[j++];
                to.ResetForReuse();
                map[c] = to;
                componentPairs.Add((c, to));
            }
            List<Transform> copyChildren = copy.transform.children;
            int k = 0;
            foreach (Transform child in source.transform.children)
                if (!child.gameObject.isDestroyed) ReuseObjects(child.gameObject, copyChildren[k++].gameObject);
            return copy;
        }

        /// <summary>
        /// Works from the top down, since each object's flag depends on its parent's finished one.
        /// </summary>
        static void SetActiveCache(GameObject go, bool parentActive)
        {
            go.activeInHierarchyCached = go.activeSelf && parentActive;
            foreach (Transform child in go.transform.children) SetActiveCache(child.gameObject, go.activeInHierarchyCached);
        }

        /// The copy of an engine object inside the hierarchy being copied; anything else as it is.
        public static T? Remap<T>(T value) where T : Object =>
            (object)value != null && map.TryGetValue(value, out Object? copy) ? (T)copy : value;

        /// A value of a type known only when copying: objects remapped, arrays and [Serializable] classes copied,
        /// value types and other classes as they are.
        public static object? CopyValue(object? v)
        {
            switch (v)
            {
                case null: return null;
                case Object o: return Remap(o);
                case string: return v;
                case Delegate d: return RemapDelegate(d);
                case ValueType: return v;
                case Array array: return CopyArray(array);
                case IFieldwiseCopy copyable: return copyable.CopyForNewObject();
            }
            return v;
        }

        public static T CopyValue<T>(T v) => (T)CopyValue((object?)v)!;

        /// A copy of the value made onto the instance the copy already holds (its own, made when it was created or
        /// by an earlier copy), so that a reused copy allocates nothing; a new copy when it holds none.
        public static T? CopyOnto<T>(T value, T current) where T : class, IFieldwiseCopy
        {
            if (value is null) return null;
            if (current is null || ReferenceEquals(current, value)) return (T)value.CopyForNewObject();
            value.CopyOnto(current);
            return current;
        }

        public static T[]? CopyArray<T>(T[] array, Func<T, T> copyItem)
        {
            if (array == null) return null;
            var copy = (T[])array.Clone();
            if (copyItem != null)
                for (int i = 0; i < copy.Length; i++) copy[i] = copyItem(copy[i]);
            return copy;
        }

        static Array? CopyArray(Array array)
        {
            var copy = (Array)array.Clone();
            if (array.Rank == 1 && !array.GetType().GetElementType()!.IsValueType)
                for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(copy.GetValue(i)), i);
            return copy;
        }

        public static List<T>? CopyList<T>(List<T> list, Func<T, T> copyItem)
        {
            if (list == null) return null;
            var copy = new List<T>(list.Count);
            if (copyItem == null) copy.AddRange(list);
            else foreach (T item in list) copy.Add(copyItem(item));
            return copy;
        }

        public static Dictionary<TKey, TValue>? CopyDictionary<TKey, TValue>(Dictionary<TKey, TValue> dictionary,
            Func<TKey, TKey> copyKey, Func<TValue, TValue> copyValue) where TKey : notnull
        {
            if (dictionary == null) return null;
            var copy = new Dictionary<TKey, TValue>(dictionary.Count, dictionary.Comparer);
            foreach (KeyValuePair<TKey, TValue> e in dictionary)
                copy[copyKey == null ? e.Key : copyKey(e.Key)] = copyValue == null ? e.Value : copyValue(e.Value);
            return copy;
        }

        /// A delegate whose targets inside the copied hierarchy are their copies.
        public static Delegate? RemapDelegate(Delegate d)
        {
            if (d == null) return null;
            Delegate? result = null;
            foreach (Delegate single in d.GetInvocationList())
            {
                Delegate mapped = single;
                if (single.Target is Object target && map.TryGetValue(target, out Object? copyTarget))
                    mapped = Delegate.CreateDelegate(single.GetType(), copyTarget, single.Method);
                result = Delegate.Combine(result, mapped);
            }
            return result;
        }
    }
}
