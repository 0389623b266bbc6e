namespace Zentoro.Playtest;

/// <summary>Thrown out of a step to end the job of a <see cref="Child.DoUnless"/>, however deep it has got.</summary>
internal sealed class Distraction(Func<bool> comesUp) : Exception
{
    public bool HasCome() => comesUp();
}
