/*
 * Turns each reported diagnostic's location back into the method or parameter declared there, and
 * suppresses the report when that method, or the one that owns the parameter, carries one of two
 * engine attributes. Both descriptors used for this must also be listed in SupportedSuppressions.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers;

/// <summary>
/// The engine calls a private method marked to hear a signal or to run after injection by reflection, so such a
/// method is used although nothing in the code calls it. Every other unused private member is still reported.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CalledByTheEngineSuppressor : DiagnosticSuppressor
{
    private const string Injection = "Zentoro.Engine.Injection";

    private static readonly SuppressionDescriptor UnusedMember = new(
        "ZES0001", "IDE0051", "The engine calls a method that hears a signal or runs after injection by reflection.");

    private static readonly SuppressionDescriptor UnusedPayload = new(
        "ZES0002", "IDE0060", "A method that hears a signal takes the whole of its payload, or nothing.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [UnusedMember, UnusedPayload];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var tree = diagnostic.Location.SourceTree;
            // A diagnostic with no place in source has no syntax to look up.
            if (tree is null)
                continue;

            var model = context.GetSemanticModel(tree);
            var node = tree.GetRoot(context.CancellationToken).FindNode(diagnostic.Location.SourceSpan);
            var declared = model.GetDeclaredSymbol(node, context.CancellationToken);
            // A parameter is judged by the attributes of its containing method; a field or type
            // gives null and stays reported.
            var method = declared as IMethodSymbol ?? (declared as IParameterSymbol)?.ContainingSymbol as IMethodSymbol;
            if (method is null || !IsCalledByTheEngine(method))
                continue;

            // Suppression.Create throws if the descriptor's suppressed id differs from the
            // diagnostic's, so each id is matched before its descriptor is used.
            if (diagnostic.Id == UnusedMember.SuppressedDiagnosticId && declared is IMethodSymbol)
                context.ReportSuppression(Suppression.Create(UnusedMember, diagnostic));
            else if (diagnostic.Id == UnusedPayload.SuppressedDiagnosticId && declared is IParameterSymbol)
                context.ReportSuppression(Suppression.Create(UnusedPayload, diagnostic));
        }
    }

    private static bool IsCalledByTheEngine(IMethodSymbol method)
    {
        foreach (var attribute in method.GetAttributes())
        {
            // Climbing the base types lets an attribute derived from either of the two count as
            // well.
            for (var type = attribute.AttributeClass; type is not null; type = type.BaseType)
            {
                // The match is by namespace and name text, so renaming or moving an attribute in
                // the engine must be repeated here, or its methods are reported as unused again.
                if (type.ContainingNamespace?.ToDisplayString() == Injection
                    && type.Name is "ListensAttribute" or "AfterInjectAttribute")
                {
                    return true;
                }
            }
        }

        return false;
    }
}
