/*
 * Checks which trigger callbacks fire, and in what order, around a kinematic car standing at the
 * origin. Volume places each box with an Ear that writes what it hears into the shared list heard.
 * Listen empties that list, steps the world and returns the new lines, so a test sets the scene
 * first and then compares what the steps since brought.
 */
namespace Zentoro.Tests;

public sealed class TriggerTests : WorldTest
{
    private readonly List<string> heard = [];
    private readonly Collider car;

    public TriggerTests()
    {
        car = Volume("car", 0);
        car.SceneObject.Add(new RigidBody { IsKinematic = true });
    }

    [Fact]
    public void AJumpLeavesOneVolumeBeforeItEntersTheNextAndBothPartiesHear()
    {
        Volume("pen", 10);
        Volume("field", 0.5f);
        // Lies 0.9 from the field and overlaps it, but neither has a RigidBody, so no line is
        // expected between the two.
        Volume("overlapping field", 1.4f);
        Assert.Equal(["field: car in", "car: field in"], Listen());
        Assert.True(car.Require<Ear>().Stays > 0);

        // The pen was made before the field, so an order that followed creation would put its
        // entry ahead of the field's exit.
        car.Transform.Position = (10, 0, 0);
        Assert.Equal(["field: car out", "car: field out", "pen: car in", "car: pen in"], Listen());
    }

    [Fact]
    public void SwitchingAVolumeOnAroundAStandingBodyEntersItAnew()
    {
        var gate = Volume("gate", 0);
        Listen();
        gate.SetActive(false);
        Assert.Empty(Listen());

        gate.SetActive(true);
        Assert.Contains("car: gate in", Listen());

        // Off and on with no step between still counts as a new entry, and no exit is heard.
        gate.Enabled = false;
        gate.Enabled = true;
        Assert.Equal(["gate: car in", "car: gate in"], Listen());
    }

    [Fact]
    public void IgnoredLayersAndNearMissesAreSilentAndTwoBodiesMeetOnce()
    {
        Volume("ghost", 0).SceneObject.Layer = 31;
        Physics.IgnoreLayers(31, 0);
        // For unit boxes the turned diamond spans x and z from 1 - 0.707 = 0.293, inside the car's
        // 0.5, yet its slanted side misses the car's corner. A test of bounds alone would report a
        // touch.
        var diamond = Volume("diamond", 0).Transform;
        (diamond.Position, diamond.EulerAngles) = ((1, 0, 1), (0, 45, 0));
        Volume("bus", -0.5f).SceneObject.Add(new RigidBody { IsKinematic = true });

        Assert.Equal(["bus: car in", "car: bus in"], Listen());
    }

    private BoxCollider Volume(string name, float x)
    {
        var volume = new SceneObject(name);
        volume.Transform.Position = (x, 0, 0);
        volume.Add(new Ear(heard));
        return volume.Add(new BoxCollider { IsTrigger = true });
    }

    private string[] Listen()
    {
        // Clearing comes first, so lines written between two calls are dropped. Physics runs 50
        // times to 60 steps, so a single step might bring none.
        heard.Clear();
        Step(4);
        return [.. heard];
    }

    private sealed class Ear(List<string> heard) : Component
    {
        public int Stays { get; private set; }

        protected override void OnTriggerEnter(Collider other) => heard.Add($"{Name}: {other.Name} in");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => heard.Add($"{Name}: {other.Name} out");
    }
}
