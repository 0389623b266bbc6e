/*
 * Shows the troughs full or empty and turns a press on a bubble into DownDemandSignal, either
 * directly or after a watched video. CribMediator calls Init first, which sets the starting
 * picture and gives the bubbles their press handler; ShowDemand and HideDemand switch them from
 * then on. The counts on a bubble are requested through IconUpdateSign, with the bubble's name as
 * the product.
 */
namespace Zentoro.Farmobile;

/// <summary>The eight troughs, and the bubbles that ask for food over the empty ones.</summary>
public sealed class CribView : View
{
    /// <summary>In the name of the sprite that a bubble shows while a video can fill its trough.</summary>
    public const string VideoMark = "看广告";

    private const string OfferDetail = "食槽补给";

    /// <summary>In the order of <see cref="CribModel.CribDatas"/>.</summary>
    public List<CribElement> CribElements = [];

    /// <summary>The sprite at an index shows that number.</summary>
    public List<Sprite> Nums = [];

    [Inject] private readonly IButtonEffect _buttonEffect = null!;
    [Inject] private readonly UnlockModel _unlock = null!;
    [Inject] private readonly IconUpdateSign _iconUpdate = null!;
    [Inject] private readonly OpenDriveSignal _openDrive = null!;

    public Signal<CribElement> DownDemandSignal { get; } = new();

    public void Init(CribModel model)
    {
        foreach (var trough in CribElements)
        {
            trough.Demand.SetActive(AsksForFood(trough, model));
            var hasFood = model.HasFood(trough.AreaType, trough.ID);
            trough.Crib.SetLocalPosition(hasFood ? CribElement.Full : CribElement.Empty);
            trough.Demand.Add<DownEvent>().SetAction(DownDemand);
        }
    }

    public void HideDemand() => CribElements.ForEach(static trough => trough.Demand.SetActive(false));

    public void ShowDemand(CribModel model)
    {
        foreach (var trough in CribElements)
        {
            trough.Demand.SetActive(AsksForFood(trough, model));
            // Hidden bubbles ask for no count; theirs is requested when they are next shown here.
            if (trough.Demand.ActiveSelf)
                _iconUpdate.Dispatch(trough.Demand.Name);
        }
    }

    /// <summary>Shows the troughs of a pen full.</summary>
    public void UnlockUpdateCrib(string areaType)
    {
        // Only the body moves. The portions in CribModel stay as they are.
        foreach (var trough in CribElements.Where(trough => trough.AreaType.ToString() == areaType))
            trough.Crib.SetLocalPosition(CribElement.Full);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Init requests no counts, so both feeds are requested here for the bubbles that it has
        // shown.
        _iconUpdate.Dispatch(nameof(DemandType.小麦));
        _iconUpdate.Dispatch(nameof(DemandType.胡萝卜));
    }

    /// <summary>
    /// An empty trough in a locked pen gets no bubble.
    /// </summary>
    private bool AsksForFood(CribElement trough, CribModel model) =>
        !model.HasFood(trough.AreaType, trough.ID) && _unlock.IsUnlock(trough.AreaType.ToString());

    private void DownDemand(SceneObject bubble, DownEvent press)
    {
        // A press during another button's effect is dropped.
        if (_buttonEffect.State)
            return;

        // The tweens are stopped before the scale is reset, or they would go on changing it. The
        // press effect then starts from full size, even if the bubble was caught at another.
        bubble.Transform.KillTweens();
        WaitActionManager.Instance.RemoveWaitAction("需求提示");
        bubble.Transform.LocalScale = Vector3.One;
        var trough = CribElements.Find(candidate => candidate.Demand == bubble)!;
        _buttonEffect.Play(bubble.Transform, () =>
        {
            _openDrive.Dispatch();
            // The sprite is read when the effect is over, so what counts is the offer shown at
            // that moment, not at the press.
            if (bubble.Require<SpriteRenderer>().Sprite!.Name.Contains(VideoMark))
                RewardVideoManage.Instance.PlayVideo(watched => VideoEnded(trough, watched), true);
            else
                DownDemandSignal.Dispatch(trough);
        });
    }

    private void VideoEnded(CribElement trough, bool watched)
    {
        VideoOffer.Report(OfferDetail, watched);
        if (!watched)
            return;

        // Must be set before the dispatch, since the fill reads and clears it.
        TestDownload.isClickAD = true;
        DownDemandSignal.Dispatch(trough);
    }
}
