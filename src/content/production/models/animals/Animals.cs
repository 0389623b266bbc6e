namespace Zentoro.Content;

/// <summary>The farm's animals and fish, in every breed and stage, each with its controller.</summary>
public static class Animals
{
    private static readonly Species[] All =
    [
        new("Chicken", "鸡", Breeds: 3, Stages: 2, ChickenFigure.Build, new(42, 10)),
        new("Rabbit", "兔", Breeds: 3, Stages: 3, RabbitFigure.Build, new(26, 8)),
        new("Cow", "牛", Breeds: 3, Stages: 3, CowFigure.Build, new(34, 10)),
        new("Sheep", "羊", Breeds: 3, Stages: 3, SheepFigure.Build, new(32, 10)),
        new("Fish", "鱼", Breeds: 4, Stages: 3, FishFigure.Build, new(70, 8)),
    ];

    /// <summary>
    /// By breed and stage together: "鸡12" is 鸡1 grown up. Rabbits are built small, for the game shows them at scale
    /// 2.3 in stage 1 and 1.58 later. A fish is centred on its origin.
    /// </summary>
    public static ModelSet Models { get; } = BuildSet();

    /// <summary>Each breed fully grown, named as the breed is.</summary>
    public static IReadOnlyList<Sprite> Icons { get; } =
    [
        .. All.SelectMany(species => species.Names.Select(breed =>
            ModelIcons.Draw(breed, () => Models[breed + species.Stages], species.View))),
    ];

    /// <summary>"Chicken", "Rabbit", "Cow", "Sheep" and "Fish".</summary>
    public static IEnumerable<string> Kinds => All.Select(static species => species.Kind);

    /// <summary>The names in <see cref="Models"/> of one kind.</summary>
    public static IEnumerable<string> NamesOf(string kind) => Models.Where(name => name.StartsWith(Of(kind).Sign));

    public static List<Sprite> IconsOf(string kind) => [.. Icons.Where(icon => icon.Name.StartsWith(Of(kind).Sign))];

    private static Species Of(string kind) =>
        Array.Find(All, species => species.Kind == kind) ?? throw new MissingContentException("kind of animal", kind);

    private static ModelSet BuildSet()
    {
        var set = new ModelSet();
        foreach (var species in All)
        {
            foreach (var (index, breed) in species.Names.Index())
            {
                foreach (var stage in Enumerable.Range(1, species.Stages))
                    set.Add(breed + stage, () => species.Build(index + 1, stage));
            }
        }

        return set;
    }

    /// <param name="Build">From breed and stage, both counted from 1.</param>
    private sealed record Species(
        string Kind, string Sign, int Breeds, int Stages, Func<int, int, Model> Build, Viewpoint View)
    {
        public IEnumerable<string> Names => Enumerable.Range(1, Breeds).Select(breed => Sign + breed);
    }
}
