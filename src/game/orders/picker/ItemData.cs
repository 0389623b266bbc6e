namespace Zentoro.Farmobile;

/// <summary>One item of the picker bar.</summary>
public sealed class ItemData
{
    /// <summary>The icon, whose name is the item's name everywhere.</summary>
    public Sprite Sprite = null!;

    public int Price;

    /// <summary>May not be taken now: it is grey and ignores presses.</summary>
    public bool IsForbidden;

    /// <summary>An open order needs it, or its product.</summary>
    public bool IsNeed;

    /// <summary>An open order needs something made from it, or an empty trough needs it.</summary>
    public bool IsIndirectNeed;

    /// <summary>Just unlocked, and so shown first.</summary>
    public bool IsNew;

    /// <summary>An advert unlocks it for one use.</summary>
    public bool isADLock;

    public Sprite? ADSprite;

    /// <summary>Its advert has been watched, and the one use is still open.</summary>
    public bool viewedADOnce;

    /// <summary>For a young animal, what it gives.</summary>
    public Sprite? ProductSprite;

    public string Name => Sprite.Name;
}
