using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers;

/// <summary>
/// An analyser of one rule of ours: it reports at warning level, which the build makes an error, and skips generated
/// code, so each rule says only what it looks for and where.
/// </summary>
public abstract class OneRuleAnalyzer(string id, string title, string message, string category) : DiagnosticAnalyzer
{
    protected DiagnosticDescriptor Rule { get; } =
        new(id, title, message, category, DiagnosticSeverity.Warning, isEnabledByDefault: true);

    public sealed override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        Register(context);
    }

    /// <summary>Asks to see the code that the rule looks at.</summary>
    protected abstract void Register(AnalysisContext context);
}
