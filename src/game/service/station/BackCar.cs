namespace Zentoro.Farmobile;

/// <summary>Makes the station's truck roll its wheels and bounce.</summary>
public sealed class BackCar : TownFixture<BackCar>
{
    private const string Driving = "IsPlay";

    /// <summary>Off while the truck is worked on, since the animator would hold the wheels in their places.</summary>
    public bool IsAnimated
    {
        get => Require<Animator>().Enabled;
        set => Require<Animator>().Enabled = value;
    }

    public void SetBoolIsPlay() => Require<Animator>().SetBool(Driving, true);

    public void SetFalse() => Require<Animator>().SetBool(Driving, false);
}
