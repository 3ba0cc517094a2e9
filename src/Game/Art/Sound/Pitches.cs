namespace ZelboPark.Game.Art.Sound;

/// <summary>Pitches as semitones, with middle C ("C4") at 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / (float)Octave);

    /// <summary>Reads a name such as "C5", "F#4" or "Bb3".</summary>
    public static int Parse(string name)
    {
        var step = ParseLetter(name, out var rest);
        if (rest is not [>= '0' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note like C5, F#4 or Bb3.");
        return step + (rest[0] - '0' + 1) * Octave;
    }

    /// <summary>The first pitch from <paramref name="lowest"/> upwards that has the same letter.</summary>
    public static int FoldAbove(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    /// <summary>Reads the letter and its sharp or flat, as semitones above C.</summary>
    internal static int ParseLetter(string name, out string rest)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not begin with a letter from A to G.");

        var accidental = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(name[0]) + accidental;
    }
}
