/*
 * Keeps the numbers that steer changes of state, keyed by the hash IdOf makes of a name. The
 * setters all end in Set, which stores a value only if the controller declares that parameter.
 * Step calls TakeTransition before time moves on, and Restart clears the numbers.
 */
namespace Zentoro.Engine;

public sealed partial class Animator
{
    // Flags and triggers are held as 0 or 1.
    private readonly Dictionary<int, float> parameters = [];

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>
    /// A parameter that was never set reads as 0, and so as false.
    /// </summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(IdOf(name));

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetInteger(int id, int value) => SetFloat(id, value);

    /// <summary>A trigger stays set until a change of state uses it up.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void SetTrigger(int id) => SetBool(id, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void ResetTrigger(int id) => SetBool(id, false);

    public void SetFloat(string name, float value) => Set(IdOf(name), name, value);

    public void SetFloat(int id, float value) => Set(id, null, value);

    private void Set(int id, string? name, float value)
    {
        if (Controller?.HasParameter(id) == true)
            parameters[id] = value;
        else
            Log.Missing("animation parameter", $"{SceneObject.Path}: {name ?? $"#{id}"}");
    }

    /// <summary>
    /// The first transition that fits wins, so the order of declaration is the priority.
    /// </summary>
    private void TakeTransition()
    {
        foreach (var transition in Controller!.Transitions)
        {
            // From any state, a flag must skip its own target, or it would restart that state at
            // each step while it holds. A trigger may restart it, being used up below.
            var applies = transition.From is null
                ? transition.IsTrigger || !IsIn(transition.To)
                : IsIn(transition.From);
            var isSet = parameters.GetValueOrDefault(transition.Parameter) != 0;
            if (!applies || isSet != transition.Value)
                continue;

            if (transition.IsTrigger)
                parameters[transition.Parameter] = 0;
            // Giving a progress makes Enter begin the state even when it is already playing.
            Play(transition.To, progress: 0);
            return;
        }
    }
}
