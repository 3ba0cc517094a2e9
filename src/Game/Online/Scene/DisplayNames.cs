namespace ZelboPark.Game.Online.Scene;

/// <summary>The only names that a child can carry online, each with a picture for those who do not read yet.</summary>
public static class DisplayNames
{
    public static readonly IReadOnlyList<(string Name, string Picture)> All =
    [
        ("Panda", "🐼"), ("Koala", "🐨"), ("Zebra", "🦓"), ("Leo", "🦁"), ("Foxy", "🦊"), ("Bunny", "🐰"),
        ("Kitty", "🐱"), ("Puppy", "🐶"), ("Teddy", "🐻"), ("Tiger", "🐯"), ("Froggy", "🐸"), ("Ducky", "🦆"),
        ("Lama", "🦙"), ("Dino", "🦕"), ("Pony", "🦄"), ("Octo", "🐙"), ("Splash", "🐬"), ("Buzzy", "🐝"),
        ("Mango", "🥭"), ("Kiwi", "🥝"), ("Berry", "🍓"), ("Limon", "🍋"), ("Donut", "🍩"), ("Cookie", "🍪"),
        ("Sunny", "🌞"), ("Luna", "🌙"), ("Daisy", "🌼"), ("Robo", "🤖"), ("Rocket", "🚀"), ("Balon", "🎈"),
    ];
}
