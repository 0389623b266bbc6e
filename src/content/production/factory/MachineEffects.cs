namespace Zentoro.Content;

/// <summary>The glows and sparks around the machines.</summary>
public static class MachineEffects
{
    private const float MatThickness = 0.04f;

    private static Material Glowing => field ??= new Material(Shaders.Lit).SetFloat("_Emission", 1);

    /// <summary>Lays a mat in a machine's colour, and gives the hidden rim that lights up around it.</summary>
    public static SceneObject AddMat(Transform place, Vector2 size, Color paint)
    {
        var mat = new Model(detail: 0.6f)
            .Add(Slab(size, MatThickness, Palette.Cream))
            .Add(Slab(size - Vector2.One * 0.2f, MatThickness * 1.3f, paint.Lighter(0.25f)))
            .Extrusion("star", Outlines.Star(0.7f), MatThickness * 3.2f, Palette.Cream, turn: (90, 180, 0))
            .Instantiate(place, "Mat");
        mat.IsStatic = true;
        mat.Require<Renderer>().CastsShadows = false;

        var rim = Slab(size + Vector2.One * 0.5f, MatThickness * 0.7f, Ink.Gold).Finish(Glowing)
            .Instantiate(place, "Rim");
        rim.Add(new IdleMotion { Period = 1, Pulse = 0.04f });
        rim.SetActive(false);
        return rim;
    }

    /// <summary>Rings that spread from the mouth of a machine while a material is carried.</summary>
    public static SceneObject DropMark(Transform parent) => new SceneObject("DropPositionEffect", parent).Add(
        new ParticleSystem
        {
            Sprite = VectorArt.Load("guides/ripple"),
            PlayOnEnable = false,
            Burst = 1,
            Duration = 0.45f,
            Loop = true,
            Speed = 0,
            Life = 0.9f,
            Size = 1.9f,
            Colors = [Ink.Gold],
            SizeOverLife = [0.2f, 1],
        }).SceneObject;

    /// <summary>What a machine gives off when the lightning has struck it.</summary>
    public static void AddStrike(Transform point)
    {
        var strike = LightningEffects.Strike().Transform;
        strike.Require<MoveWithTarget>().Enabled = false;
        strike.SetParent(point, keepWorldPose: false);
    }

    private static Model Slab(Vector2 size, float height, Color paint)
    {
        var outline = Outlines.Rounded(Outlines.Rectangle(size.X, size.Y), passes: 3, cut: 0.2f);
        return new Model().Extrusion("slab", outline, 2 * height, paint, turn: (90, 0, 0));
    }
}
