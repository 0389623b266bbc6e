namespace Zentoro.Farmobile;

/// <summary>One cell of the picker bar: its parts, and the item that they show.</summary>
public sealed class AttriArray : Component
{
    /// <summary>The child that lights up under the finger.</summary>
    public const string ChosenMark = "Chosed";

    /// <summary>The two pictures that go grey together.</summary>
    public Image mat1 = null!;

    /// <inheritdoc cref="mat1"/>
    public Image mat2 = null!;

    public Image IconImage = null!;

    /// <summary>What a young animal will give.</summary>
    public Image ProductImage = null!;

    /// <summary>The price tag.</summary>
    public SceneObject UnLock = null!;

    public Text UnLockText = null!;
    public SceneObject GoldBG = null!;
    public SceneObject ADLockBG = null!;
    public SceneObject ADLock = null!;

    /// <summary>Shows that an advert has unlocked the item for one use.</summary>
    public SceneObject ADViewed = null!;

    /// <summary>Marks what an order needs, directly or not.</summary>
    public SceneObject Need = null!;

    /// <summary>Marks what an order needs directly.</summary>
    public SceneObject Tip = null!;

    public ItemData Item { get; private set; } = null!;

    public bool IsLocked => ADLock.ActiveSelf;

    public bool IsChosen
    {
        set => Transform.Child(ChosenMark).SetActive(value);
    }

    public bool IsGrey
    {
        set => mat1.SharedMaterial.SetFloat("_Gray", value ? 1 : 0);
    }

    public void Show(ItemData item, ItemType kind, Shader shader)
    {
        Item = item;
        Name = IconImage.Name = item.Name;
        IconImage.Sprite = item.Sprite;
        mat1.SharedMaterial = mat2.SharedMaterial = new Material(shader);
        IsGrey = item.IsForbidden;

        ProductImage.Sprite = item.ProductSprite;
        ProductImage.SetActive(kind is ItemType.Chicken or ItemType.Sheep or ItemType.Cow or ItemType.Rabbit);

        item.viewedADOnce = item.isADLock && DataManager.Prefs.GetBool(item.Name);
        UnLockText.Value = item.Price.ToString();
        UnLock.SetActive(!item.isADLock);
        GoldBG.SetActive(!item.isADLock);
        ADLockBG.SetActive(item.isADLock);
        ShowLock();

        var showsNeeds = kind is not (ItemType.Decorate or ItemType.Trye);
        Tip.SetActive(showsNeeds && item.IsNeed);
        Need.SetActive(showsNeeds && (item.IsNeed || item.IsIndirectNeed));
    }

    /// <summary>Opens the item for one use, which lasts across visits until it is spent.</summary>
    public void Unlock()
    {
        Item.viewedADOnce = true;
        DataManager.Prefs.SetValue(Item.Name, true);
        ShowLock();
        IsGrey = false;
    }

    private void ShowLock()
    {
        ADLock.SetActive(Item.isADLock && !Item.viewedADOnce);
        ADViewed.SetActive(Item.viewedADOnce);
    }
}
