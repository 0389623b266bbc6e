namespace Zentoro.Content;

/// <summary>The templates of the animals and of what happens round them.</summary>
public static class AnimalContent
{
    /// <summary>A ring with a plus: room for an animal.</summary>
    public static Model MarkModel => field ??= new Model()
        .Torus("ring", 1.05f, 0.09f, Palette.White)
        .Box("across", (0.5f, 0.06f, 0.14f), Palette.White)
        .Box("along", (0.14f, 0.06f, 0.5f), Palette.White);

    /// <param name="cameraYaw">The plus is turned to the camera, for seen askew it would be the cross of "no".</param>
    public static Template Mark(float cameraYaw) => new("AnimalMark", () =>
    {
        var mark = new SceneObject();
        var ring = MarkModel.Instantiate(mark.Transform, "Ring", (0, 0.14f, 0), (0, cameraYaw, 0));
        ring.Require<Renderer>().CastsShadows = false;
        ring.Add(new IdleMotion { Pulse = 0.08f });
        return mark;
    });

    public static void Register()
    {
        foreach (var kind in Animals.Kinds)
        {
            foreach (var name in Animals.NamesOf(kind))
                Add(BreedBaseView.ModelPath(kind, name[..^1], name[^1] - '0'), () => Animal(name));
        }

        Add(BreedBaseMediator.LeadEffect, AnimalEffects.Fondness);
        Add(FarmContext.PoolTemplates[SinglePoolType.PutAnimalLandEffect1], AnimalEffects.Welcome);
        foreach (var feed in FeedCrops.Names)
            Add(BreedBaseMediator.FoundFoodEffect(Enum.Parse<DemandType>(feed)), () => AnimalEffects.Appetite(feed));
    }

    private static void Add(string projectPath, Func<SceneObject> builder) =>
        Resources.AddTemplate(projectPath.Replace("Assets/Resources/", "").Replace(".prefab", ""), builder);

    /// <summary>A restored animal keeps its template's scale, so a rabbit's must be the one that it grows to.</summary>
    private static SceneObject Animal(string name) => Animals.Models[name].Instantiate(scale: name switch
    {
        ['兔', _, '1'] => LandBaseView.YoungRabbitScale,
        ['兔', ..] => LandBaseView.GrownRabbitScale,
        _ => 1,
    });
}
