namespace Zentoro.Content;

/// <summary>
/// Narrows a picker's tray to its cells, so that one seed or three chicks do not sit in a long empty box.
/// </summary>
public sealed class PickerFit : Component
{
    public ChoseBoxView Bar = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var width = Math.Clamp(Bar.ItemList.Count, 1, Bar.Num) * Bar.ItemDis + 2 * PickerBar.Margin;
        if (Bar.Panel.SizeDelta.X != width)
            Bar.Panel.SizeDelta = (width, Bar.Panel.SizeDelta.Y);
    }
}
