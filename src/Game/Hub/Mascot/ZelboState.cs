namespace ZelboPark.Game.Hub.Mascot;

/// <summary>
/// What the mascot is doing. <see cref="none"/> is free for something new; <see cref="swap"/> walks to another area.
/// </summary>
public enum ZelboState
{
    idle,
    walk,
    wave,
    speak,
    swap,
    none,
}
