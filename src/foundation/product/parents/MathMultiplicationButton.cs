/*
 * Hands its digit to the one callback set on it at each click; listening from enable to disable
 * keeps a re-enabled key from reporting a click twice.
 */
namespace Zentoro.Olvo;

/// <summary>One digit of the parental gate's pad.</summary>
public sealed class MathMultiplicationButton : Component
{
    public Button ValidationButton = null!;
    public int Value;

    private Action<int>? _clickCallback;

    public void SetClickCallback(Action<int>? callback) => _clickCallback = callback;

    protected override void OnEnable() => ValidationButton.Clicked += OnClick;

    protected override void OnDisable() => ValidationButton.Clicked -= OnClick;

    private void OnClick() => _clickCallback?.Invoke(Value);
}
