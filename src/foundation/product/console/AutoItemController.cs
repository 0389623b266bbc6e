namespace Zentoro.Olvo;

/// <summary>A slot of the console. Dragging scrolls the list, or slides a long line sideways to be read.</summary>
public sealed class AutoItemController : Component, IPointerDownHandler, IDragHandler
{
    private const float Margins = 20;

    /// <summary>A smaller step is taken for the wobble of a sideways drag.</summary>
    private const float StraighteningStep = 8;

    private Vector2 _curMPPosition;

    public void OnPointerDown(PointerEvent pointer) => _curMPPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        var change = pointer.Position - _curMPPosition;
        _curMPPosition = pointer.Position;
        if (MathF.Abs(change.X) > MathF.Abs(change.Y))
            Slide(change.X);
        else
            Scroll(change.Y);
    }

    private void Slide(float distance)
    {
        var slot = this.RectTransform;
        float rest = Transform.Parent!.Require<AutoScrollController>().DefaultItemX;
        float hidden = MathF.Max(0, slot.Child("Text").RectTransform.SizeDelta.X - slot.SizeDelta.X + Margins);
        slot.SetAnchoredX(Maths.Clamp(slot.AnchoredPosition.X + distance, rest - hidden, rest));
    }

    private void Scroll(float distance)
    {
        var list = Transform.Parent!.Require<ManualScrollController>();
        if (MathF.Abs(distance) > StraighteningStep)
            list.Straighten();
        list.Move(distance);
    }
}
