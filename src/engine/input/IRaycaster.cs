namespace Zentoro.Engine;

/// <summary>Tells the <see cref="EventSystem"/> what lies at a point of the screen.</summary>
internal interface IRaycaster
{
    void AddHits(Vector2 screenPosition, List<PointerHit> hits);
}
