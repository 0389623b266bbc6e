/*
 * Fills the belt with the grades of the front vehicle that are not in use, lets a finger drag one
 * onto the vehicle, and settles the choice. FillBelt runs when a turn ends; the gestures made in
 * CreatePiece then call PickUp and Drop. A hit on the vehicle goes through Offer to the panel, and
 * Answered either fits the grade or puts both pieces back. The pieces are looked up by slot, so a
 * piece's Slot must equal its index in the list. Buttons, dragging and turning are switched off
 * along the way, and Resume gives them back.
 */
namespace Zentoro.Farmobile;

// The belt of equipment, and fitting a piece of it.
public sealed partial class UpgradeView
{
    private const int PieceLayer = FarmLayers.UpgradePieces;
    private const int CarriedLayer = FarmLayers.Props;
    private const float CarriedScale = 1.5f;
    private const float BeltSettleSeconds = 0.31f;
    private const float BeltTravel = 0.5f;
    private const float BoardSeconds = 0.25f;
    private const float TapSeconds = 0.2f;

    private static readonly Vector3 BeltEntry = (-2.5f, 0, -2.5f);
    private static readonly Vector3 BeltExit = (2.5f, 0, 2.5f);
    private static readonly Vector3 CarriedAngles = (0, -45, 0);

    /// <summary>The belt's three slots.</summary>
    public List<Transform> PropPoints = [];

    public List<TextMesh> PriceTexts = [];

    /// <summary>One for each slot, with the local presets "初始" and "移开".</summary>
    public List<Transform> PriceBoards = [];

    /// <summary>The band, whose texture scrolls.</summary>
    public Renderer ConveyorBelt = null!;

    public SceneObject DragComponentTip = null!;

    [Inject(MyPoolType.PropComponent)] private readonly IMyPool _equipment = null!;

    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// The vehicle whose pieces lie on the belt. FillBelt compares it with the front vehicle to
    /// skip a needless refill, and TurnTo to report only a real change.
    /// </summary>
    private FarmobileType _beltType;
    /// <summary>
    /// Set by Offer and read by Answered. While the panel is open, the slot holds the grade in use,
    /// not the one named here.
    /// </summary>
    private (FarmobileGrade Grade, int Slot) _chosen;
    private float _pressedAt;

    protected override void Answered(bool yes)
    {
        if (yes)
        {
            Fit(_chosen.Grade);
            return;
        }

        // Undoes Offer: the slot gets the declined grade again and the vehicle its own. With 初级 in
        // use and 高级 dropped from slot 2, slot 2 holds 初级 until here and then 高级 once more.
        PutPanelAway();
        var piece = Swap(_chosen.Slot, _chosen.Grade).Object.Transform;
        piece.LocalScale = Vector3.Zero;
        piece.TweenScale(1, Quick);
        PlaceModel(centerType, OwnedGrade(centerType));
        Resume();
    }

    private static string? VoiceOf(FarmobileGrade grade) => grade switch
    {
        FarmobileGrade.初级 => AudioKeys.voice.v03041,
        FarmobileGrade.中级 => AudioKeys.voice.v03042,
        FarmobileGrade.高级 => AudioKeys.voice.v03043,
        _ => null,
    };

    /// <summary>
    /// 默认 costs 0 without a lookup. A price of 0 moves the board aside in RefreshPrices and skips
    /// the payment in Fit.
    /// </summary>
    private int PriceOf(FarmobileGrade grade) => grade == FarmobileGrade.默认 ? 0 : GetPrice(centerType, grade);

    private void SetPieceLayer(int layer) => _pieces.ForEach(piece => piece.Object.SetLayer(layer));

    private void AllowDragging(bool allowed) => _pieces.ForEach(piece => piece.Drag.Enabled = allowed);

