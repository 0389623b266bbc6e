namespace Zentoro.Farmobile;

/// <summary>Takes the packed goods to town. The end of the farm scene saves them.</summary>
public sealed class FarmSendProductCommand : Command
{
    public override void Execute()
    {
        Loading2.IsGoTown = true;
        GlobalData.HasEnterTown = true;
        Tweens.KillAll();
        LoadSceneManager.LoadScene(nameof(SceneName.FMBLoading2), nameof(SceneName.FMBTown));
    }
}
