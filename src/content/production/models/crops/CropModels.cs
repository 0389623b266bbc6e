namespace Zentoro.Content;

/// <summary>What grows on one square: seedlings at stage 1, green plants at 2 and the ripe crop at 3.</summary>
public static class CropModels
{
    public const int StageCount = 3;

    private static readonly OrderedDictionary<string, Action<Model, int>> Growers = new()
    {
        ["小麦"] = FieldCrops.Wheat,
        ["胡萝卜"] = FieldCrops.Carrots,
        ["玉米"] = FieldCrops.Corn,
        ["黄瓜"] = TrainedCrops.Cucumbers,
        ["葡萄"] = TrainedCrops.Grapes,
        ["草莓"] = FieldCrops.Strawberries,
        ["香蕉"] = OrchardCrops.Bananas,
        ["茄子"] = FieldCrops.Eggplants,
        ["南瓜"] = FieldCrops.Pumpkin,
        ["火龙果"] = TrainedCrops.DragonFruit,
        ["苹果"] = OrchardCrops.Apples,
        ["樱桃"] = OrchardCrops.Cherries,
    };

    /// <summary>In the order in which the seed bar offers them.</summary>
    public static IEnumerable<string> Seeds => Growers.Keys;

    /// <summary>By seed and stage together, such as "小麦3".</summary>
    public static ModelSet Stages { get; } = new(
        from seed in Seeds from stage in Enumerable.Range(1, StageCount) select seed + stage,
        name => Grow(name[..^1], name[^1] - '0'));

    private static AnimatorController Swaying => field ??= Breeze(AnimationClip.Loop("待机", 3.2f)
        .Sway("plant", (2, 0, 0)).Sway("plant", (0, 0, 2.5f), phase: 0.3f));

    /// <summary>A ripe crop bounces as well, to ask for the harvester.</summary>
    private static AnimatorController Bouncing => field ??= Breeze(AnimationClip.Loop("待机", 2.4f)
        .Sway("plant", (2.5f, 0, -2.5f)).Squash("plant", 0.045f, times: 2));

    private static AnimatorController Breeze(AnimationClip clip) => new("Crop", clip) { IsStaggered = true };

    /// <summary>
    /// With a lighter twin of about half the triangles, for a computer without a graphics card: thirty-odd plots of
    /// crops are a third of what the farm shows.
    /// </summary>
    private static Model Grow(string seed, int stage) => Plant(seed, stage, lighter: false)
        .Animated(stage == StageCount ? Bouncing : Swaying)
        .WithLighter(Plant(seed, stage, lighter: true));

    private static Model Plant(string seed, int stage, bool lighter) => new Model(lighter ? 0.35f : 0.5f)
    {
        IsLighterTwin = lighter,
    }.Joint("plant", (0, SoilModels.Top - 0.03f, 0), plant => Growers[seed](plant, stage));
}
