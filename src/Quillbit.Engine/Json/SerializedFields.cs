// Which fields JsonUtility writes and reads, and in what order: the rules of a component engine's serialiser.
using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Quillbit.Engine
{
    internal static class SerializedFields
    {
        /// A System.Text.Json modifier: keeps serialised fields only, in declaration order, base class first.
        /// The contexts list a level's fields in declaration order; only the levels are put in order here.
        internal static void Apply(JsonTypeInfo typeInfo)
        {
            if (typeInfo.Kind != JsonTypeInfoKind.Object) return;
            var kept = new List<(JsonPropertyInfo property, int depth, int index)>();
            for (int i = 0; i < typeInfo.Properties.Count; i++)
                if (typeInfo.Properties[i].AttributeProvider is FieldInfo field && IsSerialized(field))
                    kept.Add((typeInfo.Properties[i], Depth(field.DeclaringType!), i));
            kept.Sort((a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth) : a.index.CompareTo(b.index));
            typeInfo.Properties.Clear();
            for (int i = 0; i < kept.Count; i++)
            {
                kept[i].property.Order = i;
                typeInfo.Properties.Add(kept[i].property);
            }
        }

        private static int Depth(Type type)
        {
            int depth = 0;
            for (Type? t = type.BaseType; t != null; t = t.BaseType) depth++;
            return depth;
        }

        private static bool IsSerialized(FieldInfo field) =>
            !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)) && IsSerializableType(field.FieldType);

        /// Primitives, strings, enums, [Serializable] records, engine value types, and one-level lists or arrays of these.
        /// Everything else (DateTime, dictionaries, object references such as GameObject) is skipped.
        private static bool IsSerializableType(Type type)
        {
            if (type.IsArray) return type.GetArrayRank() == 1 && IsSerializableElement(type.GetElementType()!);
            if (IsList(type)) return IsSerializableElement(type.GetGenericArguments()[0]);
            return IsSerializableValue(type);
        }

        private static bool IsSerializableElement(Type type) => !type.IsArray && !IsList(type) && IsSerializableValue(type);

        private static bool IsSerializableValue(Type type)
        {
            if (type.IsPrimitive) return type != typeof(IntPtr) && type != typeof(UIntPtr);
            if (type == typeof(string) || type.IsEnum) return true;
            // Must precede the attribute test, since core library types such as decimal can carry
            // [Serializable] themselves.
            if (type.IsAbstract || type.IsInterface || type.Assembly == typeof(object).Assembly) return false;
            // Structs of this assembly need no attribute; classes and outside structs must carry
            // [Serializable] themselves, as it is not inherited.
            if (type.IsValueType && type.Assembly == typeof(SerializedFields).Assembly) return true;
            return type.IsDefined(typeof(SerializableAttribute), false);
        }

        private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
    }
}
