namespace Zentoro.Olvo;

/// <summary>Holds the language provider in force.</summary>
public static class Localizer
{
    private static ILocalization? current;

    static Localizer() => World.OnReset(() => current = null);

    public static ILocalization Current => current ??= new DefaultLocalization();

    public static void SetLocalier(ILocalization l) => current = l ?? throw new ArgumentNullException(nameof(l));
}
