namespace Zentoro.Farmobile;

/// <summary>One group of items for the picker bar, and how they move once dragged out of it.</summary>
public sealed class ChoseBoxData
{
    /// <summary>In the order shown.</summary>
    public List<ItemData> ItemDatas = [];

    public bool IsDragUI;

    /// <summary>The template of a cell.</summary>
    public Template Item = null!;

    /// <summary>What precedes an item's name in the path of its model.</summary>
    public string HeadPath = "";

    /// <summary>The plane on which a dragged item moves.</summary>
    public Plane Plane = new(Vector3.Up, Vector3.Zero);

    /// <summary>Added to the pointer's position, so that the finger does not hide the item.</summary>
    public Vector2 Offset;

    public ItemType ItemType;

    /// <summary>How many of the first cells pop in when the bar opens.</summary>
    public int ShowNum;
}
