namespace Zentoro.Farmobile;

/// <summary>The HUD's tip of what can be unlocked next: its picture and its price.</summary>
public sealed class UnlockModelTipView : Component
{
    public Image Picture = null!;
    public Text Price = null!;

    public void UpdateSpritePrice(Sprite sprite, int price)
    {
        Picture.Sprite = sprite;
        Picture.SetNativeSize();
        Price.Value = price.ToString();
    }
}
