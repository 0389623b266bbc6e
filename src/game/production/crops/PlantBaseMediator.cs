/*
 * Connects a crop area's view with the states of its squares. Init loads the seed table and
 * subscribes to drought and rain, whose effects arrive after WeatherDelay. SetDry and SetRain then
 * put the weather into the view's flags, which later demands and soil tiles read, and into the
 * squares' states. Finished vehicle work comes in through LandDemandComplete, which adjusts look
 * and dryness and hands the rest to the state manager.
 */
namespace Zentoro.Farmobile;

/// <summary>What the two crop areas share: the seed table, the weather and the thief.</summary>
public abstract class PlantBaseMediator : LandBaseMediator
{
    /// <summary>From an unlock to the moment when the clouds have cleared enough to show the field.</summary>
    private const float UnlockDelay = 1.5f;

    /// <summary>The weather takes this long to reach the soil.</summary>
    private const float WeatherDelay = 5f;

    [Inject] private readonly DrySignal _drought = null!;
    [Inject] private readonly RainSignal _rain = null!;

    private List<PlantSeed> _plantSeeds = [];

    [Inject(PlantStateManager.BindingName)] public override IIStateManager StateManager { get; } = null!;

    [Inject] protected InjectionBinder InjectionBinder { get; } = null!;

    [Inject] protected UnlockModel UnlockModel { get; } = null!;

    private PlantBaseView Field => (PlantBaseView)View;

    private IEnumerable<PlantState> Squares => StateManager.States.Cast<PlantState>();

    protected override void Init(AreaType areaType)
    {
        // Comes before base.Init so that CreateState finds a filled table.
        _plantSeeds = Config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List;
        base.Init(areaType);
        _drought.AddListener(Dry);
        _rain.AddListener(Rain);
    }

    protected override void CreateState(LandData landData)
    {
        // A land must carry the name of a row in the seed table, because its three times are read
        // from that row.
        var seed = _plantSeeds.Find(row => row.Name == landData.Name);
        if (landData.IsUsed)
            landData.Time += TimeStamp.Time;

        StateManager.AddState(
            landData.LandIndex, landData.Name, landData.IsOpen, landData.IsUsed, landData.Time,
            seed.GrowupTime, seed.WateringTime, seed.IntervalTime, times: 1);
    }

    protected override void UpdateDemand(DemandSignalData demandSignalData)
    {
        var (index, stage, _) = demandSignalData;
        // Rain takes the watering truck's place: a planted or half-grown square calls for no truck
        // and is watered through RainOn, unless IsWatering shows that this rain has reached it
        // already. Squares in other stages still send their demand.
        if (!Field.IsRaining || stage is not (PlotStage.Planted or PlotStage.HalfGrown))
            base.UpdateDemand(demandSignalData);
        else if (SquareAt(index) is { IsWatering: false } thirsty)
            thirsty.RainOn();

        if (stage >= PlotStage.Planted && !Field.IsRaining)
            Field.Change(LandState.Normal, index, animation: true);
    }

    protected override void LandDemandComplete(LandDemand landDemand)
    {
        if (landDemand.AreaType != AreaType)
            return;

        if (landDemand.DemandType == DemandType.浇水车)
            Field.Change(LandState.Wet, landDemand.LandIndex, animation: true);
        // SetDry marks only squares that are open when the drought sets in, so one ploughed later
        // is marked here.
        if (landDemand.DemandType == DemandType.耕地车 && Field.IsDrying)
            SquareAt(landDemand.LandIndex).IsDry = true;
        StateManager.StateChange(landDemand);
    }

    /// <summary>Waits for an unlock that <paramref name="isOurs"/> accepts, then opens the land with a chime.</summary>
    protected void OpenWhenUnlocked(Func<SceneObject, bool> isOurs, Action open)
    {
        UnlockModelSuccessSignal.AddListener(UnlockModelSuccess);

        void UnlockModelSuccess(SceneObject card)
        {
            // A card that is not ours leaves the listener in place; the first that is ours removes
            // it, so open runs once per call.
            if (!isOurs(card))
                return;

            UnlockModelSuccessSignal.RemoveListener(UnlockModelSuccess);
            this.InvokeWaitForSeconds(
                () =>
                {
                    open();
                    SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01012, false);
                },
                UnlockDelay);
        }
    }

    private PlantState SquareAt(int index) => (PlantState)StateManager.States[index];

    private void Dry(bool state) => WaitActionManager.Instance.AddWaitAction(() => SetDry(state), WeatherDelay, "dry");

    private void Rain(bool state) =>
        WaitActionManager.Instance.AddWaitAction(() => SetRain(state), WeatherDelay, "rain");

    private void SetDry(bool isDry)
    {
        Field.IsDrying = isDry;
        // A starting drought takes every open square, an ending one only those still dry. Of three
        // dry squares with one watered meanwhile, two return to Normal and the third is left
        // alone.
        foreach (var square in Squares.Where(square => square.IsOpen && (isDry || square.IsDry)))
        {
            square.IsDry = isDry;
            Field.Change(isDry ? LandState.Dry : LandState.Normal, square.LandIndex, animation: true);
        }
    }

    private void SetRain(bool isRaining)
    {
        Field.IsRaining = isRaining;
        if (isRaining)
            View.Demand.Rain();

        foreach (var square in Squares)
        {
            // RainEnd goes to ripe and empty squares too, since a flag left set would make
            // UpdateDemand skip RainOn in the next rain.
            if (!isRaining)
                square.RainEnd();
            else if (square.IsGrowing)
                square.RainOn();

            if (square.IsOpen)
                Field.Change(isRaining ? LandState.Wet : LandState.Normal, square.LandIndex, animation: true);
        }
    }

    [Listens<ThiefStepEndSignal>]
    private void ThiefStpeEnd(ThiefStpeEndType ending)
    {
        if (ending == ThiefStpeEndType.NO || !IsRobbed)
            return;

        foreach (var index in ThiefModel.LandStealIndex)
            SquareAt(index).Steal();
    }
}
