/*
 * Shows the crop squares and their changes of stage. UpdateLand sorts a new stage into harvest,
 * waste, theft or plain display, and the methods behind it read a square's condition from its
 * child count: 1 is unploughed, 2 bare soil, 3 a crop. LaySoil takes tiles from a pool and Waste
 * gives them back, so both must keep that count right. The mediator sets IsDrying and IsRaining,
 * which decide the look of newly laid soil.
 */
namespace Zentoro.Farmobile;

/// <summary>
/// The squares of a crop area. A square's children are its base, then its soil once ploughed, then its crop.
/// </summary>
public abstract class PlantBaseView : LandBaseView
{
    private const int SoilChild = 1;
    /// <summary>
    /// Serves as an index and as a count: the crop is child 2, and a square with exactly 2 children
    /// has soil but no crop.
    /// </summary>
    private const int CropChild = 2;
    private const float CutTime = 0.15f;
    private const float BareSoilTime = 2f;


    [Inject(SinglePoolType.Land)] private readonly IPool<SceneObject> _tiles = null!;
    [Inject(SinglePoolType.SowLandEffect)] private readonly IPool<SceneObject> _sowEffects = null!;
    [Inject(SinglePoolType.WaterLandEffect)] private readonly IPool<SceneObject> _waterEffects = null!;
    [Inject] private readonly HarvestBonusSignal _harvested = null!;
    [Inject] private readonly IconUpdateSign _feedHarvested = null!;

    public bool IsDrying { get; set; }

    public bool IsRaining { get; set; }

    public override int GetAnimalOrPlantIndex() => CropChild;

    public override void PlayUseLandEffect(int landIndex) => PlayLandEffect(_sowEffects, landIndex);

    public override void PlayFastGrowLandEffect(int landIndex) => PlayLandEffect(_waterEffects, landIndex);

    public override void UpdateDemand(DemandSignalData demandSignalData)
    {
        var need = demandSignalData.StateIndex switch
        {
            PlotStage.Empty => DemandType.播种车,
            PlotStage.Planted or PlotStage.HalfGrown => DemandType.浇水车,
            PlotStage.Ripe => DemandType.收获车,
            _ => DemandType.耕地车,
        };
        CreateDemand(need, demandSignalData.LandIndex, demandSignalData.IsInit);
    }

    public override void UpdateLand(string modelName, int landIndex, int stateIndex)
    {
        var square = AllLandTransforms[landIndex];
        switch (stateIndex)
        {
            case PlotStage.HarvestedAndClosed or PlotStage.HarvestedAndOpen:
                // The last argument is true for HarvestedAndClosed; Harvest passes it on to
                // GrowOver, which lets the grass return only then.
                Harvest(modelName, square, landIndex, stateIndex == PlotStage.HarvestedAndClosed);
                break;
            case PlotStage.Wasted:
                Waste(square, landIndex);
                break;
            case PlotStage.Stolen:
                Steal(square, landIndex);
                break;
            default:
                ShowStage(modelName, square, landIndex, stateIndex);
                break;
        }
    }

    /// <summary>Changes the look of a square's soil, if it is ploughed.</summary>
    public void Change(LandState landState, int landIndex, bool animation)
    {
        if (AllLandTransforms[landIndex] is { ChildCount: > SoilChild } square)
            square.Child(SoilChild).Require<LandChangeView>().Show(landState, animation);
    }

    protected override string GetModelPath(string modelName, int stateIndex) =>
        $"Assets/Resources/Farm/Area/Plant/Animation/{modelName}/Farmobile@{modelName}_种植区_待机{stateIndex}.prefab";

