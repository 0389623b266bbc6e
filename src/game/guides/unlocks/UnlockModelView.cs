namespace Zentoro.Farmobile;

/// <summary>
/// The unlock cards, which are its children. Each is named after its entry and shows that entry's level.
/// </summary>
public sealed class UnlockModelView : View
{
    public const string TriggerSuffix = "Machine";

    private const string TipId = "解锁牌缩放提示";

    /// <summary>The machines' vehicle triggers, inactive until their machine is open.</summary>
    public List<SceneObject> FactoryTriggers = [];

    /// <summary>One inactive effect for each entry, under its name.</summary>
    public List<SceneObject> UnlockEffects = [];

    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    /// <summary>The card that the running guide presents.</summary>
    private Transform? _current;

    public Signal<SceneObject> DownSignal { get; } = new();

    public void Init()
    {
        foreach (var card in Transform)
        {
            if (_unlocks.IsUnlock(card.Name))
            {
                OpenFactoryTrigger(card.Name);
                continue;
            }

            var entry = _unlocks.ModelUnlockConfig.List.Find(row => row.Name == card.Name)
                ?? throw new MissingContentException("entry of the unlock table", card.Name);
            card.GetInChildren<Text>(includeInactive: true)!.Value = entry.Cost.ToString();
            card.SceneObject.WhenPressed(() => Tap(card));
        }

        if (!_unlocks.UnlockModelData.UnlockList.Contains(false))
            SceneObject.Destroy();
    }

    /// <summary>Makes an entry's card the one that is presented.</summary>
    public Transform? ShowUnlockCard(string modelName) => _current = Transform.Find(modelName);

    /// <summary>Unlocks the presented card's entry, unless the child's own tap has done so already.</summary>
    public void Press(SceneObject card)
    {
        if (_current != card.Transform)
            return;

        _current = null;
        Tweens.Kill(TipId);
        DownSignal.Dispatch(card);
    }

    /// <summary>Makes the presented card pulse every three seconds until it is pressed.</summary>
    public void Tip(float waitTime)
    {
        if (_current == null)
            return;

        _current.TweenScale(IsArea(_current) ? 2 : 1.2f, 0.25f).WithLoops(4, LoopMode.Yoyo).WithDelay(waitTime)
            .OnStart(() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01079));
        Tweens.DelayedCall(3, () => Tip(1)).WithId(TipId);
    }

    public void UnlockModelSuccess(SceneObject card)
    {
        card.Transform.TweenScale(0, 0.3f).WithDelay(1).OnComplete(() => card.Destroy());
        if (UnlockEffects.Find(effect => effect.Name == card.Name) is not { } found)
            return;

        found.SetActive(true);
        UnlockEffects.Remove(found);
    }

    public void OpenFactoryTrigger(string modelName) =>
        FactoryTriggers.Find(trigger => trigger.Name == modelName + TriggerSuffix)?.SetActive(true);

    private static bool IsArea(Transform card) => Enum.IsDefined(typeof(AreaType), card.Name);

    // Any other card would open its entry whatever the level, and the entry's guide would never raise the level.
    private void Tap(Transform card)
    {
        if (_buttonEffect.State || card != _current)
            return;

        Tweens.Kill(TipId);
        card.KillTweens();
        card.Get<DownEvent>()?.Destroy();
        card.LocalScale = Vector3.One * (IsArea(card) ? 1.5f : 1);
        _buttonEffect.Play(card, () => Press(card.SceneObject));
    }
}
