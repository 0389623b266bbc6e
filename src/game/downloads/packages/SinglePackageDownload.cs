namespace Zentoro.GameDownload;

/// <summary>A package that the game reaches by its class. The first to wake is the one, while it lives.</summary>
public abstract class SinglePackageDownload<T> : GamePackageDownload where T : SinglePackageDownload<T>
{
    static SinglePackageDownload() => World.OnReset(() => Ins = null);

    public static T? Ins { get => field.OrNull(); private set; }

    protected override void OnWake()
    {
        base.OnWake();
        Ins ??= (T)this;
    }
}

public sealed class EngineerPackageDownload : SinglePackageDownload<EngineerPackageDownload>;
