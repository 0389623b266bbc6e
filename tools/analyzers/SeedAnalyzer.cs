using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Zentoro.Analyzers;

/// <summary>
/// Finds a generator whose seed is neither written in the code nor drawn from the game's <c>Rng</c>. A seed that is
/// counted from a name's hash, the process or the hour differs from one run to the next, and a run that is handed the
/// same seed and date no longer plays the same.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SeedAnalyzer() : OneRuleAnalyzer(Id, Title, Message, "Reliability")
{
    public const string Id = "ZE0003";

    private const string Title = "A generator's seed that a run does not repeat";

    private const string Message =
        "A run must repeat with its seed: give the generator a constant seed or one drawn from Rng";

    private const string Engine = "Zentoro.Engine";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterOperationAction(Check, OperationKind.ObjectCreation);
    }

    private void Check(OperationAnalysisContext context)
    {
        var creation = (IObjectCreationOperation)context.Operation;
        if (creation.Constructor?.ContainingType.ToDisplayString() != "System.Random" || creation.Arguments.Length == 0)
            return;

        // Rng itself makes the game's generator from the seed that the run is handed.
        if (IsRng(context.ContainingSymbol.ContainingType))
            return;

        var seed = creation.Arguments[0].Value;
        if (seed.ConstantValue.HasValue || DrawsFromRng(seed))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, seed.Syntax.GetLocation()));
    }

    private static bool DrawsFromRng(IOperation seed)
    {
        foreach (var part in seed.DescendantsAndSelf())
        {
            var member = part switch
            {
                IInvocationOperation call => call.TargetMethod,
                IMemberReferenceOperation reference => reference.Member,
                _ => null,
            };
            if (IsRng(member?.ContainingType))
                return true;
        }

        return false;
    }

    private static bool IsRng(INamedTypeSymbol? type) =>
        type is { Name: "Rng" } && type.ContainingNamespace?.ToDisplayString() == Engine;
}
