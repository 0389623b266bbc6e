namespace Zentoro.Olvo;

/// <summary>One line of the console.</summary>
public sealed record AutoLog(string LogString, string StackTrace, LogLineKind type, DateTime time, Color color)
{
    public override string ToString() => $"{time}\n{LogString}\n{StackTrace}";
}
