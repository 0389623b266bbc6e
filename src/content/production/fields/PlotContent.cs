/*
 * Registers builders for the objects that plots share, so that a request for a resource path can
 * be answered with an object made in code. Register passes each builder to Add, which trims the
 * path to the form used as a template key. Pool types first go through FarmContext.PoolTemplates
 * to find their path. Register has to run before these templates are asked for.
 */
namespace Zentoro.Content;

/// <summary>The templates that all plots share: soil, frames, the arrow over a plot, and the effects of work.</summary>
public static class PlotContent
{
    /// <summary>
    /// The model is made on first use and kept, so all yellow frames are instances of one model.
    /// </summary>
    private static Model YellowFrame => field ??= Frame(Color.Hex(0xFFE24A));

    private static Model RedFrame => field ??= Frame(Color.Hex(0xFF5A48));

    public static void Register()
    {
        Add(SinglePoolType.Land, Soil);
        Add(SinglePoolType.OpenLandEffect, PlotEffects.Ploughing);
        Add(SinglePoolType.SowLandEffect, PlotEffects.Sowing);
        Add(SinglePoolType.WaterLandEffect, PlotEffects.Watering);
        Add(SinglePoolType.ProductUseLightningEffect, LightningEffects.Strike);
        Add(SinglePoolType.LightningFlyEffect, LightningEffects.Bolt);
        Add(GridFrames.Yellow, () => YellowFrame.Instantiate(name: "YellowFrame"));
        Add(GridFrames.Red, () => RedFrame.Instantiate(name: "RedFrame"));
        Add(LandBaseView.SmallRipeEffect, () => PlotEffects.Ripe(0.6f));
        Add(LandBaseView.LargeRipeEffect, () => PlotEffects.Ripe(1));
        Add(DemandBubbles.TemplatePath, () => new SceneObject("DemandSprite").Add<SpriteRenderer>().SceneObject);
    }

    /// <summary>Registers a template under the path by which the game asks for it.</summary>
    internal static void Add(string path, Func<SceneObject> builder) => Resources.AddTemplate(
        path.Replace("Assets/Resources/", "").Replace(NormalResources.TemplateSuffix, ""), builder);

    /// <summary>
    /// The path from the table goes through the other overload, so its folder prefix and template
    /// suffix are cut off too.
    /// </summary>
    private static void Add(SinglePoolType pool, Func<SceneObject> builder) =>
        Add(FarmContext.PoolTemplates[pool], builder);

    private static SceneObject Soil()
    {
        var tile = SoilModels.Ploughed.Instantiate(name: "Soil");
        var soil = tile.Transform.Child("soil").Require<Renderer>();
        soil.StaysInPlace = true;
        var look = tile.Add(new LandChangeView { LandRenderer = soil });
        // The names must match those of the ploughed model: with a PuddleCount of 3 they would be
        // puddle0 to puddle2. Puddles start inactive, and LandChangeView receives them in index
        // order.
        for (var i = 0; i < SoilModels.PuddleCount; i++)
        {
            var puddle = tile.Transform.Child($"puddle{i}").Require<Renderer>().Inactive();
            puddle.CastsShadows = false;
            look.WaterRenderers.Add(puddle);
        }

        return tile;
    }

    /// <summary>A glowing hoop round a plot. It is the first child, which a pen stretches.</summary>
    private static Model Frame(Color color) => new Model(0.6f).Part(
        "hoop",
        new Material(Shaders.Lit, "Frame").SetFloat("_Emission", 0.8f),
        hoop => hoop.Ring(4, side => side.Capsule(
            "side", (-0.83f, 0.09f, 0.83f), (0.83f, 0.09f, 0.83f), 0.12f, color, sides: 6)));
}
