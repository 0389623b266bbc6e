namespace Zentoro.Farmobile;

public sealed partial class SoundLogic
{
    private const float EatFullDelay = 2f;

    /// <summary>The needs are looked up when asked for: the town has voices too, but no pens.</summary>
    [Inject] private readonly InjectionBinder _binder = null!;

    private Routine? _eatFullTip;

    /// <summary>The place that the farmer stands on, or -1.</summary>
    private int _landIndex = -1;

    /// <summary>Tells a child who keeps offering food to an animal that it is not hungry.</summary>
    /// <param name="arrive">The animal has come home, perhaps to where the farmer stands.</param>
    public void PlayEatFull(bool enter, AreaType areaType, BreedState breedState, bool arrive)
    {
        StopEatFullTip();
        var isSamePlace = breedState.LandIndex == _landIndex;
        if (!enter && !(arrive && isSamePlace))
        {
            if (isSamePlace)
                _landIndex = -1;

            return;
        }

        _landIndex = breedState.LandIndex;
        if (_role.CurrentFarmobileType == FarmobileType.杆子
            && breedState is { IsUsed: true, IsRipe: false, IsStopCountTime: false }
            && !_binder.GetInstance<Demand>().IsDispose(areaType, _landIndex))
        {
            _eatFullTip = _routines.Host.InvokeWaitForSeconds(() => Say(AudioKeys.voice.v01098), EatFullDelay);
        }
    }

    public void StopEatFullTip() => _eatFullTip?.Stop();
}
