namespace Zentoro.Farmobile;

/// <summary>An area's plots in the scene: their names and triggers, what stands on them, and their effects.</summary>
public abstract class LandBaseView : View
{
    public const int PlotLayer = FarmLayers.Plots;
    public const string SmallRipeEffect = "Assets/Resources/Effect/FMBFarm/动物成熟效果/动物成熟效果_小.prefab";
    public const string LargeRipeEffect = "Assets/Resources/Effect/FMBFarm/动物成熟效果/动物成熟效果_大.prefab";

    private const string Rabbit = "兔";
    public const float YoungRabbitScale = 2.3f;
    public const float GrownRabbitScale = 1.58f;
    private const float SwapTime = 0.3f;
    private const float SettleTime = 0.1f;
    private const float EffectTime = 3f;
    private const float StrikeEffectTime = 5f;
    private const float StrikeToRipe = 1f;

    /// <summary>The measure of a crop square. Its trigger is a fifth as high; a pen's is twice as long.</summary>
    public Vector3 BoxColliderSize = (1.7f, 1.7f, 1.7f);

    public List<Lands> AllLands = [];

    [Inject(SinglePoolType.OpenLandEffect)] private readonly IPool<SceneObject> _openEffects = null!;
    [Inject(SinglePoolType.ProductUseLightningEffect)] private readonly IPool<SceneObject> _strikeEffects = null!;
    [Inject(SinglePoolType.LightningFlyEffect)] private readonly IPool<SceneObject> _bolts = null!;
    [Inject] private readonly HideLightingBTSignal _hideButton = null!;
    [Inject] private readonly HideProgressSignal _hideBar = null!;

    /// <summary>Every plot, in order. Empty until the area is unlocked.</summary>
    public List<Transform> AllLandTransforms { get; } = [];

    [Inject] public Demand Demand { get; } = null!;

    [Inject] protected HarvestEffect HarvestEffect { get; } = null!;

    [Inject] protected WorkBonusControlModel WorkBonusControlModel { get; } = null!;

    /// <summary>For each plot, what is shown while it is closed.</summary>
    protected List<SceneObject> _allUnusedObjs { get; } = [];

    protected AreaType _areaType { get; private set; }

    /// <summary>False while the saved farm is being put up.</summary>
    protected bool _isInitComplete { get; private set; }

    public virtual void Init(AreaType areaType)
    {
        _areaType = areaType;
        AllLandTransforms.AddRange(AllLands.SelectMany(group => group.LandsTF));
        _allUnusedObjs.AddRange(AllLands.SelectMany(group => group.UnusedsObj));
        foreach (var (index, plot) in AllLandTransforms.Index())
        {
            plot.Name = new PlotId(areaType, index).ToString();
            plot.SceneObject.SetLayer(PlotLayer);
            CreateBoxCollider(plot);
        }

        this.InvokeWaitForSeconds(() => _isInitComplete = true, SettleTime);
    }

    /// <summary>Shows a <see cref="PlotStage"/>.</summary>
    public abstract void UpdateLand(string modelName, int landIndex, int stateIndex);

    /// <summary>Registers the need of the stage that a plot has.</summary>
    public abstract void UpdateDemand(DemandSignalData demandSignalData);

    /// <summary><see cref="AreaType.Null"/> while the area is locked.</summary>
    public AreaType Area => AllLandTransforms.Count > 0 ? _areaType : AreaType.Null;

    /// <summary>Which child of a plot its crop or animal is.</summary>
    public abstract int GetAnimalOrPlantIndex();

    /// <summary>The crop or animal on a plot, if there is one.</summary>
    public Transform? ModelOn(Transform plot) =>
        plot.ChildCount > GetAnimalOrPlantIndex() ? plot.Child(GetAnimalOrPlantIndex()) : null;

    public virtual void PlayOpenLandEffect(int landIndex) => PlayLandEffect(_openEffects, landIndex);

    public virtual void PlayUseLandEffect(int landIndex)
    {
    }

    public virtual void PlayFastGrowLandEffect(int landIndex)
    {
    }

