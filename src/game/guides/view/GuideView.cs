namespace Zentoro.Farmobile;

/// <summary>
/// The guides' layer of the farm: a mask with a hole over the one thing to press, arrows on the ground, and the
/// objects that the guides show, hide or move.
/// </summary>
public sealed class GuideView : View
{
    public const float CircleScale = 3;

    private const float WideOpenScale = 40;
    private const float CloseInSeconds = 0.3f;

    private static readonly Color Dimmed = new(0, 0, 0, 0.5f);
    private static readonly Vector3 WarehouseItemOffset = (5, -37, 0);

    public SceneObject MaskBG = null!;
    public SceneObject MaskCircle = null!;
    public Camera UICamera = null!;

    public SceneObject BackButton = null!;
    public SceneObject WarehouseButton = null!;
    public SceneObject MapButton = null!;
    public SceneObject DecorateButton = null!;
    public SceneObject WarehouseItemBtn = null!;

    /// <summary>Its children are named after the areas, and lie over them on the open map.</summary>
    public Transform MapMaskPoints = null!;

    public FarmUIView FarmUIView = null!;
    public RoleDemandView RoleDemandView = null!;
    public UnlockModelView UnlockModelView = null!;
    public RoleView RoleView = null!;
    public FarmCameraView FarmCameraView = null!;
    public CloudObstacle CloudObstacle = null!;

    /// <summary>Each shuts a pen until its first guided harvest.</summary>
    public SceneObject JQObstacle = null!;
    public SceneObject ZQObstacle = null!;
    public SceneObject NQObstacle = null!;
    public SceneObject YQObstacle = null!;

    public LandBaseView JQView = null!;
    public LandBaseView ZQView = null!;
    public LandBaseView NQView = null!;
    public LandBaseView YQView = null!;

    /// <summary>One before each trough; its name holds the pen's.</summary>
    public List<Transform> CribGuidePoints = [];
    public List<Transform> UpgradeDestinations = [];

    /// <summary>The middle of each area under its name, the first crop area first.</summary>
    public List<Transform> Areas = [];

    public ChoseBoxView ChoseBoxView1 = null!;

    /// <summary>The bar that offers fish.</summary>
    public ChoseBoxView ChoseBoxView2 = null!;
    public SceneObject DragDecorateTip = null!;
    public SceneObject DragScreenTip = null!;

    [Inject] private readonly ShowMaskToSignal _dimAround = null!;
    [Inject] private readonly HideMaskFromSignal _undim = null!;

    /// <param name="isBlack">Dims the rest of the screen. Either way only the circle lets touches through.</param>
    public void ShowMask(Vector2 screenPosition, bool isBlack) =>
        Circle(HarlCommon.WorldToUI(screenPosition, MaskCircle.Transform, UICamera), isBlack);

    public void HideMask()
    {
        MaskBG.SetActive(false);
        MaskCircle.SetActive(false);
    }

    public void ShowWarehouseMask(bool isBlack) => Circle(WarehouseButton.Transform.Position, isBlack);

    public void ShowMapMask(bool isBlack)
    {
        MapButton.SetActive(true);
        Circle(MapButton.Transform.Position, isBlack);
    }

    public void ShowDecoreateMask(bool isBlack)
    {
        Circle(DecorateButton.Transform.Position, isBlack);

        // The button may still be landing.
        this.InvokeWaitForEndOfFrame(() => MaskCircle.Transform.Position = DecorateButton.Transform.Position);
    }

    public void ShowWarehouseItemMask(bool isBlack) =>
        Circle(WarehouseItemBtn.Transform.Position + WarehouseItemOffset, isBlack);

    public void ShowMapAreaMask(string maskPointName) => Circle(MapMaskPoints.Child(maskPointName).Position, true);

    public void ShowHideWarehouseButton(bool show)
    {
        WarehouseButton.SetActive(show);
        if (!show)
            return;

        FarmUIView.WarehouseButtonOut(false);
        FarmUIView.WarehouseButtonIn();
    }

