namespace Zentoro.HarlTools;

/// <summary>Shows how <see cref="PlayerChangeCloth"/> is used: bind three buttons to its methods.</summary>
public sealed class ChangeClothDemo : Behaviour
{
    public Transform Cloth1 = null!;
    public Transform Cloth2 = null!;

    public void ChangeCloth0() => Require<PlayerChangeCloth>().TakeOffCloth();

    public void ChangeCloth1() => Require<PlayerChangeCloth>().ChangeCloth(Cloth1);

    public void ChangeCloth2() => Require<PlayerChangeCloth>().ChangeCloth(Cloth2);
}
