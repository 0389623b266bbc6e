namespace Zentoro.Playtest;

/// <summary>All that a small child does with a pointer, a key and a window, with no regard for the moment.</summary>
internal sealed class Mischief(Child child)
{
    private const int Glances = 80;

    private float Chance => child.Random.NextSingle();

    private Vector2 Anywhere => (Chance * (Screen.Width - 1), Chance * (Screen.Height - 1));

    public async Task Act()
    {
        if (child.GameHasQuit)
            await child.Restart();

        await (child.Random.Next(1000) switch
        {
            < 340 => Poke(Tempting()),
            < 420 => Poke(Anywhere),
            < 500 => Drum(Tempting()),
            < 580 => PokeTwo(),
            < 640 => PokeButton(),
            < 720 => Drag(Tempting(), Anywhere, Chance),
            < 800 => Drag(Tempting(), Tempting(), Chance),
            < 860 => Drag(Anywhere, Anywhere, 3 * Chance),
            < 930 => Drag(Anywhere, null, 4 * Chance),
            < 970 => Wander(),
            < 980 => child.Wait(10 * Chance),
            < 988 => LookAway(),
            < 993 => child.Escape(),
            < 997 => Drag(Tempting(), Anywhere, Chance, child.Escape),
            _ => child.Restart(TimeSpan.FromHours(30 * MathF.Pow(Chance, 4))),
        });
        await child.Wait(2 * MathF.Pow(Chance, 3));
    }

    /// <summary>A point on something that listens to the pointer; small things are as likely as big ones.</summary>
    private Vector2 Tempting()
    {
        var seen = new Dictionary<SceneObject, Vector2>();
        for (var i = 0; i < Glances; i++)
        {
            var point = Anywhere;
            var hit = EventSystem.Raycast(point).SceneObject;
            var listener = EventSystem.FindHandler<IPointerDownHandler>(hit)
                ?? EventSystem.FindHandler<IPointerClickHandler>(hit) ?? EventSystem.FindHandler<IDragHandler>(hit);
            if (listener is not null)
                seen[listener] = point;
        }

        return seen.Count == 0 ? Anywhere : seen.Values.ElementAt(child.Random.Next(seen.Count));
    }

    private async Task Poke(Vector2 point)
    {
        await child.PressAt(point);
        await child.Wait(0.1f * Chance);
        await child.Release();
    }

    private async Task Drum(Vector2 point)
    {
        for (var taps = child.Random.Next(2, 7); taps > 0; taps--)
        {
            await Poke(point);
            await child.Wait(0.25f * Chance);
        }
    }

    /// <summary>The second thing is chosen first, so that it is pressed while the first one's answer is on its way.</summary>
    private async Task PokeTwo()
    {
        var second = Tempting();
        await Poke(Tempting());
        await child.Wait(0.4f * Chance);
        await Poke(second);
    }

    /// <summary>Presses where back, the warehouse, the map or decorating is, whether it is covered or not.</summary>
    private Task PokeButton()
    {
        if (SceneObject.FindComponent<FarmUIView>() is not { } hud)
            return Poke(Tempting());

        Target[] buttons = [hud.BackButton, hud._warehouseButton, hud._mapButton, hud._decorateButton];
        return Poke(buttons[child.Random.Next(buttons.Length)].Place ?? Anywhere);
    }

    private async Task Drag(Vector2 from, Vector2? to, float seconds, Func<Task>? beforeLettingGo = null)
    {
        await child.PressAt(from);
        await child.Slide(to ?? from, seconds);
        await (beforeLettingGo?.Invoke() ?? Task.CompletedTask);
        await child.Release();
    }

    /// <summary>Makes for some area in a straight line, through the stations and whatever else is on the way.</summary>
    private async Task Wander()
    {
        if (SceneObject.FindComponent<RoleMediator>() is not { } driver || !child.IsOnFarm)
            return;

        Patch[] places = [.. FarmLayout.Areas.Values, FarmLayout.UpgradeApron, FarmLayout.ChargingBay];
        var goal = places[child.Random.Next(places.Length)][2 * Chance - 1, 2 * Chance - 1];
        await child.PressAt(Anywhere);
        for (var end = child.Seconds + 10 * Chance; child.Seconds < end && driver != null && Camera.Main is { } camera;)
            await child.MoveFinger(camera.WorldToScreenPoint(Vector3.MoveTowards(driver.Transform.Position, goal, 2)));
        await child.Release();
    }

    /// <summary>The window is minimised and comes back, which makes the game save wherever it stands.</summary>
    private async Task LookAway()
    {
        child.Note("hides the window for a moment");
        Application.NotifyPause(true);
        Application.NotifyPause(false);
        await child.Step();
    }
}
