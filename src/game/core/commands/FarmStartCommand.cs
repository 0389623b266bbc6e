namespace Zentoro.Farmobile;

/// <summary>Opens the farm: with the fly-through, with the truck's return from town, or at once.</summary>
public sealed class FarmStartCommand : Command
{
    [Inject] private readonly FirstEnterEndSignal _firstEnterEnd = null!;
    [Inject] private readonly IButtonEffect _buttonEffect = null!;

    private SceneObject? _hiddenHud;

    public override void Execute()
    {
        GlobalData.HasCompleteOrder = false;
        _buttonEffect.SoundName = AudioKeys.Sound.h03fmb00001;
        var rig = FarmCameraView.Instance;
        if (DataManager.Prefs.GetInt(FarmCameraView.FirstEnterKey, 0) == 0)
        {
            _buttonEffect.State = true;
            Hide("FarmUIRoot");
            Narrate(AudioKeys.voice.v01075, AudioKeys.voice.v01076, AudioKeys.voice.v01077);
            rig.FirstEnter(EnterEnd);
            return;
        }

        Hide("FarmUI");
        if (GlobalData.HasEnteredFarm)
        {
            rig.BackFarm(EnterEnd);
        }
        else
        {
            rig.JCamera.SetCamera(FarmCameraView.DefaultShot);
            EnterEnd();
        }
    }

    private static void Narrate(params string[] lines)
    {
        if (lines is [var first, .. var rest])
            SoundManager.Instance.PlayVoice(first).Complete += () => Narrate(rest);
    }

    private void Hide(string name)
    {
        _hiddenHud = SceneObject.Find(name) ?? throw new MissingContentException("object", name);
        _hiddenHud.SetActive(false);
    }

    private void EnterEnd()
    {
        _buttonEffect.State = false;
        _hiddenHud?.SetActive(true);
        _firstEnterEnd.Dispatch();
    }
}
