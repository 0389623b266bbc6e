using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>Plays its object's particles now and then.</summary>
public sealed class EffectDropRandom : Behaviour
{
    protected override void OnEnable()
    {
        OnDisable();
        StartRoutine(Cycle());
    }

    protected override void OnDisable()
    {
        SceneObject.StopEffect();
        StopAllRoutines();
    }

    private IEnumerator Cycle()
    {
        yield return Wait.Seconds(Rng.Range(1.5f, 7.5f));
        while (true)
        {
            SceneObject.PlayEffect();
            yield return Wait.Seconds(Rng.Range(5f, 11f));
            SceneObject.StopEffect();
            yield return Wait.Seconds(Rng.Range(1.5f, 16.5f));
        }
    }
}
