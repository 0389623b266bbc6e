/*
 * While enabled, hangs Blur on the AfterEffect of the camera on the same object, and clears that
 * slot when disabled. The static values are the live settings: OnStart fills them from this
 * instance's fields and OnUpdate copies them back, so a later edit to a field is overwritten. Blur
 * shrinks the picture, passes it between two temporary targets, and writes it out whole or through
 * the mask pass.
 */
namespace Zentoro.HarlTools;

/// <summary>Blurs what its camera has drawn, everywhere or through a mask. All blurs share their settings.</summary>
public sealed class MaskBlurEffect : Behaviour
{
    private const int VerticalPass = 0;
    private const int HorizontalPass = 1;
    private const int MaskPass = 2;

    public static int ChangeValue;
    public static float ChangeValue2;
    public static int ChangeValue3;

    static MaskBlurEffect() => World.OnReset(() => (ChangeValue, ChangeValue2, ChangeValue3) = (0, 0, 0));

    public string ShaderName = "Zentoro/Screen Effects/MaskBlurEffect";
    public Shader? BlurShader;

    /// <summary>The blur works at the screen's size divided by two to this power.</summary>
    public int DownSampleNum = 1;

    public float BlurSpreadSize = 1f;
    public int BlurIterations = 1;
    public bool isMask;
    public Texture? MaskTex;

    private Material? BlurMaterial;

    protected override void OnStart()
    {
        (ChangeValue, ChangeValue2, ChangeValue3) = (DownSampleNum, BlurSpreadSize, BlurIterations);
        BlurShader = Shader.Find(ShaderName);
    }

    protected override void OnEnable() => Require<Camera>().AfterEffect = Blur;

    protected override void OnUpdate() =>
        (DownSampleNum, BlurSpreadSize, BlurIterations) = (ChangeValue, ChangeValue2, ChangeValue3);

    protected override void OnDisable()
    {
        Require<Camera>().AfterEffect = null;
        BlurMaterial?.DestroyNow();
        // Blur makes the material on demand, so clearing the reference lets it build a new one
        // after the next enable instead of using the destroyed one.
        BlurMaterial = null;
    }

    private void Blur(RenderTexture source, RenderTexture destination)
    {
        if (BlurShader is null)
        {
            // With no shader the picture is still copied, so that the destination gets its
            // content.
            Graphics.Blit(source, destination);
            return;
        }

        var material = BlurMaterial ??= new Material(BlurShader);
        // At DownSampleNum 1 a 1920 by 1080 source gives 960 by 540; at 0 the size stays.
        var (width, height) = (source.Width >> DownSampleNum, source.Height >> DownSampleNum);
        var blurred = RenderTexture.GetTemporary(width, height);
        var halfway = RenderTexture.GetTemporary(width, height);
        Graphics.Blit(source, blurred);
        for (var i = 0; i < BlurIterations; i++)
        {
            // The spread shrinks with the picture and grows by one each round: spread 1 at
            // DownSampleNum 1 gives 0.5, then 1.5, then 2.5.
            material.SetFloat("_BlurSize", BlurSpreadSize / (1 << DownSampleNum) + i);
            Graphics.Blit(blurred, halfway, material, VerticalPass);
            Graphics.Blit(halfway, blurred, material, HorizontalPass);
        }

        if (isMask)
        {
            material.SetTexture("_MaskTex", MaskTex).SetTexture("_BlurTex", blurred);
            Graphics.Blit(source, destination, material, MaskPass);
        }
        else
        {
            Graphics.Blit(blurred, destination);
        }

        RenderTexture.ReleaseTemporary(halfway);
        RenderTexture.ReleaseTemporary(blurred);
    }
}
