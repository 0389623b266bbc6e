namespace Zentoro.HarlTools;

/// <summary>Finding clips, and hanging events on them. A clip is shared by all who play it, events and all.</summary>
public static class AnimatorExtension
{
    public static float GetAnimationLenghtByName(this Animator animator, string name) =>
        animator.GetClips()?.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0f;

    public static bool IsPlayAnimation(this Animator animator, string animationName) => animator.IsIn(animationName);

    public static AnimationClip? GetClip(this SceneObject obj, string clipName) =>
        obj.Require<Animator>().GetClip(clipName);

    public static AnimationClip? GetClip(this Animator animator, string clipName) =>
        animator.GetClips() is { } clips ? Pick(clips, clipName) : null;

    public static AnimationClip? GetClip(this SceneObject obj, string clipName, int layerIndex) =>
        obj.Require<Animator>().GetClip(clipName, layerIndex);

    /// <summary>The clip of that name among those now playing.</summary>
    public static AnimationClip? GetClip(this Animator animator, string clipName, int layerIndex) =>
        Pick(animator.GetAnimatorClipInfos(layerIndex).Select(playing => playing.Clip), clipName);

    public static IReadOnlyList<AnimationClip>? GetClips(this Animator animator) => animator.Controller?.Clips;

    /// <summary>What is playing. Our animators have one layer, number 0.</summary>
    public static (AnimationClip Clip, float Weight)[] GetAnimatorClipInfos(this Animator animator, int layerIndex) =>
        layerIndex == 0 && animator.CurrentClip is { } clip ? [(clip, 1f)] : [];

    public static AnimationEvent? AddAnimationEvent(
        this SceneObject obj, string clipName, string functionName, float time = 0, string? stringParameter = null) =>
        obj.GetClip(clipName)?.AddAnimationEvent(functionName, time, stringParameter);

    public static AnimationEvent AddAnimationEvent(
        this AnimationClip clip, string functionName, float time = 0, string? stringParameter = null)
    {
        var added = new AnimationEvent(time, functionName, stringParameter);
        clip.AddEvent(added);
        return added;
    }

    /// <summary>Removes every event of the clip, whoever added it.</summary>
    public static void UnSubscription(this AnimationClip? clip) => clip?.RemoveEvents();

    private static AnimationClip? Pick(IEnumerable<AnimationClip> clips, string clipName)
    {
        var found = clips.FirstOrDefault(clip => clip.Name == clipName);
        if (found is null)
            Log.Error("找不到该动画：" + clipName);

        return found;
    }
}
