namespace Zentoro.Farmobile;

/// <summary>Says in a toast what a place is, when the vehicle drives by or its title is tapped.</summary>
public sealed class ToastTip : View
{
    /// <summary>The tag of the vehicle's collider.</summary>
    public const string VehicleTag = "TipTrigger";

    public ContentType tipString;
    public SceneObject? Title;

    [Inject] private readonly GuideModel _guide = null!;

    private DownEvent? _titlePress;

    public void ShowToast() =>
        Kerrowtoast.Instance.OlvoShowToast(KerrowExtention.LanguageChange(tipString, BasicEntry.Ins.GetLanguage()));

    protected override void OnWake()
    {
        base.OnWake();
        _titlePress = Title?.WhenPressed(ShowToast);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == VehicleTag && !_guide.IsGuiding)
            ShowToast();
    }

    protected override void OnDisable() => _titlePress.OrNull()?.Destroy();
}
