namespace Zentoro.Farmobile;

/// <summary>Sends bulges along the hose, one a pass, and tells the pump of each.</summary>
public sealed class RopeAnimation : TownFixture<RopeAnimation>
{
    private const int _max = 35;
    private const int StepsInPass = 61;

    /// <summary>The sizes of the segments from the bulge's front to its back.</summary>
    private static readonly float[] Bulge = [1, 1.2f, 1.4f, 1.6f, 1.4f, 1.2f, 1];

    /// <summary>The hose's segments, from the pump on.</summary>
    public List<Transform> List = [];

    private int _index;

    public bool Play { get; set; }

    /// <summary>The flow is paused.</summary>
    public bool IsStop { get; set; }

    /// <summary>The passes so far.</summary>
    public int count { get; private set; }

    protected override void OnPhysicsStep()
    {
        if (!Play || IsStop)
            return;

        for (var behind = 0; behind < Bulge.Length; behind++)
        {
            if (_index - behind is >= 0 and < _max and var segment)
                List[segment].LocalScale = Vector3.One * Bulge[behind];
        }

        if (_index - (Bulge.Length - 1) is >= 0 and < _max)
            SoundManager.Instance.PlaySound(StationSounds.FuelFlowing);

        _index = (_index + 1) % StepsInPass;
        if (_index > 0)
            return;

        count++;
        AddOil.instance.RaiseLevel();
        SoundManager.Instance.PlaySound(StationSounds.GaugeTick);
    }

    protected override void OnUpdate()
    {
        if (AddOil.instance is not { Enabled: true, Amount: { } amount } || count < amount.Passes)
            return;

        (Play, count) = (false, 0);
        SoundManager.Instance.PlaySound(StationSounds.TankFull);
    }
}
