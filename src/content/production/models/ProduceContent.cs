/*
 * Makes goods, packed goods and crop stages available by resource path, and names the icon sets
 * for products, seeds, animals and demands. Register walks the model sets and gives AddModel a
 * delegate for each name, so a model is looked up when its template is built. Paths and icon names
 * are the contract with the code that asks for them.
 */
namespace Zentoro.Content;

/// <summary>Registers the templates of goods and crops, and the icon sets that show them.</summary>
public static class ProduceContent
{
    private const string Models = "Farm/Area/Model/";

    /// <summary>Goods are dragged and thrown by their middle.</summary>
    private static readonly ModelSet Carried = new(GoodsModels.Loose.Concat(GoodsModels.Yields), name =>
    {
        // A name found in both sets takes the loose model. Moving it by minus its centre puts the
        // middle of its bounds on the origin.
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
            // The last character is the stage and the rest the seed, so a stage must be a single
            // character.
            var (seed, stage) = (name[..^1], name[^1]);
            var path = $"Farm/Area/Plant/Animation/{seed}/Farmobile@{seed}_种植区_待机{stage}";
            AddModel(path, () => CropModels.Stages[name], staysInPlace: true);
        }

        IconTemplates.Add("Product", static () => GoodsModels.Icons);
        IconTemplates.Add("Seed", static () => CropModels.Seeds.Select(GoodsModels.Icon));
        IconTemplates.Add("AnimalProduct", static () => Animals.Icons.Select(static animal =>
            NeedIcons.Renamed(GoodsModels.Icon(YieldOf(animal.Name)), animal.Name)));
        IconTemplates.Add("Demand", static () => NeedIcons.All);
    }

    /// <summary>
    /// Takes the kind from the first character and the breed number from the second: "鸡2" gives
    /// "鸡蛋2", and "鱼4" stays "鱼4" through the default case.
    /// </summary>
    private static string YieldOf(string breed) =>
        breed[0] switch { '鸡' => "鸡蛋", '兔' => "兔毛", '牛' => "牛奶", '羊' => "羊排", _ => "鱼" } + breed[1];

    private static void AddModel(string path, Func<Model> model, bool staysInPlace = false) =>
        Resources.AddTemplate(path, () =>
        {
            var instance = model().Instantiate(name: Path.GetFileName(path));
            if (staysInPlace)
                instance.GetAllInChildren<Renderer>().ForEach(static part => part.StaysInPlace = true);
            return instance;
        });
}
