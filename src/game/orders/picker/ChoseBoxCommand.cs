/*
 * Answers each request for a kind of item with one dispatch of a filled ChoseBoxData, or of an
 * array of four for decorations. Items pairs a set of icons with a price table, then the Offer
 * method for the kind marks, filters and sorts the items and sets the model path and, where the
 * default does not suit, the drag plane. Need flags have to be set before NeededFirst reads them.
 * Offering seeds also writes to the saved guide progress, so running it twice can give two
 * different lists.
 */
namespace Zentoro.Farmobile;

/// <summary>Decides what the picker bar offers, at what price and in what order.</summary>
public sealed class ChoseBoxCommand : Command<ItemType>
{
    public const string CommonCell = Content + "UI/ChoseBox/OtherItem";
    public const string DecorateCell = Content + "UI/ChoseBox/DecorateItem";
    public const int DecorateTabs = 4;

    private const string Content = "Assets/Resources/";
    private const int NewSeedsPoppingIn = 3;
    /// <summary>
    /// The height of the plane on which sheep and cows are carried.
    /// </summary>
    private const float TerraceHeight = 1.8f;

    [Inject] private readonly IConfig _config = null!;
    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly CreateChoseBoxSignal _create = null!;
    [Inject] private readonly CreateChoseBoxSignal2 _createTabs = null!;

    // Asked for only when needed, since the town offers tyres without any of the farm's models.
    private ItemNeeds Needs => new(
        _binder.GetInstance<OrderModel>().Orders,
        _binder.GetInstance<ProductModel>(),
        _config.Get<MachineConfig>(DataConfig.Machine).List);

    public override void Execute(ItemType kind)
    {
        if (kind == ItemType.Decorate)
        {
            // Tabs run from 0 to 3, and each number picks its own icon set, Decorate0 to
            // Decorate3.
            _createTabs.Dispatch([.. Enumerable.Range(0, DecorateTabs).Select(DecorateTab)]);
            return;
        }

        // A kind that matches none of the branches below is still dispatched, with an empty item
        // list. The offset grows with the screen: a height of 1600 lifts the item by 80.
        var data = new ChoseBoxData { ItemType = kind, Item = Load(CommonCell), Offset = (0, Screen.Height / 20) };
        if (kind == ItemType.Seed)
            OfferSeeds(data);
        else if (kind == ItemType.Trye)
            OfferTyres(data);
        else if (kind is ItemType.Fish or ItemType.Chicken or ItemType.Sheep or ItemType.Cow or ItemType.Rabbit)
            OfferAnimals(data);

        _create.Dispatch(data);
    }

    /// <summary>
    /// Loads cell templates and icon holders alike. A missing one throws here, so callers never get
    /// null.
    /// </summary>
    private static Template Load(string path) =>
        RM.Resources.Load<Template>(path + NormalResources.TemplateSuffix, NormalResources.TemplateSuffix)
        ?? throw new MissingContentException("template", path);

    private static List<Sprite> Icons(string set) =>
        Load($"{Content}UI/Icon/{set}").Prototype.Require<IconSprite>().Sprites;

    /// <summary>
    /// The icons decide what is offered and in what order, and the prices are only looked up by
    /// name. A priced row without an icon is left out, an icon without a row costs 0 because the
    /// default tuple holds 0, and the first of two rows with the same name wins.
    /// </summary>
    private static List<ItemData> Items(string iconSet, IEnumerable<(string Name, int Cost)> prices) =>
        Icons(iconSet).ConvertAll(icon => new ItemData
        {
            Sprite = icon,
            Price = prices.FirstOrDefault(row => row.Name == icon.Name).Cost,
            isADLock = GlobalData.ADLockItemsNames.Contains(icon.Name),
        });

    /// <summary>
    /// Direct need sorts as 0, indirect need as 1 and the rest as 2. The sort is stable, so items
    /// of equal rank keep their order: plain A, indirect B, needed C, plain D becomes C, B, A, D.
    /// </summary>
    private static IEnumerable<ItemData> NeededFirst(IEnumerable<ItemData> items) =>
        items.OrderBy(item => item.IsNeed ? 0 : item.IsIndirectNeed ? 1 : 2);

    private static string[] Offered(List<PlantSeed> table, SeedOffer from) =>
        [.. table.Where(row => row.Offered == from).Select(row => row.Name)];

    /// <summary>Takes a group of seeds out until it is earned. The first time after that it is shown as new.</summary>
    private static void Introduce(List<ItemData> seeds, string[] group, bool isEarned, ref bool wasShown)
    {
        // Once earned and shown, the group stays where the icon set put it and nothing is marked.
        if (isEarned && wasShown)
            return;

        // Looked up before the removal below, while the seeds are still in the list. First throws
        // if a name in the group has no seed, so each such table row needs an icon.
        var members = Array.ConvertAll(group, name => seeds.First(seed => seed.Name == name));
        seeds.RemoveAll(members.Contains);
        if (!isEarned)
            return;

        Array.ForEach(members, seed => seed.IsNew = true);
        seeds.AddRange(members);
        // The caller passes a field of the guide progress by reference, so this write lasts beyond
        // the call and the group is new only once.
        wasShown = true;
    }

