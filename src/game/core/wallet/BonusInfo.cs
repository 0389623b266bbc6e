namespace Zentoro.Farmobile;

/// <summary>One bonus payout.</summary>
public sealed class BonusInfo
{
    public int coin;

    /// <summary>A lightning item comes with the coins.</summary>
    public bool hasLighting;
}
