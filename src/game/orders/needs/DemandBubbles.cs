namespace Zentoro.Farmobile;

/// <summary>
/// The pooled sprites over plots: the picture of a plain need, or an arrow for one that is being served.
/// </summary>
public sealed class DemandBubbles(RoleModel role, Func<string, Sprite?> icons, DownEvent.VoidDelegate pressed)
{
    public const int Layer = FarmLayers.Demands;
    public const string TemplatePath = "Assets/Resources/Farm/Area/Common/DemandSprite";
    public const float Scale = 0.6f;
    public const float InFishPondScale = 0.8f;

    private const string ArrowIcon = "箭头";
    private const float GrowTime = 0.3f;
    private const float PondHeight = 0.4f;

    private readonly Transform _container = new SceneObject("Demands").Transform;

    /// <summary>By the picture that they show.</summary>
    private readonly Dictionary<string, Queue<Transform>> _spare = [];

    /// <summary>Pops a bubble up from nothing, square to the camera.</summary>
    public static void ToBig(Transform bubble, float scale)
    {
        bubble.KillTweens();
        bubble.SetActive(true);
        (bubble.Rotation, bubble.LocalScale) = (Camera.Main!.Transform.Rotation, Vector3.Zero);
        bubble.TweenScale(scale, GrowTime);
    }

    public static void ToSmall(Transform bubble)
    {
        bubble.KillTweens();
        if (bubble.SceneObject.ActiveSelf)
            bubble.TweenScale(0, GrowTime).OnComplete(() => bubble.SetActive(false));
    }

    /// <summary>Turns a pond's bubble to the camera, which has moved over the pond.</summary>
    public static void Look(DemandData need)
    {
        if (need.Area != AreaType.鱼塘)
            return;

        need.Transform.Rotation = Camera.Main!.Transform.Rotation;
        need.Transform.SetLocalY(PondHeight);
    }

    /// <summary>Gives a need a hidden bubble over its plot.</summary>
    public void Give(DemandData need, bool isArrow)
    {
        var picture = PictureOf(need, isArrow);
        if (!SpareOf(picture).TryDequeue(out var bubble))
            bubble = Create(picture, isArrow);

        bubble.KillTweens();
        bubble.SetActive(false);
        bubble.Get<DownEvent>()?.Enabled = true;
        bubble.Name = $"{need.Area}{need.LandIndex}";
        bubble.Position = need.Land.Position.WithY(HeightIn(need.Area));
        bubble.LocalScale = Vector3.One * Scale;
        need.Transform = bubble;
    }

    /// <summary>Shrinks a need's bubble away, and keeps it for another need.</summary>
    public void TakeBack(DemandData need, bool isArrow)
    {
        need.Transform.Get<DownEvent>()?.Enabled = false;
        ToSmall(need.Transform);
        SpareOf(PictureOf(need, isArrow)).Enqueue(need.Transform);
    }

    private static string PictureOf(DemandData need, bool isArrow) =>
        isArrow ? ArrowIcon : Enum.GetName(need.DemandType)!;

    private Queue<Transform> SpareOf(string picture) =>
        _spare.TryGetValue(picture, out var spare) ? spare : _spare[picture] = [];

    private Transform Create(string picture, bool isArrow)
    {
        var bubble = RM.Resources.LoadSceneObject(TemplatePath, _container)!;
        bubble.Require<SpriteRenderer>().Sprite = icons(picture);
        bubble.SetLayer(Layer);
        if (!isArrow)
            bubble.Add<DownEvent>().SetAction(pressed);
        return bubble.Transform;
    }

    private float HeightIn(AreaType area) => area switch
    {
        AreaType.鱼塘 when role.IsFishPond => PondHeight,
        AreaType.牛圈 or AreaType.羊圈 => 2.2f,
        AreaType.鸡圈 or AreaType.兔圈 => 0.5f,
        _ => 1.3f,
    };
}
