/*
 * Gives each customer a cry for HandOver to play in OnStart, the thanks for when the animation
 * calls Speak, and changes to how the bubble closes. Payment and the way back to the cab stay in
 * the base class.
 */
namespace Zentoro.Farmobile;

/// <summary>The hippo's hand-over.</summary>
public sealed class HeMaSend() : HandOver(AudioKeys.Sound.h04fmb04031)
{
    public override void Speak()
    {
        if (Language != "in")
            Say(AudioKeys.voice.v02031);
    }
}

/// <summary>The mouse's hand-over.</summary>
public sealed class LaoshuSend() : HandOver(AudioKeys.Sound.h04fmb04033)
{
    public override void Speak() => Say(AudioKeys.voice.v02029);
}

/// <summary>The fox's hand-over.</summary>
public sealed class HuliSeng() : HandOver(AudioKeys.Sound.h04fmb04032)
{
    /// <summary>
    /// HideUI then doesn't set off HappyEffect again, which leaves the one from OnStart.
    /// </summary>
    protected override bool CheersWhenFrameCloses => false;

    public override void Speak()
    {
        if (Language is not ("fr" or "es" or "in"))
            Say(AudioKeys.voice.v02030);
    }
}

/// <summary>The panda's hand-over.</summary>
public sealed class XiongMaoSend() : HandOver(AudioKeys.Sound.h04fmb04035)
{
    public override void Speak()
    {
        // In other languages the panda's Speak is silent.
        if (Language == "fr")
            Say(AudioKeys.voice.v02027);
    }
}

/// <summary>The rabbit's hand-over.</summary>
public sealed class TuZiSend() : HandOver(startSound: null)
{
    protected override bool CheersWhenFrameCloses => false;

    /// <summary>
    /// SendOver leaves the bubble as it is; HideUI deactivates it when its shrinking ends.
    /// </summary>
    protected override bool HidesFrameAtEnd => false;

    public override void Speak() => SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb04036);

    public override void HideUI()
    {
        // The spoken line belongs here, since Speak plays only a sound; it starts together with
        // the half-second shrinking.
        Say(AudioKeys.voice.v02028);
        base.HideUI();
    }
}

/// <summary>The giraffe's hand-over.</summary>
public sealed class ChangJingLuSend() : HandOver(startSound: null)
{
    protected override bool HidesFrameAtEnd => false;

    public override void Speak()
    {
        // Passes Multiple because Say would otherwise use Interrupt.
        Say(AudioKeys.voice.v02026, AudioPlayMode.Multiple);
        HappyEffect.SetActive(true);
    }
}
