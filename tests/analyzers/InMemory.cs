using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers.Tests;

/// <summary>Compiles one source file against the running framework and runs analysers on it.</summary>
internal static class InMemory
{
    private static readonly MetadataReference[] Framework =
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path))];

    /// <summary>What the analysers report, the suppressed reports included, in the order of the source.</summary>
    public static ImmutableArray<Diagnostic> Analyse(string source, params DiagnosticAnalyzer[] analyzers) =>
        Analyse(source, [], analyzers);

    /// <inheritdoc cref="Analyse(string, DiagnosticAnalyzer[])"/>
    /// <param name="files">The files beside the source that the analysers read, such as lists of banned calls.</param>
    public static ImmutableArray<Diagnostic> Analyse(
        string source, ImmutableArray<AdditionalText> files, params DiagnosticAnalyzer[] analyzers)
    {
        var compilation = Compile(source);

        // A fixture that does not compile would let a check pass for the wrong reason.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));

        var options = new CompilationWithAnalyzersOptions(
            new AnalyzerOptions(files), onAnalyzerException: null, concurrentAnalysis: false,
            logAnalyzerExecutionTime: false, reportSuppressedDiagnostics: true);
        var diagnostics = compilation.WithAnalyzers([.. analyzers], options)
            .GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        return [.. diagnostics.OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start)];
    }

    /// <summary>The source compiled against the running framework.</summary>
    public static CSharpCompilation Compile(string source) => CSharpCompilation.Create(
        "Checked",
        [CSharpSyntaxTree.ParseText(source)],
        Framework,
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
}
