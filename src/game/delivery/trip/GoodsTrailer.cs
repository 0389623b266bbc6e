namespace Zentoro.Farmobile;

/// <summary>The broken-down truck that the tow truck fetches.</summary>
public sealed class GoodsTrailer : TownFixture<GoodsTrailer>
{
    /// <summary>The smoke of the breakdown.</summary>
    public SceneObject effect = null!;

    public void SetIsUpTrue() => Set("IsUp", true);

    public void SetIsUpFalse() => Set("IsUp", false);

    public void SetIsStayTrue() => Set("IsStay", true);

    public void SetIsStayFalse() => Set("IsStay", false);

    public void SetIsBrokeTrue()
    {
        Set("IsBroke", true);
        effect.SetActive(true);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb02038);
    }

    public void SetIsBrokeFalse() => Set("IsBroke", false);

    /// <summary>Hangs it on the tow truck.</summary>
    public void DriveAway() => Transform.SetParent(Trailer.instance.Transform);

    private void Set(string flag, bool value) => Require<Animator>().SetBool(flag, value);
}
