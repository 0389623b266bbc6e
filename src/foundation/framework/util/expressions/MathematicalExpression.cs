namespace Zentoro.Olvo;

/// <summary>Evaluates arithmetic written as text, such as <c>sin(t*2)*0.5+x</c>, in single precision.</summary>
/// <param name="doCache">Reuse working storage; token lists then last only until the next call.</param>
public sealed partial class MathematicalExpression(bool doCache = false)
{
    private const int AnyNumber = -1;

    private readonly Dictionary<string, Operator> _operators = new Operator[]
    {
        new("+", 2, (a, b) => a + b),
        new("-", 2, (a, b) => a - b),
        new("*", 3, (a, b) => a * b),
        new("/", 3, (a, b) => a / b),
        new("%", 3, (a, b) => a % b),
    }.ToDictionary(entry => entry.Name);

    private readonly Dictionary<string, Function> _functions = new Function[]
    {
        new("abs", 1, x => MathF.Abs(x[0])),
        new("pow", 2, x => MathF.Pow(x[0], x[1])),
        new("min", AnyNumber, x => x.Count == 0 ? 0 : x.Min()),
        new("max", AnyNumber, x => x.Count == 0 ? 0 : x.Max()),
        new("floor", 1, x => MathF.Floor(x[0])),
        new("ceil", 1, x => MathF.Ceiling(x[0])),
        new("round", 1, x => MathF.Round(x[0])),
        new("sin", 1, x => MathF.Sin(x[0])),
        new("cos", 1, x => MathF.Cos(x[0])),
        new("tan", 1, x => MathF.Tan(x[0])),
        new("asin", 1, x => MathF.Asin(x[0])),
        new("acos", 1, x => MathF.Acos(x[0])),
        new("atan", 1, x => MathF.Atan(x[0])),
        new("atan2", 2, x => MathF.Atan2(x[0], x[1])),
        new("sqrt", 1, x => MathF.Sqrt(x[0])),
    }.ToDictionary(entry => entry.Name);

    private readonly List<Token>? _tokensCache = doCache ? [] : null;
    private readonly List<Token>? _shuntingList = doCache ? [] : null;
    private readonly List<Token>? _shuntingStack = doCache ? [] : null;
    private readonly List<float>? _evalStack = doCache ? [] : null;
    private readonly List<float>? _arguments = doCache ? [] : null;

    /// <summary>Adds a function; a negative argument count accepts any number.</summary>
    public void AddFunction(string name, int numArguments, Func<List<float>, float> evaluator, bool force = false)
    {
        name = name.Trim().ToLowerInvariant();
        if (!force && _functions.ContainsKey(name))
        {
            throw new InvalidOperationException(
                $"function \"{name}\" is already exists, to replace it, "
                + "you must specify argument \"force\" equals \"true\"");
        }

        _functions[name] = new Function(name, numArguments, evaluator);
    }

    public float Evaluate(string expression, Dictionary<string, float>? varValues = null) =>
        Evaluate(ShuntingYard(expression), varValues);

    /// <summary>Runs tokens that are in reverse Polish order.</summary>
    public float Evaluate(List<Token> rpnTokens, Dictionary<string, float>? varValues = null)
    {
        var stack = Emptied(_evalStack);
        foreach (var token in rpnTokens)
        {
            switch (token.Type)
            {
                case TokenType.Number:
                    stack.Add(float.Parse(token.Value));
                    break;
                case TokenType.Variable:
                    stack.Add(ValueOf(token.Value, varValues));
                    break;
                case TokenType.Function:
                    stack.Add(Call(token, stack));
                    break;
                case TokenType.Operator:
                    float right = Pop(stack);
                    stack.Add(_operators[token.Value].Evaluator(Pop(stack), right));
                    break;
                case TokenType.NegativeSign:
                    stack.Add(-Pop(stack));
                    break;
            }
        }

        return Pop(stack);
    }

    private float Call(Token function, List<float> stack)
    {
        var arguments = Emptied(_arguments);
        for (int i = 0; i < function.NumArguments; i++)
            arguments.Insert(0, Pop(stack));
        return _functions[function.Value].Evalueator(arguments);
    }

    private static float ValueOf(string name, Dictionary<string, float>? varValues) =>
        varValues != null && varValues.TryGetValue(name, out float value)
            ? value
            : throw new ArgumentException($"couldn't evaluate variable: {name}, please check your varValues");

    private static List<T> Emptied<T>(List<T>? cached)
    {
        cached?.Clear();
        return cached ?? [];
    }

    private static T Pop<T>(List<T> stack)
    {
        if (stack.Count == 0)
            throw new ArgumentException("The expression lacks an operand");

        T top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }
}
