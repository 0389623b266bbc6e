namespace Zentoro.Farmobile;

/// <summary>Shows one of several fruits, so that the town is a little different at each visit.</summary>
public sealed class RandomFruit : Component
{
    public List<SceneObject> Fruits = [];

    protected override void OnWake() => Rng.Pick(Fruits).SetActive(true);
}
