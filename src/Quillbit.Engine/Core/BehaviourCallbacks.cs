// Which per-step callbacks a behaviour type overrides, found once per type so the loop skips the rest.
using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillbit.Engine
{
    /// <summary>
    /// Maps a behaviour type to a bit set of the callbacks it overrides, by looking up each enum
    /// member's name as a method name through reflection, so the two must be renamed together.
    /// </summary>
    [Flags]
    internal enum BehaviourCallbacks
    {
        None = 0,
        FixedUpdate = 1,
        Update = 2,
        LateUpdate = 4,
        OnTriggerEnter = 8,
        OnTriggerExit = 16,
        OnApplicationQuit = 32,
    }

    internal static class BehaviourCallbackCache
    {
        static readonly Dictionary<Type, BehaviourCallbacks> cache = new();

        /// <summary>
        /// The attribute keeps trimming from removing methods that are reached here only by name.
        /// </summary>
        public static BehaviourCallbacks For([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
        {
            if (cache.TryGetValue(type, out BehaviourCallbacks flags)) return flags;
            flags = BehaviourCallbacks.None;
            foreach (BehaviourCallbacks f in Enum.GetValues<BehaviourCallbacks>())
            {
                if (f == BehaviourCallbacks.None) continue;
                MethodInfo? m = type.GetMethod(f.ToString(), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
                // A callback not overridden resolves to MonoBehaviour's own declaration and adds
                // no bit; overriding Update and LateUpdate, here or in an intermediate base class,
                // gives 2 | 4 = 6.
                if (m != null && m.DeclaringType != typeof(MonoBehaviour)) flags |= f;
            }
            cache[type] = flags;
            return flags;
        }
    }
}
