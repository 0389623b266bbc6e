namespace Zentoro.Engine.Injection;

/// <summary>A store of reusable objects that grows without limit, and never shows, hides or destroys one.</summary>
public interface IPool<T> where T : class
{
    IInstanceProvider? InstanceProvider { get; set; }

    PoolInflationType InflationType { get; set; }

    /// <summary>How many instances wait to be taken.</summary>
    int Available { get; }

    /// <summary>Takes the instance that has waited longest, growing first when none waits.</summary>
    T GetInstance();

    /// <summary>Gives an instance back. One that is not out on loan from this pool is ignored.</summary>
    void ReturnInstance(T instance);
}

/// <summary>Makes the instances of a pool.</summary>
public interface IInstanceProvider
{
    T GetInstance<T>();

    object GetInstance(Type type);
}

/// <summary>How an empty pool grows: by one instance, or to twice its size.</summary>
public enum PoolInflationType
{
    INCREMENT,
    DOUBLE,
}
