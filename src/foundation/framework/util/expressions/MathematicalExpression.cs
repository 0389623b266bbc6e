/*
 * Works in three steps: Tokenize splits the text and checks calls, ShuntingYard puts the tokens
 * into reverse Polish order, and Evaluate runs them on a stack of values. Operators and functions
 * are found by name in two tables that belong to the instance, so an added function is known to
 * that instance alone. With doCache the steps also share its working lists; such an instance must
 * not be used by two threads at once, nor by a function that it is itself evaluating.
 */
namespace Zentoro.Olvo;

/// <summary>Evaluates arithmetic written as text, such as <c>sin(t*2)*0.5+x</c>, in single precision.</summary>
/// <param name="doCache">Reuse working storage; token lists then last only until the next call.</param>
public sealed class MathematicalExpression(bool doCache = false)
{
    /// <summary>
    /// CheckCall skips the count test for a negative number.
    /// </summary>
    private const int AnyNumber = -1;

    /// <summary>
    /// A name must be a single character, because the tokenizer looks up one character at a time.
    /// The higher precedence binds first.
    /// </summary>
    private readonly Dictionary<string, Operator> _operators = new Operator[]
    {
        new("+", 2, (a, b) => a + b),
        new("-", 2, (a, b) => a - b),
        new("*", 3, (a, b) => a * b),
        new("/", 3, (a, b) => a / b),
        new("%", 3, (a, b) => a % b),
    }.ToDictionary(entry => entry.Name);

    /// <summary>
    /// Keys are lower case because Tokenize lowers the names of calls. Angles are in radians, and
    /// round takes halves to the even neighbour: round(2.5) is 2.
    /// </summary>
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

    /// <summary>
    /// Separate lists are needed because one step reads its input while filling its output. They
    /// are null without caching, which makes Emptied create new ones.
    /// </summary>
    private readonly List<Token>? _tokensCache = doCache ? [] : null;
    private readonly List<Token>? _shuntingList = doCache ? [] : null;
    private readonly List<Token>? _shuntingStack = doCache ? [] : null;
    private readonly List<float>? _evalStack = doCache ? [] : null;
    private readonly List<float>? _arguments = doCache ? [] : null;

    /// <summary>Adds a function; a negative argument count accepts any number.</summary>
    public void AddFunction(string name, int numArguments, Func<List<float>, float> evaluator, bool force = false)
    {
        // Lowered to match what Tokenize produces. To be callable from text, a name must start
        // with a letter and hold only letters and digits.
        name = name.Trim().ToLowerInvariant();
        if (!force && _functions.ContainsKey(name))
        {
            throw new InvalidOperationException(
                $"function \"{name}\" is already exists, to replace it, "
                + "you must specify argument \"force\" equals \"true\"");
        }

        // Tokens store the name, not the function, so a replacement also takes effect in token
        // lists made earlier.
        _functions[name] = new Function(name, numArguments, evaluator);
    }

    public float Evaluate(string expression, Dictionary<string, float>? varValues = null) =>
        Evaluate(ShuntingYard(expression), varValues);

    /// <summary>Runs tokens that are in reverse Polish order.</summary>
    public float Evaluate(List<Token> rpnTokens, Dictionary<string, float>? varValues = null)
    {
        // Holds operands and intermediate results; the last one left on top is the answer.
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
                    // Call removes the arguments from the stack before its result is pushed.
                    stack.Add(Call(token, stack));
                    break;
                case TokenType.Operator:
                    // The right operand was pushed last and so comes off first: 7-2 arrives as 7 2
                    // -, and 2 is popped before 7.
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
        // With caching this list is used again by the next call, so an evaluator must not hold on
        // to it.
        var arguments = Emptied(_arguments);
        // Arguments come off last first, and inserting at the front restores their order: pow(2,3)
        // pops 3, then 2, and passes [2, 3]. The count is the token's own, which lets min take any
        // number.
        for (int i = 0; i < function.NumArguments; i++)
            arguments.Insert(0, Pop(stack));
        return _functions[function.Value].Evalueator(arguments);
    }

    /// <summary>
    /// Variable names are looked up as written; unlike function names, they are not lowered.
    /// </summary>
    private static float ValueOf(string name, Dictionary<string, float>? varValues) =>
        varValues != null && varValues.TryGetValue(name, out float value)
            ? value
            : throw new ArgumentException($"couldn't evaluate variable: {name}, please check your varValues");

