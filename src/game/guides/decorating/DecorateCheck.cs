namespace Zentoro.Farmobile;

/// <summary>Judges where a dragged ornament or fence may land, and holds what then waits for a yes or a no.</summary>
public sealed class DecorateCheck
{
    public const string TextureFolder = "Assets/Resources/Farm/Decorate/Grid/Texture/";

    /// <summary>The child of an ornament whose children mark one cell each.</summary>
    public const string Footprint = "Points";
    public const string DraggedScale = "放大";
    public const string Windmill = "风车";

    private const string BlinkKey = "装饰提示";
    private const float RayLength = 1000;

    private static readonly Color Refused = new(1, 0.4f, 0.4f);

    private readonly DecorateView _view;
    private readonly GuideModel _guide;
    private readonly SoundLogic _sounds;
    private readonly Camera _camera = Camera.Main!;
    private readonly Texture _red = Load("red");
    private readonly Texture _white = Load("white");
    private readonly Texture _green = Load("green");
    private readonly Texture _blue = Load("blue");

    private SceneObject? _dragged;
    private List<Renderer> _draggedLooks = [];
    private bool _fits;
    private int _blinks;

    public DecorateCheck(DecorateView view, GuideModel guide, SoundLogic sounds) =>
        (_view, _guide, _sounds) = (view, guide, sounds);

    /// <summary>The free cells under the ornament.</summary>
    public List<Transform> Grids { get; } = [];

    /// <summary>The ornament is where the dialog has room above it.</summary>
    public bool IsInLimit { get; private set; }

    public SceneObject? WaitAffirmDecorate { get; set; }

    /// <summary>The style object that a fence was dropped on.</summary>
    public SceneObject? WaitAffirmFence { get; set; }

    public int WaitAffirmFenceID { get; private set; }

    public static bool CheckIsInLimit(Vector2 screenPoint) =>
        screenPoint.Y < Screen.Height - Screen.Height / 2.3f
        && screenPoint.X > Screen.Width / 5 && screenPoint.X < Screen.Width - Screen.Width / 5;

    /// <summary>Colours the cells under a dragged ornament by whether it fits there.</summary>
    public void Checking(SceneObject ornament)
    {
        if (_dragged is null)
        {
            (_dragged, _draggedLooks) = (ornament, ornament.Transform.Child(0).GetAllInChildren<Renderer>());
            ornament.Get<Scale>()?.Switch(DraggedScale);
        }

        Paint(_white);
        Grids.Clear();
        var points = ornament.Transform.Child(Footprint);
        foreach (var point in points)
        {
            if (CellUnder(point.Position) is { } cell && !Grids.Contains(cell))
                Grids.Add(cell);
        }

        IsInLimit = CheckIsInLimit(_camera.WorldToScreenPoint(ornament.Transform.Position));
        _fits = Grids.Count == points.ChildCount;
        if (_fits)
            CloseTip();
        else if (_guide.IsGuiding)
            AddTip();
        Paint(_fits ? _green : _red);
        foreach (var look in _draggedLooks)
            look.Material.Color = _fits ? Color.White : Refused;
    }

    /// <summary>Sets the dragged ornament down if it fits, and destroys it if not. Answers whether it stands.</summary>
    public bool Up()
    {
        var stands = _dragged is not null && _fits;
        if (stands)
        {
            SetDown(_dragged!);
        }
        else if (_dragged is not null)
        {
            _sounds.PlayDecorateDragScreen(Grids.Count);
            _dragged.Destroy();
        }

        CloseTip();
        Paint(_white);
        _dragged = null;
        return stands;
    }

    /// <summary>Ends the drag of a fence, and answers the style object that it landed on.</summary>
    public SceneObject? Check(SceneObject fence, List<SceneObject> fenceHits)
    {
        var hit = fenceHits.Find(style => style.IsRayHit(fence.Transform.Position, _camera));
        if (hit is not null)
            (WaitAffirmFence, WaitAffirmFenceID) = (hit, int.Parse(fence.Name.Replace(DecorateView.FenceItem, "")));
        fence.Destroy();
        return hit;
    }

    /// <summary>Starts the guide's cells blinking.</summary>
    public void AddTip()
    {
        if (_blinks == 0)
            Tip();
    }

    public void CloseTip()
    {
        if (_blinks == 0)
            return;

        _blinks = 0;
        PaintTipCells(_white);
        WaitActionManager.Instance.RemoveWaitAction(BlinkKey);
    }

    private static Texture Load(string colour) => RM.Resources.LoadTexture($"{TextureFolder}{colour}.png")
        ?? throw new MissingContentException("texture", colour);

    // The vehicle's blocker lies on the cells' layer and over them, so nothing can be dropped on the vehicle.
    private Transform? CellUnder(Vector3 point)
    {
        var eye = _camera.Transform.Position;
        return Physics.Raycast(new(eye, point - eye), out var hit, RayLength, 1 << DecorateView.CellLayer)
            && hit.SceneObject.Name != RoleView.BindingName
            ? hit.Transform
            : null;
    }

    private void SetDown(SceneObject ornament)
    {
        WaitAffirmDecorate = ornament;
        if (ornament.Name.EndsWith(Windmill))
            ornament.GetInChildren<Animator>()?.Enabled = true;
        ornament.SetLayer(DecorateView.PlacedLayer);
        ornament.Require<BoxCollider>().Enabled = false;
        ornament.Get<Scale>()?.Switch(InformationBase.Initial);
        ornament.Transform.Position = DecorateView.CentreOf(Grids);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01014);
        SoundManager.Instance.DestroyAllSound(SoundID.人声);
    }

    private void Tip()
    {
        PaintTipCells(++_blinks % 2 == 1 ? _blue : _white);
        WaitActionManager.Instance.AddWaitAction(Tip, 0.5f, BlinkKey);
    }

    private void PaintTipCells(Texture colour) => _view.TipGrids.ForEach(cell => cell.Material.MainTexture = colour);

    private void Paint(Texture colour)
    {
        foreach (var cell in Grids)
            cell.Require<Renderer>().Material.MainTexture = colour;
    }
}
