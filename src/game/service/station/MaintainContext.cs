namespace Zentoro.Farmobile;

/// <summary>The root of a service station that runs as a scene of its own. The town's needs none.</summary>
public sealed class MaintainRoot : ContextRoot
{
    protected override void OnWake() => _ = new MaintainContext(this);
}

/// <summary>The station's bindings, which it makes only where no town has made them before.</summary>
public sealed class MaintainContext(ContextRoot view) : FarmBaseContext(view)
{
    private bool isAlone;

    protected override void MapBindingsWhenFirstContext()
    {
        isAlone = true;
        DataManager.FileName = SaveName;
        commandBinder.Bind<WarehouseSignal, WarehouseCommand>();
        commandBinder.Bind<ChoseBoxSignal, ChoseBoxCommand>();
        injectionBinder.BindSingleton<ChoseBoxSetLastPositionSignal>(crossContext: true);
        injectionBinder.BindSingleton<IMyPool, MyPool>(MyPoolType.Model, crossContext: true);
    }

    protected override void AfterMapBinding()
    {
        if (isAlone)
            injectionBinder.GetInstance<IMyPool>(MyPoolType.Model).Init(ModelFolder, "pool");
    }
}
