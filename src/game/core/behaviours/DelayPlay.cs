namespace Zentoro.Farmobile;

/// <summary>Starts its object's animator late, so that neighbours do not move in step.</summary>
public sealed class DelayPlay : Behaviour
{
    public float Time;

    protected override void OnStart() => this.InvokeWaitForSeconds(Play, Time);

    private void Play()
    {
        Require<Animator>().Enabled = true;
        Destroy();
    }
}
