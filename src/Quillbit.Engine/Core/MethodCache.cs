// Calls a behaviour's method by name (animation events, Invoke), with reflection looked up once per type and name.
using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillbit.Engine
{
    internal static class MethodCache
    {
        static readonly Dictionary<(Type, string), MethodInfo?> cache = new();

        /// True when the target has such a method; it is called with the argument when it takes one.
        public static bool Call(MonoBehaviour target, string methodName, object? argument = null)
        {
            Type type = target.GetType();
            if (!cache.TryGetValue((type, methodName), out MethodInfo? method))
            {
                method = Find(type, methodName);
                cache[(type, methodName)] = method;
            }
            if (method == null) return false;
            ParameterInfo[] ps = method.GetParameters();
            try
            {
                method.Invoke(target, ps.Length == 0 ? null : new[] { argument });
            }
            catch (TargetInvocationException e)
            {
                Debug.LogError($"{type.Name}.{methodName}: {e.InnerException}");
            }
            return true;
        }

        // The base classes' private methods too; MonoBehaviour's annotation keeps them for every class below it.
        [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Every base class up to MonoBehaviour carries its annotation.")]
        static MethodInfo? Find([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string methodName)
        {
            for (Type? t = type; t != null; t = t.BaseType)
                foreach (MethodInfo m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (m.Name == methodName && m.GetParameters().Length <= 1) return m;
            return null;
        }
    }
}
