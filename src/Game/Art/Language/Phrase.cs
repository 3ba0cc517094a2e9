using System.Globalization;

namespace ZelboPark.Game.Art.Language;

/// <summary>A text in the three languages. A plain string stands for one that is the same in all.</summary>
public sealed record Phrase(string Turkish, string English, string Arabic) : IPhrase
{
    /// <summary>The text in the current language.</summary>
    public string Text => Languages.Current switch
    {
        Languages.English => English,
        Languages.Arabic => Arabic,
        _ => Turkish,
    };

    public static implicit operator Phrase(string text) => new(text, text, text);

    /// <summary>Fills in {0}, {1} and so on. A value that is itself a phrase is filled in language by language.</summary>
    public Phrase With(params object[] values)
    {
        return new Phrase(Fill(phrase => phrase.Turkish), Fill(phrase => phrase.English), Fill(phrase => phrase.Arabic));

        string Fill(Func<Phrase, string> pick) =>
            string.Format(CultureInfo.InvariantCulture, pick(this), [.. values.Select(v => v is Phrase inner ? pick(inner) : v)]);
    }

    public override string ToString() => Text;
}