    private void FillBelt()
    {
        // The turntable came back to the same vehicle, so the pieces still lie there; only the
        // dragging and the tip that BeginTurn switched off need restoring.
        if (_beltType == centerType)
        {
            AllowDragging(true);
            DragComponentTip.SetActive(IsLearning);
            return;
        }

        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01023);
        ButtonEffect.State = true;
        // Each callback holds its own old piece, so the list can be cleared at once and refilled
        // from slot 0 while the old pieces are still moving out.
        foreach (var old in _pieces)
            old.Object.Transform.TweenLocalMove(BeltExit, Quick).OnComplete(() => Discard(old));
        _pieces.Clear();

        _beltType = centerType;
        Sounds.PlayFarmobileType(centerType);
        foreach (var grade in Enum.GetValues<FarmobileGrade>().Where(grade => grade != OwnedGrade(centerType)))
        {
            // The count is read before the piece is added, which makes the slot equal to the
            // index. Leaving out the grade in use brings four grades down to the three slots.
            _pieces.Add(CreatePiece(grade, _pieces.Count));
            _pieces[^1].Object.Transform.LocalPosition = BeltEntry;
            _pieces[^1].Object.Transform.TweenLocalMove(Vector3.Zero, Quick);
        }

        var band = ConveyorBelt.Material;
        // Starts from the present offset, so the band does not jump: a first filling from 0 ends
        // at 0.5, and the next runs from 0.5 to 1.
        var scrolled = band.MainTextureOffset.X;
        Tweens.Value(scrolled, scrolled + BeltTravel, Quick, x => band.MainTextureOffset = (x, 0));
        // A timer, not the end of the tweens, frees the buttons, so a change to Quick calls for a
        // look at BeltSettleSeconds too.
        this.InvokeWaitForSeconds(BeltStopped, BeltSettleSeconds);
    }

    private void BeltStopped()
    {
        ButtonEffect.State = false;
        RefreshPrices();
        DragComponentTip.SetActive(IsLearning);
    }

    private void RefreshPrices()
    {
        foreach (var piece in _pieces)
        {
            var (price, board) = (PriceOf(piece.Grade), PriceBoards[piece.Slot]);
            PriceTexts[piece.Slot].Value = price.ToString();
            board.TweenLocalMove(board.GetLocalPosition(price > 0 ? InformationBase.Initial : "移开"), BoardSeconds);
        }
    }

    private Piece CreatePiece(FarmobileGrade grade, int slot)
    {
        var made = _equipment.Mount(centerType.NameAt(grade), PropPoints[slot]);
        made.SetLayer(PieceLayer);
        var piece = new Piece(made, made.Add<DragGestures3D>(), grade, slot);
        piece.Drag.SetAction(onDownBefore: (_, _, _) => PickUp(piece), onEndDrag: (_, _, _) => Drop(piece));
        return piece;
    }

    /// <summary>
    /// The gesture component is added anew in CreatePiece, so it is destroyed here before the
    /// object returns to the pool; otherwise a reused object would carry an old gesture bound to
    /// another piece.
    /// </summary>
    private void Discard(Piece piece)
    {
        piece.Drag.DestroyNow();
        _equipment.Unmount(piece.Object);
    }

    private Piece Swap(int slot, FarmobileGrade grade)
    {
        Discard(_pieces[slot]);
        return _pieces[slot] = CreatePiece(grade, slot);
    }

    private void PickUp(Piece piece)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb00001);
        var isAffordable = Wallet.IsEnough(PriceOf(piece.Grade));
        // A piece that is too dear does not follow the finger and keeps its layer. Drop relies on
        // this: only a piece on CarriedLayer can be offered.
        piece.Drag.SetUpdatePositionState(isAffordable);
        if (isAffordable)
        {
            piece.Object.SetLayer(CarriedLayer);
            piece.Object.Transform.EulerAngles = CarriedAngles;
        }

        piece.Object.Transform.LocalScale = Vector3.One * CarriedScale;
        // Only the held piece stays draggable, and the turntable rests, so a second finger cannot
        // start anything else.
        _pieces.ForEach(other => other.Drag.Enabled = other == piece);
        _turn.Enabled = false;
        ButtonEffect.State = true;
        DragComponentTip.SetActive(false);
        _pressedAt = Time.Now;
    }

    private void Drop(Piece piece)
    {
        var carried = piece.Object.Transform;
        if (piece.Object.Layer == CarriedLayer && PlaceOf(centerType).SceneObject.IsRayHit(carried.Position))
        {
            Offer(piece);
            return;
        }

        // A press shorter than 0.2 seconds counts as a tap and brings up the dragging tip even
        // after the guide is complete.
        var wasTap = Time.Now - _pressedAt < TapSeconds;
        // Keeps the piece from being caught while it glides home; Resume allows dragging again at
        // the end.
        piece.Drag.Enabled = false;
        carried.TweenLocalRotate(Vector3.Zero, Quick);
        carried.TweenScale(1, Quick);
        carried.TweenLocalMove(Vector3.Zero, Quick).OnComplete(() =>
        {
            DragComponentTip.SetActive(IsLearning || wasTap);
            Resume();
        });
    }

    private void Resume()
    {
        SetPieceLayer(PieceLayer);
        AllowDragging(true);
        AllowTurning(true);
        ButtonEffect.State = false;
    }

    /// <summary>A piece has been dropped on the vehicle: the one that it would replace takes its slot.</summary>
    private void Offer(Piece piece)
    {
        _guide.GuideData.IsCompleteUpgradeGuide = true;
        DragComponentTip.Get<TweenPlayer>()?.Destroy();
        _chosen = (piece.Grade, piece.Slot);
        // From here on only the grade and slot of the dropped piece may be used, as its object is
        // back in the pool. The two calls below come after the swap so that they reach the new
        // piece too.
        Swap(piece.Slot, OwnedGrade(centerType));
        AllowDragging(false);
        SetPieceLayer(FarmLayers.Default);
        // The offered model stands ready but hidden behind the panel until Fit shows it or a
        // refusal replaces it.
        PlaceModel(centerType, piece.Grade).SetActive(false);
        OpenPanel(centerType, piece.Grade, scale: 1);
        if (VoiceOf(piece.Grade) is { } voice)
            SoundManager.Instance.PlayVoice(voice);
    }

    private void Fit(FarmobileGrade grade)
    {
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01024);
        ButtonEffect.State = true;
        var (type, price) = (centerType, PriceOf(grade));
        if (price > 0)
        {
            if (RoleModel.GetFarmobile(type).Level < (int)grade)
                SoundManager.Instance.PlayVoice(AudioKeys.voice.v01020);
            RoleModel.OilUpgrade();
            Pay(type, grade, price);
        }

        RoleModel.BuyFarmobile(type, grade, changeToNewVehicle: true);
        UpgradeModel.Buy(type.NameAt(grade));
        RoleModel.SetFarmobileType(new FarmobileData(type, grade));
        // The slot now holds the grade that was replaced, so its board needs that grade's price. A
        // refusal needs no refresh, since the old piece returns.
        RefreshPrices();
        Report("装备打钩键");

        Panel.TweenLocalMove(Panel.GetLocalPosition("完成"), Quick);
        Panel.TweenScale(0, Quick).OnComplete(() =>
        {
            ButtonEffect.State = false;
            // Finds the model that Offer placed and merely makes it visible. Unlike a refusal,
            // this path does not call Resume, so dragging and turning are still off when the
            // signal goes out.
            ShowOwnedModel(type).SetActive(true);
            UpgradeCompleteEffect.PlayEffect();
            PutPanelAway();
            SetPieceLayer(PieceLayer);
            UpgradeCompleteSignal.Dispatch();
        });
    }

    private sealed record Piece(SceneObject Object, DragGestures3D Drag, FarmobileGrade Grade, int Slot);
}
