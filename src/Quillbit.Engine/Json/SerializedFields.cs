// Which fields JsonUtility writes and reads, and in what order: the rules of a component engine's serialiser.
using System;
using System.Collections.Generic;
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Quillbit.Engine
{
    /// <summary>
    /// Trims and orders the contract System.Text.Json builds for a type, through the modifier
    /// JsonUtility puts in its options. Apply asks DeclarationOrder for the fields that pass
    /// IsSerialized, drops the other members and numbers the rest by their place in that list.
    /// Reading and writing share the contract, so a dropped field is neither written nor set.
    /// </summary>
    internal static class SerializedFields
    {
        /// A System.Text.Json modifier: keeps serialised fields only, in declaration order, base class first.
        internal static void Apply(JsonTypeInfo typeInfo)
        {
            if (typeInfo.Kind != JsonTypeInfoKind.Object) return;
            List<FieldInfo> order = DeclarationOrder(typeInfo.Type);
            // Runs backwards so that RemoveAt does not shift entries still to be visited.
            for (int i = typeInfo.Properties.Count - 1; i >= 0; i--)
            {
                JsonPropertyInfo property = typeInfo.Properties[i];
                // A C# property is backed by a PropertyInfo, so it gets -1 and is removed like an
                // unlisted field.
                int index = property.AttributeProvider is FieldInfo field ? order.IndexOf(field) : -1;
                if (index < 0) typeInfo.Properties.RemoveAt(i);
                else property.Order = index;
            }
        }

        private static List<FieldInfo> DeclarationOrder(Type type)
        {
            var chain = new Stack<Type>();
            // Pushed from derived to base, so the stack hands out the base class first.
            for (Type t = type; t != null && t != typeof(object); t = t.BaseType) chain.Push(t);
            var fields = new List<FieldInfo>();
            foreach (Type t in chain)
            {
                FieldInfo[] declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
                // GetFields promises no order; metadata tokens follow the declarations within one
                // type.
                Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
                foreach (FieldInfo field in declared)
                    if (IsSerialized(field)) fields.Add(field);
            }
            return fields;
        }

        private static bool IsSerialized(FieldInfo field) =>
            !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)) && IsSerializableType(field.FieldType);

        /// Primitives, strings, enums, [Serializable] records, engine value types, and one-level lists or arrays of these.
        /// Everything else (DateTime, dictionaries, object references such as GameObject) is skipped.
        private static bool IsSerializableType(Type type)
        {
            // Nesting stops at one level: int[] and List<string> pass, while int[,], int[][] and
            // List<List<int>> do not.
            if (type.IsArray) return type.GetArrayRank() == 1 && IsSerializableElement(type.GetElementType());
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
