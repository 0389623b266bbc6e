namespace Zentoro.Farmobile;

/// <summary>One material's slot on a machine's panel.</summary>
public sealed class NumText : Component
{
    private const float ConsumeSeconds = 0.3f;

    /// <summary>The icon to drag. A fresh one takes its place when it leaves.</summary>
    public Image Image = null!;

    /// <summary>How many are in stock.</summary>
    public Text Text = null!;

    /// <summary>How many a batch takes.</summary>
    public Text NeedText = null!;

    /// <summary>Flashes what a drop has taken, in <see cref="ConsumeText"/>.</summary>
    public SceneObject Consume = null!;

    public Text ConsumeText = null!;

    /// <summary>Says that an order is waiting for the product.</summary>
    public SceneObject Tip = null!;

    /// <summary>Shows the product on <see cref="Tip"/>.</summary>
    public Image TipImage = null!;

    public SceneObject LockImage = null!;

    /// <summary>Plays when there are too few, and hides itself.</summary>
    public SceneObject ShortageEffect = null!;

    private int _shown;

    public ProductCompound? Recipe { get; set; }

    /// <summary>Enough are shown for a batch, and no other material has just gone in.</summary>
    public bool IsReady => _shown >= Recipe!.Consume && Image.Color == Color.White && !LockImage.ActiveSelf;

    public void Show(int stock, bool isWanted, bool isLocked)
    {
        ShowStock(stock);
        NeedText.Value = Recipe!.Consume.ToString();
        Image.Color = Color.White;
        Tip.SetActive(isWanted);
        LockImage.SetActive(isLocked);
    }

    public void ShowTaken(int num)
    {
        ShowStock(_shown - num);
        ConsumeText.Value = $"-{num}";
        Consume.SetActive(true);
        Tweens.DelayedCall(ConsumeSeconds, () => Consume.OrNull()?.SetActive(false), unscaled: false);
    }

    public void Dim() => Image.Color = new(0.5f, 0.5f, 0.5f, 1);

    private void ShowStock(int stock) => Text.Value = (_shown = stock).ToString();
}
