/*
 * Decides when the troughs' bubbles and arrows show, and sends a tapped trough on through
 * DownCribDemandSignal. Bubbles are hidden during decorating, a thief's visit and the choice of a
 * pen animal; View.ShowDemand brings back those that the model still calls for. Two fields link
 * separate signals: _guidedPen lets AddFood redraw the arrows of the pen last guided to, and
 * _touchedSinceTap lets SupplyVoiceEnd see whether the player has moved on.
 */
namespace Zentoro.Farmobile;

/// <summary>Shows the troughs' bubbles and arrows when they are of use, and passes on a tap.</summary>
public sealed class CribMediator : Mediator<CribView>
{
    [Inject] private readonly CribModel _model = null!;
    [Inject] private readonly RoleModel _role = null!;
    [Inject] private readonly InjectionBinder _binder = null!;
    [Inject] private readonly DownCribDemandSignal _downCribDemand = null!;
    [Inject] private readonly OpenMapSignal _openMap = null!;

    private AreaType _guidedPen;
    private bool _touchedSinceTap;

    protected override void OnRegister()
    {
        View.Init(_model);
        View.DownDemandSignal.AddListener(DownDemand);
        _binder.BindValue(View);
    }

    private void DownDemand(CribElement trough)
    {
        _downCribDemand.Dispatch(trough);
        // The press behind this tap has set the flag itself, so it is cleared here. Only a later
        // touch then keeps the map from opening.
        _touchedSinceTap = false;
        EventCollectLogic.ClickCribDemand();
    }

    [Listens<MouseButtonDownSignal>]
    private void Touched() => _touchedSinceTap = true;

    /// <summary>There was too little to fill a trough with: the map leads to the fields.</summary>
    [Listens<SupplyVoiceEndSignal>]
    private void SupplyVoiceEnd()
    {
        if (!_touchedSinceTap)
            _openMap.Dispatch(OpenMapType.正常打开);
    }

    [Listens<AddFoodSignal>]
    private void AddFood()
    {
        if (_role.FollowAnimalCount > 0)
            CribGuide(_guidedPen);
    }

    [Listens<CribGuideSignal>]
    private void CribGuide(AreaType areaType)
    {
        _guidedPen = areaType;
        foreach (var trough in View.CribElements)
        {
            // Without followers the arrows of all pens go out. With followers only the given pen
            // is updated, and a trough needs both food and a free eating point: HasAnimal of true,
            // false passes, true, true does not.
            if (_role.FollowAnimalCount <= 0)
                trough.Guide.SetActive(false);
            else if (trough.AreaType == areaType)
                trough.Guide.SetActive(_model.HasFood(areaType, trough.ID) && trough.HasAnimal.Contains(false));
        }
    }

    [Listens<DecorateSignal>]
    private void Decorate(bool state)
    {
        if (state)
            View.HideDemand();
        else
            View.ShowDemand(_model);
    }

    [Listens<ThiefCreateSignal>]
    private void ThiefCreate() => View.HideDemand();

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType endType)
    {
        // With NO the bubbles stay as they are.
        if (endType != ThiefStpeEndType.NO)
            View.ShowDemand(_model);
    }

    [Listens<ChoseAnimalSignal>]
    private void ChoseAnimal(AreaType areaType)
    {
        if (areaType != AreaType.鱼塘)
            View.HideDemand();
    }

    [Listens<ExitStepSignal>]
    private void ExitStep(string areaName)
    {
        // The pond is left out here as in ChoseAnimal, which hides nothing for it. The pen is
        // matched by the name of its enum value, and no current Breed means no match.
        if (_role.Breed is { IsBuyingAnimal: true, AreaType: not AreaType.鱼塘 and var pen }
            && areaName == pen.ToString())
            View.ShowDemand(_model);
    }

    [Listens<OnDestroyDataSetSignal>]
    private void OnDestroyDataSet() => _model.Save();
}
