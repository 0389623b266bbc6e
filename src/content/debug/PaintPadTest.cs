namespace Zentoro.Content;

/// <summary>
/// For developers trying out the mask painter. In a debug run a little easel with a slate stands beside the test
/// coin, and wherever the pointer passes over the slate it leaves a white stroke.
/// </summary>
/// <remarks>
/// The slate is on a layer that no press reaches, so a finger that paints on it steers the vehicle as anywhere else.
/// </remarks>
public static class PaintPadTest
{
    public const string SlateName = "TestPaintSlate";

    private const int BrushSize = 24;
    private static readonly Vector2 SlateSize = (1.1f, 0.8f);
    private static readonly Vector3 SlateCentre = (0, 1.05f, 0.04f);

    /// <summary>From the vehicle's first place: left of the test coin, on the grass between the barn and the lane.</summary>
    private static readonly Vector3 Beside = (3.1f, 0, -4.4f);

    /// <summary>Leans back a little, as an easel does.</summary>
    private const float Lean = 12;

    private static Model Easel => field ??= new Model(0.6f)
        .Mirror(side => side.Capsule("leg", (0.5f, 0, 0.12f), (0.42f, 1.55f, -0.2f), 0.08f, Palette.Wood))
        .Capsule("prop", (0, 0, -0.55f), (0, 1.4f, -0.22f), 0.07f, Palette.WoodDark)
        .Box("tray", (1.2f, 0.06f, 0.14f), Palette.WoodDark, (0, 0.6f, 0.1f), (-Lean, 0, 0))
        .Capsule("chalk", (-0.25f, 0.65f, 0.11f), (-0.08f, 0.65f, 0.11f), 0.05f, Palette.White)
        .Group(SlateCentre + (0, 0, -0.03f), frame => frame
            .Box("top", (1.24f, 0.08f, 0.06f), Palette.Wood, (0, SlateSize.Y / 2 + 0.03f, 0))
            .Box("bottom", (1.24f, 0.08f, 0.06f), Palette.Wood, (0, -SlateSize.Y / 2 - 0.03f, 0))
            .Mirror(edge => edge.Box("edge", (0.08f, 0.94f, 0.06f), Palette.Wood, (SlateSize.X / 2 + 0.03f, 0, 0))),
            (-Lean, 0, 0));

    /// <summary>A soft round dab.</summary>
    private static Texture Brush => field ??= Texture.Generate(BrushSize, BrushSize, static (u, v) =>
        Color.White.WithAlpha(Maths.InverseLerp(0.5f, 0.3f, new Vector2(u - 0.5f, v - 0.5f).Length)));

    public static void Build(FarmStage stage)
    {
        if (!Application.IsDebugBuild)
            return;

        var easel = Easel.Instantiate(stage.Root, "TestPaint", FarmLayout.Start.Position + Beside, (0, 45, 0));

        // The quad shows its front to -z, so it is turned round to face the camera with the easel.
        var slate = new SceneObject(SlateName, easel.Transform) { Layer = FarmLayers.PaintPad };
        slate.Transform.LocalPosition = SlateCentre;
        slate.Transform.LocalEulerAngles = (Lean, 180, 0);
        slate.Transform.LocalScale = (SlateSize.X, SlateSize.Y, 1);
        slate.Add(new MeshRenderer { Mesh = Mesh.Quad, SharedMaterial = new Material(Shaders.Slate, "Slate") });
        slate.Add(new MeshCollider { Mesh = Mesh.Quad });
        easel.Add(new TestPaint { BrushTexture = Brush, Quad = slate, Scale = 1 });
    }
}
