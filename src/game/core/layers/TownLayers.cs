namespace Zentoro.Farmobile;

/// <summary>The layers of the town scene and its service station, beside <see cref="FarmLayers"/>.</summary>
public static class TownLayers
{
    /// <summary>What a renderer is on unless it is put elsewhere.</summary>
    public const int Default = 0;

    public const int Hud = FarmLayers.Hud;
    public const int WarehouseGoods = FarmLayers.WarehouseGoods;

    /// <summary>The driven truck, and the volumes that it drives into.</summary>
    public const int Volumes = 25;

    /// <summary>The truck's body, which the sponge's ray looks for in the wash.</summary>
    public const int WashedBody = 21;

    /// <summary>The dashboard and all that is on it, which the cab's camera draws over the world.</summary>
    public const int Cab = 27;

    /// <summary>What belongs to the town map and is not on the HUD's layer.</summary>
    public const int Map = 29;

    public const int Props = FarmLayers.Props;

    /// <summary>What the main camera draws.</summary>
    public const int WorldMask = ~(1 << Hud | 1 << WarehouseGoods | 1 << Cab | 1 << Map | 1 << Props);
}
