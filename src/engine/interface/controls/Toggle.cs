namespace Zentoro.Engine;

/// <summary>A switch that a click flips. In a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark;

    /// <summary>Raised by every change, whether the pointer or code made it.</summary>
    public Action<bool>? ValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Group?.SwitchOffAllBut(this);

            Mark.OrNull()?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is { AllowSwitchOff: false };
    }

    protected override void OnWake() => Mark.OrNull()?.SetActive(IsOn);

    protected override void OnDestroy() => Group = null;
}
