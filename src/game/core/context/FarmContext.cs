namespace Zentoro.Farmobile;

/// <summary>
/// The farm's bindings. Signals, mediators and classes marked as singletons bind themselves, so only commands,
/// factories and pools are listed here.
/// </summary>
public sealed class FarmContext(ContextRoot view) : FarmBaseContext(view)
{
    private const string Content = "Assets/Resources/";
    private const string PutAnimalEffect = Content + "Effect/农场特效/干净地块反馈/干净地块反馈猪";

    /// <summary>The template of each single pool.</summary>
    public static readonly IReadOnlyDictionary<SinglePoolType, string> PoolTemplates =
        new Dictionary<SinglePoolType, string>
        {
            [SinglePoolType.Land] = Content + "Farm/Other/Land",
            [SinglePoolType.OpenLandEffect] = Content + "Effect/FMBFarm/方块耕地特效/方块耕地特效",
            [SinglePoolType.SowLandEffect] = Content + "Effect/农场特效/播种地块反馈/播种地块反馈",
            [SinglePoolType.WaterLandEffect] = Content + "Effect/农场特效/浇水地块反馈/浇水地块反馈",
            [SinglePoolType.PutAnimalLandEffect1] = PutAnimalEffect,
            [SinglePoolType.PutAnimalLandEffect2] = PutAnimalEffect,
            [SinglePoolType.Arrow] = Content + "Farm/Other/Arrow",
            [SinglePoolType.RedArrow] = Content + "Farm/Other/RedArrow",
            [SinglePoolType.YellowArrow] = Content + "Farm/Other/YellowArrow",
            [SinglePoolType.Bonus] = Content + "Farm/Area/Common/Bonus",
            [SinglePoolType.ProductUseLightningEffect] =
                Content + "Effect/农场新增特效/动植物使用加速道具效果/动植物使用加速道具效果",
            [SinglePoolType.LightningFlyEffect] = Content + "Effect/农场新增特效/闪电飞行效果/闪电飞行效果",
        };

    private static readonly (MyPoolType Name, string Folder, string Container)[] KeyedPools =
    [
        (MyPoolType.Model, ModelFolder, "AreaModelPool"),
        (MyPoolType.Farmobile, Content + "Farm/Role/Farmobile/", "FarmobilePool"),
        (MyPoolType.PropComponent, Content + "Farm/Upgrade/Component/", "PropComponentPool"),
    ];

    protected override void AddModuleComponents() => injectionBinder.BindSingleton<ChoseBoxContext>();

    protected override void InstantiateModuleComponents() =>
        _contextModules.Add(injectionBinder.GetInstance<ChoseBoxContext>());

    protected override void MapAdditionalBindings()
    {
        BindCore();
        BindCrops();
        BindAnimals();
        BindOrders();
        BindVehicle();
        BindEvents();
        BindPools();
    }

    protected override void AfterMapBinding()
    {
        foreach (var (poolType, path) in PoolTemplates)
            InitSceneObjectPool(poolType, path + NormalResources.TemplateSuffix);
        foreach (var (name, folder, container) in KeyedPools)
            injectionBinder.GetInstance<IMyPool>(name).Init(folder, container);
    }

    /// <summary>Starting and leaving the farm.</summary>
    private void BindCore()
    {
        commandBinder.Bind<StartSignal, FarmStartCommand>(CommandMode.Once);
        commandBinder.Bind<BackSignal, FarmBackCommand>();
    }

    /// <summary>The fields, and the triggers that all plots share.</summary>
    private void BindCrops()
    {
        commandBinder.Bind<LandTriggerSignal, LandTriggerCommand>(CommandMode.Pooled);
        injectionBinder.BindFactory<IIStateManager, PlantStateManager>(PlantStateManager.BindingName);
    }

    /// <summary>The pens, their troughs and the pond.</summary>
    private void BindAnimals()
    {
        commandBinder.Bind<DownCribDemandSignal, CribDemandCommand>();
        injectionBinder.BindFactory<AnimalBehaviourManager, AnimalBehaviourManager>();
        injectionBinder.BindFactory<AnimalBehaviourManager, ChickenBehaviourManager>(AreaType.鸡圈);
        injectionBinder.BindFactory<AnimalBehaviourManager, FishBehaviourManager>(AreaType.鱼塘);
    }

    /// <summary>The item picker and the dispatch of goods.</summary>
    private void BindOrders()
    {
        commandBinder.Bind<SendProductSignal, FarmSendProductCommand>();
        commandBinder.Bind<ChoseBoxSignal, ChoseBoxCommand>();
    }

    /// <summary>What the vehicle drives into.</summary>
    private void BindVehicle()
    {
        commandBinder.Bind<FarmTriggerSignal, FarmTriggerCommand>(CommandMode.Pooled);
        commandBinder.Bind<AreaTriggerSignal, AreaTriggerCommand>(CommandMode.Pooled);
    }

    /// <summary>Decorating and the thief.</summary>
    private void BindEvents()
    {
        commandBinder.Bind<DecorateSignal, DecorateCommand>();
        commandBinder.Bind<ThiefJudgeCreateSignal, ThiefJudgeCreateCommand>();
    }

    private void BindPools()
    {
        injectionBinder.BindFactory<IPool<SceneObject>, Pool<SceneObject>>();
        foreach (var poolType in PoolTemplates.Keys)
            injectionBinder.BindSingleton<IPool<SceneObject>, Pool<SceneObject>>(poolType);
        foreach (var pool in KeyedPools)
            injectionBinder.BindSingleton<IMyPool, MyPool>(pool.Name);
    }

    private void InitSceneObjectPool(SinglePoolType poolType, string path) =>
        injectionBinder.GetInstance<IPool<SceneObject>>(poolType).Init(path);
}
