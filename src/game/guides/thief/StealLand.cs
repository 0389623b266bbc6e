namespace Zentoro.Farmobile;

/// <summary>The theft of ripe crops, animals or fish. The area empties the plots itself when the visit ends.</summary>
public sealed class StealLand(ThiefModel thiefModel, ThiefView thiefView, LandBaseView area)
    : ISteal(thiefModel, thiefView)
{
    public const string MarkTemplate = "Assets/Resources/Farm/Area/Common/ThiefMark";

    public override Vector3 GetPoint() => area.AllLandTransforms[Rng.Pick(ThiefModel.LandStealIndex)].Position;

    // The mark takes the model's place among the plot's children, and so is cleared away as the model would be.
    public override void Steal()
    {
        foreach (var index in ThiefModel.LandStealIndex)
        {
            var plot = area.AllLandTransforms[index];
            Log.Info("小偷！" + plot.Name);
            plot.Child(0).SetActive(false);
            (area as PlantBaseView)?.EnsureSoil(index);
            area.ModelOn(plot)?.SceneObject.DestroyNow();

            var mark = RM.Resources.LoadSceneObject(MarkTemplate, plot)
                ?? throw new MissingContentException("template", MarkTemplate);
            mark.Transform.LocalPosition = (0, 0.153f, 0);
            mark.Transform.LocalEulerAngles = (63.9f, -135, 0);
        }
    }

    public override void Catch(Vector3 thiefPosition) => RestoreGround();

    public override void Escape() => RestoreGround();

    private void RestoreGround() =>
        ThiefModel.LandStealIndex.ForEach(index => area.AllLandTransforms[index].Child(0).SetActive(true));
}