    protected override void Harvest(string modelName, Transform tf, int landIndex, bool toOpen)
    {
        // Without a crop on the square the harvest stops here, with no effect, signal or return of
        // the grass.
        if (ModelOn(tf) is not { } crop)
        {
            Log.Error($"{modelName}索引{landIndex}收获时childCount异常:{tf.ChildCount}");
            return;
        }

        crop.TweenScale(0.5f, CutTime).OnComplete(() =>
        {
            crop.SceneObject.DestroyNow();
            HarvestEffect.Play(modelName, tf, 1);
            _harvested.Dispatch(tf);
            if (FeedIn(modelName) is { } feed)
                _feedHarvested.Dispatch(feed);

            // The crop is destroyed before this wait of 2 seconds, so that Waste then counts only
            // base and soil.
            this.InvokeWaitForSeconds(() => GrowOver(tf, landIndex, toOpen), BareSoilTime);
        });
    }

    private void ShowStage(string modelName, Transform square, int landIndex, int stage)
    {
        _allUnusedObjs[landIndex].SetActive(stage == PlotStage.Closed);
        if (stage == PlotStage.Closed)
            return;

        // Soil has to come before the crop; otherwise the crop would become child 1, where the
        // soil is looked up.
        if (square.ChildCount == SoilChild)
            LaySoil(square);

        var outgrown = ModelOn(square);
        if (outgrown != null)
            RemoveModel(outgrown);
        // Stages below Planted end here with bare soil. The last argument is true once the area is
        // set up, or when this crop replaces another.
        if (stage >= PlotStage.Planted)
            CreateModel(landIndex, square, modelName, stage, _isInitComplete || outgrown != null);
    }

    /// <summary>Shows a square as ploughed, for the first thief, who may rob one that never was.</summary>
    public void EnsureSoil(int landIndex)
    {
        _allUnusedObjs[landIndex].SetActive(false);
        if (AllLandTransforms[landIndex].ChildCount == SoilChild)
            LaySoil(AllLandTransforms[landIndex]);
    }

    private void LaySoil(Transform square)
    {
        var tile = _tiles.GetInstance();
        tile.Transform.SetParent(square);
        tile.Transform.LocalPosition = Vector3.Zero;
        tile.SetActive(true);
        // Drought wins where both flags are set.
        var look = IsDrying ? LandState.Dry : IsRaining ? LandState.Wet : LandState.Normal;
        tile.Require<LandChangeView>().Show(look, animation: false);
    }

    /// <summary>A harvested square keeps its soil for as long as the coin bag lies on it.</summary>
    private void GrowOver(Transform square, int landIndex, bool isClosed)
    {
        if (isClosed && square != WorkBonusControlModel.bonusLand)
            Waste(square, landIndex);
    }

    private void Steal(Transform square, int landIndex)
    {
        if (ModelOn(square) is not { } crop)
            return;

        crop.SceneObject.DestroyNow();
        this.InvokeWaitForSeconds(() => Waste(square, landIndex), BareSoilTime);
    }

    /// <summary>Lets the grass take bare soil back.</summary>
    private void Waste(Transform square, int landIndex)
    {
        // After a harvest or theft 2 seconds have passed. If a new crop stands here by now, the
        // square has 3 children and keeps its soil; with 1 child there is no soil to take.
        if (square.ChildCount != CropChild)
            return;

        var tile = square.Child(SoilChild);
        tile.SetActive(false);
        // Moving the tile out from under the square brings the count back to 1, so the next
        // ShowStage lays soil again.
        tile.SetParent(Transform);
        _tiles.ReturnInstance(tile.SceneObject);
        _allUnusedObjs[landIndex].SetActive(true);
    }

    private static string? FeedIn(string modelName)
    {
        // The first name found inside modelName wins, with case respected, so the order of
        // FeedCrops.Names matters if two fit. On null, Harvest sends no feed signal.
        foreach (var feed in FeedCrops.Names)
        {
            if (modelName.Contains(feed, StringComparison.Ordinal))
                return feed;
        }

        return null;
    }
}

public sealed class Plant1View : PlantBaseView;

public sealed class Plant2View : PlantBaseView;
