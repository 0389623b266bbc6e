namespace Zentoro.Farmobile;

/// <summary>The size of one change of a counter, and whether it was a gain.</summary>
public readonly record struct NumState(int Num, bool IsAdd);

/// <summary>Pops up beside a counter with each of its changes, one at a time. Hidden while there are none.</summary>
public sealed class CountPop : Component
{
    private const float StartYaw = 39.42f;
    private const float SpinSeconds = 0.5f;
    private const float ShakeSeconds = 0.35f;
    private const float StaySeconds = 1f;
    private const float HurriedSeconds = 0.4f;

    /// <summary>The picture of what is counted. It spins to <see cref="EndYaw"/>.</summary>
    public Transform Picture = null!;

    public float EndYaw;
    public Transform Num = null!;
    public Text NumText = null!;
    public SceneObject AddSymbol = null!;
    public SceneObject CostSymbol = null!;

    /// <summary>Particles for the moment at which the count drops.</summary>
    public SceneObject? CostEffect;

    private readonly Queue<NumState> _numStates = [];
    private int _currentNum;
    private float _secondsLeft;

    /// <summary>What the counter shows. All changes within one frame make one pop.</summary>
    public int Count { get; set; }

    public void Init(int count)
    {
        _currentNum = Count = count;
        Transform.LocalPosition += Vector3.Left * (UIAdaptive.IsAdaptive() ? 50 : 25);

        // A hidden object gets no frames of its own.
        UpdateActionManager.Instance.AddAction(Watch);
    }

    private void Watch(float deltaTime)
    {
        if (Count < _currentNum)
            CostEffect?.PlayEffect();
        if (Count != _currentNum)
            _numStates.Enqueue(new(Math.Abs(Count - _currentNum), Count > _currentNum));
        _currentNum = Count;

        if (SceneObject.ActiveSelf)
            SetActive((_secondsLeft -= deltaTime) > 0);
        else if (_numStates.TryDequeue(out var change))
            PlayNum(change);
    }

    private void PlayNum(NumState change)
    {
        NumText.Value = change.Num.ToString();
        Picture.KillTweens();
        Num.KillTweens();
        Num.LocalEulerAngles = Vector3.Zero;
        AddSymbol.SetActive(change.IsAdd);
        CostSymbol.SetActive(!change.IsAdd);
        SetActive(true);
        Picture.LocalEulerAngles = (0, StartYaw, 0);
        Picture.TweenRotate((0, EndYaw, 0), SpinSeconds, TurnMode.Beyond360);
        Num.TweenShakeRotation(ShakeSeconds, new Shake(new Vector3(0, 0, 30)));
        _secondsLeft = _numStates.Count == 0 ? StaySeconds : HurriedSeconds;
    }
}
