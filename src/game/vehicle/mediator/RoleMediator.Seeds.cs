/*
 * Routes the signals about seeds and the seed picker to one SeederLoading, which holds the steps
 * of loading. Running out of oil and a need popping up go straight to the view, since they only
 * hide the seed.
 */
namespace Zentoro.Farmobile;

// Loading the seeder.
public sealed partial class RoleMediator
{
    /// <summary>The Euler preset that turns the hopper to the camera.</summary>
    public const string LoadingPreset = "放种子";

    /// <summary>
    /// Built and injected at first use, so that all the handlers share one loading state.
    /// </summary>
    private SeederLoading Seeder => field ??= _binder.Inject(new SeederLoading(this));

    [Listens<RoleCloseDemandSignal>]
    public void ShowSeed() => Seeder.ShowSeed();

    internal void AskForSeedIfEmpty() => Seeder.AskForSeedIfEmpty();

    [Listens<NoOilSignal>]
    private void NoOil() => View.HideSeed(true);

    [Listens<RolePopupDemandSignal>]
    private void RolePopupDemand() => View.HideSeed(false);

    private void DownSeed() => Seeder.DownSeed();

    [Listens<ChoseSeedSignal>]
    private void ChoseSeed() => Seeder.ChoseSeed();

    [Listens<ChoseBoxSignal>]
    private void PickerOpened(ItemType kind) => Seeder.PickerOpened(kind);

    [Listens<ChoseSeedCompleteSignal>]
    private void ChoseSeedComplete() => Seeder.ChoseSeedComplete();

    [Listens<ExitStepSignal>]
    private void ExitStep(string step) => Seeder.ExitStep(step);
}
