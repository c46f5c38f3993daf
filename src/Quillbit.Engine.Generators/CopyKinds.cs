// How a value of a field's type is carried into a copy: as it is, remapped when it is an object or a component
// of the copied hierarchy, or as a new container of copied items.
using System.Linq;
using Microsoft.CodeAnalysis;

namespace Quillbit.Engine.Generators
{
    internal sealed class CopyKinds
    {
        const string Engine = "global::Quillbit.Engine.Instantiator";
        readonly INamedTypeSymbol engineObject, list, dictionary;

        public CopyKinds(Compilation compilation)
        {
            engineObject = compilation.GetTypeByMetadataName("Quillbit.Engine.Object");
            list = compilation.GetTypeByMetadataName("System.Collections.Generic.List`1");
            dictionary = compilation.GetTypeByMetadataName("System.Collections.Generic.Dictionary`2");
        }

        public bool DerivesFrom(ITypeSymbol type, INamedTypeSymbol ancestor)
        {
            for (ITypeSymbol t = type; t != null; t = t.BaseType)
                if (SymbolEqualityComparer.Default.Equals(t, ancestor)) return true;
            return false;
        }

        /// A sealed [Serializable] class deriving from object: its copier can also copy onto an instance of it.
        public static bool CopiesOnto(ITypeSymbol type) =>
            type is INamedTypeSymbol named && named.TypeKind == TypeKind.Class && named.IsSealed
            && named.BaseType?.SpecialType == SpecialType.System_Object
            && named.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == "System.SerializableAttribute");

        /// The expression that copies the value of e, or null when assigning e as it is copies it. With the field
        /// it goes to, a sealed [Serializable] value is copied onto the instance the field holds (a copy's own).
        public string CopyOf(ITypeSymbol type, string e, string into = null)
        {
            if (into != null && CopiesOnto(type)) return $"{Engine}.CopyOnto({e}, {into})";
            if (type.IsValueType || type.SpecialType == SpecialType.System_String || type.TypeKind == TypeKind.Pointer) return null;
            string name = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            if (type.TypeKind == TypeKind.TypeParameter) return $"{Engine}.CopyValue<{name}>({e})";
            if (engineObject != null && type.TypeKind == TypeKind.Class && DerivesFrom(type, engineObject)) return $"{Engine}.Remap({e})";
            if (type.TypeKind == TypeKind.Delegate) return $"({name}){Engine}.RemapDelegate({e})";
            if (type is IArrayTypeSymbol array && array.IsSZArray)
                return $"{Engine}.CopyArray({e}, {ItemCopier(array.ElementType)})";
            if (type is INamedTypeSymbol named && named.IsGenericType)
            {
                INamedTypeSymbol definition = named.OriginalDefinition;
                if (SymbolEqualityComparer.Default.Equals(definition, list))
                    return $"{Engine}.CopyList({e}, {ItemCopier(named.TypeArguments[0])})";
                if (SymbolEqualityComparer.Default.Equals(definition, dictionary))
                    return $"{Engine}.CopyDictionary({e}, {ItemCopier(named.TypeArguments[0])}, {ItemCopier(named.TypeArguments[1])})";
            }
            return $"({name}){Engine}.CopyValue((object){e})";
        }

        string ItemCopier(ITypeSymbol item)
        {
            string copy = CopyOf(item, "item");
            return copy == null ? "null" : $"static item => {copy}";
        }
    }
}
