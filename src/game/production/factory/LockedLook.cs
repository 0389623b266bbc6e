namespace Zentoro.Farmobile;

/// <summary>Shows a machine unpainted until it is unlocked, and then lets its colours flood in.</summary>
internal sealed class LockedLook
{
    private const float Unpainted = 5;
    private const float OutlineWidth = 0.022f;
    private const float PaintSeconds = 2.5f;
    private const float OutlineSeconds = 2;

    private readonly List<(MeshRenderer Part, Material Own, Material Locked)> _parts = [];

    /// <param name="first">The colour of the machine's first part.</param>
    /// <param name="rest">The colour of all others.</param>
    public LockedLook(SceneObject machine, Color first, Color rest)
    {
        foreach (var part in machine.GetAllInChildren<MeshRenderer>())
        {
            var locked = new Material(FarmShaders.Locked) { Color = _parts.Count == 0 ? first : rest }
                .SetColor("_OutlineColor", Color.White)
                .SetFloat("_Lerp", Unpainted)
                .SetFloat("_Outline2", OutlineWidth);
            _parts.Add((part, part.SharedMaterial, locked));
            part.SharedMaterial = locked;
        }
    }

    public void Dissolve(Color juiceColor)
    {
        foreach (var (_, own, locked) in _parts)
        {
            // The juice has no paint of its own to reveal.
            if (own.Name.Contains("果汁机果汁颜色"))
                locked.TweenColor(juiceColor, 1.6f).WithEase(Ease.Linear);
            else
                locked.TweenFloat("_Lerp", -Unpainted, PaintSeconds);
            locked.TweenFloat("_Outline2", 0, OutlineSeconds);
        }
    }

    public void Remove()
    {
        foreach (var (part, own, _) in _parts)
            part.SharedMaterial = own;
    }
}
