// The source of one class's copier: a component's CopyFieldsOf, CreateEmpty and ResetUncopiedFields, or a
// [Serializable] class's copy for a new instance. Fields are those a copy carries: every instance field declared in the class, auto-property
// backing fields included, [NonSerialized] ones left out; read-only ones are written through an accessor.
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quillbit.Engine.Generators
{
    internal static class CopierWriter
    {
        const string Component = "global::Quillbit.Engine.Component";

        public static string ForComponent(INamedTypeSymbol type, CopyKinds kinds, bool seesInternals)
        {
            string self = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            string access = seesInternals ? "protected internal" : "protected";
            var body = new StringBuilder();
            var accessors = new StringBuilder();
            body.AppendLine($"        {access} override void CopyFieldsOf({Component} original)");
            body.AppendLine("        {");
            body.AppendLine("            base.CopyFieldsOf(original);");
            List<IFieldSymbol> fields = CopiedFields(type).ToList();
            if (fields.Count > 0) body.AppendLine($"            var copied = ({self})original;");
            foreach (IFieldSymbol f in fields)
            {
                string target = Access(f, "this", self, accessors);
                string source = Access(f, "copied", self, accessors);
                body.AppendLine($"            {target} = {kinds.CopyOf(f.Type, source, target) ?? source};");
            }
            body.AppendLine("        }");
            if (!type.IsAbstract && type.InstanceConstructors.Any(c => c.Parameters.Length == 0))
                body.AppendLine($"        {access} override {Component} CreateEmpty() => new {self}();");
            // A copy taken from the shelf gets the rest as a new one has it: each field's initial value.
            List<IFieldSymbol> uncopied = InstanceFields(type).Where(f => !IsCopied(f) && !HasAttribute(f, "Quillbit.Engine.KeptWhenReusedAttribute")).ToList();
            if (uncopied.Count > 0)
            {
                body.AppendLine($"        {access} override void ResetUncopiedFields()");
                body.AppendLine("        {");
                body.AppendLine("            base.ResetUncopiedFields();");
                foreach (IFieldSymbol f in uncopied)
                    body.AppendLine($"            {Access(f, "this", self, accessors)} = {InitialValue(f) ?? "default"};");
                body.AppendLine("        }");
            }
            return Wrap(type, null, body.ToString() + accessors, UsingsOf(type));
        }

        // The class that starts a line of [Serializable] classes clones the whole object; each class then sets its own fields.
        public static string ForSerializable(INamedTypeSymbol type, CopyKinds kinds, bool serializableBase)
        {
            string self = type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
            const string contract = "global::Quillbit.Engine.IFieldwiseCopy";
            var body = new StringBuilder();
            var accessors = new StringBuilder();
            if (!serializableBase)
            {
                body.AppendLine($"        object {contract}.CopyForNewObject()");
                body.AppendLine("        {");
                body.AppendLine("            object copy = MemberwiseClone();");
                body.AppendLine("            CopyFieldsInto(copy);");
                body.AppendLine("            return copy;");
                body.AppendLine("        }");
            }
            if (CopyKinds.CopiesOnto(type))
            {
                // Every field, as MemberwiseClone and CopyFieldsInto would leave them.
                body.AppendLine($"        void {contract}.CopyOnto(object target)");
                body.AppendLine("        {");
                body.AppendLine($"            var onto = ({self})target;");
                foreach (IFieldSymbol f in InstanceFields(type))
                {
                    string to = Access(f, "onto", self, accessors);
                    string from = Access(f, "this", self, accessors);
                    body.AppendLine(IsCopied(f) ? $"            {to} = {kinds.CopyOf(f.Type, from) ?? from};" : $"            {to} = default;");
                }
                body.AppendLine("        }");
            }
            string modifiers = serializableBase ? "protected override " : type.IsSealed ? "" : "protected virtual ";
            body.AppendLine($"        {modifiers}void CopyFieldsInto(object into)");
            body.AppendLine("        {");
            if (serializableBase) body.AppendLine("            base.CopyFieldsInto(into);");
            body.AppendLine($"            var copy = ({self})into;");
            foreach (IFieldSymbol f in InstanceFields(type))
            {
                string target = Access(f, "copy", self, accessors);
                if (!IsCopied(f))
                {
                    body.AppendLine($"            {target} = default;");
                    continue;
                }
                string copyOf = kinds.CopyOf(f.Type, Access(f, "this", self, accessors));
                if (copyOf != null) body.AppendLine($"            {target} = {copyOf};");
            }
            body.AppendLine("        }");
            return Wrap(type, serializableBase ? null : contract, body.ToString() + accessors);
        }

        static IEnumerable<IFieldSymbol> InstanceFields(INamedTypeSymbol type) =>
            type.GetMembers().OfType<IFieldSymbol>().Where(f => !f.IsStatic && !f.IsConst && !f.IsFixedSizeBuffer
                && (!f.IsImplicitlyDeclared || f.AssociatedSymbol is IPropertySymbol));

        static IEnumerable<IFieldSymbol> CopiedFields(INamedTypeSymbol type) => InstanceFields(type).Where(IsCopied);

        static bool IsCopied(IFieldSymbol f) => !HasAttribute(f, "System.NonSerializedAttribute");

        static bool HasAttribute(IFieldSymbol f, string name) => f.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == name);

        // The field's initializer as written (a property's for a backing field), or null.
        static string InitialValue(IFieldSymbol f)
        {
            ISymbol declared = f.AssociatedSymbol ?? f;
            foreach (SyntaxReference reference in declared.DeclaringSyntaxReferences)
            {
                SyntaxNode node = reference.GetSyntax();
                if (node is VariableDeclaratorSyntax v && v.Initializer != null) return v.Initializer.Value.ToString();
                if (node is PropertyDeclarationSyntax p && p.Initializer != null) return p.Initializer.Value.ToString();
            }
            return null;
        }

        // The using directives of the files that declare the class, so its initializers mean what they meant there.
        static IEnumerable<string> UsingsOf(INamedTypeSymbol type) =>
            type.DeclaringSyntaxReferences.Select(r => r.GetSyntax().SyntaxTree.GetRoot()).OfType<CompilationUnitSyntax>()
                .SelectMany(u => u.Usings).Where(u => u.GlobalKeyword.IsKind(SyntaxKind.None)).Select(u => u.ToString()).Distinct();

        // A plain field by name; a read-only or backing field through an accessor that returns it by reference.
        static string Access(IFieldSymbol f, string owner, string self, StringBuilder accessors)
        {
            if (!f.IsReadOnly && !f.IsImplicitlyDeclared) return $"{owner}.@{f.Name}";
            string accessor = "FieldOf_" + new string(f.Name.Select(c => char.IsLetterOrDigit(c) ? c : '_').ToArray());
            string declaration = $"        [global::System.Runtime.CompilerServices.UnsafeAccessor(global::System.Runtime.CompilerServices.UnsafeAccessorKind.Field, Name = \"{f.Name}\")]\n"
                + $"        static extern ref {f.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)} {accessor}({self} owner);\n";
            if (!accessors.ToString().Contains(declaration)) accessors.Append(declaration);
            return $"{accessor}({owner})";
        }

        static string Wrap(INamedTypeSymbol type, string contract, string members, IEnumerable<string> usings = null)
        {
            var chain = new Stack<INamedTypeSymbol>();
            for (INamedTypeSymbol t = type; t != null; t = t.ContainingType) chain.Push(t);
            var text = new StringBuilder("// <auto-generated/>\n#pragma warning disable\n");
            foreach (string u in usings ?? Enumerable.Empty<string>()) text.AppendLine(u);
            bool inNamespace = !type.ContainingNamespace.IsGlobalNamespace;
            if (inNamespace) text.AppendLine($"namespace {type.ContainingNamespace.ToDisplayString()}\n{{");
            foreach (INamedTypeSymbol t in chain)
            {
                string keyword = t.IsRecord ? (t.IsValueType ? "record struct" : "record") : t.IsValueType ? "struct" : t.TypeKind == TypeKind.Interface ? "interface" : "class";
                string typeParameters = t.TypeParameters.Length > 0 ? "<" + string.Join(", ", t.TypeParameters.Select(p => p.Name)) + ">" : "";
                string bases = SymbolEqualityComparer.Default.Equals(t, type) && contract != null ? " : " + contract : "";
                text.AppendLine($"partial {keyword} {t.Name}{typeParameters}{bases}\n{{");
            }
            text.Append(members);
            foreach (INamedTypeSymbol _ in chain) text.AppendLine("}");
            if (inNamespace) text.AppendLine("}");
            return text.ToString();
        }
    }
}
