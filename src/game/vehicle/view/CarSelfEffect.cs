/*
 * Switches two lists of effect objects between hidden, shown, playing and stopped; RoleView calls
 * StopWork and then Init when the vehicle goes idle, and HideAll when it is put away.
 */
namespace Zentoro.Farmobile;

/// <summary>A vehicle's own effects: an idle set, such as its exhaust, and a set for while it works a plot.</summary>
public sealed class CarSelfEffect : Component
{
    public List<SceneObject> InitEffects = [];
    public List<SceneObject> WorkEffects = [];

    /// <summary>
    /// Only activates the idle objects; unlike PlayInit, it starts no playback itself.
    /// </summary>
    public void Init() => InitEffects.ForEach(static effect => effect.SetActive(true));

    public void PlayInit() => InitEffects.ForEach(ShowAndPlay);

    public void ClearInit() => InitEffects.ForEach(static effect => effect.StopEffect(isClear: true));

    public void Work() => WorkEffects.ForEach(ShowAndPlay);

    public void StopWork() => WorkEffects.ForEach(static effect => effect.StopEffect());

    public void Clear() => WorkEffects.ForEach(static effect => effect.StopEffect(isClear: true));

    public void HideAll()
    {
        InitEffects.ForEach(static effect => effect.SetActive(false));
        WorkEffects.ForEach(static effect => effect.SetActive(false));
    }

    /// <summary>
    /// Activates before playing, since HideAll may have left the object inactive.
    /// </summary>
    private static void ShowAndPlay(SceneObject effect)
    {
        effect.SetActive(true);
        effect.PlayEffect();
    }
}
