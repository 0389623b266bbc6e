namespace Zentoro.Farmobile;

/// <summary>The clouds that cover what is still locked, and keep the vehicle out of it.</summary>
public sealed class CloudObstacle : View
{
    /// <summary>The child of a cloud that holds its puffs.</summary>
    public const string PuffsName = "云";

    /// <summary>The child of a cloud that fences its area off, if it has one.</summary>
    public const string FenceName = "Farmobile-解锁围栏";

    private const string BreadMachine = "面包机";
    private const string Tint = "_TintColor";
    private const float FadeSeconds = 0.8f;

    private static readonly Color Solid = new(0.5f, 0.5f, 0.5f, 0.5f);

    // These seven bear the names of their entries in the unlock table.
    public SceneObject Plant1 = null!;
    public SceneObject Plant2 = null!;
    public SceneObject Fish = null!;
    public SceneObject Sheep = null!;
    public SceneObject Cow = null!;
    public SceneObject Pig = null!;
    public SceneObject Chicken = null!;

    public SceneObject Factory = null!;

    /// <summary>Takes the place of <see cref="Factory"/> after the first order, to be cleared in view.</summary>
    public SceneObject FactoryDisapper = null!;

    public SceneObject Upgrade = null!;

    /// <summary>Keeps a new player near the first field.</summary>
    public SceneObject Limit = null!;

    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly GuideModel _guide = null!;
    [Inject] private readonly UnlockModelSignal _unlockModel = null!;
    [Inject] private readonly OrderModel _orders = null!;

    private bool _isSetUp;

    public void Init()
    {
        // By the time of a second call, cleared clouds may be gone.
        if (_isSetUp)
            return;

        _isSetUp = true;
        _unlockModel.AddListener(EnterUnlockModel);
        foreach (var cloud in new[] { Plant1, Plant2, Fish, Sheep, Cow, Pig, Chicken })
            cloud.SetActive(!_unlocks.IsUnlock(cloud.Name));

        var isBreadLocked = !_unlocks.IsUnlock(BreadMachine);
        Factory.SetActive(isBreadLocked && _orders.CompleteOrderNum != 1);
        Upgrade.SetActive(!_guide.GuideData.IsOpenUpgrade);
        if (_orders.CompleteOrderNum <= 0)
            Limit.SetActive(true);
        else if (_orders.CompleteOrderNum == 1)
            FactoryDisapper.SetActive(isBreadLocked);
    }

    public void EnterUnlockModel(SceneObject card)
    {
        // Which of the yard's two clouds is up depends on the number of orders; neither may outlast the unlock.
        var cloud = card.Name == BreadMachine ? Factory.ActiveSelf ? Factory : FactoryDisapper : AreaCloud(card.Name);
        if (cloud != null)
            PlayDisapper(cloud);
    }

    public void UpgradeDisapper() => PlayDisapper(Upgrade);

    public void ShowCloud(string name)
    {
        var cloud = name switch
        {
            BreadMachine or "加工区" => Factory,
            "猪圈" => Pig,
            "兔圈" => null,
            _ => AreaCloud(name),
        };
        if (cloud != null)
            Show(cloud);
    }

    public void ShowLimit() => Show(Limit);

    public void PlayDisapper(SceneObject cloud)
    {
        cloud.Transform.Find(FenceName)?.TweenScaleY(-2, 0.5f);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01080);
        foreach (var puff in PuffsOf(cloud))
            Fade(puff.Material, Solid, Solid.WithAlpha(0), FadeSeconds);
        foreach (var wisps in WispsOf(cloud))
            wisps.TweenColor(Tint, wisps.GetColor(Tint).WithAlpha(0), 1).WithEase(Ease.Linear);

        cloud.Get<NavObstacle>()?.Enabled = false;
        cloud.Destroy(5);
    }

    public void Show(SceneObject cloud)
    {
        cloud.SetActive(true);
        foreach (var puff in PuffsOf(cloud))
            Fade(puff.Material, Solid.WithAlpha(0), Solid, FadeSeconds);
        foreach (var wisps in WispsOf(cloud))
            Fade(wisps, wisps.GetColor(Tint).WithAlpha(0), wisps.GetColor(Tint), 0.5f);
    }

    private static List<MeshRenderer> PuffsOf(SceneObject cloud) =>
        cloud.Transform.Child(PuffsName).SceneObject.GetAllInChildren<MeshRenderer>();

    private static IEnumerable<Material> WispsOf(SceneObject cloud) => cloud.GetAllInChildren<ParticleSystem>()
        .Select(particles => particles.Material)
        .Where(material => !material.Name.Contains("Default-Particle"));

    private static void Fade(Material material, Color from, Color to, float seconds) =>
        material.SetColor(Tint, from).TweenColor(Tint, to, seconds).WithEase(Ease.Linear);

    private SceneObject? AreaCloud(string entry) => entry switch
    {
        UnlockModel.RestOfFirstField => Plant1,
        "种植2区" => Plant2,
        "鱼塘" => Fish,
        "羊圈" => Sheep,
        "牛圈" => Cow,
        "兔圈" => Pig,
        "鸡圈" => Chicken,
        _ => null,
    };
}
