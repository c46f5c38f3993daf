// Deep copy of a template or scene object: the whole hierarchy, every component field by field.
// References to objects and components inside the copied hierarchy are remapped to the copy;
// references outside it (assets, other scene objects) are kept. Lists, arrays, dictionaries and
// [Serializable] plain classes are copied; other plain objects are shared.
using System;
using System.Collections;
using System.Collections.Generic;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Quillbit.Engine
{
    /// <summary>
    /// Copying takes two passes. Copy first has CloneObjects build the new hierarchy and note each
    /// source object and component with its counterpart in the map, then runs CopyFields over the
    /// noted pairs, with CopyValue and RemapDelegate reading that map. Only after that is the copy
    /// parented, placed, added to a scene and woken. The scratch collections are static, and Copy
    /// empties them on entry and on exit. The copying code itself is emitted once per type by
    /// CopierOf and kept for later calls.
    /// </summary>
    internal static class Instantiator
    {
        static readonly Dictionary<Type, FieldInfo[]> fieldCache = new();
        static readonly Dictionary<Type, FieldCopier> copierCache = new();
        /// <summary>
        /// Keys compare by reference, so two distinct objects stay distinct entries. Game objects
        /// and components share this one map.
        /// </summary>
        static readonly Dictionary<Object, Object> map = new(ReferenceEqualityComparer.Instance);
        static readonly List<GameObject> created = new();
        /// <summary>
        /// Filled parent before child and in component order; field copying and EngineLoop.Register
        /// both follow that order.
        /// </summary>
        static readonly List<(Component from, Component to)> componentPairs = new();

        public static T Copy<T>(T original, Transform parent, Vector3? position, float? rotation) where T : Object
        {
            // A component stands for its whole game object: everything on it and below it is
            // copied, and the result is the matching component. Null and assets such as a
            // ScriptableObject end in the exception.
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
                GameObject root = CloneObjects(sourceRoot, null);
                // Runs only once the whole hierarchy exists, because a field may refer to a
                // component further down or on a later sibling, which must already be in the map.
                foreach ((Component from, Component to) in componentPairs) CopyFields(from, to);

                Transform rt = root.transform;
                if (parent != null)
                {
                    // Linked directly rather than through SetParent, which would preserve the
                    // world placement. Without a given position or rotation, the template's local
                    // values therefore apply under the new parent.
                    rt.parentValue = parent;
                    parent.children.Add(rt);
                }
                // Must follow both the field copy, which overwrites localPosition, and the
                // parenting, since the setter converts from world to local. Under an unrotated,
                // unscaled parent at x = 10, a position of x = 12 is stored as localPosition x =
                // 2.
                if (position.HasValue) rt.position = position.Value;
                if (rotation.HasValue) rt.rotation = rotation.Value;
                SetActiveCache(root, parent == null || parent.gameObject.activeInHierarchyCached);

                // A copy joins its parent's scene, which may be the persistent one. If that scene
                // is null, the copy is neither registered nor woken.
                Scene scene = parent != null ? parent.gameObject.scene : SceneManager.SceneForNewObjects;
                foreach (GameObject go in created)
                {
                    go.scene = scene;
                    scene?.Add(go);
                }
                // Looked up before waking, because a nested Copy would clear the map.
                var result = (T)map[original];
                if (scene != null)
                {
                    // In a scene still being built, behaviours are only registered here;
                    // SceneManager wakes the scene once its builder returns.
                    foreach ((_, Component to) in componentPairs)
                        if (to is MonoBehaviour mb) EngineLoop.Register(mb);
                    // Awake may copy other templates, which reuses this copier's scratch state.
                    if (scene.isRunning) EngineLoop.WakeObjects(created);
                }
                return result;
            }
            finally
            {
                // Runs on failure too, so the static collections do not keep sources or copies
                // alive between calls.
                map.Clear();
                created.Clear();
                componentPairs.Clear();
            }
        }

        /// <summary>
        /// Recurses depth first, creating each parent before its children. Field values are not
        /// touched here, only structure, tag, layer and the active flag.
        /// </summary>
        static GameObject CloneObjects(GameObject source, GameObject copyParent)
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
                // A destroyed component gets no map entry, so a field that refers to it keeps the
                // same reference.
                if (c.isDestroyed) continue;
                // The transform already came with the object, so it is only paired. Other
                // components run their parameterless constructor, and fields that FieldsOf leaves
                // out, such as awoken and started, keep the values it gives them; the copy thus
                // gets its own Awake and Start.
                Component to = c is Transform ? copy.transform : (Component)Activator.CreateInstance(c.GetType());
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

        /// <summary>
        /// Works from the top down, since each object's flag depends on its parent's finished one.
        /// </summary>
        static void SetActiveCache(GameObject go, bool parentActive)
        {
            go.activeInHierarchyCached = go.activeSelf && parentActive;
            foreach (Transform child in go.transform.children) SetActiveCache(child.gameObject, go.activeInHierarchyCached);
        }

        /// <summary>
        /// Both arguments must be of the source's runtime type, as the emitted code casts each to
        /// it. Serves components and, through CopyValue, [Serializable] objects.
        /// </summary>
        static void CopyFields(object from, object to)
        {
            FieldCopier copier = CopierOf(from.GetType());
            copier.copyPlain?.Invoke(from, to);
            copier.copyReferences?.Invoke(from, to);
        }

        /// <summary>
        /// Emitted code calls this, and EmitReferenceCopy finds it by name, so it must stay a
        /// private static method taking and returning object. The engine Object case comes first so
        /// that such objects are remapped or kept, never copied as data. Plain objects are not
        /// recorded: two fields sharing one list end up with a list each.
        /// </summary>
        static object CopyValue(object v)
        {
            switch (v)
            {
                case null: return null;
                case Object o: return map.TryGetValue(o, out Object m) ? m : o;
                case string: return v;
                case Delegate d: return RemapDelegate(d);
            }
            Type t = v.GetType();
            if (t.IsValueType) return v;
            if (v is Array array)
            {
                var copy = Array.CreateInstance(t.GetElementType()!, array.Length);
                // Elements go through CopyValue one by one: an array of a child and an asset
                // becomes the child's copy and the same asset.
                for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
                return copy;
            }
            if (v is IList list && t.IsGenericType)
            {
                var copy = (IList)Activator.CreateInstance(t);
                foreach (object item in list) copy.Add(CopyValue(item));
                return copy;
            }
            if (v is IDictionary dict && t.IsGenericType)
            {
                var copy = (IDictionary)Activator.CreateInstance(t);
                // Keys are remapped as well, so a dictionary keyed by child objects is keyed by
                // their copies.
                foreach (DictionaryEntry e in dict) copy[CopyValue(e.Key)] = CopyValue(e.Value);
                return copy;
            }
            if (t.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(t))
            {
                // No constructor runs, so the class needs no parameterless one, and fields that
                // FieldsOf leaves out stay zero or null.
                object copy = RuntimeHelpers.GetUninitializedObject(t);
                CopyFields(v, copy);
                return copy;
            }
            return v;
        }

        /// <summary>
        /// Splits a multicast delegate and rebinds the handlers whose target was copied. With
        /// handlers on A inside the hierarchy and B outside, the result calls A's copy, then B.
        /// Static methods have a null target and are kept as they are.
        /// </summary>
        static Delegate RemapDelegate(Delegate d)
        {
            Delegate result = null;
            foreach (Delegate single in d.GetInvocationList())
            {
                Delegate mapped = single;
                if (single.Target is Object target && map.TryGetValue(target, out Object copyTarget))
                    mapped = Delegate.CreateDelegate(single.GetType(), copyTarget, single.Method);
                result = Delegate.Combine(result, mapped);
            }
            return result;
        }

        /// How one type is copied: its plain fields (numbers, flags, strings, vectors, colours) by one
        /// emitted method, so copies box nothing; the rest by another, each through CopyValue, which remaps references.
        sealed class FieldCopier
        {
            /// <summary>
            /// Each takes the source first and the copy second, and is null when the type has no
            /// fields of its kind.
            /// </summary>
            public Action<object, object> copyPlain, copyReferences;
        }

        static FieldCopier CopierOf(Type type)
        {
            if (copierCache.TryGetValue(type, out FieldCopier copier)) return copier;
            var plain = new List<FieldInfo>();
            var others = new List<FieldInfo>();
            // An int field counts as plain and a Transform field does not. A readonly field goes
            // with the others whatever its type, so its value passes through CopyValue.
            foreach (FieldInfo f in FieldsOf(type))
                (IsPlain(f.FieldType) && !f.IsInitOnly ? plain : others).Add(f);
            copier = new FieldCopier
            {
                copyPlain = plain.Count > 0 ? EmitPlainCopy(type, plain) : null,
                copyReferences = others.Count > 0 ? EmitReferenceCopy(type, others) : null,
            };
            copierCache[type] = copier;
            return copier;
        }

        // to.f = from.f for each field, without reflection's boxing calls for the field access.
        static Action<object, object> EmitPlainCopy(Type type, List<FieldInfo> fields) => EmitCopy("Copy", type, fields, null);

        // to.f = CopyValue(from.f) for each field, likewise.
        static Action<object, object> EmitReferenceCopy(Type type, List<FieldInfo> fields) =>
            EmitCopy("CopyReferences", type, fields, typeof(Instantiator).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!);

        static Action<object, object> EmitCopy(string name, Type type, List<FieldInfo> fields, MethodInfo copyValue)
        {
            // Skipping visibility checks lets the emitted code reach private fields of game
            // classes.
            var method = new DynamicMethod(name + type.Name, null, new[] { typeof(object), typeof(object) }, typeof(Instantiator).Module, skipVisibility: true);
            ILGenerator il = method.GetILGenerator();
            foreach (FieldInfo f in fields)
            {
                // Argument 1, the copy, is pushed first because Stfld expects the target object
                // beneath the value on the stack.
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Castclass, type);
                il.Emit(OpCodes.Ldfld, f);
                if (copyValue != null)
                {
                    // CopyValue works on object, so a struct is boxed before the call and unboxed
                    // after it. An empty nullable boxes to null and unboxes to empty again.
                    if (f.FieldType.IsValueType) il.Emit(OpCodes.Box, f.FieldType);
                    il.Emit(OpCodes.Call, copyValue);
                    il.Emit(f.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, f.FieldType);
                }
                il.Emit(OpCodes.Stfld, f);
            }
            il.Emit(OpCodes.Ret);
            return (Action<object, object>)method.CreateDelegate(typeof(Action<object, object>));
        }

        /// A value that holds no reference to anything a copy could need to remap.
        static bool IsPlain(Type t)
        {
            // Primitives must be answered before the field walk: int itself holds an int field, so
            // the recursion would not end. Strings are immutable and can be shared.
            if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal)) return true;
            if (!t.IsValueType) return false;
            // One unsuitable field decides it: a struct of floats is plain, while one holding a
            // float and a Transform is not.
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (!IsPlain(f.FieldType)) return false;
            return true;
        }

        /// Every instance field a copy carries: all declared below the engine's base classes,
        /// plus a behaviour's enabled flag; [NonSerialized] engine bookkeeping is left out.
        static FieldInfo[] FieldsOf(Type type)
        {
            if (fieldCache.TryGetValue(type, out FieldInfo[] fields)) return fields;
            var list = new List<FieldInfo>();
            // Goes up level by level with DeclaredOnly, because GetFields on a derived type omits
            // the private fields of its bases. Stopping at Component leaves its own and Object's
            // fields out, so a copy's identity and destroyed state are not overwritten.
            for (Type t = type; t != null && t != typeof(Component) && t != typeof(Object) && t != typeof(object); t = t.BaseType)
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!f.IsDefined(typeof(NonSerializedAttribute), false) && !f.IsDefined(typeof(CompilerGeneratedAttribute), false) || IsPlainBacking(f))
                        list.Add(f);
            fields = list.ToArray();
            fieldCache[type] = fields;
            return fields;
        }

        // Auto-property backing fields of game classes are state like any other field.
        static bool IsPlainBacking(FieldInfo f) => !f.IsDefined(typeof(NonSerializedAttribute), false) && f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal);
    }
}
