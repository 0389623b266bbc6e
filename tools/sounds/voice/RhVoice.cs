using System.Text;

namespace Zentoro.Sounds;

internal abstract partial record Voice
{
    /// <param name="Name">The voice's profile, as RHVoice names it.</param>
    /// <param name="Rate">Its speed at a pace of 1, in percent of its own.</param>
    private sealed record RhVoice(string Name, double Rate, string Reader) : Unlabelled(Reader)
    {
        public override string Engine => $"RHVoice, {Name}";

        /// <summary>Below half its own speed the voice goes no slower.</summary>
        private const double SlowestRate = 50;

        /// <summary>
        /// A speaker who is played faster, to sound smaller, must be said slower than the voice goes; the rest of the
        /// slowing stretches the sound and keeps its pitch.
        /// </summary>
        public override double Stretch(double pace) => Math.Min(1, Rate * pace / SlowestRate);

        public override float[] Say(string words, double pace)
        {
            double rate = Rate * pace;
            byte[] said = Tool.Run("RHVoice-test", Encoding.UTF8.GetBytes(words), "-p", Name,
                "-r", $"{Math.Max(rate, SlowestRate):0}", "-o", "/dev/stdout");
            return rate >= SlowestRate
                ? FromWave(said, "wav")
                : FromWave(said, "wav", "tempo", "-s", $"{rate / SlowestRate:0.###}");
        }
    }
}
