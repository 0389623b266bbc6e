namespace Zentoro.Farmobile;

/// <summary>A yes and a no button that pop up at a point of the screen.</summary>
public sealed class SureCancelView : View
{
    private const float GrowSeconds = 0.3f;

    public SceneObject _sureButton = null!;
    public SceneObject _cancelButton = null!;
    public RectTransform _rectTransform = null!;
    public Camera _uiCamera = null!;

    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    public Signal DownSureSignal { get; } = new();

    public Signal DownCancelSignal { get; } = new();

    public void Init()
    {
        _sureButton.WhenBounced(_buttonEffect, () => Answer(DownSureSignal));
        _cancelButton.WhenBounced(_buttonEffect, () => Answer(DownCancelSignal));
    }

    public void ShowHide(bool state, Vector2 screenPosition)
    {
        HarlCommon.UIFollowWorldObject(screenPosition, _rectTransform, _uiCamera);
        _sureButton.SetActive(state);
        _cancelButton.SetActive(state);
        if (!state)
            return;

        _buttonEffect.State = true;
        Grow(_sureButton.Transform).OnComplete(() => _buttonEffect.State = false);
        Grow(_cancelButton.Transform);
    }

    private static Tween Grow(Transform button)
    {
        button.LocalScale = Vector3.Zero;
        return button.TweenScale(1, GrowSeconds).WithEase(Ease.OutBounce);
    }

    private void Answer(Signal answer)
    {
        answer.Dispatch();
        ShowHide(false, Vector2.Zero);
    }
}
