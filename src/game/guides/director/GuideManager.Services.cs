using System.Collections;

namespace Zentoro.Farmobile;

// What the director lends to its guides.
public sealed partial class GuideManager
{
    [Inject] private readonly UnlockModelSignal _unlockModel = null!;
    [Inject] private readonly GuideWatch _watch = null!;

    private readonly List<ArrowPath> _paths = [];

    private Routine? _pendingLine;

    private UnlockCeremony Unlocking => field ??= new(this, _unlockModel);

    [Inject] public GuideModel GuideModel { get; } = null!;
    [Inject] public GoldCoinModel GoldCoinModel { get; } = null!;
    [Inject] public RoleModel RoleModel { get; } = null!;
    [Inject] public OrderModel OrderModel { get; } = null!;
    [Inject] public ProductModel ProductModel { get; } = null!;
    [Inject] public UnlockModel UnlockModel { get; } = null!;
    [Inject] public Demand Demand { get; } = null!;
    [Inject] public FarmPushOrder FarmPushOrder { get; } = null!;
    [Inject] public IButtonEffect ButtonEffect { get; } = null!;
    [Inject] public StopDriveSignal StopDriveSignal { get; } = null!;
    [Inject] public OpenMapSignal OpenMapSignal { get; } = null!;
    [Inject] public CloseMapSignal CloseMapSignal { get; } = null!;
    [Inject] public ChangeAgriculturalEndSignal ChangeAgriculturalEndSignal { get; } = null!;
    [Inject] public InterruptGuideSignal InterruptGuideSignal { get; } = null!;
    [Inject] public UnlockTransferSignal UnlockTransferSignal { get; } = null!;
    [Inject] public CompleteGuideDemandSignal CompleteGuideDemandSignal { get; } = null!;
    [Inject] public WarehouseSignal WarehouseSignal { get; } = null!;
    [Inject] public UnlockEndPushDemandSignal UnlockEndPushDemandSignal { get; } = null!;
    [Inject] public MouseButtonUpSignal MouseButtonUpSignal { get; } = null!;
    [Inject] public UnlockModelSuccessSignal UnlockModelSuccessSignal { get; } = null!;
    [Inject] public UnlockModelEndSignal UnlockModelEndSignal { get; } = null!;
    [Inject] public ChoseBoxSignal ChoseBoxSignal { get; } = null!;
    [Inject] public BackSignal BackSignal { get; } = null!;

    /// <summary>Stops the vehicle, and half a second later circles one need over it.</summary>
    public void ShowDemand(DemandType demandType, bool isBlack)
    {
        StopDriveSignal.Dispatch();
        View.InvokeWaitForSeconds(() => CircleDemand(demandType, isBlack, snapCamera: true), 0.5f);
    }

    /// <summary>Circles one need over the pond, at once.</summary>
    public void FishShowDemand(DemandType demandType, bool isBlack)
    {
        View.RoleDemandView.Transform.SetPosition(nameof(AreaType.鱼塘));
        StopDriveSignal.Dispatch();
        CircleDemand(demandType, isBlack, snapCamera: false);
    }

    /// <summary>Unlocks a building that the vehicle is put beside, after the level-up if one is due.</summary>
    public void ShowUnlock(string modelName) => Unlocking.ShowUnlock(modelName);

    /// <summary>Whisks the vehicle to a building, flies the camera after it and unlocks the building.</summary>
    public void ShowUnlockMove(string modelName) => Unlocking.ShowUnlockMove(modelName);

    /// <summary>Puts the vehicle where it stands while a building is unlocked.</summary>
    public void PlaceRoleAt(string modelName)
    {
        Role.SetPosition("解锁" + modelName);
        Role.EulerAngles = (0, 30, 0);
    }

    /// <summary>Raises the level and saves it, so that it is stored before whatever the level opens.</summary>
    public void TakeLevelUp()
    {
        GoldCoinModel.LevelUp();
        GoldCoinModel.Save();
    }

    /// <summary>Tops the wallet up for a purchase that a guide demands while every way out is shut.</summary>
    public void EnsureCoins(int price)
    {
        if (GoldCoinModel.Num < price)
            GoldCoinModel.Add(price - GoldCoinModel.Num);
    }

    /// <summary>
    /// Speaks a line once the narrator is silent. It replaces a line that is still waiting; null only does that.
    /// </summary>
    public void Say(string? voice)
    {
        _routines.StopCoroutine(_pendingLine);
        _pendingLine = voice is null ? null : _routines.StartCoroutine(SayInTurn(voice));
    }

    // Going in silences the farm's voices, and a line that was still waiting its turn was about the farm: the one
    // that asks for the warehouse button, pressed before the customer had finished her order, above all.
    [Listens<WarehouseSignal>]
    private void ForgetWaitingLine(bool open)
    {
        if (open)
            Say(null);
    }

    /// <summary>A trail of arrows from the vehicle, for one guide to lay and take up.</summary>
    /// <param name="strayDistance">Further than this from every arrow, the vehicle gets a new way.</param>
    public ArrowPath NewPath(float strayDistance = ArrowPath.StrayDistance)
    {
        var path = new ArrowPath(View, _routines, strayDistance);
        _paths.Add(path);
        return path;
    }

    /// <summary>A guide lays arrows that lead somewhere.</summary>
    internal bool IsPointingTheWay => _paths.Exists(path => path.IsRunning);

    private static IEnumerator SayInTurn(string voice)
    {
        while (SoundManager.Instance.IsPlaying(SoundID.人声))
            yield return null;
        SoundManager.Instance.PlayVoice(voice);
    }

    private void CircleDemand(DemandType demandType, bool isBlack, bool snapCamera)
    {
        var bubbles = View.RoleDemandView;
        bubbles.Show([demandType], true);
        if (snapCamera)
            View.FarmCameraView.FollowTargetPosition.Focus();
        View.ShowMask(View.FarmCameraView.MainCamera.WorldToScreenPoint(bubbles.OneDemand.Position), isBlack);
    }
}
