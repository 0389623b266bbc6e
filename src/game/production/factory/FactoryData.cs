namespace Zentoro.Farmobile;

/// <summary>The saved state of one machine: idle, working or complete. An idle one keeps its last batch.</summary>
[SavedRecord]
public sealed class FactoryData
{
    /// <summary>The name of the machine's object.</summary>
    public string Name = "";

    public bool IsWorking;

    /// <summary>A finished product waits to be collected.</summary>
    public bool IsComplete;

    /// <summary>Seconds that the batch has run.</summary>
    public float Time;

    public float TotalTime;

    public string ProductName = "";

    /// <summary>How many products the collection gives.</summary>
    public int Num;

    /// <summary>The clock is held while lightning flies to the machine.</summary>
    public bool StopWork;
}
