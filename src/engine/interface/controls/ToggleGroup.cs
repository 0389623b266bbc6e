namespace Zentoro.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff;

    public Toggle? Chosen => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle? chosen)
    {
        foreach (var toggle in Members.ToArray())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
