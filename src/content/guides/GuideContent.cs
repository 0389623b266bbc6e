namespace Zentoro.Content;

/// <summary>The guides and events of the farm: their templates, and their part of the scene.</summary>
public static class GuideContent
{
    public static void Register()
    {
        GroundArrows.Register();
        ThiefEffects.Register();
        DecorationTemplates.Register();
    }

    public static void Build(FarmStage stage)
    {
        GuideLayer.Build(stage);
        Signposts.Build(stage);
        Hideouts.Build(stage);
        LawnBuilder.Build(stage);
    }

    /// <summary>Adds particles as a child, at a height above its parent.</summary>
    internal static SceneObject Emitting(this SceneObject parent, string name, float height, ParticleSystem particles)
    {
        DrivingEffects.Create(name, parent.Transform, (0, height, 0), particles, playsWhenShown: true);
        return parent;
    }
}
