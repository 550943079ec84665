/*
 * Composes a looping accompaniment into a Score. Compose walks the Bars table and, for each bar,
 * layers a chord pad, bass, a marimba figure and the tune. Seconds follows from the table's
 * length, here 8 × 2.56 = 20.48, and a Score of that length wraps the last bar's ringing notes
 * onto the first.
 */
using static Zuv.Core.Audio.Instruments;

namespace Zuv.Core.Audio;

/// <summary>The music at the tables: eight unhurried bars of marimba over soft chords.</summary>
internal static class TableMusic
{
    private const double Eighth = 0.32;
    private const double Bar = 8 * Eighth;
    private const int Rest = 0;

    /// <summary>
    /// A tune entry's index is its eighth within the bar, so a ninth entry would sound in the next
    /// bar.
    /// </summary>
    private static readonly (int Root, double[] Chord, int[] Tune)[] Bars =
    [
        (48, [60, 64, 67], [76, Rest, 79, Rest, 81, 79, Rest, 76]),
        (45, [57, 60, 64], [72, Rest, Rest, 74, 76, Rest, Rest, Rest]),
        (41, [57, 60, 65], [69, Rest, 72, Rest, 77, 76, Rest, 72]),
        (43, [59, 62, 67], [74, Rest, Rest, Rest, Rest, Rest, 72, 74]),
        (48, [60, 64, 67], [76, Rest, 79, Rest, 84, 81, Rest, 79]),
        (45, [57, 60, 64], [81, Rest, Rest, 79, 76, Rest, Rest, Rest]),
        (41, [57, 60, 65], [77, Rest, 76, Rest, 72, 69, Rest, 72]),
        (43, [59, 62, 67], [74, Rest, Rest, 71, 67, Rest, Rest, Rest]),
    ];

    public static double Seconds => Bars.Length * Bar;

    public static void Compose(Score score)
    {
        foreach (var (number, (root, chord, tune)) in Bars.Index())
        {
            var start = number * Bar;
            // The pad lasts 3.328 seconds and so overlaps the next chord by 0.768; the marimba
            // figure falls on eighths 1, 3, 5 and 7.
            score.Notes(Pad, chord, start, 0, Bar * 1.3, 0.13)
                .Notes(Bass, [root, root + 7], start, 4 * Eighth, 3.5 * Eighth, 0.5)
                .Notes(Marimba, [chord[0], chord[2], chord[1], chord[2]], start + Eighth, 2 * Eighth, 0.5, 0.24);

            // Each note of the tune has a faint echo, which stands in for a room.
            foreach (var (beat, pitch) in tune.Index().Where(note => note.Item != Rest))
                score.Note(Marimba, pitch, start + beat * Eighth, 1.1, 0.6).Note(Marimba, pitch, start + (beat + 1.5) * Eighth, 0.8, 0.1);
        }
    }
}
