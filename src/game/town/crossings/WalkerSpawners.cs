/*
 * Sets each crossing's yaw for walkers leaving the far kerb and which of them free the light again
 * after strolling; the base class runs the rest.
 */
namespace Zentoro.Farmobile;

public sealed class CreatMoveNpc1() : WalkerSpawner(-120, Walkers.SecondOfTwo);

public sealed class CreatMoveNPC2() : WalkerSpawner(-120, Walkers.All);

public sealed class CreatMoveNPC3() : WalkerSpawner(-120, Walkers.Single | Walkers.SecondOfTwo);

/// <summary>The crossing by the puddle. Passing it counts towards a dirty truck.</summary>
public sealed class CreatMoveNpc4() : WalkerSpawner(180, Walkers.All)
{
    /// <summary>See <see cref="GrayOverlay"/>.</summary>
    public SceneObject grayEffect = null!;

    static CreatMoveNpc4() => World.OnReset(() => instance = null!);

    /// <summary>
    /// GrayOverlay finds the splashes through this, so it needs this crossing awake and not yet
    /// destroyed.
    /// </summary>
    public static CreatMoveNpc4 instance { get; private set; } = null!;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy() => instance = null!;

    protected override void OnTriggerExit(Collider other)
    {
        // Counts each exit, whichever way the truck goes and whether or not anyone crossed.
        GameController.instance.count++;
        base.OnTriggerExit(other);
    }
}

public sealed class CreatMoveNPC5() : WalkerSpawner(-128, Walkers.FirstOfTwo | Walkers.SecondOfTwo);

/// <summary>
/// -260 ends at the same heading as 100 degrees.
/// </summary>
public sealed class CreatMoveNPC6() : WalkerSpawner(-260, Walkers.FirstOfTwo | Walkers.SecondOfTwo);

/// <summary>
/// No role matches None, so walkers free the light only once, after turning on the far kerb.
/// </summary>
public sealed class CreatMoveNPC7() : WalkerSpawner(0, Walkers.None);
