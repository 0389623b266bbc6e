using System.Reflection;

namespace Zentoro.Engine.Injection;

/// <summary>
/// Knows what a context supplies for each type and name, and fills the members marked <c>[Inject]</c>.
/// Signals need no binding: each signal class is a singleton of the context unless it is bound otherwise.
/// </summary>
public sealed class InjectionBinder
{
    private readonly Dictionary<Key, Binding> own = [];
    private readonly Dictionary<object, List<Subscription>> attached = new(ReferenceEqualityComparer.Instance);
    private readonly Family family;

    /// <param name="relative">A binder whose cross-context bindings this one shares.</param>
    public InjectionBinder(InjectionBinder? relative = null)
    {
        family = relative?.family ?? new Family();
        BindValue(this);
    }

    /// <summary>Binds a class to one instance of itself, made on first use.</summary>
    public void BindSingleton<T>(object? name = null, bool crossContext = false) where T : class, new() =>
        BindSingleton<T, T>(name, crossContext);

    /// <summary>Binds a type to one instance of a class, made on first use.</summary>
    public void BindSingleton<TService, TClass>(object? name = null, bool crossContext = false)
        where TClass : class, TService, new() =>
        Add(new Key(typeof(TService), name), new Binding(this, typeof(TClass), isSingleton: true), crossContext);

    /// <summary>Binds a type to a new instance of a class for every injection.</summary>
    public void BindFactory<TService, TClass>(object? name = null) where TClass : class, TService, new() =>
        own[new Key(typeof(TService), name)] = new Binding(this, typeof(TClass), isSingleton: false);

    /// <summary>Binds a type to an object that exists already, in place of any earlier binding.</summary>
    public void BindValue<T>(T value, object? name = null) where T : class =>
        own[new Key(typeof(T), name)] = new Binding(this, value.GetType(), isSingleton: true) { Instance = value };

    public bool IsBound<T>(object? name = null) => Find(new Key(typeof(T), name)) is not null;

    /// <exception cref="InjectionException">Nothing is bound to the type and name.</exception>
    public T GetInstance<T>(object? name = null) => (T)GetInstance(typeof(T), name);

    /// <inheritdoc cref="GetInstance{T}"/>
    public object GetInstance(Type type, object? name = null)
    {
        var instance = Resolve(new Key(type, name));
        RunHooks();
        return instance;
    }

    /// <summary>Injects an object that was made elsewhere, attaches its listeners and runs its hooks.</summary>
    public T Inject<T>(T target) where T : class
    {
        Fill(target);
        RunHooks();
        return target;
    }

    /// <summary>Detaches the methods of an injected object that are marked as listeners.</summary>
    public void Release(object target)
    {
        if (!attached.Remove(target, out var subscriptions))
            return;
        foreach (var (signal, listener) in subscriptions)
            signal.Remove(listener);
    }

    /// <summary>Binds a class that the scan found. Bindings that exist already win.</summary>
    internal void BindMarked(Type type, SingletonAttribute mark)
    {
        var service = new Key(mark.Service ?? type, mark.Name);
        if (!service.Type.IsAssignableFrom(type))
            throw new InjectionException($"{type.Name} is marked as a {service.Type.Name}, which it is not.");
        if (Find(service) is not null)
            return;

        var binding = new Binding(this, type, isSingleton: true);
        Add(service, binding, mark.CrossContext);
        if (Find(new Key(type, null)) is null)
            Add(new Key(type, null), binding, mark.CrossContext);
    }

    private void Add(Key key, Binding binding, bool crossContext)
    {
        // The first context to share a key keeps it: its instance may be in use already.
        if (crossContext)
            family.Shared.TryAdd(key, binding);
        else
            own[key] = binding;
    }

    private Binding? Find(Key key) => own.GetValueOrDefault(key) ?? family.Shared.GetValueOrDefault(key);

    private object Resolve(Key key)
    {
        var binding = Find(key);
        if (binding is null)
        {
            if (key.Name is not null || !key.Type.IsSubclassOf(typeof(SignalBase)))
                throw new InjectionException($"Nothing is bound to {key}.");
            own[key] = binding = new Binding(this, key.Type, isSingleton: true);
        }

        return binding.Instance ?? binding.Owner.Create(binding);
    }

    private object Create(Binding binding)
    {
        const BindingFlags constructors =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;
        var instance = Activator.CreateInstance(binding.Concrete, constructors, null, null, null)!;

        // Known before it is filled, so that singletons which inject each other find one another.
        if (binding.IsSingleton)
            binding.Instance = instance;
        try
        {
            Fill(instance);
        }
        catch (InjectionException)
        {
            binding.Instance = null;
            throw;
        }

        return instance;
    }

    private void Fill(object target)
    {
        var plan = TypePlan.Of(target.GetType());
        foreach (var slot in plan.Slots)
        {
            try
            {
                slot.Set(target, Resolve(new Key(slot.Type, slot.Name)));
            }
            catch (InjectionException failure)
            {
                throw new InjectionException($"{target.GetType().Name}.{slot.Member}: {failure.Message}");
            }
        }

        if (plan.Listeners.Count > 0)
            Subscribe(target, plan);
        foreach (var hook in plan.Hooks)
            family.DueHooks.Enqueue((target, hook));
    }

    private void Subscribe(object target, TypePlan plan)
    {
        Release(target);
        var subscriptions = attached[target] = [];
        foreach (var (signalType, method) in plan.Listeners)
        {
            var signal = (SignalBase)Resolve(new Key(signalType, null));
            subscriptions.Add(new Subscription(signal, signal.Add(target, method)));
        }
    }

    // Hooks wait until the whole graph is filled, so that none meets a half-injected member of a cycle.
    private void RunHooks()
    {
        while (family.DueHooks.TryDequeue(out var due))
            due.Hook.Invoke(due.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private readonly record struct Key(Type Type, object? Name)
    {
        public override string ToString() => Name is null ? Type.Name : $"{Type.Name} named \"{Name}\"";
    }

    private readonly record struct Subscription(SignalBase Signal, Delegate Listener);

    /// <summary>What the binders of contexts that live together have in common.</summary>
    private sealed class Family
    {
        public Dictionary<Key, Binding> Shared { get; } = [];

        public Queue<(object Target, MethodInfo Hook)> DueHooks { get; } = [];
    }
}
