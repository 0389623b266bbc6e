namespace Zentoro.Olvo;

/// <summary>Timers and routines belong to an owner, which may be any object, and end with it.</summary>
internal static class Owner
{
    /// <summary>Logs and answers true when a caller names no owner.</summary>
    public static bool IsRefused(object? owner)
    {
        if (owner is null)
            Log.Error("thisObj不能为空");
        return owner is null;
    }
}
