namespace Zentoro.Farmobile;

/// <summary>The feeds that can dangle from the pole, each named as its <see cref="DemandType"/>.</summary>
public sealed class StickProp : Component
{
    public List<SceneObject> Props = [];

    public void ShowOnly(string name) => Props.ForEach(prop => prop.SetActive(prop.Name == name));
}
