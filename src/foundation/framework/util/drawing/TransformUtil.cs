namespace Zentoro.Olvo;

public sealed class TransformUtil
{
    /// <summary>
    /// Puts the skins under some clothing objects on a body, each piece on the body's bone of the same name.
    /// A piece whose bone the body lacks is left out.
    /// </summary>
    /// <returns>Whether there was anything to put on.</returns>
    public static bool ChangeCloth(Transform? playerBody, Transform?[]? cloth)
    {
        var skins = (cloth ?? [])
            .SelectMany(item => item.OrNull()?.GetAllInChildren<SkinnedRenderer>(includeInactive: true) ?? [])
            .ToList();
        if (playerBody == null || skins.Count == 0)
            return false;

        var parts = new List<SkinPart>();
        foreach (var part in skins.SelectMany(skin => skin.Parts))
        {
            if ((playerBody.Name == part.Bone.Name ? playerBody : playerBody.FindDeep(part.Bone.Name)) is { } bone)
                parts.Add(part with { Bone = bone });
        }

        playerBody.SceneObject.GetOrAdd<SkinnedRenderer>().Parts = parts;
        return true;
    }
}
