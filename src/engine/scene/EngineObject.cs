using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zentoro.Engine;

/// <summary>
/// Anything that the engine can destroy. A destroyed object equals null under <c>==</c>, though its plain
/// fields stay readable. <c>?.</c>, <c>??</c> and <c>is null</c> do not ask <c>==</c>: use <c>OrNull()</c> first.
/// </summary>
public abstract class EngineObject
{
    private static readonly List<(EngineObject Target, double At)> Due = [];

    public virtual string Name { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the first callback of its destruction on.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Whether a plain reference is null or points at something destroyed.</summary>
    public static bool IsGone([NotNullWhen(false)] object? reference) =>
        reference is null or EngineObject { IsAlive: false };

    /// <summary>Destroys this at the end of the step, or of the first step after a delay in game time.</summary>
    public void Destroy(float delay = 0f) => Due.Add((this, Time.PreciseNow + delay));

    /// <summary>Destroys this before the call returns.</summary>
    public void DestroyNow()
    {
        if (IsDying)
            return;

        IsDying = true;
        Release();
        IsAlive = false;
    }

    /// <summary>Lets go of whatever this holds. It still counts as alive meanwhile.</summary>
    protected virtual void Release()
    {
    }

    internal void MarkDead() => (IsDying, IsAlive) = (true, false);

    internal static void DestroyDue()
    {
        // Destroying may doom further objects; they go in this same pass.
        var kept = 0;
        for (var i = 0; i < Due.Count; i++)
        {
            var entry = Due[i];
            if (entry.At <= Time.PreciseNow + Time.Tolerance)
                entry.Target.DestroyNow();
            else if (entry.Target.IsAlive)
                Due[kept++] = entry;
        }

        Due.RemoveRange(kept, Due.Count - kept);
    }

    internal static void ForgetDue() => Due.Clear();

    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? IsGone(b) : b is null ? !a.IsAlive : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>A real null for a destroyed object, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? OrNull<T>(this T? reference) where T : EngineObject =>
        EngineObject.IsGone(reference) ? null : reference;
}
