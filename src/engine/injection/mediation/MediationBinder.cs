namespace Zentoro.Engine.Injection;

/// <summary>Knows which mediator each class of view gets.</summary>
public sealed class MediationBinder(InjectionBinder injectionBinder)
{
    private readonly Dictionary<Type, Type> mediators = [];

    public void Bind<TView, TMediator>() where TView : View where TMediator : Mediator, new() =>
        mediators[typeof(TView)] = typeof(TMediator);

    /// <summary>Binds a mediator that the scan found. A binding that exists already wins.</summary>
    internal void BindMarked(Type view, Type mediator) => mediators.TryAdd(view, mediator);

    /// <summary>Adds and registers the view's mediator, if its class has one.</summary>
    internal Mediator? Mediate(View view)
    {
        if (!mediators.TryGetValue(view.GetType(), out var type))
            return null;

        // The copy of a mediated object comes with a copy of its mediator.
        var mediator = (Mediator)(view.SceneObject.Get(type) ?? view.SceneObject.Add(type));
        mediator.Register(view, injectionBinder);
        return mediator;
    }
}
