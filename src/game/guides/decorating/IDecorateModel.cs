namespace Zentoro.Farmobile;

/// <summary>The farm's ornaments and fence styles. Every change is saved at once.</summary>
public interface IDecorateModel
{
    DecorateConfig DecorateConfig { get; set; }

    /// <summary>The player is decorating.</summary>
    bool OpenState { get; set; }

    /// <summary>In the order in which they were placed.</summary>
    List<DecorateData> DecorateDatas { get; set; }

    /// <summary>At most one for each stretch of fence.</summary>
    List<FenceData> FenceDatas { get; set; }

    /// <summary>Records an ornament under a new ID, which it answers.</summary>
    int AddDecorate(DecorateData data);

    /// <summary>Forgets an ornament, and answers the cells that are now free.</summary>
    List<int> RemoveDecorate(int id);

    /// <summary>The style of a stretch of fence, or -1 if none was ever chosen.</summary>
    int GetFenceID(string posName);

    void AddFence(FenceData data);
}
