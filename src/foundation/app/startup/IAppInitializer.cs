namespace Zentoro.Olvo;

/// <summary>A start-up step that is done when it returns. Implementing this is enough to be run.</summary>
public interface IAppInitializer
{
    void Initialize();
}

/// <summary>A start-up step that is started once and then polled every frame.</summary>
public interface IAppAsyncInitializer
{
    bool Done { get; }

    void Initialize();
}
