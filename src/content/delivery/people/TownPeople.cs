/*
 * Builds the people of a delivery trip: a model from Townsfolk gets its scale, its behaviour
 * component and the child objects that this component refers to. Customer makes the one who waits,
 * and gives it a second template, built by CreateHandOver from the same model. The arrow, boxes,
 * coin and hearts are created inactive, and show only once something activates them.
 */
namespace Zentoro.Content;

/// <summary>The templates of the customers, of their hand-overs and of the passers-by.</summary>
public static class TownPeople
{
    /// <summary>Customers are the heroes of their shots, and must be spotted from far down the road.</summary>
    private const float CustomerScale = 1.3f;

    private const float WalkerScale = 1.15f;

    /// <summary>
    /// Each read makes a new list with new templates, so keep the result if the same instances are
    /// needed again. Each entry pairs the waiting component with that of its hand-over.
    /// </summary>
    public static List<Template> Customers =>
    [
        Customer<HeMa, HeMaSend>(HeadType.Tobbin),
        Customer<XiongMao, XiongMaoSend>(HeadType.Nubi),
        Customer<HuLi, HuliSeng>(HeadType.狐狸),
        Customer<LaoShu, LaoshuSend>(HeadType.老鼠),
        Customer<ChangJingLu, ChangJingLuSend>(HeadType.Pemmi),
        Customer<TuZi, TuZiSend>(HeadType.兔子),
    ];

    /// <summary>
    /// The names are keys of Townsfolk.Models as well as parts of the template names, so both
    /// change together.
    /// </summary>
    public static List<Template> PassersBy =>
        [Walker<CiWei>("刺猬"), Walker<CiWeiBB>("刺猬宝宝"), Walker<YangLaoShi>("羊老师"), Walker<Huozi>("蜂猴")];

    /// <summary>
    /// The outline's tip is at the origin and its shaft rises to 1.2, so the arrow points down at
    /// whatever its pivot is placed on. The model is built on first use and then shared.
    /// </summary>
    public static Model Arrow => field ??= new Model().Finish(Finishes.Glowing).Extrusion(
        "arrow",
        [(0, 0), (0.6f, 0.65f), (0.26f, 0.65f), (0.26f, 1.2f), (-0.26f, 1.2f), (-0.26f, 0.65f), (-0.6f, 0.65f)],
        0.26f, Coat.Gradient(Palette.Orange, Palette.SunYellow), bevel: 0.06f);

    /// <summary>The bubble that shows what the customer ordered.</summary>
    public static void AddDemandFrame(Canvas hud) =>
        hud.Bubble(TripHud.DemandFrameName, null).Touchable(false).ScaledBy(HandOver.FrameScale).Inactive();

    private static Template Walker<T>(string name) where T : TownCharacter, new() => new($"Farmobile@{name}_待机", () =>
    {
        var walker = Townsfolk.Models[name].Instantiate(scale: WalkerScale).Add<T>().SceneObject;

        // A balloon floats upright at its height, while the paw that holds it swings along.
        walker.Transform.FindDeep(Townsfolk.BalloonJoint)?.Having(new SetNPCZZeroScripts());
        return walker;
    });

    /// <summary>
    /// The enum member's own name is the key of the model and of the look, and begins the
    /// hand-over's name, so renaming a HeadType member breaks these lookups.
    /// </summary>
    private static Template Customer<TWaiting, THandOver>(HeadType who)
        where TWaiting : TownCustomer, new()
        where THandOver : HandOver, new() => new(CustomerLook.Of($"{who}").TemplateName, () =>
    {
        var model = Townsfolk.Models[$"{who}"];
        var body = model.Instantiate(scale: CustomerScale).Transform;
        // Both objects take their names from the two segments of TownCustomer.ArrowPath, so that
        // the path leads to the arrow. The pointer stands 0.3 above the top of the model's bounds.
        var pointer = Point(TownCustomer.ArrowPath.Split('/')[0], body, (0, model.Bounds.Max.Y + 0.3f, 0))
            .FacingCamera();
        // Only the arrow is hidden, while its pointer stays active. Activating the arrow is then
        // enough to show it.
        Arrow.Instantiate(pointer, TownCustomer.ArrowPath.Split('/')[1]).Transform.Inactive()
            .Having(new IdleMotion { Period = 0.9f, Bob = (0, 0.16f, 0), Rock = (0, 25, 0) });
        return body.Having(new TWaiting
        {
            HandOverScene = new($"{who}-HandOver", () => CreateHandOver<THandOver>(model)),
            arms = body.FindDeep(Biped.Hands)!,
            boxList = TripTrucks.HiddenBoxes(body),
            coin = Coin(Point(TownCustomer.CoinPlaceName, body, (0, 0.8f, 0.6f))),
        }).SceneObject;
    });

    private static SceneObject CreateHandOver<T>(Model customer) where T : HandOver, new()
    {
        // The landings and other points hang from this unscaled root, not from the figure, so
        // CustomerScale does not move them.
        var root = new SceneObject("HandOver").Transform;
        var figure = customer.Instantiate(root, "Customer", scale: CustomerScale);
        figure.Require<Animator>().Controller = TownsfolkMoves.HandOver;
        figure.Add(new T
        {
            pos = [Landing(1.9f, 0.5f), Landing(-1.9f, 0.5f), Landing(0.9f, 1.3f)],
            fxk = Point("Bubble", root, (-1.55f, 1.5f, 0)),
            CoinCreatPos = Point("Tokens", root, (0, 1.2f, 0.7f)),
            ExpTemplate = new("Exp", TownOffers.CreateExpToken),
            HappyEffect = Hearts(root),
        });
        return root.SceneObject;

        // The landings share one name and can be told apart only by their order in pos.
        // Landing(0.9f, 1.3f) lies at (0.9, 0.5, 1.3) from the root.
        Transform Landing(float right, float ahead) => Point("Landing", root, (right, 0.5f, ahead));
    }

    private static SceneObject Hearts(Transform parent) =>
        DrivingEffects.Create("Hearts", parent, (0, 1.5f, -0.6f), playsWhenShown: true, particles: new()
        {
            Sprite = VectorArt.Load("icons/heart"),
            Loop = true,
            Rate = 4,
            Emitter = Emitter.Fan(70, 0.9f),
            Life = (1.3f, 1.8f),
            Speed = (0.7f, 1.1f),
            Size = (0.3f, 0.5f),
            Angle = (-20, 20),
            SizeOverLife = [0, 1, 1, 0],
        }).Transform.Inactive().SceneObject;

    private static SceneObject Coin(Transform place)
    {
        var coin = new SceneObject("Coin", place).Transform.ScaledBy(0.5f).Inactive();
        Treasures.Coin.Instantiate(coin, "Look");
        // This one is kept only as a hidden child with this name, while the trail below is handed
        // to CoinFlyToUI directly.
        Sparkles("Tapped");
        return coin.Having(new SphereCollider { Radius = 0.8f, IsTrigger = true })
            .Having(new CoinFlyToUI { effect = Sparkles("Trail"), effect2 = TownHud.CoinBurst }).SceneObject;

        SceneObject Sparkles(string name) => DrivingEffects
            .Create(name, coin, default, DrivingEffects.Stars(8, speed: 2), playsWhenShown: true)
            .Transform.Inactive().SceneObject;
    }

    private static Transform Point(string name, Transform parent, Vector3 at)
    {
        var point = new SceneObject(name, parent).Transform;
        // Set as a local position, so the offset follows the parent's own place and turn.
        point.LocalPosition = at;
        return point;
    }
}
