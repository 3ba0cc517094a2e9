namespace ZelboPark.Game.Profile;

/// <summary>The gender codes of a profile. The letters look swapped, but saved profiles and the cloud rely on them.</summary>
public static class Genders
{
    public const string Boy = "F";
    public const string Girl = "M";
    public const string NotChosen = "";
}