    /// <summary>Shows the decorate button large in the middle of the screen, then flies it to its place.</summary>
    public void ShowDecoreateButton(Action callback)
    {
        const float Beat = 0.5f;
        var button = DecorateButton.Transform;
        var home = button.Position;
        DecorateButton.SetActive(true);
        button.LocalPosition = button.LocalScale = Vector3.Zero;
        _dimAround.Dispatch(DecorateButton);
        button.TweenScale(2, Beat).OnComplete(() => this.InvokeWaitForSeconds(FlyHome, Beat));

        void FlyHome()
        {
            button.TweenScale(1, Beat);
            _undim.Dispatch();
            CurveMover.Move(DecorateButton, home, 0.4f, Land).UpdateMidPoint(0.2f);
        }

        void Land()
        {
            button.Position = home;
            callback();
        }
    }

    private void Circle(Vector3 centre, bool isBlack)
    {
        var circle = MaskCircle.Require<Image>();
        MaskBG.Require<Image>().Material.Color = isBlack ? Dimmed : Color.Clear;
        circle.Material.Color = isBlack ? Dimmed : Color.Black;
        MaskBG.SetActive(true);
        MaskCircle.SetActive(true);

        // While it closes in it is as wide as the screen, and would let any touch through.
        circle.CatchesTouches = false;
        circle.Transform.KillTweens();
        circle.Transform.SetXY(centre);
        circle.Transform.LocalScale = Vector3.One * WideOpenScale;
        circle.Transform.TweenScale(CircleScale, CloseInSeconds).OnComplete(() => circle.CatchesTouches = true);
    }

    // The arrows on the ground: plain for the guides, red while a thief is about, yellow for a broken vehicle.
    /// <summary>An arrow nearer than this to the destination would lie on its marker.</summary>
    private const float MarkerRadius = 0.5f;

    public SceneObject EndPath = null!;
    public SceneObject RedEndPath = null!;
    public SceneObject YellowEndPath = null!;

    [Inject(SinglePoolType.Arrow)] private readonly IPool<SceneObject> _arrowPool = null!;
    [Inject(SinglePoolType.RedArrow)] private readonly IPool<SceneObject> _redArrowPool = null!;
    [Inject(SinglePoolType.YellowArrow)] private readonly IPool<SceneObject> _yellowArrowPool = null!;

    private readonly List<SceneObject> _arrows = [];
    private IPool<SceneObject>? _poolOfArrows;

    /// <summary>The arrows that lie on the ground, from the vehicle on.</summary>
    public IReadOnlyList<SceneObject> Arrows => _arrows;

    public void ShowPath(List<Vector3> paths, Vector3 destination, SinglePoolType singlePoolType)
    {
        HidePath();
        (_poolOfArrows, var marker) = singlePoolType switch
        {
            SinglePoolType.Arrow => (_arrowPool, EndPath),
            SinglePoolType.RedArrow => (_redArrowPool, RedEndPath),
            SinglePoolType.YellowArrow => (_yellowArrowPool, YellowEndPath),
            _ => default,
        };
        if (_poolOfArrows is null)
            return;

        for (var i = 0; i < paths.Count; i++)
        {
            var isLast = i == paths.Count - 1;
            if (isLast && Vector3.Distance(paths[i], destination) < MarkerRadius)
                break;

            var arrow = _poolOfArrows.GetInstance();
            arrow.Transform.Position = paths[i];
            arrow.Transform.LookAt(isLast ? destination : paths[i + 1]);
            arrow.SetActive(true);
            _arrows.Add(arrow);
        }

        marker.Transform.Position = destination;
        marker.SetActive(_arrows.Count > 0);
    }

    public void HidePath()
    {
        foreach (var arrow in _arrows)
        {
            _poolOfArrows!.ReturnInstance(arrow);
            arrow.SetActive(false);
        }

        _arrows.Clear();
        EndPath.SetActive(false);
        RedEndPath.SetActive(false);
        YellowEndPath.SetActive(false);
    }
}
