// The JSON types the assemblies made known, asked in the order they were added.
using System;
using System.Collections.Generic;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillbit.Engine
{
    /// <summary>
    /// Serves as the one resolver behind both of JsonUtility's option sets, which keep a reference
    /// to it, so contexts added after those options were built are still consulted.
    /// </summary>
    internal sealed class RegisteredTypes : IJsonTypeInfoResolver
    {
        readonly List<IJsonTypeInfoResolver> resolvers = new();

        public void Add(IJsonTypeInfoResolver resolver)
        {
            // Shares its lock with GetTypeInfo, whose foreach would throw if the list grew
            // meanwhile; adding the same resolver again changes nothing.
            lock (resolvers)
                if (!resolvers.Contains(resolver)) resolvers.Add(resolver);
        }

        public JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            lock (resolvers)
                foreach (IJsonTypeInfoResolver resolver in resolvers)
                    if (resolver.GetTypeInfo(type, options) is JsonTypeInfo info) return info;
            // Throws instead of returning null, the interface's answer for an unknown type, so the
            // error names AddTypes.
            throw new NotSupportedException($"{type.Name} is not among the JSON types any assembly added (JsonUtility.AddTypes).");
        }
    }
}
