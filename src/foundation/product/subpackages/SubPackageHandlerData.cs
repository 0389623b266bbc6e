namespace Zentoro.Product;

/// <summary>One entry of the host's list of sub-packages. The fields' names are those of its JSON.</summary>
public sealed class SubPackageHandlerData
{
    public string id = "";
    public string iconPath = "";
    public string name = "";

    /// <summary>When it was last played, in Unix seconds, or a <see cref="SubPackageTimeSettings"/> number.</summary>
    public string timestamp = "";

    public string subpkgPath = "";

    /// <summary>"1" while it is being played, else "0".</summary>
    public string isOpen = "";
}

public enum SubPackageTimeSettings { Now = -1000, NotDeletable = -1, NeverPlayed = 0 }
