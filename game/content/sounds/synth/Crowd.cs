/*
 * Builds applause by adding each person's single clap sound to the take again and again, at uneven
 * times and levels.
 */
namespace Tazzle.Content.Synth;

/// <summary>A handful of people, each with hands and a pace of their own.</summary>
internal static class Crowd
{
    private const int People = 11;

    public static Take Applaud(this Take take, float seconds)
    {
        // The fixed seed makes every recording draw the same crowd.
        var random = new Random(7);
        for (int person = 0; person < People; person++)
        {
            float hands = Between(800, 2100), pace = Between(0.16f, 0.24f);
            float[] clap = Sweep.Noise(hands, hands * 0.85f, 0.05f, 2.2f).Fade(0.001f, 0.049f).Fade(0, 0.049f);
            for (float at = person * 0.021f; at < seconds; at += pace * Between(0.88f, 1.12f))
            {
                // Rises from 0.5 to full at 0.25 s, then falls once 4/9 of the time has passed,
                // reaching 0 at the end.
                float eagerness = MathF.Min(1, MathF.Min(0.5f + 2 * at, 1.8f * (1 - at / seconds)));
                take.Add(clap, eagerness * Between(0.65f, 1), at);
            }
        }

        return take;

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }
}
