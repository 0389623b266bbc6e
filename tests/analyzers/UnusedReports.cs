using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers.Tests;

/// <summary>
/// Stands in for the style checks that find unused members and parameters, which the SDK ships apart from the
/// compiler: it reports every private method as unused, and each of its parameters, where those checks do.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
internal sealed class UnusedReports : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Member = new(
        "IDE0051", "Unused private member", "{0} is unused", "Style", DiagnosticSeverity.Warning, true);

    public static readonly DiagnosticDescriptor Parameter = new(
        "IDE0060", "Unused parameter", "{0} is unused", "Style", DiagnosticSeverity.Warning, true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Member, Parameter];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(Report, SymbolKind.Method);
    }

    private static void Report(SymbolAnalysisContext context)
    {
        var method = (IMethodSymbol)context.Symbol;
        if (method.DeclaredAccessibility != Accessibility.Private || method.MethodKind != MethodKind.Ordinary)
            return;

        context.ReportDiagnostic(Diagnostic.Create(Member, method.Locations[0], method.Name));
        foreach (var parameter in method.Parameters)
            context.ReportDiagnostic(Diagnostic.Create(Parameter, parameter.Locations[0], parameter.Name));
    }
}
