/*
 * Builds the game's name from single letters, so that each can tilt, bob and take its own colour.
 * Word places the letters by hand-set centres, and Letter stacks two labels for each, a dark one
 * below and a coloured one above.
 */
using ZelboPark.Game.Art;
using ZelboPark.Game.Art.Widgets;

namespace ZelboPark.Game.Profile.Start.Scene;

/// <summary>The game's name in bouncing, coloured letters. It is the same in every language.</summary>
public sealed class Logo : Widget
{
    private const float BounceHeight = 5;

    public Logo() : base("Logo")
    {
        Size = new Vector2(620, 290);
        // Each word needs a centre for every letter; a missing one would be read past the end of
        // the array. "Zelbo" uses colour indices 0 to 4, so "Park" carries on from 5.
        Add(Word("Zelbo", fontSize: 150, [-200, -92, -12, 76, 192], height: 56, firstColor: 0));
        Add(Word("Park", fontSize: 104, [-52, 26, 96, 166], height: -78, firstColor: 5));
        Add(new Image(ZelboBadge.Sprite)
        {
            Size = new(132),
            Offset = new(-166, -84),
            LocalEuler = new(0, 0, 10),
            Components = [new Bobbing { Height = BounceHeight }],
        });
    }

    private static Widget Word(string word, float fontSize, float[] centres, float height, int firstColor) => new(word)
    {
        Offset = new(0, height),
        Children = [.. word.Select((letter, i) => Letter($"{letter}", fontSize, centres[i], i + firstColor))],
    };

    private static Widget Letter(string letter, float fontSize, float x, int index)
    {
        // The index also sets tilt and phase: the P of "Park", index 5, leans by -4 and bobs with
        // a phase of 0.65.
        var color = Palette.Accent(index);
        return new Widget("Letter")
        {
            Offset = new(x, 0),
            LocalEuler = new(0, 0, index % 2 == 0 ? 4 : -4),
            Components = [new Bobbing { Height = BounceHeight, Phase = index * 0.13f }],
            Children = [Layer(Palette.Ink, Palette.Ink, drop: 8), Layer(color, Palette.White, drop: 0)],
        };

        // The outline grows with the font: about 10.7 at size 150 and 7.4 at 104.
        Label Layer(Color face, Color rim, float drop) => new(letter)
        {
            FontSize = fontSize,
            Color = face,
            Outline = fontSize / 14,
            OutlineColor = rim,
            Offset = new(0, -drop),
        };
    }
}
