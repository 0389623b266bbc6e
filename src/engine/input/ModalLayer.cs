namespace Zentoro.Engine;

/// <summary>
/// While enabled, keeps the pointer and the keys from the game: only objects beneath this one get pointer events,
/// and <see cref="Input"/> reports no new presses. Of several, the one enabled last rules.
/// </summary>
public sealed class ModalLayer : Component
{
    private static readonly List<ModalLayer> Open = [];

    /// <summary>What Escape does instead of reaching the game.</summary>
    public Action? OnEscape;

    static ModalLayer() => World.OnReset(Open.Clear);

    public static ModalLayer? Top => Open.Count > 0 ? Open[^1] : null;

    internal void Swallow(Key key)
    {
        if (key == Key.Escape)
            OnEscape?.Invoke();
    }

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}
