namespace Zentoro.Farmobile;

/// <summary>Shows the one of its children that is named after the player's language.</summary>
public sealed class InternationalTextImage : Component
{
    protected override void OnWake() => Transform.Find(BasicEntry.Ins.GetLanguage())?.SetActive(true);
}
