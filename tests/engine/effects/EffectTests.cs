/*
 * Runs particles, lines and trails through simulated time and checks how many particles live, when
 * objects are destroyed and what area is drawn. Drawn supplies that area: it collects a renderer
 * into a DrawList and moves the first item's bounds into the world.
 */
namespace Zentoro.Tests;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void ABurstAppearsWhereItsObjectEndsUpAndGoesWithItsLastChild()
    {
        var puff = new SceneObject().Add(new ParticleSystem
        {
            Burst = 10,
            Life = 0.5f,
            InWorld = true,
            Ending = ParticleEnding.Destroy,
        });
        new SceneObject("embers", puff.Transform).Add(new ParticleSystem { Burst = 1, Life = 2 });
        // Moved after the system is added but before the first step, so a burst made too early
        // would lie at the origin.
        puff.Transform.Position = (100, 0, 0);
        Step();
        Assert.Equal(10, puff.ParticleCount);
        Assert.Equal(100, Drawn(puff).Center.X, 0.5f);

        // The puff's own particles die after 0.5 seconds, but the child's lives for 2, so the
        // object must outlast 1.5 seconds and be gone by 2.5.
        Run(1.5f);
        Assert.True(puff.IsAlive);
        Run(1);
        Assert.False(puff.IsAlive);
    }

    [Fact]
    public void StoppingALoopLetsItsParticlesPlayOutUnlessCleared()
    {
        var smoke = new SceneObject().Add(new ParticleSystem { Rate = 20, Life = 1, Loop = true });
        Run(3);
        // 20 particles a second living 1 second each make about 20; half a second after the stop,
        // about 10 are left.
        Assert.InRange(smoke.ParticleCount, 19, 21);

        smoke.Stop();
        Run(0.5f);
        Assert.InRange(smoke.ParticleCount, 9, 11);

        smoke.Stop(clear: true);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void ALineKeepsItsWidthRoundACorner()
    {
        var line = new SceneObject().Add(new LineRenderer { Width = 2, Points = [(0, 0, 5), (10, 0, 5), (10, 10, 5)] });

        // Half the width, 1, is added on the outer side of each stretch: y reaches -1 and x
        // reaches 11. The ends are not lengthened, so x starts at 0 and y stops at 10.
        Assert.Equal("(0, -1, 5) (11, 10, 5)", $"{Drawn(line).Min} {Drawn(line).Max}");
    }

    [Fact]
    public void ATrailCoversTheWayOfItsLastMoments()
    {
        var trail = new SceneObject().Add(new TrailRenderer { Life = 1, Normal = Vector3.Up });
        trail.SceneObject.Add(new RigidBody { UseGravity = false, Velocity = (5, 0, 0) });
        Run(3);

        // At 5 units a second the object is at 15 after 3 seconds, and the last second of its way
        // began at 10.
        Assert.Equal(10, Drawn(trail).Min.X, 0.4f);
        Assert.Equal(15, Drawn(trail).Max.X, 0.01f);
    }

    private static Bounds Drawn(Renderer renderer)
    {
        var list = new DrawList();
        renderer.Collect(list, new SceneObject().Add<Camera>());
        return list.Items[0].Mesh.Bounds.Transformed(list.Items[0].Matrix);
    }
}
