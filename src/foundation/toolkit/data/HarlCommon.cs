namespace Zentoro.HarlTools;

/// <summary>Odds and ends: times, random choices, and placing the interface over the world.</summary>
public static class HarlCommon
{
    /// <summary>Seconds as hh:mm:ss.</summary>
    public static string TimeFormat(int s) => $"{timeCv(s / 3600)}:{timeCv(s % 3600 / 60)}:{timeCv(s % 60)}";

    public static string timeCv(int value) => Math.Max(value, 0).ToString("00");

    /// <summary>Seconds since 1970 in universal time, so that daylight saving does not count as time away.</summary>
    public static int GetTimeStamp() => (int)Time.Calendar.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The local date and time of a time stamp.</summary>
    public static DateTime GetTime(string timeStamp) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(long.Parse(timeStamp)), Time.Calendar.LocalTimeZone)
            .DateTime;

    /// <summary>An index drawn in proportion to its weight; 0 when all weigh nothing, -1 when there are none.</summary>
    public static int RandomByWeight(int[] weights)
    {
        var draw = rand(weights.Sum());
        for (int i = 0, sum = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > draw)
                return i;
        }

        return weights.Length == 0 ? -1 : 0;
    }

    /// <summary>From 0 up to, not including, <paramref name="n"/>.</summary>
    public static int rand(int n) => Rng.Range(0, n);

    /// <summary>A random member, leaving out so many at the start and at the end.</summary>
    public static T RandomEnum<T>(int start = 0, int end = 0) where T : struct, Enum
    {
        var members = Enum.GetValues<T>();
        return members[Rng.Range(start, members.Length - end)];
    }

    /// <summary>Swaps neighbours for which <paramref name="compareMethod"/> holds, until none is left.</summary>
    public static void Sort<T>(T[] sortArray, Func<T, T, bool> compareMethod)
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var i = 1; i < sortArray.Length; i++)
            {
                if (compareMethod(sortArray[i - 1], sortArray[i]))
                    (sortArray[i - 1], sortArray[i], swapped) = (sortArray[i], sortArray[i - 1], true);
            }
        }
    }

    /// <summary>Where a screen point lies on the plane of an interface element.</summary>
    public static Vector3 WorldToUI(Vector2 screenPosition, Transform rectTransform, Camera uiCamera)
    {
        var ray = uiCamera.ScreenPointToRay(screenPosition);
        new Plane(rectTransform.Forward, rectTransform.Position).Raycast(ray, out var distance);
        return ray.PointAt(distance);
    }

    public static void UIFollowWorldObject(Vector2 screenPosition, Transform rectTransform, Camera uiCamera) =>
        rectTransform.Position = WorldToUI(screenPosition, rectTransform, uiCamera);

    /// <summary>Puts one texture in place of each of the scene's light maps.</summary>
    public static void SetLightMap(Texture texture2D) => Array.Fill(Atmosphere.Current.LightMaps, texture2D);

    /// <summary>Whether more than the share <paramref name="p"/> of the pixels have exactly this red, 0 or 1.</summary>
    public static bool JudgeArea(Texture texture, float p, int blackWhite = 0)
    {
        var pixels = texture.GetPixels();
        return (float)pixels.Count(pixel => pixel.R == blackWhite) / pixels.Length > p;
    }
}
