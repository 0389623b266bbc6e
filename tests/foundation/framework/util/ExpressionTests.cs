namespace Zentoro.Tests;

public sealed class ExpressionTests
{
    private static readonly MathematicalExpression Shared = new(doCache: true);

    [Theory]
    [InlineData("1+2*3", 7)]
    [InlineData("(1+2)*3", 9)]
    [InlineData("7-2-1", 4)]
    [InlineData("-7%4", -3)]
    [InlineData("2-(-3)", 5)]
    [InlineData("2*-3+1", -5)]
    [InlineData("x*2", 3)]
    [InlineData("MAX(1, pow(2, (1+2)), -x) - min()", 8)]
    [InlineData("round(2.5)+round(3.5)", 6)]
    [InlineData("atan2(1,0)", 1.5708f)]
    [InlineData("1 2", 2)]
    public void Evaluates(string expression, float expected) =>
        Assert.Equal(expected, Shared.Evaluate(expression, new() { ["x"] = 1.5f }), 1e-4f);

    [Theory]
    [InlineData("pow(2)", "expect: 2, actual: 1")]
    [InlineData("foo(1)", "\"foo\" is not supported")]
    [InlineData("2^3", "Wrong character: \"^\"")]
    [InlineData("sin(1", "Mismatched parentheses")]
    [InlineData("1+2)", "Mismatched parentheses")]
    [InlineData("sin (0)", "variable: sin")]
    [InlineData("1+", "operand")]
    public void Refuses(string expression, string reason) =>
        Assert.Contains(reason, Assert.Throws<ArgumentException>(() => Shared.Evaluate(expression)).Message);

    [Fact]
    public void AFunctionIsReplacedOnlyByForce()
    {
        var evaluator = new MathematicalExpression();
        Assert.Throws<InvalidOperationException>(() => evaluator.AddFunction(" Abs ", 1, _ => 0));
        evaluator.AddFunction(" Abs ", 2, x => x[0] - x[1], force: true);
        Assert.Equal(3, evaluator.Evaluate("abs(5,2)"));
    }
}
