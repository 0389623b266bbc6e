using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Zentoro.Sounds;

/// <summary>Measures the finished files, since nobody can listen to all of them after every change.</summary>
public static class ClipAudit
{
    private const double Silent = -45;
    private const double Clipping = 0.95;
    private const double LevelTolerance = 2;
    private const double Inaudible = 0.005;

    /// <summary>One line for each fault of each clip under <paramref name="folder"/>.</summary>
    public static IEnumerable<string> Faults(string folder)
    {
        var recipes = Recipe.All.ToDictionary(recipe => recipe.Key);
        var firstWithContent = new Dictionary<string, string>();
        return Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories).Order().SelectMany(path =>
        {
            string name = Path.GetRelativePath(folder, path);
            Wave wave;
            try
            {
                wave = Ogg.Read(path);
            }
            catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException)
            {
                return [$"{name}: cannot be read: {error.Message}"];
            }

            // Other languages' lines are levelled by their loudness as heard, which the voices' own audit checks.
            bool levelled = !name.StartsWith("voice") || name.StartsWith($"voice{Path.DirectorySeparatorChar}en");
            var faults = Measure(wave, recipes.GetValueOrDefault(Path.GetFileNameWithoutExtension(path)), levelled)
                .ToList();
            string content = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(wave.Samples.AsSpan())));
            if (!firstWithContent.TryAdd(content, name))
                faults.Add($"is a copy of {firstWithContent[content]}");
            return faults.Select(fault => $"{name}: {fault}");
        });
    }

    // A clip without a recipe is a spoken line.
    private static IEnumerable<string> Measure(Wave wave, Recipe? recipe, bool levelled)
    {
        if (wave.Seconds <= Levels.CutOff || Levels.Loudness(wave) < Silent)
        {
            yield return "is silent";
            yield break;
        }

        double loudness = Levels.Loudness(wave);
        double wanted = recipe?.Level ?? Levels.Voice;
        if (levelled && Math.Abs(loudness - wanted) > LevelTolerance)
            yield return $"lies at {loudness:0.0} dB, not {wanted} dB";
        if (wave.Peak > Clipping)
            yield return "clips";
        if (recipe is { Loops: true })
        {
            if (ClicksAtSeam(wave.Samples))
                yield return "clicks where it loops";
        }
        else if (new Wave(wave.Samples[^Wave.Count(Levels.CutOff)..]).Peak > Inaudible)
        {
            yield return $"still sounds in its last {Levels.CutOff} s, which the game cuts off";
        }
    }

    // A click is a step from the last sample to the first that stands out from the steps on either side.
    private static bool ClicksAtSeam(float[] samples)
    {
        int reach = Wave.Count(0.005);
        double usual = Math.Max(LargestStep(samples[..reach]), LargestStep(samples[^reach..]));
        return Math.Abs(samples[0] - samples[^1]) > Math.Max(1.5 * usual, Inaudible);
    }

    private static double LargestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();
}
