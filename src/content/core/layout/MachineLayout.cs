namespace Zentoro.Content;

/// <summary>A machine's place in the yard. Its front is +z.</summary>
public sealed record MachineLayout(string Name, Vector3 Position)
{
    public Patch Footprint => new(Position, (2.8f, 2.2f));

    /// <summary>The ground before the machine on which the vehicle works it.</summary>
    public Patch Apron => new(Position + new Vector3(0, 0, 2.3f), (2, 1.2f));

    /// <summary>Where the vehicle is put to work the machine.</summary>
    public Site Stand => new(Position + new Vector3(-0.4f, 0, 2.5f), 30);
}
