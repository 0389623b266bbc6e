namespace Zentoro.Product;

/// <summary>The pattern for a game's own module, which is found by its name: GoogleChannelBack.</summary>
public sealed class GoogleChannelBackExample : ZentoEscapeInternationalModuleBase
{
    protected override void OnEscape(string sceneName)
    {
    }
}
