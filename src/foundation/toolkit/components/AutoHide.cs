namespace Zentoro.HarlTools;

/// <summary>Hides its object a while after each time it is shown.</summary>
public sealed class AutoHide : Behaviour
{
    public float _time = 1f;

    public void Hide() => SetActive(false);

    protected override void OnEnable()
    {
        CancelInvoke(nameof(Hide));
        Invoke(nameof(Hide), _time);
    }
}
