namespace Zentoro.Farmobile;

/// <summary>The injection names of the farm's pools of one template, each an <c>IPool&lt;SceneObject&gt;</c>.</summary>
public enum SinglePoolType
{
    Land,
    OpenLandEffect,
    SowLandEffect,
    WaterLandEffect,
    PutAnimalLandEffect1,
    PutAnimalLandEffect2,
    Arrow,
    RedArrow,
    YellowArrow,
    Bonus,
    ProductUseLightningEffect,
    LightningFlyEffect,
}

/// <summary>The injection names of the pools of a folder of templates, each an <see cref="IMyPool"/>.</summary>
public enum MyPoolType
{
    Model,
    Farmobile,
    PropComponent,
}
