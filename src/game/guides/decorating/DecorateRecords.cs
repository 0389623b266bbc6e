namespace Zentoro.Farmobile;

/// <summary>A placed ornament.</summary>
[SavedRecord]
public struct DecorateData
{
    /// <summary>Unique among the placed ornaments.</summary>
    public int ID;

    public string Name;

    /// <summary>The cells of the grid on which it stands.</summary>
    public List<int> GridIndexs;
}

/// <summary>The style chosen for one stretch of fence.</summary>
[SavedRecord]
public struct FenceData
{
    public string PosName;
    public string Name;

    /// <summary>The style. 0 is the plain fence.</summary>
    public int ID;
}
