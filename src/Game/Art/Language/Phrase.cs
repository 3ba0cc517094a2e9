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

    /// <summary>
    /// Fills in {0}, {1} and so on, a number as each language writes it. A value that is itself a phrase is filled in
    /// language by language.
    /// </summary>
    public Phrase With(params object[] values)
    {
        return new Phrase(
            Fill(Languages.Turkish, phrase => phrase.Turkish),
            Fill(Languages.English, phrase => phrase.English),
            Fill(Languages.Arabic, phrase => phrase.Arabic));

        string Fill(string language, Func<Phrase, string> pick) => string.Format(
            Languages.NumbersOf(language), pick(this), [.. values.Select(v => v is Phrase inner ? pick(inner) : v)]);
    }

    public override string ToString() => Text;
}
