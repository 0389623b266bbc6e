namespace Zentoro.Farmobile;

/// <summary>The dust and shimmer around the vehicle, one effect for each state and one for a drought.</summary>
internal sealed class VehicleEffects(RoleView view)
{
    public void Dry(bool on)
    {
        if (on)
            Named(RoleView.DroughtEffect).PlayEffect();
        else
            Named(RoleView.DroughtEffect).StopEffect();
    }

    public SceneObject Named(string name) =>
        view.Effects.Find(effect => effect.Name == name) ?? throw new MissingContentException("vehicle effect", name);

    /// <summary>Plays the effect of a state, on a vehicle only, and stops the others.</summary>
    public void Play(FarmobileState state, bool onVehicle)
    {
        // The drought shimmer is the weather's, and outlasts stopping and starting.
        foreach (var effect in view.Effects)
        {
            if (effect.Name == state.ToString() && onVehicle)
                effect.PlayEffect();
            else if (effect.Name != RoleView.DroughtEffect)
                effect.StopEffect();
        }
    }
}
