namespace Zentoro.Sounds;

internal abstract partial record Voice
{
    /// <summary>
    /// A small voice that writes only to a named file, and whose speed is set by markup around the words. Its pauses
    /// between sentences last over a second.
    /// </summary>
    /// <param name="Language">The voice's language and country, as pico2wave names them.</param>
    /// <param name="Rate">Its speed at a pace of 1, in percent of its own.</param>
    private sealed record Pico(string Language, double Rate, string Reader) : Unlabelled(Reader)
    {
        public override string Engine => $"pico2wave, {Language}";

        public override float[] Say(string words, double pace)
        {
            // It would read an entity's name aloud, so the words cannot be escaped: markup is refused instead.
            if (words.IndexOfAny(['<', '>', '&']) is >= 0 and var at)
                throw new FormatException($"pico2wave would take \"{words[at]}\" in \"{words}\" for markup.");
            string folder = Directory.CreateTempSubdirectory("pico-").FullName;
            try
            {
                string file = Path.Combine(folder, "said.wav");
                Tool.Call("pico2wave", "-l", Language, "-w", file,
                    $"<speed level=\"{Math.Round(Rate * pace)}\">{words}</speed>");
                return Tightened(FromWave(File.ReadAllBytes(file), "wav"));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
