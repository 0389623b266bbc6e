namespace Zentoro.Engine;

/// <summary>Fades all the graphics on and under its object together, or lets touches through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
    public bool CatchesTouches = true;
}
