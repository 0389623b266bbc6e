namespace Zentoro.Olvo;

/// <summary>
/// Closes the screen onto a point and opens it again. It outlives scenes, so one can be switched while it is closed.
/// Unless told to overwrite, a call is ignored while the mask is moving.
/// </summary>
public sealed class SceneTrans : LegitSingletonBase<SceneTrans>
{
    public const string TemplatePath = "SceneTrans/SceneTransPrefab";

    private const string MaskTex = "_MaskTex";
    private const string MaskScale = "_MaskScale";
    private const string MaskCenter = "_MaskCenter";
    private const float DefaultSeconds = 0.5f;

    /// <summary>An automatic opening takes this share of the closing's time.</summary>
    private const float AutoExpandShare = 0.8f;

    private Image maskImg = null!;
    private Material maskMat = null!;
    private Options options = new();
    private TransitMode currentTransitMode;
    private float currentTransitTime;
    private float targetTransitTime;
    private bool autoExpand;
    private Action? onShrinkComplete;
    private Action? onExpandComplete;
    private Vector2 cachedCanvasSize;

    private enum TransitMode { Idle, Shrinking, Expanding }

    private bool IsShrinking => currentTransitMode == TransitMode.Shrinking;

    public static bool IsRuning() => Registered is { currentTransitMode: not TransitMode.Idle };

    /// <summary>Without <paramref name="autoExpand"/>, the screen stays covered until it is expanded.</summary>
    public static void Shrink(
        Action? onShrinkComplete = null, bool overwriteAction = false, float transitionTime = DefaultSeconds,
        bool autoExpand = false, Options? options = null)
    {
        if (Claim(overwriteAction) is not { } mask)
            return;

        mask.options = options ??= new();
        (mask.autoExpand, mask.onShrinkComplete) = (autoExpand, onShrinkComplete);
        mask.onExpandComplete = options.onExpandComplete;
        mask.Dress(options);
        mask.Begin(TransitMode.Shrinking, transitionTime > 0 ? transitionTime : DefaultSeconds);
    }

    /// <summary>With no shrink before it, it opens from a covered screen.</summary>
    public static void Expand(
        bool overwriteAction = false, float transitionTime = DefaultSeconds, Action? onComplete = null,
        ExpandOptions? options = null)
    {
        if (Claim(overwriteAction) is not { } mask)
            return;

        if (options is not null)
        {
            mask.Dress(options);
            mask.options.expandEase = options.expandEase ?? mask.options.expandEase;
            mask.options.expandScreenPosition = options.expandScreenPosition ?? mask.options.expandScreenPosition;
        }

        mask.onExpandComplete = onComplete;
        mask.Begin(TransitMode.Expanding, transitionTime);
    }

    /// <summary>Moves the centre of the running phase, to follow a moving target.</summary>
    public static void SetMaskCenter(Vector2 screenPosition)
    {
        if (Registered is not { currentTransitMode: not TransitMode.Idle } mask)
            return;

        if (mask.IsShrinking)
            mask.options.shrinkScreenPosition = screenPosition;
        else
            mask.options.expandScreenPosition = screenPosition;
        mask.Fit();
    }

    /// <summary>Uncovers the screen at once, and calls no completion.</summary>
    public static void Kill() => Registered?.SceneObject.DestroyNow();

    protected override void OnAwake()
    {
        SceneObject.KeepAcrossScenes();
        maskImg = GetInChildren<Image>(includeInactive: true)!;
        maskImg.SetActive(false);
        maskImg.SharedMaterial = maskMat = new Material(maskImg.SharedMaterial);
    }

    protected override void OnUpdate()
    {
        if (this.RectTransform.Rect.Size != cachedCanvasSize)
            Fit();
        if (currentTransitMode == TransitMode.Idle)
            return;

        currentTransitTime += Time.Delta;
        if (currentTransitTime >= targetTransitTime)
        {
            Finish();
            return;
        }

        float progress = currentTransitTime / targetTransitTime;
        float eased = (IsShrinking ? options.shrinkEase : options.expandEase)?.At(progress) ?? progress;
        maskMat.SetFloat(MaskScale, (IsShrinking ? 1 - eased : eased) * options.initialScale);
    }

    private static SceneTrans? Claim(bool overwrite)
    {
        if (Registered is null)
            Resources.Require<Template>(TemplatePath).Instantiate().Name = "(SceneTrans)";
        return overwrite || !IsRuning() ? Registered : null;
    }

    private void Dress(ExpandOptions look)
    {
        if (look.maskTex != null)
            maskMat.SetTexture(MaskTex, look.maskTex);
        if (look.maskColor.A > 0)
            maskImg.Color = look.maskColor;
    }

    private void Begin(TransitMode mode, float seconds)
    {
        // A mask that turns about goes on from where it stands.
        float progress = targetTransitTime > 0 ? currentTransitTime / targetTransitTime : 0;
        bool turnsAbout = IsRuning() && currentTransitMode != mode;
        currentTransitTime = seconds * (turnsAbout ? 1 - progress : progress);
        (currentTransitMode, targetTransitTime) = (mode, seconds);
        maskImg.SetActive(true);
        Fit();
        OnUpdate();
    }

    // The phase is over before its completion runs, so that the completion can begin another.
    private void Finish()
    {
        bool hasShrunk = IsShrinking;
        (currentTransitMode, currentTransitTime) = (TransitMode.Idle, 0);
        maskMat.SetFloat(MaskScale, hasShrunk ? 0 : options.initialScale);
        if (!hasShrunk)
        {
            Kill();
            onExpandComplete?.Invoke();
            return;
        }

        Log.Guard(onShrinkComplete);
        if (!autoExpand || !IsAlive || IsRuning())
            return;

        (currentTransitMode, targetTransitTime) = (TransitMode.Expanding, targetTransitTime * AutoExpandShare);
        if (options.expandScreenPosition is not null)
            Fit();
    }

    // The mask is square, so that the opening keeps its shape on any screen.
    private void Fit()
    {
        cachedCanvasSize = this.RectTransform.Rect.Size;
        float side = MathF.Max(cachedCanvasSize.X, cachedCanvasSize.Y);
        var rect = maskImg.RectTransform;
        rect.SizeDelta = (side, side);

        var position = IsShrinking ? options.shrinkScreenPosition : options.expandScreenPosition;
        var center = position is { } onScreen && rect.ScreenToLocalPoint(onScreen, null, out var point)
            ? point / side + rect.Pivot
            : Anchor.Center;
        maskMat.SetVector(MaskCenter, new Vector4(center.X, center.Y, 0, 0));
    }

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
