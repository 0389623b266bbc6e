/*
 * Passes each created thief to ThiefManager.Init, finding him by the area's name plus the suffix,
 * and clears his footprints once the ending is announced.
 */
namespace Zentoro.Farmobile;

/// <summary>Starts a thief's visit, and tidies up after it.</summary>
public sealed class ThiefMediator : Mediator<ThiefView>
{
    [Inject] private readonly ThiefManager _manager = null!;

    [Listens<ThiefCreateSignal>]
    private void CreateThief(string areaName, Vector3 target) =>
        _manager.Init(View, View.ThiefContainer.Child(areaName + ThiefView.ThiefSuffix));

    [Listens<ThiefStepEndSignal>]
    private void ThiefStepEnd(ThiefStpeEndType ending)
    {
        // NO means that no thief came, so there is no trail to clear.
        if (ending != ThiefStpeEndType.NO)
            View.DestroyFootPrint();
    }
}
