/*
 * Puts the engine under a fixed load and measures it twice over the same drive, first by steps and
 * then by frames. The crowd is added once, after the yard's scene has come up, so both
 * measurements meet the same objects. Each round taps the goal and then the start, so it ends by
 * heading back to where the next one begins.
 */
namespace Zentoro.Playtest;

/// <summary>The engine alone, under a load like a full farm's: the <see cref="Yard"/> with a crowd in it.</summary>
public sealed class EngineBenchmark : Benchmark
{
    private const int Objects = 3000;
    private const int Updating = 300;
    private const int Triggers = 150;
    private const int Tweening = 50;
    private const float Spread = 28;

    public override void RegisterContent() => Yard.Register();

    public override async Task Play(Child child)
    {
        await child.WaitForScene(Yard.SceneName);
        AddCrowd();
        await MeasureSteps(child, DriveThereAndBack);
        await MeasureFrames(child, DriveThereAndBack);

        async Task DriveThereAndBack()
        {
            foreach (var end in new[] { Yard.Goal, Yard.Start })
            {
                await child.Tap(Target.InWorld(end));
                await child.Wait(3);
            }
        }
    }

    private static void AddCrowd()
    {
        var pebble = new Model().Ellipsoid("pebble", (0.5f, 0.4f, 0.4f), Palette.Stone, sides: 12);
        for (var i = 0; i < Objects; i++)
        {
            var made = pebble.Instantiate(at: (Rng.Range(-Spread, Spread), 0.1f, Rng.Range(-Spread, Spread)));
            // The index decides the role, so the ranges follow one another: 0 to 299 spin, 300 to
            // 449 are triggers, 450 to 499 tween, and the remaining 2500 are static.
            if (i < Updating)
                made.Add<Spinner>();
            else if (i < Updating + Triggers)
                made.Add(new BoxCollider { IsTrigger = true });
            else if (i < Updating + Triggers + Tweening)
                made.Transform.TweenMoveY(1, 0.7f).WithLoops(Tween.Forever, LoopMode.Yoyo);
            else
                made.IsStatic = true;
        }
    }

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.Rotate((0, 90 * Time.Delta, 0));
    }
}
