using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Ends a guide that has shown the child nothing to do for a while, as one does on a farm that is already past its
/// step or lacks what it would point at: the lesson counts as done, the farm is handed back, and the log says so. A
/// guide that circles, asks, points the way, talks or waits on the child is left to it.
/// </summary>
[Singleton]
public sealed class GuideWatch
{
    /// <summary>
    /// Game seconds with nothing shown before the guide is ended. A guide may show nothing while the farm works for it,
    /// as the coop's does for the dozen seconds that its hens eat, so this is well beyond any such wait.
    /// </summary>
    public const float Patience = 30;

    [Inject] private readonly MyCoroutine _routines = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorations = null!;
    [Inject] private readonly ThiefModel _thief = null!;

    /// <summary>The machines after the bread machine, in the order in which their guides come.</summary>
    private static readonly string[] LaterMachines = ["爆米花机", "果汁机", "织布机", "烧烤架", "煎饼机", "烤炉", "果酱机", "乳品机"];

    private GuideManager _guides = null!;
    private Routine? _watching;

    /// <summary>Watches from the arrival on the farm for as long as the farm lasts.</summary>
    public void Begin(GuideManager guides)
    {
        _guides = guides;
        _routines.StopCoroutine(_watching);
        _watching = _routines.StartCoroutine(Watch());
    }

    private IEnumerator Watch()
    {
        var idle = 0f;
        while (true)
        {
            idle = _guides.GuideModel.IsGuiding && !IsLeading() ? idle + Time.Delta : 0;
            if (idle >= Patience)
            {
                End();
                idle = 0;
            }
            yield return null;
        }
    }

    private bool IsLeading()
    {
        var (view, role) = (_guides.View, _guides.RoleModel);
        var needs = view.RoleDemandView;
        return view.MaskCircle.ActiveInHierarchy
            || needs.IsShow
            && needs.GetAllInChildren<DownEvent>().Exists(bubble => bubble.SceneObject.ActiveInHierarchy)
            || _guides.IsPointingTheWay || Input.PointerHeld || SoundManager.Instance.IsPlaying(SoundID.人声)
            || _guides.GoldCoinModel.IsLevelUping || RewardShower.IsAnyRunning || _thief.HasThief
            || role.Changing || role.IsTransferIng || role.EnterFarmCameraMove || role.Sow.State
            || role.Breed.IsBuyingAnimal || _warehouse.OpenState || _decorations.OpenState;
    }

    private void End()
    {
        var progress = _guides.GuideModel;
        var name = progress.CurrentGuideModel;
        Log.Warning(
            $"The guide \"{name}\" showed nothing to do for {Patience} s, so it ends, and its lesson counts as done.");
        if (progress.IsGuideRipeTip)
            progress.GuideData.IsCompleteRipeTip = true;
        else
            MarkDone(progress.GuideData, name);
        _guides.InterruptGuideSignal.Dispatch();
        (progress.IsGuiding, progress.CurrentGuideModel, progress.IsGuideChangeStopDrive) = (false, "", false);
        progress.IsGuideRipeTip = false;
        progress.IsCanClickWarehouseButton = progress.IsCanClickMapButton = progress.IsCanClickDecorate = true;
        progress.IsCanChoseSeed = true;
        progress.Save();
        _guides.View.HideMask();
        _guides.View.BackButton.SetActive(true);
        _guides.ButtonEffect.State = false;
        _guides.Begin();
    }

    /// <summary>
    /// Marks done the lesson that was running: the building's whose name the guide gives, or else the first of the
    /// new player's lessons that is not over, or else the first of the level's guides that is not: decorating, then
    /// the thief. One that was ended and not marked would start again on the next arrival, and hold the child again.
    /// </summary>
    private void MarkDone(GuideData done, string name)
    {
        if (name == nameof(AreaType.加工区))
        {
            MarkDone(done, done.MBJ.IsCompleteOrder
                ? Array.Find(LaterMachines, machine => !done.Of(machine)!.IsCompleteUnlock) ?? ""
                : "面包机");
        }
        else if (done.Of(name) is { } building)
        {
            building.IsCreateOrder = building.IsCompleteUnlock = true;
            if (building is BreadModelGuideData bread)
                bread.IsCompleteHarvestGuide = bread.IsCompleteOrder = true;
            if (building is AnimalModelGuideData pen)
                pen.IsCompleteHarvestGuide = true;
            if (building is JQModelGuideData coop)
                coop.IsCompleteOrder = done.NewGuideEnd = true;
            if (!_guides.UnlockModel.IsUnlock(name))
                _guides.UnlockModel.AddUnlockModel(name);
        }
        else if (name == nameof(AreaType.升级站))
        {
            done.IsOpenUpgrade = done.IsCompleteUpgradeGuide = true;
        }
        else if (!done.PlantStep1.IsCompleteOrder || !done.PlantStep2.IsCompleteOrder)
        {
            var step = done.PlantStep1.IsCompleteOrder ? done.PlantStep2 : done.PlantStep1;
            step.IsCompleteHarvestGuide = step.IsCompleteOrder = true;
        }
        else if (!done.MBJ.IsCompleteOrder)
        {
            MarkDone(done, "面包机");
        }
        else if (!done.JQ.IsCompleteOrder)
        {
            MarkDone(done, "鸡圈");
        }
        else if (_guides.GoldCoinModel.WillLevel >= GuideManager.DecorateLevel && !done.IsCompleteDecorate)
        {
            done.IsOpenDecorate = done.IsCompleteDecorate = true;
        }
        else if (_guides.GoldCoinModel.WillLevel >= GuideManager.ThiefLevel && !done.IsCompleteThiefGuide)
        {
            done.IsCompleteThiefGuide = true;
        }
    }
}