    /// <summary>
    /// Sends lightning from the HUD's counter to a plot, and calls back a moment after it has struck.
    /// </summary>
    public void PlayLightningEffect(int landIndex, Action callback)
    {
        var plot = AllLandTransforms[landIndex];
        LightningFlyEffect.Launch(_bolts, ModelOn(plot) ?? plot, () =>
        {
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05007, false);
            var strike = PlayEffect(_strikeEffects, (ModelOn(plot) ?? plot).Position, StrikeEffectTime);
            strike.Require<MoveWithTarget>().SetTarget(plot, GetAnimalOrPlantIndex());
            this.InvokeWaitForSeconds(callback, StrikeToRipe);
        });
        HideLighting(_areaType, landIndex);
        HideProgress(_areaType, landIndex);
    }

    public void HideLighting(AreaType areaType, int landIndex) => _hideButton.Dispatch(Naming(areaType, landIndex));

    public void HideProgress(AreaType areaType, int landIndex) => _hideBar.Dispatch(Naming(areaType, landIndex));

    protected abstract void Harvest(string modelName, Transform tf, int landIndex, bool toOpen);

    protected abstract string GetModelPath(string modelName, int stateIndex);

    /// <summary>Puts a stage's model on a plot, which drops the need of the stage before.</summary>
    protected virtual SceneObject CreateModel(
        int landIndex, Transform parent, string modelName, int stateIndex, bool animation)
    {
        var path = GetModelPath(modelName, stateIndex);
        var model = RM.Resources.LoadSceneObject(path, parent) ?? throw new MissingContentException("model", path);
        var isRabbit = modelName.Contains(Rabbit);
        if (animation)
        {
            var size = !isRabbit ? 1 : stateIndex >= PlotStage.HalfGrown ? GrownRabbitScale : YoungRabbitScale;
            model.Transform.LocalScale = Vector3.One * 0.5f;
            model.Transform.TweenScale(size, SwapTime);
            if (stateIndex == (_areaType == AreaType.鸡圈 ? PlotStage.HalfGrown : PlotStage.Ripe))
                ShowRipe(model, landIndex);
        }

        if (isRabbit)
            model.Transform.LocalPosition = AnimalPosition.Get(Rabbit);

        parent.Name = new PlotId(_areaType, landIndex).NameWith(ProductOf(modelName));
        Demand.RemoveDemand(_areaType, landIndex);
        model.Name = modelName;
        if (!_areaType.IsCropArea())
            model.Transform.SetLocalAngleY(Rng.Range(0f, 360f));
        return model;
    }

    /// <summary>Takes a model off its plot at once, and lets it shrink away.</summary>
    protected static void RemoveModel(Transform child)
    {
        child.KillTweens();
        child.SetParent(null);
        child.TweenScale(child.LocalScale * 0.3f, SwapTime).OnComplete(child.SceneObject.DestroyNow);
    }

    protected void CreateDemand(DemandType demandType, int landIndex, bool isInit) =>
        Demand.AddDemand(new DemandData(_areaType, demandType, landIndex, AllLandTransforms[landIndex]), isInit, false);

    protected void PlayLandEffect(IPool<SceneObject> pool, int landIndex) =>
        PlayEffect(pool, AllLandTransforms[landIndex].Position, EffectTime);

    private SceneObject PlayEffect(IPool<SceneObject> pool, Vector3 position, float seconds)
    {
        var effect = pool.GetInstance();
        effect.Transform.Position = position;
        effect.SetActive(true);
        effect.PlayEffect();
        this.InvokeWaitForSeconds(
            () =>
            {
                effect.SetActive(false);
                pool.ReturnInstance(effect);
            },
            seconds);
        return effect;
    }

    private void ShowRipe(SceneObject model, int landIndex)
    {
        if (_areaType.IsPen())
            RM.Resources.LoadSceneObject(_areaType == AreaType.鸡圈 ? SmallRipeEffect : LargeRipeEffect, model.Transform);
        HideLighting(_areaType, landIndex);
    }

    private string ProductOf(string modelName) => _areaType switch
    {
        AreaType.鸡圈 => "鸡蛋",
        AreaType.兔圈 => "兔毛" + modelName.Replace(Rabbit, ""),
        AreaType.牛圈 => "牛奶",
        AreaType.羊圈 => "羊排",
        _ => modelName,
    };

    private void CreateBoxCollider(Transform plot)
    {
        var size = _areaType == AreaType.鱼塘 ? new Vector3(1.7f, 0.5f, 1.7f)
            : _areaType.IsPen() ? BoxColliderSize with { Z = 2 * BoxColliderSize.Z }
            : BoxColliderSize;
        plot.SceneObject.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = size.WithY(0.2f * size.Y),
            Center = Vector3.Up * (0.1f * size.Y),
        });
    }

    private ProgressData Naming(AreaType areaType, int landIndex) =>
        new(areaType, new LandData { LandIndex = landIndex }, Transform);
}
