namespace Zentoro.Farmobile;

/// <summary>Carries the sprites of an icon template. Each is found by its name.</summary>
public sealed class IconSprite : Component
{
    public List<Sprite> Sprites = [];
}
