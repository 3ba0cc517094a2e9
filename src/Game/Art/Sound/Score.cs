namespace ZelboPark.Game.Art.Sound;

/// <summary>A piece of music: a row of chords, which gives its length, and the staves that play over it.</summary>
public sealed class Score(string name, float tempo)
{
    private const float RingOutSeconds = 2;
    private const float OffbeatLevel = 0.82f;
    private const float BeatTolerance = 0.001f;

    /// <summary>Music sits 3 dB under the effects, so that what a child does comes through it.</summary>
    private const float Headroom = 0.7f;

    public string Name { get; } = name;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; } = tempo;

    public required string Chords { get; init; }

    public required IReadOnlyList<Staff> Staves { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late the second half of each beat comes: 0 is straight, 1 is a full triplet shuffle.</summary>
    public float Swing { get; init; }

    /// <summary>A loop's last notes ring into its first bar. Otherwise the piece ends, and rings out for two seconds.</summary>
    public bool Loops { get; init; } = true;

    public float Room { get; init; } = 0.25f;

    public int BarCount => Notation.Bars(Chords).Length;

    public float Length => SecondsAt(BarCount * BeatsPerBar) + (Loops ? 0 : RingOutSeconds);

    /// <summary>All the staves together.</summary>
    public Clip Clip => field ??= Stem(Name, Staves);

    /// <summary>
    /// Some of the staves alone. Stems have the score's length and add up to the whole; keep the clip that you get.
    /// </summary>
    public Clip Stem(string stemName, params IReadOnlyList<Staff> staves) =>
        new(stemName, Length, samples => Perform(new Take(samples, Loops), staves)) { IsSeamless = Loops };

    public float SecondsAt(float beat)
    {
        var fromNearestBeat = MathF.Abs(beat - MathF.Round(beat));
        return (beat + Swing * fromNearestBeat / 3) * 60 / Tempo;
    }

    /// <summary>What a staff plays, in order of time.</summary>
    public List<ScoreNote> NotesOf(Staff staff)
    {
        var chords = Notation.Read(Chords, 0, BarCount, BeatsPerBar);
        var (firstBar, barCount) = staff.Bars.GetOffsetAndLength(BarCount);
        return
        [
            .. from symbol in Notation.Read(staff.Text, firstBar, barCount, BeatsPerBar)
               let chord = Chord.Parse(chords.Last(chord => chord.Beat <= symbol.Beat + BeatTolerance).Text)
               from pitch in staff.PitchesOf(symbol.Text, chord)
               select new ScoreNote(symbol.Beat, symbol.Beats, pitch + staff.Transpose),
        ];
    }

    private void Perform(Take take, IReadOnlyList<Staff> staves)
    {
        foreach (var staff in staves.Where(staff => staff.Echoes))
            Perform(take, staff);
        take.Room(Room);
        foreach (var staff in staves.Where(staff => !staff.Echoes))
            Perform(take, staff);
        take.Finish();
    }

    private void Perform(Take take, Staff staff)
    {
        var played = new Dictionary<(int Pitch, float Seconds), float[]>();
        var touch = new Rng(staff.Text.Length);
        foreach (var note in NotesOf(staff))
        {
            var start = SecondsAt(note.Beat);
            var seconds = MathF.Round(SecondsAt(note.Beat + note.Beats) - start, 2);
            if (!played.TryGetValue((note.Pitch, seconds), out var sound))
                played[(note.Pitch, seconds)] = sound = staff.Play(note.Pitch, seconds);

            var accent = (note.Beat % 1 == 0 ? 1 : OffbeatLevel) * touch.Range(0.9f, 1f);
            take.Add(sound, start, Headroom * staff.UsualLevel * staff.Level * accent);
        }
    }
}
