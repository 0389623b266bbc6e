using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Zentoro.Analyzers;

/// <summary>
/// Finds a layer written as a bare number: put into a field or property named <c>Layer</c>, or handed to a parameter
/// named <c>layer</c>. Each scene numbers its layers once, in its table of layers, which a test keeps apart; a number
/// written elsewhere is one that nobody sees when two kinds of object come to share it.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LayerNumberAnalyzer() : OneRuleAnalyzer(Id, Title, Message, "Maintainability")
{
    public const string Id = "ZE0004";

    private const string Title = "A layer written as a number";

    private const string Message =
        "Layer {0} is written as a number: name it from the scene's table of layers, which keeps every layer apart";

    protected override void Register(AnalysisContext context)
    {
        context.RegisterSyntaxNodeAction(CheckAssignment, SyntaxKind.SimpleAssignmentExpression);
        context.RegisterSyntaxNodeAction(CheckArgument, SyntaxKind.Argument);
    }

    private void CheckAssignment(SyntaxNodeAnalysisContext context)
    {
        var assignment = (AssignmentExpressionSyntax)context.Node;
        var target = context.SemanticModel.GetSymbolInfo(assignment.Left, context.CancellationToken).Symbol;
        if (target is IPropertySymbol or IFieldSymbol && IsLayer(target.Name))
            Check(context, assignment.Right);
    }

    private void CheckArgument(SyntaxNodeAnalysisContext context)
    {
        var argument = (ArgumentSyntax)context.Node;
        if (argument.Parent is not ArgumentListSyntax list || list.Parent is not { } call
            || context.SemanticModel.GetSymbolInfo(call, context.CancellationToken).Symbol is not IMethodSymbol method)
        {
            return;
        }

        var parameter = argument.NameColon is { } named
            ? FirstNamed(method, named.Name.Identifier.Text)
            : At(method, list.Arguments.IndexOf(argument));
        if (parameter is not null && IsLayer(parameter.Name))
            Check(context, argument.Expression);
    }

    private void Check(SyntaxNodeAnalysisContext context, ExpressionSyntax value)
    {
        // A name from a table is what is asked for; only a value made of literals alone is a bare number.
        foreach (var node in value.DescendantNodesAndSelf())
        {
            if (node is IdentifierNameSyntax)
                return;
        }

        var constant = context.SemanticModel.GetConstantValue(value, context.CancellationToken);
        if (constant is { HasValue: true, Value: int number })
            context.ReportDiagnostic(Diagnostic.Create(Rule, value.GetLocation(), number));
    }

    private static bool IsLayer(string name) => name is "Layer" or "layer";

    private static IParameterSymbol? FirstNamed(IMethodSymbol method, string name)
    {
        foreach (var parameter in method.Parameters)
        {
            if (parameter.Name == name)
                return parameter;
        }

        return null;
    }

    private static IParameterSymbol? At(IMethodSymbol method, int index) =>
        index >= 0 && index < method.Parameters.Length ? method.Parameters[index] : null;
}
