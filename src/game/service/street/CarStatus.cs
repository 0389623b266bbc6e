namespace Zentoro.Farmobile;

/// <summary>Shows the saved condition of the truck on a model of it.</summary>
public sealed class CarStatus : Component
{
    /// <summary>The smoke of worn-out tyres.</summary>
    public SceneObject BlackEffect = null!;

    /// <summary>The smoke of an empty tank.</summary>
    public SceneObject WhiteEffect = null!;

    public Texture dirtyCar = null!;

    public TruckData? TruckData { get; private set; }

    protected override void OnWake()
    {
        DataManager.FileName = FarmBaseContext.SaveName;
        TruckData = DataManager.Prefs.GetObject<TruckData>(TruckModel.Key);
    }

    protected override void OnStart()
    {
        if (TruckData is not { } truck)
            return;

        if (truck.TyreEndurance == 0)
            BlackEffect.SetActive(true);
        if (truck.OilEndurance == 0)
            WhiteEffect.SetActive(true);
        if (truck.IsDirty)
            Require<Renderer>().Material.MainTexture = dirtyCar;
    }
}
