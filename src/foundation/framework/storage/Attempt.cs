namespace Zentoro.Olvo;

/// <summary>The storage layer's rule for failures: log them and answer "nothing", so that the game goes on.</summary>
internal static class Attempt
{
    public static T? OrDefault<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return default;
        }
    }

    public static bool Succeeds(Action work) => OrDefault(() =>
    {
        work();
        return true;
    });
}