    /// <summary>
    /// Clearing happens on the next use, so a cached result stays readable until then.
    /// </summary>
    private static List<T> Emptied<T>(List<T>? cached)
    {
        cached?.Clear();
        return cached ?? [];
    }

    private static T Pop<T>(List<T> stack)
    {
        // Reached by text such as "2+", where the operator finds only one value.
        if (stack.Count == 0)
            throw new ArgumentException("The expression lacks an operand");

        T top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    // From text to tokens, and from tokens to reverse Polish order.
    private const string MismatchedParentheses = "Mismatched parentheses";

    /// <summary>
    /// Function is a name directly followed by "(". None marks white space, which Tokenize drops.
    /// </summary>
    public enum TokenType { Number, Variable, Function, Parenthesis, Operator, NegativeSign, Comma, None }

    /// <summary>
    /// NumArguments matters only for functions. CheckCall fills it in, so a token built by hand
    /// must set it.
    /// </summary>
    public readonly record struct Token(TokenType Type, string Value, int NumArguments = 0)
    {
        public override string ToString() => $"{Type}: {Value}";
    }

    /// <summary>
    /// RightAssociative decides ties in precedence: when true, the later operator is applied first.
    /// The built-in operators leave it false.
    /// </summary>
    public sealed record Operator(
        string Name, int Precedence, Func<float, float, float> Evaluator, bool RightAssociative = false);

    public sealed record Function(string Name, int NumArguments, Func<List<float>, float> Evalueator);

    /// <summary>Splits the text into tokens and checks the argument count of every call.</summary>
    public List<Token> Tokenize(string expression)
    {
        var tokens = Emptied(_tokensCache);
        for (int start = 0, end; start < expression.Length; start = end)
        {
            // The first character fixes the type; the following ones can only extend a number or a
            // name.
            var type = DetermineType(expression[start]);
            end = start + 1;
            if (type == TokenType.None)
                continue;

            while (end < expression.Length && Continues(type, expression[end]))
                end++;

            string text = expression[start..end];
            // The bracket must follow without a space for the name to count as a call.
            if (type == TokenType.Variable && end < expression.Length && expression[end] == '(')
                tokens.Add(new Token(TokenType.Function, text.ToLowerInvariant()));
            else
                tokens.Add(new Token(text == "-" && !EndsInValue(tokens) ? TokenType.NegativeSign : type, text));
        }

        // Runs after splitting because CheckCall has to look ahead to the closing bracket. It
        // checks nested calls itself, so the loop resumes after the whole call.
        for (int i = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Type == TokenType.Function)
                i = CheckCall(tokens, i);
        }

        return tokens;
    }

    public List<Token> ShuntingYard(string expression) => ShuntingYard(Tokenize(expression));

    /// <summary>Puts tokens into reverse Polish order.</summary>
    public List<Token> ShuntingYard(List<Token> tokens)
    {
        var output = Emptied(_shuntingList);
        var stack = Emptied(_shuntingStack);
        foreach (var token in tokens)
        {
            switch (token.Type)
            {
                case TokenType.Number or TokenType.Variable:
                    output.Add(token);
                    break;
                case TokenType.Parenthesis when token.Value == ")":
                    // Finishes what is inside the brackets, then drops the "(" itself.
                    MoveUpToParenthesis(stack, output);
                    Pop(stack);
                    // A function waits below its bracket and goes out after its arguments:
                    // sin(t*2) becomes t 2 * sin.
                    if (stack is [.., { Type: TokenType.Function }])
                        output.Add(Pop(stack));
                    break;

                // A sign stands before its operand, so nothing that waits on the stack is complete yet: 2*-3.
                case TokenType.Function or TokenType.Parenthesis or TokenType.NegativeSign:
                    stack.Add(token);
                    break;
                case TokenType.Comma:
                    // Completes one argument but leaves the "(" in place for the next: max(a+b,c)
                    // becomes a b + c max.
                    MoveUpToParenthesis(stack, output);
                    break;
                case TokenType.Operator:
                    // Sends out the operators that must be applied first. In 8-3-2 the first minus
                    // leaves before the second enters, giving 3; in 2+3*4 the plus stays and
                    // waits.
                    while (stack.Count > 0 && BindsBefore(stack[^1], _operators[token.Value]))
                        output.Add(Pop(stack));
                    stack.Add(token);
                    break;
                default:
                    throw new ArgumentException($"Wrong token: {token}");
            }
        }

        // The remaining operators leave from the top. A "(" found here was never closed, as in
        // "(1+2".
        while (stack.Count > 0)
            output.Add(stack[^1].Value == "(" ? throw new ArgumentException(MismatchedParentheses) : Pop(stack));
        return output;
    }

