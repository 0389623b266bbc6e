namespace Zentoro.Playtest;

/// <summary>Plays like a toddler: taps, holds and drags at random, mostly on things that can be touched.</summary>
/// <param name="then">Takes over afterwards, to show that nothing is locked up.</param>
public sealed class Monkey(float minutes, Journey? then) : Journey
{
    public override async Task Play(Child child)
    {
        for (var minute = 1; child.Seconds < minutes * 60;)
        {
            await Act(child);
            await child.Wait(MathF.Pow(child.Random.NextSingle(), 3) * 2);
            if (child.GameHasQuit)
                await child.Restart();
            if (child.Seconds >= minute * 60)
                child.Shot($"minute-{minute++}");
        }

        await (then?.Play(child) ?? Task.CompletedTask);
    }

    private static Vector2 Anywhere(Child child) =>
        (child.Random.NextSingle() * (Screen.Width - 1), child.Random.NextSingle() * (Screen.Height - 1));

    /// <summary>
    /// A point on something that listens to the pointer; each such thing is as likely, whatever its size.
    /// </summary>
    private static Vector2 SomethingTempting(Child child)
    {
        const int Glances = 60;
        var seen = new Dictionary<SceneObject, Vector2>();
        for (var i = 0; i < Glances; i++)
        {
            var point = Anywhere(child);
            var hit = EventSystem.Raycast(point).SceneObject;
            var listener = EventSystem.FindHandler<IPointerDownHandler>(hit)
                ?? EventSystem.FindHandler<IPointerClickHandler>(hit) ?? EventSystem.FindHandler<IDragHandler>(hit);
            if (listener is not null)
                seen[listener] = point;
        }

        return seen.Count == 0 ? Anywhere(child) : seen.Values.ElementAt(child.Random.Next(seen.Count));
    }

    private static Task Act(Child child) => child.Random.Next(100) switch
    {
        < 40 => child.Tap(SomethingTempting(child)),
        < 55 => child.Tap(Anywhere(child)),
        < 62 => child.Tap(child.Finger),
        < 74 => child.Hold(Anywhere(child), 3 * child.Random.NextSingle()),
        < 88 => child.Drag(SomethingTempting(child), Anywhere(child), child.Random.NextSingle()),
        < 99 => child.Drag(Anywhere(child), Anywhere(child), 3 * child.Random.NextSingle()),
        _ => child.Escape(),
    };
}
