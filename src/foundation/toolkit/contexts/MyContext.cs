namespace Zentoro.HarlTools;

/// <summary>
/// The base of every scene's context. It fixes one order: modules bind, then the context itself, then the scan, so
/// that an explicit binding always wins over what a class declares for itself.
/// </summary>
public abstract class MyContext(ContextRoot view) : SceneContext(view)
{
    /// <summary>An initialiser, because the base constructor runs the whole start sequence.</summary>
    protected readonly List<ContextModuleBase> _contextModules = [];

    /// <summary>False for a context made while another is alive, such as the service station inside the town.</summary>
    public bool IsFirstContext => First == this;

    protected override void addCoreComponents()
    {
        base.addCoreComponents();
        AddModuleComponents();
    }

    protected override void instantiateCoreComponents()
    {
        base.instantiateCoreComponents();
        InstantiateModuleComponents();
    }

    protected override void mapBindings()
    {
        foreach (var module in _contextModules)
            module.mapBindings();

        if (IsFirstContext)
            MapBindingsWhenFirstContext();
        else
            MapBindingsWhenNonFirstContext();

        MapAdditionalBindings();
        if (GetNamespacesForMapBindings() is { Length: > 0 } namespaces)
            Scan(namespaces);
    }

    protected override void postBindings()
    {
        foreach (var module in _contextModules)
            module.postBindings();

        if (IsFirstContext)
            AfterMapBindingWhenFirstContext();
        else
            AfterMapBindingWhenNonFirstContext();

        AfterMapBinding();
        base.postBindings();
    }

    /// <summary>The place to bind each module class as a singleton.</summary>
    protected virtual void AddModuleComponents()
    {
    }

    /// <summary>The place to fetch each module and append it to <see cref="_contextModules"/>.</summary>
    protected virtual void InstantiateModuleComponents()
    {
    }

    protected abstract string[]? GetNamespacesForMapBindings();

    protected abstract void MapBindingsWhenFirstContext();

    protected abstract void MapBindingsWhenNonFirstContext();

    protected abstract void MapAdditionalBindings();

    /// <summary>Work that needs the bindings and must precede the views, such as setting up pools.</summary>
    protected virtual void AfterMapBinding()
    {
    }

    protected virtual void AfterMapBindingWhenFirstContext()
    {
    }

    protected virtual void AfterMapBindingWhenNonFirstContext()
    {
    }

    /// <summary>Marks a scene that runs by itself. The engine delivers pointer events with or without it.</summary>
    protected virtual void AddEventSystem() => _ = new SceneObject(nameof(EventSystem));

    /// <summary>Makes the root's "UICamera" clear to a solid colour, whichever mode is asked for.</summary>
    protected virtual void UICameraClearFlags(CameraClear cameraClearFlags) =>
        Root.Transform.Child("UICamera").Require<Camera>().Clear = CameraClear.Color;
}
