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
public sealed class EmptyCatchAnalyzer() : OneRuleAnalyzer(Id, Title, Message, "Reliability")
{
    public const string Id = "ZE0001";

    private const string Title = "An empty catch of every exception";

    private const string Message =
        "This catch swallows every exception unseen: name the one that is expected, log it, or say in the block why it may pass";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterSyntaxNodeAction(Check, SyntaxKind.CatchClause);
    }

    private void Check(SyntaxNodeAnalysisContext context)
    {
        var clause = (CatchClauseSyntax)context.Node;
        if (clause.Filter is not null || !IsEmpty(clause.Block) || HasComment(clause.Block))
            return;

        if (clause.Declaration is { } declaration)
        {
            var caught = context.SemanticModel.GetTypeInfo(declaration.Type, context.CancellationToken).Type;
            if (caught?.ToDisplayString() != "System.Exception")
                return;
        }

        context.ReportDiagnostic(Diagnostic.Create(Rule, clause.CatchKeyword.GetLocation()));
    }

    // A lone semicolon does nothing, so a block of them is as empty as one without.
    private static bool IsEmpty(BlockSyntax block)
    {
        foreach (var statement in block.Statements)
        {
            if (!statement.IsKind(SyntaxKind.EmptyStatement))
                return false;
        }

        return true;
    }

    // An empty block's comment hangs on the closing brace, or on the opening one when it shares that brace's line.
    // Between lone semicolons it hangs on one of them.
    private static bool HasComment(BlockSyntax block)
    {
        if (HasComment(block.OpenBraceToken.TrailingTrivia) || HasComment(block.CloseBraceToken.LeadingTrivia))
            return true;

        foreach (var statement in block.Statements)
        {
            var semicolon = ((EmptyStatementSyntax)statement).SemicolonToken;
            if (HasComment(semicolon.LeadingTrivia) || HasComment(semicolon.TrailingTrivia))
                return true;
        }

        return false;
    }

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
