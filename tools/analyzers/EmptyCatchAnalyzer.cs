using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers;

/// <summary>
/// Finds a catch of every exception whose block is empty: it hides a fault that the log, a test or a journey should
/// see. A catch that means to let something pass names the exception that it expects, or says why in the block.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EmptyCatchAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "ZE0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "An empty catch of every exception",
        "This catch swallows every exception unseen: name the one that is expected, log it, or say in the block why it may pass",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxNodeAction(Check, SyntaxKind.CatchClause);
    }

    private static void Check(SyntaxNodeAnalysisContext context)
    {
        var clause = (CatchClauseSyntax)context.Node;
        if (clause.Filter is not null || clause.Block.Statements.Count > 0 || HasComment(clause.Block))
            return;

        if (clause.Declaration is { } declaration)
        {
            var caught = context.SemanticModel.GetTypeInfo(declaration.Type, context.CancellationToken).Type;
            if (caught?.ToDisplayString() != "System.Exception")
                return;
        }

        context.ReportDiagnostic(Diagnostic.Create(Rule, clause.CatchKeyword.GetLocation()));
    }

    // An empty block's comment hangs on the closing brace, or on the opening one when it shares that brace's line.
    private static bool HasComment(BlockSyntax block) =>
        HasComment(block.OpenBraceToken.TrailingTrivia) || HasComment(block.CloseBraceToken.LeadingTrivia);

    private static bool HasComment(SyntaxTriviaList trivia)
    {
        foreach (var piece in trivia)
        {
            if (piece.IsKind(SyntaxKind.SingleLineCommentTrivia) || piece.IsKind(SyntaxKind.MultiLineCommentTrivia))
                return true;
        }

        return false;
    }
}
