namespace Zentoro.Farmobile;

/// <summary>One of the townsfolk, whose animation its flags steer.</summary>
public abstract class TownCharacter : Behaviour
{
    public void SetIsMoveTrue() => Set("IsMove", true);

    public void SetIsMoveFalse() => Set("IsMove", false);

    protected void Set(string flag, bool value) => Require<Animator>().SetBool(flag, value);
}

/// <summary>The hedgehog, who only passes by.</summary>
public sealed class CiWei : TownCharacter;

/// <summary>The young hedgehog.</summary>
public sealed class CiWeiBB : TownCharacter;

/// <summary>The sheep who teaches school.</summary>
public sealed class YangLaoShi : TownCharacter;

/// <summary>The slow loris.</summary>
public sealed class Huozi : TownCharacter;
