namespace Zentoro.Farmobile;

/// <summary>Shows the effects of progress and of the vehicle's wear. Each is made on first use and kept.</summary>
public sealed class NewEffectCreator : Behaviour
{
    public const string Ribbon = "升级庆祝效果";
    public const string LightningGlow = "加速道具获得效果";
    public const string Smoke = "车子冒黑烟效果";
    public const string Breakdown = "车子损坏效果";
    public const string FullBar = "经验条充满效果";
    public const string Badge = "升级效果";
    public const string Purchase = "车子购买特效";

    /// <summary>The full bar's glow is shown at this scale.</summary>
    public const float FullBarScale = 100;

    private static NewEffectCreator? _instance;

    public Transform baseUIView = null!;

    private readonly Dictionary<string, SceneObject> _effects = [];

    static NewEffectCreator() => World.OnReset(() => _instance = null);

    /// <summary>Null in a scene that has none.</summary>
    public static NewEffectCreator? Ins =>
        _instance = _instance.OrNull() ?? SceneObject.FindComponent<NewEffectCreator>();

    private static Transform? ShownVehicle => SceneObject.FindComponent<RoleView>()?.FarmobileObj?.Transform;

    public static string PathOf(string effect) => $"Effect/农场新增特效/{effect}/{effect}";

    /// <summary>Where the lightning items of plots and machines fly from.</summary>
    public Transform GetLightningUITransform() => baseUIView.Child("Lighting");

    public void ShowLevelUpRibbon() => HideAfter(3.2f, Show(Ribbon, baseUIView, AudioKeys.Sound.h04fmb05016));

    public void ShowGetLightningEffect()
    {
        if (Made(LightningGlow) is { ActiveSelf: true })
            return;

        var counter = baseUIView.Require<BaseUIView>()._lightning.Transform;
        HideAfter(1.3f, Show(LightningGlow, counter, AudioKeys.Sound.h04fmb05011));
    }

    public void ShowNearlyBrokenEffect()
    {
        if (ShownVehicle is { } vehicle)
            Show(Smoke, vehicle);
    }

    public void HideNearlBrokenEffect() => Made(Smoke)?.SetActive(false);

    public void ShowBrokenEffect()
    {
        if (ShownVehicle is { } vehicle)
            HideAfter(2.5f, Show(Breakdown, vehicle, AudioKeys.Sound.h04fmb05004));
    }

    public void ShowMaxExpEffect()
    {
        var glow = Show(FullBar, baseUIView.Child("Exp")).Transform;
        glow.MoveToFirstSibling();
        glow.LocalScale = Vector3.One * FullBarScale;
    }

    public void HideMaxExpEffect() => Made(FullBar)?.SetActive(false);

    /// <summary>Shows the new level's badge, and calls back when it has flown to the bar.</summary>
    public void ShowLevelUpEffect(int nextLevel, Action? callback) => this.InvokeWaitForSeconds(
        () => Show(Badge, baseUIView, AudioKeys.Sound.h04fmb05017).Require<LevelUpEffect>()
            .Show(nextLevel, baseUIView.Child("Exp/EffectPos"), callback),
        0.2f);

    public void ShowPurchaseVehicleEffect(Transform parent) => HideAfter(1.5f, Show(Purchase, parent));

    // An effect is destroyed along with the vehicle that it last hung on.
    private SceneObject? Made(string name) => _effects.GetValueOrDefault(name).OrNull();

    private SceneObject Show(string name, Transform parent, string? sound = null)
    {
        var effect = _effects[name] = Made(name)
            ?? RM.Resources.LoadSceneObject(NormalResources.Folder + PathOf(name), parent)
            ?? throw new MissingContentException("effect", name);
        effect.SetActive(false);
        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.LocalPosition = effect.Transform.LocalEulerAngles = Vector3.Zero;
        effect.SetActive(true);
        if (sound is not null)
            SoundManager.Instance.PlaySound(sound);
        return effect;
    }

    private void HideAfter(float seconds, SceneObject effect) =>
        this.InvokeWaitForSeconds(() => effect.OrNull()?.SetActive(false), seconds);
}
