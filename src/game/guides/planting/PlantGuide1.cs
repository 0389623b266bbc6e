namespace Zentoro.Farmobile;

/// <summary>
/// The planting lesson as a new farmer gets it: with wheat, and a spoken reminder whenever work stalls.
/// </summary>
[Singleton]
public sealed class PlantGuide1 : PlantBaseGuide
{
    private const string ReminderId = "未完成提示";
    private const float FirstReminder = 5;
    private const float LaterReminders = 6;

    [Inject] private readonly ChoseSeedCompleteSignal _seedLoaded = null!;
    [Inject] private readonly ChoseSeedSignal _seedAskedFor = null!;
    [Inject] private readonly IConfig _config = null!;

    private string WorkVoice => CurrentDemandType switch
    {
        DemandType.耕地车 => AudioKeys.voice.DrivePlough,
        DemandType.播种车 => AudioKeys.voice.DriveSeeder,
        DemandType.浇水车 => AudioKeys.voice.DriveWaterer,
        _ => AudioKeys.voice.DriveHarvester,
    };

    public override void Enter(GuideManager guideManager, GuideView guideView, PlantStep plantStep)
    {
        base.Enter(guideManager, guideView, plantStep);
        Listen(_seedLoaded, StartWork);
        Listen(_seedAskedFor, ExplainSeeds);
    }

    protected override void Open()
    {
        base.Open();
        _guideView.ShowHideWarehouseButton(false);
    }

    // Seeds paid for in a lesson that was broken off are not refunded, and the lesson has no other way on.
    protected override void Sow()
    {
        var wheat = _config.Get<PlantSeedConfig>(DataConfig.PlantSeed).List.First(seed => seed.Name == Wheat);
        _guideManager.EnsureCoins(Plots * wheat.Cost);
        base.Sow();
    }

    protected override void StartWork()
    {
        _guideManager.Say(WorkVoice);
        base.StartWork();
    }

    protected override void OpenVoiceTip() => RemindAfter(FirstReminder);

    // A child who is steering knows what to do, and one who is being spoken to needs no more words.
    protected override void VoiceTip()
    {
        if (GetPoint() is not null && !Input.PointerHeld && !SoundManager.Instance.IsPlaying(SoundID.人声))
            _guideManager.Say(WorkVoice);
        RemindAfter(LaterReminders);
    }

    protected override void CloseVoiceTip()
    {
        Tweens.Kill(ReminderId);
        _guideManager.Say(null);
    }

    private void RemindAfter(float seconds)
    {
        Tweens.Kill(ReminderId);
        Tweens.DelayedCall(seconds, VoiceTip).WithId(ReminderId).WithTarget(_guideView);
    }

    private void ExplainSeeds() => _guideManager.Say(AudioKeys.voice.DragSeed);
}
