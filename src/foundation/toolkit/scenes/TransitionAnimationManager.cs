namespace Zentoro.HarlTools;

/// <summary>Covers the screen by zooming a pattern, lets the scene be changed behind it, and uncovers it.</summary>
public sealed class TransitionAnimationManager : Behaviour
{
    private const float _sTiling = 30f;
    private const float _sOffset = -14.5f;
    private const float _bTiling = 0.3f;
    private const float _bOffset = 0.34f;
    private const float CoverSeconds = 0.7f;
    private const float UncoverSeconds = 1f;

    public Image _image = null!;

    private Material _material = null!;
    private Action? _action1;
    private Action? _action2;

    static TransitionAnimationManager() => World.OnReset(() => Instance = null!);

    public static TransitionAnimationManager Instance { get; private set; } = null!;

    /// <param name="action1">Runs while the screen is covered.</param>
    /// <param name="action2">Runs when the transition has ended.</param>
    public void PlayAnimation(Action? action1 = null, Action? action2 = null)
    {
        _image.SetActive(true);
        (_action1, _action2) = (action1, action2);
        Tweens.Value(_bTiling, _sTiling, CoverSeconds, UpdateTiling).WithEase(Ease.OutQuad);
        Tweens.Value(_bOffset, _sOffset, CoverSeconds, UpdateOffset).WithEase(Ease.OutQuad).OnComplete(Uncover);
    }

    public void UpdateTiling(float tiling) => _material.MainTextureScale = (tiling, tiling);

    public void UpdateOffset(float offset) => _material.MainTextureOffset = (offset, offset);

    protected override void OnWake()
    {
        Instance = this;
        _material = _image.Material;
        _image.SetActive(false);
    }

    protected override void OnDestroy() => Instance = null!;

    private void Uncover()
    {
        // Whatever goes wrong behind the cover, it must lift again.
        Log.Guard(_action1);
        Tweens.Value(_sTiling, _bTiling, UncoverSeconds, UpdateTiling).WithEase(Ease.InQuad);
        Tweens.Value(_sOffset, _bOffset, UncoverSeconds, UpdateOffset).WithEase(Ease.InQuad).OnComplete(() =>
        {
            _image.SetActive(false);
            _action2?.Invoke();
        });
    }
}
