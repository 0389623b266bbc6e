using System.Globalization;

namespace Zentoro.Olvo;

/// <summary>Evaluates the texts of keyframes.</summary>
public static class SimpleAnimationPropertyUtil
{
    private const NumberStyles PlainNumber = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    private static readonly Dictionary<string, float> Values = [];
    private static readonly MathematicalExpression Evaluator = new();

    /// <summary>A faulty expression is logged and counts as 0; a key that comes twice throws.</summary>
    public static float Evaluate(ReadOnlySpan<char> exp, List<SimpleAnimationDataPair>? vars)
    {
        Values.Clear();
        vars?.ForEach(static variable => Values.Add(variable.key, variable.value));

        // Nearly every value is a plain number, and the evaluator would make garbage of it in every frame.
        if (float.TryParse(exp, PlainNumber, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            return number;

        try
        {
            return Evaluator.Evaluate(exp.ToString(), Values);
        }
        catch (Exception exception)
        {
            ULog.Exception(exception);
            return 0;
        }
    }

    /// <summary>Whether there is a number anywhere in the text.</summary>
    public static bool IsNumber(string val) => val.Any(char.IsDigit);

    public static bool TryGetVal(string key, List<SimpleAnimationDataPair> vars, out float val)
    {
        var found = vars.Find(variable => variable.key == key);
        val = found?.value ?? 0;
        return found is not null;
    }

    internal static T Expect<T>(object val) =>
        val is T value ? value : throw new ArgumentException($"This track takes a {typeof(T).Name}.", nameof(val));

    internal static void ExpectCount(object[] values, int count)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, count, nameof(values));
    }
}
