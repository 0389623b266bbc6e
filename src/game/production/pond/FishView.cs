namespace Zentoro.Farmobile;

/// <summary>The pond: four rows of five places, whose middle column stays empty.</summary>
public sealed class FishView() : BreedBaseView("Fish")
{
    public const int RowLength = 5;

    /// <summary>How far the fish sink under the ice.</summary>
    private const float _down = 0.5f;

    public SceneObject _freeze = null!;

    /// <summary>What adorns the pond once it is unlocked.</summary>
    public SceneObject NoWork = null!;

    public SceneObject WaterWave = null!;

    /// <summary>Standing points. The farmer fishes from the first, which is named like a camera shot.</summary>
    public List<Transform> Positions = [];

    public Template FishNet = null!;
    public Template BaitEffect = null!;

    /// <summary>The marks that the ice has hidden.</summary>
    private readonly List<SceneObject> _fishMarks = [];

    private bool _snowing;

    public static bool IsUnderJetty(int landIndex) => landIndex % RowLength == RowLength / 2;

    public override void UpdateDemand(DemandSignalData demandSignalData)
    {
        var (landIndex, stage, isInit) = demandSignalData;
        if (stage == PlotStage.Empty && IsUnderJetty(landIndex))
            return;

        var need = stage switch
        {
            PlotStage.Empty => DemandType.Fish,
            PlotStage.Planted or PlotStage.HalfGrown => DemandType.鱼食,
            PlotStage.Ripe => DemandType.渔网,
            _ => DemandType.耕地车,
        };
        CreateDemand(need, landIndex, isInit);
    }

    public override void ShowAllBreedLighting(bool showAni)
    {
        if (!_snowing)
            base.ShowAllBreedLighting(false);
    }

    public void UpdateFishMarks()
    {
        for (var index = 0; index < _animalMarks.Length; index++)
        {
            if (IsUnderJetty(index))
                _animalMarks[index]?.SetActive(false);
            else if (_snowing && _animalMarks[index] is { ActiveSelf: true } mark)
                _fishMarks.Add(mark);
        }

        _fishMarks.ForEach(mark => mark.SetActive(!_snowing));
        if (!_snowing)
            _fishMarks.Clear();
    }

    public void Snow(bool state)
    {
        // The fish move by a difference, so hearing the same weather twice must not move them twice.
        if (state == _snowing)
            return;

        _snowing = state;
        _freeze.SetActive(state);
        WaterWave.SetActive(!state && NoWork.ActiveSelf);
        UpdateFishMarks();
        foreach (var fish in Animals)
            fish.LocalPosition += Vector3.Up * (state ? -_down : _down);
    }

    public void ShowBaitEffect(int landIndex)
    {
        BaitEffect.Instantiate(AllLandTransforms[landIndex].Position, Quaternion.Identity);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01073, true);
    }

    /// <summary>The fish itself is carried off in the net.</summary>
    protected override void Harvest(string modelName, Transform tf, int landIndex, bool toOpen) =>
        this.InvokeWaitForSeconds(() => Vacate(landIndex), 2f);

    protected override void Steal(string modelName, Transform tf, int landIndex)
    {
        ModelOn(tf)?.SceneObject.DestroyNow();
        Vacate(landIndex);
    }

    protected override SceneObject CreateModel(
        int landIndex, Transform parent, string modelName, int stateIndex, bool animation)
    {
        if (stateIndex == PlotStage.Ripe)
            HideLighting(_areaType, landIndex);

        var fish = base.CreateModel(landIndex, parent, modelName, stateIndex, animation);
        fish.Transform.LocalPosition = (0, -0.01f * stateIndex - 0.08f - (_snowing ? _down : 0), 0);
        return fish;
    }

    private void Vacate(int landIndex)
    {
        _allUnusedObjs[landIndex].SetActive(false);
        _animalMarks[landIndex]?.SetActive(true);
        UpdateFishMarks();
    }
}
