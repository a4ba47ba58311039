/*
 * Holds the tune as text and plays it into a new track. Record walks the sections in order, splits
 * each score into bars and each bar into words, and passes them to a Band, which keeps the time.
 * Notes and chord roots are plain letters without sharps or flats, and a note is a letter and one
 * digit.
 */
namespace Kavelor.Content;

/// <summary>The score of the music. Each bar is a chord and eight quavers: a note, "-" to hold it or "." to rest.</summary>
internal static class MatchDayTune
{
    private const string OPENING = """
        C  E5 .  G5 .  C6 .  G5 E5
        G  D5 .  G5 .  B5 -  .  .
        Am C5 .  E5 .  A5 .  G5 E5
        F  F5 .  A5 G5 F5 -  .  .
        """;

    private const string QUESTION = $"""
        {OPENING}
        C  E5 .  G5 .  C6 .  D6 C6
        G  B5 .  G5 .  D5 .  G5 .
        F  A5 .  F5 .  C5 D5 E5 F5
        G  G5 -  -  .  D5 .  .  .
        """;

    private const string ANSWER = $"""
        {OPENING}
        C  E5 G5 .  E5 G5 .  C6 .
        F  A5 .  C6 A5 F5 .  A5 .
        G  G5 .  F5 E5 D5 .  B4 .
        C  C5 -  -  .  .  .  .  .
        """;

    /// <summary>
    /// A "-" at the start of a bar would be silent, because Band does not carry a hold across the
    /// bar line.
    /// </summary>
    private const string CHANT = """
        F  A4 -  C5 -  F5 -  -  E5
        G  D5 -  -  -  B4 -  D5 -
        Em E5 -  G5 -  E5 -  -  D5
        Am C5 -  -  -  A4 -  .  .
        Dm D5 -  F5 -  A5 -  -  G5
        F  F5 -  -  E5 F5 -  A5 -
        G  G5 -  -  -  D5 -  F5 -
        G  D5 -  -  -  -  -  .  .
        """;

    private const string HALF_TIME = """
        Am A4 .  .  C5 E5 .  .  .
        F  .  .  F5 E5 C5 .  A4 .
        C  G4 .  .  C5 E5 .  .  .
        G  .  .  D5 C5 B4 .  G4 .
        Am A4 .  .  C5 E5 .  A5 .
        F  .  .  A5 G5 F5 .  C5 .
        Dm D5 .  .  F5 A5 .  F5 .
        G  G5 .  .  .  G4 A4 B4 D5
        """;

    private static readonly Section[] Sections =
    [
        new(QUESTION, Instruments.Marimba, HasDrums: false),
        new(ANSWER, Instruments.Marimba, HasDrums: true),
        new(CHANT, Instruments.Whistle, HasDrums: true),
        new(HALF_TIME, Instruments.Marimba, HasDrums: false),
        new(QUESTION, Instruments.Whistle, HasDrums: true),
        new(ANSWER, Instruments.Marimba, HasDrums: true),
    ];

    /// <summary>
    /// Six sections of eight bars make 48 * 2.125 = 102 seconds. It is counted from the score, so
    /// the track grows with added bars.
    /// </summary>
    public static float Seconds => Sections.Sum(section => section.Bars.Length) * Band.BAR_SECONDS;

    public static Track Record()
    {
        var track = new Track(Seconds);
        var band = new Band(track);
        foreach (var section in Sections)
        {
            foreach (var bar in section.Bars)
            {
                // Chords of one letter are followed by two spaces, and without the option the
                // empty word between them would shift the melody by a quaver.
                var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                band.PlayBar(words[0], words[1..], section.Lead, section.HasDrums);
            }
        }
        return track;
    }

    private sealed record Section(string Score, Band.Instrument Lead, bool HasDrums)
    {
        /// <summary>
        /// The literals carry the line endings of the source file, so these are made uniform before
        /// the split.
        /// </summary>
        public string[] Bars => Score.ReplaceLineEndings("\n").Split('\n');
    }
}
