/*
 * Composes the sounds in code from the timbres in Instruments. Each clip passes Score.Clip a name,
 * a length in seconds, a peak and a function that lays notes on a score. Note takes a pitch in
 * semitones, a start, a length and a strength; Notes takes several pitches and the step between
 * their starts. Notes have to end within the clip's length, so the two must be changed together.
 */
using Zuv.Platform;
using static Zuv.Core.Audio.Instruments;

namespace Zuv.Core.Audio;

/// <summary>
/// The sounds of both games. They share the key of C with the music, so they agree when heard together, and each
/// peaks low enough to leave room for the others.
/// </summary>
public static class Clips
{
    /// <summary>
    /// The length comes from TableMusic, so it follows the composition when that changes.
    /// </summary>
    public static SoundClip Music { get; } = Score.Clip(nameof(Music), TableMusic.Seconds, peak: 0.14, TableMusic.Compose);

    /// <summary>A button in a tutorial.</summary>
    public static SoundClip Tap { get; } = Score.Clip(nameof(Tap), 0.09, peak: 0.22, score => score.Note(Marimba, 84, 0, 0.09));

    /// <summary>A token lands on a square.</summary>
    public static SoundClip Hop { get; } = Score.Clip(nameof(Hop), 0.11, peak: 0.28, score => score
        .Note(Marimba, 72, 0, 0.11, glide: 9).Note(Block, 60, 0, 0.05, 0.4));

    /// <summary>
    /// The second bell starts at 0.12 and rings for 0.58, which ends it at 0.7 with the clip.
    /// </summary>
    public static SoundClip Turn { get; } = Score.Clip(nameof(Turn), 0.7, peak: 0.28, score => score.Notes(Bell, [79, 84], 0, 0.12, 0.58));

    /// <summary>The low-time warning, made to be looped.</summary>
    public static SoundClip Timer { get; } = Score.Clip(nameof(Timer), 1, peak: 0.2, score => score.Notes(Block, [86, 81], 0, 0.5, 0.09));

    public static SoundClip Dice { get; } = Score.Clip(nameof(Dice), 0.5, peak: 0.28, score =>
    {
        (double At, double Pitch)[] knocks = [(0, 83), (0.04, 88), (0.075, 80), (0.12, 86), (0.17, 82), (0.23, 87), (0.31, 79), (0.42, 84)];
        // Later knocks are weaker: the first has strengths 1 and 0.6, the last, at 0.42, has 0.58
        // and 0.18. A knock after 0.6 would give the hiss a negative strength.
        foreach (var (at, pitch) in knocks)
            score.Note(Block, pitch, at, 0.055, 1 - at).Note(Hiss, 108, at, 0.03, 0.6 - at);
    });

    /// <summary>
    /// The negative glides let the pitch fall. The whistle enters at 0.07 and lasts 0.48, up to the
    /// clip's end at 0.55.
    /// </summary>
    public static SoundClip Capture { get; } = Score.Clip(nameof(Capture), 0.55, peak: 0.32, score => score
        .Note(Bass, 57, 0, 0.22, 1, glide: -19).Note(Hiss, 100, 0, 0.12, 0.6).Note(Whistle, 86, 0.07, 0.48, 0.3, glide: -24));

    /// <summary>A token rests on a star, or beside one of its own colour.</summary>
    public static SoundClip Safe { get; } = Score.Clip(nameof(Safe), 0.6, peak: 0.26, score => score.Notes(Bell, [84, 88, 91], 0, 0.055, 0.48));

    /// <summary>
    /// The bells enter at 0.32, one step after the last marimba note at 0.24. The last bell starts
    /// at 0.41 and ends at 1.19, just within the clip.
    /// </summary>
    public static SoundClip Home { get; } = Score.Clip(nameof(Home), 1.2, peak: 0.32, score => score
        .Notes(Marimba, [72, 76, 79, 84], 0, 0.08, 0.4).Notes(Bell, [84, 88, 91, 96], 0.32, 0.03, 0.78, 0.45));

