/*
 * Sets up the saved plots of the seven producing areas, each model giving its save key and plot
 * count to the base. Plant2Model loads in its constructor because it needs nothing injected, while
 * the others wait for injection, since the guide's progress decides whether they empty plots.
 */
namespace Zentoro.Farmobile;

/// <summary>The first crop area, whose first field the planting guide uses.</summary>
[Singleton<IILandDataModel>(Name = AreaType.种植1区)]
public sealed class PlantModel : ILandDataModel
{
    public const int FieldSize = 9;

    /// <summary>
    /// Counts just when nothing is saved yet: Init reads it for new records, and loaded ones keep
    /// their own IsOpen.
    /// </summary>
    protected override bool StartsOpen => false;

    [AfterInject]
    private void Plantl()
    {
        // Init must come first, as Empty changes the records it has put in LandDatas. An
        // unfinished guide touches plots 0 to 8; plots 9 to 26 stay as loaded.
        Init("Plant1", 3 * FieldSize);
        if (!GuideModel.GuideData.PlantStep1.IsCompleteOrder)
            Empty(FieldSize, isOpen: false, times: 1);
        else if (!GuideModel.GuideData.PlantStep2.IsCompleteHarvestGuide)
            Empty(FieldSize, isOpen: true, times: 1);
    }
}

[Singleton<IILandDataModel>(Name = AreaType.种植2区)]
public sealed class Plant2Model : ILandDataModel
{
    public Plant2Model() => Init("Plant2", 4 * PlantModel.FieldSize);
}

[Singleton<IILandDataModel>(Name = AreaType.鸡圈)]
public sealed class ChickenModel : ILandDataModel
{
    [AfterInject]
    private void Chicken() => InitAnimals("Chicken", PenPlaces, GuideModel.GuideData.JQ);
}

/// <summary>The rabbit hutch.</summary>
[Singleton<IILandDataModel>(Name = AreaType.兔圈)]
public sealed class PigModel : ILandDataModel
{
    [AfterInject]
    private void Pig() => InitAnimals("Pig", PenPlaces, GuideModel.GuideData.ZQ);
}

[Singleton<IILandDataModel>(Name = AreaType.牛圈)]
public sealed class CowModel : ILandDataModel
{
    [AfterInject]
    private void Cow() => InitAnimals("Cow", PenPlaces, GuideModel.GuideData.NQ);
}

[Singleton<IILandDataModel>(Name = AreaType.羊圈)]
public sealed class SheepModel : ILandDataModel
{
    [AfterInject]
    private void Sheep() => InitAnimals("Sheep", PenPlaces, GuideModel.GuideData.YQ);
}

[Singleton<IILandDataModel>(Name = AreaType.鱼塘)]
public sealed class FishModel : ILandDataModel
{
    public const int PondPlaces = 20;

    [AfterInject]
    private void Fish() => InitAnimals("Fish", PondPlaces, GuideModel.GuideData.YT);
}
