/*
 * Connects the pond's view to signals for fishing, snow, unlocking and bait. On registering it
 * hands the view and itself to FishPondManager, which needs both, and loads the frames that the
 * spoon and the net show. Fishing signals go straight on to that manager, while feeding is handled
 * here: BaitSpoonMove finds the place under the spoon, colours it and serves its need. FishUp
 * clears every frame when the spoon or net is let go.
 */
namespace Zentoro.Farmobile;

/// <summary>The pond's weather, lightning and bait. <see cref="FishPondManager"/> does the fishing.</summary>
[Mediates<FishView>]
public sealed class FishMediator() : BreedBaseMediator(AreaType.鱼塘)
{
    [Inject] private readonly FishPondManager _fishing = null!;
    [Inject] private readonly DemandShowLogic _demandShow = null!;
    [Inject] private readonly BaitSuccessSignal _baitSuccess = null!;
    [Inject] private readonly BaitHideSignal _baitHide = null!;
    [Inject] private readonly FishPondShowDemandSignal _showPondNeeds = null!;

    private SceneObject RedTip = null!;
    private SceneObject YellowTip = null!;

    /// <summary>The place that the spoon has just fed, which stays yellow while the spoon is over it.</summary>
    private Transform? _justFed;

    /// <summary>The frames over the places under the net.</summary>
    public List<SceneObject> YellowTips { get; } = [];

    private FishView _fishView => (FishView)View;

    public void HideFishNetTip() => YellowTips.ForEach(static frame => frame.SetActive(false));

    protected override void OnRegister()
    {
        base.OnRegister();
        (_fishing.FishView, _fishing.FishMediator) = (_fishView, this);
        (RedTip, YellowTip) = (PlaceFrame.Load(GridFrames.Red), PlaceFrame.Load(GridFrames.Yellow));
        // One frame for each place in the net's block; the manager fills them by index, so there
        // must be no fewer.
        for (var i = 0; i < FishPondManager.PlacesUnderNet; i++)
            YellowTips.Add(PlaceFrame.Load(GridFrames.Yellow));

        _fishView.NoWork.SetActive(IsUnlocked);
        _fishView.WaterWave.SetActive(IsUnlocked);
    }

    protected override void Init(AreaType areaType)
    {
        base.Init(areaType);
        _fishView.UpdateFishMarks();
    }

    protected override void UnlockModelSuccess(SceneObject obj)
    {
        // Another model's unlocking, or a pond that is already showing NoWork, ends here, so the
        // opening does not run twice.
        base.UnlockModelSuccess(obj);
        if (obj.Name != nameof(AreaType.鱼塘) || _fishView.NoWork.ActiveSelf)
            return;

        _fishView.NoWork.SetActive(true);
        this.InvokeWaitForSeconds(() => _fishView.WaterWave.SetActive(true), OpeningDelay);
    }

    protected override void Ripen(int landIndex)
    {
        base.Ripen(landIndex);
        // After the delay the needs are looked at afresh, and the spoon goes only if bait is still
        // the chosen need and no place wants any.
        if (RoleModel.IsFishPond)
            this.InvokeWaitForSeconds(PutSpoonAwayIfAllAreFed, 1f);
    }

    private void PutSpoonAwayIfAllAreFed()
    {
        if (RoleModel.FishDemand != DemandType.鱼食 || _demandShow.IsFishPondHasDemand(DemandType.鱼食))
            return;

        _showPondNeeds.Dispatch();
        _baitHide.Dispatch();
    }

    [Listens<FishSignal>]
    private void FishPond(DemandType demandType) => _fishing.Enter(demandType);

    /// <summary>
    /// This also fires for changes that have nothing to do with fishing; the manager ignores it
    /// while no need is taken up or the farmer has already arrived.
    /// </summary>
    [Listens<ChangeAgriculturalEndSignal>]
    private void ChangeEnd() => _fishing.ChangeEnd();

    [Listens<SnowSignal>]
    private void Snow(bool state)
    {
        _fishView.Snow(state);
        _fishView.HideAllBreedLighting();
        ((FishBehaviourManager)AnimalBehaviourManager).Snow();
    }

    [Listens<BaitSpoonMoveSignal>]
    private void BaitSpoonMove(Vector3 screenPosition)
    {
        // Both frames go first, so leaving the pond or passing under the jetty shows none.
        RedTip.SetActive(false);
        YellowTip.SetActive(false);
        var place = Transform.RayHitScreenPosition(screenPosition, layerMask: 1 << LandBaseView.PlotLayer);
        if (!PlotId.TryParse(place, out var plot) || plot.Area != AreaType.鱼塘)
        {
            _justFed = null;
            return;
        }

        if (FishView.IsUnderJetty(plot.Index))
            return;

        var feeds = RoleModel.BaitCount > 0 && View.Demand.IsDispose(plot.Area, plot.Index);
        // Serving the need makes the next move over the same place find nothing to feed, and
        // comparing with _justFed keeps it yellow. Moving on to a place that needs nothing shows
        // red and forgets the first, so coming back to that one shows red too.
        _justFed = feeds || place == _justFed ? place : null;
        (_justFed == null ? RedTip : YellowTip).ShowAt(place!.Position);
        if (!feeds)
            return;

        _fishView.ShowBaitEffect(plot.Index);
        // An answer of -1 means that no need was served, and then no success is announced.
        if (View.Demand.Dispose(plot.Area, plot.Index) != -1)
            _baitSuccess.Dispatch(0);
    }

    [Listens<FishUpSignal>]
    private void FishUp()
    {
        _justFed = null;
        RedTip.SetActive(false);
        YellowTip.SetActive(false);
        HideFishNetTip();
    }
}
