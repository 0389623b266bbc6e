namespace Zentoro.Farmobile;

/// <summary>The saved state of one feeding trough.</summary>
[SavedRecord]
public sealed class CribData
{
    public AreaType AreaType;

    /// <summary>0 or 1, within its pen.</summary>
    public int ID;

    /// <summary>The portions in it.</summary>
    public int Num;
}
