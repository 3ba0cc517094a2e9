namespace ZelboPark.Game.Art.Sound;

/// <summary>
/// Reads the text of every staff. Bars end with "|" or a line break, and a bar is shared evenly among its words. "-" holds
/// what came before, "." rests, "a,b" splits one word's time, and "a+b" sounds together.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public readonly record struct Symbol(float Beat, float Beats, string Text);

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    /// <summary>The symbols of a text that is repeated until it fills some bars.</summary>
    public static List<Symbol> Read(string text, int firstBar, int barCount, int beatsPerBar)
    {
        var bars = Bars(text);
        var symbols = new List<Symbol>();
        for (var bar = 0; bar < barCount; bar++)
        {
            foreach (var slot in Slots(bars[bar % bars.Length], (firstBar + bar) * beatsPerBar, beatsPerBar))
            {
                if (slot.Text != "-")
                    symbols.Add(slot);
                else if (symbols.Count > 0)
                    symbols[^1] = symbols[^1] with { Beats = symbols[^1].Beats + slot.Beats };
            }
        }

        return
        [
            .. from symbol in symbols
               where symbol.Text != "."
               from voice in symbol.Text.Split('+')
               select symbol with { Text = voice },
        ];
    }

    private static IEnumerable<Symbol> Slots(string bar, float firstBeat, float beats)
    {
        var words = bar.Split(' ', Tidy);
        var wordBeats = beats / words.Length;
        for (var word = 0; word < words.Length; word++)
        {
            var shares = words[word].Split(',');
            var shareBeats = wordBeats / shares.Length;
            for (var share = 0; share < shares.Length; share++)
                yield return new Symbol(firstBeat + word * wordBeats + share * shareBeats, shareBeats, shares[share]);
        }
    }
}
