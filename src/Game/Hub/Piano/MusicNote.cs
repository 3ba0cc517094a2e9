namespace ZelboPark.Game.Hub.Piano;

/// <summary>A note, whose value is the number of the key that plays it.</summary>
public enum MusicNote
{
    Do,
    Re,
    Mi,
    Fa,
    Sol,
    La,
    Si,
}
