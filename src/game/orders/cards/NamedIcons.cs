namespace Zentoro.Farmobile;

/// <summary>Images of goods and customers go by the name of what they show.</summary>
internal static class NamedIcons
{
    public static void ShowIcon(this Image image, IIcon icons, string set, string name)
    {
        if (image.Name != name)
            (image.Name, image.Sprite) = (name, icons.Get(set, name));
    }
}
