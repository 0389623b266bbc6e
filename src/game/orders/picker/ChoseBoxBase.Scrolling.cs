namespace Zentoro.HarlTools;

/// <summary>Scrolling, which always comes to rest on a whole cell.</summary>
public abstract partial class ChoseBoxBase
{
    /// <summary>The cells that a press on an arrow scrolls by.</summary>
    public int ButtonMoveCount { get; set; }

    private StripScrolling Scroll => field ??= new(this);

    protected override void OnUpdate() => Scroll.ShowArrows();
}
