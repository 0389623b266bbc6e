namespace Zentoro.HarlTools;

/// <summary>Destroys its object a while after it starts.</summary>
public sealed class AutoDestroy : Behaviour
{
    public float _time = 1f;

    protected override void OnStart() => SceneObject.Destroy(_time);
}
