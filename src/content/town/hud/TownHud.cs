/*
 * Assembles the town's HUD on the canvas and panel of the stage. Build makes the shared counters
 * first, because the warehouse, the bonus and the buttons' view are all handed them or a part of
 * them. The bonus is created inactive with its coin effects attached, and the transition gets a
 * canvas of its own.
 */
namespace Zentoro.Content;

/// <summary>The town's HUD: the shared counters, the bonus of a timed order, and the cover of the transition.</summary>
public static class TownHud
{
    private static Template FlyingCoin => new("FlyingCoin", static () =>
    {
        var root = HudEffects.Root("FlyingCoin").Having(new AutoDestroy { _time = 0.55f });
        root.Picture("Coin", "icons/coin", size: 76);
        return root.SceneObject;
    });

    internal static Template CoinBurst => new("CoinBurst", static () =>
    {
        var root = HudEffects.Root("CoinBurst");
        HudEffects.Sparkles(root, "Sparkles", radius: 80);
        return root.SceneObject;
    });

    /// <summary>
    /// Solid but for a flower in the middle, which is wide enough for the screen when it is zoomed in.
    /// </summary>
    private static Sprite Iris => field ??= new("Iris", Texture.Generate(512, 512, static (u, v) =>
    {
        // The opening's radius follows |sin 3a|, which peaks six times in a full turn and so gives
        // six petals: 0.3 at 0 degrees, 0.47 at 30. It must stay below 0.5, or the petals would be
        // cut off at the texture's edge. Alpha rises over the last 0.004, about two pixels of 512,
        // for a smooth rim.
        var from = new Vector2(u - 0.5f, v - 0.5f);
        var edge = 0.3f + 0.17f * MathF.Abs(MathF.Sin(3 * MathF.Atan2(from.Y, from.X)));
        return Palette.SunYellow.WithAlpha(Maths.InverseLerp(edge - 0.004f, edge, from.Length));
    }));

    public static void Build(TownStage stage)
    {
        var counters = HudBase.Build(stage.Hud);
        WarehouseBuilder.Build(stage.Root, counters);
        // The coins' target is looked up by name, so the gold counter must have a child "Icon" by
        // now.
        AddBonus(stage.Panel, counters._goldCoin.Transform.Child("Icon"));
        AddButtons(stage.Panel).BaseUIView = counters;
        // Goes under the root, not the panel, which is hidden in the service station.
        AddTransition(stage.Root);
    }

    private static void AddBonus(RectTransform panel, Transform counter)
    {
        // Hangs 130 below the timed order's bar, at (-250, 196), and follows it if Place changes.
        var bonus = panel.Node(TimeSliderBar.BonusName, TimedOrderBar.Place + (0, -130), (150, 150))
            .ScaledBy(UICoinEffect.RestingScale);
        HudEffects.Rays(bonus, 260);
        bonus.Picture("Coins", "icons/coin-bag", size: 150).Touchable();
        bonus.Digits("Amount", "+5", (56, -48), 56);
        bonus.Having(new UICoinEffect { EndPos = counter, effect = FlyingCoin, effect2 = CoinBurst }).Inactive();
    }

    private static TownUIView AddButtons(RectTransform panel) => panel.Sheet("TownUI").SceneObject.Add<TownUIView>();

    private static void AddTransition(Transform root)
    {
        var canvas = InterfaceBuilder.OverlayCanvas("Transition", parent: root);
        var cover = canvas.Picture("Cover", Iris, size: Screen.Width).Touchable();
        canvas.Having(new TransitionAnimationManager { _image = cover });
    }
}