    /// <summary>
    /// Order matters: letters, digits, the point, brackets and the comma are settled before the
    /// operator table is asked, so an entry there cannot claim them.
    /// </summary>
    private TokenType DetermineType(char character) => character switch
    {
        ',' => TokenType.Comma,
        '(' or ')' => TokenType.Parenthesis,
        _ when char.IsWhiteSpace(character) => TokenType.None,
        _ when char.IsLetter(character) => TokenType.Variable,
        _ when char.IsDigit(character) || character == '.' => TokenType.Number,
        _ when _operators.ContainsKey(character.ToString()) => TokenType.Operator,
        _ => throw new ArgumentException($"Wrong character: \"{character}\""),
    };

    // A name may hold digits after its first letter, or atan2 could not be written.
    private bool Continues(TokenType token, char next) => token switch
    {
        TokenType.Number => DetermineType(next) == TokenType.Number,
        TokenType.Variable => char.IsLetterOrDigit(next),
        _ => false,
    };

    /// <summary>
    /// Tells subtraction from a sign: the minus in 2-3 follows a value, while at the start or after
    /// an operator, "(" or a comma it negates.
    /// </summary>
    private static bool EndsInValue(List<Token> tokens) =>
        tokens is [.., { Type: TokenType.Number or TokenType.Variable } or { Value: ")" }];

    /// <summary>Counts the arguments of the call at a position and returns where it closes.</summary>
    private int CheckCall(List<Token> tokens, int position)
    {
        string name = tokens[position].Value;
        if (!_functions.TryGetValue(name, out var function))
        {
            throw new ArgumentException(
                $"the function \"{name}\" is not supported, "
                + "you can add your custom function by calling \"AddFunction()\" Method.");
        }

        // Skips the name and its "(", which Tokenize has made sure is there.
        int firstInside = position + 2;
        // Depth counts plain brackets inside the call, so only commas at depth 0 separate its
        // arguments, and the ")" met at depth 0 closes it.
        for (int i = firstInside, depth = 0, commas = 0; i < tokens.Count; i++)
        {
            if (tokens[i].Type == TokenType.Function)
            {
                // Jumps to the inner call's closing bracket, which hides its commas: in
                // max(1,pow(2,3)) the outer call sees one comma and counts 2 arguments.
                i = CheckCall(tokens, i);
            }
            else if (tokens[i].Value == "(")
            {
                depth++;
            }
            else if (tokens[i].Type == TokenType.Comma && depth == 0)
            {
                commas++;
            }
            else if (tokens[i].Value == ")" && depth-- == 0)
            {
                // There is one more argument than commas, so min(4,2,9) has 3, unless the brackets
                // are empty.
                int count = i == firstInside ? 0 : commas + 1;
                if (function.NumArguments >= 0 && function.NumArguments != count)
                {
                    throw new ArgumentException(
                        $"function \"{name}\"NumArguments mismatch! expect: {function.NumArguments}, actual: {count}.");
                }

                // Stored because Call needs to know how many values to pop.
                tokens[position] = tokens[position] with { NumArguments = count };
                return i;
            }
        }

        // The call was never closed. This ends the caller's loop, and ShuntingYard later rejects
        // the "(" that is left over.
        return tokens.Count;
    }

    /// <summary>
    /// Decides whether a waiting token goes out before the next operator is stacked. A sign does,
    /// so -2*3 negates 2 first; a bracket does not, which keeps its contents apart.
    /// </summary>
    private bool BindsBefore(Token waiting, Operator next) => waiting.Type switch
    {
        TokenType.NegativeSign => true,
        TokenType.Operator when next.RightAssociative => _operators[waiting.Value].Precedence > next.Precedence,
        TokenType.Operator => _operators[waiting.Value].Precedence >= next.Precedence,
        _ => false,
    };

    /// <summary>
    /// Leaves the "(" on the stack, since a comma still needs it. If the stack runs out first,
    /// there was no opening bracket, as in "1+2)" or a comma outside brackets.
    /// </summary>
    private static void MoveUpToParenthesis(List<Token> stack, List<Token> output)
    {
        while (stack is not [.., { Value: "(" }])
            output.Add(stack.Count > 0 ? Pop(stack) : throw new ArgumentException(MismatchedParentheses));
    }
}
