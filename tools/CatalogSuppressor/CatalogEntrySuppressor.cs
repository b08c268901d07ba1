/*
 * Silences IDE0051 for methods that carry the catalog's attribute or one derived from it. For each
 * reported diagnostic it finds the syntax at the reported place, asks the semantic model what is
 * declared there, and checks that method's attributes. A diagnostic that fails any of these steps
 * is left as reported.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Mosswood.CatalogSuppressor;

/// <summary>
/// A private method marked as a scene, a resource or a startup hook is called by the catalog, which finds it by its
/// attribute: it is not unused.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CatalogEntrySuppressor : DiagnosticSuppressor
{
    static readonly SuppressionDescriptor CalledByCatalog =
        new("MW0051", "IDE0051", "The catalog calls the methods that carry its attributes.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [CalledByCatalog];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (diagnostic.Location.SourceTree is not { } tree)
                continue;
            // The reported span may cover just the method's name, which is a token; FindNode then
            // gives the declaration around it, which GetDeclaredSymbol needs.
            var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            var symbol = context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken);
            if (symbol is IMethodSymbol method && method.GetAttributes().Any(a => IsCatalogEntry(a.AttributeClass)))
                context.ReportSuppression(Suppression.Create(CalledByCatalog, diagnostic));
        }
    }

    static bool IsCatalogEntry(INamedTypeSymbol? type)
    {
        // Walks up the base types, so an attribute that inherits from CatalogEntryAttribute counts
        // at any depth.
        for (; type is not null; type = type.BaseType)
        {
            if (type.Name == "CatalogEntryAttribute" && type.ContainingNamespace.ToDisplayString() == "Mosswood.Engine")
                return true;
        }
        return false;
    }
}
