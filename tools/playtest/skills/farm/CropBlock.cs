namespace Zentoro.Playtest;

/// <summary>One block of nine squares, as a player sees it now.</summary>
public readonly record struct CropBlock(AreaType Area, int Number)
{
    /// <summary>The block of the planting lesson.</summary>
    public static CropBlock First => new(AreaType.种植1区, 0);

    public static IEnumerable<CropBlock> All => FarmLayout.Fields
        .SelectMany(area => area.Blocks.Select((_, number) => new CropBlock(area.Area, number)));

    public DemandAreaType Section => Enum.Parse<DemandAreaType>($"{Area}{Number}");

    public Patch Ground => Layout.Blocks[Number];

    /// <summary>Empty while the area is locked.</summary>
    public List<IState> Squares
    {
        get
        {
            var (area, first) = (Area, Number * FieldLayout.PlotsInBlock);
            return SceneObject.FindComponents<PlantBaseMediator>().Find(each => each.DhyAreaType == area)!
                .StateManager.States.Skip(first).Take(FieldLayout.PlotsInBlock).ToList();
        }
    }

    private FieldLayout Layout => FarmLayout.Fields[(int)Area];

    public Vector3 PlaceOf(IState square) => Layout.Plots[square.LandIndex];
}
