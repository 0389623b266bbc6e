namespace Zentoro.Olvo;

/// <summary>Where <see cref="ULog"/> sends its lines.</summary>
public interface IULog
{
    void Info(params object?[] args);

    void Debug(params object?[] args);

    void Warning(params object?[] args);

    void Error(params object?[] args);

    void Exception(params object?[] args);
}
