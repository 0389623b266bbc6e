/*
 * Moves a machine's record from working to complete to collected. UpdateProgress advances the
 * clocks and calls Complete when one reaches TotalTime; a tap on the product leads through
 * DownCompleteProduct to Collect. Lightning only sets Time to TotalTime and leaves the rest to
 * UpdateProgress. Until the first loaf is collected, the same steps also carry the bread guide's
 * voices, mask and pause.
 */
namespace Zentoro.Farmobile;

// A batch from its start to the warehouse.
public sealed partial class FactoryMediator
{
    /// <summary>The first batch of all stops between these times, until the child has tried the lightning.</summary>
    private const float HoldFrom = 0.8f;
    private const float HoldTo = 0.9f;

    private const float MaskDelay = 2;
    private const float PanelReturnSeconds = 0.3f;

    [Inject] private readonly HarvestEffect _harvest = null!;
    [Inject] private readonly MBJGuideHarvestSignal _breadCollected = null!;
    [Inject] private readonly ShowMaskSignal _showMask = null!;
    [Inject] private readonly HideMaskSignal _hideMask = null!;
    [Inject] private readonly ShowLightingUISignal _introduceLightning = null!;

    private Tween? _mbjMaskTween;
    private bool _hasIntroducedLightning;

    private static void Finish(FactoryData record) => (record.IsWorking, record.IsComplete) = (false, true);

    private void AddTimeAway()
    {
        foreach (var record in Records.FindAll(record => record is { IsWorking: true, IsComplete: false }))
        {
            // A batch at 20 of 60 seconds with 50 away reaches 70 and is finished here, without
            // sound or view calls; OnRegister calls View.InitFactory afterwards.
            record.Time += _away.Time;
            if (record.Time >= record.TotalTime)
                Finish(record);
        }
    }

    private void UpdateProgress(float deltaTime)
    {
        for (var i = 0; i < Records.Count; i++)
        {
            var record = Records[i];
            if (!record.IsWorking)
                continue;

            // While the guide is unfinished, a clock between the bounds gets no more time: at 0.82
            // it stands still until the callback in LightingFinish moves it to TotalTime.
            if (!Bread.IsCompleteHarvestGuide && record.Time is > HoldFrom and < HoldTo)
                IntroduceLightning();
            else if (!record.StopWork)
                record.Time += deltaTime;

            View.UpdateProgress(i, record.Time / record.TotalTime);
            if (record.Time >= record.TotalTime)
                Complete(i);
        }
    }

    private void Complete(int index)
    {
        Finish(Records[index]);
        View.FactoryComplete(index);
        View.HideProgress(index);
        View.ShowCompleteProduct(index, Records[index].ProductName, init: false);
        if (!Bread.IsCompleteHarvestGuide)
            SoundManager.Instance.PlayVoice(AudioKeys.voice.TapBread);
    }

    private void IntroduceLightning()
    {
        // UpdateProgress comes here on every update of the pause, so the flag lets the
        // introduction start just once.
        if (_hasIntroducedLightning)
            return;

        _hasIntroducedLightning = true;
        _introduceLightning.Dispatch(PointAtLightning);
    }

    private void PointAtLightning()
    {
        View.ShowLightningAni(0);
        SoundManager.Instance.PlayVoice(AudioKeys.voice.TapLightning);
        // Kept so that LightingFinish can stop the mask before it appears, if the lightning is
        // used within 2 seconds.
        _mbjMaskTween = Tweens.DelayedCall(MaskDelay, () => _showMask.Dispatch(View.LightningBTScreenPos(0), true));
    }

    [Listens<FactoryLightingFinishSignal>]
    private void LightingFinish(int index)
    {
        var record = Records[index];
        record.StopWork |= record.IsWorking;
        if (!Bread.IsCompleteHarvestGuide)
        {
            _mbjMaskTween?.Kill();
            _hideMask.Dispatch();
        }

        View.HideProgress(index);
        // The clock jumps to its end when the effect calls back; the next UpdateProgress then
        // completes the batch in the usual way.
        View.ShowLightningEffect(index, () => (record.StopWork, record.Time) = (false, record.TotalTime));
    }

    private void DownCompleteProduct(SceneObject product, DownEvent press)
    {
        // The press is switched off as the effect starts, so that a second tap does not collect
        // again; Collect switches it back on if the warehouse is full.
        if (!_decorating.OpenState)
            _buttonEffect.Play(product.Transform, () => Collect(product, press), start: () => press.Enabled = false);
    }

    private void Collect(SceneObject product, DownEvent press)
    {
        var (index, name) = MachineItem.Of(product);
        var record = Records[index];
        if (!record.IsComplete)
            return;

        if (_stock.IsFull(name, playVoice: true, enterExGuide: true))
        {
            press.Enabled = true;

            // A full warehouse may have started its guide, which holds the vehicle.
            if (!_guide.IsGuiding)
                OpenDriveAfterBreadGuide();
            return;
        }

        View.Release(product);
        record.IsComplete = false;
        EventCollectLogic.MachineCompleteHarvest(name);
        _harvest.PlayFactoryHarvest(product.Transform, record.Num);
        // Between the first loaf and its delivery neither branch applies, so no panel comes back.
        if (!Bread.IsCompleteHarvestGuide)
            EndFirstBatch();
        else if (Bread.IsCompleteOrder)
            this.InvokeWaitForSeconds(OfferNextBatch, PanelReturnSeconds);
    }

    // The guide goes on to demand this loaf, so its progress is never stored without it.
    private void EndFirstBatch()
    {
        _breadCollected.Dispatch();
        Bread.IsCompleteHarvestGuide = true;
        _stock.Save();
        _guide.Save();
    }

    private void OfferNextBatch()
    {
        // The vehicle may have left its machine during the 0.3 seconds; then no panel opens, but
        // OpenDrive still runs.
        IsCanShowOption();
        OpenDrive();
    }
}
