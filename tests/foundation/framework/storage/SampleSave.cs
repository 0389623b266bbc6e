/*
 * Supplies the data that the storage tests write and read back: a class hierarchy three deep, an
 * enum, a struct, and one dictionary that combines them. Between them they cover private,
 * inherited, shared, null and unsaved members.
 */
namespace Zentoro.Tests;

// The fixtures "save-*.bin" hold these types by name, so they stay as they are.

public enum SampleCrop
{
    /// <summary>
    /// The tests rely on these numbers: None is 0, 小麦 is 1 and 玉米 is 2.
    /// </summary>
    None,
    小麦,
    玉米,
}

/// <summary>
/// The two classes derived from this one carry no mark of their own and are saved all the same.
/// </summary>
[SavedRecord]
public class SampleThing(int number)
{
    public string? Name;

    /// <summary>
    /// The parameter is used in this initializer alone. Using it in a method or property would make
    /// the compiler keep it in a further field, which would change the stored members.
    /// </summary>
    private readonly int serial = number;

    public int Serial => serial;
}

public class SampleMachine(int number) : SampleThing(number)
{
    public float Wear;
}

public sealed class SampleTruck(int number) : SampleMachine(number)
{
    public SampleCrop Load;
    public List<SampleThing?> Cargo = [];
    public SampleThing? Trailer;

    /// <summary>
    /// Saving passes over this field, and it is null after a read.
    /// </summary>
    [NonSerialized]
    public Action? Arrived;
}

[SavedRecord]
public struct SampleOrnament
{
    public int ID;
    public List<int>? Cells;
}

/// <summary>A save that holds every kind of value that the game stores.</summary>
public static class SampleSave
{
    /// <summary>
    /// Keep the order, since a test compares the first five values by position. Each call builds
    /// new objects.
    /// </summary>
    public static Dictionary<string, object?> Make()
    {
        // Placed in the cargo twice and once under its own key, to show whether shared references
        // survive.
        var sack = new SampleThing(7) { Name = "sack" };
        return new()
        {
            ["flag"] = true,
            ["count"] = 3,
            ["share"] = 3f,
            ["小麦"] = "谷物",
            ["nothing"] = null,
            ["done"] = new Dictionary<string, bool> { ["牛圈"] = true, ["鱼塘"] = false },
            ["empty"] = new Dictionary<string, bool>(),
            ["names"] = new List<string?> { "a", null, "a" },
            ["flags"] = new List<bool> { true, false },
            ["none"] = new List<int>(),
            ["levels"] = new[] { 1, 2, 3 },
            ["crop"] = SampleCrop.小麦,
            ["ornaments"] = new List<SampleOrnament> { new() { ID = 1, Cells = [4, 5] }, new() { ID = 2 } },
            ["truck"] = new SampleTruck(9)
            {
                Name = "truck",
                Wear = 0.25f,
                Load = SampleCrop.玉米,
                Cargo = [sack, null, sack],
            },
            ["sack"] = sack,
        };
    }
}
