namespace Zentoro.Product;

/// <summary>Flips its object's image through named lists of sprites, at most one sprite a step.</summary>
public sealed class ImageAnimation : Component
{
    public Data[] dataList = [];
    public string autoPlayAnimName = "";
    public bool autoPlayLoop;

    private int firstSpriteIndex;
    private int tarSpriteIndex;
    private float playTimeLeft;
    private bool loop;

    public Data? CurAnimation { get; private set; }

    public int CurrentSpriteIndex { get; private set; }

    public bool IsEndOfCurAnimation => CurAnimation is null || CurrentSpriteIndex == CurAnimation.sprites.Length - 1;

    private Image Graphic => field ??= Require<Image>();

    /// <summary>A loop shows its first sprite only in the first round.</summary>
    public void Play(string animName, bool reverse = false, bool loop = false)
    {
        if (Array.Find(dataList, data => data.name == animName) is not { sprites.Length: > 0 } animation)
            return;

        int last = animation.sprites.Length - 1;
        (firstSpriteIndex, tarSpriteIndex) = reverse ? (last, 0) : (0, last);
        (CurAnimation, CurrentSpriteIndex, this.loop) = (animation, firstSpriteIndex, loop);
        playTimeLeft = 1f / animation.fps;
        Graphic.Sprite = animation.sprites[CurrentSpriteIndex];
    }

    /// <summary>Goes on after a hold.</summary>
    public void Play() => playTimeLeft = 0;

    /// <summary>Holds the sprite that is shown.</summary>
    public void Stop(bool removeAnimation)
    {
        playTimeLeft = removeAnimation ? 0 : float.PositiveInfinity;
        if (removeAnimation)
            (CurAnimation, CurrentSpriteIndex, tarSpriteIndex, loop) = (null, 0, 0, false);
    }

    /// <summary>Holds any sprite. The current animation keeps its place.</summary>
    public void Goto(string animName, int spriteIndex)
    {
        foreach (var animation in dataList.Where(data => data.name == animName))
        {
            if (spriteIndex < 0 || spriteIndex >= animation.sprites.Length)
                return;

            (loop, playTimeLeft, Graphic.Sprite) = (false, float.PositiveInfinity, animation.sprites[spriteIndex]);
        }
    }

    protected override void OnWake()
    {
        if (autoPlayAnimName != "")
            Play(autoPlayAnimName, loop: autoPlayLoop);
    }

    protected override void OnUpdate()
    {
        if (CurAnimation is not { } animation || (!loop && CurrentSpriteIndex == tarSpriteIndex))
            return;

        if (playTimeLeft > 0)
        {
            playTimeLeft -= Time.Delta;
            return;
        }

        playTimeLeft += 1f / animation.fps;
        CurrentSpriteIndex += Math.Sign(tarSpriteIndex - CurrentSpriteIndex);
        Graphic.Sprite = animation.sprites[CurrentSpriteIndex];
        if (loop && CurrentSpriteIndex == tarSpriteIndex)
            CurrentSpriteIndex = firstSpriteIndex;
    }

    public sealed record Data(string name, Sprite[] sprites, int fps);
}