    /// <summary>
    /// Tabs differ only in their icon set. They share one price table, where each icon finds its
    /// row by name.
    /// </summary>
    private ChoseBoxData DecorateTab(int tab) => new()
    {
        ItemType = ItemType.Decorate,
        Item = Load(DecorateCell),
        HeadPath = Content + "Farm/Decorate/Model/",
        Offset = (0, Screen.Height / 16),
        ItemDatas = Items(
            $"Decorate{tab}",
            _binder.GetInstance<IDecorateModel>().DecorateConfig.List.Select(row => (row.Name, row.Cost))),
    };

    private void OfferTyres(ChoseBoxData data)
    {
        var prices = _config.Get<SupplyConfig>(DataConfig.SupplyConfig).TyreList.Select(row => (row.Name, row.Cost));
        data.ItemDatas = [.. Items(nameof(ItemType.Trye), prices).OrderBy(item => item.Price)];
        data.HeadPath = Content + "Town/Maintain/Tyre/Model/";
        // This plane faces the camera and passes through the world origin, so a carried tyre keeps
        // its depth in the view instead of sliding over level ground.
        data.Plane = new(Camera.Main!.Transform.Forward, Vector3.Zero);
    }

    private void OfferAnimals(ChoseBoxData data)
    {
        var kind = data.ItemType;
        var prices = _config.Get<YoungAnimalConfig>(DataConfig.YoungAnimal).List.Select(row => (row.Name, row.Cost));
        var (animals, products) = (Items(kind.ToString(), prices), Icons("AnimalProduct"));
        // An animal and its product share an icon name. Without a match the product sprite is
        // null.
        animals.ForEach(animal => animal.ProductSprite = products.Find(icon => icon.Name == animal.Name));
        Needs.MarkAnimals(kind, animals);

        // The last sort decides and is stable, so price comes first and need only orders animals
        // of the same price.
        data.ItemDatas = [.. NeededFirst(animals).OrderBy(item => item.Price)];
        // The view adds the animal's name and growth stage to this, so the path has to stop right
        // after the @ sign.
        data.HeadPath = $"{Content}Farm/Area/Breed/{kind}/Farmobile@";
        if (kind is ItemType.Sheep or ItemType.Cow)
            data.Plane = new(Vector3.Up, Vector3.Up * TerraceHeight);
    }

    private void OfferSeeds(ChoseBoxData data)
    {
        var (guide, unlocks) = (_binder.GetInstance<GuideModel>(), _binder.GetInstance<UnlockModel>());
        var progress = guide.GuideData;
        var table = _config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List;
        var seeds = Items(nameof(ItemType.Seed), table.Select(row => (row.Name, row.Cost)));
        // Both groups are settled before the steering below, which picks seeds by position and
        // counts only those still offered.
        Introduce(seeds, Offered(table, SeedOffer.GuideEnd), progress.NewGuideEnd, ref progress.IsCompleteGetSeed1);
        Introduce(seeds, Offered(table, SeedOffer.SecondArea), unlocks.IsUnlock(AreaType.种植2区),
            ref progress.IsCompleteGetSeed2);

        // The second planting lesson asks for the seed that the first did not use, when there is a choice.
        var isSteered = progress.PlantStep1.IsCompleteHarvestGuide && !progress.PlantStep2.IsCompleteHarvestGuide
            && seeds.Count > 1;
        if (isSteered && guide.FirstChoseSeedName != "")
        {
            (seeds[0].IsNeed, seeds[1].IsForbidden) = (true, true);
            seeds.Reverse(0, 2);
        }
        else
        {
            // Marks by position, so it has to come before NeededFirst reorders the list.
            if (isSteered)
                (seeds[0].IsForbidden, seeds[1].IsNeed) = (true, true);

            // Only empty troughs in unlocked areas count, so an area that the player has not
            // opened creates no need for feed.
            var emptyTroughs = _binder.GetInstance<CribModel>().CribDatas.Where(trough => trough.Num == 0);
            Needs.MarkSeeds(seeds, emptyTroughs.Select(trough => trough.AreaType).Where(unlocks.IsUnlock));
            seeds = [.. NeededFirst(seeds)];
        }

        // False sorts before true, so new seeds lead and the others keep their order: A, B, new C,
        // new D becomes C, D, A, B.
        data.ItemDatas = [.. seeds.OrderBy(seed => !seed.IsNew)];
        data.ShowNum = seeds.Exists(seed => seed.IsNew) ? NewSeedsPoppingIn : 0;
        data.HeadPath = Content + "Farm/Area/Model/";
        data.Plane = new(Vector3.Up, Vector3.Up);
    }
}
