/*
 * Gives each unlockable pen, pond, field and machine two hidden objects of the same name: a card
 * with a lock and a level, and a celebration of particles and a popping badge. Build collects the
 * celebrations in the UnlockModelView's list and attaches the view to the group that holds the
 * cards. The factory must already be on the stage, since its triggers are found by machine name
 * plus suffix.
 */
namespace Zentoro.Content;

/// <summary>
/// For each building a card, at which the camera aims while it is unlocked, and the celebration. The cards stay
/// hidden: clouds already show what is locked.
/// </summary>
public static class UnlockCards
{
    private const float MachineReach = 1.4f;
    private const float AreaReach = 4;

    /// <summary>The camera looks somewhat beyond a card, so the card stands before its building.</summary>
    private static readonly Vector3 CardOffset = (2.1f, 0, 1.8f);

    private static readonly Color[] Party =
        [Palette.BarnRed, Palette.SunYellow, Palette.Water, Palette.Pink, Palette.White, Palette.Purple];

    public static UnlockModelView Build(FarmStage stage)
    {
        var cards = stage.Group("UnlockCards");
        var effects = stage.Group("UnlockEffects").Transform;
        var view = new UnlockModelView
        {
            FactoryTriggers =
            [
                .. FarmLayout.Machines.Select(machine => stage.Find<FactoryView>().Transform
                    .Child(machine.Name + UnlockModelView.TriggerSuffix).SceneObject),
            ],
        };
        // Areas come before machines, and UnlockEffects is filled in that same order.
        var areas = FarmLayout.Pens.Select(pen => pen.Area).Concat([AreaType.鱼塘, AreaType.种植2区]);
        foreach (var area in areas)
            Add($"{area}", AreaReach);
        foreach (var machine in FarmLayout.Machines)
            Add(machine.Name, MachineReach);
        return cards.Add(view);

        // Places the pair for one entry. The celebration stands at the centre of the building's
        // ground and the card is shifted from it: a centre of (10, 0, 5) puts the card at (12.1,
        // 0, 6.8).
        void Add(string entry, float reach)
        {
            var site = new Site(FarmLayout.GroundOf(entry).Center);
            Card(new Site(site.Position + CardOffset).Create(entry, cards.Transform).Transform);
            view.UnlockEffects.Add(Celebration(site.Create(entry, effects), reach));
        }
    }

    private static void Card(Transform card)
    {
        var face = card.Inactive().SignCanvas("Face", (0, 2, 0)).FacingCamera()
            .Picture("Board", "panels/card", size: (170, 200));
        face.Touchable().Picture("Lock", "icons/lock", (0, 36), 90);
        // Left blank here; the level has to be written in before the card is of use.
        face.Digits("Level", "", (0, -50), 54);
    }

    /// <param name="reach">About half the building's width.</param>
    private static SceneObject Celebration(SceneObject effect, float reach)
    {
        // The root keeps large buildings from getting overblown effects: a reach of 1.4 gives
        // about 1.18 and a reach of 4 gives 2, so nearly three times the reach makes them only 1.7
        // times as big.
        var size = MathF.Sqrt(reach);
        var puff = DrivingEffects.Puff(26);
        (puff.Emitter, puff.Size, puff.Life) = (Emitter.Ring(reach), (0.7f * size, 1.1f * size), (0.6f, 0.9f));
        var stars = DrivingEffects.Stars(18, 6 * size);
        (stars.Rate, stars.Duration, stars.Emitter) = (14, 1.8f, Emitter.Cone(50, reach));
        effect.Emitting("Puff", 0.3f, puff).Emitting("Stars", 1, stars)
            .Emitting("Confetti", 0.5f, Confetti(reach, size));

        var badge = effect.Transform.SignCanvas("Badge", (0, 2.6f, 0), SignKit.PixelSize * size * 0.7f).FacingCamera();
        // Keys are (seconds, scale): the badge overshoots to 1.2, settles at 1 by 0.4 s, holds
        // until 1.1 s, swells once more and is gone at 1.5 s.
        var pop = badge.Node("Pop").Having(new ScaleOnShow
        {
            Keys = [(0, 0), (0.25f, 1.2f), (0.4f, 1), (1.1f, 1), (1.25f, 1.25f), (1.5f, 0)],
        });
        HudEffects.Rays(pop, 330);
        pop.Picture("Lock", "icons/unlock", size: 160).Having(new IdleMotion { Period = 0.5f, Rock = (0, 0, 8) });
        // Five seconds outlast the confetti, whose last pieces appear at 1.4 s and live up to 2.2
        // s, so they are gone by 3.6 s.
        return effect.Transform.Inactive().Having(new AutoHide { _time = 5 }).SceneObject;
    }

    /// <summary>
    /// Speed and piece size grow with the building, while drag, gravity and the number of pieces
    /// stay the same.
    /// </summary>
    private static ParticleSystem Confetti(float reach, float size) => new()
    {
        Sprite = VectorArt.Load("panels/rounded"),
        Burst = 70,
        Rate = 50,
        Duration = 1.4f,
        Emitter = Emitter.Cone(35, reach),
        Life = (1.6f, 2.2f),
        Speed = (5 * size, 9 * size),
        Drag = 2.5f,
        Gravity = 4,
        Size = (0.07f * size, 0.11f * size),
        Stretch = 1.9f,
        Angle = (0, 360),
        Spin = (-420, 420),
        Colors = Party,
    };
}
