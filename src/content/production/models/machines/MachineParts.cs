namespace Zentoro.Content;

/// <summary>What all machines have in common.</summary>
internal static class MachineParts
{
    /// <summary>The factory knows glass by this name when it gives an unlocked machine its looks back.</summary>
    public static readonly Material Glass = new(Shaders.Glass, "玻璃");

    public static readonly Color Pane = Palette.Sky.WithAlpha(0.3f);

    private const float BaseHeight = 0.14f;
    private const float Detail = 0.95f;

    /// <summary>A base with the joint "body" on it, and the children that the factory looks for.</summary>
    /// <param name="mouth">Where material goes in. Like the effect's place, it counts from the base's top.</param>
    public static Model Machine(Color paint, Vector3 mouth, Model? effect, Vector3 effectAt, Action<Model> body) =>
        new Model(Detail)
        .Joint("加工效果", OnBase(effectAt), effect ?? new Model().Hidden())
        .Box("base", (2.8f, 0.3f, 2.2f), paint.Lighter(0.62f), (0, BaseHeight - 0.15f, 0), round: 0.1f)
        .Joint("body", OnBase(default), body)
        .Joint("闪电飞行目标", (0, 1.3f, 0))
        .Joint("机器使用加速道具效果", (0, 1.3f, 0), static spark => spark.Hidden())
        .Joint(MachineModels.Drop, OnBase(mouth));

    public static Vector3 OnBase(Vector3 point) => point + (0, BaseHeight, 0);

    /// <summary>The working loop, in which the whole machine chugs.</summary>
    public static AnimationClip Working(float seconds = 1.2f) =>
        AnimationClip.Loop("加工", seconds).Squash("body", 0.03f, times: 2, phase: 0.25f);

    public static Model Works(this Model machine, string name, AnimationClip working) =>
        machine.Animated(Controller(name, working));

    /// <summary>Adds the states of a joint "lid" that opens by so many degrees.</summary>
    public static Model WorksWithLid(this Model machine, string name, AnimationClip working, Vector3 open) =>
        machine.Animated(Controller(name, working)
            .State(AnimationClip.Once("打开", 0.35f).TurnThrough("lid", (0, default), (0.7f, open * 1.1f), (1, open)))
            .State(AnimationClip.Once("关闭", 0.3f).TurnThrough("lid", (0, open), (1, default)))
            .State(
                AnimationClip.Once("打开关闭", 0.7f)
                    .TurnThrough("lid", (0, open), (0.5f, open), (1, default)), then: working.Name));

    /// <summary>A friendly face on the front of the last shape.</summary>
    public static Model Face(this Model body, float height, float width) => body
        .Cheeks(width * 1.55f, height - width * 0.3f, width * 0.32f)
        .Laugh(width * 0.46f, height - width * 0.22f)
        .Eyes(width, height, width * 0.26f, blinks: false);

    public static Model Knob(this Model body, Vector3 at, Color color, float size = 0.22f) =>
        body.Dome("knob", (size, size * 0.55f), color, at, (90, 0, 0));

    /// <summary>A spoked wheel round the origin, with its axle along z.</summary>
    public static Model Wheel(this Model body, float size, Color rim) => body
        .Torus("rim", size, 0.13f, rim, turn: (90, 0, 0))
        .Ring(3, spoke => spoke.Stalk((0, -size / 2, 0), (0, size / 2, 0), 0.07f, Palette.Cream), axis: Vector3.Forward)
        .Ellipsoid("hub", 0.2f, Palette.BarnRed);

    private static AnimatorController Controller(string name, AnimationClip working) =>
        new(name, AnimationClip.Loop("待机", 1), working);
}
