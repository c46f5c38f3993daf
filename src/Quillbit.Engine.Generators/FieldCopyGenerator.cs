// Writes, at build time, how each component and each [Serializable] class is copied field by field, so that
// Instantiate needs neither code made at run time nor reflection over fields.
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quillbit.Engine.Generators
{
    /// <summary>
    /// Finds the classes whose objects get copied and adds a generated partial part with the copy
    /// code for each. A syntax filter picks candidate class declarations, which are resolved to
    /// symbols, gathered into one batch and paired with the compilation. The output step then sorts
    /// each symbol into component, [Serializable] class or neither, reports an error where no
    /// copier can be written, and otherwise has CopierWriter produce the text. One CopyKinds, built
    /// from the current compilation, serves the whole batch, because its symbols are only
    /// comparable within that compilation.
    /// </summary>
    [Generator(LanguageNames.CSharp)]
    public sealed class FieldCopyGenerator : IIncrementalGenerator
    {
        static readonly DiagnosticDescriptor NotPartial = new DiagnosticDescriptor(
            "QB0001", "A copied class must be partial",
            "{0} must be declared partial (with every class it sits in) so that its copier can be written",
            "Quillbit", DiagnosticSeverity.Error, isEnabledByDefault: true);

        /// <summary>
        /// {0} is the refused class and {1} its base; as an error it fails the build, and the class
        /// gets no copier.
        /// </summary>
        static readonly DiagnosticDescriptor SerializableBase = new DiagnosticDescriptor(
            "QB0002", "A [Serializable] class derives from object or from another [Serializable] class",
            "{0} is [Serializable] and derives from {1}: a copied class derives from object or from another [Serializable] class",
            "Quillbit", DiagnosticSeverity.Error, isEnabledByDefault: true);

        public void Initialize(IncrementalGeneratorInitializationContext context)
        {
            // The filter sees syntax alone, so it must stay cheap: a declaration with neither a
            // base list nor an attribute shows no sign of being either kind.
            IncrementalValuesProvider<INamedTypeSymbol> classes = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is ClassDeclarationSyntax c && (c.BaseList != null || c.AttributeLists.Count > 0),
                static (ctx, _) => ctx.SemanticModel.GetDeclaredSymbol((ClassDeclarationSyntax)ctx.Node) as INamedTypeSymbol)
                .Where(static s => s != null);

            context.RegisterSourceOutput(classes.Collect().Combine(context.CompilationProvider), static (spc, input) =>
            {
                Compilation compilation = input.Right;
                INamedTypeSymbol component = compilation.GetTypeByMetadataName("Quillbit.Engine.Component");
                // Without the engine's Component type there is nothing for the generated code to
                // override or call, so nothing is written.
                if (component == null) return;
                var kinds = new CopyKinds(compilation);
                var done = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
                foreach (INamedTypeSymbol type in input.Left)
                {
                    // A partial class arrives once per declaration that passes the filter, and
                    // adding a second source under the same hint name would throw.
                    if (!done.Add(type)) continue;
                    // DerivesFrom also accepts the type itself, so Component is ruled out first:
                    // its copier would override members its own base lacks.
                    bool isComponent = !SymbolEqualityComparer.Default.Equals(type, component) && kinds.DerivesFrom(type, component);
                    // A component marked [Serializable] counts as a component only, which keeps it
                    // to one copier.
                    bool isSerializable = !isComponent && IsSerializable(type);
                    if (!isComponent && !isSerializable) continue;
                    if (!IsPartialAllTheWay(type))
                    {
                        spc.ReportDiagnostic(Diagnostic.Create(NotPartial, type.Locations.FirstOrDefault(), type.ToDisplayString()));
                        continue;
                    }
                    // Decides whether the copier overrides and calls the base's CopyFieldsInto or
                    // starts the line by implementing the contract itself.
                    bool serializableBase = isSerializable && IsSerializable(type.BaseType);
                    if (isSerializable && !serializableBase && type.BaseType.SpecialType != SpecialType.System_Object)
                    {
                        spc.ReportDiagnostic(Diagnostic.Create(SerializableBase, type.Locations.FirstOrDefault(), type.ToDisplayString(), type.BaseType.ToDisplayString()));
                        continue;
                    }
                    // An override of a protected internal member keeps "internal" where the engine's internals are visible.
                    bool seesInternals = SymbolEqualityComparer.Default.Equals(component.ContainingAssembly, compilation.Assembly)
                        || component.ContainingAssembly.GivesAccessTo(compilation.Assembly);
                    string text = isComponent
                        ? CopierWriter.ForComponent(type, kinds, seesInternals)
                        : CopierWriter.ForSerializable(type, kinds, serializableBase);
                    spc.AddSource(HintName(type), text);
                }
            });
        }

        static bool IsSerializable(INamedTypeSymbol type) =>
            type != null && type.GetAttributes().Any(a => a.AttributeClass?.ToDisplayString() == "System.SerializableAttribute");

        /// <summary>
        /// The generated text reopens the class and each class around it as partial, so the walk
        /// goes outwards through them all.
        /// </summary>
        static bool IsPartialAllTheWay(INamedTypeSymbol type)
        {
            for (INamedTypeSymbol t = type; t != null; t = t.ContainingType)
                if (!t.DeclaringSyntaxReferences.Any(r => r.GetSyntax() is TypeDeclarationSyntax d && d.Modifiers.Any(SyntaxKind.PartialKeyword)))
                    return false;
            return true;
        }

        /// <summary>
        /// Characters unfit for a file name become underscores: Game.Box&lt;T&gt; gives
        /// Game.Box_T_.Copy.g.cs.
        /// </summary>
        static string HintName(INamedTypeSymbol type) =>
            new string(type.ToDisplayString().Select(c => char.IsLetterOrDigit(c) || c == '.' ? c : '_').ToArray()) + ".Copy.g.cs";
    }
}
