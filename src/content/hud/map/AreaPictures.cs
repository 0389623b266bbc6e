/*
 * Maps the name of an area or machine to its picture. Register offers a loader for each name under
 * the unlock tip's folder, and the loader calls Of when the picture is wanted. Of is also called
 * directly, as by the farm map.
 */
namespace Zentoro.Content;

/// <summary>The picture by which a child knows each area and machine.</summary>
internal static class AreaPictures
{
    private static readonly Dictionary<string, Sprite> MachineIcons =
        FarmLayout.Machines.ToDictionary(
            static machine => machine.Name,
            static machine => ModelIcons.Draw(machine.Name, () => MachineModels.Models[machine.Name]));

    /// <summary>Offers them to the unlock tip, which loads them by name.</summary>
    public static void Register()
    {
        var areas = LandModels.Areas.Select(static area => $"{area}");
        foreach (var name in areas.Concat(MachineIcons.Keys).Append(UnlockModel.RestOfFirstField))
            Resources.Add(PushUnlockModel.PictureFolder + name, () => Of(name));
    }

    /// <summary>
    /// Area names are matched first, and what is left is taken for a machine. A name that is
    /// neither makes the dictionary lookup throw, so a new area needs its own arm here before it is
    /// registered.
    /// </summary>
    public static Sprite Of(string name) => name switch
    {
        nameof(AreaType.种植1区) or UnlockModel.RestOfFirstField => GoodsModels.Icon("小麦"),
        nameof(AreaType.种植2区) => GoodsModels.Icon("玉米"),
        nameof(AreaType.鸡圈) => Animals.IconsOf("Chicken")[0],
        nameof(AreaType.兔圈) => Animals.IconsOf("Rabbit")[0],
        nameof(AreaType.牛圈) => Animals.IconsOf("Cow")[0],
        nameof(AreaType.羊圈) => Animals.IconsOf("Sheep")[0],
        nameof(AreaType.鱼塘) => Animals.IconsOf("Fish")[0],
        nameof(AreaType.加工区) => MachineIcons[FactoryModel.BreadMachine],
        nameof(AreaType.升级站) => VectorArt.Load("icons/spanner"),
        _ => MachineIcons[name],
    };
}
