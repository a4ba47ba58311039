/*
 * Turns written bars into sound on the track it is given. PlayBar lays melody, chord and
 * percussion over the same stretch of time and then moves _bar on, so bars must be played in their
 * order. At turns a quaver of the current bar into seconds, and Note supplies the samples, from
 * its cache where it can.
 */
namespace Kavelor.Content;

/// <summary>Plays bars onto a track, one after another: the tune, an off-beat strum, a bouncing bass and light percussion.</summary>
internal sealed class Band(Track track)
{
    public const float BAR_SECONDS = 2.125f;

    private const int QUAVERS = 8;
    private const float QUAVER_SECONDS = BAR_SECONDS / QUAVERS;
    private const float SWING_SECONDS = 0.035f;
    private const float STRUM_SECONDS = 0.011f;
    private const float ECHO_SECONDS = 2 * QUAVER_SECONDS;
    private const int OCTAVE = 12;
    private const int FIFTH = 7;

    // Pitches count semitones, with middle C at 60.
    private const int LOWEST_BASS = 41;
    private const int LOWEST_STRING = 57;
    /// <summary>
    /// The index of a letter is its distance from C in semitones: D is 2, F is 5, B is 11. The
    /// spaces stand for the black keys, which the score cannot name.
    /// </summary>
    private const string SCALE = "C D EF G A B";

    // The tune has few different notes, so each is synthesised once.
    private readonly Dictionary<(Instrument, int Pitch, int Quavers), float[]> _notes = [];
    private readonly float[] _kick = Instruments.Kick();
    private readonly float[] _clap = Instruments.Clap();
    private readonly float[] _shaker = Instruments.Shaker();
    private int _bar;

    public delegate float[] Instrument(float hertz, float seconds);

    public void PlayBar(string chord, string[] melody, Instrument lead, bool hasDrums)
    {
        PlayMelody(melody, lead);
        PlayChord(SCALE.IndexOf(chord[0]), isMinor: chord.EndsWith('m'));
        PlayPercussion(hasDrums);
        _bar++;
    }

    /// <summary>
    /// The lowest pitch of this class that is not under the limit: G (7) over 41 gives 41 + (7 - 5
    /// + 12) % 12 = 43. The added octave keeps the remainder from turning negative.
    /// </summary>
    private static int AtOrAbove(int lowest, int pitchClass) => lowest + (pitchClass - lowest % OCTAVE + OCTAVE) % OCTAVE;

    private void PlayMelody(string[] melody, Instrument lead)
    {
        for (var quaver = 0; quaver < QUAVERS; quaver++)
        {
            // Only words of exactly two characters are notes, so "." and "-" fall through. A bar
            // of fewer than eight words throws.
            if (melody[quaver] is not [var letter, var octave])
                continue;
            var held = melody.Skip(quaver + 1).TakeWhile(word => word == "-").Count();
            // C4 gives 0 + 12 * 5 = 60. Holds are counted within the bar only.
            var note = Note(lead, SCALE.IndexOf(letter) + OCTAVE * (octave - '0' + 1), 1 + held);
            track.Add(note, At(quaver), 0.5f).Add(note, At(quaver) + ECHO_SECONDS, 0.07f);
        }
    }

    private void PlayChord(int root, bool isMinor)
    {
        var (low, high) = (AtOrAbove(LOWEST_BASS, root), AtOrAbove(LOWEST_BASS, root + FIFTH));
        track.Add(Note(Instruments.Bass, low, 2), At(0), 0.42f).Add(Note(Instruments.Bass, low, 1), At(3), 0.26f);
        track.Add(Note(Instruments.Bass, high, 2), At(4), 0.36f).Add(Note(Instruments.Bass, low, 2), At(6), 0.3f);

        // G major gives 67, 59 and 62, sorted to 59, 62, 67, so that the strum runs from low to
        // high.
        int[] strings = [.. new[] { 0, isMinor ? 3 : 4, FIFTH }.Select(step => AtOrAbove(LOWEST_STRING, root + step)).Order()];
        foreach (var pitch in strings)
            track.Add(Note(Instruments.Organ, pitch, QUAVERS), At(0), 0.04f);
        foreach (var (quaver, gain) in new[] { (2, 0.13f), (3, 0.07f), (5, 0.08f), (6, 0.13f) })
        {
            for (var i = 0; i < strings.Length; i++)
                track.Add(Note(Instruments.Ukulele, strings[i], 1), At(quaver) + i * STRUM_SECONDS, gain);
        }
    }

    private void PlayPercussion(bool hasDrums)
    {
        for (var quaver = 0; quaver < QUAVERS; quaver++)
        {
            track.Add(_shaker, At(quaver), quaver % 2 == 0 ? 0.2f : 0.34f);
            if (hasDrums && quaver % 2 == 0)
                track.Add(quaver % 4 == 0 ? _kick : _clap, At(quaver), 0.4f);
        }
    }

    /// <summary>
    /// Odd quavers come 0.035 s late, which makes the swing.
    /// </summary>
    private float At(int quaver) => _bar * BAR_SECONDS + quaver * QUAVER_SECONDS + quaver % 2 * SWING_SECONDS;

    private float[] Note(Instrument instrument, int pitch, int quavers)
    {
        // Delegates to the same static method are equal, so the key matches across calls. The
        // cached array is shared by all uses and must not be changed.
        var key = (instrument, pitch, quavers);
        if (!_notes.TryGetValue(key, out var samples))
            _notes[key] = samples = instrument(440 * MathF.Pow(2, (pitch - 69f) / OCTAVE), quavers * QUAVER_SECONDS * 0.92f);
        return samples;
    }
}
