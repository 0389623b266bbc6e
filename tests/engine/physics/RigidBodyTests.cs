/*
 * Checks that rigid bodies move, pile up and come to rest as they should, and that a scene change
 * resets gravity. Run takes seconds, Step a single step.
 */
namespace Zentoro.Tests;

public sealed class RigidBodyTests : WorldTest
{
    [Fact]
    public void ABodyWithoutGravityKeepsItsVelocityUntilItIsMadeKinematic()
    {
        var body = new SceneObject().Add(new RigidBody { UseGravity = false, Velocity = (8, 0, 0) });
        Run(1);
        body.IsKinematic = true;
        Run(1);

        // 8 a second for one second; the second after it, as a kinematic body, must add nothing.
        Assert.Equal(8, body.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-981, true)]
    [InlineData(-5000, true)]
    [InlineData(-5000, false)]
    public void AShowerOfCoinsPilesUpOnAThinFloor(float gravity, bool round)
    {
        // Falling 700 under 5000 gives a speed of about 2600 a second, against a floor 1 thick, so
        // a coin could pass it between two steps.
        Physics.Gravity = (0, gravity, 0);
        new SceneObject().Add(new BoxCollider { Size = (2000, 1, 500) });
        new SceneObject().Add(new BoxCollider { Size = (1, 4000, 500), Center = (-200, 0, 0) });
        new SceneObject().Add(new BoxCollider { Size = (1, 4000, 500), Center = (200, 0, 0) });
        var coins = Enumerable.Range(0, 20).Select(i =>
        {
            var coin = new SceneObject();
            coin.Transform.Position = (Rng.Range(-160f, 160f), 700 + i * 30, 0);
            coin.Add<Collider>(round ? new SphereCollider { Radius = 30 } : new BoxCollider { Size = (60, 60, 60) });
            return coin.Add(new RigidBody { KeepsDepth = true }).Transform;
        }).ToList();

        Run(4);
        var settled = coins.ConvertAll(coin => coin.Position);
        Run(0.1f);

        Assert.All(coins, (coin, i) =>
        {
            // A coin lying on the floor has its centre at 0.5 + 30 = 30.5, and beside a wall at
            // 199.5 - 30 = 169.5; the limits allow for some sinking in.
            Assert.InRange(coin.Position.Y, 28, 600);
            Assert.InRange(coin.Position.X, -175, 175);
            Assert.InRange(coin.Position.Z, -5, 5);
            Assert.InRange(Vector3.Distance(coin.Position, settled[i]), 0, 8);
            // Touching coins are 60 apart, so an overlap of up to 10 is let through.
            Assert.DoesNotContain(
                coins, other => other != coin && Vector3.Distance(other.Position, coin.Position) < 50);
        });
    }

    [Fact]
    public void ANewSceneHasNormalGravity()
    {
        Physics.Gravity = (0, -981, 0);
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        Step();

        Assert.Equal(-9.81f, Physics.Gravity.Y);
    }
}
