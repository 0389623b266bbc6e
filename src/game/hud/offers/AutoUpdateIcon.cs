using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>
/// Keeps an icon in step with whether a video can play: an image turns grey without one, and a refill bubble offers
/// one when the stock falls short.
/// </summary>
public sealed class AutoUpdateIcon : Behaviour
{
    private const float Period = 2;

    /// <summary>Greys <see cref="image"/> instead of switching the sprite of <see cref="Textures"/>.</summary>
    public bool isUpdateGrey;

    public Image? image;
    public SpriteRenderer? Textures;
    public Sprite? AD;
    public Sprite? Normal;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        var pause = Wait.Seconds(Period);
        while (true)
        {
            var canPlay = RewardVideoManage.InstanceOrNull?.GetADLoaded() == true;
            if (isUpdateGrey)
                image?.Material.SetFloat("_Gray", canPlay ? 0 : 1);
            else
                Textures?.Sprite = canPlay && CountAt("Context/HasCount") < CountAt("Context/consume") ? AD : Normal;
            yield return pause;
        }
    }

    private int CountAt(string path) => int.Parse(Transform.Child(path).Require<TextMesh>().Value);
}
