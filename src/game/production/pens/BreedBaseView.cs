/*
 * Draws the places of an animal area from their stage numbers. UpdateLand is the entry point: it
 * sends harvest, waste and theft to their own handlers and the other stages to ShowStage, which
 * switches the marks and swaps the model. Init has to run first, because it sizes the mark array
 * to the number of places. Lightning buttons and growth bars are not drawn here but requested
 * through signals.
 */
namespace Zentoro.Farmobile;

/// <summary>The places of a pen or the pond. A place's animal is its child 1.</summary>
/// <param name="folder">Where the area's models are.</param>
public abstract class BreedBaseView(string folder) : LandBaseView
{
    /// <summary>Shows where an animal may be put.</summary>
    public Template AnimalMark = null!;

    [Inject(SinglePoolType.PutAnimalLandEffect1)] private readonly IPool<SceneObject> _smallWelcomes = null!;
    [Inject(SinglePoolType.PutAnimalLandEffect2)] private readonly IPool<SceneObject> _largeWelcomes = null!;
    [Inject] private readonly ProductShowLightingSignal _showLightning = null!;
    [Inject] private readonly ClickShowProgressSignal _showProgress = null!;
    [Inject] private readonly ProductHidlLightingSignal _hideLightning = null!;
    [Inject] private readonly HideProjectProgressSignal _hideProgress = null!;

    /// <summary>One for each place, made at the place's first update.</summary>
    protected SceneObject?[] _animalMarks { get; private set; } = [];

    /// <summary>The animals that stand on the places now.</summary>
    protected IEnumerable<Transform> Animals => AllLandTransforms.Select(ModelOn).OfType<Transform>();

    public static string ModelPath(string folder, string modelName, int stateIndex) =>
        $"Assets/Resources/Farm/Area/Breed/{folder}/Farmobile@{modelName}{stateIndex}.prefab";

    public override int GetAnimalOrPlantIndex() => 1;

    public override void Init(AreaType areaType)
    {
        base.Init(areaType);
        // The base call must come first, since the array takes its length from AllLandTransforms.
        // Its entries stay null until ShowStage fills them.
        _animalMarks = new SceneObject[AllLandTransforms.Count];
    }

    public override void UpdateLand(string modelName, int landIndex, int stateIndex)
    {
        var place = AllLandTransforms[landIndex];
        switch (stateIndex)
        {
            case PlotStage.HarvestedAndClosed or PlotStage.HarvestedAndOpen:
                Harvest(modelName, place, landIndex, stateIndex == PlotStage.HarvestedAndClosed);
                break;
            case PlotStage.Wasted:
                Waste(place, landIndex);
                break;
            case PlotStage.Stolen:
                Steal(modelName, place, landIndex);
                break;
            default:
                ShowStage(modelName, place, landIndex, stateIndex);
                break;
        }
    }

    public override void PlayUseLandEffect(int landIndex) =>
        PlayLandEffect(_areaType is AreaType.鸡圈 or AreaType.鱼塘 ? _smallWelcomes : _largeWelcomes, landIndex);

    public virtual void ShowAllBreedLighting(bool showAni)
    {
        foreach (var animal in Animals)
            ShowLighting(animal, showAni);
    }

    public void HideAllBreedLighting()
    {
        foreach (var animal in Animals)
            HideLighting(animal);
    }

    /// <summary>Shows an animal's lightning button and growth bar.</summary>
    public void ShowLighting(Transform animal, bool showAni)
    {
        _showLightning.Dispatch(animal, false, showAni);
        _showProgress.Dispatch(animal, false);
    }

    public void HideLighting(Transform animal)
    {
        _hideLightning.Dispatch(animal);
        _hideProgress.Dispatch(animal);
    }

    protected override string GetModelPath(string modelName, int stateIndex) =>
        ModelPath(folder, modelName, stateIndex);

    protected virtual void Steal(string modelName, Transform tf, int landIndex)
    {
        // Without a model the method stops here, and the object for an unused place is not
        // switched on either.
        if (ModelOn(tf) is not { } animal)
            return;

        animal.SceneObject.DestroyNow();
        this.InvokeWaitForSeconds(() => _allUnusedObjs[landIndex].SetActive(true), 1f);
    }

    protected virtual void Waste(Transform land, int landIndex)
    {
        _allUnusedObjs[landIndex].SetActive(true);
        // The mark may still be null, because a place can be wasted before ShowStage has ever run
        // for it.
        _animalMarks[landIndex]?.SetActive(false);
    }

    private void ShowStage(string modelName, Transform place, int landIndex, int stage)
    {
        // The mark is created once per place and afterwards only switched, visible at Empty alone.
        // The object for an unused place is visible here at Closed alone.
        _animalMarks[landIndex] ??= AnimalMark.Instantiate(place.Position, Quaternion.Identity, Transform);
        _animalMarks[landIndex]!.SetActive(stage == PlotStage.Empty);
        _allUnusedObjs[landIndex].SetActive(stage == PlotStage.Closed);
        // Stages below Planted have no animal, so only the marks change.
        if (stage < PlotStage.Planted)
            return;

        var animal = ModelOn(place);
        if (animal != null && stage == PlotStage.Planted)
        {
            // This is the young one that the child has just dropped here.
            animal.SceneObject.SetLayer(FarmLayers.Default);
            return;
        }

        // A later stage replaces the old model with its own prefab. A place first drawn at Planted
        // or beyond has no model yet, so nothing is removed and the new one is created without
        // animation.
        if (animal != null)
            RemoveModel(animal);

        CreateModel(landIndex, place, modelName, stage, animation: animal != null);
    }
}
