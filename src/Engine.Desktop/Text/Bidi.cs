/*
 * Decides which way each character of a line runs, so that mixed left-to-right and right-to-left
 * text can be put in order. FindLevels first sorts characters into kinds, then settles numbers,
 * brackets and neutrals in that order, each step rewriting the same span and relying on the one
 * before. What is left is Left, Right or Number, which maps directly to a level. IsRightToLeft
 * offers a direction for the whole text, judged by its first letter with one.
 */
using System.Globalization;

namespace ZelboPark.Engine.Desktop;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain text needs: letters, numbers, brackets and what lies between.
/// </summary>
internal static class Bidi
{
    private const string Openers = "([{";
    private const string Closers = ")]}";

    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var letter in text)
        {
            // Digits and punctuation are passed over, so a text that starts with a number still
            // takes its direction from the first letter after it.
            if (KindOf(letter) is var kind and (Kind.Left or Kind.Right))
                return kind == Kind.Right;
        }

        return false;
    }

    /// <summary>Gives each character its embedding level: odd levels run from the right.</summary>
    public static void FindLevels(ReadOnlySpan<char> text, bool isRightToLeft, Span<byte> levels)
    {
        var outer = isRightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Length <= 512 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            // A combining mark copies the kind before it, so that it never parts from its letter.
            var isMark = i > 0 && char.GetUnicodeCategory(text[i]) == UnicodeCategory.NonSpacingMark;
            kinds[i] = isMark ? kinds[i - 1] : KindOf(text[i]);
        }

        ResolveNumbers(text, kinds, outer);
        ResolveBrackets(text, kinds, outer);
        ResolveNeutrals(kinds, outer);
        // In right-to-left text Right gets 1, and Left and Number get 2. In left-to-right text
        // Left gets 0, and a Number that follows Right letters gets 2.
        for (var i = 0; i < text.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Number || isRightToLeft ? 2 : 0);
    }

    /// <summary>
    /// The order of the arms matters: Arabic digits lie inside the right-to-left ranges, and the
    /// direction marks are not letters, so both must be caught earlier.
    /// </summary>
    private static Kind KindOf(char letter) => letter switch
    {
        _ when char.IsDigit(letter) => Kind.Number,
        '\u200E' => Kind.Left,
        '\u200F' or '\u061F' or '\u061B' => Kind.Right,
        _ when !char.IsLetter(letter) => Kind.Neutral,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF') => Kind.Right,
        _ => Kind.Left,
    };

    // "12:30", "77٫8" and "50%" stay in one piece, and a number after Latin letters belongs to them.
    private static void ResolveNumbers(ReadOnlySpan<char> text, Span<Kind> kinds, Kind outer)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var before = i > 0 && char.IsDigit(text[i - 1]);
            var after = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if ((before && after && ".,:/-+\u066B\u066C".Contains(text[i])) || ((before || after) && "%$€₺°#\u066A".Contains(text[i])))
                kinds[i] = Kind.Number;
        }

        // Starting from the outer direction makes a number that opens left-to-right text Left as
        // well.
        var lastLetter = outer;
        foreach (ref var kind in kinds)
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Number && lastLetter == Kind.Left)
                kind = Kind.Left;
        }
    }

    // A closing bracket goes the way of its opening one.
    private static void ResolveBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind outer)
    {
        for (var open = 0; open < text.Length; open++)
        {
            var pair = Openers.IndexOf(text[open]);
            var length = pair < 0 ? -1 : text[open..].IndexOf(Closers[pair]);
            if (length < 0)
                continue;

            var previous = kinds[..open].LastIndexOfAnyExcept(Kind.Neutral);
            var inside = kinds.Slice(open, length);
            // Numbers count as Right here, as they do in Side.
            var holdsOuter = inside.Contains(outer) || (outer == Kind.Right && inside.Contains(Kind.Number));
            // With nothing of the outer direction inside, the pair follows the text before it: in
            // a left-to-right line, brackets around Hebrew that come after Hebrew turn Right.
            kinds[open] = kinds[open + length] = holdsOuter || previous < 0 ? outer : Side(kinds[previous]);
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind outer)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] != Kind.Neutral)
                continue;

            var length = kinds[start..].IndexOfAnyExcept(Kind.Neutral);
            var before = start > 0 ? Side(kinds[start - 1]) : outer;
            var after = length < 0 ? outer : Side(kinds[start + length]);
            // A run between equal sides joins them; otherwise, it takes the outer direction, which
            // also stands in for a missing side at either end.
            kinds.Slice(start, length < 0 ? kinds.Length - start : length).Fill(before == after ? before : outer);
        }
    }

    private static Kind Side(Kind kind) => kind == Kind.Number ? Kind.Right : kind;
}
