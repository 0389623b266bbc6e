using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers;

/// <summary>
/// Finds an asynchronous method, local function or lambda that returns nothing. Nobody can wait for it, so a step
/// goes on while it runs, and what it throws after its first wait escapes the game's log and ends the process. The
/// game waits on its own clock with routines; an asynchronous method returns a task that its caller holds.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class AsyncVoidAnalyzer() : OneRuleAnalyzer(Id, Title, Message, "Reliability")
{
    public const string Id = "ZE0002";

    private const string Title = "An asynchronous method that returns nothing";

    private const string Message =
        "Nobody can wait for '{0}', and what it throws ends the game unlogged: return a Task, or run it as a routine";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterSyntaxNodeAction(
            Check,
            SyntaxKind.MethodDeclaration,
            SyntaxKind.LocalFunctionStatement,
            SyntaxKind.ParenthesizedLambdaExpression,
            SyntaxKind.SimpleLambdaExpression,
            SyntaxKind.AnonymousMethodExpression);
    }

    private void Check(SyntaxNodeAnalysisContext context)
    {
        var (modifiers, name) = context.Node switch
        {
            MethodDeclarationSyntax method => (method.Modifiers, method.Identifier.Text),
            LocalFunctionStatementSyntax local => (local.Modifiers, local.Identifier.Text),
            AnonymousFunctionExpressionSyntax lambda => (lambda.Modifiers, "the lambda"),
            _ => (default, ""),
        };

        var async = modifiers.IndexOf(SyntaxKind.AsyncKeyword);
        if (async < 0)
            return;

        var symbol = context.Node is AnonymousFunctionExpressionSyntax
            ? context.SemanticModel.GetSymbolInfo(context.Node, context.CancellationToken).Symbol
            : context.SemanticModel.GetDeclaredSymbol(context.Node, context.CancellationToken);
        if (symbol is IMethodSymbol { ReturnsVoid: true })
            context.ReportDiagnostic(Diagnostic.Create(Rule, modifiers[async].GetLocation(), name));
    }
}
