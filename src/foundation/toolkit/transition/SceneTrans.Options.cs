namespace Zentoro.Olvo;

public sealed partial class SceneTrans
{
    /// <summary>A clear colour leaves the template's.</summary>
    public static Color defaultMaskColor;

    public static Texture? defaultMaskTex;
    public static EaseShape? defaultShrinkEase;
    public static EaseShape? defaultExpandEase;
    public static float defaultInitialScale;

    static SceneTrans()
    {
        RestoreDefaults();
        World.OnReset(RestoreDefaults);
    }

    private static void RestoreDefaults()
    {
        (defaultMaskColor, defaultMaskTex, defaultInitialScale) = (Color.Clear, null, 3);
        (defaultShrinkEase, defaultExpandEase) = (Ease.Linear, Ease.InExpo);
    }

    /// <summary>How the screen opens.</summary>
    public class ExpandOptions
    {
        /// <summary>Used only when it is not clear.</summary>
        public Color maskColor;

        /// <summary>Its alpha is the shape of the opening.</summary>
        public Texture? maskTex = defaultMaskTex;

        public EaseShape? expandEase = defaultExpandEase;

        /// <summary>The middle of the screen, unless it is set.</summary>
        public Vector2? expandScreenPosition;
    }

    /// <summary>How the screen closes, and how it opens afterwards.</summary>
    public sealed class Options : ExpandOptions
    {
        /// <summary>The size of the opening at which the whole screen shows.</summary>
        public float initialScale = defaultInitialScale;

        public Action? onExpandComplete;
        public EaseShape? shrinkEase = defaultShrinkEase;
        public Vector2? shrinkScreenPosition;

        public Options() => maskColor = defaultMaskColor;
    }
}
