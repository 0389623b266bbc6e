namespace Zentoro.Farmobile;

/// <summary>A panel in the town that takes one choice at a time, of which one costs a video.</summary>
public abstract class TownOffer<T> : Singleton<T> where T : TownOffer<T>
{
    public const string DialogName = "Panel";

    public SceneObject normalBtn = null!;
    public SceneObject ADBtn = null!;
    public SceneObject CloseBtn = null!;

    /// <summary>The attention animation of the video button.</summary>
    public SimpleAnimation animation = null!;

    private Attention _attention = null!;
    private bool isClick;

    public Action? NormalAction { get; private set; }

    public Action? ADAction { get; private set; }

    protected Transform Dialog => Transform.Child(DialogName);

    public void SetBtnActions(Action? normalAction, Action? ADAction) =>
        (NormalAction, this.ADAction) = (normalAction, ADAction);

    // It starts out active only so that it can be found.
    protected override void OnStart()
    {
        _attention = new(this, animation);
        SetActive(false);
    }

    protected void Open()
    {
        isClick = false;
        _attention.Stop();
        SetActive(true);
        Dialog.KillTweens();
        Dialog.LocalScale = Vector3.One;
        KerrowExtention.PlayPanelScale(Dialog, _attention.StartIfVideoLoaded);
    }

    /// <summary>Makes a button a choice, which is counted under an event and acts when its bounce ends.</summary>
    protected void Wire(SceneObject button, string eventId, string choice, Action act) => button.WhenPressed(() =>
    {
        if (isClick || KerrowExtention.State)
            return;

        isClick = true;
        EventCollect.Sends(eventId, choice);
        if (button == ADBtn)
            _attention.Stop();
        KerrowExtention.Play(button.Transform, act);
    });

    /// <summary>The choice came to nothing, and another may be made.</summary>
    protected void StayOpen() => isClick = false;

    protected void PlayVideo(string place, Action earned) => VideoOffer.Play(place, earned, StayOpen);
}
