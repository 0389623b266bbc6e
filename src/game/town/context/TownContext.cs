namespace Zentoro.Farmobile;

/// <summary>
/// The town's bindings, which serve its service station too. Signals, mediators and models bind themselves, so only
/// commands and the pool are listed here.
/// </summary>
public sealed class TownContext(ContextRoot view) : FarmBaseContext(view)
{
    protected override void AddModuleComponents() => injectionBinder.BindSingleton<ChoseBoxContext>();

    protected override void InstantiateModuleComponents() =>
        _contextModules.Add(injectionBinder.GetInstance<ChoseBoxContext>());

    protected override void MapAdditionalBindings()
    {
        injectionBinder.BindSingleton<IMyPool, MyPool>(MyPoolType.Model);
        commandBinder.Bind<WarehouseSignal, WarehouseCommand>();
        commandBinder.Bind<BackSignal, TownBackCommand>();
        commandBinder.Bind<ChoseBoxSignal, ChoseBoxCommand>();
        commandBinder.Bind<FinishSignal, FinishOrderCommand>();
        commandBinder.Bind<SendProductSignal, TownSendProductCommand>();
    }

    protected override void AfterMapBinding()
    {
        injectionBinder.GetInstance<IMyPool>(MyPoolType.Model).Init(ModelFolder, "pool");
        injectionBinder.GetInstance<IButtonEffect>().SoundName = AudioKeys.Sound.h03fmb00001;
    }
}
