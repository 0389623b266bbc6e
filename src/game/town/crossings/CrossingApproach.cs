namespace Zentoro.Farmobile;

/// <summary>
/// The volume before a crossing. Which of the two the truck meets first tells the side it comes from.
/// </summary>
public abstract class CrossingApproach : Behaviour
{
    /// <summary>The truck came here first.</summary>
    public bool IsFirst { get; set; }

    /// <summary>The truck came to the crossing first, and will pass here on its way out.</summary>
    public bool IsNextFirst { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        IsFirst |= !IsNextFirst;
        IsNextFirst = false;
    }
}

public sealed class CreatMoveNPC1F : CrossingApproach;

public sealed class CreatMoveNPC2F : CrossingApproach;

public sealed class CreatMoveNPC3F : CrossingApproach;

/// <summary>This one lies in a puddle.</summary>
public sealed class CreatMoveNPC4F : CrossingApproach
{
    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        GrayOverlay.ShowOrFade(DriveCar.Ins.IsRight, this);
    }
}

public sealed class CreatMoveNPC5F : CrossingApproach;

public sealed class CreatMoveNPC6F : CrossingApproach;

public sealed class CreatMoveNPC7F : CrossingApproach;