    /// <summary>
    /// Eight notes 0.07 apart start from 0 to 0.49, so the bell at 0.56 falls where a ninth would.
    /// </summary>
    public static SoundClip Ladder { get; } = Score.Clip(nameof(Ladder), 1.1, peak: 0.3, score => score
        .Notes(Marimba, [67, 69, 72, 74, 76, 79, 81, 84], 0, 0.07, 0.28).Note(Bell, 88, 0.56, 0.54, 0.8));

    /// <summary>
    /// The bass at 0.88 overlaps the end of the whistle, which lasts until 0.95.
    /// </summary>
    public static SoundClip Snake { get; } = Score.Clip(nameof(Snake), 1.1, peak: 0.3, score => score
        .Note(Hiss, 120, 0, 0.55, 0.8).Note(Whistle, 81, 0.15, 0.8, 0.5, glide: -26).Note(Bass, 48, 0.88, 0.22, 0.9, glide: -7));

    /// <summary>
    /// A step of 0 sounds the four horns at 0.84 together, as a chord. The last bell starts at 1.28
    /// and ends at 2.18, within the 2.2 seconds.
    /// </summary>
    public static SoundClip Win { get; } = Score.Clip(nameof(Win), 2.2, peak: 0.36, score => score
        .Notes(Horn, [67, 72, 76], 0, 0.14, 0.15).Note(Horn, 79, 0.42, 0.26).Note(Horn, 76, 0.7, 0.14)
        .Notes(Horn, [72, 76, 79, 84], 0.84, 0, 0.9, 0.4).Note(Bass, 48, 0.84, 1.2, 0.7).Notes(Bell, [84, 88, 91, 96], 0.95, 0.11, 0.9, 0.4));

    /// <summary>
    /// The bell chord at 0.72 keeps the beat of the three falling notes, which start 0.24 apart.
    /// </summary>
    public static SoundClip Lose { get; } = Score.Clip(nameof(Lose), 1.7, peak: 0.22, score => score
        .Notes(Marimba, [76, 74, 72], 0, 0.24, 0.6).Notes(Bell, [57, 64, 69], 0.72, 0, 0.98, 0.5));

    /// <summary>By emoji number: smile, laughter, love, surprise, tears, anger, cool, applause.</summary>
    public static IReadOnlyList<SoundClip> Emojis { get; } =
    [
        Emoji(0, 0.5, score => score.Notes(Marimba, [76, 84], 0, 0.12, 0.38, glide: 2)),
        Emoji(1, 0.7, score => score.Notes(Horn, [76, 75, 73, 72, 70], 0, 0.14, 0.1, glide: -3)),
        Emoji(2, 0.9, score => score.Note(Marimba, 79, 0, 0.12, glide: 14).Notes(Bell, [81, 84, 88], 0.14, 0.08, 0.6, 0.6)),
        Emoji(3, 0.5, score => score.Note(Whistle, 69, 0, 0.5, glide: 19)),
        Emoji(4, 1, score => score.Notes(Whistle, [77, 74], 0, 0.5, 0.46, glide: -5)),
        Emoji(5, 0.6, score => score.Notes(Horn, [45, 46], 0, 0, 0.6, glide: -3).Note(Hiss, 84, 0, 0.5, 0.5)),
        Emoji(6, 0.7, score => score.Notes(Horn, [60, 63, 65], 0, 0.13, 0.12).Note(Horn, 66, 0.39, 0.3, glide: 1)),
        Emoji(7, 0.8, score => score.Notes(Hiss, [98, 102, 96, 101, 99, 103, 97], 0, 0.115, 0.07)),
    ];

    /// <summary>
    /// The number only goes into the name, so it must be kept equal to the clip's position in
    /// Emojis by hand.
    /// </summary>
    private static SoundClip Emoji(int number, double seconds, Action<Score> compose) => Score.Clip($"Emoji{number}", seconds, peak: 0.24, compose);
}
