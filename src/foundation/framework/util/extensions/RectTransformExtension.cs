namespace Zentoro;

/// <summary>Sets single values of a rectangle, or takes over another's whole layout.</summary>
public static class RectTransformExtension
{
    extension(RectTransform rect)
    {
        public void SetAnchoredX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        public void SetAnchoredY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
        public void SetWidth(float x) => rect.SizeDelta = rect.SizeDelta with { X = x };
        public void SetHeight(float y) => rect.SizeDelta = rect.SizeDelta with { Y = y };

        /// <summary>The offsets follow from the values copied here.</summary>
        public void CopyFrom(RectTransform other)
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
            (rect.AnchoredPosition3D, rect.SizeDelta) = (other.AnchoredPosition3D, other.SizeDelta);
            rect.LocalScale = other.LocalScale;
        }
    }
}
