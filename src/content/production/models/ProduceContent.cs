namespace Zentoro.Content;

/// <summary>Registers the templates of goods and crops, and the icon sets that show them.</summary>
public static class ProduceContent
{
    private const string Models = "Farm/Area/Model/";

    /// <summary>Goods are dragged and thrown by their middle.</summary>
    private static readonly ModelSet Carried = new(GoodsModels.Loose.Concat(GoodsModels.Yields), name =>
    {
        var model = (GoodsModels.Loose.Contains(name) ? GoodsModels.Loose : GoodsModels.Yields)[name];
        return new Model().Add(model, -model.Bounds.Center);
    });

    public static void Register()
    {
        foreach (var name in Carried)
            AddModel(Models + name, () => Carried[name]);

        foreach (var name in GoodsModels.Packed)
            AddModel($"{Models}打包货物/打包-{name}", () => GoodsModels.Packed[name]);

        foreach (var name in CropModels.Stages)
        {
            var (seed, stage) = (name[..^1], name[^1]);
            AddModel($"Farm/Area/Plant/Animation/{seed}/Farmobile@{seed}_种植区_待机{stage}", () => CropModels.Stages[name]);
        }
    }

    private static void AddModel(string path, Func<Model> model) =>
        Resources.AddTemplate(path, () => model().Instantiate(name: Path.GetFileName(path)));
}
