namespace ZelboPark.Game.Online.Scene;

/// <summary>
/// The only names that a child can carry online, each with a picture for those who do not read yet. A name is the same in every
/// language, as it is claimed across them, so each reads well in Turkish and English alike.
/// </summary>
public static class DisplayNames
{
    public static readonly IReadOnlyList<(string Name, string Picture)> All =
    [
        ("Panda", "🐼"), ("Koala", "🐨"), ("Zebra", "🦓"), ("Leo", "🦁"), ("Foxy", "🦊"), ("Bunny", "🐰"),
        ("Kitty", "🐱"), ("Puppy", "🐶"), ("Teddy", "🐻"), ("Tiger", "🐯"), ("Froggy", "🐸"), ("Ducky", "🦆"),
        ("Momo", "🐧"), ("Dino", "🦕"), ("Pony", "🦄"), ("Octo", "🐙"), ("Splash", "🐬"), ("Buzzy", "🐝"),
        ("Mango", "🥭"), ("Kiwi", "🥝"), ("Berry", "🍓"), ("Coco", "🥥"), ("Donut", "🍩"), ("Cookie", "🍪"),
        ("Sunny", "🌞"), ("Luna", "🌙"), ("Daisy", "🌼"), ("Robo", "🤖"), ("Rocket", "🚀"), ("Nova", "⭐"),
    ];
}
