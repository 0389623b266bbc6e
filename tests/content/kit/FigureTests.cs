/*
 * Checks what the game finds in the figures by name, by position or by timing: animation states,
 * the order of the truck's parts and the calls a hand-over makes. Each test instantiates real
 * models, and where time matters it runs the world before looking.
 */
namespace Zentoro.Tests;

/// <summary>The names, orders and timings by which the game takes hold of the figures.</summary>
public sealed class FigureTests : WorldTest
{
    /// <summary>
    /// The last entry matters: the clip length checked after the loop is that of whichever state
    /// was played last.
    /// </summary>
    private static readonly string[] VehicleStates = ["出现", "待机", "移动", "收起"];

    [Fact]
    public void EveryVehicleAndItsDriverAppearByThemselvesAndHaveEveryState()
    {
        Assert.Equal(20, FarmVehicles.Models.Count());
        foreach (var key in FarmVehicles.Models)
        {
            // Dropping the key's last two characters leaves the name that the states and the
            // driver's controllers go by, so a key "Cart_1" would give "Cart".
            var prefix = $"{key[..^2]}_主场景_";
            var driver = DriverModel.Farmer.Instantiate().Require<Animator>();
            driver.Controller = DriverMoves.Controllers[key[..^2]];
            var vehicle = FarmVehicles.Models[key].Instantiate(driver.Transform).Require<Animator>();
            Assert.Equal(prefix + "出现", driver.State!.Name);
            // Nothing is played by hand before this, so the change to the second state has to come
            // from the controllers themselves.
            Run(1.5f);
            Assert.Equal((prefix + "待机", prefix + "待机_dj"), (driver.State.Name, vehicle.State!.Name));

            // A state that is missing is logged, which fails the test.
            driver.Play("Pipo_农场_升级庆祝");
            foreach (var state in VehicleStates)
            {
                driver.Play(prefix + state);
                vehicle.Play(prefix + state + "_dj");
            }

            Assert.True(vehicle.CurrentClip!.Length > 1.05f, "The upgrade station must take it before it is put away.");
            // The vehicle was instantiated under the driver, so it goes too and leaves the next
            // pair a clear world.
            driver.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void TheTrucksWheelsAndDoorsAreWhereTheServiceGamesLookForThem()
    {
        var truck = DeliveryTruck.Model.Instantiate().Transform;
        var body = truck.Child(1).Require<MeshRenderer>().Mesh!;
        Assert.Equal(body.Positions.Count, body.Uv2.Count);
        Assert.All(body.BlendShapes.Single(shape => shape.Name == "door_L").Offsets, move => Assert.True(
            move.X < 0.1f));

        (string Flat, int X, int Z)[] wheels = [("bld01", -1, 1), ("bld02", -1, -1), ("bld04", 1, -1), ("bld03", 1, 1)];
        // The wheels are children 2 to 5, right after the body at 1. The order counts, and "bld04"
        // comes before "bld03".
        Assert.Equal(wheels, truck.Skip(2).Take(4).Select(wheel => (
            wheel.Require<MeshRenderer>().Mesh!.BlendShapes.Single().Name,
            MathF.Sign(wheel.LocalPosition.X), MathF.Sign(wheel.LocalPosition.Z))));
    }

    [Fact]
    public void AHandOverAsksForPayExactlyOnce()
    {
        var customer = Townsfolk.Models["Tobbin"].Instantiate();
        var scene = customer.Add<HandOverScene>();
        customer.Require<Animator>().Controller = TownsfolkMoves.HandOver;
        Run(30);
        // The whole list is compared after a long run, so a repeated, missing or misplaced call
        // fails.
        Assert.Equal(["Talk", "Speak", "HideUI", "TakeMoney"], scene.Calls);
    }

    /// <summary>
    /// Nothing here calls these methods directly; the hand-over's animation reaches them by name,
    /// so renaming one breaks the link.
    /// </summary>
    private sealed class HandOverScene : Component
    {
        public readonly List<string> Calls = [];

        public void Talk() => Calls.Add(nameof(Talk));

        public void Speak() => Calls.Add(nameof(Speak));

        public void HideUI() => Calls.Add(nameof(HideUI));

        public void TakeMoney() => Calls.Add(nameof(TakeMoney));
    }
}
